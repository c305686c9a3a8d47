/*
 * Holds the colour sets for creatures, one for each palette in the table, and a few fixed colours
 * that stay the same whatever the palette. Of hands out a set that was built once, when the type
 * was initialised, and Hex builds those sets from plain hex numbers.
 */
namespace Halvorn.Content;

/// <summary>The colours of one palette. They are brighter than life, because most creatures are met by torchlight.</summary>
/// <param name="Hide">Skin, fur, shell or stone.</param>
/// <param name="Shade">Manes, joints and markings.</param>
/// <param name="Pale">Bellies and muzzles.</param>
/// <param name="Cloth">Rags, capes and the membranes of wings.</param>
/// <param name="Glow">Eyes, runes and crystals.</param>
internal sealed record CreatureColours(Colour Hide, Colour Shade, Colour Pale, Colour Cloth, Colour Metal, Colour Glow)
{
    /// <summary>
    /// These do not vary with the palette, so they are reached through the type and not through a
    /// set returned by Of.
    /// </summary>
    public static readonly Colour Ivory = Colour.Hex(0xF2E8CE);
    public static readonly Colour Gold = Colour.Hex(0xF5BE3C);
    public static readonly Colour Leather = Colour.Hex(0x7A4E2E);
    public static readonly Colour Hollow = Colour.Hex(0x140E1A);
    public static readonly Colour Gullet = Colour.Hex(0x7A1C2C);

    /// <summary>
    /// Each row follows the order of the record's parameters: hide, shade, pale, cloth, metal,
    /// glow. Bone, for example, has 0xE2DAC4 as its hide and 0x6CE8FF as its glow.
    /// </summary>
    private static readonly Dictionary<CreaturePalette, CreatureColours> Palettes = new()
    {
        [CreaturePalette.Bone] = Hex(0xE2DAC4, 0x8E8672, 0xFFF8E8, 0x8A3446, 0x9AA0A8, 0x6CE8FF),
        [CreaturePalette.Moss] = Hex(0x7DB844, 0x3C6630, 0xCDE48C, 0xB0482C, 0x98A0A4, 0xFFE04A),
        [CreaturePalette.Ash] = Hex(0x9498A4, 0x484A58, 0xE0E0E2, 0x3E6084, 0x7C8494, 0xFFB43C),
        [CreaturePalette.Sand] = Hex(0xD89E58, 0x84502C, 0xF6DFAA, 0x1E8C94, 0xB87C3C, 0x4CF4E0),
        [CreaturePalette.Venom] = Hex(0x8E5CB8, 0x40285C, 0xC4DC78, 0x4E8C3C, 0x7C8C6C, 0xA8FF30),
        [CreaturePalette.Frost] = Hex(0xD0ECFA, 0x30589C, 0xF4FCFF, 0x3462B4, 0xC0D4E8, 0x48E4FF),
        [CreaturePalette.Ember] = Hex(0xD84C24, 0x4A2424, 0xFFB860, 0x8C2018, 0x585058, 0xFFB020),
        [CreaturePalette.Storm] = Hex(0x78A0F0, 0x2A3470, 0xE4EEFF, 0xE8A830, 0xC4D0E8, 0xFFF268),
        [CreaturePalette.Shadow] = Hex(0x76649C, 0x342A50, 0xC4B4DC, 0x7A3488, 0x68647C, 0x70FFB4),
        [CreaturePalette.Blood] = Hex(0xC0303C, 0x501422, 0xEC9C8C, 0x38203C, 0x8C8490, 0xFFD860),
        [CreaturePalette.Gilded] = Hex(0xF0BC40, 0x9C6420, 0xFFF0BC, 0x2858B0, 0xF0C454, 0x8CF4FF),
        [CreaturePalette.Void] = Hex(0x6844BC, 0x201640, 0xBCA0F4, 0x8C1C74, 0x4C4470, 0xFF54E4),
    };

    /// <summary>
    /// Returns the same shared instance on each call and throws KeyNotFoundException for a palette
    /// without a row. Use a with expression to vary a set, which copies it and leaves the table
    /// untouched.
    /// </summary>
    public static CreatureColours Of(CreaturePalette palette) => Palettes[palette];

    /// <summary>
    /// All six arguments are plain numbers, so the compiler cannot notice two that are swapped.
    /// </summary>
    private static CreatureColours Hex(uint hide, uint shade, uint pale, uint cloth, uint metal, uint glow) =>
        new(Colour.Hex(hide), Colour.Hex(shade), Colour.Hex(pale), Colour.Hex(cloth), Colour.Hex(metal), Colour.Hex(glow));
}
