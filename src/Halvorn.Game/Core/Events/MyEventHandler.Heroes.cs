/*
 * Tells listeners when heroes and troops change, how a level-up on the server ended, and when the
 * hero and hiring panels open or close. A caller goes through a Call method, which hands its
 * arguments to the matching event and returns after the handlers have. The events are the only
 * state here, and no argument is checked, so listeners get exactly what the caller passed.
 */
namespace Halvorn;

public static partial class MyEventHandler
{
    public static event Action<MyHeros>? UpdateAddNewHero;
    public static event Action<int>? UpdateRemoveHero;
    public static event Action<MyHeros>? UpdateHeroLevelUp;
    public static event Action<MyHeros>? UpdateHeroChangeJob;
    public static event Action<MyHeros>? UpdateHeroLevelupJob;
    public static event Action? UpdateLevelUpHeroInServerFailed;
    public static event Action<LevelUpHeroRespExtraData>? UpdateLevelUpHeroInServerSuccess;
    public static event Action<SceneObject>? UpdateHeroPanelOpened;
    public static event Action? UpdateHeroPanelClosed;
    public static event Action<SceneObject, MyHeros>? UpdateClickHireHeroInPool;
    public static event Action? UpdateHireHeroOpen;
    public static event Action? UpdateHireHeroClose;
    public static event Action<JsonTroopData, JsonTroopData>? UpdateUnlockTroop;
    public static event Action<int, int>? UpdateJoinTroop;
    public static event Action<int, int>? UpdateQuitTroop;
    public static event Action<JsonTroopData>? UpdateTroopEditDone;

    public static void CallUpdateAddNewHero(MyHeros heroData) => UpdateAddNewHero?.Invoke(heroData);

    /// <summary>
    /// Carries only the uid, so a listener finds what it holds for the hero by that number.
    /// </summary>
    public static void CallUpdateRemoveHero(int heroUid) => UpdateRemoveHero?.Invoke(heroUid);

    public static void CallUpdateHeroLevelUp(MyHeros heroData) => UpdateHeroLevelUp?.Invoke(heroData);

    public static void CallUpdateHeroChangeJob(MyHeros heroData) => UpdateHeroChangeJob?.Invoke(heroData);

    public static void CallUpdateHeroLevelupJob(MyHeros heroData) => UpdateHeroLevelupJob?.Invoke(heroData);

    /// <summary>
    /// Carries no data: a listener that must know which hero failed to level up has to remember the
    /// request itself. The success event, by contrast, brings the extra data of the response.
    /// </summary>
    public static void CallLevelUpHeroInServerFailed() => UpdateLevelUpHeroInServerFailed?.Invoke();

    public static void CallUpdateLevelUpHeroInServerSuccess(LevelUpHeroRespExtraData extraData) =>
        UpdateLevelUpHeroInServerSuccess?.Invoke(extraData);

    public static void CallUpdateHeroPanelOpened(SceneObject heroPanelObj) => UpdateHeroPanelOpened?.Invoke(heroPanelObj);

    public static void CallUpdateHeroPanelClosed() => UpdateHeroPanelClosed?.Invoke();

    public static void CallClickHireHeroInPool(SceneObject panelObj, MyHeros heroData) =>
        UpdateClickHireHeroInPool?.Invoke(panelObj, heroData);

    public static void CallUpdateHireHeroOpen() => UpdateHireHeroOpen?.Invoke();

    public static void CallUpdateHireHeroClose() => UpdateHireHeroClose?.Invoke();

    /// <summary>
    /// Both arguments have the same type, so only their position tells them apart: the troop just
    /// unlocked comes first, the next locked one second.
    /// </summary>
    public static void CallUpdateUnlockTroop(JsonTroopData troopData, JsonTroopData nextLockedTroopData) =>
        UpdateUnlockTroop?.Invoke(troopData, nextLockedTroopData);

    /// <summary>
    /// The hero's uid precedes the troop's id here and in the quit event; both are ints, so the
    /// compiler cannot catch a swap.
    /// </summary>
    public static void CallUpdateJoinTroop(int heroUid, int troopId) => UpdateJoinTroop?.Invoke(heroUid, troopId);

    public static void CallUpdateQuitTroop(int heroUid, int troopId) => UpdateQuitTroop?.Invoke(heroUid, troopId);

    public static void CallUpdateTroopEditDone(JsonTroopData troopData) => UpdateTroopEditDone?.Invoke(troopData);

    /// <summary>
    /// Removes handlers wholesale, including those of objects still in use, which must subscribe
    /// again to hear further events.
    /// </summary>
    private static void ForgetHeroesListeners()
    {
        UpdateAddNewHero = null;
        UpdateRemoveHero = null;
        UpdateHeroLevelUp = null;
        UpdateHeroChangeJob = null;
        UpdateHeroLevelupJob = null;
        UpdateLevelUpHeroInServerFailed = null;
        UpdateLevelUpHeroInServerSuccess = null;
        UpdateHeroPanelOpened = null;
        UpdateHeroPanelClosed = null;
        UpdateClickHireHeroInPool = null;
        UpdateHireHeroOpen = null;
        UpdateHireHeroClose = null;
        UpdateUnlockTroop = null;
        UpdateJoinTroop = null;
        UpdateQuitTroop = null;
        UpdateTroopEditDone = null;
    }
}
