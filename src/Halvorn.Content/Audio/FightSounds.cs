/*
 * Mixes one-shot effects from noise bands, pitch glides and struck instruments. Each property
 * gives Clip a name, a length in seconds, a peak and a recipe that adds layers to a silence of
 * that length. Master then scales the sum so that its loudest sample sits at the peak, so the
 * gains inside a recipe only balance its layers against each other. Add cuts off whatever reaches
 * past the clip's length.
 */
using static Halvorn.Content.Instruments;
using static Halvorn.Content.Signal;
using static Halvorn.Content.SoundEffect;

namespace Halvorn.Content;

/// <summary>Weapons, spells, bodies and dungeon props. They are quiet, since a fight plays many at once.</summary>
public static class FightSounds
{
    public static AudioClip LightSwing { get; } = Clip("light swing", 0.16f, 0.14f, mix => mix
        .Add(Noise(0.16f, 900, 2800, sharpness: 3).Swell()));

    public static AudioClip HeavySwing { get; } = Clip("heavy swing", 0.3f, 0.18f, mix => mix
        .Add(Noise(0.3f, 1100, 260, sharpness: 3).Swell()));

    public static AudioClip BowShot { get; } = Clip("bow shot", 0.25f, 0.18f, mix => mix
        .Add(Glide(0.14f, 240, 170, 1, 0.6f, 0.4f, 0.2f).Struck())
        .Add(Noise(0.2f, 3600, 1700, sharpness: 4).Swell(), 0.7f, at: 0.03f));

    /// <summary>
    /// Metal sums five partials whose gains add up to 2.95, so at a gain of 0.16 the ring stays
    /// below 0.48.
    /// </summary>
    public static AudioClip BladeHit { get; } = Clip("blade hit", 0.24f, 0.22f, mix => mix
        .Add(Noise(0.1f, 3800, 1200).Struck())
        .Add(Metal(1180, 0.22f), 0.16f)
        .Add(Glide(0.1f, 190, 90).Struck(), 0.8f));

    /// <summary>
    /// A drum held for zero seconds still sounds for 0.3, of which this clip keeps the first 0.25.
    /// </summary>
    public static AudioClip BluntHit { get; } = Clip("blunt hit", 0.25f, 0.26f, mix => mix
        .Add(Drum(85, 0))
        .Add(Noise(0.09f, 900, 300).Struck(), 0.7f));

    public static AudioClip ArrowHit { get; } = Clip("arrow hit", 0.12f, 0.2f, mix => mix
        .Add(Glide(0.1f, 380, 130, 1, 0.3f).Struck())
        .Add(Noise(0.04f, 2600, 1400).Struck(), 0.6f));

    public static AudioClip SpellCast { get; } = Clip("spell cast", 0.4f, 0.14f, mix => mix
        .Add(Glide(0.35f, 380, 980, 1, 0.3f).Flutter(22, 0.5f).Swell(), 0.5f)
        .Add(Noise(0.38f, 700, 2600, sharpness: 5).Swell()));

    public static AudioClip Fire { get; } = Clip("fire", 0.6f, 0.26f, mix => mix
        .Add(Noise(0.6f, 700, 130).Struck(0.02f, damping: 3))
        .Add(Noise(0.45f, 3000, 1800).Flutter(41, 1).Struck(), 0.3f));

    /// <summary>
    /// The function ignores the note's length, so each ring lasts 0.3 seconds although the notes
    /// are 0.045 apart. The last starts at 0.135 and ends at 0.435, inside the clip.
    /// </summary>
    public static AudioClip Frost { get; } = Clip("frost", 0.55f, 0.18f, mix => mix
        .Add(Noise(0.22f, 6000, 3400, sharpness: 2).Struck())
        .Play((hz, _) => Metal(hz, 0.3f), "E7 B6 G#7 C#7", beatSeconds: 0.045f, gain: 0.2f));

    public static AudioClip Lightning { get; } = Clip("lightning", 0.5f, 0.24f, mix => mix
        .Add(Noise(0.25f, 5200, 1300).Flutter(70, 0.9f).Struck())
        .Add(Noise(0.45f, 260, 70).Struck(0.04f, damping: 3), 0.8f, at: 0.04f));

    /// <summary>
    /// The bell notes ring for 0.86 seconds and would be cut at 0.8. Striking the whole mix fades
    /// it out over the last fifth instead.
    /// </summary>
    public static AudioClip Holy { get; } = Clip("holy", 0.8f, 0.17f, mix => mix
        .Play(Bell, "A5+E6 C#6", beatSeconds: 0.06f)
        .Struck(damping: 2));

    public static AudioClip Shadow { get; } = Clip("shadow", 0.6f, 0.22f, mix => mix
        .Add(Glide(0.55f, 210, 75, 1, 0.6f, 0.4f).Flutter(17, 0.6f).Struck(0.05f, damping: 2), 0.6f)
        .Add(Noise(0.5f, 1500, 300, sharpness: 6).Swell(), 0.6f));

