namespace Halvorn.Content;

/// <summary>A camp: its scenery, the tavern's button, and the templates of the markers that the server places.</summary>
public static class CampScene
{
    private const float TavernButtonHeight = 1.3f;

    // A button hangs from its place: a marker's from the ground, since the troop waits beside it and not under it.
    private const float MarkerButtonHeight = 0.05f;

    // Neither open from the start nor unlocked by a map, so that no tutorial step and no cleared map mistakes it for a world.
    private const int NeverUnlockedByMap = -1;

    private static readonly Colour RoadColour = Theme.Gold.WithAlpha(0.55f);

    private static readonly Template[] Looks = [.. Enum.GetValues<Landmark>().Select(landmark => new Template($"{landmark}", () =>
    {
        var model = Landmarks.Of(landmark).ToObject();
        model.LocalPosition = Landmarks.Offset;

        // Another world's landmark, in front of where the troop stands, would hide the troop.
        model.Add(new FadesNearCamera());
        return model;
    }))];

    private static readonly Template WorldMarker = new("WorldMarker", () => Marker(MenuIcons.Fight));
    private static readonly Template DungeonMarker = new("DungeonMarker", () => Marker(MenuIcons.Dungeon));

    public static SceneRecipe Recipe(Func<CampSite> buildSite)
    {
        var site = new Lazy<CampSite>(buildSite);

        // Asked for again while it is still under way, as when the load follows close on the intro, the work is
        // waited for rather than begun twice.
        var readied = new Lazy<CampSite>(() =>
        {
            Parallel.Invoke(() => site.Value.Scenery.Geometry.ReadiedForView(), PrepareLandmarks);
            return site.Value;
        });
        return new SceneRecipe(() => Build(site.Value), () => _ = readied.Value);
    }

    private static void PrepareLandmarks() => Parallel.ForEach(Enum.GetValues<Landmark>(), look => Landmarks.Of(look));

    private static SceneObject Build(CampSite site)
    {
        // What the player will ask for next is made while they look around.
        Scenes.PrepareAhead(SceneNames.Fight);
        _ = Skins.FullPanel.PaintAhead(Screen.Size);

        var markers = new SceneObject("WorldMaps");
        var tavern = new Signpost("酒馆", TavernButtonHeight, Signpost.Icon(MenuIcons.Tavern)) { LocalPosition = site.TavernDoor };
        CampButton(tavern, WorldMenuType.HireHeroMenu).unlockByMapId = NeverUnlockedByMap;
        tavern.Opener.popupPrefab = TavernPanel.Template;

        var scenery = site.Scenery.ToObject();
        var camp = new SceneObject("Camp") { Behaviours = [new NavSurface()], Children = [scenery, tavern, markers] };
        var manager = new CampSceneManager
        {
            fightMapUIPrefab = WorldMarker,
            fubenMapUIPrefab = DungeonMarker,
            baseMapTemplate = new MyFightMap(),
            serverMapsParent = markers,
            campGameObjectRoot = [camp],
        };
        var root = new SceneObject(site.Scenery.Name) { Behaviours = [manager], Children = [camp] };

        // The bag's first open would otherwise paint its icons, glyphs and the card's programs in the frame of the click.
        Rehearsals.Ahead(root, BagPanel.Rehearsal);
        return root;
    }

    private static SceneObject Marker(Picture icon)
    {
        var sign = new Signpost("", MarkerButtonHeight, Signpost.Icon(icon));
        var stand = new SceneObject("Stand") { LocalPosition = Landmarks.Stand };
        CampButton(sign, WorldMenuType.Levels, stand).popupOpener.popupPrefab = LevelSelection.Template;
        var road = new LineRenderer { Enabled = false, Flat = true, Width = 0.3f, DashLength = 0.7f, Colour = RoadColour };
        var marker = new FightLevelSelectProp { lineToNextLevel = road, propObjList = Looks, menuObject = sign.Float };
        return new SceneObject { Behaviours = [road, marker], Children = [sign, stand] };
    }

    /// <param name="stand">Where the troop walks to; the sign itself when none is given.</param>
    private static ButtonUIJumpAniationFuc CampButton(Signpost sign, WorldMenuType menu, SceneObject? stand = null) =>
        sign.Carry(new ButtonUIJumpAniationFuc
        {
            menuType = menu,
            buttonObj = stand ?? sign,
            contentObj = sign.Content,
            lineRenderer = sign.Line,
            popupOpener = sign.Opener,
        });
}
