/*
 * Checks window layout as drawn, by reading opacities and rectangles of visible parts: the title
 * plates of stacked windows first, then the texts on each world's map selection.
 */
using SkiaSharp;

namespace Halvorn.Game.Tests;

public sealed class WindowTests
{
    [Fact]
    public void OnlyTheFrontWindowShowsItsTitlePlate()
    {
        using var game = GameSession.InCamp();
        game.Click("Menu-Profile");
        game.Click("修改昵称");
        // Plates come from back to front, so the covered window is at 0 and the front one at 1.
        Assert.Equal([0, 1], Plates());

        game.Press(Key.Escape);
        game.Run(0.5f);
        Assert.Equal([1], Plates());

        static IEnumerable<float> Plates() => Ui.Visible().Where(part => part.Name == "TitlePlate").Select(part => part.Opacity);
    }

    [Fact]
    public void TheTextsOfEveryWorldFitItsMapSelectionAndItsCards()
    {
        using var game = GameSession.InCamp(account => Outfitter.Veteran(account, 100));
        foreach (var world in GameData.Worlds)
        {
            game.SelectMap(world.Maps[0].Id);
            // Comparing the texts, and not a count, makes a failure name the labels that are cut.
            Assert.Empty(Ui.Visible().OfType<Label>().Where(label => label.IsCut).Select(label => label.Text));
            foreach (var card in game.AllOf<LevelInfoItem>().Select(map => map.toggle))
            {
                var spilt = card.Tree(includeHidden: false).OfType<Label>().Where(label => !Within(label.CanvasRect, card.CanvasRect));
                Assert.Empty(spilt.Select(label => label.Text));
            }

            game.Press(Key.Escape);
        }

        // Edges may touch; a label spills as soon as one side passes its card's.
        static bool Within(SKRect inner, SKRect outer) =>
            inner.Left >= outer.Left && inner.Top >= outer.Top && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;
    }
}
