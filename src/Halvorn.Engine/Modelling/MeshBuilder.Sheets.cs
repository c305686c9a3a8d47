namespace Halvorn.Engine;

// Surfaces without thickness.
public partial class MeshBuilder
{
    /// <summary>A flat polygon, concave or not, seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners) => Polygon(corners).Finish();

    /// <summary>A flat polygon seen from both sides: a leaf, a fin, a pennant.</summary>
    public MeshBuilder Sheet(params ReadOnlySpan<Vector3> corners) => Polygon(corners).Finish(isTwoSided: true);

    /// <summary>An outline in the x-y plane that faces +z: an eye, an emblem, a window.</summary>
    public MeshBuilder Plate(Vector3 at, ReadOnlySpan<Vector2> outline) =>
        Polygon([.. outline.ToArray().Select(point => at + new Vector3(point, 0))]).Finish(Outline.Area(outline) < 0);

    /// <summary>An outline (x, z) lying flat and facing up: a rug, a puddle, a paving stone.</summary>
    public MeshBuilder Patch(Vector3 at, ReadOnlySpan<Vector2> outline) =>
        Polygon(Level(outline.ToArray(), at, Vector2.One)).Finish(Outline.Area(outline) > 0);

    /// <summary>
    /// A rectangle (x, z) lying flat and facing up, in one shade like a patch, but laid in lengths along z no longer than
    /// <paramref name="longestPiece"/> so that lamps light it at corners close together: a carpet down an aisle.
    /// </summary>
    public MeshBuilder Runner(Vector3 at, Vector2 size, float longestPiece)
    {
        var pieces = (int)MathF.Ceiling(size.Y / longestPiece);
        var shade = Random(-1, 1);
        for (var i = 0; i <= pieces; i++)
        {
            var z = at.Z + size.Y * ((float)i / pieces - 0.5f);
            AddPoint(new Vector3(at.X + size.X / 2, at.Y, z));
            AddPoint(new Vector3(at.X - size.X / 2, at.Y, z));
            if (i > 0)
                facets.Add(new Facet(2 * i - 2, 2 * i, 2 * i + 1, 2 * i - 1, shade));
        }

        return Finish(isReversed: true);
    }

    /// <summary>
    /// A curved sheet seen from both sides: a cape, a wing, an awning. Both u and v run from 0 to 1; gradients follow v.
    /// </summary>
    public MeshBuilder Cloth(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var point = AddPoint(pointAt((float)column / columns, (float)row / rows));
                progress.Add((float)row / rows);
                if (row > 0 && column > 0)
                    AddFacet(point - columns - 2, point - 1, point, point - columns - 1);
            }
        }

        return Finish(isTwoSided: true);
    }

    /// <summary>Land over a rectangle (x, z), in triangles about <paramref name="cell"/> across.</summary>
    /// <param name="scatter">How far corners stray from the grid, in cells. Fields on the same grid meet without a seam.</param>
    public MeshBuilder HeightField(Vector2 min, Vector2 max, float cell, Func<float, float, float> heightAt, float scatter = 0.3f)
    {
        var (left, near) = ((int)MathF.Round(min.X / cell), (int)MathF.Round(min.Y / cell));
        var (right, far) = ((int)MathF.Round(max.X / cell), (int)MathF.Round(max.Y / cell));
        for (var row = near; row <= far; row++)
        {
            for (var column = left; column <= right; column++)
            {
                var x = (column + scatter * Noise.Hash(column, 0, row)) * cell;
                var z = (row + scatter * Noise.Hash(column, 1, row)) * cell;
                var c = AddPoint(new Vector3(x, heightAt(x, z), z));
                if (row == near || column == left)
                    continue;

                var d = c - (right - left + 1);
                var (a, b) = (d - 1, c - 1);
                if ((row + column) % 2 == 0)
                    (a, b, c, d) = (b, c, d, a);

                AddFacet(a, b, c, c);
                AddFacet(a, c, d, d);
            }
        }

        return Finish();
    }

    private MeshBuilder Polygon(ReadOnlySpan<Vector3> corners)
    {
        points.AddRange(corners);
        AddCover(0, corners.Length, isReversed: false);
        return this;
    }
}
