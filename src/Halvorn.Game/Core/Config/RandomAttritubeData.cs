using static Halvorn.Shared.RoleJob;

namespace Halvorn;

/// <summary>The rolls of level-ups, of a new piece's quality and of what a decomposed piece yields.</summary>
public sealed class RandomAttritubeData
{
    /// <summary>The shift of a new piece's quality.</summary>
    public required WeightedList<int> dropQuality;

    public required WeightedList<MyConsumableItem> decNormalWeapon, decBestWeapon, decRareWeapon;
    public required WeightedList<MyConsumableItem> decEpicWeapon, decLegendWeapon, decGodWeapon;

    public int GetHeroLevelupRandomPoint(HeroQuality quality)
    {
        var points = HeroGrowth.LevelPoints(quality);
        return Chance.Game.Range(points.Least, points.Limit);
    }

    /// <summary>The stat that gets one point of a level-up: 1 str, 2 inte, 3 agi or 4 con.</summary>
    public int GetRatePointByJob(RoleJob job)
    {
        // Each point has always cost one spare draw, and seeded runs rely on that.
        Chance.Game.Range(1, 100);
        return job switch
        {
            ZS => GetFourAttrByRate(38, 6, 21, 35),
            KZS => GetFourAttrByRate(55, 5, 20, 20),
            SWZ => GetFourAttrByRate(25, 5, 25, 45),
            MJS => GetFourAttrByRate(30, 30, 20, 20),
            FS or MS => GetFourAttrByRate(5, 45, 25, 25),
            HYFS or BSFS or LDFS => GetFourAttrByRate(5, 55, 25, 15),
            GMMS or SSMS => GetFourAttrByRate(5, 50, 25, 20),
            SPZ => GetFourAttrByRate(10, 40, 20, 30),
            ZHS => GetFourAttrByRate(28, 15, 27, 30),
            EMSZ or EMLS => GetFourAttrByRate(45, 5, 15, 35),
            LR => GetFourAttrByRate(30, 5, 35, 30),
            YSLR or YX => GetFourAttrByRate(35, 5, 35, 25),
            DZ => GetFourAttrByRate(30, 10, 40, 20),
            CSZ or QXZ => GetFourAttrByRate(30, 5, 40, 25),
            QS => GetFourAttrByRate(30, 30, 10, 30),
            ZJ or SQS => GetFourAttrByRate(30, 30, 15, 25),
            SWQS => GetFourAttrByRate(30, 35, 10, 25),
            SS => GetFourAttrByRate(10, 40, 25, 25),
            XYSS => GetFourAttrByRate(10, 40, 15, 35),
            HWY => GetFourAttrByRate(10, 45, 20, 25),
            YR => GetFourAttrByRate(35, 20, 15, 30),
            LMR => GetFourAttrByRate(35, 25, 10, 30),
            YLR => GetFourAttrByRate(35, 10, 25, 30),
            SM => GetFourAttrByRate(25, 30, 15, 30),
            _ => Chance.Game.Range(1, 4),
        };
    }

    /// <summary>Picks a stat by weight; intelligence and agility each get one chance more than theirs.</summary>
    public int GetFourAttrByRate(int strRate, int intRate, int agiRate, int conRate)
    {
        var lastOfInt = strRate + intRate + 1;
        var lastOfAgi = lastOfInt + agiRate + 1;
        var roll = Chance.Game.Range(1, lastOfAgi + conRate + 1);
        return EqualTo(roll, 1, strRate) ? 1 : roll <= lastOfInt ? 2 : roll <= lastOfAgi ? 3 : 4;
    }

    public bool EqualTo(int count, int min, int max) => count == min || count <= max;

    public MyConsumableItem GetStuffItemByDecWeapon(ItemQuality weaponQuality) => (weaponQuality switch
    {
        ItemQuality.Best => decBestWeapon,
        ItemQuality.Rare => decRareWeapon,
        ItemQuality.Epic => decEpicWeapon,
        ItemQuality.Legend => decLegendWeapon,
        ItemQuality.God => decGodWeapon,
        _ => decNormalWeapon,
    }).Pick();
}
