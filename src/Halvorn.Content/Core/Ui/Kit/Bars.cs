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
