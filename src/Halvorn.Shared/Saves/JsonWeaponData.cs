namespace Halvorn.Shared;

/// <summary>One piece of equipment, in the weapon file, in the server's weapon texts and in loot reports.</summary>
public sealed class JsonWeaponData
{
    public int uid;
    public int id; // template
    public int qu; // ItemQuality
    public int u;
    public int lo;
    public List<float> att = []; // attackMin, attackMax, armor, resist, str, inte, agi, con
    public List<float[]>? eff; // [affix level, effect code, value], or null without affixes
}
