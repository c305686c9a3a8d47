/*
 * Builds the cathedral camp's scenery in one pass over a SceneryBuilder and the Land made on it.
 * Build lays the roads and ground, lets CampPlan set out what both camps share, adds the close,
 * the minster and the outskirts, and paves and plants last. The larger pieces are methods that
 * take a builder and are handed to Put with a place, so each writes its coordinates around its own
 * origin. The ground functions, Hills and TurfAt, also shape and colour the family land and the
 * title backdrop.
 */
using static Halvorn.Content.SceneryColours;

namespace Halvorn.Content;

/// <summary>The cathedral camp: a refuge in the close of a ruined minster, among graves and autumn woods.</summary>
public static class CathedralCamp
{
    /// <summary>
    /// TurfAt blends this and the next two colours, so a change to any of them also recolours the
    /// other scenes that take their soil from it.
    /// </summary>
    private static readonly Colour Turf = Colour.Hex(0x587848);
    private static readonly Colour DarkTurf = Colour.Hex(0x2F5446);
    private static readonly Colour Litter = Colour.Hex(0x80703C);
    private static readonly Colour Paving = Colour.Hex(0x94908C);

    /// <summary>
    /// The posts follow the roads by hand: (16, 5) stands about 2 from the straight line between
    /// the road points (14, 2) and (21, 5). A road that moves in LayRoads needs its posts moved
    /// here too.
    /// </summary>
    private static readonly (float X, float Z)[] LampPosts =
        [(16, 5), (-19, 1.8f), (25, 23), (14, 31), (-17, 29), (-31, 5), (3, -11), (-15, -29), (16, -26)];

    public static CampSite Build()
    {
        var s = new SceneryBuilder(seed: 1);
        // The roads are added to this land before Lay is called, and the scattering in Woods comes
        // after the claims made by CampPlan and the set pieces. Moving a step across either line
        // changes what the later one has to work with.
        var land = new Land(s, CampPlan.Min, CampPlan.Max) { Hills = Hills, Soil = TurfAt, RoadColour = Colour.Hex(0x5A5248) };
        LayRoads(land.Roads);
        land.Lay();
        CampPlan.Settle(s, Buildings.Inn, world => world.Cathedral, Paving);
        Close(s);
        s.Put(Minster, 0, 9.5f);
        Outskirts(s);
        land.Pave(Paving, share: 1.2f);
        Woods(land);
        return CampPlan.SiteOf(s.ToPlace("Cathedral camp") with { Mood = Moods.Cathedral });
    }

    /// <summary>
    /// Noise of 0 gives a height of 2.5, and noise of -1 would bring it down to 0. The factor 0.08
    /// stretches the noise, so a smaller one makes broader hills.
    /// </summary>
    internal static float Hills(float x, float z) => 2.5f + 2.5f * Noise.Fractal(x * 0.08f, z * 0.08f);

    internal static Colour TurfAt(Vector3 point)
    {
        // Noise of 0 gives a weight of 0.55, a little nearer to Turf than to DarkTurf. The weight
        // passes 1 once the noise is above about 0.56.
        var turf = Colour.Lerp(DarkTurf, Turf, 0.55f + 0.8f * Noise.Fractal(point.X * 0.13f, point.Z * 0.13f));
        // Litter comes in as a second noise climbs from 0.15 to 0.6. Its own seed and scale keep
        // the litter from simply tracing the pattern of the dark turf.
        return Colour.Lerp(turf, Litter, Maths.Ramp(Noise.Fractal(point.X * 0.11f, point.Z * 0.11f, seed: 7), 0.15f, 0.6f));
    }

