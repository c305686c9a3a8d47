namespace Halvorn.Shared;

/// <summary>What an affix or a suit tier changes; the number is the effect code. The percentages are for suits only.</summary>
public enum StatEffect
{
    None,
    Str,
    Int,
    Agi,
    Con,
    Armor,
    Resist,
    CriLevel,
    CriDamage,
    Thorns,
    DamageReduce,
    SuckBlood,
    HealBoost,
    BeHealBoost,
    NormalDamageBoost,
    SkillDamageBoost,
    DamageBoost,
    StrPercent,
    IntPercent,
    AgiPercent,
    ConPercent,
}
