/*
 * Wraps an SKPath so that drawing code can name figures, write SVG path data as plain strings and
 * combine outlines with + and -. The factories end in Of, which fills a fresh path; cut-off
 * rectangles go through Polygon, and stars, diamonds and gears through Around. Operators, Moved
 * and Thickened return new shapes and leave their operands as they were.
 */
using SkiaSharp;

namespace Halvorn.Content;

/// <summary>An outline to paint: SVG path data, one of the figures here, or a sum or difference of others.</summary>
public sealed class Shape(SKPath path)
{
    public SKPath Path { get; } = path;

    /// <summary>
    /// ParseSvgPathData returns null for text it can't read. Throwing here reports the bad string
    /// where it is converted, not later while painting.
    /// </summary>
    public static implicit operator Shape(string pathData) =>
        new(SKPath.ParseSvgPathData(pathData) ?? throw new ArgumentException($"'{pathData}' is no path.", nameof(pathData)));

    public static Shape operator +(Shape a, Shape b) => new(a.Path.Op(b.Path, SKPathOp.Union));

    public static Shape operator -(Shape a, Shape b) => new(a.Path.Op(b.Path, SKPathOp.Difference));

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Of(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Shape Box(float left, float top, float width, float height, float corner = 0) =>
        Box(SKRect.Create(left, top, width, height), corner);

    /// <summary>
    /// A corner of 0 gives a plain rectangle.
    /// </summary>
    public static Shape Box(SKRect area, float corner = 0) => Of(path => path.AddRoundRect(area, corner, corner));

    /// <summary>A rectangle with its corners cut off.</summary>
    public static Shape Chamfered(SKRect area, float cut) => Chamfered(area, cut, cut);

    /// <summary>A bar that ends in a point at either side.</summary>
    public static Shape Pointed(SKRect area, float point) => Chamfered(area, point, area.Height / 2);

    /// <summary>
    /// Two points make four corners, and equal radii put them straight above, right, below and left
    /// of the centre.
    /// </summary>
    public static Shape Diamond(float x, float y, float radius) => Star(x, y, radius, radius, points: 2);

    /// <summary>A closed figure through corners given as x, y, x, y and so on.</summary>
    public static Shape Polygon(params float[] coordinates) =>
        Of(path => path.AddPoly([.. coordinates.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))]));

    public static Shape Star(float x, float y, float outer, float inner, int points = 5) =>
        Around(x, y, 2 * points, corner => corner % 2 == 0 ? outer : inner);

    /// <summary>
    /// Each tooth takes four corners, two outer and two inner. The phase of half a step centres the
    /// first tooth at the top: with 8 teeth the step is 11.25 degrees, so its outer corners lie
    /// 5.625 degrees to either side.
    /// </summary>
    public static Shape Gear(float x, float y, float outer, float inner, int teeth) =>
        Around(x, y, 4 * teeth, corner => corner % 4 < 2 ? outer : inner, phase: -0.5f);

    /// <summary>The area that a pen of this width covers along the outline.</summary>
    public Shape Thickened(float width)
    {
        // Round caps and joins keep the widened outline free of spikes at sharp corners.
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
        pen.StrokeJoin = SKStrokeJoin.Round;
        return new Shape(pen.GetFillPath(Path, resScale: 4));
    }

    public Shape Moved(float x, float y) => Of(path => path.AddPath(Path, x, y));

    /// <summary>
    /// Runs clockwise from the top left through eight corners. Pointed passes half the height as
    /// down, so the two corners on each side meet in one tip. Cuts beyond half the width or height
    /// would make the edges cross.
    /// </summary>
    private static Shape Chamfered(SKRect area, float across, float down) => Polygon(
        area.Left + across, area.Top, area.Right - across, area.Top,
        area.Right, area.Top + down, area.Right, area.Bottom - down,
        area.Right - across, area.Bottom, area.Left + across, area.Bottom,
        area.Left, area.Bottom - down, area.Left, area.Top + down);

    private static Shape Around(float x, float y, int corners, Func<int, float> radiusOf, float phase = 0) =>
        Of(path => path.AddPoly([.. Enumerable.Range(0, corners).Select(corner =>
        {
            // Angles start at the top and run clockwise, since y grows downwards and the cosine is
            // subtracted. With 4 corners and no phase, corner 1 lies at a quarter turn, to the
            // right of the centre.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (corner + phase) / corners);
            return new SKPoint(x + sin * radiusOf(corner), y - cos * radiusOf(corner));
        })]));

    private static Shape Of(Action<SKPath> build)
    {
        var path = new SKPath();
        build(path);
        return new Shape(path);
    }
}
