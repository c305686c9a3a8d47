namespace Halvorn.Content;

/// <summary>Finished scenery. It holds no live object, so it can be built on any thread, kept, and shown many times.</summary>
public sealed record Place(
    string Name, Scenery Geometry, IReadOnlyList<Footing> Solids, IReadOnlyList<Flare> Flares, IReadOnlyList<Plume> Plumes)
{
    /// <summary>Makes the sky and air of a place that fills a whole scene.</summary>
    public Func<Atmosphere>? Mood { get; init; }

    /// <summary>The place with its lights turned down to a share, for showing by day.</summary>
    public Place Dimmed(float share) =>
        this with { Flares = [.. Flares.Select(flare => flare with { Strength = flare.Strength * share })] };

    /// <summary>This place with all of another standing in it.</summary>
    public Place Plus(Place other) => this with
    {
        Geometry = new Scenery([.. Geometry.Chunks, .. other.Geometry.Chunks]),
        Solids = [.. Solids, .. other.Solids],
        Flares = [.. Flares, .. other.Flares],
        Plumes = [.. Plumes, .. other.Plumes],
    };

    /// <summary>A dormant object tree with the meshes, colliders, lights, particles and atmosphere.</summary>
    public SceneObject ToObject()
    {
        var place = WithoutGeometry();
        place.AddChild(Geometry.ToObject());
        return place;
    }

    /// <summary>All but the meshes, which never move: for a thing that does, and so draws itself.</summary>
    public SceneObject WithoutGeometry() => new(Name)
    {
        Behaviours = Mood == null ? [] : [Mood()],
        Children =
        [
            .. Solids.Select(solid => solid.ToObject()),
            .. Flares.Select(flare => flare.ToObject()),
            .. Plumes.Select(plume => plume.ToObject()),
        ],
    };
}

/// <summary>A collider that stands on <paramref name="Foot"/>.</summary>
public readonly record struct Footing(ColliderKind Kind, ColliderShape Shape, Vector3 Foot, float Yaw, Vector3 Size)
{
    public SceneObject ToObject() => new(Kind.ToString())
    {
        LocalPosition = Foot,
        LocalRotation = Maths.Yaw(Yaw),
        Behaviours = [new Collider { Kind = Kind, Shape = Shape, Size = Size, Centre = new Vector3(0, Size.Y / 2, 0) }],
    };
}

/// <summary>A flickering light, as bright as a torch at <paramref name="Strength"/> 1.</summary>
public readonly record struct Flare(Vector3 Position, Colour Colour, float Range, float Strength)
{
    public SceneObject ToObject() => new("Light")
    {
        LocalPosition = Position,
        Behaviours = [new PointLight { Colour = Colour.Lighten(0.2f), Range = Range, Intensity = 2 * Strength, Flicker = 0.18f }],
    };
}
