using System.Diagnostics;

namespace Halvorn.Dev;

/// <summary>From the click on the bag's button to the first drawn frame, with a full bag that was never shown.</summary>
internal sealed class BagBench : IBench
{
    public void Run(Bench bench)
    {
        using var game = GameSession.InCamp(account => GameSession.Hoard(account, Limits.MaxBag));

        // As for a player, the window is there from the title screen on.
        bench.Window.Draw();
        game.Restart();
        game.FrameEnded = bench.Window.Draw;
        game.Run(2);

        var button = Ui.Find("Menu-Bag")!.ScreenPoint;
        Input.Send(new InputEvent(InputKind.PointerMove, button));
        Input.Send(new InputEvent(InputKind.PointerDown, button));
        game.Step();
        bench.Report("bag_open_ms", TimeOpening(game, button).TotalMilliseconds, "ms");
    }

    private static TimeSpan TimeOpening(GameSession game, Vector2 button)
    {
        var start = Stopwatch.GetTimestamp();
        Input.Send(new InputEvent(InputKind.PointerUp, button));
        game.Step();
        var elapsed = Stopwatch.GetElapsedTime(start);
        return game.Find<MyInventoryListAll>() is { listUIItems.Count: > 0 }
            ? elapsed
            : throw new InvalidOperationException("The bag was not filled in its first frame.");
    }
}
