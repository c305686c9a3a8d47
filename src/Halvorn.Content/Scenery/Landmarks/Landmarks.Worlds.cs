/*
 * Builds ten small landmarks for the world maps, each drawn on a plateau by a callback given to
 * OnPlateau. Shapes and ready-made props are placed around the origin with the front towards -z,
 * and sparkles, smoke or lights usually come last. Most measurements are tied to their neighbours,
 * so a part that changes size tends to need others moved with it. Turret is a helper for the storm
 * tower, which calls it for its keep and both side towers.
 */
using static Halvorn.Content.SceneryColours;

namespace Halvorn.Content;

// The landmarks of the ordinary and the daily world maps.
public static partial class Landmarks
{
    private static void Grove(SceneryBuilder s) => OnPlateau(s, Leaf.Darken(0.1f), Granite.Darken(0.1f), () =>
    {
        s.Put(Flora.Broadleaf(Leaf.Lighten(0.08f)), 0.1f, 0.8f, scale: 0.85f).Put(Flora.Conifer(Pine), -1.4f, 0.5f, scale: 0.5f);
        s.Put(Flora.Broadleaf(Moss.Lighten(0.1f)), 1.45f, 0.2f, scale: 0.45f);
        // The arch stands at the front, scaled to 0.42, so that the trees behind it look tall.
        s.Put(Stonework.Archway(Granite), 0, -1.1f, scale: 0.42f);
        s.Put(Flora.Mushrooms(Crimson.Lighten(0.1f)), -1.3f, -0.9f).Put(Flora.Mushrooms(Ghostlight), 1.3f, -1, scale: 0.8f);
        s.Strew(Flora.Flowers(Lamplight), 6, 0, 0, 1.9f).Emit(PlumeKind.Sparkles, new(0, 1, -0.5f), Venom, size: 1.8f);
    });

    private static void Graveyard(SceneryBuilder s) => OnPlateau(s, Colour.Hex(0x4C5650), Slate, () =>
    {
        s.Paint(Granite.Shaded());
        // The gabled body is 1.5 deep about z = 0.7, which puts its front at -0.05. The glowing
        // door at -0.06 is set by that.
        s.Extrude(new(0, 0, 0.7f), Outline.Symmetric(new(0.85f, 0), new(0.85f, 1.4f), new(0, 2.1f)), 1.5f);
        // Wider and longer than the body, for eaves on all sides. Its ridge comes to 1.25 + 0.95 =
        // 2.2, just over the gable's peak at 2.1.
        s.Put(Buildings.Roof(Slate, width: 2.2f, length: 1.8f, rise: 0.95f), 0, 0.7f, y: 1.25f);
        s.Mirrored(() => s.Put(Stonework.Column(Granite.Lighten(0.2f)), 0.7f, -0.2f, scale: 0.42f));
        s.Paint(Ghostlight, Ghostlight.Darken(0.6f)).Glow();
        s.Panel(new(0, 0, -0.06f), Stonework.Lancet(0.75f, 1.3f)).Put(Graves.Skull, 0, -0.1f, y: 1.45f);
        s.Put(Graves.Grave, -1.3f, -0.9f, yaw: -15, scale: 0.65f).Put(Graves.Grave, 1.25f, -1, yaw: 12, scale: 0.65f);
        s.Put(Graves.Headstone, 1.6f, 0.5f, scale: 0.8f).Put(Flora.DeadTree(Charcoal), -1.5f, 0.8f, scale: 0.7f);
        s.Emit(PlumeKind.Sparkles, new(0, 0.8f, -0.5f), Ghostlight, size: 1.5f).Light(new(0, 1, -1), Ghostlight, range: 5);
    });

