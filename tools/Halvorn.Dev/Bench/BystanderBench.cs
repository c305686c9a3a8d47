using System.Diagnostics;
using System.Text;
using Halvorn.Server;

namespace Halvorn.Dev;

/// <summary>One player asks the time while eight others send bodies of almost 1 MiB, as fast as they are answered.</summary>
internal sealed class BystanderBench : IBench
{
    private const int Senders = 8;
    private const int WarmUpAsks = 20;
    private const int TimedAsks = 300;

    /// <summary>The most that the server reads of a body, less what the form around the fields takes.</summary>
    private const int BodyBytes = (1 << 20) - (4 << 10);

    /// <summary>The most fields that a form may have, and the longest that one may be, with room for its name.</summary>
    private const int Fields = 16;
    private const int FieldBytes = (64 << 10) - 64;

    public void Run(Bench bench) => Task.Run(() => Measure(bench)).Wait();

    private static async Task Measure(Bench bench)
    {
        using var folder = new ScratchFolder();
        await using var server = await GameServer.StartAsync(new ServerOptions { DataFolder = folder.Path });
        var endpoint = new HttpEndpoint(server.Url, server.Fingerprint);
        using var bystander = await BareClient.Join(endpoint);
        var senders = await Task.WhenAll(Enumerable.Range(0, Senders).Select(_ => BareClient.Join(endpoint)));

        using var stop = new CancellationTokenSource();
        var load = senders.Select((sender, index) => Flood(sender, index, stop.Token)).ToArray();
        var times = new List<double>();
        for (var ask = 0; ask < WarmUpAsks + TimedAsks; ask++)
        {
            var start = Stopwatch.GetTimestamp();
            await bystander.Post(Scripts.Timer, ("a", "timer"));
            if (ask >= WarmUpAsks)
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        await stop.CancelAsync();
        await Task.WhenAll(load);
        Array.ForEach(senders, sender => sender.Dispose());
        bench.Report("server_bystander_p99_ms", times.Order().ElementAt(times.Count * 99 / 100), "ms");
    }

    /// <summary>
    /// Sends large bodies of four kinds by turns: plain rows to sell and to claim, an encrypted fight's loot, and as many
    /// fields as a form may have, each as long as a field may be, that look encrypted.
    /// </summary>
    private static async Task Flood(BareClient sender, int index, CancellationToken stop)
    {
        // Made once, so that the senders spend their time on sending.
        var rows = Encoding.UTF8.GetBytes(Rows(BodyBytes));
        var loot = Cipher.Encrypt($"{{\"mid\":1,\"items\":{Rows(BodyBytes * 3 / 4)}}}", sender.SessionKey);
        var lootBytes = Encoding.UTF8.GetBytes(loot);
        var stamp = Cipher.Encrypt($"{sender.Id}:0", sender.SessionKey);
        var filler = Encoding.UTF8.GetBytes(Convert.ToBase64String(new byte[FieldBytes * 3 / 4]));
        (string, object)[] fillers = [.. Enumerable.Range(0, Fields - 4).Select(field => ($"f{field}", (object)filler))];
        for (var turn = index; !stop.IsCancellationRequested; turn++)
        {
            using var reply = (turn % 4) switch
            {
                0 => await sender.Send(Scripts.UserInfo, Signed(sender, "sellallequip", ("datas", rows))),
                1 => await sender.Send(Scripts.UserInfo, Signed(sender, "aitms", ("datas", rows))),
                2 => await sender.Send(Scripts.Fight, Signed(sender, "fightdone", ("ek", stamp), ("datas", lootBytes))),
                _ => await sender.Send(Scripts.UserInfo, Signed(sender, "useinitem", fillers)),
            };
        }
    }

    private static (string, object)[] Signed(BareClient sender, string action, params (string, object)[] fields) =>
        [("a", action), ("userid", sender.Id), ("ukey", sender.Key), .. fields];

    /// <summary>A JSON list of [item, count] rows of about that many bytes.</summary>
    private static string Rows(int bytes)
    {
        var text = new StringBuilder("[[601,1]");
        while (text.Length < bytes - 10)
            text.Append(",[601,1]");
        return text.Append(']').ToString();
    }
}
