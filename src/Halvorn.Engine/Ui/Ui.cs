using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>The interface of the running world: drawing it for the host, and finding things in it for tests and tools.</summary>
public static class Ui
{
    public static UiHooks Hooks => UiSystem.Current.Hooks;

    /// <summary>Whether an opaque panel fills the screen, so that the scene behind it need not be drawn.</summary>
    public static bool CoversScreen => UiSystem.Current.CoveringCanvas >= 0;

    /// <summary>Brings every rectangle up to date now, instead of at the end of the frame.</summary>
    public static void LayOut() => UiSystem.Current.LayOut();

    /// <summary>Draws onto a canvas whose matrix takes 1920 by 1080 units, from the top left, to the view's pixels.</summary>
    public static void Draw(SKCanvas canvas)
    {
        Raster.PixelScale = canvas.TotalMatrix.ScaleX;
        canvas.Save();
        canvas.ClipRect(Canvas.Area);
        CachedPicture.KeepPaintedAhead(canvas);
        World.System<Rehearsals>().HoldNext(canvas);
        if (!CoversScreen)
            UiSystem.Current.DrawFollowers(canvas);
        World.System<RestingLayer>().Draw(canvas);
        canvas.Restore();
    }

    /// <summary>A picture of the interface alone, over a plain ground, made without a window.</summary>
    public static SKImage Snapshot(int width = Screen.Width, int height = Screen.Height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(SKColors.DarkSlateGray);
        surface.Canvas.Scale((float)width / Screen.Width, (float)height / Screen.Height);
        Draw(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Every shown widget, from back to front.</summary>
    public static IEnumerable<Widget> Visible() =>
        UiSystem.Current.Roots.SelectMany(root => root.Tree(includeHidden: false)).OfType<Widget>();

    /// <summary>The front-most shown widget of this name, or none.</summary>
    public static Widget? Find(string name) => Visible().LastOrDefault(widget => widget.Name == name);

    /// <summary>The front-most shown widget of this name that lies over the screen point, or none.</summary>
    public static Widget? FindAt(string name, Vector2 screenPoint)
    {
        var point = screenPoint.Flipped();
        return Visible().LastOrDefault(widget => widget.Name == name && widget.CanvasRect.Contains(point.X, point.Y));
    }

    /// <summary>The front-most shown label that reads exactly so, colour tags aside, or none.</summary>
    public static Label? FindText(string text) => Visible().OfType<Label>().LastOrDefault(label => label.ReadText == text);

    /// <summary>The widget that a press at this screen point would meet; none when it would reach the world.</summary>
    public static Widget? HitTest(Vector2 screenPoint) => UiSystem.Current.HitTest(screenPoint.Flipped());

    /// <summary>Whether a press at the widget's centre would meet it, something in it or the nearest blocker around it.</summary>
    public static bool CanReach(Widget widget)
    {
        var point = widget.ScreenPoint;
        if (!widget.IsShown || !Canvas.Area.Contains(point.X, point.Y) || HitTest(point) is not { } hit)
            return false;

        var blocker = widget;
        while (!blocker.BlocksInput && blocker.Parent is Widget parent)
            blocker = parent;
        return hit.IsWithin(widget) || hit == blocker;
    }

    /// <summary>Scrolls the lists around the widget until it is in view.</summary>
    public static void Reveal(Widget widget)
    {
        for (var node = widget.Parent; node != null; node = node.Parent)
            (node as ScrollView)?.ScrollIntoView(widget);
    }
}
