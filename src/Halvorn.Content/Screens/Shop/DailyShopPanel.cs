/*
 * Builds the daily shop as two pages, one priced in gold and one in diamonds, that share a single
 * DayliShop behaviour. Page makes a scrolling grid with its own DayliShopList, which holds the
 * shared shop, the page's type and a template that calls Ware for a row. Both pages lie in the
 * same area, and the tabs are given each page with its title to switch between them.
 */
namespace Halvorn.Content;

/// <summary>The daily shop.</summary>
public static class DailyShopPanel
{
    public static readonly Template Template = new("Panel-DayliShop", () =>
    {
        var shop = new DayliShop();
        var gold = Page(shop, DayliShopType.GoldShop, MenuIcons.Gold);
        var diamonds = Page(shop, DayliShopType.DiamondShop, MenuIcons.Diamond);
        return new FullPanel("每日商店")
        {
            Header = [new CurrencyBar(Currencies.Gold | Currencies.Diamonds)],
            Behaviours = [new Popup(), shop],
            Children =
            [
                new Row
                {
                    Width = Fill,
                    Children =
                    [
                        new Tabs(("金币商店", gold), ("钻石商店", diamonds)),
                        new Spacer(),
                        new Image(MenuIcons.Clock) { Size = (40, 40) },
                        new MutedText("货品与限购次数每天更新"),
                    ],
                },
                new Widget { Size = Stretch, Children = [gold, diamonds] },
            ],
        };
    });

    private static Widget Page(DayliShop shop, DayliShopType type, Picture currency)
    {
        var wares = new Grid { Width = Fill, Columns = 4 };
        // The list gets the empty grid to fill and a template that captures currency, so gold
        // wares carry the gold icon and diamond wares the diamond one.
        var list = new DayliShopList
        {
            dayliShopObj = shop,
            shopType = type,
            listContainer = wares,
            itemPrefab = new Template("Ware", () => Ware(currency)),
        };
        return new ScrollList(wares, "今天没有货品") { Behaviours = [list] };
    }

    private static SceneObject Ware(Picture currency)
    {
        var cell = new ItemCell(160);
        var name = new StrongText { FontSize = 30 };
        var remaining = new MutedText();
        var price = new PriceButton(currency, primary: false) { Name = "Price", Compact = true, Width = Fill };
        // The behaviour receives the price button as a whole and also the amount label inside it,
        // so the number can be set without touching the icon.
        var ware = new DayliyShopUIItem
        {
            cell = cell.Behaviour,
            nameLabel = name,
            amountLabel = remaining,
            buttonTransfom = price,
            priceLabel = price.Amount,
        };
        return new ListRow
        {
            Height = 236,
            Padding = 20,
            Behaviours = [ware],
            Children =
            [
                cell,
                new Column { Name = "Des", Width = Fill, Gap = 12, Align = Anchor.Left, Children = [name, remaining, price] },
            ],
        };
    }
}
