/*
 * Calls a caster's skill methods directly on units placed in an arena and pins the damage, buffs
 * and side effects that result. Most tests build the caster with a skill row whose figures they
 * choose, call GetSkillDamage, GetMyRoleAttackTargetDamage or CheckSkillExtraEffect, and read back
 * the health lost or the buffs held. Buffs are compared as text made by BuffsOf and Describe, so a
 * change to that format breaks the expected strings.
 */
namespace Halvorn.Game.Tests;

/// <summary>The caster has 100 strength, 200 intelligence and 400 agility, and a plain hit of 10.</summary>
public sealed class SkillTests : IDisposable
{
    /// <summary>
    /// The least and greatest attack are equal, so a plain hit has no spread and results can be
    /// compared exactly.
    /// </summary>
    private const string Attributes = "str=100 inte=200 agi=400 con=100 attackMin=10 attackMax=10";

    /// <summary>
    /// xUnit makes a new instance of the class for each theory row, so rows do not share an arena,
    /// but the skill ids within one row do.
    /// </summary>
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// With ap 3 and attack 1, the larger figures fit three plain hits of 10 plus the attributes:
    /// 130 is 30 + 100, 230 is 30 + 200, 330 is 30 + 300 and 530 is 30 + 500.
    /// </summary>
    [Theory]
    [InlineData(130, 10101, 10103, 40101, 40102, 40203)]
    [InlineData(10, 10102)]
    [InlineData(330, 10301, 10302, 10303, 70102, 70103, 70201, 70301, 70302, 70303, 100101, 100102, 100103)]
    [InlineData(230, 20101, 20102, 20103, 20201, 20202, 20203, 20301, 20302, 20303, 30101, 30103, 30201, 30203)]
    [InlineData(230, 30301, 30302, 30303, 70101, 70202, 90101, 90102, 90202)]
    [InlineData(530, 50102, 50103, 50201, 50202, 50203, 60101, 60102, 60201, 60202, 60203, 100201, 100202, 100203)]
    [InlineData(0, 90201, 90203)]
    [InlineData(1, 10201, 10202, 10203, 30102, 30202, 40103, 40201, 40202, 50101, 60103, 70203, 110101)]
    public void ASkillScalesWithItsAttributes(float expected, params int[] skillIds) =>
        Assert.All(skillIds, id => Assert.Equal(expected, Caster(Arena.Skill(id, ap: 3, attack: 1)).GetSkillDamage(id)));

    /// <summary>
    /// An entry reads holder, buff id, then each effect with its value. With ct 0.5, damage such as
    /// 51, 101 and 201 fits half of 100, 200 or 400, plus 1. The last row lists skills that leave
    /// no buff on either unit.
    /// </summary>
    [Theory]
    [InlineData("target 2003", 10101, 20203, 30301, 30302, 40101, 40203, 50102, 60201, 70102, 70201)]
    [InlineData("caster 1016 B_Speed 40% B_CriLevel 100% B_BoostDamage 2%", 10102)]
    [InlineData("caster 1004 B_DamageReduction 100%", 10202)]
    [InlineData("caster 1007 B_Thorns 100%", 10203)]
    [InlineData("target 2008 D_Speed 45%", 10302)]
    [InlineData("target 2009 D_Damage 101", 10303)]
    [InlineData("target 2005 D_Damage 101", 20102, 100101)]
    [InlineData("target 2008 D_Speed 50%", 20202)]
    [InlineData("caster 1008 B_BoostArmor 201 B_BoostResist 21", 30102)]
    [InlineData("caster 1009 B_BoostAllAttr 401 B_BoostResist 21", 30202)]
    [InlineData("target 2011 D_Str 10% D_Int 10% D_Agi 10% D_Con 10%", 30303)]
    [InlineData("caster 1015 B_BoostStr 100% B_BoostInt 100% B_BoostAgi 100% B_BoostCon 100%", 40103)]
    [InlineData("target 2015 D_Damage 51", 40202)]
    [InlineData("target 2014", 50103)]
    [InlineData("target 2004 D_Damage 201 D_Armor 30%", 50203)]
    [InlineData("target 2004 D_Damage 201", 60102, 60202)]
    [InlineData("caster 1011 B_Speed 2% B_CriLevel 100% B_CriDamage 50%", 60103)]
    [InlineData("target 2001 D_Damage 201", 60203)]
    [InlineData("target 1014 B_BoostResist 51", 70101)]
    [InlineData("target 2013 D_Armor 30%", 70103)]
    [InlineData("target 1002 B_BoostArmor 61", 70202)]
    [InlineData("caster 1013 B_BoostArmor 101 B_BoostResist 21", 70203)]
    [InlineData("target 2012 D_Damage 51", 70302)]
    [InlineData("target 2503 D_Damage 101", 90102)]
    [InlineData("caster 1022 B_HealOverTime 328", 90201)]
    [InlineData("target 2505 D_Damage 20001", 90203)]
    [InlineData("target 2016 D_Damage 313.75", 100202)]
    [InlineData("", 10103, 20101, 50201, 100203)]
    public void AHitGivesTheSkillsBuff(string expected, params int[] skillIds) => Assert.All(skillIds, id =>
    {
        var caster = Caster(Arena.Skill(id, ap: 1, attack: 2, effect: 100, ct: 0.5f));
        var target = arena.Enemy();
        caster.GetMyRoleAttackTargetDamage(target.Object, id);

        // Joining both units' texts lets one string pin who holds the buff and also that the other
        // unit holds none.
        Assert.Equal(expected, BuffsOf("caster", caster) + BuffsOf("target", target));
        // The next id adds a new pair to the same arena, so this pair is switched off first; left
        // active, it would still be standing in the field.
        caster.Object.Active = target.Object.Active = false;
    });

