namespace Halvorn.Harness;

public sealed partial class GameSession
{
    private const float LongestFightSeconds = 1200;

    /// <summary>Whether a fight or dungeon is up and takes input.</summary>
    public bool IsInFight => FightSceneManager.IsPresent && !UISceneManager.Instance.mainCanvasTranfrom.Active;

    public bool ShowsResult => UISceneManager.Instance.fightCanvasTranfrom.GetInChildren<LevelComleted>() is { IsLive: true };

    /// <summary>Walks to a map's world, opens its selection and picks the map.</summary>
    public void SelectMap(int mapId)
    {
        Visit(MarkerOf(GameData.FindWorldOfMap(mapId)!.Id));
        Click(GameData.FindMap(mapId)!.Name);
    }

    /// <summary>From the camp into a map, by clicks.</summary>
    public void EnterMap(int mapId, bool repeats = false)
    {
        SelectMap(mapId);
        Click(repeats ? "RepeatFight" : "EnterFight");
        RunUntil(() => IsInFight);
    }

    /// <summary>Lets the troop fight by itself until the result panel opens, and says whether it won.</summary>
    public bool FightToTheEnd()
    {
        if (!UISceneManager.Instance.isAutoFight)
            Click("AutoFight");

        var fight = FightSceneManager.Instance;
        RunUntil(() => fight.levelAlreadyDone, LongestFightSeconds);
        var won = HerosControler.Instance.herosList.Count > 0;
        RunUntil(() => ShowsResult);
        Run(SettleSeconds);
        return won;
    }

    /// <summary>Leaves the result panel for the camp, and waves away the news of a newly opened world.</summary>
    public void GoHome()
    {
        Click("GoHome");
        RunUntil(() => IsAtHome);
        while (State.playerData.tutorial >= TutorialSteps.Done && Find<TutorialPointer>() != null)
            ClickAt(Vector2.One);
    }
}
