/*
 * Describes a wait as two absolute deadlines and an optional condition, which Routine.Resume tests
 * through IsOver, itself holding the routine back until a later frame.
 */
namespace Halvorn.Engine;

/// <summary>What a routine waits for before it goes on. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly double gameTime;
    private readonly double realTime;
    private readonly Func<bool>? condition;

    private Wait(double gameTime = 0, double realTime = 0, Func<bool>? condition = null)
    {
        this.gameTime = gameTime;
        this.realTime = realTime;
        this.condition = condition;
    }

    public static Wait Frame => default;

    /// <summary>
    /// The deadline is fixed when the wait is made: at game time 12, 0.5 seconds gives 12.5.
    /// </summary>
    public static Wait Seconds(float seconds) => new(gameTime: World.Current.Clock.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: World.Current.Clock.RealNow + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine other) => Until(() => !other.IsRunning);

    internal static Wait UntilGameTime(double time) => new(gameTime: time);

    /// <summary>
    /// Parts left unset pass by themselves, as a deadline of 0 or a null condition.
    /// </summary>
    internal bool IsOver(FrameClock clock) =>
        clock.Now >= gameTime && clock.RealNow >= realTime && (condition == null || condition());
}
