/*
 * Builds captioned buttons for a hero's equipment slots. Column is the way in: it makes a new
 * button and caption for each slot it is given, and the private constructor wires the button to an
 * ItemWeaponButtonSlot and its popup opener. That slot component then handles the click on the
 * button and both actions in the popup.
 */
using static Halvorn.Shared.HeroEquipSlot;

namespace Halvorn.Content;

/// <summary>One of a hero's equipment slots, with the name of its part underneath.</summary>
internal sealed class EquipSlotButton : Button
{
    /// <summary>
    /// Array order is the order of the buttons in the column.
    /// </summary>
    public static readonly HeroEquipSlot[] Hands = [MainHand, OffHand, Ring1, Ring2];
    public static readonly HeroEquipSlot[] Clothes = [Head, Body, Cloak, Leg];

    private const float Side = 132;
    private const float IconInset = 12;

    /// <summary>
    /// The negative margin cancels an inset of IconInset: within an icon 108 wide (132 - 2 * 12),
    /// the cell is 132 again.
    /// </summary>
    private static readonly Template Cell =
        new("ItemCell", () => new ItemCell(Side) { IgnoresInput = true, Margin = -IconInset });

    private EquipSlotButton(HeroEquipSlot place)
    {
        (Name, Size, Background) = ($"Slot-{place}", (Side, Side), Skins.Slot);
        var slot = Add(new ItemWeaponButtonSlot
        {
            equipSlot = place,
            opener = Add(new MyModularPopupOpener
            {
                popupType = ItemPopupType.HeroEquipSlotWeapon,
                equipSlot = place,
                equipToPrefab = EquipPicker.Template,
                weaponDetailPrefab = ItemDetails.Piece,
            }),
            weaponBgIcon = AddChild(new Image(SlotIcons.For(place)) { Size = Stretch, Margin = 22 }),
            weaponIcon = AddChild(new Image { Size = Stretch, Margin = IconInset, Active = false }),
            weaponItemPrefab = Cell,
        });
        // Set only now because the handlers are methods of the slot, which cannot be named inside
        // its own initializer. The labels mean "exchange" and "take off".
        slot.opener.Buttons = [new("更换") { Clicked = slot.OpenExchangeEquip }, new("卸下") { Clicked = slot.UnEquip }];
        Clicked = slot.ClickEquipSlot;
    }

    public static Column Column(HeroEquipSlot[] slots) => new() { Gap = 6, Children = [.. slots.Select(Captioned)] };

    private static Column Captioned(HeroEquipSlot slot)
    {
        // A slot for which PartOf returns null throws here, so pass only slots that belong to a
        // part.
        var part = MyAPI.Utils.GetEquipPartStr(CharacterEquipment.PartOf(slot)!.Value);
        return new Column
        {
            Gap = 0,
            Children = [new EquipSlotButton(slot), new HudText(part) { FontSize = Theme.Small, Height = 34 }],
        };
    }
}
