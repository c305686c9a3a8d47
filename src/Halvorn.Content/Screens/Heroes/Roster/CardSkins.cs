/*
 * Paints the separate layers of a hero card, from the ground and the light behind the portrait to
 * the frame, the glow and the selection. Most of the card's layers take their edge from Outline,
 * so they fit over one another at any size. The three backgrounds for the portrait go through
 * BehindPortrait, which clips them to the card and lets them draw in icon coordinates. Layers that
 * paint beyond their area declare a bleed, which has to grow with their blur or ornaments.
 */
using SkiaSharp;

namespace Halvorn.Content;

/// <summary>The layers of a hero card. The white ones are tinted by the hero's quality.</summary>
internal static class CardSkins
{
    /// <summary>
    /// A neutral grey, so that the frame's darker bands add no hue of their own to the quality's
    /// tint.
    /// </summary>
    private static readonly Colour FrameShade = Colour.Hex(0x909090);
    private static readonly Colour Blaze = Colour.Hex(0xFF4A1E);
    private static readonly Colour Sky = Colour.Hex(0x6FA8FF);

    public static readonly Skin Ground = new((s, area) =>
    {
        s.Blur(Outline(area).Moved(0, 5), Colour.Black.WithAlpha(0.6f), 5);
        s.Fill(Outline(area), Colour.White);
    })
    { Bleed = 16 };

    /// <summary>Where a card could lie.</summary>
    public static readonly Skin Vacancy = new((s, area) =>
    {
        Skins.PaintVacancy(s, area);
        // Scales by the card's width over 180, so the bust's box of 100 takes five ninths of the
        // width and stays in the middle.
        using var place = s.Placed(area.MidX, area.MidY, area.Width / 180);
        var bust = Shape.Circle(50, 32, 19) + "M12 92 C12 66 30 56 50 56 C70 56 88 66 88 92 Z";
        s.Fill(bust, Theme.Steel.WithAlpha(0.4f), Theme.Steel.WithAlpha(0.05f));
    });

    public static readonly Skin Light = new((s, area) =>
        s.Fill(Outline(area), Colour.White.WithAlpha(0.85f), Colour.White.WithAlpha(0.5f), Colour.White.WithAlpha(0.1f)));

    /// <summary>A plain pointed arch, for the common heroes.</summary>
    public static readonly Skin Arch = BehindPortrait(s =>
    {
        // The legs run down to 120, past the box's 100, so that they go on behind the lower part
        // of the card instead of ending in sight. The path stays open, which leaves the outline
        // without a line across the foot.
        Shape arch = "M16 120 V52 C16 28 34 14 50 6 C66 14 84 28 84 52 V120";
        s.Fill(arch, Colour.White.WithAlpha(0.14f), Colour.White.WithAlpha(0));
        s.Line(arch, Colour.White.WithAlpha(0.22f), 1);
        s.Glow(50, 52, 46, Colour.White.WithAlpha(0.22f));
    });

    public static readonly Skin RoseWindow = BehindPortrait(s =>
    {
        const int petals = 12;
        s.Glow(50, 50, 70, Sky.WithAlpha(0.75f));
        s.Line(Shape.Circle(50, 50, 44), Sky.WithAlpha(0.6f), 1.2f);
        for (var petal = 0; petal < petals; petal++)
        {
            // Twelve petals stand 30 degrees apart, and each turn is undone before the next
            // begins.
            using var turn = s.Turned(360f * petal / petals);
            s.Line("M50 50 L42 22 Q43 11 50 7 Q57 11 58 22 Z", Sky.WithAlpha(0.45f), 0.8f);
        }
    });

    /// <summary>Rays and sparks, for the best heroes.</summary>
    public static readonly Skin Glory = BehindPortrait(s =>
    {
        s.Glow(50, 48, 62, Theme.PaleGold.WithAlpha(0.6f));
        // The rays reach 96 from the centre, far outside the box of 100; the clip in
        // BehindPortrait cuts them at the card's edge.
        s.Fill(Shape.Star(50, 48, 96, 20, points: 16), Theme.PaleGold.WithAlpha(0.2f));
        s.Line(Shape.Circle(50, 48, 41), Theme.PaleGold.WithAlpha(0.55f), 1.2f);
        s.Line(Shape.Circle(50, 48, 44), Theme.PaleGold.WithAlpha(0.3f), 0.6f);
        s.Sparkle(12, 40, 4);
        s.Sparkle(88, 52, 5);
        s.Sparkle(66, 10, 3);
    });

