/*
 * Builds the two detail popups: Stack sets a description beside the item, and Piece adds a sheet
 * of attribute and effect lines for equipment. Each template makes its own Parts, arranges them in
 * its content and passes that to InWindow, which wraps it in a window and binds the same parts to
 * two behaviours. Piece also calls BuildSheet, then takes the column of lines back out of the
 * sheet to put it in a scroll view.
 */
namespace Halvorn.Content;

/// <summary>The detail popups of items.</summary>
public static class ItemDetails
{
    /// <summary>For a consumable or a material.</summary>
    public static readonly Template Stack = new("PopupItem", () =>
    {
        // Every build needs fresh Parts, since these are live widgets that belong to one window,
        // not templates.
        var parts = new Parts(showcaseSide: 176, buttonWidth: 280);
        parts.Description.Align = Anchor.TopLeft;
        return parts.InWindow(width: 860, sheet: null,
        [
            new Row
            {
                Width = Fill,
                Gap = 32,
                Children =
                [
                    parts.Showcase,
                    new Column
                    {
                        Width = Fill,
                        Gap = 8,
                        Align = Anchor.TopLeft,
                        Children = [parts.Quality, new Divider(), parts.Description],
                    },
                ],
            },
            new Row { Gap = 40, Children = [parts.Secondary, parts.Primary] },
        ]);
    });

    /// <summary>
    /// For a piece of equipment. Its size puts the first button where the tutorial points, and the room above that button
    /// is left for the tutorial's note: the piece's look, quality and score stand at the top, its story under its lines.
    /// </summary>
    public static readonly Template Piece = new("PopupWeapon", () =>
    {
        var parts = new Parts(showcaseSide: 176, buttonWidth: 420);
        var badge = new Badge("", Theme.Steel.Lighten(0.2f));
        var score = new IconAmount(MenuIcons.Fight, iconSize: 48) { Name = "Score" };
        (score.Amount.FontSize, score.Amount.Colour) = (Theme.Heading, Theme.PaleGold);
        // The sheet gets only the labels inside the badge and the score, while the facts column
        // places the whole widgets around them.
        var sheet = BuildSheet(badge.Label, score.Amount);
        var facts = new Column
        {
            Gap = 16,
            Align = Anchor.Left,
            Children = [new Row { Gap = 8, Children = [parts.Quality, badge] }, new MutedText("战力评分"), score],
        };
        // The filling widget takes the height that the showcase and the buttons leave over, which
        // holds the buttons at the foot. The height of 676 matches that of the lines column, so
        // both end level; change them together.
        var summary = new Column
        {
            Size = (440, 676),
            Gap = 16,
            Children =
            [
                new Row { Gap = 24, Children = [parts.Showcase, facts] },
                new Widget { Height = Fill },
                parts.Primary,
                parts.Secondary,
            ],
        };
        parts.Description.Align = Anchor.TopLeft;
        parts.Description.Margin = (24, 8, 24, 24);
        // The watermark comes first among the children so that the lines are drawn over it, and it
        // floats so that it takes no height from the list.
        var watermark = new Image(MenuIcons.Fight)
        {
            Size = (280, 280),
            Floating = true,
            Anchor = Anchor.Bottom,
            Margin = 32,
            Opacity = 0.06f,
        };
        // The cast relies on BuildSheet having put a Column in this field; anything that is not a
        // Widget would make it throw.
        var list = new ScrollView((Widget)sheet.attLabelParentTransform) { Height = Fill, Padding = (24, 20), BarColour = Theme.Bronze };
        var lines = new Column
        {
            Size = (Fill, 676),
            Background = Skins.Well,
            Children = [watermark, list, new Divider { Margin = (24, 0) }, parts.Description],
        };
        return parts.InWindow(width: 1080, sheet, [new Row { Width = Fill, Gap = 24, Children = [lines, summary] }]);
    });

