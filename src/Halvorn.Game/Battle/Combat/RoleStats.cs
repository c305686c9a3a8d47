namespace Halvorn;

/// <summary>
/// The combat record of a hero, an enemy or a summon. Its <see cref="Engine.Unit"/> decides when something happens;
/// this decides how much.
/// </summary>
public sealed partial class RoleStats : Behaviour
{
    private const int HealthWithoutRecord = 1000;
    private const float SummonShare = 0.8f;
    private const float SummonHealthDelay = 0.1f;

    public MyHeros? heroData;

    /// <summary>The unit's own copy of its record: what happens to one enemy does not touch its kind.</summary>
    public MyEnemy? enemyData;

    public RoleType roleType;
    public RoleBuffs? roleBuffs;
    public SceneObject? skIconPopupTransform;
    public Template? skIconPopupTemplate;

    /// <summary>The distance that a ranged hero keeps; 0 for none.</summary>
    public float tooCloseDistance;

    public float totalDamage;
    public bool startViolent;
    public bool isViolent;
    public float violentTimer;
    public string criStr = "";
    public Colour criColor = Colour.Red;

    /// <summary>The character AI beside this record; a model that only poses may have none.</summary>
    public Unit? Unit => field ??= Object.Get<Unit>();

    private bool IsHero => roleType == RoleType.Hero;

    private MyCharacter? Character => IsHero ? heroData : enemyData;

    private RoleJob Job => Character?.job ?? RoleJob.NULLJOB;

    public void SetHeroData(MyHeros data, bool needInitCombatDatas)
    {
        roleType = RoleType.Hero;
        heroData = data;
        if (!needInitCombatDatas)
            return;

        InitRoleHealth();
        InitRoleSkills();
    }

    public void SetEnemyData(MyEnemy data)
    {
        roleType = RoleType.Enemy;
        enemyData = data.Clone();
        RefreshEnemy();
    }

    /// <summary>Makes a change of <see cref="enemyData"/> take effect on the health and the attack list.</summary>
    public void RefreshEnemy()
    {
        InitRoleHealth();
        InitEnemySkills();
    }

    public void InitRoleHealth()
    {
        if (roleType == RoleType.Enemy)
            Unit?.Health.Reset(enemyData?.HpMax ?? HealthWithoutRecord);
        else if (IsHero)
            Unit?.Health.Reset(heroData?.getHpMax() ?? HealthWithoutRecord);
    }

    /// <summary>Gives a summon four fifths of its owner's strength.</summary>
    public void InitSummonsData(SceneObject owner)
    {
        if (enemyData == null || owner.Get<RoleStats>() is not { } master)
            return;

        enemyData = enemyData.Clone();
        enemyData.damageType = master.GetRoleDamageType();
        var stats = enemyData.baseStats;
        stats.attackMin = Inherited(master.GetAttMin());
        stats.attackMax = Inherited(master.GetAttMax());
        stats.str = Inherited(master.GetStr());
        stats.inte = Inherited(master.GetInt());
        stats.agi = Inherited(master.GetAgi());
        stats.con = Inherited(master.GetCon());
        stats.armor = Inherited(master.GetArmor());
        stats.resist = Inherited(master.GetResist());
        After(SummonHealthDelay, InitSummonsHP);

        static float Inherited(float value) => value * SummonShare + 1;
    }

    /// <summary>Shows the icon of the skill that is being used above the unit.</summary>
    public void PopupSkillIcon()
    {
        if (CurrentSkillId <= 0 || skIconPopupTemplate == null || skIconPopupTransform == null)
            return;

        var popup = skIconPopupTemplate.Instantiate<Image>(skIconPopupTransform);
        popup.Picture = DataBaseManager.Instance.roleSkillStaticDataObject.GetSkillById(CurrentSkillId)?.Icon;
        popup.Active = true;
    }

    protected override void OnCreate()
    {
        criStr = MyAPI.GetStr("cri");
        roleBuffs ??= Object.Get<RoleBuffs>();
        if (IsHero || enemyData == null)
            return;

        enemyData = enemyData.Clone();
        Unit?.Health.Reset(enemyData.HpMax);
    }

    private void InitSummonsHP() => ModifyCon(1);
}
