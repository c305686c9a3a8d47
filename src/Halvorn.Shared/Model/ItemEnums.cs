namespace Halvorn.Shared;

/// <summary>The kind of an item, which picks its tab in the bag.</summary>
public enum ItemType
{
    Useable,
    Equipment,
    Stuff,
    Misson,
}

/// <summary>The rarity of an item.</summary>
public enum ItemQuality
{
    Trash,
    Normal,
    Best,
    Rare,
    Epic,
    Legend,
    God,
}

/// <summary>Where a piece is worn.</summary>
public enum EquipmentPart
{
    MainHand,
    OffHand,
    Head,
    Body,
    Cloak,
    Leg,
    Ring,
}

/// <summary>A hero's eight places for equipment.</summary>
public enum HeroEquipSlot
{
    MainHand,
    OffHand,
    Head,
    Body,
    Cloak,
    Leg,
    Ring1,
    Ring2,
}

/// <summary>Picks a unit's base attack and animations.</summary>
public enum RoleWeaponType
{
    None,
    Unarmed,
    OneHandMelee,
    TwoHandBow,
    TwoHandDagger,
    TwoHandMelee,
    TwoHandStaff,
}

/// <summary>Whether armour or resistance reduces a hit.</summary>
public enum DamageType
{
    Physical,
    Magic,
}

/// <summary>The things that a piece may ask of its wearer, as the item popup names them.</summary>
public enum RequireType
{
    Level,
    Job,
    Race,
    Str,
    Int,
    Con,
    Agi,
}

/// <summary>The pieces on which an affix may appear.</summary>
public enum WeaponEffectPartType
{
    None,
    All,
    Weapon,
    Offhand,
    Equip,
}
