namespace Halvorn;

/// <summary>The eight slots of a hero.</summary>
public sealed class CharacterEquipment
{
    private MyEquipableItem?[] slots = new MyEquipableItem?[Enum.GetValues<HeroEquipSlot>().Length];

    public MyEquipableItem? MainHand => this[HeroEquipSlot.MainHand];

    public MyEquipableItem? Offhand => this[HeroEquipSlot.OffHand];

    public MyEquipableItem? Head => this[HeroEquipSlot.Head];

    public MyEquipableItem? Body => this[HeroEquipSlot.Body];

    public MyEquipableItem? Cloak => this[HeroEquipSlot.Cloak];

    public MyEquipableItem? Leg => this[HeroEquipSlot.Leg];

    public MyEquipableItem? Ring1 => this[HeroEquipSlot.Ring1];

    public MyEquipableItem? Ring2 => this[HeroEquipSlot.Ring2];

    /// <summary>The worn pieces, in the order of their slots.</summary>
    public IEnumerable<MyEquipableItem> Worn => slots.OfType<MyEquipableItem>();

    /// <summary>A slot that does not exist is empty and stays so.</summary>
    public MyEquipableItem? this[HeroEquipSlot slot]
    {
        get => slots.ElementAtOrDefault((int)slot);
        set
        {
            if (Enum.IsDefined(slot))
                slots[(int)slot] = value;
        }
    }

    /// <summary>The part that a slot takes; none for a slot that does not exist.</summary>
    public static EquipmentPart? PartOf(HeroEquipSlot slot) =>
        Enum.IsDefined(slot) ? (EquipmentPart)Math.Min((int)slot, (int)EquipmentPart.Ring) : null;

    public static bool IsMainHand(MyEquipableItem? piece) => piece is null or { equipmentPart: EquipmentPart.MainHand };

    public static bool IsOffHand(MyEquipableItem? piece) => piece is null or { equipmentPart: EquipmentPart.OffHand };

    public static bool IsHead(MyEquipableItem? piece) => piece is null or { equipmentPart: EquipmentPart.Head };

    public static bool IsBody(MyEquipableItem? piece) => piece is null or { equipmentPart: EquipmentPart.Body };

    public static bool IsCloak(MyEquipableItem? piece) => piece is null or { equipmentPart: EquipmentPart.Cloak };

    public static bool IsLeg(MyEquipableItem? piece) => piece is null or { equipmentPart: EquipmentPart.Leg };

    public static bool IsRing(MyEquipableItem? piece) => piece is null or { equipmentPart: EquipmentPart.Ring };

    /// <summary>Slots of its own that hold the same pieces.</summary>
    public CharacterEquipment Clone() => new() { slots = [.. slots] };
}
