/*
 * Builds the window in which a map is chosen and entered, and the popup that previews drops. Build
 * makes the widgets first, hands them to a PopupLevelInfoSelection, and only then ties the clicks
 * to that object's methods, since each side needs the other. The cards come from the MapCards
 * templates and lie in a scrolling row inside a WorldVista, which is given its world when the
 * window starts. Both popups share one size and spot.
 */
namespace Halvorn.Content;

/// <summary>The map selection of a world map, and its drop preview.</summary>
public static class LevelSelection
{
    // These put the enter button where the tutorial points. The drop preview takes the same place.
    private static readonly (Length, Length) WindowSize = (1680, 808);
    private static readonly Vector2 WindowSpot = new(0.5f, 0.536f);

    public static readonly Template Template = new("PopupLevelInfoSelection", Build);

    private static readonly Template DropPreview = new("PopupViewDrop", () =>
    {
        var cells = new Grid { Width = Fill, Columns = 9, Vacancy = ItemCells.Vacancy };
        return new Window("可能掉落")
        {
            Size = WindowSize,
            Spot = WindowSpot,
            Behaviours = [new Popup(), new PopupViewDrop { listContainer = cells, itemUIObject = ItemCells.Named }],
            Children = [new ScrollList(cells, "这里没有什么特别的掉落")],
        };
    });

    private static SceneObject Build()
    {
        var window = new Window { Size = WindowSize, Spot = WindowSpot };
        var cells = new Grid { Gap = 20, Padding = 8, Align = Anchor.Centre };
        // The height follows from the cards: 472 for a card and 8 of padding above and below make
        // 488, which fits into 490. A taller card or a wider padding needs a taller row.
        var row = new ScrollView(cells) { Horizontal = true, Size = (Fit, 490) };
        var enter = EnterButton();
        var repeat = SideButton("RepeatFight", "连续战斗", MenuIcons.Auto, Anchor.Right);
        var drops = SideButton("ViewDrop", "掉落预览", MenuIcons.Chest, Anchor.Left);
        var energy = new IconAmount(MenuIcons.Energy, "");
        var daily = new ResettableCount("DailyCount", MenuIcons.Clock);
        var dungeon = new ResettableCount("DungeonCount", MenuIcons.Skull);
        var screen = new PopupLevelInfoSelection
        {
            titleLabel = window.TitleLabel,
            itemTempalte = MapCards.Open,
            lockItemTempalte = MapCards.Locked,
            scrollView = row,
            gridLayout = cells,
            enterButton = enter,
            autoFightButton = repeat,
            viewDropButton = drops,
            viewDropOpener = window.Add(new MyPopupOpener { popupPrefab = DropPreview }),
            needEnergyLabel = energy.Amount,
            dailyCountObj = daily,
            dailyCountLabel = daily.Count,
            dailyCountPlusObj = daily.ResetMark,
            dailyResetOpener = daily.Confirmation,
            fbCountObj = dungeon,
            fbCountLabel = dungeon.Count,
            fbResetOpener = dungeon.Confirmation,
        };
        enter.Clicked = screen.ClickEnterFight;
        repeat.Clicked = screen.ClickAutoFight;
        drops.Clicked = screen.ClickViewDrop;
        // The screen was given parts of both counts above, so the counts had to exist first and
        // can take the screen's methods only now.
        daily.Bind(screen.ClickResetDailyMapCount, screen.ResetDailyMapCount);
        dungeon.Bind(screen.ClickResetFbCount, screen.ResetFb);

        var vista = window.AddChild(new WorldVista(row));
        // Nothing in Build sets wmid, so it is read at the start instead of here. By then it must
        // name a world that exists, because Show reads the row's theme at once.
        window.Add(new WhenStarted(() => vista.Show(GameData.FindWorld(screen.wmid)!)));
        // The three buttons share one plain widget instead of a row, so the anchors of the side
        // buttons place them left and right, and hiding one does not move the others.
        window.AddChild(new Widget { Size = (1120, 104), Children = [drops, enter, repeat] });
        var counts = new Row { Anchor = Anchor.Left, Children = [daily, dungeon] };
        var purse = new CurrencyBar(Currencies.Energy) { Anchor = Anchor.Right };
        window.AddChild(new Widget { Size = Stretch, Children = [counts, energy, purse] });
        window.Add(new Popup());
        // The screen is attached last, when its properties are filled and its opener is already on
        // the window.
        window.Add(screen);
        return window;
    }

    /// <summary>
    /// It starts out refusing clicks, and nothing in this class enables it: that is left to the
    /// screen, which holds it as enterButton.
    /// </summary>
    private static PrimaryButton EnterButton() =>
        new("进入战斗") { Name = "EnterFight", Icon = MenuIcons.Fight, Size = (380, 96), Interactable = false };

    /// <summary>A button that stays hidden until a map that allows it is chosen.</summary>
    private static SecondaryButton SideButton(string name, string caption, Picture icon, Anchor side) =>
        new(caption) { Name = name, Icon = icon, Anchor = side, Active = false };

    /// <summary>A count that diamonds can reset, after a confirmation.</summary>
    private sealed class ResettableCount : Button
    {
        /// <summary>
        /// Property initializers run before a constructor's body, so Count, ResetMark and
        /// Confirmation already exist when they are added here.
        /// </summary>
        public ResettableCount(string name, Picture icon)
            : base(name)
        {
            Active = false;
            AddChild(new HudPlate { Children = [new Image(icon) { Size = (40, 40) }, Count, ResetMark] });
            Add(Confirmation);
        }

        public Label Count { get; } = new StrongText();

        public Widget ResetMark { get; } = new Row
        {
            Gap = 4,
            Children = [new Image(MenuIcons.Refresh) { Size = (40, 40) }, new StrongText("重置") { Colour = Theme.Gold }],
        };

        public ModularPopupOpener Confirmation { get; } =
            new() { popupPrefab = Dialogs.Message, Title = "重置", Image = MenuIcons.Diamond };

        /// <summary>
        /// Resetting takes two steps. A click on the count runs only ask, which has to open the
        /// confirmation itself; confirmed runs from the first button of that dialog, and the second
        /// has no action. The confirmation has no buttons until this is called.
        /// </summary>
        public void Bind(Action ask, Action confirmed)
        {
            Clicked = ask;
            Confirmation.Buttons = [new PopupButton("重置") { Clicked = confirmed }, new PopupButton("取消")];
        }
    }
}
