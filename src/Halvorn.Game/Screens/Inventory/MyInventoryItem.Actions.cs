namespace Halvorn;

public sealed partial class MyInventoryItem
{
    private static readonly int[] EnergyItemIds = [24, 25, 26];

    /// <summary>Who gets the piece, for a cell of the equip-from-bag list.</summary>
    public MyHeros? heroData;

    public HeroEquipSlot equipSlot;

    private static DataBaseManager State => DataBaseManager.Instance;

    /// <summary>Gives the detail popup the two buttons that suit the item and the view.</summary>
    public void OfferActions()
    {
        var (first, second) = (viewType, itemData?.type) switch
        {
            (InventoryItemViewType.HeroPanelEquipTo, _) => ("使用装备", "关闭"),
            (_, ItemType.Equipment) => ("分解", MyPopupInventoryItem.LockButtonMarker),
            (_, ItemType.Useable) => (MyPopupInventoryItem.UseLabel, "关闭"),
            _ => ("确定", "关闭"),
        };
        opener.Buttons = [new(first) { Clicked = ByClick }, new(second) { Clicked = ByClickCancel }];
        ShowLock();
    }

    /// <summary>The popup's first button: equips, decomposes or uses.</summary>
    public void ByClick()
    {
        switch (viewType, itemData)
        {
            case (InventoryItemViewType.HeroPanelEquipTo, _):
                EquipToHero();
                break;
            case (InventoryItemViewType.BagView, MyEquipableItem):
                ClickUse();
                break;
            case (InventoryItemViewType.BagView, MyConsumableItem stack):
                UseOne(stack.itemId);
                break;
        }
    }

    /// <summary>The popup's second button: locks or unlocks a piece in the bag.</summary>
    public void ByClickCancel()
    {
        if (viewType != InventoryItemViewType.BagView || itemData is not MyEquipableItem piece)
            return;

        State.SetWeaoonLock(piece.uid, State.CheckWeaponIsLock(piece.uid) ? 0 : 1);
        ShowLock();
    }

    /// <summary>Asks the server to decompose the piece, which stays in the bag until the reply.</summary>
    public void ClickUse()
    {
        if (itemData is not MyEquipableItem piece)
            return;

        if (State.CheckWeaponIsLock(piece.uid))
            State.PopupTip("locktip");
        else
            Decompose([piece]);
    }

    public void EquipToHero()
    {
        if (heroData == null || itemData is not MyEquipableItem piece)
            return;

        var takesBothHands = equipSlot == HeroEquipSlot.MainHand && piece.needTwoHand;
        if (takesBothHands && State.CheckHeroEquipSlot(heroData, HeroEquipSlot.OffHand) is { } offHand)
            State.SetUnEquipmentFromHero(offHand.uid, HeroEquipSlot.OffHand, needSave: false);

        UISoundManager.Instance.PlayEquipOn();
        State.SetEquipmentToHero(heroData, piece, equipSlot);
        UISceneManager.Instance.StartTutorUpTo(TutorialSteps.Equipped);
    }

    internal static void Decompose(List<MyEquipableItem> pieces) =>
        HttpsManager.Instance.SellWeapon(pieces.ConvertAll<int[]>(piece => [piece.uid, (int)piece.quality]));

    /// <summary>The item leaves its stack at once; what it gives comes with the server's reply.</summary>
    private static void UseOne(int itemId)
    {
        if (State.GetStaticItemDetailById(itemId) is not { ft: >= 1 })
            return;

        if (EnergyItemIds.Contains(itemId) && State.CheckEnergyIsFull())
            State.PopupTip("energyfull");
        else if (State.ReduceItem(itemId, 1))
            HttpsManager.Instance.UseItemInServer(itemId, 1);
    }

    private void ShowLock() => lockMark.Active = itemData is MyEquipableItem piece && State.CheckWeaponIsLock(piece.uid);
}
