using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>Fills the area within its padding from the left.</summary>
public class ProgressBar : Widget
{
    /// <summary>The share of the bar by which the trail shrinks in a second.</summary>
    private const float TrailSpeed = 0.8f;

    private float trail;

    /// <summary>The filled share, from 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            var former = field;
            if (!SetLook(ref field, float.IsNaN(value) ? 0 : Maths.Clamp01(value)) || TrailColour == null || !IsShown)
                return;

            trail = MathF.Max(trail, former);
            StartTicking();
        }
    }

    public Colour Colour { get; set => SetLook(ref field, value); } = Colour.White;

    /// <summary>
    /// The picture of the full bar, which <see cref="Colour"/> tints. Without one the bar is flat, and cheapest.
    /// </summary>
    public Picture? Filling { get; set => SetLook(ref field, value); }

    /// <summary>When set, a loss lingers in this colour for a moment.</summary>
    public Colour? TrailColour { get; init; }

    protected internal override bool Tick(float seconds)
    {
        SetLook(ref trail, MathF.Max(trail - TrailSpeed * seconds, Value));
        return trail > Value;
    }

    protected override void OnShownChanged() => trail = 0;

    protected override void OnPaint(SKCanvas canvas, SKRect area, Colour tint)
    {
        var track = Padding.Shrink(area);
        if (trail > Value && TrailColour is { } trailColour)
            Raster.Fill(canvas, LeftShare(track, trail), trailColour * tint);

        if (Filling == null)
        {
            Raster.Fill(canvas, LeftShare(track, Value), Colour * tint);
            return;
        }

        canvas.Save();
        canvas.ClipRect(LeftShare(track, Value));
        DrawPicture(Filling, canvas, track, Colour * tint);
        canvas.Restore();
    }

    protected static SKRect LeftShare(SKRect track, float share) => track with { Right = track.Left + track.Width * share };
}
