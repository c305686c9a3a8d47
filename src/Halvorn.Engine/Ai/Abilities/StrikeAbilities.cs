namespace Halvorn.Engine;

/// <summary>A blow at close quarters.</summary>
public sealed class MeleeAbility : Ability
{
    private protected override void TakeEffect(Unit owner, Unit target)
    {
        owner.ShowEffect(Effects.Ground, target.Position, AbilityEffects.BriefSeconds);
        owner.Strike(target, this, skillId: 0);
    }
}

/// <summary>Strikes every opponent around the target at once.</summary>
public sealed class AreaAbility : Ability
{
    public float Radius { get; init; } = 3.5f;

    private protected override void TakeEffect(Unit owner, Unit target)
    {
        owner.ShowEffect(Effects.Ground, target.Position, AbilityEffects.BriefSeconds);
        foreach (var victim in UnitRoster.Within(target.Side, target.Position, Radius))
            owner.Strike(victim, this, SkillId);
    }
}

/// <summary>Sends something flying that follows its target and strikes on arrival.</summary>
public abstract class ProjectileAbility : Ability
{
    /// <summary>Units a second.</summary>
    public float Speed { get; init; } = 16;

    /// <summary>The layers of the units that it can hurt.</summary>
    public int HitLayerMask { get; set; } = Layers.AllMask;

    /// <summary>The height of its arc for each unit of distance.</summary>
    internal abstract float Arc { get; }

    private protected override void TakeEffect(Unit owner, Unit target) => Projectile.Launch(this, owner, target);
}

/// <summary>The general projectile: a spell or a thrown thing that flies straight.</summary>
public sealed class BoltAbility : ProjectileAbility
{
    internal override float Arc => 0;
}

/// <summary>A projectile that flies in a shallow arc.</summary>
public sealed class ArrowAbility : ProjectileAbility
{
    internal override float Arc => 0.07f;
}
