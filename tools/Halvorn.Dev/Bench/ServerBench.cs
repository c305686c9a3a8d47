/*
 * Measures a server's write throughput and its 99th percentile latency under parallel clients. All
 * clients join and finish their warm-up before the clock starts. Each client then sends its writes
 * strictly one after another, so no more requests are under way than there are clients.
 */
using System.Diagnostics;
using Halvorn.Server;

namespace Halvorn.Dev;

/// <summary>Fifty players use one item after another over HTTPS. Each use is a write that is on disk before its reply.</summary>
internal sealed class ServerBench : IBench
{
    private const int Clients = 50;
    private const int WarmUpWrites = 100;
    private const int TimedWrites = 200;

    public void Run(Bench bench) => Task.Run(() => Measure(bench)).Wait();

    private static async Task Measure(Bench bench)
    {
        using var folder = new ScratchFolder();
        await using var server = await GameServer.StartAsync(new ServerOptions { DataFolder = folder.Path });
        var clients = await Task.WhenAll(Enumerable.Range(0, Clients).Select(_ => Join(server)));
        await Task.WhenAll(clients.Select(client => Write(client, WarmUpWrites)));

        var clock = Stopwatch.StartNew();
        var times = (await Task.WhenAll(clients.Select(client => Write(client, TimedWrites)))).SelectMany(ms => ms).ToArray();
        // The clock runs until the slowest client is done, so this is 50 × 200 = 10,000 writes
        // over the whole wall time.
        bench.Report("server_writes_per_s", times.Length / clock.Elapsed.TotalSeconds, "1/s");
        // Of 10,000 sorted times this takes index 9,900, so 99 of them are at or beyond it after
        // the one picked.
        bench.Report("server_p99_ms", times.Order().ElementAt(times.Length * 99 / 100), "ms");
        Array.ForEach(clients, client => client.Dispose());
    }

    private static async Task<BareClient> Join(GameServer server)
    {
        var client = await BareClient.Join(new HttpEndpoint(server.Url, server.Fingerprint));
        // Each use takes from this stock, so it must cover both phases: 100 + 200 = 300 packs per
        // client.
        await server.WithAccount(client.Id, account => account.Items[BareClient.GoldPack.Id].Add(WarmUpWrites + TimedWrites));
        return client;
    }

    /// <returns>The milliseconds that each write took.</returns>
    private static async Task<double[]> Write(BareClient client, int count)
    {
        var times = new double[count];
        for (var i = 0; i < count; i++)
        {
            var start = Stopwatch.GetTimestamp();
            await client.UseGoldPack();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times;
    }
}
