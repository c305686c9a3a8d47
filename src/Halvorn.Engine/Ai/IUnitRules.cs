namespace Halvorn.Engine;

/// <summary>
/// What a game decides for a <see cref="Unit"/>; a behaviour beside the unit implements it. The unit decides when something
/// happens and the rules decide how much. A unit without rules uses its abilities' own amounts.
/// </summary>
public interface IUnitRules
{
    /// <summary>The damage of a hit that lands now.</summary>
    /// <param name="skillId">The skill behind the hit, or 0 for the unit's current ability.</param>
    int DamageOf(Unit target, int skillId);

    /// <summary>The health that a heal of this unit gives back.</summary>
    int HealingOf(Unit target, int skillId);

    /// <summary>
    /// The unit has used a skill that strikes nobody, such as a shout, on <paramref name="target"/>: whatever the skill
    /// gives besides damage follows now.
    /// </summary>
    void OnSkillWithoutHit(Unit target, int skillId);

    /// <summary>The unit has just used its current ability.</summary>
    void OnAbilityUsed(Ability ability);

    /// <summary>The unit has just been called into the fight by <paramref name="owner"/>.</summary>
    void OnSummoned(Unit owner);

    /// <summary>The unit's health has run out; it has not yet fallen.</summary>
    void OnDying();
}
