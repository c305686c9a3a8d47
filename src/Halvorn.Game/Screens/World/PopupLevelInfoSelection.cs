/*
 * Loads the maps and counts of a world map, draws the cells and keeps the chosen map ready to be
 * entered. InitDatas sends the first request, and HandleResponseData picks the next step from the
 * status of a reply, so counts, resets and prices change after the server has answered. A selected
 * cell raises UpdateSelectedMap, which sets curSelectedMapDetail; entering and the drop view work
 * from that field.
 */
namespace Halvorn;

/// <summary>
/// The maps of one world map, with its daily limit or its dungeon's state. It stays open through a repeat fight
/// and enters the chosen map again at each return home.
/// </summary>
public sealed partial class PopupLevelInfoSelection : Behaviour
{
    /// <summary>
    /// A state text with fewer characters than this is taken to hold no dungeon.
    /// </summary>
    private const int ShortestDungeonState = 10;

    private static readonly Colour FightsLeftColour = new(0, 0.85490197f, 0.40784314f);

    public required Template itemTempalte, lockItemTempalte;
    public required Label titleLabel, needEnergyLabel, dailyCountLabel, fbCountLabel;

    /// <summary>What is shown with each of the two counts; a click on it offers the reset.</summary>
    public required SceneObject dailyCountObj, fbCountObj;

    public required SceneObject dailyCountPlusObj, autoFightButton, viewDropButton;
    public required Button enterButton;
    public required ScrollView scrollView;
    public required Grid gridLayout;
    public required ModularPopupOpener dailyResetOpener, fbResetOpener;
    public required MyPopupOpener viewDropOpener;

    public string fightSceneName = SceneNames.Fight;
    public int wmid = 1;
    /// <summary>
    /// Above zero, the repeat fight is not offered for this world map.
    /// </summary>
    public int noAutoFight;
    /// <summary>
    /// Already doubled for a VIP. Zero means that the world map has no daily limit.
    /// </summary>
    public int dailyMapCountMax;
    public int dailyMapCountLeft;
    public List<ServerWorldMapDetailData> mapDetailList = [];
    /// <summary>
    /// Null until a cell is selected; entering and the drop view do nothing before that.
    /// </summary>
    public ServerWorldMapDetailData? curSelectedMapDetail;

    private readonly ToggleGroup cells = new();

    private static DataBaseManager State => DataBaseManager.Instance;

    public void InitDatas(int worldMapId)
    {
        wmid = worldMapId;
        titleLabel.Text = CampSceneManager.Instance.GetWorldMapDataInfo(wmid)?.n;
        var cached = CampSceneManager.Instance.mapDetailsDict.GetValueOrDefault(wmid);
        mapDetailList = cached ?? [];
        // A cached world needs only its counts, while a new one asks for the details as well. If
        // this first request fails there is nothing to show, so the popup closes.
        Request(cached == null ? Actions.Maps.Details : Actions.Maps.Counts).IfFailed(Close);
    }

    public void ClickViewDrop()
    {
        if (curSelectedMapDetail is { } map)
            viewDropOpener.OpenPopup().Require<PopupViewDrop>().InitDropView(map.mid);
    }

    public void ClickResetDailyMapCount()
    {
        if (dailyMapCountLeft > 0)
            return;

        // The same price function is used when the reset is charged, so the price shown and the
        // price taken follow one rule.
        dailyResetOpener.Subtitle = MyAPI.GetStrHadStuff("resetdaily", Prices.DailyFightsReset(State.VIP));
        dailyResetOpener.OpenPopup();
    }

    public void ClickResetFbCount()
    {
        fbResetOpener.Subtitle = MyAPI.GetStrHadStuff("resetfb", Prices.DungeonReset);
        fbResetOpener.OpenPopup();
    }

    public void ResetDailyMapCount()
    {
        Log.Info("reset dailyMap count!");
        Request(Actions.Maps.ResetDailyFights, tellsLimit: true);
    }

    public void ResetFb()
    {
        // Checked here before the request, but the diamonds are taken only when the server reports
        // the reset.
        if (State.playerData.diamond < Prices.DungeonReset)
        {
            State.PopupTip("nodiamond");
            return;
        }

        Log.Info("reset fb map!");
        Request(Actions.Maps.ResetDungeon);
    }

