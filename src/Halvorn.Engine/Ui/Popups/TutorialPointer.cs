using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>The side of a tutorial bubble at which its pointer stands.</summary>
public enum PointerSide
{
    Top,
    Bottom,
    Left,
    Right,
}

/// <summary>
/// A message whose pointer shows a place on the screen. Any press closes it; one on that place also reaches
/// what lies there, so that a player who does as the message says need not click twice.
/// </summary>
public class TutorialPointer : Widget
{
    private const float TargetRadius = 110;
    private const float TipGap = 28;
    private const float ScreenMargin = 24;
    private const float BobDistance = 9;
    private const float BobSpeed = 6;
    private const float FadeSeconds = 0.2f;

    // Between what is shown and the arrow's tip at the farthest of its bob.
    private const float SubjectGap = 6;

    private readonly Widget bubble;
    private readonly Widget arrow;
    private readonly Widget marker;
    private Vector2 target;
    private Vector2 towardsTarget = Vector2.UnitY;
    private float distance;
    private SKRect? subjectArea;
    private float age;

    /// <param name="bubble">Holds <paramref name="label"/>.</param>
    /// <param name="arrow">A square widget that points down.</param>
    /// <param name="marker">Lies on the place that is shown.</param>
    public TutorialPointer(Widget bubble, Label label, Widget arrow, Widget marker)
    {
        Size = Length.Stretch;
        BlocksInput = true;
        Label = label;
        (this.marker, this.bubble, this.arrow) = (AddChild(marker), AddChild(bubble), AddChild(arrow));
    }

    public Label Label { get; }

    public Action? Closed { get; set; }

    /// <summary>The screen point that is shown.</summary>
    public Vector2 Target => target.Flipped();

    /// <summary>
    /// Where what is shown lies on the canvas, asked again each frame, since a scene may still be moving under the point.
    /// The arrow and the bubble stand back from it on their side.
    /// </summary>
    public Func<SKRect?>? Subject { get; set; }

    /// <summary>The bubble's rectangle on the canvas.</summary>
    public SKRect BubbleArea => bubble.CanvasRect;

    /// <summary>The arrow's rectangle on the canvas, where it stands now in its bob.</summary>
    public SKRect ArrowArea => arrow.CanvasRect;

    /// <param name="offset">How much further from the point the pointer stays.</param>
    public void Show(string text, Vector2 screenPoint, PointerSide side, float offset = 0)
    {
        Label.Text = text;
        target = screenPoint.Flipped();
        distance = TipGap + offset;
        (towardsTarget, arrow.Angle) = side switch
        {
            PointerSide.Top => (-Vector2.UnitY, 180),
            PointerSide.Left => (-Vector2.UnitX, 90),
            PointerSide.Right => (Vector2.UnitX, -90),
            _ => (Vector2.UnitY, 0),
        };
        InvalidateLayout();
    }

    public void Close()
    {
        if (!Active)
            return;

        Active = false;
        Destroy();
        Closed?.Invoke();
    }

    internal override bool Contains(Vector2 local) => Vector2.Distance(local, target) > TargetRadius;

    protected internal override bool Tick(float seconds)
    {
        age += seconds;
        var area = Subject?.Invoke();
        if (area != subjectArea)
        {
            subjectArea = area;
            InvalidateLayout();
        }

        Opacity = MathF.Min(age / FadeSeconds, 1);
        var swing = MathF.Sin(age * BobSpeed);
        arrow.Offset = towardsTarget * swing * BobDistance;
        marker.Opacity = 0.7f + 0.3f * swing;
        return true;
    }

    protected override void OnShownChanged()
    {
        StartTicking();
        if (IsShown)
            UiSystem.Current.Router.PressSeen += OnPressSeen;
        else
            UiSystem.Current.Router.PressSeen -= OnPressSeen;
    }

    protected override void ArrangeContent(SKRect area)
    {
        Centre(marker, target);
        var arrowLength = arrow.Measure(area.Extent()).Y;
        var reach = MathF.Max(distance, Clearance() + SubjectGap + BobDistance);
        Centre(arrow, target - towardsTarget * (reach + arrowLength / 2));

        var half = bubble.Measure(area.Extent()) / 2;
        var beside = target - towardsTarget * (half + new Vector2(reach + arrowLength + BobDistance));
        var inset = half + new Vector2(ScreenMargin);
        Centre(bubble, Vector2.Clamp(beside, inset, area.Extent() - inset));

        void Centre(Widget child, Vector2 point)
        {
            var size = child.Measure(area.Extent());
            child.Arrange(LayoutGeometry.RectAt(point - size / 2, size));
        }
    }

    /// <summary>How far what is shown reaches from the point towards the arrow.</summary>
    private float Clearance()
    {
        if (subjectArea is not { } canvasArea)
            return 0;

        var topLeft = FromCanvas(new Vector2(canvasArea.Left, canvasArea.Top));
        var bottomRight = FromCanvas(new Vector2(canvasArea.Right, canvasArea.Bottom));
        var reach = Vector2.Dot(target - (towardsTarget.X + towardsTarget.Y > 0 ? topLeft : bottomRight), towardsTarget);
        return MathF.Max(reach, 0);
    }

    private void OnPressSeen(Vector2 point, Widget? hit)
    {
        if (hit?.IsWithin(this) == true || !Contains(FromCanvas(point)))
            Close();
    }
}
