/*
 * Answers the requests about worlds and maps, mostly with a sealed ServerExtraMapResponse.
 * Requests for a world go through RequestedWorld, which checks the player before it looks up the
 * world. StateOf then describes the player's daily counts and dungeon progress, while Answer sends
 * a status with optional text. Both resets first check that there is something to reset, then take
 * payment and only then change the state, so a refusal costs no diamonds.
 */
namespace Halvorn.Server;

/// <summary>What the camp and the map selection ask: the worlds, their maps, daily fights, resets and drop previews.</summary>
internal static class MapSelectionActions
{
    private const string TooFewDiamonds = "钻石不足。";

    /// <summary>
    /// Serialised once, on first use, and shared by all players; only the encryption is done for
    /// each call.
    /// </summary>
    private static readonly Lazy<string> Markers = new(() => Json.Write(GameData.Worlds.Select(MapRecords.Marker)));

    public static string ListWorlds(Call call) => call.Encrypt(Markers.Value);

    public static string Details(Call call)
    {
        var world = call.RequestedWorld();
        var reply = StateOf(call, world, Status.Maps.Details);
        reply.extraData = Json.Write(world.Maps.Select(MapRecords.Detail));
        reply.extraDrop = Json.Write(AffixPools.For(call.Account));
        return call.Seal(reply);
    }

    public static string Counts(Call call) => call.Seal(StateOf(call, call.RequestedWorld(), Status.Maps.Counts));

    /// <summary>
    /// The fight counts against the daily limit as soon as it is granted, whether or not it is
    /// started later.
    /// </summary>
    public static string GrantDailyFight(Call call) =>
        Answer(call, DailyFightsOf(call).TryGrant() ? Status.Maps.FightGranted : Status.Maps.NoFightsLeft);

    public static string ResetDailyFights(Call call)
    {
        var fights = DailyFightsOf(call);
        // A reset is sold only once the count is used up. With a daily limit of 3, a VIP may fight
        // 6 times and is refused here until all 6 are gone.
        if (fights.AnyLeft)
            return Answer(call, Status.Maps.Refused, "今天还有挑战次数，不需要重置。");
        if (!call.Account.Diamonds.TryPay(Prices.DailyFightsReset(call.Login.IsVip)))
            return Answer(call, Status.Maps.Refused, TooFewDiamonds);
        fights.Reset();
        return Answer(call, Status.Maps.DailyReset);
    }

    public static string ResetDungeon(Call call)
    {
        var progress = new DungeonProgress(call, call.RequestedWorld());
        // This runs before the check below, so that nobody pays to reset progress that has lapsed
        // by itself.
        progress.ForgetIfDue();
        if (progress.IsUntouched)
            return Answer(call, Status.Maps.Refused, "这个副本还没有任何进度，不需要重置。");
        if (!call.Account.Diamonds.TryPay(Prices.DungeonReset))
            return Answer(call, Status.Maps.Refused, TooFewDiamonds);
        progress.Forget();
        return Answer(call, Status.Maps.DungeonReset);
    }

    /// <summary>This request names a map in "wmid", and no player.</summary>
    public static string PreviewDrops(Call call)
    {
        var map = GameData.FindMap(call.Open<ServerGetMapUserInfo>().wmid) ?? throw Rejection.Malformed("No such map.");
        var otherTables = map.Boxes.SelectMany(box => box.Drops).Concat(map.EnemyDrops);
        // One entry for each boss comes first. The last entry leaves bid unset and gathers the
        // tables of boxes and ordinary enemies; a table named by several of them is listed several
        // times, as Concat keeps duplicates.
        List<ServerMapDataDropList> lists = [.. FightRecords.BossDrops(map), new() { dp = FightRecords.Tables(otherTables) }];
        return Answer(call, Status.Maps.Details, Json.Write(lists));
    }

    /// <summary>The world that the field "data" names, for this player.</summary>
    public static WorldRow RequestedWorld(this Call call)
    {
        var request = call.Open<ServerGetMapUserInfo>();
        call.RequireSelf(request.userid, request.ukey);
        return GameData.FindWorld(request.wmid) ?? throw Rejection.Malformed("No such world map.");
    }

    private static DailyFights DailyFightsOf(Call call)
    {
        var world = call.RequestedWorld();
        // Without this check, a world with limit 0 would seem used up, as 0 < 0 is false, and a
        // reset would charge diamonds for nothing.
        Require.That(world.DailyLimit > 0, "The world map has no daily limit.");
        return new DailyFights(call, world);
    }

    /// <summary>
    /// The field extraMap covers all worlds with a daily limit, not just the one asked for, while
    /// fb concerns that one world and stays empty unless it is a dungeon.
    /// </summary>
    private static ServerExtraMapResponse StateOf(Call call, WorldRow world, int status) => new()
    {
        status = status,
        d = call.Transaction.Today.Day,
        extraMap = Json.Write(
            from limited in GameData.Worlds where limited.DailyLimit > 0 select new DailyFights(call, limited).ToRecord()),
        fb = world.IsDungeon ? Json.Write(new DungeonProgress(call, world).Remaining()) : "",
    };

    private static string Answer(Call call, int status, string text = "") =>
        call.Seal(new ServerExtraMapResponse { status = status, d = call.Transaction.Today.Day, extraData = text });
}
