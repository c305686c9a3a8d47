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
        new(Scripts.Maps, "wm2", AtMap(FirstMap)),
        new(Scripts.Maps, "wmd", AtMap(FirstMap)) { Prepare = game => Prelude(game, AtMap(FirstMap)) },
        new(Scripts.Maps, "vd", AtMap(Daily.Maps[0].Id, "ViewDrop")),
        new(Scripts.Maps, "ed", AtMap(Daily.Maps[0].Id, "EnterFight")),
        new(Scripts.Maps, "rdm", AtMap(Daily.Maps[0].Id, "DailyCount", "Button-Primary")) { Prepare = UseUpDailyFights },
        new(Scripts.Timer, "timer", AtMap(FirstMap, "EnterFight")),
        new(Scripts.Maps, "de", AtMap(FirstMap, "RepeatFight")),
        new(Scripts.Fight, "fightdone", Fight),
        new(Scripts.UserInfo, "updateextra", game =>
        {
            game.State.playerData.clearedMap.Remove(FirstMap);
            Fight(game);
        }),
        .. Each(Scripts.Maps, "lfb kfe", ClearDungeon),
        .. Each(Scripts.Dungeon, "gbx ofb ofbd", ClearDungeon),
        new(Scripts.Maps, "de", ClearDungeon),
        new(Scripts.Maps, "rdf", AtMap(FirstDungeon, "DungeonCount", "Button-Primary")) { Prepare = BeginDungeon },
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
