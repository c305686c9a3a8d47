/*
 * Answers two requests that change a player's heroes. LevelUp opens the player's report, has
 * HeroStep compare it with the stored hero, takes the price and stores the raised hero. Dismiss
 * removes a hero and pays back a share of the experience its levels cost, with a keepsake for some
 * qualities.
 */
namespace Halvorn.Server;

/// <summary>Levelling and dismissing heroes. Prices and gains are checked against the server's copy of the hero.</summary>
internal static class UserRoleScript
{
    public static string LevelUp(Call call)
    {
        var target = call.Open<HeroLevelupUserDataStruct>("ud");
        call.RequireSelf(target.userid, target.ukey);
        var report = call.Open<LevelUpHeroInServerData>("ld");
        var account = call.Account;

        // The game takes a step back on these two statuses only, so every refusal is one of them.
        var step = account.Heroes.Find(target.huid) is { } hero ? new HeroStep(hero) : null;
        if (step is null || !step.Allows(report))
            throw new Refusal(Status.NoExp, "英雄的状态与服务器不一致。");
        if (!account.Exp.TryPay(step.Exp))
            throw new Refusal(Status.NoExp, "经验不足。");
        // Exp is already spent here, and gold too if only the items fall short. Nothing hands them
        // back, so this must stay an exception, which undoes the transaction, and not become a
        // returned reply.
        if (!account.Gold.TryPay(step.Gold) || !account.Items.TryPay(step.Items))
            throw new Refusal(Status.NoItem, "金币或材料不足。");

        account.Heroes.Put(step.Take(report));
        var outcome = new LevelUpHeroRespExtraData { huid = target.huid, ce = account.Exp.Amount, cg = account.Gold.Amount };
        return Reply.Text(Status.HeroLevelledUp, call.Seal(outcome));
    }

    public static string Dismiss(Call call)
    {
        call.RequireSelf();
        var account = call.Account;
        var hero = account.Heroes.Find(call.Form.Int("huid")) ?? throw Refusal.Tip("这位英雄已经不在你的队伍里了。");
        if (account.Heroes.Count == 1)
            throw Refusal.Tip("至少要保留一位英雄。");

        var rules = ServerData.Tavern.Dismissal;
        // The range leaves out its end: a hero at level 4 sums rows 1, 2 and 3, the steps it has
        // paid for, and one at level 1 sums nothing.
        var spentExp = GameData.Levels.Take(1..hero.lv).Sum(level => level.Exp);
        var parting = new FireHeroRespExtraData
        {
            huid = hero.uid,
            getexp = (int)(spentExp * rules.ExpShare),
            itd = rules.Keepsakes.GetValueOrDefault((HeroQuality)hero.q),
        };
        account.Heroes.Remove(hero.uid);
        account.Exp.Add(parting.getexp);
        // A quality without a keepsake yields 0, which adds no item.
        if (parting.itd > 0)
            account.Items[parting.itd].Add(1);
        return Reply.Record(Status.HeroFired, parting);
    }
}
