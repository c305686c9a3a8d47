namespace Halvorn.Shared;

/// <summary>How heroes come and go.</summary>
public sealed record TavernTable
{
    public required IReadOnlyList<PoolRow> Pools { get; init; }
    public required DismissalRow Dismissal { get; init; }
}

/// <summary>A pool of the tavern. It names exactly one of a gold price, a diamond price and a ticket.</summary>
public sealed record PoolRow
{
    public required int Id { get; init; }
    public required string Title { get; init; }
    public required string Description { get; init; }
    public required int Icon { get; init; }
    public int Gold { get; init; }
    public int Diamonds { get; init; }

    /// <summary>The id of the item of which each hero costs one.</summary>
    public int Ticket { get; init; }

    public required RollMode Mode { get; init; }

    /// <summary>The ids of the special heroes that <see cref="RollMode.ListedSpecial"/> chooses from.</summary>
    public IReadOnlyList<int> Featured { get; init; } = [];

    /// <summary>Weights by quality.</summary>
    public required IReadOnlyDictionary<HeroQuality, int> Qualities { get; init; }

    /// <summary>The most heroes of a quality that one call gives; any other quality can fill a call.</summary>
    public IReadOnlyDictionary<HeroQuality, int> Stock { get; init; } = new Dictionary<HeroQuality, int>();

    public int PayType => Ticket > 0 ? Shared.PayType.Item : Diamonds > 0 ? Shared.PayType.Diamond : Shared.PayType.Gold;

    /// <summary>Per hero.</summary>
    public int Price => Ticket > 0 ? 1 : Gold + Diamonds;

    /// <summary>The key under which the calls that are paid like this pool's are counted.</summary>
    public string CounterKey => Ticket > 0 ? $"it{Ticket}" : Diamonds > 0 ? "dc" : "gc";

    public int StockOf(HeroQuality quality) => Stock.GetValueOrDefault(quality, Limits.MaxHeroesPerCall);
}

/// <summary>What a dismissed hero leaves behind.</summary>
public sealed record DismissalRow
{
    /// <summary>The share of the experience spent on its levels that returns to the pool.</summary>
    public required double ExpShare { get; init; }

    /// <summary>Item ids by the hero's quality.</summary>
    public required IReadOnlyDictionary<HeroQuality, int> Keepsakes { get; init; }
}
