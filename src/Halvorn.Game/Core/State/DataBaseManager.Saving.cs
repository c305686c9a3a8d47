/*
 * Writes each part of the player's state to its own save file and reads it back, repairing what no
 * longer fits the account. All the Save methods go through Save, which tells the player of a
 * failure. Initialisation depends on order: InitEquippedData needs the heroes and pieces in
 * memory, and InitTroopData needs the heroes and the player data. Both write their file again only
 * when a repair changed something.
 */
namespace Halvorn;

public sealed partial class DataBaseManager
{
    /// <summary>The setting that holds a new player's choice of camp until the first login.</summary>
    public const string CampSettingKey = "camp";

    private const int DefaultCamp = 2;

    private SceneObject? saveFailureTip;

    /// <summary>The camp that a login leads into, known before the player's state is read.</summary>
    public static int ChosenCamp => DeviceStorage.Current.Get(CampSettingKey, DefaultCamp);

    /// <summary>The scene of a camp, by its number.</summary>
    public static string CampSceneOf(int camp) => camp == 1 ? MyAPI.CampDarkCastle : MyAPI.CampDesert;

    public void SavePlayerData() => Save(SaveFiles.Player, playerData);

    public void SaveHerosData() => Save(SaveFiles.Heroes, herosList.ConvertAll(MyAPI.Utils.CreateServerJsonRoleData));

    public void SaveWeaponData() => Save(SaveFiles.Weapons, weaponsList.ConvertAll(MyAPI.Utils.CreateJsonWeaponData));

    public void SaveItemsData() =>
        Save(SaveFiles.Items, itemsList.ConvertAll(stack => new JsonItemData { id = stack.itemId, ct = stack.curAmount }));

    public void SaveEquippedList() => Save(SaveFiles.Equipped, heroEquippedList);

    /// <summary>
    /// An empty list is never written: the troops of a new player take its place in the file, while
    /// troopsList itself stays empty.
    /// </summary>
    public void SaveTroopData() => Save(SaveFiles.Troops, troopsList.Count > 0 ? troopsList : NewPlayer.Troops());

    public void SaveLockedData() => Save(SaveFiles.Locked, equipLockedList);

    public void SaveMailDatas() => Save(SaveFiles.Mail, mailAlreadyReadList);

    public void SaveDayliyShop() => Save(SaveFiles.DailyShop, dayliyShopBuyed);

    public void InitPlayerData()
    {
        playerData = SaveFiles.Read(SaveFiles.Player, () => NewPlayer.Player(0, ""));
        // Camp 0 means that none has been set yet, so the choice kept on the device is taken over
        // and saved once.
        if (playerData.camp != 0)
            return;

        playerData.camp = ChosenCamp;
        SavePlayerData();
    }

    /// <summary>Dresses the heroes as recorded, and forgets heroes and pieces that the account no longer has.</summary>
    public void InitEquippedData()
    {
        heroEquippedList = SaveFiles.Read(SaveFiles.Equipped, NewPlayer.Equipped, records => records.TrueForAll(HasEverySlot));
        // This must come before the dressing loop, which relies on each remaining record having a
        // hero.
        var changed = heroEquippedList.RemoveAll(record => !CheckHadHeroByUid(record.hu)) > 0;
        // The compound |= still calls Dress when changed is already true, so no hero is left
        // undressed after the first repair.
        foreach (var record in heroEquippedList)
            changed |= !Dress(GetHeroByUid(record.hu)!, record.eql);
        if (changed)
            SaveEquippedList();
    }

    public void InitLockedData() => equipLockedList = SaveFiles.Read<List<int>>(SaveFiles.Locked, () => []);

    public void InitTroopData()
    {
        troopsList = SaveFiles.Read(SaveFiles.Troops, NewPlayer.Troops, HasEveryTroop);

        // A restored file may have locked the troop that the player was leading.
        if (GetTroopData(playerData.troop) is not { lk: > 0 })
            SetCurrentTroop(troopsList[0].tid);

        var changed = false;
        foreach (var troop in troopsList)
        {
            // The single | runs both checks whatever the first one finds.
            changed |= MyAPI.Utils.CheckForDuplicates(troop.heros) | troop.heros.Exists(IsGone);
            // A missing hero becomes 0 instead of being removed, which keeps the list's length and
            // the others' places: [5, 9, 0] without hero 9 becomes [5, 0, 0].
            troop.heros = troop.heros.ConvertAll(uid => IsGone(uid) ? 0 : uid);
        }

        if (changed)
            SaveTroopData();

        // Zero and below mark an empty place, which is not a loss and causes no save.
        bool IsGone(int uid) => uid > 0 && !CheckHadHeroByUid(uid);
    }

    public void LoadMailDatas() => mailAlreadyReadList = SaveFiles.Read<List<int>>(SaveFiles.Mail, () => []);

    public void LoadDayliyShopBuyedDatas()
    {
        // With no file yet, the counts already in memory are kept and written out as the first
        // one.
        if (DeviceStorage.Current.Exists(SaveFiles.DailyShop))
            dayliyShopBuyed = SaveFiles.Read(SaveFiles.DailyShop, () => new DayliyShopBuyedData(), HasWholeRows);
        else
            SaveDayliyShop();
    }

    private static bool HasEverySlot(EquippedJsonData? record) => record?.eql?.Count == NewPlayer.EquippedListLength;

    /// <summary>
    /// The ids must equal those of a new player's troops, in the same order. A null troop or one of
    /// the wrong size is compared as id 0.
    /// </summary>
    private static bool HasEveryTroop(List<JsonTroopData> troops) =>
        troops.Select(troop => troop is { heros.Count: NewPlayer.TroopSize } ? troop.tid : 0)
            .SequenceEqual(NewPlayer.Troops().Select(troop => troop.tid));

    private static bool HasWholeRows(DayliyShopBuyedData counts) => counts.buyed?.TrueForAll(row => row is [_, _]) ?? false;

    /// <returns>Whether every recorded piece could be put on; the others are struck from <paramref name="uids"/>.</returns>
    private bool Dress(MyHeros hero, List<int> uids)
    {
        bool allFit = true, ownsAny = false;
        for (var slot = 0; slot < uids.Count; slot++)
        {
            // The index in the list is the slot's number, and zero or below means that nothing is
            // worn there.
            if (uids[slot] <= 0)
                continue;

            if (GetWeaponByUid(uids[slot]) is { } piece)
            {
                ownsAny = true;
                // Saving and recalculating are put off: the stats are worked out once after the
                // loop, and the caller saves the list once for all heroes.
                if (EquipmentToHero(hero, piece, (HeroEquipSlot)slot, needSaveData: false, needCalAllEquipPart: false))
                    continue;

                Log.Warning("有装备装在了错误的部位！");
            }

            // Reached both for a piece that is no longer owned and for one that the slot refuses.
            // With uids [12, 0, 40] and piece 40 gone, the record becomes [12, 0, 0] and the
            // result is false.
            uids[slot] = 0;
            allFit = false;
        }

        if (ownsAny)
            hero.CalculateAllEquipedStats();
        return allFit;
    }

    private void Save(string file, object content)
    {
        // One notice at a time: on a full disk every change fails.
        if (SaveFiles.Write(file, content) || saveFailureTip.Exists())
            return;

        PopupTip("savefailed");
        saveFailureTip = popupOpener.LastPopup;
    }
}