    /// <summary>
    /// Hidden adds each section to the column while the initialiser runs, so the order of these
    /// assignments is the order on screen: the three dividers, then the suit container, then the
    /// effect list. Moving a line here moves the section.
    /// </summary>
    private static PieceSheet BuildSheet(Label part, Label score)
    {
        var lines = new Column("Lines") { Width = Fill, Gap = 2 };
        return new PieceSheet
        {
            badgeEquipPart = part,
            scoreLabel = score,
            attLabelParentTransform = lines,
            attLabelPrefab = new("Line", () => new Paragraph { Outline = Theme.Ink, LineHeight = 1.6f }),
            effectLabel1Tempalte = AffixLine(Theme.Good),
            effectLabel2Tempalte = AffixLine(Theme.Azure),
            effectLabel3Tempalte = AffixLine(Theme.Gold),
            effectLabel4Tempalte = AffixLine(Theme.PaleGold),
            jobDivider = Hidden(new Divider { Name = "jobDivider", Margin = (0, 6) }),
            suitDivider = Hidden(new Divider { Name = "suitDivider", Margin = (0, 6) }),
            effectDivider = Hidden(new Divider { Name = "effectDivider", Margin = (0, 6) }),
            suitContainer = Hidden(new Widget("suitContainer") { Width = Fill }),
            effectListContainer = Hidden(new Card("effectListContainer") { Width = Fill, Align = Anchor.Centre, Gap = 36 }),
        };

        // The section is switched off before it joins the column, so an item without it shows no
        // empty box or stray divider. The returned reference goes into the sheet, through which
        // the section can be switched on.
        Widget Hidden(Widget part)
        {
            part.Active = false;
            return lines.AddChild(part);
        }
    }

    /// <summary>
    /// The effect templates differ only in colour. They fill the width and wrap, so a long effect
    /// runs on to another line.
    /// </summary>
    private static Template AffixLine(Colour colour) =>
        new("Effect", () => new HudText { Colour = colour, FontSize = 26, Width = Fill, Wrap = true });

    /// <summary>What both popups are made of.</summary>
    private sealed class Parts(float showcaseSide, float buttonWidth)
    {
        /// <summary>
        /// An ItemCell is a button that opens a details popup. Ignoring input keeps the showcase
        /// from opening another one from inside this one.
        /// </summary>
        public ItemCell Showcase { get; } = new(showcaseSide) { IgnoresInput = true };

        public Label Quality { get; } = new HudText { Name = "Quality", FontSize = Theme.Large };

        public Label Description { get; } =
            new Paragraph { Name = "Subtitle", FontSize = 26, Colour = Theme.Muted, Align = Anchor.Top };

        public Button Primary { get; } = new PrimaryButton { Name = "Button-Primary", Width = buttonWidth };

        public Button Secondary { get; } = new SecondaryButton { Name = "Button-Secondary", Width = buttonWidth };

        /// <summary>
        /// The content must already hold the showcase, labels and buttons: they are only bound
        /// here, and one left out of the content would be filled in but not seen. Stack passes no
        /// sheet, so the item behaviour must accept null there.
        /// </summary>
        public Window InWindow(float width, PieceSheet? sheet, Widget[] content)
        {
            var window = new Window { Width = width, Children = content };
            window.Add(new ModularPopup
            {
                Title = window.TitleLabel,
                Subtitle = Description,
                Caption = Quality,
                Buttons = [Primary, Secondary],
                ClosesOnBackdrop = true,
            });
            // Both behaviours hold the same two buttons and the same quality label, so a change in
            // how one of them uses these has to be checked against the other. Only this one gets
            // the showcase and the sheet.
            window.Add(new MyPopupInventoryItem
            {
                primaryButton = Primary,
                secondaryButton = Secondary,
                qualityLabel = Quality,
                showcase = Showcase.Behaviour,
                sheet = sheet,
            });
            return window;
        }
    }
}
