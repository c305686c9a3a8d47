/*
 * Paints the backgrounds that the widgets of the kit stand on, from windows and wells down to
 * pills and discs. A Skin wraps a painter that gets a sketch and the area to cover, and the static
 * fields pair the painters with their settings. Skins that differ only in shape or edge colour
 * share a painter, such as PaintWell and PaintPlate. The painters work from back to front: shadow
 * or glow first, then the body, then lines and metal rims, so reordering their calls hides
 * details.
 */
using SkiaSharp;

namespace Halvorn.Content;

/// <summary>The backgrounds of frames, cards and marks.</summary>
public static class Skins
{
    /// <summary>
    /// FullPanel sizes its header row by this and pads its content by 40 more, 152 in all, so the
    /// painted header and the widgets on it move together.
    /// </summary>
    public const float HeaderHeight = 112;

    private const float Corner = 10;

    /// <summary>
    /// Stays above Medallion, which passes this colour to Disc while the static fields are being
    /// set; they are set in the order written, so below it the disc would get an unset colour.
    /// </summary>
    private static readonly Colour Raised = Colour.Hex(0x2E394C);
    private static readonly Colour Moonlight = Colour.Hex(0x5673A6);
    private static readonly Colour Shadow = Colour.Black.WithAlpha(0.55f);

    /// <summary>
    /// The shadow is blurred by 12 around the full area and so runs past its edges; Bleed makes
    /// room for that.
    /// </summary>
    public static readonly Skin Window = new(PaintWindow) { Bleed = 32 };
    public static readonly Skin FullPanel = new(PaintFullPanel);
    public static readonly Skin TitlePlate = new(PaintTitlePlate) { Bleed = 72 };
    public static readonly Skin Well = new((s, area) => PaintWell(s, area, Theme.Steel.WithAlpha(0.55f))) { Corners = 32 };
    /// <summary>
    /// Differs from FieldFocused in the edge colour alone, so a field keeps its shape when it gains
    /// focus.
    /// </summary>
    public static readonly Skin Field = new((s, area) => PaintWell(s, area, Theme.Bronze.WithAlpha(0.6f)));
    public static readonly Skin FieldFocused = new((s, area) => PaintWell(s, area, Theme.Gold));
    public static readonly Skin Card = new(PaintCard) { Bleed = 10 };
    public static readonly Skin CardSelected = new(PaintSelectedCard) { Bleed = 16 };

    /// <summary>A sunken square for an item or a piece of equipment.</summary>
    public static readonly Skin Slot = new(PaintSlot) { Bleed = 2 };

    /// <summary>A translucent plate for what lies over the scene.</summary>
    public static readonly Skin Plate = new((s, area) => PaintPlate(s, Shape.Box(area.Inset(1), Corner))) { Bleed = 2 };

    /// <summary>
    /// A corner of half the height turns the short ends into half circles, whatever the height.
    /// </summary>
    public static readonly Skin Pill = new((s, area) => PaintPlate(s, Shape.Box(area.Inset(1), area.Height / 2))) { Bleed = 2 };
    public static readonly Skin Medallion = Disc(Raised);

    /// <summary>A soft white light, to be tinted.</summary>
    public static readonly VectorPicture Glow = new(s => s.Glow(50, 50, 50, Colour.White));

    public static readonly Skin Divider = new((s, area) =>
    {
        // The line comes first, so that the lozenges cover its middle.
        s.Rule(area.Left, area.Right, area.MidY, Theme.Bronze.WithAlpha(0.6f));
        s.Lozenges(area.MidX, area.MidY, 6);
    });

