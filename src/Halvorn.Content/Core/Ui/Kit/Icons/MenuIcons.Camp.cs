/*
 * Draws the icons of the camp's menus, each a lambda that layers bodies, lines and flat fills from
 * back to front. Hidden ends are left rough on purpose of the order: poles, straps and handles run
 * on beneath what is painted after them, so moving a step can bare them. Helmet serves both Heroes
 * and Troop, and SignIn borrows PaintCheck from the command icons.
 */
using static Halvorn.Content.IconColours;

namespace Halvorn.Content;

// The menus of the camp.
public static partial class MenuIcons
{
    public static readonly VectorPicture Heroes = new(s =>
    {
        s.Solid("M44 30 C36 4 70 -2 86 16 C92 24 92 36 88 46 C82 32 72 24 58 30 Z", Ruby);
        s.Line("M52 18 C60 8 76 12 84 28", Crease, 1.6f);
        Helmet(s, Silver);
    });

    public static readonly VectorPicture Troop = new(s =>
    {
        s.Rod("M50 12 V60", Oak, 4);
        s.Solid("M52 8 C62 3 70 13 86 8 L79 18 L86 28 C70 33 62 23 52 28 Z", Sapphire);
        s.BothSides(() =>
        {
            // The helmet spans x = 19 to 81, so at this scale it covers about 4 to 40, and its
            // mirror image 60 to 96. The silver one covers about 26 to 74, overlaps both and
            // therefore comes last.
            using (s.Placed(22, 54, 0.58f))
                Helmet(s, Iron);
        });
        using (s.Placed(50, 60, 0.76f))
            Helmet(s, Silver);
    });

    public static readonly VectorPicture Bag = new(s =>
    {
        s.Rod("M37 22 C37 4 63 4 63 22", Oak, 5);
        s.BothSides(() => s.Solid(Shape.Box(6, 52, 18, 32, 6), Oak));
        s.Solid("M22 26 H78 C84 46 86 70 82 84 Q80 92 70 92 H30 Q20 92 18 84 C14 70 16 46 22 26 Z", Hide.Darken(0.12f));
        s.Solid("M28 19 H72 Q81 19 82 32 V48 Q80 62 50 64 Q20 62 18 48 V32 Q19 19 28 19 Z", Hide.Lighten(0.12f));
        // Both rows of stitches are in this one path, the right one with its sideways steps
        // negated, so a change to one must be made to the other by hand.
        s.Line("M25 30 v5 m0 5 v5 m2 6 l4 2 m5 2 l4 1 M75 30 v5 m0 5 v5 m-2 6 l-4 2 m-5 2 l-4 1", Vellum, 1.6f);
        s.Solid("M44 20 H56 V78 L50 84 L44 78 Z", Oak.Darken(0.25f), outline: 1.2f);
        // Thickening the closed box gives a frame, not a plate, so the strap shows through the
        // middle of the buckle.
        s.Rod(Shape.Box(41, 54, 18, 16, 3), Gilt, 4.5f, outline: 1.4f);
    });

    public static readonly VectorPicture Family = new(s =>
    {
        s.Solid("M19 16 H81 V76 L50 95 L19 76 Z", Gilt);
        s.Solid("M25 16 H75 V72 L50 87 L25 72 Z", Sapphire.Darken(0.15f), outline: 1);
        s.Solid(
            "M35 28 h7 v6 h5 v-6 h6 v6 h5 v-6 h7 v13 l-4 4 v16 l4 7 H35 l4 -7 V45 l-4 -4 Z",
            Sketch.Lit(Gilt, 0.3f), outline: 1.3f);
        s.Fill("M45 68 V58 a5 5 0 0 1 10 0 V68 Z", Hollow);
        // Covers y = 10.5 to 17.5 and so hides the top edges of both cloths at y = 16, where the
        // gilt border has no width.
        s.Rod("M12 14 H88", Oak, 7);
        s.BothSides(() => s.Ball(10, 14, 5.5f, Gilt));
    });

    public static readonly VectorPicture Mail = new(s =>
    {
        // Lasts to the end of the lambda, so the whole letter tilts anticlockwise and the canvas
        // is then restored for whatever is painted next.
        using var turn = s.Turned(-8);
        s.Solid(Shape.Box(9, 23, 82, 56, 5), Vellum.Darken(0.08f));
        s.Line("M12 76 L42 50 M88 76 L58 50", Crease, 1.8f);
        s.Solid("M11 24 H89 L50 59 Z", Vellum.Lighten(0.3f), outline: 1.1f);
        s.Solid(Shape.Star(50, 56, 14, 12, points: 9), Ruby, outline: 1.4f);
        s.Solid(Shape.Diamond(50, 56, 7), Gilt, outline: 0.8f);
    });

    public static readonly VectorPicture Chat = new(s =>
    {
        // Oval and tail are joined before painting, so that a single gradient, measured over both,
        // runs through the bubble.
        s.Solid(Shape.Oval(64, 60, 29, 22) + "M70 76 L88 91 L84 68 Z", Sapphire);
        s.Solid(Shape.Oval(42, 39, 36, 28) + "M20 56 L13 80 L42 64 Z", Vellum.Lighten(0.2f));
        // The cast gives the bare list a type, which foreach needs. The dots sit 16 apart, around
        // the oval's centre at x = 42.
        foreach (var x in (float[])[26, 42, 58])
            s.Fill(Shape.Circle(x, 39, 5), Oak.Darken(0.3f));
    });

