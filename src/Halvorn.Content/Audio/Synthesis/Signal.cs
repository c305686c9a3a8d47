namespace Halvorn.Content;

/// <summary>A stretch of mono sound under construction. The shaping calls change it in place and return it.</summary>
internal sealed class Signal(float seconds)
{
    public const int Rate = AudioMixer.SampleRate;

    // Every sound begins and ends with a ramp at least this long, so that none can click.
    private const float ShortestRamp = 0.003f;

    public float[] Samples { get; } = new float[(int)(seconds * Rate)];

    public float Seconds => seconds;

    /// <summary>A tone of the given harmonics that glides from one pitch to another.</summary>
    public static Signal Glide(float seconds, float fromHz, float toHz, params ReadOnlySpan<float> harmonics) =>
        Tone(seconds, time => fromHz * MathF.Pow(toHz / fromHz, time / seconds), harmonics);

    /// <summary>A tone whose pitch is a function of time; without harmonics it is a sine.</summary>
    public static Signal Tone(float seconds, Func<float, float> hz, params ReadOnlySpan<float> harmonics)
    {
        var signal = new Signal(seconds);
        var cycle = Cycle(harmonics.IsEmpty ? [1] : harmonics);
        var phase = 0.0;
        for (var i = 0; i < signal.Samples.Length; i++)
        {
            phase = (phase + hz((float)i / Rate) / Rate) % 1;
            signal.Samples[i] = cycle[(int)(phase * cycle.Length)];
        }

        return signal;
    }

    /// <summary>Noise in a band whose centre glides; the higher <paramref name="sharpness"/>, the more it whistles.</summary>
    public static Signal Noise(float seconds, float fromHz, float toHz, float sharpness = 1)
    {
        var signal = new Signal(seconds);
        var chance = new Chance((int)(fromHz + toHz));
        float low = 0, band = 0;
        for (var i = 0; i < signal.Samples.Length; i++)
        {
            var centre = fromHz * MathF.Pow(toHz / fromHz, (float)i / signal.Samples.Length);
            var step = MathF.Min(2 * MathF.Sin(MathF.PI * centre / Rate), 0.9f);
            low += step * band;
            band += step * (chance.Range(-1f, 1f) - low - band / sharpness);
            signal.Samples[i] = band;
        }

        return signal.Normalise(1);
    }

    /// <summary>Rises over <paramref name="attack"/> seconds and dies away by its end, like something struck.</summary>
    public Signal Struck(float attack = ShortestRamp, float damping = 5) =>
        Shape(time => MathF.Exp(-damping * time / seconds)).Ramps(attack, seconds / 5);

    /// <summary>Swells to its middle and fades, like something passing by.</summary>
    public Signal Swell() => Ramps(seconds * 0.4f, seconds * 0.6f);

    public Signal Ramps(float attack, float release) => Shape(time =>
        Ease.InOut(Maths.Clamp01(time / attack)) * Ease.InOut(Maths.Clamp01((seconds - time) / release)));

    /// <summary>Makes the loudness tremble.</summary>
    public Signal Flutter(float hz, float depth) => Shape(time => 1 - depth * (0.5f + 0.5f * MathF.Sin(MathF.Tau * hz * time)));

    public Signal Add(Signal other, float gain = 1, float at = 0)
    {
        var start = (int)(at * Rate);
        var count = Math.Min(other.Samples.Length, Samples.Length - start);
        for (var i = 0; i < count; i++)
            Samples[start + i] += other.Samples[i] * gain;
        return this;
    }

    /// <summary>Adds the echoes of a hall. Two halls of slightly different <paramref name="size"/> make a stereo pair.</summary>
    public Signal Reverberate(float amount, float size = 1)
    {
        var echoes = new float[Samples.Length];
        foreach (var delay in (ReadOnlySpan<float>)[0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0617f])
            AddRepeats(echoes, (int)(delay * size * Rate));
        foreach (var delay in (ReadOnlySpan<float>)[0.0126f, 0.005f, 0.0017f])
            Diffuse(echoes, (int)(delay * size * Rate));

        for (var i = 0; i < Samples.Length; i++)
            Samples[i] += echoes[i] * amount / 4;
        return this;
    }

    public Signal Normalise(float peak)
    {
        var gain = peak / MathF.Max(Samples.Max(MathF.Abs), float.Epsilon);
        return Shape(_ => gain);
    }

    /// <summary>The finished samples of one or two channels, interleaved, with the loudest at <paramref name="peak"/>.</summary>
    public static short[] Master(float peak, params Signal[] channels)
    {
        foreach (var channel in channels)
            channel.Ramps(ShortestRamp, channel.Seconds / 25);

        var gain = peak * short.MaxValue / channels.Max(channel => channel.Samples.Max(MathF.Abs));
        var samples = new short[channels[0].Samples.Length * channels.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)(channels[i % channels.Length].Samples[i / channels.Length] * gain);
        return samples;
    }

    private static float[] Cycle(ReadOnlySpan<float> harmonics)
    {
        var cycle = new float[4096];
        for (var n = 0; n < harmonics.Length; n++)
        {
            for (var i = 0; i < cycle.Length; i++)
                cycle[i] += harmonics[n] * MathF.Sin(MathF.Tau * (n + 1) * i / cycle.Length);
        }

        return cycle;
    }

    private static void Diffuse(float[] samples, int delay)
    {
        const float feedback = 0.6f;
        var memory = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = memory[i % delay];
            memory[i % delay] = samples[i] + delayed * feedback;
            samples[i] = delayed - memory[i % delay] * feedback;
        }
    }

    private void AddRepeats(float[] echoes, int delay)
    {
        const float feedback = 0.8f, dulling = 0.35f;
        var memory = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < Samples.Length; i++)
        {
            var delayed = memory[i % delay];
            dulled = float.Lerp(delayed, dulled, dulling);
            memory[i % delay] = Samples[i] + dulled * feedback;
            echoes[i] += delayed;
        }
    }

    private Signal Shape(Func<float, float> gainAt)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gainAt((float)i / Rate);
        return this;
    }
}
