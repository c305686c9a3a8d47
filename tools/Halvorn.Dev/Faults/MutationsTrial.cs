using System.Net;

namespace Halvorn.Dev;

/// <summary>
/// Plays up to each of the game's requests, and sends spoilt copies in its place, with the player's cookie and session key.
/// None may fault the server or change another account.
/// </summary>
internal sealed class MutationsTrial : ITrial
{
    private const int Requests = 10_000;
    private const int Rounds = 100;

    public void Run(Share share)
    {
        foreach (var (number, seed) in share.Rounds(Rounds))
        {
            var scenario = share.Scenarios[number % share.Scenarios.Count];
            share.Try($"{scenario.Name}, seed {seed}", () => Attack(share, scenario, seed));
        }
    }

    private static void Attack(Share share, Scenario scenario, int seed)
    {
        using var game = scenario.Open(seed);
        using var victim = new Neighbour(game, "旁观者");
        var family = victim.FoundFamily("旁观家族");
        var honest = scenario.PlayUpToRequest(game, Fault.ServerError);
        var before = victim.Describe(family);
        share.Sight("actions", scenario.Action.ToString());

        // With the victim's key a login is the victim's own, so that one request goes without it.
        var isLogin = honest.Script == Scripts.User;
        var cipherKey = isLogin ? GameSettings.Keys.LoginRequest : game.State.wode;
        var mutator = new Mutator(new Random(seed), cipherKey, victim.Id, isLogin ? "" : victim.Key);
        for (var i = 0; i < Requests / Rounds; i++)
        {
            var (request, description) = mutator.Spoil(honest, game.Server.Url);
            using var reply = game.Network.Inject(request).Result;
            share.Count("requests");
            share.Count($"http_{(int)reply.StatusCode}");
            var withstood = reply.StatusCode < HttpStatusCode.InternalServerError;
            share.Expect(withstood, "server_faults", $"{scenario.Name}: {description}");
        }

        var after = victim.Describe(family);
        share.Expect(after == before, "other_accounts_changed", $"{scenario.Name}, seed {seed}:\n{before}\n{after}");
    }
}
