using SkiaSharp;

namespace Halvorn.Engine;

// Points here are canvas points (from the top left), except where they are called screen points.
public partial class Widget
{
    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Lets the pointer pass through this widget and all below it.</summary>
    public bool IgnoresInput { get; set; }

    /// <summary>Hears each movement, right and down, of a pointer that was pressed on this widget.</summary>
    public Action<Vector2>? Dragged { get; set; }

    /// <summary>The screen point of its centre. A hidden widget answers with the place where it was last laid out.</summary>
    public Vector2 ScreenPoint
    {
        get
        {
            Ui.LayOut();
            return ToCanvas(Rect.Extent() / 2).Flipped();
        }
    }

    /// <summary>Its rectangle on the canvas, moves and scales of its parents included.</summary>
    public SKRect CanvasRect
    {
        get
        {
            Ui.LayOut();
            var (corner, far) = (ToCanvas(Vector2.Zero), ToCanvas(Rect.Extent()));
            var (min, max) = (Vector2.Min(corner, far), Vector2.Max(corner, far));
            return new SKRect(min.X, min.Y, max.X, max.Y);
        }
    }

    /// <summary>Its rectangle on the canvas grown to hold the texts within it, such as a caption that hangs below a medallion.</summary>
    public SKRect CanvasRectWithTexts
    {
        get
        {
            var area = CanvasRect;
            foreach (var label in Tree(includeHidden: false).OfType<Label>().Where(label => label.Rect.Width > 0))
                area.Union(label.CanvasRect);
            return area;
        }
    }

    internal Vector2 ToCanvas(Vector2 local)
    {
        var inParent = Rect.Middle() + Offset + (local - Rect.Extent() / 2) * Scale;
        return Parent is Widget parent ? parent.ToCanvas(inParent) : inParent;
    }

    internal Vector2 FromCanvas(Vector2 point) => FromParent(Parent is Widget parent ? parent.FromCanvas(point) : point);

    internal bool IsWithin(Widget other) => this == other || (Parent is Widget parent && parent.IsWithin(other));

    /// <summary>The front-most widget here or below that stops the pointer at a point of the parent.</summary>
    internal Widget? HitTest(Vector2 inParent)
    {
        if (!Active || IgnoresInput)
            return null;

        var local = FromParent(inParent);
        var isInside = Contains(local);
        if (ClipsChildren && !isInside)
            return null;

        var children = ChildSpan;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if ((children[i] as Widget)?.HitTest(local) is { } hit)
                return hit;
        }

        return isInside && (BlocksInput || Dragged != null) ? this : null;
    }

    internal virtual bool Contains(Vector2 local) =>
        local.X >= 0 && local.Y >= 0 && local.X < Rect.Width && local.Y < Rect.Height;

    internal virtual void OnHover(bool isOver)
    {
    }

    internal virtual void OnPress(Vector2 point)
    {
    }

    /// <summary>The press ended: as a click, or elsewhere, or by turning into a drag.</summary>
    internal virtual void OnRelease(bool isClick)
    {
    }

    /// <summary>Whether it wants the drag that began at <paramref name="start"/> on it or below it.</summary>
    internal virtual bool TakesDrag(Vector2 start) => Dragged != null;

    internal virtual void OnDrag(Vector2 point, Vector2 movement) => Dragged?.Invoke(movement);

    internal virtual void OnDragEnd()
    {
    }

    /// <summary>Returns whether it used the wheel's turn.</summary>
    internal virtual bool OnWheel(float notches) => false;

    private Vector2 FromParent(Vector2 point) => (point - Rect.Middle() - Offset) / Scale + Rect.Extent() / 2;
}
