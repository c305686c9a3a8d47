/*
 * Turns the points and facets that a shape method has listed into vertices and triangles. Shape
 * methods add points, then facets that index them, and end with Finish, which transforms the
 * points, emits the facets with the current brush and empties the lists for the next shape. The
 * winding of a facet decides which way it looks, so reversal is carried through to both normals
 * and triangle order.
 */
using System.Runtime.InteropServices;

namespace Halvorn.Engine;

// A shape lists its points and the faces between them; Finish then moves, paints and lights them.
public partial class MeshBuilder
{
    /// <summary>
    /// Compared with squared lengths, so it stands for a cross product about 1e-8 long.
    /// </summary>
    private const float Negligible = 1e-16f;

    private readonly List<Vector3> points = [];
    /// <summary>
    /// Runs parallel to points, one value each, and feeds the paint and the sway. A shape either
    /// fills it for all its points, as Tube does, or leaves it empty for Finish to measure.
    /// </summary>
    private readonly List<float> progress = [];
    private readonly List<Facet> facets = [];

    private bool IsReflected => brush.Transform.GetDeterminant() < 0;

    private int AddPoint(Vector3 point)
    {
        points.Add(point);
        return points.Count - 1;
    }

    private void AddFacet(int a, int b, int c, int d) => facets.Add(new Facet(a, b, c, d, Random(-1, 1)));

    /// <summary>Covers a flat loop of points, concave or not, with faces of one shade.</summary>
    private void AddCover(int first, int count, bool isReversed)
    {
        var loop = CollectionsMarshal.AsSpan(points).Slice(first, count);
        var normal = Vector3.Zero;
        // The signed fan adds up to twice the loop's area along its normal. In a concave loop the
        // triangles that fall outside count negatively, so the direction still comes out right.
        for (var i = 2; i < count; i++)
            normal += Vector3.Cross(loop[i - 1] - loop[0], loop[i] - loop[0]);

        // A loop shrunk to a point, such as a lathe ring of radius 0, needs no cover.
        if (normal.LengthSquared() < Negligible)
            return;

        var shade = Random(-1, 1);
        if (IsConvex(loop, normal))
        {
            // Fans out from the first point, two triangles to a quad. Five points give (0, 1, 2,
            // 3) and then (0, 3, 4, 4), whose repeated last corner marks a triangle.
            for (var i = 1; i < count - 1; i += 2)
            {
                var (b, c, d) = (first + i, first + i + 1, first + Math.Min(i + 2, count - 1));
                facets.Add(isReversed ? new Facet(first, d, c == d ? b : c, b, shade) : new Facet(first, b, c, d, shade));
            }

            return;
        }

        // With the normal turned onto +y the loop lies level, so x and z alone keep its shape for
        // the triangulation.
        var toPlane = Arc(normal / normal.Length(), Vector3.UnitY);
        var flat = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var point = Vector3.Transform(loop[i], toPlane);
            flat[i] = new Vector2(point.X, point.Z);
        }

