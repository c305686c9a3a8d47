/*
 * Keeps copies of the hero pools, of the attributes of heroes in them and of the call counts. A
 * full sync replaces the pools and counts; later calls and hires then adjust the cached state in
 * place.
 */
namespace Halvorn;

public sealed partial class ServerInfoData
{
    public List<ServerHeroPoolInfo> heroPubPoolCache = [];
    public List<ServerHeroPoolAttritube> herosAttrInPoolCache = [];

    /// <summary>How often each pool was called, by <see cref="PoolCountKey"/>.</summary>
    public Dictionary<string, int> poolExtraCache = [];

    /// <summary>The key under which the calls of a pool with this price are counted.</summary>
    public static string PoolCountKey(int needType, int need) => needType switch
    {
        PayType.Gold => "gc",
        PayType.Diamond => "dc",
        PayType.Item => $"it{need}",
        _ => "",
    };

    public void SyncHeroPubPoolForCache(
        List<ServerHeroPoolInfo> infos, List<ServerHeroPoolAttritube> attrList, Dictionary<string, int> poolExtra)
    {
        // Works on copies, so clearing extra and status leaves the caller's records as they were.
        heroPubPoolCache = infos.ConvertAll(info => info with { extra = "", status = 0 });
        SyncHeroInPoolAttr(attrList);
        poolExtraCache = new(poolExtra);
    }

    public void SyncHeroInPoolAttr(List<ServerHeroPoolAttritube> attrList)
    {
        // An empty list keeps the heroes cached before.
        if (attrList.Count > 0)
            herosAttrInPoolCache = attrList.ConvertAll(hero => hero with { attr = [.. hero.attr] });
    }

    public void SyncHeroPoolCallCount(int needType, int need, int ct)
    {
        var key = PoolCountKey(needType, need);
        // A key not yet counted starts from 0, so a first ct of 10 stores 10.
        poolExtraCache[key] = poolExtraCache.GetValueOrDefault(key) + ct;
    }

    public void SyncRemoveHiredHero(int puid) => herosAttrInPoolCache.RemoveAll(hero => hero.puid == puid);
}
