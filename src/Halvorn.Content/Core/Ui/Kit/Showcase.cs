namespace Halvorn.Content;

/// <summary>A picture before golden rays.</summary>
public sealed class Showcase : Widget
{
    public Showcase(Widget exhibit, float size)
    {
        Size = (size, size);
        AddChild(new Image(Notices.Sunburst) { Size = Stretch, Tint = Theme.Gold.WithAlpha(0.7f) });
        AddChild(exhibit);
    }

    /// <summary>The size that heads a small popup.</summary>
    public Showcase(Picture icon)
        : this(new Image(icon) { Size = (152, 152) }, 220)
    {
    }
}
