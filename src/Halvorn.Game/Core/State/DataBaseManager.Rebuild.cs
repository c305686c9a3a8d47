/*
 * Turns server records into live game state: extra templates, the player's stacks, equipment
 * pieces and heroes. Templates and pieces start as a clone of a known template, whose fields the
 * record then overwrites. SyncServerItems has to run before SyncWeaponData, since a piece may rest
 * on a template that only the server defines. The lists of templates, pieces and heroes are
 * appended to and not cleared here, so running a sync twice adds its entries twice.
 */
namespace Halvorn;

public sealed partial class DataBaseManager
{
    /// <summary>Adds the server's own item templates, each a changed copy of one of ours.</summary>
    public void SyncServerItems(List<ServerItemsConfigAttr> entries)
    {
        foreach (var entry in entries)
        {
            if (entry.baseid < EquipmentRow.FirstId)
                AddServerItem(entry);
            else
                AddServerEquipment(entry);
        }
    }

    public void SyncItemsData(List<ServerUserDataItem>? items)
    {
        foreach (var stack in items?.Where(stack => stack.ct > 0) ?? [])
            AddStack(stack.itd, stack.ct);
    }

    public void SyncWeaponData(List<string>? texts)
    {
        foreach (var record in texts?.Select(Json.Read<JsonWeaponData>) ?? [])
        {
            // The clone supplies what the record does not carry. A record whose id is in neither
            // the shipped nor the server's templates yields no piece.
            if (GetStaticEquipmentInfoById(record.id)?.Clone() is not { } piece)
                continue;

            piece.uid = record.uid;
            piece.quality = (ItemQuality)record.qu;
            piece.baseStats.Attributes = record.att;
            piece.effList.AddRange(record.eff ?? []);
            weaponsList.Add(piece);
        }

        if (weaponsList.Count > 0)
            SaveWeaponData();
    }

    public void SyncHerosData(List<string> texts)
    {
        herosList.AddRange(texts.Select(text => BuildHero(Json.Read<JsonRoleData>(text))));
        if (herosList.Exists(hero => hero.level >= Limits.LevelForFamily))
            UISceneManager.Instance.familyMenu.Active = true;
        if (herosList.Count > 0)
            SaveHerosData();
    }

    /// <summary>The hero of a record, not yet one of the player's.</summary>
    public MyHeros BuildHero(JsonRoleData record)
    {
        var hero = GenerateHeroDataBaseonHeroTemplateData();
        (hero.uid, hero.roleName, hero.level) = (record.uid, record.n, record.lv);
        (hero.nature, hero.race, hero.sex) = ((RoleNature)record.na, (RoleRace)record.ra, (RoleSex)record.s);
        (hero.quality, hero.job, hero.jobLevel) = ((HeroQuality)record.q, (RoleJob)record.j, record.jl);
        (hero.modelType, hero.modularData) = (record.mt, record.md);
        // The setter wants eight values, but a hero's record has only the last four, so attack,
        // armour and resistance are filled with 1. An att of [5, 6, 7, 8] gives str 5, inte 6, agi
        // 7 and con 8.
        hero.baseStats.Attributes = [1, 1, 1, 1, .. record.att];
        hero.baseStats.attackSpeed = hero.baseStats.moveSpeed = hero.baseStats.range = 1;
        foreach (var skill in record.sk)
            hero.AddSkill(skill[0], skill[1]);

        hero.InitRaceAndJobAttritube();
        hero.CalculateAllEquipedStats();
        return hero;
    }

    private static ServerConfigItemData Redefine(MyItem copy, ServerItemsConfigAttr entry)
    {
        var config = Json.Read<ServerConfigItemData>(entry.attr);
        copy.itemId = entry.itemid;
        (copy.itemName, copy.description, copy.quality) = (config.itn, config.de, (ItemQuality)config.q);
        return config;
    }

    private void AddServerItem(ServerItemsConfigAttr entry)
    {
        // Only the shipped templates are searched, so one server item cannot be the base of
        // another. An entry with an unknown base is skipped.
        if (itemStaticDatas.Find(item => item.itemId == entry.baseid)?.Clone() is not { } item)
            return;

        var config = Redefine(item, entry);
        (item.type, item.ft) = ((ItemType)config.ty, config.ft);
        itemServerStaticDatas.Add(item);
    }

    private void AddServerEquipment(ServerItemsConfigAttr entry)
    {
        if (equipmentStaticDatas.Find(piece => piece.itemId == entry.baseid)?.Clone() is not { } piece)
            return;

        var config = Redefine(piece, entry);
        piece.levelRequire = config.lr;
        // Without att the piece keeps the attributes and the rp of its base; the entry's rp is
        // looked at only together with att.
        if (config.att != null)
        {
            piece.baseStats.Attributes = config.att;
            piece.rp = config.rp?.ToList() ?? piece.rp;
        }

        equipmentServerStaticDatas.Add(piece);
    }
}
