using static Halvorn.Content.IconColours;

namespace Halvorn.Content;

/// <summary>The figures of the hero panel that no menu icon stands for.</summary>
internal static class StatIcons
{
    public static readonly VectorPicture Health = new(s =>
    {
        s.Solid("M50 5 C62 28 82 44 82 63 C82 104 18 104 18 63 C18 44 38 28 50 5 Z", Ruby);
        s.Fill("M44 46 H56 V58 H68 V70 H56 V82 H44 V70 H32 V58 H44 Z", Ivory);
    });

    public static readonly VectorPicture Resistance = new(s =>
    {
        s.Solid("M50 4 L90 27 V73 L50 96 L10 73 V27 Z", Amethyst);
        s.Line(Shape.Circle(50, 50, 27), Ice, 4);
        s.Sparkle(50, 50, 24);
    });
}
