/*
 * Lays out a desert dungeon as rooms joined by bridges and corridors, and furnishes them. LayOut
 * gives each room a centre, a size and a method that fills it, and that method works in
 * coordinates with the room's centre at the origin. Smaller methods build the pieces, such as
 * lions, pools, columns and suns, which the room methods then place, often several times. The
 * builder keeps its paint from one call to the next, so Paint must come before the shapes it
 * colours. Mirrored repeats its callback on both sides of x = 0.
 */
using static Halvorn.Content.SceneryColours;

namespace Halvorn.Content;

/// <summary>An avenue of lions, a court of pools and a sundial lead to the winged disc under which it is always noon.</summary>
public sealed class SunTemple() : DungeonSite(103)
{
    /// <summary>
    /// The ground outside lies 0.6 below the floors. Lion plinths reach down to y = -1, so a level
    /// below that would leave the lions on the avenue's edge hanging in the air.
    /// </summary>
    private const float SandLevel = -0.6f;

    private static readonly Colour Lapis = Colour.Hex(0x2858B0);
    private static readonly Colour Turquoise = Colour.Hex(0x30B8B8);
    private static readonly Colour Sunlight = Colour.Hex(0xFFE070);

    /// <summary>
    /// Starts from the desert preset and replaces only the values listed. As an instance
    /// initializer it can use static members such as Lapis, but not instance ones.
    /// </summary>
    protected override RoomStyle Style { get; } = RoomStyles.Of(WorldTheme.Desert) with
    {
        Floor = Colour.Hex(0xCCBC9C),
        Wall = Colour.Hex(0xD09C68),
        Cloth = Lapis,
        Fog = Colour.Hex(0xF0D098),
        Ruin = 0.1f,
        Clutter = [Goods.Urn(Turquoise), Goods.Urns, Flora.Agave],
        Litter = [Geology.Pebbles(Sandstone), Flora.Grass(Straw)],
    };

    protected override float LampShare => 0.2f;

    /// <summary>
    /// Neighbours must meet edge to edge, and a size counts the whole width and depth. The pool
    /// court, for example, has its centre at z = 44 and a depth of 20, so it runs from 34, where
    /// one corridor ends, to 54, where the next begins.
    /// </summary>
    protected override void LayOut()
    {
        Round(0, 0, 12, Forecourt);
        Bridge((0, 6), (0, 10));
        Terrace(0, 20, 12, 20, Avenue);
        Corridor((0, 30), (0, 34));
        Hall(0, 44, 28, 20, PoolCourt);
        Corridor((14, 44), (18, 44));
        Hall(24, 44, 12, 12, Chapel);
        Corridor((-18, 44), (-14, 44));
        Hall(-24, 44, 12, 12, Treasury);
        Corridor((0, 54), (0, 62));
        Round(0, 72, 20, Sundial);
        Bridge((-18, 72), (-10, 72));
        Hall(-28, 76, 20, 20, ColumnHall);
        Corridor((-42, 76), (-38, 76));
        Hall(-48, 76, 12, 12, Treasury);
        Corridor((-28, 86), (-28, 90));
        Hall(-28, 96, 20, 12, Garden);
        Corridor((-18, 96), (-14, 96));
        Hall(-8, 96, 12, 12, Chapel);
        Corridor((-28, 102), (-28, 110));
        Terrace(-28, 118, 20, 16, NoonGate);
        // The carpet is laid in two runs to spare the sundial's floor: the first stops at z = 66,
        // 6 short of that room's centre, and the second starts 8 to its side. Both lengths exceed
        // the mosaic's radius of 4.6.
        Way(Trails.Carpet(Lapis, Gold), (0, 4.4f), (0, 66));
        Way(Trails.Carpet(Lapis, Gold), (-8, 72), (-28, 72), (-28, 114));
    }

    protected override void Pave(SceneryBuilder s) => Pavings.Pinwheel(s, Style, inlay: Turquoise.Darken(0.15f));

    protected override Atmosphere Mood() => Noon();

