namespace Halvorn;

/// <summary>Owns one fight or dungeon visit: its copy of the map, its loot, and the way it ends.</summary>
public sealed partial class FightSceneManager : MySingleton<FightSceneManager>
{
    private const float SlowMotionSeconds = 1;
    private const float ZoomOutSeconds = 2;
    private const float ZoomOutView = 50;
    private const float PanelDelay = 1;

    /// <summary>The kind of the scene, which decides how the fight is settled.</summary>
    public required MyMapType mapType;

    public required SceneObject herosControlerTransfom;
    public float lastFOV = 60;
    public bool levelAlreadyDone;
    public MyMap mapData = new();

    /// <summary>Server time of the fight's start; 0 until the server has answered.</summary>
    public long startTime;

    public int killedEnemy;

    private float ffTimer;
    private float ffTimerTotal;

    private static DataBaseManager State => DataBaseManager.Instance;

    private HerosControler Troop => herosControlerTransfom.Require<HerosControler>();

    /// <param name="status">Whether the fight was won.</param>
    public void LevelComplete(bool status)
    {
        if (levelAlreadyDone)
            return;

        if (mapType != MyMapType.Fuben)
        {
            levelAlreadyDone = true;
            SettleFight(status);
            StartRoutine(LevelClear(status));
            FrameFrozen(SlowMotionSeconds);
        }
        else if (status)
        {
            Log.Info("副本BOSS已经清除完毕，通关此副本，但是不弹出结算界面");
            State.SetMapCleared(mapData.mapID);
        }
        else
        {
            LevelCompleteByFuBen();
        }
    }

    /// <summary>Opens the summary of a dungeon visit. Its loot is kept already, so it is a success whatever ended it.</summary>
    public void LevelCompleteByFuBen()
    {
        if (levelAlreadyDone)
            return;

        levelAlreadyDone = true;
        ShowResult(fubenGold, fubenExp, fubenLootItems, fubeLootWeapons, status: true);
        Time.Scale = 1;
    }

    /// <summary>Drops the time scale to almost nothing and lets it climb back to 1.</summary>
    public void FrameFrozen(float seconds) => ffTimer = ffTimerTotal = seconds;

    /// <summary>Leaves a fight that the server never started.</summary>
    public void Abandon()
    {
        levelAlreadyDone = true;
        State.autoEnterMapToFight = false;
        SceneTransitionManager.Instance.EnterToHome();
        UISceneManager.Instance.JustShowLoadingUI(true);
    }

    protected override void OnBecomeInstance()
    {
        mapData = State.currentEnterMapData!.Clone();
        UISceneManager.Instance.inFightScene = true;
    }

    protected override void OnDisable()
    {
        // The speed button works to the last moment, and the camp must not inherit its speed.
        Time.Scale = 1;

        // Nor may the next fight inherit a popup or message that was open when this one ended.
        if (UISceneManager.IsPresent)
            UISceneManager.Instance.ClearFightCanvas();
    }

    protected override void OnFixedUpdate()
    {
        if (ffTimer <= 0)
            return;

        ffTimer -= Time.FixedDelta;
        Time.Scale = Maths.Clamp01(1 - ffTimer / ffTimerTotal);
    }

    private static void ShowResult(
        int gold, int exp, IReadOnlyDictionary<int, int> items, List<MyEquipableItem> weapons, bool status) =>
        UISceneManager.Instance.PopupFightComplete().Require<LevelComleted>().InitRewardDatas(gold, exp, items, weapons, status);

    private IEnumerator<Wait> LevelClear(bool status)
    {
        var pinch = MyAPI.Utils.MainCamera.Object.Require<PinchZoom>();
        lastFOV = pinch.Zoom;
        for (var elapsed = 0f; elapsed < ZoomOutSeconds;)
        {
            elapsed += Time.Delta;
            pinch.Zoom = float.Lerp(pinch.Zoom, ZoomOutView, Maths.Clamp01(elapsed / ZoomOutSeconds));
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(PanelDelay);
        pinch.Zoom = lastFOV;
        ShowResult(datas.gold, datas.exp, lootItems, lootWeapons, status);

        // Over the panel, which would otherwise promise loot that the server never took.
        yield return Wait.Until(() => lootWasLost);
        TellNotSaved();
    }
}
