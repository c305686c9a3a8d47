using static Halvorn.Dev.Plays;
using static Halvorn.Dev.Scenario;

namespace Halvorn.Dev;

/// <summary>The hero screens, the troops and the tavern.</summary>
internal static class HeroScenarios
{
    private const int Reservist = 8;
    private const int Novice = 9;

    public static IEnumerable<Scenario> All() =>
    [
        new(Scripts.UserRole, "lvh", WithHero(1, "LevelUp")),
        new(Scripts.UserRole, "lvh", WithHero(Novice, "ChangeJob", nameof(RoleJob.BSFS), "ConfirmChange"))
        {
            Prepare = EnlistNovice,
        },
        new(Scripts.UserRole, "firehero", WithHero(Reservist, "Dismiss", "Button-Primary")),
        new(Scripts.UserInfo, "sye", WithHero(1, "AutoEquip", "Button-Primary", "Slot-MainHand", "卸下", "Back")),
        new(Scripts.UserInfo, "usein", Clicks("Menu-Troop", "UnlockTroop", "Button-Primary")),
        .. Each(Scripts.HeroPub, "info call sc hire", Recruit),
    ];

    private static Action<GameSession> WithHero(int uid, params string[] controls) => game =>
    {
        game.OpenHero(uid);
        Clicks(controls)(game);
    };

    private static void EnlistNovice(GameSession game)
    {
        game.ChangeAccount(account => account.Heroes.Put(Outfitter.Hero(Novice, RoleJob.FS, level: HeroGrowth.JobChangeLevel)));
        game.Restart();
    }

    private static void Recruit(GameSession game)
    {
        game.Visit(game.Tavern);
        game.CallHeroes();
        game.Hire(game.WaitingHeroes[0]);
    }
}
