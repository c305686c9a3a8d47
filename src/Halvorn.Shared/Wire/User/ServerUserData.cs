namespace Halvorn.Shared;

/// <summary>The login reply: the account and the configuration.</summary>
public sealed class ServerUserData
{
    public string wode = ""; // session key
    public long time; // Unix seconds
    public int ver;
    public int fst;
    public string tip = "";
    public int aver; // newest client version
    public int afst; // 1 when that version is required
    public string atip = "";
    public int user;
    public UserInfoData userinfo = new();
    public List<ServerUserDataItem> items = [];
    public List<string> heros = []; // JsonRoleData texts
    public List<string> weapons = []; // JsonWeaponData texts
    public string np = ""; // experience per level
    public string su = ""; // ServerSuitDetail list
    public List<ServerGameConfigData> gcf = [];
    public List<ServerSkillConfigAttr> skc = [];
    public List<ServerItemsConfigAttr> its = [];
}

/// <summary>The account's values in the login reply.</summary>
public sealed class UserInfoData
{
    public int gold;
    public int diamond;
    public int exp;
    public string extra = ""; // ServerUserExtraData
    public string nickname = "";
    public int fid;
    public int pic;
    public string shid = "";
    public long vip_timeout;
    public long vip_sign;
    public int loginidx;
}

/// <summary>The account's limits and progress.</summary>
public sealed class ServerUserExtraData
{
    public int camp;
    public int pic;
    public int bag;
    public int hm; // hero places
    public List<int>? cm; // cleared maps
    public List<int>? cms;
    public int tor;
    public string tt = "";
}

/// <summary>One stack of the account.</summary>
public sealed class ServerUserDataItem
{
    public int itd;
    public int ct;
}
