namespace Halvorn.Harness;

/// <summary>
/// Plays a new account as an eager player would, by clicks and with nothing given to it. After the tutorial it pushes on
/// until it loses, grows stronger on what it has cleared, and tries again, for an hour twice a day.
/// A refused request or a disagreement with the server ends the run.
/// </summary>
public sealed class Campaign : IDisposable
{
    /// <summary>A campaign that takes longer than this is stuck.</summary>
    public static readonly TimeSpan LongestPlay = TimeSpan.FromHours(40);

    // The longest frame that the engine passes on whole.
    private const float StepSeconds = 0.1f;

    private static readonly TimeSpan LongestSitting = TimeSpan.FromHours(1);
    private static readonly TimeSpan Rest = TimeSpan.FromHours(12);

    private readonly GameSession game;
    private readonly Route route;
    private readonly Company company;
    private readonly Recruiter recruiter;
    private readonly Trainer trainer;
    private readonly Quartermaster quartermaster;
    private readonly Errands errands;
    private TimeSpan sittingEnds = LongestSitting;

    public Campaign(int seed)
    {
        game = new GameSession(seed) { StepSeconds = StepSeconds, ForbidsRefusals = true };
        company = new Company(game);
        route = new Route(game, company);
        recruiter = new Recruiter(game, company);
        trainer = new Trainer(game, company);
        quartermaster = new Quartermaster(game, company);
        errands = new Errands(game, company);
        Chronicle = new Chronicle(game, company);
    }

    public Chronicle Chronicle { get; }

    /// <summary>Plays until every map is cleared and the troop can rise no higher.</summary>
    public void PlayToTheEnd() => PlayUntil(() => !route.Unconquered.Any() && company.LowestLevel == LevelRow.MaxLevel);

    /// <summary>Plays until this map is cleared.</summary>
    public void PlayThrough(int mapId) => PlayUntil(() => game.State.CheckMapIsClaered(mapId));

    public void Dispose() => game.Dispose();

    private void PlayUntil(Func<bool> isDone)
    {
        new TutorialWalk(game).Play();
        MakeCamp();
        while (!isDone())
        {
            if (game.PlayTime > LongestPlay)
                throw new TimeoutException($"Stuck before map {route.Unconquered.FirstOrDefault()?.Id} with {company}.");

            if (game.PlayTime < sittingEnds && route.Next() is { } map && quartermaster.FindEnergy(map.Energy))
                Fight(map);
            else
                TakeRest();
            MakeCamp();
        }

        LogInAgain();
    }

    private void Fight(MapRow map)
    {
        var record = new Sortie(game, company, map).Play();
        route.Learn(record);
        Chronicle.Add(record, route.Chapter);
        if (record.IsFirstClear && GameData.FindWorldOfMap(map.Id)!.Maps[^1] == map)
            LogInAgain();
    }

    private void MakeCamp()
    {
        errands.CollectGifts();
        quartermaster.UseItems();
        recruiter.Recruit();
        errands.Shop();
        trainer.Train();
        quartermaster.ClearOutBag();
        Chronicle.NoteMilestones();
    }

    private void TakeRest()
    {
        game.Calendar.Advance(Rest);
        LogInAgain();
        sittingEnds = game.PlayTime + LongestSitting;
    }

    private void LogInAgain()
    {
        AccountAudit.Check(game);
        game.Restart();
        AccountAudit.Check(game);
    }
}
