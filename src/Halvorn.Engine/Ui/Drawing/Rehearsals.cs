using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>
/// Dormant widget trees that are drawn once where nobody sees them, so that the first time such a tree is shown for real
/// finds its pictures painted, its glyphs rasterised, the graphics card's programs built and its code compiled.
/// </summary>
public sealed class Rehearsals : WorldSystem
{
    private readonly Queue<Func<Widget>> waiting = [];

    /// <summary>How many trees were drawn so far.</summary>
    public int Held { get; private set; }

    /// <summary>
    /// Builds a tree in the next frame and draws it, laid out over the whole canvas, into a surface of its own. Its
    /// behaviours never wake, so it must be built with all that it shows already filled in.
    /// </summary>
    public static void Ahead(Func<Widget> build) => World.System<Rehearsals>().waiting.Enqueue(build);

    /// <summary>Holds one rehearsal on a surface like <paramref name="screen"/>, of the same graphics context.</summary>
    internal void HoldNext(SKCanvas screen)
    {
        if (!waiting.TryDequeue(out var build))
            return;

        var matrix = screen.TotalMatrix;
        var pixels = new SKImageInfo(
            (int)MathF.Ceiling(Screen.Width * matrix.ScaleX),
            (int)MathF.Ceiling(Screen.Height * matrix.ScaleY));
        using var surface = screen.Context is { } graphics
            ? SKSurface.Create(graphics, budgeted: false, pixels)
            : SKSurface.Create(pixels);
        if (surface == null)
            return;

        var tree = build();
        tree.PlaceIn(Canvas.Area, new Vector2(0.5f));
        surface.Canvas.Scale(matrix.ScaleX, matrix.ScaleY);
        tree.Draw(Easel.On(surface.Canvas));

        // The programs are built when the draws are sent, which must happen now and not in the frame that shows the tree.
        surface.Flush();
        Held++;
    }
}
