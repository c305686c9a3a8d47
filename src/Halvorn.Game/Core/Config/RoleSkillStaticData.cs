namespace Halvorn;

/// <summary>The templates of skills, buffs and debuffs.</summary>
public sealed class RoleSkillStaticData(IEnumerable<MySkill> skills, IEnumerable<MyBuff> allBuffs, IEnumerable<MyBuff> allDebuffs)
{
    private const int FirstDebuffId = 2000;

    public readonly Dictionary<int, MySkill> skillsDatas = skills.ToDictionary(skill => skill.skId);
    public readonly Dictionary<int, MyBuff> buffs = allBuffs.ToDictionary(buff => buff.buffId);
    public readonly Dictionary<int, MyBuff> debuffs = allDebuffs.ToDictionary(buff => buff.buffId);

    public MySkill? GetSkillById(int skId) => skillsDatas.GetValueOrDefault(skId);

    public MyBuff? GetBuffById(int buffId) => (buffId < FirstDebuffId ? buffs : debuffs).GetValueOrDefault(buffId);

    /// <summary>The three skills that an advanced job grants; none for any other job.</summary>
    public List<MySkill?> GetNewJobCanGetSkills(RoleJob job) => [.. JobLines.SkillsOf(job).Select(GetSkillById)];
}
