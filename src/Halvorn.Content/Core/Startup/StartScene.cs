/*
 * Assembles the title scene: a camera, a lazily built backdrop, a title with its buttons, and the
 * overlays that start hidden. Build creates the widgets, hands them to a GameStartManager, and
 * only then ties the buttons, the camp choice and the end of the intro to the manager's methods.
 * The manager reports failures through ProblemPlate.Show, which looks its text up in Problems.
 * Calling PrepareBackdrop earlier lets Build find the backdrop ready instead of building it on its
 * own thread.
 */
namespace Halvorn.Content;

/// <summary>The title screen, the choice of a camp and the intro.</summary>
public static class StartScene
{
    /// <summary>
    /// Lazy runs the factory once even if the worker and Build ask at the same moment: the later
    /// one blocks until the first is done. The result is kept in this static field, so a second
    /// Build reuses it.
    /// </summary>
    private static readonly Lazy<Place> Backdrop = new(TitleBackdrop.Build);

    /// <summary>
    /// None has no row because Show hides the plate for it. A kind without a row would give a null
    /// text on a visible plate, so a new StartProblem needs a row here too.
    /// </summary>
    private static readonly Dictionary<StartProblem, string> Problems = new()
    {
        [StartProblem.StoreLoginFailed] = "无法读取或创建本地账号，请检查存档目录后重试。",
        [StartProblem.ServerUnreachable] = "无法连接到游戏服务器，请稍后重试。",
        [StartProblem.ServerUntrusted] =
            "游戏服务器的证书未被信任：没有设置指纹，或设置的指纹与它不符。请向服务器的主人要它启动时显示的指纹，"
            + "再用 --set Server:Fingerprint=指纹 启动游戏。",
        [StartProblem.SignInRefused] = "服务器拒绝了这次登录，请稍后重试。",
        [StartProblem.LoginRefused] = "登录凭据已经失效，请重新开始游戏。",
        [StartProblem.CannotSave] = "无法写入存档，请检查磁盘空间后重试。",
    };

    /// <summary>Builds the backdrop on a worker; the title waits for it only if it is asked for first.</summary>
    public static void PrepareBackdrop() => _ = Task.Run(() => Backdrop.Value.Geometry.ReadiedForView());

    public static SceneObject Build(IStoreClient store)
    {
        var camera = new SceneObject("Camera") { Behaviours = [new Camera()] };
        var login = TitleButton("Login", "本地账号登录");
        var start = TitleButton("Start", "开始游戏");
        var quit = new SecondaryButton("退出") { Name = "Quit", Compact = true, Anchor = Anchor.BottomRight, Margin = 40 };
        var problem = new ProblemPlate();
        var waiting = new WaitingOverlay { Active = false };
        var ageNotice = AgeNotice();
        var camps = new CampChoice { Active = false };
        var title = new Widget("Title")
        {
            Size = Stretch,
            Children = [new GameLogo { Spot = new(0.5f, 0.76f) }, login, start, problem, quit],
        };
        var intro = new Intro(camera, title) { Enabled = false };
        var cover = new LoadingCover { Active = false };
        var music = new AudioSource { Clip = CampMusic.Intro, Volume = 0.6f };
        var manager = new GameStartManager
        {
            store = store,
            tapTapLoginButton = login,
            gameStartButton = start,
            loadingAnimationObj = waiting,
            fangChenMiObj = ageNotice,
            campSelectUI = camps,
            loadingBg = cover,
            intro = intro,
            audioSource = music,
            showProblem = problem.Show,
        };
        // The handlers are set last because the two sides refer to each other: the manager's
        // initializer needs the finished widgets, and these lines need the finished manager.
        login.Clicked = manager.ButtonTapTap;
        start.Clicked = manager.ButtonStart;
        quit.Clicked = manager.ExitGame;
        camps.Chosen = manager.StartBySelectCamp;
        intro.Ended = manager.OnStartGame;

        return new SceneObject(SceneNames.Start)
        {
            Behaviours = [manager, intro, music],
            Children =
            [
                Backdrop.Value.ToObject(),
                camera,
                new Canvas("StartCanvas") { Children = [title, intro.Caption, camps, ageNotice, waiting, cover] },
            ],
        };
    }

    /// <summary>The title's one big button, its caption set large to fill it.</summary>
    private static Button TitleButton(string name, string text)
    {
        // Login and Start share this size and spot and both start inactive. They would cover each
        // other if both were active, so only one may be shown at a time.
        var button = new PrimaryButton(text) { Name = name, Active = false, Size = (440, 104), Spot = new(0.5f, 0.22f) };
        button.Caption.FontSize = 40;
        return button;
    }

    private static Window AgeNotice() => new("防沉迷提示")
    {
        Name = "AgeNotice",
        Active = false,
        Closable = false,
        Width = 880,
        Children = [new Paragraph("根据未成年人保护的相关规定，当前账号暂时无法进入游戏。")],
    };

    /// <summary>Tells why the game could not be entered.</summary>
    private sealed class ProblemPlate : HudPlate
    {
        private readonly Label text = new HudText { Colour = Theme.Bad };

        public ProblemPlate()
        {
            (Name, Active, Spot) = ("Problem", false, new(0.5f, 0.12f));
            AddChild(text);
        }

        /// <summary>
        /// Passing None also clears an earlier problem: the text becomes null and the plate is
        /// hidden.
        /// </summary>
        public void Show(StartProblem what) =>
            (text.Text, Active) = (Problems.GetValueOrDefault(what), what != StartProblem.None);
    }
}