    private static void Pyramid(SceneryBuilder s) => OnPlateau(s, Sand.Lighten(0.1f), RedRock, () =>
    {
        const int Tiers = 6;

        // Each tier starts at the top of the last and is 0.41 narrower, from 2.9 down to 0.85. The
        // taper brings the lowest tier to about 2.67 at its top, so the next, at 2.49, leaves a
        // narrow ledge.
        for (var tier = 0; tier < Tiers; tier++)
        {
            var side = 2.9f - 0.41f * tier;
            s.Paint((tier == 3 ? Teal : Sandstone.Lighten(0.1f)).Shaded(0.3f));
            s.Block(new(0, 0.34f * tier, 0.3f), new(side, 0.34f, side), taper: 0.92f);
        }

        // The height comes from Tiers, so the tip stays on top if tiers are added: 6 x 0.34 =
        // 2.04. The side formula doesn't adapt, though, and reaches 0.03 at tier 7.
        s.Paint(Gold.Glowing(0.5f)).Cone(new(0, 0.34f * Tiers, 0.3f), 0.52f, 0.65f, sides: 4);
        s.Paint(Sandstone.Shaded()).Block(new(0, 0, -1), new(1, 0.95f, 0.8f), taper: 0.9f);
        s.Paint(Gold).Block(new(0, 0.95f, -1), new(1.05f, 0.1f, 0.85f));
        s.Paint(Flame, Gloom).Glow();
        // A rectangle is centred on its position, so half its height, 0.36, puts the doorway's
        // foot on the ground. The porch ends at z = -1.4, just behind it.
        s.Panel(new(0, 0.36f, -1.41f), Outline.Rectangle(0.46f, 0.72f));
        s.Mirrored(() => s.Put(Stonework.Obelisk(Sandstone, Gold), 1.2f, -1.5f, scale: 0.42f));
        s.Emit(PlumeKind.Sparkles, new(0, 2.4f, 0.3f), Gold, size: 0.7f);
    });

    private static void BogHut(SceneryBuilder s) => OnPlateau(s, Colour.Hex(0x3E4A2C), Earth, () =>
    {
        s.Put(Geology.Puddle(Venom.Darken(0.3f), Pine, glow: 0.6f), 0, -0.4f, scale: 1.6f, y: 0.02f);
        // Turns and tilts the whole hut, ramp included, while puddle and plants stay straight.
        using (s.At(0, 0, 0.4f, yaw: 12, roll: 4))
        {
            // The legs lean inwards from 0.9 to 0.7 and end at y = 0.8, level with the top of the
            // platform.
            s.Paint(Timber).Around(4, _ => s.Beam(new(0.9f, 0, 0.9f), new(0.7f, 0.8f, 0.7f), 0.13f));
            s.Paint(Oak.Jittered(0.15f)).Block(new(0, 0.7f, 0), new(2, 0.1f, 2));
            s.Cylinder(new(0, 0.8f, 0), 0.75f, 1, sides: 9, topRadius: 0.9f);
            s.Paint(Paint.Gradient(Moss.Darken(0.2f), Straw).Jittered(0.12f));
            // The roof starts at 1.7, below the wall's top at 1.8, so no gap shows. Its radius
            // shrinks to 0 while the centre drifts to x = 0.5, which bends the tip over.
            s.Tube([new(0, 1.7f, 0), new(0, 2.25f, 0), new(0.1f, 2.8f, 0), new(0.5f, 3.1f, 0)], [1.2f, 0.6f, 0.25f, 0], sides: 9);
            // The wall widens upwards to a radius of about 0.858 at the door's top. The door's
            // face at 0.86 just clears it, so a wider wall needs the door moved forward.
            s.Paint(Venom.Glowing()).Extrude(new(0, 0.8f, -0.8f), Stonework.Lancet(0.45f, 0.72f), 0.12f);
            // Runs from the ground to the platform's front edge as a ramp.
            s.Paint(Oak).Beam(new(0, 0, -1.9f), new(0, 0.75f, -0.95f), 0.5f, 0.05f);
        }

        s.Put(Flora.Reeds, -1.5f, -0.8f).Put(Flora.Reeds, 1.6f, -0.4f).Put(Flora.DeadTree(Earth), -1.6f, 0.7f, scale: 0.6f);
        s.Put(Flora.Mushrooms(Violet), 1.2f, -1.3f, scale: 0.8f).Emit(PlumeKind.Sparkles, new(0, 0.6f, -0.6f), Venom, size: 1.5f);
    });

