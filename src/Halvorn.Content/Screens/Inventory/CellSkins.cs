namespace Halvorn.Content;

/// <summary>The art of an item cell.</summary>
internal static class CellSkins
{
    private const float DimmestRim = 0.45f;

    /// <summary>The badge of materials.</summary>
    public static readonly VectorPicture Anvil = new(s =>
        s.Solid("M4 24 L96 24 L96 40 L70 50 L66 64 L82 82 L24 82 L40 64 L36 50 C20 48 8 38 4 24 Z", Theme.Muted.Lighten(0.3f)));

    public static readonly VectorPicture Stud = new(s =>
    {
        s.Fill(Shape.Circle(50, 50, 47), Theme.Slate, Theme.Ink);
        s.Line(Shape.Circle(50, 50, 47), Theme.Bronze, 5);
    });

    /// <summary>Darkens an icon, or a corner of it, so that what lies on it can be read.</summary>
    public static readonly Skin Shade = new((s, area) => s.Fill(Shape.Chamfered(area, 7), Theme.Ink.WithAlpha(0.66f)));

    private static readonly Shape Outline = Shape.Chamfered(new(2, 2, 98, 98), 9);
    private static readonly Dictionary<CellLook, VectorPicture> Faces = [];

    /// <summary>All the layers of a look in one picture, since a scrolling bag draws fifty cells a frame.</summary>
    public static Picture Face(CellLook look) =>
        Faces.TryGetValue(look, out var known) ? known : Faces[look] = new VectorPicture(s => PaintFace(s, look));

    private static void PaintFace(Sketch s, CellLook look)
    {
        var rim = look.frame.LightenTo(DimmestRim);
        s.Fill(Outline, Theme.SlateLight, Theme.Slate);
        s.Glow(50, 46, 46, Theme.Steel.WithAlpha(0.7f));
        if (look.spr_Background is { } backing)
            s.Fill(Outline, Warmed(backing).WithAlpha(backing.A * 0.8f));
        if (look.spr_Gradient is { } gradient)
            s.Fill(Outline, Warmed(gradient).WithAlpha(gradient.A * 0.6f), Warmed(gradient).WithAlpha(0));
        if (look.spr_Tracery)
            PaintTracery(s, Warmed(rim));

        s.Line(Outline, Colour.Black.WithAlpha(0.8f), 4);
        s.Edge(Outline, 2.6f, rim, rim.Darken(0.4f), rim);
    }

    /// <summary>A thin yellow over slate reads as olive, so yellows lean towards amber.</summary>
    private static Colour Warmed(Colour colour) =>
        colour.G > 0.8f * colour.R ? colour with { G = colour.G - 0.3f * Yellowness(colour) } : colour;

    private static float Yellowness(Colour colour) => MathF.Max(0, MathF.Min(colour.R, colour.G) - colour.B);

    /// <summary>A halo and rays behind the icon, and scrollwork in the corners.</summary>
    private static void PaintTracery(Sketch s, Colour colour)
    {
        using var inside = s.Inside(Outline);
        s.Fill(Outline, colour.WithAlpha(0.02f), colour.WithAlpha(0.16f));
        s.Glow(50, 52, 56, colour.WithAlpha(0.26f));
        s.Fill(Shape.Star(50, 50, 62, 14, points: 8), colour.WithAlpha(0.06f));
        for (var corner = 0; corner < 4; corner++)
        {
            using var turn = s.Turned(90 * corner);
            s.Line("M8 28 L8 15 L15 8 L28 8 M13 20 Q19 19 20 13", colour.WithAlpha(0.7f), 1.1f);
        }
    }
}
