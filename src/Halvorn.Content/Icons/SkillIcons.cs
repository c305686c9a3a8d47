using static Halvorn.Content.IconColours;

namespace Halvorn.Content;

/// <summary>
/// The icons of skills and buffs: an emblem on a field of its element's colour. A hero's skill is framed in the cut and
/// the metal of its job line, a monster's in a jagged black frame.
/// </summary>
public static class SkillIcons
{
    private const int Rays = 12;

    /// <summary>The first id of a hero's skill: monsters' skills lie below it.</summary>
    private const int FirstHeroSkill = 10100;

    private static readonly Frame MonsterFrame = new(
        "M3 3 L20 9 L35 2 L50 9 L65 2 L80 9 L97 3 V97 L80 91 L65 98 L50 91 L35 98 L20 91 L3 97 Z", Colour.Hex(0x8A2A36));

    /// <summary>The frames of the job lines, by the line's number in the skill's id.</summary>
    private static readonly Dictionary<int, Frame> Lines = new()
    {
        [1] = new("M16 3 H84 L97 16 V84 L84 97 H16 L3 84 V16 Z", Iron),
        [2] = new(Shape.Box(3, 3, 94, 94, 26), Sapphire.Lighten(0.35f)),
        [3] = new("M3 97 V42 C3 15 24 3 50 3 C76 3 97 15 97 42 V97 Z", Gilt),
        [4] = new(
            Shape.Box(3, 3, 94, 94, 4) - Shape.Circle(3, 3, 15) - Shape.Circle(97, 3, 15) - Shape.Circle(3, 97, 15)
            - Shape.Circle(97, 97, 15),
            Amethyst.Lighten(0.2f)),
        [5] = new(Shape.Box(3, 3, 94, 94, 12), Oak.Lighten(0.15f)),
        [6] = new("M28 3 H72 L97 28 V72 L72 97 H28 L3 72 V28 Z", Hollow.Lighten(0.35f)),
        [7] = new("M3 3 H97 V76 Q97 97 76 97 H24 Q3 97 3 76 Z", Silver),
        [9] = new("M3 16 L50 2 L97 16 V97 H3 Z", Ruby.Darken(0.15f)),
        [10] = new("M20 3 H80 L97 50 L80 97 H20 L3 50 Z", Jade.Darken(0.1f)),
        [11] = new("M3 3 H36 L50 16 L64 3 H97 V97 H3 Z", Ivory.Darken(0.15f)),
    };

    public static Picture For(SkillRow skill)
    {
        var frame = FrameOf(skill);
        return new VectorPicture(s => Paint(s, frame.Field, frame.Rim, skill.Element, skill.Emblem));
    }

    /// <summary>A buff is round and rimmed in green, a debuff pointed and rimmed in red, so the two differ at any size.</summary>
    public static Picture For(BuffRow buff) => new VectorPicture(s => Paint(
        s,
        buff.IsDebuff ? "M3 3 H97 V70 L50 98 L3 70 Z" : Shape.Circle(50, 50, 47),
        buff.IsDebuff ? Ruby : Jade,
        buff.Element,
        buff.Emblem));

    private static Frame FrameOf(SkillRow skill) =>
        skill.Id < FirstHeroSkill ? MonsterFrame : Lines.GetValueOrDefault(skill.Id / 10000, new(Shape.Box(3, 3, 94, 94, 12), Brass));

    private static void Paint(Sketch s, Shape field, Colour rim, MagicElement element, Emblem emblem)
    {
        var look = ElementLook.Of(element);
        s.Fill(field, Sketch.Shaded(look.Edge, 0.55f), Sketch.Shaded(look.Edge, 0.9f));
        using (s.Inside(field))
        {
            for (var ray = 0; ray < Rays; ray++)
            {
                using (s.Turned(360f * ray / Rays))
                    s.Fill("M50 50 L42 -22 H58 Z", look.Edge.WithAlpha(0), look.Edge.WithAlpha(0.5f));
            }

            s.Glow(50, 50, 46, look.Edge.WithAlpha(0.7f));
            using (s.Placed(50, 50, 0.8f))
                Emblems.Paint(s, emblem, Colour.Lerp(look.Edge, look.Core, 0.35f));
        }

        s.Edge(field, 5, Sketch.Lit(rim, 0.5f), rim, Sketch.Shaded(rim, 0.45f));
    }

    private sealed record Frame(Shape Field, Colour Rim);
}
