namespace Halvorn.Server.Tests;

public sealed class FamilyTests : ServerTest
{
    [Fact]
    public async Task AnApplicantIsAcceptedByOneFamilyThenKickedAndToldByMail()
    {
        var (owner, family) = await Found("灰烬骑士团");
        var (rival, rivalFamily) = await Found("长夜守望");
        var player = await JoinRegular();

        var listed = await View<FamilyRequestListData[]>(player, "gfl");
        Assert.Equal([rivalFamily, family], listed.Select(row => row.fid));
        Assert.Equal("灰烬骑士团", (await View<FamilyRequestListData>(player, "ser", new { fid = family })).name);
        Assert.Equal(Status.Refused, await player.Post(Scripts.Family, "ser", new { fid = "没有这个" }).Status());
        await player.AskToJoin(family);
        await player.AskToJoin(rivalFamily);
        Assert.Equal(player.Id, (await View<ServerFamilyMemberCacheData[]>(owner, "grs", new { f = family })).Single().uid);
        Assert.Equal("2026-03-14 12:00:00", (await View<FamilyPlayerInfoData>(owner, "gpd", new { u = player.Id })).lg);

        Assert.Equal(Status.Member.Done, await Order(owner, "age", family, player));
        Assert.Equal(Status.Member.Gone, await Order(rival, "age", rivalFamily, player));
        Assert.Equal("", (await rival.Post(Scripts.Family, "grs", new { f = rivalFamily })).extraData);
        Assert.Equal(Status.Refused, await player.AskToJoin(rivalFamily).Status());
        Assert.Equal(family, (await player.LogIn()).userinfo.fid);
        var detail = await View<ServerFamilyDetailCacheData>(player, "info", new { u = player.Id, ty = FamilyInfoType.Detail });
        Assert.Equal((owner.Id, $"[{owner.Id},{player.Id}]"), (detail.onwer, detail.member));

        Assert.Equal(Status.Member.Done, await Order(owner, "kt", family, player, LeaveType.Kick));
        Assert.Equal(0, (await player.LogIn()).userinfo.fid);
        Assert.Equal(3, (await View<FamilyNewsData[]>(owner, "news", new { f = family })).Length);
        var page = await player.Text(Scripts.Message, "getmsgpage", new { uid = player.Id, ukey = player.Key, p = 1 });
        Assert.Equal(2, Json.Read<ServerMailData>(page).msg.Count(mail => mail.context.Contains("灰烬骑士团")));
    }

    [Fact]
    public async Task FoundingCostsItsPriceOnlyWhenItSucceeds()
    {
        var (owner, family) = await Found("灰烬骑士团");
        var player = await JoinRegular(account => account.Diamonds.Add(2 * Prices.Family));
        var pauper = await JoinRegular(account => account.Diamonds.Add(Prices.Family - 1));
        static Task<int> Create(Player founder, string name) =>
            founder.Post(Scripts.Family, "cre", founder.TextForm(name)).Status();

        Assert.InRange(family, 1000, 9999);
        Assert.Equal(Status.Refused, await Create(pauper, "两袖清风"));
        Assert.Equal(Status.Refused, await Create(player, "灰烬骑士团"));
        Assert.Equal(Status.Refused, await Create(player, "太短"));
        var attempts = await Race(() => Create(player, $"家族{Random.Shared.Next(1000)}"));
        Assert.Single(attempts, status => status == Status.FamilyCreated);
        Assert.Equal((0, Prices.Family), ((await owner.LogIn()).userinfo.diamond, (await player.LogIn()).userinfo.diamond));
    }

