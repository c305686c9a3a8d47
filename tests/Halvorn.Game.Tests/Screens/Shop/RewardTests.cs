/*
 * Checks the daily sign-in, the VIP reward and the redeeming of codes. The daily tests collect
 * once, try again the same day, then move the calendar on by a day and repeat, with a restart each
 * time to compare holdings with the server. Refusals are provoked through lost requests, a
 * prepared answer or a bad code.
 */
namespace Halvorn.Game.Tests;

public sealed class RewardTests
{
    [Fact]
    public void SigningInPaysOnceADayAndOnlyThenReadsSigned()
    {
        using var game = GameSession.InCamp();
        game.Click("Menu-SignIn");
        var button = game.Find<SigninReward>()!.signinButton;
        game.Network.FailNext("sn");
        game.Click(button);
        game.ConfirmTip("errnet");
        // A reply that arrives but refuses must count as little as one that is lost: the button
        // may not read as signed after either.
        game.Network.AnswerNext("sn", ServerRequest.Seal(new ServerResponse { status = Status.Refused }));
        game.Click(button);
        Assert.NotEqual(MyAPI.GetStr("signed"), button.Text);

        // Counting starts at day 1 although two attempts went before, so the failed ones did not
        // use up the day.
        foreach (var day in (int[])[1, 2, 3])
        {
            var before = game.Holdings();
            game.Click("Menu-SignIn");
            game.Click("SignIn");
            Assert.NotEqual(before, game.Holdings());

            game.Click("Menu-SignIn");
            Assert.True(game.Shows(MyAPI.GetStr("signed")) && game.Shows(MyAPI.GetStrHadStuff("signday", day)));
            // As many day cells must carry the mark as days have been signed, 2 on the second day.
            Assert.Equal(
                day, Ui.Visible().Count(widget => widget.Name == "Indicator-Type" && widget.Parent!.Find("days") != null));
            // Calls the handler directly to show that it refuses a second reward by itself.
            game.Find<SigninReward>()!.ClickSingin();
            game.ConfirmTip("todaytip");
            game.RestartOnTheNextDay();
        }
    }

    [Fact]
    public void TheVipCodeWorksOnceAndOpensADailyReward()
    {
        using var game = GameSession.InCamp();
        game.Click("Menu-Vip");
        Assert.Null(Ui.Find("CollectVip"));
        game.Click("ActivateVip");
        game.Click("Button-Primary");
        game.Press(Key.Escape);

        Redeem(game, "gloomvip");
        Assert.Null(game.Find<RedeemGifts>());
        Assert.Equal(1000, game.State.playerData.diamond);
        // The same code in capitals counts as used, so letter case makes no new code.
        Redeem(game, "GLOOMVIP");
        game.ConfirmTip("redeemused");
        game.Press(Key.Escape);

        foreach (var day in (int[])[1, 2])
        {
            game.Click("Menu-Vip");
            game.Click("CollectVip");
            // The reward adds up from the 1000 diamonds of the code: one share on the first day,
            // two on the second.
            Assert.Equal(1000 + day * ServerData.Daily.Vip.Diamonds, game.State.playerData.diamond);
            Assert.Contains(game.Texts, text => text.EndsWith("/200"));

            game.Click("Menu-Vip");
            Assert.True(game.Shows(MyAPI.GetStr("todaygeted")));
            game.Find<vipreward>()!.ClickGetReward();
            game.ConfirmTip("todaytip");
            game.RestartOnTheNextDay();
        }
    }

    [Fact]
    public void ACodeThatIsTooLongOrUnknownIsRefusedInWords()
    {
        using var game = GameSession.InCamp();
        Redeem(game, "123456789");
        game.ConfirmTip("errformat");
        // Nine characters are too many, and that is noticed before any request.
        Assert.Equal(0, game.Network.CountOf("redeem"));

        game.Click("Code");
        game.Press(Key.End);
        // Removing the last character leaves eight, which pass the length check, so the code is
        // now refused as unknown and the field is emptied.
        game.Press(Key.Backspace);
        game.Press(Key.Enter);
        game.Click("Button-Primary");
        Assert.Equal("", game.Find<RedeemGifts>()!.redeemLabel.Text);
        Assert.Equal(1000, game.State.playerData.gold);
    }

    private static void Redeem(GameSession game, string code)
    {
        game.Click("Menu-Redeem");
        game.Type(code);
        game.Click("兑换");
        // Leaves time for the reply, so that callers can check the outcome at once.
        game.Run(0.2f);
    }
}
