/*
 * Builds stone props from the simple shapes of a SceneryBuilder. A Prop here is a function that
 * runs when the builder places it, so its random draws happen then and two copies of one ruin can
 * differ. Larger pieces are put together from smaller ones: Wall serves RuinedWall and the piers
 * of Archway, Shaft serves both standing columns, and Rubble lies beside the ruins. Paint holds
 * for the shapes after it until the next Paint, so the order of calls matters.
 */
using static Halvorn.Content.SceneryColours;

namespace Halvorn.Content;

/// <summary>Masonry, whole and ruined.</summary>
public static class Stonework
{
    private const float CourseHeight = 0.45f;

    /// <summary>A paving stone whose top lies level with its centre. The outline runs anticlockwise.</summary>
    public static void Flagstone(SceneryBuilder s, Vector3 centre, Vector2[] outline)
    {
        // Inset has to give one corner for each corner of the outline, in the same order, because
        // the loop below pairs them by index. The sides slope up from the full outline to this
        // smaller top, and there is no underside.
        var top = Outline.Inset(outline, 0.06f);
        s.Patch(centre, top);
        for (var i = 0; i < outline.Length; i++)
        {
            var next = (i + 1) % outline.Length;
            s.Face(Corner(outline[i], -0.06f), Corner(top[i], 0), Corner(top[next], 0), Corner(outline[next], -0.06f));
        }

        Vector3 Corner(Vector2 point, float y) => centre + new Vector3(point.X, y, point.Y);
    }

    /// <summary>Rings of paving stones between two radii.</summary>
    public static Prop RoundPaving(Colour stone, float inner, float outer, float missing = 0) => s =>
    {
        var rings = Math.Max(1, (int)MathF.Round((outer - inner) / 0.85f));
        for (var ring = 0; ring < rings; ring++)
        {
            var (near, far) = (float.Lerp(inner, outer, (float)ring / rings), float.Lerp(inner, outer, (ring + 1f) / rings));
            var count = (int)(far * 5.5f);
            // Half the angle of one stone. Taking 0.985 of it leaves a thin joint between
            // neighbours, and one wedge centred on +z serves the whole ring, since Around turns
            // it.
            var (sin, cos) = float.SinCosPi(0.985f / count);
            Vector2[] wedge =
            [
                new(sin * near, cos * near), new(sin * far, cos * far),
                new(-sin * far, cos * far), new(-sin * near, cos * near),
            ];
            s.Around(count, _ =>
            {
                s.Paint(Weathered(s, stone));
                // Gaps grow likelier outwards: with three rings and missing at 0.5 the chances are
                // about 0.06, 0.22 and 0.5, so the paving frays from its rim. At 0 no stone is
                // dropped.
                if (s.Random(0, 1) >= missing * MathF.Pow((ring + 1f) / rings, 2))
                    Flagstone(s, new(0, 0.012f, 0), wedge);
            });
        }
    };

    /// <summary>A wall of coursed blocks along x. The more ruined it is, from 0 to 1, the more of its top has fallen.</summary>
    public static Prop Wall(Colour stone, float length, float height, float ruin = 0, float thickness = 0.7f) => s =>
    {
        var blocks = Math.Max(1, (int)MathF.Round(length));
        var (blockLength, phase) = (length / blocks, s.Random(0, 100));
        for (var course = 0; course * CourseHeight < height; course++)
        {
            // Odd courses start half a block early to stagger the joints, and the 0.01 keeps
            // rounding from adding a sliver at the far end.
            for (var left = -length / 2 - course % 2 * blockLength / 2; left < length / 2 - 0.01f; left += blockLength)
            {
                var (from, to) = (MathF.Max(left, -length / 2), MathF.Min(left + blockLength, length / 2));
                // With height 2, ruin 0.8 and a noise of 0.5, this is 2 * (1 - 0.8 * 0.85) = 0.64:
                // the courses at 0 and 0.45 stay and the one at 0.9 goes. The lowest course is
                // kept whatever the ruin.
                var standing = height * (1 - ruin * (0.5f + 0.7f * Noise.At(phase + from * 0.45f, 0)));
                if (course > 0 && course * CourseHeight > standing)
                    continue;

                s.Paint(Weathered(s, stone).Shaded(0.16f).Grounded(1.2f, 0.25f));
                s.Block(new((from + to) / 2, course * CourseHeight, 0),
                    new(to - from, CourseHeight, thickness + s.Random(0, 0.08f)), taper: 0.95f);
            }
        }
    };

    public static Prop RuinedWall(Colour stone, float length = 4, float height = 2) => s =>
        s.Put(Wall(stone, length, height, ruin: 0.8f), 0, 0).Strew(Rubble(stone), 2, 0, -0.6f, length / 2).Solid(length, 0.8f);

    public static Prop Column(Colour stone, float height = 3) => s =>
    {
        Shaft(s, stone, height - 0.4f);
        s.Paint(stone.Shaded(0.15f)).Cylinder(new(0, height - 0.45f, 0), 0.34f, 0.25f, topRadius: 0.5f);
        s.Block(new(0, height - 0.2f, 0), new(1, 0.2f, 1));
    };

    public static Prop BrokenColumn(Colour stone) => s =>
    {
        var height = s.Random(0.9f, 1.9f);
        Shaft(s, stone, height);
        s.Paint(stone.Jittered()).Rock(new(0.03f, height, 0), new(0.33f, 0.3f, 0.33f), sides: 5);
        s.Put(Rubble(stone), 0.7f, -0.5f);
    };

