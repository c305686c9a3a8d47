/*
 * Paints the letters that a TextLayout has placed, by way of Skia text blobs. The first Draw after
 * a Forget builds the blobs from the layout, and later calls reuse them with whatever corner,
 * colours and tint they are given. Forget must therefore follow each change to the layout's
 * letters or sizes, or the old blobs go on being drawn. The builder and both paints are shared by
 * all painters, so Draw sets their colours anew before use.
 */
using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>Draws a laid-out text from blobs, one for each colour, which it keeps until told that the layout changed.</summary>
internal sealed class TextPainter(TextLayout layout)
{
    /// <summary>How far below the middle of its line the baseline lies, in font sizes; this centres Chinese characters.</summary>
    private const float BaselineDrop = 0.37f;
    private const float OutlineWidth = 0.16f;
    private const float DimmestOutlined = 0.52f;

    private static readonly SKTextBlobBuilder Builder = new();
    private static readonly SKPaint Ink = new() { IsAntialias = true };
    private static readonly SKPaint Edge = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };

    private readonly List<(SKTextBlob Blob, Colour? Colour)> runs = [];
    private bool isBuilt;

    /// <summary>
    /// Disposes the blobs before dropping them, since they hold native memory.
    /// </summary>
    public void Forget()
    {
        foreach (var run in runs)
            run.Blob.Dispose();
        runs.Clear();
        isBuilt = false;
    }

    public void Draw(SKCanvas canvas, Vector2 corner, Colour colour, Colour? outline, Colour tint)
    {
        if (!isBuilt)
            Build();

        // On whole pixels, letters keep their spacing while the text moves.
        corner = Vector2.Round(corner * Raster.PixelScale) / Raster.PixelScale;
        // All edges go down before any ink, so that no run's outline covers a neighbour's letters.
        if (outline is { } edge)
        {
            Edge.StrokeWidth = layout.FontSize * OutlineWidth;
            // The text's own alpha fades the outline along with it.
            Edge.Color = edge * tint * Colour.White.WithAlpha(colour.A);
            foreach (var run in runs)
                canvas.DrawText(run.Blob, corner.X, corner.Y, Edge);
        }

        foreach (var run in runs)
        {
            var ink = run.Colour ?? colour;
            Ink.Color = (outline == null ? ink : ink.LightenTo(DimmestOutlined)) * tint;
            canvas.DrawText(run.Blob, corner.X, corner.Y, Ink);
        }
    }

    /// <summary>
    /// Letters are grouped by typeface, but a blob closes only where the colour changes or the text
    /// ends. Red letters in two typefaces followed by a blue one make three runs in two blobs.
    /// Letters without a glyph add nothing, and a stretch of them alone yields no blob.
    /// </summary>
    private void Build()
    {
        isBuilt = true;
        var letters = layout.Letters;
        for (int start = 0, end; start < letters.Length; start = end)
        {
            var (typeface, colour) = (letters[start].Glyph?.Typeface, letters[start].Colour);
            for (end = start; end < letters.Length && letters[end].Glyph?.Typeface == typeface && letters[end].Colour == colour;)
                end++;

            if (typeface != null)
                AddRun(typeface, letters[start..end]);
            if ((end == letters.Length || letters[end].Colour != colour) && Builder.Build() is { } blob)
                runs.Add((blob, colour));
        }
    }

    private void AddRun(SKTypeface typeface, ReadOnlySpan<TextLayout.Letter> letters)
    {
        var run = Builder.AllocateRawPositionedRun(Fonts.Of(typeface, layout.FontSize), letters.Length);
        // At font size 20 and line height 30, the baseline lies 15 + 7.4 = 22.4 below the line's
        // top.
        var baseline = layout.LineHeight / 2 + layout.FontSize * BaselineDrop;
        for (var i = 0; i < letters.Length; i++)
        {
            run.Glyphs[i] = letters[i].Glyph?.Id ?? 0;
            run.Positions[i] = new SKPoint(letters[i].X, letters[i].Line * layout.LineHeight + baseline);
        }
    }
}
