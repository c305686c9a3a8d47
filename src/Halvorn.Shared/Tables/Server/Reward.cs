namespace Halvorn.Shared;

/// <summary>What a mail, a code, a pack or a daily reward gives.</summary>
public sealed record Reward
{
    public int Gold { get; init; }
    public int Diamonds { get; init; }

    /// <summary>Counts by item id.</summary>
    public IReadOnlyDictionary<int, int> Items { get; init; } = new Dictionary<int, int>();
}
