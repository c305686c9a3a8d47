/*
 * Paints the raw materials among the item icons, each method taking a sketch and the item's hue.
 * The Painters table in the other part of ItemIcons calls them through For, which may then lay an
 * emblem on top. Shapes are painted from back to front, and stacked things such as bars, logs and
 * blocks come from a loop over positions whose order decides which piece lies in front.
 */
using static Halvorn.Content.IconColours;

namespace Halvorn.Content;

public static partial class ItemIcons
{
    private static void Ore(Sketch s, Colour hue)
    {
        s.Solid("M8 66 L20 32 L46 16 L76 24 L93 56 L82 84 L28 88 Z", Stone.Darken(0.3f));
        s.Fill("M20 32 L46 16 L76 24 L58 46 L32 50 Z", Glint.WithAlpha(0.2f));
        s.Solid(
            "M28 58 L42 48 L52 60 L44 76 L30 74 Z M58 36 L70 30 L78 44 L66 52 Z M62 66 L74 62 L76 75 L64 78 Z",
            hue.Lighten(0.3f),
            outline: 1.3f);
        s.Sparkle(42, 52, 11);
    }

    private static void Ingot(Sketch s, Colour hue)
    {
        // The lower bar comes first so that the upper one overlaps it. The placement is disposed
        // at the end of each pass, which leaves the sparkle after the loop in plain icon
        // coordinates.
        foreach (var y in (ReadOnlySpan<float>)[62, 38])
        {
            using var place = s.Placed(50, y, 1);
            s.Solid("M6 58 L14 42 L62 22 L86 32 L94 50 L38 76 Z", hue);
            s.Fill("M14 42 L62 22 L86 32 L37 55 Z", hue.Lighten(0.6f), hue.Lighten(0.3f));
            s.Fill("M37 55 L86 32 L94 50 L38 76 Z", Crease.WithAlpha(0.25f));
        }

        s.Sparkle(62, 16, 12);
    }

    private static void Pelt(Sketch s, Colour hue)
    {
        const string pelt = "M50 5 Q60 8 62 20 L86 14 L91 28 Q72 38 76 58 L92 76 L80 88 L60 78 L50 96 "
            + "L40 78 L20 88 L8 76 L24 58 Q28 38 9 28 L14 14 L38 20 Q40 8 50 5 Z";
        s.Solid(pelt, hue);
        s.Fill(Shape.Oval(50, 50, 14, 26), hue.Darken(0.25f));
        s.BothSides(() => s.Line("M30 36 L40 42 M30 52 L39 55 M30 68 L40 66", Crease, 2.5f));
    }

    private static void Cloth(Sketch s, Colour hue)
    {
        s.Solid("M24 56 L78 34 L94 70 Q76 70 68 82 Q52 80 42 94 Z", hue);
        s.Line("M42 84 Q52 72 64 74 Q72 62 86 62", Gilt, 3);
        s.Rod("M22 52 L72 24", hue.Lighten(0.15f), 30);
        // The radius of 15 is half the roll's thickness of 30, so the disc caps the roll exactly
        // at its near end.
        s.Solid(Shape.Circle(22, 52, 15), hue.Darken(0.2f), outline: 1.6f);
        s.Line("M22 52 q5 -2 4 4 q-4 7 -11 0 q-3 -11 8 -12", Crease, 2);
    }

    private static void Dust(Sketch s, Colour hue)
    {
        s.Glow(50, 52, 44, hue.WithAlpha(0.6f));
        s.Solid("M14 72 C32 64 38 36 50 34 C62 36 68 64 86 72 Z", hue.Lighten(0.2f));
        // The bowl's rim at y 70 covers the foot of the heap at y 72, so the heap seems to sit
        // inside.
        s.Solid("M8 70 H92 Q84 90 50 90 Q16 90 8 70 Z", Brass);
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(28, 32, 11), (68, 20, 14), (80, 48, 8), (48, 54, 8)])
            s.Sparkle(x, y, size);
    }

    private static void DragonScale(Sketch s, Colour hue)
    {
        using var turn = s.Turned(18);
        s.Solid("M50 16 L66 6 L84 24 C90 56 72 80 50 97 C28 80 10 56 16 24 L34 6 Z", hue);
        s.Fill("M50 16 V97 C28 80 10 56 16 24 L34 6 Z", Glint.WithAlpha(0.25f));
        s.Line("M50 18 V90 M24 32 L50 50 L76 32 M28 54 L50 72 L72 54", Crease, 2.2f);
        s.Sparkle(32, 22, 12);
    }

    private static void Feather(Sketch s, Colour hue)
    {
        using var turn = s.Turned(40);
        s.Solid("M50 -6 C70 10 74 30 70 46 L60 50 L69 54 Q66 72 50 82 Q36 74 31 62 L41 56 L29 52 C24 30 32 10 50 -6 Z", hue);
        s.Fill("M50 8 C62 20 62 44 50 66 C38 44 38 20 50 8 Z", hue.Lighten(0.7f), hue.Lighten(0.1f));
        s.Rod("M50 24 V104", Ivory, 3, outline: 1.2f);
    }

    private static void Timber(Sketch s, Colour hue)
    {
        // The two lower logs are painted before the one that rests on them. The corners are whole
        // numbers, so the path text built from them contains no decimal separator in any culture.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(22, 72), (54, 76), (37, 47)])
        {
            s.Rod($"M{x} {y} l26 -22", hue.Darken(0.15f), 29);
            s.Solid(Shape.Circle(x, y, 15), Vellum.Darken(0.1f), outline: 1.6f);
            s.Line(Shape.Circle(x, y, 8), hue, 1.8f);
            s.Fill(Shape.Circle(x, y, 2.5f), hue);
        }
    }

    private static void Masonry(Sketch s, Colour hue)
    {
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(5, 58), (46, 60), (24, 28)])
        {
            // The outline holds the front, top and right faces together, and the two fills then
            // lighten the top and darken the side. A block at 5, 58 has a front 39 wide and 28
            // high, with its depth shifted 10 right and 11 up, so it reaches x 54 and y 86.
            s.Solid($"M{x} {y} l10 -11 h39 v28 l-10 11 h-39 Z", hue);
            s.Fill($"M{x} {y} l10 -11 h39 l-10 11 Z", Glint);
            s.Fill($"M{x + 39} {y} l10 -11 v28 l-10 11 Z", Crease);
        }
    }

    private static void Grain(Sketch s, Colour hue)
    {
        // The upright ear comes last to stand in front. All three turn about 50, 74, the middle of
        // the band painted at the end, so the stalks cross where they are tied.
        foreach (var lean in (ReadOnlySpan<float>)[-27, 27, 0])
        {
            using var turn = s.Turned(lean, 50, 74);
            s.Rod("M50 30 V96", hue.Darken(0.2f), 3.5f, outline: 1.3f);
            s.Solid("M50 3 Q58 14 50 24 Q42 14 50 3 Z", hue, outline: 1.2f);
            // Passes at y 18, 30 and 42 root the grains at 30, 42 and 54, three pairs below the
            // single grain at the tip.
            for (var y = 18; y <= 42; y += 12)
                s.BothSides(() => s.Solid($"M50 {y + 12} q-13 -2 -11 -15 q12 3 11 15 Z", hue, outline: 1.2f));
        }

        s.Solid(Shape.Box(41, 69, 18, 10, 3), Ruby, outline: 1.5f);
    }
}
