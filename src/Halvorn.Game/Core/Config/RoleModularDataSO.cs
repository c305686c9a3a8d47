namespace Halvorn;

/// <summary>The preset looks of one group of job lines.</summary>
public sealed class RoleModularDataSO
{
    public List<HeroModularData> roleModularDataList = [];

    /// <summary>The preset at an index, or the first one for an index that the set lacks.</summary>
    public HeroModularData GetRoleMudularData(int id) => roleModularDataList.ElementAtOrDefault(id) ?? roleModularDataList[0];

    public HeroModularData GetRoleMudularData() => roleModularDataList[GetRoleMudularDataRandomId()];

    public Picture? GetRoleMudularPic(int id) => GetRoleMudularData(id).pic;

    /// <summary>Any preset but the last, which is never drawn.</summary>
    public int GetRoleMudularDataRandomId() => Chance.Game.Range(0, roleModularDataList.Count - 1);
}