    /// <summary>
    /// The first road is a loop that starts and ends at the origin, where the troops spawn. The
    /// others join by repeating a point exactly: (-24, 1) lies on the first loop, (-3, -7) on the
    /// third road and (1, -29) on the second. Move such a point in both lists or the junction comes
    /// apart.
    /// </summary>
    private static void LayRoads(RoadMap roads) => roads
        .Add((0, 0), (7, 1), (14, 2), (21, 5), (27, 10), (31, 16), (28, 23), (23, 29), (16, 33), (9, 35),
            (0, 34), (-9, 35), (-16, 32), (-23, 28), (-28, 22), (-28, 17), (-31, 14), (-29, 6), (-24, 1), (-15, -1),
            (-7, 0), (0, 0))
        .Add((-24, 1), (-28, -5), (-31, -11), (-29, -21), (-23, -29), (-15, -31), (-7, -31), (1, -29), (9, -28), (17, -29),
            (24, -27), (30, -20), (30, -12), (22, -9), (12, -8), (4, -5), (0, 0))
        .Add((0, 0), (-3, -7), (-8, -13), (-15, -16), (-22, -17), (-29, -18))
        .Add((-3, -7), (0, -16), (1, -29));

    private static void Close(SceneryBuilder s)
    {
        // The flat layers around the fire lie at slightly different heights, bare earth at -0.025,
        // the worn outer ring at -0.003 and the good paving at 0, so that none shares a plane with
        // another. The rings meet at radius 5.4, and the earth reaches 5.6 to pass under that
        // seam.
        s.Paint(Earth.Darken(0.15f)).Patch(CampPlan.Fire with { Y = -0.025f }, Outline.Circle(5.6f, 24));
        s.Put(Stonework.RoundPaving(Paving, inner: 1.25f, outer: 5.4f), CampPlan.Fire).Claim(CampPlan.Fire, 7.4f);
        s.Put(Stonework.RoundPaving(Paving.Darken(0.08f), inner: 5.4f, outer: 8, missing: 0.3f),
            CampPlan.Fire with { Y = -0.003f });
        s.Put(Fires.LampPost, -4.6f, -3, yaw: 0).Put(Fires.LampPost, 11.5f, -1.2f, yaw: 180).Put(Furniture.Signpost, 4.2f, -2.6f);
        s.PutTall(Tents.Ridge(Indigo), 12.6f, 8.6f, yaw: 30);
        s.Put(Furniture.WeaponRack, 8.6f, -3, yaw: 20).Put(Goods.Supplies, 6.4f, -3.6f);
        s.PutTall(Flora.Broadleaf(Rust), -14.6f, 5);
        s.Put(Flora.Broadleaf(Saffron), 9.6f, 11, scale: 0.9f).Put(Furniture.Target, 14, -3, yaw: 50);
        s.Put(Graves.Grave, -7.4f, -3.8f, yaw: 8).Put(Graves.Grave, -9.2f, -3.5f, yaw: -6);
        s.Put(Graves.Grave, -11, -4.1f).Put(Graves.Railing, -9, -2);
    }