        foreach (var (a, b, c) in Outline.Triangulate(flat))
        {
            var (second, third) = isReversed ? (c, b) : (b, c);
            facets.Add(new Facet(first + a, first + second, first + third, first + third, shade));
        }
    }

    private static bool IsConvex(ReadOnlySpan<Vector3> loop, Vector3 normal)
    {
        for (var i = 0; i < loop.Length; i++)
        {
            var corner = loop[(i + 1) % loop.Length];
            // A straight corner gives 0 and counts as not convex, which sends the loop to the
            // triangulation.
            if (Vector3.Dot(Vector3.Cross(corner - loop[i], loop[(i + 2) % loop.Length] - corner), normal) <= 0)
                return false;
        }

        return true;
    }

    /// <summary>Whether the faces listed so far, taken as a closed solid, look inwards.</summary>
    private bool IsInsideOut()
    {
        // Sums six times the signed volume of the pyramids from the first point to each facet.
        // This means something only for a closed solid, which is why Skin adds both covers before
        // asking, even when it drops them afterwards.
        var volume = 0f;
        foreach (var facet in facets)
            volume += Vector3.Dot(points[facet.A] - points[0], AreaOf(facet));

        return volume < 0;
    }

    /// <summary>
    /// The cross product of the diagonals is twice the area, along the normal. With C equal to D it
    /// becomes that of the triangle A, B, C.
    /// </summary>
    private Vector3 AreaOf(Facet facet) => Vector3.Cross(points[facet.C] - points[facet.A], points[facet.D] - points[facet.B]);

    private MeshBuilder Finish(bool isReversed = false, bool isTwoSided = false)
    {
        // Must precede the transform, so that height is measured in the shape's own space and not
        // along the world's y.
        if (progress.Count == 0)
            MeasureProgressByHeight();

        foreach (ref var point in CollectionsMarshal.AsSpan(points))
            point = Vector3.Transform(point, brush.Transform);

        var smoothNormals = brush.IsSmooth ? SumNormals() : null;
        // A mirroring transform turns the winding round, so it cancels a reversal already asked
        // for.
        isReversed ^= IsReflected;
        foreach (var facet in facets)
        {
            Emit(facet, smoothNormals, isReversed);
            // The back gets vertices of its own, because its normals point the other way.
            if (isTwoSided)
                Emit(facet, smoothNormals, !isReversed);
        }

        points.Clear();
        progress.Clear();
        facets.Clear();
        return this;
    }

    private void MeasureProgressByHeight()
    {
        float bottom = float.MaxValue, top = float.MinValue;
        foreach (var point in points)
            (bottom, top) = (MathF.Min(bottom, point.Y), MathF.Max(top, point.Y));

        // A shape without height counts as all top, which also avoids dividing by zero.
        foreach (var point in points)
            progress.Add(top > bottom ? (point.Y - bottom) / (top - bottom) : 1);
    }

    /// <summary>Sums by position rather than by index, so that poles and seams are rounded too.</summary>
    private Dictionary<Vector3, Vector3> SumNormals()
    {
        var sums = new Dictionary<Vector3, Vector3>();
        foreach (var facet in facets)
        {
            var area = AreaOf(facet);
            // The area vector is not normalised, so large facets weigh more. The slice keeps a
            // triangle's doubled corner from counting twice.
            foreach (var corner in ((ReadOnlySpan<int>)[facet.A, facet.B, facet.C, facet.D])[..facet.Corners])
                CollectionsMarshal.GetValueRefOrAddDefault(sums, points[corner], out _) += area;
        }

        return sums;
    }

    private void Emit(Facet facet, Dictionary<Vector3, Vector3>? smoothNormals, bool isReversed)
    {
        var area = AreaOf(facet);
        if (area.LengthSquared() < Negligible)
            return;

        var first = vertices.Count;
        foreach (var corner in ((ReadOnlySpan<int>)[facet.A, facet.B, facet.C, facet.D])[..facet.Corners])
        {
            var point = points[corner];
            // Where the facets around a point cancel out, the sum has no usable direction and the
            // facet's own normal stands in.
            var normal = smoothNormals?[point] is { } sum && sum.LengthSquared() > Negligible ? sum : area;
            var colour = brush.Paint.At(point, progress[corner], facet.Shade);
            vertices.Add(new Vertex(point, Vector3.Normalize(isReversed ? -normal : normal), colour, brush.Paint.Glow, brush.Bone)
            {
                Sway = Colour.ToByte(brush.Paint.Sway * progress[corner] / Vertex.WidestSway),
            });
        }

        // A quad that ends in a point, as at the tip of a cone, has only one triangle worth drawing.
        for (var last = first + 2; last < vertices.Count; last++)
        {
            Vector3 a = vertices[first].Position, b = vertices[last - 1].Position, c = vertices[last].Position;
            if (a != b && b != c && c != a)
                AddTriangle(first, last - 1, last, isReversed);
        }
    }

    /// <summary>
    /// Swapping two corners turns the winding, in step with the negated normals in Emit.
    /// </summary>
    private void AddTriangle(int a, int b, int c, bool isReversed) => indices.AddRange(a, isReversed ? c : b, isReversed ? b : c);

    /// <summary>A quad, or a triangle when its last two corners are the same.</summary>
    private readonly record struct Facet(int A, int B, int C, int D, float Shade)
    {
        public int Corners => C == D ? 3 : 4;
    }
}
