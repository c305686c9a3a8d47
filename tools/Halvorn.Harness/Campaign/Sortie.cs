namespace Halvorn.Harness;

/// <summary>How one fight of a campaign went.</summary>
/// <param name="Length">The fight alone, as long as it takes at normal speed.</param>
/// <param name="LowestHealth">The least share of their health that the heroes were down to, on average.</param>
public sealed record FightRecord(
    MapRow Map, int TroopLevel, bool IsWon, bool IsFirstClear, TimeSpan Length, float LowestHealth);

/// <summary>One trip from the camp into a map and back, at the fast speed.</summary>
internal sealed class Sortie(GameSession game, Company company, MapRow map)
{
    private float lowestHealth = 1;
    private float seconds;

    public FightRecord Play()
    {
        var (level, wasCleared) = (company.Level, game.State.CheckMapIsClaered(map.Id));
        game.EnterMap(map.Id);
        if (UISceneManager.Instance.fightSpeed == 1)
            game.Click("FightSpeed");

        var troop = HerosControler.Instance.herosList.ConvertAll(hero => hero.Require<Unit>());
        game.FrameEnded = () => Watch(troop);
        var isDungeon = map.Spawns.Count > 0;
        var won = isDungeon ? game.ClearDungeon() : game.FightToTheEnd();
        game.FrameEnded = null;
        if (isDungeon)
            game.LeaveDungeon();
        else
            game.GoHome();

        // A boss that falls with the last hero is beaten all the same.
        var isFirstClear = !wasCleared && game.State.CheckMapIsClaered(map.Id);
        return new FightRecord(map, level, won || isFirstClear, isFirstClear, TimeSpan.FromSeconds(seconds), lowestHealth);
    }

    private void Watch(List<Unit> troop)
    {
        if (FightSceneManager.Instance.levelAlreadyDone)
            return;

        seconds += Time.Delta;
        lowestHealth = MathF.Min(lowestHealth, troop.Average(hero => hero.Health.Share));
    }
}
