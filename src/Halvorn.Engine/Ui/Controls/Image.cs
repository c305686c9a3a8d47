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
