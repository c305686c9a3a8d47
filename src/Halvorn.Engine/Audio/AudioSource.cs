namespace Halvorn.Engine;

/// <summary>Plays one clip at a time, and any number of one-shot sounds over it.</summary>
public sealed class AudioSource : Behaviour
{
    private AudioMixer.Voice? voice;
    private float endsAt;

    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    /// <summary>Follows the clock and not the device, so the game runs the same in silence.</summary>
    public bool IsPlaying => Time.RealNow < endsAt;

    public void Play()
    {
        Stop();
        if (Clip == null)
            return;

        endsAt = Time.RealNow + Clip.Seconds;
        voice = World.Current.Mixer.Play(Clip, Volume, important: true);
    }

    public void Stop()
    {
        voice?.FadeOut();
        voice = null;
        endsAt = 0;
    }

    /// <param name="pitch">1 plays the clip as it is, 2 an octave higher.</param>
    public void PlayOneShot(AudioClip clip, float volume = 1, float pitch = 1)
    {
        if (Enabled)
            World.Current.Mixer.Play(clip, Volume * volume, pitch);
    }

    protected override void OnDisable() => Stop();
}
