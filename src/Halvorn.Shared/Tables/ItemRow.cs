namespace Halvorn.Shared;

/// <summary>A consumable or a material.</summary>
public sealed record ItemRow
{
    public const int GoldId = 2;
    public const int DiamondId = 3;

    /// <summary>The <see cref="UseType"/> of an item that the bag offers to use.</summary>
    public const int UsableFromBag = 2;

    private const int FirstMissionId = 801;

    public required int Id { get; init; }
    public required string Name { get; init; }
    public required string Description { get; init; }
    public required ItemQuality Quality { get; init; }
    public required ItemMotif Motif { get; init; }
    public required Hue Hue { get; init; }

    /// <summary>The sign on a job token.</summary>
    public Emblem? Emblem { get; init; }

    public ItemUse? Use { get; init; }

    public ItemType Type => Use != null ? ItemType.Useable : Id >= FirstMissionId ? ItemType.Misson : ItemType.Stuff;

    /// <summary>The item template's "ft".</summary>
    public int UseType => Use is null ? 0 : UsableFromBag;
}

/// <summary>What using one item gives.</summary>
public sealed record ItemUse
{
    public required ItemYield Gives { get; init; }

    /// <summary>The amount given; for a chest, the number of picks from <see cref="Contents"/>.</summary>
    public required int Amount { get; init; }

    /// <summary>A chest's weights by item id.</summary>
    public IReadOnlyDictionary<int, int> Contents { get; init; } = new Dictionary<int, int>();
}

/// <summary>The numbers are the "type" of the reply to an item's use.</summary>
public enum ItemYield
{
    Gold = 1,
    Diamonds,
    Exp,
    Items,
    Energy,
}
