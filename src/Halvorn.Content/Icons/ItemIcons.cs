/*
 * Turns an item row into a picture by painting its motif in its hue and, when the row has one, an
 * emblem on top. For is the entry point: it looks up the hue in Hues and the painter in Painters,
 * then borrows the sign from Emblems. The painters share nothing but the sketch they are given,
 * though Crest also reads Hues to choose its wings. Some motifs reuse menu icons or emblems
 * instead of drawing their own.
 */
using static Halvorn.Content.IconColours;

namespace Halvorn.Content;

/// <summary>The icons of consumables, tokens and materials.</summary>
public static partial class ItemIcons
{
    /// <summary>
    /// Crest recognises dark callings by comparing its hue with entries of this table, so giving
    /// two hues the same colour could also change the wings.
    /// </summary>
    private static readonly Dictionary<Hue, Colour> Hues = new()
    {
        [Hue.Grey] = Stone,
        [Hue.White] = Ivory,
        [Hue.Brown] = Hide,
        [Hue.Red] = Ruby,
        [Hue.Orange] = Ember,
        [Hue.Gold] = Gilt,
        [Hue.Green] = Jade,
        [Hue.Teal] = Colour.Hex(0x35C0B5),
        [Hue.Blue] = Sapphire,
        [Hue.Violet] = Amethyst,
        [Hue.Pink] = Colour.Hex(0xF078B0),
        [Hue.Black] = Colour.Hex(0x4A4660),
    };

    /// <summary>
    /// Coins and Diamond ignore the hue. The painters for Hide and Stone are called Pelt and
    /// Masonry; methods named Hide or Stone in this class would take precedence over the imported
    /// colours of those names and break the table above.
    /// </summary>
    private static readonly Dictionary<ItemMotif, Action<Sketch, Colour>> Painters = new()
    {
        [ItemMotif.Coins] = (s, _) => MenuIcons.Gold.PaintOn(s),
        [ItemMotif.Diamond] = (s, _) => MenuIcons.Diamond.PaintOn(s),
        [ItemMotif.Pouch] = Pouch,
        [ItemMotif.Chest] = Chest,
        [ItemMotif.Potion] = Potion,
        [ItemMotif.Flask] = Flask,
        [ItemMotif.Book] = Book,
        [ItemMotif.Scroll] = Scroll,
        [ItemMotif.Ticket] = Ticket,
        [ItemMotif.Badge] = Badge,
        [ItemMotif.Crest] = Crest,
        [ItemMotif.Ore] = Ore,
        [ItemMotif.Ingot] = Ingot,
        [ItemMotif.Hide] = Pelt,
        [ItemMotif.Cloth] = Cloth,
        [ItemMotif.Dust] = Dust,
        [ItemMotif.Crystal] = (s, hue) => Emblems.Paint(s, Emblem.Shard, hue),
        [ItemMotif.Scale] = DragonScale,
        [ItemMotif.Feather] = Feather,
        [ItemMotif.Heart] = Heart,
        [ItemMotif.Timber] = Timber,
        [ItemMotif.Stone] = Masonry,
        [ItemMotif.Grain] = Grain,
        [ItemMotif.Banner] = Banner,
        [ItemMotif.Medal] = Medal,
    };

    /// <summary>
    /// The lookups run inside the callback, so a hue or motif without an entry throws
    /// KeyNotFoundException when the picture is painted by it. The callback holds on to the row and
    /// reads it at that time.
    /// </summary>
    public static Picture For(ItemRow row) => new VectorPicture(s =>
    {
        var hue = Hues[row.Hue];
        Painters[row.Motif](s, hue);
        // A row without an emblem is finished once its motif is painted.
        if (row.Emblem is not { } emblem)
            return;

        // The emblem is centred slightly below the middle, at the same point as the Badge's disc.
        // At 0.56 a sign 100 units wide spans x 22 to 78. It is lightened to stand out from the
        // motif, which has the same hue.
        using (s.Placed(50, 52, row.Motif == ItemMotif.Crest ? 0.58f : 0.56f))
            Emblems.Paint(s, emblem, hue.Lighten(0.4f));
    });

