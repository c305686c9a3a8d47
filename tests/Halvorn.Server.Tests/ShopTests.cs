/*
 * Covers the ways in which a player spends or is given something: the daily shop, the sign-in
 * reward, the gift code with its VIP days, and changes of nickname and picture. Most tests race
 * the same request against itself to show that it counts only as often as allowed, then move the
 * clock to see the limit lifted. The final balance is checked last, so a refused request that
 * still charged or paid would show up there. Offer and Buy wrap the shop's requests and decrypt
 * their replies.
 */
namespace Halvorn.Server.Tests;

public sealed class ShopTests : ServerTest
{
    /// <summary>
    /// Enough that money is never what stops a purchase, which leaves the daily limit as the only
    /// reason.
    /// </summary>
    private const int Plenty = 1_000_000;

    [Fact]
    public async Task AWareIsSoldUpToItsDailyLimitAndTheOfferChangesByDay()
    {
        var player = await Join(account => account.Diamonds.Add(Plenty));
        var offer = await Offer(player);
        // A row begins with the id, the number sold per day and the price.
        var (id, limit, price) = (offer.d[0][0], offer.d[0][1], offer.d[0][2]);

        Assert.False(await Buy(player, PayType.Gold, id));
        // More purchases are tried than the limit allows. With a limit of 5 at 20 diamonds, five
        // succeed and the account pays 100.
        Assert.Equal(limit, (await Race(() => Buy(player, PayType.Diamond, id))).Count(sold => sold));
        var user = await player.LogIn();
        Assert.Equal((limit, Plenty - limit * price), (user.CountOf(id), user.userinfo.diamond));

        NextDay();
        Assert.NotEqual(Json.Write(offer.g), Json.Write((await Offer(player)).g));
        // The ware was sold out the day before, so this sale shows that the count starts again
        // each day.
        Assert.True(await Buy(player, PayType.Diamond, id));
    }

    [Fact]
    public async Task ABoughtPieceComesBackUnderItsUidAndReplacesNoOther()
    {
        var player = await Join();
        // Ids from EquipmentRow.FirstId upwards are pieces, which are bought under a uid that the
        // game chooses.
        var rows = (await Offer(player)).g.FindAll(row => row[0] >= EquipmentRow.FirstId);
        var template = GameData.FindEquipment(rows[^1][0])!;

        // The last piece costs more than the 1000 gold of a new account. The same request succeeds
        // once gold is added, so only the money was missing.
        Assert.False(await Buy(player, PayType.Gold, template.Id, pieceUid: 7));
        await Server.WithAccount(player.Id, account => account.Gold.Add(Plenty));
        Assert.True(await Buy(player, PayType.Gold, template.Id, pieceUid: 7));
        // Uid 7 is now in use. A second piece under it is refused, and the balance below shows
        // that only the first was charged.
        Assert.False(await Buy(player, PayType.Gold, rows[0][0], pieceUid: 7));

        var user = await player.LogIn();
        var piece = Json.Read<JsonWeaponData>(user.weapons.Single());
        Assert.Equal((7, template.Id, (int)template.Quality), (piece.uid, piece.id, piece.qu));
        Assert.Equal(template.Stats.ToArray(), piece.att);
        Assert.Equal(1000 + Plenty - rows[^1][2], user.userinfo.gold);
    }

    [Fact]
    public async Task TheSignInPaysOnceADayAndBeginsAgainAfterItsTable()
    {
        var player = await Join();
        Task<ServerResponse> Send(string action) => player.PostSealed(Scripts.SignIn, action, player.Login());
        var table = Json.Read<SinginRewardData>((await Send("ch")).Content<SinginRespData>().reward).reward;

        // The table is read from the server, so the loop follows its length. Index counts from 0
        // while the reward counts days from 1, hence day + 1 in front of the row's three numbers.
        foreach (var (day, row) in table.Index())
        {
            var granted = Assert.Single(await Race(() => Send("sn")), reply => reply.status == Status.SignIn.Granted);
            var reward = granted.Content<SigninedData>();
            Assert.Equal([day + 1, .. row], new[] { reward.days, reward.type, reward.itd, reward.ct });
            Assert.Equal(Status.SignIn.SignedToday, await Send("ch").Status());
            NextDay();
        }

        var state = await Send("ch");
        // The loop ended by moving to the day after the last reward, where the count must be back
        // at 0.
        Assert.Equal((Status.SignIn.NotSignedToday, 0), (state.status, state.Content<SinginRespData>().days));
        // Only rows paid in diamonds are added up. The account began with none, so the sum is its
        // whole balance.
        var diamonds = table.Where(row => row[0] == PayType.Diamond).Sum(row => row[2]);
        Assert.Equal(diamonds, (await player.LogIn()).userinfo.diamond);
    }

