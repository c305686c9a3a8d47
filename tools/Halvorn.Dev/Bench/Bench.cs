using System.Diagnostics;

namespace Halvorn.Dev;

/// <summary>What some runs of a step cost.</summary>
/// <param name="CpuMs">The mean processor time over all threads, which a busy machine distorts less than the clock.</param>
/// <param name="AllocatedBytes">The mean that the calling thread allocated.</param>
/// <param name="ThreadCpuMs">The mean processor time of the calling thread alone.</param>
/// <param name="Draws">The meshes' draw calls of the last run.</param>
public readonly record struct Timing(
    double MedianMs, double P99Ms, double CpuMs, double AllocatedBytes, double ThreadCpuMs = double.NaN, int Draws = 0);

/// <summary>The stopwatch, the window and the output that benches share.</summary>
public sealed class Bench : IDisposable
{
    private readonly Lazy<GameWindow> window = new(() => new GameWindow());

    /// <summary>A window of 1280 by 720, opened when first asked for.</summary>
    public GameWindow Window => window.Value;

    public Timing Measure(Action step, int runs = 300, int warmUpRuns = 60)
    {
        for (var i = 0; i < warmUpRuns; i++)
            step();

        var times = new double[runs];
        var cpuBefore = Environment.CpuUsage.TotalTime;
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var threadBefore = ThreadClock.NowMs();
        for (var i = 0; i < runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        var cpu = Environment.CpuUsage.TotalTime - cpuBefore;
        var threadMs = (ThreadClock.NowMs() - threadBefore) / runs;
        Array.Sort(times);
        return new Timing(
            times[runs / 2], times[(runs - 1) * 99 / 100], cpu.TotalMilliseconds / runs, (double)bytes / runs, threadMs,
            window.IsValueCreated ? Window.DrawsMade : 0);
    }

    /// <summary>Times whole frames of a running game: its step and its picture.</summary>
    public Timing MeasureFrames(GameSession game) => Measure(() =>
    {
        game.Step(1 / 60f);
        Window.Draw();
    });

    public void Report(string name, double value, string unit) => Console.WriteLine($"{name} {value:0.###} {unit}");

    public void Dispose()
    {
        if (window.IsValueCreated)
            window.Value.Dispose();
    }
}
