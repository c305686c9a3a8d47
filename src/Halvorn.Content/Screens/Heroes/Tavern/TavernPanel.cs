/*
 * Builds the tavern screen and wires it to PanelHeroHire. That behaviour receives the containers,
 * labels and templates it works with, and the two call buttons pass it the number of heroes
 * wanted. It also holds the template of the reveal's stage and an opener for the confirmation
 * window. The factories make their widgets as locals, so one opened screen shares none of them
 * with another.
 */
namespace Halvorn.Content;

/// <summary>The tavern's screen: the waiting heroes before the inn's door, and the pools on a counter below them.</summary>
public static class TavernPanel
{
    // The tutorial points at a lone waiting hero, at the single call and at the way out.
    private static readonly Vector2 WaitingSpot = new(0.5f, 0.6f);
    /// <summary>
    /// Spots are shares of the screen, with Y counted from the bottom: 0.22 puts this button on the
    /// counter, and 0.6 puts the waiting heroes above it.
    /// </summary>
    private static readonly Vector2 CallSpot = new(0.5f, 0.22f);
    private static readonly Vector2 BackSpot = new(0.21f, 0.22f);
    private static readonly Vector2 CallTenSpot = new(0.73f, 0.22f);

    /// <summary>Sets the cards off from the busy scene behind them.</summary>
    private static readonly Skin Shade = new((s, area) =>
    {
        var (clear, dark) = (Theme.Ink.WithAlpha(0), Theme.Ink.WithAlpha(0.55f));
        // Five stops from clear through dark to clear: the middle stays even and both ends fade,
        // so the band shows no hard edge there.
        s.Wash(area, clear, dark, dark, dark, clear);
    });

    /// <summary>
    /// At 160 the card's scale is about 0.69, and its omitsTitle is set because it is narrower than
    /// the usual 232.
    /// </summary>
    private static readonly Template WaitingCard = HeroCards.OfWidth(160);

    private static readonly Template PoolButton = new("PoolButton", () => new CardToggle
    {
        Size = (336, 112),
        Padding = (16, 8),
        Children = [new Row { Children = [new Image { Size = (88, 88) }, new StrongText { FontSize = Theme.Large }] }],
    });

    private static readonly Template Confirmation = new("PopupConfirm", () =>
    {
        var window = new Window("提示") { Width = 860 };
        var popup = window.Add(new Popup());
        var question = window.AddChild(new Paragraph { FontSize = 32, Align = Anchor.Centre, MinHeight = 112 });
        var tip = new PopupTipCallback { titleLabel = window.TitleLabel, contextLabel = question };
        // The confirm button needs the callback, and the callback needs the window's title and the
        // question, which fixes the order here. Cancel closes the popup without calling ClickSure.
        var accept = new PrimaryButton("继续招募") { Clicked = tip.ClickSure };
        var cancel = new SecondaryButton("取消") { Behaviours = [new ClosePopupOnClick { popup = popup }] };
        window.AddChild(new Row { Gap = 40, Children = [cancel, accept] });
        window.Add(tip);
        return window;
    });

    public static readonly Template Template = new("Tavern", () =>
    {
        // Starts without a currency icon; its icon and amount label are handed to PanelHeroHire
        // below.
        var callOne = new PriceButton(null, text: "招募一次", primary: false)
        {
            Name = "CallOne",
            Size = (400, 96),
            Spot = CallSpot,
        };
        var callTen = new PriceButton(null, text: "招募十次") { Name = "CallTen", Size = (400, 96), Spot = CallTenSpot };
        // Clear, so that the scene behind the screen stays in view.
        var screen = new Popup { BackdropColour = Colour.Black.WithAlpha(0) };
        var back = new SecondaryButton("返回营地")
        {
            Name = "Back",
            Icon = MenuIcons.Home,
            IsCancel = true,
            Spot = BackSpot,
            Size = (300, 96),
            Behaviours = [new ClosePopupOnClick { popup = screen }],
        };
        // Shares its spot with the row of waiting heroes, so the two would overlap if shown
        // together.
        var nobody = new HudPlate { Spot = WaitingSpot, Padding = (40, 20), Children = [new HudText("暂时没有英雄在等候，发出招募吧")] };
        var waiting = new Row { Name = "Waiting", Gap = 12, Spot = WaitingSpot };
        var shade = new Widget { Size = (Fill, 440), Spot = WaitingSpot, Background = Shade };
        var pools = new Grid { Name = "Pools", Anchor = Anchor.Bottom, Margin = (0, 0, 0, 32) };
        // Starts hidden, which is why the search for its icon below includes hidden widgets.
        var tickets = new CurrencyPill(MenuIcons.Bag) { Name = "Tickets", Active = false };
        var description = new BodyText { FontSize = 28, Width = 520, Wrap = true, Align = Anchor.Left };
        var calls = new StrongText { Colour = Theme.Gold };
        var tipOpener = new MyPopupOpener { popupPrefab = Confirmation };
        var panel = new PanelHeroHire
        {
            popupGetNewHeroPool = NewHeroesPopup.Template,
            buttonTempalte = PoolButton,
            buttonContainer = pools,
            buttonIcons = TavernArt.PoolIcons,
            heroIconTemplate = WaitingCard,
            heroIconContainer = waiting,
            noheroLabelObject = nobody,
            call1Icon = callOne.Currency,
            call1Label = callOne.Amount,
            call10Icon = callTen.Currency,
            call10Label = callTen.Amount,
            allCallCountLabel = calls,
            desLabel = description,
            ticketObject = tickets,
            ticketIcon = tickets.GetInChildren<Image>(includeHidden: true)!,
            ticketLabel = tickets.Amount,
            tipOpener = tipOpener,
        };
        // Wired after the panel is made, because the panel itself is built from parts of these
        // buttons.
        callOne.Clicked = () => panel.CallHeros(1);
        // The ten on the button is fixed text while the number comes from the limit, so the two
        // must be changed together.
        callTen.Clicked = () => panel.CallHeros(Limits.MaxHeroesPerCall);
        return new Widget
        {
            Size = Stretch,
            Behaviours = [screen, panel, tipOpener],
            Children = [shade, Header(tickets), Counter(description, calls), nobody, waiting, pools, back, callOne, callTen],
        };
    });

    /// <summary>
    /// The ticket pill is made by the caller, which also hands it to PanelHeroHire; the spacer
    /// pushes it and the currency bar to the right.
    /// </summary>
    private static Row Header(Widget tickets) => new()
    {
        Anchor = Anchor.Top,
        Width = Fill,
        Padding = (32, 24),
        Children =
        [
            new HudPlate
            {
                Padding = (24, 8, 36, 8),
                Children = [new Image(MenuIcons.Tavern) { Size = (72, 72) }, new Heading("酒馆") { FontSize = 52 }],
            },
            new Spacer(),
            tickets,
            new CurrencyBar(Currencies.Gold | Currencies.Diamonds),
        ],
    };

    /// <summary>
    /// The pool's words stand at the sides, clear of the tutorial's notes and arrows over the single call and the way out.
    /// </summary>
    private static Widget Counter(Label description, Label calls) => new("Counter")
    {
        Anchor = Anchor.Bottom,
        Size = (Fill, 384),
        Padding = (72, 24, 72, 0),
        Background = TavernArt.Counter,
        Children = [new Row { Anchor = Anchor.Top, Width = Fill, Children = [calls, new Spacer(), description] }],
    };
}
