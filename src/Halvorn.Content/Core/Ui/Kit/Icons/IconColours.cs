/*
 * Fixes the shared palette that the icon lambdas reach through using static. They lighten, darken
 * or make a colour translucent where they use it, so changing a value here changes those tones as
 * well.
 */
namespace Halvorn.Content;

/// <summary>The materials that icons are made of.</summary>
public static class IconColours
{
    public static readonly Colour Gilt = Colour.Hex(0xF4B836);
    public static readonly Colour Brass = Colour.Hex(0xC4903E);
    public static readonly Colour Silver = Colour.Hex(0xC3CFDD);
    public static readonly Colour Iron = Colour.Hex(0x76839A);
    public static readonly Colour Stone = Colour.Hex(0x8A8C98);
    public static readonly Colour Oak = Colour.Hex(0x9A5F30);
    public static readonly Colour Hide = Colour.Hex(0xB26F38);
    public static readonly Colour Vellum = Colour.Hex(0xF0DFB6);
    public static readonly Colour Ivory = Colour.Hex(0xF2ECDC);
    public static readonly Colour Flesh = Colour.Hex(0xE9A877);
    public static readonly Colour Ruby = Colour.Hex(0xD8363A);
    public static readonly Colour Sapphire = Colour.Hex(0x3C7FDC);
    public static readonly Colour Ice = Colour.Hex(0x54CDF5);
    public static readonly Colour Jade = Colour.Hex(0x55C455);
    public static readonly Colour Amethyst = Colour.Hex(0x9A55DC);
    public static readonly Colour Ember = Colour.Hex(0xFF9430);
    public static readonly Colour Hollow = Colour.Hex(0x17111F);
    /// <summary>
    /// Must stay below Hollow: static fields are filled in textual order, and placed above it this
    /// would read Hollow before it is set.
    /// </summary>
    public static readonly Colour Crease = Hollow.WithAlpha(0.4f);
    /// <summary>
    /// Translucent, so the facets under a line of it still show through.
    /// </summary>
    public static readonly Colour Glint = Colour.White.WithAlpha(0.45f);
}
