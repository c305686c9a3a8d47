namespace Halvorn.Shared;

/// <summary>How families grow, and what their land offers.</summary>
public sealed record FamilyTable
{
    /// <summary>From level 1 on.</summary>
    public required IReadOnlyList<FamilyLevelRow> Levels { get; init; }

    public required IReadOnlyList<DonationRow> Donations { get; init; }
    public required IReadOnlyList<ExchangeRow> Exchanges { get; init; }
}

/// <summary>One level of a family.</summary>
public sealed record FamilyLevelRow
{
    public required int Members { get; init; }

    /// <summary>The experience paid to leave it; none for the highest level.</summary>
    public int Exp { get; init; }
}

/// <summary>Items that a member can give for family experience.</summary>
public sealed record DonationRow
{
    public required int Id { get; init; }
    public required int Item { get; init; }
    public required int Count { get; init; }
    public required int Exp { get; init; }
}

/// <summary>An item that a member can get for others, a few times a day.</summary>
public sealed record ExchangeRow
{
    public required int Item { get; init; }
    public required int Limit { get; init; }

    /// <summary>Counts by item id.</summary>
    public required IReadOnlyDictionary<int, int> Price { get; init; }
}
