namespace Halvorn.Engine;

public enum LoadMode
{
    /// <summary>The new scene replaces all loaded ones.</summary>
    Single,

    /// <summary>The new scene joins the loaded ones.</summary>
    Additive,
}

/// <summary>How to make a scene.</summary>
/// <param name="Build">Builds the scene's root on the main thread.</param>
/// <param name="Prepare">
/// Heavy work that touches no live object, such as building meshes; an asynchronous load runs it on another thread first.
/// </param>
public sealed record SceneRecipe(Func<SceneObject> Build, Action? Prepare = null);

/// <summary>A loaded tree of objects.</summary>
public sealed class Scene
{
    internal Scene(string name, SceneObject root)
    {
        Name = name;
        Root = root;
        Pool = new ObjectPool(root);
    }

    public string Name { get; }

    public SceneObject Root { get; }

    /// <summary>Reusable objects that end with this scene.</summary>
    public ObjectPool Pool { get; }
}

/// <summary>The scenes of the running world.</summary>
public static class Scenes
{
    /// <summary>The loaded scenes, oldest first.</summary>
    public static IReadOnlyList<Scene> Loaded => World.Current.Loader.Loaded;

    /// <summary>Loads a scene at once.</summary>
    public static Scene Load(string name, LoadMode mode = LoadMode.Single) => World.Current.Loader.Load(name, mode);

    /// <summary>Loads a scene over the next frames; a held-back load waits for <see cref="SceneLoad.AllowActivation"/>.</summary>
    public static SceneLoad LoadAsync(string name, LoadMode mode, bool holdBack = false) =>
        World.Current.Loader.LoadAsync(name, mode, holdBack);

    /// <summary>Starts a scene's heavy work in the background now, so that its first load finds it done.</summary>
    public static void PrepareAhead(string name) => World.Current.Loader.Prepare(name);

    /// <summary>Brings a tree to life as a further scene, named after its root.</summary>
    public static Scene Add(SceneObject root) => World.Current.Loader.Add(root.Name, root);

    /// <summary>Hides the scene at once and destroys its objects at the end of the frame.</summary>
    public static void Unload(Scene scene) => World.Current.Loader.Unload(scene);
}
