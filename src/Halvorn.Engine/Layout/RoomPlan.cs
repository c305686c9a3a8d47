namespace Halvorn.Engine;

/// <summary>One kind of room or corridor: how many there are, how large, and where things spawn in them.</summary>
public sealed class RoomPlan(string name)
{
    /// <summary>The objects of these rooms are named by this and a number.</summary>
    public string Name { get; } = name;

    public int Count { get; set; } = 1;

    /// <summary>The least and the most cells along x.</summary>
    public (int Min, int Max) Width { get; set; } = (3, 3);

    /// <summary>The least and the most cells along z; for corridors, their length.</summary>
    public (int Min, int Max) Depth { get; set; } = (3, 3);

    /// <summary>The name of the child that holds a room's spawn points; none when nothing spawns there.</summary>
    public string? SpawnContainer { get; init; }

    public int SpawnPoints { get; init; } = 1;

    public override string ToString() => $"{Name}: {Count} of {Width.Min}-{Width.Max} by {Depth.Min}-{Depth.Max} cells";
}
