namespace Halvorn;

public sealed partial class RoleStats
{
    /// <summary>A skill's damage or healing base; 1 when the unit has no such skill.</summary>
    public float GetSkillDamage(int skillId)
    {
        if (SkillOf(skillId) is not { } skill)
            return 1;

        var use = new SkillUse(this, RowOf(skill));
        return IsHero ? SkillDamage.OfHero(skillId, use) : SkillDamage.OfEnemy(skillId, use);
    }

    /// <summary>Gives the buff or debuff, if any, that a hit or heal of this skill brings.</summary>
    public void CheckSkillBuff(SceneObject target, int skillId)
    {
        if (roleBuffs == null || SkillOf(skillId) is not { } skill)
            return;

        if (IsHero)
            roleBuffs.CheckSkillHadBuff(this, skill, target);
        else
            roleBuffs.CheckSkillHadBuffByEnemy(this, skill, target);
    }

    /// <param name="damage">The hit's damage.</param>
    /// <param name="unmitigated">Its damage before the target's defences and the caster's boosts.</param>
    public void CheckSkillExtraEffect(SceneObject target, RoleStats targetRoleStats, float damage, float unmitigated, int skillId)
    {
        if (roleType == RoleType.Enemy)
            CheckEnemySkillExtraEffect(target, targetRoleStats, damage, unmitigated, skillId);
        else if (IsHero && HitOf(skillId, targetRoleStats, damage, unmitigated) is { } hit)
            HeroSkillEffects.Apply(hit);
    }

    public void CheckEnemySkillExtraEffect(
        SceneObject target, RoleStats targetRoleStats, float damage, float unmitigated, int skillId)
    {
        if (HitOf(skillId, targetRoleStats, damage, unmitigated) is { } hit)
            BossSkillEffects.Apply(hit);
    }

    /// <summary>Follows a hit up with more of the same, half a second apart.</summary>
    public IEnumerator<Wait> AttackSequence(RoleStats targetRoleStats, float baseDmg, float atkInterval, int atkCount)
    {
        const float secondsBetweenHits = 0.5f;
        yield return Wait.Seconds(atkInterval);
        for (var i = 0; i < atkCount; i++)
        {
            yield return Wait.Seconds(secondsBetweenHits);
            if (targetRoleStats.Exists() && targetRoleStats.Unit is { } victim)
                DealExtraDamage(victim, baseDmg);
        }
    }

    /// <summary>The units of the opposing side around a target, the target included, nearest first.</summary>
    public List<Unit> GetTargetNearbyAlliesByRadius(SceneObject target, float radius) =>
        UnitRoster.Within(IsHero ? Side.Enemy : Side.Player, target.Position, radius);

    public List<Unit> GetTargetNearbyAllies(SceneObject target, bool includeTargetSelf)
    {
        if (target.Get<Unit>() is not { } unit)
            return [];

        var allies = unit.Detection.NearbyAllies();
        if (includeTargetSelf)
            allies.Add(unit);
        return allies;
    }

    public List<Unit> GetNearbyAllies(bool includeSelf) => GetTargetNearbyAllies(Object, includeSelf);

    /// <summary>Shows a skill's hit and debuff effects on a target, each for its number of seconds.</summary>
    public void CheckEffectPrefab(MySkill skObj, SceneObject target, float hitDt, float debuffDt)
    {
        if (target.Get<Unit>() is not { } unit)
            return;

        unit.ShowEffect(skObj.hitEffectPrefab, unit.DamagePosition, hitDt);
        unit.ShowEffect(skObj.debuffEffectPrefab, unit.DamagePosition, debuffDt);
    }

    /// <summary>Damage that goes straight to a living unit's health and counts as this unit's.</summary>
    internal void DealExtraDamage(Unit victim, float damage)
    {
        if (victim.IsDead)
            return;

        totalDamage += damage;
        victim.Health.Damage((int)damage, Unit);
    }

    /// <summary>The tuning of a skill at its level. An enemy's last extra row for the skill takes its place.</summary>
    internal SkillLevelData RowOf(MySkill skill)
    {
        var row = skill.skillLevelData[skill.curLevel];
        if (IsHero || enemyData is not { hadSkillExtra: true, skillExtraList: { } extras })
            return row;

        foreach (var extra in extras)
        {
            if (extra.level == skill.skId)
                row = extra;
        }

        return row;
    }

    private MySkill? SkillOf(int skillId) => IsHero ? heroData?.GetSkillData(skillId) : enemyData?.GetSkillData(skillId);

    private SkillHit? HitOf(int skillId, RoleStats victim, float damage, float unmitigated)
    {
        if (SkillOf(skillId) is not { } skill || Unit == null || victim.Unit == null)
            return null;

        var use = new SkillUse(this, RowOf(skill));
        return new SkillHit(skill, use, victim, damage > 0 ? damage : 1, unmitigated > 0 ? unmitigated : 1);
    }
}
