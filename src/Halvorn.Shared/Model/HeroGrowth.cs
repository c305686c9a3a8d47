using static Halvorn.Shared.RoleJob;

namespace Halvorn.Shared;

/// <summary>The ranges in which the game rolls a hero's attributes, and within which the server accepts them.</summary>
public static class HeroGrowth
{
    public const int JobChangeLevel = 20;
    public const int MaxJobLevel = 5;

    /// <summary>The factor on the points of a level that is left by a job change or a promotion.</summary>
    public const int JobStepFactor = 3;

    // Both by quality, from F to SSR.
    private static readonly int[] StartBonuses = [0, 2, 4, 6, 10, 15, 20, 25, 35];
    private static readonly RollRange[] LevelPointRanges =
        [new(3, 7), new(3, 7), new(4, 8), new(6, 12), new(8, 15), new(12, 23), new(20, 35), new(36, 50), new(40, 66)];

    // In the order str, inte, agi, con.
    private static readonly Dictionary<RoleJob, int[]> StartWeights = new()
    {
        [ZS] = [7, 1, 3, 5],
        [FS] = [2, 7, 4, 3],
        [MS] = [2, 7, 5, 2],
        [ZHS] = [4, 4, 4, 4],
        [LR] = [5, 1, 5, 5],
        [DZ] = [4, 1, 7, 4],
        [QS] = [5, 4, 2, 5],
        [SS] = [2, 8, 3, 3],
        [YR] = [5, 4, 2, 5],
        [SM] = [3, 5, 3, 5],
    };

    /// <summary>Whether a level is left only by a job change or a promotion.</summary>
    public static bool IsJobStep(int level) => level is 20 or 40 or 60 or 80;

    /// <summary>The attribute points of one ordinary level.</summary>
    public static RollRange LevelPoints(HeroQuality quality) =>
        LevelPointRanges[(int)(Enum.IsDefined(quality) ? quality : HeroQuality.D)];

    public static int StartBonus(HeroQuality quality) => StartBonuses.ElementAtOrDefault((int)quality);

    /// <summary>The ranges of a new hero's str, inte, agi and con; none unless the job is a base job.</summary>
    public static IReadOnlyList<RollRange> StartAttributes(RoleJob job, HeroQuality quality)
    {
        var bonus = StartBonus(quality);
        var weights = StartWeights.GetValueOrDefault(job, []);
        return [.. weights.Select(weight => new RollRange(bonus / 3 + weight, bonus + 2 * weight))];
    }
}

/// <summary>The integers from <paramref name="Least"/> up to, but not including, <paramref name="Limit"/>.</summary>
public readonly record struct RollRange(int Least, int Limit)
{
    public bool Contains(int value) => value >= Least && value < Limit;
}
