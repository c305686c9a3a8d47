using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>
/// Dormant widget trees that are drawn once where nobody sees them, so that the first time such a tree is shown for real
/// finds its pictures painted, its glyphs rasterised, the graphics card's programs built and its code compiled.
/// </summary>
public sealed class Rehearsals : WorldSystem
{
    private readonly Queue<(SceneObject Owner, Func<Widget> Build)> waiting = [];
    private bool hasWaitedAFrame;

    /// <summary>A tree drawn while some of its pictures were still painted in the background, to be drawn once more.</summary>
    private (SceneObject Owner, Widget Tree, List<Picture> Unfinished)? encore;

    /// <summary>
    /// Builds a tree in a coming frame, while <paramref name="owner"/> lasts, and draws it, laid out over the whole canvas,
    /// into a surface of its own. Its behaviours never wake, so it must be built with all that it shows filled in.
    /// </summary>
    public static void Ahead(SceneObject owner, Func<Widget> build)
    {
        var rehearsals = World.System<Rehearsals>();
        rehearsals.waiting.Enqueue((owner, build));
        rehearsals.hasWaitedAFrame = false;
    }

    /// <summary>Holds one rehearsal on a surface like <paramref name="screen"/>, of the same graphics context.</summary>
    internal void HoldNext(SKCanvas screen)
    {
        if (encore is var (stayer, tree, unfinished))
        {
            if (!stayer.Exists() || !unfinished.Exists(picture => picture.IsBeingPainted))
            {
                encore = null;
                if (stayer.Exists())
                    DrawOutOfSight(screen, tree);
            }

            return;
        }

        // The first frame after a place asks is the first picture of that place, which the player waits for.
        if (waiting.Count == 0 || !hasWaitedAFrame)
        {
            hasWaitedAFrame = true;
            return;
        }

        var (owner, build) = waiting.Dequeue();
        if (!owner.Exists())
            return;

        var built = build();
        built.PlaceIn(Canvas.Area, new Vector2(0.5f));
        DrawOutOfSight(screen, built);
        List<Picture> changing = [.. PicturesOf(built).Where(picture => picture.IsChanging)];
        if (changing.Count > 0)
            encore = (owner, built, changing);
    }

    private static IEnumerable<Picture> PicturesOf(Widget tree) => tree.Tree(includeHidden: false)
        .OfType<Widget>()
        .SelectMany(widget => (Picture?[])[widget.Background, (widget as Image)?.Picture])
        .OfType<Picture>();

    private static void DrawOutOfSight(SKCanvas screen, Widget tree)
    {
        // The graphics driver builds its code for each kind of target, and the window's kind is the one the real open
        // draws into. So where the view will be covered before the frame is shown, by the scene laid over all of it or
        // by an opaque panel, the tree is drawn into the window itself and sent at once, before anything else of the frame.
        if (screen.Context is GRContext graphics && (Ui.CoversScreen || Camera.Main != null))
        {
            screen.Save();
            tree.Draw(Easel.On(screen));
            screen.Restore();
            graphics.Flush();
            return;
        }

        var matrix = screen.TotalMatrix;
        var pixels = new SKImageInfo(
            (int)MathF.Ceiling(Screen.Width * matrix.ScaleX),
            (int)MathF.Ceiling(Screen.Height * matrix.ScaleY));
        using var surface = screen.Context is { } context
            ? SKSurface.Create(context, budgeted: false, pixels)
            : SKSurface.Create(pixels);
        if (surface == null)
            return;

        surface.Canvas.Scale(matrix.ScaleX, matrix.ScaleY);
        tree.Draw(Easel.On(surface.Canvas));

        // The programs are built when the draws are sent, which must happen now and not in the frame that shows the tree.
        surface.Flush();
    }
}
