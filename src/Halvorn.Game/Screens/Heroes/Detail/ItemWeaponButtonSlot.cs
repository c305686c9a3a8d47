/*
 * Shows one equipment slot as filled, empty or greyed, and turns clicks into opening the bag,
 * opening the item's detail or taking the item off. The three setters all end in ShowIcon, which
 * also sets twoHandMode. Clicks go by weaponData and by what the main hand holds at that moment.
 * The piece to be exchanged travels in State.storedTempLastEquip, which must be set before the bag
 * opens.
 */
namespace Halvorn;

/// <summary>The button of one of a hero's equipment slots.</summary>
public sealed class ItemWeaponButtonSlot : Behaviour
{
    private const float GreyedAlpha = 0.3f;

    public required HeroEquipSlot equipSlot;
    public required MyModularPopupOpener opener;
    public required Image weaponIcon, weaponBgIcon;
    public required Template weaponItemPrefab;

    public MyEquipableItem? weaponData;

    /// <summary>Whether this is the off hand, showing the main hand's two-hand weapon greyed.</summary>
    public bool twoHandMode;

    private static DataBaseManager State => DataBaseManager.Instance;

    /// <summary>
    /// Looks up the hero's current main hand instead of relying on twoHandMode. The result is false
    /// without a hero, with an empty main hand or with a one-hand weapon.
    /// </summary>
    private bool IsTakenByMainHand =>
        equipSlot == HeroEquipSlot.OffHand
        && opener.GetHeroData() is { } hero
        && State.CheckHeroEquipSlot(hero, HeroEquipSlot.MainHand) is { needTwoHand: true };

    public bool CheckOffHandMode() => twoHandMode;

    public HeroEquipSlot GetSlotType() => equipSlot;

    public MyEquipableItem? GetWeaponData() => weaponData;

    public void SetWeaponData(MyEquipableItem? item)
    {
        weaponData = item;
        // Clears the view made for the previous item before another is added.
        weaponIcon.DestroyChildren();
        ShowIcon(item?.icon, isFilled: item != null, isGreyed: false);
        if (item != null)
            MyInventoryItem.CreateView(weaponItemPrefab, weaponIcon, item);
    }

    /// <summary>
    /// Changes the look alone; weaponData keeps its value.
    /// </summary>
    public void SetOffHandMode(Picture? icon) => ShowIcon(icon, isFilled: true, isGreyed: true);

    public void SetOneHandMode() => ShowIcon(null, isFilled: false, isGreyed: false);

    public void ClickEquipSlot()
    {
        State.storedTempLastEquip = null;
        // Tested before weaponData, so an off hand taken by a two-hand weapon opens neither the
        // bag nor a detail popup.
        if (IsTakenByMainHand)
            State.PopupTip("mainhand");
        else if (weaponData == null)
            opener.OpenEquipToBag();
        else
            opener.OpenWeaponDetail(weaponData);
    }

    public void OpenExchangeEquip()
    {
        if (weaponData != null)
            State.storedTempLastEquip = weaponData;
        opener.OpenEquipToBag();
    }

    public void UnEquip()
    {
        if (weaponData == null)
            return;

        State.SetUnEquipmentFromHero(weaponData.uid, equipSlot);
        UISoundManager.Instance.PlayEquipOff();
    }

    private void ShowIcon(Picture? icon, bool isFilled, bool isGreyed)
    {
        twoHandMode = isGreyed;
        weaponIcon.Picture = icon;
        // Alpha goes back to 1 explicitly, because the tint would otherwise keep the 0.3 of an
        // earlier greyed state.
        weaponIcon.Tint = weaponIcon.Tint.WithAlpha(isGreyed ? GreyedAlpha : 1);
        (weaponIcon.Active, weaponBgIcon.Active) = (isFilled, !isFilled);
    }
}
