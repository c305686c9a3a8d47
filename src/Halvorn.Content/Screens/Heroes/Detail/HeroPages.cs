/*
 * Builds the three tab buttons, their pages and the labels that show a hero's figures. Property
 * initialisers make the labels and stat lines, and the constructor then sorts them into pages. The
 * tabs stand in a row while the pages share one sheet below. No switching happens here: HeroDetail
 * gives each page and both looks of its tab to PanelHeroDetail, and sets the clicks that call
 * SwitchTab.
 */
namespace Halvorn.Content;

/// <summary>The hero panel's three tabs: attributes, skills and nature.</summary>
internal sealed class HeroPages : Column
{
    private static readonly Skin Sheet = new((s, area) =>
    {
        var sheet = Shape.Box(area, 4);
        s.Fill(sheet, Theme.SlateLight.WithAlpha(0.95f), Theme.Slate.WithAlpha(0.95f));
        s.Lattice(area);
        s.MetalRim(sheet, 3, Theme.Bronze);
        s.Corners(area, 0.45f);
    })
    { Bleed = 12 };

    public HeroPages()
    {
        Gap = 8;
        // The three tabs must be assigned before Tabs is first read below, because that property
        // gathers them as they are at that moment and would hold nulls.
        Attributes = new PageTab("属性",
        [
            new SectionHeading("战斗能力"), Attack, Health, Armour, Resistance,
            new SectionHeading("基础属性"), Strength, Intelligence, Agility, Constitution,
        ]);
        // The skill list starts empty; HeroDetail passes it to the panel as the parent for skill
        // items. The spacer keeps the note at the foot of the page.
        Skills = new PageTab("技能",
        [
            SkillList,
            new Spacer(),
            new MutedText($"{HeroGrowth.JobChangeLevel} 级转职时习得三项技能，此后每次升职都会精进"),
        ]);
        Nature = new PageTab("天性",
        [
            Trait(MenuIcons.Star, Quality, "品质越高，升级获得的属性越多。"),
            Trait(MenuIcons.Chat, Temper, "英雄与生俱来的脾性，一生都不会改变。"),
            Trait(MenuIcons.Family, Race, "每个种族都有独特的天赋。", RaceTip),
        ]);
        AddChild(new Row { Width = Fill, Gap = 8, Padding = (16, 0), Children = Tabs });
        // The three pages are stretched over the same area, so they would cover one another if
        // more than one were active.
        AddChild(new Widget
        {
            Size = Stretch,
            Padding = (32, 24),
            Background = Sheet,
            Children = [.. Tabs.Select(tab => tab.Page)],
        });
    }

    public PageTab Attributes { get; }

    public PageTab Skills { get; }

    public PageTab Nature { get; }

    /// <summary>
    /// A new array at each read, holding the same three buttons. The position here is the index
    /// that HeroDetail passes to SwitchTab.
    /// </summary>
    public PageTab[] Tabs => [Attributes, Skills, Nature];

    public StatLine Attack { get; } = Figure("攻击力", MenuIcons.Fight);

    public StatLine Health { get; } = Figure("生命", StatIcons.Health);

    public StatLine Armour { get; } = Figure("护甲", JobIcons.Knight);

    public StatLine Resistance { get; } = Figure("魔抗", StatIcons.Resistance);

    public StatLine Strength { get; } = Figure("力量", MenuIcons.Strength);

    public StatLine Intelligence { get; } = Figure("智力", MenuIcons.Intelligence);

    public StatLine Agility { get; } = Figure("敏捷", MenuIcons.Agility);

    public StatLine Constitution { get; } = Figure("体质", MenuIcons.Constitution);

    public Widget SkillList { get; } = new Column { Width = Fill, Gap = 12 };

    public Label Quality { get; } = TraitTitle("品质：");

    public Label Temper { get; } = TraitTitle("性格：");

    public Label Race { get; } = TraitTitle("种族：");

    public Button RaceTip { get; } = new SecondaryButton("查看天赋") { Compact = true, Icon = MenuIcons.Info };

    /// <summary>
    /// The height is Fill, so the lines of a page divide the space that its headings leave, and
    /// adding a figure makes the others lower.
    /// </summary>
    private static StatLine Figure(string name, Picture icon)
    {
        var line = new StatLine(name, icon: icon) { Height = Fill, Padding = (20, 0), Background = Skins.Well };
        (line.Caption.Colour, line.Value.FontSize, line.Value.Outline) = (Theme.Text, 32, Theme.Ink);
        return line;
    }

    private static Heading TraitTitle(string caption) => new(caption) { FontSize = 36 };

    /// <summary>
    /// Extra widgets go below the explanation. Race passes its button this way; the other two
    /// traits pass none, which leaves an empty array.
    /// </summary>
    private static ListRow Trait(Picture icon, Label title, string explanation, params Widget[] more) => new()
    {
        Height = Fill,
        Children =
        [
            new Image(icon) { Size = (116, 116), Padding = 20, Background = Skins.Medallion },
            new Column
            {
                Width = Fill,
                Gap = 6,
                Align = Engine.Anchor.Left,
                Children = [title, new Paragraph(explanation) { FontSize = Theme.Small, Colour = Theme.Muted }, .. more],
            },
        ],
    };

    /// <summary>A tab with a look for each state, and the page that it stands for.</summary>
    internal sealed class PageTab : Button
    {
        /// <summary>
        /// Both looks are stretched over the button, and neither is hidden here; that is left to
        /// whoever holds WhenActive and WhenInactive. The page is made here but is not a child of
        /// the button: HeroPages must put it into the sheet.
        /// </summary>
        public PageTab(string title, Widget[] content)
        {
            Size = (Fill, 68);
            WhenInactive = AddChild(Look(title, ControlSkins.Tab, Theme.Muted));
            WhenActive = AddChild(Look(title, ControlSkins.TabSelected, Theme.PaleGold));
            Page = new Column { Size = Stretch, Gap = 8, Children = content };
        }

        public Widget WhenActive { get; }

        public Widget WhenInactive { get; }

        public Widget Page { get; }

        private static Widget Look(string title, Picture skin, Colour ink) =>
            new() { Size = Stretch, Background = skin, Children = [new StrongText(title) { FontSize = 30, Colour = ink }] };
    }
}
