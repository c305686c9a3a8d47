namespace Halvorn.Server;

/// <summary>The first clear of a map, which "updateextra" reports.</summary>
internal static class MapClears
{
    /// <summary>
    /// The report may come before the fight's loot, after it, or from a dungeon without any. It counts once the
    /// latest fight on the map has run as long as a win takes.
    /// </summary>
    public static void Report(Call call, int mapId)
    {
        var map = GameData.FindMap(mapId) ?? throw Rejection.Malformed("No such map.");
        if (!StartedFights.CouldHaveWon(call.Account, map, call.Transaction))
            throw Refusal.Tip("这张地图还没有打通。");
        call.Account.ClearedMaps.Add(mapId);
    }
}