    private static void IceSpire(SceneryBuilder s) => OnPlateau(s, Snow, Ice.Darken(0.2f), () =>
    {
        // One prop serves for both the spire and the small cluster in front; only colour and scale
        // differ.
        s.Put(Geology.Crystals(Ice), 0, 0.4f, scale: 2.4f).Put(Geology.Crystals(Ice.Lighten(0.4f)), 1.1f, -1.1f, scale: 0.7f);
        s.Put(Flora.Conifer(Pine, Snow), -1.5f, -0.3f, scale: 0.42f).Put(Flora.Conifer(Pine, Snow), 1.6f, 0.4f, scale: 0.35f);
        s.Strew(Geology.Drift(Snow), 4, 0, 0, 1.3f, scale: 0.8f);
        s.Emit(PlumeKind.Sparkles, new(0, 1.8f, 0), Snow, size: 1.8f).Light(new(0, 1.5f, -1.2f), Ice, range: 6);
    });

    private static void Volcano(SceneryBuilder s) => OnPlateau(s, Basalt, Charcoal.Lighten(0.1f), () =>
    {
        (float Radius, float Y)[] slope = [(1.95f, 0), (1.3f, 0.7f), (0.85f, 1.6f), (0.68f, 2.3f), (0.5f, 2.15f)];
        s.Paint(Paint.Gradient(Basalt, RedRock.Darken(0.35f)).Jittered(0.15f));
        // Joins five rings of 11 points from the foot up. The last ring is narrower and lower than
        // the fourth, which folds the surface inwards into a crater.
        s.Skin([.. slope.Select(ring => Array.ConvertAll(Outline.Circle(ring.Radius, 11), point => Ragged(point, ring.Y)))]);
        // At 0.56 the lava is wider than the innermost ring of 0.5, so its edge is buried in the
        // crater's wall.
        s.Paint(Lava, Lamplight).Glow().Dome(new(0, 2.15f, 0), new(0.56f, 0.18f, 0.56f));
        // Each of the five streams follows the slope's own rings, so it fits if the slope changes.
        // Take(4) leaves out the ring inside the crater and Reverse makes the flow start at the
        // rim, widening from 0.09 to 0.17. The sideways drift is drawn anew for each point, so
        // streams differ.
        s.Paint(Lamplight, Lava).Glow().Around(5, _ => s.Tube(
            [.. slope.Take(4).Reverse().Select(ring => new Vector3(s.Random(-0.2f, 0.2f), ring.Y, ring.Radius - 0.04f))],
                0.09f, 0.17f, sides: 4));
        s.Put(Geology.Puddle(Lava, Charcoal, glow: 1), 0.9f, -1.5f, scale: 0.6f, y: 0.02f);
        s.Put(Geology.Spires(Basalt), -1.6f, -0.9f, scale: 0.45f);
        s.Emit(PlumeKind.Smoke, new(0, 2.5f, 0), Basalt, size: 1.4f).Emit(PlumeKind.Embers, new(0, 2.3f, 0), Flame);
        s.Light(new(0, 2, -1.5f), Lava, range: 6);

        // Lays a flat outline point on the ground plane, its Y becoming z, and shifts the height
        // by up to 0.1. Every point gets its own shift, which makes the rings uneven.
        Vector3 Ragged(Vector2 point, float y) => new(point.X, y + s.Random(-0.1f, 0.1f), point.Y);
    });

