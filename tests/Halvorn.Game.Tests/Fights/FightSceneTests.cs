/*
 * Plays whole fights on ordinary maps and checks what they pay, what they drop and how they start,
 * repeat and end. Most tests take a strong troop from Veterans, enter a map, and either let
 * FightToTheEnd play it out or strike chosen units down with Kill. Server replies are failed or
 * edited before the request they belong to. AssertSameAfterRestart closes many of the tests: it
 * restarts the game and compares the belongings, which shows that the server holds what the client
 * showed.
 */
namespace Halvorn.Game.Tests;

public sealed class FightSceneTests
{
    private const int FirstMap = 1;

    [Fact]
    public void TheLoneFirstHeroWinsMapOneAndKeepsItsPayAndTheTutorialWeapon()
    {
        using var game = GameSession.InCamp();
        game.EnterMap(FirstMap);
        game.State.playerData.tutorial = 5;

        Assert.True(game.FightToTheEnd());

        var map = GameData.FindMap(FirstMap)!;
        // The account starts with 1000 gold. InRange includes both ends, so the lone hero has to
        // get at least 70 percent of the map's gold but less than the full amount, and the same
        // goes for the experience.
        Assert.InRange(game.State.playerData.gold - 1000, (int)(0.7 * map.Gold), map.Gold - 1);
        Assert.InRange(game.State.playerData.exp, (int)(0.7 * map.Exp), map.Exp - 1);
        Assert.Equal(100 - map.Energy, game.State.playerData.energy);
        Assert.Single(game.State.weaponsList, piece => piece.itemId == EquipmentRow.TutorialWeaponId);
        // The end of the fight has to put the time scale back to normal.
        Assert.Equal(1, Time.Scale);
        AssertSameAfterRestart(game);
        // Asked after the restart, so the answer comes from what was stored and not from the fight
        // just played.
        Assert.True(game.State.CheckMapIsClaered(FirstMap));
    }

    [Fact]
    public void ALostFightPaysByTheKillAndClearsNothing()
    {
        var hard = GameData.FindWorld(3)!.Maps[0];
        // Clearing the map before it opens this one, which is too hard for the lone hero.
        using var game = GameSession.InCamp(account => account.ClearedMaps.Add(hard.UnlockedBy));
        game.EnterMap(hard.Id);
        Kill(EnemyManager.Instance.enemyList.Take(2));

        Assert.False(game.FightToTheEnd());

        Assert.True(game.Shows(MyAPI.GetStr("failed")));
        // The kills come to 10 gold on top of the starting 1000 and to 20 experience, although the
        // fight was lost.
        Assert.Equal((1010, 20), (game.State.playerData.gold, game.State.playerData.exp));
        AssertSameAfterRestart(game);
        Assert.False(game.State.CheckMapIsClaered(hard.Id));
    }

    [Fact]
    public void EscapeLeavesNoFightAndOnTheResultDoesWhatItsButtonDoes()
    {
        using var game = Veterans();
        game.EnterMap(3, repeats: true);
        // Read after the entry, so the price of this fight is already taken and any later drop
        // would mean another fight.
        var energy = game.State.playerData.energy;
        game.Press(Key.Escape);
        game.Run(2);
        // During the fight Escape changes nothing, and the repetition stays on as well.
        Assert.Equal((true, energy, true), (game.IsInFight, game.State.playerData.energy, game.State.autoEnterMapToFight));

        game.FightToTheEnd();
        game.Press(Key.Escape);
        game.RunUntil(() => game.IsAtHome);
        game.Run(3);

        // On the result Escape goes home and ends the repetition. The unchanged energy shows that
        // no further fight was paid for in those three seconds.
        Assert.Equal((true, false, energy), (game.IsAtHome, game.State.autoEnterMapToFight, game.State.playerData.energy));
    }

    [Fact]
    public void ARepeatFightComesAgainAtTheChosenSpeedUntilThePlayerGoesHome()
    {
        using var game = Veterans(vip: true);
        game.EnterMap(3, repeats: true);
        game.Click("FightSpeed");
        game.FightToTheEnd();
        // The VIP bonus doubles a reward, which the result shows next to the amount.
        Assert.Contains(game.Texts, text => text.EndsWith(" (+100%)"));

        // No button is clicked here: the next fight has to start by itself. The result of the last
        // one must be gone too, or the wait could end at once.
        game.RunUntil(() => game.IsInFight && !game.ShowsResult);
        Assert.Equal((2.5f, true), (Time.Scale, UISceneManager.Instance.isAutoFight));
        game.FightToTheEnd();
        game.GoHome();
        game.Run(3);

        Assert.True(game.IsAtHome);
        // A third fight begun after going home would break the count or the place.
        Assert.Equal(2, game.Network.CountOf("fightdone"));
        AssertSameAfterRestart(game);
    }

