/*
 * Carries the news of a map fight, from choosing a map through deaths, doors, boxes and loot to
 * the end of a level. Callers use the Call methods, which pass their arguments on unchanged; the
 * order in which events come is up to those callers, as nothing here enforces one.
 */
namespace Halvorn;

public static partial class MyEventHandler
{
    public static event Action<ServerWorldMapDetailData>? UpdateSelectedMap;
    public static event Action? UpdateAutoEnterMapFight;
    public static event Action<SceneObject>? UpdateEnemyDead;
    public static event Action<SceneObject>? UpdateHeroDead;
    public static event Action<int>? UpdateLevelCleared;
    public static event Action<bool>? UpdateLevelComplete;
    public static event Action? UpdateAddLootDone;
    public static event Action<int, int>? UpdateOpenDoor;
    public static event Action<int, int>? UpdateOpenBox;

    public static void CallUpdateSelectedMap(ServerWorldMapDetailData mapDateil) => UpdateSelectedMap?.Invoke(mapDateil);

    public static void CallUpdateAutoEnterMapFight() => UpdateAutoEnterMapFight?.Invoke();

    public static void CallUpdateEnemyDead(SceneObject enemyObj) => UpdateEnemyDead?.Invoke(enemyObj);

    public static void CallUpdateHeroDead(SceneObject heroObj) => UpdateHeroDead?.Invoke(heroObj);

    public static void CallUpdateLevelCleared(int mapId) => UpdateLevelCleared?.Invoke(mapId);

    public static void CallUpdateLevelComplete(bool status) => UpdateLevelComplete?.Invoke(status);

    public static void CallUpdateAddLootDone() => UpdateAddLootDone?.Invoke();

    /// <summary>
    /// Both values are plain ints, so swapped arguments would still compile: the uid comes first,
    /// then the id, as in the box event.
    /// </summary>
    public static void CallUpdateOpenDoor(int uid, int id) => UpdateOpenDoor?.Invoke(uid, id);

    public static void CallUpdateOpenBox(int uid, int id) => UpdateOpenBox?.Invoke(uid, id);

    /// <summary>
    /// Static events keep their subscribers reachable, so setting them to null also releases the
    /// objects behind the handlers.
    /// </summary>
    private static void ForgetBattleListeners()
    {
        UpdateSelectedMap = null;
        UpdateAutoEnterMapFight = null;
        UpdateEnemyDead = null;
        UpdateHeroDead = null;
        UpdateLevelCleared = null;
        UpdateLevelComplete = null;
        UpdateAddLootDone = null;
        UpdateOpenDoor = null;
        UpdateOpenBox = null;
    }
}
