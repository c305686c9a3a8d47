namespace Halvorn;

public sealed partial class PopupLevelInfoSelection
{
    private const float CoverSeconds = 0.5f;

    public void ClickEnterFight() => Enter(repeats: false);

    public void ClickAutoFight() => Enter(repeats: true);

    /// <summary>Says why the map cannot be entered, which also ends a repeat fight.</summary>
    private static void Refuse(string reason)
    {
        State.autoEnterMapToFight = false;
        State.PopupTip("", reason);
    }

    private static IEnumerator<Wait> LoadScene(string sceneName, bool isDungeon)
    {
        yield return Wait.Seconds(CoverSeconds);
        UISceneManager.Instance.goHomeFromFuBenMenu.Active = isDungeon;
        SceneTransitionManager.Instance.EnterToScene(sceneName);
    }

    private static MyMap BuildMap(ServerWorldMapDetailData detail)
    {
        var map = CampSceneManager.Instance.baseMapTemplate.Clone();
        (map.mapID, map.mapName, map.des) = (detail.mid, detail.tl, detail.des);
        (map.needEnergy, map.dropGold, map.dropExp) = (detail.en, detail.g, detail.e);
        (map.levelRoomCount, map.levelRoomSizeMin, map.levelRoomSizeMax) = (detail.rc, detail.rmi, detail.rma);
        (map.enemyRoomEnemyCount, map.pathRoomEnemyCount, map.bossRoomEnemyCount) = (detail.erc, detail.prc, detail.brc);
        map.enemysList.AddRange(detail.ey.Select(id => State.GetEnemyDataById(id)?.Clone()).OfType<MyEnemy>());
        map.bossInfoList.AddRange(detail.bs.Select(id => new BossData { bossData = State.GetEnemyDataById(id)?.Clone() }));
        map.mapType = detail.fb is { Count: > 0 } ? MyMapType.Fuben : MyMapType.NormalFight;
        if (map.mapType == MyMapType.Fuben)
        {
            map.fubenDataList.AddRange(detail.fb ?? []);
            map.fubenBoxDataList.AddRange(detail.bx ?? []);
            map.fubenDoorDataList.AddRange(detail.dr ?? []);
            map.fubenNpcDataList.AddRange(detail.np ?? []);
        }

        return map;
    }

    private void Enter(bool repeats)
    {
        State.autoEnterMapToFight = repeats;
        CheckNetworkAndEnterMap();
    }

    private void CheckNetworkAndEnterMap()
    {
        if (curSelectedMapDetail is not { } map)
            return;

        if (ObstacleTo(map) is { } key)
        {
            Refuse(MyAPI.GetStr(key));
            return;
        }

        // Without a daily limit the server has nothing to grant, and is only asked whether it is there.
        var request = dailyMapCountMax > 0
            ? Request(Actions.Maps.GrantDailyFight, tellsLimit: true)
            : new ServerRequest(Actions.Timer.Time) { Owner = this, OnReply = HandleServerTime }.Send();
        request.IfFailed(() => State.autoEnterMapToFight = false);
    }

    private void HandleServerTime(string resp)
    {
        // Whatever else may answer, such as a network's login page, is not the server.
        if (Json.Read<ServerResponse>(resp).status != Status.ServerTime)
            throw new FormatException("The reply does not tell the time.");

        EnterMap();
    }

    /// <summary>The text key of what stands in the way, or none.</summary>
    private string? ObstacleTo(ServerWorldMapDetailData map)
    {
        if (TroopControl.Instance.herosList.Count == 0)
            return "nohero";
        if (State.CheckBagIsFull())
            return "eqfulltip";
        if (State.playerData.energy < map.en)
            return "noenergy";
        return dailyMapCountMax > 0 && dailyMapCountLeft <= 0 ? "dailyfightover" : null;
    }

    private void EnterMap()
    {
        if (curSelectedMapDetail is not { } detail || !State.AddEnergy(-detail.en))
            return;

        State.currentEnterMapData = BuildMap(detail);
        State.currentEnterMapWMID = wmid;
        UISoundManager.Instance.PlayLoading();
        UISceneManager.Instance.ActiveLoadingUI(true);
        if (!State.autoEnterMapToFight)
            Close();

        // Its creatures are made while the cover comes down, and its rooms dressed unless they were while it was chosen.
        ExpectFight(detail);

        // It belongs to no object, since it must outlive this popup.
        var isDungeon = State.currentEnterMapData.mapType == MyMapType.Fuben;
        Routine.Start(LoadScene(isDungeon ? SceneNames.DungeonOf(wmid) : fightSceneName, isDungeon));
    }
}
