using System.Collections.Concurrent;
using Dapper;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Halvorn.Server.Tests;

/// <summary>Gives each test a server of its own, with a scratch database and a clock that stands still.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gloomreach-server-");
    private readonly ConcurrentQueue<string> faults = [];
    private readonly ConcurrentBag<Player> players = [];

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 14, 12, 0, 0, TimeSpan.Zero));
    protected GameServer Server { get; private set; } = null!;

    protected virtual ServerOptions Options => new() { DataFolder = folder.FullName, Clock = Clock, Seed = 1, Log = faults.Enqueue };

    public async ValueTask InitializeAsync() => Server = await GameServer.StartAsync(Options);

    public async ValueTask DisposeAsync()
    {
        foreach (var player in players)
            player.Dispose();
        await Server.DisposeAsync();
        folder.Delete(recursive: true);
        Assert.True(faults.IsEmpty, faults.FirstOrDefault());
    }

    protected async Task Restart()
    {
        await Server.DisposeAsync();
        await InitializeAsync();
    }

    /// <summary>Stops the server, changes its database as no request could, and starts it again.</summary>
    protected async Task Tamper(string sql, object? parameters = null)
    {
        await Server.DisposeAsync();
        using (var database = new SqliteConnection($"Data Source={Path.Combine(folder.FullName, "server.db")};Pooling=False"))
        {
            database.Open();
            database.Execute(sql, parameters);
        }

        await InitializeAsync();
    }

    /// <summary>A game that has not signed in yet.</summary>
    protected Player NewDevice(string? storeId = null)
    {
        var player = new Player(() => Server, storeId ?? Guid.NewGuid().ToString("N"));
        players.Add(player);
        return player;
    }

    /// <summary>A new account, prepared as asked and logged in.</summary>
    protected async Task<Player> Join(Action<Account>? prepare = null)
    {
        var player = NewDevice();
        await player.SignIn();
        if (prepare is not null)
            await Server.WithAccount(player.Id, prepare);
        await player.LogIn();
        return player;
    }

    /// <summary>A new account to which the game shows the families and the chat, prepared as asked and logged in.</summary>
    protected Task<Player> JoinRegular(Action<Account>? prepare = null) => Join(account =>
    {
        MakeRegular(account);
        prepare?.Invoke(account);
    });

    /// <summary>Gives an account a hero of the families' level, and the age of the play time that opens the chat.</summary>
    protected static void MakeRegular(Account account)
    {
        account.Created -= Limits.PlayTimeForChat;
        var hero = account.Heroes.All()[0];
        hero.lv = Limits.LevelForFamily;
        account.Heroes.Put(hero);
    }

    protected void NextDay() => Clock.Advance(TimeSpan.FromDays(1));

    /// <summary>Sends the same request several times at once.</summary>
    protected static Task<T[]> Race<T>(Func<Task<T>> request) =>
        Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Task.Run(request)));
}
