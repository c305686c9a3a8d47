namespace Halvorn;

/// <summary>
/// A named hero with a model of its own. Each <c>random…</c> flag has that trait drawn instead of taken from here.
/// </summary>
public sealed class HeroSpecialModelData
{
    public int roleId;
    public Picture? Pic;
    public Template? modelPrefab;
    public bool randomName;
    public string roleName = "";
    public string description = "";
    public RoleSex roleSex;
    public bool randomJob;
    public List<RoleJob> job = [];
    public bool randomRace;
    public RoleRace race;
    public bool randomNature;
    public RoleNature nature;
    public bool randomQuality;
    public HeroQuality quality;
}
