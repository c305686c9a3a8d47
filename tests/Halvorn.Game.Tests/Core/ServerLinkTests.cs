/*
 * Drives HttpsManager, and in one test a lone HttpLink, through a GameSession whose network can
 * fail a request, swap its reply or record what was sent. FailNext and AnswerNext act on the next
 * request of the named action, so the tests queue the fault before they trigger the request. They
 * then run the game and look at the waiters called, the tips shown and the player's state.
 */
namespace Halvorn.Game.Tests;

public sealed class ServerLinkTests
{
    /// <summary>
    /// A unit that is zero is left out: 86459 is one day of 86400 seconds and 59 more, so neither H
    /// nor M appears. Zero seconds would leave nothing at all, so it has a text of its own.
    /// </summary>
    [Theory]
    [InlineData(0, "0秒")]
    [InlineData(60, "1M")]
    [InlineData(3725, "1H2M5S")]
    [InlineData(86459, "1D59S")]
    public void PlayTimeLeavesOutEmptyUnits(int seconds, string text) => Assert.Equal(text, HttpsManager.FormatTime(seconds));

    [Fact]
    public void AWaiterHearsTheReplyToItsOwnRequestOrNothing()
    {
        using var game = GameSession.InCamp();
        var link = HttpsManager.Instance;
        var heard = new List<string>();

        game.Network.FailNext("getservice");
        link.OnMessageServerResp += (_, _) => heard.Add("the failed request's waiter");
        link.GetServiceInfo();
        game.ConfirmTip("errnet");

        // The first waiter's request has failed by now, so from here on only this second waiter
        // may be heard.
        link.OnMessageServerResp += (_, _) => heard.Add($"{link.CurrentRespStatus}");
        game.Network.FailNext("news");
        link.CheckNewMail();
        link.GetServerTime();
        game.Run(1);
        // Neither the failed news request nor the reply with the server time belongs to the
        // waiter, so it stays silent.
        Assert.Empty(heard);
        Assert.False(game.Shows(MyAPI.GetStr("errnet")));

        link.GetServiceInfo();
        link.GetServiceInfo();
        game.Run(1);
        // Two requests were made, yet the waiter may be called just once.
        Assert.Equal([$"{Status.ServiceInfo}"], heard);
        Assert.Null(Ui.Find("Waiting"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("0")]
    [InlineData("""{"status":204,"extraData":"No."}""")]
    public void APaymentThatGotNoVerdictIsNotGrantedByTheNext(string reply)
    {
        using var game = GameSession.InCamp(account => account.Diamonds.Add(Prices.Expansion));
        var granted = new List<string>();

        game.Network.AnswerNext("usein", reply);
        Buy("first");
        Buy("second");
        // The first callback has to be gone when the second reply comes, or a purchase without a
        // verdict would be granted late.
        Assert.Equal(["second"], granted);

        void Buy(string what)
        {
            HttpsManager.Instance.UseInServer(PayType.Diamond, Prices.Expansion).AwaitPayment((_, _, _) => granted.Add(what));
            game.Run(1);
        }
    }

    [Fact]
    public void AReplyThatIsNotTheServersStartsNoFight()
    {
        using var game = GameSession.InCamp();
        game.SelectMap(GameData.Maps[0].Id);
        game.ExpectsErrors = true;
        game.Network.FailNext("timer", Fault.Garbage);
        game.Click("EnterFight");
        game.ConfirmTip("errnet");

        Assert.True(game.IsAtHome);
        Assert.Equal(game.State.EnergyCap, game.State.playerData.energy);
    }

    [Fact]
    public void TheTimersRunInRealTimeAndTwoHoursOfPlayOpenTheChat()
    {
        using var game = GameSession.InCamp(prepareDevice: player => (player.tt, player.energy) = (6900, 10));
        Assert.Null(Ui.Find("Menu-Chat"));

        Time.Scale = 0;
        // These are 305 seconds in steps of 0.25, while a scale of 0 stops game time. The play
        // time passes 6900 + 300 = 7200 seconds, which is the 2H reported, and the energy grows
        // from 10 to 11.
        for (var quarter = 0; quarter < 4 * 305; quarter++)
            game.Step(0.25f);

        Assert.Equal("2H", game.Network.Sent.Single(request => request.Action == "ttimer")["tt"]);
        Assert.True(game.Shows("11/100"));
        game.State.SavePlayerData();
        game.Restart();
        Assert.NotNull(Ui.Find("Menu-Chat"));
    }

    [Fact]
    public void OnlyThePinnedCertificateIsTrusted()
    {
        using var game = new GameSession();
        var pinned = game.Server.Fingerprint;

        // Turns a fingerprint such as AB12 into ab:12, so the comparison has to ignore case and
        // colons.
        var withColons = string.Join(':', pinned.ToLowerInvariant().Chunk(2).Select(pair => new string(pair)));
        Assert.Equal(HttpState.Finished, StateWith(withColons));
        Assert.Equal(HttpState.Untrusted, StateWith(new string('0', pinned.Length)));
        Assert.Equal(HttpState.Untrusted, StateWith(null));
        Assert.Equal(HttpState.Untrusted, StateWith(""));

        HttpState StateWith(string? fingerprint)
        {
            using var link = new HttpLink(Task.FromResult(new HttpEndpoint(game.Server.Url, fingerprint)));
            var request = link.Post(Scripts.Timer, new() { { "a", "timer" } });
            game.Step();
            return request.Response.State;
        }
    }
}
