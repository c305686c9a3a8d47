using SkiaSharp;

namespace Halvorn.Content;

/// <summary>The bronze work that the skins share.</summary>
public static class Ornaments
{
    private static readonly Colour Garnet = Colour.Hex(0xC8323A);

    public static SKRect Inset(this SKRect area, float by) => SKRect.Inflate(area, -by, -by);

    /// <summary>A polished rim with a dark seam on both sides.</summary>
    public static void MetalRim(this Sketch s, Shape outline, float width, Colour metal)
    {
        s.Line(outline, Theme.Ink, width + 3);
        s.Edge(outline, width, Sketch.Lit(metal, 0.55f), metal, Sketch.Shaded(metal, 0.45f), Sketch.Shaded(metal, 0.15f));
    }

    /// <summary>Scrolled brackets, each with a garnet, in the four corners of an area.</summary>
    public static void Corners(this Sketch s, SKRect area, float scale)
    {
        s.BothSides(Corner, area.MidX);
        using (s.Flipped(area.MidY))
            s.BothSides(Corner, area.MidX);

        void Corner()
        {
            using var place = s.Placed(area.Left + 50 * scale, area.Top + 50 * scale, scale);
            s.Rod("M22 12 C34 28 50 24 50 15 C50 10 43 9 42 14", Theme.Bronze, 3, outline: 1.3f);
            s.Rod("M12 22 C28 34 24 50 15 50 C10 50 9 43 14 42", Theme.Bronze, 3, outline: 1.3f);
            s.Solid("M16 20 L20 16 L30 22 L38 38 L22 30 Z", Theme.Bronze, outline: 1.3f);
            s.Solid(
                "M-8 -8 L22 -5 L58 -4 L84 1 L56 6 L26 7 L20 20 L7 26 L6 56 L1 84 L-4 58 L-5 22 Z",
                Theme.Bronze, outline: 1.6f);
            s.Ball(7, 7, 6, Garnet, outline: 1.6f);
        }
    }

    /// <summary>A hairline that fades out to both ends.</summary>
    public static void Rule(this Sketch s, float left, float right, float y, Colour colour) =>
        s.FillAcross(Shape.Box(left, y - 1, right - left, 2), colour.WithAlpha(0), colour, colour, colour, colour.WithAlpha(0));

    /// <summary>A lozenge between two small ones.</summary>
    public static void Lozenges(this Sketch s, float x, float y, float size)
    {
        s.BothSides(() => s.Solid(Shape.Diamond(x - 1.7f * size, y, 0.55f * size), Theme.Bronze, outline: 1.2f), x);
        s.Solid(Shape.Diamond(x, y, size), Theme.Gold, outline: 1.5f);
    }

    /// <summary>A faint diamond lattice, which keeps a large dark surface from looking empty.</summary>
    public static void Lattice(this Sketch s, SKRect area)
    {
        const float pitch = 56;
        var thread = Colour.White.WithAlpha(0.016f);
        using var clip = s.Inside(Shape.Box(area));
        for (var x = area.Left - area.Height; x < area.Right; x += pitch)
        {
            Shape line = $"M{x} {area.Top} l{area.Height} {area.Height}";
            s.BothSides(() => s.Line(line, thread, 1.5f), area.MidX);
        }
    }
}
