namespace Halvorn.Engine;

/// <summary>Flat closed outlines, for extrusions and plates.</summary>
public static class Outline
{
    /// <summary>The whole of a symmetric outline from its right half, listed from one end of the y axis to the other.</summary>
    public static Vector2[] Symmetric(params Vector2[] half) =>
        [.. half, .. half.Where(point => point.X != 0).Reverse().Select(point => point with { X = -point.X })];

    /// <summary>A regular polygon with a flat side at the bottom.</summary>
    public static Vector2[] Circle(float radius, int sides = 12) =>
        [.. Enumerable.Range(0, sides).Select(corner => Spoke((corner + 0.5f) / sides + 0.5f) * radius)];

    public static Vector2[] Star(int points, float outer, float inner) =>
        [.. Enumerable.Range(0, 2 * points).Select(corner => Spoke(corner / (2f * points)) * (corner % 2 == 0 ? outer : inner))];

    /// <summary>A rectangle around the origin with its corners cut off by <paramref name="bevel"/>.</summary>
    public static Vector2[] Rectangle(float width, float height, float bevel = 0)
    {
        float x = width / 2, y = height / 2;
        return bevel > 0
            ? [new(x - bevel, -y), new(x, bevel - y), new(x, y - bevel), new(x - bevel, y),
               new(bevel - x, y), new(-x, y - bevel), new(-x, bevel - y), new(bevel - x, -y)]
            : [new(x, -y), new(x, y), new(-x, y), new(-x, -y)];
    }

    /// <summary>The outline with every side moved inwards by <paramref name="distance"/>.</summary>
    public static Vector2[] Inset(ReadOnlySpan<Vector2> outline, float distance)
    {
        // Keeps a needle-sharp corner from shooting across the shape.
        const float BluntestMitre = 0.3f;

        var inwards = MathF.Sign(Area(outline)) * distance;
        var inset = new Vector2[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            var before = LeftOf(outline[i] - outline[(i + outline.Length - 1) % outline.Length]);
            var after = LeftOf(outline[(i + 1) % outline.Length] - outline[i]);
            inset[i] = outline[i] + (before + after) * inwards / MathF.Max(BluntestMitre, 1 + Vector2.Dot(before, after));
        }

        return inset;
    }

    /// <summary>Cuts an outline, concave or not, into triangles that wind as it does.</summary>
    public static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector2> outline)
    {
        var winding = MathF.Sign(Area(outline));
        var left = Enumerable.Range(0, outline.Length).ToList();
        var triangles = new List<(int, int, int)>();
        for (int at = 0, misses = 0; left.Count > 2; at++)
        {
            at %= left.Count;
            var ear = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

            // An outline that crosses itself runs out of ears; it is then cut wherever we stand.
            if (!IsEar(outline, left, ear, winding) && misses++ < left.Count)
                continue;

            triangles.Add(ear);
            left.RemoveAt(at);
            misses = 0;
        }

        return triangles;
    }

    public static float Area(ReadOnlySpan<Vector2> outline)
    {
        var area = 0f;
        for (var i = 0; i < outline.Length; i++)
            area += Vector2.Cross(outline[i], outline[(i + 1) % outline.Length]);

        return area / 2;
    }

    private static bool IsEar(ReadOnlySpan<Vector2> outline, List<int> left, (int A, int B, int C) ear, int winding)
    {
        Vector2 a = outline[ear.A], b = outline[ear.B], c = outline[ear.C];
        if (Side(a, b, c) <= 0)
            return false;

        foreach (var index in left)
        {
            var point = outline[index];
            var isCorner = point == a || point == b || point == c;
            if (!isCorner && Side(a, b, point) >= 0 && Side(b, c, point) >= 0 && Side(c, a, point) >= 0)
                return false;
        }

        return true;

        float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) * winding;
    }

    private static Vector2 Spoke(float turns) => new(float.SinPi(2 * turns), float.CosPi(2 * turns));

    private static Vector2 LeftOf(Vector2 side) => side == Vector2.Zero ? side : Vector2.Normalize(new Vector2(-side.Y, side.X));
}
