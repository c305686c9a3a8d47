using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;

namespace Halvorn.Server;

/// <summary>A running game server. Disposing it finishes the requests in flight and closes the database.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private const string DatabaseFile = "server.db";

    private readonly WebApplication host;
    private readonly Database database;
    private readonly X509Certificate2 certificate;

    private GameServer(WebApplication host, Database database, X509Certificate2 certificate)
    {
        this.host = host;
        this.database = database;
        this.certificate = certificate;
        Url = new Uri(host.Urls.First());
        Fingerprint = certificate.GetCertHashString(HashAlgorithmName.SHA256);
    }

    /// <summary>Every action that a server serves.</summary>
    public static IEnumerable<ServerAction> Actions => Routes.Open.Keys.Concat(Routes.LoggedIn.Keys);

    public Uri Url { get; }

    /// <summary>The SHA-256 of the server's certificate, in hexadecimal.</summary>
    public string Fingerprint { get; }

    /// <summary>Starts a server on other threads, and completes once it takes requests.</summary>
    public static Task<GameServer> StartAsync(ServerOptions options) => Task.Run(() => Start(options));

    /// <summary>Reads or changes an account in one transaction, for tools and tests. No request can do the like.</summary>
    public Task<T> WithAccount<T>(int userId, Func<Account, T> work) =>
        database.Run(transaction => work(transaction.FindAccount(userId) ?? throw new ArgumentException($"No account has the id {userId}.")));

    /// <inheritdoc cref="WithAccount{T}"/>
    public Task WithAccount(int userId, Action<Account> work) => WithAccount(userId, account =>
    {
        work(account);
        return account;
    });

    public async ValueTask DisposeAsync()
    {
        await host.StopAsync().ConfigureAwait(false);
        await host.DisposeAsync().ConfigureAwait(false);
        await database.DisposeAsync().ConfigureAwait(false);
        certificate.Dispose();
    }

    private static async Task<GameServer> Start(ServerOptions options)
    {
        options.Keys.Validate();
        Directory.CreateDirectory(options.DataFolder);
        var random = new Random(options.Seed ?? Random.Shared.Next());
        var database = new Database(Path.Combine(options.DataFolder, DatabaseFile), options.Clock, random);
        WebApplication? host = null;
        try
        {
            var certificate = ServerCertificate.Load(options);
            host = HttpsHost.Build(options, certificate, new RequestHandler(database, options).Handle);
            await database.Opened;
            await host.StartAsync();
            return new GameServer(host, database, certificate.TargetCertificate);
        }
        catch
        {
            await (host?.DisposeAsync() ?? ValueTask.CompletedTask);
            await database.DisposeAsync();
            throw;
        }
    }
}
