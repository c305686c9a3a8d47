namespace Halvorn;

/// <summary>An opener that fills its popup with an item or a hero.</summary>
public sealed partial class MyModularPopupOpener : ModularPopupOpener
{
    public MyItem? itemData;
    public MyHeros? heroData;
    public ItemPopupType popupType;

    public override void OpenPopup()
    {
        var popup = Open(prepare: null);
        FillWithItem(popup);
        FillWithHero(popup);
    }

    public void InitItemData(MyItem item) => itemData = item;

    public void InitHeroData(MyHeros hero) => heroData = hero;

    public void SetPopupType(ItemPopupType type) => popupType = type;

    public MyHeros? GetHeroData() => heroData;

    public void ClaerItemData() => itemData = null;

    partial void FillWithItem(SceneObject popup);

    partial void FillWithHero(SceneObject popup);
}
