namespace Halvorn.Shared;

/// <summary>A player's state of one dungeon.</summary>
public sealed class FbMapDatas
{
    public int days;
    public string mapinfo = ""; // FbMapInfos
}

/// <summary>What is still there in a dungeon. Each row begins with a uid.</summary>
public sealed class FbMapInfos
{
    public List<int[]> bs = []; // bosses
    public List<int[]> es = []; // enemy groups
    public List<int[]> bx = []; // boxes
    public List<int[]> dr = []; // doors
    public List<int[]> np = []; // characters
}

/// <summary>Names a spawn point, box or door of a dungeon. A donation names its family and offer in the same shape.</summary>
public sealed class ServerKillFuBenEnemyData
{
    public int userid;
    public string ukey = "";
    public int wmid;
    public int spawnuid;
}
