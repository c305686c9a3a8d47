namespace Halvorn.Server;

/// <summary>Reads the loot that the game reports, and credits it when the fight can have yielded it.</summary>
internal static class Loot
{
    public const string TooRich = "战利品与这张地图不符，未能保存。";

    public static ServerAddToServerData Read(Call call)
    {
        call.ReadStamp();
        return call.Open<ServerAddToServerData>("datas");
    }

    public static bool IsEmpty(ServerAddToServerData loot) =>
        loot is { gold: 0, exp: 0, items.Count: 0, weapons.Count: 0 };

    public static bool TryCredit(Call call, ServerAddToServerData loot, Yield yield)
    {
        var account = call.Account;
        var items = Require.Pairs(loot.items);
        if (loot.weapons.Count > yield.MostDrops)
            return false;

        var pieces = loot.weapons.ConvertAll(weapon => call.Read<JsonWeaponData>(weapon.attr));
        var possible = yield.CoversPay(loot.gold, loot.exp, call.Login.IsVip)
            && items.All(item => item.Key < EquipmentRow.FirstId)
            && yield.CoversDrops([.. items, .. pieces.Select(piece => (piece.id, 1))])
            && (pieces.Count == 0 || pieces.All(new PieceRolls(AffixPools.GearLevel(account)).CanGive));
        if (!possible)
            return false;

        account.Gold.Add(loot.gold);
        account.Exp.Add(loot.exp);
        foreach (var (id, count) in items)
            account.Items[id].Add(count);
        foreach (var piece in pieces)
            Keep(account, piece);
        return true;
    }

    /// <summary>A game that missed the reply to an earlier report reuses that report's uids. Both pieces are kept.</summary>
    private static void Keep(Account account, JsonWeaponData piece)
    {
        if (account.Pieces.TryAdd(piece))
            return;
        piece.uid = account.Pieces.NextUid;
        account.Pieces.Put(piece);
    }
}
