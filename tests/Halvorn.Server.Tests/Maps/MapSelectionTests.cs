/*
 * Checks what the map selection shows and how worlds with a daily limit count their fights. The
 * first two tests read the markers, details and previews and compare them with the game data. The
 * others use up the daily fights with "ed", read the count back with "wmd", and pay for a reset
 * with "rdm" or wait for the next day. A granted fight is a separate step from starting it, and
 * StartFight uses the grant up.
 */
namespace Halvorn.Server.Tests;

public sealed class MapSelectionTests : ServerTest
{
    private static readonly WorldRow Daily = GameData.Worlds.First(world => world.DailyLimit > 0);

    [Fact]
    public async Task TheCampGetsEveryMarkerAndOnlyTheFirstIsOpen()
    {
        var player = await Join();

        // Each marker holds its details as JSON text. ToDictionary throws on a repeated wmid, so a
        // world that is sent twice fails here.
        var markers = player.Open<List<ServerWorldMap>>(await player.Text(Scripts.Maps, "world", new { camp = 0 }))
            .ToDictionary(marker => marker.wmid, marker => Json.Read<ServerWorldMapData>(marker.info));

        Assert.Equal(GameData.Worlds.Select(world => world.Id), markers.Keys);
        Assert.Equal(1, Assert.Single(markers, marker => marker.Value.uk == 0).Key);
        // Worlds with ids below 100 must carry one pair of values, and those from 100 upwards the
        // other.
        Assert.All(markers, marker => Assert.Equal(marker.Key < 100 ? (1, 0) : (2, 1), (marker.Value.ty, marker.Value.na)));
    }

    [Fact]
    public async Task AWorldsDetailsCarryItsMapsAffixPoolsAndPreviews()
    {
        var player = await Join();
        var first = GameData.Maps[0];

        var details = await player.AskAbout("wm2", 1);
        var preview = await player.Text(Scripts.Maps, "vd", new { data = player.Seal(new ServerGetMapUserInfo { wmid = 1 }) });

        var map = Json.Read<List<ServerWorldMapDetailData>>(details.extraData)[0];
        Assert.Equal((Status.Maps.Details, first.Gold, first.Exp), (details.status, map.e, map.g));
        var pools = Json.Read<ServerDropAffixData>(details.extraDrop);
        var rows = new[] { pools.rare!, pools.epic!, pools.legend! }.SelectMany(pool => new[] { pool.w, pool.e, pool.o, pool.r });
        // The list pattern demands exactly four numbers in a row. The count is checked too,
        // because All is true for an empty pool.
        Assert.All(rows, pool => Assert.True(pool.Count > 0 && pool.All(row => row is [> 0, > 0 and <= 16, > 0, > 0])));
        var lists = Json.Read<List<ServerMapDataDropList>>(player.Open<ServerExtraMapResponse>(preview).extraData);
        Assert.Contains(lists.SelectMany(list => list.dp).SelectMany(table => table.it), row => row[0] >= EquipmentRow.FirstId);
    }

    /// <summary>
    /// VIP doubles both the limit and the price of a reset: a limit of 3 would become 6 fights, and
    /// 300 diamonds become 600.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 300)]
    [InlineData(true, 2, 600)]
    public async Task DailyFightsRunOutUntilTheResetOrTomorrow(bool vip, int limitFactor, int price)
    {
        var player = await Join(account =>
        {
            // The largest value keeps the VIP time from running out when the test moves to the
            // next day.
            account.VipUntil = vip ? long.MaxValue : 0;
            account.Diamonds.Add(price);
        });

        async Task UseUp()
        {
            // The race has to send at least as many requests as the doubled limit, or the expected
            // number of grants could not be reached.
            var replies = await Race(() => player.AskAbout("ed", Daily.Id));
            Assert.Equal(Daily.DailyLimit * limitFactor, replies.Count(reply => reply.status == Status.Maps.FightGranted));
        }

        async Task<int> Count() => Json.Read<List<ServerDailyMap>>((await player.AskAbout("wmd", Daily.Id)).extraMap)[0].ct;

        // The player holds the full price, so this refusal is due to there being no used fights to
        // give back.
        Assert.Equal(Status.Maps.Refused, (await player.AskAbout("rdm", Daily.Id)).status);
        await UseUp();
        Assert.Equal(Daily.DailyLimit * limitFactor, await Count());
        Assert.Equal(Status.Maps.DailyReset, (await player.AskAbout("rdm", Daily.Id)).status);
        Assert.Equal(0, await player.Read(account => account.Diamonds.Amount));
        await UseUp();
        // Now fights have been used but the balance is 0, so this time it is the price that cannot
        // be met.
        Assert.Equal(Status.Maps.Refused, (await player.AskAbout("rdm", Daily.Id)).status);
        NextDay();
        Assert.Equal(0, await Count());
    }

    [Fact]
    public async Task ADailyMapStartsOncePerGrantEvenAcrossMidnight()
    {
        var player = await Join(account => account.ClearedMaps.Add(Daily.UnlockedBy));
        var mapId = Daily.Maps[0].Id;

        // Clearing the map before it is not enough: a daily map also needs a grant from "ed".
        Assert.Null(await player.StartFight(mapId));
        await player.AskAbout("ed", Daily.Id);
        NextDay();

        // The grant was taken the day before and still counts, but for one start only.
        Assert.NotNull(await player.StartFight(mapId));
        Assert.Null(await player.StartFight(mapId));
    }
}
