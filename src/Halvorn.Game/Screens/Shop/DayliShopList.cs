/*
 * Lists the wares of one tab of the daily shop and sells them for gold or diamonds. On enabling,
 * the tab gets the offer from the shared DayliShop, either at once or later through the event, and
 * both ways end in CreateItemList. ClickBuy takes the price on the device, then asks the server;
 * the payment handler finds the row again by curBuyItemId and hands over the ware.
 */
namespace Halvorn;

public enum DayliShopType
{
    GoldShop,
    DiamondShop,
}

/// <summary>One tab of the daily shop.</summary>
public sealed class DayliShopList : Behaviour
{
    public required SceneObject listContainer;
    public required Template itemPrefab;
    public required DayliShopType shopType;
    public required DayliShop dayliShopObj;

    private readonly List<DayliyShopUIItem> itemObjectList = [];
    private DayliyShopData? shopDatas;
    private int curBuyItemId;

    private static DataBaseManager State => DataBaseManager.Instance;

    private bool TakesGold => shopType == DayliShopType.GoldShop;

    private string ShortageKey => TakesGold ? "nogold" : "nodiamond";

    public void CreateItemList()
    {
        // Each offer is an array of item id, daily limit and price. A missing list counts as
        // empty.
        foreach (var (index, offer) in ((TakesGold ? shopDatas?.g : shopDatas?.d) ?? []).Index())
        {
            var (id, limit, price) = (offer[0], offer[1], offer[2]);
            // An unknown id is skipped but keeps its number: if the second of three is unknown,
            // the rows are numbered 1 and 3.
            if (State.GetStaticItemOrEquipment(id) is not { } ware)
                continue;

            var row = itemPrefab.Instantiate<DayliyShopUIItem>(listContainer);
            // The fields are set before Show, which reads the price and the remaining amount. With
            // a limit of 5 and 2 already bought, 3 remain.
            row.Object.Name = $"{id}";
            (row.uiIdx, row.id, row.price) = (index + 1, id, price);
            (row.maxAmount, row.curAmount) = (limit, limit - State.GetDayliyShopBuyedCount(id));
            row.buttonTransfom.Clicked = () => ClickBuy(row.Object);
            row.Show(ware);
            itemObjectList.Add(row);
        }
    }

    public void ClickBuy(SceneObject obj)
    {
        var row = obj.Require<DayliyShopUIItem>();
        if (row.price <= 0 || !CheckHadRequires(row.price))
            return;

        curBuyItemId = row.id;
        // Each purchase gets its own copy of the piece with a new uid, so buying twice does not
        // put one object in the bag under one uid. Wares that are not equipment have no piece;
        // both steps do nothing for them and 0 is sent as the uid.
        row.weaponData = row.weaponData?.Clone();
        row.weaponData?.uid = State.GenerateWeaponMaxUid();
        if (TakesGold ? State.AddGold(-row.price) : State.AddDiamond(-row.price))
        {
            HttpsManager.Instance.BuyDailyItems(TakesGold ? PayType.Gold : PayType.Diamond, row.id, row.weaponData?.uid ?? 0)
                .AwaitPayment(MyEventHandler_UpdateUseInServer);
        }
    }

    public bool CheckHadRequires(int amount)
    {
        if ((TakesGold ? State.playerData.gold : State.playerData.diamond) >= amount)
            return true;

        State.PopupTip(ShortageKey);
        return false;
    }

    protected override void OnEnable()
    {
        MyEventHandler.UpdateDayliShopDatas += MyEventHandler_UpdateDayliShopDatas;
        // The subscription above comes first, because a null result means that the offer will
        // arrive as an event. A tab that already holds an offer does not ask again, as
        // CreateItemList only appends and would repeat the rows.
        if (shopDatas == null && dayliShopObj.StartRequest() is { } offer)
            MyEventHandler_UpdateDayliShopDatas(offer);
    }

    protected override void OnDisable() => MyEventHandler.UpdateDayliShopDatas -= MyEventHandler_UpdateDayliShopDatas;

    private void MyEventHandler_UpdateDayliShopDatas(DayliyShopData datas)
    {
        shopDatas = datas;
        CreateItemList();
    }

    private void MyEventHandler_UpdateUseInServer(int type, int amount, int status)
    {
        if (status != Protocol.PaymentAccepted || itemObjectList.Find(ware => ware.id == curBuyItemId) is not { } row)
        {
            State.PopupTip(ShortageKey);
            return;
        }

        State.PopupTip("buysuc");
        // Lowered before ShowRemaining reads it: going from 1 to 0 hides the buy button and marks
        // the ware as sold out.
        row.curAmount--;
        State.AddDayliyShop(row.id, 1);
        row.ShowRemaining();
        if (row.weaponData is { } piece)
            State.AddWeaponByData(piece);
        else
            State.AddItem(row.id, 1);
    }
}
