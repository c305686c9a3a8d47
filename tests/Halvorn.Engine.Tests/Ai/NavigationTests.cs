/*
 * Drives walking agents over the 40 by 40 ground of a Yard and checks where they end up. A test
 * places walls and walkers first, gives orders with GoTo, then lets Yard.Run step the world and
 * reads positions, HasPath or the line of sight. Each test gets its own Yard, and disposing of it
 * also fails the test if an error was logged.
 */
using static Halvorn.Engine.Tests.Yard;

namespace Halvorn.Engine.Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(1 / 60f, 1)]
    [InlineData(0.1f, 2.5f)]
    public void WalksRoundAThinWallByAShortWay(float frame, float timeScale)
    {
        (yard.Frame, Time.Scale) = (frame, timeScale);
        // The wall covers z from -20 to 10 and so joins the southern edge of the ground, which
        // leaves only the northern end to walk round.
        yard.Wall(0, -5, 0.1f, 30);
        var walker = yard.Walker(-5, 0);
        walker.GoTo(At(5, 0));

        var (walked, last) = (0f, walker.Position);
        yard.Run(7, () =>
        {
            // A change of sign in X between two frames means the wall's line was crossed, which is
            // allowed only near its end at z = 10.
            Assert.False(last.X < 0 != walker.Position.X < 0 && walker.Position.Z < 9, "It went through the wall.");
            (walked, last) = (walked + Vector3.Distance(last, walker.Position), walker.Position);
        });

        Assert.InRange(Vector3.Distance(walker.Object.Position, At(5, 0)), 0, 0.2f);
        // The straight legs by way of (0, 10) measure 2 * sqrt(25 + 100), about 22.4, so 26 leaves
        // little room for a detour.
        Assert.InRange(walked, 22, 26);
    }

    [Fact]
    public void StopsAtAClosedDoorAndPassesOnceItIsOpen()
    {
        yard.Wall(0, 11, 1, 20);
        yard.Wall(0, -11, 1, 20);
        // Fills the gap from z = -1 to 1 that the two walls leave.
        var door = yard.Wall(0, 0, 0.5f, 2);
        var walker = yard.Walker(-10, 8);

        walker.GoTo(At(10, 0));
        yard.Run(5);
        Assert.False(walker.HasPath);
        Assert.InRange(Vector3.Distance(walker.Position, At(0, 0)), 0.5f, 1.3f);
        Assert.False(yard.Surface.HasLineOfSight(At(-3, 0), At(3, 0)));

        door.Active = false;
        // The first path has ended by now, so the walker needs a new order to go on.
        walker.GoTo(At(10, 0));
        yard.Run(4);
        Assert.InRange(Vector3.Distance(walker.Position, At(10, 0)), 0, 0.2f);
        Assert.True(yard.Surface.HasLineOfSight(At(-3, 0), At(3, 0)));
    }

    [Fact]
    public void AnAgentPutInsideASolidOrOffTheEdgeStepsOntoTheGround()
    {
        yard.Wall(0, 0, 4, 4, ColliderKind.Obstacle);
        NavAgent inside = yard.Walker(1, 0), outside = yard.Walker(60, 3);
        yard.Run(0.1f);

        // The obstacle ends at x = 2 and the ground at x = 20; both agents must stand a little
        // clear of the edge.
        Assert.InRange(inside.Object.Position.X, 2.3f, 3);
        Assert.InRange(outside.Object.Position.X, 19, 19.7f);
        // Unlike the default wall kind, an Obstacle between two points leaves the sight between
        // them open.
        Assert.True(yard.Surface.HasLineOfSight(At(-5, 0), At(5, 0)));
    }

    [Fact]
    public void TwoGroupsPassEachOtherAndAGuardInANarrowCorridorAndComeToRest()
    {
        yard.Wall(0, 11, 12, 20);
        yard.Wall(0, -11, 12, 20);
        yard.Walker(0, 0).HoldsGround = true;
        // Even numbers start on the left and odd ones on the right, in rows from z = -4 to 3.5,
        // while the corridor is only 2 wide.
        var walkers = Enumerable.Range(0, 12).Select(i => yard.Walker(i % 2 == 0 ? -10 : 10, i / 2 * 1.5f - 4)).ToList();
        var goals = walkers.ConvertAll(walker => walker.Position with { X = -walker.Position.X });
        foreach (var (walker, goal) in walkers.Zip(goals))
            walker.GoTo(goal);

        yard.Run(14);
        var rest = walkers.ConvertAll(walker => walker.Position);
        yard.Run(1);

        Assert.All(walkers.Zip(goals), pair => Assert.InRange(Vector3.Distance(pair.First.Position, pair.Second), 0, 1.6f));
        // Compares positions exactly, so even a slight jostling during the last second fails.
        Assert.Equal(rest, walkers.ConvertAll(walker => walker.Position));
    }

    [Fact]
    public void AgentsPutInAHeapStandApartByAHandsBreadthAndComeToRest()
    {
        var heap = Enumerable.Range(0, 7).Select(i => yard.Walker(0.1f * (i % 3), 0.1f * (i / 3))).ToList();

        yard.Run(3);
        var rest = heap.ConvertAll(walker => walker.Position);
        yard.Run(1);

        Assert.Equal(rest, heap.ConvertAll(walker => walker.Position));
        var closest = heap.SelectMany(a => heap.Where(b => b != a), (a, b) => Vector3.Distance(a.Position, b.Position)).Min();
        // The upper bound keeps the heap from passing by simply scattering.
        Assert.InRange(closest, 2 * heap[0].BodyRadius + 0.2f, 2 * heap[0].BodyRadius + 1);
    }
}
