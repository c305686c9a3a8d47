using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>Fills the area within its padding from the left.</summary>
public class ProgressBar : Widget
{
    /// <summary>The filled share, from 0 to 1.</summary>
    public float Value { get; set => SetLook(ref field, float.IsNaN(value) ? 0 : Maths.Clamp01(value)); }

    public Colour Colour { get; set => SetLook(ref field, value); } = Colour.White;

    /// <summary>
    /// The picture of the full bar, which <see cref="Colour"/> tints. Without one the bar is flat, and cheapest.
    /// </summary>
    public Picture? Filling { get; set => SetLook(ref field, value); }

    protected override void OnPaint(SKCanvas canvas, SKRect area, Colour tint)
    {
        var track = Padding.Shrink(area);
        var filled = track with { Right = track.Left + track.Width * Value };
        if (Filling == null)
        {
            Raster.Fill(canvas, filled, Colour * tint);
            return;
        }

        canvas.Save();
        canvas.ClipRect(filled);
        DrawPicture(Filling, canvas, track, Colour * tint);
        canvas.Restore();
    }
}
