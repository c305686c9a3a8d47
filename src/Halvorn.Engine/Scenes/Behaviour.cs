using System.Diagnostics.CodeAnalysis;

namespace Halvorn.Engine;

/// <summary>
/// A piece of conduct attached to a scene object. Its calls come in this order: <see cref="OnCreate"/> and
/// <see cref="OnEnable"/> as soon as the object is first shown, <see cref="OnStart"/> before its first update,
/// then the updates, <see cref="OnDisable"/> and <see cref="OnDestroy"/>.
/// </summary>
public abstract class Behaviour
{
    private SceneObject? owner;
    private bool enabled = true;
    private bool created;
    private bool destroyed;

    /// <summary>The object that carries this behaviour.</summary>
    public SceneObject Object => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    /// <summary>This behaviour's own switch.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshEnabled();
        }
    }

    /// <summary>Whether it is switched on and its object is shown.</summary>
    public bool IsLive { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The frame loops whose lists hold this behaviour.</summary>
    internal FrameCalls Listed { get; set; }

    /// <summary>
    /// Runs a routine up to its first wait, and on from there until it ends or the object is hidden or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(steps, Object, endsWhenHidden: true);

    /// <summary>Makes a call after some game time, even if the object is hidden by then, unless it is destroyed.</summary>
    public Routine After(float seconds, Action call) => Routine.Start(Delayed(seconds, call), Object, endsWhenHidden: false);

    /// <summary>
    /// Makes a call after <paramref name="first"/> game seconds and then at every interval, until the object is destroyed.
    /// </summary>
    public Routine Every(float first, float interval, Action call) =>
        Routine.Start(Repeated(first, interval, call), Object, endsWhenHidden: false);

    internal void AttachTo(SceneObject newOwner) =>
        owner = owner == null ? newOwner : throw new InvalidOperationException($"This {GetType().Name} is on '{owner}' already.");

    internal void Create()
    {
        if (created || !Object.IsShown)
            return;

        created = true;
        Log.Guard(static self => self.OnCreate(), this);
    }

    internal void RefreshEnabled()
    {
        if (!created || IsLive == (enabled && Object.IsShown))
            return;

        IsLive = !IsLive;
        if (IsLive)
        {
            World.Current.Behaviours.Enlist(this);
            Log.Guard(static self => self.OnEnable(), this);
        }
        else
        {
            Log.Guard(static self => self.OnDisable(), this);
        }
    }

    internal void Destroy()
    {
        if (!created || destroyed)
            return;

        destroyed = true;
        Log.Guard(static self => self.OnDestroy(), this);
    }

    internal void Start()
    {
        if (HasStarted)
            return;

        HasStarted = true;
        OnStart();
    }

    internal void Update() => OnUpdate();

    internal void LateUpdate() => OnLateUpdate();

    internal void FixedUpdate() => OnFixedUpdate();

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Runs after everything has moved in this frame.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>Runs once every <see cref="Time.FixedDelta"/> of real time.</summary>
    protected virtual void OnFixedUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    private static IEnumerator<Wait> Delayed(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }

    private static IEnumerator<Wait> Repeated(float first, float interval, Action call)
    {
        var clock = World.Current.Clock;
        for (var due = clock.Now + first; ; due = Math.Max(due + interval, clock.Now))
        {
            yield return Wait.UntilGameTime(due);
            Log.Guard(call);
        }
    }
}

/// <summary>A destroyed object counts as absent.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Behaviour? target) => target is { Object.IsDestroyed: false };
}
