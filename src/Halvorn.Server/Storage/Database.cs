using System.Collections.Concurrent;
using System.Diagnostics;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Halvorn.Server;

/// <summary>
/// The SQLite file and the one thread that writes to it. Jobs that write run one after another, so no rule has a race to
/// think of. Those that queue up during a flush share the next one: each has a savepoint of its own within a common
/// commit. Jobs that only read run beside them, on <see cref="Readers"/>, and wait for no flush.
/// </summary>
internal sealed class Database : IAsyncDisposable
{
    private const int MaxJobsPerCommit = 64;

    private readonly BlockingCollection<Job> queue = [];
    private readonly TaskCompletionSource opened = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TimeProvider clock;
    private readonly Random random;
    private readonly Readers readers;
    private readonly Task worker;

    public Database(string path, TimeProvider clock, Random random)
    {
        this.clock = clock;
        this.random = random;
        var source = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true }.ConnectionString;
        readers = new Readers(source, clock);
        worker = Task.Factory.StartNew(() => Work(source), TaskCreationOptions.LongRunning);
    }

    /// <summary>Completes when the file is open and its schema is current.</summary>
    public Task Opened => opened.Task;

    /// <summary>Runs a job as a transaction, which an exception undoes. The task completes once the outcome is on disk.</summary>
    /// <param name="times">Hears when the job was queued, begun, done and committed.</param>
    public Task<T> Run<T>(Func<Transaction, T> work, JobTimes? times = null) => Queue(queue, work, times);

    /// <summary>
    /// Runs a job that changes nothing, as of the last commit, beside the writer; a job that tries to write fails.
    /// It sees all that a reply has told of, and nothing that is not yet on the disk.
    /// </summary>
    /// <inheritdoc cref="Run{T}"/>
    public Task<T> Read<T>(Func<Transaction, T> work, JobTimes? times = null) => Queue(readers.Queue, work, times);

    public async ValueTask DisposeAsync()
    {
        await readers.DisposeAsync().ConfigureAwait(false);

        // The writer closes the file last, and so folds the log back into it.
        queue.CompleteAdding();
        await worker.ConfigureAwait(false);
    }

    private static async Task<T> Queue<T>(BlockingCollection<Job> jobs, Func<Transaction, T> work, JobTimes? times)
    {
        var job = new Job(transaction => work(transaction), times ?? new JobTimes());
        job.Times.Queued = Stopwatch.GetTimestamp();
        jobs.Add(job);
        return (T)(await job.Outcome.Task.ConfigureAwait(false))!;
    }

    private void Work(string source)
    {
        using var connection = new SqliteConnection(source);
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
}