    [Fact]
    public async Task TheCodeThatTheGiftNoticeNamesMakesAVipOncePerAccount()
    {
        var player = await Join();
        Task<ServerResponse> Vip(string action) => player.PostSealed(Scripts.Vip, action, player.Login());
        Task<ServerResponse> Redeem(string datas) => player.Post(Scripts.Service, "redeem", player.Signed(new { datas }));

        Assert.Contains("GLOOMVIP", (await player.Post(Scripts.Gift, "buy")).extraData);
        var empty = await Redeem(" ");
        Assert.Equal((Status.Redeem.Refused, "请先输入兑换码。"), (empty.status, empty.extraData));
        // The notice gives the code in capitals and it is sent in small letters, so case must not
        // matter. Every answer can be read, but only one may say that the code was unused.
        var answers = (await Race(() => Redeem("gloomvip"))).Select(reply => reply.Content<ServerRedeemExtraData>());
        var gift = Json.Read<RedeemItemsData>(Assert.Single(answers, answer => answer.used == 0).items);

        // Until the game is told, it would grant nothing on its side.
        Assert.Equal(Status.Shop.Notice, await Vip("gr").Status());
        // Asking with "cv" is how the game learns of the VIP time, so this must come before "gr"
        // can pay.
        var state = (await Vip("cv")).Content<CheckVipRespData>();
        Assert.True(state.isvip);
        Assert.Single(await Race(() => Vip("gr")), reply => reply.status == Status.Vip.Collected);
        Assert.Equal(1, (await Vip("cv")).Content<CheckVipRespData>().signed);
        NextDay();
        Assert.Equal(Status.Vip.Collected, await Vip("gr").Status());

        // One day past the end of the VIP time, the daily grant must stop.
        Clock.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds(state.timeout).AddDays(1));
        Assert.Equal(Status.Shop.Notice, await Vip("gr").Status());
        // The gift plus two collected days: 100 and 50 a day would make 200. The raced and the
        // expired requests add nothing.
        Assert.Equal(gift.diamond + 2 * state.vd, (await player.LogIn()).userinfo.diamond);
    }

    [Fact]
    public async Task ANicknameIsPaidAndUniqueAndAPictureChangesOncePerLocalDay()
    {
        // Midnight in this zone falls at 16:00 UTC, so a server that counted days in UTC would
        // fail the picture check below.
        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), "East", "East"));
        var other = await Join(account => account.Nickname = "夜行者");
        var player = await Join(account => account.Diamonds.Add(60));
        Task<int> Rename(string nickname) => player.Post(Scripts.UserInfo, "name", player.Signed(new { nickname })).Status();
        Task<ServerResponse> Choose(int picture) => player.Post(Scripts.UserInfo, "pn", player.Picture(picture));

        // In turn: too short, too long, taken, taken with an invisible character, taken with a
        // trailing space, and broken by a line feed. None of them may cost anything.
        foreach (var nickname in new[] { "短名", "一二三四五六七八九", "夜行者", "夜行者\u200B", "夜行者 ", "换\n行了" })
            Assert.Equal(Status.Refused, await Rename(nickname));
        Assert.Equal(Status.NicknameChanged, await Rename("守夜人"));
        // A rename costs 50 of the 60 diamonds, so the 10 that remain do not pay for another.
        Assert.Equal(Status.Refused, await Rename("没钱了"));

        Assert.Single(await Race(() => Choose(3)), reply => reply.status == Status.Done);
        // Four hours carry the clock over local midnight, so a second change of picture is
        // allowed.
        Clock.Advance(TimeSpan.FromHours(4));
        Assert.Equal(15, player.Open<ServerEditPicResp>((await Choose(5)).extraData).day);

        var user = (await player.LogIn()).userinfo;
        Assert.Equal(("守夜人", 10, 5), (user.nickname, user.diamond, user.pic));
        Assert.Equal("夜行者", (await other.LogIn()).userinfo.nickname);
    }

    private static async Task<DayliyShopData> Offer(Player player) =>
        (await player.PostSealed(Scripts.DailyShop, "ds")).Content<DayliyShopData>();

    private static async Task<bool> Buy(Player player, int payType, int id, int pieceUid = 0)
    {
        // The verdict on the payment is inside the encrypted extra data, so the status of the
        // outer reply is not looked at.
        var reply = await player.Post(Scripts.DailyShop, "btm", player.Purchase(payType, id, pieceUid));
        return player.Open<UseInServerRespExtraData>(reply.extraData).status == Protocol.PaymentAccepted;
    }
}
