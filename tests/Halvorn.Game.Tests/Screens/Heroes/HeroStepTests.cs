/*
 * Takes heroes through level-ups, job changes and promotions on the panel, all of which are sent
 * as "lvh" requests. The panel shows a step's result at once, and a step that the server refuses
 * or that gets lost is taken back. The tests therefore compare the text snapshots of Describe and
 * Purse before and after a failure or a restart. WithHero supplies a hero and enough means that a
 * test must remove them itself to cause a refusal.
 */
namespace Halvorn.Game.Tests;

/// <summary>Level-ups, job changes and promotions, confirmed and undone.</summary>
public sealed class HeroStepTests
{
    private const int Uid = 3;

    [Fact]
    public void AHeroIsLevelledChangedAndPromotedAndIsTheSameAfterARestart()
    {
        using var game = WithHero(RoleJob.FS, level: 19);
        var panel = game.OpenHero(Uid);
        var hero = panel.heroData;
        var health = hero.getHpMax();

        game.Click("LevelUp");
        // The label shows the new total and the gain over the health read before the click; after
        // the wait below only the total is left.
        Assert.Equal($"{hero.getHpMax()}   <color=#FF0008>+{hero.getHpMax() - health}</color>", panel.healthLabel.Text);
        Assert.Equal("等级 20", panel.levelLabel.Text);
        game.Run(3);
        Assert.Equal($"{hero.getHpMax()}", panel.healthLabel.Text);
        // At level 20 the next step is a job change, so levelling is no longer offered.
        Assert.False(panel.levelupBtn.Active);

        game.Click("ChangeJob");
        game.Click("ConfirmChange");
        // The single request is the level-up: confirming before a job is chosen sends nothing.
        Assert.Equal(1, game.Network.CountOf("lvh"));
        game.Click(nameof(RoleJob.HYFS));
        // The later choice replaces the earlier one, so the hero becomes BSFS.
        game.Click(nameof(RoleJob.BSFS));
        game.Click("ConfirmChange");
        Assert.Equal((21, RoleJob.BSFS), (hero.level, hero.job));
        Assert.Equal(JobLines.SkillsOf(RoleJob.BSFS), panel.skillUIObjectList.Select(item => item.skillData.skId));
        Assert.Equal(MyAPI.Utils.GetHeroJobStr(RoleJob.BSFS), panel.jobLabel.Text);

        // Nineteen clicks bring the hero from 21 to 40, where promotion is due.
        for (var level = 21; level < 40; level++)
            game.Click("LevelUp");
        game.Click("Promote");
        // The text counts skill levels from one and curLevel from zero, so "2级" here matches the
        // curLevel of 1 after the promotion.
        Assert.True(game.Shows($"{hero.roleSkill[0].skName}(2级)"));
        game.Click("ConfirmPromotion");
        Assert.Equal((41, 1), (hero.level, hero.jobLevel));
        Assert.All(hero.roleSkill, skill => Assert.Equal(1, skill.curLevel));

        game.Click("Back");
        Assert.Equal("41", game.Find<MyHerosListAll>()!.listHeroItemObject[0].levelLabel!.Text);
        var before = (Describe(hero), Purse(game));
        game.Restart();
        Assert.Equal(before, (Describe(game.State.GetHeroByUid(Uid)!), Purse(game)));
    }

    /// <summary>
    /// Each level is one below the tested step, so a level-up that succeeds comes first. From 19
    /// the hero reaches 20, the failed job change leaves it there, and the retry brings it to 21,
    /// which is level + 2.
    /// </summary>
    [Theory]
    [InlineData(RoleJob.FS, 4, false, "LevelUp")]
    [InlineData(RoleJob.FS, 18, true, "LevelUp")]
    [InlineData(RoleJob.FS, 19, false, "ChangeJob", "BSFS", "ConfirmChange")]
    [InlineData(RoleJob.FS, 19, true, "ChangeJob", "BSFS", "ConfirmChange")]
    [InlineData(RoleJob.BSFS, 39, false, "Promote", "ConfirmPromotion")]
    [InlineData(RoleJob.BSFS, 39, true, "Promote", "ConfirmPromotion")]
    public void ARefusedOrLostStepIsUndoneAndTheOneBeforeStays(RoleJob job, int level, bool isLost, params string[] clicks)
    {
        using var game = WithHero(job, level);
        var panel = game.OpenHero(Uid);
        game.Click("LevelUp");
        var confirmed = Describe(panel.heroData);
        var exp = game.ReadAccount(account => account.Exp.Amount);

        // A lost step fails on the network. For a refused one the account is emptied behind the
        // client's back, so the client still believes it can pay and sends the step.
        if (isLost)
            game.Network.FailNext("lvh");
        else
            game.ChangeAccount(account => account.Exp.TryPay(exp));
        Array.ForEach(clicks, game.Click);
        game.ConfirmTip(isLost ? "errnet" : "noexp");

        Assert.Equal(confirmed, Describe(panel.heroData));
        Assert.Null(game.Find<JobSelecter>());
        Assert.Equal($"{panel.heroData.equipedStats.inte}", panel.intLabel.Text);
        Assert.Equal(panel.heroData.roleSkill, panel.skillUIObjectList.Select(item => item.skillData));
        // After a failure all three step buttons are locked, which is why the panel is closed and
        // reopened before the retry.
        Assert.False(panel.levelupBtn.Interactable || panel.changeJobBtn.Interactable || panel.levelupJobBtn.Interactable);

        // The hero is where the server has it, so the same step goes through at the next try.
        game.ChangeAccount(account => account.Exp.Add(exp));
        game.Click("Back");
        game.OpenHero(Uid);
        Array.ForEach(clicks, game.Click);
        Assert.Equal(level + 2, game.ReadAccount(account => account.Heroes.Find(Uid)!.lv));
    }

