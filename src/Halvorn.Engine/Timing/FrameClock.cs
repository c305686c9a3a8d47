namespace Halvorn.Engine;

/// <summary>A world's real time, its scaled time and the fixed steps that are due.</summary>
internal sealed class FrameClock
{
    // A long stall passes as one ordinary slow frame, so nothing jumps through a wall or skips its animation.
    private const float LongestFrame = 0.1f;

    private float fixedTimeOwed;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public int Frame { get; private set; }

    public void Advance(float realSeconds)
    {
        Frame++;
        RealNow += realSeconds;
        RealDelta = MathF.Min(realSeconds, LongestFrame);
        Delta = RealDelta * Scale;
        Now += Delta;
        fixedTimeOwed += RealDelta;
    }

    public bool TakeFixedStep()
    {
        if (fixedTimeOwed < Time.FixedDelta)
            return false;

        fixedTimeOwed -= Time.FixedDelta;
        return true;
    }
}