    private static void Pouch(Sketch s, Colour hue)
    {
        s.Solid("M38 32 L28 10 Q40 16 50 8 Q60 16 72 10 L62 32 Z", hue.Darken(0.1f));
        s.Solid("M38 30 H62 C96 52 96 92 50 92 C4 92 4 52 38 30 Z", hue);
        s.Line("M40 38 Q32 46 29 56 M60 38 Q68 46 71 56", Crease, 2);
        s.Rod("M35 31 Q50 37 65 31 M62 34 Q76 34 80 44", Gilt, 5, outline: 1.5f);
        s.Solid(Shape.Circle(50, 66, 16), Gilt, outline: 1.6f);
        s.Solid(Shape.Diamond(50, 66, 9), hue.Darken(0.2f), outline: 1);
    }

    private static void Chest(Sketch s, Colour hue)
    {
        s.Solid("M11 50 H89 L85 87 H15 Z", hue.Darken(0.25f));
        s.Solid("M9 50 C9 26 16 17 30 17 H70 C84 17 91 26 91 50 Z", hue);
        s.BothSides(() => s.Rod("M24 87 L23 50 C23 30 25 22 30 17", Gilt, 9, outline: 1.5f));
        s.Solid(Shape.Box(7, 46, 86, 9, 2), Brass, outline: 1.8f);
        s.Solid(Shape.Diamond(50, 53, 16), Gilt, outline: 1.8f);
        s.Ball(50, 53, 6, hue);
    }

    private static void Potion(Sketch s, Colour hue) =>
        Bottle(s, hue, "M40 20 H60 V34 Q74 40 74 54 V84 Q74 94 64 94 H36 Q26 94 26 84 V54 Q26 40 40 34 Z");

    private static void Flask(Sketch s, Colour hue) => Bottle(s, hue, Shape.Circle(50, 62, 33) + Shape.Box(39, 20, 22, 20));

    /// <summary>
    /// Shared by Potion and Flask, which differ only in the glass. The same shape serves as the
    /// body and as the clip for the liquid, so the liquid follows any outline passed in. The liquid
    /// starts at y 46, and the glass should reach below that to show any. The cork goes first so
    /// that glass and collar cover its lower end.
    /// </summary>
    private static void Bottle(Sketch s, Colour hue, Shape glass)
    {
        s.Solid(Shape.Box(42, 5, 16, 18, 3), Oak);
        s.Solid(glass, Silver);
        using (s.Inside(glass))
            s.Fill(Shape.Box(0, 46, 100, 50), hue.Lighten(0.3f), hue.Darken(0.4f));
        s.Solid(Shape.Box(35, 18, 30, 8, 4), Gilt, outline: 1.6f);
        s.Solid("M48 52 H60 L54 65 H63 L44 88 L48 72 H39 Z", Ivory, outline: 1);
        s.Line("M33 66 V56 Q33 47 40 42", Colour.White.WithAlpha(0.75f), 3.5f);
    }

    private static void Book(Sketch s, Colour hue)
    {
        using var turn = s.Turned(-10);
        s.Solid(Shape.Box(22, 16, 60, 76, 5), Vellum);
        s.Solid("M58 80 H70 V99 L64 94 L58 99 Z", Ruby, outline: 1.4f);
        // The cover hides the top of the pages and of the ribbon, leaving the pages visible from y
        // 82 to 92 and the ribbon's tail down to y 99.
        s.Solid(Shape.Box(17, 8, 64, 74, 5), hue);
        s.Solid(Shape.Box(16, 8, 12, 84, 5), hue.Darken(0.3f), outline: 1.6f);
        s.Line(Shape.Box(34, 15, 41, 60, 2), Gilt, 2);
        s.Solid(Shape.Star(54.5f, 46, 16, 7.5f), Gilt, outline: 1.2f);
    }

