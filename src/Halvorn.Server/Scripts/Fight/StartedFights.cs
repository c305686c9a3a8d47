namespace Halvorn.Server;

/// <summary>The fights that the server has started for a player. Loot and clears count only for these.</summary>
internal static class StartedFights
{
    /// <summary>The latest fight, until its loot is credited.</summary>
    private static readonly NoteKey<OpenFight> Open = new("open fight");

    /// <summary>Having fought the map before it is enough, so that a lost report of that clear locks nobody out.</summary>
    public static bool MayEnter(Account account, MapRow map) =>
        account.ClearedMaps.Contains(map.UnlockedBy) || HasEntered(account, map.UnlockedBy);

    public static bool HasEntered(Account account, int mapId) => account.Notes.Get(Entered(mapId));

    public static void Start(Account account, MapRow map, long now)
    {
        account.Notes.Set(Open, new OpenFight(map.Id, now));
        account.Notes.Set(Entered(map.Id), true);
    }

    /// <summary>Closes the open fight, and tells whether it is the one that the loot speaks of.</summary>
    public static bool TrySettle(Account account, ServerAddToServerData loot) =>

        // A fight that ends before the game has heard of its start reports 0 for it.
        account.Notes.Take(Open) is { } fight && fight.Map == loot.mid && (loot.start == fight.Start || loot.start == 0);

    private static NoteKey<bool> Entered(int mapId) => new($"entered map {mapId}");

    private sealed record OpenFight(int Map, long Start);
}
