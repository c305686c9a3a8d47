namespace Halvorn.Dev;

/// <summary>A frame of the hero panel, whose live model has the whole interface drawn anew each time.</summary>
internal sealed class HeroPanelBench : IBench
{
    public void Run(Bench bench)
    {
        using var game = GameSession.InCamp(account => Outfitter.Veteran(account));
        game.FieldTroop();
        game.FrameEnded = bench.Window.Draw;
        game.OpenHero(1);

        var frame = bench.Measure(() => game.Step());
        bench.Report("hero_panel_frame_ms", frame.MedianMs, "ms");
        bench.Report("hero_panel_frame_cpu_ms", frame.CpuMs, "ms");
    }
}
