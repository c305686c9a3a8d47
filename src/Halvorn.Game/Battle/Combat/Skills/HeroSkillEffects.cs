/*
 * Looks up a hero's skill by its id and runs the extra effect listed for it. CheckSkillExtraEffect
 * calls Apply after the skill's ordinary buff and before the hit's damage is returned, so the
 * effects see the target's health without that hit. Extra damage goes through DealExtraDamage,
 * which skips the dead, ignores defences and adds to the caster's total. Charges are stacks kept
 * on the caster and wounds are stacks kept on the victim, both under the id of the skill that
 * builds them, so one skill can use what another has built up.
 */
using static Halvorn.BuffEffects;
using static Halvorn.Shared.BuffType;

namespace Halvorn;

/// <summary>What a hero's skill does beyond its hit: splashes, taunts, party buffs, follow-up hits and stacks.</summary>
internal static class HeroSkillEffects
{
    private const int ChargeSkill = 100102;
    private const int FullCharge = 3;
    private const int WoundSkill = 100202;
    private const int MostWounds = 5;
    private const int WoundsToExploit = 3;

    /// <summary>
    /// Ids must match those of the skill records. An entry with an empty effect list gives a debuff
    /// that carries no amounts of its own.
    /// </summary>
    private static readonly Dictionary<int, Action<SkillHit>> Effects = new()
    {
        [10103] = hit => Splash(hit, radius: 3.5f, share: 0.7f),
        [10201] = Taunt,
        [10302] = hit => Splash(hit, radius: 3.6f, share: 0.9f),
        [20103] = hit => Splash(hit, radius: 5, share: 0.5f),
        [30102] = hit => BuffParty(hit, 1008, use => [Whole(B_BoostArmor, use.Row.attackRate * use.Int * 0.5f + 1), Ward(use)]),
        [30202] = hit => BuffParty(hit, 1009, use => [Whole(B_BoostAllAttr, use.Row.attackRate * use.Int + 1), Ward(use)]),
        [40101] = hit => Spread(hit, most: 2, BuffIds.Stun, _ => []),
        [40102] = hit => hit.Caster.HealSelf((int)(hit.Row.effectRate * hit.Damage + 1)),
        [40203] = hit => Spread(hit, most: int.MaxValue, BuffIds.Stun, _ => []),
        [60101] = hit => FollowUp(hit, hits: 2),
        [70203] = TauntAndBrace,
        [70302] = hit => Spread(hit, most: 1, BuffIds.Plague, use => [SkillBuffs.PlagueDamage(use)]),
        [SkillIds.PlagueBurst] = BurstPlague,
        [90101] = DrinkBlood,
        [90103] = Sacrifice,
        [90201] = hit => BuffParty(hit, 1022, use => [Whole(B_HealOverTime, use.Power(use.Int) * 0.8f)]),
        [90203] = hit => hit.Use.Give(hit.Victim.Object, 2505, Amount(D_Damage, hit.Use.Int * hit.Row.effectRate + 1)),
        [ChargeSkill] = BuildCharge,
        [100103] = ReleaseCharge,
        [WoundSkill] = Wound,
        [100203] = ExploitWounds,
    };

    /// <summary>
    /// A skill that is not in the table yields null, and nothing happens.
    /// </summary>
    public static void Apply(SkillHit hit) => Effects.GetValueOrDefault(hit.Skill.skId)?.Invoke(hit);

    /// <summary>
    /// Drops the fraction, so 26.25 becomes 26. The 1 that most callers add keeps a small product
    /// from ending up as 0.
    /// </summary>
    private static BuffEffectData Whole(BuffType type, float amount) => Amount(type, (int)amount);

    private static BuffEffectData Ward(SkillUse use) => Whole(B_BoostResist, use.Int * 0.1f + 1);

    private static List<Unit> TargetsAllies(SkillHit hit) => hit.Caster.GetTargetNearbyAllies(hit.Victim.Object, false);

    private static void Splash(SkillHit hit, float radius, float share)
    {
        // The share is of the damage after the first target's defences; the bystanders' own armour
        // is not asked.
        foreach (var bystander in hit.Bystanders(radius))
            hit.Caster.DealExtraDamage(bystander, share * hit.Damage);
    }

    /// <summary>Passes the hit on to the target's nearest allies, and by chance a debuff with it.</summary>
    private static void Spread(SkillHit hit, int most, int debuffId, Func<SkillUse, List<BuffEffectData>> effects)
    {
        // Take limits the number of allies struck, and int.MaxValue stands for no limit. The
        // chance is rolled for each ally separately.
        foreach (var ally in TargetsAllies(hit).Take(most))
        {
            hit.Caster.DealExtraDamage(ally, hit.Damage);
            if (hit.Use.RollEffect())
                hit.Use.Give(ally.Object, debuffId, effects(hit.Use));
        }
    }

    private static void BuffParty(SkillHit hit, int buffId, Func<SkillUse, List<BuffEffectData>> effects)
    {
        // The effects are built anew for each member, from the caster's stats and not the
        // member's.
        foreach (var member in hit.Caster.GetNearbyAllies(includeSelf: true))
            hit.Use.Give(member.Object, buffId, effects(hit.Use));
    }

