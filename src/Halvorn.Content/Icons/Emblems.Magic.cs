/*
 * Draws the emblems of spells, one per method, by stacking paths and simple shapes on a sheet of
 * about 100 by 100 units. Later calls cover earlier ones, so joints and rough ends are hidden by
 * what follows them. Symmetrical parts are written once for the left and mirrored by BothSides,
 * and repeated ones are turned by Around. FlameOutline is shared with Candle, while the other
 * outlines belong to their own methods.
 */
using static Halvorn.Content.IconColours;

namespace Halvorn.Content;

internal static partial class Emblems
{
    /// <summary>
    /// Flame and Candle both draw this outline twice, as the flame and as its core, so any change
    /// shows in both icons and in both layers.
    /// </summary>
    private const string FlameOutline =
        "M52 2 C56 24 74 28 72 46 Q80 42 80 32 C98 60 84 96 50 96 C16 96 6 64 26 38 Q26 50 34 52 C28 30 40 16 52 2 Z";

    private static void Flame(Sketch s, Colour accent)
    {
        s.Solid(FlameOutline, accent);
        // The core is the same outline at 0.58 of its size. Centred on y = 67 it spans about 39 to
        // 94, and so stays inside the outer flame, which ends at 96.
        using (s.Placed(50, 67, 0.58f))
            s.Fill(FlameOutline, accent.Lighten(0.45f), accent.Lighten(0.9f));
    }

    private static void Meteor(Sketch s, Colour accent)
    {
        s.Solid("M16 52 L52 12 L48 28 L94 4 L72 50 L88 46 L50 84 Z", accent);
        s.Fill("M26 52 L76 22 L50 74 Z", accent.Lighten(0.5f), accent.Lighten(0.85f));
        // The rock covers the blunt end of the trail and must come after it.
        s.Solid("M12 58 L26 44 L46 46 L57 62 L50 84 L30 91 L12 80 Z", Stone.Darken(0.35f));
        s.Line("M24 54 L34 66 L28 80 M34 66 L48 64", accent.Lighten(0.5f), 3);
    }

    private static void Snowflake(Sketch s, Colour accent)
    {
        Around(s, 6, () => s.Rod("M50 50 V7 M38 15 L50 27 L62 15", accent.Lighten(0.65f), 5.5f, outline: 1.6f));
        // Hides the hub, where the six arms run over one another.
        s.Solid(Shape.Star(50, 50, 16, 10, points: 6), Colour.White, outline: 1.4f);
    }

    private static void Shard(Sketch s, Colour accent)
    {
        // The two smaller, leaning crystals come first, so that the upright one stands in front.
        foreach (var (turn, scale) in (ReadOnlySpan<(float, float)>)[(-34, 0.68f), (36, 0.74f), (0, 1)])
        {
            // Turning about (50, 92) makes the crystals fan out from a common foot. Both
            // transforms end with each pass and do not add up.
            using var lean = s.Turned(turn, 50, 92);
            // The height of the centre follows the scale so that y = 94 stays fixed: at scale 1
            // the centre is 50, at 0.68 it is about 64. Smaller crystals thus shrink towards the
            // ground.
            using var size = s.Placed(50, 94 - 44 * scale, scale);
            s.Solid("M50 2 L66 26 L61 92 H39 L34 26 Z", accent.Lighten(0.25f));
            s.Fill("M50 2 L51 30 L49 92 H39 L34 26 Z", Glint);
        }
    }

    private static void Bolt(Sketch s, Colour accent)
    {
        s.Line("M30 20 L14 34 L24 40 L10 58 M72 56 L88 62 L78 72 L90 84", accent.Lighten(0.4f), 3);
        s.Solid("M46 3 H76 L58 36 H80 L32 98 L44 56 H22 Z", accent.Lighten(0.7f));
    }

    private static void Orb(Sketch s, Colour accent)
    {
        s.Ball(50, 50, 29, accent);
        // The ring is an open curve that crosses only the front of the ball. Its ends stop at the
        // upper sides, so it seems to pass behind.
        using (s.Turned(-28))
            s.Rod("M22 41 C-8 52 18 64 50 64 C82 64 108 52 78 41", accent.Lighten(0.75f), 4, outline: 1.4f);
        s.Sparkle(78, 20, 13);
        s.Sparkle(22, 82, 9);
    }

