/*
 * Draws emblems as layered vector shapes on a sheet that runs from about 0 to 100 on both axes.
 * Each method paints one whole icon from back to front, so the order of its calls decides what
 * covers what. The accent, lightened or darkened, colours the parts that tell one icon from
 * another, while materials such as Iron and Ivory come from IconColours.
 */
using static Halvorn.Content.IconColours;

namespace Halvorn.Content;

/// <summary>The signs of venom, disease, curses and the dead.</summary>
internal static partial class Emblems
{
    private static void Fang(Sketch s, Colour accent)
    {
        s.Solid("M6 12 Q50 36 94 12 Q90 34 74 42 Q50 50 26 42 Q10 34 6 12 Z", accent.Darken(0.15f));
        // Only the left tooth is written out, and BothSides supplies its mirror image. The crease
        // and the drop below stay outside it and so mark one tooth only.
        s.BothSides(() => s.Solid("M22 34 C24 58 32 76 40 90 C44 70 44 52 42 40 Z", Ivory));
        s.Line("M26 40 C28 56 32 68 36 78", Crease, 2.5f);
        s.Ball(40, 96, 4, accent.Lighten(0.5f), outline: 1);
    }

    private static void Vial(Sketch s, Colour accent)
    {
        // Serves both as the glass and as the clip for the liquid, so the two cannot drift apart
        // when the outline changes.
        const string bottle = "M40 18 H60 V36 C80 44 88 60 84 74 C80 92 62 98 50 98 C38 98 20 92 16 74 C12 60 20 44 40 36 Z";
        s.Solid(bottle, Silver.WithAlpha(0.55f));
        // The liquid is drawn wider than the bottle, from 4 to 96, and the clip trims it to the
        // glass.
        using (s.Inside(bottle))
            s.Fill("M4 64 C30 54 66 76 96 60 V100 H4 Z", accent.Lighten(0.35f), accent.Darken(0.2f));
        s.Solid(Shape.Box(37, 4, 26, 16, 4), Oak, outline: 1.6f);
        s.Ball(40, 70, 5, accent.Lighten(0.7f), outline: 1);
        s.Ball(58, 80, 3.5f, accent.Lighten(0.7f), outline: 1);
        s.Line("M28 62 Q28 50 38 44", Glint, 4);
    }

    private static void Cloud(Sketch s, Colour accent)
    {
        s.Solid("M18 74 C2 72 2 50 18 48 C16 30 38 24 46 36 C52 16 84 18 84 42 C100 44 100 72 82 74 Z", accent.Lighten(0.35f));
        s.Line("M22 62 Q36 52 50 62 T78 60", accent.Darken(0.3f), 4);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(28, 88), (50, 94), (72, 87)])
            s.Solid($"M{x} {y - 10} L{x + 4} {y} L{x - 4} {y} Z", accent.Lighten(0.6f), outline: 1.2f);
    }

    private static void Scythe(Sketch s, Colour accent)
    {
        // The turn lasts until the method returns, so every part of the scythe leans together.
        using var turn = s.Turned(18);
        s.Rod("M64 4 L42 98", Oak, 7);
        s.Solid("M64 10 C44 -2 14 6 2 34 C20 22 42 20 62 26 Z", Silver);
        s.Line("M8 28 C22 16 40 12 58 16", accent.Lighten(0.5f), 3);
        s.Rod("M36 70 L54 74", Iron, 6, outline: 1.4f);
    }

    /// <summary>A branding iron, its head a burning mark.</summary>
    private static void Brand(Sketch s, Colour accent)
    {
        s.Rod("M50 64 V100", Iron, 9);
        // The glow reaches 40 units and the head drawn over it covers 30, which leaves a burning
        // rim of 10.
        s.Glow(50, 36, 40, accent.WithAlpha(0.6f));
        s.Solid(Shape.Circle(50, 36, 30), Iron.Darken(0.35f));
        s.Rod("M34 20 L66 52 M66 20 L34 52 M50 12 V60", accent.Lighten(0.65f), 5, outline: 1.4f);
        s.Ball(50, 36, 6, Colour.White, outline: 1);
    }

    private static void Moon(Sketch s, Colour accent)
    {
        // The cut must reach beyond the disc to leave a crescent and not a ring: the centres are
        // about 23 apart, and 23 + 34 exceeds the radius of 40.
        s.Solid(Shape.Circle(46, 52, 40) - Shape.Circle(66, 40, 34), accent.Lighten(0.55f));
        s.Solid(Shape.Star(76, 72, 13, 5), Gilt.Lighten(0.3f), outline: 1.2f);
        s.Solid(Shape.Star(84, 28, 8, 3.5f), Gilt.Lighten(0.3f), outline: 1);
    }

    /// <summary>A venomous beetle, the kind that a witch keeps in a jar to curse with.</summary>
    private static void Scarab(Sketch s, Colour accent)
    {
        // The legs come before the body, which covers their inner ends at x = 38.
        s.BothSides(() => s.Rod("M38 44 L18 32 L12 18 M36 58 L12 58 L4 66 M38 72 L18 84 L14 98", Hollow.Lighten(0.25f), 5, outline: 1.2f));
        s.Rod("M44 20 Q38 8 46 2 M56 20 Q62 8 54 2", Ivory, 4, outline: 1.2f);
        s.Solid(Shape.Oval(50, 24, 13, 10), accent.Darken(0.35f));
        s.Solid(Shape.Oval(50, 60, 25, 32), accent);
        s.Line("M50 32 V92", Hollow.WithAlpha(0.6f), 3);
        s.Line("M36 42 Q34 54 38 66", Glint, 4);
        foreach (var (x, y, radius) in (ReadOnlySpan<(float, float, float)>)[(40, 70, 4.5f), (61, 52, 4), (60, 76, 3.5f)])
            s.Ball(x, y, radius, accent.Lighten(0.55f), outline: 1);
    }
}
