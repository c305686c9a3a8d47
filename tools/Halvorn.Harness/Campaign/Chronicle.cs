namespace Halvorn.Harness;

/// <summary>A point that every player should reach within a time.</summary>
public sealed record Milestone(string Name, TimeSpan Within, Func<DataBaseManager, bool> IsReached)
{
    public static IReadOnlyList<Milestone> All { get; } =
    [
        new("troop of four", TimeSpan.FromMinutes(15), state => state.CheckTroopIsFull(Company.TroopId)),
        new("first job change", TimeSpan.FromHours(1), state => state.herosList.Exists(hero => JobLines.IsAdvanced(hero.job))),
        new("level 100", Campaign.LongestPlay, state => state.herosList.Exists(hero => hero.level == LevelRow.MaxLevel)),
        new("all cleared", Campaign.LongestPlay, state => GameData.Maps.All(map => state.CheckMapIsClaered(map.Id))),
    ];
}

/// <summary>A fight, with the world that the story had reached and the state of the campaign at its end.</summary>
public sealed record ChronicleEntry(FightRecord Fight, WorldRow Chapter, TimeSpan PlayTime, int Day, string Troop);

/// <summary>What happened in a campaign, and when.</summary>
public sealed class Chronicle
{
    private readonly GameSession game;
    private readonly Company company;
    private readonly DateTime firstDay;

    internal Chronicle(GameSession game, Company company) =>
        (this.game, this.company, firstDay) = (game, company, game.Calendar.GetLocalNow().Date);

    public event Action<ChronicleEntry>? Added;

    public List<ChronicleEntry> Entries { get; } = [];

    /// <summary>The play time at which each milestone was reached.</summary>
    public Dictionary<Milestone, TimeSpan> Reached { get; } = [];

    /// <summary>The troop as it stands now, with its purse.</summary>
    public string Troop => company.ToString();

    internal void Add(FightRecord fight, WorldRow chapter)
    {
        var day = (game.Calendar.GetLocalNow().Date - firstDay).Days + 1;
        Entries.Add(new ChronicleEntry(fight, chapter, game.PlayTime, day, Troop));
        Added?.Invoke(Entries[^1]);
    }

    internal void NoteMilestones()
    {
        foreach (var milestone in Milestone.All.Where(milestone => milestone.IsReached(game.State)))
            Reached.TryAdd(milestone, game.PlayTime);
    }
}
