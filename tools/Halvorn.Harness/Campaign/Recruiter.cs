namespace Halvorn.Harness;

/// <summary>Spends tickets and spare diamonds in the tavern, and keeps the four finest heroes in the troop.</summary>
internal sealed class Recruiter(GameSession game, Company company)
{
    // Past this level a newcomer costs more than it brings, until the troop has nothing else to gain.
    private const int LastLevelOfChanges = 60;

    private const int DiamondsKeptForShop = 300;

    private static IReadOnlyList<PoolRow> Pools => ServerData.Tavern.Pools;

    private DataBaseManager State => game.State;

    private List<MyHeros> Finest =>
        [.. State.herosList.OrderByDescending(hero => (hero.quality, hero.level)).Take(NewPlayer.TroopSize)];

    public void Recruit()
    {
        if (NextPool() != null)
        {
            game.Visit(game.Tavern);
            while (NextPool() is { } pool)
                Call(pool);
            game.Click("Back");
        }

        var finest = Finest;
        if (finest.Except(company.Troop).Any())
            game.EditTroop(Company.TroopId, [.. finest.Select(hero => hero.uid)]);
        foreach (var hero in State.herosList.Except(finest).ToList())
            Dismiss(hero);
    }

    /// <summary>The best pool that can be paid for and may bring a gain; none when there is no such pool.</summary>
    private PoolRow? NextPool() => company.Level is > LastLevelOfChanges and < LevelRow.MaxLevel || State.CheckHerosIsFull()
        ? null
        : Pools.LastOrDefault(pool => pool.Qualities.Keys.Any(WouldJoin) && WouldPayFor(pool));

    /// <summary>Diamonds are saved up for the best pool, and gold only fills empty places.</summary>
    private bool WouldPayFor(PoolRow pool) => pool.PayType switch
    {
        PayType.Item => company.Owned(pool.Ticket) > 0,
        PayType.Diamond => pool == Pools[^1] && State.playerData.diamond >= pool.Price + DiamondsKeptForShop,
        _ => State.herosList.Count < NewPlayer.TroopSize && State.playerData.gold >= pool.Price,
    };

    private bool WouldJoin(HeroQuality quality) => State.herosList.Count < NewPlayer.TroopSize || quality > Finest[^1].quality;

    private void Call(PoolRow pool)
    {
        game.Click(pool.Title);
        game.CallHeroes();
        if (game.WaitingHeroes.Find(card => WouldJoin(card.heroData.quality)) is { } card)
            game.Hire(card);
    }

    private void Dismiss(MyHeros hero)
    {
        game.OpenHero(hero.uid);
        game.Click("Dismiss");
        game.Click("确定解雇");
        game.Click("Close");
    }
}
