/*
 * Draws an emblem for each line of jobs as vector shapes, and picks the emblem for a given job.
 * The shapes are set in a box about 100 units wide with its middle at (50, 50), and are painted
 * from back to front, so a later one covers an earlier one. Turns and placings hold until their
 * using scope ends. HeroCard hands the emblems to its behaviour by name, while For serves callers
 * that have a RoleJob.
 */
using static Halvorn.Content.IconColours;

namespace Halvorn.Content;

/// <summary>The emblem of each job line.</summary>
public static class JobIcons
{
    /// <summary>
    /// Borrows the painting of the menu's fight icon, so a change there shows here too.
    /// </summary>
    public static readonly VectorPicture Warrior = new(MenuIcons.Fight.PaintOn);

    public static readonly VectorPicture Mage = new(s =>
    {
        s.Solid(Shape.Oval(50, 75, 45, 15), Sapphire.Darken(0.15f));
        s.Solid(
            "M25 72 C32 50 38 24 56 8 C68 6 80 14 84 28 C76 24 68 24 65 29 C66 44 72 60 75 72 C60 81 40 81 25 72 Z",
            Sapphire);
        // The band's lower edge repeats the last curve of the hat above, from (75, 72) to (25,
        // 72); change both together or the two edges part.
        s.Solid("M28 61 C42 69 58 69 72 61 L75 72 C60 81 40 81 25 72 Z", Gilt, outline: 1.4f);
        s.Sparkle(51, 43, 13);
    });

    public static readonly VectorPicture Priest = new(s =>
    {
        s.Glow(50, 42, 48, Gilt.WithAlpha(0.7f));
        s.Rod(Shape.Circle(50, 40, 23), Gilt, 6);
        s.Solid("M39 5 H61 L56 34 L86 29 V51 L56 46 L62 95 H38 L44 46 L14 51 V29 L44 34 Z", Ivory);
        s.Ball(50, 40, 7, Ice, outline: 1.4f);
    });

    public static readonly VectorPicture Summoner = new(s =>
    {
        s.Glow(50, 55, 48, Amethyst.WithAlpha(0.7f));
        // Just the left horn is written out; BothSides adds its mirror image.
        s.BothSides(() => s.Solid("M38 38 C24 34 20 22 25 5 C4 20 6 46 27 54 Z", Ivory));
        s.Solid("M50 28 C70 28 79 42 76 60 L62 88 L50 95 L38 88 L24 60 C21 42 30 28 50 28 Z", Amethyst);
        s.BothSides(() => s.Fill("M30 52 L46 61 C40 68 31 63 30 52 Z", Gilt.Lighten(0.4f)));
        s.Line("M40 77 L45 82 L50 77 L55 82 L60 77", Hollow, 2.6f);
    });

    public static readonly VectorPicture Hunter = new(s =>
    {
        // Drawn upright and turned until the painter returns. The arrow's tip at (50, -4) lies
        // above the box, but the turn brings it to about (88, 12), inside it.
        using var turn = s.Turned(45);
        s.Line("M6 56 L50 80 L94 56", Ivory, 2.5f);
        s.Rod("M5 56 C18 54 22 28 50 28 C78 28 82 54 95 56", Hide, 9);
        s.Rod("M50 14 V90", Vellum, 4.5f, outline: 1.5f);
        s.Solid("M50 -4 L61 19 L50 15 L39 19 Z", Silver);
        s.Solid("M50 76 L60 85 V100 L50 92 L40 100 V85 Z", Jade, outline: 1.6f);
    });

