/*
 * Works out what a hit or a heal is worth and sets off what follows from it. A hit starts from the
 * skill or from attack power and weapon, then passes through marks, critical, the target's armour
 * or resistance, the attacker's boosts and the target's reduction, in that order. Thorns, life
 * steal and skill effects are carried out along the way, so asking for the damage already changes
 * health, buffs and totalDamage. It should therefore be called once for each hit. The stats come
 * from Read and WeaponStats.
 */
namespace Halvorn;

public sealed partial class RoleStats
{
    private const float HighestCriticalChance = 80;
    private const float BaseCriticalPercent = 125;
    private const float HalvingResistance = 800;
    private const float MarkFactor = 1.5f;
    private const float HuntersOwnMarkFactor = 1.9f;
    private const float SupportFactor = 0.7f;

    // A percentage beyond its cap counts for nothing at all.
    private const float AttackBoostCap = 100;
    private const float DamageBoostCap = 200;
    private const float ReductionCap = 70;
    private const float LifeStealCap = 70;

    // Reduction, thorns, life steal and the support penalty leave smaller hits alone.
    private const float SmallestFullHit = 10;

    /// <summary>The damage of one hit of this unit, with all that follows from it.</summary>
    /// <param name="curSkillId">Below 1 stands for the skill of the unit's current ability.</param>
    public int GetMyRoleAttackTargetDamage(SceneObject target, int curSkillId)
    {
        // Each strike may call this, since the countdown ignores a second start.
        if (roleType == RoleType.Enemy && enemyData?.violentTime > 0)
            StartViolentTimeCounter();

        var victim = target.Require<RoleStats>();
        var skillId = curSkillId < 1 ? CurrentSkillId : curSkillId;
        var isSkill = skillId > 0;
        // Marks and critical are already in this figure, which boss skills use for their splash
        // against each bystander's own defences.
        var unmitigated = WithCritical(WithMarks(isSkill ? GetSkillDamage(skillId) : GetDmgByApAndWeapon(), victim, skillId));
        // For example, 200 physical damage against a level 10 target with 500 armour is halved to
        // 100, a 20 percent boost makes it 120, and a 25 percent reduction leaves 90.
        var damage = victim.AfterReduction(WithBoosts(TargetArmOrResisDamageReduce(victim, unmitigated), isSkill));
        if (damage >= SmallestFullHit)
        {
            // Thorns and life steal are measured before the support penalty below, while the skill
            // effects get the figure after it.
            SufferThorns(victim, damage);
            if (!isSkill)
                StealLife(damage);
            if (IsHero && JobCombat.IsSupport(Job))
                damage *= SupportFactor;
        }

        if (isSkill)
        {
            CheckSkillBuff(target, skillId);
            CheckSkillExtraEffect(target, victim, damage, unmitigated, skillId);
        }

        if (Log.Verbose)
            Log.Info($"{Object.Name} hits {target.Name} with skill {skillId}: {unmitigated} before mitigation, {damage} after");

        // Even a fully absorbed hit does 1. The total keeps the fraction that the returned number
        // loses: 12.7 is counted as 12.7 and returned as 12.
        damage = MathF.Max(damage, 1);
        totalDamage += damage;
        return (int)damage;
    }

    /// <summary>A skill that strikes nobody gives its buff and its extra effects, and counts no damage.</summary>
    public void GiveSkillWithoutHit(SceneObject target, int skillId)
    {
        if (skillId < 1 || target.Get<RoleStats>() is not { } victim)
            return;

        CheckSkillBuff(target, skillId);
        // HitOf turns these zeros into 1, so effects that scale with damage still get a positive
        // number.
        CheckSkillExtraEffect(target, victim, damage: 0, unmitigated: 0, skillId);
    }

    public float GetDmgByApAndWeapon() => GetAp() * WeaponStats.attackSpeed + GetDmgByWeapon();

    /// <summary>
    /// The limits are cut to whole numbers before the roll.
    /// </summary>
    public int GetDmgByWeapon() => Chance.Game.Range((int)WeaponStats.attackMin, (int)WeaponStats.attackMax);

    public bool CheckCri()
    {
        var chance = MathF.Min(GetCriLevel(), HighestCriticalChance);
        // A chance of 0 is ruled out first, because a roll of exactly 0 would otherwise pass the
        // comparison.
        return chance > 0 && Chance.Game.Range(0f, 100f) <= chance;
    }

    /// <summary>The damage of a critical hit, in percent of an ordinary one.</summary>
    public float GetCriDamagePercent() => BaseCriticalPercent + Read(static stats => stats.criDamage);