    private static void StormTower(SceneryBuilder s) => OnPlateau(s, Slate.Darken(0.2f), Slate, () =>
    {
        Turret(s, new(0, 0, 0.4f), radius: 0.72f, height: 2.3f);
        s.Mirrored(side =>
        {
            // A side of 1 gives a tower 1.35 high, a side of -1 one of 1.05. The cone's base
            // repeats the term to stay 0.15 above that height, so the two must change together.
            Turret(s, new(1.25f, 0, -0.2f), radius: 0.4f, height: 1.2f + 0.15f * side);
            // Turret leaves its own window paint behind, so the bolt has to set its colours after
            // the call.
            s.Paint(Violet, Snow).Glow();
            s.Tube([new(1.25f, 2.1f, -0.2f), new(1.05f, 2.7f, 0), new(0.75f, 2.55f, 0.1f), new(0.1f, 3.2f, 0.4f)],
                0.025f, 0.05f, sides: 3);
            s.Paint(Violet.Darken(0.4f).Shaded()).Cone(new(1.25f, 1.35f + 0.15f * side, -0.2f), 0.42f, 0.8f, sides: 7);
        });
        s.Put(Stonework.Wall(Slate.Lighten(0.2f), length: 2.2f, height: 0.8f, thickness: 0.3f), 0, -0.3f);
        s.Paint(Violet.Glowing()).Extrude(new(0, 0, -0.45f), Stonework.Lancet(0.5f, 0.8f), 0.15f);
        // The keep's battlements end at 2.3 + 0.3 = 2.6, and the crystal starts there.
        using (s.At(0, 2.6f, 0.4f))
            Geology.Shard(s, Violet, radius: 0.26f, height: 1);

        s.Put(Geology.Crystals(Violet), -1.1f, -1.3f, scale: 0.5f).Put(Geology.Crystals(Violet), 1.2f, -1.3f, scale: 0.4f);
        s.Emit(PlumeKind.Sparkles, new(0, 3, 0.4f), Violet).Light(new(0, 1.5f, -1.3f), Violet, range: 6);
    });

    private static void VoidRift(SceneryBuilder s) => OnPlateau(s, Obsidian, Obsidian.Lighten(0.1f), () =>
    {
        // The closing Paint colours the claws, spikes and floating rocks that follow.
        s.Put(Geology.Fissure(Magenta), 0, -0.2f, scale: 1.4f, y: 0.03f).Paint(Obsidian.Shaded().Jittered(0.2f));
        s.Mirrored(() =>
        {
            s.Tube([new(1.1f, 0, 0.4f), new(1.6f, 1.2f, 0.4f), new(1.3f, 2.4f, 0.4f), new(0.5f, 3.3f, 0.4f)], 0.48f, 0, sides: 5);
            s.Spike(new(1.3f, 0, -0.6f), new(2, 1.2f, -1), 0.3f);
            // The random numbers are drawn on each run of the callback, so the two rocks float at
            // different places.
            s.Rock(new(s.Random(0.7f, 1), s.Random(1, 2), -0.4f), new(0.2f, 0.3f, 0.2f), sides: 4);
        });
        using (s.At(0, 1.55f, 0.4f, pitch: 12))
        using (s.Scaled(0.65f, 1.2f, 1))
        {
            Portal(s, Vector3.Zero, 1.15f, Magenta);
            s.Paint(Gloom.Glowing());
            s.Panel(new(0, 0, -0.1f), Outline.Star(2, 0.75f, 0.22f));
        }
    });

    private static void GoldMine(SceneryBuilder s) => OnPlateau(s, Earth.Lighten(0.15f), Earth, () =>
    {
        s.Paint(Granite.Darken(0.15f).Shaded(0.4f).Jittered());
        s.Rock(new(0, 0.7f, 0.9f), new(1.7f, 1.9f, 1.15f), roughness: 0.14f, sides: 8);
        // Posts stand in front of the dark block, and the rails run from z = -2.05 to -0.35, so
        // their ends disappear into it.
        s.Mirrored(() =>
        {
            s.Put(Geology.Boulder(Granite.Darken(0.2f)), 1.3f, 0.3f, yaw: -90, scale: 0.75f);
            s.Put(Geology.Crystals(Gold), 0.9f, 0.3f, scale: 0.55f, y: 1.4f);
            s.Paint(Oak).Block(new(0.6f, 0, -0.45f), new(0.2f, 1.4f, 0.2f));
            s.Paint(Steel).Block(new(0.25f, 0.05f, -1.2f), new(0.05f, 0.06f, 1.7f));
        });
        // The tunnel is no hole but a dark block whose front, at z = -0.45, stands out of the
        // rock. The beam starts at 1.3 and overlaps the 1.4 high posts.
        s.Paint(Gloom).Block(new(0, 0, 0), new(1.1f, 1.3f, 0.9f)).Paint(Oak).Block(new(0, 1.3f, -0.1f), new(1.7f, 0.22f, 1));
        s.Put(Goods.OreCart, 0, -1.25f, scale: 0.65f, y: 0.08f);
        s.Put(Goods.Hoard, -1.2f, -1, scale: 0.7f).Put(Fires.Lantern, 0.85f, -0.65f, y: 0.7f);
        s.Emit(PlumeKind.Sparkles, new(0, 0.8f, -0.8f), Gold, size: 1.3f).Light(new(0, 1.2f, -1.3f), Lamplight, range: 5);
    });

