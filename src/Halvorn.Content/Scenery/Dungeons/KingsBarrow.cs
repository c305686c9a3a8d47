/*
 * Lays out a crypt of ten halls and builds the props that furnish them. LayOut places halls and
 * corridors on one plan and hands each hall a furnishing method, which works in coordinates about
 * that hall's centre. Those methods combine smaller props: a sarcophagus is a Coffin with an
 * Effigy on top, and the last room sets the same two parts separately to show a tomb that stands
 * open. Heights pass between the parts as plain numbers, so a change to one part has to be
 * followed through its users.
 */
using static Halvorn.Content.SceneryColours;

namespace Halvorn.Content;

/// <summary>Six kings lie along a purple carpet. The seventh tomb, at its end, stands open.</summary>
public sealed class KingsBarrow() : DungeonSite(104)
{
    private static readonly Colour Pall = Colour.Hex(0x58286C);
    private static readonly Colour Alabaster = Colour.Hex(0xC4C8D0);

    /// <summary>
    /// Copies the crypt style and replaces the properties named here. An instance initializer runs
    /// before the base constructor, so it can use static members such as Pall and SkullHeap but no
    /// instance ones.
    /// </summary>
    protected override RoomStyle Style { get; } = RoomStyles.Of(WorldTheme.Crypt) with
    {
        Floor = Colour.Hex(0x707C88),
        Wall = Colour.Hex(0x6C7888),
        Fire = Ghostlight.Darken(0.15f),
        Cloth = Pall,
        Fog = Colour.Hex(0x0C141C),
        Ruin = 0.15f,
        Litter = [Graves.Bones, Geology.Pebbles(Granite), Geology.Pebbles(Slate)],
        Clutter = [Goods.Urn(Slate), Fires.Candles, Graves.Headstone, SkullHeap],
    };

    /// <summary>
    /// A hall is given by its centre and its size, and corridors have to end on the halls' edges.
    /// The Hall of Kings, centred on z 28 and 28 deep, covers z 14 to 42, so one corridor stops at
    /// 14 and the next starts at 42.
    /// </summary>
    protected override void LayOut()
    {
        Hall(0, 0, 12, 12, Porch);
        Corridor((0, 6), (0, 14));
        Hall(0, 28, 20, 28, HallOfKings);
        Corridor((-14, 24), (-10, 24));
        Hall(-20, 24, 12, 12, Ossuary);
        Corridor((10, 32), (14, 32));
        Hall(20, 32, 12, 12, Vigil);
        Corridor((0, 42), (0, 50));
        Hall(0, 60, 20, 20, GuardRoom);
        Corridor((10, 60), (18, 60));
        Hall(28, 60, 20, 12, Catacomb);
        Corridor((38, 60), (42, 60));
        Hall(48, 60, 12, 12, Ossuary);
        Corridor((28, 66), (28, 74));
        Hall(28, 80, 20, 12, Catacomb);
        Corridor((14, 80), (18, 80));
        Hall(8, 80, 12, 12, Vigil);
        Corridor((28, 86), (28, 94));
        Hall(28, 102, 20, 16, SeventhTomb);
        // The carpet runs through hall centres and passes the side rooms by. It stops at z 104, 2
        // m past the last hall's centre and short of the dais, whose front edge is at 107.4.
        Way(Trails.Carpet(Pall, Bronze), (0, 0), (0, 60), (28, 60), (28, 104));
    }

    protected override void Pave(SceneryBuilder s) => Pavings.Slabs(s, Style);

    /// <summary>
    /// Land and Scatter share the level -0.9, so that the props stand on the ground and do not
    /// float above it.
    /// </summary>
    protected override void Surround(Outskirts outskirts) => outskirts
        .Land(Gloom, Style.Ground, level: -0.9f)
        .Scatter([Graves.Headstone, Graves.Grave, Geology.Boulder(Slate), Flora.DeadTree(Basalt)], -0.9f, spacing: 5, (2.2f, 8));

    private static void SkullHeap(SceneryBuilder s)
    {
        s.Paint(Ivory.Darken(0.45f).Jittered()).Rock(Vector3.Zero, new(0.6f, 0.35f, 0.5f));
        s.Put(Graves.Skull, -0.35f, -0.3f, yaw: 25).Put(Graves.Skull, 0.3f, -0.35f, yaw: -20).Put(Graves.Skull, 0, 0, y: 0.28f);
    }

    private static void Candelabrum(SceneryBuilder s)
    {
        s.Paint(Bronze.Shaded()).Lathe(Vector3.Zero, [(0.32f, 0), (0.07f, 0.2f), (0.05f, 1.2f), (0.42f, 1.35f)], sides: 6);
        s.Put(Fires.Candles, 0, 0, y: 1.35f).Emit(PlumeKind.Halo, new(0, 1.8f, 0), Lamplight, size: 1.1f);
        s.Light(new(0, 2.2f, 0), Lamplight, range: 6.5f, intensity: 0.9f).Solid(0.3f);
    }

