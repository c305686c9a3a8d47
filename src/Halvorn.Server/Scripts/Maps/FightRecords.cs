/*
 * Builds what a fight needs to know of a map: its enemies, with stats worked out for the map's
 * level and power, and its drop tables, looked up by name. EnemiesAndDrops assembles the whole
 * record, while BossDrops and Tables also serve the drop preview in MapSelectionActions. No player
 * data enters, so nothing in these records depends on who asks.
 */
namespace Halvorn.Server;

/// <summary>Turns a map's enemies and drop tables into the records that a fight reads.</summary>
internal static class FightRecords
{
    public static ServerMapDataDrop EnemiesAndDrops(MapRow map) => new()
    {
        enemydrop = Tables(map.EnemyDrops),
        bossdrop = BossDrops(map),
        boss = [.. map.Bosses.Select(id => Enemy(id, map))],
        enemy = [.. map.Enemies.Select(id => Enemy(id, map))],
    };

    /// <summary>
    /// A map has one list of boss tables, not one per boss, so a map with two bosses yields two
    /// entries that differ only in bid.
    /// </summary>
    public static List<ServerMapDataDropList> BossDrops(MapRow map) =>
        [.. map.Bosses.Select(id => new ServerMapDataDropList { bid = id, dp = Tables(map.BossDrops) })];

    public static List<ServerDropValue> Tables(IEnumerable<string> names) =>
    [
        .. from name in names
           let table = GameData.Drops[name]
           select new ServerDropValue
           {
               de = table.Depletable ? 1 : 0,
               it = [.. table.Entries().Select(entry => new[] { entry.Id, entry.Weight })],
           },
    ];

    private static ServerMapDataEnemyList Enemy(int id, MapRow map)
    {
        // The ids come from the map's own lists, which must name existing enemies, as nothing here
        // handles a missing row.
        var enemy = GameData.FindEnemy(id)!;
        var stats = enemy.StatsAt(map.Level, map.Power);
        // Taken from the stats at this map's level and power, with a factor for offence alone. It
        // is sent for bosses only; other enemies get null.
        var berserkGain = stats.Scaled(offence: GameData.Balance.BerserkGain, defence: 0, health: 0);
        return new ServerMapDataEnemyList
        {
            id = id,
            d = new ServerEnemyDetail
            {
                n = enemy.Name,
                sc = enemy.Scale,
                w = enemy.Weapon,
                eb = (int)enemy.BodyType,
                atr = (int)enemy.Range,
                rb = enemy.BoltIndex,
                dt = (int)enemy.DamageType,
                lv = map.Level,
                j = (int)EnemyRow.Job,
                vy = enemy.Berserk,
                vy_e = enemy.IsBoss ? new ServerBossAttack { att = berserkGain.ToArray() } : null,
                att = stats.ToArray(),

                // Animation 0 leaves each skill its own.
                sk = [.. enemy.Skills.Select(skillId => new[] { skillId, 0 })],
            },
        };
    }
}
