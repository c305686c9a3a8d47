using System.Collections.Concurrent;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Halvorn.Server;

/// <summary>
/// Connections that only read, each on a thread of its own. In the log's mode a reader sees the file as of the last
/// commit, which is on the disk before anyone can see it, and neither waits for the writer nor holds it up.
/// </summary>
internal sealed class Readers : IAsyncDisposable
{
    private const int Count = 4;

    private readonly Task[] workers;

    public Readers(string source, TimeProvider clock) =>
        workers = [.. Enumerable.Range(0, Count).Select(_ => Task.Factory.StartNew(() => Work(source, clock), TaskCreationOptions.LongRunning))];

    public BlockingCollection<Job> Queue { get; } = [];

    public async ValueTask DisposeAsync()
    {
        Queue.CompleteAdding();
        await Task.WhenAll(workers).ConfigureAwait(false);
    }

    private void Work(string source, TimeProvider clock)
    {
        SqliteConnection? connection = null;
        try
        {
            foreach (var job in Queue.GetConsumingEnumerable())
            {
                try
                {
                    // Opened at the first job, which comes after the writer has brought the schema up to date.
                    connection ??= Open(source);
                    using var snapshot = connection.BeginTransaction(deferred: true);
                    job.TryPerform(new Transaction(connection, clock, NoDice.Instance));
                }
                catch (Exception error)
                {
                    job.Error ??= error;
                }

                job.Complete();
            }
        }
        finally
        {
            connection?.Dispose();
        }
    }

    private static SqliteConnection Open(string source)
    {
        var connection = new SqliteConnection(source);
        connection.Open();
        connection.Execute("PRAGMA query_only = 1");
        return connection;
    }

    /// <summary>What a read rolls would never be kept, and the server's dice are the writer's alone.</summary>
    private sealed class NoDice : Random
    {
        public static readonly NoDice Instance = new();

        private NoDice()
            : base(0)
        {
        }

        protected override double Sample() => throw new InvalidOperationException("A job that only reads rolls no dice.");

        public override int Next() => throw new InvalidOperationException("A job that only reads rolls no dice.");

        public override int Next(int maxValue) => Next();

        public override int Next(int minValue, int maxValue) => Next();

        public override double NextDouble() => Sample();

        public override void NextBytes(byte[] buffer) => Next();
    }
}
