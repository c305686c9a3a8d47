/*
 * Reads and changes the numbers that a unit fights with. A hero has two blocks, boosts and
 * equipment, and Read adds them together; other units have just the one in their enemy record. The
 * Modify methods write to OwnStats alone, so equipment stays untouched, and a unit without a
 * record writes to a spare block of its own. The attack cooldown is the exception, as it lives in
 * the unit's combat and not in a block.
 */
namespace Halvorn;

public sealed partial class RoleStats
{
    private const int HealthPerConstitution = 10;
    private const float ShortestCooldown = 0.2f;
    private const float FallbackCooldown = 1;

    /// <summary>The block that a fight's changes are written into.</summary>
    private MyBaseStats OwnStats => (IsHero ? heroData?.boostStats : enemyData?.baseStats) ?? (field ??= new MyBaseStats());

    /// <summary>The block with the weapon's damage range and speed, which no boost changes.</summary>
    private MyBaseStats WeaponStats => (IsHero ? heroData?.equipedStats : null) ?? OwnStats;

    public float GetArmor() => Read(static stats => stats.armor);

    public float GetResist() => Read(static stats => stats.resist);

    public float GetStr() => Read(static stats => stats.str);

    public float GetInt() => Read(static stats => stats.inte);

    public float GetAgi() => Read(static stats => stats.agi);

    public float GetCon() => Read(static stats => stats.con);

    /// <summary>
    /// InitSummonsData passes this sum on to a summon, whereas GetDmgByWeapon rolls between the
    /// limits in WeaponStats alone.
    /// </summary>
    public float GetAttMin() => Read(static stats => stats.attackMin);

    public float GetAttMax() => Read(static stats => stats.attackMax);

    public float GetCriLevel() => Read(static stats => stats.criLevel);

    public float GetNormalDamageBoostPercent() => Read(static stats => stats.normalDamageBoost);

    public float GetSkillDamageBoostPercent() => Read(static stats => stats.skillDamageBoost);

    public float GetDamageBoostPercent() => Read(static stats => stats.damageBoost);

    public float GetDamageReduction() => Read(static stats => stats.damageReduce);

    public float GetThornsPercent() => Read(static stats => stats.thorns);

    public float GetSuckBloodPercent() => Read(static stats => stats.suckBlood);

    /// <summary>The seconds between two attacks.</summary>
    public float GetSpeed() => Unit?.Combat.AttackCooldown ?? 0;

    /// <summary>
    /// The points are divided by 10 and the result is at least 1: a ZS with 100 strength has 165
    /// points and so a power of 16.5.
    /// </summary>
    public float GetAp() => JobCombat.AttackPower(Job, GetStr(), GetInt(), GetAgi(), GetCon());

    public DamageType GetRoleDamageType() => IsHero ? JobCombat.DamageTypeOf(Job) : enemyData?.damageType ?? DamageType.Physical;

    /// <summary>The steady damage figure of the skill texts.</summary>
    public float GetFixedDmgByApAndWeapon() =>
        IsHero ? (WeaponStats.attackMin + WeaponStats.attackMax) / 2 + GetAp() * WeaponStats.attackSpeed : GetDmgByApAndWeapon();

    /// <summary>
    /// The cast drops the fraction towards zero, here and in the methods below: 2.7 adds 2 and -2.7
    /// takes 2 away, so the negated value undoes a change exactly.
    /// </summary>
    public void ModifyArmor(float val) => OwnStats.armor += (int)val;

    public void ModifyResist(float val) => OwnStats.resist += (int)val;

    public void ModifyStr(float val) => OwnStats.str += (int)val;

    public void ModifyInt(float val) => OwnStats.inte += (int)val;

    public void ModifyAgi(float val) => OwnStats.agi += (int)val;

    public void ModifyCon(float val)
    {
        OwnStats.con += (int)val;
        // The maximum does not follow constitution by itself and is set anew here. InitSummonsHP
        // relies on this, adding 1 point to bring a summon's health in line with its inherited
        // stats.
        Unit?.Health.Maximum = IsHero && heroData != null ? heroData.getHpMax() : (int)(OwnStats.con * HealthPerConstitution);
    }

    public void ModifyDamageReducetion(float val) => OwnStats.damageReduce += (int)val;

    public void ModifyThorns(float val) => OwnStats.thorns += (int)val;

    public void ModifyCriLevel(float val) => OwnStats.criLevel += (int)val;

    public void ModifyCriDamage(float val) => OwnStats.criDamage += (int)val;

    public void ModifyBoostDamage(float val) => OwnStats.damageBoost += (int)val;

    /// <summary>Changes the attack cooldown. One that would become too short starts over from a full second.</summary>
    public void ModifySpeed(float val)
    {
        var cooldown = GetSpeed() + val;
        // From 1.5 seconds, a change of -1.2 leaves 0.3, but -1.4 would leave 0.1 and gives 1
        // second instead.
        Unit?.Combat.AttackCooldown = cooldown <= ShortestCooldown ? FallbackCooldown : cooldown;
    }

    /// <summary>Whether a flag is set in any of the blocks that the unit fights with.</summary>
    internal bool Has(Func<MyBaseStats, bool> flag) => flag(OwnStats) || flag(WeaponStats);

    private float Read(Func<MyBaseStats, float> stat) =>
        stat(OwnStats) + (IsHero && heroData?.equipedStats is { } equipped ? stat(equipped) : 0);
}
