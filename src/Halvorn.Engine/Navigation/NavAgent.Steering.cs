namespace Halvorn.Engine;

public sealed partial class NavAgent
{
    private const float Acceleration = 40;
    private const float BrakingSeconds = 0.14f;
    private const float SlowestApproach = 1.2f;
    private const float LookAhead = 1.1f;
    private const float PassingGap = 0.12f;
    private const float SeparationSharpness = 14;
    private const float ToleratedOverlap = 0.04f;

    // Bodies that touch read as one blob from the camera; a hand's breadth between them keeps each figure apart. Two that
    // stand their ground in a fight have found their places already, and are only kept out of each other.
    private const float PersonalSpace = 0.3f;
    private const float ProgressCheckSeconds = 0.5f;
    private const float LeastProgress = 0.15f;
    private const float SqueezeSeconds = 0.7f;
    private const float CarefulSeconds = 1.5f;
    private const float GoodEnoughWhenHindered = 1.5f;

    private bool isUnsettled;
    private int passingSide;
    private float squeezeLeft;
    private float carefulUntil;
    private float sinceProgressCheck;
    private Vector3 checkedPosition;

    internal NavAgent? NextInBucket { get; set; }

    private bool IsSolid => AvoidsOthers && squeezeLeft <= 0;

    /// <summary>Whether it takes no shortcuts for now, because one led into a gap that was too narrow after all.</summary>
    private bool IsCareful => Time.Now < carefulUntil;

    internal void Advance(Crowd crowd, float seconds)
    {
        if ((!HasPath && !isUnsettled && Velocity == Vector3.Zero) || surface is { IsLive: false })
            return;

        squeezeLeft = HasPath ? squeezeLeft - seconds : 0;
        var neighbours = IsSolid ? crowd.Around(this, LookAhead) : null;
        Velocity = Maths.MoveTowards(Velocity, HasPath ? Steer(neighbours, seconds) : Vector3.Zero, Acceleration * seconds);

        var shove = neighbours == null ? Vector3.Zero : Separate(neighbours) * Maths.Damp(SeparationSharpness, seconds);
        isUnsettled = shove != Vector3.Zero;
        var step = Velocity * seconds + shove;
        MoveObject(grid?.Slide(Position, step, region) ?? Position + step);
        if (HasPath)
            WatchProgress(seconds);
    }

    private Vector3 Steer(List<NavAgent>? neighbours, float seconds)
    {
        KeepToRoute(seconds);
        if (ArrivesWithin(ArrivalTolerance))
        {
            Stop();
            return Vector3.Zero;
        }

        var toCorner = corners[corner] - Position;
        var left = toCorner.Length() - (IsOnLastStretch ? stoppingDistance : 0);
        var pace = IsOnLastStretch ? MathF.Min(MathF.Max(left / BrakingSeconds, SlowestApproach), Speed) : Speed;
        var heading = toCorner.Normalised();
        if (neighbours == null || FirstInTheWay(neighbours, heading, left) is not { } blocker)
        {
            passingSide = 0;
            return heading * pace;
        }

        return HeadingPast(blocker, heading) * pace;
    }

    private NavAgent? FirstInTheWay(List<NavAgent> neighbours, Vector3 heading, float left)
    {
        NavAgent? first = null;
        var firstAhead = left + BodyRadius;
        foreach (var other in neighbours)
        {
            var offset = other.Position - Position;
            var ahead = Vector3.Dot(offset, heading);
            var keepsAhead = Vector3.Dot(other.Velocity, heading) > Speed / 2;
            var isBeside = MathF.Abs(Vector3.Dot(offset, RightOf(heading))) >= BodyRadius + other.BodyRadius + PassingGap;
            if (ahead > 0 && ahead < firstAhead && !keepsAhead && !isBeside)
                (first, firstAhead) = (other, ahead);
        }

        return first;
    }

    /// <summary>The tangent past another body. It keeps its side, or a row of bodies would make it dither.</summary>
    private Vector3 HeadingPast(NavAgent blocker, Vector3 heading)
    {
        var offset = blocker.Position - Position;
        var towards = offset.Normalised();
        var berth = BodyRadius + blocker.BodyRadius + PassingGap;
        if (passingSide == 0)
        {
            passingSide = Vector3.Dot(offset, RightOf(heading)) > 0 ? -1 : 1;
            if (!CanStandAt(blocker.Position + RightOf(towards) * passingSide * berth))
                passingSide = -passingSide;
        }

        var sine = MathF.Min(berth / offset.Length(), 1);
        return towards * MathF.Sqrt(1 - sine * sine) + RightOf(towards) * passingSide * sine;
    }

    private Vector3 Separate(List<NavAgent> neighbours)
    {
        var shove = Vector3.Zero;
        foreach (var other in neighbours)
        {
            var away = Position - other.Position;
            var space = HoldsGround && other.HoldsGround ? 0 : PersonalSpace;
            var overlap = BodyRadius + other.BodyRadius + space - away.Length();
            if (overlap <= ToleratedOverlap || !other.IsSolid)
                continue;

            other.isUnsettled = true;
            if (Standing <= other.Standing)
                shove += (away == Vector3.Zero ? Chance.Game.OnDisc() : away).Normalised() * overlap;
        }

        return shove;
    }

    /// <summary>Who gives way to whom: the lower of two, or both when they are equal.</summary>
    private int Standing => HoldsGround ? 2 : HasPath ? 1 : 0;

    /// <summary>
    /// A spot a step away from the agents whose bodies come within <paramref name="space"/> of this one's, when any do and
    /// the way there is clear.
    /// </summary>
    internal Vector3? RoomAwayFromOthers(float space, float step)
    {
        var away = Vector3.Zero;
        foreach (var other in World.System<Crowd>().Around(this, space))
            away += (Position - other.Position).Normalised();
        if (away.LengthSquared() < 0.01f)
            return null;

        var spot = Position + away.Normalised() * step;
        return CanWalkStraightTo(spot) ? spot : null;
    }

    private void WatchProgress(float seconds)
    {
        sinceProgressCheck += seconds;
        var isGoalTaken = passingSide != 0 && ArrivesWithin(2 * BodyRadius);
        if (isGoalTaken)
            Stop();
        if (isGoalTaken || sinceProgressCheck < ProgressCheckSeconds)
            return;

        var gained = Vector3.Distance(checkedPosition, corners[corner]) - Vector3.Distance(Position, corners[corner]);
        if (gained < LeastProgress * Speed * ProgressCheckSeconds)
            GetUnstuck();
        (checkedPosition, sinceProgressCheck) = (Position, 0);
    }

    /// <summary>Close to its goal it gives up. Elsewhere it squeezes past the others, and then blames its route.</summary>
    private void GetUnstuck()
    {
        if (ArrivesWithin(GoodEnoughWhenHindered))
        {
            Stop();
            return;
        }

        if (!IsSolid)
        {
            carefulUntil = Time.Now + CarefulSeconds;
            PlanRoute();
        }

        squeezeLeft = SqueezeSeconds;
    }

    private void ForgetHindrance() => (checkedPosition, sinceProgressCheck, passingSide) = (Position, 0, 0);

    private static Vector3 RightOf(Vector3 heading) => new(heading.Z, 0, -heading.X);
}
