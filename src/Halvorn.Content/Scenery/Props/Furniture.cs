/*
 * Draws household and village props by sending paint and shape calls to a SceneryBuilder. Paint
 * sets the colour for the shapes that follow it, so the order of calls matters, and a using block
 * around At keeps a shift or tilt to the shapes inside it. Methods that take the builder can be
 * handed to Put as they are, while those that need a colour return a Prop that captures it and
 * draws later. Larger props reuse smaller ones: Table puts Tankard, Banner puts Hanging, and
 * WeaponRack and Target share Roundel.
 */
using static Halvorn.Content.SceneryColours;

namespace Halvorn.Content;

/// <summary>What people set up where they live.</summary>
public static class Furniture
{
    public static void Table(SceneryBuilder s)
    {
        s.Paint(Timber).Lathe(Vector3.Zero, [(0.36f, 0), (0.11f, 0.15f), (0.14f, 0.7f)], sides: 5);
        // The top ends at 0.68 + 0.1 = 0.78, the height at which the tankards and candles are put,
        // so these numbers must change together.
        s.Paint(Oak, PaleWood).Cylinder(new(0, 0.68f, 0), 0.7f, 0.1f, sides: 9);
        s.Put(Tankard, 0.3f, -0.2f, y: 0.78f).Put(Tankard, -0.35f, 0.1f, yaw: 140, y: 0.78f);
        s.Put(Fires.Candles, 0.05f, 0.25f, scale: 0.6f, y: 0.78f);
        s.Paint(Oak.Shaded());
        s.Around(3, _ => s.Lathe(new(0, 0, 1.05f), [(0.2f, 0), (0.13f, 0.34f), (0.27f, 0.36f), (0.27f, 0.44f)], sides: 6));
        s.Solid(0.8f);
    }

    public static void Tankard(SceneryBuilder s)
    {
        s.Paint(Bronze).Cylinder(Vector3.Zero, 0.09f, 0.2f, sides: 6);
        s.Tube([new(0.08f, 0.04f, 0), new(0.16f, 0.06f, 0), new(0.16f, 0.15f, 0), new(0.08f, 0.17f, 0)], 0.02f, sides: 3);
        s.Paint(Linen).Dome(new(0, 0.2f, 0), new(0.1f, 0.06f, 0.1f), sides: 5);
    }

    public static void Pew(SceneryBuilder s)
    {
        s.Paint(Oak.Jittered()).Box(new(0, 0.42f, 0), new(2, 0.08f, 0.5f)).Box(new(0, 0.75f, -0.25f), new(2, 0.34f, 0.07f));
        s.Paint(Timber);
        s.Mirrored(() => s.Block(new(1, 0, 0), new(0.1f, 0.6f, 0.56f)).Block(new(1, 0, -0.25f), new(0.12f, 1, 0.12f)));
        s.Solid(2, 0.5f);
    }

    public static void WeaponRack(SceneryBuilder s)
    {
        s.Paint(Timber).Box(new(0, 1.05f, 0.1f), new(1.8f, 0.1f, 0.1f)).Box(new(0, 0.15f, -0.1f), new(1.7f, 0.1f, 0.3f));
        s.Mirrored(() => s.Block(new(0.8f, 0, 0.1f), new(0.12f, 1.3f, 0.12f)));
        // Gives three spears, at x = -0.5, -0.17 and 0.16; the next step, 0.49, ends the loop and
        // leaves the right side free for the shield.
        for (var x = -0.5f; x < 0.3f; x += 0.33f)
        {
            s.Paint(PaleWood).Beam(new(x, 0.1f, -0.2f), new(x, 1.6f, 0.12f), 0.05f);
            s.Paint(Steel).Tube([new(x, 1.55f, 0.11f), new(x, 1.7f, 0.14f), new(x, 2.05f, 0.22f)], [0.03f, 0.1f, 0], sides: 4);
        }

        // Roundel builds a disc that lies flat, so the pitch is what stands it up to lean on the
        // rack.
        using (s.At(0.6f, 0.5f, -0.25f, pitch: -70))
            Roundel(s, Steel, Crimson, radius: 0.42f);

        s.Solid(1.8f, 0.5f);
    }

    public static void Target(SceneryBuilder s)
    {
        s.Paint(Timber).Around(3, _ => s.Beam(new(0, 0, 0.5f), new(0, 1.6f, 0), 0.08f));
        using (s.At(0, 1, -0.25f, pitch: -72))
        {
            Roundel(s, Straw, Crimson, radius: 0.6f);
            // Drawn inside the tilted scope, so the shaft starts at the target's face and sticks
            // out along its axis.
            s.Paint(Timber, Linen).Beam(new(0.15f, 0, 0.1f), new(0.25f, 0.7f, 0.15f), 0.03f);
        }

        s.Solid(0.5f);
    }

    public static Prop Banner(Colour cloth) => s =>
    {
        s.Paint(Timber).Cylinder(Vector3.Zero, 0.06f, 3.2f, sides: 5).Box(new(0, 2.95f, -0.06f), new(1.1f, 0.07f, 0.07f));
        s.Paint(Gold).Lathe(new(0, 3.15f, 0), [(0.03f, 0), (0.11f, 0.12f), (0, 0.4f)], sides: 4);
        // The crossbar's front face is at z = -0.06 - 0.035 = -0.095, so hanging the cloth at
        // -0.12 keeps it clear of the wood.
        s.Put(Hanging(cloth), 0, -0.12f, y: 2.95f);
    };

