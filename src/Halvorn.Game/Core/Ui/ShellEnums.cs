namespace Halvorn;

/// <summary>The network overlays, one for each canvas.</summary>
public enum ShowSceneLoadingType
{
    Main,
    Fight,
    FamilyLand,
}

/// <summary>What a <see cref="MyModularPopupOpener"/> fills its popup with, and what the player may do there.</summary>
public enum ItemPopupType
{
    Inventory,
    HeroEquipSlotWeapon,
    TroopMode,
    HeroOnlyPreview,
    HeroPreviewAndHire,
}
