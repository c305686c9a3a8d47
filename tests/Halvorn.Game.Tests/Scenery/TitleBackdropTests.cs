namespace Halvorn.Game.Tests;

public sealed class TitleBackdropTests
{
    /// <summary>The game builds the backdrop on a worker before its world exists, so nothing in it may lean on a world.</summary>
    [Fact]
    public async Task The_backdrop_built_ahead_of_any_world_is_the_one_that_a_world_would_build()
    {
        Assert.False(World.IsRunning);
        var ahead = await Task.Run(TitleBackdrop.Build);

        using var world = new World(new WorldOptions { Seed = 1 });
        var inWorld = TitleBackdrop.Build();

        Assert.Equal(Corners(inWorld), Corners(ahead));
    }

    private static IEnumerable<Vector3> Corners(Place place) =>
        place.Geometry.Chunks.SelectMany(chunk => chunk.Mesh.Vertices.Select(corner => corner.Position));
}