    private static void Sun(Sketch s, Colour accent)
    {
        s.Solid(Shape.Star(50, 50, 48, 27, points: 12), accent);
        s.Ball(50, 50, 22, accent.Lighten(0.6f));
    }

    private static void Cross(Sketch s, Colour accent)
    {
        // Lies under the cross, so the ring shows only in the gaps between the arms.
        s.Rod(Shape.Circle(50, 50, 29), accent, 5, outline: 1.6f);
        s.Solid("M37 6 H63 L59 41 L94 37 V63 L59 59 L63 94 H37 L41 59 L6 63 V37 L41 41 Z", accent.Lighten(0.7f));
        s.Sparkle(50, 50, 18);
    }

    private static void Wings(Sketch s, Colour accent)
    {
        s.BothSides(() =>
        {
            s.Solid(
                "M47 66 C46 36 22 34 4 14 C0 30 6 40 14 46 L6 48 C10 58 18 62 24 63 L18 68 C28 80 40 78 47 66 Z",
                accent.Lighten(0.7f));
            s.Line("M14 46 L34 55 M24 63 L38 65", Crease, 1.8f);
        });
        // Covers the place where the two wings meet.
        s.Solid(Shape.Star(50, 64, 22, 9, points: 4), accent, outline: 1.6f);
    }

    private static void Horns(Sketch s, Colour accent)
    {
        // The horns go first, and the skull then covers their roots.
        s.BothSides(() => s.Solid("M32 52 C6 46 2 20 20 3 C16 22 26 32 42 34 Z", Ivory));
        s.Solid("M50 28 C70 28 78 42 76 58 L62 86 L50 96 L38 86 L24 58 C22 42 30 28 50 28 Z", accent.Darken(0.2f));
        s.BothSides(() => s.Solid("M31 50 L46 59 L35 64 Z", Gilt.Lighten(0.5f), outline: 1));
        // This outline is symmetrical in itself and needs no mirroring, unlike the eyes.
        s.Fill("M39 75 L45 79 L50 75 L55 79 L61 75 L56 86 H44 Z", Hollow);
    }

    private static void Drop(Sketch s, Colour accent)
    {
        s.Solid("M50 4 C58 28 80 44 80 66 C80 104 20 104 20 66 C20 44 42 28 50 4 Z", accent);
        s.Line("M32 68 Q31 54 40 44", Colour.White.WithAlpha(0.8f), 5);
    }

    private static void Heart(Sketch s, Colour accent)
    {
        s.Solid("M50 28 C62 2 98 12 93 42 C89 64 64 78 50 92 C36 78 11 64 7 42 C2 12 38 2 50 28 Z", accent);
        s.Line("M18 38 Q18 24 31 24", Colour.White.WithAlpha(0.8f), 5);
    }

    private static void Eye(Sketch s, Colour accent)
    {
        s.Solid("M42 24 L50 4 L58 24 Z M20 34 L16 14 L33 26 Z M80 34 L84 14 L67 26 Z", accent.Lighten(0.3f), outline: 1.5f);
        s.Solid("M3 56 C28 20 72 20 97 56 C72 88 28 88 3 56 Z", Ivory);
        s.Ball(50, 54, 21, accent);
        // The slit is 32 high and fits within the iris, which is 42 across.
        s.Fill(Shape.Oval(50, 54, 5, 16), Hollow);
    }

    private static void Chains(Sketch s, Colour accent)
    {
        using var turn = s.Turned(45);
        s.Rod(Shape.Box(37, 0, 26, 40, 13), accent.Lighten(0.5f), 8);
        s.Rod(Shape.Box(37, 60, 26, 40, 13), accent.Lighten(0.5f), 8);
        // The bar runs 10 units into each link, from 30 to 70, and lies over both, which joins
        // them.
        s.Rod("M50 30 V70", Silver, 10);
    }

    private static void Stars(Sketch s, Colour accent)
    {
        s.Line(Shape.Oval(50, 54, 38, 22), accent.Lighten(0.5f), 3.5f);
        // The stars are listed from the smallest to the largest, so the largest lies on top where
        // they meet.
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(58, 26, 17), (20, 50, 19), (66, 70, 25)])
            s.Solid(Shape.Star(x, y, size, size * 0.48f), Gilt.Lighten(0.2f));
    }
}
