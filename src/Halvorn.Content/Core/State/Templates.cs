/*
 * Maps one table row to one template object per call, adding the icon, model or effect that
 * belongs to the row. GameState.Build runs these methods over whole tables, and they keep no state
 * between calls. Most values are copied straight across; those that are the same for every row,
 * such as stack sizes and the enemies' attack speed, are set here instead of in the tables.
 */
namespace Halvorn.Content;

/// <summary>Joins the rows of the tables with their art into the templates that the rules copy.</summary>
internal static class Templates
{
    /// <summary>
    /// Applies to consumable items only; Equipment sets a stack size of 1.
    /// </summary>
    private const int LargestStack = 999;

    /// <summary>
    /// The hero has no table row. Level, speeds and range start at 1, and the other fields keep the
    /// defaults of their types.
    /// </summary>
    public static MyHeros Hero() => new() { level = 1, baseStats = { attackSpeed = 1, moveSpeed = 1, range = 1 } };

    /// <summary>
    /// GameState.Rolls finds salvage items by the itemId set here and takes the first match, so a
    /// duplicate id would hide the later item.
    /// </summary>
    public static MyConsumableItem Item(ItemRow row) => new()
    {
        icon = ItemIcons.For(row),
        itemId = row.Id,
        itemName = row.Name,
        description = row.Description,
        type = row.Type,
        quality = row.Quality,
        ft = row.UseType,
        maxStackSize = LargestStack,
    };

    /// <summary>
    /// The type is fixed rather than read from the row. The keys of Requires are cast to int to
    /// serve as item ids, each with its value as the amount, and a row without requirements gives
    /// an empty list.
    /// </summary>
    public static MyEquipableItem Equipment(EquipmentRow row) => new()
    {
        icon = EquipmentArt.Icon(row),
        weaponPrefab = EquipmentArt.Model(row),
        itemId = row.Id,
        itemName = row.Name,
        description = row.Description,
        type = ItemType.Equipment,
        quality = row.Quality,
        levelRequire = row.Level,
        maxStackSize = 1,
        equipmentPart = row.Part,
        roleWeaponType = row.WeaponType,
        needTwoHand = row.TwoHanded,
        damageType = row.DamageType,
        baseStats = { Attributes = row.Stats.ToArray(), attackSpeed = row.AttackSpeed },
        rp = [.. row.RandomPoints],
        requireJob = [.. row.Jobs],
        requireType = [.. row.Requires.Select(need => new InventoryItem((int)need.Key, need.Value))],
    };

    /// <summary>
    /// The weapon is optional: when FindEquipment returns null for row.Weapon, the enemy gets no
    /// weapon model and the type None. The job comes from EnemyRow itself, not from the single row,
    /// so all enemies share it.
    /// </summary>
    public static MyEnemy Enemy(EnemyRow row) => new()
    {
        roleId = row.Id,
        roleName = row.Name,
        level = row.Level,
        job = EnemyRow.Job,
        isBoss = row.IsBoss,
        Icon = EnemyModels.Portrait(row),
        EnemyPrefab = EnemyModels.For(row),
        enemyBodyType = row.BodyType,
        atkRange = row.Range,
        baseRangeAbilityIdx = row.BoltIndex,
        damageType = row.DamageType,
        weaponPrefab = GameData.FindEquipment(row.Weapon) is { } weapon ? EquipmentArt.Model(weapon) : null,
        weaponType = GameData.FindEquipment(row.Weapon)?.WeaponType ?? RoleWeaponType.None,
        needToScale = row.Scale,
        violentTime = row.Berserk,
        baseStats = { Attributes = row.Stats.ToArray(), attackSpeed = 1 },
    };

    /// <summary>
    /// Level data is built by index, from 0 to LevelCount - 1: with a count of 3, row.ToArray is
    /// called with 0, 1 and 2, and FromRow turns each result into one entry. The first level
    /// therefore sits at index 0.
    /// </summary>
    public static MySkill Skill(SkillRow row) => new()
    {
        Icon = SkillIcons.For(row),
        skId = row.Id,
        skName = row.Name,
        skDes = row.Description,
        animationIdx = row.Animation,
        skillAttackDistance = row.Range,
        skillAbilityTemplate = CombatAbilities.OfSkill(row),
        hitEffectPrefab = CombatEffects.HitOf(row),
        debuffEffectPrefab = CombatEffects.LingeringOf(row),
        skillLevelData = [.. Enumerable.Range(0, SkillRow.LevelCount).Select(row.ToArray).Select(SkillLevelData.FromRow)],
    };

    public static MyBuff Buff(BuffRow row) => new()
    {
        Icon = SkillIcons.For(row),
        buffId = row.Id,
        buffName = row.Name,
        des = row.Description,
        effectPrefab = CombatEffects.OfBuff(row),
    };

    public static LevelUpData Level(LevelRow row) => new()
    {
        level = row.Level,
        needExp = row.Exp,
        needGold = row.Gold,
        needItems = [.. row.Items.Select(need => new JsonItemData { id = need.Key, ct = need.Value })],
    };

    /// <summary>
    /// The arguments are positional, and the last three are all texts or a part, so compare them
    /// with the constructor before changing their order.
    /// </summary>
    public static WeaponEffectData Affix(AffixRow row) => new((int)row.Effect, row.Part, row.Name, row.AffixText, row.Text);
}
