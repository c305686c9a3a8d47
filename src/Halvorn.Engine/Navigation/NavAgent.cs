namespace Halvorn.Engine;

/// <summary>
/// Walks its object over a <see cref="NavSurface"/>. An object that is put somewhere by hand steps onto the nearest
/// walkable ground; where there is no surface at all, the whole plane is open.
/// </summary>
public sealed partial class NavAgent : Behaviour
{
    private const float CornerReach = 0.3f;
    private const float ArrivalTolerance = 0.08f;
    private const float RouteCheckSeconds = 0.25f;

    private readonly List<Vector3> corners = [];
    private NavSurface? surface;
    private NavGrid? grid;
    private int region;
    private int corner;
    private float stoppingDistance;
    private float untilRouteCheck;
    private Vector3 request;
    private Vector3 objectPosition = new(float.NaN);

    /// <summary>The radius before the object's scale.</summary>
    public float Radius { get; set; } = 0.45f;

    public float BodyRadius => Radius * Object.LocalScale.X;

    /// <summary>Units a second at full pace.</summary>
    public float Speed { get; set; } = 5;

    /// <summary>Whether it steps around other agents and keeps out of their bodies.</summary>
    public bool AvoidsOthers { get; set; } = true;

    /// <summary>While set, others walk around it and cannot shove it aside.</summary>
    public bool HoldsGround { get; set; }

    public Vector3 Position { get; private set; }

    public Vector3 Velocity { get; private set; }

    public bool HasPath => corner < corners.Count;

    /// <summary>Whether the last stretch of the way has begun and at most this much of it is left.</summary>
    public bool ArrivesWithin(float distance) =>
        !HasPath || (IsOnLastStretch && Vector3.Distance(Position, corners[^1]) <= stoppingDistance + distance);

    private bool IsOnLastStretch => corner == corners.Count - 1;

    /// <summary>Sets off for the reachable place nearest to <paramref name="destination"/>.</summary>
    public void GoTo(Vector3 destination, float stopShortBy = 0)
    {
        FindFooting();
        if (!HasPath)
            ForgetHindrance();
        (request, stoppingDistance) = (destination, stopShortBy);
        PlanRoute();
        if (ArrivesWithin(ArrivalTolerance))
            Stop();
    }

    public void Stop() => corner = corners.Count;

    /// <summary>Whether a way leads from this agent to the other.</summary>
    public bool CanReach(NavAgent other) => grid == other.grid && region == other.region;

    public bool CanStandAt(Vector3 point) => grid?.CanStandAt(point, region) ?? true;

    public bool CanWalkStraightTo(Vector3 point) =>
        grid == null || (CanStandAt(point) && grid.IsStraightWayClear(Position, point, region, NavGrid.WalkingClearance));

    public bool HasLineOfSight(Vector3 point) => grid?.HasLineOfSight(Position, point) ?? true;

    /// <summary>Takes note of a change of the ground, or of the object having been moved by someone else.</summary>
    internal void FindFooting()
    {
        if (!surface.Exists())
            surface = NavSurface.Current;
        if (grid == surface?.Grid && Object.Position == objectPosition)
            return;

        grid = surface?.Grid;
        region = surface?.RegionAt(Object.Position) ?? NavGrid.NoRegion;
        if (region == NavGrid.NoRegion)
            grid = null;

        MoveObject(grid?.NearestPoint(Object.Position, region) ?? Object.Position.Flat());
        isUnsettled = true;
        if (HasPath)
            PlanRoute();
    }

    protected override void OnEnable()
    {
        Position = Object.Position.Flat();
        World.System<Crowd>().Agents.Add(this);
    }

    protected override void OnDisable()
    {
        Stop();
        Velocity = Vector3.Zero;
        World.System<Crowd>().Agents.Remove(this);
    }

    private void MoveObject(Vector3 position)
    {
        Object.Position = Position = position;
        objectPosition = Object.Position;
    }

    private void PlanRoute()
    {
        corner = 0;
        untilRouteCheck = RouteCheckSeconds;
        if (grid != null)
        {
            surface!.PathFinder.Find(Position, grid.NearestPoint(request, region), region, IsCareful, corners);
            return;
        }

        corners.Clear();
        corners.Add(request.Flat());
    }

    /// <summary>Ticks off the corners that are passed, and mends the route when the crowd has pushed the agent off it.</summary>
    private void KeepToRoute(float seconds)
    {
        var reach = MathF.Max(CornerReach, Speed * seconds);
        while (!IsOnLastStretch && Vector3.Distance(Position, corners[corner]) < reach)
            corner++;

        untilRouteCheck -= seconds;
        if (grid == null || untilRouteCheck > 0 || IsCareful)
            return;

        untilRouteCheck = RouteCheckSeconds;
        while (!IsOnLastStretch && grid.IsStraightWayClear(Position, corners[corner + 1], region, NavGrid.ComfortableClearance))
            corner++;
        if (!grid.IsStraightWayClear(Position, corners[corner], region, NavGrid.TouchingClearance))
            PlanRoute();
    }
}
