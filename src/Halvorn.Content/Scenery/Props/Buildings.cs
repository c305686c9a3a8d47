/*
 * Draws houses, taverns and their parts as simple solids on a SceneryBuilder. Parts with variable
 * measures are methods that return a Prop, which does its drawing when it is given a builder,
 * while fixed ones take the builder directly. House gets its timberwork from Framing and its top
 * from Roof, and Cottage and Inn dress such shells with fittings; Caravanserai is made of Adobe
 * blocks instead. Fronts face negative z, and fittings are placed by hand, so a change of width or
 * depth means moving them too. A paint serves the shapes that follow it, so the order of calls
 * matters.
 */
using static Halvorn.Content.SceneryColours;

namespace Halvorn.Content;

/// <summary>Houses and the parts they are made of.</summary>
public static class Buildings
{
    /// <summary>A shingled gable roof with its eaves level with the origin and its ridge along z.</summary>
    public static Prop Roof(Colour shingle, float width, float length, float rise) => s =>
    {
        var slope = MathF.Sqrt(width * width / 4 + rise * rise);
        // The casts round down, and the minimum of 2 keeps the divisions below from meeting zero
        // on a small roof. A roof 4.8 wide with a rise of 1.98 has a slope of about 3.11; at a
        // length of 4.9 it gets 6 rows of 7 shingles.
        var (rows, columns) = (Math.Max(2, (int)(slope / 0.5f)), Math.Max(2, (int)(length / 0.65f)));
        s.Mirrored(() =>
        {
            // Moves the frame to the ridge and tips it, so that x runs down the slope and reaches
            // the eaves, at height zero, when x equals slope.
            using var pitch = s.At(0, rise, 0, roll: -float.RadiansToDegrees(MathF.Atan2(rise, width / 2)));
            s.Paint(Timber).Box(new(slope / 2, -0.08f, 0), new(slope, 0.16f, length + 0.1f));
            for (var tile = 0; tile < rows * columns; tile++)
            {
                // The quotient is the row, counted down from the ridge, and the remainder the
                // place along it: with 7 columns, tile 9 is the third shingle of the second row.
                // The roll lifts its lower edge over the row beneath.
                using (s.At((tile / columns + 0.55f) * slope / rows, 0.05f,
                    ((tile % columns + 0.5f) / columns - 0.5f) * length, roll: 9))
                {
                    s.Paint(Stonework.Weathered(s, shingle));
                    s.Box(Vector3.Zero, new(slope / rows + s.Random(0.05f, 0.2f), 0.06f, length / columns - 0.02f));
                }
            }
        });
        s.Paint(Timber).Box(new(0, rise + 0.05f, 0), new(0.2f, 0.2f, length + 0.25f));
    };

    /// <summary>Plastered walls in a timber frame on a stone footing, under a roof whose gable faces the front.</summary>
    public static Prop House(Colour shingle, float width, float depth, float height = 2.4f) => s =>
    {
        var rise = width * 0.42f;
        s.Paint(Linen.Darken(0.08f).Grounded(height, 0.3f));
        s.Extrude(
            Vector3.Zero, Outline.Symmetric(new(width / 2, 0), new(width / 2, height), new(0, height + rise - 0.1f)), depth);
        // Even sides are front and back, odd ones the flanks, so length and distance swap: a house
        // 4 by 4.2 gets frames 4 long at 2.1 from the centre, and 4.2 long at 2.
        s.Around(4, side => s.Put(Framing(side % 2 == 0 ? width : depth, height), 0, -(side % 2 == 0 ? depth : width) / 2));
        s.Paint(Timber).Block(new(0, height, -depth / 2), new(0.16f, rise - 0.2f, 0.1f));
        // Sinking the roof by 0.25 hangs the eaves below the wall tops, and the extra 0.3 of rise
        // still leaves the ridge 0.15 above the gable's peak.
        s.Put(Roof(shingle, width + 0.8f, depth + 0.7f, rise + 0.3f), 0, 0, y: height - 0.25f).Solid(width + 0.3f, depth + 0.3f);
    };

    public static void Cottage(SceneryBuilder s)
    {
        s.Put(House(s.Pick([Slate, Straw.Darken(0.15f), Clay.Darken(0.2f)]), width: 4, depth: 4.2f), 0, 0);
        s.Put(Door, -0.8f, -2.2f, scale: 0.9f).Put(Window, 1, -2.16f, y: 1.4f).Put(Window, 0, -2.16f, scale: 0.7f, y: 3);
        s.Put(Chimney, 1.1f, 0.9f, y: 2.6f).Put(Goods.Barrel, 2.5f, -1.6f);
        s.Light(new(0.6f, 1.4f, -3), Lamplight, range: 5, intensity: 0.7f);
    }

