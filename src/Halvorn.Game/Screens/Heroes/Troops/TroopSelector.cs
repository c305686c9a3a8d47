/*
 * Keeps the troop buttons in step with the player's data. Init reads the current troop and redraws
 * marks, counts and visibility, and it runs again when a hero is removed. SelectorToTroop handles
 * a switch and refuses a locked or already chosen troop. Troop numbers start at 1 and array
 * indexes at 0, so troop n uses index n - 1, and squareImages needs an entry for each button.
 */
namespace Halvorn;

/// <summary>The home screen's buttons that switch the current troop and show how many heroes each troop holds.</summary>
public sealed class TroopSelector : Behaviour
{
    private const string CountIconName = "troop";

    private static readonly Colour UnselectedText = new(0.5f, 0.5f, 0.5f);

    /// <summary>The buttons and their selection marks, from troop 1 on.</summary>
    public required SceneObject[] troopBtns, squareImages;

    /// <summary>
    /// The value -1 matches no troop, so before Init no choice is refused as already selected.
    /// </summary>
    public int curTroop = -1;

    private static DataBaseManager State => DataBaseManager.Instance;

    public void Init()
    {
        curTroop = State.playerData.troop;
        SetEnableTroop(curTroop);
        for (var troop = 1; troop <= troopBtns.Length; troop++)
            SetTroopIcon(troop);
        CheckUnlockStatus();
    }

    public void SelectorToTroop(int troop)
    {
        if (State.troopsList[troop - 1].lk <= 0 || troop == curTroop)
        {
            Log.Info($"Troop {troop} is locked or selected already.");
            return;
        }

        // State takes the new troop before TroopControl is told to switch, so whatever is read
        // from State there is current.
        curTroop = troop;
        State.SetCurrentTroop(troop);
        TroopControl.Instance.SetCurrentControlTroop();
        SetEnableTroop(troop);
    }

    public void SetEnableTroop(int troop)
    {
        for (var i = 0; i < troopBtns.Length; i++)
        {
            squareImages[i].Active = i + 1 == troop;
            SetBtnColor(troopBtns[i], isEnable: i + 1 != troop);
        }
    }

    public void SetTroopIcon(int troop)
    {
        // A place with uid 0 is empty, and a troop without data counts as 0.
        var count = State.GetTroopData(troop)?.heros.Count(uid => uid > 0) ?? 0;
        // Hidden icons are included because the one for the new count may have been hidden until
        // now.
        foreach (var icon in troopBtns[troop - 1].GetAllInChildren<Image>(includeHidden: true))
        {
            if (!icon.Name.Contains(CountIconName))
                continue;

            // A count of 3 shows the icons whose name contains troop3 and hides the other troop
            // icons.
            icon.Active = icon.Name.Contains(CountIconName + count);
            icon.Get<ColourSwapper>()?.Swap(troop != State.playerData.troop);
        }
    }

    public void CheckUnlockStatus()
    {
        // Troop 1 shows whatever its lk is. A listed troop without a button would put the index
        // out of range.
        foreach (var troop in State.troopsList)
            troopBtns[troop.tid - 1].Active = troop.tid == 1 || troop.lk > 0;
    }

    /// <param name="isEnable">True for a button that can be chosen, false for the chosen one.</param>
    public void SetBtnColor(SceneObject obj, bool isEnable)
    {
        foreach (var swapper in obj.GetAllInChildren<ColourSwapper>())
            swapper.Swap(isEnable);
        obj.GetInChildren<Label>()?.Colour = isEnable ? UnselectedText : Colour.White;
    }

    protected override void OnEnable()
    {
        MyEventHandler.UpdateTroopEditDone += MyEventHandler_UpdateTroopEditDone;
        MyEventHandler.UpdateUnlockTroop += MyEventHandler_UpdateUnlockTroop;
        MyEventHandler.UpdateRemoveHero += MyEventHandler_UpdateRemoveHero;
    }

    protected override void OnDisable()
    {
        MyEventHandler.UpdateTroopEditDone -= MyEventHandler_UpdateTroopEditDone;
        MyEventHandler.UpdateUnlockTroop -= MyEventHandler_UpdateUnlockTroop;
        MyEventHandler.UpdateRemoveHero -= MyEventHandler_UpdateRemoveHero;
    }

    private void MyEventHandler_UpdateTroopEditDone(JsonTroopData troopData) => SetTroopIcon(troopData.tid);

    private void MyEventHandler_UpdateUnlockTroop(JsonTroopData troopData, JsonTroopData nextLockedTroopData) =>
        troopBtns[troopData.tid - 1].Active = true;

    private void MyEventHandler_UpdateRemoveHero(int heroUid) => Init();
}
