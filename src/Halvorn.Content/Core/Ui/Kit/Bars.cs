namespace Halvorn.Content;

/// <summary>A glossy bar in a bronze track, with room for a text on it.</summary>
public sealed class Bar : ProgressBar
{
    public Bar(Colour? colour = null)
    {
        (Background, Filling, Colour) = (ControlSkins.BarTrack, ControlSkins.Gloss, colour ?? Theme.Gold);
        (Size, Padding) = ((Fill, 32), 4);
        Label = AddChild(new HudText { Floating = true, FontSize = Theme.Small });
    }

    public Label Label { get; }
}

/// <summary>A small bar of flat rectangles, cheap enough for every unit of a fight.</summary>
public sealed class HealthBar : ProgressBar
{
    private static readonly Solid Track = new(Theme.Ink.WithAlpha(0.85f));
    private static readonly Colour Sheen = Colour.White.WithAlpha(0.3f);

    public HealthBar(Colour colour)
    {
        (Background, Colour, Value, Size, Padding) = (Track, colour, 1, (96, 14), 2);
        TrailColour = Theme.Text;
    }

    protected override void OnPaint(SkiaSharp.SKCanvas canvas, SkiaSharp.SKRect area, Colour tint)
    {
        base.OnPaint(canvas, area, tint);
        var filled = LeftShare(Padding.Shrink(area), Value);
        Raster.Fill(canvas, filled with { Bottom = filled.Top + filled.Height / 3 }, Sheen * tint);
    }
}
