/*
 * Creates a hero and makes it grow. InitWithServerPoolHeroAttritube fills one from the server's
 * numbers, while AddRandomAttritubeToHero rolls the primaries from ranges. Growth goes into
 * baseStats and the race bonus into boostStats, and CalculateAllEquipedStats merges both into
 * equipedStats. LevelUp keeps equipedStats in step by itself, whereas ChangeJobTo and LevelupJob
 * change the job, its level and the skills but no stats.
 */
namespace Halvorn;

public sealed partial class MyHeros
{
    /// <summary>
    /// Undead has no row, because InitRaceAndJobAttritube gives it immunity to bleeding instead of
    /// a number.
    /// </summary>
    private static readonly Dictionary<RoleRace, RaceBonus> RaceBonuses = new()
    {
        [RoleRace.Human] = new(StatEffect.Int, 20, 30, 50, 50),
        [RoleRace.Elf] = new(StatEffect.Resist, 5, 20, 50, 60),
        [RoleRace.Orc] = new(StatEffect.Armor, 5, 50, 100, 100),
        [RoleRace.Vampire] = new(StatEffect.SuckBlood, 3.5f, 8, 15, 15),
        [RoleRace.Dwarf] = new(StatEffect.Con, 10, 20, 50, 65),
        [RoleRace.Element] = new(StatEffect.Int, 10, 20, 50, 80),
        [RoleRace.Angel] = new(StatEffect.HealBoost, 2, 5, 8, 10),
        [RoleRace.Demon] = new(StatEffect.Thorns, 2, 4, 7, 10),
        [RoleRace.FallenAngel] = new(StatEffect.DamageBoost, 2, 3.5f, 7, 10),
    };

    public RandomAttritubeData randomData => DataBaseManager.Instance.randomAttritubeData;

    /// <summary>Adds the race bonus. It adds up, so whoever builds a hero calls it once.</summary>
    public void InitRaceAndJobAttritube()
    {
        if (race == RoleRace.Undead)
            baseStats.immuneBleeding = true;
        else if (RaceBonuses.TryGetValue(race, out var bonus))
            boostStats.Apply(bonus.Effect, bonus.For(quality));
    }

    public int GetAttrBoostByQuality() => HeroGrowth.StartBonus(quality);

    /// <summary>
    /// Replaces the primaries rather than adding to them, and leaves equipedStats to a later
    /// recalculation. Without ranges for the job and quality nothing changes.
    /// </summary>
    public void AddRandomAttritubeToHero()
    {
        if (HeroGrowth.StartAttributes(job, quality) is { Count: > 0 } ranges)
            baseStats.Primaries = [.. ranges.Select(range => Chance.Game.Range(range.Least, range.Limit))];
    }

    public void AddFirstSkillToHero() => AddSkill(JobLines.FirstSkillOf(job));

    /// <summary>Learns a copy of a skill with the server's tuning; an unknown id teaches nothing.</summary>
    public void AddSkill(int skId, int skillLevel = 0)
    {
        if (DataBaseManager.Instance.roleSkillStaticDataObject.GetSkillById(skId)?.Clone() is not { } skill)
            return;

        // The tuning and the level go into the clone, so the shared template keeps its own values.
        ServerInfo.SyncServerSkillToLocal(skill);
        skill.curLevel = skillLevel;
        roleSkill.Add(skill);
    }

    public void ChangeJobTo(RoleJob _job)
    {
        // The list is emptied in place, so the state kept for UndoStep must hold a list of its
        // own.
        roleSkill.Clear();
        job = _job;
        foreach (var skillId in JobLines.SkillsOf(job))
            AddSkill(skillId);
    }

    public void LevelupJob()
    {
        if (jobLevel >= HeroGrowth.MaxJobLevel)
            return;

        jobLevel++;
        foreach (var skill in roleSkill)
            skill.curLevel = jobLevel;
    }

    public void LevelUp()
    {
        if (level >= LevelRow.MaxLevel)
            return;

        var points = randomData.GetHeroLevelupRandomPoint(quality);
        // The level being left decides this, so the test has to come before the increment.
        if (HeroGrowth.IsJobStep(level))
            points *= HeroGrowth.JobStepFactor;

        level++;
        for (var i = 0; i < points; i++)
        {
            var stat = (StatEffect)randomData.GetRatePointByJob(job);
            baseStats.Apply(stat, 1);
            // The same point goes into both sets, which spares a full recalculation.
            equipedStats.Apply(stat, 1);
        }
    }

    public void InitWithServerPoolHeroAttritube(ServerHeroPoolAttritube attr)
    {
        var values = attr.attr;
        roleName = attr.name;
        level = 1;
        (nature, job, race) = ((RoleNature)values[0], (RoleJob)values[1], (RoleRace)values[2]);
        (sex, quality) = ((RoleSex)values[3], (HeroQuality)values[4]);
        (modelType, modularData) = (values[5], values[6]);
        baseStats.Attributes = [1, 1, 1, 1, values[7], values[8], values[9], values[10]];
        // The skill needs the job, the bonus needs race and quality, and the recalculation needs
        // all stats in place, so it comes last.
        AddFirstSkillToHero();
        InitRaceAndJobAttritube();
        CalculateAllEquipedStats();
    }

    private sealed record RaceBonus(StatEffect Effect, float Lower, float S, float SS, float SSR)
    {
        /// <summary>
        /// An Elf of quality SS gets 50 resistance, one of a defined quality without its own column
        /// gets 5, and an undefined quality gets 0.
        /// </summary>
        public float For(HeroQuality quality) => quality switch
        {
            HeroQuality.S => S,
            HeroQuality.SS => SS,
            HeroQuality.SSR => SSR,
            _ => Enum.IsDefined(quality) ? Lower : 0,
        };
    }
}
