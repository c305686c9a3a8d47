/*
 * Checks how troops are bought and filled, from the troop menu to the state that a restart brings
 * back. The first test buys rows one by one and watches their lock flags, where 1 is an owned row
 * and 0 the single next one on offer. The second opens a troop, picks heroes in its editor and
 * compares the stored order with the order of the cards.
 */
namespace Halvorn.Game.Tests;

public sealed class TroopTests
{
    [Fact]
    public void TroopsAreBoughtOneAfterAnotherAndOnlyAgainstAConfirmedPayment()
    {
        // One diamond short of all prices together, so only the last purchase fails.
        using var game = GameSession.InCamp(account => account.Diamonds.Add(NewPlayer.TroopPrices.Sum() - 1));
        game.Click("Menu-Troop");
        Assert.Equal([1, 0], RowLocks(game));

        game.Network.FailNext("usein");
        Unlock(game);
        game.ConfirmTip("errnet");
        Assert.Equal([1, 0], RowLocks(game));

        for (var troop = 2; troop <= 5; troop++)
            Unlock(game);
        var payments = game.Network.CountOf("usein");
        Unlock(game);
        game.ConfirmTip("nodiamond");
        // The request count stands still: the lack of diamonds is noticed before anything is sent.
        Assert.Equal(payments, game.Network.CountOf("usein"));
        Assert.Equal([1, 1, 1, 1, 1, 0], RowLocks(game));
        // 599 is left of a last price of 600; the single diamond added below closes the gap.
        Assert.Equal((599, 599), (game.State.playerData.diamond, game.ReadAccount(account => account.Diamonds.Amount)));

        game.ChangeAccount(account => account.Diamonds.Add(1));
        game.Restart();
        game.Click("Menu-Troop");
        Unlock(game);
        Assert.Equal([1, 1, 1, 1, 1, 1], RowLocks(game));
        Assert.NotNull(Ui.Find("SelectTroop6"));
    }

    [Fact]
    public void TheEditorOffersFreeHeroesRefusesAFifthAndStoresThePicksBestFirst()
    {
        using var game = GameSession.InCamp(account => Outfitter.Veteran(account));
        game.Click("Menu-Troop");
        Unlock(game);

        var editor = game.OpenTroopEditor(2);
        Assert.Equal([6, 3, 4, 2, 5, 7, 8], editor.listHeroItemObject.Select(card => card.heroData.uid));
        // The first four clicks fill the troop and the fifth, hero 6, is refused. Clicking 7 again
        // takes it out, which leaves 8, 2 and 3.
        foreach (var uid in (int[])[8, 2, 3, 7, 6])
            game.Click(editor.listContent.Find($"{uid}")!);
        game.ConfirmTip("max4");
        game.Click(editor.listContent.Find("7")!);
        Assert.True(game.Shows("(3/4)"));
        game.Click("TroopEditDone");
        // The picks follow the card order 6, 3, 4, 2, 5, 7, 8 and not the order of the clicks.
        Assert.Equal([3, 2, 8], game.Find<TroopList>()!.itemUIObjectList[1].itemUI.objectList.Select(card => card.heroData.uid));

        // Closing the editor by its cross drops the picks.
        game.Click(game.OpenTroopEditor(2).listHeroItemObject[0].Object);
        game.Click("Close");
        game.Click("Close");
        game.Click("SelectTroop2");
        Assert.Equal(3, TroopControl.Instance.herosList.Count);

        game.Restart();
        Assert.Equal(2, game.State.playerData.troop);
        // The unused fourth place is stored as 0.
        Assert.Equal([3, 2, 8, 0], game.State.troopsList[1].heros);

        game.EditTroop(2, 4, 5, 6, 7);
        Assert.Equal([6, 4, 5, 7], TroopControl.Instance.herosList.Select(hero => hero.Require<RoleStats>().heroData!.uid));
    }

    private static IEnumerable<int> RowLocks(GameSession game) =>
        game.Find<TroopList>()!.itemUIObjectList.Select(row => row.trData.lk);

    private static void Unlock(GameSession game)
    {
        game.Click("UnlockTroop");
        game.Click("Button-Primary");
    }
}
