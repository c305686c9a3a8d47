namespace Halvorn;

/// <summary>A kind of enemy or summon, or one unit's own copy of it.</summary>
public sealed class MyEnemy : MyCharacter
{
    private const int HealthPerConstitution = 10;

    public bool isBoss;
    public bool hadSkillExtra;

    /// <summary>The server's tuning of this enemy's skills; a row's level holds the skill's id.</summary>
    public List<SkillLevelData> skillExtraList = [];

    public EnemyBody enemyBodyType;
    public AttackRange atkRange;
    public int baseRangeAbilityIdx;
    public Template? EnemyPrefab;
    public Template? weaponPrefab;
    public RoleWeaponType weaponType;
    public DamageType damageType;

    /// <summary>The name of a model to use in place of <see cref="EnemyPrefab"/>.</summary>
    public string customizePrefabName = "";

    public float needToScale;
    public float needToRadius;
    public int dropExp;

    /// <summary>Seconds from a boss's first hit until it goes berserk and gains <see cref="violentAttribute"/>.</summary>
    public int violentTime;

    public MyBaseStats violentAttribute = new();

    public int HpMax => (int)baseStats.con * HealthPerConstitution;

    public MyEnemy Clone()
    {
        var copy = CloneCharacter<MyEnemy>();
        copy.skillExtraList = skillExtraList.ConvertAll(row => row with { });
        copy.violentAttribute = violentAttribute.Clone();
        return copy;
    }
}
