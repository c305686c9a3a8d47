namespace Halvorn.Engine;

/// <summary>Reads the outcome of work that has already ended, which a frame may do without waiting for it.</summary>
public static class FinishedTask
{
    /// <summary>The result of a task that has finished. Asking one that still runs is a fault, since it would block.</summary>
    public static T Outcome<T>(this Task<T> task)
    {
        if (!task.IsCompleted)
            throw new InvalidOperationException("The task is still running, and reading it would block.");

#pragma warning disable RS0030 // The task has ended: this rethrows its fault, or returns at once.
        return task.GetAwaiter().GetResult();
#pragma warning restore RS0030
    }
}
