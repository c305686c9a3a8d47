/*
 * Paints the signs used on skills, buffs and items onto a Sketch, in an icon box of about 100
 * units with its middle at 50, 50. Callers go through Paint, which looks the emblem up in the
 * Painters table and hands its painter the accent colour. The painters keep no state between
 * calls: each lays its shapes from back to front, so the order of the calls decides what covers
 * what. Several draw upright and tilt the sketch through a using, while Around, BothSides and
 * Placed repeat one path in several places.
 */
using static Halvorn.Content.IconColours;

namespace Halvorn.Content;

/// <summary>The signs on skills, buffs and job tokens. Each fills the icon box and takes on the colour of its element.</summary>
internal static partial class Emblems
{
    /// <summary>
    /// A new Emblem needs an entry here, because the lookup has no default sign to fall back on.
    /// CrossedSwords and Skull discard the accent and reuse menu icons, so their colours do not
    /// follow the element.
    /// </summary>
    private static readonly Dictionary<Emblem, Action<Sketch, Colour>> Painters = new()
    {
        [Emblem.Sword] = Sword,
        [Emblem.CrossedSwords] = (s, _) => MenuIcons.Fight.PaintOn(s),
        [Emblem.Slash] = Slash,
        [Emblem.Whirl] = Whirl,
        [Emblem.Axe] = Axe,
        [Emblem.Hammer] = Hammer,
        [Emblem.Dagger] = Dagger,
        [Emblem.Shield] = Shield,
        [Emblem.Thorns] = Thorns,
        [Emblem.Shout] = Shout,
        [Emblem.Fist] = Fist,
        [Emblem.Arrow] = Arrow,
        [Emblem.Volley] = Volley,
        [Emblem.Target] = Target,
        [Emblem.Claw] = Claw,
        [Emblem.Paw] = Paw,
        [Emblem.Flame] = Flame,
        [Emblem.Meteor] = Meteor,
        [Emblem.Snowflake] = Snowflake,
        [Emblem.Shard] = Shard,
        [Emblem.Bolt] = Bolt,
        [Emblem.Orb] = Orb,
        [Emblem.Sun] = Sun,
        [Emblem.Cross] = Cross,
        [Emblem.Wings] = Wings,
        [Emblem.Skull] = (s, _) => MenuIcons.Skull.PaintOn(s),
        [Emblem.Horns] = Horns,
        [Emblem.Drop] = Drop,
        [Emblem.Heart] = Heart,
        [Emblem.Eye] = Eye,
        [Emblem.Chains] = Chains,
        [Emblem.Stars] = Stars,
        [Emblem.Fang] = Fang,
        [Emblem.Vial] = Vial,
        [Emblem.Cloud] = Cloud,
        [Emblem.Vortex] = Vortex,
        [Emblem.Quake] = Quake,
        [Emblem.Fireball] = Fireball,
        [Emblem.Breath] = Breath,
        [Emblem.Spikes] = Spikes,
        [Emblem.Hand] = Hand,
        [Emblem.Cauldron] = Cauldron,
        [Emblem.Scythe] = Scythe,
        [Emblem.Brand] = Brand,
        [Emblem.Sigil] = Sigil,
        [Emblem.Moon] = Moon,
        [Emblem.Bell] = Bell,
        [Emblem.Feather] = Feather,
        [Emblem.Barb] = Barb,
        [Emblem.Rage] = Rage,
        [Emblem.Crescent] = Crescent,
        [Emblem.Maw] = Maw,
        [Emblem.Spore] = Spore,
        [Emblem.Boils] = Boils,
        [Emblem.Wisp] = Wisp,
        [Emblem.Candle] = Candle,
        [Emblem.Hourglass] = Hourglass,
        [Emblem.Lance] = Lance,
        [Emblem.Seal] = Seal,
        [Emblem.Scarab] = Scarab,
    };

    /// <summary>
    /// Throws KeyNotFoundException for an emblem without a painter. The accent is passed on as
    /// given, so any lightening or mixing is done by the caller: ItemIcons lightens its hue by 0.4
    /// first.
    /// </summary>
    public static void Paint(Sketch s, Emblem emblem, Colour accent) => Painters[emblem](s, accent);

    /// <summary>Paints something again and again, turned evenly about the middle.</summary>
    private static void Around(Sketch s, int times, Action paint)
    {
        // With times at 4 the turns are 0, 90, 180 and 270 degrees. The float 360f keeps the
        // division exact enough for counts that do not divide 360, such as 7, and a count of zero
        // paints nothing.
        for (var i = 0; i < times; i++)
        {
            // Each angle is measured from the upright, so the turn has to end before the next pass
            // begins; left open, the angles would add up.
            using (s.Turned(360f * i / times))
                paint();
        }
    }

