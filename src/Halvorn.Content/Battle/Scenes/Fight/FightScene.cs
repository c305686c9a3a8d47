namespace Halvorn.Content;

/// <summary>The scene of an ordinary fight, and what it has in common with the dungeons.</summary>
public static class FightScene
{
    public static readonly SceneRecipe Recipe = new(Build, Prepare);

    /// <summary>Makes the creatures of the entered map, and dresses the rooms of the one selected, if any.</summary>
    private static void Prepare()
    {
        var layout = DataBaseManager.IsPresent ? DataBaseManager.Instance.comingFightLayout : null;
        Parallel.Invoke(() => EnemyModels.Prepare(ComingEnemies()), () => _ = FightRooms.DressAhead(layout));
    }

    /// <summary>The kinds that the chosen map sends, its bosses among them; none before a map is chosen.</summary>
    private static IEnumerable<EnemyRow> ComingEnemies()
    {
        if (!DataBaseManager.IsPresent || DataBaseManager.Instance.currentEnterMapData is not { } map)
            return [];

        var kinds = map.enemysList.Concat(map.bossInfoList.Select(boss => boss.bossData)).OfType<MyEnemy>();
        return [.. kinds.Select(kind => GameData.FindEnemy(kind.roleId)).OfType<EnemyRow>()];
    }

    /// <summary>A scene in which the troop fights: its managers and its troop around the given parts.</summary>
    public static SceneObject Assemble(MyMapType kind, NavSurface ground, EnemyManager enemies, params SceneObject[] parts)
    {
        var squad = Squad.Build();
        var manager = new FightSceneManager
        {
            mapType = kind,
            herosControlerTransfom = squad,
            dropItemPrefab = LootLabel.Template,
        };
        return new SceneObject($"{kind}") { Behaviours = [manager, enemies, ground], Children = [squad, .. parts] };
    }

    private static SceneObject Build()
    {
        var generator = FightRooms.Generator(() => FightRooms.ThemeOf(DataBaseManager.Instance.currentEnterMapWMID));
        var ground = new NavSurface();
        var planner = new BuildPlannerManager { buildPlannerExt = generator, navSurface = ground };

        var layout = new SceneObject("Build Planner") { Behaviours = [generator, planner] };
        return Assemble(MyMapType.NormalFight, ground, new EnemyManager { buildPlanner = layout }, layout);
    }
}
