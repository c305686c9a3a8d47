/*
 * Draws one dim engraved picture per kind of equipment slot. The pictures are built once, as
 * static fields, from path text or combined shapes laid out in a square of 0 to 100. Engraved
 * gives them the same fill, rim and line style, and For picks the one that a slot shows.
 */
namespace Halvorn.Content;

/// <summary>The dim outlines that show what belongs in an empty equipment slot.</summary>
public static class SlotIcons
{
    private static readonly Colour Ghost = Colour.Hex(0x4B5870);

    private static readonly VectorPicture Sword = Engraved(
        "M88 8 L90 10 L86 28 L46 66 L54 76 L48 82 L36 70 L24 82 A7 7 0 1 1 18 76 L30 64 L18 52 L24 46 L34 54 L72 13 Z",
        "M80 19 L42 58");

    private static readonly VectorPicture Shield = Engraved(
        "M50 8 C62 16 74 18 85 18 C87 56 76 78 50 93 C24 78 13 56 15 18 C26 18 38 16 50 8 Z",
        "M50 22 V78 M28 42 H72");

    private static readonly VectorPicture Helmet = Engraved(
        "M50 10 C74 12 83 30 82 50 L84 78 L60 91 V62 L72 56 V46 L55 50 L50 64 L45 50 L28 46 "
        + "V56 L40 62 V91 L16 78 L18 50 C17 30 26 12 50 10 Z",
        "M50 16 V40 M24 37 Q50 44 76 37");

    private static readonly VectorPicture Armour = Engraved(
        "M36 12 Q50 26 64 12 L84 18 L94 42 L76 47 L70 66 L76 86 Q50 96 24 86 L30 66 L24 47 L6 42 L16 18 Z",
        "M50 28 V66 M32 68 Q50 74 68 68 M26 44 L30 20 M74 44 L70 20");

    private static readonly VectorPicture Cloak = Engraved(
        "M34 10 Q50 18 66 10 L64 24 C78 30 82 58 91 84 Q78 92 66 86 Q50 96 34 86 Q22 92 9 84 C18 58 22 30 36 24 Z",
        "M37 25 Q50 33 63 25 M42 38 L35 82 M58 38 L65 82");

    private static readonly VectorPicture Boot = Engraved(
        "M22 9 H66 L63 26 H60 L58 56 C66 66 88 66 90 80 V90 H46 L42 85 L40 90 H22 L22 72 L28 56 L26 26 H24 Z",
        "M28 26 H58 M30 56 H56 M25 80 H86");

    /// <summary>
    /// The hole is centred 1 lower than the disc, so the band is 11 thick at the top (32 to 43) and
    /// 9 at the bottom (83 to 92).
    /// </summary>
    private static readonly VectorPicture Ring = Engraved(
        Shape.Circle(50, 62, 30) - Shape.Circle(50, 63, 20) + "M38 9 H62 L71 21 L56 38 H44 L29 21 Z",
        "M33 21 H67 M44 12 L42 21 L50 35 L58 21 L56 12");

    /// <summary>
    /// A slot without a case of its own falls through to the ring, and so would a value added to
    /// the enum later.
    /// </summary>
    public static Picture For(HeroEquipSlot slot) => slot switch
    {
        HeroEquipSlot.MainHand => Sword,
        HeroEquipSlot.OffHand => Shield,
        HeroEquipSlot.Head => Helmet,
        HeroEquipSlot.Body => Armour,
        HeroEquipSlot.Cloak => Cloak,
        HeroEquipSlot.Leg => Boot,
        _ => Ring,
    };

    private static VectorPicture Engraved(Shape outline, Shape lines) => new(s =>
    {
        // The lines go on last, since the fill would cover them.
        s.Fill(outline, Ghost, Ghost.Darken(0.3f));
        s.Rim(outline, 1.2f, 1.6f, Ghost.Lighten(0.2f));
        s.Line(lines, Theme.Slate.WithAlpha(0.8f), 2.4f);
    });
}
