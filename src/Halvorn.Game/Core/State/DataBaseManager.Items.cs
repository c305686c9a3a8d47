/*
 * Keeps the bag: stacks of consumables, single pieces of equipment and the uids of locked pieces.
 * A consumable is found by item id and AddItem grows its existing stack, whereas each piece is an
 * object of its own, found by uid. Both are cloned from the static data, so amounts and rolled
 * values stay out of the shared definitions. Changes go to the list first and are then announced
 * and saved; the needSave and saveData switches let a batch write the file once at its end.
 */
namespace Halvorn;

public sealed partial class DataBaseManager
{
    private const int LargestShownStack = 999;
    private const int ItemTipIcon = 2;

    public readonly List<MyConsumableItem> itemsList = [];

    /// <summary>All owned pieces, worn ones included.</summary>
    public readonly List<MyEquipableItem> weaponsList = [];

    public List<int> equipLockedList = [];

    public List<MyConsumableItem> GetItemList() => itemsList;

    public MyConsumableItem? GetItemById(int id) => itemsList.Find(stack => stack.itemId == id);

    public bool CheckHadItem(int itemId, int count) =>
        itemsList.Exists(stack => stack.itemId == itemId && stack.curAmount >= count);

    public void AddItem(int itemId, int count, bool showPopupTip = true, bool needSave = true)
    {
        if (GetItemById(itemId) is { } stack)
        {
            // A stack beyond what a cell can show grows in silence; the server keeps the true count.
            stack.curAmount += count;
            // 998 plus 1 gives 999, which is still announced and saved. One more gives 1000 and
            // returns here, before the tip, the save and the event.
            if (stack.curAmount > LargestShownStack)
                return;

            ShowAndSave($"{stack.itemName}({count})");
            MyEventHandler.CallUpdateConsumableItemAmount(stack);
        }
        else if (AddStack(itemId, count) is { } newStack)
        {
            ShowAndSave(newStack.itemName);
            MyEventHandler.CallUpdateAddConsumableItem(newStack);
        }

        void ShowAndSave(string tip)
        {
            if (showPopupTip)
                UISceneManager.Instance.PopupGetItemTip(tip, ItemTipIcon);
            if (needSave)
                SaveItemsData();
        }
    }

    /// <param name="items">Rows of item id and count.</param>
    public void SyncAddedItemsData(List<int[]> items)
    {
        // Events still go out for each row; only the tips and the separate saves are left out.
        foreach (var row in items)
            AddItem(row[0], row[1], showPopupTip: false, needSave: false);
        if (items.Count > 0)
            SaveItemsData();
    }

    public bool ReduceItem(int itemId, int count)
    {
        // All or nothing: with too few in the stack, nothing is taken.
        if (GetItemById(itemId) is not { } stack || stack.curAmount < count)
            return false;

        stack.curAmount -= count;
        if (stack.curAmount <= 0)
            itemsList.Remove(stack);
        // A stack that was used up has already left the list, so listeners receive it with an
        // amount of 0 and can no longer find it by id.
        MyEventHandler.CallUpdateConsumableItemAmount(stack);
        SaveItemsData();
        return true;
    }

    public void UseItem(int itemId, int count) => ReduceItem(itemId, count);

    public List<MyEquipableItem> GetWeaponList() => weaponsList;

    public int GetallWeaponCount() => weaponsList.Count;

    public MyEquipableItem? GetWeaponByUid(int uid) => weaponsList.Find(piece => piece.uid == uid);

    public bool CheckHadThisWeaponUid(int weaponUid) => GetWeaponByUid(weaponUid) != null;

    public bool CheckHadThisWeaponId(int weaponId) => weaponsList.Exists(piece => piece.itemId == weaponId);

    public bool CheckBagIsFull() => weaponsList.Count >= playerData.bag;

    public bool CheckWeaponIsLock(int itemUid) => equipLockedList.Contains(itemUid);

    public int GenerateWeaponMaxUid() => NextUid(weaponsList.Select(piece => piece.uid));

