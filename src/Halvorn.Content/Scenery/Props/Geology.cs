/*
 * Builds rocks, crystals, water and ground marks as props whose shapes vary with the builder's
 * random numbers. Most methods return a Prop that captures its colours and draws when it is run,
 * so the random draws happen then and not when the Prop is made. Blot supplies the uneven outlines
 * for Crag and Puddle, and Shard is the single crystal that Crystals repeats. Flat pieces are
 * stacked at slightly different heights, and some props end with Solid to give their footprint.
 */
namespace Halvorn.Content;

/// <summary>Rocks, crystals and pools.</summary>
public static class Geology
{
    public static Prop Boulder(Colour stone) => s =>
    {
        // The second rock below is drawn with this same paint, since no other Paint call comes
        // between them.
        s.Paint(stone.Shaded(0.4f).Jittered()).Rock(new(0, 0.35f, 0), new(1, s.Random(0.65f, 1), 0.8f));
        s.Rock(new(0.9f, 0.1f, -0.4f), new(0.45f, 0.38f, 0.42f), sides: 5);
        s.Solid(0.85f);
    };

    public static Prop Pebbles(Colour stone) => s => s.Paint(stone.Shaded()).Around(3, _ =>
        s.Rock(new(0, 0.02f, s.Random(0.15f, 0.5f)), new Vector3(1, 0.65f, 1) * s.Random(0.1f, 0.24f), sides: 4));

    /// <summary>A flat-topped stack of weathered strata.</summary>
    public static Prop Crag(Colour stone, Colour top) => s =>
    {
        // Drawn once and used for the four layers, so that the strata follow one outline and
        // differ just in size, offset and turn.
        var plan = Blot(s, 1.7f, corners: 7);
        // The first layer starts one unit down and rises 1.7, so its top is at 0.7 and its foot
        // stays buried on uneven ground.
        var y = -1f;
        for (var layer = 0; layer < 4; layer++)
        {
            // Base widths are 1.1, 0.96, 0.82 and 0.68, each shifted by up to 0.08, so a layer can
            // come out slightly wider than the one under it.
            var (width, rise) = (1.1f - 0.14f * layer + s.Random(-0.08f, 0.08f), layer == 0 ? 1.7f : s.Random(0.45f, 0.9f));
            var colour = layer == 3 ? top : stone.Lighten(layer % 2 * 0.12f);
            s.Paint(Paint.Gradient(stone.Darken(0.3f), colour).Jittered());
            using (s.At(s.Random(-0.15f, 0.15f), y, s.Random(-0.15f, 0.15f), yaw: s.Random(-12, 12)))
            {
                var (upper, rim) = (width * 0.96f, width * 0.86f);
                // The last 0.12 of the rise slopes in to the rim. The smallest rise, 0.45, leaves
                // the middle section at 0.33, so the sections stay in rising order.
                s.Loft([new(0, width, width), new(rise - 0.12f, upper, upper), new(rise, rim, rim)], plan);
            }

            y += rise;
        }

        s.Solid(1.7f);
    };

    public static Prop Spires(Colour stone) => s =>
    {
        s.Paint(stone.Shaded(0.45f).Jittered()).Rock(new(0, 0.7f, 0), new(0.6f, 1.9f, 0.55f), sides: 5);
        s.Around(3, _ => s.Rock(new(0, 0.2f, 0.6f), new(0.35f, s.Random(0.5f, 1.2f), 0.35f), sides: 4));
        s.Solid(0.7f);
    };

    public static Prop Crystals(Colour colour) => s =>
    {
        Shard(s, colour, 0.24f, 1.5f);
        s.Around(5, _ =>
        {
            // The base is sunk by 0.05 because leaning the shard lifts one side of its foot.
            using (s.At(0, -0.05f, 0.2f, pitch: s.Random(20, 50)))
                Shard(s, colour, s.Random(0.1f, 0.17f), s.Random(0.5f, 1));
        });
    };

    /// <summary>
    /// The widest point is at 72% of the height: radius 0.24 and height 1.5 give a foot of 0.168, a
    /// girth of 0.24 at 1.08, and then a point.
    /// </summary>
    public static void Shard(SceneryBuilder s, Colour colour, float radius, float height) =>
        s.Paint(Paint.Gradient(colour.Darken(0.5f), colour.Lighten(0.35f)).Jittered(0.18f).Glowing(0.65f))
            .Lathe(Vector3.Zero, [(radius * 0.7f, 0), (radius, height * 0.72f), (0, height)], sides: 5);

    /// <summary>A shallow puddle that can be waded through.</summary>
    public static Prop Puddle(Colour liquid, Colour rim, float glow) => s =>
    {
        // Kept in a variable because Blot is random: a second call would give another shape, and
        // the rings would no longer run parallel.
        var shore = Blot(s, 1, corners: 10);
        s.Paint(rim).Patch(new(0, 0.015f, 0), shore);
        s.Paint(liquid.Darken(0.25f).Glowing(glow)).Patch(new(0, 0.022f, 0), Array.ConvertAll(shore, point => point * 0.82f));
        s.Paint(liquid.Glowing(glow)).Patch(new(0, 0.03f, 0), Array.ConvertAll(shore, point => point * 0.55f));
    };

