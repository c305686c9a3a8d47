namespace Halvorn;

public sealed partial class UISceneManager
{
    private const int CreateTestEnemy = 12;

    /// <summary>The enemy that <see cref="TestButton"/> brings into the camp.</summary>
    public MyEnemy? testEnemyData;

    /// <summary>What a debug button calls; no screen of the game has one.</summary>
    public void TestButton(int type)
    {
        UISoundManager.Instance.PlayButtonDown();
        if (type == CreateTestEnemy && testEnemyData?.Clone() is { EnemyPrefab: { } prefab } data)
        {
            var spawn = TroopControl.Instance.SpawnPointOfCamp;
            var enemy = prefab.Instantiate(spawn, spawn.Position);
            enemy.Name = data.roleName;
            enemy.Require<RoleStats>().SetEnemyData(data);
        }

        UISoundManager.Instance.PlayButtonUp();
    }
}
