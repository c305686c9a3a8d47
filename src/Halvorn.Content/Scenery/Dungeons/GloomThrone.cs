/*
 * Builds a site of floating shards over a glowing nebula. LayOut records and furnishes the rooms,
 * and the shared Build then raises them with the Pave, Span, Rim and Foundation given here, before
 * Surround fills the depths. Room methods work around their room's centre, and several serve more
 * than one room, so their props have to leave the bridges of each one free. Beacon gives most
 * rooms their light, and Eclipse is drawn once in violet for the rifts and once in orange for the
 * throne.
 */
using static Halvorn.Content.SceneryColours;

namespace Halvorn.Content;

/// <summary>Shards of a palace adrift in the abyss, chained together, with the throne under a dead sun at their end.</summary>
public sealed class GloomThrone() : DungeonSite(106)
{
    private static readonly Colour Dusk = Colour.Hex(0xFF7848);
    private static readonly Colour Abyss = Colour.Hex(0x140624);
    private static readonly Colour Nightstone = Colour.Hex(0x483C68);

    protected override RoomStyle Style { get; } = RoomStyles.Of(WorldTheme.Abyss) with
    {
        Floor = Colour.Hex(0x706C88),
        Wall = Nightstone,
        Fog = Abyss,
        Litter = [Geology.Fissure(Magenta), Geology.Pebbles(Obsidian), Geology.Pebbles(Nightstone)],
    };

    /// <summary>
    /// Each bridge has to start and stop on its neighbours' edges: the first room ends at x 6 and
    /// the next, centred on 20 and 12 wide, begins at 14. Moving one room means moving its bridges
    /// and the way as well.
    /// </summary>
    protected override void LayOut()
    {
        Round(0, 0, 12, Rift);
        Bridge((6, 0), (14, 0));
        Round(20, 0, 12, Crossroads);
        Bridge((26, 0), (34, 0));
        Round(40, 0, 12, Reliquary);
        Bridge((20, 6), (20, 14));
        Terrace(20, 20, 20, 12, Gibbets);
        Bridge((30, 20), (38, 20));
        Round(44, 20, 12, Reliquary);
        Bridge((20, 26), (20, 34));
        Round(20, 44, 20, Kennel);
        Bridge((2, 44), (10, 44));
        Round(-4, 44, 12, Rift);
        Bridge((-18, 44), (-10, 44));
        Terrace(-24, 48, 12, 20, Courtiers);
        Bridge((-38, 44), (-30, 44));
        Round(-44, 44, 12, Reliquary);
        Bridge((-24, 58), (-24, 66));
        Round(-24, 76, 20, Observatory);
        Bridge((-14, 76), (-6, 76));
        Round(0, 76, 12, Crossroads);
        Bridge((0, 82), (0, 86));
        Terrace(0, 96, 12, 20, Courtiers);
        Bridge((6, 92), (14, 92));
        Round(20, 92, 12, Reliquary);
        Bridge((0, 106), (0, 114));
        Terrace(0, 122, 20, 16, ThroneRoom);
        // The four reliquaries are dead ends and lie off the way. A stretch stops short of its
        // last point, so the runes end before z 88 and the carpet starts there without a double
        // piece.
        Way(Trails.Runes(Dusk), (0, 0), (20, 0), (20, 44), (-24, 44), (-24, 76), (0, 76), (0, 88));
        Way(Trails.Carpet(Crimson.Darken(0.3f), Bronze), (0, 88), (0, 126));
    }

    /// <summary>
    /// Used for the cells of terraces; Span lays its own slabs, and round rooms are paved in rings.
    /// </summary>
    protected override void Pave(SceneryBuilder s) => Pavings.Slabs(s, Style);

    protected override void Span(SceneryBuilder s)
    {
        // Lies 0.3 below the floor, so its glow shows through the joints between the slabs.
        s.Paint(Magenta.Darken(0.25f).Glowing()).Patch(new(0, -0.3f, 0), Outline.Rectangle(Cell - 1, Cell));
        s.Around(4, _ =>
        {
            // Each slab is 1.85 wide and 0.98 off the middle, which leaves a joint of about 0.11.
            // Starting at -0.4 and 0.4 thick, its top is level with the floor at 0.
            using (s.At(0.98f, -0.4f, 0.98f, yaw: s.Random(-5, 5)))
            {
                s.Paint(Stonework.Weathered(s, Style.Floor).Shaded(0.5f))
                    .Block(Vector3.Zero, new(1.85f, 0.4f, 1.85f), bevel: 0.1f);
            }
        });
        // The chain hangs from the same height at both ends of the cell, so it carries on in the
        // next one.
        s.Mirrored(() => Regalia.Chain(s, new(2.2f, 0.6f, -2), new(2.2f, 0.6f, 2), sag: 0.4f, Steel.Darken(0.4f)));
    }

