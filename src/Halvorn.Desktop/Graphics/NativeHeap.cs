using System.Runtime.InteropServices;

namespace Halvorn.Desktop;

/// <summary>The C library's heap, from which a software renderer takes megabytes in each frame.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int SpareBytesKept = 64 << 20;

    /// <summary>
    /// Larger blocks are mapped on their own and handed back as soon as they are freed. The software renderer's blocks of
    /// each frame are smaller, and stay on the heap; what crosses it is rare, such as an interface picture's pixels,
    /// which would otherwise leave a hole that the heap keeps when the picture is let go.
    /// </summary>
    private const int LargestBlockOnHeap = 1 << 20;

    /// <summary>
    /// Asks glibc, where that is the C library, to keep freed memory for the next frame. Left to itself it may hand the
    /// memory back to the system each time, and taking the pages anew can cost a third of the frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (Export("mallopt") is not { } address)
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, SpareBytesKept);
        setOption(MapThreshold, LargestBlockOnHeap);
    }

    /// <summary>
    /// Hands back to the system the free pages of every arena, those between blocks in use too, which glibc keeps by
    /// the rule above. What the next frame needs again it takes anew, once.
    /// </summary>
    public static void GiveBackFreedMemory()
    {
        if (Export("malloc_trim") is { } address)
            ((delegate* unmanaged<nuint, int>)address)(0);
    }

    private static nint? Export(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, name, out var address) ? address : null;
}
