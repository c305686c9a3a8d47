namespace Halvorn;

public sealed partial class PanelHeroHire
{
    /// <summary>The heroes of the last call.</summary>
    public List<MyHeros> herosList = [];

    /// <summary>Rolls the heroes of a paid call, reports them, and shows them in place of those who waited.</summary>
    public void HandleCallHeroResp(CallHeroSuccessResp call)
    {
        if (pools.Values.FirstOrDefault(pool => pool.poolId == call.pid) is not { } pool)
            return;

        herosList = HeroRolls.Roll(call);
        foreach (var (index, hero) in herosList.Index())
            hero.uid = index + 1;
        herosAttrInPoolList = herosList.ConvertAll(ServerHeroPoolAttritube.Of);

        SendCalledHeroToServer(GetAttrInPoolToString(), call.t);
        Cache.SyncHeroInPoolAttr(herosAttrInPoolList);
        Cache.SyncHeroPoolCallCount(pool.needType, pool.need, call.ct);

        popupGetNewHeroPool.Instantiate<PopupGetNewHeroPool>(Object).InitWithHeroDatas(herosAttrInPoolList);
        CreateHerosInPool();
        ShowSelectedPool();
    }

    public string GetAttrInPoolToString() => Json.Write(herosAttrInPoolList.Select(record => record.ToRow()));
}
