namespace Halvorn.Engine;

/// <summary>A method that waits across frames by yielding <see cref="Wait"/>s.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly SceneObject? owner;
    private readonly int? showing;
    private Wait wait;
    private int lastFrame;
    private bool stopped;

    private Routine(IEnumerator<Wait> steps, SceneObject? owner, bool endsWhenHidden)
    {
        this.steps = steps;
        this.owner = owner;
        showing = endsWhenHidden ? owner?.TimesHidden : null;
    }

    public bool IsRunning => !stopped && owner is not { IsDestroyed: true } && (showing == null || showing == owner?.TimesHidden);

    /// <summary>Starts a routine that belongs to no object and so outlives whatever started it.</summary>
    public static Routine Start(IEnumerator<Wait> steps) => Start(steps, owner: null, endsWhenHidden: false);

    public void Stop() => stopped = true;

    internal static Routine Start(IEnumerator<Wait> steps, SceneObject? owner, bool endsWhenHidden)
    {
        var routine = new Routine(steps, owner, endsWhenHidden) { stopped = endsWhenHidden && owner?.IsShown == false };
        var world = World.Current;
        routine.Resume(world.Clock, first: true);
        if (routine.IsRunning)
            world.Routines.Add(routine);
        return routine;
    }

    internal void Resume(FrameClock clock, bool first = false)
    {
        try
        {
            if (!IsRunning || (!first && (lastFrame == clock.Frame || !wait.IsOver(clock))))
                return;

            lastFrame = clock.Frame;
            if (steps.MoveNext())
                wait = steps.Current;
            else
                Stop();
        }
        catch (Exception error)
        {
            Log.Error(error);
            Stop();
        }
    }

    /// <summary>Runs the <c>finally</c> blocks of a routine that was cut short.</summary>
    internal void CleanUp() => Log.Guard(static steps => steps.Dispose(), steps);
}

/// <summary>Resumes the running routines once a frame.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public void Add(Routine routine) => routines.Add(routine);

    public void Update()
    {
        var clock = World.Current.Clock;
        var kept = 0;
        for (var i = 0; i < routines.Count; i++)
        {
            var routine = routines[i];
            routine.Resume(clock);
            if (routine.IsRunning)
                routines[kept++] = routine;
            else
                routine.CleanUp();
        }

        routines.RemoveRange(kept, routines.Count - kept);
    }

    /// <summary>Ends what is still running when the world ends, so that it lets go of what it holds.</summary>
    public void EndAll()
    {
        for (var i = 0; i < routines.Count; i++)
            routines[i].CleanUp();
        routines.Clear();
    }
}
