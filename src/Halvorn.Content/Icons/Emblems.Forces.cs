/*
 * Draws one emblem per method on a Sketch, with shapes laid from back to front over a sheet of
 * about 100 by 100 units. Most outlines are fixed paths; Spikes and Hand work theirs out from a
 * few numbers, and Sigil repeats one shape around the centre. The methods keep no state, and a
 * turn set with using ends with its method.
 */
using static Halvorn.Content.IconColours;

namespace Halvorn.Content;

/// <summary>The signs of storms, quakes, breath, blessings and the calls of war.</summary>
internal static partial class Emblems
{
    private static void Vortex(Sketch s, Colour accent)
    {
        s.Rod(
            "M50 50 C50 42 62 42 62 52 C62 64 44 66 40 54 C34 38 56 28 70 38 C86 50 78 76 56 82 C34 88 12 70 16 48 C20 26 40 10 64 12",
            accent.Lighten(0.55f), 8);
        // Covers the inner end of the spiral, which starts at this same centre.
        s.Ball(50, 50, 6, accent.Lighten(0.85f), outline: 1);
    }

    private static void Quake(Sketch s, Colour accent)
    {
        s.Solid("M2 70 L98 60 V98 H2 Z", Stone.Darken(0.2f));
        // The ground's sloping edge passes x = 50 at y = 65, so a crack that begins at 64 opens
        // right at the surface.
        s.Line("M50 64 L43 76 L54 84 L46 98 M43 76 L28 86 M54 84 L72 78", accent.Lighten(0.6f), 4.5f);
        s.Solid("M14 50 L26 40 L36 52 L24 58 Z", Stone, outline: 1.6f);
        s.Solid("M62 34 L76 28 L80 42 L66 46 Z", Stone, outline: 1.6f);
        s.Solid("M40 18 L50 12 L55 24 L45 28 Z", Stone.Lighten(0.2f), outline: 1.4f);
        s.Line("M10 34 Q16 20 30 16 M90 20 Q86 8 74 4", accent.Lighten(0.3f), 3);
    }

    private static void Fireball(Sketch s, Colour accent)
    {
        s.Solid("M26 84 C6 66 18 38 42 40 L96 4 L68 46 L94 42 L64 72 C62 90 42 98 26 84 Z", accent);
        // The ball and the bright core share one centre, so move them together.
        s.Ball(40, 66, 22, accent.Lighten(0.5f));
        s.Fill(Shape.Circle(40, 66, 12), accent.Lighten(0.8f), Colour.White);
    }

    /// <summary>A drake's head breathing a widening cone.</summary>
    private static void Breath(Sketch s, Colour accent)
    {
        // The cone's tip at (36, 52) lies in the notch that the head's outline leaves for the
        // mouth. The head is drawn later and covers the edges, so the breath comes out between the
        // jaws.
        s.Solid("M36 52 L98 18 C88 46 88 62 98 90 Z", accent);
        s.Fill("M40 54 L94 34 C86 50 86 60 94 76 Z", accent.Lighten(0.5f), accent.Lighten(0.9f));
        s.Solid("M2 26 L28 22 L44 40 L42 52 L26 48 L42 62 L30 70 L2 62 Z", Hide.Darken(0.45f));
        s.Solid("M8 22 L14 6 L22 22 Z", Ivory, outline: 1.4f);
        s.Ball(22, 34, 3.5f, Gilt, outline: 1);
    }

    /// <summary>Points that burst up out of the ground.</summary>
    private static void Spikes(Sketch s, Colour accent)
    {
        // Each entry gives the middle, the height and half the width. The central spike comes last
        // because its base, 33 to 67, overlaps both neighbours, which end at 37 and begin at 63.
        foreach (var (x, height, half) in (ReadOnlySpan<(float, float, float)>)[(24, 52, 13), (76, 62, 13), (50, 88, 17)])
        {
            s.Solid($"M{x - half} 92 L{x} {92 - height} L{x + half} 92 Z", accent.Lighten(0.4f));
            // Only the right half is glazed, from the tip down to x, which gives the spike a lit
            // face.
            s.Fill($"M{x} {92 - height} L{x + half} 92 H{x} Z", Glint);
        }

        // Drawn last, to hide the flat bases at y = 92.
        s.Solid(Shape.Box(2, 88, 96, 10, 4), Stone.Darken(0.2f));
    }