    [Fact]
    public async Task OnceEveryIdIsTakenTheLongestIdleFamilyGivesUpItsId()
    {
        var (owner, family) = await Found("灰烬骑士团");
        var founder = await JoinRegular(account => account.Diamonds.Add(Prices.Family));
        await Tamper(
            """
            WITH RECURSIVE Ids(Id) AS (SELECT 1002 UNION ALL SELECT Id + 1 FROM Ids WHERE Id < 9999)
            INSERT INTO Accounts (Id, StoreIdHash, Nickname, Picture, Gold, BagSlots, HeroPlaces, LastLogin)
            SELECT Id - 1000, 'other' || Id, 'other' || Id, 1, 0, 100, 15, @recently FROM Ids;
            WITH RECURSIVE Ids(Id) AS (SELECT 1002 UNION ALL SELECT Id + 1 FROM Ids WHERE Id < 9999)
            INSERT INTO Families (Id, Name, Owner) SELECT Id, 'other' || Id, Id - 1000 FROM Ids;
            INSERT INTO FamilyMembers (Account, Family) SELECT Owner, Id FROM Families WHERE Id > 1001;
            """,
            new { recently = Clock.GetUtcNow().AddDays(2).ToUnixTimeSeconds() });

        Assert.Equal("家族数量已达上限。", (await founder.Post(Scripts.Family, "cre", founder.TextForm("长夜守望"))).extraData);
        Clock.Advance(TimeSpan.FromDays(31));
        await founder.LogIn();
        Assert.Equal(family, await founder.FoundFamily("长夜守望"));
        Assert.Equal(0, (await owner.LogIn()).userinfo.fid);
        Assert.Equal(0, (await founder.LogIn()).userinfo.diamond);
        var page = await owner.Text(Scripts.Message, "getmsgpage", new { uid = owner.Id, ukey = owner.Key, p = 1 });
        Assert.Contains(Json.Read<ServerMailData>(page).msg, mail => mail.context.Contains("「灰烬骑士团」的成员都已很久没有上线"));
    }

    [Fact]
    public async Task OnlyTheOwnerRulesAndOnlyMembersLookIn()
    {
        var (owner, family) = await Found("灰烬骑士团");
        var member = await Enrol(owner, family);
        var (outsider, _) = await Found("长夜守望");
        var applicant = await JoinRegular();
        await applicant.AskToJoin(family);

        foreach (var player in new[] { member, outsider, applicant })
        {
            Assert.Equal(Status.Member.NotOwner, await Order(player, "age", family, applicant));
            Assert.Equal(Status.Member.NotOwner, await Order(player, "ret", family, applicant));
            Assert.Equal(Status.Member.NotOwner, await Order(player, "kt", family, owner, LeaveType.Kick));
        }

        foreach (var action in new[] { "news", "gms", "grs", "gpd" })
            Assert.Equal(Status.Refused, await outsider.Post(Scripts.Family, action, new { f = family, u = member.Id }).Status());
        Assert.Equal(Status.FamilyLand.Refused, await applicant.PostSealed(Scripts.Family, "dol").Status());
        var donation = outsider.Donation(family, offer: 1);
        Assert.Equal(Status.FamilyLand.Refused, await outsider.PostSealed(Scripts.Family, "doe", donation).Status());

        Assert.Equal(Status.Member.Gone, await Order(owner, "kt", family, owner, LeaveType.Kick));
        Assert.Equal(Status.Member.Gone, await Order(owner, "kt", family, outsider, LeaveType.Kick));
        Assert.Equal(Status.Refused, await Quit(owner, family));
        Assert.Equal(Status.FamilyLeft, await Quit(member, family));
        Assert.Equal(Status.Member.Done, await Order(owner, "ret", family, applicant));
        Assert.Equal(Status.Member.Gone, await Order(owner, "age", family, applicant));
    }

