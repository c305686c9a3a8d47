namespace Halvorn.Shared;

/// <summary>The redeem codes, and the notices that name them.</summary>
public sealed record ServiceTable
{
    public required string Help { get; init; }

    /// <summary>The answer to every attempt to pay.</summary>
    public required string NoPayments { get; init; }

    /// <summary>By the code in capitals.</summary>
    public required IReadOnlyDictionary<string, CodeRow> Codes { get; init; }
}

/// <summary>What a code gives, once per account.</summary>
public sealed record CodeRow
{
    public required Reward Gives { get; init; }
    public int VipDays { get; init; }
}
