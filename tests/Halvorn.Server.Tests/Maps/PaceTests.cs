/*
 * Tests the shortest times and the limits that the server holds a game to. FightPace gives the
 * earliest moment at which a win or a dungeon target can be settled, and the tests step the clock
 * to just before it, expect a refusal, then step onto it and expect success. A refused report
 * leaves the fight open, so the same fight serves for both halves. The bag test fills an account
 * directly and then plays whole fights against the remaining room.
 */
using static Halvorn.Server.Tests.MapRequests;

namespace Halvorn.Server.Tests;

/// <summary>What a lying game meets: maps that it has not opened, fights settled too soon, pieces past the bag.</summary>
public sealed class PaceTests : ServerTest
{
    private const int Sword = EquipmentRow.TutorialWeaponId;

    /// <summary>
    /// The smallest step used around a limit. Waiting the shortest time less one millisecond must
    /// fail, and one more must succeed, so the limit itself is already late enough.
    /// </summary>
    private static readonly TimeSpan Instant = TimeSpan.FromMilliseconds(1);
    private static readonly MapRow First = GameData.Maps[0];
    private static readonly MapRow Second = GameData.Maps.First(map => map.UnlockedBy == First.Id);
    private static readonly WorldRow Dungeon = GameData.Worlds.First(world => world.IsDungeon);

    [Fact]
    public async Task AMapOpensOnlyOnceTheOneBeforeItHasHadTimeToBeWon()
    {
        var player = await Join();

        Assert.Null(await player.StartFight(Second.Id));
        // A clear is not accepted for a map that was never started.
        Assert.Equal(Status.Refused, await player.ReportClear(Second.Id));
        await player.StartFight(First.Id);
        Clock.Advance(FightPace.ShortestWin(First) - Instant);
        Assert.Equal(Status.Refused, await player.ReportClear(First.Id));
        Assert.Null(await player.StartFight(Second.Id));

        Clock.Advance(Instant);
        Assert.Equal(Status.Done, await player.ReportClear(First.Id));
        // Only the first map is listed, so the refused reports left no trace.
        Assert.Equal([First.Id], await player.Read(account => account.ClearedMaps.All()));
        Assert.NotNull(await player.StartFight(Second.Id));
    }

    [Fact]
    public async Task AFightThatRanItsCourseOpensTheNextMapThoughItsClearWasNeverReported()
    {
        var player = await Join();

        var fight = (await player.StartFight(First.Id))!;
        Clock.Advance(FightPace.ShortestWin(First));
        // ReportClear is not called here. The credited loot of a fight that lasted long enough
        // opens the next map by itself.
        Assert.Equal(Status.LootAdded, await player.FinishFight(Loot(First, fight, gold: First.Gold)));

        Assert.NotNull(await player.StartFight(Second.Id));
    }

    [Fact]
    public async Task LootIsCreditedOnlyOnceTheFastestWinCouldBeOver()
    {
        // Dungeons and daily worlds are left out because they follow other rules, such as needing
        // a grant before the start. From the last world that remains, the last map is taken.
        var map = GameData.Worlds.Last(world => world is { IsDungeon: false, DailyLimit: 0 }).Maps[^1];
        var player = await Join(account => account.ClearedMaps.Add(map.UnlockedBy));
        var fight = (await player.StartFight(map.Id))!;
        var loot = Loot(map, fight, gold: map.Gold);

        Clock.Advance(FightPace.ShortestWin(map) - Instant);
        Assert.Equal(Status.Refused, await player.FinishFight(loot));
        Clock.Advance(Instant);
        Assert.Equal(Status.LootAdded, await player.FinishFight(loot));
        Assert.Equal(1000 + map.Gold, await player.Read(account => account.Gold.Amount));
    }

    [Fact]
    public async Task ATroopThatFallsAtOnceSettlesItsFightWithNothing()
    {
        var player = await Join();
        var fight = (await player.StartFight(First.Id))!;

        // The clock has not moved since the start, so even 5 gold is too much. A report without
        // gains is accepted at once, and it settles the fight, which is why sending it again is
        // refused.
        Assert.Equal(Status.Refused, await player.FinishFight(Loot(First, fight, gold: 5)));
        Assert.Equal(Status.LootAdded, await player.FinishFight(Loot(First, fight)));
        Assert.Equal(Status.Refused, await player.FinishFight(Loot(First, fight)));
    }

    [Fact]
    public async Task ADungeonPaysEachGroupAndBoxOnlyAsSoonAsItCanBeReached()
    {
        var map = Dungeon.Maps[0];
        var (first, second) = (map.Spawns[0], map.Spawns[1]);
        var player = await Join(account => account.ClearedMaps.Add(map.UnlockedBy));
        await player.StartFight(map.Id);

        Assert.Equal(Status.DungeonKillRefused, await player.Finish("kfe", Dungeon.Id, first.Uid));
        // The wait is worked out for this one spawn, so the second group is still refused right
        // after the first is paid. For the box there is no spawn to name, hence the null further
        // down.
        Clock.Advance(FightPace.ShortestSettlement(map, first));
        Assert.Equal(Status.DungeonKill, await player.Finish("kfe", Dungeon.Id, first.Uid));
        Assert.Equal(Status.DungeonKillRefused, await player.Finish("kfe", Dungeon.Id, second.Uid));
        Assert.Equal(Status.DungeonKillRefused, await player.Finish("ofb", Dungeon.Id, map.Boxes[0].Uid));
        Clock.Advance(FightPace.ShortestSettlement(map, null));
        Assert.Equal(Status.Done, await player.Finish("ofb", Dungeon.Id, map.Boxes[0].Uid));
    }

    [Fact]
    public async Task PiecesComeOnlyFromAFightThatBeganWithRoomInTheBag()
    {
        var player = await Join(account =>
        {
            // Stops one short of a full bag: with 100 places it stores 99 pieces with uids 1 to
            // 99.
            for (var uid = 1; account.Pieces.Count < account.BagSlots - 1; uid++)
                account.Pieces.Put(new JsonWeaponData { uid = uid, id = Sword });
        });
        var slots = await player.Read(account => account.BagSlots);

        // Plays one whole fight for each call, because room in the bag is judged for the fight and
        // a credited report settles it.
        async Task<int> Fight(ServerAddToServerDataWeapon[] pieces)
        {
            var fight = (await player.StartFight(First.Id))!;
            Clock.Advance(FightPace.ShortestWin(First));
            var loot = Loot(First, fight, gold: 1);
            loot.weapons = [.. pieces];
            return await player.FinishFight(loot);
        }

        // The last free place takes all that a fight brings, as the game holds it.
        Assert.Equal(Status.LootAdded, await Fight([Piece(Sword, 0), Piece(Sword, 0)]));
        // The bag is now one piece over its size. That blocks further pieces but not the fight
        // itself, so the same report without pieces is credited next.
        Assert.Equal(Status.Refused, await Fight([Piece(Sword, 0)]));
        Assert.Equal(Status.LootAdded, await Fight([]));
        // With 100 places this is 99 + 2 = 101. Both pieces came with uid 0 and both are kept, so
        // neither replaced the other.
        Assert.Equal(slots + 1, await player.Read(account => account.Pieces.Count));
    }

    /// <summary>
    /// Without a gold argument the report claims nothing, which is what a troop that fell at once
    /// would send.
    /// </summary>
    private static ServerAddToServerData Loot(MapRow map, ServerMapDetailData fight, int gold = 0) =>
        new() { mid = map.Id, gold = gold, start = fight.start };
}
