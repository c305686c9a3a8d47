namespace Halvorn.Shared;

/// <summary>The curves and factors from which the numbers of levels, pieces, enemies and maps follow.</summary>
public sealed record BalanceTable
{
    public required LevelCurve LevelExp { get; init; }
    public required IReadOnlyList<LevelRow> JobSteps { get; init; }
    public required LevelCurve GearPower { get; init; }
    public required LevelCurve GearDefence { get; init; }
    public required IReadOnlyDictionary<ItemQuality, float> GearQuality { get; init; }
    public required LevelCurve EnemyOffence { get; init; }
    public required LevelCurve EnemyDefence { get; init; }
    public required LevelCurve EnemyHealth { get; init; }
    public required IReadOnlyDictionary<EnemyRole, StatBlock> EnemyRoles { get; init; }

    /// <summary>The share of its attack and strength that a boss gains when it turns berserk.</summary>
    public required float BerserkGain { get; init; }

    public required LevelCurve MapGold { get; init; }
    public required LevelCurve MapExp { get; init; }
}

/// <summary>The price of leaving a level. Only the job steps cost gold and items.</summary>
public sealed record LevelRow
{
    public const int MaxLevel = 100;

    public required int Level { get; init; }
    public int Exp { get; init; }
    public int Gold { get; init; }

    /// <summary>Counts by item id, paid beside the job's token.</summary>
    public IReadOnlyDictionary<int, int> Items { get; init; } = new Dictionary<int, int>();
}
