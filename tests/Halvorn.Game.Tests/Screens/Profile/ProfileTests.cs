/*
 * Tests the player's profile, the settings and the login form. The tests type, click and press
 * keys as a player would, then check the balance, the picture, the sound levels or the requests
 * that went out. Restarts tell what was stored from what was merely shown, and the nickname and
 * picture tests also check that the server applies its own rules.
 */
namespace Halvorn.Game.Tests;

public sealed class ProfileTests
{
    [Fact]
    public void ANicknameIsPaidForOnceHoweverOftenEnterIsPressed()
    {
        // Money for two renamings and 10 more: if Enter paid twice, only 10 would be left instead
        // of one price and 10.
        using var game = GameSession.InCamp(account => account.Diamonds.Add(2 * Prices.Nickname + 10));
        game.Click("Menu-Profile");
        game.Click("修改昵称");
        game.Type("守夜");
        game.Press(Key.Enter);
        game.Press(Key.Enter);
        game.ConfirmText("名字需要 3 到 8 个字。");
        // Enter was pressed twice on a name of two characters, but one confirmation clears the
        // message, so it was not stacked.
        Assert.False(game.Shows("名字需要 3 到 8 个字。"));

        game.Click("Nickname");
        // The field still holds the first two characters, so this one completes a name of three,
        // the shortest allowed.
        game.Type("人");
        Input.Send(new InputEvent(InputKind.KeyDown, Key: Key.Enter));
        game.Press(Key.Enter);
        Assert.True(game.Shows("守夜人"));
        Assert.Equal(Prices.Nickname + 10, game.State.playerData.diamond);
        game.AssertARestartChangesNothing();
    }

    [Fact]
    public void ANicknameThatIsTakenOrCannotBePaidIsRefused()
    {
        // The first account holds the name that the second one, created below, will ask for.
        using var game = GameSession.InCamp(account => account.Nickname = "守夜人");
        game.Relaunch("second");
        game.SignUp(account => account.Diamonds.Add(Prices.Nickname));
        var before = game.Holdings();
        game.Click("Menu-Profile");
        game.Click("修改昵称");
        Rename();
        game.Click("Button-Primary");
        // The first attempt took the only price from the balance, so this one fails for lack of
        // diamonds. The restart then brings the price back.
        Rename();
        game.ConfirmTip("nodiamond");

        game.Restart();
        Assert.Equal(before, game.Holdings());

        void Rename()
        {
            game.Click("Nickname");
            game.Type("守夜人");
            game.Click("Rename");
        }
    }

    [Fact]
    public void ThePictureChangesOnceADayOnBothEnds()
    {
        using var game = GameSession.InCamp();
        Choose(3);
        // Pictures are numbered from 1 and the icon list from 0, so picture 3 is at index 2.
        Assert.Same(game.State.playerHeadIcons[2], game.Find<MainTopBar>()!.playerIcon.Picture);
        Choose(4);
        game.ConfirmTip("piclimit");
        // Wipes the day noted on the device, so the next attempt gets past the game's own check
        // and the server has to refuse it.
        DeviceStorage.Current.Set("picd", 0);
        Choose(4);
        game.ConfirmTip("piclimit");
        // The first and third attempts were sent; the second was stopped by the game.
        Assert.Equal(2, game.Network.CountOf("pn"));

        game.RestartOnTheNextDay();
        Assert.Same(game.State.playerHeadIcons[2], game.Find<MainTopBar>()!.playerIcon.Picture);
        Choose(Limits.HeadPictures);
        Assert.Equal(Limits.HeadPictures, game.ReadAccount(account => account.Picture));

        void Choose(int picture)
        {
            if (game.Find<PlayerInfo>() == null)
                game.Click("Menu-Profile");
            game.Click("更换头像");
            game.Click($"Head{picture}");
        }
    }

    [Fact]
    public void SettingsTakeEffectAtOnceAndOutlastARestart()
    {
        static (float, float, int) InEffect() =>
            (BackgroundMusicManager.Instance.audioSource.Volume, World.Current.Mixer.ListenerVolume, World.Current.QualityLevel);

        using var game = GameSession.InCamp();
        Assert.Equal((0.5f, 1, 0), InEffect());
        foreach (var control in (string[])["Menu-Settings", "Music", "Sound", "精美"])
            game.Click(control);
        Assert.Equal((0, 0, 2), InEffect());

        game.Restart();
        Assert.Equal((0, 0, 2), InEffect());
        game.Click("Menu-Settings");
        Assert.True(game.Find<SettingGraphics>()!.toggles[2].IsOn);
        game.Click("Music");
        // Switching the music back on restores its former volume of 0.5, while sound and quality
        // stay as they were.
        Assert.Equal((0.5f, 0, 2), InEffect());
    }

    [Fact]
    public void TheLoginFormSendsOnlyNumbersOfUpToEightDigits()
    {
        using var game = GameSession.InCamp();
        var form = ProfilePopups.Login.Instantiate<UserLogin>(UISceneManager.Instance.mainCanvasTranfrom);
        // An empty id, an id of nine digits and a password with letters must all be held back;
        // only the last pair may be sent.
        foreach (var (id, password) in new[] { ("", "1"), ("123456789", "1"), ("10001", "secret"), ("10001", "12345678") })
        {
            (form.userIdInput.Text, form.passwordInput.Text) = (id, password);
            game.Click("登录");
        }

        // Single throws if more than one login request went out, so this also proves that the
        // first three were not sent.
        Assert.Equal("12345678", game.Network.Sent.Single(request => request.Action == "login")["pwd"]);
        Assert.False(form.loginButton.Interactable);
    }
}
