namespace Halvorn.Engine;

/// <summary>Curves that take an even progress from 0 to 1 and return an eased one.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Overshoots a little and settles back.</summary>
    public static float OutBack(float t)
    {
        const float overshoot = 1.7f;
        var left = t - 1;
        return 1 + left * left * ((overshoot + 1) * left + overshoot);
    }
}
