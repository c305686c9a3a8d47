/*
 * Lets units fight with skills from the game's tables and checks what comes of it: skills fire,
 * buffs land, summons appear and deaths are announced. The tests place units in an Arena, listen
 * to combat events, and run game time until the awaited thing has happened or a limit runs out.
 * SkillsToSee and SkilledOnly prepare the units, and must be called before time runs.
 */
namespace Halvorn.Game.Tests;

/// <summary>Units with the tables' own skills, left to fight by themselves.</summary>
public sealed class ArenaFightTests : IDisposable
{
    /// <summary>
    /// Enough health for a unit to outlast the longest run, while half of it can still be spent to
    /// leave room for healing.
    /// </summary>
    private const int Undying = 100_000_000;

    private static readonly Vector3 Opposite = new(0, 0, 7);

    // Every buff that a hero's skill gives, by the job that has the skill.
    private static readonly Dictionary<RoleJob, int[]> BuffsByJob = new()
    {
        [RoleJob.KZS] = [2003, 1016],
        [RoleJob.SWZ] = [1004, 1007],
        [RoleJob.MJS] = [2008, 2009],
        [RoleJob.HYFS] = [2005],
        [RoleJob.BSFS] = [2008, 2003],
        [RoleJob.GMMS] = [1008],
        [RoleJob.SSMS] = [1009, 2010],
        [RoleJob.SPZ] = [2003, 2011],
        [RoleJob.EMSZ] = [2003, 1015],
        [RoleJob.EMLS] = [2015, 2003],
        [RoleJob.YSLR] = [2003, 2014],
        [RoleJob.YX] = [2004],
        [RoleJob.CSZ] = [2004, 1011],
        [RoleJob.QXZ] = [2003, 2004, 2001],
        [RoleJob.ZJ] = [1014, 2003, 2013],
        [RoleJob.SQS] = [2003, 1002, 1013],
        [RoleJob.SWQS] = [2012],
        [RoleJob.XYSS] = [2503],
        [RoleJob.HWY] = [1022, 2505],
        [RoleJob.LMR] = [2005],
        [RoleJob.YLR] = [2016, 1018],
    };

    private readonly Arena arena = new();

    /// <summary>
    /// SM is added by hand to the jobs that IsAdvanced picks out.
    /// </summary>
    public static TheoryData<RoleJob> JobsWithOwnSkills => [.. Enum.GetValues<RoleJob>().Where(JobLines.IsAdvanced), RoleJob.SM];

    public void Dispose() => arena.Dispose();

    [Theory]
    [MemberData(nameof(JobsWithOwnSkills))]
    public void EverySkillOfAJobFiresAndGivesItsBuff(RoleJob job)
    {
        var hero = arena.Field.Add(Battlefield.HeroOf(job, attributes: 100));
        var enemy = arena.Field.Add(Battlefield.EnemyOf(GameData.Enemies[0]), Opposite);
        var unfired = SkillsToSee(hero, enemy);
        // Jobs without an entry in the table expect no buff, so for them only the skills decide.
        var unseen = BuffsByJob.GetValueOrDefault(job, []).ToHashSet();

        arena.Run(300, until: () =>
        {
            // Checked at every step, because HadBuff turns false again when a buff runs out; a
            // single look at the end would miss short ones.
            unseen.RemoveWhere(id => hero.HadBuff(id) || enemy.HadBuff(id));
            return unfired.Count + unseen.Count == 0;
        });

        Assert.Empty(unfired);
        Assert.Empty(unseen);
    }

    [Fact]
    public void EveryEnemySkillFires()
    {
        var kind = Battlefield.EnemyOf(GameData.Enemies.First(row => row.IsBoss));
        // One boss gets all the skills from 10001 to 10025, in place of its own, so that a single
        // fight can show them.
        kind.roleSkill = [.. Enumerable.Range(10001, 25).Select(Battlefield.SkillOf)];
        var boss = arena.Field.Add(kind, Opposite);
        var unfired = SkillsToSee(boss, arena.Field.Add(Battlefield.HeroOf(RoleJob.LDFS, attributes: 100)));

        arena.Run(600, until: () => unfired.Count == 0);

        Assert.Empty(unfired);
    }

    [Fact]
    public void AShoutGivesWhatItsSkillBringsAndStrikesNobody()
    {
        var hero = SkilledOnly(arena.Hero(RoleJob.SWZ, "", Arena.Skill(10202, effect: 30), Arena.Skill(10201)));
        var enemy = Arena.Placed(arena.Enemy(), x: 2);
        // A set, because a skill may fire again while the other is still awaited.
        var used = new HashSet<int>();
        hero.Unit!.Combat.AbilityUsed += ability => used.Add(ability.SkillId);

        arena.Run(10, until: () => used.Count == 2);
        // One more second gives a late hit the time to land, so that the zero damage below means
        // something.
        arena.Run(1);

        Assert.Equal([10201, 10202], used.Order());
        // The shout brings buff 1004 and makes the enemy turn on the hero.
        Assert.Equal((true, hero.Unit), (hero.HadBuff(1004), enemy.Unit!.Combat.Target));
        Assert.Equal((0, 0f), (Arena.HealthLost(enemy), hero.totalDamage));
    }

