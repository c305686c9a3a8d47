/*
 * Builds a volcanic dungeon of iron floors above lava, with one rail track leading through its
 * main rooms. LayOut joins the rooms and names the method that furnishes each, and those methods
 * place shared pieces such as cogs, crucibles, channels and moulds. Span, Rim and Foundation
 * replace how bridges, edges and the undersides of floors are drawn. Frames opened with using
 * shift whatever follows until they close, so in the furnace and anvil rooms the order of
 * statements decides where things stand.
 */
using static Halvorn.Content.SceneryColours;

namespace Halvorn.Content;

/// <summary>Iron floors over a lake of fire. The ore track runs past moulds and furnace to the anvil and its one sword.</summary>
public sealed class UndyingForge() : DungeonSite(102)
{
    /// <summary>
    /// Shared by the flood, the scattered rocks and the foot of the foundations, which must agree.
    /// Crucible posts reach down to -1.5 and so still end below the surface.
    /// </summary>
    private const float LavaLevel = -1.3f;

    private static readonly Colour WhiteHeat = Colour.Hex(0xFFB840);
    private static readonly Colour CastIron = Colour.Hex(0x505868);
    private static readonly Colour Firebrick = Colour.Hex(0x7C5048);

    protected override RoomStyle Style { get; } = RoomStyles.Of(WorldTheme.Volcano) with
    {
        Floor = Colour.Hex(0x5C6878),
        Stain = Colour.Hex(0x584440),
        Wall = Colour.Hex(0x585058),
        Cloth = Rust,
        Ambient = Colour.Hex(0x90A0C0),
        Ruin = 0.1f,
        Clutter = [Furniture.Anvil, Goods.OreCart, Ingots, Goods.Barrels],
        Litter = [Geology.Pebbles(Charcoal), Geology.Pebbles(Rust)],
    };

    /// <summary>
    /// Rooms and links meet edge to edge: the casting floor, centred at z = 24 with a depth of 20,
    /// starts at 14, where the first bridge ends. Armouries and gear rooms are side rooms that the
    /// track doesn't enter.
    /// </summary>
    protected override void LayOut()
    {
        Hall(0, 0, 12, 12, Depot);
        Bridge((0, 6), (0, 14));
        Hall(0, 24, 28, 20, CastingFloor);
        Corridor((-18, 24), (-14, 24));
        Hall(-24, 24, 12, 12, Armoury);
        Bridge((14, 24), (22, 24));
        Round(28, 24, 12, Turntable);
        Bridge((34, 24), (42, 24));
        Terrace(48, 24, 12, 12, Gearing);
        Bridge((28, 30), (28, 38));
        Hall(28, 46, 20, 16, FurnaceHall);
        Bridge((10, 48), (18, 48));
        Terrace(0, 48, 20, 12, Smeltery);
        Bridge((-18, 48), (-10, 48));
        Hall(-24, 48, 12, 12, Armoury);
        Bridge((0, 54), (0, 62));
        Round(0, 68, 12, Turntable);
        Bridge((-14, 68), (-6, 68));
        Terrace(-20, 68, 12, 12, Gearing);
        Bridge((0, 74), (0, 82));
        Round(0, 92, 20, GreatAnvil);
        // The track's corners are points inside rooms, so a room that moves must take its point
        // along. The last point is 4 short of the anvil room's centre, just inside the rune
        // circle.
        Way(Trails.Rails, (0, 0), (0, 24), (28, 24), (28, 48), (0, 48), (0, 88));
    }

    protected override void Pave(SceneryBuilder s) => Pavings.Plates(s, Style);

