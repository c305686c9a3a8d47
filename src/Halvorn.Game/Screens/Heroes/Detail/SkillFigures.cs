/*
 * Turns one level row of a skill, a hero's stats and the maximum health into the values that
 * string.Format puts into the skill's description. The private properties work out the shared
 * terms on each read, and For picks by skill id which of them fill {0}, {1} and so on. The order
 * inside each array must therefore match the placeholders of that skill's text.
 * SkillItem.GetSkillDes makes a new instance for each description and skips formatting when the
 * array is empty.
 */
namespace Halvorn;

/// <summary>The numbers that fill the placeholders of each skill's description.</summary>
internal sealed class SkillFigures(SkillLevelData row, RoleStats stats, int maxHealth)
{
    private float Effect => row.effectRate;

    private float Duration => row.durationTime;

    private float Intelligence => stats.GetInt();

    /// <summary>
    /// Scales with apRate, while the attribute parts scale with attackRate, so a row can weigh the
    /// two apart.
    /// </summary>
    private float WeaponPart => row.apRate * stats.GetFixedDmgByApAndWeapon();

    private float StrPart => row.attackRate * stats.GetStr();

    private float IntPart => row.attackRate * Intelligence;

    /// <summary>
    /// With attackRate 2, strength 30, apRate 0.5 and a weapon figure of 40, this is 60 + 20 = 80.
    /// </summary>
    private float ByStr => StrPart + WeaponPart;

    private float ByInt => IntPart + WeaponPart;

    private float ByStrAndAgi => StrPart + row.attackRate * stats.GetAgi() + WeaponPart;

    /// <summary>
    /// Counts the weapon part once; ByStr + ByInt would count it twice.
    /// </summary>
    private float ByStrAndInt => StrPart + IntPart + WeaponPart;

    /// <summary>None for a skill whose description is plain text.</summary>
    public object[] For(int skillId) => skillId switch
    {
        10101 or 40101 or 40202 or 40203 => [ByStr, Effect, Duration],
        10102 or 60103 => [row.attackRate, Effect, Duration],
        10103 or 40102 => [ByStr],
        10202 or 10203 or 40103 => [Effect, Duration],
        10301 => [IntPart + ByStr, Effect],
        10302 or 10303 => [IntPart + ByStr, Effect, Duration],
        20101 or 20201 or 20301 or 20302 or 20303 or 30101 or 30103 or 30201 or 90202 => [ByInt],
        20102 or 20202 or 20203 or 30203 or 30301 or 30302 or 30303 or 90102 => [ByInt, Effect, Duration],
        20103 => [ByInt, Duration],
        30102 => [IntPart + 1, 0.15f * Intelligence + 1, Duration],
        30202 => [ByInt, Effect * Intelligence + WeaponPart, Duration],
        40201 or 50101 => [0],
        50102 or 50203 or 60102 or 60201 or 60202 or 60203 => [ByStrAndAgi, Effect, Duration],
        50103 => [ByStrAndAgi, Duration],
        50201 or 50202 or 60101 or 100201 or 100202 => [ByStrAndAgi],
        70101 => [ByInt, 0.25f * Intelligence + 1, Duration],
        70102 or 70103 or 70201 or 70302 => [ByStrAndInt, Effect, Duration],
        70202 => [ByInt, 0.6f * Intelligence + 1, Duration],
        70203 => [0.6f * Intelligence + 1, 0.2f * Intelligence + 1, Duration],
        70301 or 100101 or 100103 => [ByStrAndInt],
        70303 => [ByStrAndInt, 1.4f * row.attackRate * Intelligence + WeaponPart],
        90101 => [ByInt, 10 * Effect],
        90103 => [ByInt + Effect * (0.1f * maxHealth)],
        90201 => [0.8f * ByInt, Duration],
        90203 => [Duration],
        100102 => [ByStrAndInt, Effect],
        100203 => [ByStrAndAgi, Effect, row.ct],
        _ => [],
    };
}
