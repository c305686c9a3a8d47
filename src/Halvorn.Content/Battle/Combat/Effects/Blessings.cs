/*
 * Composes particle layers into the effects that CombatEffects wraps in templates for healing,
 * buffs, summons, stuns and rage. Six of them reshape one rising spiral of motes, and two share a
 * rune at the feet. Effects that play once give a Burst; those that linger set a Rate and Follows
 * instead, and must clear any Burst that they inherit. Nothing is held between calls, so an effect
 * depends only on its arguments.
 */
using static Halvorn.Engine.SpriteShape;

namespace Halvorn.Content;

/// <summary>The effects of healing, strengthening and summoning, and of what lingers on a body. They stand at its feet.</summary>
internal static class Blessings
{
    private static readonly Vector3 Chest = new(0, 1, 0);
    private static readonly Vector3 RoundBody = new(0.6f, 0, 0.6f);

    /// <summary>Green crosses mean healing, whatever element brings it.</summary>
    public static ParticleEffect Heal(ElementLook look) => new(
        look.Shockwave(radius: 1.1f, seconds: 0.6f),
        look.Shaft(width: 1.3f, height: 3.4f, seconds: 0.7f) with
        {
            Colour = look.Edge.WithAlpha(0.6f),
            EndColour = look.Edge.WithAlpha(0.3f),
        },
        Spiral(ElementLook.Of(MagicElement.Nature)) with
        {
            Shape = Cross,
            Burst = 8,
            Spin = default,
            Swirl = 60,
            Size = (0.3f, 0.48f),
        });

    public static ParticleEffect Empower(ElementLook look) => new(
        Sigil(look),
        look.Mark(Ring, radius: 0.9f, seconds: 0.6f) with { Speed = 3.4f, Growth = 0.6f },
        Spiral(look));

    /// <summary>A bubble that snaps shut round the body.</summary>
    public static ParticleEffect Ward(ElementLook look) => new(
        Sigil(look),
        look.Flash(Ring, 3, 0.9f) with { Offset = Chest, Growth = 0.72f, FadeIn = 0.15f },
        Spiral(look) with { Shape = Star, Burst = 6, Size = 0.3f, Stretch = 0 });

    public static ParticleEffect Shout(ElementLook look) => new(
    [
        .. Enumerable.Range(0, 2).Select(wave => look.Shockwave(radius: 2.6f) with { Delay = 0.14f * wave, Offset = Chest }),
        look.Flash(Blast, 1.6f, 0.25f) with { Offset = 1.5f * Chest, Growth = 1.7f, Spin = 20 },
    ]);

    /// <summary>
    /// The disc needs EndColour cleared, or it would turn from black to the element's edge colour,
    /// and Glow at zero, since added light cannot darken the floor.
    /// </summary>
    public static ParticleEffect Portal(ElementLook look) => new(
        look.Mark(Disc, radius: 1.3f, seconds: 1.4f) with { Colour = Colour.Black.WithAlpha(0.7f), EndColour = null, Glow = 0 },
        look.Mark(Rune, radius: 1.4f, seconds: 1.4f) with { Spin = -120 },
        look.Shaft(width: 1.8f, height: 4.5f, seconds: 0.8f),
        Spiral(look) with { Burst = 22, Area = 1.8f * RoundBody, Swirl = 280 });

    /// <summary>A few slow motes: a troop carries many buffs at once, and the fight must still show through them.</summary>
    public static ParticleEffect Boon(ElementLook look) =>
        new(Spiral(look) with { Burst = 0, Rate = 3, Life = (0.9f, 1.2f), Speed = (1, 1.4f), Growth = 0.5f, Follows = true });

    /// <summary>Flames, drips or bubbles on the body itself, round a point at the given height.</summary>
    public static ParticleEffect Affliction(ElementLook look, float height) => new(look.Motes with
    {
        Rate = 8,
        Life = (0.4f, 0.7f),
        Area = new(0.35f, 0.45f, 0.35f),
        Offset = new(0, height, 0),
        Speed = 0.6f,
        Spread = 60,
        Gravity = look.Weight / 2,
        Nearer = 0.4f,
        Follows = true,
    });

    /// <summary>
    /// Starts from a bare layer and not from Motes, so the element's weight does not pull on the
    /// stars. At 5 a second, each living 0.9 seconds, four or five circle at once.
    /// </summary>
    public static ParticleEffect Daze(ElementLook look) => new(look.Layer(Star) with
    {
        Rate = 5,
        Life = 0.9f,
        Size = 0.42f,
        Offset = 2 * Chest,
        Area = 0.8f * RoundBody,
        OnRim = true,
        Swirl = 360,
        Follows = true,
    });

    /// <summary>
    /// Mark and Spiral both carry a Burst, which is zeroed here so that only the Rate feeds the
    /// effect. Stretch is zeroed because Blood, the element of a berserk boss, has Disc motes,
    /// which are otherwise drawn out.
    /// </summary>
    public static ParticleEffect Fury(ElementLook look) => new(
        look.Mark(Ring, radius: 0.5f, seconds: 0.7f) with { Burst = 0, Rate = 2, Growth = 2.8f, Follows = true },
        Spiral(
            look) with
        { Shape = Flame, Burst = 0, Rate = 22, Size = (0.4f, 0.7f), Growth = 0.3f, Stretch = 0, Follows = true });

    private static ParticleLayer Sigil(ElementLook look) =>
        look.Mark(Rune, radius: 1, seconds: 0.7f) with { Colour = look.Edge, Spin = 90 };

    /// <summary>
    /// Zero gravity replaces the element's weight, so that motes of Blood (12) climb as those of
    /// Fire (-5) do. Shape, size, stretch and spin still come from the element unless a caller
    /// replaces them.
    /// </summary>
    private static ParticleLayer Spiral(ElementLook look) => look.Motes with
    {
        Burst = 12,
        Delay = (0, 0.4f),
        Life = (0.6f, 0.9f),
        Area = RoundBody,
        OnRim = true,
        Speed = (2, 3),
        Gravity = 0,
        Swirl = 160,
    };
}
