/*
 * Builds the family land's village square and holds the spots where its characters stand. Build
 * lays a small piece of land with two crossing roads, borrowing the cathedral camp's hills and
 * turf, then sets the square, the three main buildings and the village before it paves and plants.
 * Storehouse, Market and Hall are written around their own origins and turned into place by Put,
 * each behind one of the stands. The stands are plain constants that Build does not read, so they
 * and the buildings must be kept in step by hand.
 */
using static Halvorn.Content.SceneryColours;

namespace Halvorn.Content;

/// <summary>Where one of the family land's characters stands, and which way it faces.</summary>
public readonly record struct Stand(Vector3 Position, float Yaw);

/// <summary>The family land: a village square on the evening of a feast.</summary>
public static class FamilyLandScenery
{
    public static readonly Vector3 Spawn = Vector3.Zero;
    /// <summary>
    /// Donation and Exchange mirror each other: x is -7 and 7, and the yaws lie 30 degrees either
    /// side of LevelUp's 180. Both are about 7.2 from the square's centre, at the rim of its
    /// paving.
    /// </summary>
    public static readonly Stand Donation = new(new(-7, 0, 3.2f), Yaw: 150);
    public static readonly Stand Exchange = new(new(7, 0, 3.2f), Yaw: 210);
    public static readonly Stand LevelUp = new(new(0, 0, 6.2f), Yaw: 180);

    private static readonly Colour Paving = Colour.Hex(0xA09890);

    public static Place Build()
    {
        var s = new SceneryBuilder(seed: 9);
        var land = new Land(s, new(-20, -14), new(20, 14))
        {
            Hills = CathedralCamp.Hills,
            Soil = CathedralCamp.TurfAt,
            RoadColour = Earth,
        };
        // The road ends lie outside the land's bounds, at z -24 against -14 and x ±24 against ±20,
        // so the roads run on past its edge. They cross at (0, 1), which lies on the first road's
        // stretch from (0, 0) to (0, 8).
        land.Roads.Add((0, -24), (-1, -13), (0, 0), (0, 8)).Add((-24, -4), (-12, -2), (0, 1), (12, -2), (24, -1));
        land.Lay();
        Square(s);
        s.Put(Storehouse, -9.2f, 6.6f, yaw: -30).Put(Market, 8.4f, 5.6f, yaw: 30).Put(Hall, 0, 11.4f);
        Village(s);
        land.Pave(Paving, share: 1.1f);
        land.Border(from: 1, to: 13, spacing: 4.2f, scale: 1.3f, Flora.Conifer(Pine), Flora.Broadleaf(Moss), Flora.Conifer(Pine));
        land.Scatter(spacing: 3.4f, room: 0.7f, Flora.Bush(Leaf), Flora.Fern(Leaf), Geology.Pebbles(Granite));
        land.Scatter(
            spacing: 1.5f, room: 0, Flora.Grass(Moss), Flora.Grass(Moss), Flora.Flowers(Lamplight), Flora.Flowers(Magenta));
        return s.ToPlace("Family land") with { Mood = Moods.Evening };
    }

    private static void Square(SceneryBuilder s)
    {
        // The dark disc lies just under the paving and shows between its stones. The paving leaves
        // a hole of radius 1.7, which the slate disc fills exactly as a ground for the crest.
        s.Paint(Paving.Darken(0.5f)).Patch(new(0, -0.02f, 1.5f), Outline.Circle(7, 36));
        s.Put(Stonework.RoundPaving(Paving, inner: 1.7f, outer: 7), 0, 1.5f).Claim(new(0, 0, 1.5f), 7);
        s.Paint(Slate).Patch(new(0, 0.01f, 1.5f), Outline.Circle(1.7f, 16));
        Crest(s, new(0, 0, 1.5f));
        s.Mirrored(() =>
        {
            s.Put(Fires.LampPost, 6, -3.4f, yaw: 180).Put(Furniture.Table, 8.6f, -4.6f).Put(Furniture.Banner(Indigo), 4.4f, 6.6f);
            // The bunting runs from the top of the banner at (4.4, 6.6) to the front of the Hall,
            // beside its hanging at about (1.5, 8.95).
            Furniture.Bunting(s, new(4.4f, 2.9f, 6.6f), new(1.7f, 2.7f, 8.8f));
            s.Put(Planter, 2.7f, -5.9f, yaw: -12);
        });
    }

    /// <summary>A low stone bed of flowers, one each side of where the road comes into the square.</summary>
    private static void Planter(SceneryBuilder s)
    {
        // The stone is 0.42 high, the earth lies 0.01 above it and the plants are rooted at 0.42.
        // A new height has to go into all of them, and a new width or depth into Solid as well.
        s.Paint(Granite.Shaded()).Block(Vector3.Zero, new(1.7f, 0.42f, 0.8f), bevel: 0.06f);
        s.Paint(Earth.Darken(0.35f)).Patch(new(0, 0.43f, 0), Outline.Rectangle(1.5f, 0.6f));
        s.Put(Flora.Flowers(Magenta), -0.5f, 0.1f, scale: 1.3f, y: 0.42f).Put(Flora.Flowers(Lamplight), -0.2f, -0.15f, y: 0.42f);
        s.Put(Flora.Flowers(Magenta), 0.55f, -0.1f, y: 0.42f).Put(Flora.Flowers(Lamplight), 0.3f, 0.15f, scale: 1.3f, y: 0.42f);
        s.Put(Flora.Fern(Leaf), 0, 0, scale: 0.6f, y: 0.42f).Solid(1.7f, 0.8f);
    }