    // Three allies of the target stand 2, 4.5 and 5.8 from it.
    [Theory]
    [InlineData(10103, 0, 70, 0, 0)]
    [InlineData(10302, 0, 90, 0, 0)]
    [InlineData(20103, 0, 50, 50, 0)]
    [InlineData(40101, 0, 100, 100, 0)]
    [InlineData(40203, 0, 100, 100, 100)]
    [InlineData(70302, 0, 100, 0, 0)]
    [InlineData(70303, 0, 100, 100, 100)]
    [InlineData(60101, 200, 0, 0, 0)]
    [InlineData(100202, 300, 0, 0, 0)]
    public void ExtraDamageSpreadsOrRepeats(int skillId, params int[] expected)
    {
        var caster = Caster(Arena.Skill(skillId));
        var pack = Array.ConvertAll([0, 2, 4.5f, 5.8f], x => Arena.Placed(arena.Enemy(), x));

        // The two amounts differ to show which one the extra hits are taken from: 70, 50 and 300
        // are plain shares or multiples of 100, not of 999.
        caster.CheckSkillExtraEffect(pack[0].Object, pack[0], 100, 999, skillId);
        // Health is read only after the arena has run on, so hits that land later than the call
        // are counted too.
        arena.Run(3);

        Assert.Equal(expected, pack.Select(Arena.HealthLost));
        // The caster's own tally must agree with the health lost by the whole pack, so 50 and 50
        // for skill 20103 give 100.
        Assert.Equal(expected.Sum(), caster.totalDamage, 0.01);
    }

    /// <summary>
    /// Skill 100102 adds 10% of the 100 damage for each charge already held, then stores one more,
    /// up to three: 0, 10, 20, 30, 30. Skill 100103 does nothing at two charges and keeps them, as
    /// the following 20 shows. At three it deals 3 x 2 x 100 = 600 and empties them, so the last
    /// hit adds 0.
    /// </summary>
    [Fact]
    public void ChargesBuildUpToThreeAndAreSpentInOneBurst()
    {
        var caster = Caster(Arena.Skill(100102, effect: 10), Arena.Skill(100103, effect: 2));
        var target = arena.Enemy();

        var extras = Array.ConvertAll([100102, 100102, 100103, 100102, 100102, 100102, 100103, 100102], id =>
        {
            // Health lost adds up over the sequence, so the amount before each call is subtracted
            // to leave that call's own share.
            var before = Arena.HealthLost(target);
            caster.CheckSkillExtraEffect(target.Object, target, 100, 100, id);
            return Arena.HealthLost(target) - before;
        });

        Assert.Equal([0, 10, 0, 20, 30, 30, 600, 0], extras);
    }

