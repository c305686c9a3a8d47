namespace Halvorn.Shared;

/// <summary>A switch of the login reply. Its types are those of <see cref="SwitchType"/>.</summary>
public sealed class ServerGameConfigData
{
    public int typeid;
    public long exp_time;
    public int status;
}

/// <summary>The tuning of one skill.</summary>
public sealed class ServerSkillConfigAttr
{
    public int skillid;
    public string attr = ""; // one [level, ct, durationTime, apRate, attackRate, effectRate, cooldown] per level
}

/// <summary>An item template derived from one that the game has. The family's level table travels in the same shape.</summary>
public sealed class ServerItemsConfigAttr
{
    public int baseid;
    public int itemid;
    public string attr = ""; // ServerConfigItemData
}

/// <summary>What a derived item template changes.</summary>
public sealed class ServerConfigItemData
{
    public int ic;
    public int it;
    public string itn = ""; // name
    public string de = ""; // description
    public int ty; // ItemType
    public int q; // ItemQuality
    public int lr; // level requirement
    public int ft; // use kind
    public int nth;
    public int rwt;
    public List<float>? att;
    public int[]? rp; // bounds of the random points
}

/// <summary>A suit and its bonuses.</summary>
public sealed class ServerSuitDetail
{
    public int si; // suit id
    public int scm; // size of the full set, or 0 for that of the piece list
    public string t = ""; // title
    public string d = ""; // description
    public List<int> se = []; // piece ids
    public List<List<float[]>> ef = []; // [effect code, value] rows for two pieces, four and the full set
}
