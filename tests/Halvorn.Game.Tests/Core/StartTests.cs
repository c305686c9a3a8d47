/*
 * Follows the way from the title screen into the camp: the store's compliance code, the store
 * login, the sign-in to the server, the choice of a camp and the version check. The tests read the
 * title screen through Shown, which joins the names of the visible parts into one string. Faults
 * come from a FakeStore on the store's side and from the session's network on the server's side;
 * they are used up one by one, so the same button can be tried again.
 */
namespace Halvorn.Game.Tests;

public sealed class StartTests
{
    private static readonly string[] TitleParts = ["Login", "Start", "Problem", "AgeNotice", "CampChoice", "Waiting"];

    /// <summary>
    /// The names come in the order of TitleParts, not of their appearance, so a problem next to the
    /// login button always reads "Login Problem".
    /// </summary>
    private static string Shown => string.Join(' ', TitleParts.Where(name => Ui.Find(name) != null));

    [Theory]
    [InlineData(ComplianceCode.LoginSuccess, "Start")]
    [InlineData(ComplianceCode.IdentityCheckStopped, "Start")]
    [InlineData(ComplianceCode.AgeLimit, "AgeNotice")]
    [InlineData(ComplianceCode.PeriodLimit, "")]
    [InlineData(ComplianceCode.DurationLimit, "")]
    [InlineData(7, "")]
    public void TheStoresCodeDecidesWhoMayStart(int code, string shown)
    {
        var store = new FakeStore { IsSignedIn = true };
        store.Codes.Enqueue(code);
        using var game = new GameSession(store: store);
        game.Run(1);

        Assert.Equal(shown, Shown);
        // The store's code is judged before the server hears anything, even when the player may
        // start.
        Assert.Empty(game.Network.Sent);
        game.Click("Quit");
        Assert.True(World.Current.QuitRequested);
    }

    [Fact]
    public void ACancelledOrFailedStoreLoginOffersTheButtonAgain()
    {
        var store = new FakeStore();
        using var game = new GameSession(store: store);
        // The start has to be over before a failure is queued, because GetCurrentAccount takes
        // from the same queue as LogIn and would use it up.
        game.Run(1);

        store.Failures.Enqueue(new OperationCanceledException());
        game.Click("Login");
        // A cancelled login is the player's own wish, so the button comes back without a problem
        // text; the IOException below does bring one.
        Assert.Equal("Login", Shown);

        store.Failures.Enqueue(new IOException("The store is down."));
        game.Click("Login");
        Assert.Equal("Login Problem", Shown);

        game.Click("Login");
        Assert.Equal("CampChoice", Shown);
        Assert.Equal(store.Account.UnionId, game.Network.Sent.Single()["tpd"]);
    }

    [Fact]
    public void ACertificateThatIsNotTheTrustedOneIsNamedAsTheCause()
    {
        using var game = GameSession.InCamp();
        // Set before the relaunch, so that the new start already connects with it.
        game.TrustedFingerprint = new string('0', 64);
        game.ExpectsErrors = true;
        game.Relaunch();

        game.Click("Start");
        game.RunUntil(() => Shown == "Start Problem");

        Assert.Contains("Server:Fingerprint", Ui.Find("Problem")!.GetInChildren<Label>()!.ReadText);
    }

    [Fact]
    public void AFailedOrRefusedSignInOrLoginSaysSoAndCanBeTriedAgain()
    {
        using var game = GameSession.InCamp();
        game.Relaunch();
        var problems = new List<string>();
        var keys = GameSettings.Keys;
        foreach (var (action, key) in new[] { ("taptaplogin", keys.StoreLoginReply), ("ul", keys.LoginReply) })
        {
            game.Network.FailNext(action);
            problems.Add(StartInVain());
            // The answer is sealed with the reply key of its own action, so it gets past the
            // decryption and is refused for its content.
            game.Network.AnswerNext(action, Cipher.Encrypt("", key));
            problems.Add(StartInVain());
        }

        // Two actions with two faults each make four problems, and exactly two of them share a
        // text.
        Assert.Equal(3, problems.Distinct().Count());
        game.Click("Start");
        game.RunUntil(() => game.IsAtHome);

        string StartInVain()
        {
            game.Click("Start");
            game.RunUntil(() => Shown == "Start Problem");
            return Ui.Find("Problem")!.GetInChildren<Label>()!.ReadText;
        }
    }

