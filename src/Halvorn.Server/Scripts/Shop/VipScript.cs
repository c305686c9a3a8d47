namespace Halvorn.Server;

/// <summary>The VIP state and its daily reward.</summary>
internal static class VipScript
{
    private const string Collected = "vip reward";

    public static string State(Call call)
    {
        call.RequireSelfInData();
        call.Login.RenewVip();
        var reward = ServerData.Daily.Vip;
        return call.Encrypt(Reply.Record(Status.Vip.State, new CheckVipRespData
        {
            isvip = call.Login.IsVip,
            vg = reward.Gold,
            vd = reward.Diamonds,
            timeout = call.Account.VipUntil,
            ct = call.Transaction.Now,
            signed = call.Account.Daily[Collected],
            items = reward.Items.ToRows(),
        }));
    }

    public static string Collect(Call call)
    {
        call.RequireSelfInData();

        // The game grants the reward only if it was told that the player is a VIP; and that word is good until the last day ends.
        var lastDay = DateOnly.FromDateTime(call.Transaction.LocalTime(call.Account.VipUntil));
        if (!call.Login.IsVip || lastDay < call.Transaction.Today)
            throw call.SealedRefusal(Status.Shop.Notice, "只有VIP才能领取这份奖励。");
        if (!call.Account.Daily.TryUse(Collected))
            throw call.SealedRefusal(Status.Vip.AlreadyCollected, "今天已经领取过了。");

        call.Account.Grant(ServerData.Daily.Vip);
        return call.Encrypt(Reply.Text(Status.Vip.Collected));
    }
}
