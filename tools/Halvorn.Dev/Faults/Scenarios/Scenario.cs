using Halvorn.Server;

namespace Halvorn.Dev;

/// <summary>How a player in the open camp comes to send one action. It can be played again after the action has failed.</summary>
internal sealed record Scenario(ServerAction Action, Action<GameSession> Play)
{
    private const int Fortune = 1_000_000;
    private const int OfEachItem = 200;
    private const int Pieces = 70;

    public static IReadOnlyList<Scenario> All { get; } =
        [.. HomeScenarios.All(), .. HeroScenarios.All(), .. FightScenarios.All(), .. SocialScenarios.All()];

    public string Name => $"{Path.GetFileNameWithoutExtension(Action.Script)}/{Action.Name}";

    /// <summary>What must have happened once before.</summary>
    public Action<GameSession>? Prepare { get; init; }

    /// <summary>The player did not ask for this request, and is not to be told when it fails.</summary>
    public bool IsSilent { get; init; }

    /// <summary>One scenario for each of the actions that the same play sends.</summary>
    public static IEnumerable<Scenario> Each(
        IEnumerable<ServerAction> actions, Action<GameSession> play, Action<GameSession>? prepare = null) =>
        actions.Select(action => new Scenario(action, play) { Prepare = prepare });

    /// <summary>A game in which this scenario can be played, with a player who lacks nothing.</summary>
    public GameSession Open(int seed)
    {
        var game = GameSession.InCamp(Enrich, player => player.tt = Limits.PlayTimeForChat, camp: 1 + seed % 2, seed);
        try
        {
            game.FieldTroop();
            Prepare?.Invoke(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Plays until the action has been sent, failing it if a fault is given, and stops there.</summary>
    public SentRequest PlayUpToRequest(GameSession game, Fault? fault)
    {
        SentRequest? sent = null;
        game.Network.Saboteur = request =>
        {
            var isMeant = request.Script == Action.Script && request.Action == Action.Name;
            return isMeant && Interlocked.CompareExchange(ref sent, request, null) == null ? fault : null;
        };
        game.FrameEnded = () =>
        {
            if (sent != null)
                throw new OperationCanceledException();
        };

        try
        {
            game.State.AddEnergy(game.State.EnergyCap);
            Play(game);
            game.RunUntil(() => false, what: $"the request {Name}");
        }
        catch (OperationCanceledException)
        {
            // The rest of the play would count on a reply.
        }
        finally
        {
            game.FrameEnded = null;
            game.Network.Saboteur = null;
        }

        return sent!;
    }

    private static void Enrich(Account account)
    {
        Outfitter.Veteran(account);
        GameSession.Hoard(account, Pieces);
        account.Gold.Add(Fortune);
        account.Diamonds.Add(Fortune);
        account.Exp.Add(Fortune);
        foreach (var item in GameData.Items.Where(item => item.Id is not (ItemRow.GoldId or ItemRow.DiamondId)))
            account.Items[item.Id].Add(OfEachItem);
    }
}
