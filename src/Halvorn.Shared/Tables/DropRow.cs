namespace Halvorn.Shared;

/// <summary>A drop table: each roll picks one entry by weight.</summary>
public sealed record DropRow
{
    /// <summary>Whether an entry is used up by its pick for the rest of the fight.</summary>
    public bool Depletable { get; init; }

    /// <summary>The weight of dropping nothing.</summary>
    public int Nothing { get; init; }

    /// <summary>Weights by item or equipment id.</summary>
    public IReadOnlyDictionary<int, int> Items { get; init; } = new Dictionary<int, int>();

    public IReadOnlyList<GearDrop> Gear { get; init; } = [];

    /// <summary>Every entry as its id and weight, with id 0 for nothing.</summary>
    public IEnumerable<(int Id, int Weight)> Entries() =>
        Items.Select(item => (item.Key, item.Value))
            .Concat(Gear.SelectMany(gear => gear.Pieces().Select(piece => (piece.Id, gear.Weight))))
            .Concat(Nothing > 0 ? [(0, Nothing)] : []);
}

/// <summary>All pieces of a span of levels that belong to no suit, each with the same weight.</summary>
public sealed record GearDrop
{
    public required int From { get; init; }
    public required int To { get; init; }

    /// <summary>Only pieces of this quality; none for any.</summary>
    public ItemQuality? Quality { get; init; }

    public required int Weight { get; init; }

    public IEnumerable<EquipmentRow> Pieces() => GameData.Equipment.Where(piece =>
        piece.Level >= From
        && piece.Level <= To
        && piece.Quality == (Quality ?? piece.Quality)
        && !GameData.Suits.Any(suit => suit.Pieces.Contains(piece.Id)));
}
