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
    private static readonly Vector2[] Spots = NearestFirst(reach: 4);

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
    public Vector2? Take(SKRect wanted, Vector2 before, Vector2 step)
    {
        if (TryTake(wanted, before))
            return before;

        foreach (var spot in Spots)
        {
            var shift = spot * step;
            if (TryTake(wanted, shift))
                return shift;
        }

        return null;
    }

    internal void Clear()
    {
        kept.Clear();
        taken.Clear();
    }

    private bool TryTake(SKRect wanted, Vector2 shift)
    {
        var area = SKRect.Create(wanted.Left + shift.X, wanted.Top + shift.Y, wanted.Width, wanted.Height);
        if (!IsFree(area))
            return false;

        taken.Add(area);
        return true;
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

    private static Vector2[] NearestFirst(int reach)
    {
        var spots = new List<Vector2>();
        for (var y = -reach; y <= reach; y++)
        {
            for (var x = -reach; x <= reach; x++)
                spots.Add(new Vector2(x, y));
        }

        // Rising is the natural way for a label to make room, so a step up counts as shorter than one down.
        return [.. spots.OrderBy(spot => spot.X * spot.X + spot.Y * spot.Y * (spot.Y > 0 ? 2 : 1)).ThenBy(spot => spot.Y)];
    }
}
