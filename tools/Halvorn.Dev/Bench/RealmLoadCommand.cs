using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Halvorn.Dev;

/// <summary>
/// The players of <see cref="ServerPlayersBench"/>, in a process apart from the server so that they take none of its
/// processor. It logs in the accounts of a file, lets them play and prints what their requests took.
/// </summary>
internal sealed class RealmLoadCommand : IDevCommand
{
    public const string Name = "realm-load";

    // Players log in over this time, and their routines fall into step, before anything counts.
    public static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(25);

    public Command Describe()
    {
        var address = new Argument<string>("address");
        var fingerprint = new Argument<string>("fingerprint");
        var accounts = new Argument<string>("accounts") { Description = "A file of 'id key map' lines." };
        var seconds = new Argument<int>("seconds");
        var command = new Command(Name) { address, fingerprint, accounts, seconds };
        command.Hidden = true;
        command.SetAction(given =>
        {
            var server = new HttpEndpoint(new Uri(given.GetRequiredValue(address)), given.GetRequiredValue(fingerprint));
            var lines = File.ReadAllLines(given.GetRequiredValue(accounts));
            Console.WriteLine(Play(server, lines, TimeSpan.FromSeconds(given.GetValue(seconds))).GetAwaiter().GetResult());
        });
        return command;
    }

    /// <returns>A line of the 99th percentile in milliseconds, the number of timed requests and of failed ones.</returns>
    private static async Task<string> Play(HttpEndpoint server, string[] accounts, TimeSpan measured)
    {
        using var stop = new CancellationTokenSource(WarmUp + measured);
        var countsFrom = Stopwatch.GetTimestamp() + (long)(WarmUp.TotalSeconds * Stopwatch.Frequency);
        var players = accounts.Select((line, index) => Join(server, line, index, countsFrom, stop.Token)).ToList();
        var played = await Task.WhenAll(players);
        var requests = played.SelectMany(player => player.Times).ToList();
        foreach (var action in requests.GroupBy(request => request.Action).OrderBy(action => action.Key))
        {
            var ms = action.Select(request => request.Ms).Order().ToList();
            Console.Error.WriteLine(FormattableString.Invariant(
                $"  {action.Key}: {ms.Count} requests, median {ms[ms.Count / 2]:0.#} ms, p99 {P99(ms):0.#} ms"));
        }

        var times = requests.Select(request => request.Ms).Order().ToList();
        var failures = played.Sum(player => player.Failures);
        return FormattableString.Invariant($"{P99(times):0.###} {times.Count} {failures}");
    }

    private static double P99(List<double> sorted) => sorted.Count == 0 ? double.NaN : sorted[(sorted.Count - 1) * 99 / 100];

    private static async Task<RealmPlayer> Join(HttpEndpoint server, string line, int index, long countsFrom, CancellationToken stop)
    {
        var chance = new Random(index);
        await Task.Delay(TimeSpan.FromSeconds(chance.NextDouble() * WarmUp.TotalSeconds * 0.6), stop);
        var words = line.Split(' ');
        using var client = await BareClient.Return(server, int.Parse(words[0], CultureInfo.InvariantCulture), words[1]);
        var player = new RealmPlayer(client, int.Parse(words[2], CultureInfo.InvariantCulture)) { CountsFrom = countsFrom };
        await player.Play(chance, stop);
        return player;
    }
}
