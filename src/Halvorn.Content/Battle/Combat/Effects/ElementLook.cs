using static Halvorn.Engine.SpriteShape;
using static Halvorn.Shared.MagicElement;

namespace Halvorn.Content;

/// <summary>How an element shows and sounds, and the layers of particles from which its effects are put together.</summary>
/// <param name="Core">The bright heart of an effect.</param>
/// <param name="Edge">The colour that it fades to.</param>
/// <param name="Mote">The shape of its loose particles.</param>
/// <param name="Weight">The pull on them; flames and spirits rise.</param>
internal sealed record ElementLook(
    MagicElement Element, Colour Core, Colour Edge, SpriteShape Mote, float Weight, AudioClip Sound)
{
    /// <summary>Pure added light turns white on a lit floor, so effects partly cover it and keep their hue.</summary>
    public const float Luminance = 0.35f;

    private static readonly Dictionary<MagicElement, ElementLook> Looks = new ElementLook[]
    {
        new(Physical, Colour.Hex(0xFFF2D0), Colour.Hex(0xE8902C), Spark, 9, FightSounds.BluntHit),
        new(Fire, Colour.Hex(0xFFB830), Colour.Hex(0xE82808), Flame, -5, FightSounds.Fire),
        new(Frost, Colour.Hex(0xB0ECFF), Colour.Hex(0x2878F0), Snowflake, 3, FightSounds.Frost),
        new(Lightning, Colour.Hex(0xD8E0FF), Colour.Hex(0x4848FF), Spark, 0, FightSounds.Lightning),
        new(Holy, Colour.Hex(0xFFEC98), Colour.Hex(0xF0A018), Star, -2, FightSounds.Holy),
        new(Shadow, Colour.Hex(0xA050F8), Colour.Hex(0x380C78), Flame, -2, FightSounds.Shadow),
        new(Poison, Colour.Hex(0xB0F028), Colour.Hex(0x288010), Ring, -1, FightSounds.Poison),
        new(Blood, Colour.Hex(0xFF3838), Colour.Hex(0x880414), Disc, 12, FightSounds.BladeHit),
        new(Nature, Colour.Hex(0x88F880), Colour.Hex(0x149858), Leaf, 1, FightSounds.Blessing),
        new(Arcane, Colour.Hex(0xFF98F8), Colour.Hex(0x9828E8), Star, 0, FightSounds.SpellCast),
    }.ToDictionary(look => look.Element);

    /// <summary>Its loose particles.</summary>
    public ParticleLayer Motes => Layer(Mote) with
    {
        Size = Mote is Spark or Disc or Ring ? (0.1f, 0.22f) : (0.26f, 0.46f),
        Gravity = Weight,
        Stretch = Mote is Spark or Disc ? 0.045f : 0,
        Spin = Mote is Snowflake or Leaf ? (-260, 260) : default(Between),
    };

    /// <summary>Its smoke, dust or mist, which sets off the bright layers drawn over it.</summary>
    public ParticleLayer Fumes => new()
    {
        Shape = Smoke,
        Colour = FumeColour.WithAlpha(0.55f),
        Life = (0.5f, 0.8f),
        Growth = 1.8f,
        Spin = (-50, 50),
        Gravity = -1,
        Drag = 3,
        Glow = 0,
    };

    private Colour FumeColour => Element switch
    {
        Physical => Colour.Hex(0xB09C80),
        Fire => Colour.Hex(0x38201C),
        Frost or Holy => Core,
        Poison => Colour.Lerp(Core, Edge, 0.6f),
        _ => Edge.Darken(0.45f),
    };

    public static ElementLook Of(MagicElement element) => Looks[element];

    public ParticleLayer Layer(SpriteShape shape) => new() { Shape = shape, Colour = Core, EndColour = Edge, Glow = Luminance };

    /// <summary>One sprite that is there at once, in front of whatever it appears in.</summary>
    public ParticleLayer Flash(SpriteShape shape, float size, float seconds) =>
        Layer(shape) with { Burst = 1, Size = size, Life = seconds, FadeIn = 0, Nearer = 1 };

    /// <summary>One sprite that lies on the ground.</summary>
    public ParticleLayer Mark(SpriteShape shape, float radius, float seconds) =>
        Layer(shape) with { Burst = 1, Size = 2 * radius, Life = seconds, Flat = true };

    /// <summary>A ring that runs out over the ground.</summary>
    public ParticleLayer Shockwave(float radius, float seconds = 0.45f) =>
        Mark(Ring, radius / 5, seconds) with { Growth = 5, FadeOut = 0.8f };

    /// <summary>An upright shaft of light.</summary>
    public ParticleLayer Shaft(float width, float height, float seconds) => Layer(Band) with
    {
        Burst = 1,
        Size = width,
        Growth = 0.3f,
        Life = seconds,
        Offset = new(0, height * 0.4f, 0),
        Speed = 1,
        Stretch = height,
        Glow = 0.7f,
    };
}
