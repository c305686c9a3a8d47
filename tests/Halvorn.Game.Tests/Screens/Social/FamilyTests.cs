/*
 * Plays the family screens, from founding and joining through donating and trading to leaving, by
 * clicking through a GameSession as a player would. One session stands for several players in
 * turn: SignUpRegular makes an account, Device remembers it and Restart goes back to it, so
 * game.State belongs to whoever signed in last. Neighbour instead acts as another player while the
 * session stays with its own. FoundAndJoin builds a family of two and leaves the session with the
 * owner; Donate and Exchange then need the member in the family land, holding the goods given out
 * there.
 */
using System.Globalization;

namespace Halvorn.Game.Tests;

public sealed class FamilyTests
{
    private const string Family = "晨曦之誓";
    private const string Owner = "北境游侠";

    // A nickname that would vanish wherever it was read as a tag.
    private const string Member = "</color>";
    // Feet apart on the ground: a hero's body and the character's, and two heroes' bodies, with a hand's width between.
    private const float CharacterClearance = 1.2f, HeroClearance = 0.9f;
    /// <summary>
    /// Item ids: the first three are handed to the member in FoundAndJoin and spent in Donate and
    /// Exchange, while the medal is what the exchange yields.
    /// </summary>
    private const int Timber = 801, Stone = 802, Wheat = 803, Medal = 805;

    /// <summary>
    /// The two accounts take turns on one session, and each Restart hands it over. The order
    /// matters: the member's five donations fill the bar that the owner needs to raise the level,
    /// and the owner must still have a member to remove at the end.
    /// </summary>
    [Fact]
    public void TwoPlayersFoundJoinDonateExchangeLevelUpAndPart()
    {
        using var game = new GameSession();
        var (owner, member) = FoundAndJoin(game);

        // FoundAndJoin ends with the owner signed in, so the member has to come back before
        // looking at the family.
        game.Restart(member);
        game.Click("Menu-Family");
        game.RunUntil(() => game.Shows($"{Member} 加入了家族。"));
        Assert.False(game.Shows("入族申请"));
        game.Click("家族成员");
        game.Click(Owner);
        Assert.False(game.Shows("移出家族"));
        game.Press(Key.Escape);
        game.EnterFamilyLand();
        Donate(game);
        Exchange(game);
        game.Visit(game.Approach("家族升级"));
        // The bar is full here, so the missing level-up button can only come from the member's
        // standing and not from a lack of points.
        Assert.True(game.Shows("100/100"));
        Assert.False(game.Find<PopupFamilyManage>()!.familyLevelUpButton.Active);

        game.Restart(owner);
        game.Click("Menu-Family");
        game.EnterFamilyLand();
        game.Visit(game.Approach("家族升级"));
        game.Click("RaiseLevel");
        game.Click("Button-Primary");
        game.Click("LeaveFamilyLand");
        game.Click("Menu-Family");
        game.Click("家族成员");
        // Level 2 raises the room from 10 places to 14; the tests that stay at level 1 read 2/10
        // and 1/10.
        Assert.True(game.Shows("等级 2") && game.Shows("2/14"));

        game.Click(Member);
        // Raising the level leaves the member's own contribution at the 100 earned by donating.
        Assert.True(game.Shows("贡献：100"));
        game.Click("移出家族");
        Assert.True(game.Shows($"{Member} 被移出了家族。") && game.Shows("1/14"));

        game.Restart(member);
        game.Click("Menu-Family");
        Assert.True(game.Shows("申请加入"));
    }

    /// <summary>
    /// The player's session is never restarted here. The neighbours change the family behind its
    /// back, so a count can only be right if opening the panel fetches the family again.
    /// </summary>
    [Fact]
    public void WhatOthersChangeInTheFamilyShowsWhenThePanelOpensAgain()
    {
        using var game = new GameSession();
        game.SignUpRegular(Member);
        using var owner = new Neighbour(game, Owner);
        var family = owner.FoundFamily(Family);
        game.AskToJoin(Family);

        owner.Accept(family, game.State.playerData.myuid);
        Assert.True(ShowsMembers("2/10"));

        using var newcomer = new Neighbour(game, "风语者");
        newcomer.AskToJoin(family);
        owner.Accept(family, newcomer.Id);
        Assert.True(ShowsMembers("3/10"));

        owner.Kick(family, game.State.playerData.myuid);
        // ShowsMembers can't be used after the removal, because the panel now offers families to
        // join and has no member list.
        game.Click("Menu-Family");
        Assert.True(game.Shows("申请加入"));
        Assert.Null(Ui.Find("EnterLand"));

        bool ShowsMembers(string count)
        {
            game.Click("Menu-Family");
            game.Click("家族成员");
            // The answer is taken before Escape closes the panel, and the closing is what makes
            // the next call open it afresh.
            var shows = game.Shows(count) && game.Shows(Family);
            game.Press(Key.Escape);
            return shows;
        }
    }

