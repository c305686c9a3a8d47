/*
 * Turns a skill id into the buff that one use of the skill may leave on its target or its caster.
 * Apply looks the id up in Rows, rolls for the chance, builds the effects from the caster's
 * attributes and the skill's tuning, and hands them to SkillUse.Give, which adds the duration.
 * OnCaster and EachPercent only shorten the rows of the table.
 */
using static Halvorn.BuffEffects;
using static Halvorn.Shared.BuffType;

namespace Halvorn;

/// <summary>The buff or debuff that a hero's skill gives when it hits or heals.</summary>
internal static class SkillBuffs
{
    /// <summary>
    /// A roll succeeds when the random value is at most the chance, so 1 lets any value up to 1
    /// pass. It replaces only the roll: the effectRate check in Apply still comes first.
    /// </summary>
    private const float Always = 1;

    private static readonly Row Stun = new(BuffIds.Stun, _ => []);

    /// <summary>
    /// The effects are functions, not lists, because they depend on the use: they run in Apply
    /// after a successful roll and read the caster's attributes at that moment. A skill that has no
    /// row here gives no buff through Apply.
    /// </summary>
    private static readonly Dictionary<int, Row> Rows = new()
    {
        [10101] = Stun,
        [10102] = OnCaster(1016, use =>
            [Percent(B_Speed, 40), Percent(B_CriLevel, use.Row.effectRate), Percent(B_BoostDamage, use.Row.attackRate)]),
        [10202] = OnCaster(1004, use => [Percent(B_DamageReduction, use.Row.effectRate)]),
        [10203] = OnCaster(1007, use => [Percent(B_Thorns, use.Row.effectRate)]),
        [10302] = new(BuffIds.Slowed, _ => [Percent(D_Speed, 45)]),
        [10303] = new(2009, use => [use.Ticking(use.Int)]),
        [20102] = new(BuffIds.Burning, use => [use.Ticking(use.Int)]),
        [20202] = new(BuffIds.Slowed, _ => [Percent(D_Speed, 50)]),
        [20203] = Stun,
        [30203] = new(2010, use => [Percent(D_Resist, (int)use.Row.effectRate)], Chance: 0.3f),
        [30301] = Stun,
        [30302] = Stun,
        [30303] = new(2011, _ => EachPercent(10, D_Str, D_Int, D_Agi, D_Con)),
        [40101] = Stun,
        [40103] = OnCaster(1015, use => EachPercent(use.Row.effectRate, B_BoostStr, B_BoostInt, B_BoostAgi, B_BoostCon)),
        [40202] = new(2015, use => [use.Ticking(use.Str)]),
        [40203] = Stun,
        [50102] = Stun,
        [50103] = new(BuffIds.HuntersMark, _ => [], Always),
        [50203] = new(BuffIds.Bleeding, use => [use.Ticking(use.Agi), Percent(D_Armor, 30)]),
        [60102] = new(BuffIds.Bleeding, use => [use.Ticking(use.Agi)]),
        [60103] = OnCaster(1011, use =>
            [Percent(B_Speed, use.Row.attackRate), Percent(B_CriLevel, use.Row.effectRate), Percent(B_CriDamage, 50)]),
        [60201] = Stun,
        [60202] = new(BuffIds.Bleeding, use => [use.Ticking(use.Agi)]),
        [60203] = new(BuffIds.Poisoned, use => [use.Ticking(use.Agi)]),
        [70101] = new(1014, use => [Amount(B_BoostResist, use.Int * 0.25f + 1)], Always),
        [70102] = Stun,
        [70103] = new(2013, _ => [Percent(D_Armor, 30)]),
        [70201] = Stun,
        [70202] = new(1002, use => [Amount(B_BoostArmor, use.Int * 0.3f + 1)], Always),
        [70302] = new(BuffIds.Plague, use => [PlagueDamage(use)]),
        [90102] = new(BuffIds.BloodMark, use => [use.Ticking(use.Int)]),
        [100101] = new(BuffIds.Burning, use => [use.Ticking(use.Int)]),
    };

    public static void Apply(int skillId, SkillUse use, SceneObject target)
    {
        // An effectRate of 0 or less switches the buff off, even for rows with a fixed chance or
        // rows that never read the rate otherwise.
        if (use.Row.effectRate <= 0 || !Rows.TryGetValue(skillId, out var row))
            return;

        // With an effectRate of 25 and no Chance in the row, the roll is against 0.25. A row with
        // its own Chance ignores the rate here, which leaves effectRate free to serve as the
        // strength of the effect, as in 30203.
        if (row.Chance is { } chance ? SkillUse.Roll(chance) : use.RollEffect())
            use.Give(row.IsOnCaster ? use.Caster.Object : target, row.BuffId, row.Effects(use));
    }

    /// <summary>
    /// With 100 Int and 50 Str this is 20 + 5 + 1 = 26.
    /// </summary>
    public static BuffEffectData PlagueDamage(SkillUse use) => Amount(D_Damage, use.Int * 0.2f + use.Str * 0.1f + 1);

    private static Row OnCaster(int buffId, Func<SkillUse, List<BuffEffectData>> effects) =>
        new(buffId, effects, Always, IsOnCaster: true);

    private static List<BuffEffectData> EachPercent(float percent, params BuffType[] types) =>
        [.. types.Select(type => Percent(type, percent))];

    /// <param name="Chance">None takes the chance from the skill's tuning.</param>
    private sealed record Row(
        int BuffId, Func<SkillUse, List<BuffEffectData>> Effects, float? Chance = null, bool IsOnCaster = false);
}
