namespace Halvorn;

public sealed partial class RoleBuffs
{
    /// <summary>Rolls for the buff or debuff of a hero's skill that has hit or healed a target.</summary>
    public void CheckSkillHadBuff(RoleStats roleStats, MySkill skData, SceneObject target) =>
        SkillBuffs.Apply(skData.skId, new SkillUse(roleStats, roleStats.RowOf(skData)), target);

    /// <summary>Only logs the roll: the debuffs of enemies' skills are among their extra effects.</summary>
    public void CheckSkillHadBuffByEnemy(RoleStats roleStats, MySkill skData, SceneObject target)
    {
        var use = new SkillUse(roleStats, roleStats.RowOf(skData));
        if (use.Row.effectRate > 0 && use.RollEffect() && Log.Verbose)
            Log.Info($"The chance of skill {skData.skId} of {Object.Name} came up against {target.Name}");
    }

    public int CheckSkillStacks(int skillId) => StacksOf(skillId)?.ct ?? 0;

    public void AddSkillStacks(int skillId, int maxStacks)
    {
        if (StacksOf(skillId) is { } stacks)
            stacks.ct = Math.Min(stacks.ct + 1, maxStacks);
        else
            jobSkillStacks.Add(new JsonItemData { id = skillId, ct = 1 });
    }

    public void RemoveSkillStacks(int skillId) => StacksOf(skillId)?.ct = 0;

    private JsonItemData? StacksOf(int skillId) => jobSkillStacks.Find(stacks => stacks.id == skillId);
}