    private static void Scroll(Sketch s, Colour hue)
    {
        using var turn = s.Turned(12);
        s.Solid(Shape.Box(24, 16, 52, 68), Vellum);
        s.Line("M34 34 H66 M34 44 H66 M34 54 H52", Crease, 2.5f);
        s.Rod("M20 16 H80 M20 84 H80", Vellum.Darken(0.15f), 13);
        s.Ball(62, 66, 11, hue);
    }

    private static void Ticket(Sketch s, Colour hue)
    {
        using var turn = s.Turned(-20);
        // Subtracting the circles cuts a notch into each short side. With a radius of 8 about x 6
        // and 94, they bite in to x 14 and 86 and stay clear of the panel, which spans 20 to 80.
        s.Solid(Shape.Box(7, 24, 86, 52, 5) - Shape.Circle(6, 50, 8) - Shape.Circle(94, 50, 8), hue);
        s.Solid(Shape.Box(20, 30, 60, 40, 3), Vellum, outline: 1);
        using (s.Placed(50, 50, 0.42f))
            MenuIcons.Tavern.PaintOn(s);
    }

    private static void Badge(Sketch s, Colour hue)
    {
        s.Solid(Shape.Star(50, 52, 46, 41, points: 16), Brass);
        s.Solid(Shape.Circle(50, 52, 34), hue.Darken(0.35f), outline: 1.4f);
    }

    /// <summary>
    /// A winged shield in the colour of its job. Dark callings bear a bat's wings, the rest a bird's, each tinged by the hue.
    /// </summary>
    private static void Crest(Sketch s, Colour hue)
    {
        // This works only while the hue arrives exactly as stored in Hues, as For passes it. A
        // lightened or mixed hue would match none of the three and get the bird's wings.
        var isDark = hue == Hues[Hue.Black] || hue == Hues[Hue.Violet] || hue == Hues[Hue.Pink];
        // Dark wings take 55 percent of the hue and the others 30, so the latter stay closer to
        // ivory.
        var wing = Colour.Lerp(Ivory, hue, isDark ? 0.55f : 0.3f);
        s.BothSides(() => s.Solid(
            isDark
                ? "M32 30 Q18 18 2 10 Q8 24 5 36 Q12 34 13 44 Q20 42 20 52 Q27 50 27 60 L34 68 Z"
                : "M30 34 Q14 30 3 14 Q1 34 10 42 L4 44 Q8 56 17 59 L13 63 Q22 74 34 70 Z",
            wing,
            outline: 1.8f));
        s.Solid("M50 8 L81 23 V58 Q78 81 50 96 Q22 81 19 58 V23 Z", Gilt);
        s.Solid("M50 15 L75 27 V57 Q72 76 50 88 Q28 76 25 57 V27 Z", hue.Darken(0.2f), outline: 1);
        s.Line("M31 31 V56 Q33 70 44 78", Glint, 3);
    }

    private static void Heart(Sketch s, Colour hue)
    {
        Emblems.Paint(s, Emblem.Heart, hue);
        // The side cracks start at 43, 48 and 56, 58, the corners of the main one, so moving a
        // corner means moving its branch too.
        s.Line("M50 30 L43 48 L56 58 L50 78 M43 48 L28 54 M56 58 L72 46", Gilt.Lighten(0.5f), 3);
        s.Sparkle(78, 24, 14);
    }

    private static void Banner(Sketch s, Colour hue)
    {
        s.Rod("M50 8 V96", Oak, 5);
        s.Solid("M22 18 H78 V84 L50 68 L22 84 Z", hue);
        s.Rod("M15 18 H85", Gilt, 6, outline: 1.8f);
        using (s.Placed(50, 44, 0.4f))
            MenuIcons.Crown.PaintOn(s);
    }

    private static void Medal(Sketch s, Colour hue)
    {
        s.BothSides(() => s.Solid("M20 5 H42 L60 44 L42 50 Z", Ruby));
        // The disc covers y 36 to 94 and so hides the lower ends of both ribbons, which reach down
        // to y 50.
        s.Solid(Shape.Circle(50, 65, 29), hue);
        s.Solid(Shape.Star(50, 66, 20, 9), hue.Lighten(0.5f), outline: 1.2f);
    }
}
