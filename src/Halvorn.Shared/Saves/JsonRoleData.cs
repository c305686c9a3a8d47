namespace Halvorn.Shared;

/// <summary>One hero, in the hero file and in the server's hero texts.</summary>
public sealed class JsonRoleData
{
    public int uid;
    public string n = ""; // name
    public int na; // RoleNature
    public int j; // RoleJob
    public int jl; // job level
    public int ra; // RoleRace
    public int s; // RoleSex
    public int q; // HeroQuality
    public int lv;
    public int mt; // model type
    public int md; // modular look
    public List<float> att = []; // str, inte, agi, con
    public List<int[]> sk = []; // [skill id, level]
    public List<List<int>>? bgsk;
}
