/*
 * Holds the template for dropped items, which FightScene.Assemble hands to its manager. The
 * factory builds a blank label and a hidden glint and gives both to DropItemFromEnemy, which
 * shares the root object with a TossedBody.
 */
namespace Halvorn.Content;

/// <summary>A dropped item as it lies in a fight: its icon and name, over a glint on the floor.</summary>
public static class LootLabel
{
    private static readonly Colour Glint = Colour.Hex(0xFFD98A);

    public static readonly Template Template = new("DropItem", () =>
    {
        var icon = new Image { Size = (64, 64) };
        var name = new HudText("") { FontSize = Theme.Small };
        var label = new WorldWidget { IgnoresInput = true, Room = RoomUse.Seeks, Children = [new Column { Gap = -4, Children = [name, icon] }] };
        // Starts hidden, and lies 0.05 above the floor so that the two surfaces do not coincide.
        var glint = new SceneObject("Glint")
        {
            Active = false,
            LocalPosition = new Vector3(0, 0.05f, 0),
            Behaviours = [new GroundRing { Radius = 0.45f, Thickness = 0.08f, Colour = Glint.WithAlpha(0.6f), Fill = 0.3f }],
        };
        var drop = new DropItemFromEnemy { icon = icon, label = name, shadowObj = glint, canvasGroup = label };
        return new SceneObject { Behaviours = [new TossedBody(), drop], Children = [label, glint] };
    });
}
