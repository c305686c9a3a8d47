namespace Halvorn.Dev;

/// <summary>Sets a monkey down on each screen in turn. It must cause no error, and there must be a way home.</summary>
internal sealed class MonkeyTrial : ITrial
{
    private const int Rounds = 200;
    private const int InputsPerRound = 250;

    /// <summary>Every so many rounds the monkey is a new player, on the title screen and with the tutorial before it.</summary>
    private const int NewcomerEvery = 10;

    /// <summary>Every so many rounds the replies come late, by the wall clock, or fail. Those do not replay exactly.</summary>
    private const int PoorConnectionEvery = 3;
    private const int LongestDelayMs = 40;
    private const int OneInForFailure = 6;

    public void Run(Share share)
    {
        foreach (var (number, seed) in share.Rounds(Rounds))
        {
            var scenario = number % NewcomerEvery == NewcomerEvery - 1
                ? null
                : share.Scenarios[(number - number / NewcomerEvery) % share.Scenarios.Count];
            var round = $"{scenario?.Name ?? "newcomer"}, seed {seed}";
            share.Try(round, () => LetLoose(share, round, scenario, seed));
        }
    }

    private static void LetLoose(Share share, string round, Scenario? scenario, int seed)
    {
        using var game = scenario?.Open(seed) ?? new GameSession(seed);
        using var log = new LogTrap(game);
        scenario?.PlayUpToRequest(game, fault: null);

        var hasPoorConnection = seed % PoorConnectionEvery == 0;
        if (hasPoorConnection)
        {
            World.Current.WaitsForBackgroundWork = false;
            game.Network.Saboteur = DelayOrFail;
        }

        game.Network.Forget();
        var monkey = new Monkey(game, new Random(seed));
        var screens = new HashSet<string>();
        var errors = new List<string>();
        for (var input = 0; input < InputsPerRound && errors.Count == 0; input++)
        {
            monkey.Act();
            share.Count("inputs");
            screens.Add(game.Find<Popup>()?.Object.Name ?? Scenes.Loaded[^1].Name);
            errors = log.Take();
        }

        World.Current.WaitsForBackgroundWork = true;
        share.Expect(game.FindWayHome(), "dead_ends", $"{round}, after {monkey.LastInputs}. {game.DescribeScreen()}");
        errors.AddRange(log.Take());
        share.Expect(errors.Count == 0, "errors", $"{round}, after {monkey.LastInputs}: {errors.FirstOrDefault()}");
        foreach (var screen in screens)
            share.Sight("screens", screen);
        foreach (var request in game.Network.Sent)
            share.Sight("actions", $"{request.Script} {request.Action}");

        // A failed or refused request may leave its price unreturned until the next login.
        if (hasPoorConnection || game.Refusals > 0)
            return;

        game.Run(1);
        AccountAudit.Check(game);
        share.Count("accounts_audited");
    }

    private static Fault? DelayOrFail(SentRequest request)
    {
        Thread.Sleep(Random.Shared.Next(LongestDelayMs));
        return Random.Shared.Next(OneInForFailure) == 0 ? Fault.ServerError : null;
    }
}
