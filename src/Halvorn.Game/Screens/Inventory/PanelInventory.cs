/*
 * Turns the three quality toggles into one number kept on the device, and passes a sell-all click
 * on to the list inside the panel. ToggleClick writes the number, HighestSoldQuality maps it to a
 * quality, and OnStart goes through that same mapping to light the matching toggle. While enabled,
 * the panel also listens for tab switches, because the sell-all control belongs to the weapon tab.
 */
namespace Halvorn;

/// <summary>The bag. Its lists do most of the work; the panel has the controls that decompose many pieces at once.</summary>
public sealed class PanelInventory : Behaviour
{
    public const int UpToBest = 1, UpToRare = 2, UpToEpic = 3;

    private const string SellSettingKey = "sellsetting";

    public required SceneObject autoSellAllBtn;
    public required Toggle bestToggle, rareToggle, epicToggle;

    /// <summary>The best quality that sell-all takes, as the player last chose it.</summary>
    public static ItemQuality HighestSoldQuality => DeviceStorage.Current.Get(SellSettingKey, UpToBest) switch
    {
        UpToEpic => ItemQuality.Epic,
        UpToRare => ItemQuality.Rare,
        _ => ItemQuality.Best,
    };

    public void SellAllEquipment() => Object.GetInChildren<MyInventoryListAll>()?.SellAllEquip();

    /// <summary>
    /// Any number other than 2 or 3 is stored as 1, so a stray 7 means up to Best.
    /// </summary>
    public void ToggleClick(int setting) =>
        DeviceStorage.Current.Set(SellSettingKey, setting is UpToRare or UpToEpic ? setting : UpToBest);

    protected override void OnStart()
    {
        var chosen = HighestSoldQuality switch
        {
            ItemQuality.Epic => epicToggle,
            ItemQuality.Rare => rareToggle,
            _ => bestToggle,
        };
        chosen.SetSilently(true);
    }

    protected override void OnEnable() => MyEventHandler.UpdateSwitchInventoryTab += MyEventHandler_UpdateSwitchInventoryTab;

    protected override void OnDisable()
    {
        MyEventHandler.UpdateSwitchInventoryTab -= MyEventHandler_UpdateSwitchInventoryTab;
        // The game state may already be gone when the panel is disabled, hence the check before
        // the piece kept for comparison is dropped.
        if (DataBaseManager.IsPresent)
            DataBaseManager.Instance.storedTempLastEquip = null;
    }

    private void MyEventHandler_UpdateSwitchInventoryTab(int tab) => autoSellAllBtn.Active = tab == (int)InventoryListType.Weapon;
}
