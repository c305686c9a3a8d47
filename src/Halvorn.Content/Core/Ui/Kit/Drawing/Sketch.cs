using SkiaSharp;

namespace Halvorn.Content;

/// <summary>
/// Paints shapes in the house style: lit warmly from the top left, shaded coolly, outlined in a dark of their own colour.
/// </summary>
public sealed class Sketch(SKCanvas canvas)
{
    /// <summary>The side of the box in which icons are drawn.</summary>
    public const float Box = 100;

    private const float Middle = Box / 2;

    private static readonly Colour Sunlight = Colour.Hex(0xFFF8DC);
    private static readonly Colour Dusk = Colour.Hex(0x1A0C1E);

    public static Colour Lit(Colour colour, float amount) => Colour.Lerp(colour, Sunlight.WithAlpha(colour.A), amount);

    public static Colour Shaded(Colour colour, float amount) => Colour.Lerp(colour, Dusk.WithAlpha(colour.A), amount);

    /// <summary>A body with outline, shading and bevel.</summary>
    public void Solid(Shape shape, Colour colour, float outline = 2.2f)
    {
        if (outline > 0)
            Line(shape, Shaded(colour, 0.85f), 2 * outline);

        var box = shape.Path.TightBounds;
        var from = new SKPoint(box.Left + box.Width * 0.3f, box.Top);
        var to = new SKPoint(box.Right - box.Width * 0.3f, box.Bottom);
        Paint(shape, Gradient(from, to, [Lit(colour, 0.3f), colour, Shaded(colour, 0.32f)]));

        var depth = Math.Clamp(MathF.Min(box.Width, box.Height) / 14, 0.8f, 2.6f);
        Rim(shape, -depth, -1.2f * depth, Shaded(colour, 0.6f).WithAlpha(0.5f));
        Rim(shape, 0.6f * depth, 0.8f * depth, Lit(colour, 0.8f).WithAlpha(0.7f));
    }

    /// <summary>A solid that follows an open or closed line: a handle, a ring, a chain.</summary>
    public void Rod(Shape line, Colour colour, float width, float outline = 2.2f) =>
        Solid(line.Thickened(width), colour, outline);

    /// <summary>A polished sphere or cabochon.</summary>
    public void Ball(float x, float y, float radius, Colour colour, float outline = 2)
    {
        Fill(Shape.Circle(x, y, radius + outline), Shaded(colour, 0.85f));
        SKColor[] tones = [Lit(colour, 0.55f), colour, Shaded(colour, 0.6f)];
        var light = new SKPoint(x - radius * 0.3f, y - radius * 0.4f);
        Paint(Shape.Circle(x, y, radius), SKShader.CreateRadialGradient(light, radius * 1.5f, tones, SKShaderTileMode.Clamp));
        Fill(Shape.Oval(light.X, light.Y, radius * 0.26f, radius * 0.2f), Colour.White.WithAlpha(0.8f));
    }

    public void Fill(Shape shape, Colour colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        canvas.DrawPath(shape.Path, paint);
    }

    /// <summary>Fills with a gradient through the colours from top to bottom.</summary>
    public void Fill(Shape shape, params Colour[] colours) => Paint(shape, Downwards(shape, colours));

    /// <summary>
    /// A gentle gradient from top to bottom in flat bands, for an area so large that a true one would hold up a frame.
    /// </summary>
    public void Wash(SKRect area, params Colour[] colours)
    {
        const int bandsPerColour = 32;
        var bands = bandsPerColour * (colours.Length - 1);
        using var paint = new SKPaint();
        for (var band = 0; band < bands; band++)
        {
            var (from, step) = Math.DivRem(band, bandsPerColour);
            paint.Color = Colour.Lerp(colours[from], colours[from + 1], (float)step / bandsPerColour);
            canvas.DrawRect(area with { Top = TopOf(band), Bottom = TopOf(band + 1) }, paint);
        }

        float TopOf(int band) => area.Top + area.Height * band / bands;
    }

