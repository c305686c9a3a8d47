/*
 * Paints the hall behind the hero's model and the cloth of the banner. Backdrop works from back to
 * front, through wall, window, floor, pillars, moonbeam and dais, and then darkens the foot and
 * the head; each painter covers part of what came before, so their order makes the depth. Axis and
 * DaisY are shared with HeroDetail, which sets the model and the buttons by them, so a change
 * moves picture and widgets together. The stones vary by plain arithmetic on row and column, which
 * gives the same wall at each painting.
 */
using SkiaSharp;

namespace Halvorn.Content;

/// <summary>The painted hall in which the hero panel's model stands. Its measures are those of the screen.</summary>
internal static class HeroHall
{
    /// <summary>The axis of the window, the dais and the model.</summary>
    public const float Axis = 710;

    /// <summary>
    /// The height of the centre of the dais's upper surface. HeroDetail centres the model's view
    /// 284 above it, at 516.
    /// </summary>
    public const float DaisY = 800;

    private const float Horizon = 720;
    private const float WindowY = 400;
    private const float BayWidth = 652;

    private static readonly Colour Night = Colour.Hex(0x0A0E18);
    private static readonly Colour Masonry = Colour.Hex(0x222B40);
    private static readonly Colour Moonlight = Colour.Hex(0x86A9E8);
    /// <summary>
    /// The order counts: the tall lights alternate between the first two, the opening behind them
    /// takes the last, and the rose goes through all four.
    /// </summary>
    private static readonly Colour[] Panes = [.. ((uint[])[0x2E5AA8, 0x53409A, 0x27708F, 0x24468C]).Select(Colour.Hex)];

    /// <summary>The hall under a full panel's header, as one picture: the live model has it drawn in every frame.</summary>
    public static readonly Skin Backdrop = new((s, area) =>
    {
        Skins.PaintFullPanel(s, area);
        var belowHeader = Shape.Box(area with { Top = Skins.HeaderHeight + 2 });
        // Keeps the hall off the header that was painted just before, and off a diamond that hangs
        // from the header's edge. The clip lasts until the end of the painter.
        using var inside = s.Inside(belowHeader - Shape.Diamond(area.MidX, Skins.HeaderHeight, 11));
        Wall(s);
        GreatWindow(s);
        Floor(s);
        // The first pillar stands at 710 - 326 = 384 and the next at 1036, one on each side of the
        // window; further ones follow at steps of 652 until the screen's width is reached.
        for (var x = Axis - BayWidth / 2; x < Screen.Width; x += BayWidth)
            Pillar(s, x);
        Moonbeam(s);
        Dais(s);
        // Comes after the dais so that the dark lies over the floor and the pillars' bases too. It
        // deepens from 880 to 1080, behind the row of buttons at 972.
        s.Fill(Shape.Box(0, 880, Screen.Width, 200), Colour.Clear, Night.WithAlpha(0.85f), Night);
        s.Fill(Shape.Box(0, Skins.HeaderHeight, Screen.Width, 110), Night.WithAlpha(0.9f), Colour.Clear);
    });

    /// <summary>The cloth that bears the hero's quality, job and race.</summary>
    public static readonly Skin Banner = new((s, area) =>
    {
        var cloth = Cloth(area);
        s.Blur(cloth.Moved(6, 10), Colour.Black.WithAlpha(0.6f), 8);
        var (fold, light) = (Theme.Crimson.Darken(0.62f), Theme.Crimson.Darken(0.3f));
        s.FillAcross(cloth, fold, light, light.Darken(0.2f), light, fold);
        s.Fill(cloth, Colour.Clear, Night.WithAlpha(0.45f));
        s.Line(Cloth(area.Inset(11)), Theme.Gold.WithAlpha(0.55f), 2);
        s.MetalRim(cloth, 2.5f, Theme.Bronze);
        // The casts keep whole numbers in the path's text; a fraction would be written in the
        // current culture's form, perhaps with a comma.
        s.Rod($"M{(int)area.Left - 12} {(int)area.Top} H{(int)area.Right + 12}", Theme.Bronze, 9, outline: 1.5f);
        // The balls reach 14 + 9 = 23 beyond the cloth's sides, so the bleed below must stay
        // larger than that.
        s.BothSides(() => s.Ball(area.Left - 14, area.Top, 9, Theme.Gold), area.MidX);
        s.Lozenges(area.MidX, area.Bottom - 56, 10);
    })
    { Bleed = 32 };

