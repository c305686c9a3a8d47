/*
 * Holds the canvases, menus and covers, and decides by inFightScene and inFamilyLandScene which
 * canvas new popups and messages go to. While enabled it hands that choice to the popup hook.
 * Network overlays can be set directly or held through HoldOverlay, which counts its holders; the
 * home overlay also has a timed form with a flag that tells whether the time is still running. On
 * start it shows the welcome if due, sets the menus by tutorial step and lays the loading cover
 * over them.
 */
namespace Halvorn;

/// <summary>The interface around every scene: canvases, overlays, the loading cover, menus and tips.</summary>
public sealed partial class UISceneManager : MySingleton<UISceneManager>
{
    public required Canvas mainCanvasTranfrom, fightCanvasTranfrom, landCanvasTranfrom;
    public required SceneObject loadingBgUI, loadingAnimationUI, fightloadingAnimationUI, landloadingAnimationUI;
    public required SceneObject topHeadUI, topTroopSelectorUI, leftUI, bottomUI, troopControlObj;
    public required Widget vipMenu, giftsMenu, signMenu, dayliShopMenu, chatMenu, redeemMenu;
    public required Widget settingMenu, bagMenu, herosMenu, troopMenu, familyMenu, mailMenu;
    public required SceneObject mailMenuRedDot, chatPanel, popupVersionTipObj, goHomeFromFamilyLandMenu;
    public required TroopSelector troopSelector;
    public required SmoothFollowCamera smoothFollowCamera;

    public bool inFightScene;
    public bool inFamilyLandScene;
    public bool chatIsShow;
    public bool loadingAniCoroutineRunning;

    /// <summary>
    /// Open holds for each overlay, indexed by the enum's value; this relies on the values running
    /// 0, 1, 2 without gaps.
    /// </summary>
    private readonly int[] overlayHolders = new int[Enum.GetValues<ShowSceneLoadingType>().Length];
    private Routine? loadingAniCoroutine;

    /// <summary>The canvas on which popups open.</summary>
    public Canvas PopupCanvas => inFamilyLandScene ? landCanvasTranfrom : GetCurrentMainCanvas();

    private static DataBaseManager State => DataBaseManager.Instance;

    /// <summary>
    /// Knows only fight and home; in the family land it still gives one of these two, so popups go
    /// by PopupCanvas instead.
    /// </summary>
    public Canvas GetCurrentMainCanvas() => inFightScene ? fightCanvasTranfrom : mainCanvasTranfrom;

    public Widget GetCurrentCanvasRectTransform() => GetCurrentMainCanvas();

    /// <summary>
    /// Sets the overlay past the counts of HoldOverlay, so a call with false hides it even while a
    /// hold is open.
    /// </summary>
    public void ShowLoadingAnimation(bool status, ShowSceneLoadingType sceneType)
    {
        var overlay = sceneType switch
        {
            ShowSceneLoadingType.Main => loadingAnimationUI,
            ShowSceneLoadingType.Fight => fightloadingAnimationUI,
            ShowSceneLoadingType.FamilyLand => landloadingAnimationUI,
            _ => null,
        };
        if (overlay != null)
            ShowInFront(overlay, status);
    }

    /// <summary>Shows an overlay until the result, and every other hold on that overlay, is disposed.</summary>
    public IDisposable HoldOverlay(ShowSceneLoadingType sceneType)
    {
        // Two holds on Main bring the count to 2; the first Dispose leaves 1 and the overlay
        // stays, the second reaches 0 and hides it.
        overlayHolders[(int)sceneType]++;
        ShowLoadingAnimation(true, sceneType);
        return new OverlayHold(this, sceneType);
    }

    /// <summary>Shows or hides the cover together with the home canvas that it lies on.</summary>
    public void ActiveLoadingUI(bool status)
    {
        ShowInFront(loadingBgUI, status);
        mainCanvasTranfrom.Active = status;
    }

    /// <summary>
    /// Leaves the home canvas itself as it is, unlike ActiveLoadingUI, so taking the cover away
    /// uncovers the menus.
    /// </summary>
    public void JustShowLoadingUI(bool status) => ShowInFront(loadingBgUI, status);

    /// <summary>
    /// The timer only lowers loadingAniCoroutineRunning when it runs out; the overlay stays until a
    /// call with false.
    /// </summary>
    public void LoadingAnimation(bool status, float timer)
    {
        CheckAniCoroutineIsRunning();
        if (status)
            loadingAniCoroutine = StartRoutine(TimeLoadingAnimation(timer));
        ShowInFront(loadingAnimationUI, status);
    }

    /// <summary>
    /// Stops the timer rather than just checking it. The flag is lowered here because a stopped
    /// routine does not reach its own last line.
    /// </summary>
    public void CheckAniCoroutineIsRunning()
    {
        loadingAniCoroutine?.Stop();
        loadingAniCoroutineRunning = false;
    }

    public void ShowVersionTip() => ShowInFront(popupVersionTipObj, true);

    /// <summary>
    /// The shift is cleared with the change, since one meant for the former target would show the
    /// new one out of place.
    /// </summary>
    public void SetCameraFollowTarget(SceneObject? target) => (smoothFollowCamera.target, smoothFollowCamera.Shift) = (target, Vector3.Zero);

    public SceneObject? GetCameraCurrentTarget() => smoothFollowCamera.target;

    public void ShowMainAllMenu(bool show, bool includeTroopControl)
    {
        topHeadUI.Active = topTroopSelectorUI.Active = leftUI.Active = bottomUI.Active = show;
        if (includeTroopControl)
            troopControlObj.Active = show;
    }

    public void ShowChatPanel()
    {
        chatIsShow = !chatIsShow;
        chatPanel.Active = chatIsShow;
    }

    public void ClickGoHomeFromFamilyLand()
    {
        goHomeFromFamilyLandMenu.Active = false;
        JustShowLoadingUI(true);
        FamilyLandManager.Instance.GoHome();
        // Lowered last, so a popup opened while GoHome runs still lands on the land canvas.
        inFamilyLandScene = false;
    }

    /// <summary>
    /// The hook is a function, so the canvas is chosen by the scene flags at the time of asking,
    /// not at enabling.
    /// </summary>
    protected override void OnEnable() => Ui.Hooks.PopupParent = () => PopupCanvas;

    protected override void OnDisable() => Ui.Hooks.PopupParent = null;

    protected override void OnStart()
    {
        // The welcome takes its place from troopMenu, so it is set up before CheckButtonsByTutor
        // hides that menu at step 0.
        if (State.playerData.tutorial == TutorialSteps.Welcome)
            StartTutor(TutorialSteps.Welcome);
        CheckButtonsByTutor();

        // Over the first message too, so that the tutorial cannot run ahead of the camp.
        JustShowLoadingUI(true);
    }

    private static void ShowInFront(SceneObject layer, bool show)
    {
        // Hiding keeps the layer's place among its siblings; only showing moves it.
        if (show)
            layer.MoveToFront();
        layer.Active = show;
    }

    private IEnumerator<Wait> TimeLoadingAnimation(float seconds)
    {
        loadingAniCoroutineRunning = true;
        yield return Wait.RealSeconds(seconds);
        loadingAniCoroutineRunning = false;
    }

    private sealed class OverlayHold(UISceneManager ui, ShowSceneLoadingType sceneType) : IDisposable
    {
        /// <summary>
        /// Call it once for each hold, as every call lowers the shared count.
        /// </summary>
        public void Dispose()
        {
            if (--ui.overlayHolders[(int)sceneType] == 0)
                ui.ShowLoadingAnimation(false, sceneType);
        }
    }
}
