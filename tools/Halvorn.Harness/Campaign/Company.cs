/*
 * Reads the troop afresh from the game's state at each access and keeps no copy, so the answers
 * follow each purchase, new level or change of troop. Shortfall and CanPayForLevel share
 * ItemsToLeaveLevel as their list of item prices, and shopping, recruiting and training go by the
 * results.
 */
namespace Halvorn.Harness;

/// <summary>The campaign's troop and what it is waiting for.</summary>
internal sealed class Company(GameSession game)
{
    public const int TroopId = 1;

    /// <summary>
    /// OfType drops the nulls of places without a hero, so the list can be shorter than the troop.
    /// </summary>
    public List<MyHeros> Troop =>
        [.. game.State.GetTroopData(TroopId)!.heros.Select(game.State.GetHeroByUid).OfType<MyHeros>()];

    public int LowestLevel => Troop.Min(hero => hero.level);

    /// <summary>
    /// Round takes a half to the even number: levels 10, 10, 11 and 11 average 10.5 and give 10.
    /// </summary>
    public int Level => (int)Math.Round(Troop.Average(hero => hero.level));

    /// <summary>The counts by item id that the heroes who stand before a job step still lack between them.</summary>
    public Dictionary<int, int> Shortfall => Troop
        .Where(hero => HeroGrowth.IsJobStep(hero.level))
        .SelectMany(ItemsToLeaveLevel)
        .GroupBy(price => price.Key, (id, prices) => (Id: id, Count: prices.Sum(price => price.Value) - Owned(id)))
        .Where(lack => lack.Count > 0)
        .ToDictionary();

    public int Owned(int itemId) => game.State.GetItemById(itemId)?.curAmount ?? 0;

    /// <summary>
    /// The row at the hero's present level prices the step out of it, and a hero at MaxLevel is
    /// turned down before any lookup.
    /// </summary>
    public bool CanPayForLevel(MyHeros hero) =>
        hero.level < LevelRow.MaxLevel
        && game.State.playerData.exp >= GameData.Levels[hero.level].Exp
        && game.State.playerData.gold >= GameData.Levels[hero.level].Gold
        && ItemsToLeaveLevel(hero).All(price => Owned(price.Key) >= price.Value);

    public override string ToString()
    {
        var player = game.State.playerData;
        var heroes = string.Join(", ", Troop.Select(hero => $"{hero.quality} {hero.job} {hero.level}"));
        var lacks = string.Concat(Shortfall.Select(lack => $", lacking {lack.Value} of item {lack.Key}"));
        return $"{heroes}; {player.gold} gold, {player.diamond} diamonds, {player.exp} exp{lacks}";
    }

    /// <summary>
    /// Empty outside a job step, which makes the All in CanPayForLevel true, so experience and gold
    /// alone decide.
    /// </summary>
    private static IEnumerable<KeyValuePair<int, int>> ItemsToLeaveLevel(MyHeros hero) => HeroGrowth.IsJobStep(hero.level)
        ? [new(JobLines.TokenOf(hero.job), JobLines.TokenCount(hero.job, hero.jobLevel)), .. GameData.Levels[hero.level].Items]
        : [];
}
