namespace Halvorn.Server;

/// <summary>
/// Decomposing pieces. The game rolls one material for each sold piece and then claims them,
/// so the server remembers the qualities of the sales that have not been claimed yet.
/// </summary>
internal static class SalvageActions
{
    private static readonly NoteKey<List<ItemQuality>> UnclaimedSales = new("unclaimed sales");

    public static string Sell(Call call)
    {
        call.RequireSelf();
        var account = call.Account;
        var rows = Require.Pairs(call.Form.Record<List<int[]>>("datas"));
        Require.That(rows.Count <= Limits.MostPiecesPerSale, "The sale names more pieces than a bag holds.");

        // A row that matches no piece is left out of the reply, so one stale piece cannot block a sale of many.
        var sold = rows
            .Distinct()
            .Where(row => account.Pieces.Find(row.Key)?.qu == row.Value)
            .DistinctBy(row => row.Key)
            .ToDictionary();
        if (sold.Count == 0)
            throw Refusal.Tip("没有找到可以分解的装备。");

        foreach (var uid in sold.Keys)
            account.Pieces.Remove(uid);
        account.Notes.Set(UnclaimedSales, [.. account.Notes.Get(UnclaimedSales) ?? [], .. sold.Values.Cast<ItemQuality>()]);
        return Reply.Record(Status.WeaponsSold, sold.ToRows());
    }

    public static string ClaimMaterials(Call call)
    {
        call.RequireSelf();
        var sales = call.Account.Notes.Get(UnclaimedSales) ?? [];
        var claims = Require.Pairs(call.Form.Record<List<int[]>>("datas"));
        Require.That(claims.Count <= Limits.MostPiecesPerSale, "There are more claims than pieces in a bag.");
        foreach (var (itemId, count) in claims)
        {
            Require.That(count > 0, "A count must be above 0.");
            var sources = sales.Where(quality => MaterialsOf(quality).ContainsKey(itemId)).Take(count).ToList();
            if (sources.Count < count)
                throw Refusal.Tip("分解得到的材料与服务器不一致。");

            sources.ForEach(quality => sales.Remove(quality));
            call.Account.Items[itemId].Add(count);
        }

        call.Account.Notes.Set(UnclaimedSales, sales);
        return Reply.Done;
    }

    /// <summary>Rolls the materials of the sales whose claim never came.</summary>
    public static void SettleUnclaimed(Transaction transaction, Account account)
    {
        var sales = account.Notes.Take(UnclaimedSales) ?? [];
        account.Items.Add(sales.CountBy(quality => transaction.Pick(MaterialsOf(quality))));
    }

    private static IReadOnlyDictionary<int, int> MaterialsOf(ItemQuality quality) =>
        GameData.Chances.Salvage.GetValueOrDefault(quality) ?? GameData.Chances.Salvage[ItemQuality.Normal];
}
