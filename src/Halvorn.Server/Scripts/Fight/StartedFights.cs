namespace Halvorn.Server;

/// <summary>
/// The fights that the server has started for a player, and how long each has run. Loot, clears and the maps that a
/// clear opens count only for these, and only once the fight has had time to be what the game reports.
/// </summary>
internal static class StartedFights
{
    /// <summary>The latest fight: an ordinary one until its loot is credited, a dungeon's visit until the next one.</summary>
    private static readonly NoteKey<OpenFight> Open = new("open fight");

    /// <summary>
    /// A map opens once the one before it is cleared. The game may have counted a clear whose report was lost, so a
    /// fight on the map before that ran as long as a win takes, and was settled, counts as well.
    /// </summary>
    public static bool MayEnter(Account account, MapRow map) =>
        account.ClearedMaps.Contains(map.UnlockedBy) || account.Notes.Get(FoughtThrough(map.UnlockedBy));

    public static void Start(Account account, MapRow map, Transaction transaction)
    {
        var bagFull = account.Pieces.Count >= account.BagSlots;
        account.Notes.Set(Open, new OpenFight(map.Id, transaction.Now, transaction.NowMilliseconds, bagFull, 0));
        account.Notes.Set(LatestStart(map.Id), transaction.NowMilliseconds);
    }

    /// <summary>Whether the latest fight on the map began long enough ago to have been won by now.</summary>
    public static bool CouldHaveWon(Account account, MapRow map, Transaction transaction) =>
        account.Notes.Get(LatestStart(map.Id)) is > 0 and var start
        && Lasted(start, transaction) >= FightPace.ShortestWin(map);

    /// <summary>Closes the open fight if it is the one that the loot speaks of.</summary>
    public static Settlement? TrySettle(Account account, ServerAddToServerData loot, Transaction transaction)
    {
        // A fight that ends before the game has heard of its start reports 0 for it.
        var fight = account.Notes.Take(Open);
        if (fight is null || fight.Map != loot.mid || (loot.start != fight.Start && loot.start != 0))
            return null;

        var map = GameData.FindMap(fight.Map)!;
        var ranItsCourse = Lasted(fight.StartedAt, transaction) >= FightPace.ShortestWin(map);
        if (ranItsCourse)
            account.Notes.Set(FoughtThrough(map.Id), true);
        return new Settlement(ranItsCourse, fight.BagFull);
    }

    /// <summary>
    /// Counts one more group, boss or box of the dungeon's visit under way, if the visit has run long enough for all
    /// that it has settled.
    /// </summary>
    public static Settlement? TrySettleInDungeon(Account account, MapRow map, SpawnRow? spawn, Transaction transaction)
    {
        if (account.Notes.Get(Open) is not { } visit || visit.Map != map.Id)
            return null;

        var due = visit.Due + FightPace.ShortestSettlement(map, spawn).TotalMilliseconds;
        account.Notes.Set(Open, visit with { Due = due });
        return new Settlement(Lasted(visit.StartedAt, transaction).TotalMilliseconds >= due, visit.BagFull);
    }

    /// <summary>Whether a visit to this dungeon is under way.</summary>
    public static bool IsIn(Account account, MapRow map) => account.Notes.Get(Open)?.Map == map.Id;

    private static TimeSpan Lasted(long startedAt, Transaction transaction) =>
        TimeSpan.FromMilliseconds(transaction.NowMilliseconds - startedAt);

    private static NoteKey<long> LatestStart(int mapId) => new($"latest fight on map {mapId}");

    private static NoteKey<bool> FoughtThrough(int mapId) => new($"fought through map {mapId}");

    /// <param name="Start">Unix seconds, as the game was told.</param>
    /// <param name="StartedAt">Unix milliseconds.</param>
    /// <param name="BagFull">Whether the bag was full when the fight began: the game enters no map then.</param>
    /// <param name="Due">Milliseconds after the start that the settlements of a dungeon's visit so far need.</param>
    private sealed record OpenFight(int Map, long Start, long StartedAt, bool BagFull, double Due);
}

/// <summary>How a fight or a part of a dungeon is settled.</summary>
/// <param name="InTime">Whether it has had time to happen since its start.</param>
/// <param name="BagFull">Whether it began with a full bag, so that the game would not have let it bring pieces.</param>
internal sealed record Settlement(bool InTime, bool BagFull)
{
    public const string TooSoon = "战斗结束得太快，战利品未能保存。";
    public const string NoRoom = "背包已满，装备未能保存。";

    /// <summary>The reason to credit none of the loot, if there is one.</summary>
    public string? Objection(ServerAddToServerData loot) =>
        !InTime ? TooSoon
        : BagFull && loot.weapons.Count > 0 ? NoRoom
        : null;
}
