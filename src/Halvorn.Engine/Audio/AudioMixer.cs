namespace Halvorn.Engine;

/// <summary>Sums the playing clips. The game adds voices on the main thread; the audio device pulls samples on its own.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int MostVoices = 24;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    /// <summary>The volume of everything, from 0 to 1.</summary>
    public float ListenerVolume { get; set; } = 1;

    /// <summary>Set by the host once a device pulls samples. Until then nothing is synthesised.</summary>
    public bool HasDevice { get; set; }

    /// <summary>
    /// Starts a clip, unless nothing can be heard or too much plays already and it is not <paramref name="important"/>.
    /// </summary>
    public Voice? Play(AudioClip clip, float volume = 1, float pitch = 1, bool important = false)
    {
        lock (gate)
        {
            if (!HasDevice || (voices.Count >= MostVoices && !important))
                return null;

            voices.Add(new Voice(clip, pitch) { Volume = volume });
            return voices[^1];
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next samples, left and right in turn.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output, ListenerVolume);
            voices.RemoveAll(static voice => voice.HasEnded);
        }

        // A crowd of sounds is squeezed softly instead of clipping.
        foreach (ref var sample in output)
            sample = MathF.Tanh(sample);
    }

    /// <summary>One playing of a clip.</summary>
    public sealed class Voice
    {
        // Volume changes are spread over some 20 ms, since a jump would click.
        private const float GainStep = 50f / SampleRate;

        private readonly Task<short[]> loading;
        private readonly int channels;
        private readonly float pitch;
        private double position;
        private float? gain;
        private bool fading;

        internal Voice(AudioClip clip, float pitch)
        {
            loading = clip.Load();
            channels = clip.IsStereo ? 2 : 1;
            this.pitch = pitch;
        }

        public float Volume { get; set; }

        internal bool HasEnded { get; private set; }

        public void FadeOut() => fading = true;

        internal void AddTo(Span<float> output, float listenerVolume)
        {
            if (!loading.IsCompletedSuccessfully)
            {
                HasEnded = loading.IsCompleted || fading;
                return;
            }

            var samples = loading.Outcome();
            var lastFrame = samples.Length / channels - 1;
            var target = fading ? 0 : Volume * listenerVolume;
            var level = gain ?? target;
            for (var i = 0; i < output.Length && position < lastFrame; i += Channels, position += pitch)
            {
                level = Maths.MoveTowards(level, target, GainStep);
                output[i] += level * Sample(samples, channel: 0);
                output[i + 1] += level * Sample(samples, channel: channels - 1);
            }

            gain = level;
            HasEnded = position >= lastFrame || (fading && level == 0);
        }

        private float Sample(short[] samples, int channel)
        {
            var frame = (int)position;
            var index = frame * channels + channel;
            return float.Lerp(samples[index], samples[index + channels], (float)(position - frame)) / short.MaxValue;
        }
    }
}
