namespace Halvorn;

/// <summary>What heroes and enemies have in common.</summary>
public abstract class MyCharacter
{
    public Picture? Icon;
    public string roleName = "";

    /// <summary>A hero's id among the player's heroes; a dungeon enemy's spawn point.</summary>
    public int uid;

    /// <summary>The id of an enemy's template.</summary>
    public int roleId;

    public int level;
    public int exp;
    public int health;
    public HeroQuality quality;
    public RoleNature nature;
    public RoleRace race;
    public RoleSex sex;
    public RoleJob job;
    public int jobLevel;
    public MyBaseStats baseStats = new();
    public List<MySkill> roleSkill = [];
    public List<MySkill> bgSkill = [];

    public MySkill? GetSkillData(int skillId)
    {
        // A plain loop, since every hit of a fight asks.
        foreach (var skill in roleSkill)
        {
            if (skill.skId == skillId)
                return skill;
        }

        return null;
    }

    /// <summary>A copy that shares none of the blocks and lists declared here.</summary>
    protected T CloneCharacter<T>()
        where T : MyCharacter
    {
        var copy = (T)MemberwiseClone();
        copy.baseStats = baseStats.Clone();
        copy.roleSkill = roleSkill.ConvertAll(skill => skill.Clone());
        copy.bgSkill = bgSkill.ConvertAll(skill => skill.Clone());
        return copy;
    }
}
