using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>What a widget over the world does with the screen's room once all have followed their places.</summary>
public enum RoomUse
{
    /// <summary>It is drawn where its place puts it, over or under anything.</summary>
    Ignores,

    /// <summary>Labels keep off it, as off a health bar.</summary>
    Keeps,

    /// <summary>It moves off its place by as little as it can to lie clear of the kept and of the other labels.</summary>
    Seeks,

    /// <summary>It places labels of its own, in <see cref="WorldWidget.PlaceLabels"/>, after all that seek room.</summary>
    Places,
}

/// <summary>
/// The rectangles of one frame that labels over the world have taken on the screen, and those that they keep off. Labels
/// are placed one by one, so that none covers another; a label that finds no room near its place is not shown.
/// </summary>
public sealed class ScreenRoom
{
    // The neighbouring spots that a label tries, in steps of its own size, nearest first and upwards before downwards.
    private static readonly Vector2[] Spots = NearestFirst(-4, 4, -4, 4);

    // A text that belongs to a unit stays in the lanes over it: a step or two aside, two rows up or one down at most.
    private static readonly Vector2[] Lanes = NearestFirst(-2, 2, -2, 1);

    // A health bar only rises, or slides a little aside, and stays over its unit's head.
    private static readonly Vector2[] Rises = NearestFirst(-2, 2, -3, 0);

    private readonly List<SKRect> kept = [];
    private readonly List<SKRect> taken = [];

    /// <summary>The room of the world's screen, as the last frame shared it.</summary>
    public static ScreenRoom Current => UiSystem.Current.Room;

    /// <summary>What must stay uncovered in this frame.</summary>
    public IReadOnlyList<SKRect> Kept => kept;

    /// <summary>The labels placed in this frame, none of which overlaps another or what is kept.</summary>
    public IReadOnlyList<SKRect> Taken => taken;

    public void Keep(SKRect area) => kept.Add(area);

    public bool IsFree(SKRect area) => !Overlaps(kept, area) && !Overlaps(taken, area);

    /// <summary>
    /// Takes room for a label that would lie on <paramref name="wanted"/>. It tries where it lay before, then its own place,
    /// then spots ever further off in steps of <paramref name="step"/>. Returns its shift from the wanted place, or null
    /// when no spot is free.
    /// </summary>
    public Vector2? Take(SKRect wanted, Vector2 before, Vector2 step) => Claim(taken, wanted, before, step, Spots);

    /// <summary>
    /// Takes room as <see cref="Take"/> does, but only in the lanes near the wanted place: at most two steps aside, two
    /// up and one down. A text that finds none there is better unseen for a moment than shown where it names nothing.
    /// </summary>
    public Vector2? TakeNear(SKRect wanted, Vector2 before, Vector2 step)
    {
        if (!IsWithin(before, step, Lanes))
            before = Vector2.Zero;
        return Claim(taken, wanted, before, step, Lanes);
    }

    /// <summary>
    /// Keeps the area clear, raised or slid aside by as few steps of <paramref name="step"/> as frees it from what is
    /// already kept, so that two health bars never cover each other. Its own place comes first, then where it lay before. Where all is
    /// crowded nothing is kept, and null is returned.
    /// </summary>
    public Vector2? KeepRaised(SKRect wanted, Vector2 before, Vector2 step)
    {
        if (Claim(kept, wanted, Vector2.Zero, step, []) is { } natural)
            return natural;

        if (!IsWithin(before, step, Rises))
            before = Vector2.Zero;
        return Claim(kept, wanted, before, step, Rises);
    }

    internal void Clear()
    {
        kept.Clear();
        taken.Clear();
    }

    private Vector2? Claim(List<SKRect> into, SKRect wanted, Vector2 before, Vector2 step, Vector2[] spots)
    {
        if (TryClaim(into, wanted, before))
            return before;

        foreach (var spot in spots)
        {
            var shift = spot * step;
            if (TryClaim(into, wanted, shift))
                return shift;
        }

        return null;
    }

    private bool TryClaim(List<SKRect> into, SKRect wanted, Vector2 shift)
    {
        var area = SKRect.Create(wanted.Left + shift.X, wanted.Top + shift.Y, wanted.Width, wanted.Height);
        if (!IsFree(area))
            return false;

        into.Add(area);
        return true;
    }

    // Whether a shift lies inside the box that the spots span; a label that shrinks as it settles keeps its old shift.
    private static bool IsWithin(Vector2 shift, Vector2 step, Vector2[] spots)
    {
        const float Slack = 0.01f;
        var (least, most) = (spots[0] * step, spots[0] * step);
        foreach (var spot in spots)
            (least, most) = (Vector2.Min(least, spot * step), Vector2.Max(most, spot * step));
        return shift.X >= least.X - Slack && shift.X <= most.X + Slack && shift.Y >= least.Y - Slack && shift.Y <= most.Y + Slack;
    }

    // Touching edges do not count: two labels that meet along a line are both whole.
    private static bool Overlaps(List<SKRect> areas, SKRect area)
    {
        foreach (var other in areas)
        {
            if (other.Left < area.Right && area.Left < other.Right && other.Top < area.Bottom && area.Top < other.Bottom)
                return true;
        }

        return false;
    }

    private static Vector2[] NearestFirst(int left, int right, int up, int down)
    {
        var spots = new List<Vector2>();
        for (var y = up; y <= down; y++)
        {
            for (var x = left; x <= right; x++)
                spots.Add(new Vector2(x, y));
        }

        // Rising is the natural way for a label to make room, so a step up counts as shorter than one down.
        return [.. spots.OrderBy(spot => spot.X * spot.X + spot.Y * spot.Y * (spot.Y > 0 ? 2 : 1)).ThenBy(spot => spot.Y)];
    }
}