    /// <summary>A lid that bears a sleeping king, whose head lies towards +z.</summary>
    private static void Effigy(SceneryBuilder s)
    {
        s.Paint(Granite.Shaded()).Block(Vector3.Zero, new(1.8f, 0.22f, 3.5f), bevel: 0.07f);
        s.Paint(Pall).Block(new(0, 0.2f, 1.15f), new(1.1f, 0.16f, 0.7f), bevel: 0.06f);
        // The figure is modelled standing up and then tipped over. Local +y becomes +z and local
        // -z points upwards, which is why the beard, hands and sword have negative z. The head, at
        // a height of 2.48, ends at z 1.03 on the pillow. The frame holds until the method ends.
        using var lying = s.At(0, 0.36f, -1.45f, pitch: 90);
        s.Paint(Alabaster.Jittered(0.05f));
        s.Loft([new(0.15f, 0.8f, 0.4f), new(1.3f, 0.75f, 0.5f), new(2, 1.15f, 0.55f), new(2.2f, 0.4f, 0.3f)]);
        s.Sphere(new(0, 2.48f, -0.15f), 0.3f, sides: 6).Spike(new(0, 2.35f, -0.36f), new(0, 1.95f, -0.36f), 0.17f);
        s.Mirrored(() => s.Tube([new(0.5f, 1.95f, -0.1f), new(0.52f, 1.45f, -0.2f), new(0, 1.6f, -0.4f)], 0.14f, sides: 4)
            .Box(new(0.18f, 0.08f, -0.15f), new(0.24f, 0.2f, 0.45f)));
        s.Put(Regalia.Crown, 0, -0.15f, scale: 0.27f, y: 2.62f);
        // At this scale the four-metre sword is about 1.7 m long and lies along the body, from the
        // shins to the chest.
        s.Put(Regalia.Greatsword(Steel, Gold), 0, -0.34f, scale: 0.42f, y: 0.2f);
    }

    private static void Coffin(SceneryBuilder s)
    {
        s.Put(Regalia.Dais(Slate.Lighten(0.15f), 2.5f, 4.2f, steps: 1), 0, 0);
        // The chest stands on the 0.2 m step and is 0.8 m high, so its top is at 1.0. Sarcophagus
        // lays the lid at that height.
        s.Paint(Granite.Shaded(0.45f)).Block(new(0, 0.2f, 0), new(1.5f, 0.8f, 3.2f), taper: 1.08f);
        s.Paint(Bronze).Block(new(0, 0.3f, 0), new(1.6f, 0.09f, 3.3f));
        // Slightly wider than the chest and narrower than the lid, this slab shows as a line of
        // light between the two. Without a lid its whole top is in view, which SeventhTomb covers
        // with patches.
        s.Paint(Ghostlight.Glowing(0.8f)).Block(new(0, 0.93f, 0), new(1.66f, 0.08f, 3.48f));
    }

    /// <summary>
    /// Neither Effigy nor the candles call Solid. The footprint comes from the Dais inside Coffin.
    /// </summary>
    private static void Sarcophagus(SceneryBuilder s) =>
        s.Put(Coffin, 0, 0).Put(Effigy, 0, 0, y: 1).Put(Fires.Candles, 1, -1.85f, y: 0.2f);

    /// <summary>Two metres of shelves full of skulls.</summary>
    private static void Niches(SceneryBuilder s)
    {
        s.Paint(Gloom).Block(new(0, 0, 0.25f), new(2, 2, 0.2f)).Paint(Granite.Shaded(0.3f));
        s.Mirrored(() => s.Block(new(0.95f, 0, 0), new(0.2f, 2.1f, 0.75f)));
        for (var shelf = 0; shelf < 3; shelf++)
        {
            // Higher shelves are shallower: 0.9, 0.7 and 0.5 m. The skulls move back with them and
            // stand at 0.22 above each shelf's base offset, which is the top of the 0.12 m plate
            // that starts at 0.1.
            s.Paint(Granite).Block(new(0, 0.1f + 0.65f * shelf, 0), new(2, 0.12f, 0.9f - 0.2f * shelf));
            var spot = new Vector3(0.38f, 0.22f + 0.65f * shelf, -0.2f + 0.08f * shelf);
            s.Mirrored(() => s.Put(Graves.Skull, spot, yaw: s.Random(-25, 25), scale: 1.15f));
        }

        s.Solid(2, 0.9f);
    }

    private static void Porch(SceneryBuilder s) => s.Mirrored(() => s
        .Put(Graves.Statue(Granite), 3.7f, 4.6f, yaw: 15)
        .Put(Candelabrum, 2.2f, 2.6f)
        .Put(Graves.Tomb(Granite), 4.6f, -2));

    private static void HallOfKings(SceneryBuilder s) => s.Mirrored(() =>
    {
        // Three places on two sides make the six kings. The side corridors meet this hall at local
        // z -4 and 4, in the gaps between the tombs.
        foreach (var z in (float[])[-8, 0, 8])
            s.Put(Sarcophagus, 6, z, yaw: 60).Put(Candelabrum, 3.2f, z + 1.2f);
        s.Put(Niches, 4.5f, 13.4f).Put(Niches, 7.5f, 13.4f);
    });

