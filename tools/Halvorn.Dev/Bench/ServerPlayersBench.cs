using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Halvorn.Server;

namespace Halvorn.Dev;

/// <summary>
/// The most honest players that one server on eight cores carries with the 99th percentile of its replies within
/// 100 ms. The players play at the game's pace (<see cref="RealmPlayer"/>) from a process of their own; their number
/// doubles until the server falls behind, and is then halved in between a few times. Each account has cleared the maps
/// up to a level of its own and fights the last of them.
/// </summary>
internal sealed class ServerPlayersBench : IBench
{
    private const double MostP99Ms = 100;
    private const int FirstCount = 25;
    private const int MostCount = 12_800;
    private const int Halvings = 3;
    private const int SignUpsAtOnce = 32;
    private const int Packs = 1_000;

    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan LongestStep = TimeSpan.FromMinutes(4);

    private static readonly List<MapRow> Maps = [.. GameData.Worlds.Where(world => !world.IsDungeon && world.DailyLimit == 0)
        .SelectMany(world => world.Maps)];

    private static readonly (string Name, Func<ServedRequest, double> Ms)[] Stages =
    [
        ("total", request => request.Total),
        ("read", request => request.Reading),
        ("queued", request => request.Queued),
        ("work", request => request.Working),
        ("commit", request => request.Committing),
    ];

    private readonly List<string> accounts = [];
    private readonly ConcurrentQueue<ServedRequest> served = [];

    public void Run(Bench bench) => Task.Run(() => Measure(bench)).Wait();

    private async Task Measure(Bench bench)
    {
        Cores.KeepToServer();
        using var folder = new ScratchFolder();
        // The whole realm signs up from this one address.
        var options = new ServerOptions { DataFolder = folder.Path, NewAccountsPerHour = int.MaxValue, Served = served.Enqueue };
        await using var server = await GameServer.StartAsync(options);

        // A cold server compiles each action at its first call, which would hold up the first step alone.
        await Step(server, FirstCount);

        var (held, failed, cpu) = (0, 0, 0.0);
        var count = FirstCount;
        while (count <= MostCount)
        {
            var step = await Step(server, count);
            if (step.P99Ms > MostP99Ms)
            {
                failed = count;
                break;
            }

            (held, cpu) = (count, step.CpuShare);
            count *= 2;
        }

        for (var i = 0; i < Halvings && failed > 0 && failed - held > Math.Max(2, held / 10); i++)
        {
            var middle = (held + failed) / 2;
            var step = await Step(server, middle);
            if (step.P99Ms > MostP99Ms)
                failed = middle;
            else
                (held, cpu) = (middle, step.CpuShare);
        }

        bench.Report("server_players", held, "players");
        bench.Report("server_players_cpu_pct", 100 * cpu, "%");
    }

    /// <returns>The 99th percentile, and the share of the server's cores that it used meanwhile.</returns>
    private async Task<(double P99Ms, double CpuShare)> Step(GameServer server, int count)
    {
        await SignUp(server, count);
        using var list = new ScratchFolder();
        var file = Path.Combine(list.Path, "accounts");
        await File.WriteAllLinesAsync(file, accounts.Take(count));

        var (cpuBefore, clock) = (Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
        // What the server saw counts from the end of the players' warm-up, as what they saw does.
        var warmedUp = Task.Delay(RealmLoadCommand.WarmUp).ContinueWith(_ => served.Clear(), TaskScheduler.Default);
        using var players = Cores.StartOnPlayers(() => new ChildProcess(
            typeof(RealmLoadCommand).Assembly,
            LongestStep,
            RealmLoadCommand.Name,
            server.Url,
            server.Fingerprint,
            file,
            (int)Measured.TotalSeconds));
        // The players' process is waited for on a thread of its own, which the server's requests never wait behind.
        var line = await Task.Factory.StartNew(() => players.Lines().LastOrDefault(), TaskCreationOptions.LongRunning)
            ?? throw new InvalidOperationException($"The {count} players printed nothing.");
        var cpuShare = (Environment.CpuUsage.TotalTime - cpuBefore) / clock.Elapsed / Cores.ForServer;
        await warmedUp;
        PrintServed();

        var words = line.Split(' ');
        var p99 = double.Parse(words[0], CultureInfo.InvariantCulture);
        var failures = int.Parse(words[2], CultureInfo.InvariantCulture);
        Console.Error.WriteLine(FormattableString.Invariant(
            $"{count} players: p99 {p99:0.#} ms over {words[1]} requests, {failures} failed, {100 * cpuShare:0}% of the server's cores"));

        // A request that fails is one that a player waits for in vain.
        return (failures > 0 ? double.PositiveInfinity : p99, cpuShare);
    }

    /// <summary>What the server saw of the timed requests, by action: where their time went on its side.</summary>
    private void PrintServed()
    {
        var all = served.ToList();
        served.Clear();
        foreach (var action in all.GroupBy(request => request.Action).OrderBy(action => action.Key))
        {
            var stages = string.Join(", ", Stages.Select(stage => $"{stage.Name} {Spread(action, stage.Ms)}"));
            Console.Error.WriteLine($"  server {action.Key}: {stages}");
        }

        Console.Error.WriteLine($"  server, all: {all.Count} requests, total {Spread(all, request => request.Total)}");
    }

    /// <returns>The median and the 99th percentile, in milliseconds.</returns>
    private static string Spread(IEnumerable<ServedRequest> requests, Func<ServedRequest, double> ms)
    {
        var sorted = requests.Select(ms).Order().ToList();
        return FormattableString.Invariant($"{sorted[sorted.Count / 2]:0.#}/{sorted[(sorted.Count - 1) * 99 / 100]:0.#}");
    }

    /// <summary>Makes accounts until there are this many, a few at a time, as a crowd that arrives would.</summary>
    private async Task SignUp(GameServer server, int count)
    {
        var endpoint = new HttpEndpoint(server.Url, server.Fingerprint);
        while (accounts.Count < count)
        {
            var batch = Enumerable.Range(accounts.Count, Math.Min(SignUpsAtOnce, count - accounts.Count));
            accounts.AddRange(await Task.WhenAll(batch.Select(index => SignUp(server, endpoint, index))));
        }
    }

    private static async Task<string> SignUp(GameServer server, HttpEndpoint endpoint, int index)
    {
        using var client = await BareClient.Join(endpoint);
        var level = 1 + index * 37 % 100;
        var map = Maps.Where(map => map.Level <= level).DefaultIfEmpty(Maps[0]).Last();
        await server.WithAccount(client.Id, account =>
        {
            foreach (var cleared in Maps.Where(cleared => cleared.Level <= level))
                account.ClearedMaps.Add(cleared.Id);
            for (var uid = 1; uid <= NewPlayer.TroopSize; uid++)
                account.Heroes.Put(Outfitter.Hero(uid, JobLines.BaseJobs[uid % JobLines.BaseJobs.Count], level: level));
            account.Items[BareClient.GoldPack.Id].Add(Packs);

            // Old enough for the chat to be open to it.
            account.Created -= Limits.PlayTimeForChat;
        });
        return FormattableString.Invariant($"{client.Id} {client.Key} {map.Id}");
    }
}
