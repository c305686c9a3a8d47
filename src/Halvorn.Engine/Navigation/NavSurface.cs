namespace Halvorn.Engine;

/// <summary>
/// The walkable ground of a scene, worked out from the scene's live colliders. It follows them by itself,
/// so a door opens by being switched off.
/// </summary>
public sealed class NavSurface : Behaviour
{
    private HashSet<Collider> builtFrom = [];
    private NavGrid? grid;
    private PathFinder? pathFinder;
    private int checkedVersion;

    /// <summary>The live surface that was enabled last; new agents stand on it.</summary>
    public static NavSurface? Current => World.System<Registry>().Surfaces is [.., var last] ? last : null;

    /// <summary>A random point around <paramref name="centre"/> that can be walked to from it.</summary>
    public static Vector3 Scatter(Vector3 centre, float radius)
    {
        var point = centre + radius * Chance.Game.OnDisc();
        return Current?.NearestReachable(centre, point) ?? point;
    }

    internal NavGrid Grid
    {
        get
        {
            if (grid == null || (IsLive && checkedVersion != Physics.Version && !builtFrom.SetEquals(OwnColliders())))
                Build();
            checkedVersion = Physics.Version;
            return grid!;
        }
    }

    internal PathFinder PathFinder => pathFinder ??= new PathFinder(Grid);

    /// <summary>Builds the ground now. Only colliders that have moved need this.</summary>
    public void Build()
    {
        builtFrom = [.. OwnColliders()];
        grid = new NavGrid(builtFrom);
        pathFinder = null;
    }

    /// <summary>The place nearest to <paramref name="to"/> that can be walked to from <paramref name="from"/>.</summary>
    public Vector3 NearestReachable(Vector3 from, Vector3 to) => Grid.NearestPoint(to, RegionAt(from));

    public bool CanReach(Vector3 from, Vector3 to) => Grid.CanStandAt(to, RegionAt(from));

    public bool HasLineOfSight(Vector3 from, Vector3 to) => Grid.HasLineOfSight(from, to);

    internal int RegionAt(Vector3 point) => Grid.RegionOf(Grid.NearestCell(point));

    protected override void OnEnable() => World.System<Registry>().Surfaces.Add(this);

    protected override void OnDisable() => World.System<Registry>().Surfaces.Remove(this);

    private IEnumerable<Collider> OwnColliders() => Physics.Colliders.Where(collider => collider.Object.Scene == Object.Scene);

    private sealed class Registry : WorldSystem
    {
        public List<NavSurface> Surfaces { get; } = [];
    }
}
