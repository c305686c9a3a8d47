/*
 * Lists and sells the day's wares for gold or diamonds. Offer and Buy both call WaresOf, which
 * draws from a generator seeded with the date and the pay type. Buy can therefore rebuild the
 * offer and check an order against it, with no stored list. TryDeliver then books the ware as a
 * piece or an item.
 */
namespace Halvorn.Server;

/// <summary>The daily shop. All players see the same offer, which follows from the date alone.</summary>
internal static class DailyShopScript
{
    public static string Offer(Call call) => call.Encrypt(Reply.Record(Status.Shop.Offer, new DayliyShopData
    {
        g = [.. WaresOf(PayType.Gold, call.Transaction.Today).Select(ToRow)],
        d = [.. WaresOf(PayType.Diamond, call.Transaction.Today).Select(ToRow)],
        now = call.Transaction.Now,
    }));

    public static string Buy(Call call)
    {
        var order = call.Open<ServerUseInUserData>();
        call.RequireSelf(order.userid, order.ukey);
        Require.That(order is { type: PayType.Gold or PayType.Diamond, amount: 1 }, "One thing is bought, for gold or diamonds.");

        var account = call.Account;
        // The conditions run in order and stop at the first that fails: on offer today, within the
        // daily limit, paid, delivered. The price and limit come from the ware found here, not
        // from the order.
        if (WaresOf(order.type, call.Transaction.Today).FirstOrDefault(ware => ware.Id == order.hadAttach) is not { } ware
            || !account.Daily.TryUse($"shop {ware.Id}", ware.Limit)
            || !account.BalanceOf(order.type).TryPay(ware.Price)
            || !TryDeliver(account, ware.Id, pieceUid: order.rdm))
        {
            throw PaymentActions.Declined(call, order.type);
        }

        return PaymentActions.Accepted(call, order.type, ware.Price);
    }

    private static IEnumerable<Ware> WaresOf(int payType, DateOnly day)
    {
        // Adding the pay type gives gold and diamonds different seeds on the same day. One
        // generator serves the shelves in turn, so a change in the number of wares on one shelf
        // also shifts the draws for the shelves after it.
        var dice = new Random(day.DayNumber * PayType.Item + payType);
        foreach (var shelf in payType == PayType.Gold ? ServerData.Shop.Gold : ServerData.Shop.Diamonds)
        {
            var wares = shelf.Wares().ToArray();
            dice.Shuffle(wares);
            // The picks are taken before the sort, or the cheapest would win every day. Shuffled
            // prices 30, 10, 20 with 2 picks give 10, 30.
            foreach (var ware in wares.Take(shelf.Picks).OrderBy(ware => ware.Price))
                yield return ware;
        }
    }

    private static int[] ToRow(Ware ware) => [ware.Id, ware.Limit, ware.Price];

    /// <summary>A bought piece is its template as it stands, under the uid that the game chose.</summary>
    private static bool TryDeliver(Account account, int id, int pieceUid)
    {
        // An id that is no equipment is booked as an item. Only a piece can fail to be delivered,
        // when TryAdd turns it down.
        if (GameData.FindEquipment(id) is { } piece)
        {
            List<float> stats = [.. piece.Stats.ToArray()];
            return account.Pieces.TryAdd(new JsonWeaponData { uid = pieceUid, id = id, qu = (int)piece.Quality, att = stats });
        }

        account.Items[id].Add(1);
        return true;
    }
}
