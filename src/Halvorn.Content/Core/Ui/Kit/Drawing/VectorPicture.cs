using SkiaSharp;

namespace Halvorn.Content;

/// <summary>Vector art drawn on a box of 100 by 100, sharp at any size.</summary>
public sealed class VectorPicture(Action<Sketch> draw) : CachedPicture
{
    /// <summary>Paints the art as a piece of other art, on that art's box.</summary>
    public void PaintOn(Sketch sketch) => draw(sketch);

    protected override void Paint(SKCanvas canvas, SKRect area)
    {
        canvas.Scale(area.Width / Sketch.Box, area.Height / Sketch.Box);
        draw(new Sketch(canvas));
    }
}

/// <summary>A background that is drawn to fit a rectangle of any size, in canvas units.</summary>
public sealed class Skin(Action<Sketch, SKRect> draw) : CachedPicture
{
    protected override void Paint(SKCanvas canvas, SKRect area) => draw(new Sketch(canvas), area);
}
