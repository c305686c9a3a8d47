namespace Halvorn.Engine;

/// <summary>
/// One running game: its scenes, clock and systems. There is one world at a time, and the static doors
/// (<see cref="Time"/>, <see cref="Input"/>, <see cref="Scenes"/>) all lead into it. Whoever owns it calls <see cref="Step"/>.
/// </summary>
public sealed class World : IDisposable
{
    private static World? current;

    private readonly List<WorldSystem> systems = [];
    private readonly List<SceneObject> doomed = [];

    public World(WorldOptions? options = null)
    {
        if (current != null)
            throw new InvalidOperationException("Dispose the running world before making another.");

        current = this;
        Options = options ?? new WorldOptions();
        GameChance = new Chance(Options.Seed);
        CosmeticChance = new Chance(~Options.Seed);
        Loader = new SceneLoader(Options.Scenes);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public static bool IsRunning => current != null;

    public WorldOptions Options { get; }

    public AudioMixer Mixer { get; } = new();

    /// <summary>The graphics level, from 0 to 2.</summary>
    public int QualityLevel { get; set; }

    /// <summary>Whether the host should keep the display awake.</summary>
    public bool KeepScreenAwake { get; set; }

    public bool QuitRequested { get; private set; }

    /// <summary>
    /// Makes every frame begin by waiting for loads and requests, so that a run on a manual clock
    /// takes the same frames however slow the machine is.
    /// </summary>
    public bool WaitsForBackgroundWork { get; set; }

    internal FrameClock Clock { get; } = new();

    internal InputState InputState { get; } = new();

    internal MainThread MainThread { get; } = new();

    internal BehaviourLoop Behaviours { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal SceneLoader Loader { get; }

    internal Chance GameChance { get; }

    internal Chance CosmeticChance { get; }

    /// <summary>The running world's system of this type, made at first use.</summary>
    public static T System<T>()
        where T : WorldSystem, new()
    {
        if (SystemSlot<T>.Value is { } known)
            return known;

        var system = new T { Forget = static () => SystemSlot<T>.Value = null };
        Current.systems.Add(system);
        return SystemSlot<T>.Value = system;
    }

    public void Quit() => QuitRequested = true;

    /// <summary>Runs one frame that took <paramref name="realSeconds"/>.</summary>
    public void Step(float realSeconds)
    {
        using var resumeHere = MainThread.Enter();
        if (WaitsForBackgroundWork)
            MainThread.WaitForBackgroundWork();

        Clock.Advance(realSeconds);
        MainThread.RunPosted();
        Loader.Update();
        InputState.Dispatch();

        Behaviours.StartNewcomers();
        while (Clock.TakeFixedStep())
            Behaviours.FixedUpdate();
        Behaviours.Update();
        Routines.Update();
        RunSystems(static system => system.Update());

        Behaviours.StartNewcomers();
        Behaviours.LateUpdate();
        DestroyDoomed();
        RunSystems(static system => system.EndFrame());
    }

    public void Dispose()
    {
        if (current != this)
            return;

        Loader.UnloadAll();
        DestroyDoomed();
        Routines.EndAll();
        foreach (var system in systems)
        {
            (system as IDisposable)?.Dispose();
            system.Forget?.Invoke();
        }

        Options.Http?.Dispose();
        current = null;
    }

    internal void DestroyAtEndOfFrame(SceneObject doomedObject) => doomed.Add(doomedObject);

    private void DestroyDoomed()
    {
        // Destroying one object may doom others, which then go in the same frame.
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
    }

    private void RunSystems(Action<WorldSystem> phase)
    {
        for (var i = 0; i < systems.Count; i++)
            Log.Guard(phase, systems[i]);
    }

    private static class SystemSlot<T>
        where T : WorldSystem
    {
        public static T? Value;
    }
}