    private static void Sword(Sketch s, Colour accent)
    {
        // The tilt is what lets upright paths overrun the box. The glow's tip at y -14 lies 64
        // from the middle, which at 45 degrees becomes about 45 sideways and 45 along, so it lands
        // some 5 units inside the edge.
        using var turn = s.Turned(45);
        // The menu sword takes no colour, so this blur is the only place the accent shows, and it
        // goes first to lie behind the blade.
        s.Blur("M50 -14 L66 10 V66 H34 V10 Z", accent, 4);
        MenuIcons.Sword(s);
    }

    private static void Slash(Sketch s, Colour accent)
    {
        s.Solid("M8 22 C56 0 104 36 78 94 C80 54 52 24 8 22 Z", accent.Lighten(0.6f));
        s.Solid("M8 44 C40 34 66 54 60 88 C54 62 36 48 8 44 Z", accent);
        s.Solid("M12 66 C28 62 42 72 42 88 C34 76 26 70 12 66 Z", accent.Darken(0.2f), outline: 1.5f);
    }

    private static void Whirl(Sketch s, Colour accent)
    {
        Around(s, 4, () => s.Solid("M50 42 C40 20 56 2 84 12 C64 14 58 28 60 48 Z", accent.Lighten(0.4f)));
        // The ball comes last because its radius of 11 hides the inner ends of the four arms,
        // which lie about 8 to 10 units from the middle.
        s.Ball(50, 50, 11, accent);
    }

    private static void Axe(Sketch s, Colour accent)
    {
        using var turn = s.Turned(35);
        s.Rod("M50 4 V102", Oak, 8);
        s.BothSides(() =>
        {
            s.Solid("M46 22 Q32 22 24 6 C6 20 6 46 24 60 Q32 44 46 44 Z", Silver);
            s.Line("M21 14 C11 25 11 41 21 52", accent.Lighten(0.4f), 3.5f);
        });
        // Spans x 43 to 57, covering the inner edges of the two blades at x 46 and 54.
        s.Solid(Shape.Box(43, 18, 14, 30, 3), Gilt, outline: 1.6f);
    }

    private static void Hammer(Sketch s, Colour accent)
    {
        using var turn = s.Turned(35);
        s.Rod("M50 30 V100", Oak, 9);
        s.Solid(Shape.Box(18, 12, 64, 34, 3), Silver);
        s.BothSides(() => s.Solid(Shape.Box(13, 8, 13, 42, 3), Gilt, outline: 1.8f));
        s.Solid(Shape.Diamond(50, 29, 11), accent, outline: 1.4f);
    }

    private static void Dagger(Sketch s, Colour accent)
    {
        using var turn = s.Turned(220);
        s.Solid("M54 -2 C70 22 56 34 62 62 H40 C34 40 52 28 54 -2 Z", Silver);
        s.Line("M55 14 C57 30 47 40 51 60", accent, 3);
        s.Solid(Shape.Box(45, 68, 11, 24, 3), Hollow.Lighten(0.25f));
        // The guard follows blade and grip because it closes the gap between them: the blade ends
        // at y 62 and the grip starts at y 68, while the guard reaches from 56 to 72.
        s.Solid("M30 56 Q50 66 71 56 Q66 72 50 72 Q35 72 30 56 Z", Gilt, outline: 1.8f);
        s.Ball(50, 95, 7, accent);
    }

    private static void Shield(Sketch s, Colour accent)
    {
        s.Solid("M50 6 Q68 17 87 16 C90 56 76 82 50 96 C24 82 10 56 13 16 Q32 17 50 6 Z", Silver);
        s.Solid("M50 16 Q64 24 78 25 C78 54 68 74 50 85 C32 74 22 54 22 25 Q36 24 50 16 Z", accent.Darken(0.25f), outline: 1);
        s.Solid(Shape.Star(50, 49, 24, 8, points: 4), Gilt, outline: 1.4f);
    }

    private static void Thorns(Sketch s, Colour accent)
    {
        // The outer thorns go under the ring, which is 11 thick about radius 25 and so covers 19.5
        // to 30.5 from the middle, hiding their bases at about 24. The inner thorns are painted
        // after it and stay whole.
        Around(s, 8, () => s.Solid("M42 26 L54 2 L58 26 Z", Ivory, outline: 1.6f));
        s.Rod(Shape.Circle(50, 50, 25), accent.Darken(0.15f), 11);
        Around(s, 4, () => s.Solid("M45 30 L50 44 L55 30 Z", Ivory, outline: 1.2f));
    }

    private static void Shout(Sketch s, Colour accent)
    {
        s.Solid("M6 84 C30 86 50 80 66 68 L42 32 C38 54 26 70 4 76 Z", Ivory);
        s.Rod("M28 62 L36 82 M41 31 L67 69", Gilt, 7, outline: 1.6f);
        s.Rod("M58 26 Q72 34 74 52", accent.Lighten(0.5f), 5, outline: 1.6f);
        s.Rod("M62 10 Q88 24 90 56", accent, 5, outline: 1.6f);
    }

