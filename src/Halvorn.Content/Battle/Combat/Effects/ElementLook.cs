namespace Halvorn.Content;

/// <summary>How an element shows and sounds.</summary>
/// <param name="Core">The bright heart of an effect.</param>
/// <param name="Edge">The colour that it fades to.</param>
/// <param name="Mote">The shape of its loose particles.</param>
/// <param name="Weight">The pull on them; flames and spirits rise.</param>
internal sealed record ElementLook(Colour Core, Colour Edge, SpriteShape Mote, float Weight, AudioClip Sound)
{
    private static readonly Dictionary<MagicElement, ElementLook> Looks = new()
    {
        [MagicElement.Physical] = new(Colour.Hex(0xFFF2D0), Colour.Hex(0xE89A3C), SpriteShape.Spark, 8, FightSounds.BluntHit),
        [MagicElement.Fire] = new(Colour.Hex(0xFFC850), Colour.Hex(0xF03A10), SpriteShape.Flame, -4, FightSounds.Fire),
        [MagicElement.Frost] = new(Colour.Hex(0xC8F4FF), Colour.Hex(0x3A8CF0), SpriteShape.Snowflake, 3, FightSounds.Frost),
        [MagicElement.Lightning] = new(Colour.Hex(0xF0F0FF), Colour.Hex(0x6070FF), SpriteShape.Spark, 0, FightSounds.Lightning),
        [MagicElement.Holy] = new(Colour.Hex(0xFFF4B8), Colour.Hex(0xF0B030), SpriteShape.Star, -2, FightSounds.Holy),
        [MagicElement.Shadow] = new(Colour.Hex(0xB878FF), Colour.Hex(0x5018A8), SpriteShape.Smoke, -2, FightSounds.Shadow),
        [MagicElement.Poison] = new(Colour.Hex(0xB8F048), Colour.Hex(0x30901C), SpriteShape.Disc, -1, FightSounds.Poison),
        [MagicElement.Blood] = new(Colour.Hex(0xFF5A50), Colour.Hex(0xA00C20), SpriteShape.Disc, 9, FightSounds.BladeHit),
        [MagicElement.Nature] = new(Colour.Hex(0xA8F890), Colour.Hex(0x28A860), SpriteShape.Leaf, 1, FightSounds.Blessing),
        [MagicElement.Arcane] = new(Colour.Hex(0xF0B0FF), Colour.Hex(0x9040F0), SpriteShape.Star, 0, FightSounds.SpellCast),
    };

    public static ElementLook Of(MagicElement element) => Looks[element];

    /// <summary>A layer of particles in this element's colours.</summary>
    public ParticleLayer Layer(SpriteShape shape) => new() { Shape = shape, Colour = Core, EndColour = Edge };

    /// <summary>A layer of this element's loose particles.</summary>
    public ParticleLayer Motes => Layer(Mote) with { Gravity = Weight, Stretch = Mote == SpriteShape.Spark ? 0.05f : 0 };
}
