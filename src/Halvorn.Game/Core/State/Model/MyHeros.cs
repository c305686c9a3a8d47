/*
 * Derives a hero's fighting stats from its base stats, worn pieces, bonuses and suits.
 * CalculateAllEquipedStats is the way in: it resets equipedStats, adds each worn piece while
 * noting its suit in suitIdsList, then adds boostStats and lastly the suit tiers reached. The
 * single steps add to what is there, so running one again without the reset counts its gains
 * twice. getHpMax reads the finished result.
 */
using static Halvorn.Shared.RoleJob;

namespace Halvorn;

/// <summary>A hero. This file derives its stats from what it wears.</summary>
public sealed partial class MyHeros : MyCharacter
{
    /// <summary>
    /// Indexed by tier for the log, so it needs an entry for each threshold in CalculateSuit.
    /// </summary>
    private static readonly string[] SuitTierNames = ["2件", "4件", "最终件"];

    public CharacterEquipment Equipment = new();
    public int TroopFrom;

    /// <summary>The base stats plus equipment, affixes, bonuses and suits.</summary>
    public MyBaseStats equipedStats = new();

    /// <summary>The race bonus, and in a fight the buffs.</summary>
    public MyBaseStats boostStats = new();

    /// <summary>Suit id and item id of each distinct suit piece worn.</summary>
    public List<int[]> suitIdsList = [];

    /// <summary>0 for a modular look, 1 for a special model.</summary>
    public int modelType;

    /// <summary>The look's preset, or the special model's id.</summary>
    public int modularData;

    /// <summary>
    /// Sums the derived stats, so equipment and bonuses count too.
    /// </summary>
    public float AllBaseStatCount => equipedStats.str + equipedStats.inte + equipedStats.con + equipedStats.agi;

    private static ServerInfoData ServerInfo => DataBaseManager.Instance.serverInfoData;

    /// <summary>
    /// Equipment, both stat sets and the suit rows are copied in depth, so recalculating the copy
    /// leaves this hero as it was.
    /// </summary>
    public MyHeros Clone()
    {
        var copy = CloneCharacter<MyHeros>();
        copy.Equipment = Equipment.Clone();
        copy.equipedStats = equipedStats.Clone();
        copy.boostStats = boostStats.Clone();
        copy.suitIdsList = suitIdsList.ConvertAll(entry => entry.ToArray());
        return copy;
    }

    public MyEquipableItem? GetEquipedByPart(HeroEquipSlot slot) => Equipment[slot];

    public int getHpMax()
    {
        // The bonus is in the derived stats already, so it counts twice.
        var constitution = equipedStats.con + boostStats.con;
        // With 30 constitution from base and equipment and a bonus of 10, the derived value is 40
        // and the sum 50, so SWZ gets 650. The products are cut to whole numbers at the end, but
        // the default case cuts the constitution before multiplying.
        return (int)(job switch
        {
            SWZ => constitution * 13,
            XYSS => constitution * 11,
            YLR => constitution * 10.5f,
            KZS or SQS or YR or LMR => constitution * 9.5f,
            ZS or MJS or EMSZ or EMLS or YSLR or YX or ZJ or SWQS => constitution * 9,
            HYFS or BSFS or LDFS or GMMS or SSMS or SPZ or ZHS or CSZ or QXZ or QS or HWY => constitution * 8.5f,
            FS or MS or LR or SM => constitution * 8,
            DZ or SS => constitution * 7.5f,
            _ => (int)constitution * 10,
        });
    }

    public void CalculateAllEquipedStats()
    {
        // The reset also empties suitIdsList, which the pieces then refill. CalculateSuit must
        // wait until all of them are counted.
        initEquipedStats();
        foreach (var piece in Equipment.Worn)
            CalculateEquipPart(piece);
        CalculateBoostStats();
        CalculateSuit();
    }

    /// <summary>Resets the derived stats to the base stats.</summary>
    public void initEquipedStats()
    {
        var previous = equipedStats;
        equipedStats = baseStats.Clone();
        // These three carry over from the previous derived stats, not from the base stats.
        equipedStats.moveSpeed = previous.moveSpeed;
        equipedStats.hitRate = previous.hitRate;
        equipedStats.evade = previous.evade;
        suitIdsList.Clear();
    }

    public void CalculateEquipPart(MyEquipableItem? weaponData)
    {
        if (weaponData == null)
            return;

        var gains = weaponData.baseStats;
        equipedStats.attackMin += MathF.Max(gains.attackMin, 0);
        equipedStats.attackMax += MathF.Max(gains.attackMax, 0);
        equipedStats.AddGains(gains);
        // A held piece replaces the attack speed and range instead of adding to them. Zero or less
        // leaves the value so far, and of two held pieces the later in Worn decides.
        if (weaponData.IsHeld && gains.attackSpeed > 0)
            equipedStats.attackSpeed = gains.attackSpeed;
        if (weaponData.IsHeld && gains.range > 0)
            equipedStats.range = gains.range;

        if (Log.Verbose && weaponData.effList.Count > 0)
            Log.Info($"检测到英雄身上的{weaponData.equipmentPart} 有词条！");

        // The percentage effects belong to suits alone.
        foreach (var affix in weaponData.effList.Where(affix => (StatEffect)affix[1] <= StatEffect.DamageBoost))
            equipedStats.Apply((StatEffect)affix[1], affix[2]);

        AddSuit(ServerInfo.CheckIsSuit(weaponData.itemId), weaponData.itemId);
    }

    public void CalculateBoostStats() => equipedStats.AddGains(boostStats);

    /// <summary>
    /// An id of 0 or less means no suit. Two pieces with the same item id count once, so a pair of
    /// equal pieces does not reach the two-piece tier.
    /// </summary>
    public void AddSuit(int sid, int equipId)
    {
        if (sid > 0 && !suitIdsList.Exists(entry => entry[1] == equipId))
            suitIdsList.Add([sid, equipId]);
    }

    public void CalculateSuit()
    {
        foreach (var (suitId, worn) in suitIdsList.CountBy(entry => entry[0]))
        {
            if (Log.Verbose)
                Log.Info($"<color=red>heroName={roleName} suitId={suitId} count={worn}</color>");
            if (ServerInfo.GetSuitDetail(suitId) is not { } suit)
                continue;

            // Tiers add up: if the last one needs 6 pieces, 4 worn give the first two tiers and 6
            // give all three. Without a positive scm, the length of se is the last threshold. A
            // suit with fewer effect lists has fewer tiers.
            int[] piecesNeeded = [2, 4, suit.scm > 0 ? suit.scm : suit.se.Count];
            for (var tier = 0; tier < Math.Min(piecesNeeded.Length, suit.ef.Count); tier++)
            {
                if (worn >= piecesNeeded[tier])
                    ApplySuitTier(suit, tier);
            }
        }
    }

    public void ApplySuitEffect(int effType, float effVal) => equipedStats.Apply((StatEffect)effType, effVal);

    private void ApplySuitTier(ServerSuitDetail suit, int tier)
    {
        // Each effect is a row of code and value; a tier without a list gives nothing.
        foreach (var effect in suit.ef[tier] ?? [])
        {
            ApplySuitEffect((int)effect[0], effect[1]);
            if (Log.Verbose)
            {
                Log.Info($"<color=yellow>heroName={roleName} 激活{SuitTierNames[tier]}套装效果 "
                    + $"suitId={suit.si} effid={effect[0]} val={effect[1]}</color>");
            }
        }
    }
}
