/*
 * Encloses vertices in a box, merges boxes and carries them through matrices, each time returning
 * a new value.
 */
namespace Halvorn.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(ReadOnlySpan<Vertex> vertices)
    {
        // No vertices give a box of zero size at the origin, and Union still stretches to include
        // that point.
        if (vertices.IsEmpty)
            return default;

        Vector3 min = vertices[0].Position, max = min;
        foreach (ref readonly var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return new Bounds(min, max);
    }

    public Bounds Union(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest axis-aligned box around this one once <paramref name="matrix"/> has moved it.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = Size / 2;
        var centre = Vector3.Transform(Centre, matrix);
        // Each matrix row is the image of one axis, so summing absolute rows times half extents
        // reaches the farthest corner: a quarter turn about y takes (1, 2, 3) to (3, 2, 1).
        var reach = Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        return new Bounds(centre - reach, centre + reach);
    }
}