    /// <summary>
    /// Niches fill the middle of the far wall, so this furnishing suits halls that are entered from
    /// the side. Catacomb leaves that middle free for a corridor.
    /// </summary>
    private static void Ossuary(SceneryBuilder s) => s.Mirrored(() => s
        .Put(Niches, 1.1f, 5.4f)
        .Put(Niches, 3.3f, 5.4f)
        .Put(SkullHeap, 3, 3.4f, scale: 1.5f)
        .Put(Candelabrum, 2.4f, 2)
        .Strew(Graves.Bones, 3, 3, -3, radius: 2));

    private static void Vigil(SceneryBuilder s) => s
        .Put(Graves.Statue(Alabaster), 0, 4.4f, scale: 1.15f)
        .Mirrored(() => s
            .Strew(Fires.Candles, 4, 2.2f, 3.6f, radius: 1.2f)
            .Put(Candelabrum, 3.8f, 3)
            .Put(Furniture.Pew, 2.6f, -3.4f, yaw: 180));

    private static void Catacomb(SceneryBuilder s) => s.Mirrored(() => s
        .Put(Niches, 4.4f, 5.4f)
        .Put(Niches, 7.6f, 5.4f)
        .Put(Graves.Tomb(Granite), 6.5f, -3.8f, yaw: 90)
        .Put(Candelabrum, 3.2f, 3.4f));

    private static void GuardRoom(SceneryBuilder s)
    {
        s.Put(Regalia.RuneCircle(Granite.Darken(0.45f), Ghostlight, radius: 5), 0, 0);
        s.Light(new(0, 3, 0), Lamplight, range: 9, intensity: 0.7f).Put(Graves.Statue(Alabaster), 0, 7, scale: 1.15f);
        // The bearings run 40, 76, 112 and on to 328. Without 76, near the exit towards +x, and
        // 184, near the entrance from -z, seven swords remain.
        for (var bearing = 40; bearing < 360; bearing += 36)
        {
            // The ring of the guards' swords opens where the carpet comes and goes.
            if (bearing is not (76 or 184))
                s.Put(PlantedSword, SceneryBuilder.Bearing(bearing, 6.8f), yaw: s.Random(-25, 25));
        }
    }

    private static void PlantedSword(SceneryBuilder s)
    {
        // Solid is called before the tilted frame opens, so the footprint stays upright and
        // unscaled.
        s.Put(Stonework.Rubble(Granite), 0, 0).Put(Fires.Candles, 0.5f, -0.5f).Solid(0.4f);
        // Sinking the sword by 0.4 m hides its point, since the blade tapers over its lowest 0.5 m
        // and the scale is 0.8.
        using (s.At(0, -0.4f, 0, roll: s.Random(-9, 9), scale: 0.8f))
            s.Put(Regalia.Greatsword(Paint.Gradient(Ghostlight, Steel).Glowing(0.3f), Bronze), 0, 0);
    }

    private static void SeventhTomb(SceneryBuilder s)
    {
        s.Put(Regalia.Dais(Granite, 8.6f, 4.4f, steps: 2), 0, 5.6f).Put(Coffin, 0, 5.8f, yaw: 90, scale: 1.25f, y: 0.3f);
        // No hole is cut. The coffin's top comes to 0.3 + 1.01 × 1.25 = 1.56, and two patches lie
        // just above it: a bright one, then a dark one 0.3 m smaller both ways, which leaves a
        // glowing rim around what looks like an open pit. The centimetre between them keeps their
        // surfaces apart.
        s.Paint(Ghostlight.Lighten(0.3f).Glowing()).Patch(new(0, 1.58f, 5.8f), Outline.Rectangle(3.7f, 1.5f));
        s.Paint(Gloom).Patch(new(0, 1.59f, 5.8f), Outline.Rectangle(3.4f, 1.2f, bevel: 0.3f));
        s.Put(Regalia.Crown, 0, 5.4f, scale: 0.8f, y: 2.3f).Light(new(0, 2.6f, 4), Ghostlight, range: 9, intensity: 1.1f);
        s.Emit(PlumeKind.Embers, new(0, 1.6f, 5.8f), Ghostlight, size: 2);
        s.Emit(PlumeKind.Halo, new(0, 2.4f, 5.4f), Ghostlight, 2.5f);
        // The lid lies thrown aside. Effigy has no footprint of its own, so it is given one here,
        // inside the turned frame, to match the way the lid lies.
        using (s.At(-5.4f, 0.3f, 3.4f, yaw: -35, roll: 14, scale: 1.15f))
            s.Put(Effigy, 0, 0).Solid(1.8f, 3.4f);

        s.Mirrored(() => s
            .Put(Graves.Statue(Alabaster), 5.6f, 6.8f, yaw: 20)
            .Put(Goods.Hoard, 3.4f, 4.6f, y: 0.4f)
            .Put(Furniture.Banner(Pall), 8, 7.2f)
            .Put(Candelabrum, 3, 2.4f)
            .Put(Candelabrum, 6, -3.5f));
    }
}
