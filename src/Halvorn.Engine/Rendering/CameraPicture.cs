/*
 * Requests a fresh view from the stage's photographer on each draw and stretches it over the area,
 * drawing nothing when the camera is not live or no view comes back.
 */
using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>The live view of a second camera, in studio light on a transparent background.</summary>
public sealed class CameraPicture(Camera camera) : Picture
{
    public override float Aspect => camera.Aspect;

    public override bool IsChanging => true;

    public override void Draw(SKCanvas canvas, SKRect area, Colour tint)
    {
        // Measured through the canvas's matrix, so a scaled canvas gets a view sized for the
        // pixels it covers.
        var pixels = canvas.TotalMatrix.MapRect(area).Size.ToSizeI();
        if (!camera.IsLive || pixels is not { Width: > 0, Height: > 0 })
            return;
        if (Stage.Current.Photographer?.Invoke(camera, pixels) is not { } view)
            return;

        using var filter = tint == Colour.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.DrawImage(view, area, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }
}
