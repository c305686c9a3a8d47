using SkiaSharp;

namespace Halvorn.Game.Tests;

public sealed class FightLabelTests
{
    // How far, on the 1920 by 1080 screen, a number may be pushed off its own way up, two rows or two places aside at its
    // largest, before it waits unseen instead.
    private const float NearItsUnit = 170;

    [Fact]
    public void InABossFightNoNumberOrLootLabelCoversAnotherOrAHealthBarInAnyFrame()
    {
        using var game = GameSession.InCamp(account => Outfitter.Veteran(account));
        game.FieldTroop();
        var (frames, numbers, loot) = (0, 0, 0);
        game.FrameEnded += () =>
        {
            var room = ScreenRoom.Current;
            for (var i = 0; i < room.Kept.Count; i++)
            {
                for (var j = i + 1; j < room.Kept.Count; j++)
                    Assert.False(Overlap(room.Kept[i], room.Kept[j]), $"bars {room.Kept[i]} and {room.Kept[j]} overlap");
            }

            for (var i = 0; i < room.Taken.Count; i++)
            {
                Assert.DoesNotContain(room.Kept, bar => Overlap(bar, room.Taken[i]));
                for (var j = i + 1; j < room.Taken.Count; j++)
                    Assert.False(Overlap(room.Taken[i], room.Taken[j]), $"{room.Taken[i]} and {room.Taken[j]} overlap");
            }

            // Each loot label is drawn where the room was taken for it, so the checks above hold for what is seen.
            foreach (var label in game.AllOf<DropItemFromEnemy>().Select(drop => (WorldWidget)drop.canvasGroup))
            {
                if (!label.IsShown || !label.IsOnScreen)
                    continue;

                var drawn = label.Rect;
                drawn.Offset(label.Offset.X, label.Offset.Y);
                Assert.Contains(room.Taken, taken => Same(taken, drawn));

                // Pushed aside, it stays within its own size of its loot, where it still names what lies there.
                Assert.InRange(MathF.Abs(label.Offset.X), 0, drawn.Width + 0.01f);
                Assert.InRange(MathF.Abs(label.Offset.Y), 0, drawn.Height + 0.01f);
                loot++;
            }

            for (var i = 0; i < CombatText.Count; i++)
            {
                ref readonly var text = ref CombatText.At(i);
                if (!text.IsPlaced)
                    continue;

                Assert.InRange(text.Shift.Length(), 0, NearItsUnit);
                numbers++;
            }

            frames++;
        };

        game.EnterMap(GameData.FindWorld(4)!.Maps[2].Id);
        Assert.True(game.FightToTheEnd());

        // Without texts and loot on the screen the checks would hold by default; a fight shows several of each per frame.
        Assert.InRange(numbers, frames, int.MaxValue);
        Assert.InRange(loot, 1, int.MaxValue);
    }

    private static bool Same(SKRect a, SKRect b) =>
        MathF.Abs(a.Left - b.Left) + MathF.Abs(a.Top - b.Top) + MathF.Abs(a.Right - b.Right) + MathF.Abs(a.Bottom - b.Bottom) < 0.01f;

    private static bool Overlap(SKRect a, SKRect b) => a.Left < b.Right && b.Left < a.Right && a.Top < b.Bottom && b.Top < a.Bottom;
}
