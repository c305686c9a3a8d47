using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>
/// A rectangle of the interface. A plain widget stacks its children on top of each other, each at its anchor.
/// It is seen only below a <see cref="Canvas"/> or a <see cref="WorldWidget"/>, with nothing but widgets in between.
/// </summary>
public partial class Widget(string name = "") : SceneObject(name)
{
    /// <summary>Scales are drawn in steps, so that animated text meets glyphs that are rasterised already.</summary>
    private const float ScaleSteps = 40;
    private const float SqueezeSteps = 10;

    /// <summary>How far shadows, badges and ornaments may reach beyond a widget that is scrolled out of view.</summary>
    private const float Overhang = 48;

    public Picture? Background { get; set => SetLook(ref field, value); }

    /// <summary>Multiplies this widget's own pictures, not its children.</summary>
    public Colour Tint { get; set => SetLook(ref field, value); } = Colour.White;

    /// <summary>Fades this widget and all below it.</summary>
    public float Opacity { get; set => SetLook(ref field, value); } = 1;

    /// <summary>Moves it from its place, right and down, without disturbing the layout.</summary>
    public Vector2 Offset { get; set => SetLook(ref field, value); }

    /// <summary>Scales it about its centre without disturbing the layout.</summary>
    public float Scale { get; set => SetLook(ref field, value); } = 1;

    /// <summary>
    /// Narrows its picture to a share of its width, as when a card is turned over; the pointer still meets it whole.
    /// </summary>
    public float Squeeze { get; set => SetLook(ref field, value); } = 1;

    /// <summary>Turns its picture clockwise about its centre; the pointer still meets it upright.</summary>
    public float Angle { get; set => SetLook(ref field, value); }

    public bool ClipsChildren { get; set => SetLook(ref field, value); }

    /// <summary>A promise that it hides the whole screen when at rest, so that nothing behind it need be drawn.</summary>
    public bool IsOpaqueScreen { get; init; }

    /// <summary>
    /// Marks a part of the interface that the scene must not be hidden under: world widgets that keep clear
    /// (<see cref="WorldWidget.KeepsClear"/>) are pushed off it while it shows.
    /// </summary>
    public bool IsKeptClear { get; init; }

    /// <summary>Its rectangle on the canvas as last laid out, for use while the layout is under way.</summary>
    internal SKRect LaidOutCanvasRect
    {
        get
        {
            var (corner, far) = (ToCanvas(Vector2.Zero), ToCanvas(Rect.Extent()));
            var (min, max) = (Vector2.Min(corner, far), Vector2.Max(corner, far));
            return new SKRect(min.X, min.Y, max.X, max.Y);
        }
    }

    internal bool HidesAllBehind => IsOpaqueScreen && Active && Opacity >= 1 && Offset == Vector2.Zero && Scale >= 1;

    internal bool IsTicking { get; set; }

    /// <summary>Multiplies the colours of this widget and all below it.</summary>
    private protected virtual Colour Shade => Colour.White;

    private protected virtual float DrawnScale => Scale;

    private protected virtual Picture? DrawnBackground => Background;

    private protected override void NoteShownChanged()
    {
        if (IsShown && IsKeptClear)
            UiSystem.Current.KeepClear(this);
    }

    /// <summary>Says that this widget looks different now.</summary>
    public void Repaint()
    {
        if (IsShown && Root is Canvas)
            UiSystem.Current.NoteChange();
    }

    internal void Draw(in Easel parent)
    {
        var area = Rect;
        area.Offset(parent.Origin.X + Offset.X, parent.Origin.Y + Offset.Y);
        if (!Active || Opacity <= 0 || !parent.Visible.IntersectsWithInclusive(SKRect.Inflate(area, Overhang, Overhang)))
            return;

        var canvas = parent.Canvas;
        var easel = new Easel(canvas, area.Corner(), parent.Tint * Shade.WithAlpha(Opacity), parent.Visible);
        var scale = MathF.Round(DrawnScale * ScaleSteps) / ScaleSteps;
        var squeeze = MathF.Ceiling(Squeeze * SqueezeSteps) / SqueezeSteps;
        var isTransformed = scale != 1 || squeeze != 1 || Angle != 0;
        if (isTransformed || ClipsChildren)
            canvas.Save();
        if (isTransformed)
        {
            canvas.Scale(scale * squeeze, scale, area.MidX, area.MidY);
            canvas.RotateDegrees(Angle, area.MidX, area.MidY);
            easel = easel with { Visible = Easel.Everything };
        }

        DrawPicture(DrawnBackground, canvas, area, easel.Tint * Tint);
        OnPaint(canvas, area, easel.Tint);
        if (ClipsChildren)
        {
            canvas.ClipRect(area);
            easel = easel with { Visible = SKRect.Intersect(easel.Visible, area) };
        }

        DrawChildren(easel);
        OnPaintOver(canvas, area, easel.Tint);
        if (isTransformed || ClipsChildren)
            canvas.Restore();
    }

    /// <summary>Moves an animation on by real seconds. Returns whether it wants the next frame too.</summary>
    protected internal virtual bool Tick(float seconds) => false;

    /// <summary>Asks for <see cref="Tick"/> in each frame, until that declines or the widget is hidden.</summary>
    protected void StartTicking()
    {
        if (IsShown && !IsTicking)
            UiSystem.Current.StartTicking(this);
    }

    /// <summary>
    /// Draws between the background and the children. <paramref name="tint"/> carries the inherited shade and opacity.
    /// </summary>
    protected virtual void OnPaint(SKCanvas canvas, SKRect area, Colour tint)
    {
    }

    /// <summary>Draws over the children.</summary>
    protected virtual void OnPaintOver(SKCanvas canvas, SKRect area, Colour tint)
    {
    }

    protected void DrawPicture(Picture? picture, SKCanvas canvas, SKRect area, Colour tint)
    {
        if (picture == null || area.Width <= 0 || area.Height <= 0)
            return;

        picture.Draw(canvas, area, tint);
        if (picture.IsChanging)
            Repaint();
    }

    /// <summary>Sets a field that changes the look but not the layout. Returns whether it changed.</summary>
    protected bool SetLook<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value))
            return false;

        store = value;
        Repaint();
        return true;
    }

    private void DrawChildren(in Easel easel)
    {
        var children = ChildSpan;
        var first = children.Length - 1;
        while (first > 0 && children[first] is not Widget { HidesAllBehind: true })
            first--;

        for (var i = Math.Max(first, 0); i < children.Length; i++)
            (children[i] as Widget)?.Draw(easel);
    }
}
