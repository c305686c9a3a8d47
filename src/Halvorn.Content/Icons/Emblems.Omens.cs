/*
 * Draws one emblem per method by laying shapes over one another on a sheet of about 100 by 100
 * units. Several icons rest on work done elsewhere in Emblems: Crescent places a reduced Sword,
 * and Candle burns with FlameOutline. Teeth, sores and drops come from loops over a few numbers,
 * while glows and shadows go down first so that solid parts cover their middles. Nothing is kept
 * between calls; placements, turns and clips last only as long as their using.
 */
using static Halvorn.Content.IconColours;

namespace Halvorn.Content;

/// <summary>The signs of fury, rot, dooms and the marks that a holy or a bloody hand leaves.</summary>
internal static partial class Emblems
{
    /// <summary>A face twisted by fury, fuming at the crown.</summary>
    private static void Rage(Sketch s, Colour accent)
    {
        // The spikes ring the centre of the sheet, while the head's centre lies 4 units lower. The
        // head therefore covers the feet of the lower spikes and leaves the top one standing
        // clear.
        Around(s, 5, () => s.Solid("M44 14 L50 -2 L56 14 Z", accent.Lighten(0.45f), outline: 1.4f));
        s.Solid(Shape.Circle(50, 54, 36), Colour.Lerp(Flesh, accent, 0.45f));
        // The brows slope inwards and down, which makes the anger; without an outline they read as
        // plain dark strokes.
        s.Rod("M22 36 L45 49 M78 36 L55 49", Hollow, 8, outline: 0);
        s.Ball(36, 55, 5, accent.Lighten(0.85f), outline: 1.2f);
        s.Ball(64, 55, 5, accent.Lighten(0.85f), outline: 1.2f);
        s.Solid(Shape.Box(30, 66, 40, 17, 5), Ivory, outline: 1.6f);
        // The lines halve the height of 17 at 74.5 and quarter the width of 40, which makes two
        // rows of four teeth.
        s.Line("M30 74.5 H70 M40 66 V83 M50 66 V83 M60 66 V83", Crease, 2);
    }