    /// <summary>A round face of some colour in a bronze ring.</summary>
    public static Skin Disc(Colour face) => new((s, area) =>
    {
        // The shorter side sets the radius, so the face stays round in an oblong area: 106 by 140
        // gives 106 / 2 - 3 = 50.
        var (x, y, radius) = (area.MidX, area.MidY, MathF.Min(area.Width, area.Height) / 2 - 3);
        var disc = Shape.Circle(x, y, radius);
        s.Blur(disc.Moved(0, 3), Shadow, 4);
        s.Fill(disc, face.Lighten(0.08f), face.Darken(0.55f));
        // The shares 0.15 and 0.85 add up to 1, so the light just touches the top of the disc: at
        // radius 50 it is raised by 7.5 and reaches 42.5.
        s.Glow(x, y - radius * 0.15f, radius * 0.85f, face.Lighten(0.35f).WithAlpha(0.4f));
        s.Line(Shape.Circle(x, y, radius - 5), Theme.Ink.WithAlpha(0.4f), 3);
        s.MetalRim(disc, 2 + radius / 20, Theme.Bronze);
    })
    { Bleed = 10 };

    private static void PaintWindow(Sketch s, SKRect area)
    {
        var body = Shape.Box(area, 4);
        s.Blur(Shape.Box(area, 4), Colour.Black.WithAlpha(0.8f), 12);
        s.Fill(body, Theme.SlateLight, Colour.Lerp(Theme.SlateLight, Theme.Slate, 0.7f), Theme.Slate);
        s.Lattice(area);
        // The light is centred on the top edge, so half of it would spill above the window without
        // this clip. The clip ends with the using statement, before the rim is drawn. The radius
        // stops growing at 460, which a window wider than 920 reaches.
        using (s.Inside(Shape.Box(area)))
            s.Glow(area.MidX, area.Top, MathF.Min(area.Width / 2, 460), Moonlight.WithAlpha(0.22f));
        s.Line(Shape.Box(area.Inset(6)), Theme.Ink.WithAlpha(0.45f), 8);
        s.Line(Shape.Box(area.Inset(13)), Theme.Bronze.WithAlpha(0.3f), 1.5f);
        s.MetalRim(body, 4, Theme.Bronze);
        s.Corners(area, 0.85f);
    }

    internal static void PaintFullPanel(Sketch s, SKRect area)
    {
        s.Wash(area, Theme.SlateLight, Theme.Slate, Theme.Slate.Darken(0.25f));
        s.Lattice(area);

        var header = area with { Bottom = area.Top + HeaderHeight };
        // A shadow 24 deep that the header casts on the panel below it, fading to nothing.
        s.Fill(Shape.Box(area.Left, header.Bottom, area.Width, 24), Shadow, Colour.Clear);
        s.Fill(Shape.Box(header), Theme.Ink, Theme.Slate);
        var banner = Shape.Box(header with { Right = area.Width * 0.45f });
        s.FillAcross(banner, Theme.Crimson.WithAlpha(0.7f), Theme.Crimson.WithAlpha(0));
        // Straddles the lower edge of the header: for a panel whose top is at 0 the bar runs from
        // 110 to 114.
        s.Fill(Shape.Box(area.Left, header.Bottom - 2, area.Width, 4), Theme.PaleGold, Theme.Bronze, Theme.Bronze.Darken(0.5f));
        s.Lozenges(area.MidX, header.Bottom, 10);

        // The inner frame encloses only what lies below the header, so its top line is 16 under
        // that edge.
        var frame = new SKRect(area.Left, header.Bottom, area.Right, area.Bottom).Inset(16);
        s.Line(Shape.Box(frame), Theme.Bronze.WithAlpha(0.35f), 1.5f);
        s.Corners(frame, 0.6f);
    }

