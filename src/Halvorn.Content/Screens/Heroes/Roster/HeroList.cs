/*
 * Builds the roster screen: a bar with the hero count and the button that buys more places, above
 * a scrolling list. Two grids of the same shape lie on top of one another in the list, empty
 * places behind and hero cards in front. The MyHerosListAll behaviour gets both grids with the
 * templates for their cells, and the button calls back into it.
 */
namespace Halvorn.Content;

/// <summary>The list of the player's heroes.</summary>
public static class HeroList
{
    private const int Columns = 7;

    public static readonly Template Template = new("PanelHeros", () =>
    {
        var (cards, places) = (CardGrid("Cards"), CardGrid("Places"));
        var plus = new PriceButton(MenuIcons.Diamond, $"{Prices.Expansion}", $"扩充 {Limits.HeroPlacesStep} 个名额", primary: false)
        {
            Name = "MorePlaces",
            Compact = true,
        };
        var list = new MyHerosListAll
        {
            listContent = cards,
            heroItemUIPrefab = HeroCards.Template,
            placesContent = places,
            placePrefab = new("Place", () => new Widget { Size = Stretch, Background = CardSkins.Vacancy }),
            plusButtonObj = plus,
            heroCurrentCount = new StrongText { FontSize = Theme.Large, Colour = Theme.PaleGold },
            heroCurrentCountMax = new StrongText { FontSize = Theme.Large },
        };
        // Set afterwards because the two need each other: the list holds the button, and the
        // button calls the list.
        plus.Clicked = list.UnlockHeroMaxCount;

        var count = new HudPlate
        {
            Height = 60,
            Padding = (20, 0),
            Gap = 10,
            Children =
            [
                new Image(MenuIcons.Heroes) { Size = (48, 48) },
                list.heroCurrentCount, new BodyText("/"), list.heroCurrentCountMax,
            ],
        };
        return new FullPanel("英雄")
        {
            Gap = 16,
            Header = [new CurrencyBar()],
            Behaviours = [new Popup(), list],
            Children =
            [
                new Row { Width = Fill, Children = [count, plus, new Spacer(), new MutedText("点击英雄，为他升级、转职或更换装备")] },
                new ScrollList(new Widget
                {
                    Width = Fill,
                    Align = Anchor.TopLeft,
                    Padding = (12, 16),
                    Children = [places, cards],
                }),
            ],
        };
    });

    /// <summary>
    /// Both grids must come from here: the same columns, gap and cell size put card n over place n.
    /// Seven cells of 232 and six gaps of 22 make a row 1756 wide.
    /// </summary>
    private static Grid CardGrid(string name) => new()
    {
        Name = name,
        Columns = Columns,
        Gap = 22,
        CellSize = new(HeroCards.Width, HeroCards.Width * HeroCards.Aspect),
    };
}
