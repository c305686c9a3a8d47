/*
 * Steers the troop through a fight. HeroAttrCheck settles the living heroes' attributes and starts
 * two repeating checks: one sends the leader towards a boss while automatic fighting is on, the
 * other draws idle heroes after the leader. A death moves a hero from herosList to deadHerosList,
 * and then either ends the fight or replaces a fallen leader. The two lists together give the
 * figures for the whole troop.
 */
namespace Halvorn;

public sealed partial class HerosControler
{
    private const float AdvanceDelay = 1;
    private const float AdvanceInterval = 0.16f;
    private const float FastAdvanceInterval = 0.36f;
    private const float FollowInterval = 0.1f;

    private IEnumerable<RoleStats> AllHeroStats => herosList.Concat(deadHerosList).Select(hero => hero.Require<RoleStats>());

    /// <summary>Begins the fight proper, and takes the server's word on each hero's attributes.</summary>
    public void HeroAttrCheck(List<ServerMapDetailHeroData> troops)
    {
        var ui = UISceneManager.Instance;
        ui.InitFightUIButton();
        // The interval is chosen once, from the speed at this moment, and a later change of speed
        // leaves it alone.
        Every(AdvanceDelay, Time.Scale >= 2 ? FastAdvanceInterval : AdvanceInterval, CheckHeroStatus);
        Every(FollowInterval, FollowInterval, CheckFollowLoader);
        if (DataBaseManager.Instance.playerData.tutorial <= TutorialSteps.FirstFight)
            ui.StartTutor(TutorialSteps.FirstFight);

        foreach (var stats in herosList.Select(hero => hero.Require<RoleStats>()))
        {
            var hero = stats.heroData!;
            if (troops.Find(entry => entry.herouid == hero.uid) is { } serverCopy)
                TakeServerAttributes(hero, serverCopy.attr);
            // Runs after the base attributes may have been replaced, and before health is set up.
            // A hero without a server entry keeps its own attributes but still goes through both
            // steps.
            hero.CalculateAllEquipedStats();
            stats.InitRoleHealth();
        }
    }

    /// <summary>The living heroes in order, then the dead in the order in which they fell.</summary>
    public List<RoleStats> GetHerosStatsList() => [.. AllHeroStats];

    public List<int> GetHerosUidList() => [.. AllHeroStats.Select(stats => stats.heroData!.uid)];

    public long GetAllHerosDamage() => AllHeroStats.Sum(stats => (long)stats.totalDamage);

    protected override void OnEnable()
    {
        base.OnEnable();
        MyEventHandler.UpdateHeroDead += MyEventHandler_UpdateHeroDead;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        MyEventHandler.UpdateHeroDead -= MyEventHandler_UpdateHeroDead;
    }

    private static void TakeServerAttributes(MyHeros hero, string attr)
    {
        var server = Json.Read<JsonRoleData>(attr).att;
        if (hero.baseStats.Primaries.SequenceEqual(server))
            return;

        Log.Info($"本地英雄 name={hero.roleName}  服务器英雄 name={attr}   数据不同步，准备同步！");
        hero.baseStats.Primaries = server;
    }

    /// <summary>
    /// Leaves alone a hero who is busy or has a target. The goal's position is read once per call,
    /// so following a moving goal depends on the checks repeating.
    /// </summary>
    private static void SendIfIdle(SceneObject hero, SceneObject goal)
    {
        if (hero.Require<Unit>() is { IsIdle: true, Combat.Target: null } unit)
            unit.Movement.SetDestination(goal.Position);
    }

    /// <summary>Automatic movement: an idle troop heads for the boss.</summary>
    private void CheckHeroStatus()
    {
        if (!UISceneManager.Instance.isAutoFight || EnemyManager.Instance.GetRandomBoss() is not { } boss)
            return;

        foreach (var hero in herosList)
        {
            // With a leader, only the leader heads for the boss and CheckFollowLoader brings the
            // rest; without one, the whole troop goes.
            if (leaderHero == null || hero == leaderHero)
                SendIfIdle(hero, boss);
        }
    }

    private void CheckFollowLoader()
    {
        foreach (var hero in herosList)
        {
            if (leaderHero != null && hero != leaderHero)
                SendIfIdle(hero, leaderHero);
        }
    }

    private void MyEventHandler_UpdateHeroDead(SceneObject heroObj)
    {
        deadHerosList.Add(heroObj);
        // Must come before the count is read and before SetTroopLeader, whose last resort is the
        // first entry of herosList, taken without asking whether it lives.
        herosList.Remove(heroObj);
        if (herosList.Count == 0)
            FightSceneManager.Instance.LevelComplete(false);
        else if (heroObj == leaderHero)
            SetTroopLeader();
    }
}
