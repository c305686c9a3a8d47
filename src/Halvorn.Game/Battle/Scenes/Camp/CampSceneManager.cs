/*
 * Builds the camp's map markers from the server's list of worlds and keeps the loading cover up
 * until they stand. OnStart sends the request, and HandleServerMapData records each accepted
 * world, creates its marker and draws the lines between unlocked neighbours. A failed request
 * shows a tip and is sent again once the tip is closed, while LiftCover keeps waiting for
 * markersStand. The marker list and the world dictionary grow together and are read later by the
 * camp's buttons and menus.
 */
namespace Halvorn;

/// <summary>The camp, with a marker for each world map that the server lists.</summary>
public sealed class CampSceneManager : MySingleton<CampSceneManager>
{
    /// <summary>
    /// The shortest time that the cover stays up, however fast the server answers.
    /// </summary>
    private const float CoverSeconds = 1.5f;
    private const int OrdinaryWorld = 1;
    private const int DungeonWorld = 2;

    public required Template fightMapUIPrefab, fubenMapUIPrefab;
    public required MyMap baseMapTemplate;
    public required SceneObject serverMapsParent;
    public required SceneObject[] campGameObjectRoot;

    public readonly Dictionary<int, List<ServerWorldMapDetailData>> mapDetailsDict = [];
    public readonly List<FightLevelSelectProp> levelMenuPropList = [];
    public readonly Dictionary<int, ServerWorldMapData> worldMapDataList = [];

    /// <summary>
    /// Set once a reply has been worked through, even if it listed no worlds; LiftCover waits for
    /// it.
    /// </summary>
    private bool markersStand;

    private static DataBaseManager State => DataBaseManager.Instance;

    /// <summary>Hides the camp while another place is shown, and frees what only its view needs until it returns.</summary>
    public void ShowCamp(bool show)
    {
        foreach (var part in campGameObjectRoot)
        {
            part.Active = show;
            if (show)
                StandingViews.Ready(part);
            else
                StandingViews.Forget(part);
        }
    }

    /// <summary>
    /// Writing to JSON and reading back makes a separate copy, so later changes to the caller's
    /// list don't reach the cache. A second call for the same map replaces the first.
    /// </summary>
    public void AddMapDetailForCache(int wmid, List<ServerWorldMapDetailData> details) =>
        mapDetailsDict[wmid] = Json.Read<List<ServerWorldMapDetailData>>(Json.Write(details));

    public ServerWorldMapData? GetWorldMapDataInfo(int wmid) => worldMapDataList.GetValueOrDefault(wmid);

    public void CreateLineLevelToNext()
    {
        // Pairs each marker with its successor in the order of the list, so with one marker there
        // is nothing to draw. With three markers where the third is still locked, only the line
        // from the first to the second appears. Repeated calls just set the same points again.
        foreach (var (marker, next) in levelMenuPropList.Zip(levelMenuPropList.Skip(1)))
        {
            if (!State.CheckMapIsClaered(next.Button.unlockByMapId))
                break;

            marker.SetLinePositions(marker.Object.Position, next.Object.Position);
        }
    }

    protected override void OnStart()
    {
        RequestWorld();
        TroopControl.Instance.InitTroop();
        StartRoutine(LiftCover());
    }

    private IEnumerator<Wait> LiftCover()
    {
        yield return Wait.Seconds(CoverSeconds);
        // Comes after the fixed wait, so the cover lifts at whichever is later: the end of the
        // delay or the arrival of the markers.
        yield return Wait.Until(() => markersStand);
        UISceneManager.Instance.JustShowLoadingUI(false);
    }

    private void RequestWorld() => new ServerRequest(Actions.Maps.ListWorlds)
    {
        Form = { { "camp", "0" } },
        Overlay = null,
        Owner = this,
        TellsFailure = false,
        OnReply = HandleServerMapData,
        OnFailure = () => StartRoutine(AskAgainAfterTip()),
    }.Send();

    private IEnumerator<Wait> AskAgainAfterTip()
    {
        State.PopupTip("errnet");
        var tip = State.popupOpener.LastPopup;
        // Waiting for the tip to go lets the player set the pace of the retries, instead of
        // flooding the server and stacking up tips.
        yield return Wait.Until(() => !tip.Exists());
        RequestWorld();
    }

    private void HandleServerMapData(string data)
    {
        if (Log.Verbose)
            Log.Info($"HandleServerMapData worldmap. data = {data}");

        foreach (var world in ServerRequest.Unseal<List<ServerWorldMap>>(data))
        {
            var info = Json.Read<ServerWorldMapData>(world.info);
            // The type is tested first, so a world of another type isn't recorded at all. TryAdd
            // then refuses a wmid that is already known, which prevents a second marker for it.
            if (info.ty is not (OrdinaryWorld or DungeonWorld) || !worldMapDataList.TryAdd(world.wmid, info))
                continue;

            var isOrdinary = info.ty == OrdinaryWorld;
            Log.Info((isOrdinary ? "this is normal map! " : "this is FuBen map! ") + info.n);
            CreateMarker(isOrdinary ? fightMapUIPrefab : fubenMapUIPrefab, world.wmid, info);
            if (isOrdinary)
                CreateLineLevelToNext();
        }

        markersStand = true;
    }

    private void CreateMarker(Template template, int wmid, ServerWorldMapData info)
    {
        // Each world has one position for each of the two camps; for another camp value the marker
        // lands at the origin.
        var position = State.playerData.camp switch
        {
            1 => new Vector3([.. info.c1pos]),
            2 => new Vector3([.. info.c2pos]),
            _ => Vector3.Zero,
        };
        var marker = template.Instantiate(serverMapsParent, position).Require<FightLevelSelectProp>();
        marker.ActivePropIdx(info.pi);
        marker.Button.worldMapId = wmid;
        marker.Button.unlockByMapId = info.uk;
        marker.Object.GetInChildren<Label>()!.Text = info.n;
        // The marker is created for locked worlds too, with its button hidden until the map in uk
        // is cleared.
        marker.Button.ShowLevelInfoMenu(State.CheckMapIsClaered(info.uk));
        // The order of creation is the order in which CreateLineLevelToNext joins the markers.
        levelMenuPropList.Add(marker);
    }
}
