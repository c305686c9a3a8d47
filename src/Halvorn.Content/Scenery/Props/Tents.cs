/*
 * Builds tents and awnings as Props, functions that paint and shape cloth when a SceneryBuilder
 * places them. The curved cloth comes from functions that turn u and v, each from 0 to 1, into a
 * point. Around or Mirrored repeats one gore or side to complete a tent, Stall is built round an
 * Awning, and Pavilion and Ridge share GuyRope. The fronts face -z.
 */
using static Halvorn.Content.SceneryColours;

namespace Halvorn.Content;

/// <summary>Shelters of cloth.</summary>
public static class Tents
{
    /// <summary>A round, striped tent with a peaked roof and a lit doorway.</summary>
    public static Prop Pavilion(Colour stripe) => s =>
    {
        // Has to be even, or two gores of the same colour would meet where the ring closes.
        const int Gores = 14;

        (float Radius, float Y)[] profile =
            [(1.95f, 0), (1.8f, 1.3f), (2.08f, 1.15f), (2.02f, 1.45f), (0.85f, 2.15f), (0.05f, 3.05f)];
        s.Around(Gores, gore => s.Paint((gore % 2 == 0 ? stripe : Linen).Grounded(1.6f)).Cloth(1, profile.Length - 1, (u, v) =>
        {
            // Cloth has as many steps in v as the profile has segments, so v * 5 should be a whole
            // number; rounding keeps 2.9999 from falling back to point 2.
            var (radius, y) = profile[(int)MathF.Round(v * (profile.Length - 1))];
            return SceneryBuilder.Bearing((u - 0.5f) * 360 / Gores, radius) with { Y = y };
        }));
        s.Paint(Charcoal, Flame.Darken(0.4f)).Glow(0.5f);
        s.Panel(new(0, 0, -1.93f), [new(-0.55f, 0), new(0.55f, 0), new(0.15f, 1.15f), new(-0.15f, 1.15f)]);
        s.Paint(Gold).Cylinder(new(0, 2.9f, 0), 0.04f, 0.8f, sides: 4);
        s.Paint(stripe).Sheet(new(0, 3.7f, 0), new(0.8f, 3.5f, 0.1f), new(0, 3.35f, 0));
        s.Around(4, _ => GuyRope(s, new(1.42f, 1.4f, 1.42f), new(2, 0, 2)));
        s.Solid(2);
    };

    /// <summary>A soldier's ridge tent, open at the front.</summary>
    public static Prop Ridge(Colour cloth) => s =>
    {
        s.Mirrored(() =>
        {
            s.Paint(Paint.Gradient(cloth.Lighten(0.1f), cloth.Darken(0.25f)).Jittered(0.05f)).Cloth(4, 3, (u, v) => Slope(u, v));
            s.Paint(Linen).Cloth(4, 1, (u, v) => Slope(u, 0.72f + 0.09f * v) + new Vector3(0.03f, 0.03f, 0));
            s.Paint(cloth.Darken(0.15f)).Sheet(Slope(0, 0), Slope(0, 1), new(0.75f, 0, -1.6f));
            // With its mirror image this closes the back, while the front flaps, folded to x =
            // 0.75, leave the middle open.
            s.Sheet(Slope(1, 0), Slope(1, 1), new(0, 0, 1.5f));
        });
        s.Paint(Charcoal).Patch(new(0, 0.03f, 0), Outline.Rectangle(2.6f, 2.9f));
        s.Paint(Timber).Beam(new(0, 1.95f, -1.75f), new(0, 1.95f, 1.75f), 0.08f);
        s.Cylinder(new(0, 0, -1.5f), 0.05f, 2.25f, sides: 4);
        GuyRope(s, new(0, 2, -1.5f), new(0.9f, 0, -2.5f));
        s.Solid(2.8f, 3);

        // u runs from front to back and v from the ridge to the ground. The sag is nil at ridge
        // and ground and greatest in the middle, 0.2 * 1.5 = 0.3, so the cloth still meets the
        // beam and the floor.
        static Vector3 Slope(float u, float v) =>
            new(1.5f * v, 1.95f * (1 - v) - 0.2f * float.SinPi(v) * (0.5f + float.SinPi(u)), 3 * u - 1.5f);
    };

    /// <summary>A striped roof that slopes to the front, on two poles.</summary>
    public static Prop Awning(Colour stripe, float width, float depth) => s =>
    {
        // The last bit makes the count odd and at least 1, so both outer stripes have the same
        // colour: a width of 3 gives 6, then 7.
        var stripes = (int)(width / 0.45f) | 1;
        for (var i = 0; i < stripes; i++)
        {
            var left = width * ((float)i / stripes - 0.5f);
            s.Paint(i % 2 == 0 ? stripe : Linen);
            s.Cloth(1, 3, (u, v) =>
                new(left + u * width / stripes, 2.7f - 0.5f * v - 0.14f * float.SinPi(v), depth * (0.5f - v)));
            s.Panel(new(left + width / stripes / 2, 2.2f, -depth / 2),
                [.. Scallop.Select(point => point with { X = point.X * width / stripes })]);
        }

        s.Paint(Timber).Mirrored(() => s.Cylinder(new(width / 2, 0, -depth / 2), 0.06f, 2.35f, sides: 5));
    };

    public static Prop Stall(Colour stripe) => s =>
    {
        s.Put(Awning(stripe, width: 3, depth: 1.5f), 0, 0.45f);
        // Awning has poles at its front alone; these stand under its back edge, at 0.45 + 1.5 / 2
        // = 1.2.
        s.Paint(Timber).Mirrored(() => s.Cylinder(new(1.5f, 0, 1.2f), 0.06f, 2.8f, sides: 5));
        s.Paint(Oak.Shaded()).Block(new(0, 0, -0.6f), new(2.7f, 0.75f, 0.8f));
        s.Paint(stripe).Box(new(0, 0.6f, -0.6f), new(2.1f, 0.34f, 0.84f));
        Colour[] wares = [Crimson, Saffron, Leaf];
        for (var i = 0; i < wares.Length; i++)
        {
            var tray = new Vector3(0.85f * (i - 1), 0.77f, -0.65f);
            s.Paint(PaleWood).Cylinder(tray, 0.26f, 0.14f, sides: 6, topRadius: 0.36f);
            s.Paint(wares[i].Jittered(0.2f)).Rock(tray + new Vector3(0, 0.15f, 0), new(0.29f, 0.2f, 0.29f));
        }

        s.Put(Goods.Sack, 1.85f, -0.5f).Put(Goods.Barrel, -1.95f, 0).Solid(3.4f, 2.1f);
    };

    private static Vector2[] Scallop => Outline.Symmetric(new(0.5f, 0), new(0.5f, -0.16f), new(0.2f, -0.28f));

    private static void GuyRope(SceneryBuilder s, Vector3 from, Vector3 peg)
    {
        s.Paint(Burlap).Tube([from, peg], 0.02f, sides: 3);
        s.Paint(Timber).Block(peg, new(0.07f, 0.22f, 0.07f));
    }
}
