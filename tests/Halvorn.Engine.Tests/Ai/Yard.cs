/*
 * Holds the world, ground and navigation surface that the navigation and unit tests run on, with
 * helpers to place things and to pass time. It listens to the log from construction to disposal,
 * and Dispose turns a logged error into a failed test.
 */
namespace Halvorn.Engine.Tests;

/// <summary>A 40 by 40 piece of ground to put walls, walkers and fighters on.</summary>
internal sealed class Yard : IDisposable
{
    private readonly World world = new(new WorldOptions { Seed = 7 });
    private readonly List<string> errors = [];
    private readonly SceneObject root;

    public Yard()
    {
        // Listens before the scene is built, so errors raised while it is set up count too.
        Log.Written += Collect;
        root = Scenes.Add(new SceneObject("Yard") { Behaviours = [Collider.Ground(40, 40), Surface] }).Root;
    }

    public NavSurface Surface { get; } = new();

    public float Frame { get; set; } = 1 / 60f;

    public static Vector3 At(float x, float z) => new(x, 0, z);

    public SceneObject Wall(float x, float z, float width, float depth, ColliderKind kind = ColliderKind.Wall) =>
        root.AddChild(new SceneObject { LocalPosition = At(x, z), Behaviours = [Collider.Box(kind, new(width, 2, depth))] });

    public NavAgent Walker(float x, float z) => root.AddChild(new SceneObject { LocalPosition = At(x, z) }).Add(new NavAgent());

    public Unit Fighter(Side side, float x, float z, params Attack[] attacks)
    {
        var unit = Walker(x, z).Object.Add(new Unit { Side = side, CorpseSeconds = 1 });
        unit.Health.Reset(1000);
        foreach (var attack in attacks)
            unit.Combat.Attacks.Add(attack);
        return unit;
    }

    /// <summary>
    /// Steps until the game clock has moved on by the given seconds, so the number of frames
    /// depends on Frame and Time.Scale, and the last step may overshoot. The callback runs after
    /// each step and sees its result.
    /// </summary>
    public void Run(float seconds, Action? eachFrame = null)
    {
        for (var end = Time.Now + seconds; Time.Now < end;)
        {
            world.Step(Frame);
            eachFrame?.Invoke();
        }
    }

    public void Dispose()
    {
        // The world goes first, while errors are still collected; the handler is removed before
        // the assertion, which may throw.
        world.Dispose();
        Log.Written -= Collect;
        Assert.Empty(errors);
    }

    private void Collect(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            errors.Add(message);
    }
}
