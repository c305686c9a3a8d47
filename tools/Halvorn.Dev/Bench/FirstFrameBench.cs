/*
 * Times the program from the launch of its process until its log holds the line of the first
 * frame. Each start gets a new scratch folder, so none finds data or a log left by another, and
 * the median of the starts is reported.
 */
using System.Diagnostics;

namespace Halvorn.Dev;

/// <summary>Starts the real program on a new data folder and waits for its log to tell of the first frame.</summary>
internal sealed class FirstFrameBench : IBench
{
    private const int Starts = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public void Run(Bench bench)
    {
        var times = Enumerable.Range(0, Starts).Select(_ => TimeOneStart()).Order().ToArray();
        bench.Report("first_frame_ms", times[Starts / 2].TotalMilliseconds, "ms");
    }

    private static TimeSpan TimeOneStart()
    {
        using var folder = new ScratchFolder();
        var log = Path.Combine(folder.Path, "logs", "gloomreach.log");
        var clock = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [typeof(GameHost).Assembly.Location, "--data-dir", folder.Path]);
        try
        {
            while (!File.Exists(log) || !ReadShared(log).Contains(GameHost.FirstFrameLine))
            {
                // The wait is also the pause between two looks at the log, so a time may come out
                // about 5 ms late.
                if (game.WaitForExit(5) || clock.Elapsed > Patience)
                    throw new InvalidOperationException("The game showed no frame.");
            }

            return clock.Elapsed;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static string ReadShared(string path)
    {
        // The game still has the log open for writing, so the reader must share write access.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
