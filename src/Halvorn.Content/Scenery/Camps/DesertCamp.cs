/*
 * Builds the desert camp's scenery with one SceneryBuilder and the Land made on it. Build gives
 * the land its dunes, sand colour and roads, lets CampPlan settle the shared parts, then adds the
 * encampment by the fire, the bazaar and the outskirts before it paves and plants. Oasis and
 * Temple are pieces with their own origin, placed several times through Put. The list of oases
 * ties two steps together, since it both greens the sand and places the ponds.
 */
using static Halvorn.Content.SceneryColours;

namespace Halvorn.Content;

/// <summary>The desert camp: a caravan stop among dunes and ruins, late in the afternoon.</summary>
public static class DesertCamp
{
    private static readonly Colour DeepSand = Colour.Hex(0xCC9458);
    private static readonly Colour PaleSand = Colour.Hex(0xECCC8C);
    /// <summary>
    /// SandAt and Outskirts both read these, so an oasis that moves takes its green ground along.
    /// The two lie about 42 apart, far beyond the 7 at which the green ends, so they do not tint
    /// each other.
    /// </summary>
    private static readonly Vector3[] Oases = [new(-11, 0, -12), new(17, 0, 19)];

    private static readonly (float X, float Z)[] Waystones =
        [(14, 5.6f), (-17, 1.6f), (10, -8), (13, 29), (-14, -26), (19, -26), (-15, 25)];

    public static CampSite Build()
    {
        var s = new SceneryBuilder(seed: 2);
        var land = new Land(s, CampPlan.Min, CampPlan.Max) { Hills = Dunes, Soil = SandAt, RoadColour = Colour.Hex(0xB8905E) };
        LayRoads(land.Roads);
        land.Lay();
        // Settle needs no say in the order of the pieces after it, but the wild plants come last
        // of all, once the claims of the camp, rug, temples and tavern are in place.
        CampPlan.Settle(s, Buildings.Caravanserai, world => world.Desert, Limestone);
        Encampment(s);
        Bazaar(s);
        Outskirts(s);
        land.Pave(Limestone, share: 0.85f);
        Wilderness(land);
        // The mood is set on the dimmed copy, as the with expression takes the whole call chain
        // before it.
        return CampPlan.SiteOf(s.ToPlace("Desert camp").Dimmed(0.5f) with { Mood = Moods.Desert });
    }

    /// <summary>
    /// The absolute value folds the noise so that its zero crossings become sharp crests: noise of
    /// 0 gives 5, 0.5 gives 3 and either 1 or -1 gives 1, before the small second noise is added.
    /// Mixing z into the first coordinate sets the crests at a slant.
    /// </summary>
    private static float Dunes(float x, float z) =>
        1 + 4 * (1 - MathF.Abs(Noise.At(x * 0.06f + z * 0.03f, z * 0.09f))) + Noise.At(x * 0.2f, z * 0.2f);

    private static Colour SandAt(Vector3 point)
    {
        // Without the noise this would be straight stripes about 6.1 apart, from 2π over the
        // length of (0.5, 0.9). The noise shifts the phase and bends them.
        var ripple = MathF.Sin(point.X * 0.5f + point.Z * 0.9f + 4 * Noise.At(point.X * 0.12f, point.Z * 0.12f));
        // The ripple moves the weight by up to 0.16 either way, so with the broad noise at 0 it
        // runs between 0.44 and 0.76.
        var sand =
            Colour.Lerp(DeepSand, PaleSand, 0.6f + 0.55f * Noise.Fractal(point.X * 0.08f, point.Z * 0.08f) + 0.16f * ripple);
        // Ground within 3.5 of an oasis is green and fades to sand at 7. The distance counts
        // height as well, so a raised point is further off than it looks on the plan.
        foreach (var oasis in Oases)
            sand = Colour.Lerp(Moss.Lighten(0.12f), sand, Maths.Ramp(Vector3.Distance(point, oasis), 3.5f, 7));

        return sand;
    }

