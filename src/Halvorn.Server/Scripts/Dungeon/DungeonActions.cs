/*
 * Reports what is left in a dungeon and records what a player finishes there. FinishSpawn, OpenBox
 * and OpenDoor start with ReadTarget, which checks the caller, the world and the started fight,
 * and then look the uid up in the map. The two that pay go on to Settle; a door is only marked as
 * finished. Spawns, boxes and doors share one set of finished uids, so a uid must be unique across
 * all three within a dungeon.
 */
namespace Halvorn.Server;

/// <summary>A visit to a dungeon: what is still there, and each group, boss, box and door as it is finished.</summary>
internal static class DungeonActions
{
    public static string Enter(Call call) => call.Seal(new DungeonProgress(call, call.RequestedWorld()).Remaining());

    public static string FinishSpawn(Call call)
    {
        var (progress, uid) = ReadTarget(call);
        var spawn = progress.Map.Spawns.FirstOrDefault(spawn => spawn.Uid == uid) ?? throw Rejection.Malformed("No such spawn.");
        Settle(call, progress, spawn, uid, Yield.OfSpawn(progress.Map, spawn));
        return Reply.Record(Status.DungeonKill, uid);
    }

    public static string ListBoxDrops(Call call)
    {
        var id = call.Read<int>(call.Decrypt("data"));
        // The request names no map, so the box is sought by its Id in all of them, whereas OpenBox
        // seeks a Uid within one map.
        var box = GameData.Maps.SelectMany(map => map.Boxes).FirstOrDefault(box => box.Id == id);
        Require.That(box is not null, "No such box.");
        return call.Seal(FightRecords.Tables(box.Drops));
    }

    public static string OpenBox(Call call)
    {
        var (progress, uid) = ReadTarget(call);
        var box = progress.Map.Boxes.FirstOrDefault(box => box.Uid == uid) ?? throw Rejection.Malformed("No such box.");
        Settle(call, progress, null, uid, Yield.OfBox(box));
        return Reply.Done;
    }

    /// <summary>A door pays nothing, so opening it twice does no harm.</summary>
    public static string OpenDoor(Call call)
    {
        var (progress, uid) = ReadTarget(call);
        Require.That(progress.Map.Doors.Any(door => door.Uid == uid), "No such door.");
        progress.TryFinish(uid);
        return Reply.Done;
    }

    private static (DungeonProgress Progress, int Uid) ReadTarget(Call call)
    {
        var target = call.Open<ServerKillFuBenEnemyData>();
        call.RequireSelf(target.userid, target.ukey);
        var world = GameData.FindWorld(target.wmid) ?? throw Rejection.Malformed("No such world map.");
        var progress = new DungeonProgress(call, world);
        if (!StartedFights.IsIn(call.Account, progress.Map))
            throw Refuse("还没有进入这个副本。");
        return (progress, target.spawnuid);
    }

    /// <summary>
    /// Marks the uid before it credits anything, so a repeated request is refused without a second
    /// payment. The settlement is taken as present, which relies on ReadTarget having refused a
    /// dungeon without a started fight. The spawn is null for a box.
    /// </summary>
    private static void Settle(Call call, DungeonProgress progress, SpawnRow? spawn, int uid, Yield yield)
    {
        var loot = Loot.Read(call);
        if (!progress.TryFinish(uid))
            throw Refuse("这份战利品已经领取过了。");
        var settlement = StartedFights.TrySettleInDungeon(call.Account, progress.Map, spawn, call.Transaction)!;
        if (settlement.Objection(loot) is { } objection)
            throw Refuse(objection);
        if (!Loot.TryCredit(call, loot, yield))
            throw Refuse(Loot.TooRich);
    }

    private static Refusal Refuse(string reason) => new(Status.DungeonKillRefused, reason);
}
