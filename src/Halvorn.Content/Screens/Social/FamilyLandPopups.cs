/*
 * Defines three popups for the family land: donating goods, exchanging goods and raising the
 * family's level. Donation and Exchange hand an empty grid and a template to a behaviour, and
 * DonationCard or ExchangeRow builds one offer with its own behaviour and button. LevelUp has no
 * list; PopupFamilyManage holds its changing widgets directly. Phrase sets fixed words and
 * changing numbers side by side as separate widgets, so the behaviours get only the numbers.
 */
namespace Halvorn.Content;

/// <summary>The services of the family land's three characters.</summary>
internal static class FamilyLandPopups
{
    // The family land's way home hangs in the top left corner; a window as tall as the exchange's sits low enough to
    // clear it, with room below for the frame.
    private static readonly Vector2 BelowTheWayHome = new(0.5f, 0.444f);

    public static readonly Template Donation = new("PanelDonate", () =>
    {
        var offers = new Grid { Width = Fill, Columns = 3 };
        // Declared before it is assigned because the card template in its own initialiser refers
        // to it. The lambda captures the variable, not its null, so the panel must be assigned
        // before the first card is built.
        PanelDonate? panel = null;
        panel = new PanelDonate { listContener = offers, itemUIObject = new Template("Donation", () => DonationCard(panel!)) };
        return new Window("家族捐献")
        {
            Size = (1560, 704),
            Behaviours = [new Popup(), panel],
            Children = [new MutedText("捐献物资可以增加家族经验，也会计入你的贡献"), new ScrollList(offers)],
        };
    });

    public static readonly Template Exchange = new("PanelExchage", () =>
    {
        var offers = new Grid { Width = Fill, Columns = 2, Gap = 12 };
        // Goes on the scroll list, while PanelExchage goes on the window. The rows need no
        // reference to either, so ExchangeRow itself serves as the template's builder, where the
        // donation cards need a lambda to pass their panel.
        var list = new ExchageList { listContainer = offers, itemPrefab = new Template("Exchange", ExchangeRow) };
        return new Window("家族兑换")
        {
            Size = (1560, 800),
            Spot = BelowTheWayHome,
            Behaviours = [new Popup(), new PanelExchage()],
            Children = [new MutedText("兑换次数每天重置"), new ScrollList(offers) { Behaviours = [list] }],
        };
    });

    public static readonly Template LevelUp = new("PopupFamilyManage", () =>
    {
        var crest = new CrestImage(240);
        var name = new Heading { Plain = true };
        var level = new Badge("", Theme.Azure);
        var bar = new Bar { Height = 40 };
        var missing = new StrongText { Colour = Theme.Gold };
        // Words and number sit in one row so that one switch hides both. Like the mark and the
        // button below, the row starts inactive, so the popup claims nothing about the family's
        // progress until PopupFamilyManage has settled which of them apply.
        var caption = new Row { Active = false, Children = [new BodyText("距离下一级还需家族经验") { Colour = Theme.Muted }, missing] };
        var highest = new StrongText("家族已达到最高等级") { Colour = Theme.Gold, Active = false };
        var raise = new PrimaryButton("提升家族等级") { Name = "RaiseLevel", Active = false };
        var screen = new PopupFamilyManage
        {
            crest = crest.Crest,
            nameLabel = name,
            levelLabel = level.Label,
            progressBar = bar,
            progressLabel = bar.Label,
            expLabel = missing,
            expNeedDesLabel = caption,
            highestLevelMark = highest,
            familyLevelUpButton = raise,
        };
        raise.Clicked = screen.ClickLevelUpFamily;
        return new Window("家族升级")
        {
            Width = 880,
            Gap = 16,
            Behaviours = [new Popup(), screen],
            Children =
            [
                new Showcase(crest, 320),
                new Row { Children = [name, level] },
                new Well { Padding = 24, Children = [bar, caption, highest] },
                new MutedText("经验攒够后，族长可以提升等级，让家族容纳更多成员"),
                raise,
            ],
        };
    });

    private static SceneObject DonationCard(PanelDonate panel)
    {
        var cell = new ItemCell(136);
        var name = new StrongText { FontSize = 30 };
        // With 3 owned and 10 needed the line reads 持有 3 / 10; the behaviour gets only the labels
        // for the two numbers.
        var (owned, needed) = (new BodyText { FontSize = Theme.Small }, new MutedText());
        // Holds the number without its sign, as the + is a fixed label before it.
        var exp = new StrongText { Colour = Theme.Good };
        var give = new SecondaryButton("捐献") { Compact = true, Width = Fill };
        var offer = new DonateListItem
        {
            panelDonate = panel,
            itemObject = cell.Behaviour,
            nameLabel = name,
            ownedLabel = owned,
            itemCountLabel = needed,
            expLabel = exp,
            exButton = give,
        };
        give.Clicked = offer.ClickDonate;

        Widget[] facts =
        [
            name,
            Phrase(new MutedText("持有"), owned, new MutedText("/"), needed),
            Phrase(new MutedText("家族经验"), new StrongText("+") { Colour = Theme.Good }, exp),
            give,
        ];
        return new ListRow
        {
            Height = 236,
            Behaviours = [offer],
            Children = [cell, new Column { Width = Fill, Gap = 8, Align = Anchor.Left, Children = facts }],
        };
    }

    private static SceneObject ExchangeRow()
    {
        var cell = new ItemCell(112);
        var name = new StrongText { FontSize = 30 };
        // Stays empty here; the behaviour gets it as a container together with a template for
        // cells of 80, so a price can be made up of several items.
        var price = new Row { Gap = 8 };
        var (left, limit) = (new BodyText { FontSize = Theme.Small }, new MutedText());
        var trade = new SecondaryButton("兑换") { Compact = true, Width = 184 };
        var offer = new ExchageListItem
        {
            itemObject = cell.Behaviour,
            nameLabel = name,
            itemListContainer = price,
            requireItemObject = ItemCells.OfSize(80),
            itemCountLabel = left,
            dailyLimitLabel = limit,
            exButton = trade,
            exButtonLabel = trade.Label!,
        };
        trade.Clicked = offer.ClickExchange;
        // A height of 136 less 8 of padding above and below leaves 120: the 112 cell fits, and
        // beside price cells of 80 and the gap of 6 the middle column has 34 left for the name at
        // size 30.
        return new ListRow
        {
            Height = 136,
            Padding = (16, 8),
            Behaviours = [offer],
            Children =
            [
                cell,
                new Column { Width = Fill, Gap = 6, Align = Anchor.Left, Children = [name, Phrase(new MutedText("需要"), price)] },
                new Column { Gap = 8, Children = [Phrase(new MutedText("今日剩余"), left, new MutedText("/"), limit), trade] },
            ],
        };
    }

    private static Row Phrase(params Widget[] words) => new() { Gap = 8, Children = words };
}
