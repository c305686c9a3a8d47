using static Halvorn.Shared.HeroEquipSlot;

namespace Halvorn;

// The slot buttons and the automatic equipping.
public abstract partial class HeroSheet
{
    private static readonly HeroEquipSlot[] SlotsInEquippingOrder = [MainHand, OffHand, Head, Body, Cloak, Leg, Ring1, Ring2];

    public List<ItemWeaponButtonSlot> weaponSlotList = [];

    /// <summary>Fills every slot with the best free piece that the hero can use.</summary>
    public void AutoEquipAll()
    {
        var equipped = SlotsInEquippingOrder.Sum(EquipBest);
        State.PopupTip(equipped == 0 ? "noequip" : "equipdone");
        if (equipped > 0)
            OnAutoEquipped();
    }

    /// <summary>Puts a piece on, unless the worn one is at least as good.</summary>
    /// <returns>1 when it was put on, else 0.</returns>
    public int EquipTo(MyEquipableItem item, HeroEquipSlot slot)
    {
        if (State.CheckHeroEquipSlot(heroData, slot)?.GetFightingScore() >= item.GetFightingScore())
            return 0;

        State.SetEquipmentToHero(heroData, item, slot);
        return 1;
    }

    protected virtual int EquipBest(HeroEquipSlot slot)
    {
        var candidate = State.GetBestFitWeaponForHero(heroData, slot);
        Log.Info(candidate == null ? $"No free piece for {slot}." : $"Best free piece for {slot}: {candidate.itemName}");
        return candidate == null ? 0 : EquipTo(candidate, slot);
    }

    protected virtual void OnAutoEquipped()
    {
    }

    protected abstract void OnEquipmentChanged(bool putOn);

    protected virtual void SetSlotWeaponData(HeroEquipSlot slot, MyEquipableItem item)
    {
        if (ButtonOf(slot) is not { } button)
            return;

        button.SetWeaponData(item);
        button.opener.Describe(item);
        ShowOffHand();
    }

    protected ItemWeaponButtonSlot? ButtonOf(HeroEquipSlot slot) => weaponSlotList.Find(button => button.GetSlotType() == slot);

    private void ShowWornPieces()
    {
        weaponSlotList = [.. Object.GetAllInChildren<ItemWeaponButtonSlot>()];

        // A preview has no slots, and asking for the pieces of a hero who is not hired would make a record for it.
        foreach (var button in weaponSlotList)
        {
            button.opener.InitHeroData(heroData);
            if (State.CheckHeroEquipSlot(heroData, button.equipSlot) is { } piece)
                SetSlotWeaponData(button.equipSlot, piece);
        }
    }

    /// <summary>An empty off hand shows a two-hand weapon greyed.</summary>
    private void ShowOffHand()
    {
        if (ButtonOf(OffHand) is not { weaponData: null } offHand)
            return;

        if (ButtonOf(MainHand)?.GetWeaponData() is { needTwoHand: true } weapon)
            offHand.SetOffHandMode(weapon.icon);
        else
            offHand.SetOneHandMode();
    }

    private void MyEventHandler_UpdateEquipWeapon(MyEquipableItem item, MyHeros hero, HeroEquipSlot slot)
    {
        SetSlotWeaponData(slot, item);
        ResetLabels();
        OnEquipmentChanged(putOn: true);
    }

    private void MyEventHandler_UpdateUnEquipWeapon(MyEquipableItem item, int heroUid, HeroEquipSlot slot)
    {
        foreach (var button in weaponSlotList.Where(button => button.GetWeaponData() == item))
        {
            button.SetWeaponData(null);
            button.opener.ClaerItemData();
        }

        ShowOffHand();
        ResetLabels();
        OnEquipmentChanged(putOn: false);
    }
}
