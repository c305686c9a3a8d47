namespace Halvorn.Shared;

/// <summary>The eight attributes that pieces and enemies carry in tables and messages.</summary>
public sealed record StatBlock
{
    public float AttackMin { get; init; }
    public float AttackMax { get; init; }
    public float Armor { get; init; }
    public float Resist { get; init; }
    public float Str { get; init; }
    public float Int { get; init; }
    public float Agi { get; init; }
    public float Con { get; init; }

    /// <summary>The attributes in the order of the messages' "att" lists.</summary>
    public float[] ToArray() => [AttackMin, AttackMax, Armor, Resist, Str, Int, Agi, Con];

    /// <summary>Reads this block as shares of three budgets, and rounds the outcome up to whole points.</summary>
    public StatBlock Scaled(float offence, float defence, float health) => new()
    {
        AttackMin = MathF.Ceiling(AttackMin * offence),
        AttackMax = MathF.Ceiling(AttackMax * offence),
        Armor = MathF.Ceiling(Armor * defence),
        Resist = MathF.Ceiling(Resist * defence),
        Str = MathF.Ceiling(Str * offence),
        Int = MathF.Ceiling(Int * offence),
        Agi = MathF.Ceiling(Agi * offence),
        Con = MathF.Ceiling(Con * health),
    };
}
