namespace Halvorn.Engine;

/// <summary>The noises of one way of fighting. Each list holds variants, of which one is picked at a time.</summary>
public sealed class SoundProfile
{
    /// <summary>The swing, the bowstring or the spell leaving the hand.</summary>
    public IReadOnlyList<AudioClip> Attack { get; init; } = [];

    /// <summary>This character's blow landing.</summary>
    public IReadOnlyList<AudioClip> Impact { get; init; } = [];

    public IReadOnlyList<AudioClip> Hurt { get; init; } = [];

    public IReadOnlyList<AudioClip> Death { get; init; } = [];
}

/// <summary>Plays a character's sound profile through the audio source beside it, if that is switched on.</summary>
public sealed class CharacterSounds : Behaviour
{
    private const float PitchSpread = 0.06f;

    public SoundProfile? Profile { get; set; }

    public void PlayAttack() => Play(Profile?.Attack);

    public void PlayImpact() => Play(Profile?.Impact);

    public void PlayHurt() => Play(Profile?.Hurt);

    public void PlayDeath() => Play(Profile?.Death);

    private void Play(IReadOnlyList<AudioClip>? variants)
    {
        if (variants is { Count: > 0 } && Object.Get<AudioSource>() is { IsLive: true } source)
            source.PlayOneShot(Chance.Cosmetic.Pick(variants), pitch: 1 + Chance.Cosmetic.Range(-PitchSpread, PitchSpread));
    }
}
