/*
 * Stores each switch on the device and applies it at once through its manager, while the toggles
 * take their first state from the managers, not from storage.
 */
namespace Halvorn;

/// <summary>The music and sound switches.</summary>
public sealed class SettingSound : Behaviour
{
    public required Toggle musicToggle, soundToggle;

    public void ToggleMusic()
    {
        DeviceStorage.Current.Set(BackgroundMusicManager.SettingKey, musicToggle.IsOn);
        BackgroundMusicManager.Instance.SwitchMusic(musicToggle.IsOn);
    }

    public void ToggleSound()
    {
        DeviceStorage.Current.Set(UISoundManager.SettingKey, soundToggle.IsOn);
        UISoundManager.Instance.SwitchSound(soundToggle.IsOn);
    }

    protected override void OnStart()
    {
        musicToggle.SetSilently(BackgroundMusicManager.Instance.musicSwitch);
        soundToggle.SetSilently(UISoundManager.Instance.soundSwitch);
    }
}
