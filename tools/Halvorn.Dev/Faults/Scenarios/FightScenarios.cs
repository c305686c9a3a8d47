using static Halvorn.Dev.Plays;
using static Halvorn.Dev.Scenario;

namespace Halvorn.Dev;

/// <summary>The map selection, fights and dungeons.</summary>
internal static class FightScenarios
{
    private const int FirstDungeon = 104;

    private static readonly int FirstMap = GameData.Maps[0].Id;
    private static readonly WorldRow Daily = GameData.Worlds.First(world => world.DailyLimit > 0);

    public static IEnumerable<Scenario> All() =>
    [
        new(Actions.Maps.Details, AtMap(FirstMap)),
        new(Actions.Maps.Counts, AtMap(FirstMap)) { Prepare = game => Prelude(game, AtMap(FirstMap)) },
        new(Actions.Maps.PreviewDrops, AtMap(Daily.Maps[0].Id, "ViewDrop")),
        new(Actions.Maps.GrantDailyFight, AtMap(Daily.Maps[0].Id, "EnterFight")),
        new(Actions.Maps.ResetDailyFights, AtMap(Daily.Maps[0].Id, "DailyCount", "Button-Primary")) { Prepare = UseUpDailyFights },
        new(Actions.Timer.Time, AtMap(FirstMap, "EnterFight")),
        new(Actions.Maps.Start, AtMap(FirstMap, "RepeatFight")),
        new(Actions.Fight.Finish, Fight),
        new(Actions.UserInfo.UpdateExtra, game =>
        {
            game.State.playerData.clearedMap.Remove(FirstMap);
            Fight(game);
        }),
        .. Each([Actions.Maps.Enter, Actions.Maps.FinishSpawn], ClearDungeon),
        .. Each([Actions.Dungeon.ListBoxDrops, Actions.Dungeon.OpenBox, Actions.Dungeon.OpenDoor], ClearDungeon),
        new(Actions.Maps.Start, ClearDungeon),
        new(Actions.Maps.ResetDungeon, AtMap(FirstDungeon, "DungeonCount", "Button-Primary")) { Prepare = BeginDungeon },
    ];

    private static Action<GameSession> AtMap(int mapId, params string[] controls) => game =>
    {
        game.SelectMap(mapId);
        Clicks(controls)(game);
    };

    private static void Prelude(GameSession game, Action<GameSession> play)
    {
        play(game);
        game.FindWayHome();
    }

    private static void Fight(GameSession game)
    {
        game.EnterMap(FirstMap);
        game.FightToTheEnd();
    }

    private static void ClearDungeon(GameSession game)
    {
        game.EnterMap(FirstDungeon);
        game.ClearDungeon();
    }

    private static void BeginDungeon(GameSession game)
    {
        game.EnterMap(FirstDungeon);
        game.AdvanceInDungeon();
        game.LeaveDungeon();
    }

    private static void UseUpDailyFights(GameSession game)
    {
        for (var fight = 0; fight < Daily.DailyLimit; fight++)
            Prelude(game, game => game.EnterMap(Daily.Maps[0].Id));
    }
}
