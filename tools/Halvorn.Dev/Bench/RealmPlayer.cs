using System.Diagnostics;

namespace Halvorn.Dev;

/// <summary>
/// An honest player without the game, at the game's pace: it fights its map and reports what it won, looks into the bag,
/// the tavern and the mail between fights, polls the chat every 20 seconds, asks the time every three minutes and sends
/// its play time every five.
/// </summary>
internal sealed class RealmPlayer(BareClient client, int mapId)
{
    public static readonly TimeSpan ChatPoll = TimeSpan.FromSeconds(20);
    public static readonly TimeSpan TimeSync = TimeSpan.FromSeconds(180);
    public static readonly TimeSpan PlayTimeUpload = TimeSpan.FromSeconds(300);

    // An ordinary fight on auto, and the result panel with its countdown after it.
    private static readonly TimeSpan FightLength = TimeSpan.FromSeconds(40);
    private static readonly TimeSpan ResultLength = TimeSpan.FromSeconds(10);

    private readonly int worldId = GameData.FindWorldOfMap(mapId)!.Id;

    /// <summary>The actions and times of the requests that began after <see cref="CountsFrom"/>.</summary>
    public List<(string Action, double Ms)> Times { get; } = [];

    public int Failures { get; private set; }

    /// <summary>From when on a request counts.</summary>
    public long CountsFrom { get; set; }

    /// <summary>Plays until the token ends it. Each routine starts at a random point of its round, as players do.</summary>
    public async Task Play(Random chance, CancellationToken stop)
    {
        await Task.WhenAll(
            Every(ChatPoll, PollChat, chance, stop),
            Every(TimeSync, () => Timed(Actions.Timer.Time), chance, stop),
            Every(PlayTimeUpload, () => Timed(Actions.UserInfo.ReportPlayTime, ("userid", client.Id), ("tt", "01:00:00")), chance, stop),
            Fights(chance, stop));
    }

    private async Task Fights(Random chance, CancellationToken stop)
    {
        await Pause(TimeSpan.FromSeconds(chance.NextDouble() * (FightLength + ResultLength).TotalSeconds), stop);
        while (!stop.IsCancellationRequested)
        {
            var asked = Cipher.Seal(new ServerGetMapUserInfo { wmid = worldId, userid = client.Id, ukey = client.Key }, client.SessionKey);
            await Timed(Actions.Maps.Details, ("data", asked));
            var start = Cipher.Seal(new ServerGetMapDetail { mapid = mapId, userid = client.Id, heros = "[1,2,3,4]" }, client.SessionKey);
            var fight = await Timed(Actions.Maps.Start, ("data", start));

            // Between the waves a player opens the bag, the tavern or the mail.
            var third = FightLength / 3;
            await Pause(third, stop);
            await Timed(Actions.UserInfo.UseItem, ("userid", client.Id), ("ukey", client.Key), ("itd", BareClient.GoldPack.Id), ("ct", 1));
            await Pause(third, stop);
            await Timed(Actions.HeroPub.Info, ("userid", client.Id));
            await Pause(third, stop);
            await Timed(Actions.Message.Page, ("uid", client.Id), ("ukey", client.Key), ("p", 1));
            if (fight is { Length: > 0 } && !stop.IsCancellationRequested)
                await Report(Cipher.Open<ServerMapDetailData>(fight, client.SessionKey).start);

            await Pause(ResultLength, stop);
        }
    }

    /// <summary>Reports a won fight. An honest report that is turned down counts as a failure.</summary>
    private async Task Report(long start)
    {
        var map = GameData.FindMap(mapId)!;
        var loot = new ServerAddToServerData { mid = mapId, gold = map.Gold, exp = map.Exp, start = start };
        var reply = await Timed(
            Actions.Fight.Finish,
            ("userid", client.Id),
            ("ukey", client.Key),
            ("ek", Cipher.Encrypt($"{client.Id}:{start}", client.SessionKey)),
            ("datas", Cipher.Seal(loot, client.SessionKey)));
        if (reply != null && Json.Read<ServerResponse>(reply).status != Status.LootAdded)
        {
            lock (Times)
                Failures++;
        }
    }

    // Nobody speaks, so every poll asks for the lines after none.
    private Task<string?> PollChat() => Timed(Actions.Chat.Poll, ("uid", 0), ("ty", Protocol.WorldChannel));

    private static async Task Every(TimeSpan period, Func<Task> act, Random chance, CancellationToken stop)
    {
        await Pause(period * chance.NextDouble(), stop);
        while (!stop.IsCancellationRequested)
        {
            await act();
            await Pause(period, stop);
        }
    }

    private static async Task Pause(TimeSpan time, CancellationToken stop)
    {
        try
        {
            await Task.Delay(time, stop);
        }
        catch (OperationCanceledException)
        {
        }
    }

    /// <returns>The reply, or null when the request failed.</returns>
    private async Task<string?> Timed(ServerAction action, params (string Name, object Value)[] fields)
    {
        var start = Stopwatch.GetTimestamp();
        string? reply = null;
        try
        {
            reply = await client.Post(action.Script, [("a", action.Name), .. fields]);
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
        }

        lock (Times)
        {
            if (start < CountsFrom)
                return reply;

            Times.Add((action.Name, Stopwatch.GetElapsedTime(start).TotalMilliseconds));
            if (reply == null)
                Failures++;
        }

        return reply;
    }
}
