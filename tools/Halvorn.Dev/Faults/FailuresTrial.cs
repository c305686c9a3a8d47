using System.Text.RegularExpressions;
using Halvorn.Server;

namespace Halvorn.Dev;

/// <summary>
/// Fails each action in each of five ways, or in fewer in a shorter run. The player must be told, get home, and be able
/// to try again.
/// </summary>
internal sealed partial class FailuresTrial : ITrial
{
    private const float AftermathSeconds = 8;

    public void Run(Share share)
    {
        if (share.IsFirst)
        {
            var played = Scenario.All.Select(scenario => scenario.Action);
            var unplayed = GameServer.Actions.Except(played).ToList();
            share.Expect(unplayed.Count == 0, "actions_unplayed", string.Join(", ", unplayed));
        }

        // Every action is played however short the run: only the ways in which each fails are fewer.
        for (var number = 0; number < share.Scenarios.Count; number++)
        {
            if (!share.Owns(number))
                continue;

            var scenario = share.Scenarios[number];
            var faults = share.Portion(Enum.GetValues<Fault>(), number).ToList();
            share.Try(scenario.Name, () => FailInEachWay(share, scenario, share.SeedOf(number), faults));
        }
    }

    private static void FailInEachWay(Share share, Scenario scenario, int seed, List<Fault> faults)
    {
        using var game = scenario.Open(seed);
        using var log = new LogTrap(game);
        share.Sight("actions", scenario.Action.ToString());
        foreach (var fault in faults)
        {
            var trial = $"{scenario.Name}, {fault}";
            scenario.PlayUpToRequest(game, fault);
            share.Count("failures");

            var wasTold = false;
            for (var waited = 0f; waited < AftermathSeconds; waited += GameSession.FrameSeconds)
            {
                game.Step();
                wasTold |= ShowsNotice();
            }

            share.Expect(wasTold != scenario.IsSilent, "wrongly_told_or_untold", $"{trial}. {game.DescribeScreen()}");
            share.Expect(!Ui.Visible().OfType<WaitingOverlay>().Any(), "overlays_left_up", trial);
            if (!share.Expect(game.FindWayHome(), "dead_ends", $"{trial}. {game.DescribeScreen()}"))
                return;

            // The failure itself may be logged, once.
            var errors = log.Take();
            var isClean = errors.Count == 0 || (errors is [var only] && TheFailureItself().IsMatch(only));
            share.Expect(isClean, "errors", $"{trial}: {string.Join('\n', errors)}");
        }

        scenario.PlayUpToRequest(game, fault: null);
        game.Run(AftermathSeconds);
        var recovered = !ShowsNotice() && game.FindWayHome();
        var lastErrors = log.Take();
        share.Expect(recovered && lastErrors.Count == 0, "failed_retries", $"{scenario.Name}: {string.Join('\n', lastErrors)}");
    }

    /// <summary>Whether the player can read, with nothing lying over it, that something failed.</summary>
    private static bool ShowsNotice() => Ui.Find("Problem") != null || ShowsTip("errnet") || ShowsTip("notsaved");

    private static bool ShowsTip(string key) =>
        DataBaseManager.IsPresent && Ui.FindText(MyAPI.GetStr(key)) is { } text && Ui.CanReach(text);

    [GeneratedRegex(@"^(Request finished with error|System\.FormatException|Newtonsoft\.Json\.JsonReaderException)")]
    private static partial Regex TheFailureItself();
}
