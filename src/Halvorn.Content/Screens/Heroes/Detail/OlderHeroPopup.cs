/*
 * Builds a hero popup without a model, in which equipment, figures and skills stand side by side
 * above a row of buttons. MyPopupHeroDetail owns the actions and the parents for its lines and
 * skills; the window carries it as a behaviour and shows the same widgets.
 */
namespace Halvorn.Content;

/// <summary>The older hero popup: figures, slots and skills side by side, without a model.</summary>
public static class OlderHeroPopup
{
    public static readonly Template Template = new("PopupHeroDetail", () =>
    {
        // Made before the window, because the clicks and the layout below both use the widgets
        // held in its fields.
        var sheet = new MyPopupHeroDetail
        {
            attLabelPrefab = new("Line", () => new HudText { FontSize = 30 }),
            attLabelParentTransform = new Well { Size = (440, Fill), Align = Anchor.Left },
            skillItemPrefab = SkillEntry.Template,
            skillItemParentTransform = new Well { Height = Fill },
            levelupBtn = new PrimaryButton("升级") { Name = "LevelUp" },
            changeJobBtn = new PrimaryButton("转职") { Name = "ChangeJob" },
            levelupJobBtn = new PrimaryButton("升职") { Name = "Promote" },
        };
        sheet.levelupBtn.Clicked = sheet.LevelUp;
        sheet.changeJobBtn.Clicked = sheet.ChangeJob;
        sheet.levelupJobBtn.Clicked = sheet.LevelUpJob;

        // Bound to the sheet by its click alone; unlike the other three buttons it is not stored
        // in one of the sheet's fields.
        var autoEquip = new SecondaryButton("一键装备") { Name = "AutoEquip", Clicked = sheet.AutoEquipAll };
        var (hands, clothes) = (EquipSlotButton.Column(EquipSlotButton.Hands), EquipSlotButton.Column(EquipSlotButton.Clothes));
        return new Window("英雄详情")
        {
            Width = 1560,
            Behaviours = [new Popup(), sheet],
            Children =
            [
                new Row
                {
                    // The figures keep a width of 440, and the skills fill the same height beside
                    // them.
                    Size = (Fill, 690),
                    Gap = 24,
                    Children = [hands, clothes, sheet.attLabelParentTransform, sheet.skillItemParentTransform],
                },
                new Row { Gap = 40, Children = [autoEquip, sheet.levelupBtn, sheet.changeJobBtn, sheet.levelupJobBtn] },
            ],
        };
    });
}
