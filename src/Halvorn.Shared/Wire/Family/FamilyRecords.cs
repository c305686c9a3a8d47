namespace Halvorn.Shared;

/// <summary>Carries one text for a player: a new family's name, or the heroes' equipment.</summary>
public sealed class ServerCreateFamilyData
{
    public int userid;
    public string ukey = "";
    public string n = "";
}

/// <summary>A family that a player may ask to join.</summary>
public sealed class FamilyRequestListData
{
    public int fid;
    public int pic;
    public string name = "";
    public string member = ""; // user ids
    public string request = ""; // user ids
    public int level;
    public int maxmem;
}

/// <summary>The summary of the player's family.</summary>
public sealed class ServerFamilySampleCacheData
{
    public int fid;
    public int pic;
    public int onwer;
    public string name = "";
    public int level;
    public long cacheTimeStamp; // set by the game on arrival
}

/// <summary>The player's family.</summary>
public sealed class ServerFamilyDetailCacheData
{
    public int fid;
    public int pic;
    public int onwer;
    public string name = "";
    public string member = ""; // user ids, in the family's order
    public string request = ""; // user ids
    public string des = "";
    public int level;
    public int exp;
    public int maxmem;
    public long cacheTimeStamp; // set by the game on arrival
}

/// <summary>One line of a family's news.</summary>
public sealed class FamilyNewsData
{
    public string des = ""; // FamilyNewsDesData
    public string times = ""; // in the form of Protocol.TimeFormat
}

/// <summary>The text of a line of news.</summary>
public sealed class FamilyNewsDesData
{
    public string ct = "";
}