    protected override void Rim(SceneryBuilder s)
    {
        s.Paint(Magenta.Glowing(0.8f)).Box(new(0, 0, 0.1f), new(Cell, 0.08f, 0.1f)).Paint(Obsidian, Nightstone.Lighten(0.25f));
        // Four spikes, at -1.5, -0.5, 0.5 and 1.5. They start below the floor and lean outwards
        // from z 0.3 to 0.8, away from the room.
        for (var x = -1.5f; x < Cell / 2; x++)
            s.Spike(new(x, -0.5f, 0.3f), new(x + s.Random(-0.2f, 0.2f), s.Random(0.4f, 1.2f), 0.8f), 0.4f);
    }

    /// <summary>
    /// The outline shrinks to 0.4 of its size at 7 below, which makes a hanging shard of any
    /// terrace or round room. Its top stops at -0.08, just under the bed of the floor.
    /// </summary>
    protected override void Foundation(SceneryBuilder s, Vector2[] outline) => s
        .Paint(Paint.Gradient(Magenta.Darken(0.3f), Obsidian).Jittered(0.2f).Glowing(0.3f))
        .Loft([new(-7, 0.4f, 0.4f), new(-2.5f, 0.95f, 0.95f), new(-0.08f, 1.05f, 1.05f)], outline);

    /// <summary>
    /// Levels run downwards: drifters at -2.5, stars at -7 and the nebula at -8. The stars have to
    /// stay above the nebula to be seen.
    /// </summary>
    protected override void Surround(Outskirts outskirts) => outskirts
        .Flood(Material.Lit, Paint.By(Nebula).Glowing(), level: -8)
        .Scatter([Stars], level: -7, spacing: 3, (0, 20))
        .Scatter([Drifter], level: -2.5f, spacing: 6.5f, (2.5f, 13));

    /// <summary>
    /// Takes its colour from the position on the plane alone, so height has no effect. The factor
    /// of 0.07 stretches the noise into broad clouds.
    /// </summary>
    private static Colour Nebula(Vector3 point) =>
        Colour.Lerp(Abyss, Colour.Hex(0x6C1C84), Maths.Ramp(Noise.Fractal(point.X * 0.07f, point.Z * 0.07f), -0.2f, 0.7f));

    private static void Stars(SceneryBuilder s) =>
        s.Paint(Violet.Lighten(s.Random(0.2f, 0.9f)).Glowing()).Patch(Vector3.Zero, Outline.Star(2, 0.14f, 0.1f));

    private static void Drifter(SceneryBuilder s)
    {
        s.Paint(Paint.Gradient(Magenta.Darken(0.4f), Nightstone).Jittered(0.15f));
        // Widest near the top and pointed at -2.4, with a flat top at 0 that carries the crystals
        // or the column.
        s.Lathe(Vector3.Zero, [(0, -2.4f), (1.2f, -0.5f), (1, 0)], 5);
        s.Put(s.OneIn(2) ? Geology.Crystals(Magenta) : Stonework.BrokenColumn(Nightstone), 0, 0);
    }

    /// <summary>A claw that holds a flame.</summary>
    private static void Beacon(SceneryBuilder s)
    {
        Vector3[] talon = [new(0, 0, 0.4f), new(0, 0.7f, 0.12f), new(0, 1.3f, 0.5f), new(0, 1.9f, 0.35f)];
        // The four radii belong to the four points of the talon, and the last one closes it to a
        // tip.
        s.Paint(Obsidian, Nightstone).Around(3, _ => s.Tube(talon, [0.2f, 0.14f, 0.14f, 0], sides: 4));
        Fires.Blaze(s, new(0, 1.15f, 0), Dusk, size: 0.8f);
        s.Light(new(0, 2, 0), Dusk, range: 7.5f).Solid(0.45f);
    }

