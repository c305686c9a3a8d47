namespace Halvorn.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load is ready and only waits to be activated.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad()
    {
    }

    public float Progress => IsDone ? 1 : Preparation.IsCompleted ? Ready : 0;

    public bool AllowActivation { get; set; }

    public bool IsDone { get; internal set; }

    /// <summary>The scene, once it is loaded.</summary>
    public Scene? Scene { get; internal set; }

    internal Task Preparation { get; init; } = Task.CompletedTask;

    internal Func<Scene> Activate { get; init; } = null!;
}

/// <summary>Keeps the loaded scenes of a world, and brings queued loads to their end.</summary>
internal sealed class SceneLoader(IReadOnlyDictionary<string, SceneRecipe> recipes)
{
    private readonly List<Scene> loaded = [];
    private readonly Queue<SceneLoad> pending = [];

    public IReadOnlyList<Scene> Loaded => loaded;

    public Scene Load(string name, LoadMode mode)
    {
        var root = RecipeOf(name).Build();
        if (mode == LoadMode.Single)
            UnloadAll();
        return Add(name, root);
    }

    public SceneLoad LoadAsync(string name, LoadMode mode, bool holdBack)
    {
        var load = new SceneLoad
        {
            AllowActivation = !holdBack,
            Preparation = Prepare(name),
            Activate = () => Load(name, mode),
        };
        World.Current.MainThread.Track(load.Preparation);
        pending.Enqueue(load);
        return load;
    }

    public Task Prepare(string name) =>
        RecipeOf(name).Prepare is { } prepare ? Task.Run(() => Log.Guard(prepare)) : Task.CompletedTask;

    public Scene Add(string name, SceneObject root)
    {
        var scene = new Scene(name, root);
        loaded.Add(scene);
        root.BecomeRootOf(scene);
        return scene;
    }

    public void Unload(Scene scene)
    {
        if (!loaded.Remove(scene))
            return;

        scene.Root.Active = false;
        scene.Root.Destroy();
    }

    public void UnloadAll()
    {
        while (loaded.Count > 0)
        {
            var root = loaded[^1].Root;
            loaded.RemoveAt(loaded.Count - 1);
            root.DestroyNow();
        }
    }

    public void Update()
    {
        if (!pending.TryPeek(out var load) || !load.AllowActivation || !load.Preparation.IsCompleted)
            return;

        pending.Dequeue();
        Log.Guard(static load => load.Scene = load.Activate(), load);
        load.IsDone = true;
    }

    private SceneRecipe RecipeOf(string name) =>
        recipes.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene '{name}'.", nameof(name));
}