    /// <summary>The cathedral camp's tavern. Its door is at the middle of its front.</summary>
    public static void Inn(SceneryBuilder s)
    {
        var shingle = Crimson.Darken(0.2f);
        // Turned by 90 degrees, the wing runs along x: its ends are at 3.7 on either side and its
        // front wall is at z = -1.2. The block on the next line reaches out to -2.2, so the
        // fittings need two different depths.
        s.Put(House(shingle, width: 3.8f, depth: 7.4f, height: 2.3f), 0, 0.7f, yaw: 90);
        s.Put(House(shingle, width: 3.4f, depth: 2.8f, height: 2.6f), 0, -0.8f).Put(Chimney, -2.7f, 1, y: 2.9f);
        s.Put(Door, 0, -2.32f, scale: 1.1f).Put(Window, 0, -2.28f, scale: 0.75f, y: 3.1f);
        s.Mirrored(() => s.Put(Window, 2.75f, -1.27f, y: 1.35f).Put(Fires.Lantern, 1.15f, -2.45f, y: 1.5f));
        s.Put(Window, 3.77f, 0.7f, yaw: -90, y: 1.4f).Put(TavernSign, 1.7f, -2.3f, y: 2.6f);
        s.Put(Goods.Barrels, 2.9f, -2.1f).Put(Furniture.Table, -3.2f, -3).Put(Goods.Woodpile, 4.5f, 1.2f, yaw: 90);
        s.Light(new(0, 1.8f, -3.4f), Lamplight, range: 7, intensity: 1.1f);
    }

    /// <summary>The desert camp's tavern. Its door is at the middle of its front.</summary>
    public static void Caravanserai(SceneryBuilder s)
    {
        s.Put(Adobe(4, 3.8f, height: 3.1f), 0, -0.2f);
        s.Put(Adobe(2.4f, 3.2f, height: 2.7f), -3, 0.4f).Put(Adobe(2.2f, 3, height: 2.2f), 2.9f, 0.4f);
        s.Paint(Linen).Cylinder(new(0, 3, 0), 1.3f, 0.35f, sides: 12).Paint(Teal.Shaded().Jittered(0.1f));
        s.Lathe(new(0, 3.35f, 0), [(1.2f, 0), (1.38f, 0.35f), (1.2f, 0.8f), (0.6f, 1.2f), (0.1f, 1.5f)], sides: 12);
        s.Paint(Gold).Lathe(new(0, 4.8f, 0), [(0.05f, 0), (0.17f, 0.16f), (0.05f, 0.3f), (0, 0.7f)], sides: 5);
        // The arch's face is at z = -2.2, the glowing panel at -2.21 and the curtains ahead of
        // both, so that no two of them share a plane and flicker.
        s.Paint(Teal).Extrude(new(0, 0, -2.1f), Stonework.Lancet(1.9f, 2.6f), 0.2f).Paint(Lamplight, Lava.Darken(0.3f)).Glow();
        s.Panel(new(0, 0, -2.21f), Stonework.Lancet(1.3f, 2.2f)).Paint(Crimson.Shaded());
        s.Mirrored(() => s.Extrude(new(0, 0, -2.25f),
            [new(0.05f, 2.15f), new(0.66f, 1.6f), new(0.66f, 0.1f), new(0.45f, 0.1f), new(0.52f, 0.9f)], 0.06f));
        s.Mirrored(() => s.Put(Fires.Lantern, 1.4f, -2.3f, y: 1.5f).Put(Window, 2.95f, -1.2f, scale: 0.8f, y: 1.3f));
        s.Put(Tents.Awning(Crimson, width: 2.7f, depth: 1.9f), -3.3f, -2.1f, scale: 0.95f).Put(Furniture.Table, -3.2f, -3);
        s.Put(Furniture.Rug(Crimson, Saffron), 0, -3.4f, yaw: 90).Put(TavernSign, 1.9f, -2.15f, y: 2.7f);
        // The urns at 2.2 and the rug at 2.7 lie on the flat roofs of the side blocks, so these
        // heights must follow theirs.
        s.Put(Goods.Barrels, 3, -2).Put(Goods.Urns, 3, 0.5f, scale: 0.8f, y: 2.2f);
        s.Put(Furniture.Rug(Indigo, Linen), -3, 0.4f, 90, 0.9f, y: 2.7f);
        s.Light(new(0, 1.8f, -3.4f), Lamplight, range: 6, intensity: 0.8f);
    }

