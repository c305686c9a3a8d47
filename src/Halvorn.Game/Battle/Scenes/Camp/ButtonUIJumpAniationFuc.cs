/*
 * Runs one clickable button in the camp, either for a world map or for the tavern, with menuType
 * deciding what a click opens. Besides clicks it reacts to four events: a cleared level may reveal
 * it, a tutorial step may point the camera at it, and the opening and closing of the hiring screen
 * hide and restore it. The handlers are attached in OnEnable and detached in OnDisable, so a
 * disabled button hears none of them.
 */
namespace Halvorn;

public enum WorldMenuType
{
    Levels,
    FuBen,
    HireHeroMenu,
}

/// <summary>A button of the camp: a world map's, or the tavern's.</summary>
public sealed class ButtonUIJumpAniationFuc : WorldButton
{
    /// <summary>
    /// The visible part of the button. Only this is switched on and off, so the behaviour can stay
    /// enabled and still hear the event that reveals it.
    /// </summary>
    public required Widget contentObj;
    public required WorldMenuType menuType;
    public int worldMapId;

    /// <summary>The map whose clearing reveals this button; 0 marks the first world map, which the tutorial points at.</summary>
    public int unlockByMapId;

    protected override ITroop Troop => TroopControl.Instance;

    protected override float Reach => 3;

    protected override Canvas PopupCanvas => Shell.mainCanvasTranfrom;

    private static UISceneManager Shell => UISceneManager.Instance;

    private bool IsTavern => menuType == WorldMenuType.HireHeroMenu;

    public void ShowLevelInfoMenu(bool show) => contentObj.Active = show;

    /// <summary>
    /// Without a hero in the troop there is nobody to walk to the button, so the player gets a tip
    /// and the result is null.
    /// </summary>
    protected override SceneObject? ChooseWalker()
    {
        var walker = TroopControl.Instance.GetFirstHeroObj();
        if (walker == null)
            DataBaseManager.Instance.PopupTip("nohero");
        return walker;
    }

    protected override void OpenMenu()
    {
        if (menuType == WorldMenuType.Levels)
        {
            popupOpener.OpenPopup().Require<PopupLevelInfoSelection>().InitDatas(worldMapId);
        }
        else if (IsTavern)
        {
            // The tavern's button disappears before the camera moves to the pub; the hire-close
            // event brings it back through ShowAroundTavern.
            ShowLevelInfoMenu(false);
            Shell.ShowMainAllMenu(show: false, includeTroopControl: true);
            Shell.smoothFollowCamera.SetToHeroHirePub(popupOpener);
        }
    }

    protected override void OnEnable()
    {
        MyEventHandler.UpdateLevelCleared += MyEventHandler_UpdateLevelCleared;
        MyEventHandler.UpdateAddTutorial += MyEventHandler_UpdateAddTutorial;
        MyEventHandler.UpdateHireHeroOpen += MyEventHandler_UpdateHireHeroOpen;
        MyEventHandler.UpdateHireHeroClose += MyEventHandler_UpdateHireHeroClose;
    }

    protected override void OnDisable()
    {
        // The base class has its own clean-up on disabling, so this call must stay when the
        // handlers change.
        base.OnDisable();
        MyEventHandler.UpdateLevelCleared -= MyEventHandler_UpdateLevelCleared;
        MyEventHandler.UpdateAddTutorial -= MyEventHandler_UpdateAddTutorial;
        MyEventHandler.UpdateHireHeroOpen -= MyEventHandler_UpdateHireHeroOpen;
        MyEventHandler.UpdateHireHeroClose -= MyEventHandler_UpdateHireHeroClose;
    }

    private void MyEventHandler_UpdateLevelCleared(int mapId)
    {
        // The event reaches each enabled button, and only those waiting for this map go on. A
        // button with unlockByMapId 3 appears when map 3 is cleared.
        if (mapId != unlockByMapId)
            return;

        ShowLevelInfoMenu(true);
        CampSceneManager.Instance.CreateLineLevelToNext();
        Shell.SetCameraFollowTarget(Object);
        var message = Shell.CreateTutorMsgScreen(MyAPI.GetStr("newmap"), TutorialSteps.BelowCentre, PointerSide.Bottom, 0);
        // The camera stays on the new button until the player closes the message, and only then
        // returns to the first hero.
        message.Closed += Shell.FollowFirstHero;
    }

    private void MyEventHandler_UpdateAddTutorial(int step)
    {
        // Decides whether this button is the one that the step is about. The tavern also has to be
        // visible, or the camera would be sent to a button that isn't shown.
        var isMeant = step switch
        {
            TutorialSteps.FirstMap or TutorialSteps.NextFight => unlockByMapId == 0,
            TutorialSteps.Tavern => IsTavern && contentObj.Active,
            _ => false,
        };
        if (!isMeant)
            return;

        Shell.SetCameraFollowTarget(Object);
        Shell.StartTutor(step);
    }

    private void MyEventHandler_UpdateHireHeroOpen() => ShowAroundTavern(false);

    private void MyEventHandler_UpdateHireHeroClose() => ShowAroundTavern(true);

    /// <summary>A world's button only fades out of the tavern's view, so that a locked one stays hidden afterwards.</summary>
    private void ShowAroundTavern(bool show)
    {
        // The tavern can be switched off outright because it is simply switched on again
        // afterwards. Doing the same to a map's button would reveal locked maps on closing, so
        // opacity is used there and Active keeps the unlock state.
        if (IsTavern)
            ShowLevelInfoMenu(show);
        else
            contentObj.Opacity = show ? 1 : 0;
    }
}