    /// <summary>The family's arms set into the square: its banners' star on a shield, ringed with bronze studs.</summary>
    private static void Crest(SceneryBuilder s, Vector3 centre)
    {
        // These points trace one half, from the foot to the top, with both ends at x 0 where the
        // halves join. The furthest corner, (0.95, 0.95), is about 1.34 from the centre and so
        // clears the studs, which start at 1.43.
        var shield = Outline.Symmetric(new(0, -1.15f), new(0.65f, -0.7f), new(0.95f, 0.1f), new(0.95f, 0.95f), new(0, 0.8f));
        s.Paint(Bronze).Patch(centre with { Y = 0.02f }, shield);
        // The inset leaves a bronze rim 0.13 wide. Each layer of the crest lies 0.006 above the
        // last so that they do not share a plane.
        s.Paint(Indigo.Jittered(0.04f)).Patch(centre with { Y = 0.026f }, Outline.Inset(shield, 0.13f));
        s.Paint(Gold.Glowing(0.2f)).Patch(centre with { Y = 0.032f }, Outline.Star(4, 0.5f, 0.16f));
        s.Paint(Bronze);
        for (var stud = 0; stud < 12; stud++)
        {
            // The studs are 30 degrees apart: stud 0 is at z +1.52 and stud 3 at x +1.52. With
            // their own radius they reach 1.61, still on the slate.
            var angle = stud * MathF.Tau / 12;
            s.Patch(centre + new Vector3(MathF.Sin(angle) * 1.52f, 0.02f, MathF.Cos(angle) * 1.52f), Outline.Circle(0.09f, 6));
        }
    }

    private static void Storehouse(SceneryBuilder s)
    {
        // The house is 3.6 deep around z 0.5, so its front is at -1.3 and the door stands 0.1
        // before it.
        s.Put(Buildings.House(Straw.Darken(0.1f), width: 4.2f, depth: 3.6f), 0, 0.5f).Put(Buildings.Door, 0, -1.4f);
        s.Put(Goods.Supplies, -2.2f, -2.2f).Put(Goods.Woodpile, 2.9f, -0.6f);
        s.Put(Goods.Coffer, 1.7f, -2.2f).Put(Goods.Cart, -4.2f, 0.2f, yaw: 10);
        s.Put(Fires.Lantern, 1.1f, -1.55f, y: 1.5f).Light(new(0, 2, -3.4f), Lamplight, range: 8).Solid(0.5f, new(1.7f, 0, -2.2f));
    }

    private static void Market(SceneryBuilder s)
    {
        s.Put(Tents.Stall(Crimson), 0, 0, scale: 1.15f).Put(Furniture.Rug(Teal, Saffron), 0, -2.7f).Put(Goods.Urns, 2.6f, -1.9f);
        s.Put(Tents.Pavilion(Saffron), 3, 3.2f);
        // Turned by the market's yaw of 30, this light falls at about (7.1, 3.4), almost over the
        // Exchange stand. The storehouse's light likewise falls close to Donation.
        s.Put(Fires.Lantern, -1.7f, -0.5f, y: 1.7f).Light(new(0, 2, -2.6f), Lamplight, range: 8);
    }

    private static void Hall(SceneryBuilder s)
    {
        // The quarter turn lays the 9.5 along x as a long wing whose front is at z -0.8. The
        // second house stands before it with its front at -2.3. The door, hangings and windows are
        // placed a little ahead of the one or the other.
        s.Put(Buildings.House(Indigo, width: 4.4f, depth: 9.5f, height: 2.6f), 0, 1.4f, yaw: 90);
        s.Put(Buildings.House(Indigo, width: 4.2f, depth: 3.4f, height: 3), 0, -0.6f).Put(Buildings.Chimney, 3.2f, 1.8f, y: 3.4f);
        s.Put(Buildings.Door, 0, -2.42f, scale: 1.2f);
        s.Paint(Crimson.Darken(0.25f)).Patch(new(0, 0.03f, -4.3f), Outline.Rectangle(1.8f, 3.4f));
        s.Mirrored(() =>
        {
            s.Put(Furniture.Hanging(Crimson), 1.5f, -2.45f, scale: 0.8f, y: 2.5f).Put(Buildings.Window, 3.4f, -0.87f, y: 1.4f);
            s.Put(Fires.Brazier(Flame), 2.2f, -4.2f).Put(Flora.Bush(Leaf), 3.4f, -1.7f);
        });
    }

    private static void Village(SceneryBuilder s)
    {
        s.Put(Buildings.Cottage, -17, 3, yaw: -20);
        s.Put(Buildings.Cottage, 17.5f, 4, yaw: 25).Put(Stonework.Well(Granite, Crimson), 13, -6.5f);
        s.Put(Geology.Pond(Water.Darken(0.2f), Moss), -11, -9.5f).Put(Flora.Reeds, -14.2f, -8).Put(Flora.Reeds, -8, -8.2f);
        s.Put(Flora.Broadleaf(Colour.Hex(0xE890B0)), -7, 12, scale: 1.2f);
        s.Put(Flora.Broadleaf(Colour.Hex(0xE890B0)), 7.4f, 12.4f, scale: 1.1f);
        s.Put(Fires.Campfire, 6.5f, -10).Put(Flora.Trunk, 6.5f, -8.1f);
        s.Put(Furniture.Target, 16, -9, yaw: 40).Put(Fires.LampPost, -15, -5.4f);
        // The panels start at x 3.6 on both sides, which leaves the middle open for the road.
        s.Mirrored(() =>
            s.Put(Furniture.Fence, 3.6f, -13.6f).Put(Furniture.Fence, 6.6f, -13.6f).Put(Furniture.Fence, 9.6f, -13.6f));
        s.Emit(PlumeKind.Sparkles, new(-11, 1, -9), Venom, size: 3).Emit(PlumeKind.Sparkles, new(0, 2, 2), Lamplight, size: 3);
    }
}
