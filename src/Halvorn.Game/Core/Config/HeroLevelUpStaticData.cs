namespace Halvorn;

/// <summary>What levels and job steps cost.</summary>
public sealed class HeroLevelUpStaticData
{
    public required HeroLevelUpSO levelUpDatas;

    public LevelUpData? GetHeroLevelupData(int level) => levelUpDatas.GetLevelUp(level);

    /// <summary>The token that a hero of this job and job level pays for its next step, as item id and count.</summary>
    public List<InventoryItem> GetHeroChangeJobNeedItems(RoleJob job, int jobLv) =>
        JobLines.TokenOf(job) is > 0 and var token ? [new InventoryItem(token, JobLines.TokenCount(job, jobLv))] : [];
}

public sealed class HeroLevelUpSO
{
    public List<LevelUpData> levelUpSOList = [];

    public LevelUpData? GetLevelUp(int level) => levelUpSOList.Find(row => row.level == level);
}

/// <summary>The price of leaving one level.</summary>
public sealed class LevelUpData
{
    public int level;
    public int needGold;
    public int needDiamond;
    public int needExp;
    public List<JsonItemData> needItems = [];
}