    public static Prop FallenColumn(Colour stone) => s =>
    {
        s.Paint(stone.Jittered(0.1f).Grounded(0.6f));
        s.Tube([new(-1.5f, 0.25f, 0), new(0.1f, 0.28f, 0)], 0.38f, sides: 8);
        s.Tube([new(0.3f, 0.26f, 0.05f), new(1.3f, 0.2f, 0.45f)], 0.37f, sides: 8);
        s.Solid(2.8f, 0.8f);
    };

    public static Prop Rubble(Colour stone) => s => s.Around(3, _ =>
    {
        using (s.At(0, 0.04f, s.Random(0.15f, 0.5f), yaw: s.Random(0, 90), pitch: s.Random(-20, 20), scale: s.Random(0.5f, 1)))
            s.Paint(Weathered(s, stone).Shaded()).Box(Vector3.Zero, new(0.55f, 0.32f, 0.36f), taper: 0.85f);
    });

    /// <summary>A round arch of wedge stones on two piers, to be walked through along z.</summary>
    public static Prop Archway(Colour stone, float span = 2.6f, float rise = 1.8f) => s =>
    {
        const int Wedges = 9;

        var radius = span / 2 + 0.35f;
        // Only the piers are made solid, so the way between them stays open.
        s.Mirrored(() => s.Put(Wall(stone, 0.8f, rise, thickness: 0.85f), radius, 0).Solid(0.5f, new(radius, 0, 0)));
        for (var wedge = 0; wedge < Wedges; wedge++)
        {
            // The middle wedge, 4 of 0 to 8, is the taller keystone; there is a middle one only
            // while Wedges is odd.
            var size = new Vector3((radius - 0.3f) * MathF.PI / Wedges, wedge == Wedges / 2 ? 0.85f : 0.62f, 0.75f);
            // Turns each stone about the centre of the arch, from -80 degrees to 80 in steps of
            // 20.
            using (s.At(0, rise, 0, roll: 180 * (wedge + 0.5f) / Wedges - 90))
                s.Paint(Weathered(s, stone)).Block(new(0, radius - 0.33f, 0), size, taper: 1.3f);
        }
    };

    public static Prop Obelisk(Colour stone, Colour runes) => s =>
    {
        s.Paint(stone.Shaded()).Block(Vector3.Zero, new(1.15f, 0.35f, 1.15f), taper: 0.9f);
        s.Block(new(0, 0.35f, 0), new(0.75f, 2.3f, 0.75f), taper: 0.62f);
        s.Paint(runes.Glowing(0.6f)).Cone(new(0, 2.65f, 0), 0.33f, 0.5f, sides: 4);
        // The shaft narrows by about 0.028 a side for each 0.45 it rises, so the runes step back
        // by as much to stay just in front of its face.
        for (var rune = 0; rune < 4; rune++)
            s.Panel(new(0, 0.8f + 0.45f * rune, -0.37f + 0.028f * rune), Outline.Star(2 + rune % 3, 0.15f, 0.07f));

        s.Solid(0.6f);
    };

    /// <summary>Steps that climb towards +z from the origin.</summary>
    public static Prop Steps(Colour stone, float width, int count) => s =>
    {
        for (var step = 0; step < count; step++)
        {
            // Each block reaches from its own front edge, step * 0.32, to a common back at count *
            // 0.32, so the lower steps carry the upper ones. Two steps rise 0.36, the height of
            // the daises in BossHalls.
            s.Paint(stone.Shaded())
                .Block(new(0, step * 0.18f, (count + step) * 0.16f), new(width, 0.18f, (count - step) * 0.32f));
        }
    };

    public static Prop Well(Colour stone, Colour roof) => s =>
    {
        s.Around(9, _ => s.Paint(Weathered(s, stone).Shaded()).Block(new(0, 0, 0.75f), new(0.62f, 0.7f, 0.3f), bevel: 0.05f));
        s.Paint(Water.Darken(0.45f).Glowing(0.3f)).Patch(new(0, 0.4f, 0), Outline.Circle(0.7f, 9));
        s.Paint(Timber).Mirrored(() => s.Block(new(0.8f, 0.6f, 0), new(0.13f, 1.5f, 0.13f)));
        s.Beam(new(-0.95f, 1.5f, 0), new(0.95f, 1.5f, 0), 0.1f);
        s.Put(Buildings.Roof(roof, width: 1.3f, length: 2, rise: 0.5f), 0, 0, yaw: 90, y: 1.9f);
        s.Put(Goods.Barrel, 0.9f, -0.85f, scale: 0.4f).Solid(1);
    };

    /// <summary>A pointed arch standing on the x axis.</summary>
    public static Vector2[] Lancet(float width, float height) => Outline.Symmetric(
        new(width / 2, 0),
        new(width / 2, height - width * 0.85f),
        new(width * 0.42f, height - width * 0.52f),
        new(width * 0.25f, height - width * 0.22f),
        new(0, height));

    /// <summary>A shade of the stone, so that no two blocks are alike.</summary>
    public static Colour Weathered(SceneryBuilder s, Colour stone)
    {
        var (light, warmth) = (s.Random(0.83f, 1.08f), s.Random(-0.03f, 0.03f));
        return stone * new Colour(light + warmth, light, light - warmth);
    }

    private static void Shaft(SceneryBuilder s, Colour stone, float height)
    {
        s.Paint(stone.Shaded()).Block(Vector3.Zero, new(1, 0.28f, 1), taper: 0.94f);
        // The pairs are radius and y. Height counts from the ground, plinth included, and must
        // stay above 0.48 for the profile to keep rising.
        s.Paint(stone.Jittered().Grounded(1.5f, 0.25f)).Lathe(Vector3.Zero, [(0.47f, 0.28f), (0.37f, 0.48f), (0.33f, height)]);
        s.Solid(0.55f);
    }
}