    /// <summary>A roofless nave that can be walked into, low at the front and whole at the altar.</summary>
    private static void Minster(SceneryBuilder s)
    {
        const float HalfWidth = 5.6f;
        const float Length = 14;

        // Two circles stand in for the long nave: with radius 5.6 at z 4 and z 11 they overlap and
        // cover its middle line from -1.6 to 16.6.
        s.Claim(new(0, 0, 4), HalfWidth);
        s.Claim(new(0, 0, 11), HalfWidth);
        NaveFloor(s, HalfWidth, Length);
        s.Mirrored(() =>
        {
            s.Put(Gothic.Bay, 4.5f, 0, scale: 0.55f).Put(Graves.Statue(Marble.Darken(0.15f)), 2.5f, -0.9f, scale: 0.72f);
            s.Put(Stonework.RuinedWall(Gothic.Ashlar, length: 5, height: 2.4f), HalfWidth, 2.8f, yaw: -90);
            s.Put(Gothic.Bay, HalfWidth, 10.1f, yaw: 90);
            s.Put(Gothic.Buttress, HalfWidth, 8.5f, yaw: -90).Put(Gothic.Bay, 4.1f, 12.9f, yaw: 38);
            s.Put(Stonework.BrokenColumn(Gothic.Ashlar), 3.6f, 3.6f);
            s.Put(Stonework.Column(Gothic.Ashlar, height: 3.6f), 3.6f, 7.4f);
            s.Put(Furniture.Pew, 2.1f, 5.4f, yaw: s.Random(-9, 9), scale: 0.9f);
            s.Put(Furniture.Pew, 2.1f, 8.6f, yaw: s.Random(-9, 9), scale: 0.9f);
            s.Put(Fires.Brazier(Flame), 2, 11).Put(Gothic.GlassLight, 3.1f, 11.2f, yaw: 25).Put(Fires.Candles, 1.4f, 0.4f);
        });
        s.Put(Gothic.Gable, 0, Length).Put(Stonework.Steps(Gothic.Ashlar, width: 3.2f, count: 2), 0, 11.4f);
        s.Put(Graves.Tomb(Marble), 0, 12.7f, yaw: 90);
        s.Put(Fires.Candles, -0.7f, 12.7f, y: 0.85f).Put(Fires.Candles, 0.7f, 12.7f, y: 0.85f);
        s.Emit(PlumeKind.Sparkles, new(0, 2, 10), Lamplight, size: 3);

        // Nobody walks where the apse would hide them.
        s.Solid(11, 4.5f, new(0, 0, Length + 2.2f));
        // These trees stand on the ground that the solid above closes off, so they need none of
        // their own.
        s.Put(Flora.Conifer(Pine), -3.6f, Length + 2.6f);
        s.Put(Flora.Conifer(Pine), 3.8f, Length + 3).Put(Flora.Broadleaf(Rust), 0, Length + 3.2f);
    }

    private static void NaveFloor(SceneryBuilder s, float halfWidth, float length)
    {
        const float Tile = 1.1f;

        // With a length of 14 this gives 13 rows, the last at z 13.2.
        for (var row = 0; row * Tile < length; row++)
        {
            // A half width of 5.6 gives columns 0 to 9, as 9 * 1.1 = 9.9 is still below 10.1. The
            // 4.5 in the stone's x is the middle of those ten columns and puts them from -4.95 to
            // 4.95; another width would need another middle.
            for (var column = 0; column * Tile < 2 * halfWidth - Tile; column++)
            {
                s.Paint(Stonework.Weathered(s, (row + column) % 2 == 0 ? Gothic.Ashlar : Slate.Lighten(0.1f)));
                if (!s.OneIn(14))
                    Stonework.Flagstone(s, new((column - 4.5f) * Tile, 0.016f, row * Tile), Outline.Rectangle(Tile, Tile));
            }
        }

        // Lamps light a floor at its corners, so the carpet is laid in short lengths to keep the candles' glow round on it.
        s.Paint(Gold.Darken(0.2f)).Runner(new(0, 0.022f, 5.4f), new(1.9f, 12), longestPiece: 1.5f);
        // The crimson lies 0.006 above the gold and is 0.25 narrower, which leaves a gold edge of
        // 0.125 along each side.
        s.Paint(Crimson.Darken(0.15f)).Runner(new(0, 0.028f, 5.4f), new(1.65f, 11.8f), longestPiece: 1.5f);
    }

