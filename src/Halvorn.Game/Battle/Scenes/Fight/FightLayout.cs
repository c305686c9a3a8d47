namespace Halvorn;

/// <summary>
/// What an ordinary fight's rooms are laid from: the world, which gives their look, the seed, and the count and sizes
/// of the enemies' rooms. It is known once a map is selected, so that the rooms can be dressed before the fight begins.
/// </summary>
public sealed record FightLayout(int WorldId, int Seed, int RoomCount, int SmallestRoom, int LargestRoom)
{
    private const string EnemyRooms = "Enemy Rooms";
    private const int UsualRoomCount = 2;
    private const int UsualSmallestRoom = 3;
    private const int UsualLargestRoom = 6;

    /// <summary>A map's figures, where a figure of 0 or less leaves the usual one.</summary>
    public static FightLayout Of(int worldId, int seed, int roomCount, int smallestRoom, int largestRoom) =>
        new(worldId, seed, Or(roomCount, UsualRoomCount), Or(smallestRoom, UsualSmallestRoom), Or(largestRoom, UsualLargestRoom));

    /// <summary>Gives the enemies' rooms among the plans their count and sizes.</summary>
    /// <returns>The plans of the enemies' rooms.</returns>
    public IReadOnlyList<RoomPlan> Size(IEnumerable<RoomPlan> plans)
    {
        var enemyRooms = plans.Where(plan => plan.Name.Contains(EnemyRooms)).ToList();
        foreach (var plan in enemyRooms)
            (plan.Count, plan.Width, plan.Depth) = (RoomCount, (SmallestRoom, LargestRoom), (SmallestRoom, LargestRoom));
        return enemyRooms;
    }

    private static int Or(int value, int usual) => value > 0 ? value : usual;
}
