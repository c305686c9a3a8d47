/*
 * Grows trees, plants and fallen wood from tubes, spikes, rocks and sheets. Those that come in
 * several colours are methods that return a Prop, and the rest draw on the builder at once. Random
 * draws inside them vary crowns, limbs and blades from plant to plant. Trees, palms and cacti set
 * a collider about as wide as their stem, so that the troop can pass under the leaves, while low
 * growth sets none. Palm and Fern share Frond, which shapes one leaf along z and leaves it to the
 * caller to turn it.
 */
using static Halvorn.Content.SceneryColours;

namespace Halvorn.Content;

/// <summary>Trees and smaller growing things.</summary>
public static class Flora
{
    public static Prop Broadleaf(Colour leaves) => s =>
    {
        // The crown's place is drawn once because the trunk must end where the foliage is centred.
        var crown = new Vector3(s.Random(-0.3f, 0.3f), 2.7f, s.Random(-0.3f, 0.3f));
        var foliage = Paint.Gradient(leaves.Darken(0.45f), leaves.Lighten(s.Random(0, 0.14f))).Jittered().Swaying(0.06f);
        s.Paint(Timber.Shaded()).Tube([new(0, -0.1f, 0), new(0.05f, 0.5f, 0), crown], [0.5f, 0.27f, 0.16f], sides: 5);
        s.Paint(foliage).Rock(crown + new Vector3(0, 0.5f, 0), new(1.3f, 1.05f, 1.3f), roughness: 0.12f, sides: 7);
        s.Around(4, _ => s.Rock(new(0, s.Random(2.1f, 2.7f), 1.05f), new Vector3(1, 0.75f, 1) * s.Random(0.75f, 1), 0.14f));
        s.Solid(0.45f);
    };

    public static Prop Conifer(Colour needles, Colour? tips = null) => s =>
    {
        s.Paint(Timber).Cylinder(new(0, -0.2f, 0), 0.24f, 1.3f, sides: 5);
        for (var tier = 0; tier < 4; tier++)
        {
            // Tiers shrink from a radius of 1.5 to 0.57 and start at 0.8, 1.65, 2.5 and 3.35. Each
            // is 1.5 tall but only 0.85 above the last, so they overlap and hide the trunk between
            // them.
            var (radius, y) = (1.5f - 0.31f * tier, 0.8f + 0.85f * tier);
            // Lowers each point by a fifth of its distance from the trunk, so the star's tips
            // droop more than its notches: in the lowest tier the tips hang at 0.5 and the notches
            // at about 0.58.
            var skirt =
                Array.ConvertAll(Outline.Star(6, radius, radius * 0.72f), p => new Vector3(p.X, y - p.Length() * 0.2f, p.Y));
            // A six-pointed star looks the same after 60 degrees, so this range covers every
            // distinct turn.
            using (s.Turned(yaw: s.Random(0, 60)))
            {
                // The darkening falls from 0.35 to 0.05 over the four tiers, and a fifth would
                // make it negative. The peak is one point repeated to match the skirt, because the
                // two rings are joined point by point.
                s.Paint(Paint.Gradient((tips ?? needles).Lighten(0.04f * tier), needles.Darken(0.35f - 0.1f * tier)).Jittered())
                    .Skin([skirt, [.. Enumerable.Repeat(new Vector3(0, y + 1.5f, 0), skirt.Length)]], capped: false);
            }
        }

        s.Solid(0.6f);
    };

    public static Prop DeadTree(Colour bark) => s =>
    {
        Vector3[] trunk = [new(0, -0.1f, 0), new(0.1f, 0.6f, 0), new(-0.15f, 1.6f, 0.1f), new(0.2f, 2.5f, 0), new(0, 3.6f, 0.2f)];
        s.Paint(bark.Shaded(0.35f)).Tube(trunk, [0.48f, 0.27f, 0.22f, 0.13f, 0], sides: 5);
        s.Around(4, limb =>
        {
            // Limbs start at 1.2, 1.55, 1.9 and 2.25, each on the tree's axis; the trunk's bends
            // there are smaller than its girth, so the limb ends stay buried in it.
            var y = 1.2f + 0.35f * limb;
            var elbow = new Vector3(s.Random(-0.3f, 0.3f), y + 0.3f, s.Random(0.6f, 0.9f));
            s.Tube([new(0, y, 0), elbow, elbow + new Vector3(0.25f, 0.9f, 0.35f)], 0.13f, 0, sides: 4);
            s.Spike(elbow, elbow + new Vector3(-0.4f, 0.15f, 0.5f), 0.06f, sides: 3);
            s.Spike(new(0, 0.3f, 0.1f), new(0.2f, -0.05f, 0.95f), 0.2f, sides: 3);
        });
        s.Solid(0.4f);
    };

