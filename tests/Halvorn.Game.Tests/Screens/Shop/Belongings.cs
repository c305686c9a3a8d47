namespace Halvorn.Game.Tests;

internal static class Belongings
{
    /// <summary>Everything that the player owns, as the game shows it, in one text to compare.</summary>
    public static string Holdings(this GameSession game)
    {
        var (state, player) = (game.State, game.State.playerData);
        var stacks = state.itemsList.OrderBy(stack => stack.itemId).Select(stack => (stack.itemId, stack.curAmount));
        var pieces = state.weaponsList.OrderBy(piece => piece.uid).Select(MyAPI.Utils.CreateJsonWeaponData);
        return Json.Write(new { player.gold, player.diamond, player.exp, player.nickName, player.pic, stacks, pieces });
    }

    /// <summary>The server must have charged and granted exactly what the game did.</summary>
    public static void AssertARestartChangesNothing(this GameSession game)
    {
        var before = game.Holdings();
        game.Restart();
        Assert.Equal(before, game.Holdings());
    }

    public static void RestartOnTheNextDay(this GameSession game)
    {
        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.AssertARestartChangesNothing();
    }
}
