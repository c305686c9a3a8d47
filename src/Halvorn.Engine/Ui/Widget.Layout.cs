using SkiaSharp;

namespace Halvorn.Engine;

// Layout has two passes. Measure asks what size a widget wants within some room; Arrange gives it its rectangle.
// Both remember their last answer, so a change costs only the path from the changed widget to its root.
public partial class Widget
{
    private Vector2? measuredRoom;
    private Vector2 measuredSize;
    private bool isArranged;

    public Length Width { get; set => SetLayout(ref field, value); }

    public Length Height { get; set => SetLayout(ref field, value); }

    public (Length Width, Length Height) Size
    {
        get => (Width, Height);
        set => (Width, Height) = value;
    }

    public float MinWidth { get; set => SetLayout(ref field, value); }

    public float MinHeight { get; set => SetLayout(ref field, value); }

    public float MaxWidth { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    public float MaxHeight { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    public Insets Margin { get; set => SetLayout(ref field, value); }

    public Insets Padding { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// Where it lies in the room that its parent gives it; without one, the parent's <see cref="Align"/> holds.
    /// </summary>
    public Anchor? Anchor { get; set => SetLayout(ref field, value); }

    /// <summary>Where its content lies.</summary>
    public Anchor Align { get; set => SetLayout(ref field, value); } = Engine.Anchor.Centre;

    /// <summary>Takes it out of the parent's flow and size, and anchors it to the parent's whole rectangle.</summary>
    public bool Floating { get; set => SetLayout(ref field, value); }

    /// <summary>Floats it with its centre at these fractions of the parent, counted from the bottom left.</summary>
    public Vector2? Spot { get; set => SetLayout(ref field, value); }

    /// <summary>Its rectangle from its parent's top left, as last laid out.</summary>
    public SKRect Rect { get; private protected set; }

    internal Widget Root => Parent is Widget parent ? parent.Root : this;

    internal bool IsInFlow => Active && !Floating && Spot == null;

    private Vector2 MaxSize => new(MaxWidth, MaxHeight);

    internal Length LengthAlong(int axis) => axis == 0 ? Width : Height;

    /// <summary>The size that it wants within <paramref name="room"/>, margins included.</summary>
    internal Vector2 Measure(Vector2 room)
    {
        if (measuredRoom != room)
        {
            var limit = OverrideWithFixed(Vector2.Min(room - Margin.Total, MaxSize));
            var content = MeasureContent(Vector2.Max(limit - Padding.Total, Vector2.Zero)) + Padding.Total;
            measuredSize = OverrideWithFixed(Vector2.Clamp(content, new Vector2(MinWidth, MinHeight), MaxSize)) + Margin.Total;
            measuredRoom = room;
        }

        return measuredSize;
    }

    /// <summary>
    /// Takes its place in <paramref name="room"/>, at <paramref name="fractions"/> of the space that it leaves.
    /// </summary>
    internal void PlaceIn(SKRect room, Vector2 fractions)
    {
        var size = Measure(room.Extent()) - Margin.Total;
        var inner = Margin.Shrink(room);
        var filled = Vector2.Clamp(inner.Extent(), new Vector2(MinWidth, MinHeight), MaxSize);
        size = new Vector2(Width.Fills ? filled.X : size.X, Height.Fills ? filled.Y : size.Y);
        Arrange(LayoutGeometry.RectAt(inner.Corner() + (inner.Extent() - size) * fractions, size));
    }

    internal void Arrange(SKRect place)
    {
        var isSettled = isArranged && place.Size == Rect.Size;
        Rect = place;
        if (isSettled)
            return;

        isArranged = true;
        var whole = SKRect.Create(place.Size);
        ArrangeContent(Padding.Shrink(whole));
        foreach (var child in ChildSpan)
        {
            if (child is Widget { Active: true, IsInFlow: false } floater)
                floater.FloatIn(whole);
        }
    }

    /// <summary>The size that the content wants within <paramref name="room"/>, which may be infinite.</summary>
    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        foreach (var child in Flow)
            size = Vector2.Max(size, child.Measure(room));
        return size;
    }

    /// <summary>Places the content in <paramref name="area"/>, which is what the padding leaves.</summary>
    protected virtual void ArrangeContent(SKRect area)
    {
        foreach (var child in Flow)
            child.PlaceIn(area, FractionsOf(child));
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    protected void InvalidateLayout()
    {
        for (var widget = this; widget != null; widget = widget.Parent as Widget)
        {
            widget.measuredRoom = null;
            widget.isArranged = false;
        }

        Repaint();
    }

    /// <summary>Sets a field that the layout depends on. Returns whether it changed.</summary>
    protected bool SetLayout<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value))
            return false;

        store = value;
        InvalidateLayout();
        return true;
    }

    private protected FlowChildren Flow => new(ChildSpan);

    private protected Vector2 FractionsOf(Widget child) => (child.Anchor ?? Align).Fractions();

    private Vector2 OverrideWithFixed(Vector2 size) => new(Width.Units ?? size.X, Height.Units ?? size.Y);

    private void FloatIn(SKRect whole)
    {
        if (Spot is { } spot)
            whole.Offset((spot.X - 0.5f) * whole.Width, (0.5f - spot.Y) * whole.Height);
        PlaceIn(whole, (Spot == null && Anchor is { } anchor ? anchor : Engine.Anchor.Centre).Fractions());
    }

    /// <summary>Walks the children that take part in the flow, without allocating.</summary>
    private protected ref struct FlowChildren(ReadOnlySpan<SceneObject> children)
    {
        private readonly ReadOnlySpan<SceneObject> children = children;
        private int index = -1;

        public readonly Widget Current => (Widget)children[index];

        public readonly FlowChildren GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++index < children.Length)
            {
                if (children[index] is Widget { IsInFlow: true })
                    return true;
            }

            return false;
        }
    }
}
