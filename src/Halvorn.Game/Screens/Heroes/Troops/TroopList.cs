/*
 * Fills the panel once in OnStart and then keeps it in step through events, which it hears only
 * while enabled. itemUIObjectList pairs a troop's data with its row, and RowOf searches it by tid.
 * An unlock replaces the locked row with an unlocked one and adds the next locked troop, while a
 * hero who joins or quits only makes the troop's row fill itself again.
 */
namespace Halvorn;

/// <summary>The troop panel: a row for each unlocked troop, and one for the next that can be bought.</summary>
public sealed class TroopList : Behaviour
{
    public required SceneObject itemUIParent;
    public required Template troopItemUIPrefab, troopItemUILockedPrefab;
    public readonly List<TroopInfo> itemUIObjectList = [];

    private static DataBaseManager State => DataBaseManager.Instance;

    public void CreateItemUI(Template itemPrefab, JsonTroopData troopData)
    {
        var row = itemPrefab.Instantiate<TroopListItem>(itemUIParent);
        row.troopNumberLabel.Text = troopData.tid.ToString();
        row.InitData(troopData);
        itemUIObjectList.Add(new TroopInfo(troopData, row));
    }

    public void RemoveItemUI(JsonTroopData troopData)
    {
        if (RowOf(troopData.tid) is not { } row)
            return;

        itemUIObjectList.Remove(row);
        row.itemUI.Object.Destroy();
    }

    protected override void OnEnable()
    {
        MyEventHandler.UpdateUnlockTroop += MyEventHandler_UpdateUnlockTroop;
        MyEventHandler.UpdateJoinTroop += MyEventHandler_UpdateMembers;
        MyEventHandler.UpdateQuitTroop += MyEventHandler_UpdateMembers;
    }

    protected override void OnStart()
    {
        // TakeWhile stops at the first troop with an lk of 0 or less, so lk values 1, 1, 0, 0 give
        // two unlocked rows and, below, one locked row for the third troop.
        foreach (var troop in State.troopsList.TakeWhile(troop => troop.lk > 0))
            CreateItemUI(troopItemUIPrefab, troop);
        if (State.troopsList.Find(troop => troop.lk <= 0) is { } locked)
            CreateItemUI(troopItemUILockedPrefab, locked);

        UISceneManager.Instance.StartTutorUpTo(TutorialSteps.EditTroop);
    }

    protected override void OnDisable()
    {
        MyEventHandler.UpdateUnlockTroop -= MyEventHandler_UpdateUnlockTroop;
        MyEventHandler.UpdateJoinTroop -= MyEventHandler_UpdateMembers;
        MyEventHandler.UpdateQuitTroop -= MyEventHandler_UpdateMembers;
        // IsPresent is tested first, so State is not read once the manager is gone.
        if (DataBaseManager.IsPresent && State.playerData.tutorial == TutorialSteps.NextFight)
            MyEventHandler.CallUpdateAddTutorial(TutorialSteps.NextFight);
    }

    private TroopInfo? RowOf(int troopId) => itemUIObjectList.Find(row => row.trData.tid == troopId);

    private void MyEventHandler_UpdateUnlockTroop(JsonTroopData troopData, JsonTroopData nextLockedTroopData)
    {
        // The locked row stands last, so removing it and appending the new rows keeps the troops
        // in order.
        RemoveItemUI(troopData);
        CreateItemUI(troopItemUIPrefab, troopData);
        if (nextLockedTroopData.tid > 1)
            CreateItemUI(troopItemUILockedPrefab, nextLockedTroopData);
    }

    private void MyEventHandler_UpdateMembers(int heroUid, int troopId)
    {
        // Reuses the data object that the row already holds; a troop without a row is ignored.
        if (RowOf(troopId) is { } row)
            row.itemUI.InitData(row.trData);
    }

    public sealed record TroopInfo(JsonTroopData trData, TroopListItem itemUI);
}