    [Fact]
    public void ASacrificeCostsHealthButNeverTheLastPointAndFinishesTheDying()
    {
        var caster = Caster(Arena.Skill(90103, effect: 2));
        // The target needs a deep pool of health, because it must outlive the 9500 damage dealt to
        // it below.
        var (health, target) = (caster.Unit!.Health, arena.Enemy("con=1000"));
        health.Reset(500);
        Assert.Equal(100, caster.GetSkillDamage(90103));

        caster.CheckSkillExtraEffect(target.Object, target, 100, 100, 90103);
        // The cost is a tenth of the 500 health held, and a target at full health takes nothing
        // extra.
        Assert.Equal((450, 0), (health.Current, Arena.HealthLost(target)));

        // At 1 health there is nothing left to pay with: the caster must stay at 1 while the skill
        // still works. The nearly dead target then loses 100 more, from 9500 to 9600.
        health.Reset(1);
        target.Unit!.Health.Damage(9500, attacker: null);
        caster.CheckSkillExtraEffect(target.Object, target, 100, 100, 90103);
        Assert.Equal((1, 9600), (health.Current, Arena.HealthLost(target)));
    }

    [Fact]
    public void ATauntTurnsAllButTheImmune()
    {
        var tank = Caster(Arena.Skill(10201));
        RoleStats[] pack = [arena.Enemy(), arena.Enemy(), arena.Enemy("immuneTaunt")];

        // The skill is aimed at the first enemy alone, so the second one's new target proves that
        // the taunt spreads. The immune enemy keeps a null target.
        tank.CheckSkillExtraEffect(pack[0].Object, pack[0], 1, 1, 10201);

        Assert.Equal([tank.Unit, tank.Unit, null], pack.Select(enemy => enemy.Unit!.Combat.Target));
    }

    [Theory]
    [InlineData(10002, 100, "", "", 800)]
    [InlineData(10003, 100, "2019", "", 0)]
    [InlineData(10003, 0, "", "", 0)]
    [InlineData(10004, 100, "2020", "2020", 700)]
    [InlineData(10004, 0, "", "", 700)]
    [InlineData(10007, 0, "2019", "", 0)]
    [InlineData(10008, 0, "2020", "2020", 900)]
    [InlineData(10011, 100, "", "", 0)]
    public void ABossSkillMeetsEachNeighboursOwnArmour(int skillId, float chance, string onTarget, string onOthers, int share)
    {
        var boss = arena.Enemy("agi=100", Arena.Skill(skillId, effect: chance, ct: 0.5f));
        var target = arena.Hero(RoleJob.ZS);
        // The losses expected below fit a factor of 500 / (500 + armour): armour 500 halves the
        // share and 1500 quarters it. Skill 10002 with a share of 800 thus takes 400 and 200.
        RoleStats light = arena.Hero(RoleJob.ZS, "armor=500"), heavy = arena.Hero(RoleJob.ZS, "armor=1500");

        boss.CheckSkillExtraEffect(target.Object, target, 5, 1000, skillId);

        // The unit aimed at loses nothing here, since this call deals only the splash on its
        // neighbours.
        Assert.Equal([0, share / 2, share / 4], new[] { target, light, heavy }.Select(Arena.HealthLost));
        Assert.Equal(onTarget == "" ? "" : $"on {onTarget} D_Damage 51", BuffsOf("on", target));
        Assert.Equal(onOthers == "" ? "" : $"on {onOthers} D_Damage 51", BuffsOf("on", heavy));
        // The neighbours' losses are not added to the boss's tally, unlike those caused by a hero.
        Assert.Equal(0, boss.totalDamage);
    }

    /// <summary>
    /// Buffs come before debuffs, whatever order they were given in, and a unit with neither yields
    /// an empty string.
    /// </summary>
    private static string BuffsOf(string holder, RoleStats unit) => string.Concat(
        from buff in unit.roleBuffs!.buffList.Concat(unit.roleBuffs.debuffList)
        select $"{holder} {buff.buffId}{string.Concat(buff.buffEffectDatas.Select(Describe))}");

    /// <summary>
    /// At most two decimals are kept and trailing zeros dropped, so 313.75 stays whole and 100
    /// percent reads "100%".
    /// </summary>
    private static string Describe(BuffEffectData effect) =>
        $" {effect.buffType} {effect.val:0.##}{(effect.valType == BuffValueType.Percent ? "%" : "")}";

    private RoleStats Caster(params MySkill[] skills) => arena.Hero(RoleJob.ZS, Attributes, skills);
}
