/*
 * Turns the game's state and the server's account into lists of text lines and compares the two.
 * Two Describe overloads feed a third that does the formatting, so equal data gives equal text on
 * either side. Check then throws with the lines that only one side has.
 */
using Halvorn.Server;

namespace Halvorn.Harness;

/// <summary>Compares what the game believes it owns with the server's account.</summary>
public static class AccountAudit
{
    /// <exception cref="InvalidOperationException">They differ.</exception>
    public static void Check(GameSession game)
    {
        var (inGame, onServer) = (Describe(game.State), game.ReadAccount(Describe));
        // Except works on sets, so order doesn't matter and equal lines count once. A stack of 3
        // in the game and 5 on the server gives two differences, one for each side.
        var differences = inGame.Except(onServer).Select(line => $"only in the game: {line}")
            .Concat(onServer.Except(inGame).Select(line => $"only on the server: {line}"))
            .ToList();
        if (differences.Count > 0)
            throw new InvalidOperationException($"The game and the server disagree:\n{string.Join('\n', differences)}");
    }

    /// <summary>
    /// Heroes and pieces go through the game's own conversion to the JSON types that the account
    /// holds, or their text could not match.
    /// </summary>
    private static List<string> Describe(DataBaseManager state) => Describe(
        Totals.Of(state.playerData),
        state.playerData.clearedMap,
        state.itemsList.Select(stack => (stack.itemId, stack.curAmount)),
        state.herosList.Select(MyAPI.Utils.CreateServerJsonRoleData),
        state.weaponsList.Select(MyAPI.Utils.CreateJsonWeaponData));

    private static List<string> Describe(Account account) => Describe(
        new Totals(account.Gold.Amount, account.Diamonds.Amount, account.Exp.Amount, account.BagSlots, account.HeroPlaces),
        account.ClearedMaps.All(),
        account.Items.All().Select(stack => (stack.itd, stack.ct)),
        account.Heroes.All(),
        account.Pieces.All());

    private static List<string> Describe(
        Totals totals,
        IEnumerable<int> maps,
        IEnumerable<(int Id, int Count)> stacks,
        IEnumerable<JsonRoleData> heroes,
        IEnumerable<JsonWeaponData> pieces) =>
    [
        totals.ToString(),
        .. maps.Select(id => $"cleared map {id}"),
        .. stacks.Select(stack => $"{stack.Count} of item {stack.Id}"),
        .. heroes.Select(hero => $"hero {Json.Write(hero)}"),
        .. pieces.Select(piece => $"piece {Json.Write(piece)}"),
    ];

    /// <summary>
    /// The record's generated ToString names all five figures, so a single wrong one puts the whole
    /// line among the differences.
    /// </summary>
    private sealed record Totals(int Gold, int Diamonds, int Exp, int BagSlots, int HeroPlaces)
    {
        public static Totals Of(JsonPlayerData player) =>
            new(player.gold, player.diamond, player.exp, player.bag, player.heroMax);
    }
}
