/*
 * Paints the tavern's pictures in code: the pool emblems, the counter, and the reveal's sky, card
 * back and lights. Skins paint into the area they are given, while the vector pictures use a box
 * of about 100 units with its middle at (50, 50). Later shapes cover earlier ones. TavernPanel
 * takes the icons and the counter; NewHeroesPopup and RevealedCard take the rest.
 */
using static Halvorn.Content.IconColours;

namespace Halvorn.Content;

/// <summary>The tavern's counter, the emblems of its pools and the scenery of its reveal.</summary>
public static class TavernArt
{
    private static readonly Colour DarkWood = Colour.Hex(0x2B1B14);
    private static readonly Colour Night = Colour.Hex(0x2A2350);

    /// <summary>By a pool's icon number.</summary>
    public static IReadOnlyList<Picture> PoolIcons { get; } =
    [
        new VectorPicture(PaintNotice),
        new VectorPicture(s => PaintWrit(s, Sapphire)),
        new VectorPicture(PaintBounty),
        new VectorPicture(s => PaintWrit(s, Amethyst)),
        MenuIcons.Crown,
    ];

    public static Skin Counter { get; } = new((s, area) =>
    {
        const float plankWidth = 160;
        s.Wash(area, DarkWood, DarkWood.Darken(0.55f));
        // Starts one plank in and stops short of the right edge, so the seams fall between planks:
        // an area 1920 wide gets 11, from 160 to 1760.
        for (var x = area.Left + plankWidth; x < area.Right; x += plankWidth)
            s.Fill(Shape.Box(x, area.Top, 3, area.Height), Colour.Black.WithAlpha(0.2f));

        s.Fill(Shape.Box(area.Left, area.Top + 16, area.Width, 20), Colour.Black.WithAlpha(0.5f), Colour.Black.WithAlpha(0));
        s.Fill(Shape.Box(area.Left, area.Top, area.Width, 16), Sketch.Lit(Oak, 0.3f), Oak, Oak.Darken(0.5f));
        s.Fill(Shape.Box(area.Left, area.Top + 16, area.Width, 2), Theme.Bronze);
    });

    /// <summary>Stars and a chart of the heavens, before which the heroes are revealed.</summary>
    public static Skin NightSky { get; } = new((s, area) =>
    {
        const int stars = 140;
        s.Fill(Shape.Box(area), Theme.Ink, Night.Darken(0.45f), Theme.Ink);
        s.Glow(area.MidX, area.MidY, area.Height * 0.8f, Night);
        // The star's outer and inner radius, 640 and 400, return as circles below, so its points
        // and notches touch them.
        s.Line(Shape.Star(area.MidX, area.MidY, 640, 400, points: 8), Theme.Bronze.WithAlpha(0.16f));
        foreach (var radius in (float[])[400, 640, 664, 860])
            s.Line(Shape.Circle(area.MidX, area.MidY, radius), Theme.Bronze.WithAlpha(0.2f));

        // The fixed seed gives the same sky on every painting. The count is also the seed, and the
        // stars draw place, size and strength from it in turn, so changing the count or the order
        // of draws rearranges the sky.
        var chance = new Chance(seed: stars);
        for (var i = 0; i < stars; i++)
        {
            var (x, y) = (chance.Value() * area.Width, chance.Value() * area.Height);
            var star = Shape.Star(x, y, chance.Range(3f, 9f), 1.4f, points: 4);
            s.Fill(star, Theme.PaleGold.WithAlpha(chance.Range(0.15f, 0.6f)));
        }
    });

    public static Skin CardBack { get; } = new((s, area) =>
    {
        // Line widths and insets are multiples of this, so the back keeps its look on cards of
        // different widths, and the compass can be painted in its own box units.
        var unit = area.Width / Sketch.Box;
        var outline = Shape.Chamfered(area, 5 * unit);
        s.Fill(outline, Night, Night.Darken(0.6f));
        s.MetalRim(outline, 2.4f * unit, Theme.Bronze);
        s.Line(Shape.Chamfered(area.Inset(7 * unit), 6 * unit), Theme.Bronze.WithAlpha(0.6f), 0.7f * unit);
        s.Corners(area.Inset(2 * unit), 0.22f * unit);
        using (s.Placed(area.MidX, area.MidY, unit))
            PaintCompass(s);
    })
    { Bleed = 24 };

