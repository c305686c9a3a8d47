namespace Halvorn.Content;

/// <summary>Everything the game is made of, as the engine loads it.</summary>
public static class GameContent
{
    private static int messagesPrepared;

    /// <param name="store">The account service of the start scene; by default the local account in the save folder.</param>
    public static Dictionary<string, SceneRecipe> Scenes(IStoreClient? store = null) => new(DungeonScene.Recipes)
    {
        [SceneNames.Start] = new(() => StartScene.Build(store ?? new LocalAccountStore(DeviceStorage.Current))),
        [SceneNames.Persistent] = PersistentScene.Recipe,
        [MyAPI.CampDarkCastle] = CampScene.Recipe(CathedralCamp.Build),
        [MyAPI.CampDesert] = CampScene.Recipe(DesertCamp.Build),
        [SceneNames.FamilyLand] = FamilyLandScene.Recipe,
        [SceneNames.Fight] = FightScene.Recipe,
    };

    /// <summary>
    /// Starts building on a worker what the title screen shows, so that it is ready by the time the window is. It touches
    /// no world and may be called before there is one.
    /// </summary>
    public static void PrepareTitle() => StartScene.PrepareBackdrop();

    /// <summary>
    /// Starts learning, on a worker of low priority, the JSON shape of every message and save record, once a process.
    /// Both ends of the first login would otherwise wait on it, and the built-in server runs in this process too.
    /// </summary>
    public static void PrepareMessages()
    {
        if (Interlocked.Exchange(ref messagesPrepared, 1) == 1)
            return;

        new Thread(LearnMessageShapes) { IsBackground = true, Priority = ThreadPriority.Lowest, Name = "Message shapes" }.Start();
    }

    /// <summary>Opens the title screen in the running world.</summary>
    public static void Start() => Engine.Scenes.Load(SceneNames.Start);

    private static void LearnMessageShapes()
    {
        try
        {
            Json.LearnShapes(typeof(Json).Assembly);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }
}
