/*
 * Shows the gift packs with a countdown to the start of the next month, and answers a purchase
 * with a fixed notice that leaves the account as it is. A pack's position in the configured list,
 * from 0, is its icon number.
 */
namespace Halvorn.Server;

/// <summary>The gift packs. They are only shown: this server takes no payments.</summary>
internal static class GiftScript
{
    public static string Offer(Call call)
    {
        var today = call.Transaction.Today;
        var nextMonth = new DateTime(today.Year, today.Month, 1).AddMonths(1);
        // Months turn at local midnight, so the time left is measured in local time and then added
        // to Now: with 90 seconds left, exp_time is Now + 90.
        var timeLeft = nextMonth - call.Transaction.LocalTime(call.Transaction.Now);
        return Reply.Record(Status.Shop.Offer, new GiftBuyContextData
        {
            context = Json.Write(ServerData.Shop.Packs.Select(Describe)),
            exp_time = call.Transaction.Now + (long)timeLeft.TotalSeconds,
            now_time = call.Transaction.Now,
        });
    }

    public static string Buy(Call call) => Reply.Text(Status.Shop.Notice, ServerData.Service.NoPayments);

    private static GiftBuyData Describe(PackRow pack, int index) => new()
    {
        title = pack.Title,
        before = pack.OldPrice,
        icon = index,
        now = pack.Price,
        diamond = pack.Contents.Diamonds,
        gold = pack.Contents.Gold,
        items = pack.Contents.Items.ToRows(),
    };
}