    private static void Shrine(SceneryBuilder s) => OnPlateau(s, Marble.Darken(0.1f), Marble.Darken(0.2f), () =>
    {
        s.Paint(Marble.Shaded()).Cylinder(new(0, 0, 0.2f), 1.6f, 0.18f, sides: 12);
        // Five columns at -100, -50, 0, 50 and 100 degrees, with 0 at the back, leave the front
        // open to the lectern.
        for (var bearing = -100; bearing <= 100; bearing += 50)
        {
            // A column starts on the base at 0.18 and is 4.2 x 0.42 = 1.76 high, so it ends near
            // 1.94, where the gold ring takes over. Columns and ring share the radius 1.3 and the
            // shift of 0.2 in z.
            s.Put(Stonework.Column(Marble, height: 4.2f),
                SceneryBuilder.Bearing(bearing, 1.3f) + new Vector3(0, 0.18f, 0.2f), bearing, scale: 0.42f);
        }

        s.Paint(Gold).Torus(new(0, 2.05f, 0.2f), 1.3f, 0.22f, segments: 12);
        s.Paint(Marble.Shaded()).Lathe(new(0, 0.18f, 0), [(0.45f, 0), (0.18f, 0.25f), (0.3f, 0.7f)]);
        using (s.At(0, 1.25f, 0, pitch: -40))
        {
            s.Mirrored(() =>
            {
                // Each half of the book is rolled by 14 degrees in its own frame, which closes
                // with the callback. Mirrored turns this into an open book that meets at the
                // spine.
                using var page = s.Turned(roll: 14);
                s.Paint(Indigo).Block(new(0.27f, 0, 0), new(0.56f, 0.04f, 0.76f));
                // Starts at 0.04, the thickness of the cover, and is smaller than it, so an Indigo
                // border remains.
                s.Paint(Linen.Glowing(0.9f)).Block(new(0.25f, 0.04f, 0), new(0.48f, 0.07f, 0.68f));
            });
        }

        s.Put(Fires.Candles, -1.2f, -1.3f).Put(Fires.Candles, 1.2f, -1.3f).Put(Goods.Books, 1.75f, -0.5f, scale: 0.7f);
        s.Emit(PlumeKind.Sparkles, new(0, 1.6f, 0), Lamplight).Light(new(0, 1.8f, -0.6f), Lamplight, range: 5);
    });

    /// <summary>
    /// Builds a tower whose proportions follow radius, with the foot as origin. It narrows to 0.85
    /// of the radius, then flares to 1.15 for the parapet. The height is nominal: the wall ends 0.1
    /// above it and the eight battlements 0.3 above. Heights up to 0.3 would put the second ring at
    /// or below the foot.
    /// </summary>
    private static void Turret(SceneryBuilder s, Vector3 foot, float radius, float height)
    {
        using var turret = s.At(foot);
        s.Paint(Slate.Lighten(0.25f).Shaded(0.4f).Jittered());
        s.Lathe(Vector3.Zero,
        [
            (radius * 1.15f, 0), (radius * 0.85f, height - 0.3f),
            (radius * 1.15f, height - 0.1f), (radius * 1.15f, height + 0.1f),
        ]);
        s.Around(8, _ => s.Block(new(0, height + 0.1f, radius * 0.95f), new(radius * 0.45f, 0.2f, 0.14f)));
        s.Paint(Violet.Lighten(0.3f).Glowing());
        s.Extrude(new(0, height * 0.55f, -radius * 0.85f), Stonework.Lancet(radius * 0.35f, radius * 0.7f), 0.12f);
    }
}
