/*
 * Prices a hero's next level, judges the player's report of it and applies that report. The caller
 * asks Allows first, then pays Exp, Gold and Items, and calls Take last. Take changes the hero it
 * was given, and Items depends on that hero's jl, so a price read afterwards would be another one.
 */
namespace Halvorn.Server;

/// <summary>
/// A hero's next level: what it costs, and what it may bring. Some levels are left by a job change or a promotion.
/// </summary>
internal sealed class HeroStep(JsonRoleData hero)
{
    private readonly RoleJob job = (RoleJob)hero.j;
    private readonly LevelRow row = GameData.Levels[hero.lv];
    private readonly bool isJobStep = HeroGrowth.IsJobStep(hero.lv);

    public int Exp => row.Exp;
    public int Gold => isJobStep ? row.Gold : 0;

    public IEnumerable<KeyValuePair<int, int>> Items =>
        isJobStep ? row.Items.Prepend(new(JobLines.TokenOf(job), JobLines.TokenCount(job, hero.jl))) : [];

    private bool ChangesJob => hero.lv == HeroGrowth.JobChangeLevel;
    private bool Promotes => isJobStep && !ChangesJob;

    /// <summary>Whether a report is one that the game could have made for this step.</summary>
    public bool Allows(LevelUpHeroInServerData report) =>
        hero.lv < LevelRow.MaxLevel
        && report.nExp == Exp
        && report.nGold == Gold
        && (ChangesJob ? JobLines.AdvancedOf(job).Contains((RoleJob)report.nJob) : report.nJob == 0)
        && report.nJobLv == (Promotes ? hero.jl + 1 : 0)
        && CouldBeRolled(report.nLvAttr);

    /// <summary>
    /// Relies on Allows for matching list lengths, as Zip would silently drop surplus values. The
    /// level rises last because ChangesJob and Promotes read hero.lv afresh each time.
    /// </summary>
    public JsonRoleData Take(LevelUpHeroInServerData report)
    {
        if (ChangesJob)
        {
            hero.j = report.nJob;
            hero.sk = [.. JobLines.SkillsOf((RoleJob)hero.j).Select(skillId => new[] { skillId, 0 })];
        }
        else if (Promotes)
        {
            hero.jl++;
            hero.sk = hero.sk.ConvertAll(skill => new[] { skill[0], hero.jl });
        }

        hero.att = [.. hero.att.Zip(report.nLvAttr, (value, gain) => value + gain)];
        hero.lv++;
        return hero;
    }

    private bool CouldBeRolled(List<float> gains)
    {
        if (gains.Count != hero.att.Count || !gains.TrueForAll(gain => gain >= 0 && float.IsInteger(gain)))
            return false;

        // With a factor of 2, gains of 10 make 5 points, while 11 leaves a rest and is refused. A
        // sum beyond int is clamped instead of wrapping round.
        var (points, rest) = Math.DivRem(int.CreateSaturating(gains.Sum()), isJobStep ? HeroGrowth.JobStepFactor : 1);
        return rest == 0 && HeroGrowth.LevelPoints((HeroQuality)hero.q).Contains(points);
    }
}