    /// <summary>A new piece that nobody owns yet. A rate of 0 or less leaves its quality to chance.</summary>
    public MyEquipableItem? GenerateWeaponData(int weaponId, int qaulityRate) =>
        RollPiece(weaponId, qaulityRate > 0 ? qaulityRate : randomAttritubeData.dropQuality.Pick());

    /// <summary>
    /// The rate is passed on as it is, so 0 does not draw a drop quality here as it does in
    /// GenerateWeaponData. An unknown id gives null, which AddWeaponByData ignores.
    /// </summary>
    public MyEquipableItem? AddWeapon(int weaponId, int qaulityRate, bool needSave = true)
    {
        var piece = RollPiece(weaponId, qaulityRate);
        AddWeaponByData(piece, needSave);
        return piece;
    }

    public void AddWeaponByData(MyEquipableItem? weaponData, bool needSave = true)
    {
        if (weaponData == null)
            return;

        weaponsList.Add(weaponData);
        MyEventHandler.CallUpdateAddNewWeapon(weaponData);
        if (needSave)
            SaveWeaponData();
    }

    public void AddWeapons(List<int> weaponIds, int qaulityRate)
    {
        foreach (var id in weaponIds)
            AddWeapon(id, qaulityRate, needSave: false);
        SaveWeaponData();
    }

    /// <summary>
    /// Nothing is rolled here: the server's own attributes go through the same sync as the pieces
    /// in the login reply.
    /// </summary>
    public void SyncAddedWeaponData(List<ServerAddToServerDataWeapon> weapons)
    {
        if (weapons.Count > 0)
            SyncWeaponData(weapons.ConvertAll(weapon => weapon.attr));
    }

    /// <summary>
    /// Only the bag changes, not the equipment records or the locks. A worn piece has to be taken
    /// off first, because SetUnEquipmentFromHero does nothing once the piece is missing from
    /// weaponsList.
    /// </summary>
    public bool RemoveWeapon(int uid, bool saveData = true, bool doEvent = true)
    {
        if (GetWeaponByUid(uid) is not { } piece)
            return false;

        weaponsList.Remove(piece);
        if (doEvent)
            MyEventHandler.CallUpdateRemoveWeapon(piece);
        if (saveData)
            SaveWeaponData();
        return true;
    }

    /// <summary>
    /// Listeners are not told about pieces removed this way, so a caller that shows the bag has to
    /// refresh it.
    /// </summary>
    public void RemoveWeapons(List<int> uids)
    {
        foreach (var uid in uids)
            RemoveWeapon(uid, saveData: false, doEvent: false);
        SaveWeaponData();
    }

    /// <param name="_lock">0 unlocks, anything else locks.</param>
    public void SetWeaoonLock(int itemUid, int _lock)
    {
        // Locking a piece that is locked already returns without a save, which also keeps each uid
        // in the list only once.
        if (_lock == 0)
            equipLockedList.Remove(itemUid);
        else if (!CheckWeaponIsLock(itemUid))
            equipLockedList.Add(itemUid);
        else
            return;

        SaveLockedData();
    }

    /// <summary>
    /// The appended 0 keeps Max from throwing on an empty list and makes the first uid 1. Gaps are
    /// not filled: 3 and 7 give 8.
    /// </summary>
    private static int NextUid(IEnumerable<int> uidsInUse) => uidsInUse.Append(0).Max() + 1;

    private MyConsumableItem? AddStack(int itemId, int count)
    {
        if (GetStaticItemDetailById(itemId)?.Clone() is not { } stack)
            return null;

        stack.curAmount = count;
        itemsList.Add(stack);
        return stack;
    }

    private MyEquipableItem? RollPiece(int weaponId, int qualityRate)
    {
        if (GetStaticEquipmentInfoById(weaponId)?.Clone() is not { } piece)
            return null;

        // The uid is worked out from weaponsList and is not reserved. A piece that is to be kept
        // must be added before the next one is rolled, or both get the same number.
        piece.uid = GenerateWeaponMaxUid();
        piece.ResetWeaponQuality(qualityRate);
        piece.ResetWeaponAttritubeByRP(qualityRate);
        return piece;
    }
}
