namespace Halvorn.Engine;

/// <summary>
/// Hands back to the system what building a scene leaves behind, such as the outgrown arrays of merged scenery, and what
/// the place that was left held. The collector would keep it for a long time, since the frames of a fight allocate too
/// little to call for a full collection. Only a long-lived host asks for this, as its pause is hidden
/// behind a loading cover; without one, the call costs nothing, and runs without a window step on at full speed.
/// </summary>
public static class SpareMemory
{
    private static Action? releaseOfHost;

    /// <summary>Makes <see cref="GiveBack"/> collect, and then free what the host keeps of its own, until disposed.</summary>
    /// <param name="release">Frees the host's caches and native heaps; it runs on the main thread.</param>
    public static IDisposable Enable(Action release)
    {
        releaseOfHost = release;
        return new Disabler(release);
    }

    /// <summary>
    /// Forgets pictures painted for another scale and large ones that no frame draws, collects every generation, large
    /// objects too, and has the host free its own. To be called under a cover.
    /// </summary>
    public static void GiveBack()
    {
        if (releaseOfHost is not { } release)
            return;

        CachedPicture.ForgetUnseen();

        // A forced collection would keep its free space for later; this one compacts and gives it up.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        release();
    }

    private sealed class Disabler(Action release) : IDisposable
    {
        public void Dispose()
        {
            if (releaseOfHost == release)
                releaseOfHost = null;
        }
    }
}
