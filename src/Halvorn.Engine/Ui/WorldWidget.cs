using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>
/// The root of a small tree of widgets that follows its own place in the 3D scene across the screen, behind all canvases.
/// Its <see cref="Widget.Anchor"/> is the point of it that lies on that place.
/// </summary>
public class WorldWidget : Widget
{
    private const float ScreenOverhang = 200;

    // A label that seeks room moves by half its size at a time, so that it lands close beside what is in its way.
    private const float SeekingStep = 0.5f;

    // One that is kept clear rises over another by a third of its height at a time, though never by more than a bar's
    // height, or slides aside by a quarter of its width, so that it stays over its own place.
    private static readonly Vector2 KeptStep = new(0.25f, 0.34f);
    private const float HighestKeptStep = 14;
    private const float CrowdedOpacity = 0.3f;

    public WorldWidget(string name = "")
        : base(name) => Anchor = Engine.Anchor.Bottom;

    /// <summary>A higher one lies in front; among equals, the nearer.</summary>
    public int Order { get; init; }

    /// <summary>What it does with the screen's room: see <see cref="ScreenRoom"/>.</summary>
    public RoomUse Room { get; init; }

    /// <summary>
    /// Whether it slides off the parts of the interface that are kept clear (<see cref="Widget.IsKeptClear"/>),
    /// and hides where it cannot.
    /// </summary>
    public bool KeepsClear { get; init; }

    /// <summary>Whether it is on the screen, and not crowded out by other labels.</summary>
    public bool IsOnScreen { get; private set; }

    internal float Depth { get; private set; }

    internal bool IsListed { get; set; }

    internal void Follow(Camera? camera)
    {
        IsOnScreen = false;
        if (camera == null || (camera.LayerMask & (1 << Layer)) == 0)
            return;

        var projected = camera.WorldToScreenPoint(Position);
        Depth = projected.Z;
        if (Depth < camera.Near)
            return;

        var size = Measure(Screen.Size);
        var pivot = (Anchor ?? Engine.Anchor.Centre).Fractions() - new Vector2(0.5f);
        var centre = new Vector2(projected.X, projected.Y).Flipped() - pivot * size * Scale;
        Arrange(LayoutGeometry.RectAt(centre - size / 2, size));
        IsOnScreen = SkiaSharp.SKRect.Inflate(Canvas.Area, ScreenOverhang, ScreenOverhang).IntersectsWithInclusive(Rect);
    }

    /// <summary>Takes its part of the screen's room, once all widgets over the world have followed their places.</summary>
    internal void Claim(ScreenRoom room)
    {
        if (!IsOnScreen)
            return;

        switch (Room)
        {
            case RoomUse.Keeps:
                var keptStep = new Vector2(Rect.Width, Rect.Height) * KeptStep;
                var raised = room.KeepRaised(Rect, Offset, keptStep with { Y = MathF.Min(keptStep.Y, HighestKeptStep) });

                // Crowded out, it stays over its place but faint, so that the bar in front reads whole through it.
                (Offset, Opacity) = (raised ?? Vector2.Zero, raised == null ? CrowdedOpacity : 1);
                break;
            case RoomUse.Seeks:
                var step = new Vector2(Rect.Width, Rect.Height) * SeekingStep;
                var shift = room.TakeNear(Rect, Offset, step);
                IsOnScreen = shift != null;
                Offset = shift ?? Offset;
                break;
            case RoomUse.Places:
                PlaceLabels(room);
                break;
        }
    }

    /// <summary>Places labels of its own in the room that is left, for a widget that <see cref="RoomUse.Places"/>.</summary>
    protected virtual void PlaceLabels(ScreenRoom room)
    {
    }

    internal void StandAside(List<SKRect> zones)
    {
        if (!KeepsClear || !IsOnScreen)
            return;

        // Whose place is in view is shown whole, pushed in from the edge: a name cut off there reads as a fault. Whose
        // place is off the screen can only be shown far from it, where it would name the wrong thing.
        var pivot = (Anchor ?? Engine.Anchor.Centre).Fractions();
        var place = new Vector2(Rect.Left + pivot.X * Rect.Width, Rect.Top + pivot.Y * Rect.Height);
        var isPlaceInView = Canvas.Area.Contains(place.X, place.Y);
        var start = isPlaceInView ? Within(Rect, Canvas.Area) : Rect;
        if (FirstUnder(zones, start) == null)
        {
            if (start != Rect)
                Arrange(start);
            return;
        }

        if (!isPlaceInView)
        {
            IsOnScreen = false;
            return;
        }

        // Moved, it must be wholly in view: half of it showing beside a menu would read as cut off by it.
        var (best, bestCost) = (start, float.PositiveInfinity);
        SeekClearPlace(zones, Rect, start, depth: 0, ref best, ref bestCost);
        IsOnScreen = bestCost < float.PositiveInfinity;
        if (IsOnScreen)
            Arrange(best);
    }

    private static SKRect Within(SKRect rect, SKRect area)
    {
        var x = MathF.Max(area.Left - rect.Left, 0) + MathF.Min(area.Right - rect.Right, 0);
        var y = MathF.Max(area.Top - rect.Top, 0) + MathF.Min(area.Bottom - rect.Bottom, 0);
        rect.Offset(x, y);
        return rect;
    }

    /// <summary>
    /// The nearest place for the rectangle that no zone covers and the screen holds: out of the zone under it by one of
    /// its four sides, and out of the next one if that lies there. A column of menus is so left sideways, beside what the
    /// label names, and not at the column's far end.
    /// </summary>
    private static void SeekClearPlace(List<SKRect> zones, SKRect start, SKRect rect, int depth, ref SKRect best, ref float bestCost)
    {
        const int MostMoves = 3;

        var cost = Vector2.Distance(new Vector2(rect.MidX, rect.MidY), new Vector2(start.MidX, start.MidY));
        if (cost >= bestCost)
            return;

        if (FirstUnder(zones, rect) is not { } zone)
        {
            if (Canvas.Area.Contains(rect))
                (best, bestCost) = (rect, cost);
            return;
        }

        if (depth == MostMoves)
            return;

        ReadOnlySpan<Vector2> moves =
        [
            new(zone.Left - rect.Right, 0), new(zone.Right - rect.Left, 0),
            new(0, zone.Top - rect.Bottom), new(0, zone.Bottom - rect.Top),
        ];
        foreach (var move in moves)
        {
            var moved = rect;
            moved.Offset(move.X, move.Y);
            SeekClearPlace(zones, start, moved, depth + 1, ref best, ref bestCost);
        }
    }

    private static SKRect? FirstUnder(List<SKRect> zones, SKRect rect)
    {
        foreach (var zone in zones)
        {
            if (zone.IntersectsWith(rect))
                return zone;
        }

        return null;
    }

    protected override void OnShownChanged()
    {
        if (!IsShown || IsListed || Parent is Widget)
            return;

        if (Room == RoomUse.Seeks)
            Offset = Vector2.Zero;
        UiSystem.Current.Add(this);
    }
}
