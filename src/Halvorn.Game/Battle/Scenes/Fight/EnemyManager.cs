namespace Halvorn;

/// <summary>Marks a place where enemies appear.</summary>
public sealed class SpawnEnemyPoint : Behaviour;

/// <summary>Marks an enemy beyond the first of its spawn point.</summary>
public sealed class ExtraEnemyRandomPos : Behaviour;

/// <summary>Creates the enemies of a fight, keeps the list of the living, and declares the fight won.</summary>
public sealed partial class EnemyManager : MySingleton<EnemyManager>
{
    private const float SpawnScatter = 2;

    // A pack that appears in a heap starts to fight before it has spread out, and reads as one blob until the end.
    private const float SpawnGap = 0.3f;
    private const int SpawnTries = 12;
    private const float ServerBossScatter = 1.5f;
    private const float CoverSeconds = 1.6f;

    /// <summary>The layout generator's object, whose children are the rooms; none in a dungeon.</summary>
    public SceneObject? buildPlanner;

    public readonly List<SceneObject> enemyList = [];
    public int bossCount;

    private readonly WeightedList<MyEnemy> enemySpawnList = [];
    private readonly WeightedList<MyEnemy> bossSpawnList = [];
    private MyMap mapData = new();

    private static DataBaseManager State => DataBaseManager.Instance;

    /// <summary>Fills the generated rooms, corridors and boss rooms.</summary>
    public void FindEnemyPrefabs()
    {
        if (buildPlanner == null)
        {
            Log.Error("Build Planner Executor not found in the scene!");
            return;
        }

        FillSpawnLists();
        foreach (var room in buildPlanner.Children)
        {
            if (room.Name.StartsWith("Enemy Rooms"))
                AtEachSpawnPoint(room, "Spawn Enemies-Container", point => CreateGroup(point, mapData.enemyRoomEnemyCount));
            else if (room.Name.StartsWith("Path"))
                AtEachSpawnPoint(room, "Corridors Enemies-Container", point => CreateGroup(point, mapData.pathRoomEnemyCount));
            else if (room.Name.Contains("Boss Room"))
                AtEachSpawnPoint(room, "Boss Spawn-Container", CreateBosses);
        }

        BeginFight();
    }

    /// <summary>Creates one enemy, from a copy of its own of <paramref name="data"/>, near <paramref name="parent"/>.</summary>
    public SceneObject CreateEnemy(MyEnemy data, SceneObject parent, bool isBoss, bool isExtra = false)
    {
        data = data.Clone();
        data.isBoss |= isBoss;
        var customModel = data.customizePrefabName is { Length: > 1 } name ? State.GetCustomEnemyPrefab(name) : null;
        data.customizePrefabName = "";

        var enemy = (customModel ?? data.EnemyPrefab!).Instantiate(parent, NavSurface.Scatter(parent.Position, SpawnScatter));
        enemy.Name = data.roleName;
        enemy.Require<RoleStats>().SetEnemyData(data);
        if (data.isBoss)
            bossCount++;
        if (isExtra)
            enemy.Add(new ExtraEnemyRandomPos());

        var agent = enemy.Require<NavAgent>();
        agent.AvoidsOthers = State.navQuality is not (1 or 3);
        if (data.needToRadius is >= 0.1f and < 0.5f)
            agent.Radius = data.needToRadius;
        if (data.needToScale > 0.1f)
            enemy.LocalScale = new Vector3(data.needToScale);

        enemy.Position = RoomNear(parent.Position, agent, enemy.Position);
        enemyList.Add(enemy);
        return enemy;
    }

    /// <summary>
    /// A place near <paramref name="centre"/> where the new body stands clear of those already there; the scatter widens
    /// with each try, and a crowded spot keeps the place that was first chosen.
    /// </summary>
    private Vector3 RoomNear(Vector3 centre, NavAgent agent, Vector3 chosen)
    {
        for (var tries = 0; tries < SpawnTries && IsCrowded(chosen, agent.BodyRadius); tries++)
        {
            var place = NavSurface.Scatter(centre, SpawnScatter * (1 + tries / 8f));
            if (!IsCrowded(place, agent.BodyRadius))
                return place;
        }

        return chosen;
    }

