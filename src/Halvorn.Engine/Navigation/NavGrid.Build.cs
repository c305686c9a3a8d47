/*
 * Builds the grid from colliders: ground footprints open cells in a field of void, solids lower
 * the clearance around them, two sweeps carry it further, and flood fills number the walkable
 * areas. The steps share the clearance array and depend on their order: laying ground overwrites
 * values, the sweeps need the solids stamped, and the regions are judged by the finished
 * clearance.
 */
namespace Halvorn.Engine;

internal sealed partial class NavGrid
{
    private const float HeadHeight = 2;
    private const float AnkleHeight = 0.05f;
    private const float ExactDistanceRange = 1.25f;
    private const float FarFromAnything = 1000;

    // Two cells of void all round let every loop look at a cell's neighbours without a bounds check.
    private const int Border = 2;

    // Smaller pockets are gaps between props: nobody should be placed in one.
    private const int SmallestRegion = 40;

    public NavGrid(IEnumerable<Collider> colliders)
    {
        var footprints = colliders.Select(collider => new Footprint(collider))
            .ToLookup(shape => shape.Kind == ColliderKind.Ground);
        var grounds = footprints[true].ToList();
        var extent = grounds.Count == 0 ? default : grounds.Select(ground => ground.Bounds).Aggregate((a, b) => a.Union(b));
        // The origin is the centre of cell (0, 0). Shifting by 1.5 cells puts the centre of cell
        // 2, the first inside the border, half a cell within the ground's bounds.
        origin = extent.Min.Flat() - new Vector3(1, 0, 1) * (Border - 0.5f) * CellSize;
        Width = (int)MathF.Ceiling(extent.Size.X / CellSize) + 2 * Border;
        Depth = (int)MathF.Ceiling(extent.Size.Z / CellSize) + 2 * Border;
        clearance = new float[Width * Depth];
        blocksSight = new bool[Width * Depth];
        regions = new int[Width * Depth];

        // The ground's edge is taken to run halfway between cells: from -0.25 in the void, the
        // first ground cell gets 0.25 and the next 0.75.
        Array.Fill(clearance, -CellSize / 2);
        foreach (var ground in grounds)
            LayGround(ground);
        foreach (var solid in footprints[false].Where(StandsInTheWay))
            Stamp(solid);
        SpreadClearance();
        FindRegions();
    }

    /// <summary>
    /// Heights are world heights, not measured from the ground below the solid.
    /// </summary>
    private static bool StandsInTheWay(Footprint solid) => solid.Bounds.Min.Y < HeadHeight && solid.Bounds.Max.Y > AnkleHeight;

    private void LayGround(Footprint ground)
    {
        // The allowance closes the seams between floor tiles that only just touch.
        const float seam = 0.01f;
        var (min, max) = CellsUnder(ground.Bounds, margin: 0);
        for (var z = min.Z; z <= max.Z; z++)
        {
            for (var x = min.X; x <= max.X; x++)
            {
                if (ground.DistanceTo(CentreOf(x, z)) <= seam)
                    clearance[z * Width + x] = FarFromAnything;
            }
        }
    }

    private void Stamp(Footprint solid)
    {
        // Cells within the margin get exact distances; those further out rely on the sweeps, which
        // only add up steps between cells.
        var (min, max) = CellsUnder(solid.Bounds, ExactDistanceRange);
        for (var z = min.Z; z <= max.Z; z++)
        {
            for (var x = min.X; x <= max.X; x++)
            {
                var cell = z * Width + x;
                var distance = solid.DistanceTo(CentreOf(x, z));
                // The minimum lets overlapping solids combine in any order and keeps void closed.
                clearance[cell] = MathF.Min(clearance[cell], distance);
                blocksSight[cell] |= solid.Kind == ColliderKind.Wall && distance <= CellSize;
            }
        }
    }

    /// <summary>
    /// Locate clamps to the grid, so bounds that reach past it still give valid indices.
    /// </summary>
    private ((int X, int Z) Min, (int X, int Z) Max) CellsUnder(Bounds bounds, float margin) =>
        (Locate(bounds.Min - new Vector3(margin)), Locate(bounds.Max + new Vector3(margin)));

    /// <summary>Carries the distances outwards from the solids and the ground's edge, in one sweep each way.</summary>
    private void SpreadClearance()
    {
        int first = Width + 1, last = clearance.Length - Width - 2;
        for (var cell = first; cell <= last; cell++)
            TakeFromNeighbours(cell, -1);
        for (var cell = last; cell >= first; cell--)
            TakeFromNeighbours(cell, 1);
    }

    private void TakeFromNeighbours(int cell, int side)
    {
        // Solid and void cells are sources and keep their value. This also spares the border
        // columns, whose neighbours would wrap into another row.
        if (clearance[cell] <= 0)
            return;

        // With side -1 this reads the previous row and the cell before, with 1 their mirror image:
        // just the neighbours that the running sweep has already settled.
        var row = cell + side * Width;
        var straight = float.MinNative(clearance[cell + side], clearance[row]) + CellSize;
        var diagonal = float.MinNative(clearance[row - 1], clearance[row + 1]) + CellDiagonal;
        clearance[cell] = float.MinNative(clearance[cell], float.MinNative(straight, diagonal));
    }

    private void FindRegions()
    {
        var found = new List<int>();
        var seen = new bool[regions.Length];
        var regionCount = 0;
        for (var cell = 0; cell < regions.Length; cell++)
        {
            if (seen[cell] || clearance[cell] < WalkingClearance)
                continue;

            Flood(cell, seen, found);
            // A pocket that is too small stays at NoRegion but remains marked as seen, so it is
            // not flooded again.
            if (found.Count < SmallestRegion)
                continue;

            regionCount++;
            foreach (var member in found)
                regions[member] = regionCount;
        }
    }

    private void Flood(int start, bool[] seen, List<int> found)
    {
        // Without diagonal steps, areas that touch only at a corner stay apart, matching the path
        // finder, which refuses to cut corners.
        ReadOnlySpan<int> steps = [-1, 1, -Width, Width];
        found.Clear();
        found.Add(start);
        seen[start] = true;
        // The list is both queue and result: it grows while the loop walks it, and the flood ends
        // when the index catches up.
        for (var i = 0; i < found.Count; i++)
        {
            foreach (var step in steps)
            {
                var next = found[i] + step;
                if (seen[next] || clearance[next] < WalkingClearance)
                    continue;

                seen[next] = true;
                found.Add(next);
            }
        }
    }
}
