/*
 * Fills a dungeon with what the server says is left of it. CreateFuBenEnemys sends the request,
 * and HandleServerFBMapData compares the reply with the map's own lists, creating only the
 * enemies, boxes and doors whose uid is still listed. Groups and bosses each get a spawn point
 * that carries their uid and a groupCount. The fight begins only after these have been placed.
 */
namespace Halvorn;

public sealed partial class EnemyManager
{
    /// <summary>
    /// Carries both behaviours because CreateSpawnPoint requires the FuBenSpawnEnemyPoint on
    /// whatever it instantiates.
    /// </summary>
    private static readonly Template SpawnPoint = new("Spawn Point", () => new SceneObject
    {
        // The dungeons are entered from the near side, and their guards face whoever comes.
        LocalRotation = Maths.Yaw(180),
        Behaviours = [new SpawnEnemyPoint(), new FuBenSpawnEnemyPoint()],
    });

    public Template enemySpwanPointTamplte = SpawnPoint;
    public Template bossSpwanPointTamplte = SpawnPoint;

    /// <summary>
    /// The server lists what remains, so a uid missing from both bs and es counts as dead. The
    /// three checks below read their lists the same way.
    /// </summary>
    public static bool CheckFuBenEnemyIsDead(FbMapInfos infos, int uid) => !Lists(infos.bs, uid) && !Lists(infos.es, uid);

    public static bool CheckFuBenBoxIsDone(FbMapInfos infos, int uid) => !Lists(infos.bx, uid);

    public static bool CheckFuBenDoorIsDone(FbMapInfos infos, int uid) => !Lists(infos.dr, uid);

    public static bool CheckFuBenNpcIsDone(FbMapInfos infos, int uid) => !Lists(infos.np, uid);

    /// <summary>Asks the server what is left of the dungeon.</summary>
    public void CreateFuBenEnemys()
    {
        // Done before the request goes out, because the reply handler picks enemies from the spawn
        // lists.
        FillSpawnLists();
        var player = State.playerData;
        var who = new ServerGetMapUserInfo { wmid = State.currentEnterMapWMID, userid = player.myuid, ukey = player.ukey };
        new ServerRequest(Actions.Maps.Enter)
        {
            Form = { { "data", ServerRequest.Seal(who) } },
            Overlay = null,
            Owner = this,
            OnReply = HandleServerFBMapData,
            OnFailure = FightSceneManager.Instance.Abandon,
        }.Send();
    }

    public void HandleServerFBMapData(string data)
    {
        // The reply is packed twice: the unsealed envelope holds the map's state as a JSON string
        // of its own.
        var left = Json.Read<FbMapInfos>(ServerRequest.Unseal<FbMapDatas>(data).mapinfo);
        foreach (var spawn in mapData.fubenDataList.Where(spawn => !CheckFuBenEnemyIsDead(left, spawn.u)))
        {
            // An ib of 0 is a group and 1 a boss; a record with another value creates nothing.
            if (spawn.ib == 0)
                CreateDungeonGroup(spawn);
            else if (spawn.ib == 1)
                CreateDungeonBoss(spawn);
        }

        foreach (var box in mapData.fubenBoxDataList.Where(box => !CheckFuBenBoxIsDone(left, box.u)))
        {
            Log.Info($"有箱子需要创建！箱子UID={box.u}");
            FuBenManager.Instance.CreateBox(box);
        }

        foreach (var door in mapData.fubenDoorDataList.Where(door => !CheckFuBenDoorIsDone(left, door.u)))
        {
            Log.Info($"有门需要创建！门UID={door.u}");
            FuBenManager.Instance.CreateDoor(door);
        }

        // Runs even when nothing was left to create.
        BeginFight();
    }

    /// <summary>A random kind of the map, marked and counted as a member of the point's group.</summary>
    public MyEnemy GetEnemyWithUid(int uid, FuBenSpawnEnemyPoint point)
    {
        // Counted here, once for each member, so the group's size must not be set elsewhere as
        // well.
        point.groupCount++;
        return WithUid(enemySpawnList.Pick(), uid);
    }

    /// <summary>
    /// The uid is the first number of a row; an empty row matches nothing.
    /// </summary>
    private static bool Lists(List<int[]> rows, int uid) => rows.Exists(row => row is [var first, ..] && first == uid);

    private static MyEnemy WithUid(MyEnemy kind, int uid)
    {
        // The picked kind is shared by the spawn list, so the uid goes on a copy. Setting it on
        // the original would mark later picks of that kind too.
        var member = kind.Clone();
        member.uid = uid;
        return member;
    }

    private void CreateDungeonGroup(FuBenEnemyData spawn)
    {
        Log.Info($"create enemy uid ={spawn.u}");
        var point = CreateSpawnPoint(enemySpwanPointTamplte, spawn);
        // A gc of 3 gives three enemies with the same uid and a groupCount of 3, the last two
        // marked as extras. A gc of 0 still gives one.
        for (var i = 0; i < Math.Max(spawn.gc, 1); i++)
            CreateEnemy(GetEnemyWithUid(spawn.u, point), point.Object, isBoss: false, isExtra: i > 0);
    }

    private void CreateDungeonBoss(FuBenEnemyData spawn)
    {
        Log.Info($"create boss uid ={spawn.u}");
        // Checked before the spawn point is made, so an unknown boss id leaves no empty point
        // behind.
        if (GetSpawnBossById(spawn.i) is not { } boss)
            return;

        // The escorts carry no uid, so the boss's death alone settles the group.
        var point = CreateSpawnPoint(bossSpwanPointTamplte, spawn);
        point.groupCount = 1;
        CreateEnemy(WithUid(boss, spawn.u), point.Object, isBoss: true);
        // The boss itself takes one place of gc, so a gc of 4 asks for three extras while
        // groupCount stays 1.
        CreateExtras(point.Object, spawn.gc - 1);
    }

    private FuBenSpawnEnemyPoint CreateSpawnPoint(Template template, FuBenEnemyData spawn)
    {
        var point = template.Instantiate(Object, new Vector3([.. spawn.p])).Require<FuBenSpawnEnemyPoint>();
        point.spwanFuBenEnemyUid = spawn.u;
        point.spwanFuBenEnemyId = spawn.i;
        return point;
    }
}
