namespace Halvorn.Shared;

/// <summary>One entry of the world map.</summary>
public sealed class ServerWorldMap
{
    public int wmid;
    public int camp;
    public string extra = "";
    public string info = ""; // ServerWorldMapData
}

/// <summary>A world map's marker and rules.</summary>
public sealed class ServerWorldMapData
{
    public string n = ""; // name
    public string d = ""; // description
    public List<float> c1pos = []; // marker position in camp 1
    public List<float> c2pos = [];
    public int uk; // the map whose clearing unlocks it, or 0
    public int pi; // marker look
    public int li; // daily fights, or 0 for no limit
    public int na; // 1 forbids repeat fights
    public int ty; // 1 ordinary, 2 dungeon
}

/// <summary>Names a world map, a map or a family in a request.</summary>
public sealed class ServerGetMapUserInfo
{
    public int wmid;
    public int userid;
    public string ukey = "";
    public int m; // the daily maximum of fights
    public int v; // 1 for a VIP, or random filler
}

/// <summary>The envelope of the map selection's replies.</summary>
public sealed class ServerExtraMapResponse
{
    public int status;
    public int d; // day of the month
    public string extraData = "";
    public string extraDrop = ""; // ServerDropAffixData
    public string extraMap = ""; // ServerDailyMap list
    public string fb = ""; // FbMapDatas
}

/// <summary>The fights done on a world map on one day.</summary>
public sealed class ServerDailyMap
{
    public int wm;
    public int d; // day of the month
    public int ct;
    public int r; // resets bought
}
