/*
 * Checks the rules of heroes, equipment and skills on bare data tables, without running a game
 * session. Fixed cases are computed once and compared with worked numbers. Random ones go through
 * Roll, which makes many objects and changes each, so that a test can assert both the limits and
 * the set of outcomes. PartsOf supports the copy test by walking an object's public fields and
 * lists. Some tests feed server data into State first, since what they look up or calculate
 * afterwards depends on it.
 */
using System.Collections;

namespace Halvorn.Game.Tests;

public sealed class ModelTests : IDisposable
{
    /// <summary>
    /// Enough rolls that each possible outcome turns up. Several tests demand to see the rarest one
    /// too, so a much smaller number would make them fail now and then.
    /// </summary>
    private const int Rolls = 400;

    private readonly Tables tables = new();

    private DataBaseManager State => tables.State;

    public void Dispose() => tables.Dispose();

    [Fact]
    public void ACopySharesNoStatBlockOrListWithItsSource()
    {
        var piece = State.equipmentStaticDatas[0].Clone();
        // The lists are filled before copying, because a copy that duplicates the outer list but
        // shares its rows would pass with empty ones.
        piece.effList.Add([1, 1, 5]);
        var hero = State.BuildHero(Outfitter.Hero(1, RoleJob.KZS));
        hero.suitIdsList.Add([1, 2]);
        var enemy = State.enemyStaticDatas[0].Clone();
        enemy.roleSkill.Add(Battlefield.SkillOf(10001));
        enemy.skillExtraList.Add(new());

        (object, object)[] pairs = [(piece, piece.Clone()), (hero, hero.Clone()), (enemy, enemy.Clone())];
        // Compares by reference: equal contents are expected in a copy, while the same object on
        // both sides means that changing one would change the other.
        foreach (var (source, copy) in pairs)
            Assert.Empty(PartsOf(source).Intersect(PartsOf(copy), ReferenceEqualityComparer.Instance));
    }

    [Fact]
    public void DerivedStatsAddPiecesAffixesTheRaceBonusAndThenSuits()
    {
        State.serverInfoData.SyncSuitSystem("""[{"si":1,"scm":2,"se":[1,2,3],"ef":[[[1,7.9]],[[5,999]],[[17,10]]]}]""");
        var hero = new MyHeros
        {
            job = RoleJob.SWZ,
            race = RoleRace.Dwarf,
            quality = HeroQuality.SS,
            baseStats = new() { str = 40, con = 40, armor = 1 },
        };
        // Sets the race bonus that the calculation below adds, here 50 constitution on top of the
        // 40.
        hero.InitRaceAndJobAttritube();
        hero.Equipment[HeroEquipSlot.MainHand] = new() { itemId = 1, baseStats = { attackSpeed = 1.2f, str = 6, armor = -5 } };
        hero.Equipment[HeroEquipSlot.Ring1] =
            new() { itemId = 1, equipmentPart = EquipmentPart.Ring, baseStats = { attackSpeed = 3 } };
        hero.Equipment[HeroEquipSlot.Ring1]!.effList = [[1, 1, 4.9f], [1, 7, 2.5f], [1, 17, 100]];

        // Two copies of one piece make no suit.
        hero.CalculateAllEquipedStats();
        var stats = hero.equipedStats;
        // Strength is 40 + 6 from the weapon + 4 from the ring's 4.9, cut to a whole number. The
        // weapon's armour of -5 is left out, the fractional critical value is kept, and the ring's
        // attack speed of 3 doesn't count.
        Assert.Equal((50, 1, 2.5f, 1.2f), (stats.str, stats.armor, stats.criLevel, stats.attackSpeed));
        Assert.Equal((90 + 50) * 13, hero.getHpMax());

        hero.Equipment[HeroEquipSlot.OffHand] =
            new() { itemId = 2, equipmentPart = EquipmentPart.OffHand, baseStats = { attackSpeed = 0.9f } };
        hero.CalculateAllEquipedStats();
        // Two different pieces now make the suit: 7 of its 7.9 strength lift 50 to 57, then 10
        // percent of 57 adds 5 of 5.7. The percentage comes last, so it also works on the suit's
        // own strength.
        Assert.Equal((57 + 5, 1, 0.9f), (hero.equipedStats.str, hero.equipedStats.armor, hero.equipedStats.attackSpeed));
    }