    /// <summary>A black disc of radius 1 in a ring of fire, upright about the origin.</summary>
    private static Prop Eclipse(Colour corona) => s =>
    {
        // Three panels lie behind one another, with the front towards -z: the black disc at 0, the
        // bright rim at 0.03 and the rays at 0.06. Equal depths would make them flicker.
        s.Paint(corona.Darken(0.25f).Glowing());
        s.Panel(new(0, 0, 0.06f), Outline.Star(16, 1.5f, 1.08f)).Paint(corona.Lighten(0.5f).Glowing());
        s.Panel(new(0, 0, 0.03f), Outline.Circle(1.08f, 24)).Paint(Gloom.Glowing());
        s.Panel(Vector3.Zero, Outline.Circle(1, 24)).Emit(PlumeKind.Halo, new(0, 0, 0.4f), corona, size: 2.4f);
    };

    private static void Crossroads(SceneryBuilder s) => s.Mirrored(() => s.Put(Beacon, 3.8f, 3.8f));

    private static void Rift(SceneryBuilder s)
    {
        var horn = Curve.Through(5, new(1.6f, 0, 5), new(2.6f, 1.6f, 5), new(2.1f, 3.2f, 5), new(0.8f, 4, 5));
        // At this scale the rays reach 1.95 from a centre at height 2, so they end just above the
        // floor. The collider is moved to z 5 to lie under the disc.
        s.Put(Eclipse(Violet), 0, 5, scale: 1.3f, y: 2).Solid(5, 1, new(0, 0, 5));
        s.Mirrored(() => s.Put(Beacon, 4, 3.2f).Paint(Obsidian, Nightstone.Lighten(0.3f)).Tube(horn, 0.5f, 0, sides: 5));
    }

    private static void Reliquary(SceneryBuilder s) =>
        s.Put(Geology.Crystals(Magenta), 0, 4.4f, scale: 2.2f).Mirrored(() => s.Put(Beacon, 3.4f, 3.4f));

    private static void Cage(SceneryBuilder s)
    {
        s.Paint(Steel.Darken(0.45f)).Cylinder(Vector3.Zero, 0.95f, 0.2f);
        s.Solid(0.95f);
        // The bars stand at 0.85, inside the edge of the floor disc at 0.95, and meet at a height
        // of 2.5.
        s.Around(8, _ => s.Tube([new(0, 0, 0.85f), new(0, 1.8f, 0.85f), new(0, 2.5f, 0)], 0.05f, sides: 3));
        s.Put(Graves.Skull, 0, 0, scale: 2, y: 0.8f).Emit(PlumeKind.Flames, new(0, 1, 0.2f), Ghostlight, size: 1.2f);
        s.Light(new(0, 1.5f, -0.8f), Ghostlight, range: 5, intensity: 0.7f);
    }

    private static void Gibbets(SceneryBuilder s) =>
        s.Mirrored(() => s.Put(Cage, 4.6f, 4.2f).Put(Cage, 8, 3.8f).Put(Beacon, 6.5f, -4));

    private static void Kennel(SceneryBuilder s)
    {
        s.Put(Graves.Ribcage, 1.2f, 6.6f, scale: 1.35f).Strew(Graves.Bones, 8, 2, 1, radius: 6, scale: 1.4f);
        s.Light(new(0, 3, 2), Ghostlight, range: 9, intensity: 0.7f);
        s.Mirrored(() =>
        {
            s.Put(Stonework.Obelisk(Nightstone, Magenta), 7.4f, 3.6f).Put(Beacon, 5.6f, -5);
            // Runs from the obelisk at 1.8 down almost to the floor, nearer the middle of the
            // room.
            Regalia.Chain(s, new(7.2f, 1.8f, 3.4f), new(3, 0.1f, 1.4f), sag: 0.7f, Steel.Darken(0.2f));
        });
    }

    /// <summary>
    /// Both rooms that use this have side bridges at z -4 from their centre, so nothing stands
    /// between -6 and -2.
    /// </summary>
    private static void Courtiers(SceneryBuilder s) => s.Mirrored(() => s
        .Put(Graves.Statue(Nightstone.Lighten(0.2f)), 4.6f, 7.6f, yaw: 30, scale: 1.15f)
        .Put(Graves.Statue(Nightstone.Lighten(0.2f)), 4.6f, 1, yaw: 45, scale: 1.15f)
        .Put(Beacon, 3.6f, 4.2f)
        .Put(Beacon, 4.4f, -8));

