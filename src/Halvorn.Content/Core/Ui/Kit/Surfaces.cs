namespace Halvorn.Content;

/// <summary>A sunken column, for lists and blocks of figures.</summary>
public class Well : Column
{
    public Well() => (Background, Padding, Width) = (Skins.Well, 20, Fill);
}

/// <summary>A raised column.</summary>
public class Card : Column
{
    public Card(string name = "")
        : base(name) => (Background, Padding, Gap) = (Skins.Card, 16, 8);
}

/// <summary>A raised row across a list.</summary>
public class ListRow : Row
{
    public ListRow() => (Background, Padding, Width, Gap) = (Skins.Card, (24, 16), Fill, 24);
}

/// <summary>A translucent row over the scene.</summary>
public class HudPlate : Row
{
    public HudPlate() => (Background, Padding) = (Skins.Plate, (20, 10));
}

/// <summary>A list that scrolls in a well.</summary>
public class ScrollList : ScrollView
{
    public ScrollList(Widget content, string emptyText = "")
        : base(content)
    {
        (Background, Padding, BarColour, EmptyText) = (Skins.Well, 20, Theme.Bronze, emptyText);
        EmptyLabel.Colour = Theme.Muted;
    }
}

/// <summary>An ornamented line between sections.</summary>
public sealed class Divider : Widget
{
    public Divider() => (Background, Size) = (Skins.Divider, (Fill, 18));
}

/// <summary>The name of a section, with a line that runs on from it.</summary>
public sealed class SectionHeading : Row
{
    private static readonly VectorPicture Bullet = new(s => s.Solid(Shape.Diamond(50, 50, 42), Theme.Gold, outline: 5));
    private static readonly Skin Tail = new((s, area) => s.FillAcross(Shape.Box(area), Theme.Bronze, Theme.Bronze.WithAlpha(0)));

    public SectionHeading(string text)
    {
        (Width, Gap) = (Fill, 12);
        AddChild(new Image(Bullet) { Size = (20, 20) });
        Label = AddChild(new Heading(text) { FontSize = 30, Outline = null });
        AddChild(new Widget { Size = (Fill, 2), Background = Tail, Opacity = 0.7f });
    }

    public Label Label { get; }
}
