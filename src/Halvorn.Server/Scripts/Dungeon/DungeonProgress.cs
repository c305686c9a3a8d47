namespace Halvorn.Server;

/// <summary>The groups, bosses, boxes and doors that a player has finished in one dungeon, by their uids.</summary>
internal sealed class DungeonProgress
{
    private readonly Notes notes;
    private readonly NoteKey<Run> key;
    private readonly int today;
    private readonly int resetDays;

    public DungeonProgress(Call call, WorldRow world)
    {
        Require.That(world.IsDungeon, "The world map is no dungeon.");
        Map = world.Maps[0];
        notes = call.Account.Notes;
        key = new NoteKey<Run>($"dungeon {world.Id}");
        today = call.Transaction.Today.DayNumber;
        resetDays = world.ResetDays;
    }

    public MapRow Map { get; }

    public bool IsUntouched => notes.Get(key) is null;

    private Run Current => notes.Get(key) ?? new Run(today + resetDays, []);

    /// <summary>False when it was finished already.</summary>
    public bool TryFinish(int uid)
    {
        var run = Current;
        var isNew = run.Finished.Add(uid);
        notes.Set(key, run);
        return isNew;
    }

    public void Forget() => notes.Take(key);

    /// <summary>Called only outside the dungeon and at its entrance, so that midnight never resets a visit under way.</summary>
    public void ForgetIfDue()
    {
        if (today >= Current.ResetDay)
            Forget();
    }

    /// <summary>What a visit that begins now will find.</summary>
    public FbMapDatas Remaining()
    {
        ForgetIfDue();
        var run = Current;

        List<int[]> Left(IEnumerable<int> uids) => [.. uids.Except(run.Finished).Select(uid => new[] { uid })];

        return new FbMapDatas
        {
            days = run.ResetDay - today,
            mapinfo = Json.Write(new FbMapInfos
            {
                bs = Left(from spawn in Map.Spawns where spawn.Boss > 0 select spawn.Uid),
                es = Left(from spawn in Map.Spawns where spawn.Boss == 0 select spawn.Uid),
                bx = Left(Map.Boxes.Select(box => box.Uid)),
                dr = Left(Map.Doors.Select(door => door.Uid)),
            }),
        };
    }

    private sealed record Run(int ResetDay, HashSet<int> Finished);
}
