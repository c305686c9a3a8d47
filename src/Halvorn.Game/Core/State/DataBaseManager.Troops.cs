/*
 * Keeps the player's troops: who is in them, which are unlocked and which one is led. A troop's
 * hero list has a fixed number of places, where zero or below is an empty one, so joining and
 * leaving overwrite a place and never resize the list. Changes are saved and announced on the
 * event bus.
 */
namespace Halvorn;

public sealed partial class DataBaseManager
{
    public List<JsonTroopData> troopsList = [];

    /// <summary>The troop that is being edited.</summary>
    public int currentSelectedTroopByTroopMode;

    public JsonTroopData? GetTroopData(int tid) => troopsList.Find(troop => troop.tid == tid);

    /// <summary>
    /// An unknown id, such as 0, counts as not full, which lets a request to leave pass the first
    /// check of SetHeroToTroop.
    /// </summary>
    public bool CheckTroopIsFull(int troopId) => GetTroopData(troopId)?.heros.TrueForAll(uid => uid > 0) ?? false;

    /// <summary>The id of the hero's troop, or -1.</summary>
    public int GetHeroTroopStatus(int heroUid) => TroopOf(heroUid)?.tid ?? -1;

    /// <param name="troopId">0 takes the hero out of its troop.</param>
    public bool SetHeroToTroop(int heroUid, int troopId)
    {
        if (CheckTroopIsFull(troopId))
        {
            PopupTip("", MyAPI.GetStrHadStuff("troopfull", troopId));
            return false;
        }

        var current = TroopOf(heroUid);
        if (current != null && troopId == 0)
        {
            RemoveHeroFromTroop(heroUid);
            MyEventHandler.CallUpdateQuitTroop(heroUid, current.tid);
            return true;
        }

        // A hero who is already in a troop has to leave it before joining another.
        if (current != null || GetTroopData(troopId) is not { } troop)
            return false;

        // An empty place is certain to be found, because a full troop was turned away above.
        troop.heros[troop.heros.FindIndex(uid => uid <= 0)] = heroUid;
        MyEventHandler.CallUpdateJoinTroop(heroUid, troopId);
        SaveTroopData();
        return true;
    }

    public void RemoveHeroFromTroop(int heroUid)
    {
        if (TroopOf(heroUid) is not { } troop)
            return;

        troop.heros[troop.heros.IndexOf(heroUid)] = 0;
        SaveTroopData();
    }

    public void UnlockTroop(int tid)
    {
        var index = troopsList.FindIndex(troop => troop.tid == tid);
        if (index >= 0)
        {
            troopsList[index].lk = 1;
            // The remainder wraps around: with three troops, unlocking the one at index 2
            // announces the one at index 0 as its neighbour.
            MyEventHandler.CallUpdateUnlockTroop(troopsList[index], troopsList[(index + 1) % troopsList.Count]);
        }

        SaveTroopData();
    }

    public void SetCurrentTroop(int troop)
    {
        playerData.troop = troop;
        SavePlayerData();
    }

    /// <summary>
    /// Expects a real hero id: 0 would match the first troop that has an empty place.
    /// </summary>
    private JsonTroopData? TroopOf(int heroUid) => troopsList.Find(troop => troop.heros.Contains(heroUid));
}
