/*
 * Works out the number that a skill starts from, before defences and boosts, by choosing which of
 * the caster's attributes feed SkillUse.Power. OfHero chooses by skill id, while OfEnemy uses Str
 * for the whole enemy range; ids that neither knows come out as 1.
 */
namespace Halvorn;

/// <summary>The damage or healing base of every skill.</summary>
internal static class SkillDamage
{
    private const int FirstEnemySkill = 10001;
    private const int LastEnemySkill = 10025;

    /// <summary>
    /// With a plain hit of 100, apRate 1.2, 50 Str and attackRate 0.5, a Str skill gives 120 + 25 =
    /// 145. For 90103 effectRate is a multiplier, not a chance: at 300 health and a rate of 2 it
    /// adds 2 * 30 = 60.
    /// </summary>
    public static float OfHero(int skillId, SkillUse use) => skillId switch
    {
        10101 or 10103 or 40101 or 40102 or 40203 => use.Power(use.Str),
        10102 => use.Caster.GetDmgByApAndWeapon(),
        10301 or 10302 or 10303 or 70102 or 70103 or 70201 or 70301 or 70302 or 70303
            or 100101 or 100102 or 100103 => use.Power(use.Str + use.Int),
        20101 or 20102 or 20103 or 20201 or 20202 or 20203 or 20301 or 20302 or 20303
            or 30101 or 30103 or 30201 or 30203 or 30301 or 30302 or 30303
            or 70101 or 70202 or 90101 or 90102 or 90202 => use.Power(use.Int),
        50102 or 50103 or 50201 or 50202 or 50203 or 60101 or 60102 or 60201 or 60202 or 60203
            or 100201 or 100202 or 100203 => use.Power(use.Str + use.Agi),
        90103 => use.Power(use.Int) + use.Row.effectRate * HealthOffered(use.Caster),
        90201 or 90203 => 0,
        _ => 1,
    };

    public static float OfEnemy(int skillId, SkillUse use) =>
        skillId is >= FirstEnemySkill and <= LastEnemySkill ? use.Power(use.Str) : 1;

    /// <summary>A tenth of the caster's health, and at least 1.</summary>
    public static float HealthOffered(RoleStats caster) => caster.Unit?.Health.Current is int health and > 10 ? health * 0.1f : 1;
}
