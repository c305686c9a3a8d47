using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>Where in its room something lies.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Conversions between anchors, rectangles and points.</summary>
internal static class LayoutGeometry
{
    /// <summary>The anchor as fractions of a rectangle from its top left.</summary>
    public static Vector2 Fractions(this Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;

    public static Vector2 Corner(this SKRect area) => new(area.Left, area.Top);

    public static Vector2 Extent(this SKRect area) => new(area.Width, area.Height);

    public static Vector2 Middle(this SKRect area) => new(area.MidX, area.MidY);

    public static SKRect RectAt(Vector2 corner, Vector2 size) => SKRect.Create(corner.X, corner.Y, size.X, size.Y);

    /// <summary>
    /// Turns a screen point, which counts from the bottom, into a canvas point, which counts from the top, or back.
    /// </summary>
    public static Vector2 Flipped(this Vector2 point) => new(point.X, Screen.Height - point.Y);
}
