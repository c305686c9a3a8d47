namespace Halvorn.Content;

/// <summary>The cards of the map selection.</summary>
internal static class MapCards
{
    private const int Grades = 5;
    private const float PictureSize = 224;

    // A little tighter than a paragraph's, so that a description of three lines still sits within its card.
    private const float Leading = 1.35f;

    public static readonly Template Open = new("MapCard", () =>
    {
        Widget[] grades = [.. Enumerable.Range(1, Grades).Select(Skulls)];
        var boss = new Image { Size = Stretch };
        var glow = new Widget { Active = false, Size = Stretch, Background = Skins.Glow, Tint = Theme.Gold.WithAlpha(0.7f) };
        var title = new Heading("") { FontSize = 38 };
        var grade = new HudText("");
        var description = new Paragraph { FontSize = Theme.Small, LineHeight = Leading, Colour = Theme.Muted, Align = Anchor.Top };
        var card = new CardToggle { Size = CardSize, Padding = 16 };
        card.AddChild(Face(
            [glow, boss],
            title,
            new Row { Gap = 8, Children = [new Widget { Children = grades }, grade] },
            description));
        card.Add(new LevelInfoItem
        {
            toggle = card,
            icons = grades,
            EffectObj = glow,
            bossPic = boss,
            titleLabel = title,
            levelQualityLabel = grade,
            desLabel = description,
        });
        return card;
    });

    public static readonly Template Locked = new("LockedMapCard", () => new Widget
    {
        Size = CardSize,
        Padding = 16,
        Background = Skins.Well,
        Children =
        [
            Face(
                [new Image(MenuIcons.Lock) { Size = (120, 120), Opacity = 0.75f }],
                new Heading("尚未解锁") { FontSize = 38, Colour = Theme.Muted },
                new Paragraph("通过上一关后开启") { FontSize = Theme.Small, LineHeight = Leading, Colour = Theme.Muted, Align = Anchor.Top }),
        ],
    });

    // Narrow enough that the first two cards stay clear of the tutorial's note over the enter button, and as tall as the
    // row of cards allows, which leaves room for three lines of description.
    private static (Length, Length) CardSize => (256, 472);

    private static Column Face(Widget[] picture, params Widget[] lines) => new()
    {
        Size = Stretch,
        Gap = 8,
        Children = [new Widget { Size = (Fill, PictureSize), Background = Skins.Slot, Children = picture }, .. lines],
    };

    private static Widget Skulls(int count) => new Row
    {
        Gap = -4,
        Children = [.. Enumerable.Range(0, count).Select(_ => new Image(MenuIcons.Skull) { Size = (32, 32) })],
    };
}
