using static Halvorn.Content.IconColours;

namespace Halvorn.Content;

/// <summary>The icons of skills and buffs: an emblem on a field of its element's colour.</summary>
public static class SkillIcons
{
    private const int Rays = 12;

    public static Picture For(SkillRow skill) =>
        new VectorPicture(s => Paint(s, Shape.Box(3, 3, 94, 94, 12), Brass, skill.Element, skill.Emblem));

    /// <summary>A buff is round and rimmed in green, a debuff pointed and rimmed in red, so the two differ at any size.</summary>
    public static Picture For(BuffRow buff) => new VectorPicture(s => Paint(
        s,
        buff.IsDebuff ? "M3 3 H97 V70 L50 98 L3 70 Z" : Shape.Circle(50, 50, 47),
        buff.IsDebuff ? Ruby : Jade,
        buff.Element,
        buff.Emblem));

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
}
