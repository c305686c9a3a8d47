namespace Halvorn.Shared;

/// <summary>A hero's or an enemy's skill.</summary>
public sealed record SkillRow
{
    public const int LevelCount = 6;

    public required int Id { get; init; }
    public required string Name { get; init; }

    /// <summary>A format text, filled with the values that the skill's tip gives for this id.</summary>
    public required string Description { get; init; }

    public required SkillKind Kind { get; init; }
    public required MagicElement Element { get; init; }
    public required Emblem Emblem { get; init; }

    /// <summary>The attack animation: 1 a heavy blow, 2 a sweep, 3 an aimed cast, 4 an invocation.</summary>
    public required int Animation { get; init; }

    public required float Range { get; init; }
    public required float Cooldown { get; init; }

    /// <summary>The reach of an area around its target, or of a group heal or blessing; 0 for one target.</summary>
    public float Radius { get; init; }

    /// <summary>The enemy row that a summoning calls up for <see cref="SkillNumbers.Duration"/> seconds.</summary>
    public int Summon { get; init; }

    public SkillNumbers First { get; init; } = new();
    public SkillNumbers PerLevel { get; init; } = new();

    public SkillNumbers At(int level)
    {
        float Grown(Func<SkillNumbers, float> number) => MathF.Round(number(First) + level * number(PerLevel), 3);

        return new SkillNumbers
        {
            Ct = Grown(numbers => numbers.Ct),
            Duration = Grown(numbers => numbers.Duration),
            Ap = Grown(numbers => numbers.Ap),
            Attack = Grown(numbers => numbers.Attack),
            Effect = Grown(numbers => numbers.Effect),
        };
    }

    /// <summary>One level as the server sends it: level, ct, durationTime, apRate, attackRate, effectRate, cooldown.</summary>
    public float[] ToArray(int level)
    {
        var numbers = At(level);
        return [level, numbers.Ct, numbers.Duration, numbers.Ap, numbers.Attack, numbers.Effect, Cooldown];
    }
}

/// <summary>A skill's tuning at one level: its ct, durationTime, apRate, attackRate and effectRate.</summary>
public sealed record SkillNumbers
{
    public float Ct { get; init; }
    public float Duration { get; init; }
    public float Ap { get; init; }
    public float Attack { get; init; }
    public float Effect { get; init; }
}

/// <summary>
/// The ability that performs a skill. Buffs and extra effects follow only from a hit or a heal,
/// so a <see cref="Buff"/> also lands a token hit on its caster's target.
/// </summary>
public enum SkillKind
{
    Melee,
    Projectile,
    Arrow,
    Area,
    Healing,
    Summoning,
    Buff,
}