    [Fact]
    public void AMemberWhoQuitsAndFoundsAFamilySeesNothingOfTheOldOne()
    {
        using var game = new GameSession();
        // Takes the member's device from the pair, as the session is still with the owner.
        game.Restart(FoundAndJoin(game).Member);
        game.Click("Menu-Family");
        game.Click("家族成员");
        game.Click("QuitFamily");

        game.FoundFamily("星火旅团");
        game.Click("Menu-Family");
        game.Click("家族成员");
        Assert.True(game.Shows("星火旅团") && game.Shows("1/10"));
        // The founder's panel must show neither the former owner nor the quit button that this
        // player used a moment ago as a member.
        Assert.False(game.Shows(Owner) || game.Shows("退出家族"));
        game.Click("入族申请");
        Assert.True(game.Find<RequestMemberList>()!.norequestGameObj.Active);
    }

    [Fact]
    public void BadNamesAndIdsAreRefusedAndARejectedPlayerMayAskAgain()
    {
        using var game = new GameSession();
        game.SignUpRegular(Owner);
        var owner = game.Device;
        game.FoundFamily(Family);
        // Read now, because signing up the applicant replaces game.State with that of a player
        // without this family.
        var fid = $"{game.State.playerData.fid}";

        // Leaves the applicant one diamond short: with a price of 500 and 800 in hand, 800 - 500 +
        // 1 = 301 are paid and 499 stay.
        game.SignUpRegular("风语者", account => account.Diamonds.TryPay(account.Diamonds.Amount - Prices.Family + 1));
        var applicant = game.Device;
        game.Click("Menu-Family");
        const string badName = "名字需要 3 到 6 个字。";
        // Names are measured without outer spaces, so two characters and a blank are still too
        // short and seven are too long. Six pass the length check and only then fail on the
        // diamonds, which shows the order of the checks.
        foreach (var (popup, text, tip) in new[]
        {
            ("创建家族", "二字", badName),
            ("创建家族", "二字 ", badName),
            ("创建家族", "一共有七个字了", badName),
            ("创建家族", "刚好有六个字", MyAPI.GetStr("nodiamond")),
            ("查找家族", "123", MyAPI.GetStr("errfid")),
            ("查找家族", "12345", MyAPI.GetStr("errfid")),
        })
        {
            Answer(popup, text);
            game.ConfirmText(tip);
            game.Press(Key.Escape);
        }

        Assert.Equal(Prices.Family - 1, game.State.playerData.diamond);
        // Counts can't be negative, so a sum of zero means that neither request went out: all six
        // answers were refused before reaching the server.
        Assert.Equal(0, game.Network.CountOf("cre") + game.Network.CountOf("ser"));
        Answer("查找家族", fid);
        game.Click(Assert.Single(game.AllOf<FamilyListItem>()).requestButton);
        game.Press(Key.Escape);
        game.Click("Menu-Family");
        // The request is remembered when the panel is opened again, so the same family can't be
        // asked twice until the owner has decided.
        Assert.False(game.Find<FamilyListItem>()!.requestButton.Interactable);

        game.Restart(owner);
        game.Click("Menu-Family");
        game.Click("入族申请");
        game.Decide("风语者", "拒绝");
        Assert.Empty(game.AllOf<FamilyPlayerInfoItem>());

        game.Restart(applicant);
        game.Click("Menu-Family");
        Assert.True(game.Find<FamilyListItem>()!.requestButton.Interactable);

        void Answer(string popup, string text)
        {
            game.Click(popup);
            game.Type(text);
            game.Click("Confirm");
        }
    }

    [Fact]
    public void AgesAreToldInTheirLargestWholeUnit()
    {
        // Minutes count back from now, so -90 lies in the future and falls to the fallback words,
        // as does half a minute. Parts of a unit are dropped: 90 minutes are 1 hour, and 49 hours
        // are 2 days.
        using var game = GameSession.InCamp();
        (double Minutes, string Words)[] ages =
            [(-90, "刚刚"), (0.5, "刚刚"), (59, "59分钟前"), (90, "1小时前"), (49 * 60, "2天前"), (45 * 24 * 60, "30天以前")];
        foreach (var (minutes, words) in ages)
        {
            var time = Time.LocalNow.AddMinutes(-minutes).ToString(Protocol.TimeFormat, CultureInfo.InvariantCulture);
            Assert.Equal(words, RelativeTime.Since(time, "刚刚"));
        }

        // A text that holds no usable time is told as the oldest age, not as the fallback.
        Assert.Equal("30天以前", RelativeTime.Since("0", "刚刚"));
    }

