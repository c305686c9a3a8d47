/*
 * Builds the popup in which a hero changes job or is promoted, from a window and two smaller
 * templates for its toggles and job blocks. JobSelecter receives these templates, the root for the
 * blocks, the buttons and the labels, and PopupChangeJob receives the selecter. The window has two
 * layers of equal layout: the wells with hint and prices lie below, and the root for the blocks
 * lies above them.
 */
namespace Halvorn.Content;

/// <summary>The popup of a job change or a promotion.</summary>
internal static class JobPopup
{
    /// <summary>
    /// The items take 320 of these 516, which leaves 196 at the foot of the price column. The two
    /// prices of 80 and their gap of 8 need 168 of it, so these heights must be changed together.
    /// </summary>
    private const float BlockHeight = 516;
    private const float ItemsHeight = 320;
    private const float PriceWidth = 540;

    private static readonly Template JobToggle = new("Job", () => new CardToggle
    {
        Size = (Fill, 96),
        Children = [new Heading { FontSize = 38 }],
    });

    /// <summary>The skills on the left, and the items at the top of the price column.</summary>
    private static readonly Template Block = new("JobContext", () =>
    {
        // The block is both the behaviour of the row returned below and the owner of the two
        // parents placed in it, so each copy fills its own columns.
        var block = new JobContext
        {
            skillTemplate = SkillEntry.Template,
            skillParent = new Column { Width = Fill, Gap = 12 },
            itemTemplate = ItemCells.Named,
            itemParent = new Row { Gap = 8 },
        };
        var items = new Widget { Width = PriceWidth, Height = ItemsHeight, Anchor = Anchor.Top, Children = [block.itemParent] };
        // The gap of 32 and the price column's width repeat those of the wells, so that skills and
        // items fall inside the wells beneath.
        return new Row { Size = Stretch, Gap = 32, Behaviours = [block], Children = [block.skillParent, items] };
    });

    public static readonly Template Template = new("PopupChangeJob", () =>
    {
        var popup = new Popup();
        var (gold, exp) = (Price("金币", MenuIcons.Gold), Price("经验", MenuIcons.Experience));
        var skillsHeading = new SectionHeading("转职后习得的技能");
        var blockRoot = new Widget("JobContextRoot") { Size = Stretch };
        var emblem = new Image(MenuIcons.Crown) { Size = (176, 176), Floating = true, Anchor = Anchor.Top, Opacity = 0.5f };
        // The padding of 200 at the top carries the text clear of the floating emblem, which is
        // 176 high.
        var hint = new MutedText { FontSize = Theme.Body, Padding = (0, 200, 0, 0), Children = [emblem] };
        var selecter = new JobSelecter
        {
            toggleItemTemplate = JobToggle,
            jobContextTemplate = Block,
            jobContextRoot = blockRoot,
            changeJobButton = new PrimaryButton("确认转职") { Name = "ConfirmChange", Width = 360 },
            levelupJobButton = new PrimaryButton("确认升职") { Name = "ConfirmPromotion", Width = 360 },
            getSkillLabel = skillsHeading.Label,
            hintLabel = hint,
            goldLabel = gold.Value,
            expLabel = exp.Value,
        };
        // Set after the initialiser because the handlers need the finished selecter, and both hand
        // it this window's own popup.
        selecter.changeJobButton.Clicked = () => selecter.ClickChangeJob(popup);
        selecter.levelupJobButton.Clicked = () => selecter.ClickLevelupJob(popup);

        var wells = new Row
        {
            Size = Stretch,
            Gap = 32,
            Children =
            [
                new Well { Height = Fill, Align = Anchor.Centre, Children = [hint] },
                new Well { Size = (PriceWidth, Fill), Gap = 8, Children = [new Spacer(), gold, exp] },
            ],
        };
        // The selecter sits on the row of toggles, while the popup and its rules sit on the
        // window. All three must be the instances made above, since the buttons' handlers hold
        // them.
        return new Window("职业进阶")
        {
            Width = 1480,
            Gap = 16,
            Behaviours = [popup, new PopupChangeJob { jobSelecter = selecter }],
            Children =
            [
                new Row("JobSelecter") { Width = Fill, Gap = 24, Behaviours = [selecter] },
                new Row
                {
                    Width = Fill,
                    Gap = 32,
                    Children = [skillsHeading, new SectionHeading("所需材料（需要/拥有）") { Width = PriceWidth }],
                },
                new Widget { Size = (Fill, BlockHeight), Children = [wells, blockRoot] },
                new Widget { Children = [selecter.changeJobButton, selecter.levelupJobButton] },
            ],
        };
    });

    /// <summary>
    /// The dash stands in the value until a price is written to it.
    /// </summary>
    private static StatLine Price(string name, Picture icon) =>
        new(name, "—", icon) { Height = 80, Padding = (24, 0), Background = Skins.Card };
}