    private static void Outskirts(SceneryBuilder s)
    {
        s.Put(Churchyard, -16, 17, yaw: -6).Put(Churchyard, 17, 19, yaw: 8);
        s.Put(Churchyard, 11, -17).Put(Churchyard, -12, -23.5f, scale: 0.85f);
        s.Put(Cloister, 32, 1, yaw: 25).Put(Cloister, -32, 36, yaw: -20);
        s.Put(Cloister, 31, 37, yaw: 15).Put(Cloister, 21.5f, -16, scale: 0.85f);
        s.Put(Stonework.Well(Granite, Slate), -18.5f, 5);
        s.Put(Goods.Cart, -17, -6, yaw: -70).Put(Buildings.Cottage, -22, -9.5f, yaw: -15);
        s.PutTall(Tents.Ridge(Crimson), 19, -2.5f, yaw: 25);
        s.Put(Graves.Statue(Granite), -4.5f, -15).Put(Graves.Statue(Granite), 0, 38);
        s.Put(Stonework.Archway(Gothic.Ashlar, span: 3.4f), 27, 10, yaw: 42);
        s.Put(Stonework.Archway(Gothic.Ashlar, span: 3.4f), 0.6f, -22);
        foreach (var (x, z) in LampPosts)
            s.Put(Fires.LampPost, x, z);
    }

    private static void Churchyard(SceneryBuilder s)
    {
        for (var plot = 0; plot < 8; plot++)
        {
            var burial = plot == 5 ? Graves.Tomb(Granite) : Graves.Grave;
            // The integer division must come before the multiplication: plots 0 to 3 get z -1.5
            // and plots 4 to 7 get z 1.5. Plot 5, the tomb, lands at x -0.95 and z 1.5.
            s.Put(burial, (plot % 4 - 1.5f) * 1.9f, plot / 4 * 3 - 1.5f, yaw: s.Random(-9, 9));
        }

        s.Put(Graves.Railing, -3, 3.6f).Put(Graves.Railing, 0, 3.6f);
        s.Put(Graves.Railing, 3, 3.6f).Put(Graves.Railing, -4.5f, 2.1f, yaw: -90);
        s.Put(Flora.DeadTree(Timber), 4.6f, 1.4f);
        s.Emit(PlumeKind.Sparkles, new(0, 0.8f, 0), Ghostlight, size: 3).Claim(Vector3.Zero, 4.5f);
    }

    private static void Cloister(SceneryBuilder s)
    {
        s.Put(Stonework.RoundPaving(Paving, inner: 0.4f, outer: 3.2f, missing: 0.5f), 0, 0).Claim(Vector3.Zero, 3.8f);
        s.Put(Gothic.Bay, 0, 2.6f, scale: 0.8f).Put(Stonework.RuinedWall(Gothic.Ashlar, length: 2.6f, height: 3), 2.6f, 2.6f);
        s.Put(Gothic.GlassLight, 0, 1.4f, scale: 0.8f);
        s.Put(Stonework.BrokenColumn(Gothic.Ashlar), -2.8f, 0).Put(Fires.Candles, 1.2f, 1.7f);
        s.Put(Stonework.FallenColumn(Gothic.Ashlar), 2.6f, -1, yaw: 60);
    }

    private static void Woods(Land land)
    {
        // The planting goes from large to small. Both spacing and room shrink from one Scatter to
        // the next, ending with grass that asks for no room at all.
        land.Border(from: 1, to: 15, spacing: 4.2f, scale: 1.3f, Flora.Conifer(Pine),
            Flora.Conifer(Pine.Darken(0.2f)), Geology.Boulder(Granite));
        land.Scatter(spacing: 5.2f, room: 1.9f, Flora.Broadleaf(Rust), Flora.Broadleaf(Saffron),
            Flora.Conifer(Pine), Flora.DeadTree(Timber), Geology.Boulder(Granite));
        land.Scatter(spacing: 3.1f, room: 0.5f, Flora.Bush(Moss), Flora.Fern(Moss), Geology.Pebbles(Granite),
            Flora.Mushrooms(Crimson, glow: 0), Flora.Bush(Pine), Graves.Headstone);
        land.Scatter(spacing: 2.6f, room: 0, Flora.FallenLeaves, Flora.Flowers(Snow), Flora.Flowers(Violet));
        land.Scatter(spacing: 1.6f, room: 0, Flora.Grass(Turf));
    }
}
