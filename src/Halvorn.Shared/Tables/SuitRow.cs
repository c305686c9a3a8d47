namespace Halvorn.Shared;

/// <summary>Pieces that reward being worn together.</summary>
public sealed record SuitRow
{
    public required int Id { get; init; }
    public required string Name { get; init; }
    public required string Description { get; init; }
    public required IReadOnlyList<int> Pieces { get; init; }

    /// <summary>The effects of two pieces, four pieces and the full set.</summary>
    public required IReadOnlyList<IReadOnlyDictionary<StatEffect, float>> Tiers { get; init; }
}
