/*
 * Reports how long the way into a fight takes, and what frames cost once the boss room is crowded.
 * Run takes one session through a fixed order: it fields a troop, times the way in, lets the
 * automatic fight go on until the boss is hurt, adds escorts and only then measures frames. The
 * boss must still be there at that point, since the escorts are placed at its parent.
 */
using System.Diagnostics;

namespace Halvorn.Dev;

/// <summary>The way into a fight, and the frames and memory of a crowded boss fight.</summary>
internal sealed class FightBench : IBench
{
    private const int Level = 45;
    private const int ExtraEscorts = 12;
    private const int Unkillable = 10_000_000;

    public void Run(Bench bench)
    {
        using var game = GameSession.InCamp(account => Outfitter.Veteran(account, Level));
        game.FieldTroop();
        game.SelectMap(GameData.FindWorld(4)!.Maps[2].Id);
        bench.Window.Draw();
        bench.Report("fight_load_ms", TimeTheWayIn(game, bench.Window).TotalMilliseconds, "ms");

        game.Click("AutoFight");
        game.RunUntil(() => FightLeg.BossIsHurt(share: 1), withinSeconds: 600);
        CrowdTheBossRoom();

        var frames = bench.MeasureFrames(game);
        bench.Report("fight_frame_ms", frames.MedianMs, "ms");
        bench.Report("fight_frame_p99_ms", frames.P99Ms, "ms");
        bench.Report("fight_frame_thread_cpu_ms", frames.ThreadCpuMs, "ms");
        bench.Report("fight_frame_cpu_ms", frames.CpuMs, "ms");
        bench.Report("fight_draws", frames.Draws, "draws");
        // The working set is that of the whole process, in millions of bytes: 536,870,912 bytes
        // are reported as 536.871.
        bench.Report("rss_mb", Environment.WorkingSet / 1e6, "MB");
    }

    private static TimeSpan TimeTheWayIn(GameSession game, GameWindow window)
    {
        var start = Stopwatch.GetTimestamp();
        game.Click("EnterFight");
        game.RunUntil(() => FightSceneManager.IsPresent && FightSceneManager.Instance.startTime > 0);
        UISceneManager.Instance.ActiveLoadingUI(false);
        window.Draw();
        return Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Adds escorts, and lets nobody fall, so that every measured frame is a full one.</summary>
    private static void CrowdTheBossRoom()
    {
        var enemies = EnemyManager.Instance;
        var kinds = DataBaseManager.Instance.currentEnterMapData!.enemysList;
        var bossPlace = enemies.GetRandomBoss()!.Parent!;
        // The kinds are taken in rotation: with five of them, escorts 0, 5 and 10 are alike.
        for (var i = 0; i < ExtraEscorts; i++)
            enemies.CreateEnemy(kinds[i % kinds.Count], bossPlace, isBoss: false);
        // This comes after the loop so that the new escorts get the health too.
        foreach (var fighter in enemies.enemyList.Concat(HerosControler.Instance.herosList))
            fighter.Require<Unit>().Health.Reset(Unkillable);
    }
}
