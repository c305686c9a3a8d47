/*
 * Counts how often memory is given back on the ways into a fight and into family land and home
 * again, by enabling SpareMemory with a callback that notes the current place and whether the
 * loading cover was up.
 */
namespace Halvorn.Game.Tests;

public sealed class SpareMemoryTests
{
    [Fact]
    public void EachWayInAndHomeGivesMemoryBackOnceAndOnlyUnderTheCover()
    {
        using var game = new GameSession();
        game.SignUpRegular("拾遗者");
        game.FoundFamily("守灯人");
        game.Press(Key.Escape);
        var givings = new List<(string Place, bool Covered)>();
        var place = "";
        using (SpareMemory.Enable(() => givings.Add((place, UISceneManager.Instance.loadingBgUI.Active))))
        {
            foreach (var (name, go, back) in new (string, Action, Action)[]
            {
                ("fight", () => game.EnterMap(1), () => { game.FightToTheEnd(); game.GoHome(); }),
                ("family land", () => { game.Click("Menu-Family"); game.EnterFamilyLand(); }, () => game.Click("LeaveFamilyLand")),
            })
            {
                // Set before the trip begins, so that a giving is booked under the trip that
                // caused it.
                place = name;
                go();
                place = $"home from the {name}";
                back();
                game.RunUntil(() => game.IsAtHome);
                // Leaves time for a late second giving, which would show up as an extra entry.
                game.Run(2);
            }
        }

        Assert.Equal(
            [("fight", true), ("home from the fight", true), ("family land", true), ("home from the family land", true)],
            givings);
    }
}
