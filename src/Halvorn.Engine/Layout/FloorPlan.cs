using System.Drawing;

namespace Halvorn.Engine;

/// <summary>A room or a corridor: a rectangle of cells, whose y is the world's z.</summary>
public sealed record FloorArea(RoomPlan Plan, Rectangle Cells, bool IsCorridor = false)
{
    public Vector3 Centre =>
        FloorPlan.CentreOf(Cells.Location) + (Size - new Vector3(FloorPlan.CellSize, 0, FloorPlan.CellSize)) / 2;

    public Vector3 Size => new Vector3(Cells.Width, 0, Cells.Height) * FloorPlan.CellSize;

    public IEnumerable<Point> AllCells =>
        from z in Enumerable.Range(Cells.Y, Cells.Height)
        from x in Enumerable.Range(Cells.X, Cells.Width)
        select new Point(x, z);
}

/// <summary>Rooms and corridors on a square grid whose cell (0, 0) has its centre at the origin.</summary>
public sealed class FloorPlan(IReadOnlyList<FloorArea> areas, int seed)
{
    public const float CellSize = 4;

    private readonly HashSet<Point> floor = [.. areas.SelectMany(area => area.AllCells)];

    /// <summary>The areas in the order in which they are walked.</summary>
    public IReadOnlyList<FloorArea> Areas { get; } = areas;

    public int Seed { get; } = seed;

    public static Vector3 CentreOf(Point cell) => new Vector3(cell.X, 0, cell.Y) * CellSize;

    public static Point CellAt(Vector3 point) => new((int)MathF.Round(point.X / CellSize), (int)MathF.Round(point.Z / CellSize));

    public bool IsFloor(Point cell) => floor.Contains(cell);

    public bool IsFloor(Vector3 point) => IsFloor(CellAt(point));

    /// <summary>How far a point is from the nearest floor, seen from above.</summary>
    public float DistanceTo(Vector3 point)
    {
        var nearest = float.MaxValue;
        foreach (var area in Areas)
        {
            var outside = Vector3.Max(Vector3.Abs(point.Flat() - area.Centre) - area.Size / 2, Vector3.Zero);
            nearest = MathF.Min(nearest, outside.Length());
        }

        return nearest;
    }
}
