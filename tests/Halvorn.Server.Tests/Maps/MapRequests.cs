namespace Halvorn.Server.Tests;

/// <summary>The requests of the map selection, the fights and the dungeons, as the game sends them.</summary>
internal static class MapRequests
{
    public static async Task<T> AskAbout<T>(this Player player, string action, int worldId)
    {
        var data = player.Seal(new ServerGetMapUserInfo { wmid = worldId, userid = player.Id, ukey = player.Key });
        return player.Open<T>(await player.Text(Scripts.Maps, action, new { data }));
    }

    public static Task<ServerExtraMapResponse> AskAbout(this Player player, string action, int worldId) =>
        player.AskAbout<ServerExtraMapResponse>(action, worldId);

    /// <summary>The server's copy of the fight, or null when it starts none.</summary>
    public static async Task<ServerMapDetailData?> StartFight(this Player player, int mapId)
    {
        var data = player.Seal(new ServerGetMapDetail { mapid = mapId, userid = player.Id, heros = "[1,0,0,0]" });
        var reply = await player.Text(Scripts.Maps, "de", new { data });
        return reply == "" ? null : player.Open<ServerMapDetailData>(reply);
    }

    public static async Task<int> FinishFight(this Player player, ServerAddToServerData loot)
    {
        var form = player.Signed(new { ek = player.Stamp(loot.start), datas = player.Seal(loot) });
        return (await player.Post(Scripts.Fight, "fightdone", form)).status;
    }

    /// <summary>Tells the server of a map's first clear, as the game does when the fight is won.</summary>
    public static async Task<int> ReportClear(this Player player, int mapId)
    {
        var form = new { userid = player.Id, type = ExtraType.MapCleared, tid = mapId };
        return (await player.Post(Scripts.UserInfo, "updateextra", form)).status;
    }

    /// <summary>Reports a group, boss, box or door of a dungeon as finished.</summary>
    public static async Task<int> Finish(
        this Player player, string action, int worldId, int uid, ServerAddToServerData? loot = null)
    {
        var target = new ServerKillFuBenEnemyData { userid = player.Id, ukey = player.Key, wmid = worldId, spawnuid = uid };
        var form = new { ek = player.Stamp(0), datas = player.Seal(loot ?? new()), data = player.Seal(target) };
        return (await player.Post(action == "kfe" ? Scripts.Maps : Scripts.Dungeon, action, form)).status;
    }

    /// <summary>A dropped piece with its row's own numbers, unless changed.</summary>
    public static ServerAddToServerDataWeapon Piece(int id, int uid, Action<JsonWeaponData>? change = null)
    {
        var row = GameData.FindEquipment(id)!;
        var piece = new JsonWeaponData { uid = uid, id = id, qu = (int)row.Quality, att = [.. row.Stats.ToArray()] };
        change?.Invoke(piece);
        return new ServerAddToServerDataWeapon { wuid = uid, attr = Json.Write(piece) };
    }
}
