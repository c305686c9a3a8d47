/*
 * Drives the tutorial through a game session and compares the state before and after a restart.
 * One test walks the whole tutorial for two camps; the other stops halfway on two screens and
 * expects the saved step to stay put. Both read the tables from game.State, and Possessions turns
 * them into text so that two moments can be compared.
 */
namespace Halvorn.Game.Tests;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ANewPlayerWhoFollowsThePointersReachesTheEndAndKeepsAllOfItOverARestart(int camp)
    {
        using var game = new GameSession(seed: camp);
        var read = new List<int>();

        new TutorialWalk(game) { Reading = read.Add }.Play(camp);

        // The list keeps order and repeats, so a step read twice or out of turn fails. Steps 14
        // and 16 are passed without being read.
        Assert.Equal(Enumerable.Range(0, TutorialSteps.Done).Except([14, 16]), read);
        Assert.Equal(TutorialSteps.Done, game.State.playerData.tutorial);
        Assert.Equal([1, 2, 0, 0], game.State.troopsList[0].heros);
        Assert.Equal([2, 1, 1], game.State.herosList.Select(hero => hero.level));
        Assert.NotNull(game.State.herosList[0].Equipment.MainHand);
        Assert.True(Ui.CanReach(UISceneManager.Instance.troopMenu));

        // Taken as text before the restart, so later changes to the tables cannot alter it.
        var before = Possessions(game.State);
        game.Restart();
        Assert.Equal(before, Possessions(game.State));
        Assert.Null(game.Find<TutorialPointer>());
    }

    [Fact]
    public void QuittingOnAScreenThatLeadsOnWhenItClosesLeavesTheStepAsItWas()
    {
        using var game = GameSession.InCamp(prepareDevice: player => player.tutorial = 15);
        game.Click("Menu-Troop");
        game.Restart();
        Assert.Equal(15, game.State.playerData.tutorial);

        game.State.SetTutorial(19);
        game.Visit(game.Tavern);
        game.Click("CallOne");
        game.Restart();
        Assert.Equal(19, game.State.playerData.tutorial);
    }

    /// <summary>
    /// Pieces and stacks are sorted, so their order may change over a restart; heroes and troops
    /// must come back in the same order.
    /// </summary>
    private static string Possessions(DataBaseManager state) => Json.Write(new
    {
        balances = new[] { state.playerData.gold, state.playerData.diamond, state.playerData.exp, state.playerData.tutorial },
        heroes = state.herosList.Select(hero => (hero.uid, hero.roleName, hero.level, hero.baseStats.Primaries)),
        weapons = state.herosList.Select(hero => hero.Equipment.MainHand?.uid),
        pieces = state.weaponsList.Select(piece => (piece.uid, piece.itemId, piece.quality)).Order(),
        stacks = state.itemsList.Select(stack => (stack.itemId, stack.curAmount)).Order(),
        troops = state.troopsList,
    });
}
