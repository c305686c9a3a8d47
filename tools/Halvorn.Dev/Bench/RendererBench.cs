namespace Halvorn.Dev;

/// <summary>The renderer alone, on a scene that never changes with the game's art, under a camera that keeps moving.</summary>
internal sealed class RendererBench : IBench
{
    public void Run(Bench bench)
    {
        using var viewer = new ArtViewer(ProvingGround.Build());
        var frame = bench.Measure(() =>
        {
            viewer.Look(new Vector3(MathF.Sin(Time.Now) * 5, 0, MathF.Cos(Time.Now) * 4), distance: 20);
            viewer.Run(0, bench.Window.Draw);
        });
        bench.Report("renderer_triangles", bench.Window.TrianglesDrawn, "triangles");
        bench.Report("renderer_frame_ms", frame.MedianMs, "ms");
        bench.Report("renderer_frame_p99_ms", frame.P99Ms, "ms");
        bench.Report("renderer_frame_cpu_ms", frame.CpuMs, "ms");
        bench.Report("renderer_alloc_bytes", frame.AllocatedBytes, "bytes");
    }
}