    /// <summary>A dagger that points to the upper left; the card turns it a quarter.</summary>
    public static readonly VectorPicture Rogue = new(s =>
    {
        s.Glow(50, 50, 46, Jade.WithAlpha(0.45f));
        using var turn = s.Turned(-45);
        s.Solid("M52 -4 C68 16 66 42 60 62 H40 C44 50 34 40 40 26 C44 16 50 10 52 -4 Z", Silver);
        s.Line("M53 16 C54 30 50 44 50 58", Iron, 2.5f);
        s.Solid(Shape.Box(44, 66, 12, 26, 3), Ruby.Darken(0.3f), outline: 1.8f);
        s.Solid("M26 54 Q50 68 74 54 Q70 72 50 72 Q30 72 26 54 Z", Gilt, outline: 1.8f);
        s.Ball(50, 95, 7, Jade);
    });

    public static readonly VectorPicture Knight = new(s =>
    {
        s.Solid("M50 5 C62 13 76 15 87 14 C89 54 78 80 50 96 C22 80 11 54 13 14 C24 15 38 13 50 5 Z", Silver);
        s.Fill(
            "M50 15 C60 21 70 23 79 23 C79 54 70 73 50 86 C30 73 21 54 21 23 C30 23 40 21 50 15 Z",
            Sapphire, Sapphire.Darken(0.4f));
        s.Solid("M45 24 H55 V39 H71 V49 H55 V76 H45 V49 H29 V39 H45 Z", Gilt, outline: 1.3f);
    });

    public static readonly VectorPicture Warlock = new(s =>
    {
        s.Solid(
            "M50 96 C16 96 8 66 20 38 L29 48 C27 28 38 12 54 3 C52 18 62 26 67 38 L76 24 C96 58 88 96 50 96 Z",
            Jade.Darken(0.1f));
        // Shrinks the skull to 0.62 and centres it on (50, 64), in the broad lower part of the
        // green shape.
        using (s.Placed(50, 64, 0.62f))
            MenuIcons.Skull.PaintOn(s);
    });

    public static readonly VectorPicture Barbarian = new(s =>
    {
        using var turn = s.Turned(30);
        s.Rod("M50 6 V98", Oak, 9);
        s.BothSides(() =>
        {
            s.Solid("M46 27 C36 27 28 20 24 8 C6 22 6 50 24 64 C28 52 36 45 46 45 Z", Silver);
            s.Line("M20 19 C13 30 13 42 20 53", Colour.White, 2.5f);
        });
        s.Solid(Shape.Box(42, 23, 16, 26, 3), Ruby, outline: 1.6f);
    });

    public static readonly VectorPicture Shaman = new(s =>
    {
        // The upright feather comes last so that it lies over the two slanting ones. The turn is
        // undone at the end of each pass, so the angles don't add up.
        foreach (var (angle, colour) in (ReadOnlySpan<(float, Colour)>)[(-38, Ruby), (38, Ruby), (0, Ice)])
        {
            using var turn = s.Turned(angle, 50, 56);
            s.Solid("M50 2 C62 14 60 30 50 44 C40 30 38 14 50 2 Z", colour);
        }

        s.Solid("M26 36 Q50 26 74 36 C78 64 68 88 50 96 C32 88 22 64 26 36 Z", Hide);
        s.BothSides(() => s.Solid("M31 49 L46 54 L43 61 L33 59 Z", Ice, outline: 1.4f));
        s.Solid(Shape.Box(39, 72, 22, 9, 3), Ivory, outline: 1.4f);
        s.Line("M50 36 V65", Vellum, 3.5f);
    });

    /// <summary>
    /// BaseOf first reduces the job to the base of its line. A result without a case here falls to
    /// Warrior, so a new line needs its own case.
    /// </summary>
    public static VectorPicture For(RoleJob job) => JobLines.BaseOf(job) switch
    {
        RoleJob.FS => Mage,
        RoleJob.MS => Priest,
        RoleJob.ZHS => Summoner,
        RoleJob.LR => Hunter,
        RoleJob.DZ => Rogue,
        RoleJob.QS => Knight,
        RoleJob.SS => Warlock,
        RoleJob.YR => Barbarian,
        RoleJob.SM => Shaman,
        _ => Warrior,
    };
}
