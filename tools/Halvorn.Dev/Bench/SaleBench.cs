/*
 * Starts a server on a scratch folder, joins one client and sells pieces over and over, then
 * reports the median time of a sale as the client sees it. Each round refills the bag directly in
 * the account, posts the sale and checks the reply. Only the post lies inside the clock, and the
 * first rounds are left out of the result.
 */
using System.Diagnostics;
using Halvorn.Server;

namespace Halvorn.Dev;

/// <summary>A player with a full bag of the largest size decomposes five pieces, as the bag's sale does.</summary>
internal sealed class SaleBench : IBench
{
    private const int SoldAtOnce = 5;
    private const int WarmUpSales = 10;
    private const int TimedSales = 60;

    public void Run(Bench bench) => Task.Run(() => Measure(bench)).Wait();

    private static async Task Measure(Bench bench)
    {
        using var folder = new ScratchFolder();
        await using var server = await GameServer.StartAsync(new ServerOptions { DataFolder = folder.Path });
        using var client = await BareClient.Join(new HttpEndpoint(server.Url, server.Fingerprint));
        var piece = GameData.Equipment[0];
        var times = new List<double>();
        for (var sale = 0; sale < WarmUpSales + TimedSales; sale++)
        {
            var sold = await server.WithAccount(client.Id, account => FillBag(account, piece));
            var rows = Json.Write(sold.Select(uid => new[] { uid, (int)piece.Quality }));
            var start = Stopwatch.GetTimestamp();
            var reply = await client.Post(
                Scripts.UserInfo, ("a", "sellallequip"), ("userid", client.Id), ("ukey", client.Key), ("datas", rows));
            if (sale >= WarmUpSales)
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (Json.Read<ServerResponse>(reply).status != Status.WeaponsSold)
                throw new InvalidOperationException($"A sale was refused: {reply}");
        }

        // With 60 times this takes index 30, the upper of the two middle values.
        bench.Report("server_sale_ms", times.Order().ElementAt(times.Count / 2), "ms");
    }

    /// <returns>The uids of the pieces to sell, spread over the bag.</returns>
    private static List<int> FillBag(Account account, EquipmentRow row)
    {
        account.BagSlots = Limits.MaxBag;
        for (var uid = 1; uid <= Limits.MaxBag; uid++)
        {
            // The first round fills the gaps up to the limit; later rounds only put back the five
            // uids just sold.
            if (account.Pieces.Find(uid) is null)
                account.Pieces.Put(new JsonWeaponData { uid = uid, id = row.Id, qu = (int)row.Quality });
        }

        // Multiplying before dividing keeps the steps even: a limit of 100 would give the uids 3,
        // 23, 43, 63 and 83.
        return [.. Enumerable.Range(0, SoldAtOnce).Select(i => 3 + i * Limits.MaxBag / SoldAtOnce)];
    }
}
