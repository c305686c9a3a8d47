using System.Drawing;

namespace Halvorn.Content;

/// <summary>The layout of an ordinary fight: a start room, the enemies' rooms and one boss room, joined by corridors.</summary>
public static class FightRooms
{
    private static readonly Lock Gate = new();

    /// <summary>The rooms of the coming fight, dressed on another core, and what they were laid from.</summary>
    private static (FightLayout Layout, FloorPlan Plan, Lazy<Place> Dressing)? ahead;

    /// <param name="theme">Asked each time a layout is generated.</param>
    public static LayoutGenerator Generator(Func<WorldTheme> theme) => new()
    {
        Plans = Plans(),
        Corridors = Corridors(),
        Dress = plan => (DressedAhead(plan, theme()) ?? RoomDresser.Dress(plan, RoomStyles.Of(theme()))).ToObject(),
    };

    /// <summary>
    /// Dresses the rooms of a fight that is about to be entered, on the calling thread, or waits while another dresses
    /// them. The fight's generator takes them if it lays the same plan.
    /// </summary>
    public static Place? DressAhead(FightLayout? layout)
    {
        if (layout == null)
            return null;

        Lazy<Place> dressing;
        lock (Gate)
        {
            if (ahead is not { } known || known.Layout != layout)
            {
                var plans = Plans();
                layout.Size(plans);
                var plan = RoomChain.Lay(plans, Corridors(), layout.Seed);
                var style = RoomStyles.Of(ThemeOf(layout.WorldId));
                known = (layout, plan, new Lazy<Place>(() => RoomDresser.Dress(plan, style)));
                ahead = known;
            }

            dressing = known.Dressing;
        }

        return dressing.Value;
    }

    /// <summary>The look of the fights of a world.</summary>
    public static WorldTheme ThemeOf(int worldId) => GameData.FindWorld(worldId)?.Theme ?? default;

    /// <summary>
    /// The rooms dressed ahead for this plan in this theme, which only one fight takes. None if there are none, if they are
    /// still being dressed, or if dressing them failed: then they are dressed here, where a fault shows.
    /// </summary>
    private static Place? DressedAhead(FloorPlan plan, WorldTheme theme)
    {
        lock (Gate)
        {
            if (ahead is not { } known || ThemeOf(known.Layout.WorldId) != theme || !IsSame(known.Plan, plan))
                return null;

            ahead = null;
            return known.Dressing.IsValueCreated ? known.Dressing.Value : null;
        }
    }

    private static bool IsSame(FloorPlan one, FloorPlan other) =>
        one.Seed == other.Seed && one.Areas.Select(Shape).SequenceEqual(other.Areas.Select(Shape));

    private static (string, Rectangle, bool) Shape(FloorArea area) => (area.Plan.Name, area.Cells, area.IsCorridor);

    private static RoomPlan[] Plans() =>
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
    ];

    private static RoomPlan Corridors() => new("Path") { Depth = (3, 3), SpawnContainer = "Corridors Enemies-Container" };
}
