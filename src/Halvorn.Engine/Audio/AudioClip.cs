namespace Halvorn.Engine;

/// <summary>
/// A sound that is synthesised off the main thread when it is first heard, and never when nothing can be heard.
/// </summary>
/// <param name="synthesise">
/// Returns the samples at <see cref="AudioMixer.SampleRate"/>, left and right in turn when stereo.
/// </param>
public sealed class AudioClip(string name, float seconds, Func<short[]> synthesise, bool stereo = false)
{
    // Longer clips are music: too large to keep once they have been played.
    private const float LongestKept = 10;

    private Task<short[]>? kept;

    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    public bool IsStereo { get; } = stereo;

    public Task<short[]> Load()
    {
        var samples = kept ?? Task.Run(synthesise);
        if (Seconds <= LongestKept)
            kept = samples;
        return samples;
    }
}
