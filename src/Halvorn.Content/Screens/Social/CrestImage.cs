/*
 * Paints family crests as vector pictures, in coordinates from 0 to 100, and shows them through an
 * Image. The static table of eight designs is shared by all instances; each passes itself and the
 * table to a FamilyCrest, which callers reach through Crest. Arms paints one design from back to
 * front, so the order of its steps decides what covers what.
 */
using static Halvorn.Content.IconColours;

namespace Halvorn.Content;

/// <summary>A family's crest: a charge on a divided shield, between laurels.</summary>
internal sealed class CrestImage : Image
{
    private const string Rim = "M50 5 L60 11 H82 V46 C82 70 66 85 50 95 C34 85 18 70 18 46 V11 H40 Z";
    /// <summary>
    /// Lies inside Rim by 4.5 at the sides (22.5 against 18) and 5 at the top, so the gilt shows as
    /// an edge.
    /// </summary>
    private const string Field = "M50 10 L59 15.5 H77.5 V46 C77.5 67 64 80.5 50 89.5 C36 80.5 22.5 67 22.5 46 V15.5 H41 Z";
    private const string Halved = "M50 0 H100 V100 H50 Z";
    /// <summary>
    /// Covers the upper right and lower left quarters, which meet at (50, 46), where the glow and
    /// the charge are centred too.
    /// </summary>
    private const string Quartered = "M50 0 H100 V46 H0 V100 H50 Z";
    private const string Chevron = "M0 84 L50 44 L100 84 V100 H0 Z";
    private const string Bend = "M0 0 L100 92 V100 H0 Z";
    private const int LeavesPerLaurel = 7;

    private static readonly Picture[] Crests =
    [
        Arms(Sapphire, Quartered, Emblem.Wings, Ivory),
        Arms(Ruby, Chevron, Emblem.CrossedSwords, Silver),
        Arms(Jade, Bend, Emblem.Paw, Gilt),
        Arms(Amethyst, Halved, Emblem.Eye, Ice),
        Arms(Iron, Chevron, Emblem.Flame, Ember),
        Arms(Ember, Quartered, Emblem.Axe, Ivory),
        Arms(Ice, Bend, Emblem.Bolt, Gilt),
        Arms(Ruby, Halved, Emblem.Sun, Gilt),
    ];

    public CrestImage(float side)
    {
        Size = (side, side);
        Crest = new FamilyCrest(this, Crests);
    }

    public FamilyCrest Crest { get; }

    private static VectorPicture Arms(Colour tincture, string division, Emblem charge, Colour accent) => new(s =>
    {
        s.BothSides(() => Laurel(s));
        s.Solid(Rim, Gilt, outline: 1.4f);
        s.Fill(Field, tincture.Darken(0.1f), tincture.Darken(0.4f));
        // The division shapes run out to the edges of the square, so they are clipped to the
        // field.
        using (s.Inside(Field))
            s.Fill(division, Hollow.WithAlpha(0.38f));
        s.Line(Field, Hollow.WithAlpha(0.7f), 1);
        s.Glow(50, 46, 28, accent.WithAlpha(0.35f));
        using (s.Placed(50, 46, 0.48f))
            Emblems.Paint(s, charge, accent);
        s.Solid(Shape.Diamond(50, 8, 6), tincture, outline: 1.1f);
    });

    private static void Laurel(Sketch s)
    {
        // The turns run from 14 + 6 × 14 = 98 down to 14, so each leaf lies over the one painted
        // before it.
        for (var leaf = LeavesPerLaurel - 1; leaf >= 0; leaf--)
        {
            using (s.Turned(14 + leaf * 14, 50, 50))
                s.Solid("M54 88 C46 86 38 90 33 97 C42 99 50 96 54 88 Z", Brass, outline: 1);
        }
    }
}
