using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>The two cheap draws that the interface is made of: a flat rectangle and a ready image. Main thread only.</summary>
public static class Raster
{
    /// <summary>Tints are rounded to this many steps, so that a fading hover reuses a few filters.</summary>
    private const float TintSteps = 50;

    private static readonly SKPaint FlatBrush = new();
    private static readonly SKPaint ImageBrush = new();
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Dictionary<Vector3, SKColorFilter> Filters = [];

    /// <summary>Pixels to a canvas unit in the view being drawn.</summary>
    public static float PixelScale { get; internal set; } = 1;

    public static void Fill(SKCanvas canvas, SKRect area, Colour colour)
    {
        FlatBrush.Color = colour;
        canvas.DrawRect(area, FlatBrush);
    }

    /// <summary>
    /// Draws an image that was made for this area at <see cref="PixelScale"/>; at rest it lands on whole pixels and stays sharp.
    /// Channels of the tint above 1 brighten it.
    /// </summary>
    public static void Draw(SKCanvas canvas, SKImage image, SKRect area, Colour tint)
    {
        var isAtRest = SnapIfAtRest(canvas, ref area, image.Info.Size);
        canvas.DrawImage(image, area, isAtRest ? Exact : Smooth, BrushFor(tint));
    }

    /// <summary>Draws an image with its corners at their own size, and all between them stretched to fill the area.</summary>
    /// <param name="corner">The side of a corner, in the image's pixels.</param>
    public static void DrawStretched(SKCanvas canvas, SKImage image, SKRect area, int corner, Colour tint)
    {
        var pixels = new SKSize(MathF.Round(area.Width * PixelScale), MathF.Round(area.Height * PixelScale));
        var sampling = SnapIfAtRest(canvas, ref area, pixels) ? Exact : Smooth;
        var (brush, side) = (BrushFor(tint), corner / PixelScale);
        ReadOnlySpan<float> fromX = [0, corner, image.Width - corner, image.Width];
        ReadOnlySpan<float> fromY = [0, corner, image.Height - corner, image.Height];
        ReadOnlySpan<float> toX = [area.Left, area.Left + side, area.Right - side, area.Right];
        ReadOnlySpan<float> toY = [area.Top, area.Top + side, area.Bottom - side, area.Bottom];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var from = new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]);
                canvas.DrawImage(image, from, new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]), sampling, brush);
            }
        }
    }

    /// <summary>Moves the area onto so many whole pixels, unless the canvas is scaled or turned.</summary>
    private static bool SnapIfAtRest(SKCanvas canvas, ref SKRect area, SKSize pixels)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix.ScaleX != PixelScale || matrix.SkewX != 0)
            return false;

        var left = (MathF.Round(area.Left * matrix.ScaleX + matrix.TransX) - matrix.TransX) / matrix.ScaleX;
        var top = (MathF.Round(area.Top * matrix.ScaleY + matrix.TransY) - matrix.TransY) / matrix.ScaleY;
        area = SKRect.Create(left, top, pixels.Width / matrix.ScaleX, pixels.Height / matrix.ScaleY);
        return true;
    }

    private static SKPaint BrushFor(Colour tint)
    {
        ImageBrush.Color = Colour.White.WithAlpha(tint.A);
        ImageBrush.ColorFilter = FilterFor(tint);
        return ImageBrush;
    }

    private static SKColorFilter? FilterFor(Colour tint)
    {
        var by = Vector3.Round(tint.ToVector3() * TintSteps) / TintSteps;
        if (by == Vector3.One)
            return null;

        if (Filters.TryGetValue(by, out var known))
            return known;

        float[] matrix = [by.X, 0, 0, 0, 0, 0, by.Y, 0, 0, 0, 0, 0, by.Z, 0, 0, 0, 0, 0, 1, 0];
        return Filters[by] = SKColorFilter.CreateColorMatrix(matrix);
    }
}
