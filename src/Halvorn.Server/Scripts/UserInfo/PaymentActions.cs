namespace Halvorn.Server;

/// <summary>
/// Diamond payments that do not say what they are for. A troop is unlocked on the device alone.
/// Bag slots and hero places are named by a second request, and their payment is held until that arrives.
/// </summary>
internal static class PaymentActions
{
    private static readonly NoteKey<int> PaidExpansions = new("paid expansions");

    public static string Pay(Call call)
    {
        call.RequireSelf();
        var payType = call.Form.Int("type");
        var amount = call.Form.Int("amount", least: 1);
        var isPrice = payType == PayType.Diamond && (amount == Prices.Expansion || NewPlayer.TroopPrices.Contains(amount));
        if (!isPrice || !call.Account.Diamonds.TryPay(amount))
            throw Declined(call, payType);

        if (amount == Prices.Expansion)
            call.Account.Notes.Set(PaidExpansions, call.Account.Notes.Get(PaidExpansions) + 1);
        return Accepted(call, payType, amount);
    }

    public static string UpdateExtra(Call call)
    {
        call.RequireSelf(call.Form.Int("userid"));
        var account = call.Account;
        switch (call.Form.Int("type"))
        {
            case ExtraType.BagSlots:
                account.BagSlots = Expand(account, account.BagSlots + Limits.BagStep, Limits.MaxBag);
                break;
            case ExtraType.HeroPlaces:
                account.HeroPlaces = Expand(account, account.HeroPlaces + Limits.HeroPlacesStep, Limits.MaxHeroPlaces);
                break;
            case ExtraType.MapCleared:
                MapClears.Report(call, call.Form.Int("tid"));
                break;
            default:
                throw Rejection.Malformed("No such kind of extra.");
        }

        return Reply.Done;
    }

    /// <summary>Gives back the payments whose second request never came.</summary>
    public static void RefundUnused(Account account) =>
        account.Diamonds.Add(int.CreateSaturating((long)account.Notes.Take(PaidExpansions) * Prices.Expansion));

    public static string Accepted(Call call, int payType, int amount) =>
        Outcome(call, new UseInServerRespExtraData { type = payType, amount = amount, status = Protocol.PaymentAccepted });

    public static Refusal Declined(Call call, int payType) => new(Outcome(call, new UseInServerRespExtraData { type = payType }));

    private static string Outcome(Call call, UseInServerRespExtraData outcome) => Reply.Text(Status.Payment, call.Seal(outcome));

    /// <summary>Uses up one held payment for a new capacity.</summary>
    private static int Expand(Account account, int capacity, int most)
    {
        var paid = account.Notes.Get(PaidExpansions);
        if (paid == 0)
            throw Refusal.Tip("请先支付钻石。");
        if (capacity > most)
            throw Refusal.Tip("已经达到上限。");

        account.Notes.Set(PaidExpansions, paid - 1);
        return capacity;
    }
}