    /// <summary>An open hand giving off light.</summary>
    private static void Hand(Sketch s, Colour accent)
    {
        s.Solid(Shape.Star(50, 44, 48, 30, points: 12), accent.Lighten(0.3f), outline: 1.2f);
        s.Solid(Shape.Box(36, 82, 28, 16, 3), Silver);
        s.Solid(Shape.Box(30, 46, 40, 38, 11), Flesh);
        // The distance from 1.5 arches the fingertips: the outer two start at y = 22 and the inner
        // two at 18. All are 38 long and so end within the palm, which begins at 46.
        for (var finger = 0; finger < 4; finger++)
            s.Solid(Shape.Box(29 + 10.8f * finger, 16 + 4 * MathF.Abs(finger - 1.5f), 9.5f, 38, 4.7f), Flesh, outline: 1.4f);
        s.Solid("M32 68 L14 52 C10 46 18 40 24 45 L36 56 Z", Flesh, outline: 1.4f);
    }

    private static void Cauldron(Sketch s, Colour accent)
    {
        s.Rod("M28 86 L22 98 M72 86 L78 98", Iron, 6, outline: 1.4f);
        s.Solid("M14 48 H86 C90 78 72 92 50 92 C28 92 10 78 14 48 Z", Iron.Darken(0.2f));
        s.Solid(Shape.Box(8, 42, 84, 11, 5), Iron.Lighten(0.2f), outline: 1.6f);
        // The brew lies over the rim, so it has to follow both the pot and the rim.
        s.Solid(Shape.Oval(50, 44, 34, 5), accent.Lighten(0.35f), outline: 1);
        s.Ball(36, 30, 7, accent.Lighten(0.5f), outline: 1.2f);
        s.Ball(60, 20, 9, accent.Lighten(0.5f), outline: 1.2f);
        s.Ball(44, 6, 4.5f, accent.Lighten(0.5f), outline: 1);
    }

    /// <summary>A ring of runes around a triangle: the sign of a seal, a summoning or a broken spell.</summary>
    private static void Sigil(Sketch s, Colour accent)
    {
        s.Rod(Shape.Circle(50, 50, 40), accent.Lighten(0.4f), 5.5f);
        // The first diamond is centred on y = 10, the top of a ring of radius 40 about 50, so all
        // six sit on the ring. Change the radius and this has to follow.
        Around(s, 6, () => s.Solid(Shape.Diamond(50, 10, 7), accent.Lighten(0.75f), outline: 1.2f));
        s.Rod("M50 18 L78 68 H22 Z", accent.Lighten(0.7f), 5, outline: 1.6f);
        s.Ball(50, 52, 8, Colour.White, outline: 1.2f);
    }

    private static void Bell(Sketch s, Colour accent)
    {
        // The sound lines alone take the accent; the bell keeps its own metals whatever the
        // colour.
        s.Line("M8 36 Q0 50 8 64 M92 36 Q100 50 92 64", accent.Lighten(0.5f), 4.5f);
        s.Solid("M50 6 C28 6 24 28 24 50 C24 66 16 72 12 80 H88 C84 72 76 66 76 50 C76 28 72 6 50 6 Z", Gilt);
        s.Line("M34 24 C32 36 32 48 32 60", Glint, 5);
        s.Solid(Shape.Box(8, 78, 84, 10, 5), Gilt.Darken(0.25f), outline: 1.6f);
        s.Ball(50, 92, 7, Iron);
    }

    private static void Feather(Sketch s, Colour accent)
    {
        using var turn = s.Turned(35);
        s.Solid("M50 2 C74 20 74 60 53 90 H47 C26 60 26 20 50 2 Z", accent.Lighten(0.6f));
        s.Line("M40 34 L50 44 M60 50 L50 60 M38 62 L50 70", accent.Darken(0.1f), 2.5f);
        // Goes over the vane and 10 units past its end at y = 90, which leaves a bare quill.
        s.Rod("M50 12 V100", Ivory, 3.5f, outline: 1.2f);
    }
}