    public static void Palm(SceneryBuilder s)
    {
        var top = new Vector3(s.Random(0.5f, 1.1f), s.Random(3.3f, 4.1f), 0);
        var trunk = Curve.Through(6, new(0, -0.1f, 0), new(top.X * 0.7f, top.Y / 2, 0), top);
        // Each piece of trunk is a separate tube that widens upwards, from 0.2 to 0.28 in the
        // first, and the next starts narrow again. These steps make the rings of the bark.
        for (var i = 0; i < trunk.Length - 1; i++)
            s.Paint(Timber, PaleWood).Tube([trunk[i], trunk[i + 1]], 0.2f - 0.012f * i, 0.28f - 0.018f * i, sides: 5);

        using (s.At(top))
        {
            // Alternating lifts give a drooping and a raised layer of fronds, which keeps the
            // crown from looking flat.
            s.Around(9, frond => Frond(s, Leaf, length: s.Random(1.9f, 2.4f), lift: frond % 2 == 0 ? 0.5f : 1));
            s.Paint(Timber).Around(3, _ => s.Sphere(new(0, -0.15f, 0.24f), 0.16f, sides: 4));
        }

        s.Solid(0.35f);
    }

    public static Prop Fern(Colour leaves) => s =>
    {
        using (s.At(0, 0.1f, 0, scale: 0.4f))
            s.Around(6, _ => Frond(s, leaves, length: s.Random(1.6f, 2.3f), lift: s.Random(1.2f, 1.9f)));
    };

    public static Prop Bush(Colour leaves) => s =>
    {
        s.Paint(leaves.Shaded(0.45f).Jittered()).Rock(new(0, 0.35f, 0), new(0.65f, 0.55f, 0.65f), roughness: 0.15f);
        s.Rock(new(0.55f, 0.2f, 0.2f), new(0.42f, 0.36f, 0.42f), sides: 5).Rock(new(-0.45f, 0.2f, -0.3f), new(0.38f), sides: 5);
    };

    public static Prop Grass(Colour blades) => s =>
        s.Paint(Paint.Gradient(blades.Darken(0.1f), blades.Lighten(0.25f)).Swaying(0.07f)).Around(4, _ =>
            s.Sheet(
                new(-0.08f, -0.05f, 0.05f), new(0.08f, -0.05f, 0.05f), new(s.Random(-0.1f, 0.1f), s.Random(0.25f, 0.5f), 0.24f)));

    public static Prop Flowers(Colour petals) => s =>
    {
        // Grass returns a Prop, so it is called again with the builder to draw here. It sets its
        // own paint, and the petals must therefore be painted after it.
        Grass(Moss)(s);
        s.Paint(petals.Glowing(0.2f));
        s.Around(3, _ => s.Patch(new(0, s.Random(0.2f, 0.3f), s.Random(0.1f, 0.35f)), Outline.Circle(0.09f, 5)));
    };

    public static void FallenLeaves(SceneryBuilder s) => s.Around(7, _ => s
        .Paint(Colour.Lerp(Rust, Saffron, s.Random(0, 1)))
        .Patch(new(s.Random(-0.4f, 0.4f), 0.06f, s.Random(0.2f, 1)), Outline.Star(2, 0.13f, 0.07f)));

    public static void Reeds(SceneryBuilder s) => s.Around(5, _ =>
    {
        var tip = new Vector3(s.Random(-0.1f, 0.1f), s.Random(0.8f, 1.3f), s.Random(0.2f, 0.4f));
        s.Paint(Pine, Moss).Spike(new(0, -0.1f, 0.12f), tip, 0.05f, sides: 3);
        // The seed head covers the stretch from 78 percent of the way to the tip up to the tip
        // itself.
        s.Paint(Timber).Tube([tip * 0.78f, tip], 0.045f, sides: 3);
    });

