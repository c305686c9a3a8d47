/*
 * Plays one dungeon to check what the server remembers of it. The constructor fields a troop of
 * strong heroes, and the tests enter, fight, open boxes and doors, leave and come back. Remaining
 * is their main measure: the uids still in the scene, compared before and after a restart, a reset
 * or a failed report. Network actions are failed or counted to tell whether progress was reported
 * at all.
 */
namespace Halvorn.Game.Tests;

public sealed class DungeonVisitTests : IDisposable
{
    private const int Barrow = 104;

    private static readonly MapRow Map = GameData.FindMap(Barrow)!;

    /// <summary>
    /// The heroes are put in under uids 1 to TroopSize, so that the constructor can field them.
    /// Field initialisers run before the constructor body, so the session is ready by then.
    /// </summary>
    private readonly GameSession game = GameSession.InCamp(account =>
    {
        Outfitter.Veteran(account, level: Map.Level - 1);
        for (var uid = 1; uid <= NewPlayer.TroopSize; uid++)
            account.Heroes.Put(Outfitter.Hero(uid, RoleJob.SWZ, HeroQuality.SSR, level: 80));
    });

    public DungeonVisitTests() => game.FieldTroop();

    private static IEnumerable<MyEnemy> Enemies =>
        EnemyManager.Instance.enemyList.Select(enemy => enemy.Require<RoleStats>().enemyData!);

    /// <summary>The uids of the groups, bosses, boxes and doors that the scene holds.</summary>
    private List<int> Remaining =>
    [
        .. Enemies.Select(enemy => enemy.uid).Where(uid => uid > 0).Concat(game.DungeonButtons.Select(UidOf)).Distinct().Order(),
    ];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_dungeon_is_remembered_over_a_restart_and_can_be_finished_and_reset()
    {
        var goldBefore = game.State.playerData.gold;
        game.EnterMap(Barrow);
        var everything = Remaining;
        // Counts the escorts too, whose uid is 0 and which Remaining therefore leaves out.
        Assert.Equal(Map.Spawns.Sum(spawn => spawn.Count), Enemies.Count());

        // The first hall: two groups, a box and the lever.
        while (Remaining.Intersect([1, 2, 21, 31]).Any())
            Assert.True(game.AdvanceInDungeon());
        Assert.Same(HerosControler.Instance.leaderHero, MyAPI.Utils.TopDownCamera.target);
        var (rest, earned) = (Remaining, FightSceneManager.Instance.fubenGold);
        // Each of the two groups pays a tenth, cut to a whole number before the doubling: a
        // dropExp of 125 would give 12 + 12 = 24, not 25.
        Assert.Equal(2 * (int)(FightSceneManager.Instance.mapData.dropExp * 0.1f), earned);
        Assert.Equal(everything.Except([1, 2, 21, 31]), rest);
        game.LeaveDungeon();
        // Taken after leaving, so that the loot of the visit is already in the bag.
        var belongings = Belongings();

        game.Restart();
        Assert.Equal(goldBefore + earned, game.State.playerData.gold);
        Assert.Equal(belongings, Belongings());
        game.EnterMap(Barrow);
        Assert.Equal(rest, Remaining);
        // Progress is kept, but a dungeon left halfway does not count as cleared.
        Assert.False(game.State.CheckMapIsClaered(Barrow));

        Assert.True(game.ClearDungeon());
        Assert.Empty(Remaining);
        Assert.True(game.State.CheckMapIsClaered(Barrow));
        Assert.False(game.ShowsResult);
        game.LeaveDungeon();

        var diamonds = game.State.playerData.diamond;
        game.SelectMap(Barrow);
        // The button's text carries the number of resets left, here 0, so this click goes on to a
        // reset that is paid for.
        game.Click(MyAPI.GetStrHadStuff("fbleft", 0));
        game.Click("Button-Primary");
        game.ConfirmTip("resetdone");
        Assert.Equal(diamonds - Prices.DungeonReset, game.State.playerData.diamond);
        game.Click("EnterFight");
        game.RunUntil(() => game.IsInFight);
        // The reset brings back every uid of the first visit, including those settled before the
        // restart.
        Assert.Equal(everything, Remaining);
    }

    [Theory]
    [InlineData(Fault.ServerError)]
    [InlineData(Fault.EmptyReply)]
    public void A_dungeon_that_the_server_does_not_describe_sends_the_player_home(Fault fault)
    {
        game.SelectMap(Barrow);
        game.Network.FailNext("lfb", fault);

        game.Click("EnterFight");

        game.ConfirmTip("errnet");
        game.RunUntil(() => game.IsAtHome);
        // The fight itself is not asked for once the description of the dungeon has failed.
        Assert.Equal(0, game.Network.CountOf("de"));
        game.EnterMap(Barrow);
        Assert.NotEmpty(Remaining);
    }

