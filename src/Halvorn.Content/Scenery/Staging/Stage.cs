namespace Halvorn.Content;

/// <summary>Draws one thing around the stage's present origin. Its front faces -z, where the camera is.</summary>
public delegate void Prop(Stage stage);

/// <summary>
/// A mesh builder that also collects what is solid, what gives light and what smokes or sparkles, so that a place reads as
/// a list of what stands where. It needs no world, so a place can be staged on any thread.
/// </summary>
public sealed class Stage(int seed = 0) : MeshBuilder(seed)
{
    private const float SolidHeight = 2;

    private readonly List<Solid> solids = [];
    private readonly List<Lamp> lamps = [];
    private readonly List<Plume> plumes = [];
    private readonly List<(Vector3 Centre, float Radius)> claims = [];

    public Stage Put(Prop prop, float x, float z, float yaw = 0, float scale = 1, float y = 0) =>
        Put(prop, new Vector3(x, y, z), yaw, scale);

    public Stage Put(Prop prop, Vector3 position, float yaw = 0, float scale = 1)
    {
        using (At(position, yaw, scale: scale))
            prop(this);

        return this;
    }

    /// <summary>Puts a prop at any angle and at about its own size.</summary>
    public Stage Drop(Prop prop, Vector3 position, float scale = 1) =>
        Put(prop, position, Random(0, 360), scale * Random(0.8f, 1.2f));

    /// <summary>Drops several of a prop within <paramref name="radius"/> of a point.</summary>
    public Stage Strew(Prop prop, int count, float x, float z, float radius, float scale = 1)
    {
        for (var i = 0; i < count; i++)
            Drop(prop, new Vector3(x, 0, z) + Bearing(i * 137.5f, radius * MathF.Sqrt((i + 0.5f) / count)), scale);

        return this;
    }

    /// <summary>The point of the ground that lies <paramref name="distance"/> away, clockwise from +z.</summary>
    public static Vector3 Bearing(float degrees, float distance) =>
        new Vector3(float.SinPi(degrees / 180), 0, float.CosPi(degrees / 180)) * distance;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Math.Min(choices.Count - 1, (int)Random(0, choices.Count))];

    public bool OneIn(float times) => Random(0, times) < 1;

    /// <summary>Ground that can be walked on and tapped, around a point of the plane y = 0.</summary>
    public Stage Walkable(Vector3 centre, float width, float depth) =>
        AddSolid(ColliderKind.Ground, ColliderShape.Box, centre - Vector3.UnitY, new Vector3(width, 1, depth));

    /// <summary>A round obstacle.</summary>
    public Stage Solid(float radius, Vector3 foot = default)
    {
        Claim(foot, radius);
        return AddSolid(ColliderKind.Obstacle, ColliderShape.Cylinder, foot, new Vector3(2 * radius, 1, 2 * radius));
    }

    /// <summary>A rectangular obstacle, or a wall, which also blocks sight.</summary>
    public Stage Solid(float width, float depth, Vector3 foot = default, ColliderKind kind = ColliderKind.Obstacle)
    {
        Claim(foot, MathF.Max(width, depth) / 2);
        return AddSolid(kind, ColliderShape.Box, foot, new Vector3(width, kind == ColliderKind.Wall ? SolidHeight : 1, depth));
    }

    /// <summary>Keeps scattered props away from a spot.</summary>
    public void Claim(Vector3 centre, float radius) =>
        claims.Add((Vector3.Transform(centre, Transform).Flat(), radius * Transform.X.Length()));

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

    public Stage Light(Vector3 position, Colour colour, float range, float intensity = 1)
    {
        lamps.Add(new Lamp(Vector3.Transform(position, Transform), colour, range, intensity));
        return this;
    }

    public Stage Emit(PlumeKind kind, Vector3 position, Colour colour, float size = 1)
    {
        plumes.Add(new Plume(kind, Vector3.Transform(position, Transform), colour, size * Transform.X.Length()));
        return this;
    }

    /// <summary>An outline in the x-y plane that faces the front.</summary>
    public Stage Panel(Vector3 at, ReadOnlySpan<Vector2> outline)
    {
        using (At(at))
        using (Scaled(1, 1, -1))
            Plate(Vector3.Zero, outline);

        return this;
    }

    /// <summary>Ends the staging.</summary>
    public Place ToPlace(string name) => new(name, MeshChunk.Split(Build()), solids, lamps, plumes);

    private Stage AddSolid(ColliderKind kind, ColliderShape shape, Vector3 foot, Vector3 size)
    {
        var scale = new Vector3(Transform.X.Length(), 1, Transform.Z.Length());
        solids.Add(new Solid(kind, shape, Vector3.Transform(foot, Transform), Maths.YawOf(Transform.Z.AsVector3()), size * scale));
        return this;
    }
}
