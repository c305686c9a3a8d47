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
        var matrix = canvas.TotalMatrix;
        var isAtRest = matrix.ScaleX == PixelScale && matrix.SkewX == 0;
        if (isAtRest)
        {
            var left = (MathF.Round(area.Left * matrix.ScaleX + matrix.TransX) - matrix.TransX) / matrix.ScaleX;
            var top = (MathF.Round(area.Top * matrix.ScaleY + matrix.TransY) - matrix.TransY) / matrix.ScaleY;
            area = SKRect.Create(left, top, image.Width / matrix.ScaleX, image.Height / matrix.ScaleY);
        }

        ImageBrush.Color = Colour.White.WithAlpha(tint.A);
        ImageBrush.ColorFilter = FilterFor(tint);
        canvas.DrawImage(image, area, isAtRest ? Exact : Smooth, ImageBrush);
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
