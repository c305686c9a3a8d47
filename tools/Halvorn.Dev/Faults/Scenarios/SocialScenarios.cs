using static Halvorn.Dev.Plays;
using static Halvorn.Dev.Scenario;

namespace Halvorn.Dev;

/// <summary>Mail, the chat, families and the family land.</summary>
internal static class SocialScenarios
{
    private const string Family = "晨曦之誓";
    private const string Other = "风语者";
    private const string Letter = "营地的来信";
    private const int FirstFamilyId = 1001;
    private const float ChatCooldownSeconds = 15;

    public static IEnumerable<Scenario> All() =>
    [
        .. Each([Actions.Message.Page, Actions.Message.CheckAttachments, Actions.Message.Claim], Clicks("Menu-Mail", ServerData.Mail.Welcome.Title, "Claim")),
        new(Actions.Message.Delete, Clicks("Menu-Mail", Letter, "Delete")) { Prepare = ReceiveLetter },
        new(Actions.Chat.Poll, Clicks("Menu-Chat")) { IsSilent = true },
        new(Actions.Chat.Send, Chat),

        new(Actions.Family.Create, Submits(Family, "Menu-Family", "创建家族")),
        new(Actions.Family.Search, Submits($"{FirstFamilyId}", "Menu-Family", "查找家族")) { Prepare = LetOtherFound },
        .. Each([Actions.Family.List, Actions.Family.Apply], Clicks("Menu-Family", "申请加入"), LetOtherFound),
        .. Each([Actions.Family.Info, Actions.Family.News, Actions.Family.Members, Actions.Family.Leave], Clicks("Menu-Family", "家族成员", "QuitFamily"), JoinOther),
        new(Actions.Family.Info, Clicks("Menu-Profile")) { Prepare = JoinOther },
        .. Each([Actions.Family.Applicants, Actions.Family.PlayerDetail, Actions.Family.Accept], Clicks("Menu-Family", "入族申请", Other, "同意"), HearApplicant),
        new(Actions.Family.Reject, Clicks("Menu-Family", "入族申请", Other, "拒绝")) { Prepare = HearApplicant },
        new(Actions.Family.Leave, Clicks("Menu-Family", "家族成员", Other, "移出家族")) { Prepare = AcceptApplicant },

        .. Each([Actions.Family.ListDonations, Actions.Family.Donate], Visits("捐献") + Donate, Found),
        .. Each([Actions.Family.ListExchanges, Actions.Family.Exchange], Visits("兑换") + (game => game.Click(game.Find<ExchageListItem>()!.exButton)), Found),
        .. Each([Actions.Family.ShowLevel, Actions.Family.RaiseLevel], Visits("家族升级") + Clicks("RaiseLevel"), EarnLevel),
    ];

    private static Action<GameSession> Visits(string service) => game =>
    {
        game.Click("Menu-Family");
        game.EnterFamilyLand();
        game.Visit(game.Approach(service));
    };

    private static void ReceiveLetter(GameSession game) =>
        game.ChangeAccount(account => account.Receive(new LetterRow { Title = Letter, Body = "你好" }));

    private static void Chat(GameSession game)
    {
        game.Run(ChatCooldownSeconds);
        game.Click("Menu-Chat");
        game.Say("大家好");
    }

    private static void Found(GameSession game) => game.FoundFamily(Family);

    private static void LetOtherFound(GameSession game)
    {
        using var owner = new Neighbour(game, Other);
        owner.FoundFamily(Family);
    }

    private static void JoinOther(GameSession game)
    {
        using var owner = new Neighbour(game, Other);
        var family = owner.FoundFamily(Family);
        game.AskToJoin(Family);
        owner.Accept(family, game.State.playerData.myuid);
        game.Restart();
    }

    private static void HearApplicant(GameSession game)
    {
        Found(game);
        using var applicant = new Neighbour(game, Other);
        applicant.AskToJoin(game.State.playerData.fid);
    }

    private static void AcceptApplicant(GameSession game)
    {
        HearApplicant(game);
        Clicks("Menu-Family", "入族申请", Other, "同意")(game);
        game.FindWayHome();
    }

    /// <summary>Gives the last offer, of which two earn the first level.</summary>
    private static void Donate(GameSession game)
    {
        game.Click(game.Find<DonateListItem>()!.exButton);
        game.Click("Button-Primary");
    }

    private static void EarnLevel(GameSession game)
    {
        Found(game);
        Visits("捐献")(game);
        Donate(game);
        Donate(game);
        game.FindWayHome();
    }
}
