/*
 * Stacks a hero's quality, level, job and race in a fixed column of 216 by 700. The widgets come
 * from property initialisers, which run before the constructor, so the constructor can place them
 * straight away. It reads no hero itself: HeroDetail passes the disc, labels and icon to
 * PanelHeroDetail and sets the click of the race button.
 */
namespace Halvorn.Content;

/// <summary>The banner beside the model, which tells the hero's quality, level, job and race.</summary>
internal sealed class HeroBanner : Column
{
    private static readonly VectorPicture Crest = new(s =>
    {
        s.Solid(Shape.Star(50, 50, 49, 40, points: 16), Theme.Bronze, outline: 1);
        s.Fill(Shape.Circle(50, 50, 37), Theme.Ink);
        s.MetalRim(Shape.Circle(50, 50, 37), 2, Theme.Gold);
    });

    /// <summary>
    /// Painted in white and grey, so the disc has no hue of its own. The facets are a separate
    /// image above it and do not change with it.
    /// </summary>
    private static readonly VectorPicture Jewel = new(s =>
    {
        s.Fill(Shape.Circle(50, 50, 35), Colour.White, Colour.White.Darken(0.55f));
        s.Glow(50, 44, 35, Colour.White);
    });

    /// <summary>Cuts the jewel, and brings light into the darkest of its colours.</summary>
    private static readonly VectorPicture Facets = new(s =>
    {
        const int facets = 8;
        using var inside = s.Inside(Shape.Circle(50, 50, 35));
        s.Glow(42, 34, 40, Colour.White.WithAlpha(0.4f));
        for (var facet = 0; facet < facets; facet++)
        {
            // Each facet turns by 45 degrees, so facet 3 stands at 135. The turn ends with the
            // loop body; otherwise the angles would add up.
            using var turn = s.Turned(360f * facet / facets);
            s.Fill("M50 15 L60 27 L40 27 Z", Colour.White.WithAlpha(0.2f));
            s.Fill("M50 15 L64 10 L75 25 L60 27 Z", Theme.Ink.WithAlpha(0.3f));
        }

        s.Sparkle(32, 30, 5);
    });

    public HeroBanner()
    {
        (Size, Padding, Gap, Background) = ((216, 700), (20, 28, 20, 0), 10, HeroHall.Banner);
        var facets = new Image(Facets) { Size = Stretch };
        Widget[] parts =
        [
            new Widget { Size = (172, 172), Background = Crest, Children = [QualityDisc, facets, Quality] },
            Level,
            new Divider(),
            new Widget { Size = (104, 104), Padding = 16, Background = Skins.Medallion, Children = [JobIcon] },
            new Column { Gap = 0, Children = [Job, JobLevel] },
            new Divider(),
            Race,
        ];
        foreach (var part in parts)
            AddChild(part);
    }

    public Image QualityDisc { get; } = new(Jewel) { Size = Stretch };

    /// <summary>
    /// Long letters may shrink from 60 to 40 to stay within 116. The jewel, 70 of 100 across in a
    /// square of 172, is about 120 wide.
    /// </summary>
    public Label Quality { get; } =
        new Heading { FontSize = 60, MaxWidth = 116, MinFontSize = 40, Colour = Colour.White, Outline = Theme.Ink };

    public Label Level { get; } = new Heading { Name = "HeroLevel", FontSize = 38 };

    public Image JobIcon { get; } = new() { Size = Stretch };

    public Label Job { get; } = new HudText { FontSize = 32 };

    public Label JobLevel { get; } = new BodyText { FontSize = Theme.Small, Colour = Theme.PaleGold };

    public Button Race { get; } =
        new SecondaryButton { Name = "Race", Compact = true, Icon = MenuIcons.Info, Width = Fill, Padding = 0 };
}