    /// <summary>The eye with which the chancellor watches the realm.</summary>
    private static void Observatory(SceneryBuilder s)
    {
        s.Put(Regalia.RuneCircle(Obsidian, Violet, radius: 4.2f), 0, 0);
        s.Mirrored(() => s.Put(Beacon, 6.4f, 3.6f).Put(Beacon, 5.6f, -5).Put(Goods.Books, 4.4f, 5, scale: 1.6f));

        // From here on positions count from the dais, not from the room's centre, until the method
        // ends.
        using var eye = s.At(0, 0, 6.4f);
        s.Put(Regalia.Dais(Nightstone, 4.6f, 3.6f, steps: 2), 0, 0).Light(new(0, 2.5f, -3), Magenta, range: 9, intensity: 0.9f);
        var tentacle = Curve.Through(5, new(0, 0.3f, 0.6f), new(0, 0.9f, 2.4f), new(0, 2.2f, 2.6f), new(0, 3, 3.4f));
        // The curve is drawn once along +z and turned. No bearing goes beyond 110 either way,
        // which leaves the front of the eye open.
        foreach (var bearing in (float[])[-110, -70, -30, 30, 70, 110])
        {
            using (s.Turned(bearing))
                s.Paint(Obsidian, Magenta).Tube(tentacle, 0.42f, 0, sides: 5);
        }

        // Opened after the tentacles, so that only the eyeball, iris and pupil tilt with it.
        using var gaze = s.At(0, 1.9f, 0, pitch: 30);
        s.Paint(Paint.Gradient(Magenta.Darken(0.3f), Ivory).Glowing(0.4f)).Sphere(Vector3.Zero, 1.4f, sides: 12);
        s.Paint(Dusk.Glowing()).Ellipsoid(new(0, 0, -1.1f), new(0.8f, 0.8f, 0.4f), sides: 12);
        // The iris bulges to -1.5 and the pupil to -1.52, so the pupil just stands out from it.
        s.Paint(Gloom).Extrude(new(0, 0, -1.42f), Outline.Star(2, 0.68f, 0.18f), 0.2f);
    }

    private static void ThroneRoom(SceneryBuilder s)
    {
        s.Mirrored(() => s.Put(Beacon, 4.4f, 2.6f, scale: 1.2f).Put(Beacon, 6, -4, scale: 1.2f).Put(Cage, 8.4f, 6.2f));
        // The beacons and cages above are measured from the room's centre, everything below from
        // the throne at z 5.6.
        using var throne = s.At(0, 0, 5.6f);
        // Doubled in size, the rays reach 3 from a centre at 1.9, so the lowest part sinks below
        // the floor and the sun seems to rise behind the throne.
        s.Put(Regalia.Dais(Nightstone, 9, 4.4f, steps: 3), 0, 0).Put(Eclipse(Dusk), 0, 1.2f, scale: 2, y: 1.9f);
        s.Paint(Obsidian.Lighten(0.1f).Shaded()).Block(new(0, 0.6f, -0.2f), new(2.2f, 0.6f, 1.5f), bevel: 0.1f);
        s.Paint(Crimson.Glowing(0.2f)).Block(new(0, 1.2f, -0.25f), new(1.7f, 0.14f, 1.3f));
        s.Extrude(new(0, 1.2f, 0.5f), Stonework.Lancet(1.6f, 1.9f), 0.2f);
        // Wider and taller than the crimson back and set behind it, so that it shows as a frame,
        // 0.25 wide on each side.
        s.Paint(Bronze).Extrude(new(0, 1, 0.65f), Stonework.Lancet(2.1f, 2.5f), 0.25f);
        s.Mirrored(() =>
        {
            s.Paint(Nightstone.Shaded()).Block(new(1.2f, 0.6f, -0.2f), new(0.5f, 1.1f, 1.6f), bevel: 0.08f);
            // The armrest starts at 0.6 and is 1.1 high, so the skull rests on it at 1.7.
            s.Put(Graves.Skull, 1.2f, -0.8f, scale: 1.5f, y: 1.7f).Put(Goods.Hoard, 2.8f, -0.6f, y: 0.6f);
            // Four blades a side roll by -16, -33, -50 and -67 degrees while their feet move
            // outwards, which spreads a fan between the throne's back and the eclipse.
            for (var blade = 0; blade < 4; blade++)
            {
                using (s.At(1 + 0.3f * blade, 0.5f, 0.9f, roll: -16 - 17 * blade))
                    s.Paint(Obsidian, Steel.Darken(0.3f)).Spike(Vector3.Zero, new(0, 3.8f, 0), 0.4f);
            }
        });
        s.Light(new(0, 3, -2.6f), Dusk, range: 9);
    }
}
