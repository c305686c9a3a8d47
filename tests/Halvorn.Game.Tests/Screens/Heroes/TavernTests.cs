/*
 * Plays the tavern through its own buttons and compares what the game shows with what the server
 * hands back. The session tests share one path: prepare an account, visit the tavern, then roll,
 * hire or leave. Where a restart follows, the reloaded state is held against the state seen before
 * it. Pools, prices and titles are read from the server's tables. The last test needs no screen
 * and calls the roll routine directly with hand-written stock rows.
 */
namespace Halvorn.Game.Tests;

public sealed class TavernTests
{
    private static IReadOnlyList<PoolRow> Pools => ServerData.Tavern.Pools;

    [Fact]
    public void TheServerAcceptsTheRollsOfEveryPoolAndARestartShowsTheSameHeroes()
    {
        const int rounds = 4;
        using var game = GameSession.InCamp(account =>
        {
            // Funds exactly the planned rolls, so the final check for 1000 gold, 0 diamonds and no
            // items left catches both an overcharge and an undercharge.
            foreach (var pool in Pools)
                account.BalanceOf(pool.PayType, pool.Ticket).Add(rounds * Limits.MaxHeroesPerCall * pool.Price);
        });
        game.Visit(game.Tavern);
        foreach (var pool in Pools)
        {
            game.Click(pool.Title);
            for (var round = 0; round < rounds; round++)
                game.CallHeroes(ten: true);
            game.Hire(game.WaitingHeroes[3]);
        }

        // A new account owns two heroes, and each pool adds the one hired from it.
        Assert.Equal(2 + Pools.Count, game.State.herosList.Count);
        Assert.Equal((1000, 0), (game.State.playerData.gold, game.State.playerData.diamond));
        // Heroes and waiting list are kept as text, so the comparison after the restart cannot be
        // affected by changes to the live objects.
        var (heroes, waiting, counts) = (Heroes(game), game.TavernPanel.GetAttrInPoolToString(), game.TavernPanel.poolExtra);

        // The second visit is served from the cache, and the third from the server.
        game.Click("Back");
        game.Visit(game.Tavern);
        Assert.Equal((1, waiting), (game.Network.CountOf("info"), game.TavernPanel.GetAttrInPoolToString()));
        game.Restart();
        game.Visit(game.Tavern);
        Assert.Equal((heroes, waiting), (Heroes(game), game.TavernPanel.GetAttrInPoolToString()));
        Assert.Equal(counts, game.TavernPanel.poolExtra);
        Assert.Equal((1000, 0, 0), (game.State.playerData.gold, game.State.playerData.diamond, game.State.itemsList.Count));
    }

    [Fact]
    public void LeavingTheTavernTheCameraGlidesBackToTheTroop()
    {
        using var game = GameSession.InCamp();
        var camera = UISceneManager.Instance.smoothFollowCamera.Object;
        game.Visit(game.Tavern);
        var atTavern = camera.Position;

        game.Click("Back");
        // Taken right after the click: the camera must have moved at least 0.5 but still be 0.5
        // short of its final distance, so neither a jump nor a standstill passes.
        var soon = Vector3.Distance(atTavern, camera.Position);
        game.Run(4);
        var wholeWay = Vector3.Distance(atTavern, camera.Position);
        // One more step may change the distance by 0.01 at most, which shows that the glide has
        // ended.
        game.Step();

        Assert.InRange(soon, 0.5f, wholeWay - 0.5f);
        Assert.Equal(wholeWay, Vector3.Distance(atTavern, camera.Position), 0.01f);
    }

    [Fact]
    public void NothingIsPaidOrSentWithoutTheMeansTheConfirmationOrAFreePlace()
    {
        var legends = Pools[^1];
        using var game = GameSession.InCamp(account =>
        {
            // Two single prices cannot cover a call of ten, but they pay for one single call and
            // leave one price over.
            account.Diamonds.Add(2 * legends.Price);
            // As many places as heroes means that the later hire meets a full camp.
            account.HeroPlaces = account.Heroes.Count;
        });
        game.Visit(game.Tavern);
        game.Click(Pools[1].Title);
        game.Click("CallOne");
        Assert.True(game.Shows(MyAPI.GetStrHadStuff("noitemis", game.State.GetStaticItemDetailById(Pools[1].Ticket)!.itemName)));
        game.Click("Button-Primary");
        game.Click(legends.Title);
        game.Click("CallTen");
        game.ConfirmTip("nodiamond");

        game.CallHeroes();
        // This second call could be paid; cancelling it at the confirmation must leave its price
        // untouched.
        game.Click("CallOne");
        game.Click("取消");
        game.Hire(game.WaitingHeroes[0]);
        game.ConfirmTip("herofull");

        Assert.Equal((1, 0), (game.Network.CountOf("call"), game.Network.CountOf("hire")));
        Assert.Equal(legends.Price, game.State.playerData.diamond);
    }

    [Fact]
    public void AHeroWhoseReportWasLostCannotBeHiredAndTheNextLoginReturnsThePrice()
    {
        using var game = GameSession.InCamp();
        game.Visit(game.Tavern);
        game.Network.FailNext("sc");
        game.Click("CallOne");
        game.ConfirmTip("errnet");
        game.Click("RevealDone");
        game.Hire(game.WaitingHeroes[0]);
        game.Click("Button-Primary");
        // The hero still waits and the camp keeps the two heroes of a new account.
        Assert.Equal((2, 1), (game.State.herosList.Count, game.WaitingHeroes.Count));

        game.Restart();
        // 1000 is the gold of a new account, so the price of the unreported roll has come back.
        Assert.Equal(1000, game.State.playerData.gold);
    }

    [Fact]
    public void RollsKeepToTheStocksAndToTheirMode()
    {
        using var game = GameSession.InCamp();
        const string scarce = "[[2,6,900],[1,3,1],[0,8,500]]";
        const string plenty = "[[9999,5,1]]";

        var qualities = Roll(RollMode.Ordinary, scarce, 10).Select(hero => hero.quality);
        // The first number of a row is its stock: 2 + 1 + 0 yields three heroes although ten were
        // asked for, two of S, one of C and none from the empty row. Sorting makes the order of
        // the rolls irrelevant.
        Assert.Equal([HeroQuality.C, HeroQuality.S, HeroQuality.S], qualities.Order());
        // Rolls are random, so the special ones are checked as a range, 2.5% to 8% of a thousand.
        Assert.InRange(Roll(RollMode.SometimesSpecial, plenty, 1000).Count(hero => hero.modelType == 1), 25, 80);
        Assert.Empty(Roll(RollMode.ListedSpecial, plenty, 10));
        Assert.Empty(Roll(0, plenty, 10));

        static List<MyHeros> Roll(RollMode mode, string rows, int count)
        {
            var rules = Json.Write(new CallHeroRespExtra { ty = (int)mode });
            return HeroRolls.Roll(new CallHeroSuccessResp { ct = count, pool = rows, extra = rules });
        }
    }

    /// <summary>
    /// Appends the first skill to each hero's server row, so a reload that changes the skill is
    /// noticed too. A hero without skills would throw here.
    /// </summary>
    private static string Heroes(GameSession game) =>
        Json.Write(game.State.herosList.Select(hero => ServerHeroPoolAttritube.Of(hero).ToRow().Append(hero.roleSkill[0].skId)));
}