    private static void Fist(Sketch s, Colour accent)
    {
        s.Solid(Shape.Star(50, 46, 49, 32, points: 10), accent, outline: 1.4f);
        s.Solid(Shape.Box(34, 68, 32, 24, 3), Iron);
        s.Solid(Shape.Box(24, 34, 52, 40, 12), Flesh);
        // The fingers start at x 23, 36.5, 50 and 63.5, half a unit closer than their width of 14,
        // so they overlap slightly. Their tops lie at y 26.5, 23.5, 23.5 and 26.5, which gives the
        // row of knuckles its arch.
        for (var finger = 0; finger < 4; finger++)
            s.Solid(Shape.Box(23 + 13.5f * finger, 22 + 3 * MathF.Abs(finger - 1.5f), 14, 29, 6), Flesh, outline: 1.6f);
        s.Solid(Shape.Box(20, 50, 36, 13, 6), Flesh, outline: 1.6f);
    }

    private static void Arrow(Sketch s, Colour accent)
    {
        using var turn = s.Turned(45);
        s.Blur("M50 -10 L66 30 L50 90 L34 30 Z", accent.WithAlpha(0.7f), 4);
        s.BothSides(() => s.Solid("M50 70 L36 82 V102 L50 92 Z", accent, outline: 1.6f));
        s.Rod("M50 20 V96", Hide, 5.5f, outline: 1.8f);
        s.Solid("M50 -8 L66 28 L50 21 L34 28 Z", Silver);
    }

    /// <summary>A hooked arrowhead that tears as it comes out, dripping.</summary>
    private static void Barb(Sketch s, Colour accent)
    {
        // The turn covers only the arrow. The drops below are painted after it ends, so they hang
        // straight down.
        using (s.Turned(45))
        {
            s.Rod("M50 30 V100", Hide, 5.5f, outline: 1.8f);
            s.Solid("M50 -6 L72 40 L58 30 L56 44 L50 38 L44 44 L42 30 L28 40 Z", Silver);
            s.BothSides(() => s.Solid("M50 62 L38 54 L40 66 Z M50 78 L38 70 L40 82 Z", Silver, outline: 1.4f));
        }

        s.Solid("M22 66 C26 74 28 78 22 82 C16 78 18 74 22 66 Z", accent.Lighten(0.2f), outline: 1.2f);
        s.Solid("M34 82 C37 88 38 91 34 94 C30 91 31 88 34 82 Z", accent.Lighten(0.2f), outline: 1.2f);
    }

    private static void Volley(Sketch s, Colour accent)
    {
        // Each arrow is Arrow at 0.68 of its size, with its own tilt applied inside the placement.
        // The last one, nearest the middle, lies over the other two.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(33, 33), (67, 67), (54, 46)])
        {
            using (s.Placed(x, y, 0.68f))
                Arrow(s, accent);
        }
    }

    private static void Target(Sketch s, Colour accent)
    {
        s.Rod(Shape.Circle(50, 50, 32), accent.Lighten(0.4f), 7);
        // The wedges point inward across the ring and stop 14 from the middle, which leaves 5
        // units clear around the ball of radius 9.
        Around(s, 4, () => s.Solid("M43 3 H57 L50 36 Z", Ivory, outline: 1.6f));
        s.Ball(50, 50, 9, Ruby);
    }

    private static void Claw(Sketch s, Colour accent)
    {
        using var turn = s.Turned(22);
        foreach (var (x, scale) in (ReadOnlySpan<(float, float)>)[(25, 0.82f), (50, 1), (75, 0.82f)])
        {
            using (s.Placed(x, 50, scale))
                s.Solid("M56 2 C68 34 60 70 40 100 C46 66 46 34 56 2 Z", accent.Lighten(0.45f));
        }
    }

    private static void Paw(Sketch s, Colour accent)
    {
        var fur = accent.Lighten(0.4f);
        s.Solid("M50 48 C64 48 80 70 78 82 C74 94 60 86 50 86 C40 86 26 94 22 82 C20 70 36 48 50 48 Z", fur);
        s.BothSides(() =>
        {
            // Claws go before the toes, whose ovals then hide the roots: the inner toe begins at y
            // 16, above the claw's base at y 20.
            s.Solid("M33 20 L38 3 L44 20 Z M10 38 L10 22 L21 35 Z", Ivory, outline: 1.4f);
            s.Solid(Shape.Oval(38, 30, 10, 14), fur);
            s.Solid(Shape.Oval(17, 48, 9, 13), fur);
        });
    }
}
