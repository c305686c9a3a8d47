using System.Diagnostics;
using System.Security.Cryptography;
using Halvorn.Server;

namespace Halvorn.Dev;

/// <summary>Fifty players use one item after another over HTTPS. Each use is a write that is on disk before its reply.</summary>
internal sealed class ServerBench : IBench
{
    private const int Clients = 50;
    private const int WarmUpWrites = 100;
    private const int TimedWrites = 200;

    private static readonly Keys Keys = new();

    public void Run(Bench bench)
    {
        var folder = Directory.CreateTempSubdirectory("gloomreach-");
        try
        {
            Task.Run(() => Measure(bench, folder.FullName)).Wait();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task Measure(Bench bench, string folder)
    {
        await using var server = await GameServer.StartAsync(new ServerOptions { DataFolder = folder });
        var clients = await Task.WhenAll(Enumerable.Range(0, Clients).Select(_ => Client.LogIn(server)));
        await Task.WhenAll(clients.Select(client => client.Write(WarmUpWrites)));

        var clock = Stopwatch.StartNew();
        var times = (await Task.WhenAll(clients.Select(client => client.Write(TimedWrites)))).SelectMany(ms => ms).ToArray();
        bench.Report("server_writes_per_s", times.Length / clock.Elapsed.TotalSeconds, "1/s");
        bench.Report("server_p99_ms", times.Order().ElementAt(times.Length * 99 / 100), "ms");
        Array.ForEach(clients, client => client.Dispose());
    }

    private sealed class Client(GameServer server) : IDisposable
    {
        private static readonly int ItemId = GameData.Items.First(item => item.Use?.Gives == ItemYield.Gold).Id;

        private readonly HttpClient http = new(new SocketsHttpHandler
        {
            UseProxy = false,
            SslOptions =
            {
                RemoteCertificateValidationCallback = (_, certificate, _, _) =>
                    certificate?.GetCertHashString(HashAlgorithmName.SHA256) == server.Fingerprint,
            },
        });

        private UserDataForTapTap user = new();

        public static async Task<Client> LogIn(GameServer server)
        {
            var client = new Client(server);
            var reply = await client.Post(Scripts.User, ("a", "taptaplogin"), ("tpd", Guid.NewGuid()));
            var user = client.user = Cipher.Open<UserDataForTapTap>(reply, Keys.StoreLoginReply);
            var login = new SimpleUserLogin { userid = user.uid, ukey = user.ukey };
            await client.Post(Scripts.User, ("a", "ul"), ("data", Cipher.Seal(login, Keys.LoginRequest)));
            await server.WithAccount(user.uid, account => account.Items[ItemId].Add(WarmUpWrites + TimedWrites));
            return client;
        }

        /// <returns>The milliseconds that each write took.</returns>
        public async Task<double[]> Write(int count)
        {
            (string, object)[] form = [("a", "useinitem"), ("userid", user.uid), ("ukey", user.ukey), ("itd", ItemId), ("ct", 1)];
            var times = new double[count];
            for (var i = 0; i < count; i++)
            {
                var start = Stopwatch.GetTimestamp();
                var reply = await Post(Scripts.UserInfo, form);
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                if (Json.Read<ServerResponse>(reply).status != Status.ItemUsed)
                    throw new InvalidOperationException($"A write was refused: {reply}");
            }

            return times;
        }

        public void Dispose() => http.Dispose();

        private async Task<string> Post(string script, params (string Name, object Value)[] fields)
        {
            using var form = new MultipartFormDataContent();
            foreach (var (name, value) in fields)
                form.Add(new StringContent($"{value}"), name);
            using var reply = await http.PostAsync(new Uri(server.Url, script), form);
            return await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
        }
    }
}