    /// <summary>Rippling water about six metres across.</summary>
    public static Prop Pond(Colour water, Colour bank) => s =>
    {
        var shore = Array.ConvertAll(Outline.Circle(1, 20), p =>
            new Vector3(3.4f * p.X, 0, 2.9f * p.Y) * (1 + 0.2f * Noise.At(p.X, p.Y)));
        // The water is gathered in a mesh of its own because it is poured with the water material,
        // while the bank goes straight into the builder.
        var surface =
            new MeshBuilder().Paint(Paint.By(p => Colour.Lerp(water.Darken(0.3f), water.Lighten(0.35f), p.Length() / 3.4f)));
        for (var i = 0; i < shore.Length; i++)
        {
            // The remainder closes the ring, joining point 19 back to point 0.
            Vector3 a = shore[i], b = shore[(i + 1) % shore.Length], crest = new(0, 0.12f, 0), foot = new(0, -0.05f, 0);
            surface.Face(Vector3.Zero, a, b);
            // The inner slope climbs from 0.95 of the shore to a crest at 1.06; the next face
            // starts on that same edge and falls to 1.2, slightly below ground.
            s.Paint(bank.Darken(0.15f).Jittered(0.04f)).Face(a * 0.95f, a * 1.06f + crest, b * 1.06f + crest, b * 0.95f);
            s.Paint(bank.Jittered(0.04f)).Face(a * 1.06f + crest, a * 1.2f + foot, b * 1.2f + foot, b * 1.06f + crest);
        }

        // The slope passes height 0.03 at about 0.98 of the shore, so the water's edge is hidden
        // inside the bank.
        using (s.At(0, 0.03f, 0))
            s.Pour(Material.Water, surface.Build());

        // Before noise the bank's foot is at 3.4 * 1.2 = 4.08 along x, which is why Claim gets a
        // larger radius than Solid.
        s.Solid(3.1f).Claim(Vector3.Zero, 4.2f);
    };

    /// <summary>A jagged split in the ground with light at its bottom.</summary>
    public static Prop Fissure(Colour light) => s => s.Paint(light.Glowing(0.9f)).Around(3, _ =>
    {
        var (bend, tip) = (s.Random(-0.25f, 0.25f), s.Random(0.8f, 1.5f));
        // An arm bends one way halfway along and the other way at its tip, narrowing from 0.14 to
        // a point.
        s.Patch(new(0, 0.02f, 0),
            [new(-0.07f, 0), new(bend - 0.05f, tip / 2), new(-bend, tip), new(bend + 0.05f, tip / 2), new(0.07f, 0)]);
    });

    /// <summary>A low heap of sand, snow or moss.</summary>
    public static Prop Drift(Colour colour) => s =>
        s.Paint(colour.Jittered(0.04f)).Rock(new(0, -0.08f, 0), new(1.2f, 0.3f, 0.8f), roughness: 0.15f, sides: 7);

    /// <summary>Low crests that the wind has drawn in the sand, all lying the same way however the prop is turned.</summary>
    public static Prop Ripples(Colour sand) => s =>
    {
        const int Pieces = 6;

        // Subtracting the prop's own yaw cancels it, leaving a heading of 25 degrees; the turn
        // lasts until the method ends.
        using var downwind = s.Turned(yaw: 25 - Maths.YawOf(s.Transform.Z.AsVector3()));
        for (var row = -1; row <= 1; row++)
        {
            var (start, length) = (new Vector3(s.Random(-0.6f, 0.6f), Land.SoilLevel, 0.75f * row), s.Random(2.2f, 3.6f));
            for (var piece = 0; piece < Pieces; piece++)
            {
                s.Paint(Paint.Gradient(sand.Darken(0.08f), sand.Lighten(0.1f)));
                // The long side runs from -1 to the crest at 0; the darker lee side below is half
                // as wide, so it falls more steeply.
                s.Face(Point(piece, -1), Point(piece, 0), Point(piece + 1, 0), Point(piece + 1, -1));
                s.Paint(sand.Darken(0.12f));
                s.Face(Point(piece, 0), Point(piece, 0.5f), Point(piece + 1, 0.5f), Point(piece + 1, 0));
            }

            Vector3 Point(int piece, float across)
            {
                var along = (float)piece / Pieces;
                // Zero at the ends and one in the middle, so a crest tapers out; the added 0.01
                // keeps the end faces from shrinking to no width.
                var swell = float.SinPi(along) + 0.01f;
                var bend = 0.2f * float.SinPi(2 * along) + 0.35f * across * swell;
                return start + new Vector3((along - 0.5f) * length, across == 0 ? 0.04f + 0.1f * swell : 0.04f, bend);
            }
        }
    };

    /// <summary>An uneven round outline.</summary>
    public static Vector2[] Blot(SceneryBuilder s, float radius, int corners) =>
        Array.ConvertAll(Outline.Circle(radius, corners), point => point * s.Random(0.8f, 1.12f));
}
