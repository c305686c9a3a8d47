using System.Runtime.InteropServices;

namespace Halvorn.Dev;

/// <summary>
/// Keeps a server to the first eight cores and its players to the others, where the machine has more. On Linux each
/// thread has an affinity of its own, and a new thread or process takes that of the thread that starts it: so every
/// thread that runs is moved, and the players' process is started from a thread that runs on their cores already.
/// </summary>
internal static class Cores
{
    public const int ForServer = 8;

    // Read before anything is moved: once it is, the count is that of the cores that this process may use.
    private static readonly int Count = Environment.ProcessorCount;

    private static bool AreEnough => Count > ForServer && (OperatingSystem.IsLinux() || OperatingSystem.IsWindows());

    private static long ServerMask => (1L << ForServer) - 1;

    private static long PlayersMask => (Count >= 63 ? long.MaxValue : (1L << Count) - 1) & ~ServerMask;

    /// <summary>Moves this process, with every thread that it has and will have, to the server's cores.</summary>
    public static void KeepToServer()
    {
        if (!AreEnough)
            return;

        if (OperatingSystem.IsWindows())
        {
            System.Diagnostics.Process.GetCurrentProcess().ProcessorAffinity = (nint)ServerMask;
            return;
        }

        var mask = ServerMask;
        foreach (var thread in Directory.GetDirectories("/proc/self/task"))
            _ = SetAffinity(int.Parse(Path.GetFileName(thread), System.Globalization.CultureInfo.InvariantCulture), sizeof(long), ref mask);
    }

    /// <summary>Starts the players' process on their cores, from its first thread on.</summary>
    public static ChildProcess StartOnPlayers(Func<ChildProcess> start)
    {
        if (!AreEnough)
            return start();

        if (OperatingSystem.IsWindows())
        {
            var child = start();
            child.KeepTo((nint)PlayersMask);
            return child;
        }

        ChildProcess? started = null;
        var starter = new Thread(() =>
        {
            var mask = PlayersMask;
            _ = SetAffinity(0, sizeof(long), ref mask);
            started = start();
        });
        starter.Start();
        starter.Join();
        return started!;
    }

    /// <param name="thread">A thread's id, or 0 for the calling thread.</param>
    [DllImport("libc", EntryPoint = "sched_setaffinity")]
    private static extern int SetAffinity(int thread, nint size, ref long mask);
}
