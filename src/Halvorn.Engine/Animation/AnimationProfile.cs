namespace Halvorn.Engine;

/// <summary>What the index of an attack animation means, whatever the body that plays it.</summary>
public static class AttackAnimation
{
    public const int Plain = 0;

    /// <summary>A big blow or a power shot.</summary>
    public const int Heavy = 1;

    /// <summary>A spin or another motion that covers an area.</summary>
    public const int Sweep = 2;

    /// <summary>An aimed spell, throw or thrust.</summary>
    public const int Cast = 3;

    /// <summary>Arms raised: a blessing, a summons or a shout.</summary>
    public const int Invoke = 4;
}

/// <summary>Every motion of one way of fighting, on one skeleton.</summary>
public sealed class AnimationProfile
{
    public required AnimationClip Idle { get; init; }

    public required AnimationClip Run { get; init; }

    /// <summary>The ground speed at which <see cref="Run"/> plays at its own pace without sliding.</summary>
    public float RunSpeed { get; init; } = 4;

    /// <summary>Variants of the plain attack, played in turn.</summary>
    public required IReadOnlyList<AnimationClip> Attacks { get; init; }

    /// <summary>The attack animations from <see cref="AttackAnimation.Heavy"/> on. A shorter list wraps round.</summary>
    public IReadOnlyList<AnimationClip> Skills { get; init; } = [];

    public required AnimationClip Death { get; init; }

    public AnimationClip? Flinch { get; init; }

    public AnimationClip? Stun { get; init; }

    public AnimationClip? Cheer { get; init; }

    /// <summary>The clip of an attack animation; <paramref name="turn"/> picks among the plain variants.</summary>
    public AnimationClip Attack(int index, int turn = 0) =>
        index > AttackAnimation.Plain && Skills.Count > 0 ? Skills[(index - 1) % Skills.Count] : Attacks[turn % Attacks.Count];
}
