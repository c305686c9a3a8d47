using System.Collections.Concurrent;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Halvorn.Server;

/// <summary>
/// The SQLite file and the one thread that works on it. Jobs run one after another, so no rule has a race to think of.
/// Those that queue up during a flush share the next one: each has a savepoint of its own within a common commit.
/// </summary>
internal sealed class Database : IAsyncDisposable
{
    private const int MaxJobsPerCommit = 64;

    private readonly BlockingCollection<Job> queue = [];
    private readonly TaskCompletionSource opened = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TimeProvider clock;
    private readonly Random random;
    private readonly Task worker;

    public Database(string path, TimeProvider clock, Random random)
    {
        this.clock = clock;
        this.random = random;
        worker = Task.Factory.StartNew(() => Work(path), TaskCreationOptions.LongRunning);
    }

    /// <summary>Completes when the file is open and its schema is current.</summary>
    public Task Opened => opened.Task;

    /// <summary>Runs a job as a transaction, which an exception undoes. The task completes once the outcome is on disk.</summary>
    public async Task<T> Run<T>(Func<Transaction, T> work)
    {
        var job = new Job(transaction => work(transaction));
        queue.Add(job);
        return (T)(await job.Outcome.Task.ConfigureAwait(false))!;
    }

    public async ValueTask DisposeAsync()
    {
        queue.CompleteAdding();
        await worker.ConfigureAwait(false);
    }

    private void Work(string path)
    {
        var source = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true };
        using var connection = new SqliteConnection(source.ConnectionString);
        try
        {
            connection.Open();
            connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            Schema.Upgrade(connection);
            opened.SetResult();
        }
        catch (Exception error)
        {
            opened.SetException(error);
            return;
        }

        foreach (var first in queue.GetConsumingEnumerable())
        {
            List<Job> batch = [first];
            while (batch.Count < MaxJobsPerCommit && queue.TryTake(out var next))
                batch.Add(next);

            Commit(connection, batch);
            batch.ForEach(job => job.Complete());
        }
    }

    private void Commit(SqliteConnection connection, List<Job> batch)
    {
        try
        {
            // One commit for the batch, and a savepoint for each job's own transaction within it.
            using var commit = connection.BeginTransaction();
            foreach (var job in batch)
            {
                commit.Save(nameof(job));
                if (!job.TryPerform(new Transaction(connection, clock, random)))
                    commit.Rollback(nameof(job));
                commit.Release(nameof(job));
            }

            commit.Commit();
        }
        catch (Exception error)
        {
            batch.ForEach(job => job.Error = error);
        }
    }

    private sealed class Job(Func<Transaction, object?> work)
    {
        private object? result;

        public TaskCompletionSource<object?> Outcome { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
        public Exception? Error { get; set; }

        public bool TryPerform(Transaction transaction)
        {
            try
            {
                result = work(transaction);
            }
            catch (Exception error)
            {
                Error = error;
            }

            return Error is null;
        }

        public void Complete()
        {
            if (Error is null)
                Outcome.SetResult(result);
            else
                Outcome.SetException(Error);
        }
    }
}