    [Fact]
    public void EachEnemyHasTheServersStatsToItselfAndNothingDropsAfterTheSettlement()
    {
        using var game = Veterans();
        game.EnterMap(GameData.FindWorld(4)!.Maps[^1].Id);
        var enemies = EnemyManager.Instance.enemyList.ConvertAll(enemy => enemy.Require<RoleStats>());

        // If two enemies shared one baseStats, the distinct count would be smaller than the list,
        // and a change to one would reach the other.
        Assert.Equal(enemies.Count, enemies.DistinctBy(enemy => enemy.enemyData!.baseStats).Count());
        Assert.All(enemies, enemy =>
        {
            Assert.Equal(enemy.enemyData!.HpMax, enemy.Unit!.Health.Maximum);
            var row = GameData.FindEnemy(enemy.enemyData.roleId)!;
            Assert.Equal(row.Skills, enemy.enemyData.roleSkill.Select(skill => skill.skId));
        });

        var fight = FightSceneManager.Instance;
        // The death of the bosses settles the fight, so the figures are taken right after it.
        Kill(enemies.Where(enemy => enemy.enemyData!.isBoss).Select(boss => boss.Object));
        var settled = (fight.killedEnemy, fight.lootWeapons.Count, fight.lootItems.Values.Sum());
        // The rest die after the settlement; their kills and drops must not reach the figures.
        Kill(EnemyManager.Instance.enemyList);
        game.RunUntil(() => game.ShowsResult);

        Assert.Equal(settled, (fight.killedEnemy, fight.lootWeapons.Count, fight.lootItems.Values.Sum()));
        AssertSameAfterRestart(game);
    }

    [Fact]
    public void EveryEnemyOfAPackAppearsClearOfTheOthers()
    {
        using var game = Veterans();
        game.EnterMap(GameData.FindWorld(4)!.Maps[^1].Id);
        var bodies = EnemyManager.Instance.enemyList.ConvertAll(enemy => (enemy.Name, enemy.Position, enemy.Require<NavAgent>().BodyRadius));

        // Makes sure that there is a real pack, as the loop below would pass with a single enemy.
        Assert.True(bodies.Count > 6);
        foreach (var (i, a) in bodies.Index())
        {
            foreach (var b in bodies.Skip(i + 1))
            {
                // The free ground between two bodies: centres 1.5 apart with radii of 0.5 each
                // leave 0.5, which is enough.
                var gap = Vector3.Distance(a.Position.Flat(), b.Position.Flat()) - a.BodyRadius - b.BodyRadius;
                Assert.True(gap > 0.25f, $"{a.Name} and {b.Name} appear {gap:0.00} apart");
            }
        }
    }

    [Fact]
    public void TheServerCanAddABossAndGiveAKindAnotherModel()
    {
        using var game = Veterans();
        var stranger = GameData.FindEnemy(GameData.FindWorld(2)!.Maps[0].Bosses[0])!;
        var key = game.State.wode;
        // The session key opens and seals the reply. The map's info is JSON inside the reply, so
        // it has to be read and written on its own.
        game.Network.EditNext("de", text =>
        {
            var reply = Cipher.Open<ServerMapDetailData>(text, key);
            var info = Json.Read<ServerMapDataDrop>(reply.map.info);
            var added = new ServerMapDataEnemyList { id = stranger.Id, d = new() { att = [1, 2, 3, 4, 5, 6, 7, 80] } };
            // Gives the map's own first boss the stranger's model, which is why the heights of the
            // two bosses are equal below.
            info.boss![0].d.cp = stranger.Name;
            // The same entry is added twice on purpose: the list then has at least three entries,
            // but only two bosses may appear.
            info.boss.AddRange([added, added]);
            reply.map.info = Json.Write(info);
            return Cipher.Seal(reply, key);
        });
        game.EnterMap(FirstMap);

        var fight = FightSceneManager.Instance;
        var bosses = EnemyManager.Instance.enemyList.FindAll(enemy => enemy.Require<RoleStats>().enemyData!.isBoss);
        Assert.Equal((2, 800), (bosses.Count, bosses[0].Require<Unit>().Health.Maximum));
        Assert.Equal(bosses[0].Require<Unit>().Height, bosses[1].Require<Unit>().Height);

        Kill(bosses.Take(1));
        // One boss of two is not enough to finish the level.
        Assert.False(fight.levelAlreadyDone);
        Kill(bosses.Skip(1));
        Assert.True(fight.levelAlreadyDone);
    }

