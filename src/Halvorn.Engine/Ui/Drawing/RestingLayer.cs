using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>
/// Keeps a picture of the canvases while nothing on them changes, so that a screen of many layers costs one copy a frame.
/// </summary>
internal sealed class RestingLayer : WorldSystem, IDisposable
{
    /// <summary>Making the picture costs an extra pass, which a screen that changes every few frames would not repay.</summary>
    private const int FramesToRest = 4;

    private (int Version, SKMatrix Matrix, SKRectI View) seen;
    private int restingFrames;
    private SKSurface? picture;

    public void Draw(SKCanvas canvas)
    {
        var ui = UiSystem.Current;
        var now = (ui.Version, canvas.TotalMatrix, canvas.DeviceClipBounds);
        if (seen != now)
        {
            Dispose();
            (seen, restingFrames) = (now, 0);
        }

        if (picture == null && ++restingFrames > FramesToRest && canvas.Context is { } context)
            picture = Capture(context);

        if (picture == null)
        {
            ui.DrawCanvases(canvas);
            return;
        }

        canvas.ResetMatrix();
        canvas.DrawSurface(picture, seen.View.Left, seen.View.Top);
        canvas.SetMatrix(seen.Matrix);
    }

    public void Dispose()
    {
        picture?.Dispose();
        picture = null;
    }

    private SKSurface? Capture(GRRecordingContext context)
    {
        if (SKSurface.Create(context, budgeted: true, new SKImageInfo(seen.View.Width, seen.View.Height)) is not { } surface)
            return null;

        surface.Canvas.Clear();
        surface.Canvas.Translate(-seen.View.Left, -seen.View.Top);
        surface.Canvas.Concat(seen.Matrix);
        UiSystem.Current.DrawCanvases(surface.Canvas);
        return surface;
    }
}
