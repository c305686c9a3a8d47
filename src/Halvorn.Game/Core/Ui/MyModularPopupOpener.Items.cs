namespace Halvorn;

public sealed partial class MyModularPopupOpener
{
    public Template? equipToPrefab, weaponDetailPrefab;
    public HeroEquipSlot equipSlot;

    /// <summary>Takes the item, and from it the popup's texts and picture.</summary>
    public void Describe(MyItem item)
    {
        itemData = item;
        (Title, Subtitle, Image) = (item.itemName, item.description, item.icon);
        Caption = MyAPI.Utils.GetItemQuailtyStr(item.quality);
    }

    /// <summary>Opens the detail of a piece, with the suit tiers lit that this opener's hero has reached.</summary>
    public void OpenWeaponDetail(MyEquipableItem item)
    {
        popupPrefab = weaponDetailPrefab;
        Open(prepare: null).Get<MyPopupInventoryItem>()?.InitItemData(item, heroData?.suitIdsList);
    }

    /// <summary>Offers the free pieces that this opener's hero can wear in its slot, or says that there are none.</summary>
    public void OpenEquipToBag()
    {
        var state = DataBaseManager.Instance;
        var pieces = heroData != null && CharacterEquipment.PartOf(equipSlot) is { } part ? state.GetWeaponByEquipSlot(heroData, part) : [];
        if (pieces.Count == 0)
        {
            state.storedTempLastEquip = null;
            state.PopupTip("nopartequip");
            return;
        }

        popupPrefab = equipToPrefab;
        Open(popup =>
        {
            var offer = popup.Require<MyPopupInventoryEquipForHero>();
            (offer.canUsedWeaponList, offer.heroData, offer.slot) = (pieces, heroData, equipSlot);
        });
    }

    partial void FillWithItem(SceneObject popup)
    {
        if (popupType == ItemPopupType.Inventory && itemData != null)
            popup.Get<MyPopupInventoryItem>()?.InitItemData(itemData, suitList: null);
    }
}