    [Fact]
    public void AStepThatCannotBePaidIsNotSent()
    {
        using var game = GameSession.InCamp(account =>
        {
            account.Heroes.Put(Outfitter.Hero(Uid, RoleJob.BSFS, level: 40));
            account.Items[JobLines.TokenOf(RoleJob.BSFS)].Add(3);
        });
        // Adding the negative of the whole pool brings it to zero, so the client itself stops the
        // level-up.
        game.State.AddExpPool(-game.State.playerData.exp);
        game.OpenHero(1);
        game.Click("LevelUp");
        game.ConfirmTip("needexp");
        game.Click("Back");

        game.OpenHero(Uid);
        game.Click("Promote");
        // Five tokens are needed and the account was given three.
        Assert.Equal(Colour.Red, ((Label)Ui.FindText("5/3")!).Colour);
        game.Click("ConfirmPromotion");
        // Gold and experience are checked before the tokens, so the missing tokens are reported
        // only once both have been added.
        game.ConfirmTip("nogoldexp");

        game.State.AddGold(100_000);
        game.State.AddExpPool(100_000);
        game.Click("ConfirmPromotion");
        Assert.True(game.Shows(MyAPI.GetStrHadStuff("noitemis", GameData.FindItem(JobLines.TokenOf(RoleJob.BSFS))!.Name)));
        Assert.Equal((0, 40), (game.Network.CountOf("lvh"), game.State.GetHeroByUid(Uid)!.level));
    }

    [Fact]
    public void EverySkillOfEveryJobHasADescriptionAtEveryLevel()
    {
        using var game = WithHero(RoleJob.FS, level: 10);
        var panel = game.OpenHero(Uid);
        var (item, hero) = (panel.skillUIObjectList.Single(), panel.heroData);
        var (row, stats) = (item.skillData.skillLevelData[0], TroopControl.Instance.GetTempHeroForUIRoleStats()!);
        game.Click("技能");
        game.Click(item.Object);
        // The damage at the first skill level: with rates of 1.5 and 2, an int of 100 and a fixed
        // damage of 10, it is 150 + 20 = 170.
        var damage = row.attackRate * stats.GetInt() + row.apRate * stats.GetFixedDmgByApAndWeapon();
        Assert.Equal(string.Format(item.skillData.skDes, damage), ((Label)Ui.Find("Subtitle")!).Text);

        // The first skills of the base jobs are added to those that SkillsOf yields for each job.
        var ids = Enum.GetValues<RoleJob>().SelectMany(JobLines.SkillsOf).Concat(JobLines.BaseJobs.Select(JobLines.FirstSkillOf));
        foreach (var id in ids)
        {
            item.InitSkillData(game.State.roleSkillStaticDataObject.GetSkillById(id)!, hero, showNextLvSkill: false);
            // The loop goes one past the highest job level, since a description may be asked for
            // the level after the last. A brace left in the text means a placeholder was not
            // filled.
            for (var level = 0; level <= HeroGrowth.MaxJobLevel + 1; level++)
                Assert.DoesNotContain("{", item.GetSkillDes(id, level));
        }
    }

    /// <summary>
    /// Gives 20 of each job token and of every item that a level row asks for, again for each row
    /// that names it, so materials do not stop a step.
    /// </summary>
    private static GameSession WithHero(RoleJob job, int level) => GameSession.InCamp(account =>
    {
        account.Heroes.Put(Outfitter.Hero(Uid, job, HeroQuality.SSR, level));
        account.Gold.Add(50_000);
        account.Exp.Add(500_000);
        int[] tokens = [JobLines.TokenOf(RoleJob.FS), JobLines.TokenOf(RoleJob.BSFS)];
        foreach (var id in tokens.Concat(GameData.Levels.SelectMany(row => row.Items.Keys)))
            account.Items[id].Add(20);
    });

    /// <summary>
    /// Writing the hero out as text fixes its values at that moment, so later changes to the same
    /// object cannot alter a snapshot.
    /// </summary>
    private static string Describe(MyHeros hero) => Json.Write(new
    {
        hero.level,
        hero.job,
        hero.jobLevel,
        own = hero.baseStats.Primaries,
        equipped = hero.equipedStats.Attributes,
        skills = hero.roleSkill.Select(skill => new[] { skill.skId, skill.curLevel }),
    });

    /// <summary>
    /// Stacks are sorted by item id so that a different list order after a restart does not count
    /// as a difference.
    /// </summary>
    private static string Purse(GameSession game) => Json.Write(new
    {
        game.State.playerData.gold,
        game.State.playerData.exp,
        stacks = game.State.itemsList.OrderBy(stack => stack.itemId).Select(stack => new[] { stack.itemId, stack.curAmount }),
    });
}
