namespace Halvorn.Shared;

/// <summary>One fight: a generated layout, or with <see cref="Spawns"/> a dungeon.</summary>
public sealed record MapRow
{
    public required int Id { get; init; }
    public required string Name { get; init; }
    public required string Description { get; init; }

    /// <summary>The level of the troop that it is meant for.</summary>
    public required int Level { get; init; }

    /// <summary>The grade on the map's cell, 1 to 5.</summary>
    public required int Grade { get; init; }

    public int UnlockedBy { get; init; }
    public required int Energy { get; init; }

    /// <summary>The factor on the enemies' offence and health.</summary>
    public float Power { get; init; } = 1;

    public float GoldFactor { get; init; } = 1;
    public float ExpFactor { get; init; } = 1;
    public LayoutRow Layout { get; init; } = new();
    public required IReadOnlyList<int> Enemies { get; init; }
    public required IReadOnlyList<int> Bosses { get; init; }

    /// <summary>The drop tables rolled for every ordinary enemy, or in a dungeon for every group.</summary>
    public required IReadOnlyList<string> EnemyDrops { get; init; }

    /// <summary>The drop tables rolled for every boss.</summary>
    public required IReadOnlyList<string> BossDrops { get; init; }

    public IReadOnlyList<SpawnRow> Spawns { get; init; } = [];
    public IReadOnlyList<BoxRow> Boxes { get; init; } = [];
    public IReadOnlyList<DoorRow> Doors { get; init; } = [];

    /// <summary>The most gold that a win pays. The game draws gold from the map record's "e".</summary>
    public int Gold => GameData.Balance.MapGold.RoundedAt(Level, GoldFactor);

    /// <summary>The most experience that a win pays. The game draws experience from the map record's "g".</summary>
    public int Exp => GameData.Balance.MapExp.RoundedAt(Level, ExpFactor);
}

/// <summary>The size of a generated layout and how densely it is manned.</summary>
public sealed record LayoutRow
{
    // No generated layout may go beyond these three, or the server would take an honest report for too rich.
    public const int MostPointsPerRoom = 8;
    public const int MostCorridorPointsPerRoom = 6;
    public const int MostBossPoints = 1;

    public int Rooms { get; init; } = 2;
    public int MinSize { get; init; } = 3;
    public int MaxSize { get; init; } = 5;

    /// <summary>Enemies per spawn point of a room.</summary>
    public int InRooms { get; init; } = 1;

    /// <summary>Enemies per spawn point of a corridor.</summary>
    public int InCorridors { get; init; } = 1;

    /// <summary>Enemies beside each boss.</summary>
    public int Escorts { get; init; }
}
