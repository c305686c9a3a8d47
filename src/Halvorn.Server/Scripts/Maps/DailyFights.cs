namespace Halvorn.Server;

/// <summary>A player's fights on a world map with a daily limit. The limit that the game sends along is not believed.</summary>
internal sealed class DailyFights(Call call, WorldRow world)
{
    private readonly string fights = $"fights {world.Id}";
    private readonly string resets = $"fight resets {world.Id}";

    // A grant is no daily count, as the fight that it allows may start after midnight.
    private readonly NoteKey<bool> grant = new($"granted fight {world.Id}");

    public bool AnyLeft => call.Account.Daily[fights] < Limit;

    private int Limit => call.Login.IsVip ? world.DailyLimit * 2 : world.DailyLimit;

    public bool TryGrant()
    {
        var granted = call.Account.Daily.TryUse(fights, Limit);
        if (granted)
            call.Account.Notes.Set(grant, true);
        return granted;
    }

    /// <summary>Uses up the grant for the fight that starts now. A world without a limit needs none.</summary>
    public bool TryStart() => world.DailyLimit == 0 || call.Account.Notes.Take(grant);

    public void Reset()
    {
        var daily = call.Account.Daily;
        daily[fights] = 0;
        daily[resets]++;
    }

    public ServerDailyMap ToRecord() => new()
    {
        wm = world.Id,
        d = call.Transaction.Today.Day,
        ct = call.Account.Daily[fights],
        r = call.Account.Daily[resets],
    };
}
