/*
 * Counts down to a boss's rage and then raises its stats once. GetMyRoleAttackTargetDamage starts
 * the countdown when the enemy strikes, OnUpdate runs it, and the two flags keep later strikes
 * from starting it again.
 */
namespace Halvorn;

public sealed partial class RoleStats
{
    /// <summary>Starts a boss's countdown to its rage, unless it has started already.</summary>
    public void StartViolentTimeCounter()
    {
        if (startViolent || isViolent || enemyData == null)
            return;

        violentTimer = enemyData.violentTime;
        UISceneManager.Instance.CreateBossViolentTip(Object, violentTimer);
        startViolent = true;
    }

    protected override void OnUpdate()
    {
        if (!startViolent)
            return;

        violentTimer -= Time.Delta;
        if (violentTimer <= 0)
            DoViolent();
    }

    private void DoViolent()
    {
        (startViolent, isViolent) = (false, true);
        // The gains go straight into the base stats, so every later reading includes them.
        var (stats, rage) = (enemyData!.baseStats, enemyData.violentAttribute);
        stats.attackMin += rage.attackMin;
        stats.attackMax += rage.attackMax;
        stats.armor += rage.armor;
        stats.resist += rage.resist;
        stats.str += rage.str;
        stats.inte += rage.inte;
        stats.agi += rage.agi;
        stats.con += rage.con;
    }
}
