/*
 * Runs a check every tenth of a second, from one second after the start, on the unit beside it.
 * Idle time is added up only during automatic fighting, and at 1.5 seconds the unit is sent off
 * and the count begins again.
 */
namespace Halvorn;

/// <summary>While the fight is automatic, sends a hero or summon that has stood idle for a while back to the leader.</summary>
public sealed class RoleAutoFightCheck : Behaviour
{
    private const float FirstCheck = 1;
    private const float CheckInterval = 0.1f;
    private const float Patience = 1.5f;

    public Unit? aiObj;
    public float nonCombatTimer;
    public bool isNonCombat;

    public void CheckHeroStatus()
    {
        if (!UISceneManager.Instance.isAutoFight || aiObj is not { IsDead: false })
            return;

        // isNonCombat still holds the previous check's answer here, so it must be updated after
        // this line. The first idle check adds nothing, and one busy check drops the count to 0.
        nonCombatTimer = isNonCombat && aiObj.IsIdle ? nonCombatTimer + CheckInterval : 0;
        isNonCombat = aiObj.IsIdle;
        if (nonCombatTimer < Patience)
            return;

        if (Log.Verbose)
            Log.Info($"{Object.Name} has stood idle and goes back to the leader");
        if (Object.Get<SummonControl>() != null)
            HerosControler.Instance.MovePetToFollow(aiObj);
        else
            HerosControler.Instance.MoveToLeader(aiObj);
        nonCombatTimer = 0;
    }

    protected override void OnStart()
    {
        aiObj = Object.Get<Unit>();
        Every(FirstCheck, CheckInterval, CheckHeroStatus);
    }
}
