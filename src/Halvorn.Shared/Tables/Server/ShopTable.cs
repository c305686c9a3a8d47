namespace Halvorn.Shared;

/// <summary>The two tabs of the daily shop, and the gift packs.</summary>
public sealed record ShopTable
{
    public required IReadOnlyList<ShelfRow> Gold { get; init; }
    public required IReadOnlyList<ShelfRow> Diamonds { get; init; }
    public required IReadOnlyList<PackRow> Packs { get; init; }
}

/// <summary>Wares of which a few are on sale each day.</summary>
public sealed record ShelfRow
{
    public required int Picks { get; init; }

    /// <summary>How many of each ware a player may buy in a day.</summary>
    public int Limit { get; init; } = 1;

    /// <summary>Prices by item id.</summary>
    public IReadOnlyDictionary<int, int> Items { get; init; } = new Dictionary<int, int>();

    /// <summary>Prices by level, for the pieces of that level that have <see cref="Quality"/> and belong to no suit.</summary>
    public IReadOnlyDictionary<int, int> Gear { get; init; } = new Dictionary<int, int>();

    public ItemQuality Quality { get; init; }

    public IEnumerable<Ware> Wares() => Items
        .Select(item => new Ware(item.Key, Limit, item.Value))
        .Concat(Gear.SelectMany(price => PiecesOf(price.Key).Select(piece => new Ware(piece.Id, Limit, price.Value))));

    public IEnumerable<EquipmentRow> PiecesOf(int level) =>
        new GearDrop { From = level, To = level, Quality = Quality, Weight = 1 }.Pieces();
}

/// <summary>An item or a piece on sale.</summary>
public sealed record Ware(int Id, int Limit, int Price);

/// <summary>A gift pack.</summary>
public sealed record PackRow
{
    public required string Title { get; init; }
    public required int OldPrice { get; init; }
    public required int Price { get; init; }
    public required Reward Contents { get; init; }
}