    /// <summary>
    /// Palm is listed twice and so holds two of the four entries. Land and scatter share SandLevel
    /// and move together, while the ripples sit 0.1 higher.
    /// </summary>
    protected override void Surround(Outskirts outskirts) => outskirts
        .Land(Sand.Darken(0.15f), Sand.Lighten(0.15f), SandLevel)
        .Scatter([Flora.Palm, Flora.Palm, Flora.Agave, Geology.Boulder(RedRock)], SandLevel, spacing: 6, (2.5f, 10))
        .Scatter([Geology.Ripples(Sand)], SandLevel + 0.1f, spacing: 8, (3, 12));

    /// <summary>A lion with a striped headcloth, couched on a plinth.</summary>
    private static void Lion(SceneryBuilder s)
    {
        // A Block rises from its base point, so this plinth runs from y = -1 to 0.5. The deep foot
        // hides the drop where a lion stands over a floor's edge.
        s.Paint(Marble.Shaded()).Block(new(0, -1, 0), new(1.9f, 1.5f, 4), bevel: 0.08f);
        s.Solid(1.9f, 4);
        s.Paint(Saffron.Lighten(0.25f).Shaded(0.2f).Jittered(0.04f)).Limb(new(0, 0.95f, 1.2f), new(0, 1.1f, -0.3f), 0.5f, 0.62f);
        s.Mirrored(() => s.Limb(new(0.45f, 0.72f, -0.3f), new(0.45f, 0.68f, -1.65f), 0.27f, 0.22f, sides: 5)
            .Ellipsoid(new(0.45f, 0.85f, 1.1f), new(0.32f, 0.42f, 0.6f), sides: 5));
        // Each stripe starts where the last one ends, 0.24 higher, and is 0.15 narrower: widths go
        // from 1.5 to 0.9 and the top comes to 2.5. Even stripes are Lapis, odd ones Gold.
        for (var stripe = 0; stripe < 5; stripe++)
        {
            s.Paint(stripe % 2 == 0 ? Lapis : Gold);
            s.Block(new(0, 1.3f + 0.24f * stripe, -0.5f), new(1.5f - 0.15f * stripe, 0.24f, 0.85f), taper: 0.9f);
        }

        s.Paint(Gold.Shaded()).Box(new(0, 1.95f, -0.95f), new(0.68f, 0.72f, 0.5f), bevel: 0.12f);
        s.Box(new(0, 1.8f, -1.25f), new(0.36f, 0.3f, 0.3f), taper: 0.7f);
        // The lion faces -z. Its head ends at z = -1.2 and the eyes at -1.22, so they stand just
        // clear of the face.
        s.Paint(Gloom).Mirrored(() => s.Box(new(0.17f, 2.08f, -1.19f), new(0.16f, 0.07f, 0.06f)));
    }

    /// <summary>
    /// The parts stack by height: the shaft ends at 2.1, where the capital begins, and the capital
    /// ends at 2.8, where the slab begins. Both bands are slightly wider than the shaft at their
    /// height; otherwise they would vanish inside it.
    /// </summary>
    private static void LotusColumn(SceneryBuilder s)
    {
        s.Paint(Limestone.Shaded(0.2f));
        s.Lathe(Vector3.Zero, [(0.7f, 0), (0.65f, 0.2f), (0.48f, 0.25f), (0.52f, 0.8f), (0.4f, 2.1f)]);
        s.Paint(Lapis).Cylinder(new(0, 0.7f, 0), 0.54f, 0.2f).Paint(Crimson).Cylinder(new(0, 1.85f, 0), 0.45f, 0.16f);
        s.Paint(Turquoise, Gold).Lathe(new(0, 2.1f, 0), [(0.42f, 0), (0.5f, 0.35f), (0.82f, 0.7f)]);
        s.Paint(Limestone).Block(new(0, 2.8f, 0), new(0.8f, 0.2f, 0.8f));
        s.Solid(0.65f);
    }

