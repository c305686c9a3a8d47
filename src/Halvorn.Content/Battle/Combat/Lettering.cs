/*
 * Draws text by stamping cached pictures of single letters, scaled to the size asked for. A letter
 * is painted at size 64 when its character and colour first meet, while advances are cached by
 * character alone, so measuring text paints nothing. The caches and the brush are static and
 * unlocked, so calls must not run at the same time on several threads.
 */
using SkiaSharp;

namespace Halvorn.Content;

/// <summary>Outlined, shaded letters that are painted once and then drawn at any size without allocating.</summary>
internal static class Lettering
{
    private const float PaintedSize = 64;
    private const int Margin = 8;
    private const int Height = (int)PaintedSize + 2 * Margin;
    /// <summary>
    /// This is 40 + 23.68 = 63.68. A digit about 48 tall then has its middle near 39.7, almost the
    /// middle of the 80 high picture.
    /// </summary>
    private const float Baseline = Height / 2f + 0.37f * PaintedSize;

    // The outline reaches half its width beyond the advance on each side; digits and Chinese rise about 0.75 of the size.
    private const float InkedRim = 13;
    private const float InkedHeight = 0.75f * PaintedSize + InkedRim;

    private static readonly Colour Edge = Colour.Hex(0x1A0E0A);
    private static readonly Dictionary<(char, Colour), (SKImage Image, float Advance)> Letters = [];
    private static readonly Dictionary<char, float> Advances = [];
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint Brush = new();

    /// <summary>The box that the inked letters fill, outline and all, centred on where they are drawn.</summary>
    public static Vector2 Extent(ReadOnlySpan<char> text, float size)
    {
        var advance = 0f;
        foreach (var character in text)
            advance += AdvanceOf(character);
        return new Vector2(advance + InkedRim, InkedHeight) * (size / PaintedSize);
    }

    public static void Draw(SKCanvas canvas, ReadOnlySpan<char> text, Vector2 centre, float size, Colour colour, float opacity)
    {
        var scale = size / PaintedSize;
        // The pen marks a picture's corner, not its glyph, hence the margin. For two letters of
        // advance 40 at size 32, it starts 4 + 20 = 24 left of the centre, and the first glyph 20
        // left.
        var pen = centre - new Vector2(Margin, Height / 2f) * scale;
        foreach (var character in text)
            pen.X -= LetterOf(character, colour).Advance * scale / 2;

        Brush.Color = Colour.White.WithAlpha(opacity);
        foreach (var character in text)
        {
            var (image, advance) = LetterOf(character, colour);
            canvas.DrawImage(image, SKRect.Create(pen.X, pen.Y, image.Width * scale, image.Height * scale), Smooth, Brush);
            // Moving by the advance and not by the picture's width lets the margins of
            // neighbouring letters overlap.
            pen.X += advance * scale;
        }
    }

    private static float AdvanceOf(char character) =>
        Advances.TryGetValue(character, out var known)
            ? known
            : Advances[character] = Fonts.Of(FontFace.Bold, PaintedSize).MeasureText($"{character}") + 2;

    private static (SKImage Image, float Advance) LetterOf(char character, Colour colour) =>
        Letters.TryGetValue((character, colour), out var known)
            ? known
            : Letters[(character, colour)] = Paint($"{character}", colour);

    private static (SKImage Image, float Advance) Paint(string letter, Colour colour)
    {
        var font = Fonts.Of(FontFace.Bold, PaintedSize);
        var advance = AdvanceOf(letter[0]);
        using var surface = SKSurface.Create(new SKImageInfo((int)advance + 2 * Margin, Height));
        // The stroke is centred on the contour, so 6.5 of its 13 lies outside and fits in the
        // margin of 8. The ink must come second, to cover the inner half.
        using var outline = new SKPaint { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
        (outline.Color, outline.StrokeWidth) = (Edge, 13);
        surface.Canvas.DrawText(letter, Margin, Baseline, SKTextAlign.Left, font, outline);

        using var shading = SKShader.CreateLinearGradient(
            new SKPoint(0, 2 * Margin), new SKPoint(0, Baseline), [colour.Lighten(0.6f), colour], SKShaderTileMode.Clamp);
        using var ink = new SKPaint { IsAntialias = true, Shader = shading, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 2 };
        surface.Canvas.DrawText(letter, Margin, Baseline, SKTextAlign.Left, font, ink);
        return (surface.Snapshot(), advance);
    }
}
