/*
 * Sends the help text and redeems codes, each once per account. Redeem notes the code on the
 * account, grants its reward and extends the VIP time, and the field used tells the game whether
 * the code had been redeemed before.
 */
namespace Halvorn.Server;

/// <summary>Redeem codes and the service text.</summary>
internal static class ServiceScript
{
    private const long SecondsPerDay = 24 * 60 * 60;

    private static readonly NoteKey<HashSet<string>> RedeemedCodes = new("redeemed codes");

    public static string Info(Call call) => Reply.Text(Status.ServiceInfo, ServerData.Service.Help);

    public static string Redeem(Call call)
    {
        call.RequireSelf();
        var account = call.Account;
        // Input is matched without outer spaces and in upper case, so " ab12 " is looked up as
        // "AB12".
        var typed = call.Form.Text("datas").Trim().ToUpperInvariant();
        if (typed.Length == 0)
            throw new Refusal(Status.Redeem.Refused, "请先输入兑换码。");

        var code = ServerData.Service.Codes.GetValueOrDefault(typed) ?? throw new Refusal(Status.Redeem.Refused, "兑换码无效。");
        var redeemed = account.Notes.Get(RedeemedCodes) ?? [];
        // Add returns false for a code already in the set; the refusal then carries an empty
        // reward.
        if (!redeemed.Add(typed))
            throw new Refusal(Answer(new Reward(), used: 1));

        account.Notes.Set(RedeemedCodes, redeemed);
        account.Grant(code.Gives);
        // Days are added to a running term, or to now if it has lapsed: 3 days left and a code for
        // 7 make 10.
        if (code.VipDays > 0)
            account.VipUntil = Math.Max(account.VipUntil, call.Transaction.Now) + code.VipDays * SecondsPerDay;
        return Answer(code.Gives, used: 0);
    }

    private static string Answer(Reward reward, int used) => Reply.Record(Status.Redeem.Known, new ServerRedeemExtraData
    {
        items = Json.Write(new RedeemItemsData { gold = reward.Gold, diamond = reward.Diamonds, item = reward.Items.ToRows() }),
        used = used,
    });
}
