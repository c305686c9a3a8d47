/*
 * Drives the map popup, its drop list and the fight behind it through a GameSession, clicking
 * controls by name as a player would. A session starts in camp, where a callback may seed the
 * account first. The tests then read the popup's fields, the game state and the number of requests
 * sent under each name.
 */
namespace Halvorn.Game.Tests;

public sealed class MapSelectionTests
{
    private static readonly WorldRow FirstWorld = GameData.FindWorld(1)!;

    [Fact]
    public void TheNewestOpenMapIsChosenAndOnlyAClearedOneCanBeRepeated()
    {
        using var game = GameSession.InCamp(account => account.ClearedMaps.Add(FirstWorld.Maps[0].Id));
        game.Visit(game.MarkerOf(FirstWorld.Id));
        var selection = game.Find<PopupLevelInfoSelection>()!;

        // With one map cleared, cells 0 and 1 hold a map and the third holds none.
        Assert.Equal([true, true, false], selection.gridLayout.Children.Select(cell => cell.Get<LevelInfoItem>() != null));
        Assert.Equal((FirstWorld.Maps[1].Id, false), (selection.curSelectedMapDetail!.mid, selection.autoFightButton.Active));

        game.Click(FirstWorld.Maps[0].Name);
        Assert.True(selection.autoFightButton.Active);
    }

    [Fact]
    public void TheMapsAndTheirDropsAreAskedForOnce()
    {
        using var game = GameSession.InCamp();
        for (var visit = 0; visit < 2; visit++)
        {
            game.SelectMap(FirstWorld.Maps[0].Id);
            game.Click("ViewDrop");
            var cells = game.Find<PopupViewDrop>()!.listContainer.GetAllInChildren<MyInventoryItem>().ToList();
            Assert.NotEmpty(cells);
            Assert.Distinct(cells.Select(cell => cell.itemData!.itemId));
            game.Press(Key.Escape);
            game.Press(Key.Escape);
        }

        // The second visit must be served from what the first one fetched, or a count here would
        // be 2.
        Assert.Equal([1, 1, 1], ((string[])["wm2", "wmd", "vd"]).Select(game.Network.CountOf));
    }

    [Fact]
    public void ARepeatFightEndsWithTheEnergy()
    {
        var map = FirstWorld.Maps[0];
        using var game = GameSession.InCamp(account => Outfitter.Veteran(account));
        // Adding the difference leaves exactly the energy that one fight costs, so the repeat
        // stops after the first.
        game.State.AddEnergy(map.Energy - game.State.playerData.energy);
        game.EnterMap(map.Id, repeats: true);
        game.FightToTheEnd();

        game.ConfirmTip("noenergy");

        Assert.True(game.IsAtHome);
        Assert.Equal((false, 1), (game.State.autoEnterMapToFight, game.Network.CountOf("de")));
    }
}
