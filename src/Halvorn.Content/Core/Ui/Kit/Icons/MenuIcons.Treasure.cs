/*
 * Draws the icons of currencies, rewards and treasure, building each from solid bodies with flat
 * facets, creases and sparkles laid over them. Vip paints the whole Crown as a part of itself, and
 * Keyhole is shared by Chest and the Lock among the command icons. Pieces on the axis stay outside
 * BothSides, which would paint them twice.
 */
using static Halvorn.Content.IconColours;

namespace Halvorn.Content;

/// <summary>The icons of currencies, menus and commands.</summary>
public static partial class MenuIcons
{
    public static readonly VectorPicture Gold = new(s =>
    {
        // Stacks four coins, at y = 76, 62, 48 and 34. It goes from the bottom up so that each
        // coin covers the back of the one below.
        for (var y = 76; y >= 34; y -= 14)
        {
            s.Solid($"M44 {y} v8 a25 10 0 0 0 50 0 v-8 Z", Brass);
            s.Solid(Shape.Oval(69, y, 25, 10), Gilt, outline: 1.2f);
        }

        s.Solid(Shape.Circle(40, 56, 34), Gilt);
        s.Fill(Shape.Circle(40, 56, 25), Sketch.Shaded(Gilt, 0.35f), Gilt);
        // The copy is shifted down and right, so the crescent left over lies at the top left.
        // Shade on the lit side makes the disc look sunken.
        s.Rim(Shape.Circle(40, 56, 25), 1.5f, 2, Crease);
        s.Solid("M26 68 L23 46 L33 54 L40 41 L47 54 L57 46 L54 68 Z", Sketch.Lit(Gilt, 0.35f), outline: 1);
        s.Sparkle(20, 30, 13);
    });

    public static readonly VectorPicture Diamond = new(s =>
    {
        s.Solid("M26 16 H74 L94 40 L50 92 L6 40 Z", Ice);
        // The flat facets share their corners with one another and with the lines below, so a
        // corner must be moved in all of them. Three facets have no fill of their own and show the
        // shaded body.
        s.Fill("M26 16 L32 40 H6 Z", Ice.Lighten(0.55f));
        s.Fill("M50 16 L68 40 H32 Z", Ice.Lighten(0.85f), Ice.Lighten(0.5f));
        s.Fill("M74 16 L94 40 H68 Z", Colour.Lerp(Ice, Sapphire, 0.4f));
        s.Fill("M32 40 H68 L50 92 Z", Ice.Lighten(0.3f), Ice);
        s.Fill("M68 40 H94 L50 92 Z", Sapphire, Sapphire.Darken(0.3f));
        s.Line("M8 40 H92 M26 17 L32 40 L50 89 L68 40 L74 17", Glint, 1.2f);
        s.Sparkle(28, 24, 15);
    });

    public static readonly VectorPicture Experience = new(s =>
    {
        s.Glow(50, 60, 42, Jade.WithAlpha(0.6f));
        var flask = Shape.Circle(50, 62, 31) + Shape.Box(39, 18, 22, 20);
        s.Solid(Shape.Box(41, 5, 18, 16, 3), Oak);
        s.Solid(flask, Silver);
        // Taking away everything above y = 46 gives the liquid a level top. Its radius of 27
        // leaves 4 units of glass around it.
        s.Fill(Shape.Circle(50, 62, 27) - Shape.Box(0, 0, 100, 46), Jade.Lighten(0.25f), Jade.Darken(0.45f));
        // The surface lies 16 above the centre of a circle of radius 27, where the half width is
        // the root of 729 - 256, about 21.7; hence 21.5.
        s.Fill(Shape.Oval(50, 46, 21.5f, 4), Jade.Lighten(0.55f));
        s.Solid(Shape.Box(35, 17, 30, 9, 4), Gilt);
        s.Solid(Shape.Star(50, 68, 17, 8), Sketch.Lit(Gilt, 0.5f), outline: 1);
        s.Line("M28 58 Q28 48 36 42", Colour.White.WithAlpha(0.8f), 3.5f);
    });

    public static readonly VectorPicture Energy = new(s =>
    {
        s.Glow(50, 50, 48, Ember.WithAlpha(0.65f));
        s.Solid("M44 6 H76 L59 37 H82 L32 95 L43 56 H20 Z", Gilt.Lighten(0.1f));
        s.Fill("M76 6 L59 37 H82 L32 95 L62 47 H44 Z", Ember.WithAlpha(0.75f));
    });

    public static readonly VectorPicture Chest = new(s =>
    {
        s.Solid("M11 50 H89 L85 87 H15 Z", Oak);
        s.Solid("M9 50 C9 26 16 17 30 17 H70 C84 17 91 26 91 50 Z", Hide);
        s.Line("M13 33 H87 M15 70 H85", Crease, 1.6f);
        s.BothSides(() =>
        {
            s.Solid("M20 88 L18 50 C18 30 20 20 26 16 H36 C31 22 29 32 29 50 L30 88 Z", Gilt, outline: 1.5f);
            s.Ball(25, 77, 2.2f, Silver, outline: 1);
        });
        // Hides the seam at y = 50, where lid and body meet.
        s.Solid(Shape.Box(7, 46, 86, 9, 2), Brass, outline: 1.8f);
        s.Solid("M39 41 H61 V60 L50 70 L39 60 Z", Gilt, outline: 1.8f);
        Keyhole(s, 50, 52, 4);
    });

