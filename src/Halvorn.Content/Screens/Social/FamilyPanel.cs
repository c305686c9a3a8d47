/*
 * Builds the family panel for both kinds of player: info and own for one who has a family, joining
 * for one who hasn't. All three start inactive and are handed to PanelFamily, which so has the
 * references to show the right ones. The own pages hold news, members and join requests, each with
 * its own list behaviour, and the tabs switch between them. Members and requests use the same card
 * from FamilyPlayers.
 */
namespace Halvorn.Content;

/// <summary>The family panel, with the pages of the player's own family.</summary>
public static class FamilyPanel
{
    public const float SideWidth = 520;

    /// <summary>
    /// Serves as an index into both the pages and the children of the tab row, so the requests page
    /// must stay third in both.
    /// </summary>
    private const int RequestsTab = 2;

    public static readonly Template Template = new("Panel-Family", () =>
    {
        var crest = new CrestImage(300);
        var name = new Heading { Plain = true, FontSize = 56 };
        var level = new Badge("", Theme.Azure);
        var id = new MutedText { FontSize = Theme.Body };
        var enter = new PrimaryButton("进入家族领地") { Name = "EnterLand", Icon = MenuIcons.Home, Width = Fill };
        var quit = new DangerButton("退出家族") { Name = "QuitFamily", Width = Fill, Active = false };
        var info = new Card
        {
            Size = (SideWidth, Fill),
            Padding = 32,
            Gap = 16,
            Active = false,
            Children = [new Showcase(crest, 420), name, level, id, new Spacer(), enter, quit],
        };

        var memberCount = new IconAmount(MenuIcons.Troop);
        // Only the news page starts active, to match the first tab; the other two builders return
        // theirs inactive.
        Widget[] pages = [NewsPage(), MembersPage(memberCount), RequestsPage()];
        var tabs = new Tabs(("家族动态", pages[0]), ("家族成员", pages[1]), ("入族申请", pages[RequestsTab]));
        // Hides the requests tab at first; PanelFamily gets this same tab as requestListObject, so
        // that it can show it.
        tabs.Children[RequestsTab].Active = false;
        var own = new Column
        {
            Size = Stretch,
            Align = Anchor.TopLeft,
            Active = false,
            Children = [tabs, new Widget { Size = Stretch, Children = pages }],
        };

        var joining = FamilyJoining.Page();
        var panel = new PanelFamily
        {
            requestJoinList = joining,
            myFamilyList = own,
            requestListObject = tabs.Children[RequestsTab],
            familyInfoObj = info,
            quitButtonObject = quit,
            crest = crest.Crest,
            familyNameLabel = name,
            familyLvLabel = level.Label,
            familyIdLabel = id,
        };
        enter.Clicked = panel.ClickEnterLand;
        quit.Clicked = panel.ClickQuitFamily;
        return new FullPanel("家族")
        {
            Header = [new CurrencyBar(Currencies.Diamonds)],
            Behaviours = [new Popup(), panel],
            Children = [new Row { Size = Stretch, Gap = 32, Children = [info, own, joining] }],
        };
    });

    private static Widget NewsPage()
    {
        var lines = new Column { Width = Fill, Gap = 8 };
        var list = new DynamicList { itemParent = lines, itemPrefab = new Template("News", NewsRow) };
        return new ScrollList(lines) { Behaviours = [list] };
    }

    private static SceneObject NewsRow()
    {
        var text = new Paragraph { Plain = true, Align = Anchor.Left };
        var time = new MutedText();
        return new ListRow
        {
            Behaviours = [new DynamicListItem { desLabel = text, timeLabel = time }],
            Children = [new Image(MenuIcons.Family) { Size = (48, 48) }, text, time],
        };
    }

    /// <summary>
    /// The caller creates the count, but it becomes a child of this page. Its top margin of −72
    /// lifts it above the page's own top edge, and Floating keeps it from taking room from the
    /// cards.
    /// </summary>
    private static Widget MembersPage(IconAmount count)
    {
        var cards = PlayerGrid();

        // It stands in the row of the tabs, but comes and goes with this page.
        (count.Floating, count.Anchor, count.Margin) = (true, Anchor.TopRight, (0, -72, 8, 0));
        var list = new MemberList { itemUIParent = cards, itemPrefab = FamilyPlayers.Card, memberCountLabel = count.Amount };
        return new Widget { Size = Stretch, Active = false, Behaviours = [list], Children = [new ScrollList(cards), count] };
    }

    private static Widget RequestsPage()
    {
        var cards = PlayerGrid();
        var empty = new EmptyNotice(MenuIcons.Mail, "暂时没有入族申请");
        // Over wraps the grid in a scroll list with the notice on top, so it is the returned
        // widget that must be switched off and given the behaviour; switching off the grid alone
        // would leave the rest of the page standing.
        var page = empty.Over(cards);
        page.Active = false;
        page.Add(new RequestMemberList { itemUIParent = cards, itemPrefab = FamilyPlayers.Card, norequestGameObj = empty });
        return page;
    }

    private static Grid PlayerGrid() => new() { Width = Fill, Columns = 5, Vacancy = CardSkins.Vacancy };
}