    [Theory]
    [InlineData(SaveFiles.Troops)]
    [InlineData(SaveFiles.Player)]
    public void ASignUpCutShortAtAStartingFileBeginsAfresh(string file)
    {
        using var game = new GameSession();
        // A folder under the file's name keeps the game from writing that file, which cuts the
        // sign-up short.
        var obstacle = Directory.CreateDirectory(Path.Combine(game.SaveFolder, file));
        game.Click("Login");
        Assert.Equal("Start Problem", Shown);

        obstacle.Delete();
        game.Click("Start");
        game.Click("Camp1");
        game.RunUntil(() => game.IsAtHome);
        // What the broken sign-up left behind must not be taken for a damaged save that was
        // restored from a copy.
        Assert.False(game.Shows(MyAPI.GetStr("saverestored")));
    }

    [Theory]
    [InlineData(Protocol.ClientVersion + 1, 1, false)]
    [InlineData(Protocol.ClientVersion + 1, 0, true)]
    [InlineData(Protocol.ClientVersion, 1, true)]
    public void OnlyARequiredNewerVersionStopsTheLogin(int newest, int required, bool getsIn)
    {
        using var game = new GameSession();
        // The real reply is opened, changed and sealed again with the same key, so the client sees
        // a valid login that differs in the version fields alone. Login stops only if the version
        // is newer and also required.
        game.Network.EditNext("ul", text =>
        {
            var reply = Cipher.Open<ServerUserData>(text, GameSettings.Keys.LoginReply);
            (reply.aver, reply.afst) = (newest, required);
            return Cipher.Seal(reply, GameSettings.Keys.LoginReply);
        });
        game.Click("Login");
        game.Click("Camp1");
        game.RunUntil(() => game.IsAtHome || Ui.Find("VersionTip") != null);

        Assert.Equal(getsIn, game.State.IsLoggedIn);
        if (!getsIn)
            game.Click("退出游戏");
    }

    [Fact]
    public void AReturningPlayerFindsTheirAccountAndCampAndNoSecretIsEverLogged()
    {
        var log = new List<string>();
        void Hear(LogLevel level, string line) => log.Add(line);
        Log.Written += Hear;
        // Verbose logging puts as many lines as possible before the search for secrets. Both this
        // flag and the listener are static, so the finally block has to undo them for the tests
        // that follow.
        Log.Verbose = true;
        try
        {
            using var game = GameSession.InCamp(camp: 1);
            // Kept from before the restart, since the restart brings a new key and a new session
            // that must stay out of the log as well.
            var (first, firstSession) = (game.State.playerData, game.State.wode);
            game.State.AddEnergy(-30);
            game.ChangeAccount(account => account.Gold.Add(234));
            game.Restart();
            // A failing request takes the error path too, where a request could easily be logged
            // with its fields.
            game.Network.FailNext("redeem");
            game.Click("Menu-Redeem");
            game.Click("兑换");

            var player = game.State.playerData;
            // The 1000 gold of a new account and the 234 added on the server make 1234; 100 energy
            // less 30 makes 70.
            Assert.Equal((first.myuid, 1234, 70), (player.myuid, player.gold, player.energy));
            Assert.True(game.Shows("1,234"));
            Assert.Contains(Scenes.Loaded, scene => scene.Name == MyAPI.CampDarkCastle);
            string[] secrets = [game.Network.Sent.First()["tpd"], first.ukey, player.ukey, firstSession, game.State.wode];
            // If two were equal, the old and new keys or sessions would not have been told apart
            // and the search would cover less than it seems.
            Assert.Distinct(secrets);
            Assert.DoesNotContain(log, line => secrets.Any(line.Contains));
        }
        finally
        {
            Log.Written -= Hear;
            Log.Verbose = false;
        }
    }
}
