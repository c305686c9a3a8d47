namespace Halvorn.Engine;

/// <summary>
/// The root of a small tree of widgets that follows its own place in the 3D scene across the screen, behind all canvases.
/// Its <see cref="Widget.Anchor"/> is the point of it that lies on that place.
/// </summary>
public class WorldWidget : Widget
{
    private const float ScreenOverhang = 200;

    public WorldWidget(string name = "")
        : base(name) => Anchor = Engine.Anchor.Bottom;

    /// <summary>A higher one lies in front; among equals, the nearer.</summary>
    public int Order { get; init; }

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

    protected override void OnShownChanged()
    {
        if (IsShown && !IsListed && Parent is not Widget)
            UiSystem.Current.Add(this);
    }
}