    protected override void Span(SceneryBuilder s)
    {
        s.Paint(CastIron.Shaded());
        // Slats 0.3 deep every 0.5 leave gaps of 0.2 to see the lava through, and their tops lie
        // level with the floor at y = 0. The start is a fixed number while the end follows Cell: a
        // Cell of 4 gives eight slats from -1.75 to 1.75.
        for (var z = -1.75f; z < Cell / 2; z += 0.5f)
            s.Block(new(0, -0.14f, z), new(Cell, 0.14f, 0.3f));
        // Reuses the edge of the rooms as a parapet, turned to run along each side of the bridge.
        s.Mirrored(() => s.Put(Rim, Cell / 2, 0, yaw: 90));
        s.Light(new(0, 1.2f, 0), Lava, range: 6, intensity: 0.6f);
    }

    protected override void Rim(SceneryBuilder s)
    {
        s.Paint(Iron.Shaded()).Block(new(0, -0.4f, 0.15f), new(Cell, 0.55f, 0.35f));
        // Two beams lean together into a peak at x = 1, and the mirror adds another at -1. The
        // peaks end at 0.7, inside the rail that covers y = 0.69 to 0.81.
        s.Mirrored(() => s
            .Beam(new(0, 0.1f, 0.15f), new(1, 0.7f, 0.15f), 0.11f)
            .Beam(new(2, 0.1f, 0.15f), new(1, 0.7f, 0.15f), 0.11f));
        s.Paint(Bronze).Box(new(0, 0.75f, 0.15f), new(Cell, 0.12f, 0.16f));
    }

    /// <summary>
    /// Widens the floor's own outline from 1.04 at the top to 1.1 at the lava, so it suits round
    /// and square rooms alike. It stops at -0.08 to stay beneath the paving.
    /// </summary>
    protected override void Foundation(SceneryBuilder s, Vector2[] outline) =>
        s.Paint(Paint.Gradient(Lava, Charcoal).Glowing(0.6f))
            .Loft([new(LavaLevel, 1.1f, 1.1f), new(-0.08f, 1.04f, 1.04f)], outline);

    protected override void Surround(Outskirts outskirts) => outskirts
        .Flood(Material.Lava, Lava.Darken(0.15f), LavaLevel)
        .Scatter([Geology.Spires(Basalt), Geology.Boulder(Charcoal), Slag], LavaLevel, spacing: 5.5f, (2.5f, 13), scale: 1.2f);

    /// <summary>
    /// Random is called inside the callback, so each of the four columns gets a height of its own.
    /// They stand about 1 apart with a radius of 0.62 and merge into one lump.
    /// </summary>
    private static void Slag(SceneryBuilder s) => s.Emit(PlumeKind.Embers, Vector3.Zero, Flame, size: 1.5f).Around(4, _ => s
        .Paint(Basalt.Shaded(0.5f)).Cylinder(new(0, 0, 0.7f), 0.62f, s.Random(0.2f, 1.1f), sides: 6));

    /// <summary>
    /// Stacks 3, 2 and 1 bars. Each layer shifts by half a bar's spacing: x is -0.4, 0 and 0.4,
    /// then -0.2 and 0.2, then 0. The method has to stay static because the Style initializer
    /// refers to it.
    /// </summary>
    private static void Ingots(SceneryBuilder s)
    {
        s.Paint(Gold.Shaded().Jittered().Glowing(0.2f));
        for (var layer = 0; layer < 3; layer++)
        {
            for (var bar = 0; bar < 3 - layer; bar++)
                s.Block(new(0.4f * bar + 0.2f * layer - 0.4f, 0.2f * layer, 0), new(0.36f, 0.2f, 0.9f), taper: 0.8f);
        }

        s.Solid(0.6f);
    }

