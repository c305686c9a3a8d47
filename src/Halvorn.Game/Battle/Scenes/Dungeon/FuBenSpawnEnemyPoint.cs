/*
 * While enabled, hears of each enemy's death and counts down those that carry this point's uid.
 */
namespace Halvorn;

/// <summary>Counts a dungeon's enemy group down and has it settled when its last member falls.</summary>
public sealed class FuBenSpawnEnemyPoint : Behaviour
{
    public int spwanFuBenEnemyUid;
    public int spwanFuBenEnemyId;
    public int groupCount;

    protected override void OnEnable() => MyEventHandler.UpdateEnemyDead += MyEventHandler_UpdateEnemyDead;

    protected override void OnDisable() => MyEventHandler.UpdateEnemyDead -= MyEventHandler_UpdateEnemyDead;

    private void MyEventHandler_UpdateEnemyDead(SceneObject enemyObj)
    {
        var stats = enemyObj.Require<RoleStats>();
        var uid = stats.enemyData!.uid;
        // The count falls only for a matching uid. From 3, the third such death reaches 0 and
        // settles the group; a count already at 0 settles nothing.
        if (uid > 0 && uid == spwanFuBenEnemyUid && groupCount > 0 && --groupCount == 0)
            FightSceneManager.Instance.ReadyDropItemInFuBen(enemyObj, stats, uid);
    }
}
