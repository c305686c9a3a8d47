using static Halvorn.Shared.RoleJob;

namespace Halvorn.Shared;

/// <summary>Which base job leads to which advanced jobs, and the skills and token that go with each job.</summary>
public static class JobLines
{
    private const int SkillsPerJob = 3;
    private const int TokensPerJobLevel = 5;

    /// <summary>A line's number is part of its skill ids. Its advanced jobs have consecutive token ids.</summary>
    private sealed record Line(int Number, int FirstSkill, int BaseToken, int FirstAdvancedToken, params RoleJob[] Jobs);

    private static readonly Line[] Lines =
    [
        new(1, 10101, 45, 52, ZS, KZS, SWZ, MJS),
        new(2, 20101, 46, 55, FS, HYFS, BSFS, LDFS),
        new(3, 30101, 47, 58, MS, GMMS, SSMS, SPZ),
        new(4, 50101, 48, 61, ZHS, EMSZ, EMLS),
        new(5, 50201, 49, 63, LR, YSLR, YX),
        new(6, 60201, 50, 65, DZ, CSZ, QXZ),
        new(7, 70201, 51, 67, QS, ZJ, SQS, SWQS),
        new(9, 90101, 42, 43, SS, XYSS, HWY),
        new(10, 100101, 39, 40, YR, LMR, YLR),
        new(11, 110101, 156, 0, SM),
    ];

    private static readonly Dictionary<RoleJob, Line> LineByJob =
        Lines.SelectMany(line => line.Jobs, (line, job) => (job, line)).ToDictionary();

    public static IReadOnlyList<RoleJob> BaseJobs { get; } = [.. Lines.Select(line => line.Jobs[0])];

    /// <summary>The jobs of a job's line, the base job first; none for <see cref="NULLJOB"/>.</summary>
    public static IReadOnlyList<RoleJob> LineOf(RoleJob job) => LineByJob.GetValueOrDefault(job)?.Jobs ?? [];

    public static RoleJob BaseOf(RoleJob job) => LineByJob.GetValueOrDefault(job)?.Jobs[0] ?? NULLJOB;

    public static bool IsBase(RoleJob job) => Branch(job) == 0;

    public static bool IsAdvanced(RoleJob job) => Branch(job) > 0;

    /// <summary>The jobs that a base job can change to; none for any other job.</summary>
    public static IReadOnlyList<RoleJob> AdvancedOf(RoleJob job) => IsBase(job) ? LineByJob[job].Jobs[1..] : [];

    /// <summary>The skill that a new hero of a base job starts with; 0 for any other job.</summary>
    public static int FirstSkillOf(RoleJob job) => IsBase(job) ? LineByJob[job].FirstSkill : 0;

    /// <summary>The three skills that a change to an advanced job grants; none for any other job.</summary>
    public static IReadOnlyList<int> SkillsOf(RoleJob job) =>
        IsAdvanced(job) ? [.. Enumerable.Range(LineByJob[job].Number * 10000 + Branch(job) * 100 + 1, SkillsPerJob)] : [];

    /// <summary>The item that a hero of this job pays for a job change or a promotion; 0 for no job.</summary>
    public static int TokenOf(RoleJob job) => Branch(job) switch
    {
        < 0 => 0,
        0 => LineByJob[job].BaseToken,
        var branch => LineByJob[job].FirstAdvancedToken + branch - 1,
    };

    public static int TokenCount(RoleJob job, int jobLevel) => IsAdvanced(job) ? TokensPerJobLevel * (jobLevel + 1) : 1;

    private static int Branch(RoleJob job) => LineByJob.TryGetValue(job, out var line) ? Array.IndexOf(line.Jobs, job) : -1;
}
