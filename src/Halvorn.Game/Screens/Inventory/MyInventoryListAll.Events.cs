namespace Halvorn;

public sealed partial class MyInventoryListAll
{
    private const int NoTipIcon = -1;

    // Every enabled list hears the result of a use, and only the first may pay it out.
    private static UseItemInServerRespExtraData? lastAppliedUse;

    public void MyEventHandler_UpdateUseItemInServer(UseItemInServerRespExtraData? datas)
    {
        if (datas == null || datas == lastAppliedUse)
            return;

        lastAppliedUse = datas;
        Log.Info($"Used an item: {Json.Write(datas)}");
        switch ((ItemYield)datas.type)
        {
            case ItemYield.Gold:
                State.AddGold(datas.amount, showTip: true);
                break;
            case ItemYield.Diamonds:
                State.AddDiamond(datas.amount, showTip: true);
                break;
            case ItemYield.Exp:
                State.AddExpPool(datas.amount, showTip: true);
                break;
            case ItemYield.Items:
                datas.items.ForEach(row => State.AddItem(row[0], row[1]));
                break;
            case ItemYield.Energy:
                State.AddEnergy(datas.amount);
                UISceneManager.Instance.PopupGetItemTip($"{MyAPI.GetStr("energy")}({datas.amount})", NoTipIcon);
                break;
        }
    }

    protected override void OnEnable()
    {
        MyEventHandler.UpdateAddConsumableItem += OnStackAdded;
        MyEventHandler.UpdateConsumableItemAmount += OnStackChanged;
        MyEventHandler.UpdateAddNewWeapon += OnPieceAdded;
        MyEventHandler.UpdateRemoveWeapon += OnPieceRemoved;
        MyEventHandler.UpdateEquipWeapon += OnPieceEquipped;
        MyEventHandler.UpdateSellWeaponSuccess += OnPiecesSold;
        MyEventHandler.UpdateUseItemInServer += MyEventHandler_UpdateUseItemInServer;
    }

    protected override void OnDisable()
    {
        MyEventHandler.UpdateAddConsumableItem -= OnStackAdded;
        MyEventHandler.UpdateConsumableItemAmount -= OnStackChanged;
        MyEventHandler.UpdateAddNewWeapon -= OnPieceAdded;
        MyEventHandler.UpdateRemoveWeapon -= OnPieceRemoved;
        MyEventHandler.UpdateEquipWeapon -= OnPieceEquipped;
        MyEventHandler.UpdateSellWeaponSuccess -= OnPiecesSold;
        MyEventHandler.UpdateUseItemInServer -= MyEventHandler_UpdateUseItemInServer;
        StopAwaitingPayment();
    }

    /// <summary>A new stack shows in whichever tab is open, so that the player sees what a chest held.</summary>
    private void OnStackAdded(MyConsumableItem stack)
    {
        if (inventoryListType is not (InventoryListType.Weapon or InventoryListType.Preview))
            CreateListItemObject(stack, stack.curAmount);
    }

    private void OnStackChanged(MyConsumableItem stack)
    {
        if (inventoryListType == InventoryListType.Preview)
            return;

        if (stack.curAmount <= 0)
            RemoveListItemObject(stack);
        else
            CellOf(stack)?.UpdateAmountLabel(stack.curAmount);
    }

    private void OnPieceAdded(MyEquipableItem piece)
    {
        if (!UISceneManager.Instance.inFightScene)
            CreateListItemObject(piece, 0);
    }

    private void OnPieceRemoved(MyEquipableItem piece)
    {
        RemoveListItemObject(piece);
        UpdatePlusButton();
    }

    private void OnPieceEquipped(MyEquipableItem piece, MyHeros hero, HeroEquipSlot slot)
    {
        if (inventoryListType != InventoryListType.JustEquipForHeroDetail)
            RemoveListItemObject(piece);
    }

    private void OnPiecesSold(List<int> uids)
    {
        RemoveAllCells();
        ShowWeapon();
    }
}
