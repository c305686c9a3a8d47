using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    /// <summary>What they take from a width and from a height.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float Horizontal, float Vertical) by) =>
        new(by.Horizontal, by.Vertical, by.Horizontal, by.Vertical);

    public static implicit operator Insets((float Left, float Top, float Right, float Bottom) by) =>
        new(by.Left, by.Top, by.Right, by.Bottom);

    public SKRect Shrink(SKRect area) => new(area.Left + Left, area.Top + Top, area.Right - Right, area.Bottom - Bottom);
}
