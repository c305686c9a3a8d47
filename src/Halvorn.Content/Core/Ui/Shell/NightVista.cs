/*
 * Paints a night landscape into an image once and afterwards only copies that image to the canvas.
 * Draw measures its area in device pixels, has Paint make a new image when the width differs from
 * the kept one, and lays it over the area with the caller's tint. Paint works from back to front,
 * so that the two nearer ridges hide the foot of the keep. The chance generators have fixed seeds,
 * so a repaint at another size shows the same stars and hills.
 */
using SkiaSharp;

namespace Halvorn.Content;

/// <summary>The painting of the loading cover: ridges under a moon, and a keep with lit windows.</summary>
internal sealed class NightVista : Picture
{
    public static readonly Picture Picture = new NightVista();

    private const string Keep =
        "M0 0 V-150 H14 V-164 H30 V-150 H46 V-164 H62 V-150 H76 V-96 H120 V-230 L110 -230 L156 -350 L202 -230 "
        + "L192 -230 V-130 H236 V-186 L228 -186 L264 -270 L300 -186 L292 -186 V-80 H340 V0 Z";

    private static readonly Colour Zenith = Colour.Hex(0x090D18);
    private static readonly Colour Horizon = Colour.Hex(0x35466B);
    private static readonly Colour Moonlight = Colour.Hex(0xDCE4F2);
    private static readonly Colour Firelight = Colour.Hex(0xFFB554);

    /// <summary>
    /// Null until the first draw. A null width compares unequal to a number, so the test in Draw
    /// also covers the first painting.
    /// </summary>
    private SKImage? painted;

    public override float Aspect => Screen.Aspect;

    public override void Draw(SKCanvas canvas, SKRect area, Colour tint)
    {
        var pixels = canvas.TotalMatrix.MapRect(area);
        if (painted?.Width != (int)pixels.Width)
            painted = Paint((int)pixels.Width, (int)pixels.Height);

        using var paint = new SKPaint { Color = tint };
        canvas.DrawImage(painted, area, SKSamplingOptions.Default, paint);
    }

    private static SKImage Paint(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        // One factor for both axes lets the painters work in units of Screen.Width. At half that
        // width the moon at (1640, 520) lands on pixel (820, 260).
        canvas.Scale((float)width / Screen.Width);
        PaintSky(canvas);
        PaintRidge(canvas, level: 640, height: 200, darkness: 0.3f);
        PaintRidge(canvas, level: 740, height: 130, darkness: 0.55f);
        PaintKeep(canvas, new SKPoint(1470, 830));
        PaintRidge(canvas, level: 810, height: 50, darkness: 0.8f);
        PaintRidge(canvas, level: 900, height: 60, darkness: 1);
        return surface.Snapshot();
    }

    private static void PaintSky(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, IsDither = true };
        paint.Shader = SKShader.CreateLinearGradient(default, new(0, 700), [Zenith, Horizon], SKShaderTileMode.Clamp);
        canvas.DrawPaint(paint);

        var moon = new SKPoint(1640, 520);
        paint.Shader = SKShader.CreateRadialGradient(
            moon, 420, [Moonlight.WithAlpha(0.35f), Moonlight.WithAlpha(0)], SKShaderTileMode.Clamp);
        canvas.DrawCircle(moon, 420, paint);
        // A shader takes the place of the paint's colour, so it has to go before the solid disc
        // and the stars can use Color.
        paint.Shader = null;
        paint.Color = Moonlight;
        canvas.DrawCircle(moon, 120, paint);

        var chance = new Chance(seed: 7);
        for (var star = 0; star < 160; star++)
        {
            paint.Color = Moonlight.WithAlpha(chance.Range(0.15f, 0.8f));
            canvas.DrawCircle(chance.Range(0, Screen.Width), chance.Range(0, 560), chance.Range(0.8f, 2.2f), paint);
        }
    }

    private static void PaintRidge(SKCanvas canvas, float level, float height, float darkness)
    {
        var chance = new Chance((int)level);
        using var ridge = new SKPath();
        ridge.MoveTo(-200, Screen.Height);
        var isPeak = false;
        // Low and high points alternate. For level 640 and height 200 a low point falls between
        // 550 and 640 and a peak between 460 and 550, so a peak is never below its neighbours.
        for (var x = -200f; x < Screen.Width + 300; x += chance.Range(60, 190), isPeak = !isPeak)
            ridge.LineTo(x, level - height * chance.Range(0f, 0.45f) - (isPeak ? height * 0.45f : 0));
        ridge.LineTo(Screen.Width + 300, Screen.Height);

        var rock = Colour.Lerp(Horizon, Zenith, darkness);
        // At darkness 1 the mist equals the rock and the nearest ridge is one flat colour; at 0.3
        // it fades nearly to Horizon.
        var mist = Colour.Lerp(rock, Horizon, 1 - darkness);
        using var paint = new SKPaint { IsAntialias = true, IsDither = true };
        paint.Shader =
            SKShader.CreateLinearGradient(new(0, level - height), new(0, level + 120), [rock, mist], SKShaderTileMode.Clamp);
        canvas.DrawPath(ridge, paint);
    }

    private static void PaintKeep(SKCanvas canvas, SKPoint foot)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var walls = SKPath.ParseSvgPathData(Keep);
        using var paint = new SKPaint { IsAntialias = true, Color = Colour.Lerp(Horizon, Zenith, 0.8f) };
        // Keep has its origin at the left foot and rises into negative y, so the tallest spire
        // reaches 830 - 350 = 480.
        canvas.Translate(foot);
        canvas.DrawPath(walls, paint);
        paint.Color = Firelight;
        ReadOnlySpan<(float, float)> windows = [(32, -124), (150, -206), (136, -150), (166, -150), (258, -160), (208, -100)];
        foreach (var (x, y) in windows)
            canvas.DrawRoundRect(x, y, 11, 24, 5, 5, paint);
    }
}
