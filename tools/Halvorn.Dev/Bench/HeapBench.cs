/*
 * Plays one repeating map 50 times in a single session and compares the live heap after two of the
 * fights. The bag is made boundless and the energy refilled, so that neither ends the repetition.
 */
namespace Halvorn.Dev;

/// <summary>How much the live heap grows from the 5th to the 50th fight of one repetition.</summary>
internal sealed class HeapBench : IBench
{
    private const int FirstMeasured = 5;
    private const int LastMeasured = 50;

    public void Run(Bench bench)
    {
        using var game = GameSession.InCamp(account =>
        {
            Outfitter.Veteran(account);
            account.BagSlots = int.MaxValue;
        });
        game.FieldTroop();
        game.EnterMap(mapId: 2, repeats: true);

        long early = 0;
        for (var fight = 1; fight <= LastMeasured; fight++)
        {
            game.RunUntil(() => game.IsInFight && !game.ShowsResult);
            game.FightToTheEnd();
            bench.Window.Draw();
            game.State.AddEnergy(game.State.EnergyCap);
            game.Network.Forget();
            if (fight == FirstMeasured)
                early = GC.GetTotalMemory(forceFullCollection: true);
        }

        // Both readings force a full collection, which leaves garbage out: from 200 MB to 210 MB
        // is 5 %.
        bench.Report("heap_growth_pct", 100.0 * (GC.GetTotalMemory(forceFullCollection: true) - early) / early, "%");
    }
}
