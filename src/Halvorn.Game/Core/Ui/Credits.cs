/*
 * Shows gold, diamonds, experience and energy, and keeps them current through the events of
 * MyEventHandler. It listens only while enabled, so it reads all four amounts afresh from the
 * player data at its start and whenever it is enabled again. A label that the screen left out is
 * skipped.
 */
namespace Halvorn;

/// <summary>A currency bar. A screen gives it the labels that it has room for.</summary>
public sealed class Credits : Behaviour
{
    public Label? goldLabel, diamondLabel, expLabel, energyLabel;

    /// <summary>
    /// Keeps OnEnable from reading the player data before OnStart has run.
    /// </summary>
    private bool started;

    protected override void OnStart()
    {
        started = true;
        ShowAll();
    }

    protected override void OnEnable()
    {
        MyEventHandler.UpdateGold += MyEventHandler_UpdateGold;
        MyEventHandler.UpdateDiamond += MyEventHandler_UpdateDiamond;
        MyEventHandler.UpdateExppool += MyEventHandler_UpdateExppool;
        MyEventHandler.UpdateEnergy += MyEventHandler_UpdateEnergy;

        // A hidden bar hears nothing, and the home bar is hidden while fights pay out.
        if (started)
            ShowAll();
    }

    /// <summary>
    /// Must mirror OnEnable: a handler left attached would run twice for each event after the next
    /// enabling.
    /// </summary>
    protected override void OnDisable()
    {
        MyEventHandler.UpdateGold -= MyEventHandler_UpdateGold;
        MyEventHandler.UpdateDiamond -= MyEventHandler_UpdateDiamond;
        MyEventHandler.UpdateExppool -= MyEventHandler_UpdateExppool;
        MyEventHandler.UpdateEnergy -= MyEventHandler_UpdateEnergy;
    }

    /// <summary>
    /// Goes through the event handlers, so both paths format alike.
    /// </summary>
    private void ShowAll()
    {
        var player = DataBaseManager.Instance.playerData;
        MyEventHandler_UpdateGold(player.gold);
        MyEventHandler_UpdateDiamond(player.diamond);
        MyEventHandler_UpdateExppool(player.exp);
        MyEventHandler_UpdateEnergy(player.energy);
    }

    private void MyEventHandler_UpdateGold(int gold) => goldLabel?.Text = gold.ToString("N0");

    private void MyEventHandler_UpdateDiamond(int diamond) => diamondLabel?.Text = diamond.ToString("N0");

    private void MyEventHandler_UpdateExppool(int exppool) => expLabel?.Text = exppool.ToString("N0");

    /// <summary>
    /// The cap is read afresh each time; 30 energy with a cap of 120 shows as 30/120.
    /// </summary>
    private void MyEventHandler_UpdateEnergy(int energy) => energyLabel?.Text = $"{energy}/{DataBaseManager.Instance.EnergyCap}";
}
