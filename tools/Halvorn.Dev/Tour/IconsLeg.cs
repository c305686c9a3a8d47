/*
 * Lays icons out in one grid per picture, the items on one sheet and the skills followed by the
 * buffs on another. Sheet builds a world with nothing but a canvas in it and disposes it after the
 * shot.
 */
namespace Halvorn.Dev;

/// <summary>Sheets of every item, skill and buff icon.</summary>
internal sealed class IconsLeg : ITourLeg
{
    public void Run(Tour tour)
    {
        Sheet(tour, "icons-items", GameData.Items.Select(ItemIcons.For), size: 140);
        Sheet(
            tour,
            "icons-skills",
            [.. GameData.Skills.Select(SkillIcons.For), .. GameData.Buffs.Select(SkillIcons.For)],
            size: 100);
    }

    private static void Sheet(Tour tour, string name, IEnumerable<Picture> icons, float size)
    {
        using var world = new World();
        var grid = new Grid
        {
            Width = Length.Fill,
            Gap = 10,
            Children = [.. icons.Select(icon => new Image(icon) { Size = (size, size) })],
        };
        Scenes.Add(new Canvas(name) { Background = new Solid(Theme.Slate), Padding = 24, Children = [grid] });
        // The new canvas gets one frame in the world before Shoot draws it.
        world.Step(GameSession.FrameSeconds);
        tour.Shoot(name);
    }
}
