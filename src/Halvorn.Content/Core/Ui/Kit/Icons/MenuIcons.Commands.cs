/*
 * Draws the signs for small buttons. Arrow makes a picture for a given direction, while PaintCheck
 * and CirclingArrows paint straight onto a sketch, so that larger icons can include them. The
 * fields only store lambdas, so no drawing takes place while the class is being initialised.
 */
using static Halvorn.Content.IconColours;

namespace Halvorn.Content;

// The signs on small buttons.
public static partial class MenuIcons
{
    public static readonly VectorPicture Right = Arrow(0);
    public static readonly VectorPicture Left = Arrow(180);
    public static readonly VectorPicture Check = new(PaintCheck);
    public static readonly VectorPicture Refresh = new(s => CirclingArrows(s, Gilt));

    public static readonly VectorPicture Lock = new(s =>
    {
        s.Rod("M32 48 V32 C32 8 68 8 68 32 V48", Silver, 10);
        s.Solid(Shape.Box(18, 44, 64, 48, 9), Gilt);
        Keyhole(s, 50, 63, 7);
    });

    public static readonly VectorPicture Close = new(s =>
        s.Solid("M28 16 L50 38 L72 16 L84 28 L62 50 L84 72 L72 84 L50 62 L28 84 L16 72 L38 50 L16 28 Z", Vellum, outline: 3));

    public static readonly VectorPicture Info = new(s =>
    {
        s.Solid(Shape.Circle(50, 50, 43), Gilt);
        s.Solid(Shape.Circle(50, 50, 35), Sapphire, outline: 1.2f);
        s.Solid(Shape.Circle(50, 30, 7) + "M39 43 H56 V69 H62 V76 H39 V69 H44 V50 H39 Z", Ivory, outline: 1.2f);
    });

    public static readonly VectorPicture Search = new(s =>
    {
        s.Rod("M62 62 L85 85", Oak, 13);
        s.Fill(Shape.Circle(41, 41, 28), Ice.Lighten(0.5f), Sapphire);
        s.Line("M25 40 Q26 27 38 24", Colour.White, 4);
        // The ring covers 25 to 33 units from the centre of the lens, so painting it last hides
        // both the edge of the glass at 28 and the near end of the handle.
        s.Rod(Shape.Circle(41, 41, 29), Gilt, 8);
    });

    public static readonly VectorPicture Edit = new(s =>
    {
        s.Solid(Shape.Box(12, 24, 56, 68, 4), Vellum);
        s.Line("M22 42 H46 M22 55 H40 M22 80 H56", Oak, 3);
        s.Solid("M46 60 C46 34 66 12 93 7 C92 22 87 32 81 40 L71 41 L76 47 C68 55 58 60 46 60 Z", Sapphire.Lighten(0.15f));
        s.Rod("M37 74 C48 54 62 36 80 20", Gilt, 3.5f, outline: 1.4f);
    });

    public static readonly VectorPicture Clock = new(s =>
    {
        s.Solid(
            "M27 16 H73 C73 38 58 44 55 50 C58 56 73 62 73 84 H27 C27 62 42 56 45 50 C42 44 27 38 27 16 Z",
            Ice.Lighten(0.55f));
        // Upper sand, thread and heap form one path, so the gradient runs unbroken from y = 31 to
        // 84.
        s.Fill(
            "M34 31 H66 C62 40 54 43 51.5 50 V66 C60 69 67 75 68 84 H32 C33 75 40 69 48.5 66 V50 C46 43 38 40 34 31 Z",
            Gilt, Ember);
        s.Solid(Shape.Box(19, 8, 62, 10, 3), Brass);
        s.Solid(Shape.Box(19, 82, 62, 10, 3), Brass);
    });

    private static VectorPicture Arrow(float degrees) => new(s =>
    {
        // Made inside the lambda because Transform changes the path in place: a head kept between
        // paintings would be turned again each time.
        Shape head = "M30 12 L82 50 L30 88 L41 50 Z";
        // Turns the points rather than the canvas, so Solid still lights the left arrow from the
        // top left. At 180 degrees the tip moves from (82, 50) to (18, 50).
        head.Path.Transform(SkiaSharp.SKMatrix.CreateRotationDegrees(degrees, 50, 50));
        s.Solid(head, Gilt, outline: 3);
    });

    private static void PaintCheck(Sketch s) => s.Solid("M10 54 L24 41 L40 58 L78 14 L92 26 L41 86 Z", Jade, outline: 3);

    private static void CirclingArrows(Sketch s, Colour colour)
    {
        // Half of a ring between radii 29 and 42 about the middle of the box. The half turn below
        // supplies the rest, which works only while the arcs stay centred on (50, 50).
        Shape arrow = "M8 46 A42 42 0 0 1 77 18 L86 9 L92 44 L57 38 L68 27 A29 29 0 0 0 21 46 Z";
        s.Solid(arrow, colour);
        using (s.Turned(180))
            s.Solid(arrow, colour);
    }
}
