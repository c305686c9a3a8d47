namespace Halvorn.Harness;

/// <summary>Chooses the next fight: the easiest map not yet cleared or, after a loss there, the one that pays best.</summary>
internal sealed class Route(GameSession game, Company company)
{
    // A map is left alone for this many fights after a loss there, and for longer after each further loss.
    private const int PausePerLoss = 4;
    private const int LongestPause = 16;

    private static readonly List<MapRow> ByLevel =
        [.. GameData.Maps.OrderBy(map => map.Level).ThenBy(map => WorldOf(map).IsDungeon)];

    private readonly List<(int Day, FightRecord Fight)> history = [];

    /// <summary>The maps that are unlocked but not cleared, the easiest first.</summary>
    public IEnumerable<MapRow> Unconquered => ByLevel.Where(map => !IsCleared(map.Id) && IsCleared(map.UnlockedBy));

    /// <summary>The ordinary world that the story has reached.</summary>
    public WorldRow Chapter { get; private set; } = GameData.Worlds.First(IsOrdinary);

    private int Today => game.Calendar.GetLocalNow().DayOfYear;

    /// <summary>None when nothing is worth fighting until tomorrow.</summary>
    public MapRow? Next()
    {
        Chapter = GameData.Worlds.FirstOrDefault(world => IsOrdinary(world) && !IsCleared(world.Maps[^1].Id)) ?? Chapter;
        if (company.LowestLevel == LevelRow.MaxLevel && !Unconquered.Any(IsOpenToday))
            return null;

        // The daily worlds unlock maps far beyond the story, which nobody would try yet.
        var reach = Unconquered.FirstOrDefault(map => IsOrdinary(WorldOf(map)))?.Level ?? LevelRow.MaxLevel;
        var choices = ByLevel.FindAll(map =>
            map.Level <= reach && IsCleared(map.UnlockedBy) && IsOpenToday(map) && !IsFeared(map));
        return choices.Find(map => !IsCleared(map.Id)) ?? choices.MaxBy(map => map.Exp);
    }

    public void Learn(FightRecord fight) => history.Add((Today, fight));

    private static WorldRow WorldOf(MapRow map) => GameData.FindWorldOfMap(map.Id)!;

    private static bool IsOrdinary(WorldRow world) => world is { IsDungeon: false, DailyLimit: 0 };

    private bool IsCleared(int mapId) => game.State.CheckMapIsClaered(mapId);

    private bool IsFeared(MapRow map)
    {
        var losses = history.Count(IsLossThere);
        return history.TakeLast(Math.Min(losses * PausePerLoss, LongestPause)).Any(IsLossThere);

        bool IsLossThere((int Day, FightRecord Fight) past) => past.Fight.Map == map && !past.Fight.IsWon;
    }

    private bool IsOpenToday(MapRow map)
    {
        var world = WorldOf(map);
        var visits = history.Where(past => world.Maps.Contains(past.Fight.Map));
        return world.IsDungeon
            ? !visits.Any(past => past.Fight.IsWon && Today - past.Day <= world.ResetDays)
            : world.DailyLimit == 0 || visits.Count(past => past.Day == Today) < world.DailyLimit;
    }
}