    /// <summary>A blade sweeping round, leaving a rime of ice along its arc.</summary>
    private static void Crescent(Sketch s, Colour accent)
    {
        s.Solid("M4 70 C20 24 70 6 98 30 C66 22 34 36 14 84 Z", accent.Lighten(0.55f));
        // The points follow the arc, and each crystal hangs 12 units below its point, so the first
        // is centred on (22, 74).
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(22, 62), (40, 40), (64, 28)])
            s.Solid(Shape.Diamond(x, y + 12, 7), Colour.White, outline: 1.2f);
        // Draws the whole Sword emblem at 0.62 of its size about (68, 62), so a change to Sword
        // shows here too.
        using (s.Placed(68, 62, 0.62f))
            Sword(s, accent);
    }

    /// <summary>Open jaws seen from the front, a row of teeth above and below.</summary>
    private static void Maw(Sketch s, Colour accent)
    {
        // Lips, throat and tongue go down in this order, each smaller than the one before, and the
        // teeth follow over them.
        s.Solid(Shape.Oval(50, 50, 46, 38), accent.Darken(0.1f));
        s.Solid(Shape.Oval(50, 52, 36, 26), Hollow.Lighten(0.15f), outline: 1.4f);
        s.Solid(Shape.Oval(50, 68, 16, 8), Ruby.Lighten(0.2f), outline: 1);
        for (var tooth = 0; tooth < 5; tooth++)
        {
            var x = 24 + 13 * tooth;
            // The first and last teeth are fangs with tips at y = 50; the three between them end
            // at 40.
            var length = tooth is 0 or 4 ? 22 : 12;
            s.Solid($"M{x - 6} 28 L{x} {28 + length} L{x + 6} 28 Z", Ivory, outline: 1.2f);
        }

        for (var tooth = 0; tooth < 4; tooth++)
        {
            // The lower teeth stand at 30, 43.5, 57 and 70.5, about midway between the upper ones
            // at 24, 37, 50, 63 and 76, so the rows interlock.
            var x = 30 + 13.5f * tooth;
            s.Solid($"M{x - 6} 77 L{x} 65 L{x + 6} 77 Z", Ivory, outline: 1.2f);
        }
    }

    /// <summary>A spore of the plague, studded with knobs and shedding seeds.</summary>
    private static void Spore(Sketch s, Colour accent)
    {
        // Each stalk starts at the centre and is 36 long. The body drawn next has a radius of 25,
        // so 11 units of stalk remain in sight.
        Around(s, 9, () =>
        {
            s.Rod("M50 50 V14", accent.Darken(0.2f), 5, outline: 1.2f);
            s.Ball(50, 12, 7, accent.Lighten(0.5f), outline: 1.4f);
        });
        s.Ball(50, 50, 25, accent);
        s.Ball(42, 44, 6, accent.Darken(0.35f), outline: 0);
        s.Ball(58, 58, 4.5f, accent.Darken(0.35f), outline: 0);
        s.Ball(58, 40, 3.5f, accent.Darken(0.35f), outline: 0);
    }

    /// <summary>Sick skin swelling with sores, one of them bursting.</summary>
    private static void Boils(Sketch s, Colour accent)
    {
        s.Solid("M2 96 C4 56 28 44 50 46 C72 44 96 56 98 96 Z", Colour.Lerp(Flesh, accent, 0.5f).Darken(0.2f));
        s.Line("M14 84 Q24 78 30 86 M74 90 Q82 82 90 86", Crease, 3);
        foreach (var (x, y, radius) in (ReadOnlySpan<(float, float, float)>)[(28, 68, 11), (66, 64, 15), (46, 84, 8)])
        {
            s.Ball(x, y, radius, accent.Lighten(0.5f), outline: 1.4f);
            // The highlight scales with its sore: for radius 15 at (66, 64) it has radius 4.5 and
            // sits at (60.75, 58.75), up and to the left.
            s.Ball(x - radius * 0.35f, y - radius * 0.35f, radius * 0.3f, Glint, outline: 0);
        }

        foreach (var (x, y, turn) in (ReadOnlySpan<(float, float, float)>)[(50, 26, -30), (70, 16, 0), (88, 30, 35)])
        {
            // Each drop turns about its own point and not the centre of the sheet, so it leans
            // outwards without leaving its place.
            using (s.Turned(turn, x, y))
            {
                // The outline starts and ends at the tip, 12 units above the point, and its second
                // curve mirrors the first. Change the two halves together.
                var drop = $"M{x} {y - 12} C{x + 5} {y - 2} {x + 6} {y + 6} {x} {y + 7} "
                    + $"C{x - 6} {y + 6} {x - 5} {y - 2} {x} {y - 12} Z";
                s.Solid(drop, accent.Lighten(0.6f), outline: 1.2f);
            }
        }
    }

    /// <summary>A soul rising back up, trailing its wisp.</summary>
    private static void Wisp(Sketch s, Colour accent)
    {
        const string soul = "M50 6 C74 6 84 28 80 48 C76 68 62 76 60 98 C52 86 46 84 36 92 C40 78 22 70 20 50 C18 26 28 6 50 6 Z";
        // Laid down before the soul, so only the light beyond its outline shows in full.
        s.Glow(50, 46, 46, accent.WithAlpha(0.55f));
        s.Solid(soul, accent.Lighten(0.75f));
        s.Fill(Shape.Oval(40, 40, 5, 8), Hollow);
        s.Fill(Shape.Oval(60, 40, 5, 8), Hollow);
        s.Fill(Shape.Oval(50, 60, 6, 4), Hollow.WithAlpha(0.7f));
        s.Line("M30 30 Q32 18 44 14", Colour.White.WithAlpha(0.8f), 4);
    }

    /// <summary>A black candle of a curse, its wax running and its flame unholy.</summary>
    private static void Candle(Sketch s, Colour accent)
    {
        s.Glow(50, 22, 34, accent.WithAlpha(0.7f));
        // At 0.44 about y = 20 the foot of the flame comes to about y = 40, exactly where the wax
        // begins. A new size needs a new centre to keep them touching.
        using (s.Placed(50, 20, 0.44f))
        {
            s.Solid(FlameOutline, accent.Lighten(0.3f));
            // Nested in the first placement, so the scales multiply: the core is drawn at about
            // 0.26, in the same proportion to its flame as in Flame.
            using (s.Placed(50, 67, 0.58f))
                s.Fill(FlameOutline, accent.Lighten(0.7f), Colour.White);
        }

        s.Solid("M36 40 H64 V88 H36 Z", Hollow.Lighten(0.3f));
        s.Solid("M36 40 H64 V50 Q60 58 57 50 Q54 66 50 50 Q44 62 41 50 Q38 56 36 50 Z", Hollow.Lighten(0.55f), outline: 1.2f);
        // The wick follows the flame and the wax, or they would hide it.
        s.Rod("M50 40 V34", Hollow, 2.5f, outline: 0);
        // The dish spans y = 82 to 98 and covers the square foot of the candle at 88.
        s.Solid(Shape.Oval(50, 90, 34, 8), Iron.Darken(0.2f), outline: 1.6f);
        s.Line("M42 58 V80", Glint, 3);
    }

    /// <summary>An hourglass whose sand has nearly run out.</summary>
    private static void Hourglass(Sketch s, Colour accent)
    {
        // Used as the visible glass and again as the clip for the sand, so both keep one shape.
        const string glass = "M28 14 H72 C72 36 56 44 54 50 C56 56 72 64 72 86 H28 C28 64 44 56 46 50 C44 44 28 36 28 14 Z";
        s.Rod("M24 12 V88 M76 12 V88", Oak, 5, outline: 1.4f);
        s.Solid(glass, Silver.WithAlpha(0.4f), outline: 1.6f);
        using (s.Inside(glass))
        {
            // The upper sand begins at y = 30 although the glass begins at 14; raise this edge to
            // show more time left.
            s.Fill("M36 30 H64 C60 40 52 44 50 50 C48 44 40 40 36 30 Z", accent.Lighten(0.5f));
            // The heap is wider than the foot of the glass, 26 to 74 against 28 to 72, and relies
            // on the clip to fit.
            s.Fill("M26 86 C30 70 44 66 50 62 C56 66 70 70 74 86 Z", accent.Lighten(0.3f));
            s.Line("M50 48 V66", accent.Lighten(0.6f), 2.5f);
        }

        // The two plates come after the posts and the glass because they hide the ends of both, at
        // the top and at the bottom.
        s.Solid(Shape.Box(16, 4, 68, 11, 4), Oak.Lighten(0.1f), outline: 1.6f);
        s.Solid(Shape.Box(16, 85, 68, 11, 4), Oak.Lighten(0.1f), outline: 1.6f);
        s.Line("M34 20 Q34 32 42 40", Glint, 3);
    }

    /// <summary>A shaft of light driven down into the ground, searing it where it strikes.</summary>
    private static void Lance(Sketch s, Colour accent)
    {
        // The scorched ground is drawn first, so that the shaft, which ends at y = 80, appears to
        // strike the middle of it at 82.
        s.Solid(Shape.Oval(50, 82, 44, 13), accent.Darken(0.35f));
        s.Solid(Shape.Oval(50, 82, 26, 7), accent.Lighten(0.55f), outline: 1.2f);
        // A wider, blurred copy of the shaft makes the halo; the sharp one follows on top. Both
        // begin at y = -4, above the sheet, so the light seems to come from beyond it.
        s.Blur("M36 -4 H64 L56 80 H44 Z", accent.WithAlpha(0.8f), 5);
        s.Solid("M42 -4 H58 L53 80 H47 Z", accent.Lighten(0.85f), outline: 1.4f);
        s.Line("M30 76 L12 62 M70 76 L88 62 M24 86 L4 88 M76 86 L96 88", accent.Lighten(0.7f), 3.5f);
    }

    /// <summary>A seal pressed in blood, still running.</summary>
    private static void Seal(Sketch s, Colour accent)
    {
        // The runs of blood start at about y = 70, under the disc, whose edge lies between 79 and
        // 86 at the bottom. Drawn first, they seem to flow out from beneath it.
        s.Solid("M34 70 C36 84 38 88 34 94 C30 88 30 84 34 70 Z M64 72 C66 82 68 86 64 92 C60 86 60 82 64 72 Z", accent, outline: 1.4f);
        s.Solid(Shape.Star(50, 44, 42, 35, points: 16), accent.Darken(0.1f));
        s.Rod(Shape.Circle(50, 44, 25), accent.Lighten(0.45f), 4, outline: 1.2f);
        // The drop reaches from y = 26 to about 59 and so stays inside the ring, which spans 19 to
        // 69.
        s.Solid("M50 26 C54 36 62 42 62 50 C62 62 38 62 38 50 C38 42 46 36 50 26 Z", accent.Lighten(0.6f), outline: 1.2f);
    }
}