    [Fact]
    public void EveryBuilderGivesAHeroWithoutEquipmentItsRaceBonus()
    {
        var record = Outfitter.Hero(5, RoleJob.SWZ, HeroQuality.SS);
        record.att = [10, 10, 10, 40];
        // The same dwarf as in the record, given by position: job, race and quality near the front
        // and the four primary stats at the end. Both must come out alike.
        var pooled = new ServerHeroPoolAttritube(9, "岩", [1, (int)RoleJob.SWZ, (int)RoleRace.Dwarf, 0, (int)HeroQuality.SS, 0, 1, 10, 10, 10, 40]);
        var generated = State.GenerateRandomHeroBaseonQuality(HeroQuality.SS);

        foreach (var hero in new[] { State.BuildHero(record), pooled.ToPreview() })
            Assert.Equal((50, 90, (90 + 50) * 13), (hero.boostStats.con, hero.equipedStats.con, hero.getHpMax()));
        // A random hero has no fixed numbers to compare, so its total is checked against its own
        // parts, bonus included.
        Assert.Equal(generated.baseStats.Primaries.Sum() + generated.boostStats.Primaries.Sum(), generated.AllBaseStatCount);
    }

    /// <summary>
    /// Level 19 to 20 brings 4 to 7 points, while 20 to 21 brings three times as much, 12 to 21. At
    /// level 100 nothing is gained and the level stays.
    /// </summary>
    [Theory]
    [InlineData(19, 20, 4, 7)]
    [InlineData(20, 21, 12, 21)]
    [InlineData(100, 100, 0, 0)]
    public void ALevelGrantsThePointsOfTheQuality(int level, int nextLevel, int least, int most)
    {
        var heroes = Roll(() => new MyHeros { level = level, quality = HeroQuality.D }, hero => hero.LevelUp());

        Assert.All(heroes, hero =>
            Assert.Equal((nextLevel, hero.baseStats.Primaries.Sum()), (hero.level, hero.AllBaseStatCount)));
        // The heroes start without points, so their totals are what the level gave. Both ends of
        // the range must occur, not merely hold as limits.
        Assert.Equal((least, most), (heroes.Min(hero => hero.AllBaseStatCount), heroes.Max(hero => hero.AllBaseStatCount)));
    }

    [Fact]
    public void AJobChangeReplacesTheSkillsWithServerTunedOnesAndPromotionsRaiseThem()
    {
        // Retunes level 5 of one skill, with 66 as its cooldown, before the job change hands that
        // skill out.
        State.serverInfoData.SyncServerSkillData([new() { skillid = 10202, attr = "[[5,1,2,3,4,5,66]]" }]);
        var hero = State.BuildHero(Outfitter.Hero(1, RoleJob.ZS));

        hero.ChangeJobTo(RoleJob.SWZ);
        for (var i = 0; i < 7; i++)
            hero.LevelupJob();

        // Seven promotions still leave the skills at level 5, their highest.
        Assert.Equal([(10201, 5), (10202, 5), (10203, 5)], hero.roleSkill.Select(skill => (skill.skId, skill.curLevel)));
        Assert.Equal(66, hero.roleSkill[1].skillLevelData[5].cooldown);
        // The tuning must reach the hero's skill without altering the shared static one.
        Assert.NotEqual(66, State.roleSkillStaticDataObject.GetSkillById(10202)!.skillLevelData[5].cooldown);
    }

    /// <summary>
    /// The size of the rate doesn't matter, only its sign: -3 lowers Normal by one step and 5
    /// raises Epic by one. Trash is never raised and God never lowered, and Legend may or may not
    /// become God.
    /// </summary>
    [Theory]
    [InlineData(ItemQuality.Trash, 1, ItemQuality.Trash)]
    [InlineData(ItemQuality.Normal, -3, ItemQuality.Trash)]
    [InlineData(ItemQuality.Rare, 0, ItemQuality.Rare)]
    [InlineData(ItemQuality.Epic, 5, ItemQuality.Legend)]
    [InlineData(ItemQuality.Legend, 1, ItemQuality.Legend, ItemQuality.God)]
    [InlineData(ItemQuality.God, -1, ItemQuality.God)]
    public void QualityShiftsByOneStepAtMost(ItemQuality quality, int rate, params ItemQuality[] outcomes)
    {
        var pieces = Roll(() => new MyEquipableItem { quality = quality }, piece => piece.ResetWeaponQuality(rate));
        // The distinct results must match exactly, so an outcome that is missing fails just as an
        // unexpected one does.
        Assert.Equal(outcomes, pieces.Select(piece => piece.quality).Distinct().Order());
    }

