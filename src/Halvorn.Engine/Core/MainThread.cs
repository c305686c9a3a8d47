using System.Collections.Concurrent;

namespace Halvorn.Engine;

/// <summary>Brings awaited calls back to the thread that steps the world.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Call, object? State)> posted = new();
    private readonly List<Task> backgroundWork = [];

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public void RunPosted()
    {
        // What is posted meanwhile waits for the next frame, so a loop of awaits cannot hold this one.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var next); left--)
            Log.Guard(static next => next.Call(next.State), next);
    }

    public void Track(Task work)
    {
        backgroundWork.RemoveAll(static task => task.IsCompleted);
        backgroundWork.Add(work);
    }

    public void WaitForBackgroundWork()
    {
        // WaitAny does not throw for a failed task; its owner reports that.
        foreach (var work in backgroundWork)
            Task.WaitAny(work);
        backgroundWork.Clear();
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
