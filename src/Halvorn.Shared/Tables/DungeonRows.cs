namespace Halvorn.Shared;

/// <summary>An enemy group or a boss with its escort, in a dungeon.</summary>
public sealed record SpawnRow
{
    public required int Uid { get; init; }

    /// <summary>The boss's enemy id; 0 for a group of the map's ordinary enemies.</summary>
    public int Boss { get; init; }

    /// <summary>The size of the group, its boss included.</summary>
    public required int Count { get; init; }

    public required float[] At { get; init; }
}

/// <summary>A treasure box in a dungeon.</summary>
public sealed record BoxRow
{
    public required int Uid { get; init; }

    /// <summary>Unique among all dungeons: the game asks for a box's drop tables by this id alone.</summary>
    public required int Id { get; init; }

    /// <summary>0 a wooden chest, 1 an iron-bound one, 2 a golden one.</summary>
    public int Model { get; init; }

    public required string Label { get; init; }
    public required string Description { get; init; }
    public required float[] At { get; init; }
    public float Turn { get; init; }
    public float Scale { get; init; } = 1;
    public required IReadOnlyList<string> Drops { get; init; }
}

/// <summary>A door in a dungeon, with the switch that sinks it.</summary>
public sealed record DoorRow
{
    public required int Uid { get; init; }

    /// <summary>0 a lever, 1 a crystal.</summary>
    public int SwitchModel { get; init; }

    public required string Label { get; init; }
    public required string Description { get; init; }
    public required float[] At { get; init; }
    public float Turn { get; init; }
    public float Scale { get; init; } = 1;
    public required float[] SwitchAt { get; init; }
    public float SwitchTurn { get; init; }
    public float SwitchScale { get; init; } = 1;
}
