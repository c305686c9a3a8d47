namespace Halvorn.Content;

/// <summary>The popup from which a hero's slot is filled. Its size puts the first cell where the tutorial points.</summary>
public static class EquipPicker
{
    public static readonly Template Template = new("PopupEquipForHero", () =>
    {
        var prompt = new BodyText { Height = 42, FontSize = 30, Plain = true };
        return new Window("选择装备")
        {
            Size = (1080, 792),
            Gap = 8,
            Behaviours = [new Popup(), new MyPopupInventoryEquipForHero { promptLabel = prompt }],
            Children = [prompt, new ItemList(InventoryListType.JustEquipForHeroDetail, emptyText: "", gap: 32)],
        };
    });
}