    [Fact]
    public async Task DonationsRaiseTheLevelWhichMakesRoomForMore()
    {
        var (owner, family) = await Found("灰烬骑士团");
        var latecomer = await JoinRegular();
        await latecomer.AskToJoin(family);
        var level = ServerData.Family.Levels[0];
        var member = owner;
        for (var count = 1; count < level.Members; count++)
            member = await Enrol(owner, family);
        Task<int> Donate(int offer) => member.PostSealed(Scripts.Family, "doe", member.Donation(family, offer)).Status();
        Task<int> Raise(Player player) => player.Post(Scripts.Family, "flu", player.FamilyLevelUp(family)).Status();

        Assert.Equal(Status.Member.Full, await Order(owner, "age", family, latecomer));
        Assert.Equal(Status.FamilyLevel.Refused, await Raise(owner));
        var list = await member.PostSealed(Scripts.Family, "dol");
        var offer = list.Content<FamilyDonateData[]>()[0];
        var times = level.Exp / offer.e + 1;
        await Server.WithAccount(member.Id, account => account.Items[offer.nd[0]].Add(offer.nd[1] * times));
        Assert.Equal(times, (await Race(() => Donate(offer.u))).Count(status => status == Status.FamilyLand.Donated));
        Assert.Equal(Status.FamilyLevel.Refused, await Raise(member));
        Assert.Single(await Race(() => Raise(owner)), status => status == Status.FamilyLevel.Raised);

        var data = member.Seal(new ServerGetMapUserInfo { wmid = family });
        var table = await View<ServerItemsConfigAttr>(member, "fen", new { data });
        Assert.Equal((14, 2, times * offer.e - level.Exp), (list.status, table.itemid, table.baseid));
        Assert.Equal(ServerData.Family.Levels[1].Exp, Json.Read<int[]>(table.attr)[table.itemid]);
        Assert.Equal(times * offer.e, (await View<FamilyPlayerInfoData>(owner, "gpd", new { u = member.Id })).gx);
        Assert.Equal(Status.Member.Done, await Order(owner, "age", family, latecomer));
    }

    [Fact]
    public async Task AnExchangeTakesAllOfItsPriceOrNoneAndKeepsItsDailyLimit()
    {
        var (owner, _) = await Found("灰烬骑士团");
        var offer = (await owner.PostSealed(Scripts.Family, "fex")).Content<FamilyExchageData[]>().First(row => row.nd.Count > 1);
        Task<int> Exchange() => owner.Post(Scripts.Family, "exi", owner.Order(family: 0, offer.it, type: 1)).Status();

        await Server.WithAccount(owner.Id, account => account.Items[offer.nd[0][0]].Add(100));
        Assert.Equal(Status.Refused, await Exchange());
        await Server.WithAccount(owner.Id, account => offer.nd[1..].ForEach(row => account.Items[row[0]].Add(100)));
        Assert.Equal(offer.ct, (await Race(Exchange)).Count(status => status == Status.Exchanged));
        NextDay();
        Assert.Equal(Status.Exchanged, await Exchange());

        var user = await owner.LogIn();
        Assert.Equal(offer.ct + 1, user.CountOf(offer.it));
        Assert.All(offer.nd, row => Assert.Equal(100 - (offer.ct + 1) * row[1], user.CountOf(row[0])));
    }

    private static async Task<T> View<T>(Player player, string action, object? fields = null) =>
        player.Open<T>((await player.Post(Scripts.Family, action, fields)).extraData);

    private static Task<int> Order(Player player, string action, int family, Player target, int type = 0) =>
        player.Post(Scripts.Family, action, player.Order(family, target.Id, type)).Status();

    private static Task<int> Quit(Player player, int family)
    {
        var data = player.Seal(new FamilyActionsData { fid = family, targetUid = player.Id, type = LeaveType.Quit });
        return player.Post(Scripts.Family, "kt", new { data }).Status();
    }

    private async Task<(Player Owner, int Family)> Found(string name)
    {
        var owner = await JoinRegular(account => account.Diamonds.Add(Prices.Family));
        return (owner, await owner.FoundFamily(name));
    }

    private async Task<Player> Enrol(Player owner, int family)
    {
        var player = await JoinRegular();
        await player.AskToJoin(family);
        Assert.Equal(Status.Member.Done, await Order(owner, "age", family, player));
        return player;
    }
}
