/*
 * Times the building of each piece of scenery once; the rooms are planned beforehand, so their
 * figure covers the dressing alone.
 */
namespace Halvorn.Dev;

/// <summary>How long the scenery takes to build.</summary>
internal sealed class PlacesBench : IBench
{
    public void Run(Bench bench)
    {
        var generator = FightRooms.Generator(() => WorldTheme.Forest);
        var plan = RoomChain.Lay(generator.Plans, generator.Corridors, seed: 1);
        Report("title_build_ms", () => TitleBackdrop.Build());
        Report("cathedral_build_ms", () => CathedralCamp.Build());
        Report("desert_build_ms", () => DesertCamp.Build());
        Report("rooms_build_ms", () => generator.Dress(plan));

        // With one run and no warm-up, the median is that single, cold run.
        void Report(string name, Action build) => bench.Report(name, bench.Measure(build, runs: 1, warmUpRuns: 0).MedianMs, "ms");
    }
}
