using System.Text;
using SkiaSharp;

namespace Halvorn.Engine;

public enum FontFace
{
    Body,
    Bold,

    /// <summary>A bold serif face where the system has one.</summary>
    Title,
}

/// <summary>A character as one typeface draws it.</summary>
/// <param name="Advance">Its width at a font size of 1.</param>
internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);

/// <summary>The system's fonts. A character that a face lacks is taken from whichever font has it. Main thread only.</summary>
public static class Fonts
{
    private const int ChineseSample = '汉';
    private const float MeasuringSize = 64;

    private static readonly string[] Languages = ["zh-CN", "zh-Hans"];
    private static readonly string[] SansFamilies = ["Noto Sans CJK SC", "Source Han Sans SC", "Microsoft YaHei", "PingFang SC"];
    private static readonly string[] SerifFamilies = ["Noto Serif CJK SC", "Source Han Serif SC", "Songti SC", .. SansFamilies];
    private static readonly string[] EmojiFamilies = ["Noto Color Emoji", "Apple Color Emoji", "Segoe UI Emoji"];
    private static readonly Lazy<SKTypeface?> EmojiFace = new(FindEmojiFace);

    private static readonly Dictionary<FontFace, SKTypeface> Faces = [];
    private static readonly Dictionary<(FontFace, Rune), Glyph> Glyphs = [];
    private static readonly Dictionary<(SKTypeface, float), SKFont> Sized = [];

    public static bool HasChinese => GlyphOf(FontFace.Body, new Rune(ChineseSample)).Id != 0;

    /// <summary>The font of a face, for art that letters itself.</summary>
    public static SKFont Of(FontFace face, float size) => Of(TypefaceOf(face), size);

    internal static SKFont Of(SKTypeface typeface, float size)
    {
        if (!Sized.TryGetValue((typeface, size), out var font))
            Sized[(typeface, size)] = font = new SKFont(typeface, size) { Hinting = SKFontHinting.Slight, LinearMetrics = true };
        return font;
    }

    internal static Glyph GlyphOf(FontFace face, Rune character)
    {
        if (Glyphs.TryGetValue((face, character), out var glyph))
            return glyph;

        var font = Of(face, MeasuringSize);

        // A picture character is drawn in colour where the system can, though a plain font may have it in one colour.
        if (IsPictograph(character) && EmojiFace.Value is { } emoji && Of(emoji, MeasuringSize).GetGlyph(character.Value) != 0)
            font = Of(emoji, MeasuringSize);
        else if (font.GetGlyph(character.Value) == 0 && AnyWith(character.Value, face) is { } fallback)
            font = Of(fallback, MeasuringSize);

        var id = font.GetGlyph(character.Value);
        return Glyphs[(face, character)] = new Glyph(font.Typeface, id, font.MeasureText([id]) / MeasuringSize);
    }

    private static SKTypeface TypefaceOf(FontFace face)
    {
        if (Faces.TryGetValue(face, out var known))
            return known;

        var preferred = (face == FontFace.Title ? SerifFamilies : SansFamilies)
            .Select(family => SKFontManager.Default.MatchFamily(family, StyleOf(face)))
            .FirstOrDefault(typeface => typeface != null && Of(typeface, MeasuringSize).GetGlyph(ChineseSample) != 0);
        return Faces[face] = preferred ?? AnyWith(ChineseSample, face) ?? SKTypeface.Default;
    }

    private static bool IsPictograph(Rune character) => character.Value is >= 0x1F000 and <= 0x1FAFF or >= 0x2600 and <= 0x27BF;

    private static SKTypeface? FindEmojiFace() => EmojiFamilies
        .Select(family => SKFontManager.Default.MatchFamily(family))
        .FirstOrDefault(typeface => typeface != null && Of(typeface, MeasuringSize).GetGlyph(0x1F600) != 0);

    private static SKTypeface? AnyWith(int character, FontFace face) =>
        SKFontManager.Default.MatchCharacter(null, StyleOf(face), Languages, character);

    private static SKFontStyle StyleOf(FontFace face) => face == FontFace.Body ? SKFontStyle.Normal : SKFontStyle.Bold;
}
