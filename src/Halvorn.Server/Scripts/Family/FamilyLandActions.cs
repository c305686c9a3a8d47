/*
 * Serves donations, exchanges and level-ups from the tables in ServerData.Family. Each action
 * first makes sure that the caller belongs to a family, and those that take an offer find it by
 * the id in the request and collect the price before they give anything. Donations feed the
 * family's experience, which RaiseLevel later spends. The refusals differ by service: donations
 * seal theirs, exchanges show a tip, and the level actions use a status of their own.
 */
namespace Halvorn.Server;

/// <summary>The three services of the family land: donation, exchange and the family's level.</summary>
internal static class FamilyLandActions
{
    private static FamilyTable Rules => ServerData.Family;

    public static string ListDonations(Call call) => ListForMembers(
        call,
        Rules.Donations.Select(offer => new FamilyDonateData { u = offer.Id, e = offer.Exp, nd = [offer.Item, offer.Count] }));

    public static string Donate(Call call)
    {
        // The record is shared with the dungeon requests: here wmid holds the family's id and
        // spawnuid the id of the donation offer.
        var request = call.Open<ServerKillFuBenEnemyData>();
        call.RequireSelf(request.userid, request.ukey);
        var family = call.FindOwnFamily(request.wmid) ?? throw Refuse(call, FamilyAccess.NotAMember);
        var offer = Rules.Donations.FirstOrDefault(offer => offer.Id == request.spawnuid) ?? throw Refuse(call, "家族不需要这项捐献。");
        if (!call.Account.Items[offer.Item].TryPay(offer.Count))
            throw Refuse(call, "物品数量不足。");

        // The experience counts twice, towards the member's contribution and towards the family's
        // own total. The level stays as it is until the owner raises it.
        family.Contribute(call.Account.Id, offer.Exp);
        family.Announce($"{call.Account.Nickname} 捐献了{GameData.FindItem(offer.Item)!.Name}×{offer.Count}。");
        return call.Encrypt(Reply.Text(Status.FamilyLand.Donated, $"捐献成功，家族经验 +{offer.Exp}。"));
    }

    public static string ListExchanges(Call call) => ListForMembers(
        call,
        Rules.Exchanges.Select(offer => new FamilyExchageData { it = offer.Item, ct = offer.Limit, nd = offer.Price.ToRows() }));

    public static string Exchange(Call call)
    {
        var request = call.Open<FamilyActionsData>();
        call.RequireSelf(request.ownerUid, request.ownerUkey);
        // Called only for the refusal that it throws when the player has no family.
        call.OwnFamily();
        // Here targetUid holds the id of the wanted item, not of a player.
        var offer = Rules.Exchanges.FirstOrDefault(offer => offer.Item == request.targetUid) ?? throw Refusal.Tip("家族里换不到这件物品。");
        // The counter's name contains the item, so each item has a daily limit of its own.
        if (!call.Account.Daily.TryUse($"exchange {offer.Item}", offer.Limit))
            throw Refusal.Tip("今天的兑换次数已经用完了。");
        if (!call.Account.Items.TryPay(offer.Price))
            throw Refusal.Tip("兑换所需的物品不足。");

        call.Account.Items[offer.Item].Add(1);
        return Reply.Record(Status.Exchanged, offer.Item);
    }

    public static string ShowLevel(Call call)
    {
        var family = call.FindOwnFamily(call.Open<ServerGetMapUserInfo>().wmid) ?? throw RefuseLevel(FamilyAccess.NotAMember);

        // The game looks a level up by its number, and knows the highest one by the end of the list.
        var expByLevel = Rules.Levels.SkipLast(1).Select(level => level.Exp).Prepend(0);
        // Entry n of the list is the price of leaving level n. Levels that cost 100, 200 and 300
        // give [0, 100, 200]: the leading 0 fills the place of a level 0, and the highest level's
        // price is dropped because nothing follows it.
        var table = new ServerItemsConfigAttr { baseid = family.Exp, itemid = family.Level, attr = Json.Write(expByLevel) };
        return Reply.Text(Status.FamilyLevel.Table, call.Seal(table));
    }

    public static string RaiseLevel(Call call)
    {
        var request = call.Open<ServerGetMapUserInfo>();
        call.RequireSelf(request.userid, request.ukey);
        if (call.FindOwnFamily(request.wmid) is not { } family || family.Owner != call.Account.Id)
            throw RefuseLevel(FamilyAccess.NotTheOwner);
        if (family.Level == Rules.Levels.Count)
            throw RefuseLevel("家族已经达到最高等级。");

        // Levels count from 1 and the list from 0, so this is the price of leaving the present
        // level. The check above keeps the highest level from getting here.
        var price = Rules.Levels[family.Level - 1].Exp;
        if (family.Exp < price)
            throw RefuseLevel("家族经验不足。");

        // What exceeds the price is kept: 250 experience at a price of 200 leaves 50. Advance also
        // updates the family object, so the news below must be composed after it to name the new
        // level and member limit.
        family.Advance(family.Level + 1, family.Exp - price);
        var news = $"家族升到了{family.Level}级，最多可容纳{family.MemberLimit}名成员。";
        family.Announce(news);
        return Reply.Text(Status.FamilyLevel.Raised, news);
    }

    /// <summary>A list comes with the day of the month as its status.</summary>
    private static string ListForMembers(Call call, object offers) => call.FindOwnFamily() is null
        ? throw Refuse(call, FamilyAccess.NotAMember)
        : call.Encrypt(Reply.Record(call.Transaction.Today.Day, offers));

    private static Refusal Refuse(Call call, string text) => call.SealedRefusal(Status.FamilyLand.Refused, text);

    private static Refusal RefuseLevel(string text) => new(Status.FamilyLevel.Refused, text);
}
