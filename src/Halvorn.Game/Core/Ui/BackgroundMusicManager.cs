namespace Halvorn;

/// <summary>Plays a random track of the camp or the fight set after each minute of silence.</summary>
public sealed class BackgroundMusicManager : MySingleton<BackgroundMusicManager>
{
    public const string SettingKey = "music";

    private const float SilenceSeconds = 60;
    private const float MusicVolume = 0.5f;

    public required AudioClip[] campMusic;
    public required AudioClip[] fightMusic;
    public required AudioSource audioSource;
    public bool musicSwitch;
    public float waitTimeForPlay = SilenceSeconds;
    public bool currentInCamp = true;

    /// <summary>Only turns the volume: the track runs on, so that switching on again is heard at once.</summary>
    public void SwitchMusic(bool status)
    {
        musicSwitch = status;
        audioSource.Volume = status ? MusicVolume : 0;
    }

    public void StopBackgroundMusic(bool curIsCamp)
    {
        currentInCamp = curIsCamp;
        if (!audioSource.IsPlaying)
            return;

        audioSource.Stop();
        waitTimeForPlay = SilenceSeconds;
    }

    public void StartRandomBackground()
    {
        audioSource.Clip = Chance.Cosmetic.Pick(currentInCamp ? campMusic : fightMusic);
        audioSource.Play();
    }

    protected override void OnStart() => SwitchMusic(DeviceStorage.Current.Get(SettingKey, true));

    protected override void OnUpdate()
    {
        if (audioSource.IsPlaying)
            return;

        waitTimeForPlay -= Time.Delta;
        if (waitTimeForPlay > 0)
            return;

        waitTimeForPlay = SilenceSeconds;
        StartRandomBackground();
    }
}
