namespace Halvorn.Engine;

/// <summary>The clock of the running world. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>Real seconds between two fixed steps.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>Game seconds that this frame covers.</summary>
    public static float Delta => World.Current.Clock.Delta;

    /// <summary>Real seconds that this frame covers.</summary>
    public static float RealDelta => World.Current.Clock.RealDelta;

    /// <summary>Game seconds since the world began.</summary>
    public static float Now => (float)World.Current.Clock.Now;

    /// <summary>Real seconds since the world began.</summary>
    public static float RealNow => (float)World.Current.Clock.RealNow;

    public static int Frame => World.Current.Clock.Frame;

    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }

    /// <summary>The date and time on this device.</summary>
    public static DateTimeOffset LocalNow => World.Current.Options.Calendar.GetLocalNow();
}
