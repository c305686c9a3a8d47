/*
 * Builds containers, cargo and treasure from turned profiles, blocks and tubes. Barrel, Crate,
 * Sack and Urn draw one object and do not call Solid; Urns, Supplies and Barrels put several of
 * them together and set one footprint for the group. Cart loads the same pieces and draws its
 * wheels with Wheel. A Lathe profile lists radius and height pairs from the bottom up, and trims
 * are made a little larger than the body so that they show.
 */
using static Halvorn.Content.SceneryColours;

namespace Halvorn.Content;

/// <summary>Stores and treasure.</summary>
public static class Goods
{
    public static void Barrel(SceneryBuilder s)
    {
        s.Paint(Oak.Shaded().Jittered(0.12f)).Lathe(Vector3.Zero, [(0.33f, 0), (0.42f, 0.3f), (0.42f, 0.62f), (0.34f, 0.92f)]);
        // At heights 0.17 and 0.26 the staves have radii of about 0.38 and 0.41, so the hoop sits
        // just outside them. It is left uncapped because the barrel fills it.
        s.Paint(Iron).Lathe(Vector3.Zero, [(0.4f, 0.17f), (0.425f, 0.26f)], capped: false);
        s.Lathe(Vector3.Zero, [(0.425f, 0.66f), (0.4f, 0.75f)], capped: false);
        // Lies 0.005 above the barrel's top at 0.92, so the two flat faces do not coincide.
        s.Paint(Timber).Patch(new(0, 0.925f, 0), Outline.Circle(0.27f, 8));
    }

    public static void Crate(SceneryBuilder s)
    {
        s.Paint(PaleWood.Shaded().Jittered()).Block(Vector3.Zero, new(0.78f, 0.8f, 0.78f));
        // One corner post, one top rail and one diagonal brace are described, and four quarter
        // turns dress the whole crate.
        s.Paint(Oak).Around(4, _ =>
        {
            s.Block(new(0.36f, 0, 0.36f), new(0.13f, 0.84f, 0.13f)).Box(new(0, 0.77f, 0.36f), new(0.6f, 0.12f, 0.12f));
            s.Beam(new(-0.33f, 0.05f, 0.39f), new(0.33f, 0.72f, 0.39f), 0.11f, 0.04f);
        });
    }

    public static void Sack(SceneryBuilder s)
    {
        s.Paint(Burlap.Shaded().Jittered(0.05f));
        // The radius drops to 0.09 at the neck and widens again to 0.17, which reads as a tied
        // sack.
        s.Lathe(Vector3.Zero, [(0.26f, 0), (0.37f, 0.18f), (0.3f, 0.46f), (0.09f, 0.62f), (0.17f, 0.75f)], sides: 6);
    }

    public static Prop Urn(Colour clay) => s =>
    {
        s.Paint(clay.Shaded());
        s.Lathe(Vector3.Zero, [(0.16f, 0), (0.36f, 0.4f), (0.33f, 0.6f), (0.14f, 0.78f), (0.22f, 0.92f)], sides: 7);
        // Uses seven sides like the urn, so the facets line up and the slightly wider band does
        // not cut into the clay.
        s.Paint(Linen).Lathe(Vector3.Zero, [(0.365f, 0.44f), (0.35f, 0.54f)], sides: 7, capped: false);
        // A dark disc just above the rim makes the closed shape look hollow.
        s.Paint(Gloom).Patch(new(0, 0.925f, 0), Outline.Circle(0.15f, 7));
    };

    public static void Urns(SceneryBuilder s) =>
        s.Put(Urn(Clay), 0, 0.2f, scale: 1.15f).Put(Urn(Teal), 0.6f, -0.2f, scale: 0.75f)
            .Put(Urn(Saffron), -0.5f, -0.3f, scale: 0.6f).Solid(0.6f);

    public static void Supplies(SceneryBuilder s)
    {
        // The upper crate stands at 0.83, just under the 0.84 top of the lower one's posts, so no
        // gap shows.
        s.Put(Crate, -0.45f, 0.2f, yaw: 8).Put(Crate, -0.4f, 0.22f, yaw: 35, scale: 0.7f, y: 0.83f);
        s.Put(Barrel, 0.55f, 0.3f).Put(Sack, 0.2f, -0.5f).Put(Sack, -0.45f, -0.6f, scale: 0.8f).Solid(0.95f);
    }

    public static void Barrels(SceneryBuilder s) =>
        s.Put(Barrel, -0.45f, 0.2f).Put(Barrel, 0.42f, 0.3f, yaw: 20).Put(Barrel, 0, -0.45f, scale: 0.8f).Solid(0.85f);

    public static void Coffer(SceneryBuilder s)
    {
        s.Paint(Oak.Shaded()).Block(Vector3.Zero, new(1, 0.45f, 0.62f));
        // The tube's axis lies on the top edge of the box: its lower half is hidden inside and the
        // upper half forms the rounded lid.
        s.Tube([new(-0.5f, 0.45f, 0), new(0.5f, 0.45f, 0)], 0.32f, sides: 8);
        s.Paint(Gold).Box(new(0, 0.42f, -0.33f), new(0.16f, 0.2f, 0.06f)).Mirrored(() =>
            s.Block(new(0.33f, 0, 0), new(0.1f, 0.45f, 0.66f))
                .Tube([new(0.28f, 0.45f, 0), new(0.38f, 0.45f, 0)], 0.345f, sides: 8));
    }

