namespace Halvorn.Shared;

/// <summary>A world map: a marker in the camp with its list of maps. A dungeon is a world map with a single map.</summary>
public sealed record WorldRow
{
    public const int FirstDungeonId = 100;

    public required int Id { get; init; }
    public required string Name { get; init; }
    public required string Description { get; init; }
    public required WorldTheme Theme { get; init; }
    public required Landmark Landmark { get; init; }

    /// <summary>The marker's x, y and z in the cathedral camp (camp 1).</summary>
    public required float[] Cathedral { get; init; }

    /// <summary>The marker's x, y and z in the desert camp (camp 2).</summary>
    public required float[] Desert { get; init; }

    /// <summary>Fights per day, doubled for a VIP; 0 for no limit.</summary>
    public int DailyLimit { get; init; }

    /// <summary>The days after which a dungeon's progress is forgotten.</summary>
    public int ResetDays { get; init; }

    public required IReadOnlyList<MapRow> Maps { get; init; }

    public bool IsDungeon => Id >= FirstDungeonId;

    /// <summary>The map whose clearing opens this world; 0 for none.</summary>
    public int UnlockedBy => Maps[0].UnlockedBy;
}
