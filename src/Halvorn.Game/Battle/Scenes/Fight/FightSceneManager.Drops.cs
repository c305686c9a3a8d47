/*
 * Turns drop tables into unsettled loot and throws a label for each drop. The server's reply fills
 * the tables, a kill or an opened box has them rolled through RollDrops, and SpawnDropItem sorts
 * the result into lootItems or lootWeapons. Those two lists are shared with the code that writes
 * the loot record and pays it out, so whatever is added here is settled by the next record.
 */
namespace Halvorn;

public sealed partial class FightSceneManager
{
    private const float DropHeight = 2;

    /// <summary>Loot that is not settled yet: a whole ordinary fight's, or a dungeon's current kill or box.</summary>
    public readonly OrderedDictionary<int, int> lootItems = [];

    /// <inheritdoc cref="lootItems"/>
    public readonly List<MyEquipableItem> lootWeapons = [];

    public required Template dropItemPrefab;
    public float dropRadius = 1.3f;
    public float dropForce = 3;

    public void AddDropItemToEnemy(int de, List<int[]> it) => DropTables.AddTo(mapData.enemyDropList, de, it);

    public void AddDropItemToBoss(int bid, int de, List<int[]> it)
    {
        // Tables for a boss that the map's list does not hold are passed over.
        if (BossInfoOf(bid) is { } boss)
            DropTables.AddTo(boss.bossDropList, de, it);
    }

    /// <summary>A kill in an ordinary fight.</summary>
    public void ReadyDropItem(SceneObject enemy, RoleStats stats)
    {
        // The loot record has gone to the server, which would never hear of anything later.
        if (levelAlreadyDone)
            return;

        // The count goes into the fight log and sets the pay for a lost fight.
        killedEnemy++;
        RollDropsOf(stats.enemyData!, enemy.Position);
    }

    /// <summary>Rolls each table once and drops what comes up.</summary>
    public void RollDrops(List<WeightedList<MyItem?>> tables, Vector3 position, bool isBoss)
    {
        foreach (var table in tables)
        {
            // CanPick guards against a table with nothing left to pick, and a null pick is the
            // entry that stands for no drop.
            if (table.CanPick && table.Pick() is { } item)
                SpawnDropItem(position, item, 1, isBoss);
        }
    }

    public void SpawnDropItem(Vector3 position, MyItem item, int count, bool isBoss)
    {
        Log.Info($"drop item :{item.itemId}");
        if (item is MyEquipableItem piece)
        {
            SpawnDropWeapon(position, piece, isBoss);
            return;
        }

        // A first drop starts from 0, so three single drops of one item make one stack of 3.
        lootItems[item.itemId] = lootItems.GetValueOrDefault(item.itemId) + count;
        DropAnimations(position, item.itemName, item.icon, (int)item.quality);
    }

    public void SpawnDropWeapon(Vector3 position, MyEquipableItem template, bool isBoss)
    {
        // The uid, quality and attributes are changed below, so the work is done on a clone and
        // the shared template keeps its own values.
        var piece = template.Clone();
        var bossShift = State.randomAttritubeData.dropQuality.Pick();
        var shift = isBoss ? bossShift : -1;
        // Provisional: CreateRecord gives each piece its final uid when the loot is settled.
        piece.uid = State.GenerateWeaponMaxUid();
        piece.ResetWeaponQuality(shift);
        piece.ResetWeaponAttritubeByRP(shift);
        lootWeapons.Add(piece);
        DropAnimations(position, template.itemName, template.icon, (int)piece.quality);
    }

    /// <summary>Throws a loot label out of the fallen.</summary>
    public void DropAnimations(Vector3 position, string name, Picture? icon, int quality)
    {
        // Uses the cosmetic source of chance, so that label positions draw nothing from
        // Chance.Game, which decides rewards.
        var (sin, cos) = MathF.SinCos(Chance.Cosmetic.Range(0, MathF.Tau));
        var radius = Chance.Cosmetic.Range(0, dropRadius);
        // Serves as both the starting offset and the direction of the throw. With a radius of at
        // most 1.3 and a height of 2, the label leaves at no less than about 57 degrees above the
        // ground; normalising makes its speed dropForce whatever the radius.
        var launch = new Vector3(radius * cos, DropHeight, radius * sin);
        var marker = Object.Scene!.Pool.Spawn(dropItemPrefab, position + launch);
        marker.Require<DropItemFromEnemy>().Init(icon, name, quality);
        marker.Require<TossedBody>().Velocity = launch.Normalised() * dropForce;
    }

    private BossData? BossInfoOf(int roleId) => mapData.bossInfoList.Find(info => info.bossData?.roleId == roleId);

    private void RollDropsOf(MyEnemy enemy, Vector3 position) =>
        RollDrops(enemy.isBoss ? BossInfoOf(enemy.roleId)?.bossDropList ?? [] : mapData.enemyDropList, position, enemy.isBoss);
}
