using System.Runtime.InteropServices;

namespace Halvorn.Dev;

/// <summary>
/// The processor time of the calling thread alone. The thread that draws does most of a software renderer's work, and its
/// own time is what sets the frame's length when the other threads keep up.
/// </summary>
internal static class ThreadClock
{
    private const int ThreadCpuTime = 3;

    /// <summary>In milliseconds, or NaN where the system does not tell.</summary>
    public static double NowMs()
    {
        if (!OperatingSystem.IsLinux())
            return double.NaN;

        return GetTime(ThreadCpuTime, out var time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : double.NaN;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct TimeSpec
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }
}
