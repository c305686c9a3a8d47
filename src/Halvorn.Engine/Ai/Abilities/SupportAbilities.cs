namespace Halvorn.Engine;

/// <summary>Heals whoever nearby is hurt worst, the healer included.</summary>
public sealed class HealingAbility : Ability
{
    /// <summary>The share of its health below which a unit is worth healing.</summary>
    public float Threshold { get; init; } = 0.85f;

    /// <summary>How far around that unit its allies are healed with it; 0 for nobody else.</summary>
    public float Radius { get; init; }

    private protected override Unit? ChooseTarget(Unit owner) => owner.Detection.MostHurtAlly(Threshold);

    private protected override void TakeEffect(Unit owner, Unit target)
    {
        foreach (var patient in Radius > 0 ? UnitRoster.Within(target.Side, target.Position, Radius) : [target])
        {
            owner.ShowEffect(Effects.Ground, patient.Position, AbilityEffects.BriefSeconds);
            patient.Health.Heal(owner.Rules?.HealingOf(patient, SkillId) ?? BaseAmount);
        }
    }
}

/// <summary>Calls an ally into the fight, one at a time.</summary>
public sealed class SummonAbility : Ability
{
    private const float AppearsAt = 1.8f;

    private Unit? servant;

    /// <summary>A unit of the owner's side.</summary>
    public required Template Creature { get; init; }

    /// <summary>Seconds until the creature leaves again.</summary>
    public float Lifetime { get; init; } = 45;

    private protected override Unit? ChooseTarget(Unit owner) => servant.Exists() && !servant.IsDead ? null : owner.Combat.Target;

    private protected override void TakeEffect(Unit owner, Unit target)
    {
        var spot = owner.Position + (owner.Object.Forward + owner.Object.Right).Normalised() * AppearsAt;
        if (!owner.Agent.CanWalkStraightTo(spot))
            spot = owner.Position;

        owner.ShowEffect(Effects.Ground, spot, AbilityEffects.BriefSeconds);
        servant = Creature.Instantiate(owner.Object.Scene!.Root, spot, owner.Object.Rotation).Require<Unit>();
        servant.Serve(owner, Lifetime);
    }
}

public enum BuffTarget
{
    /// <summary>The effect shows on the user alone.</summary>
    Target,

    /// <summary>It shows on the user's nearby allies as well.</summary>
    Nearby,
}

/// <summary>
/// A shout or a blessing. It deals no damage and changes no stat itself: the rules give what the skill brings, and the
/// effect shows a moment later.
/// </summary>
public sealed class BuffSkillAbility : Ability
{
    private const float EffectDelay = 0.1f;

    public BuffTarget Reach { get; init; }

    public float EffectHeightOffset { get; init; }

    /// <summary>Seconds for which the effect stays.</summary>
    public float EffectTimeout { get; init; } = AbilityEffects.BriefSeconds;

    private protected override void TakeEffect(Unit owner, Unit target)
    {
        if (target.IsInPlay)
            owner.Rules?.OnSkillWithoutHit(target, SkillId);
        owner.After(EffectDelay, () => ShowEffects(owner));
    }

    private void ShowEffects(Unit owner)
    {
        var blessed = Reach == BuffTarget.Nearby ? owner.Detection.NearbyAllies() : [];
        foreach (var unit in blessed.Append(owner))
            owner.ShowEffect(Effects.Ground, unit.Position + Vector3.UnitY * EffectHeightOffset, EffectTimeout);
    }
}
