/*
 * Shows one kind of belongings in a scrolling grid, with the kind passed on to a
 * MyInventoryListAll. The constructor shares one grid between the scroll list and that behaviour.
 * WithCounterAndPages then adds a foot below the grid and gives its widgets to the same behaviour,
 * so it is meant to be called once, straight after construction.
 */
namespace Halvorn.Content;

/// <summary>A scrolling grid of one slice of the player's belongings.</summary>
public sealed class ItemList : Column
{
    public ItemList(InventoryListType type, string emptyText, float gap = 16)
        : base($"List-{type}")
    {
        Size = Stretch;
        // The vacancy art is drawn to the measure of the named cell, so it and the itemPrefab
        // below have to be changed together.
        var grid = new Grid { Gap = gap, Vacancy = ItemCells.Vacancy };
        AddChild(new ScrollList(grid, emptyText));
        Behaviour = Add(new MyInventoryListAll
        {
            inventoryListType = type,
            listContent = grid,
            itemPrefab = ItemCells.Named,
            itemIndicator = MenuIcons.Star,
            weaponIndicator = MenuIcons.Fight,
            stuffIndicator = CellSkins.Anvil,
            missionIndicator = MenuIcons.Family,
        });
    }

    public MyInventoryListAll Behaviour { get; }

    /// <summary>Adds the foot of the weapon tab: how full the bag is, the button that enlarges it, and the pages.</summary>
    public ItemList WithCounterAndPages()
    {
        // A list built without this call leaves the behaviour's counter, expansion button and
        // pager fields as they were, and the behaviour has to cope with that. The list itself is
        // returned so that the call can be chained inside an expression, as the bag does.
        var list = Behaviour;
        var (count, capacity) = (new StrongText { Name = "BagCount" }, new BodyText { Name = "BagCapacity" });
        var buy = new PriceButton(MenuIcons.Diamond, $"{Prices.Expansion}", $"扩充 {Limits.BagStep} 格", primary: false)
        {
            Name = "UnlockBag",
            Compact = true,
        };
        var pager = new Pager { Name = "Pages" };
        (list.itemCurrentCount, list.itemCurrentCountMax, list.plusButtonObj) = (count, capacity, buy);
        (list.PageButtonGameObject, list.weaponPageLabel) = (pager, pager.Label);
        (list.weaponPrevPageButton, list.weaponNextPageButton) = (pager.Previous, pager.Next);
        // Control runs both ways: the behaviour holds the widgets to update them, and their clicks
        // call its methods.
        buy.Clicked = list.UnlockBagCount;
        pager.Previous.Clicked = list.ShowWeaponPrevPage;
        pager.Next.Clicked = list.ShowWeaponNextPage;

        var counter = new HudPlate
        {
            Gap = 8,
            Padding = (20, 8),
            Children = [new IconAmount(MenuIcons.Bag, "容量"), count, new MutedText("/"), capacity],
        };
        var room = new Row { Anchor = Engine.Anchor.Left, Gap = 24, Children = [counter, buy] };
        AddChild(new Widget { Size = (Fill, 64), Children = [room, pager] });
        return this;
    }
}
