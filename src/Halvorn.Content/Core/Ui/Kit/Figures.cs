namespace Halvorn.Content;

/// <summary>A name on the left and its value on the right.</summary>
public sealed class StatLine : Row
{
    public StatLine(string name, string value = "", Picture? icon = null)
    {
        (Width, Gap) = (Fill, 12);
        if (icon != null)
            AddChild(new Image(icon) { Size = (40, 40) });
        Caption = AddChild(new BodyText(name) { Colour = Theme.Muted, Width = Fill, Align = Engine.Anchor.Left });
        Value = AddChild(new StrongText(value));
    }

    public Label Caption { get; }

    public Label Value { get; }
}

/// <summary>An icon with a number beside it.</summary>
public sealed class IconAmount : Row
{
    public IconAmount(Picture? icon, string amount = "", float iconSize = 44)
    {
        Gap = 8;
        AddChild(new Image(icon) { Size = (iconSize, iconSize) });
        Amount = AddChild(new StrongText(amount));
    }

    public Label Amount { get; }
}

/// <summary>How much of a currency the player has.</summary>
public sealed class CurrencyPill : Widget
{
    public CurrencyPill(Picture icon)
    {
        (Background, MinWidth, Height, Padding, Margin) = (Skins.Pill, 216, 48, (52, 0, 20, 0), (12, 0, 0, 0));
        AddChild(new Image(icon) { Floating = true, Anchor = Engine.Anchor.Left, Size = (60, 60), Margin = (-14, 0, 0, 0) });
        Amount = AddChild(new StrongText("0") { Anchor = Engine.Anchor.Right });
    }

    public Label Amount { get; }
}

/// <summary>A short word on a coloured tag; <see cref="Widget.Tint"/> is its colour.</summary>
public sealed class Badge : Widget
{
    public Badge(string text = "", Colour? colour = null)
    {
        (Background, Tint, Padding, Height) = (ControlSkins.Tag, colour ?? Theme.Gold, (14, 0), 38);
        Label = AddChild(new StrongText(text) { FontSize = Theme.Small });
    }

    public Label Label { get; }
}

/// <summary>Marks something new, at the top right of its parent.</summary>
public sealed class RedDot : Image
{
    private static readonly VectorPicture Dot = new(s =>
    {
        s.Glow(50, 50, 50, Theme.Bad);
        s.Fill(Shape.Circle(50, 50, 35), Theme.PaleGold);
        s.Ball(50, 50, 29, Colour.Hex(0xF0342B), outline: 0);
    });

    public RedDot()
        : base(Dot) => (Name, Floating, Anchor, Size, Margin) = ("RedDot", true, Engine.Anchor.TopRight, (38, 38), -6);
}
