namespace Halvorn.Server.Tests;

public sealed class HeroTests : ServerTest
{
    private const int Plenty = 10_000_000;

    [Fact]
    public async Task AHeroRisesThroughEveryJobStepToTheLastLevelAndNoFurther()
    {
        var player = await Join(Fund);
        for (var level = 1; level < LevelRow.MaxLevel; level++)
            Assert.Equal(Status.HeroLevelledUp, await Send(player, HonestReport(level)).Status());
        Assert.Equal(Status.NoExp, await Send(player, HonestReport(LevelRow.MaxLevel)).Status());

        var user = await player.LogIn();
        var hero = user.Heroes()[0];
        Assert.Equal((100, (int)RoleJob.SWZ, 3), (hero.lv, hero.j, hero.jl));
        Assert.Equal([[10201, 3], [10202, 3], [10203, 3]], hero.sk);
        Assert.Equal([11 + 3 * (95 + 4 * 3), 10, 16, 15 + 9 * (95 + 4 * 3)], hero.att);
        Assert.Equal(Plenty - GameData.Levels.Take(1..100).Sum(row => row.Exp), user.userinfo.exp);
        Assert.Equal(Plenty - GameData.Balance.JobSteps.Sum(row => row.Gold), user.userinfo.gold);
        Assert.Equal((Plenty - 1, Plenty - 5 - 10 - 15), (user.CountOf(45), user.CountOf(53)));
    }

    [Fact]
    public async Task AnImpossibleOrUnpaidJobChangeChargesNothing()
    {
        var player = await Join(account =>
        {
            Fund(account);
            SetLevel(account, 20);
        });
        var before = await player.Read(Reading.Snapshot);
        Action<LevelUpHeroInServerData>[] forgeries =
        [
            report => report.nExp--,
            report => report.nGold = 0,
            report => report.nJob = 0,
            report => report.nJob = (int)RoleJob.HYFS,
            report => report.nJobLv = 1,
            report => report.nLvAttr = [69, 0, 0, 0],
            report => report.nLvAttr = [37, 0, 0, 0],
            report => report.nLvAttr = [100, -64, 0, 0],
            report => report.nLvAttr = [36],
        ];
        foreach (var forge in forgeries)
        {
            var report = HonestReport(20);
            forge(report);
            Assert.Equal(Status.NoExp, await Send(player, report).Status());
        }

        Assert.Equal(before, await player.Read(Reading.Snapshot));

        await player.Read(account => account.Items[602].TryPay(Plenty));
        before = await player.Read(Reading.Snapshot);
        Assert.Equal(Status.NoItem, await Send(player, HonestReport(20)).Status());
        Assert.Equal(before, await player.Read(Reading.Snapshot));
    }

    [Fact]
    public async Task ADismissalPaysByTheServersCopyOnceAndSparesTheLastHero()
    {
        var player = await Join(account => SetLevel(account, 3));
        Task<ServerResponse> Dismiss(int huid) =>
            player.Post(Scripts.UserRole, "firehero", player.Signed(new { huid, lv = 99, qua = 8 }));

        var granted = Assert.Single(await Race(() => Dismiss(1)), reply => reply.status == Status.HeroFired);
        Assert.Equal(Status.Refused, await Dismiss(2).Status());

        var parting = granted.Content<FireHeroRespExtraData>();
        var user = await player.LogIn();
        Assert.InRange(parting.getexp, 1, GameData.Levels[1].Exp + GameData.Levels[2].Exp);
        Assert.Equal((parting.getexp, 0, 2), (user.userinfo.exp, parting.itd, user.Heroes().Single().uid));
    }

    private static Task<ServerResponse> Send(Player player, LevelUpHeroInServerData report) =>
        player.Post(Scripts.UserRole, "lvh", player.LevelUp(1, report));

    private static LevelUpHeroInServerData HonestReport(int level) => new()
    {
        nExp = GameData.Levels[level].Exp,
        nGold = GameData.Levels[level].Gold,
        nJob = level == 20 ? (int)RoleJob.SWZ : 0,
        nJobLv = level is 40 or 60 or 80 ? level / 20 - 1 : 0,
        nLvAttr = level is 20 or 40 or 60 or 80 ? [9, 0, 0, 27] : [3, 0, 0, 9],
    };

    private static void Fund(Account account)
    {
        account.Gold.Add(Plenty - account.Gold.Amount);
        account.Exp.Add(Plenty);
        account.Items.Add(GameData.Items.ToDictionary(item => item.Id, _ => Plenty));
    }

    private static void SetLevel(Account account, int level)
    {
        var hero = account.Heroes.Find(1)!;
        hero.lv = level;
        account.Heroes.Put(hero);
    }
}
