/*
 * Builds fires and lamps by pairing glowing solids with plumes and lights. Blaze is the shared
 * flame: Campfire, Bowl and Torch call it at the height of their fuel, and Brazier reaches it
 * through Bowl. Blaze and Lantern cast no light of their own, so whatever uses them adds one where
 * it is wanted. Colliders likewise belong to the standing pieces, not to the parts.
 */
using static Halvorn.Content.SceneryColours;

namespace Halvorn.Content;

/// <summary>Everything that burns.</summary>
public static class Fires
{
    public static void Campfire(SceneryBuilder s)
    {
        s.Paint(Charcoal).Patch(new(0, 0.03f, 0), Outline.Circle(0.95f, 9));
        s.Paint(Granite.Shaded(0.4f).Jittered()).Around(10, _ => s.Rock(new(0, 0.1f, 0.95f), new(0.3f, 0.22f, 0.22f), sides: 5));
        s.Paint(Oak, Charcoal).Around(6, _ => s.Tube([new(0.1f, 0.05f, 0.72f), new(0, 0.6f, 0.1f)], 0.11f, 0.08f, sides: 5));
        s.Paint(Lava.Glowing()).Rock(new(0, 0.05f, 0), new(0.55f, 0.16f, 0.55f));
        Blaze(s, new(0, 0.25f, 0), Flame, size: 1.3f);
        s.Emit(PlumeKind.Embers, new(0, 0.9f, 0), Lamplight).Emit(PlumeKind.Smoke, new(0, 1.7f, 0), Smoke, size: 0.7f);
        s.Light(new(0, 1.4f, 0), Flame, range: 9, intensity: 1.3f).Solid(1.1f);
    }

    public static Prop Brazier(Colour fire) => s =>
    {
        // The legs end 0.85 up and 0.3 out, which is where the side of the bowl passes when its
        // foot is at 0.75, so the two heights must change together.
        s.Paint(Iron).Around(3, _ => s.Tube([new(0, 0, 0.4f), new(0, 0.4f, 0.16f), new(0, 0.85f, 0.3f)], 0.055f, sides: 4));
        Bowl(s, new(0, 0.75f, 0), fire);
        s.Solid(0.4f);
    };

    /// <summary>A dish of fire, to stand on a post or an altar.</summary>
    public static void Bowl(SceneryBuilder s, Vector3 foot, Colour fire)
    {
        // Dark metal, since its own fire lights it from a hand's breadth away and would burn a bright one white.
        s.Paint(Iron.Darken(0.4f), Bronze.Darken(0.55f)).Lathe(foot, [(0.15f, 0), (0.4f, 0.16f), (0.46f, 0.32f), (0.36f, 0.3f)], sides: 7);
        // The bowl's profile folds inward below its rim, to a radius of 0.36; embers of the same
        // radius, 0.01 higher, close that opening.
        s.Paint(fire.Darken(0.5f).Glowing(0.7f)).Patch(foot + new Vector3(0, 0.31f, 0), Outline.Circle(0.36f, 7));
        Blaze(s, foot + new Vector3(0, 0.3f, 0), fire, size: 0.7f);
        s.Light(foot + new Vector3(0, 1, 0), fire, range: 7, intensity: 1.2f);
    }

    public static Prop Torch(Colour fire) => s =>
    {
        s.Paint(Timber.Shaded()).Cylinder(Vector3.Zero, 0.07f, 1.6f, sides: 5);
        s.Paint(Iron).Cylinder(new(0, 1.5f, 0), 0.08f, 0.25f, sides: 5, topRadius: 0.17f);
        // The flame starts at 1.72, inside the iron cup that ends at 1.75, so no gap shows under
        // it. Its tip is 0.9 * 0.45 higher, at about 2.1, where the light is.
        Blaze(s, new(0, 1.72f, 0), fire, size: 0.45f);
        s.Light(new(0, 2.1f, 0), fire, range: 6, intensity: 0.8f);
    };

    public static void LampPost(SceneryBuilder s)
    {
        s.Paint(Granite.Shaded()).Block(Vector3.Zero, new(0.42f, 0.4f, 0.42f), taper: 0.7f);
        s.Paint(Iron);
        s.Tube(
            [new(0, 0.3f, 0), new(0, 2.4f, 0), new(0.2f, 2.7f, 0), new(0.55f, 2.7f, 0), new(0.62f, 2.5f, 0)], 0.06f, 0.035f, 4);
        // The lantern is 0.61 tall from base to tip, so a base at 1.9 brings the tip to the end of
        // the arm at 2.5.
        s.Put(Lantern, 0.62f, 0, y: 1.9f).Light(new(0.62f, 1.9f, -0.2f), Lamplight, range: 6, intensity: 0.8f).Solid(0.25f);
    }

    public static void Lantern(SceneryBuilder s)
    {
        s.Paint(Paint.Gradient(Flame, Lamplight.Lighten(0.4f)).Glowing());
        s.Cylinder(new(0, 0.05f, 0), 0.14f, 0.36f, 4, topRadius: 0.21f);
        s.Paint(Iron).Cylinder(Vector3.Zero, 0.17f, 0.06f, sides: 4).Cone(new(0, 0.41f, 0), 0.25f, 0.2f, sides: 4);
        s.Emit(PlumeKind.Halo, new(0, 0.25f, 0), Lamplight, size: 0.8f);
    }

    public static void Candles(SceneryBuilder s) => s.Around(4, _ =>
    {
        // The height is drawn once and kept, since both the wax and the flame on top of it need
        // the same value.
        var (foot, height) = (new Vector3(0, 0, s.Random(0.1f, 0.3f)), s.Random(0.15f, 0.42f));
        s.Paint(Paint.Gradient(Ivory, Lamplight).Glowing(0.45f)).Cylinder(foot, 0.06f, height, sides: 4);
        s.Paint(Lamplight.Lighten(0.4f).Glowing()).Lathe(foot with { Y = height }, [(0, 0), (0.05f, 0.06f), (0, 0.2f)], sides: 3);
    });

    /// <summary>Tongues of fire with living flames over them.</summary>
    public static void Blaze(SceneryBuilder s, Vector3 foot, Colour fire, float size)
    {
        using (s.At(foot, scale: size))
        {
            // The scope scales the shapes, and the sway is multiplied by size here so that a small
            // flame does not swing as far as a large one.
            s.Paint(Paint.Gradient(fire.Lighten(0.65f), fire).Glowing().Swaying(0.15f * size));
            s.Tube([Vector3.Zero, new(0.03f, 0.25f, 0), new(-0.05f, 0.55f, 0), new(0.04f, 0.9f, 0)],
                [0.16f, 0.24f, 0.13f, 0], sides: 5);
            s.Around(3, _ =>
                s.Tube([new(0, 0, 0.12f), new(0, 0.2f, 0.22f), new(0.05f, 0.55f, 0.18f)], [0.1f, 0.12f, 0], sides: 3));
            s.Emit(PlumeKind.Flames, new(0, 0.3f, 0), fire).Emit(PlumeKind.Halo, new(0, 0.45f, 0), fire, size: 1.5f);
        }
    }
}
