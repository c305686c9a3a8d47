namespace Halvorn;

/// <summary>The start scene: store login, sign-in at the server, camp choice, intro, and on into the game.</summary>
public sealed partial class GameStartManager : Behaviour
{
    private const float IntroToLoadSeconds = 0.3f;

    public required IStoreClient store;
    public required SceneObject loadingBg;
    public required SceneObject campSelectUI;
    public required SceneObject gameStartButton;
    public required SceneObject tapTapLoginButton;
    public required SceneObject loadingAnimationObj;
    public required SceneObject fangChenMiObj;

    /// <summary>Plays the intro once enabled, and calls <see cref="OnStartGame"/> at its end.</summary>
    public required Behaviour intro;

    public required AudioSource audioSource;

    /// <summary>Puts a problem into words on the screen; this scene comes before the text table.</summary>
    public required Action<StartProblem> showProblem;

    public bool isStart;

    /// <summary>Leaves a game that could not log in for the title screen, which says why.</summary>
    public static void ReturnToTitle(StartProblem problem) =>
        Scenes.Load(SceneNames.Start).Root.GetInChildren<GameStartManager>()!.showProblem(problem);

    public void ButtonStart()
    {
        ShowButtons(login: false, start: false);
        StartWithTapTap();
    }

    public void StartWithIos() => Register(Actions.User.NewUser, HandleUserData);

    public void StartWithAndroid() => Register(Actions.User.NewAndroidUser, HandleTapTapUserData);

    public void ShowCampSelect()
    {
        campSelectUI.Active = true;
        gameStartButton.Active = false;
    }

    public void StartBySelectCamp(int campIdx)
    {
        DeviceStorage.Current.Set(DataBaseManager.CampSettingKey, campIdx == 1 ? 1 : 2);
        campSelectUI.Active = false;
        PlayIntro();
    }

    public void OnStartGame()
    {
        if (isStart)
            return;

        loadingBg.Active = true;
        isStart = true;
        StartRoutine(LoadSceneAsync());
    }

    public void ExitGame() => World.Current.Quit();

    protected override void OnStart()
    {
        World.Current.QualityLevel = DeviceStorage.Current.Get(SettingGraphics.SettingKey, 0);
        StartRoutine(InitTapSDK());
    }

    private static IEnumerator<Wait> LoadSceneAsync()
    {
        yield return Wait.Seconds(IntroToLoadSeconds);
        yield return SceneTransitionManager.LoadWhenReady(SceneNames.Persistent, LoadMode.Single);
    }

    private void StartWithTapTap()
    {
        if (taptapUserId.Length > LongestInvalidUserId)
            PostToUserScript(Actions.User.SignIn, new() { { "tpd", taptapUserId } }, HandleTapTapUserData);
    }

    /// <summary>The way in on a platform without a store account.</summary>
    private void Register(ServerAction action, Action<string> onReply)
    {
        if (SaveFiles.HasPlayer)
            LoadingGames();
        else
            PostToUserScript(action, [], onReply);
    }

    private void PostToUserScript(ServerAction action, HttpForm fields, Action<string> onReply)
    {
        showProblem(StartProblem.None);
        loadingAnimationObj.Active = true;
        var request = new ServerRequest(action) { Form = { fields }, Owner = this, OnReply = onReply };
        request.OnFailure = () => OfferStartAgain(UnreachableProblem(request));
        request.Send();
    }

    private void HandleTapTapUserData(string data)
    {
        Log.Info($"before data={Masked(data)}");
        var text = MyAPI.Utils.Decrypt(data, GameSettings.Keys.StoreLoginReply);
        if (IsRefusal(text))
            return;

        var account = Json.Read<UserDataForTapTap>(text);
        EnterAccount(account.uid, account.ukey);
    }

    private void HandleUserData(string text)
    {
        if (IsRefusal(text))
            return;

        var account = Json.Read<RegisterNewUserData>(text);
        EnterAccount(account.userid, account.ukey);
    }

    private bool IsRefusal(string reply)
    {
        if (reply.Length > DataBaseManager.LongestRefusal)
            return false;

        Log.Info("注册失败，超过当天限制.");
        OfferStartAgain(StartProblem.SignInRefused);
        return true;
    }

    private void EnterAccount(int userId, string userKey)
    {
        loadingAnimationObj.Active = false;
        var isReturning = SaveFiles.HasPlayer;
        if (!SaveFiles.SignIn(userId, userKey))
            OfferStartAgain(StartProblem.CannotSave);
        else if (isReturning)
            LoadingGames();
        else
            ShowCampSelect();
    }

    /// <summary>Why a request of the start failed, as the title screen tells it.</summary>
    public static StartProblem UnreachableProblem(ServerRequest request) =>
        request.Outcome == HttpState.Untrusted ? StartProblem.ServerUntrusted : StartProblem.ServerUnreachable;

    private void OfferStartAgain(StartProblem problem)
    {
        loadingAnimationObj.Active = false;
        showProblem(problem);
        ShowButtons(login: false, start: true);
    }

    private void LoadingGames()
    {
        gameStartButton.Active = false;
        if (!isStart)
            PlayIntro();
    }

    private void PlayIntro()
    {
        intro.Enabled = true;

        // The camp's scenery is raised while the intro plays, rather than behind the loading screen after it.
        Scenes.PrepareAhead(DataBaseManager.CampSceneOf(DataBaseManager.ChosenCamp));

        // The sound managers are not loaded yet, so their switches are read here.
        var settings = DeviceStorage.Current;
        if (settings.Get(UISoundManager.SettingKey, true) && settings.Get(BackgroundMusicManager.SettingKey, true))
            audioSource.Play();
    }

    private void ShowButtons(bool login, bool start)
    {
        tapTapLoginButton.Active = login;
        gameStartButton.Active = start;
    }
}
