namespace Halvorn;

/// <summary>
/// Generates an ordinary fight's rooms from the entered map's record, then brings in the heroes and the enemies.
/// </summary>
public sealed class BuildPlannerManager : Behaviour
{
    public required LayoutGenerator buildPlannerExt;
    public required NavSurface navSurface;

    /// <summary>Runs when the generator has finished.</summary>
    public void BuildNavMesh()
    {
        navSurface.Build();
        StartRoutine(Enter());
    }

    public Vector3 GetRandomPos() => HerosControler.RandomSpawnPoint(Object.Position);

    // At the start rather than at creation, so that the rest of the scene is alive before the rooms join it.
    protected override void OnStart()
    {
        var state = DataBaseManager.Instance;
        var map = state.currentEnterMapData!;
        var layout = FightLayout.Of(
            state.currentEnterMapWMID, state.TakeLayoutSeed(), map.levelRoomCount, map.levelRoomSizeMin, map.levelRoomSizeMax);
        foreach (var plan in layout.Size(buildPlannerExt.Plans))
            Log.Info($"plannerCompostions[i].InitShapes item={plan}");
        buildPlannerExt.Generated += BuildNavMesh;
        buildPlannerExt.Generate(layout.Seed);
    }

    private IEnumerator<Wait> Enter()
    {
        yield return Wait.For(StartRoutine(HerosControler.Instance.SpawnHeros(GetRandomPos)));
        MyAPI.Utils.SetToDungeonLight();
        EnemyManager.Instance.FindEnemyPrefabs();
    }
}
