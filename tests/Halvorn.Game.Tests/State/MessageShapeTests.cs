/*
 * Checks that Json.LearnShapes finds the login and save types, takes up only visible, concrete
 * ones, and leaves reading and writing as they were.
 */
namespace Halvorn.Game.Tests;

public sealed class MessageShapeTests
{
    [Fact]
    public void LearningTheShapesCoversTheLoginAndChangesNoMessage()
    {
        var login = new SimpleUserLogin { userid = 10001, ukey = "k" };
        // Written before the learning, so the later comparison has an untouched text to hold
        // against.
        var before = Json.Write(login);

        var learned = Json.LearnShapes(typeof(Json).Assembly);

        Assert.Contains(typeof(SimpleUserLogin), learned);
        Assert.Contains(typeof(ServerUserData), learned);
        Assert.Contains(typeof(JsonRoleData), learned);
        Assert.DoesNotContain(learned, type => type.IsAbstract || !type.IsVisible);
        Assert.Equal(before, Json.Write(login));
        Assert.Equal(login.ukey, Json.Read<SimpleUserLogin>(before).ukey);
    }
}
