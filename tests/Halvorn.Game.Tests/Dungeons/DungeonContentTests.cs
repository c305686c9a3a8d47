/*
 * Checks for each dungeon in GameData that its doors, spawns and boxes fit its scenery. The
 * scenery and the doors are built under one root with a NavSurface, which then answers what can be
 * walked to and seen from the origin. A row that was put in the wrong place fails with the uid of
 * the door, spawn or box.
 */
namespace Halvorn.Game.Tests;

/// <summary>The content check of the dungeons: their data against their scenery.</summary>
public sealed class DungeonContentTests : IDisposable
{
    private readonly World world = new(new WorldOptions { Seed = 1 });

    public static TheoryData<int> Dungeons => [.. GameData.Worlds.Where(row => row.IsDungeon).Select(row => row.Id)];

    public void Dispose() => world.Dispose();

    [Theory]
    [MemberData(nameof(Dungeons))]
    public void Each_door_bars_the_way_until_its_switch_and_then_everything_can_be_walked_to(int worldId)
    {
        var map = GameData.FindWorld(worldId)!.Maps[0];
        var ground = new NavSurface();
        var root = new SceneObject { Behaviours = [ground], Children = [DungeonScene.PlaceOf(worldId).ToObject()] };
        Scenes.Add(root);
        var doors = map.Doors.Select(row => DungeonProps.Door.Instantiate(root, new(row.At), Maths.Yaw(row.Turn))).ToList();
        bool CanReach(Vector3 place) => ground.CanReach(Vector3.Zero, place);

        // Doors are opened in the order of their rows and stay open. A switch may therefore lie
        // behind an earlier door, but not behind its own or a later one.
        foreach (var (row, door) in map.Doors.Zip(doors))
        {
            // Two points, 2 units in front of the door and 2 behind it, stand for its two sides.
            var (before, behind) = (door.Position - 2 * door.Forward, door.Position + 2 * door.Forward);
            Assert.True(CanReach(new(row.SwitchAt)), $"The switch of door {row.Uid} is out of reach.");
            Assert.True(CanReach(before) && !CanReach(behind), $"Door {row.Uid} bars nothing.");
            Assert.False(ground.HasLineOfSight(before, behind), $"Door {row.Uid} can be seen through.");
            door.Active = false;
            Assert.True(CanReach(behind) && ground.HasLineOfSight(before, behind), $"Door {row.Uid} opens on nothing.");
        }

        // All doors are open by now, so a spawn or box that is still out of reach is cut off for
        // good.
        Assert.All(map.Spawns, spawn => Assert.True(CanReach(new(spawn.At)), $"Spawn {spawn.Uid} is out of reach."));
        Assert.All(map.Boxes, box => Assert.True(CanReach(new(box.At)), $"Box {box.Uid} is out of reach."));
        // Model is an index into DungeonProps.Boxes.
        Assert.All(map.Boxes, box => Assert.InRange(box.Model, 0, DungeonProps.Boxes.Length - 1));
    }
}
