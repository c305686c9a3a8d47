/*
 * Builds the bag window: four tabs of item lists beside the controls for dismantling equipment in
 * bulk. Pages pairs each tab's title with a function that builds its list; the tabs themselves
 * carry no content, and ShowPage swaps the child of one shared page widget. The quality checkboxes
 * and the dismantling button report to PanelInventory. Rehearsal builds the same template and
 * fills its first list ahead of use.
 */
namespace Halvorn.Content;

/// <summary>The bag.</summary>
public static class BagPanel
{
    private static readonly (string Title, Func<ItemList> Build)[] Pages =
    [
        ("装备", () => new ItemList(InventoryListType.Weapon, "没有闲置的装备，去战斗中寻找战利品吧。").WithCounterAndPages()),
        ("道具", () => new ItemList(InventoryListType.Item, "还没有道具。")),
        ("材料", () => new ItemList(InventoryListType.Stuff, "还没有材料，分解装备即可获得。")),
        ("任务", () => new ItemList(InventoryListType.Mission, "还没有任务物品。要交给家族的物资会放在这里。")),
    ];

    public static readonly Template Template = new("PanelInventory", () =>
    {
        var qualities = new ToggleGroup();
        var sellControls = new Row("SellControls") { Gap = 20, Children = [new MutedText("分解品质上限")] };
        // Each QualityToggle call also adds its checkbox to sellControls, so the order of these
        // initialisers is the order on screen. The click handlers follow because they use bag, and
        // the dismantling button is added after the checkboxes so that it stands last.
        var bag = new PanelInventory
        {
            autoSellAllBtn = sellControls,
            bestToggle = QualityToggle(ItemQuality.Best),
            rareToggle = QualityToggle(ItemQuality.Rare),
            epicToggle = QualityToggle(ItemQuality.Epic),
        };
        bag.bestToggle.Clicked = () => bag.ToggleClick(PanelInventory.UpToBest);
        bag.rareToggle.Clicked = () => bag.ToggleClick(PanelInventory.UpToRare);
        bag.epicToggle.Clicked = () => bag.ToggleClick(PanelInventory.UpToEpic);
        sellControls.AddChild(new DangerButton("一键分解") { Name = "SellAll", Compact = true, Clicked = bag.SellAllEquipment });

        // The opening page is built directly, without ShowPage. The tabs are made from Pages in
        // order, so the index that ShowPage receives fits the same array.
        var page = new Widget("Page") { Size = Stretch, Children = [Pages[0].Build()] };
        var tabs = new Tabs([.. Pages.Select(tab => (tab.Title, (Widget?)null))]) { Changed = ShowPage };
        return new FullPanel("背包")
        {
            Gap = 16,
            Header = [new CurrencyBar()],
            Behaviours = [new Popup(), bag],
            Children = [new Row { Width = Fill, Children = [tabs, new Spacer(), sellControls] }, page],
        };

        Toggle QualityToggle(ItemQuality quality) =>
            sellControls.AddChild(
                new CheckBox(MyAPI.Utils.GetItemQuailtyStr(quality)) { Name = $"Sell-{quality}", Group = qualities });

        // A hidden list would miss what happens on the other tabs, so each is made anew when its tab is chosen.
        void ShowPage(int index)
        {
            page.DestroyChildren();
            page.AddChild(Pages[index].Build());
        }
    });

    /// <summary>A dormant bag on the page that it opens on, filled as the player will first see it.</summary>
    public static Widget Rehearsal()
    {
        // The template opens on Pages[0], so the list found here is the equipment list. If none is
        // found, the bag is returned unfilled.
        var bag = (Widget)Template.Build();
        bag.GetInChildren<MyInventoryListAll>()?.FillFirstPageQuietly();
        return bag;
    }
}
