namespace Halvorn.Content;

/// <summary>The layout of an ordinary fight: a start room, the enemies' rooms and one boss room, joined by corridors.</summary>
public static class FightRooms
{
    /// <param name="theme">Asked each time a layout is generated.</param>
    public static LayoutGenerator Generator(Func<WorldTheme> theme) => new()
    {
        Plans =
        [
            new("Start Room"),
            new("Enemy Rooms")
            {
                Count = 2,
                Width = (3, 6),
                Depth = (3, 6),
                SpawnContainer = "Spawn Enemies-Container",
                SpawnPoints = 3,
            },
            new("Boss Room") { Width = (5, 5), Depth = (5, 5), SpawnContainer = "Boss Spawn-Container" },
        ],
        Corridors = new("Path") { Depth = (3, 3), SpawnContainer = "Corridors Enemies-Container" },
        Dress = plan => RoomDresser.Dress(plan, RoomStyles.Of(theme())).ToObject(),
    };
}
