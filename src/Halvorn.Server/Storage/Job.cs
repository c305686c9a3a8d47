using System.Diagnostics;

namespace Halvorn.Server;

/// <summary>One transaction's work, waiting for a connection, and then for its outcome to be durable.</summary>
internal sealed class Job(Func<Transaction, object?> work, JobTimes times)
{
    private object? result;

    public TaskCompletionSource<object?> Outcome { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    public Exception? Error { get; set; }
    public JobTimes Times => times;

    public bool TryPerform(Transaction transaction)
    {
        times.Begun = Stopwatch.GetTimestamp();
        try
        {
            result = work(transaction);
        }
        catch (Exception error)
        {
            Error = error;
        }

        times.Done = Stopwatch.GetTimestamp();
        return Error is null;
    }

    /// <summary>Hands over the outcome, once nothing can undo it any more.</summary>
    public void Complete()
    {
        times.Committed = Stopwatch.GetTimestamp();
        if (Error is null)
            Outcome.SetResult(result);
        else
            Outcome.SetException(Error);
    }
}

/// <summary>The moments of one job, as <see cref="Stopwatch"/> time stamps.</summary>
internal sealed class JobTimes
{
    public long Queued { get; set; }
    public long Begun { get; set; }
    public long Done { get; set; }
    public long Committed { get; set; }
}
