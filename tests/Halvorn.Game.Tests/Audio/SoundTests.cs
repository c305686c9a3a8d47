/*
 * Renders the game's sound and music clips and checks their length, loudness and quiet ends.
 */
namespace Halvorn.Game.Tests;

public sealed class SoundTests
{
    [Fact]
    public async Task EveryClipIsAudibleAsLongAsItClaimsAndNeitherClipsNorClicks()
    {
        AudioClip[] clips =
        [
            .. ClipsOf(typeof(InterfaceSounds)), .. ClipsOf(typeof(FightSounds)),
            CampMusic.Intro, .. CampMusic.Tracks, .. FightMusic.Tracks,
        ];

        var rendered = await Task.WhenAll(clips.Select(clip => clip.Load()));

        Assert.All(clips.Zip(rendered), pair =>
        {
            var (clip, samples) = pair;
            // Stereo holds two samples for each moment, so its count is halved.
            var seconds = (float)samples.Length / AudioMixer.SampleRate / (clip.IsStereo ? 2 : 1);
            Assert.Equal(clip.Seconds, seconds, 0.01f);
            // Widened to int first, since Abs throws on the lowest value of a smaller signed type.
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 2000, 30000);
            Assert.True(Math.Abs(samples[0]) < 50 && Math.Abs(samples[^1]) < 50, $"'{clip.Name}' clicks.");
        });
    }

    /// <summary>
    /// OfType drops properties that hold no clip.
    /// </summary>
    private static IEnumerable<AudioClip> ClipsOf(Type library) =>
        library.GetProperties().Select(property => property.GetValue(null)).OfType<AudioClip>();
}
