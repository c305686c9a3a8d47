namespace Halvorn.Server;

/// <summary>
/// How soon a fight can honestly be over. Even the strongest troop that the tables allow has to walk to its enemies and
/// wear them down, and it does both no faster than the game's fastest speed. Half of that time is the bound, so that no
/// honest fight comes near it.
/// </summary>
public static class FightPace
{
    private const float Margin = 0.5f;

    /// <summary>Game seconds in which the troop comes in and crosses the first room to the boss room.</summary>
    private const float ReachBossRoom = 6;

    /// <summary>Game seconds from one group, boss or box of a dungeon to the next.</summary>
    private const float ReachNextTarget = 2;

    /// <summary>An enemy has ten times its constitution as health.</summary>
    private const float HealthPerConstitution = 10;

    /// <summary>The shortest time between two attacks that the game allows.</summary>
    private const float ShortestCooldown = 0.2f;

    /// <summary>The most attack power per attribute point of any job, whose two attributes count 2.6 and 1.</summary>
    private const float MostPowerPerPoint = 0.36f;

    /// <summary>
    /// What critical hits, both boosts at their caps, two marks and a skill together can make of one hit, at most.
    /// </summary>
    private const float MostHitFactor = 40;

    /// <summary>The most that a rolled piece has over its row's attack and attributes.</summary>
    private const float BestRollFactor = 1.2f;

    private static readonly Lazy<float> Strongest = new(StrongestTroopDamagePerSecond);

    /// <summary>The shortest won fight on a map. A dungeon is won by its last boss, which may be all that is left.</summary>
    public static TimeSpan ShortestWin(MapRow map)
    {
        if (map.Spawns.Count > 0)
        {
            var bosses = map.Spawns.Where(spawn => spawn.Boss > 0);
            return bosses.Select(boss => ShortestSettlement(map, boss)).DefaultIfEmpty().Min();
        }

        var health = map.Bosses.Sum(boss => HealthOf(boss, map, 1));
        return RealTime(ReachBossRoom + health / Strongest.Value);
    }

    /// <summary>The shortest time from one settlement of a dungeon's visit to the next: a group, a boss, or a box.</summary>
    public static TimeSpan ShortestSettlement(MapRow map, SpawnRow? spawn)
    {
        var health = spawn switch
        {
            null => 0,
            { Boss: > 0 } => HealthOf(spawn.Boss, map, 1) + WeakestEnemy(map, spawn.Count - 1),
            _ => WeakestEnemy(map, spawn.Count),
        };
        return RealTime(ReachNextTarget + health / Strongest.Value);
    }

    /// <summary>In whole milliseconds, which is how the server times a fight.</summary>
    private static TimeSpan RealTime(float gameSeconds) =>
        TimeSpan.FromMilliseconds(Math.Ceiling(gameSeconds * 1000 / Limits.FastestFightSpeed * Margin));

    private static float WeakestEnemy(MapRow map, int count) =>
        map.Enemies.Select(id => HealthOf(id, map, count)).DefaultIfEmpty().Min();

    private static float HealthOf(int enemyId, MapRow map, int count) =>
        count * HealthPerConstitution * (GameData.FindEnemy(enemyId)?.StatsAt(map.Level, map.Power).Con ?? 0);

    /// <summary>
    /// Heroes of the best quality at the highest level, every point in the attributes of their job's attack, each in the
    /// best rolls of the strongest pieces, hitting as often as the game lets them.
    /// </summary>
    private static float StrongestTroopDamagePerSecond()
    {
        var quality = Enum.GetValues<HeroQuality>().Max();
        var levels = Enumerable.Range(1, LevelRow.MaxLevel - 1)
            .Sum(level => HeroGrowth.IsJobStep(level) ? HeroGrowth.JobStepFactor : 1);
        var levelPoints = (HeroGrowth.LevelPoints(quality).Limit - 1) * levels;
        var startPoints = 3 * HeroGrowth.StartBonus(quality);
        var pieces = GameData.Equipment;
        var piecePoints = NewPlayer.EquippedListLength * BestRollFactor
            * pieces.Max(piece => piece.Stats.Str + piece.Stats.Int + piece.Stats.Agi + piece.Stats.Con
                + piece.RandomPoints[1]);
        var power = (levelPoints + startPoints + piecePoints) * MostPowerPerPoint;
        var attackSpeed = GameData.Shapes.Values.Max(shape => shape.AttackSpeed);
        var weapon = pieces.Max(piece => piece.Stats.AttackMax) * BestRollFactor;
        var hit = (power * Math.Max(attackSpeed, 1) + weapon) * MostHitFactor;
        return hit / ShortestCooldown * NewPlayer.TroopSize;
    }
}
