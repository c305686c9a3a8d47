/*
 * Stays idle until InitWithBoss hands it a boss and the seconds left, then counts down in
 * OnUpdate. It destroys its own object when the time is up, the boss is gone or the level is
 * complete.
 */
namespace Halvorn;

/// <summary>Counts down the last minute before a boss goes berserk.</summary>
public sealed class BossViolentTip : Behaviour
{
    private const float WarningSeconds = 60;

    public required SceneObject tipUIObj;
    public required Label label;

    private SceneObject? bossObject;
    private float violentTimer;
    private bool startTimer;
    private float lastUpdateTime;

    public void InitWithBoss(SceneObject bossObj, float timer)
    {
        bossObject = bossObj;
        violentTimer = timer;
        startTimer = true;
    }

    protected override void OnEnable()
    {
        MyEventHandler.UpdateEnemyDead += MyEventHandler_UpdateEnemyDead;
        MyEventHandler.UpdateLevelComplete += MyEventHandler_UpdateLevelComplete;
    }

    protected override void OnDisable()
    {
        MyEventHandler.UpdateEnemyDead -= MyEventHandler_UpdateEnemyDead;
        MyEventHandler.UpdateLevelComplete -= MyEventHandler_UpdateLevelComplete;
    }

    protected override void OnUpdate()
    {
        if (!startTimer)
            return;

        violentTimer -= Time.Delta;
        if (violentTimer <= 0 || !bossObject.Exists())
        {
            Remove();
            return;
        }

        // Can only switch the tip on, never off. A timer of 90 keeps it hidden for the first 30
        // seconds, while one of 45 shows it at the first update.
        tipUIObj.Active |= violentTimer < WarningSeconds;
        // The text changes at most once a second and is rounded, so 42.7 seconds left reads as 43.
        if (Time.Now - lastUpdateTime >= 1)
        {
            label.Text = violentTimer.ToString("F0");
            lastUpdateTime = Time.Now;
        }
    }

    private void MyEventHandler_UpdateEnemyDead(SceneObject enemyObj)
    {
        if (enemyObj == bossObject)
            Remove();
    }

    private void MyEventHandler_UpdateLevelComplete(bool status) => Remove();

    private void Remove()
    {
        // Stops the countdown at once, should another update arrive before the object is gone.
        startTimer = false;
        Object.Destroy();
    }
}
