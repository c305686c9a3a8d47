/*
 * Mixes the clips for buttons, windows, items and results from signals and instruments. Where a
 * clip has several Play calls, each reads its line from the start of the mix, so the parts meet
 * only if their beats and beat lengths agree, and a leading rest delays an entry. A closing Struck
 * or Reverberate acts on everything mixed before it.
 */
using static Halvorn.Content.Instruments;
using static Halvorn.Content.Signal;
using static Halvorn.Content.SoundEffect;

namespace Halvorn.Content;

/// <summary>The sixteen sounds of the interface.</summary>
public static class InterfaceSounds
{
    public static AudioClip ButtonDown { get; } = Clip("button down", 0.08f, 0.25f, mix => mix
        .Add(Glide(0.08f, 420, 260, 1, 0.3f).Struck())
        .Add(Noise(0.02f, 2200, 1500).Struck(), 0.3f));

    public static AudioClip ButtonUp { get; } = Clip("button up", 0.07f, 0.18f, mix => mix
        .Add(Glide(0.07f, 560, 760, 1, 0.2f).Struck()));

    /// <summary>
    /// The zero skips the second harmonic, leaving the fundamental and a faint third.
    /// </summary>
    public static AudioClip ButtonHover { get; } = Clip("button hover", 0.12f, 0.16f, mix => mix
        .Add(Glide(0.12f, 1050, 1000, 1, 0, 0.15f).Struck(damping: 7)));

    public static AudioClip Popup { get; } = Clip("popup", 0.4f, 0.22f, mix => mix
        .Add(Noise(0.18f, 500, 1900, sharpness: 2).Swell(), 0.6f)
        .Play(Harp, "- D5 A5", beatSeconds: 0.05f, gain: 0.4f)
        .Struck(damping: 2));

    public static AudioClip Close { get; } = Clip("close", 0.2f, 0.2f, mix => mix
        .Add(Noise(0.16f, 1600, 420, sharpness: 2).Swell(), 0.7f)
        .Add(Glide(0.09f, 260, 170).Struck(), at: 0.1f));

    public static AudioClip SwitchScene { get; } = Clip("switch scene", 1, 0.3f, mix => mix
        .Add(Noise(0.8f, 240, 1500, sharpness: 2.5f).Swell())
        .Reverberate(0.3f));

    public static AudioClip EquipOff { get; } = Clip("equip off", 0.3f, 0.28f, mix => mix
        .Add(Metal(620, 0.14f), 0.4f)
        .Add(Noise(0.24f, 2400, 700).Swell(), 0.8f, at: 0.03f));

    /// <summary>
    /// The swish peaks at 0.056 seconds and is already fading at 0.11, where the ring and the drum
    /// land together.
    /// </summary>
    public static AudioClip EquipOn { get; } = Clip("equip on", 0.5f, 0.35f, mix => mix
        .Add(Noise(0.14f, 1200, 4200, sharpness: 3).Swell(), 0.8f)
        .Add(Metal(880, 0.36f), 0.5f, at: 0.11f)
        .Add(Drum(110, 0), 0.7f, at: 0.11f));

    public static AudioClip Loading { get; } = Clip("loading", 1.6f, 0.35f, mix => mix
        .Add(Drum(62, 0.7f))
        .Add(Noise(1, 900, 160, sharpness: 2).Swell(), 0.4f)
        .Play(Horn, "D3+A3:4", beatSeconds: 0.18f, gain: 0.18f)
        .Reverberate(0.4f));

    public static AudioClip Paper { get; } = Clip("paper", 0.28f, 0.2f, mix => mix
        .Add(Noise(0.28f, 2600, 4400).Flutter(34, 0.7f).Swell()));

    public static AudioClip GetItem { get; } = Clip("get item", 0.9f, 0.28f, mix => mix
        .Play(Harp, "G5 B5 D6", beatSeconds: 0.06f)
        .Struck(damping: 2));

    public static AudioClip GetCoins { get; } = Clip("get coins", 0.55f, 0.24f, mix => mix
        .Play((hz, _) => Metal(hz, 0.28f), "B6 E7:0.7 C#7:1.2 F#7", beatSeconds: 0.055f));

    /// <summary>
    /// Three beats of rest bring the horns in with the C6 of the bells, at 0.225 seconds.
    /// </summary>
    public static AudioClip LevelUp { get; } = Clip("level up", 1.6f, 0.36f, mix => mix
        .Play(Bell, "C5 E5 G5 C6 E6+G6:4", beatSeconds: 0.075f)
        .Play(Horn, "-:3 C4+G4+E5:6", beatSeconds: 0.075f, gain: 0.3f)
        .Reverberate(0.35f));

    /// <summary>
    /// The three parts meet on beat 9, at 1.035 seconds: the last horn chord, the last D2 of the
    /// drum and the first bell. Changing a length before that in one line pulls them apart.
    /// </summary>
    public static AudioClip FightSuccess { get; } = Clip("fight success", 3, 0.45f, mix => mix
        .Play(Horn, "D4+A4 D4+A4 D4+A4 F#4+D5:3 G4+E5:3 A4+D5+F#5:8", beatSeconds: 0.115f, gain: 0.5f)
        .Play(Drum, "D2:3 D2:3 A2:3 D2:6", beatSeconds: 0.115f)
        .Play(Bell, "-:9 D6 F#6 A6:3", beatSeconds: 0.115f, gain: 0.25f)
        .Reverberate(0.4f));

    /// <summary>
    /// Both lines add up to seven beats, 2.1 seconds. The strings ring 0.7 longer, which leaves 0.4
    /// of the clip for the echoes.
    /// </summary>
    public static AudioClip FightFailed { get; } = Clip("fight failed", 3.2f, 0.36f, mix => mix
        .Play(Reed, "A4 G4 F4 E4 D4:3", beatSeconds: 0.3f, gain: 0.5f)
        .Play(Strings, "G2+Bb3:2 A2+C#4:2 D2+F3:3", beatSeconds: 0.3f, gain: 0.5f)
        .Reverberate(0.4f));

    /// <summary>
    /// The harp's beat is half as long as that of the others. Its last note starts at 0.42 seconds,
    /// and the bell enters one harp beat later, at 0.48.
    /// </summary>
    public static AudioClip NewHero { get; } = Clip("new hero", 2.6f, 0.4f, mix => mix
        .Play(Harp, "D4 F#4 A4 D5 E5 F#5 A5 D6", beatSeconds: 0.06f, gain: 0.5f)
        .Play(Choir, "-:2 D4+A4+F#5:8", beatSeconds: 0.12f, gain: 0.5f)
        .Play(Bell, "-:4 A6+D6:4", beatSeconds: 0.12f, gain: 0.3f)
        .Reverberate(0.45f));
}
