/*
 * Builds the grid's cells and keeps listUIItems in step with them. OnStart reads which pieces are
 * worn and then runs the one fill that suits inventoryListType; for a Preview list it runs none.
 * The fills choose and sort items and pass them to CreateListItemObject, which makes the cell,
 * gives it its popup and buttons, and then its amount and badge. They add to the grid without
 * clearing it, which lets ShowAll put weapons and items in one list.
 */
namespace Halvorn;

/// <summary>What a list shows. The bag's tabs are announced by these numbers.</summary>
public enum InventoryListType
{
    /// <summary>
    /// The members have no explicit values, so inserting one in the middle would change the numbers
    /// that are announced.
    /// </summary>
    All,
    Weapon,
    Item,
    Stuff,
    Mission,
    JustEquipForHeroDetail,
    Preview,
}

/// <summary>A grid of one slice of the player's belongings. It fills itself once, and then follows the game's events.</summary>
public sealed partial class MyInventoryListAll : Behaviour
{
    public required InventoryListType inventoryListType;
    public required SceneObject listContent;
    public required Template itemPrefab;
    public required Picture itemIndicator, weaponIndicator, stuffIndicator, missionIndicator;

    public readonly List<MyInventoryItem> listUIItems = [];

    /// <summary>Who gets the piece that is picked from the equip-from-bag list.</summary>
    public MyHeros? heroData;

    private HeroEquipSlot equipSlot;

    private static DataBaseManager State => DataBaseManager.Instance;

    public void ShowAll()
    {
        ShowWeapon();
        ShowItem();
    }

    /// <summary>
    /// The id ranges of the three stack tabs do not overlap, so no stack belongs to two of them.
    /// </summary>
    public void ShowItem() =>
        ShowStacks(InventoryListType.Item, id => id is <= 600 and not (ItemRow.GoldId or ItemRow.DiamondId));

    public void ShowStuff() => ShowStacks(InventoryListType.Stuff, id => id is >= 601 and <= 799);

    public void ShowMission() => ShowStacks(InventoryListType.Mission, id => id is >= 801 and <= 999);

    /// <summary>Shows the pieces that the popup around this list offers.</summary>
    public void ShowEquipForHeroWeapon()
    {
        if (Object.GetInParents<MyPopupInventoryEquipForHero>() is not { } offer)
            return;

        (heroData, equipSlot) = (offer.heroData, offer.slot);
        // The hero and the slot are set above, before this loop, because each new cell copies
        // them.
        foreach (var piece in BestFirst(offer.canUsedWeaponList))
            CreateListItemObject(piece, 0);
    }

    public void CreateListItemObject(MyItem itemSO, int itemCount)
    {
        var cell = itemPrefab.Instantiate<MyInventoryItem>(listContent);
        // This has to come before SetItemImage: it calls Show without an amount, which blanks the
        // corner and would wipe the count.
        SetPopupItemDetail(cell, itemSO);
        SetItemImage(cell, itemSO, itemCount);
        listUIItems.Add(cell);
    }

    /// <returns>Whether the list had a cell for that very item.</returns>
    public bool RemoveListItemObject(MyItem _itemData)
    {
        if (CellOf(_itemData) is not { } cell)
            return false;

        listUIItems.Remove(cell);
        cell.Object.Destroy();
        return true;
    }

    protected override void OnStart()
    {
        // The weapon fill filters by this list, so it must be read first.
        usedWeaponList = State.GetUsedWeaponList();
        UpdatePlusButton();
        Action? fill = inventoryListType switch
        {
            InventoryListType.All => ShowAll,
            InventoryListType.Weapon => ShowWeapon,
            InventoryListType.Item => ShowItem,
            InventoryListType.Stuff => ShowStuff,
            InventoryListType.Mission => ShowMission,
            InventoryListType.JustEquipForHeroDetail => ShowEquipForHeroWeapon,
            _ => null,
        };
        fill?.Invoke();
    }

    /// <summary>
    /// Quality decides, and the fighting score only breaks ties. The sort runs when the result is
    /// enumerated, which ShowWeapon does once, into a list that the pages then share.
    /// </summary>
    private static IEnumerable<MyEquipableItem> BestFirst(List<MyEquipableItem> pieces) =>
        pieces.OrderByDescending(piece => piece.quality).ThenByDescending(piece => piece.GetFightingScore());

    private void ShowStacks(InventoryListType tab, Func<int, bool> holdsId)
    {
        MyEventHandler.CallUpdateSwitchInventoryTab((int)tab);
        foreach (var stack in State.itemsList.Where(stack => holdsId(stack.itemId)).OrderByDescending(stack => stack.quality))
            CreateListItemObject(stack, stack.curAmount);
    }

    private void SetPopupItemDetail(MyInventoryItem cell, MyItem item)
    {
        var picksForHero = inventoryListType == InventoryListType.JustEquipForHeroDetail;
        cell.Show(item, view: picksForHero ? InventoryItemViewType.HeroPanelEquipTo : InventoryItemViewType.BagView);
        (cell.heroData, cell.equipSlot) = (heroData, equipSlot);
        // OfferActions reads the item and view that Show stored, so it comes after. Preview cells
        // get no buttons from it.
        if (inventoryListType != InventoryListType.Preview)
            cell.OfferActions();
    }

    private void SetItemImage(MyInventoryItem cell, MyItem item, int count)
    {
        if (count > 0)
            cell.UpdateAmountLabel(count);
        cell.ShowTypeBadge(item.type switch
        {
            ItemType.Useable => itemIndicator,
            ItemType.Equipment => weaponIndicator,
            ItemType.Stuff => stuffIndicator,
            _ => missionIndicator,
        });
    }

    private MyInventoryItem? CellOf(MyItem item) => listUIItems.Find(cell => cell.itemData == item);

    /// <summary>
    /// Both must be emptied together: a cell left in listUIItems would still be found by CellOf
    /// after its object was destroyed.
    /// </summary>
    private void RemoveAllCells()
    {
        listContent.DestroyChildren();
        listUIItems.Clear();
    }
}
