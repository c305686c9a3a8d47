namespace Halvorn.Shared;

/// <summary>What one hero wears.</summary>
public sealed class EquippedJsonData
{
    public int hu; // hero uid
    public List<int> eql = []; // piece uids by HeroEquipSlot, 0 for an empty slot
}
