namespace Halvorn;

/// <summary>
/// The event bus. A raise calls the listeners at once, in order, on the raiser's stack.
/// Views subscribe while they are enabled; one who waits for a single answer unsubscribes when it comes.
/// </summary>
public static partial class MyEventHandler
{
    public static event Action<int>? UpdateGold;
    public static event Action<int>? UpdateDiamond;
    public static event Action<int>? UpdateExppool;
    public static event Action<int>? UpdateEnergy;
    public static event Action<int, int, int>? UpdateUseInServer;
    public static event Action<string>? UpdateEditNicknameSuccess;
    public static event Action<int>? UpdateEditPlayerPic;
    public static event Action<int>? UpdateAddTutorial;
    public static event Action<int, bool>? UpdateSoundSwitch;
    public static event Action<int>? StartNewGame;
    public static event Action? EndGameEvent;

    /// <summary>Drops every listener of every topic, as when a world ends and its views with it.</summary>
    public static void ForgetListeners()
    {
        ForgetCoreListeners();
        ForgetBagListeners();
        ForgetBattleListeners();
        ForgetHeroesListeners();
        ForgetSocialListeners();
    }

    public static void CallUpdateGold(int gold) => UpdateGold?.Invoke(gold);

    public static void CallUpdateDiamond(int diamond) => UpdateDiamond?.Invoke(diamond);

    public static void CallUpdateExppool(int exppool) => UpdateExppool?.Invoke(exppool);

    public static void CallUpdateEnergy(int energy) => UpdateEnergy?.Invoke(energy);

    public static void CallUpdateUseInServer(int useType, int amount, int status) =>
        UpdateUseInServer?.Invoke(useType, amount, status);

    public static void CallUpdateEditNicknameSuccess(string name) => UpdateEditNicknameSuccess?.Invoke(name);

    public static void CallUpdateEditPlayerPic(int pic) => UpdateEditPlayerPic?.Invoke(pic);

    public static void CallUpdateAddTutorial(int idx) => UpdateAddTutorial?.Invoke(idx);

    public static void CallUpdateSoundSwitch(int type, bool status) => UpdateSoundSwitch?.Invoke(type, status);

    public static void CallStartNewGame(int idx) => StartNewGame?.Invoke(idx);

    public static void CallEndGameEvent() => EndGameEvent?.Invoke();

    private static void ForgetCoreListeners()
    {
        UpdateGold = null;
        UpdateDiamond = null;
        UpdateExppool = null;
        UpdateEnergy = null;
        UpdateUseInServer = null;
        UpdateEditNicknameSuccess = null;
        UpdateEditPlayerPic = null;
        UpdateAddTutorial = null;
        UpdateSoundSwitch = null;
        StartNewGame = null;
        EndGameEvent = null;
    }
}