    /// <summary>
    /// The hits land about 0.7 and 1.2 seconds later, and so on every half second, each with the
    /// damage fixed now.
    /// </summary>
    private static void FollowUp(SkillHit hit, int hits) =>
        hit.Caster.StartRoutine(hit.Caster.AttackSequence(hit.Victim, hit.Damage, atkInterval: 0.2f, hits));

    private static void Taunt(SkillHit hit)
    {
        foreach (var unit in hit.Caster.GetTargetNearbyAllies(hit.Victim.Object, includeTargetSelf: true))
        {
            // Heroes can be taunted freely, enemies only when their record does not make them
            // immune. A unit without a matching record keeps its target.
            if (unit.Object.Get<RoleStats>() is { roleType: RoleType.Hero }
                or { roleType: RoleType.Enemy, enemyData.baseStats.immuneTaunt: false })
            {
                // The caster's unit exists here, because HitOf builds no hit without one.
                unit.Combat.OverrideTarget(hit.Caster.Unit!);
            }
        }
    }

    private static void TauntAndBrace(SkillHit hit)
    {
        Taunt(hit);
        var inte = hit.Use.Int;
        // With 100 intellect this gives 51 armour and 11 resistance.
        hit.Use.Give(hit.Caster.Object, 1013, Amount(B_BoostArmor, inte * 0.5f + 1), Amount(B_BoostResist, inte * 0.1f + 1));
    }

    private static void BurstPlague(SkillHit hit)
    {
        // The allies are struck harder when the victim itself carries the plague; whether they
        // carry it makes no difference.
        var damage = hit.Victim.HadBuff(BuffIds.Plague) ? hit.Damage * 1.5f : hit.Damage;
        foreach (var ally in TargetsAllies(hit))
            hit.Caster.DealExtraDamage(ally, damage);
    }

    private static void DrinkBlood(SkillHit hit)
    {
        var health = hit.Caster.Unit!.Health;
        // A twentieth of the maximum, but at least 1: a maximum of 15 gives 0.75, which the cast
        // would turn into 0.
        health.Heal(Math.Max((int)(health.Maximum * 0.05f), 1), announce: false);
    }

    /// <summary>Costs the caster blood, and strikes a dying target twice.</summary>
    private static void Sacrifice(SkillHit hit)
    {
        hit.Caster.Unit!.Health.Spend((int)SkillDamage.HealthOffered(hit.Caster));
        // The hit itself is not yet taken off, so the target must already have been below a tenth
        // of its health.
        if (hit.Target.Health.Current < hit.Target.Health.Maximum * 0.1f)
            hit.Caster.DealExtraDamage(hit.Target, hit.Damage);
    }

    private static void BuildCharge(SkillHit hit)
    {
        // Read before the new stack is added, so the first use only builds charge and deals
        // nothing extra.
        var charge = StacksOf(hit.Caster, ChargeSkill);
        if (charge > 0)
            hit.Caster.DealExtraDamage(hit.Target, hit.Damage * hit.Row.effectRate * Math.Min(charge, FullCharge) / 100);
        hit.Caster.roleBuffs?.AddSkillStacks(ChargeSkill, FullCharge);
    }

    private static void ReleaseCharge(SkillHit hit)
    {
        if (StacksOf(hit.Caster, ChargeSkill) < FullCharge)
            return;

        // Releasing uses up the stacks, so the charge has to be built again before the next
        // release.
        hit.Caster.roleBuffs?.RemoveSkillStacks(ChargeSkill);
        hit.Caster.DealExtraDamage(hit.Target, hit.Damage * FullCharge * hit.Row.effectRate);
    }

    private static void Wound(SkillHit hit)
    {
        FollowUp(hit, hits: 3);
        // Added before the bleeding is worked out, so that this wound can count towards it.
        hit.Victim.roleBuffs?.AddSkillStacks(WoundSkill, MostWounds);
        if (!hit.Use.RollEffect())
            return;

        var bleeding = hit.Use.Agi * hit.Row.ct + hit.Use.Str * hit.Row.ct + 1;
        // Each stack adds a quarter to the bleeding: 2 stacks make it 1.5 times as strong, 4
        // stacks double it.
        hit.Use.Give(hit.Victim.Object, 2016, Amount(D_Damage, bleeding * (1 + 0.25f * StacksOf(hit.Victim, WoundSkill))));
    }

    private static void ExploitWounds(SkillHit hit)
    {
        // The wounds are read from the victim but the buff goes to the caster, and the stacks are
        // left in place.
        if (StacksOf(hit.Victim, WoundSkill) >= WoundsToExploit)
            hit.Use.Give(hit.Caster.Object, 1018, Percent(B_CriLevel, hit.Row.ct), Percent(B_BoostDamage, hit.Row.effectRate));
    }

    /// <summary>
    /// A unit without a buff record counts as having no stacks.
    /// </summary>
    private static int StacksOf(RoleStats unit, int skillId) => unit.roleBuffs?.CheckSkillStacks(skillId) ?? 0;
}
