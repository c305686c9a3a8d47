using System.Diagnostics;
using System.Reflection;

namespace Halvorn.Dev;

/// <summary>One of our programs, started to be listened to. Disposing it kills it, as a power cut would.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly Timer deadline;

    /// <param name="longestLife">After this it is killed, so that nobody waits for ever for its next line.</param>
    public ChildProcess(Assembly program, TimeSpan longestLife, params object[] arguments)
    {
        var words = arguments.Select(word => $"{word}").Prepend(program.Location);
        process = Process.Start(new ProcessStartInfo("dotnet", words) { RedirectStandardOutput = true })!;
        deadline = new Timer(_ => process.Kill(entireProcessTree: true), null, longestLife, Timeout.InfiniteTimeSpan);
    }

    public int ExitCode
    {
        get
        {
            process.WaitForExit();
            return process.ExitCode;
        }
    }

    /// <summary>The lines that it prints from here on, until it ends.</summary>
    public IEnumerable<string> Lines()
    {
        while (process.StandardOutput.ReadLine() is { } line)
            yield return line;
    }

    /// <summary>Keeps the whole process to the cores of the mask, where the system applies it to a whole process.</summary>
    [System.Runtime.Versioning.SupportedOSPlatform("windows")]
    public void KeepTo(nint cores) => process.ProcessorAffinity = cores;

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        deadline.Dispose();
        Kill();
        process.Dispose();
    }
}
