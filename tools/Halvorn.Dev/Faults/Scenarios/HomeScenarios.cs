using static Halvorn.Dev.Plays;
using static Halvorn.Dev.Scenario;

namespace Halvorn.Dev;

/// <summary>The start, the timers, the profile, the bag and the shops.</summary>
internal static class HomeScenarios
{
    private const float LongestTimerSeconds = 310;

    public static IEnumerable<Scenario> All() =>
    [
        .. Each(Scripts.User, "taptaplogin ul", Restart),
        new(Scripts.Maps, "world", Restart),
        new(Scripts.Message, "news", Restart) { IsSilent = true },
        new(Scripts.Timer, "timer", Idle) { IsSilent = true },
        new(Scripts.UserInfo, "ttimer", Idle) { IsSilent = true },
        new(Scripts.UserLogin, "login", FillInLoginForm),
        new(Scripts.UserInfo, "name", Submits("守夜人", "Menu-Profile", "修改昵称")),
        new(Scripts.UserInfo, "pn", Clicks("Menu-Profile", "更换头像", "Head5")),
        new(Scripts.Service, "getservice", Clicks("Menu-Settings", "联系客服")),
        new(Scripts.Service, "redeem", Submits("WELCOME", "Menu-Redeem")),
        new(Scripts.UserInfo, "useinitem", Clicks("Menu-Bag", "道具", $"{BareClient.GoldPack.Id}", "使用")),
        new(Scripts.UserInfo, "usein", Clicks("Menu-Bag", "UnlockBag")),
        .. Each(Scripts.UserInfo, "sellallequip aitms", DecomposeOne),
        .. Each(Scripts.DailyShop, "ds btm", Clicks("Menu-Shop", "Price")),
        .. Each(Scripts.Gift, "gifts buy", Clicks("Menu-Gifts", "Buy")),
        .. Each(Scripts.SignIn, "ch sn", Clicks("Menu-SignIn", "SignIn")),
        .. Each(Scripts.Vip, "cv gr", Clicks("Menu-Vip", "CollectVip"), BecomeVip),
    ];

    private static void Restart(GameSession game) => game.Restart();

    private static void Idle(GameSession game) => game.Run(LongestTimerSeconds);

    private static void BecomeVip(GameSession game) => game.ChangeAccount(account => account.VipUntil = int.MaxValue);

    private static void FillInLoginForm(GameSession game)
    {
        var form = ProfilePopups.Login.Instantiate<UserLogin>(UISceneManager.Instance.mainCanvasTranfrom);
        (form.userIdInput.Text, form.passwordInput.Text) = ("10001", "1234");
        game.Click(form.loginButton);
    }

    private static void DecomposeOne(GameSession game)
    {
        game.Click("Menu-Bag");
        game.Click(game.ItemList.listUIItems[^1].Object);
        game.Click("分解");
    }
}
