namespace Halvorn.Shared;

/// <summary>How an effect is worded on pieces and suits, and how it appears among the affixes of drops.</summary>
public sealed record AffixRow
{
    public required StatEffect Effect { get; init; }
    public required string Name { get; init; }

    /// <summary>The format of a suit's line ("ex"), filled with the value.</summary>
    public required string Text { get; init; }

    /// <summary>The pieces that may roll it; rings roll every affix.</summary>
    public WeaponEffectPartType Part { get; init; }

    /// <summary>The value per affix level: a percentage, or for plain attributes a share of the level's gear power.</summary>
    public float Value { get; init; }

    public int Weight { get; init; }

    /// <summary>The format of an affix's line ("des"), filled with the value.</summary>
    public string AffixText => $"{Name}：{Text}";

    public float ValueAt(int affixLevel, int gearLevel) => Effect <= StatEffect.Resist
        ? 2 + MathF.Ceiling(Value * affixLevel * GameData.Balance.GearPower.At(gearLevel))
        : Value * affixLevel;
}