    [Theory]
    [InlineData(EquipmentPart.MainHand, 105, 120)]
    [InlineData(EquipmentPart.Ring, 100, 100)]
    public void ANewPieceGetsItsPointsAndScalesOnlyItsLargeValues(EquipmentPart part, int leastAttack, int mostAttack)
    {
        var template = new MyEquipableItem { equipmentPart = part, rp = [4, 4] };
        // In order: least and most attack, armour, resistance and the four primary stats.
        // Resistance is 10 to show that small values aren't scaled.
        template.baseStats.Attributes = [50, 100, 100, 10, 0, 0, 0, 0];

        // Each roll changes its own clone, as points rolled onto a shared template would pile up.
        Assert.All(Roll(template.Clone, piece => piece.ResetWeaponAttritubeByRP(1)), piece =>
        {
            Assert.Equal((4, 10), (piece.baseStats.Primaries.Sum(), piece.baseStats.resist));
            Assert.InRange(piece.baseStats.attackMax, leastAttack, mostAttack);
            Assert.InRange(piece.baseStats.armor, 104, 120);
        });
    }

    [Fact]
    public void TheScoreIgnoresHalfAnAttackAndNegativeValues()
    {
        // The attack has a minimum but no maximum, and the armour is below zero; neither may move
        // the score.
        var piece = new MyEquipableItem { baseStats = { attackMin = 12, armor = -5, str = 7.9f }, effList = [[1, 1, 1], [3, 1, 1]] };
        Assert.Equal(127, piece.GetFightingScore());
    }

    [Fact]
    public void AffixesAreRolledFromTheLatestPoolOfTheirQualityAndPart()
    {
        var caches = State.serverInfoData;
        caches.SyncServerDropAffix("""{"legend":{"w":[[1,1,999,10]]}}""");
        // Replaces the pool above, so its affix must not appear again. The second row has weight 0
        // and can't be drawn.
        caches.SyncServerDropAffix("""{"legend":{"w":[[3,7,100,10],[3,8,100,0]]}}""");

        // God pieces draw from the legend pool. Affixes come as finished values, so there is
        // nothing left to change.
        var affixes = Roll(() => caches.TryGetAffix(ItemQuality.God, EquipmentPart.MainHand), _ => { });
        Assert.Equal([(3, 7)], affixes.Select(affix => (affix.affixLevel, affix.affixType)).Distinct());
        // The pool's 100 is scaled by fixed steps from 0.5 to 0.95; rounding removes the float
        // error before comparing.
        Assert.Equal([50, 60, 70, 80, 90, 95], affixes.Select(affix => MathF.Round(affix.affixVal)).Distinct().Order());
        Assert.Equal(default, caches.TryGetAffix(ItemQuality.Legend, EquipmentPart.Ring));
        Assert.Equal(default, caches.TryGetAffix(ItemQuality.Epic, EquipmentPart.MainHand));
    }

    private static List<T> Roll<T>(Func<T> make, Action<T> change)
    {
        // Makes all objects before changing any. The change must work on the object itself, since
        // its result isn't collected.
        var results = Enumerable.Range(0, Rolls).Select(_ => make()).ToList();
        results.ForEach(change);
        return results;
    }

    /// <summary>Every changeable thing within a model object. Pictures, models and abilities are meant to be shared.</summary>
    private static IEnumerable<object> PartsOf(object? whole) => whole switch
    {
        null or string or ValueType or Picture or Template or Ability => [],
        IList list => list.Cast<object>().SelectMany(PartsOf).Append(whole),
        _ => whole.GetType().GetFields().SelectMany(field => PartsOf(field.GetValue(whole))).Append(whole),
    };
}
