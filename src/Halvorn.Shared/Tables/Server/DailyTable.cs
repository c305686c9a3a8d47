namespace Halvorn.Shared;

/// <summary>The rewards that can be collected once a day.</summary>
public sealed record DailyTable
{
    public required Reward Vip { get; init; }
    public required string SignInTitle { get; init; }
    public required IReadOnlyList<SignInDay> SignIn { get; init; }
}

/// <summary>The reward of one signed day. Gold and diamonds are named by their item ids.</summary>
public sealed record SignInDay
{
    public required int Item { get; init; }
    public required int Amount { get; init; }

    public int Type => Item switch
    {
        ItemRow.GoldId => PayType.Gold,
        ItemRow.DiamondId => PayType.Diamond,
        _ => PayType.Item,
    };
}