    /// <summary>An upright cogwheel of radius 1 about the origin.</summary>
    private static Prop Cog(Colour metal) => s =>
    {
        // A lathe turns about the y axis, so the wheel is built lying flat and this pitch stands
        // it up.
        using (s.Turned(pitch: 90))
        {
            s.Paint(metal.Jittered());
            s.Lathe(Vector3.Zero, [(0.62f, -0.1f), (0.88f, -0.1f), (0.88f, 0.1f), (0.62f, 0.1f)], 12, false);
            // Teeth start at 0.82, inside the rim's outer edge of 0.88, and reach 1.06, which is a
            // little more than the nominal radius.
            s.Around(12, _ => s.Box(new(0, 0, 0.94f), new(0.24f, 0.2f, 0.24f)));
            // Three bars through the centre, 120 degrees apart, make six spokes. Their ends at
            // 0.75 are buried in the rim.
            s.Around(3, _ => s.Box(Vector3.Zero, new(0.13f, 0.12f, 1.5f))).Paint(Iron).Cylinder(new(0, -0.2f, 0), 0.22f, 0.4f, 6);
        }
    };

    /// <summary>A tilted pot between two posts, which pours towards the front.</summary>
    private static void Crucible(SceneryBuilder s)
    {
        s.Paint(Iron.Shaded()).Mirrored(() => s.Block(new(1.35f, -1.5f, 0), new(0.5f, 4, 0.9f), taper: 0.6f));
        s.Paint(Bronze).Tube([new(-1.7f, 2, 0), new(1.7f, 2, 0)], 0.15f);
        // The tilt applies to the pot and its melt only, and turns them about the axle at y = 2.
        using (s.At(0, 2, 0, pitch: -38))
        {
            s.Paint(CastIron.Shaded(0.5f)).Lathe(Vector3.Zero, [(0.5f, -1), (1, -0.5f), (1.05f, 0.5f), (1.2f, 0.7f)], sides: 10);
            s.Paint(Lava.Lighten(0.1f).Glowing()).Patch(new(0, 0.72f, 0), Outline.Circle(0.95f, 10));
        }

        s.Paint(Paint.Gradient(WhiteHeat, Flame).Glowing());
        // The stream narrows as it falls and lands 1.9 in front of the pot. Whoever places a
        // crucible must put a channel there: on the casting floor 7.6 - 1.9 = 5.7, within the
        // channel's 4.7 to 6.1.
        s.Tube([new(0, 2.1f, -1.05f), new(0, 1.7f, -1.6f), new(0, 0, -1.9f)], [0.32f, 0.2f, 0.17f], sides: 5);
        s.Emit(PlumeKind.Embers, new(0, 0.2f, -1.9f), WhiteHeat, size: 1.4f).Emit(PlumeKind.Halo, new(0, 0.5f, -1.9f), Flame, 2);
        s.Light(new(0, 1.5f, -3), Flame, range: 7).Solid(3.2f, 2);
    }

    private static Prop Channel(float width, float depth) => s =>
    {
        s.Put(Regalia.Basin(Basalt, Material.Lava, Flame, width, depth), 0, 0);
        s.Light(Vector3.UnitY, Lava, range: 6, intensity: 0.8f);
    };

    private static void Mould(SceneryBuilder s)
    {
        s.Paint(Basalt.Shaded()).Block(Vector3.Zero, new(1.5f, 0.4f, 3), bevel: 0.07f);
        s.Solid(1.5f, 3);
        var blade = Outline.Symmetric(new(0.08f, -1.25f), new(0.08f, -0.8f), new(0.5f, -0.8f), new(0.5f, -0.62f),
            new(0.2f, -0.6f), new(0.18f, 0.9f), new(0, 1.3f));
        // Lies 0.01 above the block's top at 0.4, or the stone would hide the glowing metal.
        s.Paint(Flame.Glowing(0.8f)).Patch(new(0, 0.41f, 0), blade);
    }

    private static void Depot(SceneryBuilder s) => s
        .Put(Goods.OreCart, 0, -4.2f, yaw: 90)
        .Mirrored(() => s.Put(Cog(Bronze), 4, 5.4f, scale: 1.5f, y: 1.2f).Put(Ingots, 3.6f, 2.6f, yaw: 20));

