/*
 * Plays the first dungeon of the game data and checks what its bosses, groups, boxes and doors
 * pay, when they count as gone and when they come back. Enter unlocks the map, starts it and lets
 * an hour pass, because reports are refused without a start or before their time. Tests then
 * report single uids with Finish and ask through Remaining what the server still lists. Comparing
 * that list with Everything shows whether a report, a paid reset or the passing of days changed
 * the progress.
 */
namespace Halvorn.Server.Tests;

public sealed class DungeonTests : ServerTest
{
    private static readonly WorldRow Dungeon = GameData.Worlds.First(world => world.IsDungeon);
    private static readonly MapRow Map = Dungeon.Maps[0];
    /// <summary>
    /// Boss is 0 for an ordinary group and positive for a boss, and the two accept different loot.
    /// </summary>
    private static readonly SpawnRow Group = Map.Spawns.First(spawn => spawn.Boss == 0);
    private static readonly SpawnRow Boss = Map.Spawns.First(spawn => spawn.Boss > 0);
    /// <summary>
    /// Uids of spawns, boxes and doors go into one list, which the tests sort before comparing it
    /// with the sorted result of Remaining.
    /// </summary>
    private static readonly int[] Everything =
        [.. Map.Spawns.Select(spawn => spawn.Uid), .. Map.Boxes.Select(box => box.Uid), .. Map.Doors.Select(door => door.Uid)];

    [Fact]
    public async Task WhatIsFinishedPaysOnceAndStaysGoneAfterARestart()
    {
        var player = await Enter();
        var box = Map.Boxes[0];
        // The loot must come from the box's own tables. Ids from EquipmentRow.FirstId upwards are
        // pieces, so the range picks something that can be reported as an item with a count.
        var tables = await player.Text(Scripts.Dungeon, "gbx", new { data = player.Encrypt($"{box.Id}") });
        var item = player.Open<List<ServerDropValue>>(tables).SelectMany(table => table.it)
            .First(row => row[0] is > 0 and < EquipmentRow.FirstId)[0];
        // The boss is paid 36% of the map's gold and experience. The casts drop the fraction: 1010
        // gold would give 363.
        var bossPay = new ServerAddToServerData { gold = (int)(Map.Gold * 0.36f), exp = (int)(Map.Exp * 0.36f) };

        // The same claim is raced against itself, and only one of the answers may report a kill.
        // The box below is treated alike.
        var kills = await Race(() => player.Finish("kfe", Dungeon.Id, Boss.Uid, bossPay));
        var boxes = await Race(() => player.Finish("ofb", Dungeon.Id, box.Uid, new() { items = [[item, 1]] }));
        Assert.Equal(Status.Done, await player.Finish("ofbd", Dungeon.Id, Map.Doors[0].Uid));
        // The group is unfinished and reachable, so it is the loot that is refused: a boss's pay
        // is too much for a group, as gold is for the second box. Both must still be listed at the
        // end.
        Assert.Equal(Status.DungeonKillRefused, await player.Finish("kfe", Dungeon.Id, Group.Uid, bossPay));
        Assert.Equal(Status.DungeonKillRefused, await player.Finish("ofb", Dungeon.Id, Map.Boxes[1].Uid, new() { gold = 1 }));
        await Restart();

        Assert.Single(kills, Status.DungeonKill);
        Assert.Single(boxes, Status.Done);
        Assert.Equal((bossPay.exp, 1), await player.Read(account => (account.Exp.Amount, account.Items[item].Amount)));
        Assert.Equal(Everything.Except([Boss.Uid, box.Uid, Map.Doors[0].Uid]).Order(), await Remaining(player));
    }

    [Fact]
    public async Task ADungeonThatWasNotEnteredPaysNothing()
    {
        // Join leaves the unlocking map uncleared, so the fight does not start and the later
        // report has no visit to belong to.
        var player = await Join();

        Assert.Null(await player.StartFight(Map.Id));
        Assert.Equal(Status.DungeonKillRefused, await player.Finish("kfe", Dungeon.Id, Group.Uid));
    }

    [Fact]
    public async Task ThePaidResetBringsEverythingBackAndChargesOnlyWhenItDoes()
    {
        // One diamond short of two resets. At a price of 100 the player would hold 199, pay once
        // and be refused the second time with 99 left.
        var player = await Enter(diamonds: Prices.DungeonReset * 2 - 1);

        async Task<int> Reset() => (await player.AskAbout("rdf", Dungeon.Id)).status;

        // The player can afford this reset, but nothing is finished yet, so there is nothing to
        // bring back and nothing is charged.
        Assert.Equal(Status.Maps.Refused, await Reset());
        await player.Finish("kfe", Dungeon.Id, Boss.Uid);
        Assert.Equal(Status.Maps.DungeonReset, await Reset());
        Assert.Equal(Everything.Order(), await Remaining(player));
        await player.Finish("kfe", Dungeon.Id, Boss.Uid);
        Assert.Equal(Status.Maps.Refused, await Reset());

        var listed = Json.Read<FbMapDatas>((await player.AskAbout("wmd", Dungeon.Id)).fb);
        // The refused reset must leave the boss finished, so the list is one boss short.
        Assert.Equal(Map.Spawns.Count(spawn => spawn.Boss > 0) - 1, Json.Read<FbMapInfos>(listed.mapinfo).bs.Count);
        Assert.Equal(Prices.DungeonReset - 1, await player.Read(account => account.Diamonds.Amount));
    }

    [Fact]
    public async Task ProgressRunsOutBetweenVisitsAndNeverDuringOne()
    {
        var player = await Enter();
        await player.Finish("kfe", Dungeon.Id, Boss.Uid);

        Clock.Advance(TimeSpan.FromDays(Dungeon.ResetDays));

        // The order matters here. A report does not renew expired progress, so the boss still
        // counts as finished. Remaining asks with "lfb", which begins a new visit, and only then
        // can the boss be killed again.
        Assert.Equal(Status.DungeonKillRefused, await player.Finish("kfe", Dungeon.Id, Boss.Uid));
        Assert.Equal(Everything.Order(), await Remaining(player));
        Assert.Equal(Status.DungeonKill, await player.Finish("kfe", Dungeon.Id, Boss.Uid));
    }

    private static async Task<IEnumerable<int>> Remaining(Player player)
    {
        // The progress is JSON inside the decrypted reply, so it is read in two steps. The first
        // number of each row is the uid.
        var left = Json.Read<FbMapInfos>((await player.AskAbout<FbMapDatas>("lfb", Dungeon.Id)).mapinfo);
        return left.bs.Concat(left.es).Concat(left.bx).Concat(left.dr).Select(row => row[0]).Order();
    }

    private async Task<Player> Enter(int diamonds = 0)
    {
        var player = await Join(account =>
        {
            // StartFight would return null if the map before this one were not cleared.
            account.ClearedMaps.Add(Map.UnlockedBy);
            account.Diamonds.Add(diamonds);
        });
        await player.StartFight(Map.Id);

        // Long enough for everything in the dungeon to have been fought.
        Clock.Advance(TimeSpan.FromHours(1));
        return player;
    }
}
