/*
 * Stores the numbers that a fight and the character sheet are worked out from, and offers three
 * ways to change them: whole blocks from records, single effects through Apply, and the sum of
 * another block through AddGains. The last two reach the fields through StatOf, which maps an
 * effect to a reference, so that writing to the result changes the block itself.
 */
namespace Halvorn;

/// <summary>The attribute block of characters, pieces and bonuses. Boosts, chances and reductions are in percent.</summary>
public sealed class MyBaseStats
{
    public float attackMin, attackMax, armor, resist;
    public float str, inte, agi, con;
    public float attackSpeed, moveSpeed, range;
    public float criLevel, hitRate, evade;
    public float healBoost, beHealBoost, damageBoost, normalDamageBoost, skillDamageBoost;
    public float suckBlood, criDamage, thorns, damageReduce;
    public bool immuneTaunt, immunePoisoning, immuneCurse, immuneBleeding, immuneBurning, immuneComa;

    /// <summary>The eight values that records carry for a piece or an enemy.</summary>
    public IReadOnlyList<float> Attributes
    {
        // Records depend on this order. Reading builds a new list, so changing that list leaves
        // the block alone; assigning fewer than eight values throws, and further ones are ignored.
        get => [attackMin, attackMax, armor, resist, str, inte, agi, con];
        set
        {
            (attackMin, attackMax, armor, resist) = (value[0], value[1], value[2], value[3]);
            (str, inte, agi, con) = (value[4], value[5], value[6], value[7]);
        }
    }

    /// <summary>The four values that records carry for a hero.</summary>
    public IReadOnlyList<float> Primaries
    {
        get => [str, inte, agi, con];
        set => (str, inte, agi, con) = (value[0], value[1], value[2], value[3]);
    }

    /// <summary>
    /// A memberwise copy is enough, since the block has only numbers and flags and nothing that two
    /// copies could share.
    /// </summary>
    public MyBaseStats Clone() => (MyBaseStats)MemberwiseClone();

    /// <summary>Applies an affix or a suit effect. Attributes, armour and resistance grow by whole points only.</summary>
    public void Apply(StatEffect effect, float amount)
    {
        // The comparisons here and below rest on the numeric order of StatEffect: whole-point
        // effects up to Resist, then plain amounts up to DamageBoost, then percentages up to
        // ConPercent. Moving a member changes how it is applied.
        if (effect is <= StatEffect.None or > StatEffect.ConPercent)
            return;

        ref var stat = ref StatOf(effect);
        // An armour effect of 2.7 adds 2. A percentage is taken of the present value and rounded
        // down: 10 percent of con 45 is 4.5, so con becomes 49. The order of effects therefore
        // matters: 5 points first and then 10 percent give 55, the other way round 54.
        stat += effect switch
        {
            <= StatEffect.Resist => (int)amount,
            <= StatEffect.DamageBoost => amount,
            _ => MathF.Floor(amount / 100 * stat),
        };
    }

    /// <summary>Adds what both pieces and bonuses can give; their negative values take nothing away.</summary>
    public void AddGains(MyBaseStats source)
    {
        // Stats missing from this list, such as attack, speed and the damage boosts, are not
        // carried over by this method.
        ReadOnlySpan<StatEffect> gains =
        [
            StatEffect.Armor, StatEffect.Resist, StatEffect.Str, StatEffect.Int, StatEffect.Agi, StatEffect.Con,
            StatEffect.CriLevel, StatEffect.HealBoost, StatEffect.BeHealBoost,
            StatEffect.SuckBlood, StatEffect.CriDamage, StatEffect.Thorns,
        ];
        foreach (var gain in gains)
            StatOf(gain) += MathF.Max(source.StatOf(gain), 0);

        // An immunity from either side is enough, and adding a source never removes one.
        immuneTaunt |= source.immuneTaunt;
        immunePoisoning |= source.immunePoisoning;
        immuneCurse |= source.immuneCurse;
        immuneBleeding |= source.immuneBleeding;
        immuneBurning |= source.immuneBurning;
        immuneComa |= source.immuneComa;
    }

    /// <summary>The field that an effect changes.</summary>
    public ref float StatOf(StatEffect effect)
    {
        // A percentage effect shares the field of its plain counterpart. A new effect within the
        // range that Apply accepts needs a case here, or applying it throws.
        switch (effect)
        {
            case StatEffect.Str or StatEffect.StrPercent: return ref str;
            case StatEffect.Int or StatEffect.IntPercent: return ref inte;
            case StatEffect.Agi or StatEffect.AgiPercent: return ref agi;
            case StatEffect.Con or StatEffect.ConPercent: return ref con;
            case StatEffect.Armor: return ref armor;
            case StatEffect.Resist: return ref resist;
            case StatEffect.CriLevel: return ref criLevel;
            case StatEffect.CriDamage: return ref criDamage;
            case StatEffect.Thorns: return ref thorns;
            case StatEffect.DamageReduce: return ref damageReduce;
            case StatEffect.SuckBlood: return ref suckBlood;
            case StatEffect.HealBoost: return ref healBoost;
            case StatEffect.BeHealBoost: return ref beHealBoost;
            case StatEffect.NormalDamageBoost: return ref normalDamageBoost;
            case StatEffect.SkillDamageBoost: return ref skillDamageBoost;
            case StatEffect.DamageBoost: return ref damageBoost;
            default: throw new ArgumentOutOfRangeException(nameof(effect), effect, "This effect changes no stat.");
        }
    }
}
