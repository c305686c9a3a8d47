/*
 * Assembles area effects from three parts: rings that mark the radius, particles chosen by
 * element, and solid objects for the few elements that have them. Filling and Solids switch on the
 * element separately, so a new element may need a case in both. ArrowRain shares the rings but
 * returns a bare effect for the caller to wrap. Most layers pass through Scattered, and a later
 * "with" overrides what it or another helper has set.
 */
using static Halvorn.Engine.SpriteShape;

namespace Halvorn.Content;

/// <summary>
/// The effects of skills that strike an area. A ring shows how far they reach; what fills it is the element's own. They
/// lie under the figures that they strike, which would be lost in them otherwise; what falls from above is drawn over.
/// </summary>
internal static class Eruptions
{
    /// <summary>
    /// One bolt strikes the centre and the other four stand round it. Beyond ten, bolts would begin
    /// to repeat places, since steps of 160 degrees give only nine directions.
    /// </summary>
    private const int Thunderbolts = 5;

    private static readonly Colour Soot = Colour.Hex(0x140C0A);
    private static readonly Colour Rock = Colour.Hex(0xC0A884);

    /// <summary>
    /// The layers and solids are made inside the factory, so each object built from the template
    /// has its own. LiesUnder is set on the emitter alone, not on the child objects.
    /// </summary>
    public static Template Of(ElementLook look, float radius) => new("Eruption", () => new SceneObject
    {
        Behaviours = [new ParticleEmitter(new([.. Boundary(look, radius), .. Filling(look, radius)])) { LiesUnder = true }],
        Children = [.. Solids(look, radius)],
    });

    /// <summary>
    /// The numbers depend on each other. Arrows start 6 up and 2 to the side and fall along (1,
    /// -3), so they land within the area; the path of about 6.3 at speed 24 takes 0.26 seconds,
    /// which is their Life. Impacts are delayed by 0.25 to 0.95 seconds to match arrows released
    /// from 0 to 0.7. Change height, speed or delay together.
    /// </summary>
    public static ParticleEffect ArrowRain(ElementLook look, float radius) => new(
    [
        .. Boundary(look, radius),
        look.Layer(Shard) with
        {
            Burst = 44, Delay = (0, 0.7f), Life = 0.26f, Area = Over(radius), Offset = new(-2, 6, 0), Direction = new(1, -3, 0),
            Speed = 24, Size = 0.3f, Stretch = 0.05f, EndColour = look.Core, FadeOut = 0.05f,
        },
        Scattered(look.Layer(Blast), radius, 16) with
        {
            Delay = (0.25f, 0.95f), Life = 0.16f, Size = 0.6f, Growth = 1.6f, Spin = 20,
        },
        Scattered(look.Fumes, radius, 8) with { Delay = (0.25f, 0.7f), Size = 0.6f },
    ]);

    /// <summary>Cracked, blackened ground.</summary>
    public static ParticleLayer Scar(float radius) => new()
    {
        Shape = Blast,
        Burst = 1,
        Life = 1.4f,
        Size = 2 * radius,
        Spin = 0.1f,
        Colour = Soot.WithAlpha(0.6f),
        Glow = 0,
        Flat = true,
        FadeIn = 0.03f,
    };

    /// <summary>
    /// The still ring shows the full reach at once, while the shockwave runs out to it: for radius
    /// 2.6 it starts 1.04 wide and grows fivefold to 5.2, the ring's width.
    /// </summary>
    private static ParticleLayer[] Boundary(ElementLook look, float radius) =>
    [
        look.Mark(Ring, radius, 1.1f) with { Colour = look.Edge.WithAlpha(0.5f), EndColour = look.Edge.WithAlpha(0.1f) },
        look.Shockwave(radius),
    ];

    /// <summary>
    /// Physical, Nature and Blood share the last case.
    /// </summary>
    private static ParticleLayer[] Filling(ElementLook look, float radius) => look.Element switch
    {
        MagicElement.Fire => Inferno(look, radius),
        MagicElement.Frost => Blizzard(look, radius),
        MagicElement.Lightning => [Scar(radius * 0.6f), Fountain(look, radius) with { Speed = (4, 9), Spread = 80, Gravity = 9 }],
        MagicElement.Holy => Judgement(look, radius),
        MagicElement.Shadow or MagicElement.Arcane => Vortex(look, radius),
        MagicElement.Poison => Miasma(look, radius),
        _ => [Scar(radius * 0.8f), Billow(look, radius), Fountain(look, radius) with { Speed = (4, 7) }],
    };

    private static IEnumerable<SceneObject> Solids(ElementLook look, float radius) => look.Element switch
    {
        MagicElement.Frost => [GroundSpikes.Build(new Paint(look.Edge, Colour.White).Jittered(0.12f).Glowing(0.45f), radius)],
        MagicElement.Physical => [GroundSpikes.Build(Rock.Shaded(0.5f).Jittered(0.12f), radius)],
        MagicElement.Lightning => Enumerable.Range(0, Thunderbolts).Select(number => Thunderbolt(look, radius, number)),
        _ => [],
    };