    [Fact]
    public void LootIsNumberedOnFromTheBagAndGetsAffixesByItsQuality()
    {
        (ItemQuality Quality, int Fewest, int Most)[] affixes =
            [(ItemQuality.Best, 0, 0), (ItemQuality.Rare, 1, 1), (ItemQuality.Epic, 2, 2), (ItemQuality.God, 3, 4)];
        using var game = Veterans();
        game.EnterMap(FirstMap);
        var fight = FightSceneManager.Instance;
        foreach (var row in affixes)
        {
            // The pieces are alike but for their quality, so a difference in affixes can come from
            // nothing else.
            fight.lootWeapons.Add(game.State.GenerateWeaponData(EquipmentRow.TutorialWeaponId, 0)!);
            fight.lootWeapons[^1].quality = row.Quality;
        }

        // Read before the level ends. If the highest uid in the bag were 12, the four pieces would
        // have to get 13 to 16.
        var firstUid = game.State.weaponsList.Max(piece => piece.uid) + 1;
        fight.LevelComplete(true);

        Assert.Equal(Enumerable.Range(firstUid, affixes.Length), fight.datas.weapons.Select(piece => piece.wuid));
        // Zip pairs the pieces with the table by place, which holds as long as the loot keeps its
        // order. A piece without an effect list counts as having none.
        foreach (var (piece, (_, fewest, most)) in fight.datas.weapons.Zip(affixes))
            Assert.InRange(Json.Read<JsonWeaponData>(piece.attr).eff?.Count ?? 0, fewest, most);
    }

    [Fact]
    public void TheLeadPassesFromTheTankToAFighterToAnyoneAndTheFallenKeepTheirPlaceInTheStatistics()
    {
        const int Mage = 3, Archer = 4, Rogue = 5, Tank = 1;
        using var game = Veterans();
        // The tank stands last in the troop, so a lead that simply went by place would not reach
        // it first.
        game.SetTroop(1, Mage, Archer, Rogue, Tank);
        game.EnterMap(FirstMap);
        var troop = HerosControler.Instance;

        // The order in which the lead is expected to pass: each leader is checked, given its
        // damage and killed, so that the next one takes over. The rogue comes before the mage and
        // archer although it stands behind them.
        foreach (var (uid, damage) in ((int, float)[])[(Tank, 1500.4f), (Rogue, 20), (Mage, 1500.6f), (Archer, 0)])
        {
            var leader = troop.leaderHero!.Require<RoleStats>();
            Assert.Equal(uid, leader.heroData!.uid);
            Assert.Same(leader.Object, UISceneManager.Instance.GetCameraCurrentTarget());
            leader.totalDamage = damage;
            Kill([leader.Object]);
        }

        game.Click("Statistics");
        var figures = game.Find<CombatInfo>()!.Object.GetAllInChildren<Label>().Where(label => label.Name == "Label_damage");
        // Sorted by damage and not by place or death: 1500.6 rounds to 1,501 and 1500.4 to 1,500.
        // The dead heroes are still listed.
        Assert.Equal(["1,501", "1,500", "20", "0"], figures.Select(label => label.Text));
    }

    [Fact]
    public void TheBerserkWarningShowsOnlyInTheLastMinuteAndGoesWithItsBoss()
    {
        using var game = Veterans();
        game.EnterMap(FirstMap);
        var boss = EnemyManager.Instance.GetRandomBoss()!.Require<RoleStats>();
        // With 62 seconds, 61 are left after the first second and the warning stays hidden. After
        // 3.5 seconds 58.5 are left, which is shown as 59.
        boss.enemyData!.violentTime = 62;
        // The boss is already in the scene, so the counter has to be started again to take up the
        // new time.
        boss.StartViolentTimeCounter();

        game.Run(1);
        var tip = game.Find<BossViolentTip>()!;
        Assert.False(tip.tipUIObj.IsShown);

        game.Run(2.5f);
        Assert.True(tip.tipUIObj.IsShown && game.Shows("59"));

        Kill([boss.Object]);
        game.Step();
        Assert.Null(game.Find<BossViolentTip>());
    }

