namespace Halvorn.Engine;

/// <summary>A* over a grid, pulled straight afterwards. It keeps its working memory, so a search allocates nothing.</summary>
internal sealed class PathFinder(NavGrid grid)
{
    // Trusting the estimate a little too much looks at far fewer cells; straightening takes out the detours that costs.
    private const float Greed = 1.3f;
    private const float TightSpotCost = 1.5f;

    private static readonly (int X, int Z)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly Node[] nodes = new Node[grid.Width * grid.Depth];
    private readonly PriorityQueue<int, float> open = new();
    private readonly List<Vector3> trail = [];
    private int search;

    /// <summary>Fills <paramref name="corners"/> with the way between two points of one region, the goal last.</summary>
    /// <param name="cellByCell">Leaves the way as it was found, without a single shortcut.</param>
    public void Find(Vector3 from, Vector3 goal, int region, bool cellByCell, List<Vector3> corners)
    {
        corners.Clear();
        if (cellByCell || !grid.IsStraightWayClear(from, goal, region, NavGrid.ComfortableClearance))
        {
            // Searching from the goal leaves the trail in walking order.
            var start = grid.NearestCell(from, region);
            Search(grid.NearestCell(goal, region), start);
            trail.Clear();
            for (var cell = start; cell != NavGrid.NoCell; cell = nodes[cell].CameFrom)
                trail.Add(grid.CentreOf(cell));
            if (cellByCell)
                corners.AddRange(trail);
            else
                Straighten(from, goal, region, corners);
        }

        corners.Add(goal);
    }

    private void Search(int start, int end)
    {
        var region = grid.RegionOf(start);
        var (endZ, endX) = Math.DivRem(end, grid.Width);
        nodes[start] = new Node { Search = ++search, CameFrom = NavGrid.NoCell };
        open.Clear();
        open.Enqueue(start, 0);
        while (open.TryDequeue(out var cell, out _) && cell != end)
        {
            if (nodes[cell].IsClosed)
                continue;

            nodes[cell].IsClosed = true;
            var (z, x) = Math.DivRem(cell, grid.Width);
            foreach (var step in Steps)
            {
                int sideways = cell + step.X, ahead = cell + step.Z * grid.Width, next = ahead + step.X;
                if (grid.RegionOf(next) != region || grid.RegionOf(sideways) != region || grid.RegionOf(ahead) != region)
                    continue;

                var cost = nodes[cell].Cost + CostOf(step, next);
                if (nodes[next].Search == search && (nodes[next].IsClosed || nodes[next].Cost <= cost))
                    continue;

                nodes[next] = new Node { Search = search, CameFrom = cell, Cost = cost };
                open.Enqueue(next, cost + Greed * Estimate(x + step.X - endX, z + step.Z - endZ));
            }
        }
    }

    private float CostOf((int X, int Z) step, int cell) =>
        Estimate(step.X, step.Z) + (grid.ClearanceOf(cell) < NavGrid.ComfortableClearance ? TightSpotCost : 0);

    private static float Estimate(int x, int z)
    {
        int longer = Math.Max(Math.Abs(x), Math.Abs(z)), shorter = Math.Min(Math.Abs(x), Math.Abs(z));
        return shorter * NavGrid.CellDiagonal + (longer - shorter) * NavGrid.CellSize;
    }

    private void Straighten(Vector3 from, Vector3 goal, int region, List<Vector3> corners)
    {
        trail.Add(goal);
        for (var i = 0; i + 1 < trail.Count; i++)
        {
            if (!grid.IsStraightWayClear(from, trail[i + 1], region, NavGrid.ComfortableClearance))
                corners.Add(from = trail[i]);
        }
    }

    private struct Node
    {
        /// <summary>The search that last reached this cell; the other fields are stale unless it is the running one.</summary>
        public int Search;
        public int CameFrom;
        public float Cost;
        public bool IsClosed;
    }
}
