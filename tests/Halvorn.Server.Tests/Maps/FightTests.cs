/*
 * Settles ordinary fights and checks which loot reports the server credits. A test starts a fight,
 * moves the clock on by the shortest possible win and sends a report built by Win, either
 * unchanged or altered in one respect. Forged reports must leave the account and the open fight
 * untouched, while unusual ones that an honest game can send must be credited. The last test does
 * the same for the value of an affix on a dropped piece.
 */
using static Halvorn.Server.Tests.MapRequests;

namespace Halvorn.Server.Tests;

public sealed class FightTests : ServerTest
{
    private const int Sword = EquipmentRow.TutorialWeaponId;
    private const int IronOre = 601;
    private const int PhoenixFeather = 609;

    private static readonly MapRow First = GameData.Maps[0];

    /// <summary>
    /// Each entry spoils one thing in a report that Win has filled correctly, and its key names it
    /// in the failure message. Some are aimed at careless sums: counts of 500 and -499 add up to a
    /// plausible 1, and int.MaxValue twice overflows an int to -2. Attribute index 7 is the last of
    /// a piece's eight.
    /// </summary>
    private static readonly Dictionary<string, Action<ServerAddToServerData>> Forgeries = new()
    {
        ["a VIP's gold"] = loot => loot.gold = First.Gold * 2,
        ["negative experience"] = loot => loot.exp = -1,
        ["another map"] = loot => loot.mid = 2,
        ["another start"] = loot => loot.start++,
        ["an item of no table"] = loot => loot.items = [[PhoenixFeather, 1]],
        ["more items than rolls"] = loot => loot.items = [[IronOre, int.MaxValue], [IronOre, int.MaxValue]],
        ["a negative count"] = loot => loot.items = [[IronOre, 500], [IronOre, -499]],
        ["a piece as a stack"] = loot => loot.items = [[Sword, 1]],
        ["a piece of another map"] = loot => loot.weapons = [Piece(GameData.Suits[0].Pieces[0], 2)],
        ["a quality two steps up"] = loot => loot.weapons = [Piece(Sword, 2, piece => piece.qu += 2)],
        ["a doubled attack"] = loot => loot.weapons = [Piece(Sword, 2, piece => piece.att[1] *= 2)],
        ["too many points"] = loot => loot.weapons = [Piece(Sword, 2, piece => piece.att[7] += 50)],
        ["too few attributes"] = loot => loot.weapons = [Piece(Sword, 2, piece => piece.att.RemoveAt(7))],
        ["an affix on a common piece"] = loot => loot.weapons = [Piece(Sword, 2, piece => piece.eff = [[1, 1, 1]])],
    };

    [Fact]
    public async Task AFightBringsItsEnemiesAndTheTroopAndPaysOnce()
    {
        var player = await Join();

        var fight = (await player.StartFight(First.Id))!;
        // A report with gains is refused until this much time has passed since the start.
        Clock.Advance(FightPace.ShortestWin(First));
        var loot = Win(fight);
        var statuses = await Race(() => player.FinishFight(loot));

        var info = Json.Read<ServerMapDataDrop>(fight.map.info);
        // The enemies must match the map's list in order as well as in content.
        Assert.Equal(First.Enemies, info.enemy!.Select(enemy => enemy.id));
        Assert.All(info.boss!, boss => Assert.True(boss.d is { vy: > 0, vy_e.att.Length: 8, att.Length: 8, sk.Count: > 0 }));
        Assert.Equal(1, Json.Read<JsonRoleData>(Assert.Single(fight.troops).attr).uid);
        Assert.Single(statuses, Status.LootAdded);
        // The 1000 is the starting gold. Two ores rather than two per answer show that the race
        // credited one report.
        Assert.Equal(
            (1000 + First.Gold, First.Exp, 2, Sword),
            await player.Read(own => (own.Gold.Amount, own.Exp.Amount, own.Items[IronOre].Amount, own.Pieces.Find(2)!.id)));
    }

