namespace Halvorn.Engine;

/// <summary>What a unit knows of those around it. It notices only opponents that it can both see and walk to.</summary>
public sealed class UnitDetection
{
    private readonly Unit unit;

    internal UnitDetection(Unit unit) => this.unit = unit;

    public float SightRadius { get; set; } = 10;

    /// <summary>How far away an ally still counts as nearby, and answers a call for help.</summary>
    public float AllyRadius { get; set; } = 8;

    /// <summary>The nearest opponent in sight when the unit last looked.</summary>
    public Unit? NearestOpponent { get => field is { IsInPlay: true } ? field : null; private set; }

    public bool SeesOpponent => NearestOpponent != null;

    /// <summary>A new list of the living allies nearby, nearest first, without the unit itself.</summary>
    public List<Unit> NearbyAllies()
    {
        var allies = UnitRoster.Within(unit.Side, unit.Position, AllyRadius);
        allies.Remove(unit);
        return allies;
    }

    internal void Forget() => NearestOpponent = null;

    internal void LookAround()
    {
        Forget();
        var nearest = SightRadius;
        foreach (var opponent in UnitRoster.OpponentsOf(unit.Side))
        {
            var distance = Vector3.Distance(unit.Agent.Position, opponent.Agent.Position);
            if (distance < nearest && Perceives(opponent))
                (NearestOpponent, nearest) = (opponent, distance);
        }
    }

    /// <summary>Sets the nearby allies that have nobody to fight on an opponent. They do not pass the call on.</summary>
    internal void CallForHelp(Unit opponent)
    {
        foreach (var ally in UnitRoster.Of(unit.Side))
        {
            if (ally.Combat.Target == null && IsNearby(ally))
                ally.Combat.Notice(opponent);
        }
    }

    /// <summary>The nearby ally, or the unit itself, with the smallest share of its health, if that is below a limit.</summary>
    internal Unit? MostHurtAlly(float belowShare)
    {
        Unit? worst = null;
        foreach (var ally in UnitRoster.Of(unit.Side))
        {
            if (ally.Health.Share < belowShare && IsNearby(ally))
                (worst, belowShare) = (ally, ally.Health.Share);
        }

        return worst;
    }

    private bool IsNearby(Unit ally) =>
        Vector3.Distance(unit.Agent.Position, ally.Agent.Position) <= AllyRadius && Perceives(ally);

    private bool Perceives(Unit other) =>
        other.IsInPlay && unit.Agent.CanReach(other.Agent) && unit.Agent.HasLineOfSight(other.Agent.Position);
}