    [Theory]
    [InlineData(Fault.ServerError)]
    [InlineData(Fault.Garbage)]
    public void AFightThatTheServerDoesNotStartEndsAtHomeWithANotice(Fault fault)
    {
        using var game = Veterans();
        game.ExpectsErrors = true;
        game.Network.FailNext("de", fault);
        game.SelectMap(FirstMap);
        game.Click("RepeatFight");

        game.ConfirmTip("errnet");
        game.Run(3);

        Assert.True(game.IsAtHome);
        // The repeat button was used, but a fight that never started must not be tried again on
        // its own.
        Assert.Equal(1, game.Network.CountOf("de"));
    }

    [Fact]
    public void LootThatWasNotSavedIsSaidToBeLostAndEndsTheRepetition()
    {
        using var game = Veterans();
        var gold = game.State.playerData.gold;
        // Lies in wait until the fight is over, as nothing before that sends this action.
        game.Network.FailNext("fightdone");
        game.EnterMap(FirstMap, repeats: true);
        game.FightToTheEnd();

        game.ConfirmTip("notsaved");
        // Time enough for a repeat fight to begin, if the lost report had not ended the
        // repetition.
        game.Run(12);

        Assert.True(game.ShowsResult);
        Assert.Equal(gold, game.State.playerData.gold);
    }

    [Fact]
    public void ADailyWorldRefusesOnceItsFightsAreUsedUpUntilTheLimitIsBoughtBack()
    {
        var world = GameData.Worlds.First(world => world.DailyLimit > 0);
        using var game = Veterans();
        // Uses up the limit exactly, so the next try is the first to be refused.
        for (var fight = 0; fight < world.DailyLimit; fight++)
        {
            game.EnterMap(world.Maps[0].Id);
            game.FightToTheEnd();
            game.GoHome();
        }

        game.SelectMap(world.Maps[0].Id);
        game.Click("EnterFight");
        game.ConfirmTip("dailyfightover");
        var diamonds = game.State.playerData.diamond;
        game.Click("DailyCount");
        game.Click("Button-Primary");
        game.Click("EnterFight");
        game.RunUntil(() => game.IsInFight);

        // The first diamonds were read before the purchase, so the difference is its price of 300;
        // the refused try cost none.
        Assert.Equal(diamonds - 300, game.State.playerData.diamond);
        AssertSameAfterRestart(game);
    }

    [Fact]
    public void AnEmptiedTroopPaysNothingAndSendsNothing()
    {
        using var game = GameSession.InCamp();
        game.SelectMap(FirstMap);
        // The argument is the troop's number, and with no hero after it the troop is left empty.
        game.SetTroop(1);

        game.Click("EnterFight");
        game.ConfirmTip("nohero");

        // The check comes before the payment: the energy is still at its full 100, and no timer
        // request was sent.
        Assert.Equal((100, 0), (game.State.playerData.energy, game.Network.CountOf("timer")));
    }

    private static GameSession Veterans(bool vip = false)
    {
        var game = GameSession.InCamp(account =>
        {
            Outfitter.Veteran(account);
            account.VipUntil = vip ? int.MaxValue : 0;
        });
        game.FieldTroop();
        return game;
    }

    /// <summary>
    /// ToList ends the query before the first blow, because a death can change the enemy list that
    /// it reads from. Damage equal to the maximum kills at whatever health the unit has left.
    /// </summary>
    private static void Kill(IEnumerable<SceneObject> enemies)
    {
        foreach (var health in enemies.Select(enemy => enemy.Require<Unit>().Health).ToList())
            health.Damage(health.Maximum, attacker: null);
    }

    /// <summary>
    /// Items and pieces are sorted, so the order in which they come back after the restart does not
    /// matter. Belongings reads the game's state anew on each call, so the second text shows what
    /// was loaded again.
    /// </summary>
    private static void AssertSameAfterRestart(GameSession game)
    {
        string Belongings() => Json.Write(new
        {
            game.State.playerData.gold,
            game.State.playerData.exp,
            game.State.playerData.diamond,
            items = game.State.itemsList.OrderBy(stack => stack.itemId).Select(stack => (stack.itemId, stack.curAmount)),
            pieces = game.State.weaponsList.OrderBy(piece => piece.uid).Select(MyAPI.Utils.CreateJsonWeaponData),
        });

        var before = Belongings();
        game.Restart();
        Assert.Equal(before, Belongings());
    }
}
