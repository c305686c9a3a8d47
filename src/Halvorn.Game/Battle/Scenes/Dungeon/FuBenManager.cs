/*
 * Runs the entry into a dungeon and builds its props on request. Enter brings in the heroes, sets
 * the light and then starts EnemyManager's request, whose reply comes back here through CreateBox
 * and CreateDoor.
 */
namespace Halvorn;

/// <summary>Brings the troop into a dungeon, and places its boxes, doors and switches.</summary>
public sealed class FuBenManager : MySingleton<FuBenManager>
{
    private const float BrightLight = 1.06f;

    public required Template[] controlPrefabs, doorPrefabs, boxPrefabs;

    /// <summary>
    /// Boxes by uid, for GetFuBenBoxProp, which gives null for an unknown one.
    /// </summary>
    private readonly Dictionary<int, SceneObject> fubenBoxs = [];

    public void CreateBox(FuBenBoxData record)
    {
        var box = Place(boxPrefabs[record.ix], record.p, record.ry, record.sc);
        box.Add(new FuBenBox()).InitBoxData(record);
        fubenBoxs[record.u] = box;
    }

    public void CreateDoor(FuBenDoorData record)
    {
        // One record describes two props: the c-prefixed fields place the switch, the others the
        // door. Both behaviours get the same record, so they answer to the same open event.
        var control = Place(controlPrefabs[record.cix], record.cr, record.cry, record.csc);
        var door = Place(doorPrefabs[0], record.p, record.ry, record.sc);
        control.Add(new FuBenDoorControl()).InitControlData(door, record);
        door.Add(new FuBenDoor()).InitDoorData(record);
    }

    public SceneObject? GetFuBenBoxProp(int boxUid) => fubenBoxs.GetValueOrDefault(boxUid);

    protected override void OnStart() => StartRoutine(Enter());

    private IEnumerator<Wait> Enter()
    {
        var arrival = HerosControler.Instance.SpawnHeros(() => HerosControler.RandomSpawnPoint(Object.Position));
        // Waits for the arrival to finish, so that the enemies are requested only once the heroes
        // have been spawned.
        yield return Wait.For(StartRoutine(arrival));
        if (DataBaseManager.Instance.currentEnterMapWMID is 103 or 105)
            MyAPI.Utils.SetToFuBenLight(BrightLight);
        else
            MyAPI.Utils.SetToDungeonLight();
        EnemyManager.Instance.CreateFuBenEnemys();
    }

    private SceneObject Place(Template template, IEnumerable<float> position, float turn, float scale)
    {
        // The position needs its coordinates in x, y, z order; the scale applies equally to the
        // three axes.
        var prop = template.Instantiate(Object, new Vector3([.. position]), Maths.Yaw(turn));
        prop.LocalScale = new Vector3(scale);
        return prop;
    }
}