    /// <summary>A white ring of light, to be tinted.</summary>
    public static Picture Halo { get; } = new VectorPicture(s =>
    {
        var ring = Shape.Circle(50, 50, 42);
        s.Blur(ring.Thickened(4), Colour.White, 2);
        s.Line(ring, Colour.White, 0.8f);
    });

    /// <summary>
    /// White like the halo, as RevealedCard tints it with a colour taken from the hero's quality.
    /// </summary>
    public static Picture Spark { get; } = new VectorPicture(s =>
    {
        s.Glow(50, 50, 40, Colour.White.WithAlpha(0.6f));
        s.Fill(Shape.Star(50, 50, 48, 9, points: 4), Colour.White);
    });

    private static void PaintCompass(Sketch s)
    {
        s.Glow(50, 50, 48, Amethyst.WithAlpha(0.6f));
        s.Line(Shape.Circle(50, 50, 30), Theme.Bronze, 1.4f);
        s.Line(Shape.Circle(50, 50, 25), Theme.Bronze.WithAlpha(0.5f), 0.6f);
        // The lesser star is turned in a scope of its own, which must end before the main star is
        // painted upright over it.
        using (s.Turned(45))
            s.Solid(Shape.Star(50, 50, 26, 7, points: 4), Brass, outline: 0.8f);
        s.Solid(Shape.Star(50, 50, 39, 9, points: 4), Gilt, outline: 0.8f);
        s.Ball(50, 50, 6, Ruby, outline: 0.8f);
    }

    private static void PaintNotice(Sketch s)
    {
        s.Solid(Shape.Box(6, 18, 88, 66, 5), Oak);
        s.Line("M8 40 H92 M8 62 H92", Crease, 1.6f);
        // The paper hangs askew on a straight board, so the board is painted before the turn.
        using (s.Turned(-6))
        {
            s.Solid("M24 10 H76 V82 L66 92 L56 86 L42 93 L24 88 Z", Vellum);
            s.Fill(Shape.Circle(50, 36, 9) + "M34 60 Q34 46 50 46 Q66 46 66 60 Z", Oak.Darken(0.35f));
            s.Line("M33 69 H67 M38 77 H62", Crease, 3);
            s.Ball(50, 15, 5, Ruby, outline: 1.4f);
        }
    }

    /// <summary>
    /// Two pool icons share this writ and differ by the seal's colour. The rollers go over the
    /// sheet's ends, and the seal over its ribbon.
    /// </summary>
    private static void PaintWrit(Sketch s, Colour seal)
    {
        s.Solid(Shape.Box(20, 16, 60, 64), Vellum);
        s.Line("M31 33 H69 M31 42 H69 M31 51 H50", Crease, 3);
        s.Solid(Shape.Box(12, 8, 76, 14, 7), Brass);
        s.Solid(Shape.Box(12, 74, 76, 14, 7), Brass);
        s.Solid("M56 68 L48 97 L58 92 L64 97 L66 72 L72 96 L78 90 L87 92 L74 66 Z", seal.Darken(0.2f), outline: 1.6f);
        s.Solid(Shape.Gear(65, 63, 18, 15, 10), seal);
        s.Fill(Shape.Star(65, 63, 10, 4.4f), Theme.PaleGold);
    }

    private static void PaintBounty(Sketch s)
    {
        // The gems go first so that the red shape hides their lower parts; the middle one comes
        // last and overlaps its neighbours.
        foreach (var (x, y) in new[] { (35, 24), (65, 25), (50, 18) })
            s.Solid(Shape.Diamond(x, y, 14), Ice, outline: 1.6f);
        s.Solid("M22 28 Q50 38 78 28 L66 44 C96 62 94 93 50 93 C6 93 4 62 34 44 Z", Ruby.Darken(0.15f));
        s.Rod("M33 45 Q50 51 67 45", Gilt, 5, outline: 1.6f);
        s.Solid("M41 61 H59 L66 69 L50 86 L34 69 Z", Ice, outline: 1.6f);
        s.Sparkle(80, 16, 9);
    }
}