    /// <summary>
    /// The sides end 70 above the bottom and the middle runs down to a point. In an area 700 high
    /// the sides stop at 630. An area lower than 70 would turn the shape inside out.
    /// </summary>
    private static Shape Cloth(SKRect area) => Shape.Polygon(
        area.Left, area.Top, area.Right, area.Top, area.Right, area.Bottom - 70,
        area.MidX, area.Bottom, area.Left, area.Bottom - 70);

    private static void Wall(Sketch s)
    {
        const int course = 60;
        const int stone = 132;
        s.Fill(Shape.Box(0, 0, Screen.Width, Horizon), Night);
        for (var row = 0; row < Horizon / course; row++)
        {
            // One column more than the width needs, because odd rows are shifted to the left and
            // would leave a gap at the right.
            for (var column = 0; column <= Screen.Width / stone + 1; column++)
            {
                // The remainder is taken before the multiplication, so the shade has five steps
                // from 0.3 to 0.48. Row 1, column 2 gives 7 + 12 = 19, remainder 4, and so 0.48.
                var shade = 0.3f + (row * 7 + column * column * 3) % 5 * 0.045f;
                // Odd rows start half a stone further left, at -66. Each block is 3 smaller than
                // its cell, and the night colour beneath shows as the joint.
                var block = Shape.Box((column - row % 2 * 0.5f) * stone, row * course, stone - 3, course - 3, 4);
                s.Fill(block, Masonry.Darken(shade), Masonry.Darken(shade + 0.1f));
            }
        }

        s.Glow(Axis, WindowY, 640, Moonlight.WithAlpha(0.24f));
    }

    /// <summary>
    /// A pointed arch standing on the horizon. For 710, 214 and 142 the sides rise from 720 to 398
    /// and curve through a control height of 213 to the tip at 142. Whole-number division rounds
    /// down, and multiplying by 6 before dividing by 5 matters, since 6 / 5 alone would be 1.
    /// </summary>
    private static Shape Lancet(int x, int halfWidth, int top) =>
        $"M{x - halfWidth} {Horizon} V{top + halfWidth * 6 / 5} Q{x - halfWidth} {top + halfWidth / 3} {x} {top} "
        + $"Q{x + halfWidth} {top + halfWidth / 3} {x + halfWidth} {top + halfWidth * 6 / 5} V{Horizon} Z";

    private static void GreatWindow(Sketch s)
    {
        const int lights = 5;
        var opening = Lancet((int)Axis, 214, 142);
        s.Blur(opening, Moonlight.WithAlpha(0.4f), 26);
        s.Fill(opening, Panes[3].Darken(0.45f), Night);
        for (var light = 0; light < lights; light++)
        {
            // The five lights stand 82 apart, from 546 to 874. Their tips lie at 504, 522, 540,
            // 522 and 504, so the outer ones rise higher, round the curve of the rose.
            var pane = Lancet((int)Axis + (light - lights / 2) * 82, 36, 540 - 18 * Math.Abs(light - lights / 2));
            s.Fill(pane, Panes[light % 2].Darken(0.1f), Panes[light % 2].Darken(0.6f));
            s.Line(pane, Night, 6);
        }

        // Painted after the lights so that it covers the tip of the middle one; the stone frame
        // comes last and closes over the opening's edge.
        Rose(s);
        s.Glow(Axis, WindowY + 60, 300, Moonlight.WithAlpha(0.35f));
        s.Rod(opening, Masonry.Lighten(0.06f), 24);
    }

    private static void Rose(Sketch s)
    {
        const int petals = 16;
        // Scales the drawing by 3.6 about (710, 380), so the circle of radius 50 becomes one of
        // 180.
        using var place = s.Placed(Axis, WindowY - 20, 3.6f);
        s.Fill(Shape.Circle(50, 50, 50), Night);
        for (var petal = 0; petal < petals; petal++)
        {
            using var turn = s.Turned(360f * petal / petals);
            // Sixteen petals divide evenly by four colours, so the sequence closes without two
            // equal neighbours.
            var glass = Panes[petal % Panes.Length];
            s.Fill("M48 36 L43.4 13 Q44 6 50 3 Q56 6 56.6 13 L52 36 Z", glass.Lighten(0.12f), glass.Darken(0.15f));
            s.Line("M45.5 22 H54.5", Night, 0.7f);
            s.Fill(Shape.Circle(58.9f, 5, 2), Theme.Gold.Darken(0.15f));
        }

        s.Fill(Shape.Circle(50, 50, 12), Theme.Gold.Darken(0.25f));
        s.Rod(Shape.Circle(50, 50, 50), Masonry.Lighten(0.06f), 3, outline: 0.6f);
    }

