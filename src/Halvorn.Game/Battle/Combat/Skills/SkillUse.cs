namespace Halvorn;

/// <summary>One use of a skill: who casts it, and with which tuning. The skill tables are written in its terms.</summary>
internal readonly record struct SkillUse(RoleStats Caster, SkillLevelData Row)
{
    public float Str => Caster.GetStr();

    public float Int => Caster.GetInt();

    public float Agi => Caster.GetAgi();

    /// <summary>Whether the chance that the tuning gives in percent comes up.</summary>
    public bool RollEffect() => Roll(Row.effectRate / 100);

    public static bool Roll(float chance) => Chance.Game.Value() <= chance;

    /// <summary>The usual size of a skill: a share of a fresh plain hit and a share of the governing attributes.</summary>
    public float Power(float attributes) => Caster.GetDmgByApAndWeapon() * Row.apRate + attributes * Row.attackRate;

    /// <summary>The usual damage over time: a share of an attribute each second.</summary>
    public BuffEffectData Ticking(float attribute) => BuffEffects.Amount(BuffType.D_Damage, Row.ct * attribute + 1);

    /// <summary>Gives a buff for the skill's duration.</summary>
    public void Give(SceneObject holder, int buffId, params List<BuffEffectData> effects) =>
        Caster.roleBuffs?.CreateBuffAndAdd(holder, buffId, (int)Row.durationTime, effects);
}

/// <summary>A skill's hit on a target, as its extra effect sees it.</summary>
/// <param name="Unmitigated">The damage before the target's defences and the caster's boosts.</param>
internal readonly record struct SkillHit(MySkill Skill, SkillUse Use, RoleStats Victim, float Damage, float Unmitigated)
{
    public RoleStats Caster => Use.Caster;

    public SkillLevelData Row => Use.Row;

    public Unit Target => Victim.Unit!;

    /// <summary>The other units of the target's side within a distance of it.</summary>
    public List<Unit> Bystanders(float radius)
    {
        var units = Caster.GetTargetNearbyAlliesByRadius(Victim.Object, radius);
        units.Remove(Target);
        return units;
    }
}
