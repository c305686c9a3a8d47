namespace Halvorn;

/// <summary>An item's template, or an owned copy of one.</summary>
public abstract class MyItem
{
    public Picture? icon;
    public int itemId;
    public string itemName = "";
    public string description = "";
    public ItemType type;
    public ItemQuality quality;
    public int levelRequire;

    /// <summary>How a consumable is used; 0 or less cannot be used from the bag.</summary>
    public int ft;

    public int maxStackSize;
}

/// <summary>A stack of a consumable or material.</summary>
public sealed class MyConsumableItem : MyItem
{
    public int curAmount;

    public MyConsumableItem Clone() => (MyConsumableItem)MemberwiseClone();
}

/// <summary>A kind and an amount: a requirement's code and value, or an item's id and count.</summary>
public readonly record struct InventoryItem(int ty, int val);

/// <summary>An affix as the server's pools list it.</summary>
public readonly record struct EquipAffixStrc(int affixLevel, int affixType, float affixVal);

/// <summary>A buff that a piece's template can name.</summary>
public readonly record struct EquipBuffAbility(int _id, int _mode, float _rate, int _valType, float _valRate, int _dt);
