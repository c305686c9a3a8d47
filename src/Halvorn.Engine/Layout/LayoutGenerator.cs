namespace Halvorn.Engine;

/// <summary>Lays out connected rooms and corridors as children of its object, with their spawn points and scenery.</summary>
public sealed class LayoutGenerator : Behaviour
{
    /// <summary>How far a room's spawn points lie from its middle, as a share of its size.</summary>
    private const float SpawnSpread = 0.2f;

    /// <summary>The layout stands, with its colliders.</summary>
    public event Action? Generated;

    /// <summary>The kinds of room, in the order in which they are walked.</summary>
    public required IReadOnlyList<RoomPlan> Plans { get; init; }

    public required RoomPlan Corridors { get; init; }

    /// <summary>Builds the floors, walls and colliders of a layout.</summary>
    public required Func<FloorPlan, SceneObject> Dress { get; init; }

    /// <summary>The layout last generated.</summary>
    public FloorPlan? FloorPlan { get; private set; }

    /// <summary>Replaces the children with a new layout. Without a seed one is drawn from the game's chance.</summary>
    public void Generate(int? seed = null)
    {
        FloorPlan = RoomChain.Lay(Plans, Corridors, seed ?? Chance.Game.Range(0, int.MaxValue));
        Object.DestroyChildren();
        Object.AddChild(Dress(FloorPlan));
        foreach (var (index, area) in FloorPlan.Areas.Index())
        {
            var room = new SceneObject($"{area.Plan.Name} {index}") { LocalPosition = area.Centre };
            if (area.Plan.SpawnContainer is { } container)
                room.AddChild(new SceneObject(container) { Children = [.. SpawnPoints(area)] });

            Object.AddChild(room);
        }

        Generated?.Invoke();
    }

    private static IEnumerable<SceneObject> SpawnPoints(FloorArea area)
    {
        var count = area.Plan.SpawnPoints;
        var spread = count > 1 ? area.Size * SpawnSpread : Vector3.Zero;
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / count);
            yield return new SceneObject("Spawn Point") { LocalPosition = new Vector3(sin, 0, cos) * spread };
        }
    }
}
