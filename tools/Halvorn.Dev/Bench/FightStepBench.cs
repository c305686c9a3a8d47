/*
 * Times the simulation alone, with 100 and with 400 enemies, which shows how the cost of a step
 * grows with the crowd. Each call of Measure builds and fills a world and a battlefield of its own
 * and then steps that world, so no round inherits units from the one before.
 */
namespace Halvorn.Dev;

/// <summary>One step of a fight without drawing: four heroes, twenty enemies upon them and the rest about the map.</summary>
internal sealed class FightStepBench : IBench
{
    private const int Engaged = 20;
    private const int Undying = 1_000_000_000;

    private static readonly RoleJob[] Troop = [RoleJob.SWZ, RoleJob.KZS, RoleJob.HYFS, RoleJob.GMMS];

    public void Run(Bench bench)
    {
        // A first round, unreported, lets the compiler finish optimising.
        Measure(bench, enemies: 400);
        var usual = Measure(bench, enemies: 100);
        bench.Report("fight_step_ms_100", usual.MedianMs, "ms");
        bench.Report("fight_step_ms_400", Measure(bench, enemies: 400).MedianMs, "ms");
        bench.Report("fight_alloc_bytes", usual.AllocatedBytes, "bytes");
    }

    private static Timing Measure(Bench bench, int enemies)
    {
        using var world = new World(new WorldOptions { Seed = 1 });
        var field = new Battlefield(size: 150);
        var kinds = GameData.Enemies.Where(row => !row.IsBoss && row.Role != EnemyRole.Summon).ToList();
        var units = Troop.Select(job => field.Add(Battlefield.HeroOf(job, attributes: 200), Chance.Game.OnDisc())).ToList();
        for (var i = 0; i < enemies; i++)
        {
            // The first 20 stand at distance 6, the others at 35 to 70: of 100 enemies 80 are far
            // off, of 400 it is 380.
            var distance = i < Engaged ? 6 : Chance.Game.Range(35f, 70f);
            units.Add(field.Add(Battlefield.EnemyOf(kinds[i % kinds.Count]), Chance.Game.OnDisc().Normalised() * distance));
        }

        foreach (var stats in units)
            stats.Unit!.Health.Reset(Undying);
        // At 1/60 s a step, 3600 steps are a minute of game time, once to warm up and once timed.
        return bench.Measure(() => world.Step(1 / 60f), runs: 3600, warmUpRuns: 3600);
    }
}
