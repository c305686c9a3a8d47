/*
 * Lays out the camp screen in four layers: the top bar, the troop selector, the side menus and the
 * main menu row. The buttons are made by property initialisers, which run before the constructor
 * body, so the constructor can place them and gather them into the two menu groups. Opens ties a
 * button to the template it brings up. The buttons made by HiddenMenu start inactive, while those
 * made by Menu can be seen from the start.
 */
namespace Halvorn.Content;

/// <summary>What lies over the camp: the player's picture and currencies, the troop selector and the menus.</summary>
public sealed class HomeHud : Widget
{
    // The tutorial points at the troop menu, and the row is spaced around it.
    private const float TroopMenuX = 0.43f;
    private const float MenuRowY = 0.115f;
    private const float MenuSpacing = 0.07f;

    public HomeHud()
        : base("Home")
    {
        Size = Stretch;
        MenuButton[] row = [Heroes, Troop, Bag, Mail, Settings];
        // Troop has index 1, so i - 1 puts it exactly at TroopMenuX and the others at 0.36, 0.50,
        // 0.57 and 0.64. Moving Troop within the array would shift it away from where the tutorial
        // points.
        for (var i = 0; i < row.Length; i++)
            row[i].Spot = new(TroopMenuX + (i - 1) * MenuSpacing, MenuRowY);

        // Set here and not in an initialiser, because its children are other properties of this
        // object.
        BottomMenus = new Widget("BottomMenus") { Size = Stretch, Children = row };
        // The top padding of 176 clears the profile button, which ends at 32 + 128 = 160.
        SideMenus = new Widget("SideMenus")
        {
            Size = Stretch,
            Padding = (32, 176, 32, 48),
            Children =
            [
                new Column { Anchor = Engine.Anchor.TopLeft, Gap = 8, Children = [SignIn, Shop, Gifts, Vip, Redeem] },
                new Row { Anchor = Engine.Anchor.BottomRight, Children = [Family, Chat] },
                ChatPanel,
            ],
        };
        // The top bar goes in first and the menu row last, the same back-to-front order as in a
        // fight.
        foreach (var part in (Widget[])[TopBar, Troops, SideMenus, BottomMenus])
            AddChild(part);
    }

    public Widget TopBar { get; } = BuildTopBar();

    public TroopSelectorBar Troops { get; } =
        new() { Anchor = Engine.Anchor.TopRight, Margin = (0, 128, 32, 0), IsKeptClear = true };

    public Widget SideMenus { get; }

    public Widget BottomMenus { get; }

    /// <summary>
    /// Starts inactive inside SideMenus, so it is hidden along with that group.
    /// </summary>
    public ChatWindow ChatPanel { get; } = new() { Active = false, Anchor = Engine.Anchor.BottomRight, Margin = (0, 0, 8, 152) };

    /// <summary>
    /// The template is passed as a lambda, so it is looked up when the lambda runs and not while
    /// this screen is being built.
    /// </summary>
    public MenuButton Heroes { get; } = Menu("Heroes", MenuIcons.Heroes, "英雄").Opens(() => HeroList.Template);

    public MenuButton Troop { get; } = Menu("Troop", MenuIcons.Troop, "队伍").Opens(() => TroopPanel.Template);

    public MenuButton Bag { get; } = Menu("Bag", MenuIcons.Bag, "背包").Opens(() => BagPanel.Template);

    public MenuButton Mail { get; } = Menu("Mail", MenuIcons.Mail, "邮件").Opens(() => MailPopups.Mailbox);

    public MenuButton Settings { get; } = Menu("Settings", MenuIcons.Settings, "设置").Opens(() => SettingsPopup.Template);

    public MenuButton SignIn { get; } = HiddenMenu("SignIn", MenuIcons.SignIn, "签到").Opens(() => RewardPopups.SignIn);

    public MenuButton Shop { get; } = HiddenMenu("Shop", MenuIcons.Shop, "商店").Opens(() => DailyShopPanel.Template);

    public MenuButton Gifts { get; } = HiddenMenu("Gifts", MenuIcons.Gifts, "礼包").Opens(() => GiftPanel.Template);

    public MenuButton Vip { get; } = HiddenMenu("Vip", MenuIcons.Vip, "贵宾").Opens(() => RewardPopups.Vip);

    public MenuButton Redeem { get; } = HiddenMenu("Redeem", MenuIcons.Redeem, "兑换码").Opens(() => RewardPopups.Redeem);

    public MenuButton Family { get; } = HiddenMenu("Family", MenuIcons.Family, "家族").Opens(() => FamilyPanel.Template);

    /// <summary>
    /// Has no Opens, unlike the other menus: its panel is already part of this screen as ChatPanel.
    /// </summary>
    public MenuButton Chat { get; } = HiddenMenu("Chat", MenuIcons.Chat, "聊天");

    // The world's markers and names slide off every menu, so that none is hidden under one.
    private static MenuButton Menu(string name, Picture icon, string caption) =>
        new(icon, caption) { Name = $"Menu-{name}", IsKeptClear = true };

    /// <summary>A menu that waits for the login to switch it on.</summary>
    private static MenuButton HiddenMenu(string name, Picture icon, string caption)
    {
        var menu = Menu(name, icon, caption);
        menu.Active = false;
        return menu;
    }

    /// <summary>
    /// Static, like Menu and HiddenMenu, because a property initialiser cannot call an instance
    /// method.
    /// </summary>
    private static Widget BuildTopBar()
    {
        // Begins without a picture and is shared: the button shows it, and MainTopBar holds it as
        // playerIcon.
        var head = new Image { Size = Stretch };
        var profile = new Button
        {
            Name = "Menu-Profile",
            Size = (128, 128),
            Padding = 8,
            Background = Skins.Card,
            Anchor = Engine.Anchor.TopLeft,
            IsKeptClear = true,
            Behaviours = [new MainTopBar { playerIcon = head }],
            Children = [head],
        }.Opens(() => ProfilePopups.Profile);
        return new Widget("TopBar")
        {
            Size = Stretch,
            Padding = (32, 32),
            Children = [profile, new CurrencyBar { Anchor = Engine.Anchor.TopRight, IsKeptClear = true }],
        };
    }
}
