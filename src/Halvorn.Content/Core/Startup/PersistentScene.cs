/*
 * Assembles the lasting scene and wires its managers to each other by reference. Recipe pairs
 * Build, which creates the object tree, with Prepare, which does slow work beforehand. Build makes
 * the shared camera, lights, preview studio and home troop first, because the managers and the
 * shell take them as arguments; HomeTroop and Sounds each put together one branch of the tree.
 */
namespace Halvorn.Content;

/// <summary>
/// The scene that stays loaded for the whole game: the managers, the camera, the lights, the home troop and the shell.
/// </summary>
public static class PersistentScene
{
    public const float CameraPitch = 48;

    /// <summary>
    /// Holds the two methods only; creating the recipe builds nothing.
    /// </summary>
    public static readonly SceneRecipe Recipe = new(Build, Prepare);

    /// <summary>Reads the tables and models the first heroes ahead of the scene; any thread may call it.</summary>
    public static void Prepare()
    {
        // The returned object is dropped here; Build calls this again for the one it puts into the
        // scene.
        GameState.Build();
        // Goes through the same part table as later heroes, so HeroParts.Set is initialised here
        // at the latest. The meshes themselves are not kept by this method.
        foreach (var hero in NewPlayer.Heroes())
            DistantMesh.Of(HeroParts.Set.MeshOf(HeroOutfits.Warriors[hero.md].Look));
    }

    private static SceneObject Build()
    {
        // One instance serves the follow camera, the manager, the pinch zoom and the Main Camera
        // object. A second one in any of these places would leave that part steering a camera that
        // isn't in the scene.
        var camera = new Camera { Near = 4 };
        // Both camps' hire panels get the same tavern view, so a change to CampPlan.TavernView
        // moves the two together.
        var follow = new SmoothFollowCamera
        {
            mainCamera = camera,
            CathedralHirePanelPos = CampPlan.TavernView.Position,
            CathedralHirePanelRot = CampPlan.TavernView.Angles,
            DesertHirePanelPos = CampPlan.TavernView.Position,
            DesertHirePanelRot = CampPlan.TavernView.Angles,
        };
        var mainLight = new DirectionalLight { Intensity = 1.16f, ShadowStrength = 0.75f };
        var softLight = new DirectionalLight { IsFill = true, Intensity = 0.24f };
        var studio = new PreviewStudio();
        // The studio must exist first, as the troop control takes its stand as the parent for
        // temporary heroes.
        var homeTroop = HomeTroop(studio.Stand);
        var manager = new PersistentSceneManager
        {
            mainCamera = camera,
            topDownVirtualCamera = follow,
            troopControl = homeTroop,
            mainLight = mainLight,
            softLight = softLight,
        };

        return new SceneObject(SceneNames.Persistent)
        {
            Behaviours = [manager, new HttpsManager(), new SceneTransitionManager()],
            Children =
            [
                GameState.Build(),
                Sounds(),
                new SceneObject("Main Camera")
                {
                    LocalRotation = Maths.Euler(CameraPitch, 0, 0),
                    Behaviours = [camera, follow, new PinchZoom(camera)],
                },
                new SceneObject("Lights") { Behaviours = [mainLight, softLight] },
                studio.Root,
                homeTroop,
                Shell.Build(follow, homeTroop),
            ],
        };
    }

    /// <summary>
    /// Wires the troop control to its marker, spawn point and troop anchors, and makes the last
    /// three its children. The preview stand is only referred to, not adopted.
    /// </summary>
    private static SceneObject HomeTroop(SceneObject previewStand)
    {
        var marker = TapMarker.Build();
        // Fills both spawn fields of the control, so moving it moves both spawn points.
        var spawn = new SceneObject("Spawn");
        // Ids start at 1 but the array at 0: with three prices, troops[0] is Troop1Transform and
        // troops[2] is Troop3Transform. An empty price list gives no anchors.
        var troopIds = Enumerable.Range(1, NewPlayer.TroopPrices.Count);
        SceneObject[] troops = [.. troopIds.Select(id => new SceneObject($"Troop{id}Transform"))];
        var control = new TroopControl
        {
            clickEffect = marker,
            spawnPointObj1 = spawn,
            spawnPointObj2 = spawn,
            troopTransforms = troops,
            tempHeroParent = previewStand,
            heroTemplatePrefab = HeroTemplates.Scene,
            heroModelForUIPrefab = HeroTemplates.Preview,
        };
        return new SceneObject("TroopControl") { Behaviours = [control], Children = [spawn, marker.Object, .. troops] };
    }

    private static SceneObject Sounds()
    {
        // Separate sources let music and interface sounds play with settings of their own. The
        // managers hold these same instances, which must also be among the object's behaviours
        // below.
        var (soundSource, musicSource) = (new AudioSource(), new AudioSource());
        var sounds = new UISoundManager
        {
            audioSource = soundSource,
            buttonDown = InterfaceSounds.ButtonDown,
            buttonUp = InterfaceSounds.ButtonUp,
            buttonHover = InterfaceSounds.ButtonHover,
            popupUI = InterfaceSounds.Popup,
            closeUI = InterfaceSounds.Close,
            switchScene = InterfaceSounds.SwitchScene,
            equipOff = InterfaceSounds.EquipOff,
            equipOn = InterfaceSounds.EquipOn,
            loading = InterfaceSounds.Loading,
            paper = InterfaceSounds.Paper,
            getItemTip = InterfaceSounds.GetItem,
            getCoinsTip = InterfaceSounds.GetCoins,
            levelupTip = InterfaceSounds.LevelUp,
            fightSuccessTip = InterfaceSounds.FightSuccess,
            fightFailedTip = InterfaceSounds.FightFailed,
            getNewHeroPool = InterfaceSounds.NewHero,
        };
        var music = new BackgroundMusicManager
        {
            audioSource = musicSource,
            campMusic = CampMusic.Tracks,
            fightMusic = FightMusic.Tracks,
        };
        return new SceneObject("Sounds")
        {
            Behaviours = [soundSource, musicSource, sounds, music, new UIClickEffect { sounds = sounds }],
        };
    }
}
