namespace Halvorn.Server.Tests;

/// <summary>The content check of worlds, dungeons and drop tables: everything can be reached, fought and earned.</summary>
public sealed class WorldContentTests
{
    private readonly Findings findings = new();

    [Fact]
    public void MapsNameOnlyWhatExistsAndOpenOneAfterAnother()
    {
        HashSet<int> worldIds = [];
        HashSet<int> mapIds = [];
        HashSet<int> boxIds = [];
        foreach (var file in DataFiles.In("worlds").Concat(DataFiles.In("dungeons")))
        {
            var world = DataFiles.Read<WorldRow>(file);
            var at = findings.At(file, $"world {world.Id}");
            at.Expect(worldIds.Add(world.Id), "id", "is used twice");
            at.Expect(world.Cathedral.Length == 3 && world.Desert.Length == 3, "cathedral, desert", "need x, y and z");
            at.Expect(!world.IsDungeon || world is { Maps.Count: 1, ResetDays: > 0 }, "maps, resetDays", "do not fit a dungeon");

            foreach (var map in world.Maps)
            {
                var atMap = findings.At(file, $"map {map.Id}");

                // Only the very first map is open from the start, as the tutorial points at every such marker.
                atMap.Refer("unlockedBy", [map.UnlockedBy], id => mapIds.Count == 0 ? id == 0 : mapIds.Contains(id));
                atMap.Expect(mapIds.Add(map.Id), "id", "is used twice");
                atMap.Expect(world.IsDungeon == map.Spawns.Count > 0, "spawns", "are for every dungeon and no other map");
                atMap.Refer("boxes.id", map.Boxes.Select(box => box.Id), boxIds.Add);
                CheckMap(map, atMap);
            }
        }

        findings.AssertNone();
    }

    [Fact]
    public void DropTablesNameOnlyWhatExists()
    {
        foreach (var (name, table) in GameData.Drops)
        {
            var at = findings.At("drops.yaml", name);
            at.Refer("items", table.Items.Keys, GameData.HasItemOrEquipment);
            at.Expect(table.Gear.All(gear => gear.Pieces().Any()), "gear", "covers no piece");
            at.Expect(table.Entries().All(entry => entry.Weight > 0), "items", "need weights above 0");
        }

        findings.AssertNone();
    }

    [Fact]
    public void EveryPieceDropsAndEveryJobStepCanBeEarnedAtItsLevel()
    {
        var everDropped = DroppedUpTo(LevelRow.MaxLevel);
        foreach (var (piece, at) in findings.Rows<EquipmentRow>("equipment", row => row.Id))
        {
            at.Expect(everDropped.Contains(piece.Id), "id", "drops nowhere");
        }

        var baseJobs = GameData.Chances.Job.Keys.ToList();
        foreach (var step in GameData.Balance.JobSteps)
        {
            var jobs = step == GameData.Balance.JobSteps[0] ? baseJobs : baseJobs.SelectMany(JobLines.AdvancedOf);
            var needs = step.Items.Keys.Concat(jobs.Select(JobLines.TokenOf));
            findings.At("drops.yaml", $"maps up to level {step.Level}").Refer("items", needs, DroppedUpTo(step.Level).Contains);
        }

        findings.AssertNone();
        Assert.All(baseJobs, job => Assert.NotEmpty(JobLines.AdvancedOf(job)));
    }

    private static void CheckMap(MapRow map, Findings.Record at)
    {
        at.Expect(map.Enemies.Count > 0 && map.Bosses.Count > 0, "enemies, bosses", "need at least one each");
        at.Expect(map.Grade is >= 1 and <= 5, "grade", "must be 1 to 5");
        at.Refer("enemies", map.Enemies, id => GameData.FindEnemy(id) is { IsBoss: false });
        at.Refer("bosses", map.Bosses, id => GameData.FindEnemy(id) is { IsBoss: true });
        at.Refer("enemyDrops", map.EnemyDrops, GameData.Drops.ContainsKey);
        at.Refer("bossDrops", map.BossDrops, GameData.Drops.ContainsKey);
        at.Refer("boxes.drops", map.Boxes.SelectMany(box => box.Drops), GameData.Drops.ContainsKey);
        at.Refer("spawns.boss", map.Spawns.Select(spawn => spawn.Boss), id => id == 0 || map.Bosses.Contains(id));

        var uids = map.Spawns.Select(spawn => spawn.Uid)
            .Concat(map.Boxes.Select(box => box.Uid))
            .Concat(map.Doors.Select(door => door.Uid))
            .ToList();
        at.Expect(uids.All(uid => uid > 0) && uids.Distinct().Count() == uids.Count, "uid", "must be above 0 and unique");
    }

    private static HashSet<int> DroppedUpTo(int level) =>
    [
        .. GameData.Maps
            .Where(map => map.Level <= level)
            .SelectMany(map => map.EnemyDrops.Concat(map.BossDrops).Concat(map.Boxes.SelectMany(box => box.Drops)))
            .Distinct()
            .SelectMany(name => GameData.Drops.GetValueOrDefault(name)?.Entries() ?? [])
            .Select(entry => entry.Id),
    ];
}
