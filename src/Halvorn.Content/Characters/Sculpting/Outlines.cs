/*
 * Turns short lists of coordinates into the point arrays that Sculpt's Plate and Decal take, and
 * shifts, scales or reorders them.
 */
namespace Halvorn.Content;

/// <summary>Short ways to write the flat shapes of plates and decals.</summary>
public static class Outlines
{
    public static Vector2[] Of(params ReadOnlySpan<(float X, float Y)> points) =>
        Array.ConvertAll(points.ToArray(), point => new Vector2(point.X, point.Y));

    /// <inheritdoc cref="Outline.Symmetric"/>
    public static Vector2[] Symmetric(params ReadOnlySpan<(float X, float Y)> half) => Outline.Symmetric(Of(half));

    /// <summary>
    /// Width and height are radii: a width of 0.27 about x = 0.33 stays within 0.06 to 0.6.
    /// </summary>
    public static Vector2[] Oval(float x, float y, float width, float height, int corners = 8) =>
        Array.ConvertAll(Outline.Circle(1, corners), point => new Vector2(x, y) + point * new Vector2(width, height));

    /// <summary>
    /// Scales about the origin before shifting, so (1, 0) at scale 2 moved by (3, 0) becomes (5,
    /// 0).
    /// </summary>
    public static Vector2[] Moved(this Vector2[] outline, float x, float y, float scale = 1) =>
        Array.ConvertAll(outline, point => point * scale + new Vector2(x, y));

    /// <summary>
    /// Plate and Decal need this order for their faces to point towards +z. An outline already in
    /// order is returned as the same array, not a copy.
    /// </summary>
    public static Vector2[] Anticlockwise(Vector2[] outline) => Outline.Area(outline) >= 0 ? outline : [.. outline.Reverse()];
}
