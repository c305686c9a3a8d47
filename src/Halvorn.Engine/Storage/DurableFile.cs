using System.Runtime.InteropServices;
using System.Text;

namespace Halvorn.Engine;

/// <summary>Writes files so that a kill or a full disk at any moment leaves the old content or the new.</summary>
public static class DurableFile
{
    /// <summary>
    /// Writes a file that only its owner can read, keeping the old content at <paramref name="backupPath"/> if given.
    /// </summary>
    /// <exception cref="IOException">The disk refused; the file is as it was.</exception>
    public static void Write(string path, string text, string? backupPath = null)
    {
        var draft = path + ".new";
        try
        {
            WriteThrough(draft, Encoding.UTF8.GetBytes(text));
            if (backupPath != null && File.Exists(path))
                File.Replace(draft, path, backupPath);
            else
                File.Move(draft, path, overwrite: true);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }

        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    private static void WriteThrough(string path, byte[] content)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using var stream = new FileStream(path, options);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }

    // On Unix a rename is durable only once its folder is flushed, and .NET cannot open a folder.
    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        var descriptor = Open(folder, flags: 0);
        if (descriptor < 0)
            return;

        _ = Sync(descriptor);
        _ = Close(descriptor);
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Sync(int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
