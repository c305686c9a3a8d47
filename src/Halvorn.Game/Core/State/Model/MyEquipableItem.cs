namespace Halvorn;

/// <summary>One weapon or piece of armour.</summary>
public sealed class MyEquipableItem : MyItem
{
    private const int ScorePerAffixLevel = 30;

    // Values up to this are too small to be scaled by a roll.
    private const int LargestUnscaled = 10;

    // The weights of str, inte, agi and con for each kind of piece that a roll can favour, from kind 1 on.
    private static readonly (int Str, int Int, int Agi, int Con)[] PointKinds =
    [
        (38, 0, 21, 35), (0, 45, 25, 25), (0, 45, 25, 25), (28, 0, 27, 30), (30, 0, 35, 30), (30, 0, 40, 20), (30, 30, 0, 30),
    ];

    public int uid;
    public bool needTwoHand;
    public Template? weaponPrefab;
    public RoleWeaponType roleWeaponType;
    public MyBaseStats baseStats = new();
    public List<int> bulletArr = [];
    public DamageType damageType;

    /// <summary>The lower and upper bound of the random points of a new piece.</summary>
    public List<int> rp = [];

    /// <summary>The affixes, each a row of level, effect code and value.</summary>
    public List<float[]> effList = [];

    public List<EquipBuffAbility> buffList = [];
    public List<InventoryItem> requireType = [];

    /// <summary>The jobs that may wear it; empty means all.</summary>
    public List<RoleJob> requireJob = [];

    public EquipmentPart equipmentPart;

    public bool IsHeld => equipmentPart is EquipmentPart.MainHand or EquipmentPart.OffHand;

    public MyEquipableItem Clone()
    {
        var copy = (MyEquipableItem)MemberwiseClone();
        copy.baseStats = baseStats.Clone();
        copy.bulletArr = [.. bulletArr];
        copy.rp = [.. rp];
        copy.effList = effList.ConvertAll(affix => affix.ToArray());
        copy.buffList = [.. buffList];
        copy.requireType = [.. requireType];
        copy.requireJob = [.. requireJob];
        return copy;
    }

    /// <summary>The figure by which pieces are compared.</summary>
    public int GetFightingScore()
    {
        var stats = baseStats;
        var score = stats is { attackMin: > 0, attackMax: > 0 } ? (stats.attackMin + stats.attackMax) / 2 : 0;
        foreach (var value in (ReadOnlySpan<float>)[stats.armor, stats.resist, stats.str, stats.inte, stats.agi, stats.con])
            score += MathF.Max(value, 0);
        foreach (var affix in effList)
            score += ScorePerAffixLevel * affix[0];
        return (int)score;
    }

    /// <summary>Shifts the quality one step by the sign of the rate. The last step up needs a second stroke of luck.</summary>
    public void ResetWeaponQuality(int qualityRate)
    {
        if (quality is ItemQuality.Trash or ItemQuality.God)
            return;

        var isLastStep = quality == ItemQuality.Legend && qualityRate > 0;
        if (!isLastStep || DataBaseManager.Instance.randomAttritubeData.dropQuality.Pick() > 0)
            quality += Math.Sign(qualityRate);
    }

    public float GetQualityRate(float rate) => rate switch
    {
        < 0 => Chance.Game.Range(0.8f, 0.95f),
        > 0 => Chance.Game.Range(1.05f, 1.2f),
        _ => Chance.Game.Range(0.95f, 1.09f),
    };

    /// <summary>Rolls the random points of a new piece and scales its attack, armour and resistance.</summary>
    public void ResetWeaponAttritubeByRP(int qualityRate)
    {
        var points = Chance.Game.Range(rp[0], (rp[0] + rp[1]) / 2);
        if (points >= LargestUnscaled)
            points = (int)(points * GetQualityRate(qualityRate));

        var kind = Chance.Game.Range(1, PointKinds.Length + 1);
        for (var i = 0; i < points; i++)
            baseStats.Apply((StatEffect)GetWeaponRandomPointType(kind), 1);

        if (IsHeld && baseStats is { attackMin: > LargestUnscaled, attackMax: > LargestUnscaled })
            Scale(ref baseStats.attackMin, ref baseStats.attackMax, GetQualityRate(qualityRate));
        Scale(ref baseStats.armor, ref baseStats.resist, GetQualityRate(qualityRate));
    }

    /// <returns>1 for str, 2 for inte, 3 for agi or 4 for con.</returns>
    public int GetWeaponRandomPointType(int randJobAttr)
    {
        var isKnown = randJobAttr >= 1 && randJobAttr <= PointKinds.Length;
        var (str, inte, agi, con) = isKnown ? PointKinds[randJobAttr - 1] : (25, 25, 25, 25);
        return GetFourAttrByRate(str, inte, agi, con);
    }

    public int GetFourAttrByRate(int _strRate, int _intRate, int _agiRate, int _conRate)
    {
        var stats = new WeightedList<int> { { 1, _strRate }, { 2, _intRate }, { 3, _agiRate }, { 4, _conRate } };
        return stats.CanPick ? stats.Pick() : 4;
    }

    private static void Scale(ref float first, ref float second, float factor)
    {
        first = first > LargestUnscaled ? (int)(first * factor) : first;
        second = second > LargestUnscaled ? (int)(second * factor) : second;
    }
}
