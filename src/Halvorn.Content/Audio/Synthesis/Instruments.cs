/*
 * Turns a pitch and a length into a new signal, either as the harmonics of a tone or as partials
 * that fade separately. Apart from Metal and Rattle, the instruments sound longer than asked, so
 * that notes overlap. A song renders a note once and adds it again wherever the same instrument,
 * pitch and length recur, so a result should depend on nothing but its arguments.
 */
namespace Halvorn.Content;

/// <summary>Sounds one note that is held for some seconds; the sound may ring on beyond them.</summary>
internal delegate Signal Instrument(float hz, float seconds);

/// <summary>The synthesised instruments that the music is played on.</summary>
internal static class Instruments
{
    /// <summary>
    /// The breath noise, an octave above the note, stops at the written length. The fade starts
    /// 0.07 seconds before that point and ends 0.15 after it.
    /// </summary>
    public static Signal Flute(float hz, float seconds) =>
        Signal.Tone(seconds + 0.15f, Vibrato(hz, 0.006f), 1, 0.28f, 0.12f, 0.03f)
            .Add(Signal.Noise(seconds, hz * 2, hz * 2, sharpness: 6), 0.07f)
            .Ramps(0.06f, 0.22f);

    public static Signal Reed(float hz, float seconds) =>
        Signal.Tone(seconds + 0.1f, Vibrato(hz, 0.008f), 0.6f, 0.25f, 0.45f, 0.14f, 0.16f, 0.04f, 0.04f).Ramps(0.05f, 0.16f);

    public static Signal Horn(float hz, float seconds) =>
        Signal.Tone(seconds + 0.1f, Vibrato(hz, 0.003f), 0.7f, 0.5f, 0.3f, 0.16f, 0.08f, 0.04f).Ramps(0.045f, 0.14f);

    public static Signal Strings(float hz, float seconds) => Section(hz, seconds + 0.7f, Bowed).Ramps(0.55f, 0.9f);

    public static Signal ShortStrings(float hz, float seconds) =>
        Section(hz, seconds * 1.5f, Bowed).Struck(0.015f, damping: 2.5f);

    public static Signal Choir(float hz, float seconds) =>
        Section(hz, seconds + 0.9f, [0.6f, 0.35f, 0.3f, 0.1f, 0.03f]).Ramps(0.8f, 1.1f);

    public static Signal Bass(float hz, float seconds) =>
        Signal.Tone(seconds + 0.1f, _ => hz, 1, 0.5f, 0.2f, 0.08f).Struck(0.02f, damping: 1.4f);

    public static Signal Harp(float hz, float seconds) =>
        Partials(hz, seconds + 1.4f, [(1, 1), (2, 0.35f), (3, 0.15f), (4, 0.05f)]);

    public static Signal Lute(float hz, float seconds) =>
        Partials(hz, seconds + 0.7f, [(1, 0.8f), (2, 0.55f), (3, 0.4f), (4, 0.22f), (5, 0.16f), (6, 0.08f), (7, 0.05f)]);

    /// <summary>
    /// The ratios are not whole numbers, which the harmonics of a single Tone cannot give.
    /// </summary>
    public static Signal Bell(float hz, float seconds) =>
        Partials(hz, seconds + 0.8f, [(1, 1), (2.01f, 0.4f), (2.76f, 0.25f), (4.07f, 0.12f), (5.4f, 0.06f)]);

    public static Signal Metal(float hz, float seconds) =>
        Partials(hz, seconds, [(1, 1), (1.47f, 0.7f), (2.09f, 0.6f), (2.56f, 0.4f), (3.39f, 0.25f)]);

    /// <summary>
    /// The added 0.3 seconds let a length of zero sound. The noise is mixed in after Struck, so
    /// that it keeps its own, shorter decay.
    /// </summary>
    public static Signal Drum(float hz, float seconds) =>
        Signal.Glide(seconds + 0.3f, hz * 1.5f, hz * 0.7f, 1, 0.2f).Struck(damping: 7)
            .Add(Signal.Noise(0.06f, hz * 9, hz * 4).Struck(), 0.45f);

    /// <summary>
    /// The length has to be above zero, since Noise scales itself by its peak and an empty signal
    /// has none.
    /// </summary>
    public static Signal Rattle(float hz, float seconds) =>
        Signal.Noise(seconds * 0.6f, hz * 12, hz * 8).Struck(0.006f, damping: 6);

    private static ReadOnlySpan<float> Bowed => [0.6f, 0.32f, 0.2f, 0.13f, 0.08f, 0.05f, 0.03f];

    /// <summary>
    /// The swing, 5.2 times a second, grows to full depth over the first half second. A flute at
    /// 440 Hz then strays 2.6 Hz to either side.
    /// </summary>
    private static Func<float, float> Vibrato(float hz, float depth) =>
        time => hz * (1 + depth * Maths.Clamp01(time * 2) * MathF.Sin(MathF.Tau * 5.2f * time));

    /// <summary>Three players who are not quite in tune with each other.</summary>
    private static Signal Section(float hz, float seconds, ReadOnlySpan<float> harmonics)
    {
        // At 440 Hz the second and third players sound at about 438.3 and 442.1 Hz, which beat
        // slowly against the first.
        var section = new Signal(seconds);
        foreach (var (tuning, gain) in (ReadOnlySpan<(float, float)>)[(1, 0.5f), (0.9962f, 0.28f), (1.0047f, 0.28f)])
            section.Add(Signal.Tone(seconds, _ => hz * tuning, harmonics), gain);
        return section;
    }

    /// <summary>Something struck or plucked: the higher a partial, the sooner it dies.</summary>
    private static Signal Partials(float hz, float seconds, ReadOnlySpan<(float Ratio, float Gain)> partials)
    {
        // The sum is as long as a partial of ratio 1. One of ratio 4 lasts half as long, and
        // Struck fits its decay to that shorter length.
        var sum = new Signal(seconds);
        foreach (var (ratio, gain) in partials)
            sum.Add(Signal.Tone(seconds / MathF.Sqrt(ratio), _ => hz * ratio).Struck(), gain);
        return sum;
    }
}
