namespace Halvorn.Engine;

/// <summary>Something a unit can do in a fight. Each unit works with its own <see cref="Copy"/> of a template.</summary>
public abstract class Ability
{
    private float readyAt;
    private int timesUsed;

    public string Name { get; set; } = "";

    /// <summary>The game's number for the skill that this performs; 0 for a plain attack.</summary>
    public int SkillId { get; set; }

    /// <summary>Seconds after a use before it can be used again.</summary>
    public float Cooldown { get; set; }

    /// <summary>The damage or healing of a unit that has no rules to ask.</summary>
    public int BaseAmount { get; set; } = 5;

    /// <summary>How often a unit can use it in its life.</summary>
    public int MaxUses { get; init; } = int.MaxValue;

    public AbilityEffects Effects { get; init; } = AbilityEffects.None;

    public Ability Copy() => (Ability)MemberwiseClone();

    /// <summary>Whom the owner would use it on now; nobody while it is not ready or not needed.</summary>
    internal Unit? TargetFor(Unit owner) => Time.Now >= readyAt && timesUsed < MaxUses ? ChooseTarget(owner) : null;

    internal void Use(Unit owner, Unit target)
    {
        readyAt = Time.Now + Cooldown;
        timesUsed++;
        owner.ShowEffect(Effects.Cast, owner.Position, AbilityEffects.BriefSeconds, owner.Object.Rotation);
        if (!owner.PlaySound(Effects.CastSound))
            owner.Sounds?.PlayAttack();
        TakeEffect(owner, target);
    }

    private protected virtual Unit? ChooseTarget(Unit owner) => owner.Combat.Target;

    private protected abstract void TakeEffect(Unit owner, Unit target);
}
