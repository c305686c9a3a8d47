using System.Collections.Concurrent;
using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>
/// A picture of a model. It is built and painted in the background when it is first drawn, and stays blank until then.
/// Where it is shown larger than it was painted, a painting at the size shown follows.
/// </summary>
public sealed class ModelPicture(Func<ModelShot> shot, int size = 256) : Picture
{
    private const int SizeStep = 32;
    private const int LargestSize = 1280;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly SKPaint Brush = new();
    private static readonly ConcurrentQueue<Task> Pending = [];

    /// <summary>A screenful of new pictures must not take every core from the frame.</summary>
    private static readonly TaskFactory Painters =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 3).ConcurrentScheduler);

    private Task<SKImage>? painting;
    private SKImage? shown;

    public override bool IsChanging => shown?.Width != size;

    public override bool IsBeingPainted => painting is { IsCompleted: false };

    /// <summary>
    /// Waits for every picture that has been asked for, so that a tool's next frame is complete. True if there were any.
    /// </summary>
    public static bool FinishPending()
    {
        Task[] tasks = [.. Pending];
        Pending.Clear();
        Task.WaitAll(tasks);
        return tasks.Length > 0;
    }

    /// <summary>Starts the painting ahead of the first draw.</summary>
    public Task<SKImage> Prepare()
    {
        if (painting is null)
        {
            painting = Painters.StartNew(() => ModelPainter.Paint(shot(), size));
            Pending.Enqueue(painting);
        }

        return painting;
    }

    public override void Draw(SKCanvas canvas, SKRect area, Colour tint)
    {
        if (Prepare() is { IsCompleted: true } painted)
            shown = painted.Outcome();
        if (shown == null)
            return;

        // Any stretch blurs every edge, so a picture drawn larger than it was painted is painted again at the size shown.
        // The canvas's own scale counts, not only the screen's: a card that grows as it is revealed is drawn larger too.
        var pixels = (int)MathF.Ceiling(area.Width * canvas.TotalMatrix.ScaleX / SizeStep) * SizeStep;
        if (!IsChanging && pixels > size && size < LargestSize)
        {
            (size, painting) = (Math.Min(pixels, LargestSize), null);
            Prepare();
        }

        var isTinted = tint.WithAlpha(1) != Colour.White;
        using var filter = isTinted ? SKColorFilter.CreateBlendMode(tint.WithAlpha(1), SKBlendMode.Modulate) : null;
        Brush.Color = Colour.White.WithAlpha(tint.A);
        Brush.ColorFilter = filter;
        canvas.DrawImage(shown, area, Smooth, Brush);
    }
}
