/*
 * Runs the speed and automatic-fight buttons of a fight and opens its completion popup.
 * InitFightUIButton reads both choices from device storage, and the click handlers flip them and
 * write them back, so a choice lasts into later fights. The lit backgrounds and the speed label
 * are redrawn from isAutoFight and fightSpeed after each change.
 */
namespace Halvorn;

public sealed partial class UISceneManager
{
    private const string AutoFightKey = "auto";
    private const string SpeedKey = "speed";
    private const float FastSpeed = 2;
    private const float VipSpeed = Limits.FastestFightSpeed;

    public required SceneObject autoFightMenu, speedFightMenu, goHomeFromFuBenMenu, autoFightBg, speedFightBg;
    public required Label speedLabel;
    public required Template fightCompleteUIPrefab;
    public bool isAutoFight;
    public float fightSpeed = 1;

    private static float FastSpeedOfPlayer => State.VIP ? VipSpeed : FastSpeed;

    public void InitFightUIButton()
    {
        // Maps with ids from FirstDungeonId up start without automatic fighting whatever is
        // stored; the stored choice is left alone for the other maps.
        isAutoFight = State.currentEnterMapWMID < WorldRow.FirstDungeonId && DeviceStorage.Current.Get(AutoFightKey, false);
        autoFightBg.Active = isAutoFight;

        // Any stored speed from 2 up is replaced by the player's present fast speed, so a 2 stored
        // before VIP becomes VipSpeed.
        fightSpeed = DeviceStorage.Current.Get(SpeedKey, 1f);
        if (fightSpeed >= FastSpeed)
            Time.Scale = fightSpeed = FastSpeedOfPlayer;
        ShowSpeed();
    }

    public void ClickSpeedFight()
    {
        // The running Time.Scale decides, not fightSpeed: from 2 up it drops to 1, below that it
        // rises to the player's fast speed.
        Time.Scale = fightSpeed = Time.Scale >= FastSpeed ? 1 : FastSpeedOfPlayer;
        Log.Info($"Time.timeScale={fightSpeed}");
        ShowSpeed();
        DeviceStorage.Current.Set(SpeedKey, fightSpeed);
    }

    public void ClickAutoFight()
    {
        // Refused before anything changes, so the choice stored for other maps survives.
        if (State.currentEnterMapData?.mapType == MyMapType.Fuben)
        {
            State.PopupTip("noauto");
            return;
        }

        isAutoFight = !isAutoFight;
        DeviceStorage.Current.Set(AutoFightKey, isAutoFight);
        autoFightBg.Active = isAutoFight;
    }

    public void ClickGoHomeFormFuBen()
    {
        if (HerosControler.Instance.CheckIfInFight(checkIdling: true))
            State.PopupTip("infight");
        else
            FightSceneManager.Instance.LevelCompleteByFuBen();
    }

    public SceneObject PopupFightComplete() => fightCompleteUIPrefab.Instantiate(fightCanvasTranfrom);

    /// <summary>Removes the popups and messages of a fight that is over.</summary>
    public void ClearFightCanvas()
    {
        foreach (var layer in fightCanvasTranfrom.Children.Where(layer => layer is TutorialPointer || layer.Get<Popup>() != null))
            layer.Destroy();
    }

    private void ShowSpeed()
    {
        speedFightBg.Active = fightSpeed >= FastSpeed;
        speedLabel.Text = $"{fightSpeed}x";
    }
}
