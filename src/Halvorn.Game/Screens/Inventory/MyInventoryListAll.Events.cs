/*
 * Keeps a list in step with the game through events that it hears only from OnEnable to OnDisable.
 * Handlers for single items add, update or remove one cell, while a finished sale rebuilds the
 * weapon grid from its first page. The reply to a used item is different: it pays out gold,
 * diamonds, experience, items or energy, and lastAppliedUse, shared by all lists, keeps it from
 * being paid twice.
 */
namespace Halvorn;

public sealed partial class MyInventoryListAll
{
    private const int NoTipIcon = -1;

    // Every enabled list hears the result of a use, and only the first may pay it out.
    private static UseItemInServerRespExtraData? lastAppliedUse;

    /// <summary>
    /// With two enabled lists, the first call records the reply and pays, and the second finds it
    /// recorded and returns. A type without a case is recorded and logged but pays nothing.
    /// </summary>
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
                // AddEnergy is not asked for a tip, unlike the calls for gold, diamonds and
                // experience, so the tip is raised separately.
                State.AddEnergy(datas.amount);
                UISceneManager.Instance.PopupGetItemTip($"{MyAPI.GetStr("energy")}({datas.amount})", NoTipIcon);
                break;
        }
    }

    protected override void OnEnable()
    {
        MyEventHandler.UpdateAddConsumableItem += EventHandler_UpdateAddConsumableItem;
        MyEventHandler.UpdateConsumableItemAmount += EventHandler_UpdateConsumableItemAmount;
        MyEventHandler.UpdateAddNewWeapon += MyEventHandler_UpdateAddNewWeapon;
        MyEventHandler.UpdateRemoveWeapon += MyEventHandler_UpdateRemoveWeapon;
        MyEventHandler.UpdateEquipWeapon += MyEventHandler_UpdateEquipWeapon;
        MyEventHandler.UpdateSellWeaponSuccess += MyEventHandler_UpdateSellWeaponSuccess;
        MyEventHandler.UpdateUseItemInServer += MyEventHandler_UpdateUseItemInServer;
    }

    /// <summary>
    /// Each handler added in OnEnable must be taken off here, or a disabled list would still react,
    /// and one enabled again would react twice.
    /// </summary>
    protected override void OnDisable()
    {
        MyEventHandler.UpdateAddConsumableItem -= EventHandler_UpdateAddConsumableItem;
        MyEventHandler.UpdateConsumableItemAmount -= EventHandler_UpdateConsumableItemAmount;
        MyEventHandler.UpdateAddNewWeapon -= MyEventHandler_UpdateAddNewWeapon;
        MyEventHandler.UpdateRemoveWeapon -= MyEventHandler_UpdateRemoveWeapon;
        MyEventHandler.UpdateEquipWeapon -= MyEventHandler_UpdateEquipWeapon;
        MyEventHandler.UpdateSellWeaponSuccess -= MyEventHandler_UpdateSellWeaponSuccess;
        MyEventHandler.UpdateUseItemInServer -= MyEventHandler_UpdateUseItemInServer;
    }

    /// <summary>A new stack shows in whichever tab is open, so that the player sees what a chest held.</summary>
    private void EventHandler_UpdateAddConsumableItem(MyConsumableItem stack)
    {
        if (inventoryListType is not (InventoryListType.Weapon or InventoryListType.Preview))
            CreateListItemObject(stack, stack.curAmount);
    }

    private void EventHandler_UpdateConsumableItemAmount(MyConsumableItem stack)
    {
        if (inventoryListType == InventoryListType.Preview)
            return;

        // A stack that belongs to another tab has no cell here, and both branches then leave the
        // grid alone.
        if (stack.curAmount <= 0)
            RemoveListItemObject(stack);
        else
            CellOf(stack)?.UpdateAmountLabel(stack.curAmount);
    }

    private void MyEventHandler_UpdateAddNewWeapon(MyEquipableItem piece)
    {
        if (!UISceneManager.Instance.inFightScene)
            CreateListItemObject(piece, 0);
    }

    private void MyEventHandler_UpdateRemoveWeapon(MyEquipableItem piece)
    {
        // The count below is redrawn even if the piece had no cell, as when it is on another page.
        RemoveListItemObject(piece);
        UpdatePlusButton();
    }

    private void MyEventHandler_UpdateEquipWeapon(MyEquipableItem piece, MyHeros hero, HeroEquipSlot slot)
    {
        if (inventoryListType != InventoryListType.JustEquipForHeroDetail)
            RemoveListItemObject(piece);
    }

    private void MyEventHandler_UpdateSellWeaponSuccess(List<int> uids)
    {
        // ShowWeapon only adds cells, so the old ones must go first.
        RemoveAllCells();
        ShowWeapon();
    }
}
