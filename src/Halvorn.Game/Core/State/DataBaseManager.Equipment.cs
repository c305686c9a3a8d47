/*
 * Records who wears what in two places: heroEquippedList holds item uids per hero and is what gets
 * saved, while each hero's Equipment holds the pieces themselves. SetEquipmentToHero and
 * SetUnEquipmentFromHero change both, recompute the hero's stats and raise an event. In a record
 * the number of the slot is the index into eql, and 0 marks an empty slot. The methods that
 * propose pieces read the same records to leave out whatever somebody already wears.
 */
namespace Halvorn;

public sealed partial class DataBaseManager
{
    /// <summary>For each hero, the uid of the piece in each slot.</summary>
    public List<EquippedJsonData> heroEquippedList = [];

    /// <summary>The piece with which the item popup compares.</summary>
    public MyEquipableItem? storedTempLastEquip;

    public void CreateHeroEquipList(int heroUid) => GetHeroEquippedList(heroUid);

    /// <summary>The hero's record, which is made when it is missing.</summary>
    public EquippedJsonData GetHeroEquippedList(int heroUid)
    {
        // The caller gets the live record, so writing to its eql changes the list directly. A
        // missing record is added and saved at once, which means that even a lookup can write the
        // file.
        if (heroEquippedList.Find(record => record.hu == heroUid) is { } known)
            return known;

        heroEquippedList.Add(NewPlayer.NothingEquipped(heroUid));
        SaveEquippedList();
        return heroEquippedList[^1];
    }

    public void RemoveHeroEquipList(int heroUid)
    {
        if (heroEquippedList.RemoveAll(record => record.hu == heroUid) > 0)
            SaveEquippedList();
    }

    /// <summary>The uid of the hero who wears the piece, or 0.</summary>
    public int CheckEquipIsInEquippedList(int itemUid) => RecordHolding(itemUid)?.hu ?? 0;

    /// <summary>Every entry of every record, zeros included.</summary>
    public List<int> GetUsedWeaponList() => [.. heroEquippedList.SelectMany(record => record.eql)];

    /// <summary>
    /// A slot for which PartOf gives no part accepts any piece.
    /// </summary>
    public bool CheckEquipIfFitSlot(MyEquipableItem equip, HeroEquipSlot equipSlot) =>
        CharacterEquipment.PartOf(equipSlot) is not { } part || part == equip.equipmentPart;

    /// <summary>Puts a piece into a slot, replacing whatever is there.</summary>
    public bool EquipmentToHero(
        MyHeros hero, MyEquipableItem equip, HeroEquipSlot equipSlot, bool needSaveData, bool needCalAllEquipPart)
    {
        if (!CheckEquipIfFitSlot(equip, equipSlot))
        {
            Log.Warning($"装备部位出错！装备名：{equip.itemName}  部位：{equipSlot}");
            return false;
        }

        // The piece that was here needs no step of its own. Once its uid is overwritten in the
        // record, no record holds it and it counts as free. Without needSaveData only the live
        // equipment changes and the record stays as it was.
        hero.Equipment[equipSlot] = equip;
        if (needSaveData)
        {
            GetHeroEquippedList(hero.uid).eql[(int)equipSlot] = equip.uid;
            SaveEquippedList();
        }

        // The stats are recomputed before the event, so listeners read the new values.
        if (needCalAllEquipPart)
            hero.CalculateAllEquipedStats();
        MyEventHandler.CallUpdateEquipWeapon(equip, hero, equipSlot);
        return true;
    }

    public void SetEquipmentToHero(MyHeros? hero, MyEquipableItem? equip, HeroEquipSlot equipSlot)
    {
        if (hero != null && equip != null)
            EquipmentToHero(hero, equip, equipSlot, needSaveData: true, needCalAllEquipPart: true);
        else
            PopupTip("eqerror");
    }

