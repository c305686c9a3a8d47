namespace Halvorn;

/// <summary>The daily shop's panel, which fetches the offer once and keeps it for its tabs.</summary>
public sealed class DayliShop : Behaviour
{
    public DayliyShopData? shopDatas;

    /// <summary>The offer; without one it is asked for, and comes as an event.</summary>
    public DayliyShopData? StartRequest()
    {
        if (shopDatas == null)
            new ServerRequest(Actions.DailyShop.Offer) { Owner = this, OnReply = HandleResponseData }.Send();
        return shopDatas;
    }

    public void HandleResponseData(string resp)
    {
        var reply = ServerRequest.UnsealReply(resp);
        if (reply.status != Status.Shop.Offer)
            return;

        shopDatas = Json.Read<DayliyShopData>(reply.extraData);
        DataBaseManager.Instance.CheckDayliyShopDays(DataBaseManager.DayOfMonth(shopDatas.now));
        MyEventHandler.CallUpdateDayliShopDatas(shopDatas);
    }
}
