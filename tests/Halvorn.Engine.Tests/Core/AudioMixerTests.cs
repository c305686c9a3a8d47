/*
 * Mixes clips into a plain buffer and checks the samples, with HasDevice set by hand because Play
 * returns null without it.
 */
namespace Halvorn.Engine.Tests;

public sealed class AudioMixerTests
{
    [Fact]
    public async Task ManyLoudVoicesDoNotClipAndTheListenerSilencesAll()
    {
        var loud = new AudioClip("loud", 1, () => [.. Enumerable.Repeat(short.MaxValue, AudioMixer.SampleRate)]);
        await loud.Load();
        var mixer = new AudioMixer { HasDevice = true };
        // Five voices at full scale would add up to about 5, far above the limit of 1.
        for (var i = 0; i < 5; i++)
            mixer.Play(loud);
        var output = new float[4096];

        mixer.Mix(output);
        Assert.All(output, sample => Assert.InRange(sample, 0.9f, 1));

        mixer.ListenerVolume = 0;
        mixer.Mix(output);
        Assert.True(output[0] > 0.9f, "The volume glides, since a jump would click.");
        // The glide to silence must be finished within one buffer of 4096 samples.
        Assert.Equal(0, output[^1]);
    }

    [Fact]
    public void WithoutADeviceNothingPlays() =>
        Assert.Null(new AudioMixer().Play(new AudioClip("unheard", 1, () => [])));
}
