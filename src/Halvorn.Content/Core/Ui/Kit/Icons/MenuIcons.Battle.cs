/*
 * Draws the icons for fights and attributes as lambdas on the 100 by 100 box, which run only when
 * a picture is painted. Within a lambda later calls cover earlier ones, so the steps go from back
 * to front. Sword is the shared piece: Fight turns and mirrors it, Auto turns and shrinks it.
 */
using static Halvorn.Content.IconColours;

namespace Halvorn.Content;

// Fights, dungeons and the four attributes.
public static partial class MenuIcons
{
    /// <summary>
    /// The turn takes the sword's tip from (50, -8) to about (91, 9), and the mirrored second
    /// painting puts the other near (9, 9), so the blades cross.
    /// </summary>
    public static readonly VectorPicture Fight = new(s => s.BothSides(() =>
    {
        using (s.Turned(45))
            Sword(s);
    }));

    public static readonly VectorPicture Dungeon = new(s =>
    {
        Shape opening = "M28 90 V50 C28 22 72 22 72 50 V90 Z";
        s.Solid("M11 90 V48 C11 -2 89 -2 89 48 V90 Z", Stone);
        s.BothSides(() => s.Line("M12 72 H28 M12 54 H28 M15 33 L30 40 M29 17 L38 31", Crease, 2));
        s.Fill(opening, Hollow, Amethyst.Darken(0.3f));
        // The clip cuts off the glow, which would reach down to y = 124, and the crossbars, which
        // run 2 units past the opening on either side.
        using (s.Inside(opening))
        {
            s.Glow(50, 88, 36, Amethyst.Lighten(0.4f));
            s.Rod("M38 26 V66 M50 26 V70 M62 26 V66 M26 44 H74 M26 57 H74", Iron, 3.2f, outline: 1);
        }

        // Drawn once the clip has ended, so that the stroke shows at its full width and covers the
        // cut ends of the bars.
        s.Line(opening, Hollow, 2.2f);
        s.Solid("M40 7 H60 L56 31 H44 Z", Stone.Lighten(0.25f), outline: 1.6f);
        s.Solid(Shape.Box(6, 86, 88, 8, 2), Stone.Darken(0.2f));
    });

    public static readonly VectorPicture Lever = new(s =>
    {
        s.Rod("M48 72 L71 24", Oak, 8);
        s.Ball(73, 20, 13, Ruby);
        s.Solid("M22 80 C22 44 74 44 74 80 Z", Iron);
        s.Ball(48, 68, 5.5f, Gilt, outline: 1.4f);
        s.Solid(Shape.Box(10, 78, 78, 14, 3), Stone);
    });

    public static readonly VectorPicture Auto = new(s =>
    {
        CirclingArrows(s, Jade);
        using (s.Placed(50, 50, 0.6f))
        using (s.Turned(45))
            Sword(s);
    });

    public static readonly VectorPicture Speed = new(s =>
    {
        s.Solid("M10 18 L52 50 L10 82 L19 50 Z", Ember);
        s.Solid("M46 14 L94 50 L46 86 L56 50 Z", Gilt);
    });

    public static readonly VectorPicture Skull = new(s =>
    {
        s.Solid(
            "M50 8 C78 8 88 28 86 48 C85 56 82 58 84 64 Q82 72 70 73 V86 Q50 96 30 86 "
            + "V73 Q18 72 16 64 C18 58 15 56 14 48 C12 28 22 8 50 8 Z",
            Ivory);
        s.BothSides(() =>
        {
            s.Fill("M23 42 L45 49 C45 64 21 66 23 42 Z", Hollow);
            s.Glow(34, 52, 8, Ruby.Lighten(0.2f));
            s.Line("M40 78 V89", Hollow, 2.2f);
        });
        s.Fill("M50 58 L56 71 H44 Z", Hollow);
        // Kept out of BothSides: the crack belongs to one side, and the middle line lies on the
        // axis, where a second translucent coat would darken it.
        s.Line("M50 79 V90 M60 10 L56 21 L63 27 L60 34", Hollow.WithAlpha(0.8f), 2);
    });

    public static readonly VectorPicture Strength = new(s =>
    {
        s.Glow(50, 52, 48, Ruby.WithAlpha(0.6f));
        s.Solid(
            "M12 86 C6 70 14 44 26 22 C30 10 46 8 54 14 C60 20 58 32 50 34 L40 35 C38 44 39 52 38 60 "
            + "C46 42 72 38 80 54 L92 52 V84 C70 94 36 92 12 86 Z",
            Flesh);
        s.Line("M38 62 C48 72 68 72 79 57 M40 34 L37 27 M46 15 L48 24", Crease, 2.2f);
        s.Solid("M21 31 L40 38 L39 50 L15 42 Z", Ruby, outline: 1.4f);
    });

    public static readonly VectorPicture Agility = new(s =>
    {
        s.Solid(
            "M22 76 C14 46 44 14 90 8 C90 24 84 36 78 44 L66 46 L73 52 C68 58 62 64 56 68 L45 67 L49 73 C40 78 30 79 22 76 Z",
            Jade);
        s.Line("M40 58 L38 42 M54 42 L54 27 M67 29 L70 18", Crease, 1.6f);
        s.Rod("M11 92 C28 68 48 44 76 21", Ivory, 3.5f, outline: 1.3f);
    });

    public static readonly VectorPicture Intelligence = new(s =>
    {
        s.Solid("M6 38 H94 V86 L57 88 Q50 94 43 88 L6 86 Z", Sapphire);
        s.BothSides(() =>
        {
            // The page's straight edge lies on the axis, so the outline of the mirrored page falls
            // across it and marks the fold.
            s.Solid("M50 40 C40 28 24 28 12 31 V78 C26 75 40 76 50 85 Z", Vellum, outline: 1.4f);
            s.Line("M20 47 Q32 45 43 51 M20 57 Q32 55 43 61 M20 67 Q32 65 43 71", Sapphire.WithAlpha(0.55f), 2);
        });
        s.Glow(50, 24, 24, Ice);
        s.Sparkle(50, 22, 19);
    });

    public static readonly VectorPicture Constitution = new(s =>
    {
        s.Solid("M50 90 C22 70 8 54 8 35 C8 10 40 6 50 29 C60 6 92 10 92 35 C92 54 78 70 50 90 Z", Ruby);
        s.Line("M18 36 Q18 23 30 22", Colour.White.WithAlpha(0.7f), 5);
    });

    /// <summary>
    /// Stands upright about x = 50 and runs from y = -8 to 103, longer than the box, so callers
    /// turn or shrink it to fit.
    /// </summary>
    internal static void Sword(Sketch s)
    {
        s.Solid("M50 -8 L58 5 V68 H42 V5 Z", Silver);
        s.Fill("M50 -8 L58 5 V68 H50 Z", Iron.WithAlpha(0.55f));
        s.Solid(Shape.Box(45.5f, 72, 9, 22, 2), Oak, outline: 1.8f);
        // The guard comes after blade and grip because it covers the gap between them, from y = 68
        // to 72.
        s.Solid("M30 63 Q50 70 70 63 L68 73 Q50 79 32 73 Z", Gilt, outline: 1.8f);
        s.Ball(50, 97, 6, Gilt);
    }
}
