namespace Halvorn.Content;

/// <summary>A line of ordinary text.</summary>
public class BodyText : Label
{
    public BodyText(string text = "")
        : base(text) => (FontSize, Colour) = (Theme.Body, Theme.Text);
}

/// <summary>A small, quiet line: a hint, a date, the name of a figure.</summary>
public class MutedText : Label
{
    public MutedText(string text = "")
        : base(text) => (FontSize, Colour) = (Theme.Small, Theme.Muted);
}

/// <summary>A bold line: a name or a figure.</summary>
public class StrongText : BodyText
{
    public StrongText(string text = "")
        : base(text) => Face = FontFace.Bold;
}

/// <summary>Text that fills the width and wraps.</summary>
public class Paragraph : BodyText
{
    public Paragraph(string text = "")
        : base(text) => (Width, Wrap, Align, LineHeight) = (Fill, true, Engine.Anchor.TopLeft, 1.5f);
}

/// <summary>A title in gold serif letters.</summary>
public class Heading : Label
{
    public Heading(string text = "")
        : base(text)
    {
        (FontSize, Face) = (Theme.Heading, FontFace.Title);
        (Colour, Outline) = (Theme.PaleGold, Theme.Ink.WithAlpha(0.7f));
    }
}

/// <summary>Outlined text that reads over the scene or a picture.</summary>
public class HudText : StrongText
{
    public HudText(string text = "")
        : base(text) => Outline = Theme.Ink;
}