    /// <summary>
    /// The first two roads share the exact points (-24, -1) and (0, 0). The last two are cross
    /// paths whose ends mostly just come near the loops, as (5, 23) does to (6, 23), so check them
    /// by eye when a loop moves.
    /// </summary>
    private static void LayRoads(RoadMap roads) => roads
        .Add((0, 0), (7, 1), (14, 3), (21, 6), (27, 11), (31, 17), (27, 24), (21, 28), (13, 26), (6, 23),
            (-2, 26), (-8, 30), (-15, 28), (-22, 24), (-28, 19), (-29, 14), (-32, 11), (-29, 4), (-24, -1), (-15, -1),
            (-7, 0), (0, 0))
        .Add((-24, -1), (-28, -7), (-31, -13), (-28, -21), (-21, -28), (-13, -29), (-5, -28), (3, -29), (11, -30), (19, -29),
            (27, -26), (32, -19), (31, -10), (24, -12), (17, -13), (8, -10), (2, -5), (0, 0))
        .Add((3, 1), (3.4f, 8), (2, 15), (5, 23))
        .Add((2, -5), (2, -14), (0, -22), (2, -29));

    private static void Encampment(SceneryBuilder s)
    {
        // The three rings below meet edge to edge at radii 3 and 3.45, so change an outer radius
        // together with the next inner one. The earth lies 0.025 lower, under the gaps where
        // stones are missing.
        s.Paint(Earth.Lighten(0.2f)).Patch(CampPlan.Fire with { Y = -0.025f }, Outline.Circle(4.4f, 24));
        s.Put(Stonework.RoundPaving(Limestone, inner: 1.3f, outer: 3), CampPlan.Fire);
        s.Put(Stonework.RoundPaving(Teal.Lighten(0.25f), inner: 3, outer: 3.45f, missing: 0.1f), CampPlan.Fire);
        s.Put(Stonework.RoundPaving(Limestone, inner: 3.45f, outer: 7, missing: 0.5f), CampPlan.Fire).Claim(CampPlan.Fire, 6.5f);
        s.Put(Tents.Pavilion(Teal), -1.8f, 10.4f, yaw: -12).Put(Tents.Pavilion(Crimson), 8.6f, 11.6f, yaw: 20, scale: 0.9f);
        s.PutTall(Flora.Palm, -4.6f, 9.2f, yaw: 200).PutTall(Flora.Palm, -14.6f, 4.5f, yaw: 170).PutTall(Flora.Palm, 12, 7.5f);
        s.Put(Furniture.Rug(Indigo, Saffron), -6.2f, -3, yaw: 15, scale: 1.2f).Put(Goods.Urns, -8.4f, -2.6f);
        s.Put(Furniture.Cushion(Crimson), -7, -2.7f, yaw: 30);
        s.Put(Furniture.Cushion(Teal), -5.3f, -3.3f).Put(Fires.Lantern, -6.2f, -2.9f);
        // The rug lies about 9.5 from the fire, outside the claim of 6.5 made there, so it needs
        // its own.
        s.Claim(new(-6.2f, 0, -3), 1.6f);
        s.Put(Goods.Supplies, 7.4f, -3.2f, yaw: 20);
        s.Put(Furniture.WeaponRack, 9.8f, -2, yaw: 25).Put(Furniture.Target, 12.5f, -3.5f, yaw: 50);
        s.Put(Fires.Torch(Flame), 4.3f, 2.8f).Put(Fires.Torch(Flame), -3.4f, -3.6f).Put(Furniture.Signpost, 4.6f, -3.4f);
        s.Put(Furniture.Banner(Crimson), 1.4f, 8.2f).Put(Flora.Agave, -2, -5.4f).Put(Flora.Agave, 10.6f, 3.6f);
        // The first end hangs over the crimson banner at (1.4, 8.2); move the two together.
        Furniture.Bunting(s, new(1.4f, 2.9f, 8.2f), new(-5.2f, 2.4f, 7));
    }

    private static void Bazaar(SceneryBuilder s)
    {
        s.Put(Tents.Stall(Saffron), -3.5f, 17.5f, yaw: -25);
        s.Put(Tents.Stall(Indigo), 7.4f, 17.6f, yaw: 30).Put(Goods.Cart, -8.5f, 15, yaw: -60);
        // The door is a separate piece. Its offset from the house, (0.3, -1.8), is a step of about
        // 1.8 to the front turned by the same -10 degrees, so a new yaw for the house needs a new
        // place for the door.
        s.Put(Buildings.Adobe(4, 3.5f, 2.6f), -14, 17, yaw: -10).Put(Buildings.Door, -13.7f, 15.2f, yaw: -10, scale: 0.85f);
        s.Put(Stonework.Well(Limestone, Teal), -18, 8).Put(Goods.Urns, -16.5f, 14);
        s.Put(Furniture.Rug(Crimson, Linen), -2, 14.6f, yaw: -20);
        s.Claim(new(-2, 0, 14.6f), 1.4f);
        s.PutTall(Tents.Ridge(Saffron.Darken(0.1f)), 7.5f, -18, yaw: 30);
        s.PutTall(Tents.Ridge(Teal), -4.5f, -19.5f, yaw: -35).Put(Goods.Supplies, 5, -21.5f);
    }

