using System.Collections.Concurrent;
using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>A picture that is costly to paint, and so is painted once for each size in pixels at which it is shown.</summary>
public abstract class CachedPicture : Picture
{
    private const long BudgetBytes = 64 << 20;

    /// <summary>A loading cover hides the place it leaves for longer than this, and shows its own pictures in each frame.</summary>
    private const int FramesUnseen = 20;

    /// <summary>
    /// Copies of at least this size that no frame draws are let go under a cover. Smaller ones cost little to hold, and
    /// the C library keeps their blocks among those of the frames, where freeing them would only leave holes.
    /// </summary>
    private const long LargeBytes = 1 << 20;

    private static readonly Dictionary<(CachedPicture Picture, SKSizeI Pixels), Copy> Copies = [];
    private static readonly ConcurrentQueue<(CachedPicture Picture, SKSizeI Pixels, Copy Copy)> PaintedAhead = [];
    private static long bytesHeld;
    private static long draws;
    private static List<(CachedPicture Picture, SKSizeI Pixels, float Scale)> forgottenBefore = [];

    /// <summary>How far, in canvas units, shadows and glows reach beyond the area.</summary>
    public float Bleed { get; init; }

    /// <summary>
    /// How far, in canvas units, its corners reach, if it is plain between them. Such a picture is painted small, and
    /// its middle is stretched to fill a tall area.
    /// </summary>
    public float Corners { get; init; }

    /// <summary>Paints a copy of this size in the background, to spare the frame in which it is first drawn.</summary>
    /// <returns>Done once the copy waits for the next frame to keep it.</returns>
    public Task PaintAhead(Vector2 size)
    {
        var scale = Raster.PixelScale;
        var pixels = PixelsOf(size.X, size.Y, scale);
        if (IsOnItsWay(pixels))
            return Task.CompletedTask;

        return Task.Run(() => PaintedAhead.Enqueue((this, pixels, new Copy(Rasterise(pixels, scale), scale))));
    }

    public sealed override void Draw(SKCanvas canvas, SKRect area, Colour tint)
    {
        var scale = Raster.PixelScale;
        var pixels = PixelsOf(area.Width, area.Height, scale);
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return;

        var smallSide = (int)(3 * Corners * scale);
        var isStretched = Corners > 0 && Math.Min(pixels.Width, pixels.Height) > smallSide;
        if (isStretched)
            pixels = new SKSizeI(smallSide, smallSide);
        if (!Copies.TryGetValue((this, pixels), out var copy) || copy.Scale != scale)
            copy = Keep(pixels, new Copy(Rasterise(pixels, scale), scale));

        (copy.LastDraw, copy.LastFrame) = (++draws, WorldFrame);
        var bleed = BorderAt(scale) / scale;
        area.Inflate(bleed, bleed);
        if (isStretched)
            Raster.DrawStretched(canvas, copy.Image, area, corner: smallSide / 3 + BorderAt(scale), tint);
        else
            Raster.Draw(canvas, copy.Image, area, tint);
    }

    /// <summary>
    /// Keeps what was painted ahead for the scale now drawn. Drawing a faint speck of each sends it to the graphics card
    /// ahead too.
    /// </summary>
    internal static void KeepPaintedAhead(SKCanvas canvas)
    {
        while (PaintedAhead.TryDequeue(out var painted))
        {
            // Painted before the window first drew, or before it was resized, and so of a size that nothing asks for.
            if (painted.Copy.Scale != Raster.PixelScale)
            {
                painted.Copy.Image.Dispose();
                continue;
            }

            painted.Picture.Keep(painted.Pixels, painted.Copy).LastDraw = ++draws;
            painted.Copy.LastFrame = WorldFrame;
            using var faint = new SKPaint { Color = SKColors.White.WithAlpha(1) };
            canvas.DrawImage(painted.Copy.Image, SKRect.Create(2, 2), faint);
        }
    }

    /// <summary>
    /// Forgets the copies made for another scale than the one now drawn, since a resized window asks for other sizes, and
    /// the large ones that no frame has drawn for a while, which belong to the place that was left. The place left is
    /// most often the one that comes back next, so the large copies forgotten the time before are painted again now, on
    /// this thread and ahead of the host freeing its heaps, and the next frame keeps them.
    /// </summary>
    internal static void ForgetUnseen()
    {
        var scale = Raster.PixelScale;
        foreach (var (picture, pixels, _) in forgottenBefore.Where(forgotten => forgotten.Scale == scale))
        {
            if (!picture.IsOnItsWay(pixels))
                PaintedAhead.Enqueue((picture, pixels, new Copy(picture.Rasterise(pixels, scale), scale)));
        }

        forgottenBefore = [];
        foreach (var (key, copy) in Copies.ToList())
        {
            var isUnseen = copy.Image.Info.BytesSize >= LargeBytes && Math.Abs(WorldFrame - copy.LastFrame) > FramesUnseen;
            if (copy.Scale == scale && isUnseen)
                forgottenBefore.Add((key.Picture, key.Pixels, scale));
            if (copy.Scale != scale || isUnseen)
                Forget(key);
        }
    }

    /// <summary>Paints into <paramref name="area"/>, which starts at the origin and is measured in canvas units.</summary>
    protected abstract void Paint(SKCanvas canvas, SKRect area);

    private static int WorldFrame => World.IsRunning ? Time.Frame : 0;

    private static SKSizeI PixelsOf(float width, float height, float scale) =>
        new((int)MathF.Round(width * scale), (int)MathF.Round(height * scale));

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

    private bool IsOnItsWay(SKSizeI pixels) =>
        Copies.ContainsKey((this, pixels)) || PaintedAhead.Any(waiting => waiting.Picture == this && waiting.Pixels == pixels);

    private int BorderAt(float scale) => (int)MathF.Ceiling(Bleed * scale);

    private SKImage Rasterise(SKSizeI pixels, float scale)
    {
        var border = BorderAt(scale);
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width + 2 * border, pixels.Height + 2 * border));
        surface.Canvas.Translate(border, border);
        surface.Canvas.Scale(scale);
        Paint(surface.Canvas, SKRect.Create(pixels.Width / scale, pixels.Height / scale));
        return surface.Snapshot();
    }

    private sealed record Copy(SKImage Image, float Scale)
    {
        public long LastDraw { get; set; }

        public int LastFrame { get; set; }
    }
}
