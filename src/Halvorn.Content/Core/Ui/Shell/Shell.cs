/*
 * Assembles the interface over the scenes as one "UI" object that holds four canvases and runs a
 * UISceneManager. Build makes the widgets, sorts them onto the canvases, gives the manager its
 * references and wires the clicks last, because the handlers are methods of the manager. Opens
 * serves single buttons instead: it gives a button its own PopupOpener and a click handler that
 * fills and fires it.
 */
namespace Halvorn.Content;

/// <summary>The canvases that lie over every scene, and the manager that runs them.</summary>
public static class Shell
{
    public static SceneObject Build(SmoothFollowCamera camera, SceneObject homeTroop)
    {
        var home = new HomeHud();
        var fight = new FightHud();
        var leaveLand = new MenuButton(MenuIcons.Home, "返回营地") { Name = "LeaveFamilyLand", Spot = new(0.06f, 0.9f) };
        var cover = new LoadingCover();
        var versionTip = Notices.ForcedUpdate();
        // Each of the three scene canvases gets an overlay of its own, and the manager holds each
        // in a separate field.
        var (mainWait, fightWait, landWait) = (Overlay(), Overlay(), Overlay());
        var gains = GainColumn();
        var topGains = new Widget("TopGainTips") { Anchor = Anchor.Top, Margin = (0, 128, 0, 0) };

        // The home canvas carries the loading cover, so it lies over the other two.
        var fightCanvas = new Canvas("FightCanvas") { Active = false, Children = [fight, fightWait] };
        // The fight and land canvases start inactive and the main and tip canvases do not, so the
        // home interface is what a new shell shows.
        var landCanvas = new Canvas("LandCanvas") { Active = false, Children = [leaveLand, landWait] };
        var mainCanvas = new Canvas("MainCanvas") { Order = 1, Children = [home, cover, versionTip, mainWait] };
        // The highest order keeps gains visible above the loading cover too, and ignoring input
        // lets clicks reach the canvases below.
        var tipCanvas = new Canvas("TipCanvas") { Order = 2, IgnoresInput = true, Children = [gains, topGains] };

        // The fields ending in Prefab take templates, from which widgets are still to be made. The
        // others take the very widgets placed on the canvases above, or the camera and troop
        // passed in, so a widget replaced here must be replaced in its canvas as well.
        var manager = new UISceneManager
        {
            mainCanvasTranfrom = mainCanvas,
            fightCanvasTranfrom = fightCanvas,
            landCanvasTranfrom = landCanvas,
            loadingBgUI = cover,
            loadingAnimationUI = mainWait,
            fightloadingAnimationUI = fightWait,
            landloadingAnimationUI = landWait,
            popupVersionTipObj = versionTip,
            smoothFollowCamera = camera,
            troopControlObj = homeTroop,
            topHeadUI = home.TopBar,
            topTroopSelectorUI = home.Troops,
            troopSelector = home.Troops.Selector,
            leftUI = home.SideMenus,
            bottomUI = home.BottomMenus,
            vipMenu = home.Vip,
            giftsMenu = home.Gifts,
            signMenu = home.SignIn,
            dayliShopMenu = home.Shop,
            chatMenu = home.Chat,
            redeemMenu = home.Redeem,
            settingMenu = home.Settings,
            bagMenu = home.Bag,
            herosMenu = home.Heroes,
            troopMenu = home.Troop,
            familyMenu = home.Family,
            mailMenu = home.Mail,
            mailMenuRedDot = home.Mail.Dot,
            chatPanel = home.ChatPanel,
            autoFightMenu = fight.Auto,
            autoFightBg = fight.AutoLight,
            speedFightMenu = fight.Speed,
            speedFightBg = fight.SpeedLight,
            speedLabel = fight.Speed.Label!,
            goHomeFromFuBenMenu = fight.LeaveDungeon,
            goHomeFromFamilyLandMenu = leaveLand,
            leftSlideCanvasGetItemTip = gains,
            mainCanvasGetItemTopTip = topGains,
            getItemTipPrefab = Notices.GainTip,
            getItemTopTipPrefab = Notices.TopGainTip,
            levelUpAnimationUIPrefab = Notices.LevelUp,
            bossViolentTipPrefab = FightHud.BossTip,
            fightCompleteUIPrefab = ResultPanel.Template,
            TutorialMessagePrefab = TutorialBubble.Template,
        };
        // The chat button and the panel's own closing both call ShowChatPanel, so that method has
        // to serve for opening and for closing.
        home.Chat.Clicked = home.ChatPanel.OnClose = manager.ShowChatPanel;
        // These assignments replace whatever handler a button had before. A handler added to one
        // of them earlier, for example through Opens, would be lost.
        leaveLand.Clicked = manager.ClickGoHomeFromFamilyLand;
        fight.Auto.Clicked = manager.ClickAutoFight;
        fight.Speed.Clicked = manager.ClickSpeedFight;
        fight.LeaveDungeon.Clicked = manager.ClickGoHomeFormFuBen;

        return new SceneObject("UI") { Behaviours = [manager], Children = [fightCanvas, landCanvas, mainCanvas, tipCanvas] };
    }

    /// <summary>Makes the button open a popup. The template is asked for at the click, so that it costs nothing before.</summary>
    public static T Opens<T>(this T button, Func<Template> popup)
        where T : Button
    {
        var opener = button.Add(new PopupOpener());
        // Adding with += keeps the handlers that the button already has; a later plain assignment
        // to Clicked would remove this one.
        button.Clicked += () =>
        {
            // The template is asked for anew at each click and must be set before OpenPopup runs.
            opener.popupPrefab = popup();
            opener.OpenPopup();
        };
        // Handing back the same button under its own type T lets the call stand inside an
        // initializer.
        return button;
    }

    // Its foot stands above the tutorial's notes near the foot of the screen, so that a gain told as one closes is not
    // laid over the next.
    private static Column GainColumn() => new("GainTips")
    {
        Anchor = Anchor.BottomLeft,
        Align = Anchor.BottomLeft,
        Margin = (168, 0, 0, 600),
        Gap = 8,
    };

    private static WaitingOverlay Overlay() => new() { Active = false };
}