    /// <summary>An upright sun of radius 1 about the origin.</summary>
    private static void Disc(SceneryBuilder s)
    {
        // The three layers shrink in radius and grow in depth, so each shows in front of the one
        // before. The rays reach 1.6, which is the radius to allow for when placing the disc.
        s.Paint(Saffron.Glowing(0.5f)).Extrude(Vector3.Zero, Outline.Star(12, 1.6f, 1), 0.15f, bevel: 0.05f);
        s.Paint(Lapis).Extrude(Vector3.Zero, Outline.Circle(1, 16), 0.3f);
        s.Paint(Paint.Gradient(Sunlight, Snow).Glowing()).Ellipsoid(Vector3.Zero, new(0.85f, 0.85f, 0.4f), sides: 12);
        s.Emit(PlumeKind.Halo, new(0, 0, -0.5f), Sunlight, size: 2.2f);
    }

    private static void Pool(SceneryBuilder s)
    {
        // Each flower lies 0.05 above its leaf. Leaves reach about 1.4 from the centre, inside the
        // basin's half depth of 1.7.
        s.Put(Regalia.Basin(Marble, Material.Water, Turquoise, 5.5f, 3.4f), 0, 0).Around(3, _ => s
            .Paint(Leaf).Patch(new(0.3f, 0.15f, 1), Outline.Circle(0.36f, 7))
            .Paint(Snow).Patch(new(0.3f, 0.2f, 1), Outline.Star(6, 0.24f, 0.1f)));
    }

    /// <summary>A sun inlaid in the floor.</summary>
    private static Prop Mosaic(float radius) => s =>
    {
        // The layers rise by 0.006 each, since patches at one height would flicker through each
        // other. The big star's inner radius of 0.64 exceeds the heart's 0.55, which leaves an
        // unbroken Saffron band between them.
        s.Paint(Lapis).Patch(new(0, 0.022f, 0), Outline.Circle(radius, 24));
        s.Paint(Saffron).Patch(new(0, 0.028f, 0), Outline.Star(12, radius * 0.95f, radius * 0.64f));

        // A dark heart, against which a gilded boss can be seen.
        s.Paint(Lapis.Darken(0.45f)).Patch(new(0, 0.034f, 0), Outline.Circle(radius * 0.55f, 24));
        s.Paint(Gold).Patch(new(0, 0.04f, 0), Outline.Star(8, radius * 0.18f, radius * 0.08f));
        Regalia.Ring(s, radius, width: 0.25f);
        s.Claim(Vector3.Zero, radius);
    };

    private static void Forecourt(SceneryBuilder s) =>
        s.Put(Mosaic(3), 0, 0).Mirrored(() => s.Put(Stonework.Obelisk(Limestone, Turquoise), 3.4f, 4, scale: 1.2f));

    /// <summary>
    /// Four lions a side, at z = -6, -2, 2 and 6. At x = 6.2 they straddle the edge of a terrace
    /// that is 12 wide.
    /// </summary>
    private static void Avenue(SceneryBuilder s) => s.Mirrored(() =>
    {
        for (var z = -6; z <= 6; z += 4)
            s.Put(Lion, 6.2f, z, yaw: 48);
    });

    /// <summary>
    /// Mirrored covers only left and right, so front and back pools are both written out. They
    /// leave a cross of clear floor for the carpet and the side corridors, 7.5 wide along z and 5.8
    /// along x.
    /// </summary>
    private static void PoolCourt(SceneryBuilder s) => s.Mirrored(() => s
        .Put(Pool, 6.5f, 4.6f)
        .Put(Pool, 6.5f, -4.6f)
        .Put(LotusColumn, 3.6f, 8.4f)
        .Put(LotusColumn, 7.4f, 8.4f)
        .Put(Flora.Palm, 11.4f, 6.5f));

    private static void Chapel(SceneryBuilder s) => s
        .Put(Regalia.Dais(Limestone, 4, 2, steps: 3), 0, 4.8f)
        .Put(Disc, 0, 4.8f, y: 2)
        .Mirrored(() => s.Put(LotusColumn, 3.8f, 4.2f));

    /// <summary>
    /// The lion stands on the axis and stays outside Mirrored, which would draw it twice.
    /// </summary>
    private static void Treasury(SceneryBuilder s) => s.Put(Lion, 0, 4.6f, yaw: 90, scale: 0.9f).Mirrored(() =>
        s.Put(Goods.Hoard, 3.2f, 3.6f, scale: 1.6f).Put(Goods.Hoard, 3.4f, -3.4f).Put(Goods.Urn(Lapis), 4.6f, 4.6f));

