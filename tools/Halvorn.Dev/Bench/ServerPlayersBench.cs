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
    private const int ServerCores = 8;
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

    private readonly List<string> accounts = [];

    /// <summary>Keeps the server to the first eight cores and its players to the others, where the machine has more.</summary>
    public static void KeepToCores(bool server)
    {
        var count = Environment.ProcessorCount;
        if (count <= ServerCores || !(OperatingSystem.IsLinux() || OperatingSystem.IsWindows()))
            return;

        var first = (1L << ServerCores) - 1;
        var all = count >= 63 ? long.MaxValue : (1L << count) - 1;
        Process.GetCurrentProcess().ProcessorAffinity = (nint)(server ? first : all & ~first);
    }

    public void Run(Bench bench) => Task.Run(() => Measure(bench)).Wait();

    private async Task Measure(Bench bench)
    {
        KeepToCores(server: true);
        using var folder = new ScratchFolder();
        // The whole realm signs up from this one address.
        var options = new ServerOptions { DataFolder = folder.Path, NewAccountsPerHour = int.MaxValue };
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
        using var players = new ChildProcess(
            typeof(RealmLoadCommand).Assembly,
            LongestStep,
            RealmLoadCommand.Name,
            server.Url,
            server.Fingerprint,
            file,
            (int)Measured.TotalSeconds);
        var line = players.Lines().LastOrDefault()
            ?? throw new InvalidOperationException($"The {count} players printed nothing.");
        var cpuShare = (Environment.CpuUsage.TotalTime - cpuBefore) / clock.Elapsed / ServerCores;

        var words = line.Split(' ');
        var p99 = double.Parse(words[0], CultureInfo.InvariantCulture);
        var failures = int.Parse(words[2], CultureInfo.InvariantCulture);
        Console.Error.WriteLine(FormattableString.Invariant(
            $"{count} players: p99 {p99:0.#} ms over {words[1]} requests, {failures} failed, {100 * cpuShare:0}% of the server's cores"));

        // A request that fails is one that a player waits for in vain.
        return (failures > 0 ? double.PositiveInfinity : p99, cpuShare);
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
