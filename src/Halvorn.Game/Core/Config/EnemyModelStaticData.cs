namespace Halvorn;

/// <summary>Holds the models that enemies ask for by name.</summary>
public sealed class EnemyModelStaticData
{
    public MyEnemyPrefabSO enemyPrefabs = new();

    public Template? GetEnemyPrefabByName(string prefabName) => enemyPrefabs.GetEnemyPrefabByName(prefabName);
}

/// <summary>Enemy models by name.</summary>
public sealed class MyEnemyPrefabSO
{
    public Dictionary<string, Template> enemyPrefabDic = [];

    public Template? GetEnemyPrefabByName(string prefabName) => enemyPrefabDic.GetValueOrDefault(prefabName);
}
