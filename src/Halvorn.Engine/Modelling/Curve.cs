namespace Halvorn.Engine;

/// <summary>Smooth paths through a few points, for tubes, roads and camera flights.</summary>
public static class Curve
{
    /// <summary>
    /// The point at <paramref name="t"/>, from 0 to 1, of the Catmull-Rom spline through <paramref name="stops"/>.
    /// </summary>
    public static Vector3 At(ReadOnlySpan<Vector3> stops, float t)
    {
        var last = stops.Length - 1;
        var leg = Math.Clamp((int)(t * last), 0, last - 1);
        var s = t * last - leg;
        Vector3 a = stops[Math.Max(leg - 1, 0)], b = stops[leg], c = stops[leg + 1], d = stops[Math.Min(leg + 2, last)];
        return b + 0.5f * s * (c - a + s * (2 * a - 5 * b + 4 * c - d + s * (3 * (b - c) + d - a)));
    }

    /// <summary>The spline through <paramref name="stops"/>, cut into <paramref name="segments"/> straight pieces.</summary>
    public static Vector3[] Through(int segments, params Vector3[] stops) =>
        [.. Enumerable.Range(0, segments + 1).Select(i => At(stops, (float)i / segments))];
}
