using System.Globalization;
using System.Runtime.InteropServices;

namespace Halvorn.Desktop;

/// <summary>
/// The threads with which a software renderer fills pixels. Left to itself it starts one for each core, and then they take
/// turns with the thread that sends them the frame, which is the one that sets its length, and with the display server.
/// Where there are cores to spare, a fifth of them is left to those.
/// </summary>
internal static class DrawingThreads
{
    private const string Variable = "LP_NUM_THREADS";

    /// <summary>Sets the count before the graphics driver is loaded, unless whoever started the game has set it.</summary>
    public static void LeaveCoresFree()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Variable) != null)
            return;

        var cores = Environment.ProcessorCount;
        _ = SetVariable(Variable, (cores - cores / 5).ToString(CultureInfo.InvariantCulture), overwrite: 0);
    }

    // The driver reads the C library's environment, which the runtime's own copy does not reach.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetVariable(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);
}
