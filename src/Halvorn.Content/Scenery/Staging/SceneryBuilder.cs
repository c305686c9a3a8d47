namespace Halvorn.Content;

/// <summary>Draws one thing around the builder's present origin. Its front faces -z, where the camera is.</summary>
public delegate void Prop(SceneryBuilder s);

/// <summary>
/// A mesh builder that also collects what is solid, what gives light and what smokes or sparkles, so that a place reads as
/// a list of what stands where. It needs no world, so a place can be staged on any thread.
/// </summary>
public sealed class SceneryBuilder(int seed = 0) : MeshBuilder(seed)
{
    private const float SolidHeight = 2;

    /// <summary>What stays below this height throws no shadow worth drawing.</summary>
    private const float LowestShadow = 0.15f;

    /// <summary>A face whose normal points further down than this is seen only from below.</summary>
    private const float Underside = -0.85f;

    /// <summary>No camera looks up at anything lower than this.</summary>
    private const float LowestEye = 2.4f;

    private readonly StaticGeometry geometry = new();
    private readonly List<Footing> solids = [];
    private readonly List<Flare> flares = [];
    private readonly List<Plume> plumes = [];
    private readonly List<(Vector3 Centre, float Radius)> claims = [];
    private readonly List<(Vector3 Centre, float Radius)> lowGrounds = [];

    public SceneryBuilder Put(Prop prop, float x, float z, float yaw = 0, float scale = 1, float y = 0) =>
        Put(prop, new Vector3(x, y, z), yaw, scale);

    public SceneryBuilder Put(Prop prop, Vector3 position, float yaw = 0, float scale = 1)
    {
        using (At(position, yaw, scale: scale))
            prop(this);

        return this;
    }

    /// <summary>Puts a prop tall enough to hide the troop, unless that would be on ground kept low.</summary>
    public SceneryBuilder PutTall(Prop prop, float x, float z, float yaw = 0, float scale = 1) =>
        IsLowGround(new Vector3(x, 0, z)) ? this : Put(prop, x, z, yaw, scale);

    /// <summary>Puts a prop at any angle and at about its own size.</summary>
    public SceneryBuilder Drop(Prop prop, Vector3 position, float scale = 1) =>
        Put(prop, position, Random(0, 360), scale * Random(0.8f, 1.2f));

    /// <summary>Drops several of a prop within <paramref name="radius"/> of a point.</summary>
    public SceneryBuilder Strew(Prop prop, int count, float x, float z, float radius, float scale = 1)
    {
        for (var i = 0; i < count; i++)
            Drop(prop, new Vector3(x, 0, z) + Bearing(i * 137.5f, radius * MathF.Sqrt((i + 0.5f) / count)), scale);

        return this;
    }

    /// <summary>The point of the ground that lies <paramref name="distance"/> away, clockwise from +z.</summary>
    public static Vector3 Bearing(float degrees, float distance) =>
        new Vector3(float.SinPi(degrees / 180), 0, float.CosPi(degrees / 180)) * distance;

