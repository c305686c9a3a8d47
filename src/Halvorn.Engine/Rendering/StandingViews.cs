using System.Runtime.CompilerServices;

namespace Halvorn.Engine;

/// <summary>
/// What the standing scenery below an object needs only to be seen: the layouts by which it is culled, which take about
/// half as much room again as its meshes, and the meshes' corners in full. A hidden place needs neither, so the layouts
/// are dropped and the corners packed while it is hidden, and both are made anew when it returns.
/// </summary>
public static class StandingViews
{
    /// <summary>The packing under way for each hidden place, which its return waits for rather than races.</summary>
    private static readonly ConditionalWeakTable<SceneObject, Task> Packing = [];

    public static void Forget(SceneObject root)
    {
        var meshes = MeshesBelow(root);
        foreach (var mesh in meshes)
            mesh.ForgetSieve();

        // One worker packs, so that the place being loaded meanwhile keeps the others; it is done long before the cover
        // lifts and the collector gives the arrays back.
        Packing.AddOrUpdate(root, Task.Run(() => Log.Guard(() => Array.ForEach(meshes, mesh => mesh.Pack()))));
    }

    /// <summary>Unpacks and lays them out again on workers, which a loading cover gives the time for.</summary>
    public static Task Ready(SceneObject root)
    {
        var meshes = MeshesBelow(root);
        var packing = Packing.TryGetValue(root, out var task) ? task : Task.CompletedTask;
        Packing.Remove(root);
        return packing.ContinueWith(
            packed => Log.Guard(() => Parallel.ForEach(meshes, Ready)),
            CancellationToken.None,
            TaskContinuationOptions.None,
            TaskScheduler.Default);
    }

    private static void Ready(Mesh mesh)
    {
        _ = mesh.Vertices;
        _ = mesh.Sieve;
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
