/*
 * Builds effects as extension methods on an ElementLook, which supplies the colours and the mote
 * shape. Each form starts from the look's layers and overrides timing, size and motion; what it
 * leaves alone, such as gravity, stays the element's own. Slash adds its crescent to the layers of
 * Impact, so a change to Impact shows in both.
 */
namespace Halvorn.Content;

/// <summary>The forms that any element's effects take.</summary>
internal static class ElementParticles
{
    /// <summary>
    /// The mote count is cut to a whole number: Slash passes 1.4 and gets 11 (from 11.2), and a
    /// size below 0.125 would give none. Size also drives speed, but not the size of the motes.
    /// </summary>
    public static ParticleEffect Impact(this ElementLook look, float size) => new(
        look.Layer(SpriteShape.Glow) with { Burst = 1, Life = 0.2f, Size = 1.1f * size, Growth = 1.5f, FadeIn = 0 },
        look.Motes with
        {
            Burst = (int)(8 * size),
            Life = (0.25f, 0.5f),
            Speed = (2.5f * size, 5 * size),
            Spread = 180,
            Drag = 3,
            Size = (0.14f, 0.3f),
        });

    public static ParticleEffect Slash(this ElementLook look) => new(
    [
        look.Layer(SpriteShape.Crescent) with { Burst = 1, Life = 0.25f, Size = 1.6f, Growth = 1.5f, Spin = 300 },
        .. look.Impact(1.4f).Layers,
    ]);

    /// <summary>
    /// Only the glow follows the moving object; the motes stay where they were shed and so form the
    /// trail.
    /// </summary>
    public static ParticleEffect Bolt(this ElementLook look, float size) => new(
        look.Layer(SpriteShape.Glow) with { Rate = 30, Life = 0.12f, Size = 0.9f * size, Follows = true },
        look.Motes with { Rate = 40, Life = (0.2f, 0.4f), Size = 0.3f * size, Growth = 0.3f, Speed = 0.8f, Spread = 180 });

    /// <summary>A ring that runs out to a radius, and motes that spring from the ground inside it.</summary>
    public static ParticleEffect Eruption(this ElementLook look, float radius) => new(
        look.Layer(SpriteShape.Ring) with { Burst = 1, Life = 0.5f, Size = radius / 2, Growth = 4, Flat = true, Offset = Lift },
        look.Motes with
        {
            Burst = (int)(12 * radius),
            Delay = (0, 0.3f),
            Life = (0.4f, 0.8f),
            Area = new Vector3(radius, 0, radius),
            Speed = (2, 5),
            Spread = 15,
            Size = (0.25f, 0.55f),
        });

    /// <summary>A sigil underfoot, from which motes spiral up round the body.</summary>
    public static ParticleEffect Blessing(this ElementLook look, SpriteShape mote) => new(
        look.Layer(SpriteShape.Rune) with { Burst = 1, Life = 0.9f, Size = 2, Spin = 90, Flat = true, Offset = Lift },
        look.Layer(mote) with
        {
            Burst = 12,
            Delay = (0, 0.4f),
            Life = (0.5f, 0.8f),
            Area = new Vector3(0.7f, 0, 0.7f),
            OnRim = true,
            Speed = (2, 3),
            Swirl = 160,
            Size = (0.2f, 0.34f),
        });

    /// <summary>
    /// Zero gravity keeps heavy motes, such as those of Blood, rising with the rest.
    /// </summary>
    public static ParticleEffect Aura(this ElementLook look) => new(look.Motes with
    {
        Rate = 7,
        Life = (0.6f, 0.9f),
        Area = new Vector3(0.55f, 0, 0.55f),
        OnRim = true,
        Speed = (1.4f, 2),
        Gravity = 0,
        Size = (0.16f, 0.28f),
        Follows = true,
    });

    /// <summary>
    /// Raises flat sprites slightly, so that they do not share a plane with ground at the effect's
    /// origin.
    /// </summary>
    private static Vector3 Lift => new(0, 0.08f, 0);
}
