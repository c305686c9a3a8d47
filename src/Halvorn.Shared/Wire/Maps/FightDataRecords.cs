namespace Halvorn.Shared;

/// <summary>Asks for the server's copy of a fight.</summary>
public sealed class ServerGetMapDetail
{
    public int mapid;
    public int userid;
    public string heros = ""; // the troop's hero uids
}

/// <summary>The server's copy of a fight.</summary>
public sealed class ServerMapDetailData
{
    public ServerMapData map = new();
    public List<ServerMapDetailHeroData> troops = [];
    public long start; // Unix seconds
}

/// <summary>The map of a fight.</summary>
public sealed class ServerMapData
{
    public int mapid;
    public string info = ""; // ServerMapDataDrop
    public string extra = "";
}

/// <summary>The server's copy of a troop's hero.</summary>
public sealed class ServerMapDetailHeroData
{
    public int herouid;
    public string attr = ""; // JsonRoleData
}

/// <summary>A map's enemies and drop tables.</summary>
public sealed class ServerMapDataDrop
{
    public List<ServerDropValue>? enemydrop;
    public List<ServerMapDataDropList>? bossdrop;
    public List<ServerMapDataEnemyList>? boss;
    public List<ServerMapDataEnemyList>? enemy;
}

/// <summary>The drop tables of one boss.</summary>
public sealed class ServerMapDataDropList
{
    public int bid;
    public List<ServerDropValue> dp = [];
}

/// <summary>One drop table.</summary>
public sealed class ServerDropValue
{
    public int de; // not 0 when a pick uses its entry up
    public List<int[]> it = []; // [item id, weight]
}
