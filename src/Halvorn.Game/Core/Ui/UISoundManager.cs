/*
 * Plays interface sounds through one audio source, and only while soundSwitch is on. The named
 * Play methods pass their clip to PlayeSound, which lets sounds overlap, while PlaySound looks a
 * clip up by name and puts it on the source itself. The switch is read from device storage on
 * start.
 */
namespace Halvorn;

/// <summary>Plays the short sounds of the interface.</summary>
public sealed class UISoundManager : MySingleton<UISoundManager>
{
    public const string SettingKey = "sound";

    public required AudioClip buttonDown, buttonUp, buttonHover, popupUI, closeUI, switchScene, equipOff, equipOn;
    public required AudioClip loading, paper, getItemTip, getCoinsTip, levelupTip;
    public required AudioClip fightSuccessTip, fightFailedTip, getNewHeroPool;
    public required AudioSource audioSource;
    public bool soundSwitch;
    public float getItemTipCooldown = 0.2f;

    /// <summary>Clips that can be played by name.</summary>
    public readonly Dictionary<string, AudioClip> audisDic = [];

    /// <summary>
    /// Negative infinity makes the time since the last tip infinite, so the first tip passes the
    /// cooldown.
    /// </summary>
    private float lastGetItemTipPlayTime = float.NegativeInfinity;

    /// <summary>Switches every sound of the game, music included, on or off.</summary>
    public void SwitchSound(bool status)
    {
        // The two work together: the flag keeps new interface sounds from starting, and the
        // listener volume silences what is already playing. Nothing is stored here; a caller that
        // wants the choice kept must write SettingKey.
        soundSwitch = status;
        World.Current.Mixer.ListenerVolume = status ? 1 : 0;
    }

    public void PlayeSound(AudioClip clip)
    {
        if (soundSwitch)
            audioSource.PlayOneShot(clip);
    }

    /// <summary>
    /// The name must be a key of audisDic, or the lookup throws; with sound off it is not looked
    /// up. A new clip takes the place of the one on the source.
    /// </summary>
    public void PlaySound(string soudName)
    {
        if (!soundSwitch)
            return;

        audioSource.Clip = audisDic[soudName];
        audioSource.Play();
    }

    public void PlayButtonDown() => PlayeSound(buttonDown);

    public void PlayButtonUp() => PlayeSound(buttonUp);

    public void PlayButtonHover() => PlayeSound(buttonHover);

    public void PlayPopupUI() => PlayeSound(popupUI);

    public void PlayCloseUI() => PlayeSound(closeUI);

    public void PlaySwitchScene() => PlayeSound(switchScene);

    public void PlayEquipOff() => PlayeSound(equipOff);

    public void PlayEquipOn() => PlayeSound(equipOn);

    public void PlayLoading() => PlayeSound(loading);

    public void PlayGetNewHeroPool() => PlayeSound(getNewHeroPool);

    public void PlayPaper() => PlayeSound(paper);

    public void PlayLevelup() => PlayeSound(levelupTip);

    public void PlayFightDone(bool status) => PlayeSound(status ? fightSuccessTip : fightFailedTip);

    /// <summary>The sound of a gain tip, by the tip's icon. A burst of tips sounds once.</summary>
    public void PlayGetRewardTipSound(int type)
    {
        // With a cooldown of 0.2, tips at 1.0, 1.1 and 1.25 sound at 1.0 and 1.25: the skipped one
        // does not move the noted time.
        if (!soundSwitch || Time.Now - lastGetItemTipPlayTime < getItemTipCooldown)
            return;

        lastGetItemTipPlayTime = Time.Now;
        // Other types, such as -1 for a tip without an icon, play nothing.
        if (type is 0 or 1)
            PlayeSound(getCoinsTip);
        else if (type is 2 or 3 or 4)
            PlayeSound(getItemTip);
    }

    /// <summary>
    /// With nothing stored yet, sound is on.
    /// </summary>
    protected override void OnStart() => SwitchSound(DeviceStorage.Current.Get(SettingKey, true));
}
