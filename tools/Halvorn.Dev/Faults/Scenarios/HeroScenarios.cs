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
        new(Actions.UserRole.LevelUp, WithHero(1, "LevelUp")),
        new(Actions.UserRole.LevelUp, WithHero(Novice, "ChangeJob", nameof(RoleJob.BSFS), "ConfirmChange"))
        {
            Prepare = EnlistNovice,
        },
        new(Actions.UserRole.Dismiss, WithHero(Reservist, "Dismiss", "Button-Primary")),
        new(Actions.UserInfo.SyncEquipped, WithHero(1, "AutoEquip", "Button-Primary", "Slot-MainHand", "卸下", "Back")),
        new(Actions.UserInfo.Pay, Clicks("Menu-Troop", "UnlockTroop", "Button-Primary")),
        .. Each([Actions.HeroPub.Info, Actions.HeroPub.CallHeroes, Actions.HeroPub.Report, Actions.HeroPub.Hire], Recruit),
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
