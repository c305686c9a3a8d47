namespace Halvorn.Shared;

/// <summary>Names the hero of a level-up.</summary>
public sealed class HeroLevelupUserDataStruct
{
    public int userid;
    public string ukey = "";
    public int huid;
}

/// <summary>What a level-up, job change or promotion cost and gave.</summary>
public sealed class LevelUpHeroInServerData
{
    public int nGold;
    public int nExp;
    public List<int[]> nItems = []; // [item id, count]
    public int nJob; // the new job of a job change, else 0
    public int nJobLv; // the new job level of a promotion, else 0
    public List<float> nLvAttr = []; // gains of str, inte, agi, con
    public List<int[]> nSkills = []; // [skill id, level]
}

/// <summary>A confirmed level-up.</summary>
public sealed class LevelUpHeroRespExtraData
{
    public int huid;
    public int ce; // the experience pool afterwards
    public int cg; // the gold afterwards
}

/// <summary>What a dismissed hero left behind.</summary>
public sealed class FireHeroRespExtraData
{
    public int huid;
    public int getexp;
    public int itd; // item id, or 0
}
