/*
 * Scrolls content by keeping two positions: the goal, which input moves, and the scrolled
 * position, which is shown. The wheel and drags go through GlideTo, which starts ticking so that
 * Tick eases the shown position to the goal; JumpTo sets both at once. Show passes the position on
 * as the content's offset. Range, the furthest position, depends on the last layout, so
 * ArrangeContent clamps both again, and code that jumps lays out first.
 */
using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>A window onto a longer widget, moved by the wheel, by dragging and flinging, and by its bar.</summary>
public class ScrollView : Widget
{
    private const float WheelStep = 140;
    private const float Sharpness = 14;
    private const float SpeedSharpness = 30;
    private const float FlingSeconds = 0.2f;
    private const float Settled = 0.5f;
    private const float BarWidth = 6;
    private const float BarGrip = 24;
    private const float ShortestThumb = 56;
    private const float TrackOpacity = 0.18f;

    private float scrolled;
    private float goal;
    private float speed;
    private bool isDragging;
    private bool isOnBar;

    public ScrollView(Widget content)
    {
        Size = Length.Stretch;
        BlocksInput = ClipsChildren = true;
        Content = AddChild(content);
        EmptyLabel = AddChild(new Label { Floating = true, Wrap = true, Active = false });
    }

    public Widget Content { get; }

    public bool Horizontal { get; init; }

    public Label EmptyLabel { get; }

    /// <summary>What it says while the content has no active child.</summary>
    public string EmptyText
    {
        get => EmptyLabel.Text;
        set => EmptyLabel.Text = value;
    }

    public Colour BarColour { get; init; } = Colour.White.WithAlpha(0.5f);

    public float ViewLength => Padding.Shrink(Rect).Extent()[Axis];

    public float ContentLength => (Content.Rect.Extent() + Content.Margin.Total)[Axis];

    /// <summary>From 0 at the top or left to 1 at the other end.</summary>
    public float NormalisedPosition
    {
        get => Range > 0 ? scrolled / Range : 0;
        set
        {
            Ui.LayOut();
            JumpTo(value * Range);
        }
    }

    private int Axis => Horizontal ? 0 : 1;

    private float Range => MathF.Max(ContentLength - ViewLength, 0);

    /// <summary>
    /// The thumb is to the view as the view is to the content: a view of 400 on 1600 gives 100,
    /// while on 4000 it gives 40, raised to 56.
    /// </summary>
    private float ThumbLength => MathF.Max(ViewLength * ViewLength / ContentLength, ShortestThumb);

    public void ScrollToEnd() => NormalisedPosition = 1;

    /// <summary>Scrolls as little as brings a widget of the content into view.</summary>
    public void ScrollIntoView(Widget widget)
    {
        Ui.LayOut();
        var start = Content.FromCanvas(widget.ToCanvas(Vector2.Zero))[Axis];
        var end = start + widget.Rect.Extent()[Axis];
        // With 100 scrolled and a view of 400, a widget from 550 to 600 moves it to 200. For a
        // widget longer than the view the outer Min wins, showing its start.
        JumpTo(MathF.Min(MathF.Max(scrolled, end - ViewLength), start));
    }

    internal override bool OnWheel(float notches)
    {
        // Adds to the goal, not to the shown position, so quick notches add up during a glide.
        GlideTo(goal - notches * WheelStep);
        return Range > 0;
    }

    internal override bool TakesDrag(Vector2 start)
    {
        var across = 1 - Axis;
        // Decided once where the drag starts, so a pointer that strays off the bar still drags it.
        isOnBar = FromCanvas(start)[across] > Rect.Extent()[across] - BarGrip;
        return Range > 0;
    }

    internal override void OnDrag(Vector2 point, Vector2 movement)
    {
        isDragging = true;
        // On the bar, the thumb's free travel covers the whole range: 1200 over 300 makes 4 units
        // per unit of pointer. Elsewhere the content follows the pointer, hence -1.
        GlideTo(goal + movement[Axis] * (isOnBar ? Range / MathF.Max(ViewLength - ThumbLength, 1) : -1));
    }

    internal override void OnDragEnd()
    {
        isDragging = false;
        GlideTo(goal + (isOnBar ? 0 : speed * FlingSeconds));
        speed = 0;
    }

    protected internal override bool Tick(float seconds)
    {
        // Must come before Show closes the gap between goal and scrolled, from which the speed is
        // measured. A pointer held still lets it decay, so no fling follows.
        if (isDragging && seconds > 0)
            speed = float.Lerp(speed, (goal - scrolled) / seconds, Maths.Damp(SpeedSharpness, seconds));

        // Easing alone only nears the goal, so the last half unit is snapped, which lets ticking
        // end.
        var arrives = isDragging || MathF.Abs(goal - scrolled) < Settled;
        Show(arrives ? goal : float.Lerp(scrolled, goal, Maths.Damp(Sharpness, seconds)));
        return isDragging || !arrives;
    }

    protected override void OnShownChanged() => goal = scrolled;

    protected override Vector2 MeasureContent(Vector2 room) => Vector2.Min(Content.Measure(Unbounded(room)), room);

    protected override void ArrangeContent(SKRect area)
    {
        var wanted = Content.Measure(Unbounded(area.Extent()));
        var size = area.Extent().WithElement(Axis, MathF.Max(wanted[Axis], area.Extent()[Axis]));
        // Arranged before the clamps below, because Range reads the content's new size.
        Content.Arrange(Content.Margin.Shrink(LayoutGeometry.RectAt(area.Corner(), size)));
        goal = Math.Clamp(goal, 0, Range);
        Show(Math.Clamp(scrolled, 0, Range));
        EmptyLabel.Active = EmptyText != "" && !Content.Children.Any(child => child.Active);
    }

    protected override void OnPaintOver(SKCanvas canvas, SKRect area, Colour tint)
    {
        if (Range < Settled)
            return;

        var across = 1 - Axis;
        var corner = Padding.Shrink(area).Corner().WithElement(across, (area.Corner() + area.Extent())[across] - 1.5f * BarWidth);
        var track = new Vector2(BarWidth).WithElement(Axis, ViewLength);
        Raster.Fill(canvas, LayoutGeometry.RectAt(corner, track), BarColour.WithAlpha(TrackOpacity) * tint);
        // The thumb moves over the track less its own length, so it ends flush at position 1.
        corner[Axis] += (ViewLength - ThumbLength) * NormalisedPosition;
        Raster.Fill(canvas, LayoutGeometry.RectAt(corner, track.WithElement(Axis, ThumbLength)), BarColour * tint);
    }

    private Vector2 Unbounded(Vector2 room) => room.WithElement(Axis, float.PositiveInfinity);

    private void GlideTo(float position)
    {
        goal = Math.Clamp(position, 0, Range);
        StartTicking();
    }

    private void JumpTo(float position) => Show(goal = Math.Clamp(position, 0, Range));

    private void Show(float position)
    {
        scrolled = position;
        Content.Offset = Vector2.Zero.WithElement(Axis, -position);
    }
}