    private static void Floor(Sketch s)
    {
        var depth = Screen.Height - Horizon;
        s.Fill(Shape.Box(0, Horizon, Screen.Width, depth), Masonry.Darken(0.25f), Masonry.Darken(0.5f));
        // The joints are 110 apart at the horizon and 290 at the foot, which makes them spread
        // towards the viewer. There are more on the right because the axis stands left of the
        // screen's middle.
        for (var joint = -8; joint <= 12; joint++)
            s.Line($"M{Axis + joint * 110} {Horizon} L{Axis + joint * 290} {Screen.Height}", Night.WithAlpha(0.6f), 2.5f);
        // The cross joints lie 0, 31, 80, 147, 232 and 335 below the horizon; the gaps grow by 18
        // each time, for the same perspective.
        for (var joint = 0; joint < 6; joint++)
            s.Fill(Shape.Box(0, Horizon + joint * (22 + joint * 9), Screen.Width, 2.5f), Night.WithAlpha(0.6f));
        s.Fill(Shape.Box(0, Horizon, Screen.Width, 50), Night.WithAlpha(0.7f), Colour.Clear);
    }

    private static void Pillar(Sketch s, float x)
    {
        Colour[] round = [Night, Masonry, Masonry.Lighten(0.08f), Masonry.Darken(0.3f), Night];
        // The shaft ends at 820 while the ring below begins at 816, so the overlap of 4 hides the
        // seam. The base then runs from 836 to 870.
        s.FillAcross(Shape.Box(x - 54, 0, 108, Horizon + 100), round);
        for (var flute = -2; flute <= 2; flute++)
            s.Fill(Shape.Box(x + flute * 19 - 1.5f, 0, 3, Horizon + 100), Night.WithAlpha(0.5f));
        s.FillAcross(Shape.Box(x - 64, Horizon + 96, 128, 20, 9), round);
        s.FillAcross(Shape.Box(x - 76, Horizon + 116, 152, 34, 3), round);
    }

    private static void Moonbeam(Sketch s)
    {
        var (top, foot) = (WindowY - 100, DaisY + 30);
        var beam = Shape.Polygon(Axis - 130, top, Axis + 130, top, Axis + 270, foot, Axis - 270, foot);
        s.Blur(beam, Moonlight.WithAlpha(0.13f), 24);
    }

    private static void Dais(Sketch s)
    {
        s.Blur(Shape.Oval(Axis, DaisY + 62, 270, 50), Colour.Black.WithAlpha(0.7f), 14);
        // The lower, wider step goes first, since the upper one must cover its middle.
        Step(s, DaisY + 26, 250);
        Step(s, DaisY, 206);
        s.Blur(Shape.Oval(Axis, DaisY, 172, 30).Thickened(6), Theme.Gold, 7);
        s.Line(Shape.Oval(Axis, DaisY, 172, 30), Theme.PaleGold, 2.5f);
        s.Line(Shape.Oval(Axis, DaisY, 146, 24), Theme.Gold.WithAlpha(0.6f), 1.5f);
        s.Blur(Shape.Oval(Axis, DaisY, 100, 17), Colour.Black.WithAlpha(0.6f), 8);
    }

    private static void Step(Sketch s, float y, float radius)
    {
        const float height = 24;
        var top = Shape.Oval(Axis, y, radius, radius * 0.19f);
        // The side joins the top's oval, moved down by 24, to a box between the two. The top is
        // painted over it afterwards and hides the box's straight upper edge.
        var side = top.Moved(0, height) + Shape.Box(Axis - radius, y, 2 * radius, height);
        s.FillAcross(side, Night, Masonry, Masonry.Lighten(0.12f), Masonry, Night);
        s.Fill(top, Masonry.Lighten(0.08f), Masonry.Lighten(0.24f));
        s.Edge(top, 2.5f, Theme.Bronze.Darken(0.5f), Theme.Bronze);
    }
}
