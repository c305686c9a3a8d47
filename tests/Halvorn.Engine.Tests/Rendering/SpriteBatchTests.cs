namespace Halvorn.Engine.Tests;

public sealed class SpriteBatchTests : IDisposable
{
    private readonly World world = new();
    private readonly Camera camera = new();
    private readonly ViewPlan plan = new();
    private readonly SceneObject root;

    public SpriteBatchTests() => root = Scenes.Add(new SceneObject("Stage") { Children = [new() { Behaviours = [camera] }] }).Root;

    public void Dispose() => world.Dispose();

    // A burst that flies over the figures is held to a share of its distance from the eye, and dimmed by as much as it
    // shrinks; small ones, and whatever does not fly, are drawn as they are.
    [Theory]
    [InlineData(0.5f, 20, true, 0.5f, 1)]
    [InlineData(4, 20, true, 1.6f, 0.4f)]
    [InlineData(4, 10, true, 0.8f, 0.2f)]
    [InlineData(4, 10, false, 4, 1)]
    public void ABurstNearTheEyeIsHeldToItsShareOfTheView(float radius, float distance, bool fliesOver, float drawn, float ink)
    {
        root.AddChild(new SceneObject { LocalPosition = new(0, 0, distance), Behaviours = [new Blob(radius) { FliesOver = fliesOver }] });

        plan.Gather(camera);

        var corners = fliesOver ? plan.Sprites.Overhead : plan.Sprites.Vertices;
        Assert.Equal(4, corners.Length);
        Assert.Equal(drawn, (corners[2].Position.X - corners[0].Position.X) / 2, 0.01f);
        Assert.Equal(ink, corners[0].Ink.W, 0.01f);
    }

    private sealed class Blob(float radius) : SpriteSource
    {
        protected override void Draw(SpriteBatch batch) =>
            batch.Sprite(SpriteShape.Glow, Object.Position, batch.Right * radius, batch.Up * radius, Vector4.One);
    }
}
