/*
 * Animates values by keeping tweens in the Runner's list and advancing each shown one once per
 * frame. Run applies 0 before it returns, so the setters chained on its result act from the first
 * advance. An advance turns elapsed time into laps, laps into progress, and hands the eased
 * progress to the callback. Stop only clears a flag; the Runner then drops the tween.
 */
namespace Halvorn.Engine;

/// <summary>
/// Drives a value from 0 to 1 over time. It rests while its owner is hidden and ends when the owner is destroyed.
/// </summary>
public sealed class Tween
{
    private readonly SceneObject owner;
    private readonly float seconds;
    private readonly Action<float> apply;
    private Func<float, float> ease = Ease.Linear;
    private Action? completed;
    private float elapsed;
    private bool realTime;
    private Repeat repeat;

    private Tween(SceneObject owner, float seconds, Action<float> apply)
    {
        this.owner = owner;
        // Keeps the division in Advance defined: with 0 seconds, the first advance over any time
        // is capped to progress 1 and completes.
        this.seconds = MathF.Max(seconds, float.Epsilon);
        this.apply = apply;
    }

    private enum Repeat
    {
        Never,
        FromStart,
        BackAndForth,
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Calls <paramref name="apply"/> with 0 at once, and then with the progress in each frame.</summary>
    public static Tween Run(SceneObject owner, float seconds, Action<float> apply)
    {
        var tween = new Tween(owner, seconds, apply);
        apply(0);
        World.System<Runner>().Tweens.Add(tween);
        return tween;
    }

    /// <summary>Moves <paramref name="owner"/> to a local position.</summary>
    public static Tween Move(SceneObject owner, Vector3 to, float seconds)
    {
        var from = owner.LocalPosition;
        return Run(owner, seconds, t => owner.LocalPosition = Vector3.Lerp(from, to, t));
    }

    public Tween Eased(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    public Tween Looping(bool backAndForth = false)
    {
        repeat = backAndForth ? Repeat.BackAndForth : Repeat.FromStart;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Stop() => IsRunning = false;

    private void Advance()
    {
        elapsed += realTime ? Time.RealDelta : Time.Delta;
        // Two laps are a whole cycle for both kinds of repeat, so wrapping causes no jump. With
        // 0.5 seconds, 1.8 elapsed becomes 0.8, or 1.6 laps: progress 0.6 from the start, 0.4 back
        // and forth.
        if (repeat != Repeat.Never)
            elapsed %= 2 * seconds;

        var laps = elapsed / seconds;
        apply(ease(repeat switch
        {
            Repeat.FromStart => laps % 1,
            Repeat.BackAndForth => 1 - MathF.Abs(laps - 1),
            _ => MathF.Min(laps, 1),
        }));

        if (repeat == Repeat.Never && laps >= 1)
        {
            Stop();
            completed?.Invoke();
        }
    }

    private sealed class Runner : WorldSystem
    {
        public List<Tween> Tweens { get; } = [];

        protected internal override void Update()
        {
            // A callback may run a new tween, which lengthens the list during this loop; an index
            // allows that where foreach would throw.
            for (var i = 0; i < Tweens.Count; i++)
            {
                var tween = Tweens[i];
                if (tween.IsRunning && tween.owner.IsShown && !Log.Guard(static tween => tween.Advance(), tween))
                    tween.Stop();
            }

            Tweens.RemoveAll(static tween => !tween.IsRunning || tween.owner.IsDestroyed);
        }
    }
}