    /// <summary>The share of a physical hit that gets through this unit's armour.</summary>
    public float GetDamageReductionByArm() => ShareThrough(GetArmor(), halvingAmount: 30 * (Character?.level ?? 0) + 200);

    /// <summary>What is left of this unit's damage behind the target's armour or resistance.</summary>
    public float TargetArmOrResisDamageReduce(RoleStats? targetRoleStats, float damage)
    {
        if (targetRoleStats == null)
            return damage;

        // The attacker's damage type decides which defence counts. Resistance halves a hit at 800
        // whatever the level, armour at 30 per level plus 200, which is 500 at level 10.
        return damage * (GetRoleDamageType() == DamageType.Magic
            ? ShareThrough(targetRoleStats.GetResist(), HalvingResistance)
            : targetRoleStats.GetDamageReductionByArm());
    }

    public bool HadBuff(int buffId) => roleBuffs?.HadBuff(buffId) ?? false;

    public void HealSelf(int amount) => Unit?.Health.Heal(amount);

    /// <summary>The amount of one heal of this unit on a target, which also gets the skill's buff.</summary>
    public float GetHealingAmount(int skillId, SceneObject target)
    {
        var amount = GetSkillDamage(skillId);
        if (IsHero)
        {
            // The healer's boost and the target's multiply: 100 with 20 and 10 percent gives 132.
            // A boost below 1 percent is ignored.
            amount = Boosted(amount, Read(static stats => stats.healBoost));
            amount = Boosted(amount, target.Get<RoleStats>()?.Read(static stats => stats.beHealBoost) ?? 0);
        }

        CheckSkillBuff(target, skillId);
        return MathF.Max(amount, 1);

        static float Boosted(float amount, float percent) => percent >= 1 ? Raised(amount, percent) : amount;
    }

    private static float Raised(float amount, float percent) => amount * (1 + percent / 100);

    /// <summary>
    /// A defence of zero or less counts as 1, so a negative one never raises the damage.
    /// </summary>
    private static float ShareThrough(float defence, float halvingAmount) =>
        halvingAmount / (halvingAmount + (defence > 0 ? defence : 1));

    /// <summary>
    /// Marks multiply with each other: a hero's 100 against a target with both hunter's and blood
    /// mark becomes 225, or 285 for a YSLR.
    /// </summary>
    private float WithMarks(float damage, RoleStats victim, int skillId)
    {
        if (IsHero && victim.HadBuff(BuffIds.HuntersMark))
            damage *= Job == RoleJob.YSLR ? HuntersOwnMarkFactor : MarkFactor;
        if (skillId == SkillIds.PlagueBurst && victim.HadBuff(BuffIds.Plague))
            damage *= MarkFactor;
        if (IsHero && victim.HadBuff(BuffIds.BloodMark))
            damage *= MarkFactor;
        return damage;
    }

    private float WithCritical(float damage)
    {
        if (!CheckCri())
            return damage;

        if (IsHero && Unit != null)
            CombatText.CreateCombatTextAIStr(criStr, Unit.DamagePosition, true, HealingText: false, criColor, criColor);
        return damage * GetCriDamagePercent() / 100;
    }

    /// <summary>
    /// The boost for plain attacks or skills is for heroes, the general one for any unit. They
    /// multiply, so 10 and 20 percent turn 100 into 132.
    /// </summary>
    private float WithBoosts(float damage, bool isSkill)
    {
        var ofThisAttack = isSkill ? GetSkillDamageBoostPercent() : GetNormalDamageBoostPercent();
        if (IsHero && ofThisAttack is > 0 and < AttackBoostCap)
            damage = Raised(damage, ofThisAttack);

        var ofAll = GetDamageBoostPercent();
        return ofAll is > 0 and <= DamageBoostCap ? Raised(damage, ofAll) : damage;
    }

    private float AfterReduction(float damage)
    {
        var percent = GetDamageReduction();
        return percent is > 0 and <= ReductionCap && damage >= SmallestFullHit ? damage - damage * percent / 100 : damage;
    }

    private void SufferThorns(RoleStats victim, float damage) =>
        Unit?.Health.Damage((int)(damage * victim.GetThornsPercent() / 100), victim.Unit, force: 0);

    private void StealLife(float damage)
    {
        var percent = GetSuckBloodPercent();
        // The added 1 means that even a tiny share heals something: 5 percent of 100 heals 6.
        if (percent is > 0 and <= LifeStealCap)
            HealSelf((int)(damage * percent / 100 + 1));
    }
}