    /// <summary>A flat-roofed block of mud brick with a parapet and jutting beams.</summary>
    public static Prop Adobe(float width, float depth, float height) => s =>
    {
        var plaster = Colour.Hex(0xE8C898);
        s.Paint(plaster.Grounded(height, 0.25f)).Block(Vector3.Zero, new(width, height, depth), bevel: 0.1f, taper: 0.97f);
        s.Paint(Clay.Shaded()).Block(Vector3.Zero, new(width + 0.06f, 0.5f, depth + 0.06f));
        s.Around(4, side =>
        {
            var (length, reach) = side % 2 == 0 ? (width, depth / 2) : (depth, width / 2);
            s.Paint(plaster.Lighten(0.2f));
            // Parapets overlap at the corners; the extra 0.01 on odd sides keeps their tops out of
            // one plane.
            s.Block(new(0, height - 0.1f, reach - 0.14f), new(length, 0.3f + side % 2 * 0.01f, 0.28f));
            s.Block(new(length / 2 - 0.16f, height, reach - 0.16f), new(0.42f, 0.45f, 0.42f), taper: 0.7f).Paint(Timber);
            // Beams start 0.45 from one corner and stop short of 0.3 from the other: a side of 4
            // gets six, from -1.55 to 1.55, and a side of 2.4 gets three.
            for (var x = 0.45f - length / 2; x < length / 2 - 0.3f; x += 0.62f)
                s.Box(new(x, height - 0.3f, reach), new(0.13f, 0.13f, 0.5f));
        });
        s.Solid(width, depth);
    };

    public static void Door(SceneryBuilder s)
    {
        s.Paint(Granite.Shaded()).Extrude(Vector3.Zero, Stonework.Lancet(1.5f, 2.15f), 0.24f);
        s.Block(new(0, 0, -0.3f), new(1.6f, 0.1f, 0.6f));
        s.Paint(Lamplight, Flame).Glow();
        s.Panel(new(0, 0.1f, -0.125f), Stonework.Lancet(1.1f, 1.82f));
        // The hinge is at the edge of the lit opening, which is 1.1 wide. The leaf is 0.72 wide
        // and stands ajar, so light shows past it.
        using (s.At(-0.55f, 0.1f, -0.15f, yaw: 28))
        {
            s.Paint(Oak.Shaded()).Block(new(0.36f, 0, 0), new(0.72f, 1.4f, 0.07f));
            s.Paint(Iron).Box(new(0.3f, 0.3f, 0), new(0.6f, 0.08f, 0.1f)).Box(new(0.3f, 1.1f, 0), new(0.6f, 0.08f, 0.1f));
        }
    }

    /// <summary>
    /// The origin is the middle of the pane, not the foot as in Door, so callers pass the height of
    /// the centre as y.
    /// </summary>
    public static void Window(SceneryBuilder s)
    {
        s.Paint(Flame, Lamplight.Lighten(0.3f)).Glow().Box(Vector3.Zero, new(0.7f, 0.75f, 0.1f));
        s.Paint(Timber).Box(Vector3.Zero, new(0.06f, 0.8f, 0.15f));
        s.Box(Vector3.Zero, new(0.75f, 0.06f, 0.14f)).Box(new(0, -0.42f, 0), new(0.95f, 0.1f, 0.3f));
        s.Paint(Teal.Darken(0.25f)).Mirrored(() => s.Box(new(0.48f, 0, -0.02f), new(0.26f, 0.82f, 0.12f)));
    }

    public static void Chimney(SceneryBuilder s)
    {
        s.Put(Stonework.Wall(Granite, 0.7f, 1.7f), 0, 0).Paint(Gloom).Patch(new(0, 1.81f, 0), Outline.Rectangle(0.4f, 0.4f));
        s.Emit(PlumeKind.Smoke, new(0, 1.9f, 0), Smoke);
    }

    private static Prop Framing(float length, float height) => s =>
    {
        s.Put(Stonework.Wall(Granite, length + 0.2f, 0.4f, thickness: 0.2f), 0, 0);
        s.Paint(Timber).Box(new(0, height - 0.1f, 0), new(length, 0.18f, 0.14f)).Mirrored(() =>
        {
            s.Block(new(length / 2 - 0.03f, 0, 0), new(0.22f, height, 0.18f));
            // The brace goes 0.65 in and 0.65 up, which makes 45 degrees from the post to the top
            // beam.
            s.Beam(new(length / 2, height - 0.75f, 0), new(length / 2 - 0.65f, height - 0.1f, 0), 0.12f, 0.1f);
        });
    };

    /// <summary>A foaming tankard on a board that hangs from a bracket.</summary>
    private static void TavernSign(SceneryBuilder s)
    {
        s.Paint(Iron).Beam(Vector3.Zero, new(1.3f, 0, -0.1f), 0.07f);
        // The bronze disc is wider but thinner than the timber one at the same centre, so it shows
        // as a rim.
        s.Paint(Bronze).Extrude(new(0.75f, -0.52f, -0.05f), Outline.Circle(0.52f, 8), 0.06f);
        s.Paint(Timber).Extrude(new(0.75f, -0.52f, -0.05f), Outline.Circle(0.45f, 8), 0.09f);
        s.Put(Furniture.Tankard, 0.7f, -0.1f, scale: 2.2f, y: -0.8f);
    }
}