    public static void Cactus(SceneryBuilder s)
    {
        s.Paint(Paint.Gradient(Pine, Moss.Lighten(0.1f)).Jittered(0.12f)).Limb(Vector3.Zero, new(0, 1.8f, 0), 0.27f, 0.25f);
        s.Mirrored(() =>
        {
            var y = s.Random(0.6f, 1.1f);
            s.Tube(
                [new(0, y, 0), new(0.5f, y + 0.05f, 0), new(0.6f, y + 0.3f, 0), new(0.6f, y + 0.7f, 0), new(0.6f, y + 0.8f, 0)],
                [0.15f, 0.16f, 0.17f, 0.16f, 0.06f], sides: 5);
        });
        s.Paint(Magenta.Lighten(0.3f)).Rock(new(0, 1.97f, 0), new(0.12f, 0.08f, 0.12f), sides: 4);
        s.Solid(0.35f);
    }

    public static void Agave(SceneryBuilder s) => s.Paint(Pine, Colour.Hex(0x8CB488)).Around(8, leaf =>
        s.Spike(Vector3.Zero, leaf % 2 == 0 ? new(0, 0.35f, 0.7f) : new(0, 0.75f, 0.35f), 0.13f, sides: 3));

    public static Prop Mushrooms(Colour caps, float glow = 0.5f) => s => s.Around(3, size =>
    {
        // The index sets the size, giving scales of 1, 0.75 and 0.5; a fifth mushroom would come
        // out at zero.
        using (s.At(0, 0, 0.28f, pitch: 10, scale: 1 - 0.25f * size))
        {
            s.Paint(Ivory.Shaded()).Cylinder(Vector3.Zero, 0.09f, 0.45f, sides: 4, topRadius: 0.06f);
            s.Paint(caps.Shaded().Glowing(glow)).Lathe(new(0, 0.4f, 0), [(0.3f, 0), (0.2f, 0.15f), (0, 0.21f)], sides: 6);
        }
    });

    public static void Stump(SceneryBuilder s)
    {
        s.Paint(Timber.Shaded().Jittered()).Lathe(Vector3.Zero, [(0.58f, -0.05f), (0.4f, 0.2f), (0.37f, 0.5f)], sides: 7);
        // The cut face lies 0.01 above the top of the bark to stay visible, and is narrower than
        // it, 0.31 against 0.37, which leaves a rim.
        s.Paint(PaleWood).Patch(new(0, 0.51f, 0), Outline.Circle(0.31f, 7));
    }

    /// <summary>A felled trunk lying along x, good to sit on.</summary>
    public static void Trunk(SceneryBuilder s)
    {
        s.Paint(Timber.Jittered(0.15f)).Tube([new(-1, 0.24f, 0), new(1, 0.24f, 0)], 0.29f, 0.25f);
        s.Spike(new(0.3f, 0.3f, 0), new(0.5f, 0.7f, 0.25f), 0.1f);
        // This pale core is thinner than the bark but 0.02 longer at each end, so only its cut
        // ends show.
        s.Paint(PaleWood).Tube([new(-1.02f, 0.24f, 0), new(1.02f, 0.24f, 0)], 0.2f);
    }

    private static void Frond(SceneryBuilder s, Colour leaves, float length, float lift) =>
        s.Paint(Paint.Gradient(leaves.Darken(0.35f), leaves.Lighten(0.12f)).Jittered(0.1f).Swaying(0.12f)).Cloth(2, 4, (u, v) =>
        {
            // Half the leaf's width follows a sine: about 0.12 at the stalk, 0.4 a little before
            // the middle and zero at the tip, where the sine reaches a half turn.
            var side = (2 * u - 1) * 0.4f * float.SinPi(0.1f + 0.9f * v);
            // The height is a parabola in v, so the leaf rises and then bends over: at the tip it
            // is 1.3 * lift - 1.2, or 0.1 for a lift of 1 and -0.55 for 0.5. The last term lowers
            // the edges and folds the leaf along its midrib.
            return new Vector3(side, lift * 2 * v - (1.2f + lift * 0.7f) * v * v - 0.5f * MathF.Abs(side), length * v);
        });
}