    public static readonly VectorPicture Crown = new(s =>
    {
        s.Solid("M22 70 C18 30 82 30 78 70 Z", Ruby.Darken(0.2f));
        s.Solid("M19 74 L10 32 L33 52 L50 19 L67 52 L90 32 L81 74 Z", Gilt);
        s.Solid(Shape.Box(16, 70, 68, 15, 4), Brass);
        s.BothSides(() =>
        {
            s.Ball(11, 29, 6, Ivory);
            s.Ball(31, 77.5f, 3.6f, Sapphire, outline: 1);
        });
        s.Ball(50, 16, 7, Ivory);
        s.Ball(50, 77.5f, 3.6f, Jade, outline: 1);
        s.Solid("M50 44 L58 56 L50 66 L42 56 Z", Ruby, outline: 1.2f);
    });

    public static readonly VectorPicture Vip = new(s =>
    {
        s.Solid("M14 36 H86 V60 C86 78 66 88 50 95 C34 88 14 78 14 60 Z", Gilt);
        s.Solid("M21 43 H79 V60 C79 73 64 81 50 87 C36 81 21 73 21 60 Z", Amethyst.Darken(0.2f), outline: 1);
        s.Solid("M31 49 H43 L50 67 L57 49 H69 L55 80 H45 Z", Sketch.Lit(Gilt, 0.3f), outline: 1.3f);
        // PaintOn draws the crown on this sketch, so the placement applies to it. Its foot at y =
        // 85 lands at 23 + 35 * 0.52, about 41, and so overlaps the shield's top edge at 36.
        using (s.Placed(50, 23, 0.52f))
            Crown.PaintOn(s);
        s.Sparkle(82, 38, 11);
    });

    public static readonly VectorPicture Gifts = new(s =>
    {
        s.Solid(Shape.Box(17, 48, 66, 43, 3), Ruby);
        // The lid, painted next, reaches y = 52, so only the strip from there to 58 remains as its
        // shadow.
        s.Fill(Shape.Box(17, 50, 66, 8), Crease);
        s.Solid(Shape.Box(11, 34, 78, 18, 3), Ruby.Lighten(0.12f));
        s.Solid(Shape.Box(42, 34, 16, 57), Gilt, outline: 1.4f);
        s.BothSides(() => s.Rod("M48 31 C40 6 16 10 24 26 C28 32 40 32 48 31", Gilt, 7, outline: 1.8f));
        s.Solid(Shape.Box(43, 23, 14, 13, 4), Gilt, outline: 1.6f);
    });

    public static readonly VectorPicture Redeem = new(s =>
    {
        using var turn = s.Turned(-22);
        // The circles are centred just outside the ticket's ends and bite 7 units into each.
        s.Solid(Shape.Box(8, 27, 84, 46, 5) - Shape.Circle(7, 50, 8) - Shape.Circle(93, 50, 8), Gilt);
        s.Solid(Shape.Box(21, 34, 42, 32, 3), Ruby, outline: 1);
        s.Solid(Shape.Star(42, 51, 14, 6.5f), Ivory, outline: 1);
        s.Line("M72 33 v4 m0 6 v4 m0 6 v4 m0 6 v4", Hollow.WithAlpha(0.6f), 2.5f);
        s.Sparkle(82, 28, 12);
    });

    public static readonly VectorPicture Star = new(s =>
    {
        s.Solid(Shape.Star(50, 54, 46, 22), Gilt);
        // Shades one half of each point. The triangle joins the centre, the tip at 54 - 46 = 8 and
        // the next inner corner, which lies 22 out at 36 degrees, near (63, 36).
        for (var point = 0; point < 5; point++)
        {
            // Turns about the star's centre, not the default middle of the box. Each pass restores
            // the canvas, so the angle is counted from upright and does not add up.
            using (s.Turned(72 * point, 50, 54))
                s.Fill("M50 54 V8 L63 36 Z", Ruby.Darken(0.3f).WithAlpha(0.25f));
        }
    });

    /// <summary>
    /// The size is the radius of the round part. The slit widens from the top of the circle to 2.6
    /// sizes below its centre, so size 7 at y = 63 spans 56 to about 81.
    /// </summary>
    private static void Keyhole(Sketch s, float x, float y, float size)
    {
        var slit = Shape.Polygon(x, y - size, x + 0.8f * size, y + 2.6f * size, x - 0.8f * size, y + 2.6f * size);
        s.Fill(Shape.Circle(x, y, size) + slit, Hollow);
    }
}
