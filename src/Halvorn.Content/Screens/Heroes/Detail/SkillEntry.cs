/*
 * Makes the card for one skill, with its icon on the left and its texts on the right, for the hero
 * panel, the older popup and the job popup alike.
 */
namespace Halvorn.Content;

/// <summary>A skill's icon with its name and description.</summary>
internal static class SkillEntry
{
    public static readonly Template Template = new("SkillItem", () =>
    {
        // Each copy makes its own SkillItem, which serves both as the card's behaviour and as the
        // target of its click, so a card answers for its own skill.
        var skill = new SkillItem
        {
            icon = new Image { Name = "Icon", Size = (116, 116), Padding = 4, Background = Skins.Slot },
            titleLabel = new Heading { FontSize = 30 },
            descriptionLabel = new Paragraph { FontSize = Theme.Small, LineHeight = 1.35f },
        };
        var texts = new Column
        {
            Width = Fill,
            Gap = 2,
            Align = Anchor.TopLeft,
            Children = [skill.titleLabel, skill.descriptionLabel],
        };
        // The height is a minimum, which leaves room for a long description to make the card
        // taller.
        return new CardButton
        {
            Width = Fill,
            MinHeight = 164,
            Padding = (20, 12),
            Clicked = skill.ClickSkill,
            Behaviours = [skill],
            Children = [new Row { Width = Fill, Gap = 20, Children = [skill.icon, texts] }],
        };
    });
}
