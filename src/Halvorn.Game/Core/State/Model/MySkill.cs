namespace Halvorn;

/// <summary>A skill's template, or a character's own copy of it.</summary>
public sealed class MySkill
{
    public Picture? Icon;
    public int skId;
    public string skName = "";

    /// <summary>The format of its description.</summary>
    public string skDes = "";

    /// <summary>The row of <see cref="skillLevelData"/> in force.</summary>
    public int curLevel;

    public int animationIdx;
    public Template? hitEffectPrefab;
    public Template? debuffEffectPrefab;
    public Ability? skillAbilityTemplate;
    public float skillAttackDistance = 3;
    public List<SkillLevelData> skillLevelData = [];

    public MySkill Clone()
    {
        var copy = (MySkill)MemberwiseClone();
        copy.skillLevelData = skillLevelData.ConvertAll(row => row with { });
        return copy;
    }
}

/// <summary>The tuning of one level of a skill.</summary>
public sealed record SkillLevelData
{
    public int level;

    /// <summary>A count that the skill's effect uses, such as hits or stacks.</summary>
    public float ct;

    public float durationTime;

    /// <summary>The factor on the attack value.</summary>
    public float apRate;

    /// <summary>The factor on the governing attribute.</summary>
    public float attackRate;

    /// <summary>The chance of the extra effect, in percent.</summary>
    public float effectRate;

    public float cooldown;
    public Ability? skObject;

    /// <summary>From the server's form: the level, then the six numbers in the order of the fields.</summary>
    public static SkillLevelData FromRow(float[] row) => new()
    {
        level = (int)row[0],
        ct = row[1],
        durationTime = row[2],
        apRate = row[3],
        attackRate = row[4],
        effectRate = row[5],
        cooldown = row[6],
    };
}