    /// <summary>
    /// Only the position is turned, not the object, so every arc leans the same way from its start
    /// 7 above the ground. Delays of 0.11 seconds a bolt make the fifth start at 0.44.
    /// </summary>
    private static SceneObject Thunderbolt(ElementLook look, float radius, int number) => new("Thunderbolt")
    {
        LocalPosition = Vector3.Transform(new Vector3(0, 0, number == 0 ? 0 : radius * 0.65f), Maths.Yaw(number * 160)),
        Behaviours = [new LightningArc(look) { Start = new(0.6f, 7, 0), Width = 0.28f, Delay = number * 0.11f, Seconds = 0.35f }],
    };

    private static ParticleLayer[] Inferno(ElementLook look, float radius) =>
    [
        look.Mark(Glow, radius * 1.3f, 0.9f),
        Scar(radius * 0.9f),
        Scattered(look.Fumes, radius, 7) with { Delay = (0.2f, 0.6f), Size = 1.1f, Offset = Vector3.UnitY, Gravity = -5 },
        look.Flash(Blast, radius, 0.25f) with { Growth = 1.6f, Spin = 20, Offset = Vector3.UnitY },
        Fountain(look, radius) with { Size = (1.3f, 2.1f), Growth = 0.35f, Speed = (1, 3), Spread = 0, Glow = 0.6f },
        Fountain(look, radius / 2) with
        {
            Shape = Spark, Size = (0.1f, 0.18f), Speed = (5, 9), Spread = 40, Gravity = 12, Stretch = 0.04f,
        },
    ];

    /// <summary>
    /// With no speed of their own, the flakes sink from 2.5 up by Frost's weight alone.
    /// </summary>
    private static ParticleLayer[] Blizzard(ElementLook look, float radius) =>
    [
        look.Mark(Snowflake, radius * 0.8f, 1.3f) with
        {
            Colour = look.Core.WithAlpha(0.5f), EndColour = look.Edge.WithAlpha(0.5f),
        },
        Billow(look, radius),
        Fountain(look, radius) with { Offset = new(0, 2.5f, 0), Speed = 0, Swirl = 130 },
    ];

    private static ParticleLayer[] Judgement(ElementLook look, float radius) =>
    [
        look.Mark(Rune, radius * 0.9f, 1.1f) with { Spin = 40 },
        look.Shaft(width: 3, height: 8, seconds: 0.55f),
        look.Shaft(width: 0.45f, height: 4, seconds: 0.5f) with
        {
            Burst = 7, Delay = (0.05f, 0.5f), Area = Over(radius * 0.8f), OnRim = true,
        },
        Fountain(look, radius),
    ];

    /// <summary>
    /// Negative Outward draws fumes and motes towards the centre, so Billow's small starting area
    /// is widened to the full radius. The pull grows with the radius, to keep the pace alike for
    /// large and small areas.
    /// </summary>
    private static ParticleLayer[] Vortex(ElementLook look, float radius) =>
    [
        look.Mark(Glow, radius * 1.3f, 1.2f) with { Colour = Soot, EndColour = Soot, Glow = 0 },
        look.Mark(Crescent, radius, 0.8f) with { Burst = 3, Delay = (0, 0.3f), Growth = 0.25f, Spin = 420 },
        Billow(look, radius) with { Area = Over(radius), Outward = -2.2f * radius, Swirl = 160 },
        Fountain(look, radius) with { OnRim = true, Outward = -radius, Speed = (1, 2.5f), Swirl = 200 },
    ];

    /// <summary>
    /// Scattered lifts its layer by 0.4, so the flat patches reset Offset to lie on the ground.
    /// </summary>
    private static ParticleLayer[] Miasma(ElementLook look, float radius) =>
    [
        Scattered(look.Mark(Smoke, 0.9f, 1.2f), radius * 0.7f, 6) with
        {
            Colour = look.Edge, Offset = default, Spin = 5, Glow = 0,
        },
        Scattered(look.Fumes, radius, 12) with { Delay = (0, 0.3f), Life = (0.8f, 1.1f), Size = (1, 1.4f), Swirl = 40 },
        Fountain(look, radius) with { Size = (0.2f, 0.45f), Growth = 1.5f, Speed = (0.8f, 2) },
    ];

    /// <summary>Motes that spring from the whole area.</summary>
    private static ParticleLayer Fountain(ElementLook look, float radius) =>
        Scattered(look.Motes, radius, (int)(10 * radius)) with
        {
            Delay = (0, 0.5f),
            Life = (0.45f, 0.85f),
            Speed = (2, 4),
            Spread = 15,
        };

    /// <summary>Fumes that roll out to the edge.</summary>
    private static ParticleLayer Billow(ElementLook look, float radius) =>
        Scattered(look.Fumes, radius / 4, 10) with { OnRim = true, Size = 0.9f, Outward = 2.2f * radius };

    /// <summary>
    /// Replaces the layer's own Burst, Area and Offset, so a caller that needs others must set them
    /// afterwards. The spread stops at 85% of the radius, 2.21 for 2.6, which leaves room for the
    /// width of sprites inside the ring.
    /// </summary>
    private static ParticleLayer Scattered(ParticleLayer layer, float radius, int count) =>
        layer with { Burst = count, Area = Over(radius * 0.85f), Offset = new(0, 0.4f, 0) };

    private static Vector3 Over(float radius) => new(radius, 0, radius);
}