    /// <summary>Fills with a gradient through the colours from left to right.</summary>
    public void FillAcross(Shape shape, params Colour[] colours)
    {
        var box = shape.Path.TightBounds;
        Paint(shape, Gradient(new SKPoint(box.Left, 0), new SKPoint(box.Right, 0), colours));
    }

    public void Line(Shape shape, Colour colour, float width = 2)
    {
        using var paint = Pen(width);
        paint.Color = colour;
        canvas.DrawPath(shape.Path, paint);
    }

    /// <summary>An outline that runs through the colours from top to bottom, as polished metal does.</summary>
    public void Edge(Shape shape, float width, params Colour[] colours)
    {
        using var paint = Pen(width);
        using var shader = Downwards(shape, colours);
        paint.Shader = shader;
        canvas.DrawPath(shape.Path, paint);
    }

    /// <summary>A blurred copy of a shape: a shadow, or in a bright colour a halo.</summary>
    public void Blur(Shape shape, Colour colour, float softness)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        using var paint = new SKPaint { IsAntialias = true, Color = colour, MaskFilter = blur };
        canvas.DrawPath(shape.Path, paint);
    }

    /// <summary>A light that fades from its centre.</summary>
    public void Glow(float x, float y, float radius, Colour colour)
    {
        SKColor[] fade = [colour, colour.WithAlpha(colour.A * 0.4f), colour.WithAlpha(0)];
        Paint(Shape.Circle(x, y, radius), SKShader.CreateRadialGradient(new SKPoint(x, y), radius, fade, SKShaderTileMode.Clamp));
    }

    public void Sparkle(float x, float y, float radius)
    {
        Glow(x, y, radius, Sunlight.WithAlpha(0.7f));
        Fill(Shape.Star(x, y, radius, radius * 0.22f, points: 4), Colour.White);
    }

    /// <summary>Colours the crescent of a shape that a shifted copy of it leaves uncovered.</summary>
    public void Rim(Shape shape, float shiftX, float shiftY, Colour colour)
    {
        using var scope = Scope();
        canvas.ClipPath(shape.Moved(shiftX, shiftY).Path, SKClipOperation.Difference, antialias: true);
        Fill(shape, colour);
    }

    /// <summary>Until disposed, turns what is painted clockwise about a point.</summary>
    public IDisposable Turned(float degrees, float x = Middle, float y = Middle) =>
        Scope(() => canvas.RotateDegrees(degrees, x, y));

    /// <summary>Until disposed, puts the middle of the box at a point and scales it.</summary>
    public IDisposable Placed(float x, float y, float scale) =>
        Scope(() => canvas.Concat(SKMatrix.CreateScaleTranslation(scale, scale, x - Middle * scale, y - Middle * scale)));

    /// <summary>Until disposed, swaps left and right about a vertical line.</summary>
    public IDisposable Mirrored(float x = Middle) => Scope(() => canvas.Scale(-1, 1, x, 0));

    /// <summary>Until disposed, swaps top and bottom about a horizontal line.</summary>
    public IDisposable Flipped(float y = Middle) => Scope(() => canvas.Scale(1, -1, 0, y));

    /// <summary>Until disposed, paints only within a shape.</summary>
    public IDisposable Inside(Shape shape) => Scope(() => canvas.ClipPath(shape.Path, antialias: true));

    /// <summary>Paints something and its mirror image about a vertical line.</summary>
    public void BothSides(Action paint, float x = Middle)
    {
        paint();
        using (Mirrored(x))
            paint();
    }

    private static SKPaint Pen(float width) => new()
    {
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static SKShader Gradient(SKPoint from, SKPoint to, Colour[] colours) =>
        SKShader.CreateLinearGradient(from, to, [.. colours.Select(colour => (SKColor)colour)], SKShaderTileMode.Clamp);

    private static SKShader Downwards(Shape shape, Colour[] colours)
    {
        var box = shape.Path.TightBounds;
        return Gradient(new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), colours);
    }

    private void Paint(Shape shape, SKShader shader)
    {
        using var paint = new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
        canvas.DrawPath(shape.Path, paint);
        shader.Dispose();
    }

    private SKAutoCanvasRestore Scope(Action? change = null)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        change?.Invoke();
        return scope;
    }
}
