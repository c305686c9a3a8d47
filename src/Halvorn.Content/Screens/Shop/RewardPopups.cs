/*
 * Defines three popups, for the VIP reward, the daily sign-in and gift codes. Each template's
 * lambda creates its widgets, passes them to one behaviour (vipreward, SigninReward or
 * RedeemGifts), sets the button handlers to that behaviour's methods and returns a window carrying
 * it. Privilege and SignedDay build the repeated pieces. The popups share no changing state.
 */
namespace Halvorn.Content;

/// <summary>The popups that give something: the VIP's reward, the daily sign-in and gift codes.</summary>
public static class RewardPopups
{
    /// <summary>A day of the sign-in calendar: four weeks of them fit under the currency bar without scrolling.</summary>
    private const float DayHeight = 140;

    /// <summary>
    /// The card is 140 high with 8 of padding on each side, which leaves 124; a cell of 92 at the
    /// bottom leaves 32 above it for the label.
    /// </summary>
    private const float DayCell = 92;

    public static readonly Template Vip = new("PopupVip", () =>
    {
        // The badge and both buttons start hidden, so nothing about the player's VIP state shows
        // until the behaviour has decided it. The two buttons share one area 80 high at the
        // bottom, which keeps its height while both are hidden and is meant for one of them at a
        // time.
        var active = new Badge("已激活", Theme.Good) { Active = false };
        var cells = new Row { Height = 180 };
        var activate = new PrimaryButton("激活贵宾") { Name = "ActivateVip", Active = false, Width = 360 };
        var collect = new PrimaryButton("领取今日奖励") { Name = "CollectVip", Active = false, Width = 360 };
        var screen = new vipreward
        {
            activedLabelObj = active,
            activeVipButton = activate,
            getVipRewardButton = collect,
            rewardItemContainer = cells,
            rewardItemPrefab = ItemCells.Named,
        };
        activate.Clicked = screen.ClickActiveVIP;
        collect.Clicked = screen.ClickGetReward;

        var privileges = new Column
        {
            Align = Anchor.Left,
            Children =
            [
                Privilege(MenuIcons.Gold, "战斗获得的金币与经验翻倍"),
                Privilege(MenuIcons.Energy, "体力上限提升至 200"),
                Privilege(MenuIcons.Speed, "战斗可加速至 2.5 倍"),
                Privilege(MenuIcons.Clock, "每日关卡的挑战次数翻倍"),
            ],
        };
        var crest =
            new Showcase(new Column { Gap = 0, Children = [new Image(MenuIcons.Vip) { Size = (208, 208) }, active] }, 340);
        return new Window("贵宾特权")
        {
            Width = 1160,
            Behaviours = [new Popup(), screen],
            Children =
            [
                new Row { Gap = 48, Children = [crest, privileges] },
                new SectionHeading("每日奖励"),
                cells,
                new Widget { Height = 80, Children = [activate, collect] },
            ],
        };
    });

    public static readonly Template SignIn = new("PopupSignIn", () =>
    {
        // Seven columns make each row a week: 28 days take 4 × 140 + 3 × 12 = 596 of the window's
        // 864.
        var days = new Grid { Width = Fill, Columns = 7, Gap = 12 };
        var count = new StrongText { Anchor = Anchor.Left, FontSize = Theme.Large };
        var sign = new PrimaryButton("签到") { Name = "SignIn", Width = 360 };
        var screen = new SigninReward
        {
            rewardItemContainer = days,
            rewardItemPrefab = new Template("Day", SignedDay),
            signinDaysLabel = count,
            signinButton = sign,
        };
        sign.Clicked = screen.ClickSingin;
        return new Window("每日签到")
        {
            Size = (1320, 864),
            Behaviours = [new Popup(), screen],
            Children = [new ScrollList(days, ""), new Widget { Width = Fill, Children = [count, sign] }],
        };
    });

    public static readonly Template Redeem = new("PopupRedeem", () =>
    {
        var code = new TextBox("请输入兑换码") { Name = "Code", Width = 560, MaxLength = 20 };
        var hint = new MutedText("还不是贵宾？点击“帮助”，看看有哪些兑换码。");
        var screen = new RedeemGifts { redeemLabel = code, tipLabel = hint };
        // Submitting the box and pressing 兑换 run the same method, so a change to redeeming reaches
        // both.
        code.Submitted = screen.ClickRedeem;
        return new Window("兑换码")
        {
            Width = 880,
            Behaviours = [new Popup(), screen, new WhenStarted(code.Focus)],
            Children =
            [
                new Showcase(MenuIcons.Redeem),
                code,
                hint,
                new Row
                {
                    Gap = 40,
                    Children =
                    [
                        new SecondaryButton("帮助") { Icon = MenuIcons.Info, Clicked = screen.ClickContactService },
                        new PrimaryButton("兑换") { Clicked = screen.ClickRedeem },
                    ],
                },
            ],
        };
    });

    private static Row Privilege(Picture icon, string text) =>
        new() { Children = [new Image(icon) { Size = (56, 56) }, new BodyText(text) { FontSize = 32 }] };

    /// <summary>
    /// SigninReward is handed no references to these parts, unlike the labels and buttons of the
    /// templates above, so the names days and Indicator-Type and the child order are the only
    /// handles on them; keep both as they are. The shade comes last so that it covers the cell,
    /// which has the same size and anchor.
    /// </summary>
    private static SceneObject SignedDay() => new Widget
    {
        Size = (Fill, DayHeight),
        Padding = 8,
        Background = Skins.Card,
        Children =
        [
            new ItemCell(DayCell) { Anchor = Anchor.Bottom },
            new MutedText("已领取") { Name = "days", Anchor = Anchor.Top },
            new Widget("Indicator-Type")
            {
                Size = (DayCell, DayCell),
                Anchor = Anchor.Bottom,
                Background = CellSkins.Shade,
                Children = [new Image(MenuIcons.Check) { Size = (72, 72) }],
            },
        ],
    };
}
