namespace Halvorn.Engine;

/// <summary>Where a unit goes when it is not fighting, and the orders that take it out of a fight.</summary>
public sealed class UnitMovement
{
    // Wide enough that a square formation stands still when its members are sent to one another.
    private const float DestinationSlack = 3;

    // Being at leisure this far before the end lets the next destination come while the unit is still running.
    private const float CoastingDistance = 1.5f;
    private const float SecondsHeldAfterOrder = 0.8f;
    private const float FollowerSlack = 0.5f;
    private const float ShortestRest = 3;
    private const float LongestRest = 9;
    private const float StrollPace = 0.35f;

    private readonly Unit unit;
    private Vector3? order;
    private Vector3? home;
    private SceneObject? followed;
    private float followDistance;
    private float heldFor;
    private float restLeft;

    internal UnitMovement(Unit unit) => this.unit = unit;

    /// <summary>Units a second when running.</summary>
    public float RunSpeed { get; set; } = 5;

    /// <summary>How far it strolls from where it first stood, and returns to after a fight. Any command ends that.</summary>
    public float WanderRadius { get; set; }

    public bool IsUnderOrders => order != null;

    internal bool IsAtLeisure => !IsUnderOrders && heldFor <= 0 && unit.Agent.ArrivesWithin(CoastingDistance);

    /// <summary>An order: the unit breaks off any fight and heeds no opponent until it stands there.</summary>
    public void MoveTo(Vector3 position)
    {
        if (unit.IsDead)
            return;

        (order, WanderRadius) = (position, 0);
        unit.Combat.Disengage();
        Resume();
    }

    /// <summary>Sends the unit to near a place. It fights what it meets on the way, and then forgets the place.</summary>
    public void SetDestination(Vector3 position)
    {
        WanderRadius = 0;
        if (!unit.IsDead && !IsUnderOrders && !unit.Combat.IsBusy)
            Run(position, DestinationSlack);
    }

    /// <summary>Keeps the unit near an object whenever it has nothing else to do; no object ends that.</summary>
    public void Follow(SceneObject? target, float stoppingDistance) =>
        (followed, followDistance, WanderRadius) = (target, stoppingDistance, 0);

    internal void Run(Vector3 position, float stopShortBy = 0)
    {
        unit.Agent.Speed = RunSpeed;
        unit.Agent.GoTo(position, stopShortBy);
    }

    /// <summary>Takes up the standing order, unless the unit is stunned.</summary>
    internal void Resume()
    {
        if (order is { } position && !unit.Combat.IsStunned)
            Run(position);
    }

    internal void Halt()
    {
        order = null;
        unit.Agent.Stop();
    }

    internal void Advance(float seconds)
    {
        home ??= unit.Position;
        heldFor -= seconds;
        restLeft -= seconds;
        if (IsUnderOrders && !unit.Agent.HasPath && !unit.Combat.IsStunned)
            (order, heldFor) = (null, SecondsHeldAfterOrder);
    }

    internal void Think()
    {
        if (IsUnderOrders)
            return;

        if (followed.Exists())
        {
            if (Vector3.Distance(unit.Position, followed.Position) > followDistance + FollowerSlack)
                Run(followed.Position, followDistance);
        }
        else if (WanderRadius > 0 && home is { } centre && restLeft <= 0 && !unit.Agent.HasPath)
        {
            Wander(centre);
        }
    }

    private void Wander(Vector3 centre)
    {
        restLeft = Chance.Game.Range(ShortestRest, LongestRest);
        var spot = centre + Chance.Game.OnDisc() * WanderRadius;
        if (Vector3.Distance(unit.Position, centre) > 2 * WanderRadius)
        {
            Run(centre, WanderRadius);
        }
        else if (unit.Agent.CanWalkStraightTo(spot))
        {
            Run(spot);
            unit.Agent.Speed *= StrollPace;
        }
    }
}