    [Fact]
    public async Task LootThatTheFightCannotYieldChangesNothing()
    {
        var player = await Join();
        // No fight has been started, so even one piece of gold is refused.
        Assert.Equal(Status.Refused, await player.FinishFight(new ServerAddToServerData { mid = First.Id, gold = 1 }));
        var fight = (await player.StartFight(First.Id))!;
        Clock.Advance(FightPace.ShortestWin(First));

        // All forgeries are tried on the same open fight. A refusal must not settle it, or the
        // honest report at the end would fail.
        foreach (var (name, forge) in Forgeries)
        {
            // The forgery changes the report in place, so each round needs a fresh one.
            var loot = Win(fight);
            forge(loot);
            Assert.True(await player.FinishFight(loot) == Status.Refused, $"Credited: {name}");
        }

        Assert.Equal((1000, 0), await player.Read(account => (account.Gold.Amount, account.Pieces.Count)));
        Assert.Equal(Status.LootAdded, await player.FinishFight(Win(fight)));
    }

    [Fact]
    public async Task UnusualButHonestReportsAreCredited()
    {
        var player = await Join(account => account.VipUntil = Clock.GetUtcNow().AddHours(1).ToUnixTimeSeconds());
        // The second report has a start of 0, which is accepted although a start that is merely
        // one off is not. The third claims less than a full win: 20 kills at 5 gold and 10
        // experience, doubled to 200 and 400.
        Action<ServerAddToServerData>[] reports =
        [
            doubled => (doubled.gold, doubled.exp) = (First.Gold * 2, First.Exp * 2),
            wonBeforeTheReply => wonBeforeTheReply.start = 0,
            lostAfterTwentyKills => (lostAfterTwentyKills.gold, lostAfterTwentyKills.exp) = (20 * 5 * 2, 20 * 10 * 2),
        ];

        // The game goes on doubling after the VIP time has run out, and every report here reuses the piece's uid.
        NextDay();
        foreach (var change in reports)
        {
            var loot = Win((await player.StartFight(First.Id))!);
            Clock.Advance(FightPace.ShortestWin(First));
            change(loot);
            Assert.Equal(Status.LootAdded, await player.FinishFight(loot));
        }

        var pieces = await player.Read(account => account.Pieces.All());
        // Every report names its piece uid 2. The server keeps all three by giving the later ones
        // the next free uids instead of replacing the first.
        Assert.Equal([2, 3, 4], pieces.Select(piece => piece.uid));
    }

    [Fact]
    public async Task TheBestAffixOfThePoolsIsCreditedAndNoBetterOne()
    {
        var map = GameData.Worlds[3].Maps[0];
        var player = await Join(account => account.ClearedMaps.Add(map.UnlockedBy));
        // The third number of a row is the highest value its affix may have, so this picks the row
        // with the greatest limit. The first two numbers identify the affix in the report.
        var best = Json.Read<ServerDropAffixData>((await player.AskAbout("wm2", 1)).extraDrop).rare!.r.MaxBy(row => row[2])!;
        // The piece has to be one that this map's boss can drop, or the report would be refused
        // for the piece and not for the affix.
        var rare = GameData.Drops[map.BossDrops[0]].Entries().First().Id;
        var fight = (await player.StartFight(map.Id))!;
        Clock.Advance(FightPace.ShortestWin(map));

        Task<int> Report(float value) => player.FinishFight(new ServerAddToServerData
        {
            mid = map.Id,
            start = fight.start,
            weapons = [Piece(rare, 2, piece => piece.eff = [[best[0], best[1], value]])],
        });

        // One above the limit is refused and the limit itself is accepted. The refusal must come
        // first, because the accepted report settles the fight that both share.
        Assert.Equal(Status.Refused, await Report(best[2] + 1));
        Assert.Equal(Status.LootAdded, await Report(best[2]));
    }

    /// <summary>
    /// The honest report that the tests start from. It names the first map, so it fits only fights
    /// started there, and it repeats the server's start value, which ties it to that one fight.
    /// </summary>
    private static ServerAddToServerData Win(ServerMapDetailData fight) => new()
    {
        mid = First.Id,
        gold = First.Gold,
        exp = First.Exp,
        items = [[IronOre, 2]],
        weapons = [Piece(Sword, 2)],
        start = fight.start,
    };
}
