namespace Halvorn.Content;

/// <summary>The scenes of the six dungeons.</summary>
public static class DungeonScene
{
    private static readonly Dictionary<int, Lazy<Place>> Places = new DungeonSite[]
    {
        new KingsBarrow(), new DrownedTemple(), new UndyingForge(), new SunTemple(), new SkyCathedral(), new GloomThrone(),
    }.ToDictionary(site => site.WorldId, site => new Lazy<Place>(site.Build));

    /// <summary>Each scene under its name.</summary>
    public static Dictionary<string, SceneRecipe> Recipes => Places.Keys.ToDictionary(SceneNames.DungeonOf, Recipe);

    /// <summary>The scenery of a world map's dungeon, staged when it is first asked for.</summary>
    public static Place PlaceOf(int worldId) => Places[worldId].Value;

    private static SceneRecipe Recipe(int worldId) => new(() => Build(PlaceOf(worldId)), () => Prepare(worldId));

    private static void Prepare(int worldId)
    {
        PlaceOf(worldId);
        // A dungeon's groups come from the server as it is explored, so every kind is made ready.
        EnemyModels.Prepare(GameData.Enemies);
    }

    private static SceneObject Build(Place place)
    {
        var manager = new FuBenManager
        {
            boxPrefabs = DungeonProps.Boxes,
            doorPrefabs = [DungeonProps.Door],
            controlPrefabs = DungeonProps.Switches,
        };
        var entrance = new SceneObject("FuBenManager") { Behaviours = [manager] };
        return FightScene.Assemble(MyMapType.Fuben, new NavSurface(), new EnemyManager(), place.ToObject(), entrance);
    }
}
