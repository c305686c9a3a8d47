namespace Halvorn.Server;

/// <summary>The start of any fight, and the loot of an ordinary one.</summary>
internal static class FightActions
{
    /// <summary>The game takes an empty reply to "de" for a failure and goes home.</summary>
    private const string NoFight = "";

    public static string Start(Call call)
    {
        var request = call.Open<ServerGetMapDetail>();
        call.RequireSelf(request.userid);
        var map = GameData.FindMap(request.mapid) ?? throw Rejection.Malformed("No such map.");
        var heroUids = call.Read<List<int>>(request.heros);
        Require.InRange(heroUids.Count, 0, NewPlayer.TroopSize, "heros");

        if (!StartedFights.MayEnter(call.Account, map) || !new DailyFights(call, GameData.FindWorldOfMap(map.Id)!).TryStart())
            return NoFight;

        StartedFights.Start(call.Account, map, call.Transaction);
        return call.Seal(new ServerMapDetailData
        {
            map = new ServerMapData { mapid = map.Id, info = Json.Write(FightRecords.EnemiesAndDrops(map)) },
            troops =
            [
                .. from uid in heroUids
                   let hero = call.Account.Heroes.Find(uid)
                   where hero is not null
                   select new ServerMapDetailHeroData { herouid = uid, attr = Json.Write(hero) },
            ],
            start = call.Transaction.Now,
        });
    }

    public static string Finish(Call call)
    {
        call.RequireSelf();
        var loot = Loot.Read(call);
        if (GameData.FindMap(loot.mid) is not { Spawns.Count: 0 } map
            || StartedFights.TrySettle(call.Account, loot, call.Transaction) is not { } settlement)
        {
            throw Refusal.Tip("这场战斗没有记录，或者已经结算过了。");
        }

        // A troop that falls before its first kill brings nothing, however soon that is.
        if (!Loot.IsEmpty(loot) && settlement.Objection(loot) is { } objection)
            throw Refusal.Tip(objection);
        if (!Loot.TryCredit(call, loot, Yield.OfFight(map)))
            throw Refusal.Tip(Loot.TooRich);
        return Reply.Text(Status.LootAdded);
    }
}