    /// <summary>The prop without its colliders, for where nobody walks.</summary>
    public static Prop OutOfReach(Prop prop) => s =>
    {
        var (solidCount, claimCount) = (s.solids.Count, s.claims.Count);
        prop(s);
        s.solids.RemoveRange(solidCount, s.solids.Count - solidCount);
        s.claims.RemoveRange(claimCount, s.claims.Count - claimCount);
    };

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Math.Min(choices.Count - 1, (int)Random(0, choices.Count))];

    public bool OneIn(float times) => Random(0, times) < 1;

    /// <summary>Ground that can be walked on and tapped, around a point of the plane y = 0.</summary>
    public SceneryBuilder Walkable(Vector3 centre, float width, float depth) =>
        AddSolid(ColliderKind.Ground, ColliderShape.Box, centre - Vector3.UnitY, new Vector3(width, 1, depth));

    /// <summary>A slab under the whole view, so that a tap beside the walkable ground still lands somewhere.</summary>
    public SceneryBuilder CatchTaps(Vector2 min, Vector2 max)
    {
        var (centre, size) = ((min + max) / 2, max - min);
        return AddSolid(ColliderKind.Obstacle, ColliderShape.Box, new(centre.X, -1.1f, centre.Y), new Vector3(size.X, 1, size.Y));
    }

    /// <summary>Round ground about the origin.</summary>
    public SceneryBuilder Walkable(float radius) =>
        AddSolid(ColliderKind.Ground, ColliderShape.Cylinder, -Vector3.UnitY, new Vector3(2 * radius, 1, 2 * radius));

    /// <summary>A round obstacle.</summary>
    public SceneryBuilder Solid(float radius, Vector3 foot = default)
    {
        Claim(foot, radius);
        return AddSolid(ColliderKind.Obstacle, ColliderShape.Cylinder, foot, new Vector3(2 * radius, 1, 2 * radius));
    }

    /// <summary>A rectangular obstacle, or a wall, which also blocks sight but lets props stand close.</summary>
    public SceneryBuilder Solid(float width, float depth, Vector3 foot = default, ColliderKind kind = ColliderKind.Obstacle)
    {
        if (kind != ColliderKind.Wall)
            Claim(foot, MathF.Max(width, depth) / 2);

        return AddSolid(kind, ColliderShape.Box, foot, new Vector3(width, kind == ColliderKind.Wall ? SolidHeight : 1, depth));
    }

    /// <summary>Keeps scattered props away from a spot.</summary>
    public void Claim(Vector3 centre, float radius) =>
        claims.Add((Vector3.Transform(centre, Transform).Flat(), radius * Transform.X.Length()));

    /// <summary>Keeps scattered props that need room, such as trees and boulders, away from a spot; low ones may grow.</summary>
    public void KeepLow(Vector3 centre, float radius) =>
        lowGrounds.Add((Vector3.Transform(centre, Transform).Flat(), radius * Transform.X.Length()));

    public bool IsLowGround(Vector3 point)
    {
        point = Vector3.Transform(point, Transform).Flat();
        return lowGrounds.Exists(ground => Vector3.DistanceSquared(ground.Centre, point) < ground.Radius * ground.Radius);
    }

    public bool IsFree(Vector3 point, float radius)
    {
        point = Vector3.Transform(point, Transform).Flat();
        foreach (var claim in claims)
        {
            if (Vector3.DistanceSquared(claim.Centre, point) < (claim.Radius + radius) * (claim.Radius + radius))
                return false;
        }

        return true;
    }

    public SceneryBuilder Light(Vector3 position, Colour colour, float range, float intensity = 1)
    {
        flares.Add(new Flare(Vector3.Transform(position, Transform), colour, range, intensity));
        return this;
    }

    public SceneryBuilder Emit(PlumeKind kind, Vector3 position, Colour colour, float size = 1)
    {
        plumes.Add(new Plume(kind, Vector3.Transform(position, Transform), colour, size * Transform.X.Length()));
        return this;
    }

    /// <summary>Adds a mesh of a material of its own, such as water or lava.</summary>
    public SceneryBuilder Pour(Material material, Mesh surface)
    {
        geometry.Add(surface, Transform, material, castsShadows: false);
        return this;
    }

    /// <summary>An outline in the x-y plane that faces the front.</summary>
    public SceneryBuilder Panel(Vector3 at, ReadOnlySpan<Vector2> outline)
    {
        using (At(at))
        using (Scaled(1, 1, -1))
            Plate(Vector3.Zero, outline);

        return this;
    }

    /// <summary>Ends the staging.</summary>
    public Place ToPlace(string name) => new(name, Merge(), solids, flares, plumes);

    /// <summary>
    /// Sorts the triangles by how they are drawn, and drops the undersides that nobody can see. Long faces that lie on the
    /// ground are cut first: a chunk with one of them would be lit at every pixel, and the ground fills most of the view.
    /// </summary>
    private Scenery Merge()
    {
        var whole = EdgeSplitting.Split(Build(), Mesh.LongestEdgeLitAtCorners, highest: LowestShadow);
        var (floor, standing) = (new List<int>(), new List<int>());
        for (var i = 0; i < whole.Indices.Length; i += 3)
        {
            var corners = whole.Indices.AsSpan(i, 3);
            var top = MathF.Max(HeightOf(corners[0]), MathF.Max(HeightOf(corners[1]), HeightOf(corners[2])));
            if (top > LowestEye || whole.Vertices[corners[0]].Normal.Y > Underside)
                (top > LowestShadow ? standing : floor).AddRange(corners);
        }

        geometry.Add(new Mesh(whole.Vertices, [.. floor]), castsShadows: false);
        geometry.Add(new Mesh(whole.Vertices, [.. standing]));
        return geometry.Build();

        float HeightOf(int corner) => whole.Vertices[corner].Position.Y;
    }

    private SceneryBuilder AddSolid(ColliderKind kind, ColliderShape shape, Vector3 foot, Vector3 size)
    {
        var scale = new Vector3(Transform.X.Length(), 1, Transform.Z.Length());
        solids.Add(
            new Footing(kind, shape, Vector3.Transform(foot, Transform), Maths.YawOf(Transform.Z.AsVector3()), size * scale));
        return this;
    }
}
