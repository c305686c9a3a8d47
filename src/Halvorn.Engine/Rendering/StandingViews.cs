namespace Halvorn.Engine;

/// <summary>
/// The layouts by which the standing scenery below an object is culled. They take about half as much room again as its
/// meshes, and a hidden place needs none, so they are dropped while it is hidden and laid out anew when it returns.
/// </summary>
public static class StandingViews
{
    public static void Forget(SceneObject root)
    {
        foreach (var mesh in MeshesBelow(root))
            mesh.ForgetSieve();
    }

    /// <summary>Lays them out again on workers, which a loading cover gives the time for.</summary>
    public static Task Ready(SceneObject root)
    {
        var meshes = MeshesBelow(root);
        return Task.Run(() => Log.Guard(() => Parallel.ForEach(meshes, mesh => _ = mesh.Sieve)));
    }

    private static Mesh[] MeshesBelow(SceneObject root) =>
    [
        .. root.GetAllInChildren<MeshRenderer>(includeHidden: true)
            .Where(renderer => renderer.IsStatic)
            .Select(renderer => renderer.Mesh)
            .OfType<Mesh>()
            .Distinct(),
    ];
}