    protected override void OnEnable()
    {
        MyEventHandler.UpdateSelectedMap += MyEventHandler_UpdateSelectedMap;
        // Goes straight to the check without passing through Enter, so autoEnterMapToFight keeps
        // its value and the repeat fight goes on.
        MyEventHandler.UpdateAutoEnterMapFight += CheckNetworkAndEnterMap;
    }

    protected override void OnDisable()
    {
        MyEventHandler.UpdateSelectedMap -= MyEventHandler_UpdateSelectedMap;
        MyEventHandler.UpdateAutoEnterMapFight -= CheckNetworkAndEnterMap;
    }

    /// <summary>
    /// Returns the sent request so that the caller can attach its own failure handling. The limit
    /// and the VIP mark travel only when tellsLimit is set; otherwise both are 0.
    /// </summary>
    private ServerRequest Request(ServerAction action, bool tellsLimit = false)
    {
        var who = new ServerGetMapUserInfo
        {
            wmid = wmid,
            userid = State.playerData.myuid,
            ukey = State.playerData.ukey,
            m = tellsLimit ? dailyMapCountMax : 0,
            v = tellsLimit && State.VIP ? 1 : 0,
        };
        return new ServerRequest(action)
        {
            Form = { { "data", ServerRequest.Seal(who) } },
            Owner = this,
            OnReply = reply => HandleResponseData(ServerRequest.Unseal<ServerExtraMapResponse>(reply)),
        }.Send();
    }

    private void HandleResponseData(ServerExtraMapResponse reply)
    {
        switch (reply.status)
        {
            case Status.Maps.Details:
                mapDetailList = Json.Read<List<ServerWorldMapDetailData>>(reply.extraData);
                // Once cached, the next InitDatas for this world map asks for the counts alone.
                CampSceneManager.Instance.AddMapDetailForCache(wmid, mapDetailList);
                State.serverInfoData.SyncServerDropAffix(reply.extraDrop);
                ShowWorld(reply);
                break;
            case Status.Maps.Counts:
                ShowWorld(reply);
                break;
            case Status.Maps.NoFightsLeft:
                // Refuse also switches the repeat fight off, which would otherwise try again at
                // the next return home.
                Refuse(MyAPI.GetStr("dailyfightover"));
                break;
            case Status.Maps.FightGranted:
                // The fight is counted off here without asking for the counts again, and only then
                // is the map entered.
                ShowFightsLeft(dailyMapCountLeft - 1);
                EnterMap();
                break;
            case Status.Maps.Refused:
                Refuse(reply.extraData);
                break;
            case Status.Maps.DailyReset:
                ShowFightsLeft(dailyMapCountMax);
                // Charged after the server's confirmation, so a failed or refused request costs
                // nothing.
                State.AddDiamond(-Prices.DailyFightsReset(State.VIP));
                break;
            case Status.Maps.DungeonReset:
                fbCountObj.Active = false;
                State.PopupTip("resetdone");
                State.AddDiamond(-Prices.DungeonReset);
                break;
        }
    }

    private void ShowWorld(ServerExtraMapResponse reply)
    {
        // Must come first, since the number of fights already made is read from this data below.
        State.serverInfoData.SyncServerDailyMap(reply.extraMap, reply.d);
        var world = CampSceneManager.Instance.GetWorldMapDataInfo(wmid) ?? new ServerWorldMapData();
        // A limit of 3 becomes 6 for a VIP; after 2 fights that leaves 4, or 1 without VIP. A
        // limit of 0 stays 0, which hides the counter.
        dailyMapCountMax = world.li * (State.VIP ? 2 : 1);
        noAutoFight = world.na;
        dailyCountObj.Active = dailyMapCountMax > 0;
        ShowFightsLeft(dailyMapCountMax - State.serverInfoData.GetServerDailyMapFightCount(wmid));
        CreateCells();
        ShowDungeonState(reply.fb);
    }

