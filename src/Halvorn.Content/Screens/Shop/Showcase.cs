/*
 * Stacks a widget on a square of see-through golden rays; the rays are added first so that the
 * exhibit lies over them.
 */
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
}
