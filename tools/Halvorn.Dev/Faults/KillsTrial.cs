/*
 * Kills a process at a random moment, starts it again on the same folder and compares what it
 * holds with what it had acknowledged. KillGame does so with a single game, which reports its
 * progress on standard output, and KillServer with a server that many clients write to at once.
 * Both carry the acknowledged count from life to life and pass it through Audit. One use beyond
 * the count is allowed, since a kill can fall between the write and its acknowledgement.
 */
using Halvorn.Server;

namespace Halvorn.Dev;

/// <summary>Kills the game while it saves and the server under load. Each must come back with all that it acknowledged.</summary>
internal sealed class KillsTrial : ITrial
{
    private const int Devices = 20;
    private const int KillsPerDevice = 5;
    private const int LongestSavingMs = 250;
    private const int LongestSigningUpMs = 60;

    private const int Servers = 4;
    private const int KillsPerServer = 5;
    private const int Clients = 20;
    private const int PacksPerClient = 100_000;
    private const int ShortestLoadMs = 300;
    private const int LongestLoadMs = 1200;

    private static readonly TimeSpan LongestLife = TimeSpan.FromMinutes(3);

    public void Run(Share share)
    {
        foreach (var (number, seed) in share.Rounds(Devices))
            share.Try($"device {number}", () => InScratchFolder(folder => KillGame(share, folder, new Random(seed))));
        foreach (var (number, seed) in share.Rounds(Servers))
            share.Try($"server {number}", () => InScratchFolder(folder => KillServer(share, folder, new Random(seed)).Wait()));
    }

    private static void InScratchFolder(Action<string> run)
    {
        using var folder = new ScratchFolder();
        run(folder.Path);
    }

    /// <summary>The first kill falls into the signing up, and the last start is only there to be checked.</summary>
    private static void KillGame(Share share, string folder, Random random)
    {
        var acknowledged = 0;
        // Five kills take six starts, because the last start is only audited.
        for (var life = 0; life <= KillsPerDevice; life++)
        {
            using var game = new ChildProcess(typeof(KillsTrial).Assembly, LongestLife, HoarderCommand.Name, folder);
            // The first life has no hoard to check, so its sign-in is the signal. Later lives are
            // awaited until the hoard's JSON, which opens with a brace.
            var awaited = life == 0 ? HoarderCommand.SigningIn : "{";
            var line = game.Lines().FirstOrDefault(line => line.StartsWith(awaited));
            if (!share.Expect(line != null, "failed_starts", $"The game did not come up after {life} kills."))
                return;

            if (life > 0)
                acknowledged = Audit(share, Json.Read<Hoard>(line!), acknowledged);

            if (life == KillsPerDevice)
                return;

            // Taken before the wait, so that a draft left by an earlier life is not counted for
            // this kill.
            var savingBegan = DateTime.UtcNow;
            Thread.Sleep(random.Next(life == 0 ? LongestSigningUpMs : LongestSavingMs));
            game.Kill();
            // What the game printed before it died is still in the pipe, so the count is complete
            // only when read after the kill.
            var rounds = game.Lines().Count(line => line == HoarderCommand.Saved);
            acknowledged += rounds;
            share.Count("game_kills");
            share.Count("game_kills_inside_a_write", HasDraftSince(savingBegan, folder) ? 1 : 0);
            share.Count("game_rounds_acknowledged", rounds);
        }
    }

    private static bool HasDraftSince(DateTime time, string folder) =>
        Directory.EnumerateFiles(folder, "*.new", SearchOption.AllDirectories)
            .Any(draft => File.GetLastWriteTimeUtc(draft) >= time);

    private static async Task KillServer(Share share, string folder, Random random)
    {
        var clients = await Enrol(folder);
        // Uses per client, in the order of the clients, kept across the server's lives.
        var used = new int[Clients];
        for (var life = 0; life <= KillsPerServer; life++)
        {
            using var server = Serve(folder);
            var announcement = server.Lines().FirstOrDefault();
            // Breaking out instead of returning still reaches the disposal of the clients.
            if (!share.Expect(announcement != null, "failed_starts", $"The server did not come up after {life} kills."))
                break;

            foreach (var (index, client) in clients.Index())
            {
                // Port 0 lets the system choose, so the address can differ with each start. It is
                // the last word of the announcement.
                client.Address = new Uri(announcement!.Split(' ')[^1]);
                used[index] = Audit(share, HoardOf(await client.LogIn()), acknowledged: used[index]);
            }

            if (life == KillsPerServer)
                break;

            var load = Task.WhenAll(clients.Select(UsePacksUntilCutOff));
            await Task.Delay(random.Next(ShortestLoadMs, LongestLoadMs));
            // The kill must come before the load is awaited, because the clients go on until their
            // connection fails.
            server.Kill();
            var writes = await load;
            used = [.. used.Zip(writes, (before, more) => before + more)];
            share.Count("server_kills");
            share.Count("server_writes_acknowledged", writes.Sum());
        }

        Array.ForEach(clients, client => client.Dispose());
    }

    private static ChildProcess Serve(string folder) =>
        new(typeof(GameHost).Assembly, LongestLife, "serve", "--port", 0, "--data-dir", folder);

    /// <summary>
    /// Signs the clients up on a server inside this process. It is shut down and the folder
    /// released on return, before a child process opens the same folder.
    /// </summary>
    private static async Task<BareClient[]> Enrol(string folder)
    {
        using var data = new DataFolder(folder);
        await using var server = await GameServer.StartAsync(new ServerOptions { DataFolder = data.ServerFolder });
        var endpoint = new HttpEndpoint(server.Url, server.Fingerprint);
        var clients = await Task.WhenAll(Enumerable.Range(0, Clients).Select(_ => BareClient.Join(endpoint)));
        foreach (var client in clients)
            await server.WithAccount(client.Id, account => account.Items[BareClient.GoldPack.Id].Add(PacksPerClient));
        return clients;
    }

    private static Hoard HoardOf(ServerUserData account)
    {
        // The server keeps no device marks, so the used count stands in for them. That leaves the
        // pack count and the gold to be checked.
        var used = PacksPerClient - account.items.Single(stack => stack.itd == BareClient.GoldPack.Id).ct;
        return new Hoard(used, account.userinfo.gold, MarksOnDevice: used, WasRestored: false);
    }

    /// <returns>How many packs the account has used.</returns>
    private static int Audit(Share share, Hoard hoard, int acknowledged)
    {
        share.Expect(hoard.Follows(acknowledged), "lost_or_doubled", $"{acknowledged} uses were acknowledged, but: {hoard}");
        // The audited number becomes the next baseline. If 40 uses were acknowledged and 41 are
        // found, the check can pass, and the next life must then hold at least 41.
        return hoard.PacksUsed;
    }

    private static async Task<int> UsePacksUntilCutOff(BareClient client)
    {
        // A client sends one use at a time and counts it after the reply, so at most one is in
        // doubt at the kill. A missing status code means that no response came; an error with a
        // status is passed on.
        var writes = 0;
        try
        {
            for (; ; writes++)
                await client.UseGoldPack();
        }
        catch (HttpRequestException error) when (error.StatusCode == null)
        {
            return writes;
        }
    }
}
