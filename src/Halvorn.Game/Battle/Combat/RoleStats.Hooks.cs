namespace Halvorn;

// Where the character AI asks the game's rules.
public sealed partial class RoleStats : IUnitRules
{
    int IUnitRules.DamageOf(Unit target, int skillId) => GetMyRoleAttackTargetDamage(target.Object, skillId);

    int IUnitRules.HealingOf(Unit target, int skillId) => (int)GetHealingAmount(skillId, target.Object);

    void IUnitRules.OnSkillWithoutHit(Unit target, int skillId) => GiveSkillWithoutHit(target.Object, skillId);

    void IUnitRules.OnAbilityUsed(Ability ability)
    {
        // A storm or a summoning shows itself on the field; only strikes, shots, heals and shouts name their skill.
        if (ability is not (AreaAbility or SummonAbility))
            PopupSkillIcon();
    }

    void IUnitRules.OnSummoned(Unit owner)
    {
        InitSummonsData(owner.Object);
        Object.Add(new SummonControl());
        Object.Add(new RoleAutoFightCheck());
    }

    void IUnitRules.OnDying()
    {
        if (IsHero)
            MyEventHandler.CallUpdateHeroDead(Object);
        else if (roleType == RoleType.Enemy)
            MyEventHandler.CallUpdateEnemyDead(Object);
    }
}
