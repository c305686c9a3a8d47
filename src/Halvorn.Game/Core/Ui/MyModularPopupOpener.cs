namespace Halvorn;

/// <summary>An opener that fills its popup with an item or a hero.</summary>
public sealed class MyModularPopupOpener : ModularPopupOpener
{
    public MyItem? itemData;
    public MyHeros? heroData;
    public ItemPopupType popupType;
    public Template? equipToPrefab, weaponDetailPrefab;
    public HeroEquipSlot equipSlot;

    public override void OpenPopup()
    {
        var popup = Open(prepare: null);
        FillWithItem(popup);
        FillWithHero(popup);
    }

    public void InitItemData(MyItem item) => itemData = item;

    public void InitHeroData(MyHeros hero) => heroData = hero;

    public void SetPopupType(ItemPopupType type) => popupType = type;

    public MyHeros? GetHeroData() => heroData;

    public void ClaerItemData() => itemData = null;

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
        var pieces = heroData != null && CharacterEquipment.PartOf(equipSlot) is { } part
            ? state.GetWeaponByEquipSlot(heroData, part)
            : [];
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

    /// <summary>Takes the hero, and from it the popup's texts.</summary>
    public void Describe(MyHeros hero)
    {
        heroData = hero;
        (Title, Caption) = (hero.roleName, $"品质：{hero.quality}");
    }

    public void OpenChangeJob(MyHeros hero) => OpenJobPopup(hero, LevelupType.ChangeJob);

    public void OpenLevelupJob(MyHeros hero) => OpenJobPopup(hero, LevelupType.LevelupJob);

    private void OpenJobPopup(MyHeros hero, LevelupType step)
    {
        heroData = hero;
        Open(prepare: null).Get<PopupChangeJob>()?.InitDatas(hero, step);
    }

    private void FillWithHero(SceneObject popup)
    {
        if (heroData == null || popupType == ItemPopupType.HeroEquipSlotWeapon || popup.Get<PanelHeroDetail>() is not { } panel)
            return;

        panel.InitHeroData(heroData);
        if (popupType == ItemPopupType.TroopMode)
            panel.HideFireButton();
        if (popupType is ItemPopupType.HeroOnlyPreview or ItemPopupType.HeroPreviewAndHire)
            panel.HideAllInteractable();
        if (popupType == ItemPopupType.HeroPreviewAndHire)
            panel.ShowHireButton();
    }

    private void FillWithItem(SceneObject popup)
    {
        if (popupType == ItemPopupType.Inventory && itemData != null)
            popup.Get<MyPopupInventoryItem>()?.InitItemData(itemData, suitList: null);
    }
}