    /// <summary>
    /// Channels and moulds keep out of z = -3.25 to 4.7, the strip in which the track turns from
    /// the centre towards +x.
    /// </summary>
    private static void CastingFloor(SceneryBuilder s) => s.Mirrored(() => s
        .Put(Crucible, 3.6f, 7.6f)
        .Put(Channel(11, 1.4f), 6.5f, 5.4f)
        .Put(Channel(1.4f, 5.5f), 4.4f, -6)
        .Put(Mould, 7, -5.6f)
        .Put(Mould, 9.2f, -5.6f)
        .Put(Mould, 9, 8, yaw: 90));

    private static void Armoury(SceneryBuilder s) => s.Mirrored(() =>
    {
        // The solid strip covers x = 0 to 5, and its mirror image closes the other half, so one
        // wide barrier stands for the whole row of swords.
        s.Put(Ingots, 2.8f, 2.4f, yaw: 25).Put(Furniture.Anvil, 3.4f, -3.6f).Solid(5, 1, new(2.5f, 0, 5.4f));
        // Gives x = 0.7, 2.1, 3.5 and 4.9. Starting at half the step keeps the spacing of 1.4
        // across the middle as well.
        for (var x = 0.7f; x < 5; x += 1.4f)
            s.Put(Regalia.Greatsword(Steel.Shaded(), Bronze), x, 5.4f, scale: 0.6f);
    });

    private static void Turntable(SceneryBuilder s)
    {
        s.Paint(Bronze);
        Regalia.Ring(s, radius: 3.3f, width: 0.5f);
        s.Around(14, _ => s.Patch(new(0, 0.03f, 3.8f), Outline.Rectangle(0.75f, 0.6f)));
        s.Mirrored(() => s.Put(Fires.Brazier(Flame), 3.8f, 3.8f));
    }

    /// <summary>
    /// The two large cogs have their centres about 4.24 apart and radii adding up to 4.3, so their
    /// teeth mesh. Change a position or scale and the other has to follow.
    /// </summary>
    private static void Gearing(SceneryBuilder s) => s
        .Put(Cog(Bronze), -1.6f, 5.4f, scale: 2.6f, y: 0.7f)
        .Put(Cog(CastIron.Lighten(0.2f)), 2.6f, 5.4f, scale: 1.7f, y: 1.3f)
        .Put(Cog(Rust), -4.8f, 5.2f, scale: 1, y: 2)
        .Solid(11, 1, new(0, 0, 5.4f))
        .Mirrored(() => s.Put(Fires.Brazier(Flame), 4, 3));

    private static void Smeltery(SceneryBuilder s) =>
        s.Mirrored(() => s.Put(Crucible, 6, 6.6f).Put(Channel(5, 1.6f), 6, 4.4f).Put(Goods.OreCart, 6.5f, -4.4f));

