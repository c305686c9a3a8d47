namespace Halvorn.Engine;

/// <summary>
/// The ground as square cells. Each knows its clearance (the distance to the nearest solid or edge), whether it blocks
/// sight, and its region: two cells of one region are joined by a way that anyone can walk.
/// </summary>
internal sealed partial class NavGrid
{
    public const float CellSize = 0.5f;
    public const float CellDiagonal = 0.7071f;
    public const int NoRegion = 0;
    public const int NoCell = -1;

    /// <summary>The room that a way needs. It is the same for every body, so a giant gets wherever its prey does.</summary>
    public const float WalkingClearance = 0.4f;

    /// <summary>The room that a path keeps where there is a choice.</summary>
    public const float ComfortableClearance = 0.8f;

    /// <summary>How close to a solid a body can be pressed.</summary>
    public const float TouchingClearance = 0.32f;

    private const float SmallestStep = CellSize / 2;

    private readonly Vector3 origin;
    private readonly float[] clearance;
    private readonly bool[] blocksSight;
    private readonly int[] regions;

    public int Width { get; }

    public int Depth { get; }

    public int RegionOf(int cell) => cell == NoCell ? NoRegion : regions[cell];

    public float ClearanceOf(int cell) => clearance[cell];

    public Vector3 CentreOf(int cell) => CentreOf(cell % Width, cell / Width);

    public float ClearanceAt(Vector3 point)
    {
        var cell = CornerCell(point, out var share);
        var near = float.Lerp(clearance[cell], clearance[cell + 1], share.X);
        var far = float.Lerp(clearance[cell + Width], clearance[cell + Width + 1], share.X);
        return float.Lerp(near, far, share.Y);
    }

    public bool CanStandAt(Vector3 point, int region) => ClearanceAt(point) >= TouchingClearance && Touches(point, region);

    /// <summary>The walkable cell nearest to a point, of one region if given.</summary>
    public int NearestCell(Vector3 point, int region = NoRegion)
    {
        var (centreX, centreZ) = Locate(point);
        var centre = CentreOf(centreX, centreZ);
        var slack = MathF.Min(Vector3.Distance(centre, point.Flat()), CellDiagonal);
        var (best, bestDistance) = (NoCell, float.MaxValue);
        for (var ring = 0; ring < Math.Max(Width, Depth) && ring * CellSize - slack < bestDistance; ring++)
        {
            for (var z = Math.Max(centreZ - ring, 0); z <= Math.Min(centreZ + ring, Depth - 1); z++)
            {
                var stride = Math.Abs(z - centreZ) == ring ? 1 : 2 * ring;
                for (var x = centreX - ring; x <= centreX + ring; x += stride)
                {
                    var found = x >= 0 && x < Width ? regions[z * Width + x] : NoRegion;
                    if (found == NoRegion || (region != NoRegion && found != region))
                        continue;

                    var distance = Vector3.Distance(CentreOf(x, z), point.Flat());
                    if (distance < bestDistance)
                        (best, bestDistance) = (z * Width + x, distance);
                }
            }
        }

        return best;
    }

    /// <summary>The point itself where one can stand on it, otherwise the nearest place of the region.</summary>
    public Vector3 NearestPoint(Vector3 point, int region) =>
        region == NoRegion || CanStandAt(point, region) ? point.Flat() : CentreOf(NearestCell(point, region));

    /// <summary>Whether the straight way keeps the wanted room, or at least as much as its two ends have.</summary>
    public bool IsStraightWayClear(Vector3 from, Vector3 to, int region, float wantedClearance)
    {
        const float tolerance = 0.02f;
        const float overestimate = 1.1f;
        var needed = MathF.Min(wantedClearance, MathF.Min(ClearanceAt(from), ClearanceAt(to))) - tolerance;
        var length = Vector3.Distance(from, to);
        var direction = (to - from).Normalised();
        for (var covered = 0f; covered < length;)
        {
            var point = from + direction * covered;
            var spare = ClearanceAt(point) - needed;
            if (spare < 0 || !Touches(point, region))
                return false;

            covered += MathF.Max(spare / overestimate, SmallestStep);
        }

        return true;
    }

    public bool HasLineOfSight(Vector3 from, Vector3 to)
    {
        // A wall's cells reach out further than the wall. What can be walked must be seen, or a unit
        // could stop a few steps from its foe round a corner and never notice it.
        const float insideWall = 0.26f;
        var length = Vector3.Distance(from.Flat(), to.Flat());
        var direction = (to - from).Flat().Normalised();
        for (var covered = SmallestStep; covered < length;)
        {
            var point = from + direction * covered;
            var (x, z) = Locate(point);
            if (blocksSight[z * Width + x] && ClearanceAt(point) < insideWall)
                return false;

            covered += MathF.Max(clearance[z * Width + x] - 2 * CellSize, SmallestStep);
        }

        return true;
    }

    /// <summary>Where a body ends up that tries a step: it slides along solids and never leaves its region.</summary>
    public Vector3 Slide(Vector3 from, Vector3 step, int region)
    {
        const float allowedDent = 0.05f;
        var parts = (int)MathF.Ceiling(step.Length() / SmallestStep);
        for (var i = 0; i < parts; i++)
        {
            var to = from + step / parts;
            var depth = TouchingClearance - ClearanceAt(to);
            if (depth > 0)
                to += AwayFromSolids(to) * depth;
            if (ClearanceAt(to) < TouchingClearance - allowedDent || !Touches(to, region))
                break;

            from = to;
        }

        return from;
    }

    private Vector3 AwayFromSolids(Vector3 point)
    {
        var cell = CornerCell(point, out var share);
        float a = clearance[cell], b = clearance[cell + 1], c = clearance[cell + Width], d = clearance[cell + Width + 1];
        return new Vector3(float.Lerp(b - a, d - c, share.Y), 0, float.Lerp(c - a, d - b, share.X)).Normalised();
    }

    private bool Touches(Vector3 point, int region)
    {
        var cell = CornerCell(point, out _);
        return regions[cell] == region || regions[cell + 1] == region
            || regions[cell + Width] == region || regions[cell + Width + 1] == region;
    }

    private Vector3 CentreOf(int x, int z) => origin + new Vector3(x, 0, z) * CellSize;

    private (int X, int Z) Locate(Vector3 point)
    {
        var place = (point - origin) / CellSize;
        return (Math.Clamp((int)(place.X + 0.5f), 0, Width - 1), Math.Clamp((int)(place.Z + 0.5f), 0, Depth - 1));
    }

    /// <summary>The first of the four cells whose centres surround a point, and how far towards the others it lies.</summary>
    private int CornerCell(Vector3 point, out Vector2 share)
    {
        var place = new Vector2(point.X - origin.X, point.Z - origin.Z) / CellSize;
        place = Vector2.Clamp(place, Vector2.Zero, new Vector2(Width - 2, Depth - 2));
        int x = (int)place.X, z = (int)place.Y;
        share = place - new Vector2(x, z);
        return z * Width + x;
    }
}
