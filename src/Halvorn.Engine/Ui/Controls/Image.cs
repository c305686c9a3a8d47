using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>Shows a picture within its padding.</summary>
public class Image(Picture? picture = null) : Widget
{
    public Picture? Picture { get; set => SetLook(ref field, value); } = picture;

    /// <summary>Keeps the picture's proportions instead of stretching it.</summary>
    public bool KeepAspect { get; set => SetLook(ref field, value); } = true;

    protected override void OnPaint(SKCanvas canvas, SKRect area, Colour tint)
    {
        area = Padding.Shrink(area);
        if (KeepAspect && Picture != null)
            area = area.AspectFit(new SKSize(Picture.Aspect, 1));
        DrawPicture(Picture, canvas, area, tint * Tint);
    }
}

/// <summary>A widget that a function paints. Call <see cref="Widget.Repaint"/> when it would paint something else.</summary>
public sealed class Painted : Widget
{
    /// <summary>Gets the canvas, the widget's area on it and the inherited tint.</summary>
    public required Action<SKCanvas, SKRect, Colour> Paint { get; init; }

    protected override void OnPaint(SKCanvas canvas, SKRect area, Colour tint) => Paint(canvas, area, tint * Tint);
}
