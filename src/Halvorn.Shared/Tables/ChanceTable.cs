namespace Halvorn.Shared;

/// <summary>The game's weighted lists, each as weights by value.</summary>
public sealed record ChanceTable
{
    public required IReadOnlyDictionary<HeroQuality, int> HeroQuality { get; init; }
    public required IReadOnlyDictionary<RoleRace, int> Race { get; init; }
    public required IReadOnlyDictionary<RoleJob, int> Job { get; init; }

    /// <summary>The quality shift of a new piece: -1, 0 or 1.</summary>
    public required IReadOnlyDictionary<int, int> DropQuality { get; init; }

    /// <summary>The material that a decomposed piece yields, by its quality from Normal to God.</summary>
    public required IReadOnlyDictionary<ItemQuality, IReadOnlyDictionary<int, int>> Salvage { get; init; }
}

/// <summary>The names of generated heroes, all equally likely.</summary>
public sealed record NameTable
{
    public required IReadOnlyList<string> Men { get; init; }
    public required IReadOnlyList<string> Women { get; init; }
}
