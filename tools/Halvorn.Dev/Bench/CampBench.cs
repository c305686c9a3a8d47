using System.Diagnostics;

namespace Halvorn.Dev;

/// <summary>The way into each camp, and its frames with six full troops in view. The slower camp gives each figure.</summary>
internal sealed class CampBench : IBench
{
    private const int Troops = 6;

    public void Run(Bench bench)
    {
        var camps = new[] { 1, 2 }.Select(camp => Measure(bench, camp)).ToList();
        bench.Report("camp_load_ms", camps.Max(camp => camp.LoadMs), "ms");
        bench.Report("camp_frame_ms", camps.Max(camp => camp.Frames.MedianMs), "ms");
        bench.Report("camp_frame_thread_cpu_ms", camps.Max(camp => camp.Frames.ThreadCpuMs), "ms");
        bench.Report("camp_draws", camps.Max(camp => camp.Frames.Draws), "draws");
    }

    private static (double LoadMs, Timing Frames) Measure(Bench bench, int camp)
    {
        using var game = new GameSession();
        game.Click("Login");
        game.Click($"Camp{camp}");
        game.ChangeAccount(account =>
        {
            for (var uid = 1; uid <= Troops * NewPlayer.TroopSize; uid++)
                account.Heroes.Put(Outfitter.Hero(uid, JobLines.BaseJobs[uid % JobLines.BaseJobs.Count]));
        });
        bench.Window.Draw();
        game.RunUntil(() => game.Find<GameStartManager>()!.isStart);

        // On the manual clock the fixed waits pass in no time, which leaves the work.
        var start = Stopwatch.GetTimestamp();
        game.RunUntil(() => game.IsAtHome);
        bench.Window.Draw();
        var loadMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        game.Find<TutorialPointer>()!.Destroy();
        game.State.SetTutorial(TutorialSteps.Done);
        UISceneManager.Instance.CheckButtonsByTutor();
        foreach (var (index, troop) in game.State.herosList.Chunk(NewPlayer.TroopSize).Index())
            game.SetTroop(index + 1, [.. troop.Select(hero => hero.uid)]);

        return (loadMs, bench.MeasureFrames(game));
    }
}