    /// <summary>Darkens the foot of the portrait and lays the name's ribbon over it.</summary>
    public static readonly Skin NameShade = new((s, area) =>
    {
        // Without this clip the ribbon's square corners would stick out past the card's cut ones.
        using var inside = s.Inside(Outline(area));
        // Both heights follow the width, not the height. On a card 200 wide the ribbon is 49 high
        // and the shade above it 60.
        var ribbon = area with { Top = area.Bottom - area.Width * 0.245f };
        var shade = area with { Top = ribbon.Top - area.Width * 0.3f, Bottom = ribbon.Top };
        s.Fill(Shape.Box(shade), Colour.Clear, Theme.Ink.WithAlpha(0.8f));
        s.Fill(Shape.Box(ribbon), Theme.SlateLight, Theme.Ink);
        s.Rule(ribbon.Left, ribbon.Right, ribbon.Top, Theme.Bronze);
    });

    /// <summary>Lies behind the quality's letters.</summary>
    public static readonly Skin CornerTab = new((s, area) =>
    {
        var tab = Shape.Chamfered(area, area.Height * 0.3f);
        s.Fill(tab, Theme.Ink, Theme.Slate);
        s.Line(tab, Theme.Bronze, 1.5f);
    })
    { Bleed = 2 };

    public static readonly Skin Frame = new((s, area) =>
    {
        // One unit of the icon box at this card's width; lines and diamonds measured in it keep
        // their proportion on larger and smaller cards.
        var unit = area.Width / Sketch.Box;
        // Painted first and wider than the edge above it, so that 0.8 of a unit stays dark on each
        // side of the white.
        s.Line(Outline(area), Colour.Black.WithAlpha(0.85f), 3.8f * unit);
        s.Edge(Outline(area), 2.2f * unit, Colour.White, FrameShade, Colour.White, FrameShade);
        s.Line(Shape.Chamfered(area.Inset(4.4f * unit), 5 * unit), Colour.White.WithAlpha(0.3f), 1.2f);
        // The centre lies one unit inside the area and the diamond reaches 4.4, so its tip stands
        // 3.4 units out and needs the bleed.
        s.Solid(Shape.Diamond(area.MidX, area.Top + unit, 4.4f * unit), Colour.White, outline: 1.5f);
        s.Solid(Shape.Diamond(area.MidX, area.Bottom - unit, 3 * unit), Colour.White, outline: 1.5f);
    })
    { Bleed = 16 };

    /// <summary>
    /// The negative inset makes the box 3 larger on each side, so the glow begins outside the card;
    /// the blur spreads further into the bleed.
    /// </summary>
    public static readonly Skin EdgeGlow = new((s, area) => s.Blur(Shape.Box(area.Inset(-3), 16), Blaze, 8)) { Bleed = 28 };

    /// <summary>
    /// These widths are fixed and do not follow the card's size as those of Frame do.
    /// </summary>
    public static readonly Skin Selection = new((s, area) =>
    {
        s.Fill(Outline(area), Theme.Gold.WithAlpha(0.08f), Theme.Gold.WithAlpha(0.28f));
        s.Blur(Outline(area).Thickened(8), Theme.Gold, 6);
        s.Edge(Outline(area), 7, Theme.PaleGold, Theme.Gold, Theme.PaleGold);
    })
    { Bleed = 24 };

    /// <summary>A cloth of middle tone, on which every troop's colour can be read.</summary>
    public static readonly Skin Pennant = new((s, area) =>
    {
        // The middle of the lower edge is raised by a fifth of the height, which cuts the cloth
        // into two tails: at a height of 50 the notch is 10 deep.
        var cloth = Shape.Polygon(
            area.Left, area.Top, area.Right, area.Top, area.Right, area.Bottom,
            area.MidX, area.Bottom - area.Height * 0.2f, area.Left, area.Bottom);
        s.Solid(cloth, IconColours.Iron, outline: 1.5f);
        // Whole numbers keep the path's text free of a decimal sign that depends on the culture.
        s.Rod($"M{(int)area.Left - 3} {(int)area.Top + 2} H{(int)area.Right + 3}", Theme.Gold, 4, outline: 1.2f);
    })
    { Bleed = 8 };

    /// <summary>
    /// The corner cut is 6.5 per cent of the full width, or 13 on a card 200 wide, within an inset
    /// of 2. A change here reshapes the layers that use it together.
    /// </summary>
    private static Shape Outline(SKRect area) => Shape.Chamfered(area.Inset(2), area.Width * 0.065f);

    /// <summary>Art on the icon box, laid over the square at the top of the card.</summary>
    private static Skin BehindPortrait(Action<Sketch> paint) => new((s, area) =>
    {
        // The clip comes first, while coordinates are still those of the card. After the next line
        // they are those of the icon box, and the outline would land in the wrong place.
        using var inside = s.Inside(Outline(area));
        // The box is as wide as the card and centred 0.54 of the width below its top, so it spans
        // from 0.04 to 1.04 widths.
        using var place = s.Placed(area.MidX, area.Top + area.Width * 0.54f, area.Width / Sketch.Box);
        paint(s);
    });
}
