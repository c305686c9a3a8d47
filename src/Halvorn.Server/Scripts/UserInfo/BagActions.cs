/*
 * Uses up items from the bag and keeps the device's equipment lists. UseItem takes the items first
 * and then grants their yield, either as drawn contents or as an amount on the balance that
 * BalanceFor picks, and reports the outcome. SyncEquipped checks the player and the size of the
 * lists, then replaces the stored note as a whole.
 */
namespace Halvorn.Server;

/// <summary>Using items, and the record of what the heroes wear.</summary>
internal static class BagActions
{
    private const int MaxUsedAtOnce = 99;

    private static readonly NoteKey<List<EquippedJsonData>> Equipped = new("equipped");

    public static string UseItem(Call call)
    {
        call.RequireSelf();
        var account = call.Account;
        var itemId = call.Form.Int("itd");
        var count = call.Form.Int("ct", least: 1, most: MaxUsedAtOnce);
        var use = GameData.FindItem(itemId)?.Use ?? throw new Refusal(Status.ItemRefused, "这件物品不能使用。");
        if (!account.Items[itemId].TryPay(count))
            throw new Refusal(Status.ItemRefused, "物品数量不足。");

        var amount = use.Amount * count;
        var outcome = new UseItemInServerRespExtraData { itd = itemId, ct = count, type = (int)use.Gives, amount = amount };
        if (use.Gives == ItemYield.Items)
        {
            // Here the amount is a number of draws: 3 items with Amount 2 make 6, and CountBy
            // merges equal results into one row. ToList fixes the result; without it the query
            // would draw again when ToRows reads it, and the reply would name other items than
            // those added.
            var contents = Enumerable.Range(0, outcome.amount).CountBy(_ => call.Transaction.Pick(use.Contents)).ToList();
            account.Items.Add(contents);
            outcome.items = contents.ToRows();
        }
        else
        {
            // Where there is no balance, nothing is booked here, but the reply still names the
            // amount, from which the device can add it.
            BalanceFor(use.Gives, account)?.Add(outcome.amount);
        }

        return Reply.Record(Status.ItemUsed, outcome);
    }

    /// <summary>Keeps the device's equipment lists. No rule reads them: the device decides what is worn.</summary>
    public static string SyncEquipped(Call call)
    {
        var request = call.Open<ServerCreateFamilyData>();
        call.RequireSelf(request.userid, request.ukey);
        var lists = call.Read<List<EquippedJsonData>>(request.n);
        // This bound and the next together limit how much one account can store in the note.
        Require.That(lists.Count <= Limits.MaxHeroPlaces, "There are more equipment lists than heroes.");
        Require.That(lists.TrueForAll(list => list.eql.Count <= NewPlayer.EquippedListLength), "An equipment list is too long.");
        call.Account.Notes.Set(Equipped, lists);
        return Reply.Done;
    }

    /// <summary>None for energy, which only the device keeps.</summary>
    private static Balance? BalanceFor(ItemYield yield, Account account) => yield switch
    {
        ItemYield.Gold => account.Gold,
        ItemYield.Diamonds => account.Diamonds,
        ItemYield.Exp => account.Exp,
        _ => null,
    };
}