    public static readonly VectorPicture Shop = new(s =>
    {
        s.Solid(Shape.Box(17, 36, 66, 36), Hollow.Lighten(0.15f));
        s.BothSides(() => s.Rod("M18 36 V70", Oak, 6));
        s.Ball(36, 63, 7, Gilt, outline: 1.3f);
        s.Ball(51, 62, 7, Jade, outline: 1.3f);
        s.Ball(65, 63, 7, Ice, outline: 1.3f);
        s.Solid(Shape.Box(14, 71, 72, 19, 2), Oak);
        // The board starts at y = 66 and hides the undersides of the goods, which reach down to
        // about 70.
        s.Solid(Shape.Box(9, 66, 82, 8, 2), Hide.Lighten(0.15f), outline: 1.6f);
        for (var stripe = 0; stripe < 5; stripe++)
        {
            // Stripes are 12 wide at the top and 17 at the foot, and each step equals the width,
            // so neighbours share an edge. Stripe 0 runs from 20 to 32 above and 7.5 to 24.5
            // below; stripe 4 ends at 80 and 92.5, which keeps the awning centred.
            var (top, foot) = (20 + 12 * stripe, 7.5f + 17 * stripe);
            s.Solid($"M{top} 12 h12 L{foot + 17} 38 a8.5 9 0 0 1 -17 0 Z", stripe % 2 == 0 ? Ruby : Ivory, outline: 1.5f);
        }
    });

    public static readonly VectorPicture SignIn = new(s =>
    {
        s.Solid(Shape.Box(13, 18, 74, 73, 7), Vellum);
        s.Solid("M13 40 V25 Q13 18 20 18 H80 Q87 18 87 25 V40 Z", Ruby, outline: 1.6f);
        s.BothSides(() => s.Rod("M32 10 V26", Gilt, 7, outline: 1.8f));
        s.Line("M20 56 H80 M20 73 H80 M39 46 V85 M61 46 V85", Oak.WithAlpha(0.3f), 1.5f);
        // At this scale the tick covers about y = 43 to 85, which keeps it below the red header
        // and above the foot of the page.
        using (s.Placed(51, 64, 0.58f))
            PaintCheck(s);
    });

    public static readonly VectorPicture Settings = new(s =>
    {
        s.Solid(Shape.Gear(50, 50, 45, 33, teeth: 8) - Shape.Circle(50, 50, 13), Silver.Darken(0.08f));
        // A line of radius 17 and width 8 covers 13 to 21 from the centre, so its inner edge meets
        // the rim of the hole cut above.
        s.Rod(Shape.Circle(50, 50, 17), Gilt, 8, outline: 1.6f);
    });

    public static readonly VectorPicture Tavern = new(s =>
    {
        s.Rod("M66 42 H79 Q88 42 88 52 V64 Q88 75 68 77", Iron, 8);
        s.Solid("M18 30 H68 C72 50 72 72 69 91 H17 C14 72 14 50 18 30 Z", Hide);
        s.Line("M31 34 Q28 62 30 88 M43 34 V88 M55 34 Q58 62 56 88", Crease, 1.6f);
        s.Solid(Shape.Box(13, 48, 60, 8, 2), Silver, outline: 1.5f);
        s.Solid(Shape.Box(13, 76, 60, 8, 2), Silver, outline: 1.5f);
        // Comes after the hoops because the last box is a drip that runs down to y = 52, over the
        // upper hoop.
        s.Solid(
            Shape.Circle(22, 28, 12) + Shape.Circle(38, 21, 14) + Shape.Circle(55, 23, 12) + Shape.Circle(66, 30, 9)
            + Shape.Box(22, 24, 44, 14, 5) + Shape.Box(28, 28, 11, 24, 5.5f),
            Ivory);
    });

    public static readonly VectorPicture Home = new(s =>
    {
        s.Rod("M50 8 V30", Oak, 3.5f, outline: 1.6f);
        s.Solid("M52 6 L74 12 L52 20 Z", Gilt, outline: 1.6f);
        s.Solid("M50 24 C40 44 26 52 14 57 L7 88 H93 L86 57 C74 52 60 44 50 24 Z", Vellum);
        s.BothSides(() => s.Fill("M50 24 C44 42 34 54 26 59 L21 88 H33 L37 61 C43 52 48 40 50 24 Z", Ruby, Ruby.Darken(0.3f)));
        s.Line("M14 57 Q50 66 86 57", Crease, 2.2f);
        s.Fill("M50 54 C48 70 42 80 35 88 H65 C58 80 52 70 50 54 Z", Hollow, Ember.Darken(0.25f));
    });

    public static readonly VectorPicture Statistics = new(s =>
    {
        // Top and height add up to 86 in all three bars, so they share a foot, which the rod then
        // covers. Change both numbers together to alter a bar.
        s.Solid(Shape.Box(14, 52, 20, 34, 2), Sapphire);
        s.Solid(Shape.Box(40, 14, 20, 72, 2), Gilt);
        s.Solid(Shape.Box(66, 35, 20, 51, 2), Ruby);
        s.Rod("M10 87 H90", Silver, 6);
    });

    /// <summary>
    /// Fills x = 19 to 81 and y = 21 to 94 of the box; only the metal varies. The dark opening must
    /// precede the gilt cross, which lies partly over it.
    /// </summary>
    private static void Helmet(Sketch s, Colour metal)
    {
        s.Solid("M50 22 C72 22 80 38 79 56 L81 82 L58 94 H42 L19 82 L21 56 C20 38 28 22 50 22 Z", metal);
        s.Fill("M50 22 C72 22 80 38 79 56 L81 82 L58 94 H50 Z", Sapphire.Darken(0.5f).WithAlpha(0.22f));
        s.Fill("M27 54 L50 58 L73 54 L71 64 L57 69 V94 H43 V69 L29 64 Z", Hollow);
        s.Solid("M20 44 L45 47 L46 21 H54 L55 47 L80 44 V52 L55 56 L54 70 L50 75 L46 70 L45 56 L20 52 Z", Gilt, outline: 1.4f);
    }
}
