/*
 * Switches between the camp and one added scene. LoadingFirstScene, called once the login reply is
 * applied, brings the camp in; EnterToScene hides the camp and starts loading another scene beside
 * it, and EnterToHome unloads that scene and shows the camp again. The two directions are linked
 * by lastLoadedScene, which the loading routine sets and the way home clears. On the way home
 * HideLoading takes the cover off and then passes on what the shared player state still holds to
 * be announced.
 */
namespace Halvorn;

/// <summary>Moves the player between the camp, which is only ever hidden, and one added scene at a time.</summary>
public sealed class SceneTransitionManager : MySingleton<SceneTransitionManager>
{
    private const float FirstSceneDelay = 0.16f;
    private const float CoverSecondsAtHome = 1;

    /// <summary>
    /// Set only when an added scene has finished loading, and null again after EnterToHome, which
    /// unloads nothing when it is null.
    /// </summary>
    public Scene? lastLoadedScene;

    private static DataBaseManager State => DataBaseManager.Instance;

    private static UISceneManager Shell => UISceneManager.Instance;

    /// <summary>Loads a scene held back, lets it in once it is ready, and waits until it stands.</summary>
    public static Wait LoadWhenReady(string sceneName, LoadMode mode)
    {
        var load = Scenes.LoadAsync(sceneName, mode, holdBack: true);
        return Wait.Until(() =>
        {
            // The condition does work as well as testing: the scene was held back, so it is this
            // assignment, repeated at each poll, that lets it in once the progress reaches
            // SceneLoad.Ready.
            load.AllowActivation = load.Progress >= SceneLoad.Ready;
            return load.IsDone;
        });
    }

    public void LoadingFirstScene() => StartRoutine(LoadCamp());

    public void EnterToScene(string sceneName)
    {
        MyAPI.Utils.MainTroopControl.Active = false;
        CampSceneManager.Instance.ShowCamp(false);
        StartRoutine(AddSceneToCurrentScene(sceneName, isHome: false));
        BackgroundMusicManager.Instance.StopBackgroundMusic(curIsCamp: false);
    }

    public void EnterToHome()
    {
        if (lastLoadedScene is { } scene)
            Scenes.Unload(scene);
        lastLoadedScene = null;

        CampSceneManager.Instance.ShowCamp(true);
        ShowHomeUI();

        // What the place left is destroyed at the end of this frame, and gone by the time the cover is half through.
        After(CoverSecondsAtHome / 2, SpareMemory.GiveBack);
        After(CoverSecondsAtHome, HideLoading);
        BackgroundMusicManager.Instance.StopBackgroundMusic(curIsCamp: true);
    }

    public void ShowHomeUI()
    {
        MyAPI.Utils.MainTroopControl.Active = true;
        Shell.mainCanvasTranfrom.Active = true;
        MyAPI.Utils.SetToMainLight();
        TroopControl.Instance.SetCameraFollow();
        Shell.fightCanvasTranfrom.Active = false;
        Shell.landCanvasTranfrom.Active = false;
        Shell.inFightScene = false;
        // Anyone who has not got past the homecoming step gets it started again on each return.
        if (State.playerData.tutorial <= TutorialSteps.Homecoming)
            Shell.StartTutor(TutorialSteps.Homecoming);
    }

    private static IEnumerator<Wait> LoadCamp()
    {
        yield return Wait.Seconds(FirstSceneDelay);
        yield return LoadWhenReady(DataBaseManager.CampSceneOf(State.playerData.camp), LoadMode.Additive);
    }

    private static void HideLoading()
    {
        Shell.JustShowLoadingUI(false);
        Shell.CheckButtonsByTutor();
        if (State.playerData.tutorial == TutorialSteps.SecondFight)
            State.SetTutorial(TutorialSteps.Tavern);

        // Automatic entry goes first. The cleared level is then not announced and hadMapCleared
        // keeps its value; otherwise it is announced once and set to 0.
        if (State.autoEnterMapToFight)
        {
            MyEventHandler.CallUpdateAutoEnterMapFight();
        }
        else if (State.hadMapCleared > 0)
        {
            MyEventHandler.CallUpdateLevelCleared(State.hadMapCleared);
            State.hadMapCleared = 0;
        }
    }

    private IEnumerator<Wait> AddSceneToCurrentScene(string sceneName, bool isHome)
    {
        var load = Scenes.LoadAsync(sceneName, LoadMode.Additive);
        yield return Wait.Until(() => load.IsDone);
        lastLoadedScene = load.Scene;
        if (isHome)
            ShowHomeUI();
    }
}
