namespace Halvorn.Content;

/// <summary>The look of a tutorial message: a note on parchment, a gold arrow and a ring of light.</summary>
public static class TutorialBubble
{
    private static readonly Colour Parchment = Colour.Hex(0xEFDFB8);
    private static readonly Colour Sepia = Colour.Hex(0x3A2812);

    private static readonly Skin Note = new((s, area) =>
    {
        var sheet = Shape.Box(area, 4);
        s.Blur(sheet.Moved(0, 6), Colour.Black.WithAlpha(0.7f), 9);
        s.Fill(sheet, Parchment.Lighten(0.3f), Parchment, Colour.Lerp(Parchment, Theme.Bronze, 0.4f));
        s.Line(Shape.Box(area.Inset(10)), Theme.Bronze.WithAlpha(0.5f), 1.5f);
        s.MetalRim(sheet, 4, Theme.Bronze);
        s.Corners(area, 0.5f);
    })
    { Bleed = 28 };

    private static readonly VectorPicture Arrow = new(s =>
    {
        Shape arrow = "M34 8 L50 16 L66 8 L64 46 L88 42 L50 94 L12 42 L36 46 Z";
        s.Solid(arrow, Theme.Gold.Lighten(0.1f), outline: 3.5f);
        s.Fill("M50 16 L66 8 L64 46 L88 42 L50 94 Z", Theme.Crimson.WithAlpha(0.25f));
    });

    private static readonly VectorPicture Ring = new(s =>
    {
        var ring = Shape.Circle(50, 50, 40);
        s.Blur(ring.Thickened(6), Theme.Gold, 2.5f);
        s.Line(ring, Theme.PaleGold, 2);
    });

    public static readonly Template Template = new("TutorialMessage", () =>
    {
        var text = new StrongText { FontSize = 30, Colour = Sepia, Wrap = true, LineHeight = 1.45f, Align = Anchor.Left };
        var hint = new MutedText("点击继续") { Colour = Sepia.Lighten(0.25f) };
        var dismiss = new Button("Dismiss") { IsCancel = true, Anchor = Anchor.Right, Children = [hint] };
        // Names in the world slide off the note and its arrow, as they do off the menus, so that none is read through them.
        var bubble = new Column { IsKeptClear = true, Background = Note, Padding = (44, 32, 44, 20), Gap = 8, MinWidth = 360, MaxWidth = 660 };
        bubble.AddChild(text);
        bubble.AddChild(dismiss);

        var arrow = new Image(Arrow) { Size = (84, 84), IsKeptClear = true };
        var pointer = new TutorialPointer(bubble, text, arrow, new Image(Ring) { Size = (150, 150) });
        dismiss.Clicked = pointer.Close;
        return pointer;
    });
}
