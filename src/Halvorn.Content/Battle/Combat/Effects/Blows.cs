using static Halvorn.Engine.SpriteShape;

namespace Halvorn.Content;

/// <summary>What is seen where a blow or a shot lands. The blow travels along +z.</summary>
internal static class Blows
{
    private static readonly Vector3 Onwards = new(0, 0.6f, 1);

    /// <summary>A plain hit, small and brief because a fight has dozens each second.</summary>
    public static ParticleEffect Spark(ElementLook look) => new(
        look.Flash(Blast, 0.9f, 0.14f) with { Growth = 1.5f, Spin = 20 },
        Spray(look, count: 6, speed: 7));

    public static ParticleEffect Burst(ElementLook look, float size) => new(
        look.Fumes with { Burst = (int)(2 * size), Size = 0.6f * size, Speed = (1, 2.5f), Spread = 180 },
        look.Flash(Glow, 1.7f * size, 0.28f) with { Colour = look.Edge, Growth = 1.3f },
        look.Flash(Blast, 0.8f * size, 0.18f) with { Growth = 1.7f, Spin = 30 },
        look.Flash(Star, 1.2f * size, 0.16f) with { Colour = Colour.White, Growth = 0.4f, Spin = 30 },
        Spray(look, count: (int)(7 * size), speed: 4 + 2 * size) with { Spread = 110 });

    /// <summary>One sweeping cut, or a flurry of them.</summary>
    public static ParticleEffect Slash(ElementLook look, int cuts) => new(
    [
        look.Flash(Glow, 2, 0.25f) with { Colour = look.Edge },
        .. Enumerable.Range(0, cuts).Select(cut =>
            look.Flash(Crescent, 1.9f, 0.28f) with { Delay = 0.09f * cut, Growth = 1.4f, Spin = cut % 2 == 0 ? 420 : -420 }),
        look.Flash(Blast, 1.1f, 0.16f) with { Growth = 1.6f, Spin = 20 },
        Spray(look, count: 12, speed: 8),
    ]);

    /// <summary>The ground under a crushing blow.</summary>
    public static ParticleEffect Slam(ElementLook look) => new(
        Eruptions.Scar(radius: 1.3f),
        look.Shockwave(radius: 1.9f, seconds: 0.35f),
        look.Fumes with { Burst = 6, Size = 0.7f, Offset = new(0, 0.3f, 0), Outward = 4 });

    /// <summary>Blades of light that circle the one who spins.</summary>
    public static ParticleEffect Whirl(ElementLook look) => new(
        look.Mark(Crescent, radius: 1.9f, seconds: 0.45f) with
        {
            Burst = 3,
            Delay = (0, 0.14f),
            Growth = 1.55f,
            Spin = -900,
            Offset = new(0, 0.8f, 0),
        },
        look.Motes with
        {
            Burst = 16,
            Life = (0.3f, 0.55f),
            Area = new(1.5f, 0, 1.5f),
            OnRim = true,
            Offset = new(0, 0.9f, 0),
            Outward = 3,
            Swirl = 320,
        });

    /// <summary>The flare at the hand that lets a spell go.</summary>
    public static ParticleEffect Muzzle(ElementLook look) => new(
        look.Mark(Rune, radius: 0.85f, seconds: 0.55f) with { Spin = 160 },
        look.Flash(Star, 1.3f, 0.22f) with { Offset = new(0, 1.15f, 0.8f), Growth = 0.4f, Spin = 200 });

    private static ParticleLayer Spray(ElementLook look, int count, float speed) => look.Motes with
    {
        Burst = count,
        Life = (0.25f, 0.55f),
        Direction = Onwards,
        Spread = 65,
        Speed = (speed / 2, speed),
        Drag = 3.5f,
        Nearer = 0.4f,
    };
}
