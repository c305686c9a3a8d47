/*
 * Gives UI tests a running world, a canvas under a root object and helpers that turn clicks, drags
 * and key chords into input events. Input goes through Send, which steps a frame after each event
 * so that the next one meets its result. WorldTaps counts the taps that reach the world rather
 * than the UI.
 */
namespace Halvorn.Engine.Tests;

/// <summary>A world with one canvas, driven as a player would drive it. An error in the log fails the test.</summary>
public abstract class UiTest : IDisposable
{
    private readonly World world = new();
    private readonly List<string> errors = [];

    protected UiTest()
    {
        Log.Written += Note;
        Scenes.Add(new SceneObject("Root") { Children = [Canvas] });
        Input.Tapped += _ => WorldTaps++;
    }

    protected Canvas Canvas { get; } = new();

    protected int WorldTaps { get; private set; }

    public void Dispose()
    {
        // The world goes first, while Note still listens, so errors during teardown count too. The
        // assert comes last because it may throw.
        world.Dispose();
        Log.Written -= Note;
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected T Show<T>(T widget)
        where T : Widget
    {
        Canvas.AddChild(widget);
        Step();
        return widget;
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            world.Step(1 / 60f);
    }

    protected void Send(InputEvent input)
    {
        Input.Send(input);
        Step();
    }

    protected void Click(Vector2 point) => Drag(point, Vector2.Zero);

    protected void Drag(Vector2 from, Vector2 by)
    {
        Send(new InputEvent(InputKind.PointerDown, from));
        Send(new InputEvent(InputKind.PointerMove, from + by));
        Send(new InputEvent(InputKind.PointerUp, from + by));
    }

    protected void Press(params Key[] chord)
    {
        // All keys go down before the first comes up, so a chord is held together.
        foreach (var key in chord)
            Send(new InputEvent(InputKind.KeyDown, Key: key));
        foreach (var key in chord)
            Send(new InputEvent(InputKind.KeyUp, Key: key));
    }

    private void Note(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            errors.Add(line);
    }
}