    public static void Hoard(SceneryBuilder s)
    {
        s.Paint(Gold.Darken(0.15f).Shaded(0.35f).Jittered(0.2f).Glowing(0.15f));
        s.Rock(Vector3.Zero, new(0.7f, 0.38f, 0.6f), roughness: 0.12f, sides: 8);
        // The draws are inside the callback, so the coin stacks can differ in distance and height.
        s.Around(6, _ => s.Cylinder(new(0, 0, s.Random(0.7f, 1)), 0.09f, s.Random(0.04f, 0.2f), sides: 5));
        s.Paint(Crimson.Lighten(0.15f).Glowing(0.7f)).Rock(new(0.2f, 0.33f, -0.15f), new(0.11f), sides: 4);
    }

    public static void Books(SceneryBuilder s)
    {
        Colour[] covers = [Crimson, Indigo, Teal, Timber];
        for (var i = 0; i < 4; i++)
        {
            using (s.At(0, 0.13f * i, 0, yaw: s.Random(-30, 30)))
            {
                s.Paint(s.Pick(covers)).Block(Vector3.Zero, new(0.48f, 0.13f, 0.6f));
                // The pages are longer than the cover and shifted right: they reach x = 0.25
                // against 0.24, but stop at -0.21 on the left, where the cover forms the spine.
                s.Paint(Linen).Block(new(0.02f, 0.03f, 0), new(0.46f, 0.07f, 0.62f));
            }
        }
    }

    public static void Woodpile(SceneryBuilder s)
    {
        for (var row = 0; row < 3; row++)
        {
            // Rows hold 4, 3 and 2 logs. Adding row / 2f moves a row by half a log, so row 1
            // starts at -0.32 between the logs at -0.48 and -0.16; whole-number division would
            // lose that shift.
            for (var log = 0; log < 4 - row; log++)
            {
                s.Put(
                    Flora.Trunk, (log + row / 2f - 1.5f) * 0.32f, s.Random(-0.08f, 0.08f), yaw: 90, scale: 0.6f, y: row * 0.27f);
            }
        }

        s.Solid(0.7f);
    }

    public static void Cart(SceneryBuilder s)
    {
        s.Paint(Oak.Jittered(0.12f)).Box(new(0, 0.6f, 0), new(1.3f, 0.1f, 2.1f)).Box(new(0, 0.85f, 1), new(1.3f, 0.4f, 0.08f));
        s.Mirrored(() =>
        {
            // The colour is set again inside the callback, so this side does not depend on what
            // was painted before, such as the spokes of a wheel.
            s.Paint(Oak.Jittered(0.12f)).Box(new(0.65f, 0.76f, 0), new(0.07f, 0.18f, 2.1f));
            s.Box(new(0.68f, 1, 0), new(0.07f, 0.18f, 2.2f));
            s.Paint(Timber).Beam(new(0.5f, 0.58f, -0.8f), new(0.42f, 0.08f, -2.3f), 0.09f);
            // Wheel is drawn lying flat, and the roll stands it upright beside the cart.
            using (s.At(0.8f, 0.56f, 0.2f, roll: 90))
                Wheel(s);
        });
        // The bed is centred at 0.6 and 0.1 thick, so its surface is at 0.65, where the cargo is
        // put.
        s.Put(Barrel, -0.2f, 0.55f, scale: 0.9f, y: 0.65f).Put(Sack, 0.25f, -0.15f, y: 0.65f).Put(Sack, -0.25f, -0.55f, y: 0.65f);
        s.Solid(1.7f, 2.2f);
    }

    public static void OreCart(SceneryBuilder s)
    {
        s.Paint(Iron.Lighten(0.15f).Shaded()).Block(new(0, 0.25f, 0), new(0.7f, 0.55f, 1), taper: 1.3f);
        s.Paint(Charcoal).Tube([new(-0.45f, 0.2f, 0.32f), new(0.45f, 0.2f, 0.32f)], 0.2f);
        s.Tube([new(-0.45f, 0.2f, -0.32f), new(0.45f, 0.2f, -0.32f)], 0.2f);
        // Centred on the cart's top edge, 0.25 + 0.55 = 0.8, so the upper half shows as a heap.
        s.Paint(Gold.Jittered(0.25f).Glowing(0.35f)).Rock(new(0, 0.8f, 0), new(0.42f, 0.3f, 0.58f));
    }

    private static void Wheel(SceneryBuilder s)
    {
        s.Paint(Timber).Torus(Vector3.Zero, 0.5f, 0.11f, segments: 10).Cylinder(new(0, -0.1f, 0), 0.11f, 0.2f, sides: 5);
        // The bars run right across the hub, so three of them make six spokes.
        s.Paint(PaleWood).Around(3, _ => s.Box(Vector3.Zero, new(0.06f, 0.05f, 0.96f)));
    }
}