    private static void PaintTitlePlate(Sketch s, SKRect area)
    {
        var plate = Shape.Pointed(area, 30);
        s.Blur(plate.Moved(0, 6), Shadow, 7);
        // Draws the wing on the left and its mirror image about the middle. The wings come before
        // the plate, which then covers them where they meet.
        s.BothSides(Wing, area.MidX);
        s.Fill(plate, Theme.Crimson.Lighten(0.05f), Theme.Crimson.Darken(0.25f), Theme.Crimson.Darken(0.6f));
        s.Line(Shape.Pointed(SKRect.Inflate(area, -10, -7), 25), Theme.Gold.WithAlpha(0.35f), 1.5f);
        s.MetalRim(plate, 4, Theme.Gold);
        s.Lozenges(area.MidX, area.Top - 1, 9);

        void Wing()
        {
            using var place = s.Placed(area.Left - 18, area.MidY, 1);
            s.Solid("M92 24 C74 20 58 24 44 16 C46 32 60 40 80 44 Z", Theme.Bronze, outline: 1.5f);
            s.Solid("M92 76 C74 80 58 76 44 84 C46 68 60 60 80 56 Z", Theme.Bronze, outline: 1.5f);
            // The gold feather goes over the two bronze ones, so it is drawn last.
            s.Solid("M80 38 C56 34 36 46 8 50 C36 54 56 66 80 62 Z", Theme.Gold, outline: 1.5f);
        }
    }

    private static void PaintWell(Sketch s, SKRect area, Colour edge)
    {
        var hollow = Shape.Box(area.Inset(1), Corner);
        s.Fill(hollow, Theme.Ink.WithAlpha(0.62f));
        // Darkens the top 22 units, as if the rim cast a shadow inward, which makes the well look
        // sunken.
        s.Fill(Shape.Box(area.Inset(1) with { Bottom = area.Top + 22 }, Corner), Colour.Black.WithAlpha(0.4f), Colour.Clear);
        // The darker colour comes first here, while PaintCard starts with the lighter one; that
        // contrast sets sunken apart from raised.
        s.Edge(hollow, 2, edge.Darken(0.3f), edge);
    }

    private static void PaintCard(Sketch s, SKRect area)
    {
        var card = Shape.Box(area.Inset(1), Corner);
        s.Blur(card.Moved(0, 3), Colour.Black.WithAlpha(0.4f), 3);
        s.Fill(card, Raised, Theme.SlateLight.Darken(0.08f));
        s.Edge(card, 2, Theme.Steel.Lighten(0.12f), Theme.Steel.Darken(0.3f));
    }

    private static void PaintSelectedCard(Sketch s, SKRect area)
    {
        var card = Shape.Box(area.Inset(1), Corner);
        // Not moved down like the shadow of a plain card, so the gold light surrounds the card
        // evenly. It is also blurred twice as much, hence the larger Bleed of CardSelected.
        s.Blur(card, Theme.Gold.WithAlpha(0.65f), 6);
        s.Fill(card, Colour.Lerp(Raised, Theme.Gold, 0.24f), Theme.SlateLight);
        s.Edge(card, 3.5f, Theme.PaleGold, Theme.Gold, Theme.Bronze);
    }

    /// <summary>The faint outline of a place in a grid that nothing has taken.</summary>
    public static void PaintVacancy(Sketch s, SKRect area)
    {
        var outline = Shape.Chamfered(area.Inset(3), 12);
        s.Fill(outline, Theme.Slate.WithAlpha(0.5f), Theme.SlateLight.WithAlpha(0.5f));
        s.Line(outline, Theme.Steel.WithAlpha(0.4f), 2);
    }

    private static void PaintSlot(Sketch s, SKRect area)
    {
        var slot = Shape.Chamfered(area.Inset(2), Corner);
        s.Fill(slot, Theme.Ink, Theme.Slate);
        // At 0.48 of the shorter side the light ends just inside the slot: 48 of the 50 units from
        // middle to edge when the side is 100.
        s.Glow(area.MidX, area.MidY, MathF.Min(area.Width, area.Height) * 0.48f, Moonlight.WithAlpha(0.25f));
        s.MetalRim(slot, 2.5f, Theme.Bronze.Darken(0.25f));
    }

    /// <summary>
    /// Takes a finished shape instead of an area, so that Plate and Pill can differ in their
    /// corners alone.
    /// </summary>
    private static void PaintPlate(Sketch s, Shape plate)
    {
        s.Fill(plate, Theme.Slate.WithAlpha(0.86f), Theme.Ink.WithAlpha(0.86f));
        s.Edge(plate, 2, Theme.Bronze.WithAlpha(0.9f), Theme.Bronze.Darken(0.45f));
    }
}
