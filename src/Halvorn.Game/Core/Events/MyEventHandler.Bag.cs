/*
 * Announces changes to items, equipment and shop data to whatever has subscribed. Only the class
 * that declares an event can raise it, so other code subscribes to the event but raises it through
 * the matching Call method. Handlers run one after another before that method returns, and they
 * see the game's state as the caller left it.
 */
namespace Halvorn;

public static partial class MyEventHandler
{
    public static event Action<MyConsumableItem>? UpdateAddConsumableItem;
    public static event Action<MyConsumableItem>? UpdateConsumableItemAmount;
    public static event Action<MyEquipableItem>? UpdateAddNewWeapon;
    public static event Action<MyEquipableItem>? UpdateRemoveWeapon;
    public static event Action<MyEquipableItem, MyHeros, HeroEquipSlot>? UpdateEquipWeapon;
    public static event Action<MyEquipableItem, int, HeroEquipSlot>? UpdateUnEquipWeapon;
    public static event Action<int>? UpdateSwitchInventoryTab;
    public static event Action<UseItemInServerRespExtraData?>? UpdateUseItemInServer;
    public static event Action<List<int>>? UpdateSellWeaponSuccess;
    public static event Action<DayliyShopData>? UpdateDayliShopDatas;

    /// <summary>
    /// Without a subscriber the event is null and the call does nothing. An exception in one
    /// handler skips the handlers after it and reaches the caller.
    /// </summary>
    public static void CallUpdateAddConsumableItem(MyConsumableItem itemData) => UpdateAddConsumableItem?.Invoke(itemData);

    public static void CallUpdateConsumableItemAmount(MyConsumableItem itemData) =>
        UpdateConsumableItemAmount?.Invoke(itemData);

    public static void CallUpdateAddNewWeapon(MyEquipableItem weapon) => UpdateAddNewWeapon?.Invoke(weapon);

    public static void CallUpdateRemoveWeapon(MyEquipableItem weapon) => UpdateRemoveWeapon?.Invoke(weapon);

    public static void CallUpdateEquipWeapon(MyEquipableItem weapon, MyHeros hero, HeroEquipSlot equipSlot) =>
        UpdateEquipWeapon?.Invoke(weapon, hero, equipSlot);

    /// <summary>
    /// Passes the hero's uid, not the hero as the equip event does, so a listener that needs the
    /// hero must look it up.
    /// </summary>
    public static void CallUpdateUnEquipWeapon(MyEquipableItem weapon, int heroUid, HeroEquipSlot partSlot) =>
        UpdateUnEquipWeapon?.Invoke(weapon, heroUid, partSlot);

    public static void CallUpdateSwitchInventoryTab(int inventoryType) => UpdateSwitchInventoryTab?.Invoke(inventoryType);

    public static void CallUpdateUseItemInServer(UseItemInServerRespExtraData? datas) => UpdateUseItemInServer?.Invoke(datas);

    /// <summary>
    /// Listeners receive the caller's own list, so a change made by one is seen by the next.
    /// </summary>
    public static void CallUpdateSellWeaponSuccess(List<int> uids) => UpdateSellWeaponSuccess?.Invoke(uids);

    public static void CallUpdateDayliShopDatas(DayliyShopData datas) => UpdateDayliShopDatas?.Invoke(datas);

    /// <summary>
    /// An event added to this group needs a line here too, or its handlers survive the reset.
    /// </summary>
    private static void ForgetBagListeners()
    {
        UpdateAddConsumableItem = null;
        UpdateConsumableItemAmount = null;
        UpdateAddNewWeapon = null;
        UpdateRemoveWeapon = null;
        UpdateEquipWeapon = null;
        UpdateUnEquipWeapon = null;
        UpdateSwitchInventoryTab = null;
        UpdateUseItemInServer = null;
        UpdateSellWeaponSuccess = null;
        UpdateDayliShopDatas = null;
    }
}
