/*
 * Supplies the props that dungeons have in common, each drawn around its own origin. Some are
 * methods that draw directly, while DoorPosts and Chest take colours and return the prop to draw.
 * The door and its posts are separate props that fit together through DoorWidth. SwitchLights
 * links the rest: DungeonSite picks the colour of a door's posts and conduit by the door's
 * SwitchModel, and the lever uses entry 0 and the crystal entry 1, so the order of that array must
 * match the data.
 */
using static Halvorn.Content.SceneryColours;

namespace Halvorn.Content;

/// <summary>The boxes, the door and the switches that every dungeon shares. Their fronts face -z.</summary>
public static class DungeonModels
{
    public const float DoorWidth = 4;
    public const float DoorHeight = 3;

    /// <summary>The colour that ties each kind of switch to its door.</summary>
    public static readonly Colour[] SwitchLights = [Colour.Hex(0xFFA030), Colour.Hex(0x30B0FF)];

    /// <summary>
    /// The later two add an ornament measured for an unscaled chest, so ornament and chest have to
    /// share the same scale.
    /// </summary>
    public static readonly Prop[] Boxes =
    [
        Chest(Oak, Iron, lockLight: Lamplight),
        s => s.Put(Chest(Teal, Steel, lockLight: Ice), 0, 0, scale: 1.1f).Put(Studs, 0, 0, scale: 1.1f),
        s => s.Put(Chest(Crimson, Gold, lockLight: Ghostlight), 0, 0, scale: 1.25f).Put(Crest, 0, 0, scale: 1.25f),
    ];

    /// <summary>A slab of stone behind an iron grille, with a seal that glows on both faces.</summary>
    public static void Door(SceneryBuilder s)
    {
        var slab = Outline.Symmetric(new(DoorWidth / 2, 0), new(DoorWidth / 2, DoorHeight - 0.6f), new(1.1f, DoorHeight));
        s.Paint(Granite.Shaded(0.45f)).Extrude(Vector3.Zero, slab, 0.5f, bevel: 0.06f).Paint(Iron.Lighten(0.1f));
        // Gives five bars, from -1.6 to 1.6. The limit of 1.7 leaves room for rounding in the
        // repeated additions.
        for (var x = -1.6f; x < 1.7f; x += 0.8f)
        {
            // The bars follow the slab's sloping shoulders: 3.1 high in the middle and 2.78 at the
            // outermost, where the slab is about 2.67.
            var top = DoorHeight + 0.1f - 0.2f * MathF.Abs(x);
            s.Block(new(x, 0, 0), new(0.16f, top, 0.62f)).Cone(new(x, top, 0), 0.2f, 0.4f, sides: 4);
        }

        s.Paint(Bronze).Box(new(0, 0.5f, 0), new(DoorWidth, 0.2f, 0.68f)).Box(new(0, 2.1f, 0), new(DoorWidth, 0.2f, 0.68f));
        // Each layer of the seal is deeper than the one before, 0.8, 0.84 and 0.9, so that it
        // shows on both faces without flickering against it.
        s.Extrude(new(0, 1.35f, 0), Outline.Circle(0.85f), 0.8f, bevel: 0.05f);
        s.Paint(Gloom).Extrude(new(0, 1.35f, 0), Outline.Circle(0.66f), 0.84f);
        s.Paint(Crimson.Lighten(0.2f).Glowing()).Extrude(new(0, 1.35f, 0), Outline.Star(4, 0.6f, 0.2f), 0.9f);
        // The collider is 5 wide, which reaches the centres of the posts at 2.5 and leaves no gap
        // beside the slab.
        s.Emit(PlumeKind.Halo, new(0, 1.35f, -0.6f), Crimson, size: 1.3f).Solid(DoorWidth + 1, 0.8f, kind: ColliderKind.Wall);
    }

    public static Prop DoorPosts(Colour stone, Colour light) => s =>
    {
        s.Paint(Charcoal).Patch(new(0, 0.1f, 0), Outline.Rectangle(DoorWidth, 0.5f));
        s.Mirrored(() =>
        {
            using var post = s.At(DoorWidth / 2 + 0.5f, 0, 0);
            // Starts at -1.5 and is 2 high, so 0.5 shows above the floor and the rest reaches
            // below it.
            s.Paint(stone.Shaded(0.4f)).Block(new(0, -1.5f, 0), new(1.3f, 2, 1.6f), bevel: 0.08f);
            s.Paint(stone.Shaded()).Block(Vector3.Zero, new(1.1f, 3.1f, 1.3f), taper: 0.85f);
            s.Block(new(0, 3.1f, 0), new(1.2f, 0.25f, 1.4f), bevel: 0.06f).Paint(light.Glowing());
            s.Lathe(new(0, 3.35f, 0), [(0.1f, 0), (0.3f, 0.3f), (0, 0.85f)], sides: 4);
            // The runes sit at 1.1, 1.75 and 2.4, and each steps back by 0.02 to stay just in
            // front of the tapering post.
            for (var rune = 0; rune < 3; rune++)
                s.Panel(new(0, 1.1f + 0.65f * rune, -0.64f + 0.02f * rune), Outline.Star(2 + rune, 0.22f, 0.1f));
            s.Emit(PlumeKind.Halo, new(0, 3.7f, 0), light);
        });
        s.Light(new(0, 2.5f, -2), light, range: 6, intensity: 0.6f);
    };

