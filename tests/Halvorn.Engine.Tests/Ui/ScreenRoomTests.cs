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
}
