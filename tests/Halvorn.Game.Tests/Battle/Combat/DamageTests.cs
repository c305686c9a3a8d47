/*
 * Pins down the numbers of combat: attack power by job, defences and boosts, critical hits, marks,
 * thorns, healing, berserk bosses and cooldowns. Most tests build units from stat texts in an
 * Arena and call the damage or healing method directly, so hits need no running fight. The skill
 * id passed with a hit decides its rules, and 0 means a plain hit.
 */
using static Halvorn.Shared.RoleJob;

namespace Halvorn.Game.Tests;

public sealed class DamageTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// The four attributes differ, so a job that drew on the wrong one would give another number.
    /// </summary>
    [Theory]
    [InlineData(16.5, ZS)]
    [InlineData(25, KZS)]
    [InlineData(5, SWZ)]
    [InlineData(40, MJS)]
    [InlineData(35, FS)]
    [InlineData(52, HYFS, BSFS, LDFS)]
    [InlineData(26, MS, QS)]
    [InlineData(20, GMMS, SSMS)]
    [InlineData(40, SPZ)]
    [InlineData(42, ZHS)]
    [InlineData(70, EMSZ, EMLS)]
    [InlineData(37, LR)]
    [InlineData(64, YSLR, YX, CSZ, QXZ)]
    [InlineData(34, DZ)]
    [InlineData(22, ZJ, SQS)]
    [InlineData(37.5, SWQS)]
    [InlineData(76, SS)]
    [InlineData(92, XYSS)]
    [InlineData(56, HWY)]
    [InlineData(28, YR)]
    [InlineData(37, LMR)]
    [InlineData(48, YLR)]
    [InlineData(1, SM, NULLJOB)]
    public void AttackPowerFollowsTheJob(double expected, params RoleJob[] jobs) =>
        Assert.All(jobs, job => Assert.Equal(expected, arena.Hero(job, "str=100 inte=200 agi=300 con=400").GetAp(), 0.001));

    // The attacker has 1 attack power and a speed of 0, so its plain hit is its weapon's 1000.
    // The target is of level 10, so 500 armour halves a hit, as 800 resistance does.
    [Theory]
    [InlineData(ZS, "", "armor=0", 998)]
    [InlineData(ZS, "", "armor=500 resist=9999", 500)]
    [InlineData(FS, "", "armor=9999 resist=800", 500)]
    [InlineData(FS, "", "resist=-50", 998)]
    [InlineData(ZS, "normalDamageBoost=50 skillDamageBoost=90", "armor=500", 750)]
    [InlineData(ZS, "normalDamageBoost=100", "armor=500", 500)]
    [InlineData(ZS, "damageBoost=200", "armor=500", 1500)]
    [InlineData(ZS, "damageBoost=201", "armor=500", 500)]
    [InlineData(ZS, "", "armor=500 damageReduce=70", 150)]
    [InlineData(ZS, "", "armor=500 damageReduce=71", 500)]
    [InlineData(SWZ, "", "armor=500", 350)]
    [InlineData(SWZ, "attackMin=19 attackMax=19", "armor=500 damageReduce=70", 9)]
    [InlineData(ZS, "attackMin=0 attackMax=0", "armor=500", 1)]
    public void APlainHitPassesThroughDefencesAndBoosts(RoleJob job, string attacker, string target, int expected)
    {
        // The row's own attackMin and attackMax come later in the text and replace the 1000s.
        // Boosts beyond their limit are ignored, not cut down: damageBoost=200 triples 500 to 1500
        // but 201 leaves 500, and damageReduce=70 leaves 150 but 71 leaves 500. Skill boosts do
        // not touch a plain hit, and even an attack of 0 does 1.
        var hero = arena.Hero(job, $"attackMin=1000 attackMax=1000 {attacker}");

        Assert.Equal(expected, hero.GetMyRoleAttackTargetDamage(arena.Enemy(target).Object, 0));
        Assert.Equal(expected, (int)hero.totalDamage);
    }

    /// <summary>
    /// A criLevel of 150 still gives only 80 percent critical hits.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(150, 0.8)]
    public void CriticalHitsAreCappedAndMultiply(int criLevel, double expectedShare)
    {
        var hero = arena.Hero(ZS, $"attackMin=200 attackMax=200 criLevel={criLevel} criDamage=25");
        var enemy = arena.Enemy("armor=500");

        var hits = Enumerable.Range(0, 2000).Select(_ => hero.GetMyRoleAttackTargetDamage(enemy.Object, 0)).ToList();

        Assert.All(hits, hit => Assert.Contains(hit, (int[])[100, 150]));
        // Over 2000 hits a share of 0.8 strays by about 0.009, so 0.03 leaves room for chance.
        Assert.Equal(expectedShare, hits.Count(hit => hit == 150) / 2000.0, 0.03);
    }

    [Theory]
    [InlineData(ZS, 2014, 1500)]
    [InlineData(YSLR, 2014, 1900)]
    [InlineData(ZS, 2503, 1500)]
    [InlineData(ZS, 2012, 1000)]
    public void MarksRaiseAHerosHit(RoleJob job, int mark, int expected)
    {
        var hero = arena.Hero(job, "attackMin=2000 attackMax=2000");
        var enemy = arena.Enemy("armor=500");
        // The mark carries no effects of its own, so any raise comes from its id. Armour leaves
        // 1000 of the 2000; marks 2014 and 2503 make that 1500 for ZS, and 2012 adds nothing.
        hero.roleBuffs!.CreateBuffAndAdd(enemy.Object, mark, 5, []);

        Assert.Equal(expected, hero.GetMyRoleAttackTargetDamage(enemy.Object, 0));
    }

    [Fact]
    public void ThornsHurtTheAttackerAndOnlyPlainHitsStealLife()
    {
        var hero = arena.Hero(ZS, "attackMin=80 attackMax=80 suckBlood=10 con=100", Arena.Skill(10102));
        var enemy = arena.Enemy("armor=500 thorns=50");

        hero.GetMyRoleAttackTargetDamage(enemy.Object, 0);
        // Armour halves 80 to 40, thorns return half of that, 20, and the life stolen gives back
        // 5.
        Assert.Equal(20 - 5, Arena.HealthLost(hero));

        hero.GetMyRoleAttackTargetDamage(enemy.Object, 10102);
        // The skill hit suffers the same 20 from thorns but steals nothing. Thorns do not count as
        // damage dealt by the enemy.
        Assert.Equal(15 + 20, Arena.HealthLost(hero));
        Assert.Equal(0, enemy.totalDamage);
    }

    [Fact]
    public void OnlyAHerosHealIsBoostedByGiverAndTaker()
    {
        var patient = arena.Hero(ZS, "beHealBoost=50");
        var priest = arena.Hero(GMMS, "inte=100 healBoost=100", Arena.Skill(30101, attack: 1));
        var shaman = arena.Enemy("str=100 healBoost=100", Arena.Skill(10024, attack: 1));

        // The boosts multiply: 100 doubled by the giver and raised by half by the taker is 300,
        // where adding them would give 250. The enemy's heal stays at 100 despite both.
        Assert.Equal(300, priest.GetHealingAmount(30101, patient.Object));
        Assert.Equal(100, shaman.GetHealingAmount(10024, patient.Object));
    }

    [Fact]
    public void ABossTurnsBerserkCountingFromItsFirstHitAndLeavesItsKindAlone()
    {
        var kind = new MyEnemy { violentTime = 5, baseStats = { str = 10, con = 10 }, violentAttribute = { str = 90, con = 90 } };
        var boss = arena.Enemy(kind);
        // Ten idle seconds, twice violentTime, must not count, because the clock starts with the
        // hit below.
        arena.Run(10);
        boss.GetMyRoleAttackTargetDamage(arena.Hero(ZS).Object, 0);

        arena.Run(4.9f);
        Assert.False(boss.isViolent);

        arena.Run(10);
        Assert.Equal((true, 100, 100), (boss.isViolent, boss.GetStr(), boss.Unit!.Health.Maximum));
        // The boost must go to the boss's own stats, since the kind can serve other enemies.
        Assert.Equal(10, kind.baseStats.str);
    }

    /// <summary>
    /// Only cooldowns of 10 or more are shortened, by a fifth for SSR and a tenth for SS.
    /// </summary>
    [Theory]
    [InlineData(HeroQuality.SSR, 9.9f, 9.9f)]
    [InlineData(HeroQuality.SSR, 10, 8)]
    [InlineData(HeroQuality.SS, 10, 9)]
    [InlineData(HeroQuality.S, 10, 10)]
    public void TheBestHeroesShortenLongCooldowns(HeroQuality quality, float cooldown, float expected)
    {
        var hero = arena.Hero(KZS, "", Arena.Skill(10101, cooldown: cooldown));
        hero.heroData!.quality = quality;
        // Quality is set after the hero was built, so the skills must be set up again to take it
        // in. The 0 below is the base attack's cooldown.
        hero.InitRoleSkills();

        Assert.Equal([0, expected], hero.Unit!.Combat.Attacks.Entries.Select(attack => attack.Ability.Cooldown));
    }

    [Fact]
    public void AnEnemyTakesItsLastExtraRowAndEachSkillOnce()
    {
        var enemy = arena.Enemy("str=100", Arena.Skill(10001, attack: 1, cooldown: 8));
        enemy.enemyData!.hadSkillExtra = true;
        // Here level holds a skill id. Both rows match 10001, and the last one wins: 100 str times
        // 3 is 300, with a cooldown of 4 in place of 8.
        enemy.enemyData.skillExtraList =
            [new() { level = 10001, attackRate = 2 }, new() { level = 10001, attackRate = 3, cooldown = 4 }];
        enemy.RefreshEnemy();
        // Refreshing twice must not add the skill a second time, which Assert.Single checks below.
        enemy.RefreshEnemy();

        Assert.Equal(300, enemy.GetSkillDamage(10001));
        Assert.Equal(4, Assert.Single(enemy.Unit!.Combat.Attacks.Entries, attack => attack.Ability.SkillId > 0).Ability.Cooldown);
    }
}