    private bool IsCrowded(Vector3 place, float radius)
    {
        foreach (var other in enemyList)
        {
            var room = radius + other.Require<NavAgent>().BodyRadius + SpawnGap;
            if (Vector3.DistanceSquared(other.Position.Flat(), place.Flat()) < room * room)
                return true;
        }

        return false;
    }

    /// <summary>Places a boss that only the server knew of beside a random enemy, or by the manager when there is none.</summary>
    public void CreateServerEnemy(MyEnemy data, bool isBoss)
    {
        var anchor = enemyList.Count > 0 ? enemyList[Chance.Game.Range(0, enemyList.Count - 1)] : Object;
        CreateEnemy(data, anchor.Parent ?? Object, isBoss).Position = NavSurface.Scatter(anchor.Position, ServerBossScatter);
    }

    /// <summary>Replaces each enemy to which the server has given a model of its own.</summary>
    public void CheckHadCutsomEnemyToRecreate()
    {
        foreach (var enemy in enemyList.FindAll(enemy => !string.IsNullOrEmpty(DataOf(enemy).customizePrefabName)))
        {
            var data = DataOf(enemy);
            enemyList.Remove(enemy);
            if (data.isBoss)
                bossCount--;
            CreateEnemy(data, enemy.Parent!, data.isBoss);
            enemy.Destroy();
        }
    }

    /// <summary>The first living boss, or none.</summary>
    public SceneObject? GetRandomBoss() => enemyList.Find(static enemy => DataOf(enemy).isBoss);

    public MyEnemy? GetSpawnBossById(int roleId) => mapData.bossInfoList.Find(info => info.bossData?.roleId == roleId)?.bossData;

    protected override void OnEnable() => MyEventHandler.UpdateEnemyDead += MyEventHandler_UpdateEnemyDead;

    protected override void OnDisable() => MyEventHandler.UpdateEnemyDead -= MyEventHandler_UpdateEnemyDead;

    private static MyEnemy DataOf(SceneObject enemy) => enemy.Require<RoleStats>().enemyData!;

    private static void ReadyHideLoadingUI() => UISceneManager.Instance.ActiveLoadingUI(false);

    private static void AtEachSpawnPoint(SceneObject room, string container, Action<SceneObject> populate)
    {
        foreach (var point in room.Find(container)?.Children ?? [])
            populate(point);
    }

    private void FillSpawnLists()
    {
        mapData = State.currentEnterMapData!;
        foreach (var kind in mapData.enemysList)
            enemySpawnList.Add(kind);
        foreach (var kind in mapData.bossInfoList.Select(info => info.bossData).OfType<MyEnemy>())
            bossSpawnList.Add(kind);
    }

    private void CreateGroup(SceneObject point, int size)
    {
        if (enemySpawnList.CanPick)
            CreateEnemy(enemySpawnList.Pick(), point, isBoss: false);
        CreateExtras(point, size - 1);
    }

    private void CreateBosses(SceneObject point)
    {
        for (var i = 0; i < bossSpawnList.Count; i++)
        {
            CreateEnemy(bossSpawnList.Pick(), point, isBoss: true);
            CreateExtras(point, mapData.bossRoomEnemyCount);
        }
    }

    private void CreateExtras(SceneObject point, int count)
    {
        foreach (var kind in enemySpawnList.Pick(count))
            CreateEnemy(kind, point, isBoss: false, isExtra: true);
    }

    private void BeginFight()
    {
        UISceneManager.Instance.fightCanvasTranfrom.Active = true;
        FightSceneManager.Instance.LoadingServerMap();
        After(CoverSeconds / 2, SpareMemory.GiveBack);
        After(CoverSeconds, ReadyHideLoadingUI);
    }

    private void MyEventHandler_UpdateEnemyDead(SceneObject enemyObj)
    {
        var fight = FightSceneManager.Instance;
        if (mapData.mapType != MyMapType.Fuben)
            fight.ReadyDropItem(enemyObj, enemyObj.Require<RoleStats>());

        enemyList.Remove(enemyObj);
        var wasLast = DataOf(enemyObj).isBoss ? --bossCount <= 0 : enemyList.Count == 0;
        if (wasLast)
            fight.LevelComplete(true);
    }
}
