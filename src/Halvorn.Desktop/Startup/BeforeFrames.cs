namespace Halvorn.Desktop;

/// <summary>
/// Waits on the process's own thread, before the first frame or after the last, where nothing else would run
/// meanwhile. Everywhere else a wait would stall the game, which is why blocking calls are banned.
/// </summary>
internal static class BeforeFrames
{
    public static T WaitFor<T>(Task<T> work)
    {
#pragma warning disable RS0030 // No frame is running on this thread yet, or any longer.
        return work.GetAwaiter().GetResult();
#pragma warning restore RS0030
    }

    public static void WaitFor(Task work)
    {
#pragma warning disable RS0030 // As above.
        work.GetAwaiter().GetResult();
#pragma warning restore RS0030
    }
}
