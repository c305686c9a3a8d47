namespace Halvorn.Engine;

/// <summary>
/// What the standing scenery below an object needs only to be seen: the layouts by which it is culled, which take about
/// half as much room again as its meshes, and the meshes' corners in full. A hidden place needs neither, so the layouts
/// are dropped and the corners packed while it is hidden, and both are made anew when it returns.
/// </summary>
public static class StandingViews
{
    // Places share meshes, and a place may be left again before its return has unpacked everything, so the work for
    // hidden and returning places runs one piece after another: a packing never races the reads that would undo it.
    private static readonly Lock Queueing = new();
    private static Task latest = Task.CompletedTask;

    /// <summary>
    /// Drops the layouts and packs the corners on one worker, so that the place being loaded meanwhile keeps the
    /// others; it is done long before the cover lifts and the collector gives the arrays back.
    /// </summary>
    public static Task Forget(SceneObject root)
    {
        var meshes = MeshesBelow(root);
        return After(() =>
        {
            foreach (var mesh in meshes)
            {
                mesh.ForgetSieve();
                mesh.Pack();
            }
        });
    }

    /// <summary>Unpacks and lays them out again on workers, which a loading cover gives the time for.</summary>
    public static Task Ready(SceneObject root)
    {
        var meshes = MeshesBelow(root);
        return After(() => Parallel.ForEach(meshes, Ready));
    }

    private static Task After(Action work)
    {
        lock (Queueing)
        {
            latest = latest.ContinueWith(
                _ => Log.Guard(work), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
            return latest;
        }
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
