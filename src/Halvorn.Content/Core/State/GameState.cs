/*
 * Builds the scene object that carries the DataBaseManager, filled from the GameData tables. Rows
 * go through Templates to become items, equipment, enemies, skills and levels, while chance tables
 * go through Weighted, Even and Rolls to become weighted lists. Looks, motions and basic attacks
 * come ready-made from their own classes. Everything is put together in one call to Build, so a
 * bad row shows up here rather than later in play.
 */
namespace Halvorn.Content;

/// <summary>The game state's object, with every table that it looks things up in.</summary>
public static class GameState
{
    public static SceneObject Build()
    {
        // ToList matters: the same item objects go both into the manager's table and into the
        // salvage lists of Rolls. A bare query would create a new set of items on every pass.
        var items = GameData.Items.Select(Templates.Item).ToList();
        var levels = new HeroLevelUpSO { levelUpSOList = [.. GameData.Levels.Select(Templates.Level)] };
        var names = GameData.Names;
        // Serves twice: the manager opens its tips through it, and it is also added to the scene
        // object below as a behaviour.
        var tips = new MyModularPopupOpener { popupPrefab = Dialogs.Message, Buttons = [new PopupButton("确定")] };
        // Buffs and debuffs come from one table. IsDebuff splits them into the second and third
        // arguments of the skill data, whose order therefore matters.
        var manager = new DataBaseManager
        {
            popupOpener = tips,
            stringDatas = new StringDatas(new StringDatasSO(GameData.Chinese), new StringDatasSO(GameData.English)),
            itemStaticDatas = items,
            equipmentStaticDatas = [.. GameData.Equipment.Select(Templates.Equipment)],
            enemyStaticDatas = [.. GameData.Enemies.Select(Templates.Enemy)],
            heroStaticDatas = [Templates.Hero()],
            heroQualityList = Weighted(GameData.Chances.HeroQuality),
            roleRaceList = Weighted(GameData.Chances.Race),
            roleJobList = Weighted(GameData.Chances.Job),
            randomAttritubeData = Rolls(items),
            levelupStaticDataObject = new() { levelUpDatas = levels },
            weaponEffectDataSO = new() { effectDataList = [.. GameData.Affixes.Select(Templates.Affix)] },
            roleNameStaticDataObject = new() { manNameList = Even(names.Men), womanNameList = Even(names.Women) },
            roleSkillStaticDataObject = new(
                GameData.Skills.Select(Templates.Skill),
                GameData.Buffs.Where(row => !row.IsDebuff).Select(Templates.Buff),
                GameData.Buffs.Where(row => row.IsDebuff).Select(Templates.Buff)),
            roleBaseAttackAbilityTemplate = CombatAbilities.ByWeapon,
            roleBaseAttackAbilityMagicTemplate = CombatAbilities.ByJob,
            enemysBaseAttackAbilityMagicTemplate = CombatAbilities.ByElement,
            enemyModelStaticDataObject = new() { enemyPrefabs = { enemyPrefabDic = EnemyModels.ByName() } },
            roleModelStaticDataObject = HeroLooks.Table(),
            playerHeadIcons = HeroLooks.HeadPictures,
            animationProfiles = HeroMotions.ByJob(),
            soundProfiles = HeroLooks.Sounds,
        };
        return new SceneObject("DataBaseManager") { Behaviours = [manager, tips] };
    }

    private static RandomAttritubeData Rolls(List<MyConsumableItem> items)
    {
        // The keys of a salvage table are item ids and the values are weights. First throws when
        // no item has the id, so each id named there must exist in GameData.Items.
        WeightedList<MyConsumableItem> Salvage(ItemQuality quality) =>
            new(GameData.Chances.Salvage[quality].Select(entry => (items.First(item => item.itemId == entry.Key), entry.Value)));

        return new RandomAttritubeData
        {
            dropQuality = Weighted(GameData.Chances.DropQuality),
            decNormalWeapon = Salvage(ItemQuality.Normal),
            decBestWeapon = Salvage(ItemQuality.Best),
            decRareWeapon = Salvage(ItemQuality.Rare),
            decEpicWeapon = Salvage(ItemQuality.Epic),
            decLegendWeapon = Salvage(ItemQuality.Legend),
            decGodWeapon = Salvage(ItemQuality.God),
        };
    }

    /// <summary>
    /// Keeps the numbers as they are, without scaling them to a sum: weights of 3 and 1 are passed
    /// on as 3 and 1.
    /// </summary>
    private static WeightedList<T> Weighted<T>(IReadOnlyDictionary<T, int> weights) =>
        new(weights.Select(entry => (entry.Key, entry.Value)));

    /// <summary>
    /// With weight 1 for every entry no name is favoured, but a name listed twice is passed on as
    /// two entries.
    /// </summary>
    private static WeightedList<string> Even(IEnumerable<string> names) => new(names.Select(name => (name, 1)));
}
