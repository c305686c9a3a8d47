/*
 * Fills one world with accounts and then photographs its social screens. An owner and four rivals
 * found families, and eight applicants ask to join the owner's and speak in the chat. ShowJoining
 * runs while the last applicant is still signed in; Restart then returns to the owner for the
 * mail, the chat, the requests and the family land. The steps build on what earlier ones left in
 * the session, so their order matters.
 */
using Halvorn.Server;

namespace Halvorn.Dev;

/// <summary>Mail, the chat, the family screens and the family land.</summary>
internal sealed class SocialLeg : ITourLeg
{
    private const string Family = "晨曦之誓";
    private const string Owner = "北境游侠";
    /// <summary>
    /// Of the eight applicants the first six are let in. The one at this index must exist, as its
    /// open request is photographed, so this has to stay below the number of applicants.
    /// </summary>
    private const int Accepted = 6;

    private static readonly (string Founder, string Family)[] Rivals =
        [("铁砧老爹", "赤焰军团"), ("林间鹿鸣", "翡翠林地"), ("夜观星象", "秘法之眼"), ("余烬", "不熄炉火")];

    private static readonly (string Name, string Line)[] Applicants =
    [
        ("月下独酌", "幽暗森林的首领怎么打？"),
        ("风语者", "带个牧师，先清小怪就稳了。"),
        ("盾墙不倒", "终于通关了！"),
        ("小火球", "恭喜恭喜！"),
        ("荒野猎手", "王陵的宝箱别忘了开。"),
        ("白鸦", "收到，这就去。"),
        ("沙海旅人", "大家晚上好。"),
        ("霜语", "刚在酒馆招到一位圣骑士，今天手气真不错！有没有家族还收人？"),
    ];

    public void Run(Tour tour)
    {
        using var game = new GameSession();
        game.SignUpRegular(Owner, Provide);
        // Kept while the owner is signed in, because the sign-ups below move on to other players
        // and Restart needs it to come back.
        var ownersDevice = game.Device;
        game.FoundFamily(Family);
        foreach (var (founder, family) in Rivals)
        {
            game.SignUpRegular(founder);
            game.FoundFamily(family);
        }

        foreach (var (index, (name, line)) in Applicants.Index())
        {
            // Sets the requests and chat lines an hour apart, so that they do not share one time.
            game.Calendar.Advance(TimeSpan.FromHours(1));
            // Gives the applicants pictures 2 to 9, a different one for each.
            game.SignUpRegular(name, account => account.Picture = 2 + index);
            game.AskToJoin(Family);
            game.Click("Menu-Chat");
            game.Say(line);
            game.Run(1.5f);
        }

        ShowJoining(game, tour);
        game.Restart(ownersDevice);
        game.FieldTroop();
        ShowMailAndChat(game, tour);
        ShowFamily(game, tour);
        ShowLand(game, tour);
    }

    /// <summary>
    /// Prepares the owner's account alone, with items and letters for the screens that are shown
    /// after the restart.
    /// </summary>
    private static void Provide(Account account)
    {
        Outfitter.Veteran(account);
        (int, int)[] stock = [(801, 46), (802, 23), (803, 12), (804, 3), (609, 2), (601, 30), (602, 18), (611, 1), (612, 1)];
        foreach (var (item, count) in stock)
            account.Items[item].Add(count);

        var gift = new Reward { Gold = 12_000, Diamonds = 150, Items = new Dictionary<int, int> { [25] = 3, [72] = 1 } };
        // The letters at index 1 and 3 carry the gift, and those at 0, 2 and 4 have none.
        foreach (var (index, title) in new[] { "营地的来信", "停服维护补偿", "商队捎来的口信", "丰收节的礼物", "酒馆老板的问候" }.Index())
            account.Receive(new LetterRow { Title = title, Body = "团长，近来辛苦了。愿营火常明，旅途平安。", Gift = index % 2 == 1 ? gift : null });
    }

    private static void ShowJoining(GameSession game, Tour tour)
    {
        game.Click("Menu-Family");
        tour.Shoot("family-join");
        game.Click("创建家族");
        // Typed for the picture only: Escape leaves the form without founding a family.
        game.Type("星火旅团");
        tour.Shoot("family-create");
        game.Press(Key.Escape);
        game.Click("查找家族");
        tour.Shoot("family-search");
    }

    private static void ShowMailAndChat(GameSession game, Tour tour)
    {
        game.Click("Menu-Mail");
        game.Click("Next");
        // The welcome letter is looked for after Next, past the letters from Provide. Its title
        // comes from the server's data, so the click follows a change of the text.
        game.Click(ServerData.Mail.Welcome.Title);
        game.Run(0.3f);
        tour.Shoot("mail-letter");
        game.Click("Claim");
        // Opened again after the claim, to show the letter with its gift taken.
        game.Click(ServerData.Mail.Welcome.Title);
        game.Run(4);
        tour.Shoot("mail-claimed");
        game.Press(Key.Escape);
        game.Click("Previous");
        // Opened and closed before the shot, so that the list includes a letter that was already
        // looked at.
        game.Click("营地的来信");
        game.Press(Key.Escape);
        tour.Shoot("mail");
        game.Press(Key.Escape);

        game.Click("Menu-Chat");
        game.Say($"「{Family}」还在招人，欢迎加入！");
        game.Run(1.5f);
        tour.Shoot("chat");
        // The chat is left by its own menu button, not by Escape as the mail is.
        game.Click("Menu-Chat");
    }

    private static void ShowFamily(GameSession game, Tour tour)
    {
        game.Click("Menu-Family");
        game.Click("入族申请");
        foreach (var (name, _) in Applicants.Take(Accepted))
        {
            game.Decide(name, "同意");
            // Spreads the admissions 25 minutes apart, which gives the entries of the family news
            // different times.
            game.Calendar.Advance(TimeSpan.FromMinutes(25));
        }

        game.Click(Applicants[Accepted].Name);
        tour.Shoot("family-request");
        game.Press(Key.Escape);
        game.Click("家族成员");
        tour.Shoot("family-members");
        game.Click("家族动态");
        tour.Shoot("family-news");
    }

    private static void ShowLand(GameSession game, Tour tour)
    {
        game.EnterFamilyLand();
        tour.Shoot("family-land");

        // Approach returns the button it went to, so the storekeeper can be shot before Visit
        // opens the donation screen.
        var storekeeper = game.Approach("捐献");
        tour.Shoot("family-land-storekeeper");
        game.Visit(storekeeper);
        tour.Shoot("family-donation");
        // Takes at most four offers, and fewer do no harm. Each one has to be confirmed with the
        // primary button before the next is clicked.
        foreach (var offer in game.AllOf<DonateListItem>().Take(4))
        {
            game.Click(offer.exButton);
            game.Click("Button-Primary");
        }

        game.Press(Key.Escape);
        var elder = game.Approach("家族升级");
        tour.Shoot("family-land-elder");
        game.Visit(elder);
        tour.Shoot("family-level");
        game.Press(Key.Escape);

        game.Visit(game.Approach("兑换"));
        // Picks the last offer of the list, so the list must not be empty.
        game.Click(game.AllOf<ExchageListItem>()[^1].exButton);
        game.ConfirmTip("exdone");
        tour.Shoot("family-exchange");
    }
}
