namespace Halvorn.Harness;

/// <summary>
/// Open ground in the running world, with the game's tables but no server and no fight scene:
/// a place to set real units on each other.
/// </summary>
public sealed class Battlefield
{
    private readonly SceneObject root;

    public Battlefield(float size = 60)
    {
        root = Scenes.Add(new SceneObject("Battlefield")
        {
            Behaviours = [Collider.Ground(size, size), new NavSurface()],
            Children = [GameState.Build(), DormantShell()],
        }).Root;
    }

    private static DataBaseManager State => DataBaseManager.Instance;

    /// <summary>A hero of a job with the job's skills and its first weapon, and the same figure in every attribute.</summary>
    public static MyHeros HeroOf(RoleJob job, float attributes)
    {
        var hero = State.heroStaticDatas[0].Clone();
        (hero.job, hero.roleName) = (job, job.ToString());
        hero.baseStats.str = hero.baseStats.inte = hero.baseStats.agi = hero.baseStats.con = attributes;
        hero.roleSkill = [.. JobLines.SkillsOf(job).DefaultIfEmpty(JobLines.FirstSkillOf(job)).Select(SkillOf)];
        hero.Equipment[HeroEquipSlot.MainHand] = State.equipmentStaticDatas
            .First(piece => piece.roleWeaponType > RoleWeaponType.Unarmed && piece.requireJob.Contains(job));
        hero.CalculateAllEquipedStats();
        return hero;
    }

    /// <summary>An enemy of the tables with its skills, as the server would send it.</summary>
    public static MyEnemy EnemyOf(EnemyRow row)
    {
        var enemy = State.GetEnemyDataById(row.Id)!.Clone();
        enemy.roleSkill = [.. row.Skills.Select(SkillOf)];
        return enemy;
    }

    public static MySkill SkillOf(int skillId) => State.roleSkillStaticDataObject.GetSkillById(skillId)!.Clone();

    public RoleStats Add(MyHeros hero, Vector3 position = default)
    {
        var stats = new Template("Hero", () => UnitRig.Hero(new())).Instantiate(root, position).Require<RoleStats>();
        stats.SetHeroData(hero, needInitCombatDatas: true);
        return stats;
    }

    public RoleStats Add(MyEnemy enemy, Vector3 position = default)
    {
        var stats = enemy.EnemyPrefab!.Instantiate(root, position).Require<RoleStats>();
        stats.Object.LocalScale = new Vector3(enemy.needToScale);
        stats.SetEnemyData(enemy);
        return stats;
    }

    /// <summary>Bosses and summons ask the shell's manager, but none of its screens is wanted here.</summary>
    private static SceneObject DormantShell()
    {
        var camera = new SmoothFollowCamera
        {
            mainCamera = new Camera(),
            DesertHirePanelPos = default,
            DesertHirePanelRot = default,
            CathedralHirePanelPos = default,
            CathedralHirePanelRot = default,
        };
        var shell = Shell.Build(camera, homeTroop: new SceneObject());
        shell.Require<UISceneManager>().Enabled = false;
        foreach (var canvas in shell.Children)
            canvas.Active = false;
        return shell;
    }
}