    public static void LeverStand(SceneryBuilder s)
    {
        s.Paint(Granite.Shaded()).Block(Vector3.Zero, new(1.5f, 0.45f, 1.1f), bevel: 0.08f, taper: 0.9f);
        s.Paint(Bronze.Shaded()).Extrude(new(0, 0.5f, 0), Outline.Star(10, 0.66f, 0.5f), 0.5f);
        s.Paint(Iron).Extrude(new(0, 0.55f, 0), Outline.Circle(0.2f, 6), 0.7f);
        s.Solid(0.7f);
    }

    /// <summary>Turns about its origin.</summary>
    public static void LeverArm(SceneryBuilder s)
    {
        s.Paint(Steel.Shaded()).Cylinder(Vector3.Zero, 0.1f, 1.6f, sides: 5);
        s.Paint(Crimson).Cylinder(new(0, 1.1f, 0), 0.14f, 0.45f, sides: 5);
        s.Paint(SwitchLights[0].Glowing()).Sphere(new(0, 1.7f, 0), 0.26f, sides: 6);
    }

    public static void CrystalStand(SceneryBuilder s)
    {
        s.Paint(Granite.Shaded());
        s.Lathe(Vector3.Zero, [(0.75f, 0), (0.7f, 0.2f), (0.35f, 0.35f), (0.3f, 0.7f), (0.55f, 0.85f)], 6);
        s.Paint(Bronze).Around(3, _ => s.Tube([new(0, 0.75f, 0.4f), new(0, 1.1f, 0.68f), new(0, 1.55f, 0.55f)], 0.1f, 0, 4));
        s.Solid(0.7f);
    }

    /// <summary>
    /// Reaches 0.55 below its origin, so it has to be lifted by at least 1.4 to clear the top of
    /// its stand at 0.85.
    /// </summary>
    public static void Crystal(SceneryBuilder s) => s
        .Paint(Paint.Gradient(SwitchLights[1].Darken(0.3f), SwitchLights[1].Lighten(0.6f)).Jittered(0.15f).Glowing(0.85f))
        .Lathe(Vector3.Zero, [(0, -0.55f), (0.34f, -0.1f), (0.3f, 0.3f), (0, 0.75f)], sides: 5);

    private static Prop Chest(Colour boards, Colour bands, Colour lockLight) => s =>
    {
        s.Paint(boards.Shaded().Jittered(0.05f)).Block(Vector3.Zero, new(1.45f, 0.62f, 0.95f));
        // A lying cylinder whose lower half is hidden in the box makes the rounded lid; its radius
        // of 0.48 matches half the box's depth.
        s.Tube([new(-0.72f, 0.62f, 0), new(0.72f, 0.62f, 0)], 0.48f, sides: 10);
        s.Paint(bands.Shaded(0.15f)).Box(new(0, 0.6f, 0), new(1.54f, 0.1f, 1.04f)).Block(Vector3.Zero, new(1.54f, 0.12f, 1.04f));
        s.Mirrored(() => s.Block(new(0.5f, 0, 0), new(0.17f, 0.6f, 1.02f))
            .Tube([new(0.41f, 0.62f, 0), new(0.59f, 0.62f, 0)], 0.52f, sides: 10));
        s.Box(new(0, 0.56f, -0.53f), new(0.32f, 0.38f, 0.1f), bevel: 0.04f).Paint(lockLight.Glowing());
        s.Panel(new(0, 0.56f, -0.59f), Outline.Star(2, 0.13f, 0.08f));
        // The same lamplight for every chest; lockLight colours the keyhole alone.
        s.Light(new(0, 1.6f, -1.2f), Lamplight, range: 5, intensity: 0.5f);
        s.Emit(PlumeKind.Sparkles, Vector3.UnitY, Gold, size: 1.2f);
        s.Solid(1.5f, 1);
    };

    private static void Studs(SceneryBuilder s) => s.Paint(Steel).Mirrored(() =>
    {
        // Four studs a side, at -60, -20, 20 and 60 degrees around the lid's axis. Their feet at
        // 0.5 are just sunk in the band, whose radius is 0.52.
        for (var angle = -60; angle <= 60; angle += 40)
        {
            using (s.At(0.5f, 0.62f, 0, pitch: angle))
                s.Cone(new(0, 0.5f, 0), 0.08f, 0.17f, sides: 4);
        }
    });

    private static void Crest(SceneryBuilder s) => s.Put(Regalia.Crown, 0, 0, scale: 0.26f, y: 1.07f);
}
