namespace Halvorn.Engine;

/// <summary>A level cross-section of a loft: its height, its full width and depth, and how far it is off the y axis.</summary>
public readonly record struct Section(float Y, float Width, float Depth, float Z = 0, float X = 0);

// Solids made by stretching a skin over a row of rings.
public partial class MeshBuilder
{
    /// <summary>A skin over rings with equally many points. It faces outwards whichever way the rings run.</summary>
    public MeshBuilder Skin(ReadOnlySpan<Vector3[]> rings, bool capped = true)
    {
        var size = rings[0].Length;
        foreach (var ring in rings)
            points.AddRange(ring);

        for (var row = size; row < points.Count; row += size)
        {
            for (var i = 0; i < size; i++)
                AddFacet(row - size + i, row - size + (i + 1) % size, row + (i + 1) % size, row + i);
        }

        var walls = facets.Count;
        AddCover(0, size, isReversed: true);
        AddCover(points.Count - size, size, isReversed: false);
        var isInsideOut = IsInsideOut();
        if (!capped)
            facets.RemoveRange(walls, facets.Count - walls);

        return Finish(isInsideOut);
    }

    /// <summary>Turns a profile of (radius, height) pairs about the y axis. A flat side faces +z.</summary>
    public MeshBuilder Lathe(Vector3 at, ReadOnlySpan<(float Radius, float Y)> profile, int sides = 8, bool capped = true)
    {
        var circle = Outline.Circle(1, sides);
        var rings = new Vector3[profile.Length][];
        for (var i = 0; i < rings.Length; i++)
            rings[i] = Level(circle, at + new Vector3(0, profile[i].Y, 0), new Vector2(profile[i].Radius));

        return Skin(rings, capped);
    }

    /// <summary>A body through oval cross-sections.</summary>
    public MeshBuilder Loft(ReadOnlySpan<Section> sections, int sides = 8) =>
        Loft(sections, Outline.Circle(0.5f / float.CosPi(1f / sides), sides));

    /// <summary>A body through cross-sections that are all one outline (x, z), drawn one unit across.</summary>
    public MeshBuilder Loft(ReadOnlySpan<Section> sections, Vector2[] outline)
    {
        var rings = new Vector3[sections.Length][];
        for (var i = 0; i < rings.Length; i++)
        {
            var (y, width, depth, z, x) = sections[i];
            rings[i] = Level(outline, new Vector3(x, y, z), new Vector2(width, depth));
        }

        return Skin(rings);
    }

    /// <summary>Gives an outline in the x-y plane a thickness along z, half to each side. It may be concave.</summary>
    /// <param name="bevel">
    /// How far the front and back are drawn in from the edge; at half the depth or more the edge is sharp.
    /// </param>
    public MeshBuilder Extrude(Vector3 at, ReadOnlySpan<Vector2> outline, float depth, float bevel = 0)
    {
        var edge = outline.ToArray();
        var half = depth / 2;
        if (bevel <= 0)
            return Skin([Upright(edge, -half), Upright(edge, half)]);

        var inset = Outline.Inset(edge, bevel);
        var rim = MathF.Max(0, half - bevel);
        return Skin([Upright(inset, -half), Upright(edge, -rim), Upright(edge, rim), Upright(inset, half)]);

        Vector3[] Upright(Vector2[] loop, float z) => Array.ConvertAll(loop, point => at + new Vector3(point, z));
    }

    /// <summary>
    /// A tube along a path, narrowing evenly to <paramref name="endRadius"/>: a horn, a tail, a branch, a rope.
    /// </summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, float? endRadius = null, int sides = 6)
    {
        var radii = new float[path.Length];
        for (var i = 0; i < radii.Length; i++)
            radii[i] = float.Lerp(radius, endRadius ?? radius, i / (radii.Length - 1f));

        return Tube(path, radii, sides);
    }

    /// <summary>A tube with a radius of its own at each point of its path.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, ReadOnlySpan<float> radii, int sides = 6)
    {
        var circle = Outline.Circle(1, sides);
        var rings = new Vector3[path.Length][];
        var turn = Quaternion.Identity;
        for (var i = 0; i < path.Length; i++)
        {
            // Each ring is turned from the one before it, so that the tube never twists.
            var heading = (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Normalised()
                + (path[i] - path[Math.Max(i - 1, 0)]).Normalised();
            turn = Quaternion.Concatenate(turn, Arc(Vector3.Transform(Vector3.UnitY, turn), heading));
            rings[i] = Level(circle, Vector3.Zero, new Vector2(radii[i]));
            foreach (ref var point in rings[i].AsSpan())
            {
                point = path[i] + Vector3.Transform(point, turn);
                progress.Add(i / (path.Length - 1f));
            }
        }

        return Skin(rings);
    }

    /// <summary>A ring lying flat around <paramref name="at"/>; part of one starts at +x and runs through +z.</summary>
    public MeshBuilder Torus(Vector3 at, float radius, float thickness, int segments = 12, int sides = 4, float degrees = 360)
    {
        var circle = Outline.Circle(thickness / 2 / float.CosPi(1f / sides), sides);
        var rings = new Vector3[segments + 1][];
        for (var i = 0; i <= segments; i++)
        {
            var (sin, cos) = float.SinCosPi(degrees / 180 * i / segments);
            rings[i] =
                Array.ConvertAll(circle, point => at + new Vector3(cos, 0, sin) * (radius + point.X) + Vector3.UnitY * point.Y);
        }

        return Skin(rings, capped: degrees < 360);
    }

    /// <summary>Half a ring of square section, standing over <paramref name="at"/> in the x-y plane.</summary>
    public MeshBuilder Arch(Vector3 at, float radius, float thickness, float depth, int segments = 7)
    {
        using (At(at, pitch: -90))
        using (Scaled(1, depth / thickness, 1))
            return Torus(Vector3.Zero, radius, thickness, segments, sides: 4, degrees: 180);
    }

    private static Vector3[] Level(Vector2[] outline, Vector3 centre, Vector2 scale) =>
        Array.ConvertAll(outline, point => centre + new Vector3(point.X * scale.X, 0, point.Y * scale.Y));
}
