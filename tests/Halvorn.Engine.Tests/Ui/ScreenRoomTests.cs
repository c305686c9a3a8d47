using SkiaSharp;

namespace Halvorn.Engine.Tests;

public sealed class ScreenRoomTests
{
    private static readonly Vector2 Step = new(20, 10);

    [Fact]
    public void ALabelStaysWhereItLayLandsBesideWhatIsTakenOrKeptAndIsLeftOutWhenBoxedIn()
    {
        var room = new ScreenRoom();
        room.Keep(SKRect.Create(100, 100, 40, 20));
        var label = SKRect.Create(100, 100, 40, 20);

        Assert.Equal(new Vector2(0, -20), room.Take(label, before: default, Step));
        Assert.Equal(new Vector2(-40, 0), room.Take(label, before: new Vector2(-40, 0), Step));
        Assert.Equal(new Vector2(40, 0), room.Take(label, before: default, Step));

        var walledIn = new ScreenRoom();
        walledIn.Keep(SKRect.Create(-1000, -1000, 2000, 2000));
        Assert.Null(walledIn.Take(label, before: default, Step));
        Assert.Empty(walledIn.Taken);
    }

    [Fact]
    public void ANumberKeepsToTheLanesOverItsPlaceAndWaitsWhenTheyAreFull()
    {
        var label = SKRect.Create(100, 100, 40, 20);

        // A wall over the lanes: only far to the side is there room, which suits a loot label but not a number.
        var crowded = new ScreenRoom();
        crowded.Keep(SKRect.Create(62, 75, 118, 60));
        Assert.Null(crowded.TakeNear(label, before: default, Step));
        Assert.NotNull(crowded.Take(label, before: default, Step));

        var room = new ScreenRoom();
        room.Keep(SKRect.Create(100, 100, 40, 20));
        Assert.Equal(new Vector2(0, -20), room.TakeNear(label, before: default, Step));

        // Where it lay before, far off in a frame of another room, is given up for a place in its lanes.
        Assert.Equal(new Vector2(-40, 0), room.TakeNear(label, before: new Vector2(-200, 0), Step));
    }

    // A bar that sinks into the one under it by so much rises by whole steps, up to three, or slides aside by up to two
    // where that frees it sooner; past that it finds no room.
    [Theory]
    [InlineData(0, 0, 0f, 0f)]
    [InlineData(0, 7, 0f, -10f)]
    [InlineData(0, 15, 0f, -15f)]
    [InlineData(30, 20, 10f, 0f)]
    [InlineData(0, 20, null, null)]
    public void AHealthBarRisesClearOfTheOneUnderItButNotFarFromItsUnit(float aside, float sunk, float? x, float? y)
    {
        var room = new ScreenRoom();
        var step = new Vector2(10, 5);
        Assert.Equal(Vector2.Zero, room.KeepRaised(SKRect.Create(100, 100, 40, 20), default, step));

        var shift = room.KeepRaised(SKRect.Create(100 + aside, 80 + sunk, 40, 20), default, step);
        Assert.Equal((x, y), (shift?.X, shift?.Y));
        Assert.Equal(shift == null ? 1 : 2, room.Kept.Count);
    }
}