    /// <summary>A swallow-tailed cloth that hangs down from the origin.</summary>
    public static Prop Hanging(Colour cloth) => s =>
    {
        // The drop is 1.35 at the middle and 1.35 + 0.7 * 0.5 = 1.7 at the sides, which cuts the
        // swallow tail. Depth is multiplied by v, so the cloth stays straight along its top edge
        // and its folds deepen downwards.
        s.Paint(Paint.Gradient(cloth, cloth.Darken(0.25f)).Swaying(0.04f)).Cloth(4, 3, (u, v) =>
            new((u - 0.5f) * 0.9f, -v * (1.35f + 0.7f * MathF.Abs(u - 0.5f)), -0.05f * v * (1 + float.CosPi(4 * u))));
        s.Paint(Gold.Glowing(0.15f));
        // At this height the middle of the cloth has z of about -0.05, so -0.08 keeps the star in
        // front of it.
        s.Panel(new(0, -0.65f, -0.08f), Outline.Star(4, 0.3f, 0.11f));
        s.Panel(new(0, -0.12f, -0.04f), Outline.Rectangle(0.9f, 0.07f));
    };

    public static Prop Rug(Colour field, Colour trim) => s =>
    {
        s.Paint(trim).Patch(new(0, 0.02f, 0), Outline.Rectangle(2.4f, 1.6f));
        // Each layer of the rug lies 0.006 above the one below, because flat patches at the same
        // height would fight for the same pixels.
        s.Paint(field).Patch(new(0, 0.026f, 0), Outline.Rectangle(2.1f, 1.3f));
        for (var i = -1; i <= 1; i++)
        {
            s.Paint(trim).Patch(new(i * 0.68f, 0.032f, 0), Outline.Star(4, i == 0 ? 0.48f : 0.26f, i == 0 ? 0.26f : 0.16f));
            s.Paint(field.Darken(0.4f)).Patch(new(i * 0.68f, 0.038f, 0), Outline.Star(2, 0.14f, 0.1f));
        }
    };

    public static Prop Cushion(Colour cloth) => s =>
        s.Paint(cloth.Shaded()).Block(Vector3.Zero, new(0.62f, 0.24f, 0.62f), bevel: 0.1f);

    public static void Signpost(SceneryBuilder s)
    {
        Vector2[] arrow = [new(-0.3f, -0.11f), new(0.6f, -0.11f), new(0.78f, 0), new(0.6f, 0.11f), new(-0.3f, 0.11f)];
        s.Paint(Timber).Block(Vector3.Zero, new(0.14f, 1.9f, 0.14f)).Paint(PaleWood.Jittered(0.15f));
        for (var board = 0; board < 3; board++)
        {
            // Boards hang at 1.7, 1.4 and 1.1, turned 0, 165 and 330 degrees, so they point
            // different ways.
            using (s.At(0, 1.7f - 0.3f * board, 0, yaw: 165 * board, roll: s.Random(-8, 8)))
                s.Extrude(new(0, 0, -0.09f), arrow, 0.05f);
        }
    }

    /// <summary>Three metres of split-rail fence along x.</summary>
    public static void Fence(SceneryBuilder s)
    {
        s.Paint(Oak.Shaded().Jittered());
        s.Mirrored(() => s.Beam(new(1.35f, 0, 0), new(1.35f + s.Random(-0.08f, 0.08f), 1.05f, 0), 0.16f));
        // Two rails, at 0.4 and 0.8. Both ends draw their own random offset, which makes a rail
        // slope, and reaching 1.55 each way lets sections set 3 apart overlap.
        for (var y = 0.4f; y < 1; y += 0.4f)
        {
            s.Beam(
                new(-1.55f, y + s.Random(-0.07f, 0.07f), -0.08f), new(1.55f, y + s.Random(-0.07f, 0.07f), -0.08f), 0.13f, 0.06f);
        }

        s.Solid(3, 0.3f);
    }

    public static void Anvil(SceneryBuilder s)
    {
        s.Put(Flora.Stump, 0, 0).Solid(0.5f);
        s.Paint(Iron, Steel.Darken(0.2f));
        s.Loft([new(0.5f, 0.5f, 0.34f), new(0.68f, 0.22f, 0.16f), new(0.8f, 0.6f, 0.3f), new(0.92f, 0.64f, 0.3f)], sides: 4);
        s.Spike(new(0.3f, 0.83f, 0), new(0.7f, 0.9f, 0), 0.11f);
    }

    /// <summary>A sagging line of little flags.</summary>
    public static void Bunting(SceneryBuilder s, Vector3 from, Vector3 to)
    {
        Colour[] cloths = [Crimson, Saffron, Teal, Linen];
        // Asks for two steps per unit of distance, so ends 4 apart give 8; lowering the midpoint
        // by 0.5 makes the sag.
        var line = Curve.Through((int)(Vector3.Distance(from, to) * 2), from, (from + to) / 2 - new Vector3(0, 0.5f, 0), to);
        s.Paint(Charcoal).Tube(line, 0.02f, sides: 3);
        // Starts at 1 because a flag hangs between a point and the one before it; the remainder
        // cycles through the four cloths.
        for (var i = 1; i < line.Length; i++)
        {
            s.Paint(cloths[i % cloths.Length].Glowing(0.2f))
                .Sheet(line[i - 1], line[i], (line[i - 1] + line[i]) / 2 - new Vector3(0, 0.42f, 0.1f));
        }
    }

    private static void Roundel(SceneryBuilder s, Colour rim, Colour field, float radius)
    {
        // Radii shrink to 1, 0.76 and 0.28 of the full size while the height grows from 0.1 to
        // 0.13, so the inner discs stand proud and stay visible.
        for (var ring = 0; ring < 3; ring++)
        {
            s.Paint(ring == 1 ? field : rim)
                .Cylinder(Vector3.Zero, radius * (1 - 0.12f * ring * (ring + 1)), 0.1f + 0.015f * ring, sides: 9);
        }
    }
}