    private static void Outskirts(SceneryBuilder s)
    {
        foreach (var oasis in Oases)
            s.Put(Oasis, oasis);

        s.Put(Temple, -21.5f, -16).Put(Temple, -22, 12, yaw: 15, scale: 0.9f).Put(Temple, 32, 36, yaw: 20).Put(Temple, 5, 37);
        s.Put(Graves.Ribcage, 27, -1, yaw: 15).Put(Graves.Ribcage, -27, 35, yaw: -20).Put(Goods.Cart, 19, -20, yaw: 70);
        s.Put(Stonework.Archway(Limestone, span: 3.4f), 27, 11, yaw: 40);
        s.Put(Stonework.Archway(Limestone, span: 3.4f), 1, -18, yaw: 10);
        s.Put(Geology.Crag(RedRock, Sand), -36, 22);
        s.Put(Geology.Crag(RedRock, Sand), -35, -25).Put(Geology.Crag(RedRock, Sand), -16, 38);
        foreach (var (x, z) in Waystones)
            s.Put(Stonework.Obelisk(Limestone, Ghostlight), x, z, scale: 0.8f);
    }

    private static void Oasis(SceneryBuilder s)
    {
        s.Put(Geology.Pond(Water, PaleSand), 0, 0);
        s.PutTall(Flora.Palm, -3.8f, 2.2f, yaw: 10);
        s.PutTall(Flora.Palm, -0.6f, 4, yaw: 80, scale: 0.85f).PutTall(Flora.Palm, 3.9f, 2, yaw: 170);
        // Of the nine spots, the three whose number divides by 3 get reeds and the other six get
        // ferns. The offset gives only a distance along z, from 3.2 to 4.2; the turn about the
        // pond comes from Around.
        s.Around(9, spot => s.Drop(spot % 3 == 0 ? Flora.Reeds : Flora.Fern(Leaf), new(0, 0, s.Random(3.2f, 4.2f))));
        s.Put(Geology.Boulder(Sandstone.Darken(0.1f)), 3.4f, -2, scale: 0.7f);
        s.Emit(PlumeKind.Sparkles, new(0, 0.2f, 0), Snow, size: 2);
    }

    private static void Temple(SceneryBuilder s)
    {
        // The claim reaches 0.4 past the paving, which leaves a clear rim around the ruin.
        s.Put(Stonework.RoundPaving(Limestone, inner: 0.6f, outer: 3.6f, missing: 0.45f), 0, 0).Claim(Vector3.Zero, 4);
        s.Put(Stonework.RuinedWall(Limestone, length: 6, height: 2.6f), 0, 3.2f).Put(Stonework.Column(Limestone), -3, 1.2f);
        s.Put(Stonework.BrokenColumn(Limestone), 3, 1.2f).Put(Stonework.BrokenColumn(Limestone), -2.8f, -2);
        s.Put(Stonework.FallenColumn(Limestone), 2.4f, -2.2f, yaw: 25);
        s.Put(Fires.Brazier(Flame), 0, 0).Put(Geology.Drift(Sand), 1.8f, 2.4f);
    }

    private static void Wilderness(Land land)
    {
        land.Border(
            from: 1.5f, to: 12, spacing: 5, scale: 1.2f, Geology.Crag(RedRock, Sand), Geology.Boulder(RedRock), Flora.Cactus);
        land.Scatter(spacing: 11, room: 2.5f, Flora.Palm);
        // The cactus is named twice so that it fills two of the five entries.
        land.Scatter(spacing: 5.5f, room: 1.3f, Flora.Cactus, Flora.Cactus, Geology.Boulder(RedRock),
            Geology.Boulder(Sandstone.Darken(0.1f)), Stonework.BrokenColumn(Limestone));
        land.Scatter(spacing: 3.8f, room: 0.6f, Flora.Agave, Geology.Pebbles(RedRock),
            Flora.Fern(Straw.Darken(0.15f)), Geology.Pebbles(Limestone));
        land.Scatter(spacing: 5, room: 1.2f, Geology.Ripples(PaleSand));
        // Wide spacing is what makes the bones and urns rare: 14 against 1.8 for the grass.
        land.Scatter(spacing: 14, room: 0.6f, Graves.Bones, Goods.Urn(Clay));
        land.Scatter(spacing: 1.8f, room: 0, Flora.Grass(Straw.Darken(0.1f)));
    }
}
