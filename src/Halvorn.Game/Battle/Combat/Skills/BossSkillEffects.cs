/*
 * Applies the follow-up of an enemy's skill, chosen by skill id from a small table; an id without
 * a row does nothing more. The target is afflicted first, then the units around it take the same
 * debuff and a share of the damage. CheckEnemySkillExtraEffect calls it while the hit is still
 * being worked out.
 */
namespace Halvorn;

/// <summary>What a boss's skill does beyond its hit: damage over time on the target, and damage to those around it.</summary>
internal static class BossSkillEffects
{
    private const float Reach = 10;
    private const int NoDebuff = 0;
    private const int Withering = 2019;
    private const int Blight = 2020;

    public static void Apply(SkillHit hit)
    {
        if (RowOf(hit.Skill.skId) is not { } row)
            return;

        if (Log.Verbose)
            Log.Info($"Boss skill {hit.Skill.skId}: {hit.Skill.skillLevelData[hit.Skill.curLevel]} is used as {hit.Row}");

        // One roll decides for the target and all bystanders together, and a skill without a
        // debuff does not roll.
        var afflicts = row.DebuffId != NoDebuff && (!row.IsByChance || hit.Use.RollEffect());
        if (afflicts)
            Afflict(hit, row, hit.Target);
        if (row.SplashShare == 0)
            return;

        foreach (var bystander in hit.Bystanders(Reach))
        {
            if (afflicts)
                Afflict(hit, row, bystander);

            // The share is taken before defences, so that each bystander's own armour or
            // resistance applies: 1000 at a share of 0.7 is 700, and 350 behind armour that halves
            // it.
            var share = row.SplashShare * hit.Unmitigated;
            var damage = hit.Caster.TargetArmOrResisDamageReduce(bystander.Object.Get<RoleStats>(), share);
            bystander.Health.Damage((int)damage, hit.Caster.Unit);
        }
    }

    private static Row? RowOf(int skillId) => skillId switch
    {
        10002 => new(NoDebuff, SplashShare: 0.8f),
        10003 => new(Withering, IsByChance: true),
        10004 => new(Blight, IsByChance: true, SplashShare: 0.7f),
        10005 or 10007 or 10009 => new(Withering, EffectSeconds: 6),
        10006 or 10008 or 10010 => new(Blight, SplashShare: 0.9f, EffectSeconds: 3),
        _ => null,
    };

    private static void Afflict(SkillHit hit, Row row, Unit victim)
    {
        hit.Use.Give(victim.Object, row.DebuffId, hit.Use.Ticking(hit.Use.Agi));
        if (row.EffectSeconds > 0)
            hit.Caster.CheckEffectPrefab(hit.Skill, victim.Object, row.EffectSeconds, row.EffectSeconds);
    }

    private readonly record struct Row(int DebuffId, bool IsByChance = false, float SplashShare = 0, float EffectSeconds = 0);
}
