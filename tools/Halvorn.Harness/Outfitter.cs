using Halvorn.Server;

namespace Halvorn.Harness;

/// <summary>Fits out a scratch account with what a player would have earned.</summary>
public static class Outfitter
{
    private static readonly (string Name, RoleJob Job, HeroQuality Quality)[] Company =
    [
        ("雷恩", RoleJob.SWZ, HeroQuality.S),
        ("艾莉丝", RoleJob.GMMS, HeroQuality.A),
        ("莫甘", RoleJob.HYFS, HeroQuality.SS),
        ("希尔薇", RoleJob.YX, HeroQuality.S),
        ("卡隆", RoleJob.CSZ, HeroQuality.B),
        ("奥德里克", RoleJob.SQS, HeroQuality.SSR),
        ("维拉", RoleJob.EMSZ, HeroQuality.C),
        ("塔克", RoleJob.LMR, HeroQuality.D),
    ];

    /// <summary>
    /// A rich account that has cleared every map up to a level, with eight heroes of that level: a tank, a healer, a mage and
    /// an archer as uids 1 to 4, and a full set of pieces for each of those four (see <see cref="GameSession.FieldTroop"/>).
    /// </summary>
    public static void Veteran(Account account, int level = 45)
    {
        account.Created -= Limits.PlayTimeForChat;
        account.Gold.Add(268_400);
        account.Diamonds.Add(3_650);
        account.Exp.Add(512_000);
        foreach (var map in GameData.Maps.Where(map => map.Level <= level))
            account.ClearedMaps.Add(map.Id);

        foreach (var (index, (name, line, quality)) in Company.Index())
        {
            var job = level > HeroGrowth.JobChangeLevel ? line : JobLines.BaseOf(line);
            account.Heroes.Put(Hero(index + 1, job, quality, level, name));
            if (index < NewPlayer.TroopSize)
                GiveBestPieces(account, job, level);
        }
    }

    /// <summary>A hero with the attributes that average rolls would have given it.</summary>
    public static JsonRoleData Hero(int uid, RoleJob job, HeroQuality quality = HeroQuality.A, int level = 1, string name = "旅人")
    {
        var start = HeroGrowth.StartAttributes(JobLines.BaseOf(job), quality).Select(Middle).ToList();
        var growth = 1 + (level - 1) * Middle(HeroGrowth.LevelPoints(quality)) / start.Sum();
        var jobLevel = JobLines.IsAdvanced(job) ? Math.Max((level - 1) / HeroGrowth.JobChangeLevel - 1, 0) : 0;
        IEnumerable<int> skills = JobLines.IsAdvanced(job) ? JobLines.SkillsOf(job) : [JobLines.FirstSkillOf(job)];
        return new JsonRoleData
        {
            uid = uid,
            n = name,
            na = 1 + uid % 17,
            j = (int)job,
            jl = jobLevel,
            ra = uid % 10,
            q = (int)quality,
            lv = level,
            md = uid % 7,
            att = start.ConvertAll(value => MathF.Round(value * growth)),
            sk = [.. skills.Select(id => new[] { id, jobLevel })],
        };

        static float Middle(RollRange range) => (range.Least + range.Limit - 1) / 2f;
    }

    /// <summary>Gives a piece exactly as its table has it, and returns its uid.</summary>
    public static int GivePiece(Account account, EquipmentRow row)
    {
        var uid = account.Pieces.NextUid;
        account.Pieces.Put(new JsonWeaponData { uid = uid, id = row.Id, qu = (int)row.Quality, att = [.. row.Stats.ToArray()] });
        return uid;
    }

    private static void GiveBestPieces(Account account, RoleJob job, int level)
    {
        var wearable = GameData.Equipment
            .Where(row => row.Level <= level && row.Requires.Count == 0 && (row.Jobs.Count == 0 || row.Jobs.Contains(job)));
        foreach (var part in wearable.GroupBy(row => row.Part))
            GivePiece(account, part.MaxBy(row => row.Level)!);
    }
}
