/*
 * Pins down the order and timing in which the engine creates, updates, hides and destroys objects,
 * and when routines, delayed calls, scene loads and pooled copies take effect. Behaviours of type
 * Witness and the routines made by Note write to a shared list of calls, which the tests compare
 * with the expected sequence. World.Step advances one frame, and Run repeats it for a stretch of
 * unscaled time. Nearly everything goes through static entry points such as Scenes and Time, so
 * the world must exist before they are used.
 */
namespace Halvorn.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly World world = new(new WorldOptions
    {
        Scenes = new Dictionary<string, SceneRecipe> { ["Next"] = new(() => new SceneObject("Next")) },
    });

    private readonly List<string> calls = [];
    /// <summary>
    /// Field initialisers run from top to bottom, so this has to stay below the world that
    /// Scenes.Add works on.
    /// </summary>
    private readonly SceneObject root = Scenes.Add(new SceneObject("Root")).Root;

    public void Dispose() => world.Dispose();

    [Fact]
    public void ACopyIsCreatedAndEnabledAtOnceAndStartsBeforeItsFirstUpdate()
    {
        var template = new Template("Popup", () => new SceneObject
        {
            Behaviours = [new Witness("a", calls)],
            Children = [new SceneObject { Behaviours = [new Witness("b", calls)] }],
        });

        var copy = template.Instantiate(root);
        // Marks the moment at which the caller gets the copy back: it can still be filled in
        // before OnStart runs in the next frame.
        calls.Add("filled");
        world.Step(0.01f);

        Assert.Equal("Popup(Clone)", copy.Name);
        // The whole tree is created before any of it is enabled, and parents come before their
        // children.
        Assert.Equal(
            ["a create", "b create", "a enable", "b enable", "filled", "a start", "b start", "a update", "b update"], calls);
    }

    [Fact]
    public void HidingDisablesAllBelowAndDestructionWaitsForTheEndOfTheFrame()
    {
        var parent = root.AddChild(new SceneObject());
        var child = parent.AddChild(new SceneObject { Behaviours = [new Witness("a", calls)] });
        world.Step(0.01f);
        // Drops the calls made by the setup, so that only hiding and destruction are compared.
        calls.Clear();

        parent.Active = false;
        world.Step(0.01f);
        parent.Active = true;
        parent.Destroy();
        Assert.True(child.Exists());
        world.Step(0.01f);

        // No update appears for the frame spent hidden, and none of the calls is a second start.
        // After Destroy the child still gets one update before it is disabled and destroyed.
        Assert.Equal(["a disable", "a enable", "a update", "a disable", "a destroy"], calls);
        Assert.False(child.Exists());
        Assert.Empty(root.Children);
    }

    [Fact]
    public void HidingEndsARoutineButNotADelayedCallOrADetachedRoutine()
    {
        // Writes to a list of its own, which keeps its lifecycle calls out of the comparison.
        var owner = root.AddChild(new SceneObject()).Add(new Witness("a", []));
        owner.StartRoutine(Note("routine", Wait.Seconds(1)));
        Routine.Start(Note("detached", Wait.Seconds(1)));
        owner.After(1, () => calls.Add("delayed"));

        owner.Object.Active = false;
        // Showing the owner again must not revive the routine that hiding has ended.
        owner.Object.Active = true;
        Run(seconds: 2);

        Assert.Equal(["detached", "delayed"], calls);
    }

    [Fact]
    public void TheTimeScaleSpeedsGameTimeOnlyAndAStallIsNoGiantStep()
    {
        Time.Scale = 2;
        Routine.Start(Note("real", Wait.RealSeconds(1)));
        Routine.Start(Note("game", Wait.Seconds(1)));

        // 0.6 real seconds at double speed are about 1.2 game seconds: enough for the game wait of
        // 1, too little for the real one.
        Run(seconds: 0.6f);
        Assert.Equal(["game"], calls);

        world.Step(30);
        Assert.Equal(["game", "real"], calls);
        // The stall of 30 seconds counts in full for the real wait, yet the game moves on by a
        // quarter of a second at most.
        Assert.InRange(Time.Delta, 0, 0.25f);
    }

    [Fact]
    public void AnUncaughtErrorIsLoggedAndEndsOnlyThatCall()
    {
        var owner = root.Add(new Witness("a", []));
        owner.After(0, () => throw new InvalidOperationException("boom"));
        owner.After(0, () => calls.Add("next"));

        // Records the level, whether the message is there, and whether the line carries a stack
        // trace.
        void Listen(LogLevel level, string line) => calls.Add($"{level} {line.Contains("boom")} {line.Contains("   at ")}");
        Log.Written += Listen;
        world.Step(0.01f);
        Log.Written -= Listen;

        Assert.Equal(["Error True True", "next"], calls);
    }

    [Fact]
    public void AnAwaitedCallResumesInsideAFrame()
    {
        // The source is still unfinished during the first step, so the call is left waiting at its
        // await.
        var answer = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        root.Add(new Witness("a", [])).After(0, async () =>
        {
            await answer.Task;
            calls.Add("resumed");
        });
        world.Step(0.01f);

        answer.SetResult();
        // Setting the result alone must not run the rest of the call; that is left to the next
        // step.
        Assert.Empty(calls);
        world.Step(0.01f);

        Assert.Equal(["resumed"], calls);
    }

    [Fact]
    public void AHeldBackSingleLoadReplacesTheScenesOnlyOnceAllowed()
    {
        var load = Scenes.LoadAsync("Next", LoadMode.Single, holdBack: true);
        Run(seconds: 1);
        // Held back, the load gets as far as Ready and stays there, with the old scene untouched.
        Assert.Equal((SceneLoad.Ready, true), (load.Progress, root.Exists()));

        load.AllowActivation = true;
        world.Step(0.01f);

        Assert.Equal("Next", Assert.Single(Scenes.Loaded).Name);
        Assert.False(root.Exists());
    }

    [Fact]
    public void APooledCopyReturnsAfterItsLifetimeAndIsReused()
    {
        var spark = new Template("Spark", () => new SceneObject());
        var first = root.Scene!.Pool.Spawn(spark, Vector3.One, lifetime: 0.5f);
        // The first copy is still in use, so the pool has to supply another. This one gets no
        // lifetime and stays out, leaving only the first to be reused.
        Assert.NotSame(first, root.Scene.Pool.Spawn(spark, Vector3.One));

        Run(seconds: 1);

        Assert.False(first.IsShown);
        Assert.Same(first, root.Scene.Pool.Spawn(spark, Vector3.UnitX));
        Assert.Equal(Vector3.UnitX, first.Position);
    }

    [Fact]
    public void AScreenRayFindsTheGroundPointThatProjectsBackToIt()
    {
        root.Add(Collider.Ground(100, 100));
        var camera = root.AddChild(new SceneObject { LocalPosition = new Vector3(0, 10, -10) }).Add(new Camera());
        camera.Object.LookAt(Vector3.Zero);

        var hit = Physics.Raycast(camera.ScreenPointToRay(new Vector2(1500, 800)), 100)!.Value;

        // The camera looks at the origin, so a point above and to the right of the screen's centre
        // lies at positive X and Z. Y therefore counts upwards on the screen.
        Assert.True(hit.Point is { X: > 0, Y: > -0.001f and < 0.001f, Z: > 0 }, "Up and right on screen is forward and right.");
        Assert.Equal(1500, camera.WorldToScreenPoint(hit.Point).X, 0.1f);
        Assert.Equal(800, camera.WorldToScreenPoint(hit.Point).Y, 0.1f);
    }

    /// <summary>
    /// Nothing is written until the wait is over, so the list shows the order in which waits end.
    /// </summary>
    private IEnumerator<Wait> Note(string what, Wait wait)
    {
        yield return wait;
        calls.Add(what);
    }

    /// <summary>
    /// Counts the time handed to Step and not Time.Now, so Time.Scale does not change the number of
    /// steps. Rounding may add one, so waits should not end right at the limit.
    /// </summary>
    private void Run(float seconds)
    {
        for (var passed = 0f; passed < seconds; passed += 0.05f)
            world.Step(0.05f);
    }

    /// <summary>
    /// Takes the list as a parameter, so a test can pass an empty one to ignore these calls.
    /// </summary>
    private sealed class Witness(string name, List<string> calls) : Behaviour
    {
        protected override void OnCreate() => calls.Add($"{name} create");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnUpdate() => calls.Add($"{name} update");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
