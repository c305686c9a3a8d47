namespace Halvorn.Shared;

/// <summary>What one effect of a buff (B) or debuff (D) does.</summary>
public enum BuffType
{
    B_HealOverTime,
    B_BoostArmor,
    B_BoostResist,
    B_BoostAllAttr,
    B_BoostStr,
    B_BoostInt,
    B_BoostAgi,
    B_BoostCon,
    B_DamageReduction,
    B_Speed,
    B_Thorns,
    B_CriLevel,
    B_CriDamage,
    B_BoostDamage,
    D_Damage,
    D_Armor,
    D_Resist,
    D_AllAttr,
    D_Str,
    D_Int,
    D_Agi,
    D_Con,
    D_Speed,
}

/// <summary>How a buff effect's value becomes an amount.</summary>
public enum BuffValueType
{
    Amount,
    Percent,
    CalculateByStr,
    CalculateByInt,
    CalculateByAgi,
    CalculateByCon,
}