    /// <returns>The devices of the two.</returns>
    private static (string Owner, string Member) FoundAndJoin(GameSession game)
    {
        game.SignUpRegular(Owner);
        var owner = game.Device;
        game.FoundFamily(Family);
        // The price must have left both sides alike, the server's account and the client's copy.
        Assert.Equal(game.ReadAccount(account => account.Diamonds.Amount), game.State.playerData.diamond);

        // These amounts are tuned to Donate and Exchange: they cover five donations and one
        // exchange, and leave too little wheat for a second. Changing one changes the remainders
        // that Exchange checks.
        game.SignUpRegular(Member, account =>
        {
            account.Items[Timber].Add(29);
            account.Items[Stone].Add(10);
            account.Items[Wheat].Add(3);
        });
        var member = game.Device;
        game.AskToJoin(Family);

        game.Restart(owner);
        game.Click("Menu-Family");
        game.Click("家族成员");
        game.Click("入族申请");
        game.Decide(Member, "同意");
        game.Click("家族成员");
        // The owner comes first and the member second. The tag-like nickname must also be readable
        // on its card.
        Assert.Equal([Owner, Member], game.AllOf<FamilyPlayerInfoItem>().Select(card => card.nameLabel.ReadText));
        return (owner, member);
    }

    [Fact]
    public void TheSquadStandsApartBeforeEachCharacterWhosePopupKeepsClearOfTheWayHome()
    {
        using var game = new GameSession();
        game.SignUpRegular(Owner, account => Outfitter.Veteran(account));
        game.FieldTroop();
        game.FoundFamily(Family);
        game.Click("Menu-Family");
        game.EnterFamilyLand();
        // Measured before a service window opens, as the button stays the fixed reference for all
        // three.
        var wayHome = Ui.Find("LeaveFamilyLand")!.CanvasRectWithTexts;
        var squad = HerosControler.Instance.herosList;
        Assert.Equal(4, squad.Count);
        foreach (var service in new[] { "捐献", "兑换", "家族升级" })
        {
            var button = game.Approach(service);
            game.Visit(button);
            // Gives the squad time to settle before the distances are taken.
            game.Run(4);
            // The approached button doesn't name its character, so the nearest one to it is taken.
            var character = game.AllOf<NpcControl>().MinBy(npc => Vector3.Distance(npc.Object.Position, button.buttonObj.Position))!;
            foreach (var (index, hero) in squad.Index())
            {
                Assert.True(Apart(hero.Position, character.Object.Position) >= CharacterClearance, $"{hero.Name} stands against the {service} character.");
                // Starting at index + 1 compares each pair once, which makes 3 + 2 + 1 = 6 pairs
                // for four heroes.
                foreach (var other in squad.Skip(index + 1))
                    Assert.True(Apart(hero.Position, other.Position) >= HeroClearance, $"{hero.Name} stands in {other.Name} at the {service} character.");
            }

            var popup = Ui.Visible().OfType<Window>().Last().CanvasRect;
            Assert.False(popup.IntersectsWith(wayHome), $"The {service} window covers the way home.");
            game.Press(Key.Escape);
            game.Run(1);
        }

        // Height is left out, so a hero on a slope isn't counted as farther away than its feet
        // are.
        static float Apart(Vector3 a, Vector3 b) => Vector2.Distance(new(a.X, a.Z), new(b.X, b.Z));
    }

    private static void Donate(GameSession game)
    {
        game.Visit(game.Approach("捐献"));
        var offers = game.AllOf<DonateListItem>();
        var timber = offers.Single(offer => offer.donateData.nd[0] == Timber);
        for (var donations = 0; donations < 5; donations++)
        {
            game.Click(timber.exButton);
            game.Click("Button-Primary");
        }

        Assert.False(timber.exButton.Interactable);
        // The list must update its cards in place; if it rebuilt them, the card held in timber
        // since the start would be stale.
        Assert.Equal(offers, game.AllOf<DonateListItem>());
        game.Press(Key.Escape);
    }

    private static void Exchange(GameSession game)
    {
        var trader = game.Approach("兑换");
        game.Visit(trader);
        game.Click(MedalOffer().exButton);
        game.ConfirmTip("exdone");
        game.Click(MedalOffer().exButton);
        Assert.True(game.Shows(MyAPI.GetStrHadStuff("noitemis", GameData.FindItem(Wheat)!.Name)));
        game.Click("Button-Primary");
        // The second try was refused for lack of wheat before anything was sent, so the server has
        // seen one exchange.
        Assert.Equal(1, game.Network.CountOf("exi"));
        // What is left after the donations and the single exchange, for example 1 of the 3 wheat.
        // Client and server must agree on each count.
        foreach (var (item, count) in new[] { (Timber, 2), (Stone, 8), (Wheat, 1), (Medal, 1) })
        {
            Assert.Equal(count, game.State.GetItemById(item)!.curAmount);
            Assert.Equal(count, game.ReadAccount(account => account.Items[item].Amount));
        }

        // Reopened on the same day, the offer has 4 of its 5 exchanges left; a day later it is
        // back at 5. The window is closed before the calendar moves, so each visit reads the offer
        // anew.
        foreach (var (daysLater, left) in new[] { (0, 4), (1, 5) })
        {
            game.Press(Key.Escape);
            game.Calendar.Advance(TimeSpan.FromDays(daysLater));
            game.Visit(trader);
            Assert.Equal(left, MedalOffer().curAmount);
        }

        game.Press(Key.Escape);

        // Searches again on each call, so a card replaced by a refresh is never used.
        ExchageListItem MedalOffer() => game.AllOf<ExchageListItem>().Single(offer => offer.curItemId == Medal);
    }
}