    public static AudioClip Poison { get; } = Clip("poison", 0.45f, 0.17f, mix => mix
        .Play((hz, _) => Glide(0.09f, hz, hz * 2).Struck(0.01f), "G3 D4 A3 F4", beatSeconds: 0.07f)
        .Add(Noise(0.4f, 4200, 2600).Swell(), 0.2f));

    public static AudioClip Quake { get; } = Clip("quake", 0.8f, 0.32f, mix => mix
        .Add(Drum(52, 0.4f))
        .Add(Noise(0.75f, 420, 70).Flutter(19, 0.5f).Struck(damping: 3), 0.8f));

    public static AudioClip Heal { get; } = Clip("heal", 0.9f, 0.15f, mix => mix
        .Play(Harp, "E5 G#5 B5 E6", beatSeconds: 0.07f)
        .Struck(damping: 1.5f));

    public static AudioClip Blessing { get; } = Clip("blessing", 0.7f, 0.15f, mix => mix
        .Add(Glide(0.6f, 294, 440, 1, 0.4f, 0.3f).Swell())
        .Add(Glide(0.6f, 440, 660).Swell(), 0.6f, at: 0.08f));

    /// <summary>
    /// Reverberate comes last because it echoes what is already in the mix; placed before the drum,
    /// it would leave the drum dry.
    /// </summary>
    public static AudioClip Summon { get; } = Clip("summon", 1.1f, 0.22f, mix => mix
        .Add(Glide(0.7f, 70, 210, 1, 0.7f, 0.5f, 0.3f).Flutter(11, 0.5f).Swell(), 0.6f)
        .Add(Drum(70, 0.2f), at: 0.45f)
        .Reverberate(0.3f));

    public static AudioClip Hurt { get; } = Clip("hurt", 0.14f, 0.1f, mix => mix
        .Add(Glide(0.14f, 190, 130, 0.5f, 0.6f, 1, 0.7f, 0.3f).Struck(0.015f, damping: 3)));

    public static AudioClip Fall { get; } = Clip("fall", 0.6f, 0.22f, mix => mix
        .Add(Glide(0.3f, 170, 85, 0.5f, 0.7f, 1, 0.5f).Struck(0.03f, damping: 2), 0.3f)
        .Add(Drum(64, 0), at: 0.28f));

    public static AudioClip Growl { get; } = Clip("growl", 0.45f, 0.18f, mix => mix
        .Add(Glide(0.45f, 105, 68, 0.6f, 1, 0.8f, 0.7f, 0.5f, 0.4f).Flutter(31, 0.8f).Swell(), 0.4f)
        .Add(Noise(0.42f, 700, 380, sharpness: 3).Swell(), 0.6f));

    /// <summary>
    /// A band that starts and ends at the same frequency gives noise at the note's pitch. The
    /// uneven beats break the rhythm: the hits start at 0, 0.06, 0.102, 0.18, 0.228 and 0.288
    /// seconds.
    /// </summary>
    public static AudioClip BoneRattle { get; } = Clip("bone rattle", 0.45f, 0.18f, mix => mix
        .Play((hz, _) => Noise(0.05f, hz, hz, sharpness: 8).Struck(), "A6 D6:0.7 F6:1.3 B5:0.8 E6 G5", beatSeconds: 0.06f));

    public static AudioClip Squelch { get; } = Clip("squelch", 0.25f, 0.18f, mix => mix
        .Add(Noise(0.22f, 320, 1500, sharpness: 9).Flutter(26, 0.7f).Struck(0.02f, damping: 2)));

    public static AudioClip Hiss { get; } = Clip("hiss", 0.35f, 0.11f, mix => mix
        .Add(Noise(0.35f, 5200, 3200, sharpness: 3).Flutter(45, 0.4f).Swell()));

    /// <summary>
    /// The rest of six beats holds the bells back for 0.36 seconds, until the creak has ended at
    /// 0.35 and the drum has struck at 0.32.
    /// </summary>
    public static AudioClip ChestOpen { get; } = Clip("chest open", 1, 0.3f, mix => mix
        .Add(Glide(0.35f, 130, 210, 0.4f, 0.6f, 1, 0.8f, 0.6f).Flutter(38, 0.9f).Swell(), 0.3f)
        .Add(Drum(120, 0), 0.7f, at: 0.32f)
        .Play(Bell, "-:6 G6 B6 D7", beatSeconds: 0.06f, gain: 0.25f));

    /// <summary>
    /// Ramps leaves the grinding unfaded from 0.15 to 1.3 seconds, where Swell would peak once and
    /// fall. The drum lands at 1.45, during the fade.
    /// </summary>
    public static AudioClip StoneDoor { get; } = Clip("stone door", 2, 0.34f, mix => mix
        .Add(Noise(1.6f, 190, 90, sharpness: 2).Flutter(13, 0.5f).Ramps(0.15f, 0.3f))
        .Add(Drum(50, 0.1f), at: 1.45f));
}
