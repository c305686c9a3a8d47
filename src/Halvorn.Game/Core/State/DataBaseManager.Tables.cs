/*
 * Holds the templates and lookup tables that the rest of the game state is built from, and finds
 * entries in them by id, job, weapon type or index. The required tables must be supplied when the
 * manager is created; the server's templates arrive later in lists of their own and are searched
 * after the shipped ones. Lookups by id give null when nothing matches, while most lookups of
 * pictures, sounds and attacks fall back to a default entry.
 */
using static Halvorn.Shared.RoleJob;

namespace Halvorn;

public sealed partial class DataBaseManager
{
    /// <summary>
    /// A position in animationProfiles, which therefore needs at least five entries for the
    /// fallback to work.
    /// </summary>
    private const int FallbackAnimationProfile = 4;

    public required List<MyConsumableItem> itemStaticDatas;
    public required List<MyEquipableItem> equipmentStaticDatas;
    public required List<MyEnemy> enemyStaticDatas;

    /// <summary>The first one is the template of every hero.</summary>
    public required List<MyHeros> heroStaticDatas;

    public required WeightedList<HeroQuality> heroQualityList;
    public required WeightedList<RoleRace> roleRaceList;
    public required WeightedList<RoleJob> roleJobList;
    public required IReadOnlyList<Picture> playerHeadIcons;
    public required IReadOnlyList<RoleAnimationProfile> animationProfiles;
    public required IReadOnlyList<SoundProfile> soundProfiles;
    public required IReadOnlyDictionary<RoleWeaponType, Ability> roleBaseAttackAbilityTemplate;
    public required IReadOnlyDictionary<RoleJob, Ability> roleBaseAttackAbilityMagicTemplate;
    public required IReadOnlyList<Ability> enemysBaseAttackAbilityMagicTemplate;
    public required RoleNameStaticData roleNameStaticDataObject;
    public required RoleSkillStaticData roleSkillStaticDataObject;
    public required RoleModelStaticData roleModelStaticDataObject;
    public required EnemyModelStaticData enemyModelStaticDataObject;
    public required HeroLevelUpStaticData levelupStaticDataObject;
    public required RandomAttritubeData randomAttritubeData;
    public required StringDatas stringDatas;
    public required WeaponEffectDataSO weaponEffectDataSO;
    /// <summary>
    /// This object and the ones below are built along with the manager. Being readonly fixes the
    /// reference only, so entries can still be added to the lists.
    /// </summary>
    public readonly ServerInfoData serverInfoData = new();
    public readonly FmStaticData fmStaticDataObject = new();
    public readonly List<MyFightMap> fightMapDatas = [];

    /// <summary>Templates that the server adds at login.</summary>
    public readonly List<MyConsumableItem> itemServerStaticDatas = [];

    /// <inheritdoc cref="itemServerStaticDatas"/>
    public readonly List<MyEquipableItem> equipmentServerStaticDatas = [];

    public StringDatas GetStringData() => stringDatas;

    /// <summary>
    /// A shipped template wins over a server one with the same id. The result is the shared
    /// template itself, so clone it before changing anything for one owner.
    /// </summary>
    public MyConsumableItem? GetStaticItemDetailById(int _itemId) =>
        itemStaticDatas.Concat(itemServerStaticDatas).FirstOrDefault(item => item.itemId == _itemId);

    /// <summary>
    /// Searches in the same order as the item lookup. SyncWeaponData clones the result before it
    /// writes a record's values into it.
    /// </summary>
    public MyEquipableItem? GetStaticEquipmentInfoById(int weaponId) =>
        equipmentStaticDatas.Concat(equipmentServerStaticDatas).FirstOrDefault(piece => piece.itemId == weaponId);

    /// <summary>The template of an id of either kind, or none.</summary>
    public MyItem? GetStaticItemOrEquipment(int id) =>
        id < EquipmentRow.FirstId ? GetStaticItemDetailById(id) : GetStaticEquipmentInfoById(id);

    public MyEnemy? GetEnemyDataById(int enemyId) => enemyStaticDatas.Find(enemy => enemy.roleId == enemyId);

    public Template? GetCustomEnemyPrefab(string prefabName) => enemyModelStaticDataObject.GetEnemyPrefabByName(prefabName);

    public FmDesignData? GetFmData(int fmId) => fmStaticDataObject.GetFmData(fmId);

    public Picture GetHeadPic() => GetHeadPicByIdx(playerData.pic);

    /// <summary>Pictures count from 1; an unknown number shows the first.</summary>
    public Picture GetHeadPicByIdx(int picIdx) => playerHeadIcons.ElementAtOrDefault(picIdx - 1) ?? playerHeadIcons[0];

    /// <summary>
    /// Gives null for a weapon type without a profile, unlike the lookup by job, which has a
    /// fallback.
    /// </summary>
    public RoleAnimationProfile? GetRoleAnimationProfile(RoleWeaponType weaponType) =>
        animationProfiles.FirstOrDefault(profile => profile.roleWeaponType == weaponType);

    public RoleAnimationProfile GetRoleAnimationProfileByJob(RoleJob job, RoleWeaponType weaponType) =>
        animationProfiles.FirstOrDefault(profile => profile.roleJob == job) ?? animationProfiles[FallbackAnimationProfile];

    /// <summary>
    /// The result of the switch is an index into soundProfiles, which must hold at least six
    /// entries. The unarmed arm comes first and so overrides the job: LR gives 4 with a weapon but
    /// 0 without one.
    /// </summary>
    public SoundProfile GetRoleSoundProfileByJob(RoleJob job, RoleWeaponType weaponType) => soundProfiles[job switch
    {
        _ when weaponType == RoleWeaponType.Unarmed => 0,
        DZ or CSZ or QXZ => 1,
        ZS or SWZ or MJS or QS or ZJ or SQS or YR or LMR or YLR => 2,
        FS or HYFS or BSFS or LDFS or MS or GMMS or SSMS or SPZ or SS or XYSS or HWY => 3,
        LR or YSLR or YX => 4,
        KZS or ZHS or EMSZ or EMLS or SWQS => 5,
        _ => 0,
    }];

    /// <summary>
    /// A weapon type without an entry gets the first ability that the dictionary enumerates; an
    /// empty dictionary makes First throw.
    /// </summary>
    public Ability GetRoleBaseAttackAbility(RoleWeaponType weaponType) =>
        roleBaseAttackAbilityTemplate.GetValueOrDefault(weaponType) ?? roleBaseAttackAbilityTemplate.Values.First();

    /// <summary>
    /// A job without a spell of its own uses the staff's basic attack, which in turn falls back to
    /// the first weapon ability.
    /// </summary>
    public Ability GetRoleMagicBaseAttackAbility(RoleJob job) =>
        roleBaseAttackAbilityMagicTemplate.GetValueOrDefault(job) ?? GetRoleBaseAttackAbility(RoleWeaponType.TwoHandStaff);

    /// <summary>
    /// An index that is negative or past the end gives the first ability, so the list needs at
    /// least one.
    /// </summary>
    public Ability GetEnemyRangeBaseAttackAbility(int idx) =>
        enemysBaseAttackAbilityMagicTemplate.ElementAtOrDefault(idx) ?? enemysBaseAttackAbilityMagicTemplate[0];
}
