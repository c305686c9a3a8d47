namespace Halvorn.Engine;

/// <summary>A seeded stream of random numbers.</summary>
public sealed class Chance(int seed)
{
    private const int FloatSteps = 1 << 24;

    private readonly Random random = new(seed);

    /// <summary>The stream of everything that decides play.</summary>
    public static Chance Game => World.Current.GameChance;

    /// <summary>The stream of looks and sounds, apart so that a fight replays the same at every graphics level.</summary>
    public static Chance Cosmetic => World.Current.CosmeticChance;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => random.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; equal bounds give that bound.</summary>
    public int Range(int min, int max) => min <= max ? random.Next(min, max) : random.Next(max + 1, min + 1);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value());

    public T Pick<T>(IReadOnlyList<T> values) => values[Range(0, values.Count)];

    /// <summary>An evenly spread point of the unit disc on the ground plane.</summary>
    public Vector3 OnDisc()
    {
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        return new Vector3(cos, 0, sin) * MathF.Sqrt(Value());
    }
}
