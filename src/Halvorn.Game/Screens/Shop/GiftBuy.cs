/*
 * Fetches the gift packs on start, makes a toggle for each and shows the selected one. The arrows
 * only turn a toggle on; its Changed event leads to ClickToggle, which records the index and calls
 * SwitchGift, so arrows and direct clicks share one path. giftList and toggleList have the same
 * order, so curSelectIdx serves both. Replies to the offer request and to a purchase both reach
 * HandleServerData, which tells them apart by status.
 */
namespace Halvorn;

/// <summary>The gift packs on offer. Buying only shows what the server has to say.</summary>
public sealed class GiftBuy : Behaviour
{
    private const float RequestDelay = 0.1f;

    public required Template itemObjPrefab, toggleItemTemplate;
    public required SceneObject itemContainer, toggleParent;
    public required Label titleLabel, basePriceLabel, nowPriceLabel, timeOutLabel;
    public required Button buyButton;

    /// <summary>Shows the picture that belongs to the pack at an index.</summary>
    public required Action<int> showPicture;

    /// <summary>
    /// Starts at -1, so that turning on the first toggle, index 0, counts as a change and gets its
    /// pack shown.
    /// </summary>
    public int curSelectIdx = -1;

    private readonly List<Toggle> toggleList = [];
    private List<GiftBuyData> giftList = [];

    /// <summary>
    /// Gives 90 seconds as 1分钟, and 25 hours 5 minutes as 1天 1小时 5分钟. Hours are tested by the
    /// total, so a day and 5 minutes keeps its 0小时. Zero or negative time gives an empty text.
    /// </summary>
    public static string FormatTimeDifference(TimeSpan timeDifference)
    {
        if (timeDifference <= TimeSpan.Zero)
            return "";
        if (timeDifference.TotalMinutes < 1)
            return "小于 1 分钟";

        var days = timeDifference.TotalDays >= 1 ? $"{timeDifference.Days}天 " : "";
        var hours = timeDifference.TotalHours >= 1 ? $"{timeDifference.Hours}小时 " : "";
        return $"{days}{hours}{timeDifference.Minutes}分钟";
    }

    public void ClickToggle(Toggle tog)
    {
        var index = toggleList.IndexOf(tog);
        // Only a toggle that is now on selects a pack; one that went off is ignored, and so is the
        // pack already shown.
        if (!tog.IsOn || index == curSelectIdx)
            return;

        curSelectIdx = index;
        SwitchGift();
    }

    public void ClickLeft() => Step(-1);

    public void ClickRight() => Step(1);

    public void ClickBuy()
    {
        // Disabled before the request goes out, so that a second click cannot send a second
        // purchase. A failed request enables it again; after a notice the button is passed on to
        // Rewards.TellAfter.
        buyButton.Interactable = false;
        Request(Actions.Gift.Buy, overlay: null).IfFailed(() => buyButton.Interactable = true);
    }

    public void HandleServerData(string resp)
    {
        ServerRequest.LogReply("resp = ", resp);
        var reply = Json.Read<ServerResponse>(resp);
        if (reply.status == Status.Shop.Notice)
            WaitForServerInfo(reply.extraData);
        else if (reply.status == Status.Shop.Offer)
            ShowOffer(Json.Read<GiftBuyContextData>(reply.extraData));
    }

    protected override void OnStart() => Request(Actions.Gift.Offer, ShowSceneLoadingType.Main);

    private ServerRequest Request(ServerAction action, ShowSceneLoadingType? overlay) => new ServerRequest(action)
    {
        Overlay = overlay,
        Delay = RequestDelay,
        Owner = this,
        OnReply = HandleServerData,
    }.Send();

    private void WaitForServerInfo(string info) =>
        StartRoutine(Rewards.TellAfter(Chance.Cosmetic.Range(3f, 6f), info, buyButton));

    private void ShowOffer(GiftBuyContextData offer)
    {
        // The list of packs is itself JSON text inside the reply, so it takes a second read.
        giftList = Json.Read<List<GiftBuyData>>(offer.context);
        var (expTime, nowTime) = (offer.exp_time, offer.now_time);
        // Both times count in seconds, and the server's own clock is used for now, so the device's
        // clock does not matter.
        timeOutLabel.Text = MyAPI.GetStr("timeouttip") + FormatTimeDifference(TimeSpan.FromSeconds(expTime - nowTime));
        CreateToggles();
        // Comes last because it sets off the selection, which needs the filled lists. Without
        // packs there is no toggle and nothing is selected.
        toggleList.FirstOrDefault()?.IsOn = true;
    }

    private void CreateToggles()
    {
        var group = new ToggleGroup();
        foreach (var (index, pack) in giftList.Index())
        {
            var toggle = toggleItemTemplate.Instantiate<Toggle>(toggleParent);
            (toggle.Name, toggle.Text, toggle.Group) = ($"{index}", pack.title, group);
            toggle.Changed += _ => ClickToggle(toggle);
            toggleList.Add(toggle);
        }
    }

    private void Step(int direction)
    {
        // Wraps at both ends: with 3 packs, left from 0 gives (0 - 1 + 3) % 3 = 2, and right from
        // 2 gives 0. The count is added to avoid a negative remainder, and the check above it
        // prevents a division by zero.
        if (toggleList.Count > 0)
            toggleList[(curSelectIdx + direction + toggleList.Count) % toggleList.Count].IsOn = true;
    }

    private void SwitchGift()
    {
        var pack = giftList[curSelectIdx];
        titleLabel.Text = pack.title;
        basePriceLabel.Text = MyAPI.GetStrHadStuff("baseprice", pack.before);
        nowPriceLabel.Text = MyAPI.GetStrHadStuff("nowprice", pack.now);
        showPicture(curSelectIdx);
        RebuildItems(pack);
    }

    private void RebuildItems(GiftBuyData data)
    {
        // The container is reused for every pack, so the previous pack's items have to go first.
        itemContainer.DestroyChildren();
        Rewards.Show(itemObjPrefab, itemContainer, data.gold, data.diamond, data.items);
    }
}
