/*
 * Settles loot and pay, and adds both to the player's data. Each way of settling builds a record,
 * sends it through Report and ends in CommitLoot. An ordinary fight is settled once by SettleFight
 * and commits only when UpdateAddLootDone is raised. A dungeon settles after each group, boss or
 * box, commits straight after sending, and empties the loot lists so that the next kill starts
 * afresh.
 */
namespace Halvorn;

public sealed partial class FightSceneManager
{
    private const int TutorialMap = 1;
    private const int TutorialWeapon = EquipmentRow.TutorialWeaponId;
    private const float LeastRewardShare = 0.7f;
    private const int GoldPerKillOfLoss = 5;
    private const int ExpPerKillOfLoss = 10;
    private const float DungeonGroupShare = 0.1f;
    private const float DungeonBossShare = 0.36f;

    /// <summary>Everything that this dungeon visit has brought, for its summary.</summary>
    public readonly OrderedDictionary<int, int> fubenLootItems = [];

    /// <inheritdoc cref="fubenLootItems"/>
    public readonly List<MyEquipableItem> fubeLootWeapons = [];

    public int fubenExp;
    public int fubenGold;

    /// <summary>The loot record of an ordinary fight, once it is settled.</summary>
    public ServerAddToServerData datas = new();

    private bool lootWasLost;

    /// <summary>Sends a report and calls <paramref name="ifLost"/> unless the server accepts it.</summary>
    public static void Report(Func<HttpsManager, ServerRequest> send, int acceptedStatus, Action ifLost)
    {
        var link = HttpsManager.Instance;
        // Attached before the request goes out, so that it is in place for the reply. A reply with
        // another status leads to ifLost here, and a request that fails leads there through
        // IfFailed below.
        link.OnMessageServerResp += (_, _) =>
        {
            if (link.CurrentRespStatus != acceptedStatus)
                ifLost();
        };
        send(link).IfFailed(ifLost).TellsFailure = false;
    }

    public static void TellNotSaved() => State.PopupTip("notsaved");

    /// <summary>A finished enemy group or boss of a dungeon, which pays at once.</summary>
    public void ReadyDropItemInFuBen(SceneObject enemy, RoleStats stats, int spawnUid)
    {
        killedEnemy++;
        var fallen = stats.enemyData!;
        // A boss's loot is thrown from the heroes' height instead of the boss's own.
        RollDropsOf(fallen, fallen.isBoss ? enemy.Position with { Y = Troop.GetHeroPosY() } : enemy.Position);

        var share = fallen.isBoss ? DungeonBossShare : DungeonGroupShare;
        // Gold and experience are crossed here just as in SettleFight. From a dropExp of 1000, a
        // group pays 100 gold and a boss 360, before any VIP doubling.
        var record = CreateFuBenLootsData(gold: (int)(mapData.dropExp * share), exp: (int)(mapData.dropGold * share));
        Report(
            link => link.KilledFuBenEnemys(State.currentEnterMapWMID, spawnUid, record, State.curTimeStamp),
            Status.DungeonKill,
            TellNotSaved);
        // Has to follow the building of the record, because it clears the lists from which the
        // record was copied.
        CommitDungeonLoot(record);
    }

    /// <summary>An opened dungeon box, whose tables have just been rolled.</summary>
    public void ReadyDropBoxInFuBen(int boxUid)
    {
        if (boxUid <= 0)
            return;

        // A box pays no gold or experience, only the loot that was rolled for it.
        var record = CreateFuBenLootsData(0, 0);
        Report(
            link => link.OpenFuBenBox(State.currentEnterMapWMID, boxUid, record, State.curTimeStamp),
            Status.Done,
            TellNotSaved);
        CommitDungeonLoot(record);
    }

    /// <summary>
    /// A figure of 1000 pays between 700 and 1000.
    /// </summary>
    private static int RollReward(int most) => Chance.Game.Range((int)(LeastRewardShare * most), most);

