namespace Halvorn;

/// <summary>The heroes that have a model of their own.</summary>
public sealed class RoleSpecialModelDataSO
{
    public List<HeroSpecialModelData> modelList = [];

    public Template? GetRoleModelData(int id) => Find(id)?.modelPrefab;

    public Picture? GetRoleModelPic(int id) => Find(id)?.Pic;

    /// <summary>The record with an id, or the first record when none has it.</summary>
    public HeroSpecialModelData GetSpecialDataById(int id) => Find(id) ?? modelList[0];

    /// <summary>A record drawn from those whose list index is not excluded, or the first when all are.</summary>
    public HeroSpecialModelData GetRandomSpecialData(IEnumerable<int>? exIdxList = null)
    {
        if (exIdxList is null)
            return modelList[Chance.Game.Range(0, modelList.Count)];

        var indices = Enumerable.Range(0, modelList.Count).ToList();
        Log.Info("目前有的索引是：" + string.Join(",", indices));
        indices.RemoveAll(exIdxList.Contains);
        if (indices.Count == 0)
            return modelList[0];

        Log.Info("移除掉排除数值后，目前有的索引是：" + string.Join(",", indices));
        return modelList[indices[Chance.Game.Range(0, indices.Count)]];
    }

    private HeroSpecialModelData? Find(int id) => modelList.Find(model => model.roleId == id);
}