    [Theory]
    [InlineData(RoleJob.SWZ, 10202, true)]
    [InlineData(RoleJob.HYFS, 20101, true)]
    [InlineData(RoleJob.BSFS, 20203, false)]
    [InlineData(RoleJob.EMLS, 40201, false)]
    public void OnlyStrikesShotsHealsAndShoutsPopTheirSkillsIcon(RoleJob job, int skillId, bool pops)
    {
        var hero = SkilledOnly(arena.Hero(job, "", Arena.Skill(skillId)));
        Arena.Placed(arena.Enemy(), x: 2);
        var used = false;
        hero.Unit!.Combat.AbilityUsed += _ => used = true;

        arena.Run(10, until: () => used);

        Assert.True(used);
        // Looked at right after the step in which the skill fired, while a popped icon is still
        // there.
        Assert.Equal(pops, hero.skIconPopupTransform!.Children.Count > 0);
    }

    [Fact]
    public void ASummonFightsWithItsOwnersStrengthAndLeavesWithTheFight()
    {
        var owner = arena.Field.Add(Battlefield.HeroOf(RoleJob.YSLR, attributes: 100));
        Arena.Placed(arena.Enemy(), x: 7);
        arena.Run(10, until: () => UnitRoster.Of(Side.Player).Length == 2);
        // The owner joined first, so the second player unit is the summon.
        var summon = UnitRoster.Of(Side.Player)[1].Object.Require<RoleStats>();

        arena.Run(5);
        // Four fifths of the owner's con plus 2, times 10: a con of 100 gives 820. The dummy does
        // not strike back, so the summon still has it all after five seconds.
        var health = (int)((owner.GetCon() * 0.8f + 2) * 10);
        Assert.Equal((health, health), (summon.Unit!.Health.Current, summon.Unit.Health.Maximum));
        Assert.True(summon.totalDamage > 0);

        MyEventHandler.CallUpdateLevelComplete(true);
        arena.Run(0.1f);
        Assert.False(summon.Exists());
    }

    [Fact]
    public void ATroopBeatsAPackAndEachDeathIsAnnouncedOnce()
    {
        RoleJob[] jobs = [RoleJob.SWZ, RoleJob.EMLS, RoleJob.HYFS, RoleJob.GMMS];
        var troop = jobs.Select(job => arena.Field.Add(Battlefield.HeroOf(job, attributes: 150))).ToList();
        var kinds = GameData.Enemies.Where(row => !row.IsBoss).Take(8).Select(row => Battlefield.EnemyOf(row));
        var expected = kinds.Select(kind => arena.Field.Add(kind, Opposite).Object).ToHashSet();
        // A list rather than a set, so that a death announced twice raises the count.
        var announced = new List<SceneObject>();

        MyEventHandler.UpdateEnemyDead += announced.Add;
        arena.Run(120, until: () => announced.Count >= expected.Count);
        // Leaves time for a second announcement to arrive and for the heroes to come to rest.
        arena.Run(5);
        // The event is static and would otherwise keep calling this list after the test.
        MyEventHandler.UpdateEnemyDead -= announced.Add;

        Assert.Equal(expected.Count, announced.Count);
        Assert.Equal(expected, announced.ToHashSet());
        Assert.All(troop, hero => Assert.True(hero.Unit!.IsIdle));
    }

    /// <summary>Gives a hero its skills and no base attack.</summary>
    private static RoleStats SkilledOnly(RoleStats hero)
    {
        hero.InitRoleSkills();
        // The base attack has skill id 0 and is filtered out. ToList is needed before Clear, or
        // the lazy query would read the emptied list.
        var skills = hero.Unit!.Combat.Attacks.Entries.Where(attack => attack.Ability.SkillId > 0).ToList();
        hero.Unit.Combat.Attacks.Clear();
        skills.ForEach(hero.Unit.Combat.Attacks.Add);
        return hero;
    }

    /// <summary>Makes both last, and the user hurt enough to heal. Each skill leaves the set when it fires.</summary>
    private static HashSet<int> SkillsToSee(RoleStats user, RoleStats opponent)
    {
        opponent.Unit!.Health.Reset(Undying);
        user.Unit!.Health.Reset(Undying);
        // At full health a healing skill might find nobody to heal and not fire.
        user.Unit.Health.Spend(Undying / 2);

        // The returned set is live: the handler below keeps shrinking it, so callers only watch
        // its count.
        var skills = (user.heroData?.roleSkill ?? user.enemyData!.roleSkill).Select(skill => skill.skId).ToHashSet();
        user.Unit.Combat.AbilityUsed += ability => skills.Remove(ability.SkillId);
        return skills;
    }
}
