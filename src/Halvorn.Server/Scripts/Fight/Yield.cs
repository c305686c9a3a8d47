namespace Halvorn.Server;

/// <summary>The most that one settlement can bring. The game rolls the loot itself, so the server can only bound it.</summary>
/// <param name="Gold">The most gold, before a VIP's doubling.</param>
/// <param name="Exp">The most experience, before a VIP's doubling.</param>
/// <param name="Rolls">How often each drop table can have been rolled.</param>
internal sealed record Yield(int Gold, int Exp, IReadOnlyList<Yield.Roll> Rolls)
{
    private const int TutorialMapId = 1;
    private const int GoldPerKillOfALoss = 5;
    private const int ExpPerKillOfALoss = 10;
    private const int GroupPercent = 10;
    private const int BossPercent = 36;
    private const int VipFactor = 2;

    public static Yield OfFight(MapRow map)
    {
        var layout = map.Layout;
        var placedBosses = LayoutRow.MostBossPoints * map.Bosses.Count;
        var enemies = layout.Rooms * LayoutRow.MostPointsPerRoom * layout.InRooms
            + (layout.Rooms + 1) * LayoutRow.MostCorridorPointsPerRoom * layout.InCorridors
            + placedBosses * layout.Escorts;

        // The layout may draw one kind of boss for every place, and then the game adds each of the others.
        var bosses = placedBosses + map.Bosses.Count - 1;
        Roll[] gifts = map.Id == TutorialMapId ? [new Roll([EquipmentRow.TutorialWeaponId], 1)] : [];
        return new Yield(
            Math.Max(map.Gold, GoldPerKillOfALoss * (enemies + bosses)),
            Math.Max(map.Exp, ExpPerKillOfALoss * (enemies + bosses)),
            [.. RollsOf(map.EnemyDrops, enemies), .. RollsOf(map.BossDrops, bosses), .. gifts]);
    }

    public static Yield OfSpawn(MapRow map, SpawnRow spawn)
    {
        var (percent, tables) = spawn.Boss > 0 ? (BossPercent, map.BossDrops) : (GroupPercent, map.EnemyDrops);
        return new Yield(map.Gold * percent / 100, map.Exp * percent / 100, [.. RollsOf(tables, 1)]);
    }

    public static Yield OfBox(BoxRow box) => new(0, 0, [.. RollsOf(box.Drops, 1)]);

    /// <summary>How many items and pieces all rolls together can drop.</summary>
    public long MostDrops => Rolls.Sum(roll => (long)roll.Times);

    public bool CoversPay(int gold, int exp, bool vip)
    {
        var factor = vip ? VipFactor : 1;
        return gold >= 0 && gold <= Gold * factor && exp >= 0 && exp <= Exp * factor;
    }

    /// <summary>Whether the tables can have dropped these items and pieces, each of them and all together.</summary>
    public bool CoversDrops(IReadOnlyList<(int Id, int Count)> drops) =>
        drops.All(drop => drop.Count > 0)
        && drops.GroupBy(drop => drop.Id).All(Covers)
        && drops.GroupBy(drop => drop.Id >= EquipmentRow.FirstId).All(Covers)
        && Covers(drops);

    private bool Covers(IEnumerable<(int Id, int Count)> drops) =>
        drops.Sum(drop => (long)drop.Count)
        <= Rolls.Where(roll => drops.Any(drop => roll.Ids.Contains(drop.Id))).Sum(roll => roll.Times);

    private static IEnumerable<Roll> RollsOf(IEnumerable<string> tables, int times) =>
        tables.Select(name => new Roll([.. GameData.Drops[name].Entries().Select(entry => entry.Id).Where(id => id > 0)], times));

    /// <summary>The ids that a table can drop, and how often it is rolled.</summary>
    public sealed record Roll(HashSet<int> Ids, int Times);
}
