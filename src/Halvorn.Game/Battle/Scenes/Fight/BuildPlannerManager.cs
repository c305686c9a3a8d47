namespace Halvorn;

/// <summary>
/// Generates an ordinary fight's rooms from the entered map's record, then brings in the heroes and the enemies.
/// </summary>
public sealed class BuildPlannerManager : Behaviour
{
    private const string EnemyRooms = "Enemy Rooms";
    private const int UsualRoomCount = 2;
    private const int UsualSmallestRoom = 3;
    private const int UsualLargestRoom = 6;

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
        var map = DataBaseManager.Instance.currentEnterMapData!;
        var size = (Or(map.levelRoomSizeMin, UsualSmallestRoom), Or(map.levelRoomSizeMax, UsualLargestRoom));
        foreach (var plan in buildPlannerExt.Plans.Where(plan => plan.Name.Contains(EnemyRooms)))
        {
            Log.Info($"plannerCompostions[i].InitShapes item={plan}");
            (plan.Count, plan.Width, plan.Depth) = (Or(map.levelRoomCount, UsualRoomCount), size, size);
        }

        buildPlannerExt.Generated += BuildNavMesh;
        buildPlannerExt.Generate();
    }

    private static int Or(int value, int usual) => value > 0 ? value : usual;

    private IEnumerator<Wait> Enter()
    {
        yield return Wait.For(StartRoutine(HerosControler.Instance.SpawnHeros(GetRandomPos)));
        MyAPI.Utils.SetToDungeonLight();
        EnemyManager.Instance.FindEnemyPrefabs();
    }
}
