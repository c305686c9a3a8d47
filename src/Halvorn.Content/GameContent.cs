namespace Halvorn.Content;

/// <summary>Everything the game is made of, as the engine loads it.</summary>
public static class GameContent
{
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

    /// <summary>Opens the title screen in the running world.</summary>
    public static void Start() => Engine.Scenes.Load(SceneNames.Start);
}
