namespace Halvorn.Server;

/// <summary>The first clear of a map, which "updateextra" reports.</summary>
internal static class MapClears
{
    /// <summary>The report may come before the fight's loot, after it, or from a dungeon without any.</summary>
    public static void Report(Call call, int mapId)
    {
        if (!StartedFights.HasEntered(call.Account, mapId))
            throw Refusal.Tip("还没有挑战过这张地图。");
        call.Account.ClearedMaps.Add(mapId);
    }
}
