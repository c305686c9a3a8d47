namespace Halvorn.Content;

/// <summary>Flat shapes for plates and decals.</summary>
public static class Outlines
{
    private const float LongestMitre = 3;

    public static Vector2[] Of(params ReadOnlySpan<(float X, float Y)> points) =>
        Array.ConvertAll(points.ToArray(), point => new Vector2(point.X, point.Y));

    /// <summary>A symmetrical shape from its right half, which begins and ends on the axis or beside it.</summary>
    public static Vector2[] Symmetric(params ReadOnlySpan<(float X, float Y)> half)
    {
        var right = Of(half);
        return [.. right, .. right.Where(point => point.X > 0).Reverse().Select(point => point with { X = -point.X })];
    }

    public static Vector2[] Oval(float x, float y, float width, float height, int corners = 8) =>
        [.. Enumerable.Range(0, corners).Select(i => new Vector2(x, y) + Bearing(i + 0.5f, corners) * new Vector2(width, height))];

    public static Vector2[] Star(int points, float outer, float inner) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Bearing(i, points * 2) * (i % 2 == 0 ? outer : inner))];

    public static Vector2[] Moved(this Vector2[] outline, float x, float y, float scale = 1) =>
        Array.ConvertAll(outline, point => point * scale + new Vector2(x, y));

    public static Vector2[] Anticlockwise(Vector2[] outline)
    {
        var area = outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Length])).Sum();
        return area >= 0 ? outline : [.. Enumerable.Reverse(outline)];
    }

    /// <summary>An anticlockwise outline with every edge moved inwards.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance) =>
    [
        .. outline.Select((point, i) =>
        {
            var before = Inwards(outline[(i + outline.Length - 1) % outline.Length], point);
            var mitre = Vector2.Normalize(before + Inwards(point, outline[(i + 1) % outline.Length]));
            return point + mitre * distance * Math.Min(LongestMitre, 1 / Vector2.Dot(mitre, before));
        }),
    ];

    /// <summary>Cuts an anticlockwise outline into triangles, the smallest ear first, so that they hug a curved surface.</summary>
    public static List<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        List<(int A, int B, int C)> triangles = [];
        while (left.Count >= 3)
        {
            var ear = left
                .Select((corner, i) => (A: left[(i + left.Count - 1) % left.Count], B: corner, C: left[(i + 1) % left.Count]))
                .MinBy(ear => IsEar(ear.A, ear.B, ear.C) ? Vector2.Distance(outline[ear.A], outline[ear.C]) : float.MaxValue);
            triangles.Add(ear);
            left.Remove(ear.B);
        }

        return triangles;

        bool IsEar(int a, int b, int c) =>
            TurnsLeft(a, b, c) && !left.Exists(other => TurnsLeft(a, b, other) && TurnsLeft(b, c, other) && TurnsLeft(c, a, other));

        bool TurnsLeft(int a, int b, int c) => Cross(outline[b] - outline[a], outline[c] - outline[a]) > 1e-9f;
    }

    private static Vector2 Bearing(float step, int steps) => new(float.SinPi(2 * step / steps), float.CosPi(2 * step / steps));

    private static Vector2 Inwards(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
