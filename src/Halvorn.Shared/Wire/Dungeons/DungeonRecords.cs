namespace Halvorn.Shared;

/// <summary>A spawn point of a dungeon.</summary>
public sealed record FuBenEnemyData
{
    public int u; // uid within the map
    public int i; // enemy id
    public int ib; // 1 a boss, 0 a group
    public int gc; // size of the group
    public int rd;
    public List<float> p = []; // position
}

/// <summary>A treasure box of a dungeon.</summary>
public sealed record FuBenBoxData
{
    public int u; // uid within the map
    public int i; // box id
    public int ix; // model
    public string bn = ""; // button label
    public string des = "";
    public List<float> p = []; // position
    public float ry; // turn in degrees
    public float sc; // scale
}

/// <summary>A door of a dungeon, with its switch.</summary>
public sealed record FuBenDoorData
{
    public int u; // uid within the map
    public int i; // door id
    public int cix; // switch model
    public string bn = ""; // button label
    public string des = "";
    public List<float> p = []; // door position
    public float ry;
    public float sc;
    public List<float> cr = []; // switch position
    public float cry;
    public float csc;
}

/// <summary>A non-player character of a dungeon.</summary>
public sealed record FuBenNpcData
{
    public int u;
    public int i;
    public List<float> p = [];
    public float ry;
    public float sc;
}