    [Fact]
    public void Progress_that_is_not_saved_is_told_and_a_box_whose_list_was_lost_can_be_tried_again()
    {
        game.EnterMap(Barrow);
        var everything = Remaining;
        // Each of these fails just once, so the second group's report and the second try at the
        // box get through to the server.
        foreach (var action in (string[])["kfe", "gbx", "ofb", "ofbd"])
            game.Network.FailNext(action);

        game.AdvanceInDungeon();
        game.ConfirmTip("notsaved");

        // The second group's report arrives, but claims more gold than the server allows.
        FightSceneManager.Instance.mapData.dropExp *= 100;
        game.AdvanceInDungeon();
        game.ConfirmTip("notsaved");

        game.OpenPropPopup(ButtonOf(21));
        // The first click loses the box's list and says errnet; the second gets the list, but then
        // the report of the opening fails.
        game.Click("OpenProp");
        game.ConfirmTip("errnet");
        game.Click("OpenProp");
        game.ConfirmTip("notsaved");

        game.UseProp(ButtonOf(31));
        game.ConfirmTip("notsaved");
        game.LeaveDungeon();

        game.EnterMap(Barrow);
        // Nothing was saved, so nothing may be missing on the next visit.
        Assert.Equal(everything, Remaining);
    }

    [Fact]
    public void Two_spawns_of_one_boss_are_each_settled_by_their_own_boss_and_not_by_its_escort()
    {
        game.SelectMap(Barrow);
        var bosses = CampSceneManager.Instance.mapDetailsDict[Barrow][0].fb!.FindAll(spawn => spawn.ib == 1);
        // Gives both bosses the same enemy id, so that only the spawn uid tells them apart. This
        // has to happen between the map's selection, which loads the details, and the fight, which
        // builds the enemies from them.
        bosses[1].i = bosses[0].i;
        game.Click("EnterFight");
        game.RunUntil(() => game.IsInFight);

        Kill(enemy => enemy.uid == 0);
        // Escorts have uid 0, and their deaths alone settle no spawn.
        Assert.Equal(0, game.Network.CountOf("kfe"));
        Kill(enemy => enemy.uid == bosses[0].u);
        Assert.Equal(1, game.Network.CountOf("kfe"));
        Kill(enemy => enemy.uid == bosses[1].u);
        Assert.Equal(2, game.Network.CountOf("kfe"));
    }

    [Fact]
    public void The_troop_cannot_leave_a_fight_and_its_defeat_opens_the_summary()
    {
        game.EnterMap(Barrow);
        HerosControler.Instance.MoveTroopTo(new(Map.Spawns[0].At));
        // The way out is refused only during a fight, so the troop has to meet the first group
        // before the click.
        game.RunUntil(() => HerosControler.Instance.CheckIfInFight(checkIdling: false));

        game.Click("LeaveDungeon");
        game.ConfirmTip("infight");
        // Slaying a hero can change herosList, so the loop goes over a copy.
        HerosControler.Instance.herosList.ToList().ForEach(Slay);

        game.RunUntil(() => game.ShowsResult);
        Assert.False(game.Shows(MyAPI.GetStr("win")));
        game.GoHome();
    }

    /// <summary>
    /// A button belongs either to a box or to a door; without a box, Require throws if there is no
    /// door either.
    /// </summary>
    private static int UidOf(ButtonFuBenUIFuc button) =>
        button.buttonObj.Get<FuBenBox>()?.boxData.u ?? button.buttonObj.Require<FuBenDoorControl>().doorControlData.u;

    private static void Slay(SceneObject unit) => unit.Require<Unit>().Health.Damage(int.MaxValue / 2, attacker: null);

    private ButtonFuBenUIFuc ButtonOf(int uid) => game.DungeonButtons.Single(button => UidOf(button) == uid);

    /// <summary>
    /// Two sums are enough to notice loot that was lost or given twice over a restart.
    /// </summary>
    private (int Pieces, int Items) Belongings() =>
        (game.State.weaponsList.Count, game.State.itemsList.Sum(item => item.curAmount));

    /// <summary>
    /// FindAll makes a new list, so enemyList may change while its enemies die. The second that
    /// follows lets the deaths be reported before the network is counted.
    /// </summary>
    private void Kill(Predicate<MyEnemy> which)
    {
        EnemyManager.Instance.enemyList.FindAll(enemy => which(enemy.Require<RoleStats>().enemyData!)).ForEach(Slay);
        game.Run(1);
    }
}
