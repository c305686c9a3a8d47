namespace Halvorn;

/// <summary>The popup that offers the free pieces for one slot of one hero. It closes once any piece is put on.</summary>
public sealed class MyPopupInventoryEquipForHero : Behaviour
{
    public List<MyEquipableItem> canUsedWeaponList = [];
    public MyHeros? heroData;
    public HeroEquipSlot slot;

    /// <summary>Says whose slot is being filled.</summary>
    public required Label promptLabel;

    protected override void OnStart()
    {
        if (heroData != null && CharacterEquipment.PartOf(slot) is { } part)
            promptLabel.Text = $"为 {heroData.roleName} 挑选{MyAPI.Utils.GetEquipPartStr(part)}装备";
        UISceneManager.Instance.StartTutorUpTo(TutorialSteps.PickWeapon);
    }

    protected override void OnEnable() => MyEventHandler.UpdateEquipWeapon += MyEventHandler_UpdateEquipWeapon;

    protected override void OnDisable() => MyEventHandler.UpdateEquipWeapon -= MyEventHandler_UpdateEquipWeapon;

    private void MyEventHandler_UpdateEquipWeapon(MyEquipableItem piece, MyHeros hero, HeroEquipSlot equipSlot) =>
        Object.Require<Popup>().Close();
}