    private void SettleFight(bool won)
    {
        // Comes before the record is built, so that the weapon gets its uid there and is sent with
        // the rest of the loot.
        AddTutorialWeapon();

        // Gold is drawn from the map's experience figure and experience from its gold figure; the maps are authored so.
        var gold = won ? RollReward(mapData.dropExp) : GoldPerKillOfLoss * killedEnemy;
        // A fight lost after 4 kills pays 40 experience and 20 gold, before any VIP doubling.
        var exp = won ? RollReward(mapData.dropGold) : ExpPerKillOfLoss * killedEnemy;
        if (won)
            State.SetMapCleared(mapData.mapID);

        datas = CreateRecord(gold, exp, FightAffixAttempts, won);
        // Removing first keeps a single subscription, and removing a handler that is not attached
        // does nothing. Subscribing before the report is sent means the confirmation cannot be
        // missed.
        MyEventHandler.UpdateAddLootDone -= MyEventHandler_UpdateAddLootDone;
        MyEventHandler.UpdateAddLootDone += MyEventHandler_UpdateAddLootDone;
        Report(link => link.AddLootsToServer(datas, State.curTimeStamp), Status.LootAdded, LoseLoot);
    }

    private void AddTutorialWeapon()
    {
        // Won or lost, the first map gives the weapon while the tutorial has not passed
        // Homecoming, unless it has just dropped or the player already owns one.
        var isFirstFight = mapData.mapID == TutorialMap && State.playerData.tutorial <= TutorialSteps.Homecoming;
        var hasIt = lootWeapons.Exists(piece => piece.itemId == TutorialWeapon) || State.CheckHadThisWeaponId(TutorialWeapon);
        if (isFirstFight && !hasIt)
            lootWeapons.Add(State.GenerateWeaponData(TutorialWeapon, 0)!);
    }

    private void MyEventHandler_UpdateAddLootDone()
    {
        Log.Info("服务器添加战利品成功，这里同步添加数据到本地  MyEventHandler_UpdateAddLootDone???");
        // Unsubscribes before committing, so that a repeated event cannot add the same loot twice.
        MyEventHandler.UpdateAddLootDone -= MyEventHandler_UpdateAddLootDone;
        CommitLoot(datas);
    }

    /// <summary>
    /// Runs when the loot report fails or is refused. Unsubscribing means that a later confirmation
    /// no longer commits this loot, and automatic entry into the next fight is switched off. The
    /// tip appears here only if this object is not shown.
    /// </summary>
    private void LoseLoot()
    {
        MyEventHandler.UpdateAddLootDone -= MyEventHandler_UpdateAddLootDone;
        State.autoEnterMapToFight = false;
        lootWasLost = true;
        if (!Object.IsShown)
            TellNotSaved();
    }

    private void CommitLoot(ServerAddToServerData record)
    {
        if (record.gold > 0)
            State.AddGold(record.gold, showTip: false);
        if (record.exp > 0)
            State.AddExpPool(record.exp, showTip: false);

        // Each item is added without saving, and one save follows for the whole batch; the weapons
        // below are handled the same way.
        foreach (var (itemId, count) in lootItems)
            State.AddItem(itemId, count, showPopupTip: false, needSave: false);
        if (lootItems.Count > 0)
            State.SaveItemsData();

        foreach (var piece in lootWeapons)
            State.AddWeaponByData(piece, needSave: false);
        if (lootWeapons.Count > 0)
            State.SaveWeaponData();
    }

    private void CommitDungeonLoot(ServerAddToServerData record)
    {
        // Commits and totals first and clears last, since both steps read the two loot lists. The
        // summary lists hold their own entries, so clearing does not empty them.
        CommitLoot(record);
        fubenGold += record.gold;
        fubenExp += record.exp;
        foreach (var (itemId, count) in lootItems)
            fubenLootItems[itemId] = fubenLootItems.GetValueOrDefault(itemId) + count;
        fubeLootWeapons.AddRange(lootWeapons);
        lootItems.Clear();
        lootWeapons.Clear();
    }
}
