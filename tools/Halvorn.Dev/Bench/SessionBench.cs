namespace Halvorn.Dev;

/// <summary>
/// How much the memory of the whole process grows over an hour of play that goes round every scene and screen: the camp,
/// a fight, a dungeon, the bag, the tavern, the chat and the family land. The hour is one of play on the manual clock,
/// in frames of a tenth of a second of which every third is drawn, so it passes as fast as the machine allows. The memory
/// is the working set of the process, taken in the camp after a full collection, at the end of the first round past the
/// fifth minute and of the first past the sixtieth.
/// </summary>
internal sealed class SessionBench : IBench
{
    private const string Nickname = "长夜旅人";
    private const string Family = "长明灯";
    private const int FightMapId = 2;
    private const float StepSeconds = 0.1f;
    private const int StepsPerDrawing = 3;

    private static readonly TimeSpan FirstMeasured = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan LastMeasured = TimeSpan.FromMinutes(60);

    private static readonly string[] Lines = ["有人一起刷地牢吗？", "今天的商店有好东西。", "酒馆又来了新人。", "晚上好！"];

    public void Run(Bench bench)
    {
        var dungeon = GameData.Worlds.First(world => world.IsDungeon).Maps[0];
        using var game = new GameSession { StepSeconds = StepSeconds };
        game.SignUpRegular(Nickname, account =>
        {
            Outfitter.Veteran(account, Math.Max(45, dungeon.Level + 10));
            account.BagSlots = int.MaxValue;
        });
        game.FoundFamily(Family);
        game.Press(Key.Escape);
        game.FieldTroop();
        var steps = 0;
        game.FrameEnded = () =>
        {
            if (++steps % StepsPerDrawing == 0)
                bench.Window.Draw();
        };

        (long Process, long Heap)? early = null;
        var round = 0;
        while (game.PlayTime < LastMeasured)
        {
            PlayRound(game, dungeon.Id, Lines[round++ % Lines.Length]);
            if (early == null && game.PlayTime >= FirstMeasured)
                early = MemoryHeld();
        }

        var late = MemoryHeld();
        bench.Report("session_rss_growth_pct", 100.0 * (late.Process - early!.Value.Process) / early.Value.Process, "%");
        bench.Report("session_rss_mb", late.Process / 1e6, "MB");

        // Where the process grows and its live objects do not, the growth is outside the collector's heap.
        bench.Report("session_heap_growth_pct", 100.0 * (late.Heap - early.Value.Heap) / early.Value.Heap, "%");
        bench.Report("session_rounds", round, "rounds");
    }

    private static void PlayRound(GameSession game, int dungeonId, string line)
    {
        game.State.AddEnergy(game.State.EnergyCap);
        game.Run(10);

        game.EnterMap(FightMapId);
        game.FightToTheEnd();
        game.GoHome();

        // Once cleared, the dungeon is empty until it resets, and its scene is still loaded and left.
        game.EnterMap(dungeonId);
        game.ClearDungeon();
        game.LeaveDungeon();

        game.Click("Menu-Bag");
        game.Run(3);
        game.Press(Key.Escape);

        game.Visit(game.Tavern);
        game.Run(3);
        game.Press(Key.Escape);

        // Long enough for the chat to ask for new lines by itself.
        game.Click("Menu-Chat");
        game.Say(line);
        game.Run(21);
        game.Click("Menu-Chat");

        game.Click("Menu-Family");
        game.EnterFamilyLand();
        game.Visit(game.Approach("捐献"));
        game.Run(2);
        game.Press(Key.Escape);
        game.Click("LeaveFamilyLand");
        game.RunUntil(() => game.IsAtHome);
        game.Network.Forget();
    }

    /// <returns>The working set of the process, and the bytes of live objects.</returns>
    private static (long Process, long Heap) MemoryHeld()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        return (Environment.WorkingSet, heap);
    }
}
