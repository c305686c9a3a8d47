/*
 * Plays the tavern as the game does: "call" pays for a roll, "sc" reports the rows that the game
 * rolled, and "hire" takes one of them by its number. The server sets the rules of a roll in its
 * answer to the call, and the report must fit them. A call that was never reported is paid back at
 * the next login. The expected sums start from the 1000 gold of a new account.
 */
namespace Halvorn.Server.Tests;

public sealed class TavernTests : ServerTest
{
    /// <summary>
    /// A hero costs 100 gold here, so ten take all that a new account has.
    /// </summary>
    private const int GoldPool = 1;

    [Fact]
    public async Task ANewPlayerCallsTenAndHiresOneOfThemOnce()
    {
        var player = await Join();
        var call = await Call(player, GoldPool, 10);
        Assert.Equal(Status.HeroPub.Stored, await Report(player, call, [.. Enumerable.Range(1, 10).Select(puid => Row(puid))]));

        // Eight equal requests run at once, and exactly one may succeed; otherwise a hero could be
        // hired twice.
        var hired = Assert.Single(await Race(() => Hire(player, 4)), reply => reply.status == Status.HeroPub.Hired);
        Assert.Equal((Json.Write(Row(4)), "3"), (hired.extraData, hired.extraHeros));

        var user = await player.LogIn();
        // The call was reported, so this login pays nothing back.
        Assert.Equal(0, user.userinfo.gold);
        // Index 2 with uid 3: a new account already owns two heroes. The values come from Row(4),
        // the skill from Hire.
        Assert.Equal(
            """{"uid":3,"n":"罗兰","na":2,"j":4,"jl":0,"ra":1,"s":0,"q":2,"lv":1,"mt":0,"md":3,"att":[3.0,8.0,5.0,4.0],""" +
            "\"sk\":[[20101,0]],\"bgsk\":null}",
            user.heros[2]);
        // Of the ten rows, nine are left after the hire.
        var own = Json.Read<ServerHeroPoolExtra>((await Ask(player, "info", new { userid = player.Id })).extraHeros);
        Assert.Equal((9, """{"gc":10}"""), (Json.Read<object[]>(own.heropool).Length, own.extra));
    }

    [Fact]
    public async Task EveryPoolTakesItsPriceAndTheReportOfItsMode()
    {
        foreach (var pool in ServerData.Tavern.Pools)
        {
            // The player gets the exact price of one hero, so a second call cannot be paid. A pool
            // without a ticket has 0 here, and that item is then expected to stay at 1.
            var player = await Join(account =>
            {
                account.Diamonds.Add(pool.Diamonds);
                account.Items[pool.Ticket].Add(1);
            });
            var call = await Call(player, pool.Id, 1);
            // The quality and the look must follow the server's answer, or an honest report would
            // be refused.
            var quality = (HeroQuality)Json.Read<int[][]>(call.pool)[0][1];
            var rules = Json.Read<CallHeroRespExtra>(call.extra);
            var row = Row(1, quality, modelType: rules.ty == (int)RollMode.Ordinary ? 0 : 1, look: rules.idx.FirstOrDefault(1));

            Assert.Equal(Status.HeroPub.Stored, await Report(player, call, [row]));
            // The first report used the call up.
            Assert.Equal(Status.HeroPub.Refused, await Report(player, call, [row]));
            var unpaid = await Ask(player, "call", player.Signed(new { pid = pool.Id, ct = 10 }));
            Assert.Equal(Status.HeroPub.Refused, unpaid.status);
            var user = await player.LogIn();
            // Also shows that the refused call for ten took nothing.
            Assert.Equal((1000 - pool.Gold, 0), (user.userinfo.gold, user.userinfo.diamond));
            Assert.Equal(pool.Ticket > 0 ? 0 : 1, user.CountOf(pool.Ticket));
        }
    }

    [Fact]
    public async Task ImpossibleRollsAreRefusedAndTheUnreportedCallIsRefundedOnce()
    {
        var player = await Join();
        // Leaves row 1 in the pool and 900 gold; the next call brings that down to 700.
        await Report(player, await Call(player, GoldPool, 1), [Row(1)]);
        var call = await Call(player, GoldPool, 2);
        // The call was for two heroes. In turn: a row too many, a number used twice, a quality of
        // SSR, two heroes of quality A, a model type that an ordinary roll lacks, an attribute of
        // 500, and a job with another job's attributes.
        object[][][] forgeries =
        [
            [Row(1), Row(2), Row(3)],
            [Row(1), Row(1)],
            [Row(1), Row(2, HeroQuality.SSR)],
            [Row(1, HeroQuality.A), Row(2, HeroQuality.A)],
            [Row(1), Row(2, modelType: 1)],
            [Row(1), [.. Row(2)[..^1], 500]],
            [Row(1), [2, "罗兰", 2, (int)RoleJob.KZS, .. Row(2)[4..]]],
        ];
        foreach (var rows in forgeries)
            Assert.Equal(Status.HeroPub.Refused, await Report(player, call, rows));

        // Number 1 now means another hero to the game than to the server.
        Assert.Equal(Status.HeroPub.HireRefused, (await Hire(player, 1)).status);
        // The open call's 200 gold comes back: 700 + 200 = 900. The second login must not pay it
        // again.
        Assert.Equal(900, (await player.LogIn()).userinfo.gold);
        Assert.Equal(900, (await player.LogIn()).userinfo.gold);

        // The two heroes of a new account fill two places. The refusal must keep row 1, because
        // the hire with three places takes it.
        await player.Read(account => account.HeroPlaces = 2);
        Assert.Equal(Status.HeroPub.HireRefused, (await Hire(player, 1)).status);
        await player.Read(account => account.HeroPlaces = 3);
        Assert.Equal(Status.HeroPub.Hired, (await Hire(player, 1)).status);
    }

    /// <summary>
    /// A row is an array whose order matters: the forgeries cut it by index, with the job at 3 and
    /// the attributes from 9 on. Each attribute is the least that the job and quality allow.
    /// </summary>
    private static object[] Row(int puid, HeroQuality quality = HeroQuality.D, int modelType = 0, int look = 3) =>
    [
        puid, "罗兰", 2, (int)RoleJob.FS, 1, 0, (int)quality, modelType, look,
        .. HeroGrowth.StartAttributes(RoleJob.FS, quality).Select(range => (object)range.Least),
    ];

    private static async Task<ServerHeroPubResponse> Ask(Player player, string action, object fields) =>
        Json.Read<ServerHeroPubResponse>(await player.Text(Scripts.HeroPub, action, fields));

    private static async Task<CallHeroSuccessResp> Call(Player player, int pid, int ct) =>
        Json.Read<CallHeroSuccessResp>((await Ask(player, "call", player.Signed(new { pid, ct }))).extraData);

    /// <summary>
    /// The stamp carries the call's own time, and the rows are sealed with the key of the latest
    /// login.
    /// </summary>
    private static async Task<int> Report(Player player, CallHeroSuccessResp call, object[][] rows) =>
        (await Ask(player, "sc", player.Signed(new { ek = player.Stamp(call.t), datas = player.Seal(rows) }))).status;

    private static Task<ServerHeroPubResponse> Hire(Player player, int puid) =>
        Ask(player, "hire", player.Signed(new { puid, mu = 3, sk = 20101 }));
}
