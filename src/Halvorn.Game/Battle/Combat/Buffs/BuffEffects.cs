/*
 * Turns a buff effect into a change of a unit's stats and later undoes that same change. A table
 * maps buff types to rules, each with the stat to modify, the direction and a bonus for
 * percentages. Apply works out the points, keeps them in the effect's storedVal and hands them to
 * the stat. TakeBack reads storedVal again, so it must follow Apply on the same effect object.
 */
using static Halvorn.Shared.BuffType;

namespace Halvorn;

/// <summary>How each kind of buff effect changes a unit's stats, and takes the change back.</summary>
internal static class BuffEffects
{
    private const int Raise = 1;
    private const int Lower = -1;

    private static readonly Stat Armor = new(unit => unit.GetArmor(), (unit, by) => unit.ModifyArmor(by));
    private static readonly Stat Resist = new(unit => unit.GetResist(), (unit, by) => unit.ModifyResist(by));
    private static readonly Stat Str = new(unit => unit.GetStr(), (unit, by) => unit.ModifyStr(by));
    private static readonly Stat Int = new(unit => unit.GetInt(), (unit, by) => unit.ModifyInt(by));
    private static readonly Stat Agi = new(unit => unit.GetAgi(), (unit, by) => unit.ModifyAgi(by));
    private static readonly Stat Con = new(unit => unit.GetCon(), (unit, by) => unit.ModifyCon(by));
    /// <summary>
    /// This value runs against the others: a speed buff lowers it and a speed debuff raises it.
    /// </summary>
    private static readonly Stat Cooldown = new(unit => unit.GetSpeed(), (unit, by) => unit.ModifySpeed(by));

    private static readonly Dictionary<BuffType, Rule> Rules = new()
    {
        [B_BoostArmor] = new(Armor, Raise, PercentBonus: 1),
        [B_BoostResist] = new(Resist, Raise, PercentBonus: 1),
        [B_BoostAllAttr] = Points(ModifyAllAttributes),
        [B_BoostStr] = new(Str, Raise, PercentBonus: 1),
        [B_BoostInt] = new(Int, Raise, PercentBonus: 1),
        [B_BoostAgi] = new(Agi, Raise, PercentBonus: 1),
        [B_BoostCon] = new(Con, Raise, PercentBonus: 1),
        [B_DamageReduction] = Points((unit, by) => unit.ModifyDamageReducetion(by)),
        [B_Speed] = new(Cooldown, Lower),
        [B_Thorns] = Points((unit, by) => unit.ModifyThorns(by)),
        [B_CriLevel] = Points((unit, by) => unit.ModifyCriLevel(by)),
        [B_CriDamage] = Points((unit, by) => unit.ModifyCriDamage(by)),
        [B_BoostDamage] = Points((unit, by) => unit.ModifyBoostDamage(by)),
        [D_Armor] = new(Armor, Lower),
        [D_Resist] = new(Resist, Lower),
        [D_Str] = new(Str, Lower, PercentBonus: 1),
        [D_Int] = new(Int, Lower, PercentBonus: 1),
        [D_Agi] = new(Agi, Lower, PercentBonus: 1),
        [D_Con] = new(Con, Lower, PercentBonus: 1),
        [D_Speed] = new(Cooldown, Raise),
    };

    public static BuffEffectData Amount(BuffType type, float amount) =>
        new() { buffType = type, valType = BuffValueType.Amount, val = amount };

    public static BuffEffectData Percent(BuffType type, float percent) =>
        new() { buffType = type, valType = BuffValueType.Percent, val = percent };

    public static void Apply(BuffEffectData effect, RoleStats unit)
    {
        // Types without a rule change no stat; B_HealOverTime and D_Damage, for example, act on
        // the ticks of RoleBuffs instead.
        if (!Rules.TryGetValue(effect.buffType, out var rule))
            return;

        // A percentage is worked out once, from the stat as it reads now: 20 percent of 50 armor
        // with a bonus of 1 stores 50 * 20 / 100 + 1 = 11. A stat that has no reader falls to the
        // next arm, so 20 percent stores a plain 20 there.
        effect.storedVal = effect.valType switch
        {
            BuffValueType.Percent when rule.Stat.Read is { } read => read(unit) * effect.val / 100 + rule.PercentBonus,
            BuffValueType.Percent or BuffValueType.Amount => effect.val,
            _ => effect.storedVal,
        };
        rule.Stat.Modify(unit, rule.Direction * effect.storedVal);
    }

    public static void TakeBack(BuffEffectData effect, RoleStats unit)
    {
        // Goes by the stored points, not the percentage, since the stat may have moved meanwhile:
        // 11 armor added at 50 comes off as 11 even if armor is 80 by then.
        if (Rules.TryGetValue(effect.buffType, out var rule))
            rule.Stat.Modify(unit, -rule.Direction * effect.storedVal);
    }

    /// <summary>A stat that takes an effect's value as points, even when the value is called a percentage.</summary>
    private static Rule Points(Action<RoleStats, float> modify) => new(new Stat(Read: null, modify), Raise);

    private static void ModifyAllAttributes(RoleStats unit, float by)
    {
        unit.ModifyStr(by);
        unit.ModifyInt(by);
        unit.ModifyAgi(by);
        unit.ModifyCon(by);
    }

    /// <summary>
    /// A null Read means that no percentage of the stat can be reckoned.
    /// </summary>
    private sealed record Stat(Func<RoleStats, float>? Read, Action<RoleStats, float> Modify);

    /// <param name="PercentBonus">Added to a percentage of the stat, so that even a small stat changes.</param>
    private sealed record Rule(Stat Stat, int Direction, float PercentBonus = 0);
}
