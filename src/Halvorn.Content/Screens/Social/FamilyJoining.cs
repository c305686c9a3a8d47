/*
 * Builds the page for a player without a family: an invitation card beside a list of families to
 * join. The card's buttons open the Create and Search dialogs, each a text box whose behaviour
 * handles confirmation through ClickSure. FamilyQuestJoinList gets the FamilyRow template for its
 * entries, and each row handles its own request through ClickJoin. The page starts inactive, and
 * FamilyPanel hands it to PanelFamily.
 */
namespace Halvorn.Content;

/// <summary>What the family panel offers a player without a family.</summary>
internal static class FamilyJoining
{
    private static readonly Template Create = new("PopupCreateFamily", () =>
    {
        // The box stops at 12 characters by its own number, while the hint takes its bounds from
        // Limits, so the two change separately.
        var name = new TextBox("请输入家族名称") { MaxLength = 12 };
        var screen = new PopupCreateFamily { textLabel = name };
        var button = new PriceButton(MenuIcons.Diamond, $"{Prices.Family}", "创建") { Name = "Confirm" };
        var hint = $"名称长度为 {Limits.MinFamilyName} 至 {Limits.MaxFamilyName} 个字";
        return Dialogs.Question("创建家族", MenuIcons.Family, name, hint, button, screen, screen.ClickSure);
    });

    private static readonly Template Search = new("PopupSearchFamily", () =>
    {
        var id = new TextBox("请输入家族编号") { MaxLength = 8 };
        var screen = new PopupSearchFamily { textLabel = id };
        var button = new PrimaryButton("查找") { Name = "Confirm" };
        const string hint = "编号是 4 位数字，可以向家族成员询问";
        return Dialogs.Question("查找家族", MenuIcons.Search, id, hint, button, screen, screen.ClickSure);
    });

    public static Widget Page()
    {
        var rows = new Column { Width = Fill, Gap = 12 };
        // Starts inactive, so the page doesn't claim that there are no families before the list is
        // known; FamilyQuestJoinList holds it to switch it on.
        var empty = new EmptyNotice(MenuIcons.Family, "还没有可以加入的家族，不如自己创建一个");
        var list = new FamilyQuestJoinList
        {
            itemParent = rows,
            itemPrefab = new Template("Family", FamilyRow),
            noFamilyObj = empty,
        };
        // As wide as the info card of a player's own family, so the panel keeps its layout in both
        // states. Inside the padding, 520 − 2 × 32 = 456 remains for the 420 showcase.
        var invitation = new Card
        {
            Size = (FamilyPanel.SideWidth, Fill),
            Padding = 32,
            Gap = 16,
            Children =
            [
                new Showcase(new Image(MenuIcons.Family) { Size = (260, 260) }, 420),
                new Heading("你还没有家族"),
                new Paragraph("与同伴共建家族领地，\n捐献物资，兑换珍稀道具。") { Colour = Theme.Muted, Align = Anchor.Centre },
                new Spacer(),
                new PrimaryButton("创建家族") { Width = Fill }.Opens(() => Create),
                new SecondaryButton("查找家族") { Width = Fill, Icon = MenuIcons.Search }.Opens(() => Search),
            ],
        };
        return new Row
        {
            Size = Stretch,
            Gap = 32,
            Active = false,
            Behaviours = [list],
            Children = [invitation, new Column { Size = Stretch, Children = [new SectionHeading("正在招募的家族"), empty.Over(rows)] }],
        };
    }

    private static SceneObject FamilyRow()
    {
        var crest = new CrestImage(120);
        var name = new Heading { Plain = true, FontSize = 36 };
        var level = new Badge("", Theme.Azure);
        var id = new MutedText();
        var members = new IconAmount(MenuIcons.Troop) { Width = 200 };
        var join = new SecondaryButton("申请加入") { Compact = true, Width = 200 };
        // The row gets both the join button and its label, so the wording can change as well as
        // the button. The ! asserts that a button built with a text has a label.
        var row = new FamilyListItem
        {
            crest = crest.Crest,
            nameLabel = name,
            levelLabel = level.Label,
            idLabel = id,
            memberCountLabel = members.Amount,
            requestButton = join,
            requestButtonLabel = join.Label!,
        };
        join.Clicked = row.ClickJoin;

        var headline = new Row { Children = [name, level] };
        var texts = new Column { Width = Fill, Gap = 4, Align = Anchor.Left, Children = [headline, id] };
        return new ListRow { Padding = (24, 12), Behaviours = [row], Children = [crest, texts, members, join] };
    }
}
