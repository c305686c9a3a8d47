namespace Halvorn.Engine;

/// <summary>A unit's fighting: whom it fights, with which attack, and when the blow lands.</summary>
public sealed partial class UnitCombat
{
    private const float DefaultStrikeSeconds = 0.3f;
    private const float DefaultSwingSeconds = 0.6f;

    private readonly Unit unit;
    private Attack? planned;
    private Unit? plannedFor;
    private Swing? swing;
    private float sinceAttack = float.PositiveInfinity;
    private float stunLeft;

    internal UnitCombat(Unit unit) => this.unit = unit;

    /// <summary>Raised when an ability takes effect.</summary>
    public event Action<Ability>? AbilityUsed;

    public AttackList Attacks { get; } = new();

    /// <summary>Seconds from the start of one attack to the start of the next.</summary>
    public float AttackCooldown { get; set; } = 1.2f;

    /// <summary>The ability being used, or used last.</summary>
    public Ability? CurrentAbility { get; private set; }

    public bool IsStunned => stunLeft > 0;

    internal bool IsBusy => Target != null || swing != null || IsStunned;

    /// <summary>Whom the unit faces.</summary>
    internal Unit? Focus => swing?.Target ?? Target;

    /// <summary>Stops the unit for a while; an attack that has not landed is lost.</summary>
    public void Stun(float seconds)
    {
        if (unit.IsDead || seconds <= 0)
            return;

        stunLeft = MathF.Max(stunLeft, seconds);
        BreakOffSwing();
        unit.Agent.Stop();
    }

    internal void Think()
    {
        ChooseTarget();
        if (swing != null)
            return;

        Plan();
        if (Target != null && plannedFor != null)
            TakePosition(planned!, plannedFor);
    }

    internal void Advance(float seconds)
    {
        sinceAttack += seconds;
        if (IsStunned)
        {
            stunLeft -= seconds;
            unit.Movement.Resume();
        }
        else if (swing is { } running)
        {
            ContinueSwing(running);
        }
        else if (sinceAttack >= AttackCooldown && plannedFor is { IsInPlay: true } && IsPlacedFor(planned!, plannedFor))
        {
            BeginSwing(planned!, plannedFor, seconds);
        }
    }

    private void Plan()
    {
        var isStillGood = planned != null && Attacks.Contains(planned) && planned.Ability.TargetFor(unit) != null;
        planned = Attacks.NeededHeal(unit) ?? (isStillGood ? planned : Attacks.Next(unit));
        plannedFor = planned?.Ability.TargetFor(unit);
    }

    private void BeginSwing(Attack attack, Unit target, float frameSeconds)
    {
        // The part of this frame that lay past the cooldown counts for the next one, or long frames would slow the unit.
        var overdue = sinceAttack - AttackCooldown;
        sinceAttack = overdue < frameSeconds ? overdue : 0;
        (planned, plannedFor, CurrentAbility) = (null, null, attack.Ability);
        unit.Agent.Stop();

        var duration = unit.Animator?.Profile.Attack(attack.Animation, 0).Duration ?? DefaultSwingSeconds;
        var pace = MathF.Max(1, duration / AttackCooldown);
        var clip = unit.Animator?.PlayAttack(attack.Animation, pace);
        swing = new Swing(attack, target, (clip?.StrikeTime ?? DefaultStrikeSeconds) / pace, (clip?.Duration ?? duration) / pace);
    }

    private void ContinueSwing(Swing running)
    {
        if (!running.HasLanded && sinceAttack >= running.StrikeAt)
        {
            swing = running with { HasLanded = true };
            Land(running.Attack, running.Target);
        }

        if (swing != null && sinceAttack >= running.EndsAt)
        {
            swing = null;
            Think();
        }
    }

    /// <summary>Uses the ability. If its target fell during the wind-up, the next one in reach takes its place.</summary>
    private void Land(Attack attack, Unit aimedAt)
    {
        var target = aimedAt.IsInPlay ? aimedAt : attack.Ability.TargetFor(unit);
        if (target == null || !IsInReach(attack, target, slack: FollowThrough))
            return;

        Attacks.MarkUsed(attack);
        attack.Ability.Use(unit, target);
        unit.Rules?.OnAbilityUsed(attack.Ability);
        AbilityUsed?.Invoke(attack.Ability);
    }

    private void BreakOffSwing()
    {
        if (swing != null)
            unit.Animator?.CancelAction();
        (swing, planned, plannedFor) = (null, null, null);
    }

    /// <summary>An attack under way; its times count from its start.</summary>
    private readonly record struct Swing(Attack Attack, Unit Target, float StrikeAt, float EndsAt, bool HasLanded = false);
}
