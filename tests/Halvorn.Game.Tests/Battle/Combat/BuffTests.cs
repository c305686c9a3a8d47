/*
 * Checks how buffs change stats, wear off, tick and are resisted. The tests cast through Give or
 * CreateBuffAndAdd, let the Arena run past the duration where that matters, and read the target's
 * stats, health or buff list.
 */
using static Halvorn.Shared.BuffType;
using static Halvorn.Shared.BuffValueType;

namespace Halvorn.Game.Tests;

public sealed class BuffTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// All rows start from 45. Ten percent armour is 4.5 and adds 5, while thirty percent is 13.5
    /// and takes off 13; an amount of 2.9 adds 2. B_BoostAllAttr and B_CriLevel add their 10 as
    /// points even as Percent, and D_AllAttr as Amount changes nothing.
    /// </summary>
    [Theory]
    [InlineData(B_BoostArmor, Percent, 10, "armor", 50)]
    [InlineData(B_BoostResist, Amount, 2.9f, "resist", 47)]
    [InlineData(B_BoostAllAttr, Percent, 10, "agi", 55)]
    [InlineData(B_CriLevel, Percent, 10, "criLevel", 55)]
    [InlineData(D_Armor, Percent, 30, "armor", 32)]
    [InlineData(D_Str, Percent, 10, "str", 40)]
    [InlineData(D_AllAttr, Amount, 10, "str", 45)]
    public void AnEffectActsOnceAndIsTakenBack(BuffType type, BuffValueType kind, float value, string stat, float expected)
    {
        DataBaseManager.Instance.roleSkillStaticDataObject.GetBuffById(1002)!.Icon = Solid.White;
        var enemy = arena.Enemy($"{stat}=45");
        float Read() => (float)typeof(MyBaseStats).GetField(stat)!.GetValue(enemy.enemyData!.baseStats)!;

        Give(enemy, enemy, 1002, seconds: 2, type, kind, value);
        // The second cast must neither add its effect again nor show a second icon.
        Give(enemy, enemy, 1002, seconds: 2, type, kind, value);
        Assert.Equal(expected, Read());
        Assert.Single(enemy.roleBuffs!.buffIconList);

        arena.Run(3.1f);
        Assert.Equal(45, Read());
        Assert.Empty(enemy.roleBuffs.buffIconList);
    }

    /// <summary>
    /// 1.5 less 0.9 leaves 0.6, which stands; 1.0 less 0.9 would leave 0.1, so it becomes a full
    /// second.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0.6f)]
    [InlineData(1.0f, 1.0f)]
    public void ACooldownThatWouldBeTooShortBecomesASecond(float cooldown, float expected)
    {
        var hero = arena.Hero(RoleJob.ZS);
        hero.Unit!.Combat.AttackCooldown = cooldown;
        Give(hero, hero, 1016, seconds: 5, B_Speed, Amount, 0.9f);

        Assert.Equal(expected, hero.GetSpeed(), 0.001);
    }

    [Fact]
    public void DamageOverTimeTicksForItsDurationAndCountsForTheLatestCaster()
    {
        RoleStats first = arena.Hero(RoleJob.ZS), second = arena.Hero(RoleJob.ZS), enemy = arena.Enemy();
        Give(first, enemy, 2001, seconds: 3, D_Damage, Amount, 10.9f);
        arena.Run(1.1f);
        // Casting again restarts the duration and takes over the credit, but the damage stays that
        // of the first cast, not 500.
        Give(second, enemy, 2001, seconds: 3, D_Damage, Amount, 500);
        arena.Run(2);
        second.Object.Destroy();
        arena.Run(1);
        Assert.True(enemy.HadBuff(2001));

        arena.Run(1);
        Assert.False(enemy.HadBuff(2001));
        // Four ticks of 10, as 10.9 loses its fraction. The first counts for the first caster, two
        // for the second, and the last for nobody, because its caster has been destroyed.
        Assert.Equal((40, 10, 20), (Arena.HealthLost(enemy), first.totalDamage, second.totalDamage));
    }

    [Theory]
    [InlineData("immunePoisoning", 2001, 2006)]
    [InlineData("immuneCurse", 2002, 2017)]
    [InlineData("immuneComa", 2003)]
    [InlineData("immuneBleeding", 2004)]
    [InlineData("immuneBurning", 2005)]
    public void AnImmunityKeepsOffItsDebuffsOnly(string flag, params int[] resisted)
    {
        int[] debuffs = [2001, 2002, 2003, 2004, 2005, 2006, 2017];
        var hero = arena.Hero(RoleJob.ZS, flag);
        foreach (var id in debuffs)
            hero.roleBuffs!.CreateBuffAndAdd(hero.Object, id, 2, []);

        // The order counts: resisted ids must be listed in the order of debuffs.
        Assert.Equal(resisted, debuffs.Where(id => !hero.HadBuff(id)));
        // Buff 2003 is the one that stuns, so only immunity to it keeps the hero acting.
        Assert.Equal(!resisted.Contains(2003), hero.Unit!.Combat.IsStunned);
    }

    private static void Give(RoleStats from, RoleStats to, int id, int seconds, BuffType type, BuffValueType kind, float value) =>
        from.roleBuffs!.CreateBuffAndAdd(to.Object, id, seconds, [new() { buffType = type, valType = kind, val = value }]);
}
