/*
 * Shows one shop offer and runs its exchange in two steps. A click checks the needed items and
 * sends the request. When UpdateExchageSuccess later names this row's item, the handler counts the
 * purchase, takes the price, redraws what is left and adds the item.
 */
namespace Halvorn;

/// <summary>One offer of the family's shop. Nothing is taken before the server has granted the exchange.</summary>
public sealed class ExchageListItem : Behaviour
{
    public required MyInventoryItem itemObject;
    public required Template requireItemObject;
    public required SceneObject itemListContainer;
    public required Label nameLabel, itemCountLabel, dailyLimitLabel, exButtonLabel;
    public required Button exButton;

    /// <summary>How many exchanges are left today.</summary>
    public int curAmount;

    public int curItemId;

    /// <summary>Rows of item id and count.</summary>
    public List<int[]> curNeedList = [];

    private static DataBaseManager State => DataBaseManager.Instance;

    public void InitDatas(FamilyExchageData offer, MyItem item)
    {
        (curItemId, curNeedList) = (offer.it, offer.nd);
        var bought = State.GetDayliyShopBuyedCount(offer.it);
        Log.Info($"count={offer.ct}   buyed+{bought}");
        // An offer of 3 with 1 already bought leaves 2. More bought than offered gives 0, not a
        // negative count.
        curAmount = Math.Max(0, offer.ct - bought);
        Object.Name = $"{offer.it}";
        itemObject.Show(item);
        itemObject.ShowAmount($"限{offer.ct}");
        (nameLabel.Text, dailyLimitLabel.Text) = (item.itemName, $"{offer.ct}");
        Rewards.Show(requireItemObject, itemListContainer, gold: 0, diamonds: 0, offer.nd);
        ShowRemaining();
    }

    public void ClickExchange()
    {
        // Finds the first needed item that the player is short of. With none short, Find gives
        // null, which fails the list pattern, and the request is sent.
        if (curNeedList.Find(need => !State.CheckHadItem(need[0], need[1])) is [var missingId, _])
            State.PopupTip("", MyAPI.GetStrHadStuff("noitemis", State.GetStaticItemDetailById(missingId)?.itemName ?? ""));
        else
            HttpsManager.Instance.FamilyLandExchangeItem(curItemId);
    }

    protected override void OnEnable() => MyEventHandler.UpdateExchageSuccess += MyEventHandler_UpdateExchageSuccess;

    protected override void OnDisable() => MyEventHandler.UpdateExchageSuccess -= MyEventHandler_UpdateExchageSuccess;

    private void MyEventHandler_UpdateExchageSuccess(int itemId)
    {
        // The event reaches the other enabled rows too, so a row answers only to its own item id.
        if (itemId != curItemId)
            return;

        Log.Info(nameof(MyEventHandler_UpdateExchageSuccess));
        // Recorded on the device as well, because InitDatas subtracts this count when the shop is
        // next opened.
        State.AddDayliyShop(itemId, 1);
        foreach (var need in curNeedList)
            State.ReduceItem(need[0], need[1]);
        curAmount--;
        ShowRemaining();
        State.AddItem(itemId, 1, showPopupTip: false);
        State.PopupTip("exdone");
    }

    private void ShowRemaining()
    {
        itemCountLabel.Text = $"{curAmount}";
        exButton.Interactable = curAmount > 0;
        if (curAmount <= 0)
            exButtonLabel.Text = MyAPI.GetStr("exout");
    }
}