    private void ShowFightsLeft(int left)
    {
        // The difference can fall below zero, for instance with 4 fights made against a limit of
        // 3, and is then kept and shown as 0.
        dailyMapCountLeft = Math.Max(left, 0);
        dailyCountLabel.Text = MyAPI.GetStrHadStuff("fightlimit", $"{dailyMapCountLeft}", $"{dailyMapCountMax}");
        dailyCountLabel.Colour = left > 0 ? FightsLeftColour : Colour.Red;
        dailyCountPlusObj.Active = left <= 0;
    }

    private void ShowDungeonState(string mapStr)
    {
        if (Log.Verbose)
            Log.Info($"处理副本地图相关, mapStr={mapStr}");
        if (mapStr.Length < ShortestDungeonState)
            return;

        // The state is JSON within JSON: mapinfo is itself a text to be read. The number shown is
        // the length of its bs list.
        var left = Json.Read<FbMapInfos>(Json.Read<FbMapDatas>(mapStr).mapinfo);
        fbCountLabel.Text = MyAPI.GetStrHadStuff("fbleft", left.bs.Count);
        fbCountObj.Active = true;
    }

    /// <summary>A cell for each open map, and a lock for the first that is not.</summary>
    private void CreateCells()
    {
        // Index of the last open cell, or -1 if the first map is already locked. The grid is not
        // cleared here; the two requests whose replies lead to this method are sent by InitDatas.
        var lastOpen = -1;
        foreach (var map in mapDetailList)
        {
            // A map is open once the map named by its uk is cleared. The loop stops at the first
            // closed one, so the order of the list decides what is shown.
            if (!State.CheckMapIsClaered(map.uk))
            {
                lockItemTempalte.Instantiate(gridLayout);
                break;
            }

            var cell = itemTempalte.Instantiate<LevelInfoItem>(gridLayout);
            cell.InitLevelDatas(map);
            cell.toggle.Group = cells;
            lastOpen++;
        }

        // As many columns as children puts everything in one row. Three open maps and a lock give
        // 4 columns, and the cell at index 2 is then selected.
        gridLayout.Columns = gridLayout.Children.Count;
        if (gridLayout.Columns >= 2)
            StartRoutine(ScrollToAndSelect(lastOpen));
    }

    private IEnumerator<Wait> ScrollToAndSelect(int index)
    {
        // Waits a frame so that the new cells can be laid out before the view scrolls to one of
        // them.
        yield return Wait.Frame;
        // An index of -1, or a child that is no map cell, ends the routine without a selection.
        if (gridLayout.Children.ElementAtOrDefault(index)?.Get<LevelInfoItem>() is not { } cell)
        {
            Log.Warning("Index out of range!");
            yield break;
        }

        scrollView.ScrollIntoView(cell.toggle);
        cell.SetItemIsOn();
        // The tutorial step starts after the selection, by which time the enter button has been
        // made clickable.
        if (State.playerData.tutorial == TutorialSteps.EnterFight)
            UISceneManager.Instance.StartTutor(TutorialSteps.EnterFight);
    }

    private void MyEventHandler_UpdateSelectedMap(ServerWorldMapDetailData mapDateil)
    {
        curSelectedMapDetail = mapDateil;
        needEnergyLabel.Text = $"-{mapDateil.en}";
        enterButton.Interactable = true;
        // A repeat fight needs this map itself to be cleared, by its mid, whereas uk above only
        // decides whether it is open.
        autoFightButton.Active = noAutoFight <= 0 && State.CheckMapIsClaered(mapDateil.mid);
        viewDropButton.Active = mapDateil.dp > 0;
        ExpectFight(mapDateil);
    }

    /// <summary>Has an ordinary fight's rooms dressed on other cores while the map waits to be entered.</summary>
    private void ExpectFight(ServerWorldMapDetailData map)
    {
        // A dungeon is entered through a scene of its own, so preparing fightSceneName would be of
        // no use to it.
        if (map.fb is { Count: > 0 })
            return;

        // Runs at selection and again on entry. A repeat fight enters without a new selection, so
        // the call on entry is what sets the layout from the seed then due.
        State.comingFightLayout = FightLayout.Of(wmid, State.NextLayoutSeed, map.rc, map.rmi, map.rma);
        Scenes.PrepareAhead(fightSceneName);
    }

    private void Close() => Object.Require<Popup>().Close();
}