    /// <summary>
    /// An unknown uid becomes null in the lookup, and the overload above answers that with the
    /// error tip.
    /// </summary>
    public void SetEquipmentToHero(int heroUid, int itemUid, HeroEquipSlot equipSlot) =>
        SetEquipmentToHero(GetHeroByUid(heroUid), GetWeaponByUid(itemUid), equipSlot);

    public void UnEquipmentFromHero(MyHeros hero, HeroEquipSlot equipSlot) => hero.Equipment[equipSlot] = null;

    public void SetUnEquipmentFromHero(int weaponUid, HeroEquipSlot equipSlot, bool needSave = true)
    {
        if (RecordHolding(weaponUid) is not { } record || GetWeaponByUid(weaponUid) is not { } piece)
            return;

        // The record is cleared wherever the uid is found, but the live equipment is cleared at
        // equipSlot, so the caller must pass the slot that the piece is really in.
        record.eql[record.eql.IndexOf(weaponUid)] = 0;
        if (GetHeroByUid(record.hu) is { } wearer)
            UnEquipmentFromHero(wearer, equipSlot);
        CalculateHeroEquipedStats(record.hu);
        if (needSave)
            SaveEquippedList();
        MyEventHandler.CallUpdateUnEquipWeapon(piece, record.hu, equipSlot);
    }

    public void CalculateHeroEquipedStats(int heroUid) => GetHeroByUid(heroUid)?.CalculateAllEquipedStats();

    public MyEquipableItem? CheckHeroEquipSlot(MyHeros heroData, HeroEquipSlot slot) =>
        GetHeroEquippedList(heroData.uid).eql[(int)slot] is > 0 and var uid ? GetWeaponByUid(uid) : null;

    /// <summary>Whether the hero meets the piece's demands by its own level, job and attributes.</summary>
    public bool CheckWeaponCanUse(MyHeros heroData, MyEquipableItem weapon) =>
        heroData.level >= weapon.levelRequire
        && (weapon.requireJob.Count == 0 || weapon.requireJob.Contains(heroData.job))
        && weapon.requireType.TrueForAll(requirement => Meets(heroData, requirement));

    /// <summary>The free pieces of a part that the hero may wear.</summary>
    public List<MyEquipableItem> GetWeaponByEquipSlot(MyHeros heroData, EquipmentPart equipPart) => weaponsList.FindAll(piece =>
        piece.equipmentPart == equipPart && CheckEquipIsInEquippedList(piece.uid) == 0 && CheckWeaponCanUse(heroData, piece));

    public MyEquipableItem? GetBestFitWeaponForHero(MyHeros heroData, HeroEquipSlot equipSlot) =>
        CharacterEquipment.PartOf(equipSlot) is { } part ? GetBestWeaponByPart(heroData, part) : null;

    /// <summary>
    /// Gives null when no free piece of the part suits the hero, since MaxBy returns null for an
    /// empty list of objects.
    /// </summary>
    public MyEquipableItem? GetBestWeaponByPart(MyHeros heroData, EquipmentPart part) =>
        GetWeaponByEquipSlot(heroData, part).MaxBy(piece => piece.GetFightingScore());

    /// <summary>
    /// Attributes are minimums and race must match exactly: a Str demand of 30 lets in 30 but not
    /// 29. The test reads baseStats, and a kind of demand not listed here counts as met.
    /// </summary>
    private static bool Meets(MyHeros hero, InventoryItem requirement) => (WearRequirement)requirement.ty switch
    {
        WearRequirement.Str => hero.baseStats.str >= requirement.val,
        WearRequirement.Int => hero.baseStats.inte >= requirement.val,
        WearRequirement.Con => hero.baseStats.con >= requirement.val,
        WearRequirement.Agi => hero.baseStats.agi >= requirement.val,
        WearRequirement.Race => (int)hero.race == requirement.val,
        _ => true,
    };

    /// <summary>
    /// Ask only with a real uid. 0 would match the first record that has an empty slot.
    /// </summary>
    private EquippedJsonData? RecordHolding(int itemUid) => heroEquippedList.Find(record => record.eql.Contains(itemUid));
}
