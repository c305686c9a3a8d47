namespace Halvorn.Content;

internal static class SoundEffect
{
    /// <summary>A short clip that <paramref name="compose"/> mixes into a silence of that length.</summary>
    public static AudioClip Clip(string name, float seconds, float peak, Func<Signal, Signal> compose) =>
        new(name, seconds, () => Signal.Master(peak, compose(new Signal(seconds))));
}
