namespace Halvorn.Harness;

public sealed partial class GameSession
{
    // A box or switch is solid, so the troop can only get beside it.
    private const float Beside = 2;
    private const float StragglerSeconds = 5;

    /// <summary>The buttons of the boxes and switches that have not been used yet.</summary>
    public IEnumerable<ButtonFuBenUIFuc> DungeonButtons => FuBenManager.Instance.Object.GetAllInChildren<ButtonFuBenUIFuc>();

    /// <summary>
    /// The first enemy that the troop can get to, else the first box, else the first switch. The data lists them in the
    /// order of the way, so no walk leads through a group.
    /// </summary>
    public SceneObject? NextGoalInDungeon => IsDefeated
        ? null
        : FirstInReach(EnemyManager.Instance.enemyList) ?? FirstProp(FuBenPropType.Box) ?? FirstProp(FuBenPropType.DoorControl);

    private static HerosControler Squad => HerosControler.Instance;

    private static bool IsDefeated => Squad.herosList.Count == 0;

    /// <summary>
    /// Walks the troop through the dungeon that it is in, fighting, opening boxes and pressing switches until nothing
    /// is left. The troop then stands in the dungeon, unless it fell and the summary is open.
    /// </summary>
    /// <returns>Whether the troop lives.</returns>
    public bool ClearDungeon()
    {
        while (AdvanceInDungeon())
            Step();

        WaitForRest();
        return !IsDefeated;
    }

    /// <summary>Deals with the next group, box or switch; false when there is none that the troop can get to.</summary>
    public bool AdvanceInDungeon()
    {
        if (NextGoalInDungeon is not { } goal)
            return false;

        if (goal.GetInChildren<ButtonFuBenUIFuc>() is { } button)
            UseProp(button);
        else
            Defeat(goal);

        return true;
    }

    /// <summary>Opens a box or presses a switch by clicks, and waits for its door to sink.</summary>
    public void UseProp(ButtonFuBenUIFuc button)
    {
        OpenPropPopup(button);
        Click("OpenProp");
        var door = button.buttonObj.Get<FuBenDoorControl>()?.doorObj;
        RunUntil(() => Find<FuBenProp>() == null && door is not { Active: true });
    }

    /// <summary>Walks to a box or switch and taps its button.</summary>
    public void OpenPropPopup(ButtonFuBenUIFuc button)
    {
        WalkTo(button.buttonObj.Position - Beside * Vector3.UnitZ);
        Visit(button);
    }

    /// <summary>Sends the troop to a place, as a tap there would, and waits until it stands.</summary>
    public void WalkTo(Vector3 place)
    {
        Squad.MoveTroopTo(place);
        Run(SettleSeconds);
        WaitForRest();
    }

    /// <summary>Opens the summary, unless a defeat has, and goes home.</summary>
    public void LeaveDungeon()
    {
        WaitForRest();
        if (!ShowsResult)
            Click("LeaveDungeon");

        // A straggler can set off after the leader between the rest and the click.
        if (Shows(MyAPI.GetStr("infight")))
        {
            ConfirmTip("infight");
            Run(StragglerSeconds);
            Click("LeaveDungeon");
        }

        GoHome();
    }

    private void WaitForRest() => RunUntil(() => !Squad.CheckIfInFight(checkIdling: true), LongestFightSeconds);

    private SceneObject? FirstProp(FuBenPropType type) =>
        FirstInReach(DungeonButtons.Where(button => button.propType == type).Select(button => button.buttonObj));

    private static SceneObject? FirstInReach(IEnumerable<SceneObject> goals)
    {
        var (from, ground) = (Squad.leaderHero!.Position, NavSurface.Current!);
        return goals.FirstOrDefault(goal =>
            Vector3.Distance(ground.NearestReachable(from, goal.Position), goal.Position) < Beside);
    }

    /// <summary>Leads the troop at an enemy and lets it fight whatever it meets, until that enemy is dead.</summary>
    private void Defeat(SceneObject enemy) => RunUntil(
        () =>
        {
            if (IsDefeated || !EnemyManager.Instance.enemyList.Contains(enemy))
                return !Squad.CheckIfInFight(checkIdling: false);

            if (Squad.leaderHero!.Require<Unit>() is { IsIdle: true, Combat.Target: null } leader)
                leader.Movement.SetDestination(enemy.Position);
            return false;
        },
        LongestFightSeconds,
        $"the death of {enemy.Name}");
}
