namespace Halvorn.Shared;

/// <summary>The loot of a fight, a dungeon group or a box.</summary>
public sealed class ServerAddToServerData
{
    public int mid;
    public int gold;
    public int exp;
    public List<int[]> items = []; // [item id, count]
    public List<ServerAddToServerDataWeapon> weapons = [];
    public string log = ""; // FightLogData
    public long start; // the fight's start, in server time
}

/// <summary>One dropped piece.</summary>
public sealed class ServerAddToServerDataWeapon
{
    public int wuid;
    public string attr = ""; // JsonWeaponData
}

/// <summary>The account of a fight that travels with its loot.</summary>
public sealed class FightLogData
{
    public string title = "";
    public string des = "";
    public List<int> huids = [];
    public int gold;
    public int exp;
    public List<int[]> dpItems = [];
    public List<int> dpWeapons = [];
    public int killed;
    public long allDmg;
}