    /// <summary>The furnace is a horned face, and its mouth is the hearth.</summary>
    private static void FurnaceHall(SceneryBuilder s)
    {
        // Placed from the room's centre, so it must come before the furnace frame. The channels
        // end at z = -0.1 and the woodpiles stand far back, which leaves z = 2 free for the track
        // to leave by the side.
        s.Mirrored(() => s.Put(Channel(1.3f, 7), 6, -3.6f).Put(Goods.Woodpile, 7.6f, 6.4f));
        // Stays open to the end of the method: all that follows is measured from the furnace, with
        // -z towards the room.
        using var furnace = s.At(0, 0, 6.2f);
        s.Put(Stonework.Wall(Firebrick, 7, 3.6f, thickness: 2), 0, 0.8f).Solid(7.4f, 3, new(0, 0, 0.4f));
        s.Paint(CastIron.Shaded());
        s.Extrude(new(0, 0, -0.3f), Outline.Symmetric(new(2.7f, 0), new(2.9f, 2.6f), new(1.8f, 3.5f)), 0.6f, 0.1f);
        s.Paint(Paint.Gradient(WhiteHeat, Lava).Glowing());
        // The iron face ends at z = -0.6, so the mouth and the eyes at -0.62 lie just in front of
        // it.
        s.Panel(new(0, 0.15f, -0.62f), Outline.Symmetric(new(1.9f, 0), new(2.1f, 1.1f), new(1.4f, 1.7f)));
        s.Mirrored(() =>
        {
            s.Paint(WhiteHeat.Glowing());
            s.Panel(new(0.45f, 2.25f, -0.62f), [new(0, 0), new(1.1f, 0.1f), new(1.4f, 0.7f)]);
            s.Paint(Iron, Bronze).Tube([new(2.6f, 2.4f, 0), new(4.2f, 2.5f, -0.6f), new(4.6f, 3.8f, -1)], 0.55f, 0);
            // Three teeth a side, at x = 0.35, 1 and 1.65. The upper ones hang down to y = 1 and
            // the lower ones rise to 0.6, which leaves a gap of 0.4 for the fire.
            for (var x = 0.35f; x < 1.8f; x += 0.65f)
                s.Paint(Charcoal).Spike(new(x, 1.85f, -0.7f), new(x, 1, -0.8f), 0.24f).Cone(new(x, 0, -0.9f), 0.24f, 0.6f, 4);
            s.Emit(PlumeKind.Flames, new(0.9f, 0.3f, -0.8f), Flame, size: 1.4f);
        });
        s.Light(new(0, 1.4f, -2.6f), Flame, range: 10, intensity: 1.3f);
    }

    private static void GreatAnvil(SceneryBuilder s)
    {
        // A side view, listed in order around the edge. It isn't symmetric: the left end is
        // shorter, and the tapering tube drawn later adds the horn there.
        Vector2[] anvil =
        [
            new(-2, 0), new(2, 0), new(1.7f, 0.4f), new(0.9f, 0.6f), new(1.1f, 1.1f), new(2.6f, 1.35f),
            new(2.6f, 1.9f), new(-2.4f, 1.9f), new(-2.4f, 1.25f), new(-1.1f, 1.1f), new(-0.9f, 0.6f), new(-1.7f, 0.4f),
        ];
        s.Put(Regalia.RuneCircle(Charcoal, Lava, radius: 3.8f), 0, -0.6f);
        s.Mirrored(() => s
            .Put(Fires.Brazier(Flame), 6, -5, scale: 1.2f)
            .Put(Cog(Bronze), 6.6f, 6.4f, yaw: 35, scale: 2, y: 0.6f));

        // Moves the origin to the anvil for the rest of the method, so the circle, braziers and
        // cogs have to be placed before it.
        using var middle = s.At(0, 0, 5.8f);
        s.Put(Channel(7, 3.6f), 0, 0).Paint(CastIron.Shaded(0.5f)).Extrude(Vector3.Zero, anvil, 2.2f, bevel: 0.1f);
        s.Tube([new(-2.3f, 1.5f, 0), new(-3.4f, 1.6f, 0), new(-4.4f, 1.85f, 0)], [0.5f, 0.34f, 0]);
        // Lays the sword flat along the anvil, 0.2 above its top at 1.9. The scale of 1.7 ends
        // with this frame and doesn't touch the sparks and light.
        using (s.At(-3.2f, 2.1f, -0.3f, yaw: 90, pitch: 90, scale: 1.7f))
            s.Put(Regalia.Greatsword(Paint.Gradient(WhiteHeat, Lava).Glowing(), Gold), 0, 0);
        s.Emit(PlumeKind.Embers, new(-1, 2.2f, 0), WhiteHeat, size: 2).Emit(PlumeKind.Halo, new(-1, 2.3f, -0.6f), Flame, size: 3);
        s.Light(new(0, 3.2f, -2), Flame, range: 10, intensity: 1.1f);
    }
}
