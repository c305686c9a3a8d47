namespace Halvorn.Engine;

public sealed partial class UnitCombat
{
    private const float GiveUpDistance = 24;
    private const float TauntSeconds = 6;

    // A unit on its way to its target turns on an opponent that is this much nearer.
    private const float WorthSwitching = 2.5f;

    private Unit? target;
    private float tauntedUntil;
    private bool wantsHelp;

    /// <summary>The opponent that the unit is fighting, or none.</summary>
    public Unit? Target => target is { IsLive: true, IsDead: false } ? target : null;

    /// <summary>Makes the unit fight this opponent, and for a while no other. A player's order still comes first.</summary>
    public void OverrideTarget(Unit opponent)
    {
        if (unit.IsDead || unit.Movement.IsUnderOrders)
            return;

        SetTarget(opponent);
        tauntedUntil = Time.Now + TauntSeconds;
    }

    /// <summary>Takes on an opponent unless the unit has one already or is under orders.</summary>
    internal void Notice(Unit? opponent)
    {
        if (Target == null && opponent is { IsInPlay: true } && opponent.Side != unit.Side && !unit.Movement.IsUnderOrders)
            SetTarget(opponent);
    }

    internal void Provoke(Unit? attacker)
    {
        Notice(attacker);
        wantsHelp = true;
    }

    internal void Disengage()
    {
        BreakOffSwing();
        SetTarget(null);
    }

    private void ChooseTarget()
    {
        if (target != null && (Target == null || !unit.Agent.CanReach(target.Agent) || DistanceTo(target) > GiveUpDistance))
            SetTarget(null);

        if (unit.Detection.NearestOpponent is { } nearest && (Target == null || IsWorthSwitchingTo(nearest)))
        {
            wantsHelp |= Target == null;
            SetTarget(nearest);
        }

        if (wantsHelp && Target != null)
            unit.Detection.CallForHelp(Target);
        wantsHelp = false;
    }

    private bool IsWorthSwitchingTo(Unit other) =>
        unit.Agent.HasPath && Time.Now >= tauntedUntil && DistanceTo(other) + WorthSwitching < DistanceTo(Target!);

    private void SetTarget(Unit? opponent)
    {
        if (target == opponent)
            return;

        target?.Combat.attackers.Remove(unit);
        opponent?.Combat.attackers.Add(unit);
        (target, plannedFor, claimedSpot, tauntedUntil) = (opponent, null, null, 0);
        unit.Agent.Stop();
    }

    private float DistanceTo(Unit other) => Vector3.Distance(unit.Agent.Position, other.Agent.Position);
}
