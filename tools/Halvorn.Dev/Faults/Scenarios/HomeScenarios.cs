using static Halvorn.Dev.Plays;
using static Halvorn.Dev.Scenario;

namespace Halvorn.Dev;

/// <summary>The start, the timers, the profile, the bag and the shops.</summary>
internal static class HomeScenarios
{
    private const float LongestTimerSeconds = 310;

    public static IEnumerable<Scenario> All() =>
    [
        .. Each([Actions.User.SignIn, Actions.User.LogIn], Restart),
        new(Actions.Maps.ListWorlds, Restart),
        new(Actions.Message.ListIds, Restart) { IsSilent = true },
        new(Actions.Timer.Time, Idle) { IsSilent = true },
        new(Actions.UserInfo.ReportPlayTime, Idle) { IsSilent = true },
        new(Actions.UserLogin.PasswordLogIn, FillInLoginForm),
        new(Actions.UserInfo.ChangeNickname, Submits("守夜人", "Menu-Profile", "修改昵称")),
        new(Actions.UserInfo.ChangePicture, Clicks("Menu-Profile", "更换头像", "Head5")),
        new(Actions.Service.Info, Clicks("Menu-Settings", "帮助")),
        new(Actions.Service.Redeem, Submits("WELCOME", "Menu-Redeem")),
        new(Actions.UserInfo.UseItem, Clicks("Menu-Bag", "道具", $"{BareClient.GoldPack.Id}", "使用")),
        new(Actions.UserInfo.Pay, Clicks("Menu-Bag", "UnlockBag")),
        .. Each([Actions.UserInfo.Sell, Actions.UserInfo.ClaimMaterials], DecomposeOne),
        .. Each([Actions.DailyShop.Offer, Actions.DailyShop.Buy], Clicks("Menu-Shop", "Price")),
        .. Each([Actions.Gift.Offer, Actions.Gift.Buy], Clicks("Menu-Gifts", "Buy")),
        .. Each([Actions.SignIn.State, Actions.SignIn.Sign], Clicks("Menu-SignIn", "SignIn")),
        .. Each([Actions.Vip.State, Actions.Vip.Collect], Clicks("Menu-Vip", "CollectVip"), BecomeVip),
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
