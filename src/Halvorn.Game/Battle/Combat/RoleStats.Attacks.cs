/*
 * Builds the list of attacks that a unit's combat picks from. A hero's list comes from the
 * main-hand weapon, the job and the skills, an enemy's from its record or a given weapon type.
 * SetBaseAttack empties the list and sets tooCloseDistance, which AddSkill copies into each
 * skill's attack, so the plain attack has to be set before the skills are added. Abilities are
 * copied from their templates before they are changed. Without a unit or the needed record, the
 * methods add nothing.
 */
namespace Halvorn;

public sealed partial class RoleStats
{
    private const float LongCooldown = 10;

    private static readonly WeaponHandling Shooting = new(Distance: 10, Cooldown: 1.5f, TooCloseDistance: 1.5f);

    /// <summary>
    /// 0 when there is no unit or no current ability, which the damage code takes for a plain
    /// attack.
    /// </summary>
    private int CurrentSkillId => Unit?.Combat.CurrentAbility?.SkillId ?? 0;

    /// <summary>Rebuilds a hero's attack list from the weapon in hand and the skills.</summary>
    public void InitRoleSkills()
    {
        tooCloseDistance = 0;
        if (Unit == null || heroData == null)
            return;

        // Has to come before the loop, because it clears the list and would throw away skills
        // already added.
        AddBaseAttackAbility(heroData);
        foreach (var skill in heroData.roleSkill)
        {
            var ability = AddSkill(skill, HeroCooldown(RowOf(skill).cooldown, heroData.quality));
            // The amount is worked out from the stats of this moment and cut to a whole number, so
            // later stat changes reach it only when the list is rebuilt.
            if (ability is BoltAbility or MeleeAbility)
                ability.BaseAmount = (int)GetSkillDamage(skill.skId);
        }
    }

    /// <summary>Gives a ranged monster its shot, and any enemy one attack for each of its skills.</summary>
    public void InitEnemySkills()
    {
        if (Unit == null || enemyData == null)
            return;

        if (enemyData is { enemyBodyType: EnemyBody.Moster, atkRange: AttackRange.Ranged })
        {
            var shot = DataBaseManager.Instance.GetEnemyRangeBaseAttackAbility(enemyData.baseRangeAbilityIdx);
            SetBaseAttack(shot.Copy(), Shooting with { TooCloseDistance = 0 });
        }

        // Drops the skills of an earlier call, so that RefreshEnemy can run repeatedly without
        // doubling them.
        Unit.Combat.Attacks.RemoveSkills();
        foreach (var skill in enemyData.roleSkill)
        {
            // A skill without an ability template gives null, and an enemy with no usable skill
            // keeps its former way of picking.
            if (AddSkill(skill, RowOf(skill).cooldown) != null)
                Unit.Combat.Attacks.Pick = AttackPick.Random;
        }
    }

    public void ResetEnemyBaseAbilityByWeaponType(RoleWeaponType weaponType)
    {
        tooCloseDistance = 0;
        if (Unit == null)
            return;

        var ability = DataBaseManager.Instance.GetRoleBaseAttackAbility(weaponType).Copy();
        // The mask is changed on the copy made above, so the template keeps its own.
        if (roleType == RoleType.Enemy && ability is ProjectileAbility shot)
            shot.HitLayerMask = Layers.MaskOf(Layers.Player);
        SetBaseAttack(ability, HandlingOf(weaponType) with { TooCloseDistance = 0 });
        // Setting the plain attack emptied the whole list, so the skills must be added again.
        InitEnemySkills();
    }

    private static WeaponHandling HandlingOf(RoleWeaponType weaponType) => weaponType switch
    {
        RoleWeaponType.OneHandMelee => new(Distance: 3, Cooldown: 1.2f),
        RoleWeaponType.TwoHandBow or RoleWeaponType.TwoHandStaff => Shooting,
        RoleWeaponType.TwoHandDagger => new(Distance: 2.5f, Cooldown: 1.2f),
        RoleWeaponType.TwoHandMelee => new(Distance: 3, Cooldown: 1.5f),
        _ => new(Distance: 2, Cooldown: null),
    };

    /// <summary>
    /// Only cooldowns of at least 10 seconds are shortened: 20 seconds become 18 for SS and 16 for
    /// SSR, while 9 seconds stay 9.
    /// </summary>
    private static float HeroCooldown(float seconds, HeroQuality quality) => quality switch
    {
        HeroQuality.SS when seconds >= LongCooldown => seconds * 0.9f,
        HeroQuality.SSR when seconds >= LongCooldown => seconds * 0.8f,
        _ => seconds,
    };

    private void AddBaseAttackAbility(MyHeros hero)
    {
        var weapon = hero.GetEquipedByPart(HeroEquipSlot.MainHand);
        var weaponType = weapon?.roleWeaponType ?? RoleWeaponType.Unarmed;
        // The job's own attack needs a weapon in hand; unarmed, such a hero gets the ordinary
        // unarmed attack. Distance and cooldown follow the weapon type in both cases.
        var template = weapon != null && JobCombat.HasMagicBaseAttack(hero.job)
            ? DataBaseManager.Instance.GetRoleMagicBaseAttackAbility(hero.job)
            : DataBaseManager.Instance.GetRoleBaseAttackAbility(weaponType);
        SetBaseAttack(template.Copy(), HandlingOf(weaponType));
    }

    /// <summary>Starts the attack list afresh with a plain attack.</summary>
    private void SetBaseAttack(Ability ability, WeaponHandling handling)
    {
        var combat = Unit!.Combat;
        tooCloseDistance = handling.TooCloseDistance;
        combat.AttackCooldown = handling.Cooldown ?? combat.AttackCooldown;
        combat.Attacks.Clear();
        combat.Attacks.Add(new Attack { Ability = ability, Distance = handling.Distance, TooCloseDistance = tooCloseDistance });
    }

    private Ability? AddSkill(MySkill skill, float cooldown)
    {
        if (skill.skillAbilityTemplate?.Copy() is not { } ability)
            return null;

        (ability.Name, ability.SkillId, ability.Cooldown) = (skill.skName, skill.skId, cooldown);
        Unit!.Combat.Attacks.Add(new Attack
        {
            Ability = ability,
            Animation = Math.Max(skill.animationIdx, 0),
            Distance = skill.skillAttackDistance,
            TooCloseDistance = tooCloseDistance,
        });
        return ability;
    }

    /// <param name="Cooldown">None leaves the unit's cooldown as it is.</param>
    private readonly record struct WeaponHandling(float Distance, float? Cooldown, float TooCloseDistance = 0);
}
