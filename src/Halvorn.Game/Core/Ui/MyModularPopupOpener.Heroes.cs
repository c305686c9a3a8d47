/*
 * Gives the popup opener a hero to show. Describe stores it for FillWithHero, which fills the
 * detail panel and trims its buttons by popup type, while the job popups are filled right after
 * opening.
 */
namespace Halvorn;

public sealed partial class MyModularPopupOpener
{
    /// <summary>Takes the hero, and from it the popup's texts.</summary>
    public void Describe(MyHeros hero)
    {
        heroData = hero;
        (Title, Caption) = (hero.roleName, $"品质：{hero.quality}");
    }

    public void OpenChangeJob(MyHeros hero) => OpenJobPopup(hero, LevelupType.ChangeJob);

    public void OpenLevelupJob(MyHeros hero) => OpenJobPopup(hero, LevelupType.LevelupJob);

    private void OpenJobPopup(MyHeros hero, LevelupType step)
    {
        heroData = hero;
        Open(prepare: null).Get<PopupChangeJob>()?.InitDatas(hero, step);
    }

    /// <summary>
    /// Does nothing without a hero or a detail panel. HeroPreviewAndHire passes two of the tests:
    /// the controls are hidden first, then the hire button is shown.
    /// </summary>
    partial void FillWithHero(SceneObject popup)
    {
        if (heroData == null || popupType == ItemPopupType.HeroEquipSlotWeapon || popup.Get<PanelHeroDetail>() is not { } panel)
            return;

        panel.InitHeroData(heroData);
        if (popupType == ItemPopupType.TroopMode)
            panel.HideFireButton();
        if (popupType is ItemPopupType.HeroOnlyPreview or ItemPopupType.HeroPreviewAndHire)
            panel.HideAllInteractable();
        if (popupType == ItemPopupType.HeroPreviewAndHire)
            panel.ShowHireButton();
    }
}
