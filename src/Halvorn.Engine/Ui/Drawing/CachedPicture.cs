using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>A picture that is costly to paint, and so is painted once for each size in pixels at which it is shown.</summary>
public abstract class CachedPicture : Picture
{
    private const long BudgetBytes = 64 << 20;

    private static readonly Dictionary<(CachedPicture Picture, SKSizeI Pixels), Copy> Copies = [];
    private static long bytesHeld;
    private static long draws;

    /// <summary>How far, in canvas units, shadows and glows reach beyond the area.</summary>
    public float Bleed { get; init; }

    public sealed override void Draw(SKCanvas canvas, SKRect area, Colour tint)
    {
        var scale = Raster.PixelScale;
        var pixels = new SKSizeI((int)MathF.Round(area.Width * scale), (int)MathF.Round(area.Height * scale));
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return;

        var border = (int)MathF.Ceiling(Bleed * scale);
        if (!Copies.TryGetValue((this, pixels), out var copy) || copy.Scale != scale)
            copy = Keep(pixels, new Copy(Rasterise(pixels, border, scale), scale));

        copy.LastDraw = ++draws;
        Raster.Draw(canvas, copy.Image, SKRect.Inflate(area, border / scale, border / scale), tint);
    }

    /// <summary>Paints into <paramref name="area"/>, which starts at the origin and is measured in canvas units.</summary>
    protected abstract void Paint(SKCanvas canvas, SKRect area);

    private static void Forget((CachedPicture, SKSizeI) key)
    {
        if (!Copies.Remove(key, out var copy))
            return;

        bytesHeld -= copy.Image.Info.BytesSize;
        copy.Image.Dispose();
    }

    private Copy Keep(SKSizeI pixels, Copy copy)
    {
        Forget((this, pixels));
        bytesHeld += copy.Image.Info.BytesSize;

        // A larger view needs larger copies of the same things.
        while (bytesHeld > BudgetBytes * MathF.Max(1, copy.Scale * copy.Scale) && Copies.Count > 0)
            Forget(Copies.MinBy(pair => pair.Value.LastDraw).Key);
        return Copies[(this, pixels)] = copy;
    }

    private SKImage Rasterise(SKSizeI pixels, int border, float scale)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width + 2 * border, pixels.Height + 2 * border));
        surface.Canvas.Translate(border, border);
        surface.Canvas.Scale(scale);
        Paint(surface.Canvas, SKRect.Create(pixels.Width / scale, pixels.Height / scale));
        return surface.Snapshot();
    }

    private sealed record Copy(SKImage Image, float Scale)
    {
        public long LastDraw { get; set; }
    }
}
