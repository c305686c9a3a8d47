/*
 * Checks weighted drawing with a seeded Chance, which makes the picks repeatable.
 */
namespace Halvorn.Engine.Tests;

public sealed class WeightedListTests
{
    [Fact]
    public void PicksFollowTheWeights()
    {
        var list = new WeightedList<char> { { 'a', 3 }, { 'b', 0 }, { 'c', 1 } };

        var picks = list.Pick(4000, new Chance(1));

        Assert.DoesNotContain('b', picks);
        // A weight of 3 out of 4 gives about 3000 of 4000 picks.
        Assert.InRange(picks.Count(pick => pick == 'a'), 2900, 3100);
    }

    [Fact]
    public void ADepletableListGivesEachEntryOnceUntilRefilled()
    {
        var list = new WeightedList<char>([('a', 1000), ('b', 1)]) { Depletable = true };

        // Five are asked for but only two are left to give; sorting removes the effect of the draw
        // order.
        Assert.Equal(['a', 'b'], list.Pick(5, new Chance(1)).Order());
        Assert.False(list.CanPick);

        list.Refill();
        Assert.True(list.CanPick);
    }
}
