namespace Halvorn.Engine;

public sealed partial class UnitCombat
{
    // Attack distances are between the centres of two bodies of this joint radius; larger ones reach further.
    private const float OrdinaryRadii = 2 * Unit.OrdinaryBodyRadius;
    private const float ArmsLength = 0.8f;
    private const float CloseEnough = 0.45f;
    private const float FollowThrough = 3;
    private const float ElbowRoom = 0.5f;

    // Round an opponent whose body is larger than an ordinary one, blows are struck from further out and with more room
    // between the attackers, so that the boss and the troop read as a ring of figures and not as one heap.
    private const float GiantsBerth = 1.1f;
    private const float GiantsElbowRoom = 0.6f;
    private const float ShortOfReach = 0.25f;

    private const float RetreatDistance = 4;
    private const float SecondsBetweenRetreats = 5;
    private const float SecondsOfClosingIn = 1;

    // Two shooters that stand closer than this share one spot on the screen, with their bars on top of each other.
    private const float ShootersSpace = 0.6f;
    private const float SidestepDistance = 1;
    private const float SecondsBetweenSidesteps = 2;

    private static readonly float[] Detours = [0, 30, -30, 60, -60, 90, -90, 120, -120, 150, -150, 180];

    private readonly List<Unit> attackers = [];
    private Vector3? claimedSpot;
    private float nextRetreatAt;
    private float nextSidestepAt;
    private bool isRetreating;
    private float? inReachSince;

    /// <summary>How near a shooter walks up between its shots, though it shoots from as far as its attack reaches.</summary>
    public float PreferredRange { get; set; } = float.PositiveInfinity;

    private bool IsInReach(Attack attack, Unit other, float slack = 0) => DistanceTo(other) <= ReachOf(attack, other) + slack;

    private float ReachOf(Attack attack, Unit other) => attack.Distance + MathF.Max(RadiiWith(other) - OrdinaryRadii, 0);

    /// <summary>
    /// Whether the attack can start from here. A blow could land from the edge of its reach, but looks as if it hit the air;
    /// so the unit closes in first, unless its target runs or that takes too long.
    /// </summary>
    private bool IsPlacedFor(Attack attack, Unit other)
    {
        isRetreating &= unit.Agent.HasPath;
        var isTravelling = Target == null && unit.Agent.HasPath;
        if (isRetreating || isTravelling || !IsInReach(attack, other) || !unit.Agent.HasLineOfSight(other.Agent.Position))
        {
            inReachSince = null;
            return false;
        }

        inReachSince ??= Time.Now;
        return attack.Ability is not MeleeAbility || !unit.Agent.HasPath || other.Movement.IsUnderOrders
            || Time.Now - inReachSince > SecondsOfClosingIn;
    }

    private void TakePosition(Attack attack, Unit other)
    {
        if (isRetreating && unit.Agent.HasPath)
            return;

        if (!unit.Agent.HasLineOfSight(other.Agent.Position))
            unit.Movement.Run(other.Position);
        else if (attack.Ability is MeleeAbility)
            CloseIn(attack, other);
        else if (!IsInReach(attack, other) || DistanceTo(other) - RadiiWith(other) > PreferredRange)
            unit.Movement.Run(other.Position);
        else if (!TryRetreat(attack) && !TrySidestep())
            unit.Agent.Stop();
    }

    /// <summary>Steps out of a crowd of others to shoot from a place of its own, now and then, as it would to retreat.</summary>
    private bool TrySidestep()
    {
        if (Time.Now < nextSidestepAt || unit.Agent.RoomAwayFromOthers(ShootersSpace, SidestepDistance) is not { } spot)
            return false;

        nextSidestepAt = Time.Now + SecondsBetweenSidesteps;
        unit.Movement.Run(spot);
        return isRetreating = true;
    }

    private void CloseIn(Attack attack, Unit other)
    {
        var reach = ReachOf(attack, other);
        var ring = MathF.Min(RadiiWith(other) + ArmsLength + GiantsBerth * other.Bigness, MathF.Max(reach - ShortOfReach, 0));
        ring = MathF.Max(ring, MathF.Min(RadiiWith(other) + ArmsLength, reach));
        if (DistanceTo(other) <= ring + CloseEnough && IsInReach(attack, other) && IsFree(unit.Agent.Position, other))
        {
            claimedSpot = unit.Agent.Position;
            unit.Agent.Stop();
            return;
        }

        claimedSpot = FreeSpotAround(other, ring);
        if (claimedSpot is { } spot)
            unit.Movement.Run(spot);
        else if (IsInReach(attack, other))
            unit.Agent.Stop();
        else
            unit.Movement.Run(other.Position, ring);
    }

    /// <summary>The place on a ring round the opponent that is nearest to this unit's side of it and nobody else's.</summary>
    private Vector3? FreeSpotAround(Unit other, float ring)
    {
        var bearing = Maths.YawOf(unit.Agent.Position - other.Agent.Position);
        foreach (var detour in Detours)
        {
            var spot = other.Agent.Position + Heading(bearing + detour) * ring;
            if (IsFree(spot, other) && other.Agent.CanWalkStraightTo(spot))
                return spot;
        }

        return null;
    }

    private bool IsFree(Vector3 spot, Unit around)
    {
        foreach (var rival in around.Combat.attackers)
        {
            var room = RadiiWith(rival) + ElbowRoom + GiantsElbowRoom * around.Bigness;
            if (rival != unit && rival.Combat.claimedSpot is { } taken && Vector3.Distance(spot, taken) < room)
                return false;
        }

        return true;
    }

    /// <summary>Steps back from an opponent that has come too close, though not so often that the unit stops fighting.</summary>
    private bool TryRetreat(Attack attack)
    {
        if (attack.TooCloseDistance <= 0 || Time.Now < nextRetreatAt || unit.Detection.NearestOpponent is not { } threat
            || DistanceTo(threat) - threat.Agent.BodyRadius > attack.TooCloseDistance)
        {
            return false;
        }

        nextRetreatAt = Time.Now + SecondsBetweenRetreats;
        var away = Maths.YawOf(unit.Agent.Position - threat.Agent.Position);
        foreach (var detour in Detours)
        {
            var spot = unit.Agent.Position + Heading(away + detour) * RetreatDistance;
            if (MathF.Abs(detour) <= 90 && unit.Agent.CanWalkStraightTo(spot))
            {
                unit.Movement.Run(spot);
                return isRetreating = true;
            }
        }

        return false;
    }

    private float RadiiWith(Unit other) => unit.Agent.BodyRadius + other.Agent.BodyRadius;

    private static Vector3 Heading(float yaw) => Vector3.Transform(Vector3.UnitZ, Maths.Yaw(yaw));
}
