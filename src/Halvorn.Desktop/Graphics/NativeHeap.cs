using System.Runtime.InteropServices;

namespace Halvorn.Desktop;

/// <summary>The C library's heap, from which a software renderer takes megabytes in each frame.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int SpareBytesKept = 64 << 20;
    private const int LargestBlockOnHeap = 16 << 20;

    /// <summary>
    /// Asks glibc, where that is the C library, to keep freed memory for the next frame. Left to itself it may hand the
    /// memory back to the system each time, and taking the pages anew can cost a third of the frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var address))
        {
            return;
        }

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, SpareBytesKept);
        setOption(MapThreshold, LargestBlockOnHeap);
    }
}