    private static void Sundial(SceneryBuilder s)
    {
        s.Put(Mosaic(4.6f), 0, 0).Paint(Lapis);
        // Twelve marks outside the mosaic, whose points run 2, 3, 4 and then repeat: hour 0 gets
        // 2, hour 2 gets 4, hour 3 gets 2 again.
        s.Around(12, hour => s.Patch(new(0, 0.03f, 5.9f), Outline.Star(2 + hour % 3, 0.6f, 0.26f)));
        s.Put(Regalia.Dais(Limestone, 3, 3.6f, steps: 2), 0, 7.6f);
        // The raised, turned frame holds for the pointer alone. It must close before the obelisks,
        // which are placed from the room's centre.
        using (s.At(0, 0.4f, 7.6f, yaw: 60))
        {
            s.Paint(Gold.Shaded())
                .Extrude(Vector3.Zero, [new(-1.4f, 0), new(1.3f, 0), new(0.8f, 1.2f), new(1.7f, 3)], 0.35f, 0.08f);
        }

        // Bearing 0 is left free for the dais, 180 for the way in and -90 for the bridge out. The
        // cast gives the list the type that foreach needs.
        foreach (var bearing in (float[])[-60, -30, 30, 60, 90, 125, -125])
            s.Put(Stonework.Obelisk(Limestone, Turquoise), SceneryBuilder.Bearing(bearing, 8.6f));
    }

    private static void ColumnHall(SceneryBuilder s) => s.Mirrored(() =>
    {
        // The carpet comes in from the side at z = -4 and turns at the centre, so the front half
        // holds just the outer pair of columns.
        foreach (var (x, z) in ((float, float)[])[(3.8f, 3.6f), (7.4f, 3.6f), (3.8f, 7.6f), (7.4f, 7.6f), (7.4f, -7.6f)])
            s.Put(LotusColumn, x, z);
    });

    private static void Garden(SceneryBuilder s) =>
        s.Mirrored(() => s.Put(Pool, 6.2f, 3.9f, scale: 0.8f).Put(Flora.Palm, 8, -4).Put(Flora.Fern(Leaf), 5.5f, -4));

    private static void NoonGate(SceneryBuilder s)
    {
        s.Put(Mosaic(4), 0, -0.5f).Put(Regalia.Dais(Limestone, 12, 4, steps: 3), 0, 6.4f);
        s.Put(Disc, 0, 5.6f, scale: 1.15f, y: 2.3f);
        s.Mirrored(() =>
        {
            s.Paint(Sandstone.Shaded()).Block(new(3, 0, 7.4f), new(5.4f, 3.3f, 2), taper: 0.86f);
            s.Paint(Lapis).Block(new(3, 3.3f, 7.4f), new(4.7f, 0.25f, 1.8f));
            s.Paint(Turquoise, Limestone).Block(new(3, 3.55f, 7.4f), new(4.6f, 0.45f, 1.7f), taper: 1.15f);
            s.Put(Regalia.Dais(Gold, 3.6f, 1.1f, steps: 2), 3, 7.4f, y: 4);
            // Feathers shorten from 5 to 2.3 while turning 6.5 degrees further each time, which
            // fans them out. The step of 0.03 in z keeps overlapping feathers out of one plane,
            // behind the disc and in front of the wall. Each frame closes at the end of its pass,
            // so turns don't add up.
            for (var feather = 0; feather < 7; feather++)
            {
                using var quill = s.At(0.9f, 2.5f, 5.9f + 0.03f * feather, roll: -82 - 6.5f * feather);
                var length = 5 - 0.45f * feather;
                s.Paint(Gold, feather % 2 == 0 ? Turquoise : Lapis);
                s.Extrude(Vector3.Zero, Outline.Symmetric(new(0.1f, 0), new(0.32f, length - 0.6f), new(0, length)), 0.12f);
            }

            s.Put(Lion, 8, 4.6f, yaw: 20).Put(Goods.Hoard, 3.4f, 5, y: 0.4f);
            s.Put(Stonework.Obelisk(Limestone, Turquoise), 8.4f, -3);
        });
    }
}
