namespace Halvorn.Content;

/// <summary>The layers of an item cell. The white ones are tinted by the item's quality.</summary>
internal static class CellSkins
{
    private static readonly Shape Outline = Shape.Chamfered(new(2, 2, 98, 98), 9);
    private static readonly Colour FrameShade = Colour.Hex(0x9A9A9A);

    public static readonly VectorPicture Hollow = new(s =>
    {
        s.Fill(Outline, Theme.SlateLight, Theme.Slate);
        s.Glow(50, 46, 46, Theme.Steel.WithAlpha(0.7f));
    });

    public static readonly VectorPicture Backing = new(s => s.Fill(Outline, Colour.White.WithAlpha(0.8f)));

    public static readonly VectorPicture Gradient = new(s => s.Fill(Outline, Colour.White.WithAlpha(0.6f), Colour.White.WithAlpha(0)));

    /// <summary>A halo and rays behind the icon, and scrollwork in the corners.</summary>
    public static readonly VectorPicture Tracery = new(s =>
    {
        using var inside = s.Inside(Outline);
        s.Fill(Outline, Colour.White.WithAlpha(0.02f), Colour.White.WithAlpha(0.2f));
        s.Glow(50, 52, 56, Colour.White.WithAlpha(0.3f));
        s.Fill(Shape.Star(50, 50, 62, 14, points: 8), Colour.White.WithAlpha(0.06f));
        for (var corner = 0; corner < 4; corner++)
        {
            using var turn = s.Turned(90 * corner);
            s.Line("M8 28 L8 15 L15 8 L28 8 M13 20 Q19 19 20 13", Colour.White.WithAlpha(0.7f), 1.1f);
        }
    });

    public static readonly VectorPicture Frame = new(s =>
    {
        s.Line(Outline, Colour.Black.WithAlpha(0.8f), 4);
        s.Edge(Outline, 2.6f, Colour.White, FrameShade, Colour.White);
    });

    /// <summary>The badge of materials.</summary>
    public static readonly VectorPicture Anvil = new(s =>
        s.Solid("M4 24 L96 24 L96 40 L70 50 L66 64 L82 82 L24 82 L40 64 L36 50 C20 48 8 38 4 24 Z", Theme.Muted.Lighten(0.3f)));

    public static readonly VectorPicture Stud = new(s =>
    {
        s.Fill(Shape.Circle(50, 50, 47), Theme.Slate, Theme.Ink);
        s.Line(Shape.Circle(50, 50, 47), Theme.Bronze, 5);
    });
}
