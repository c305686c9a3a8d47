/*
 * Sets up a seeded battlefield for combat tests and builds heroes and enemies from short stat
 * texts. Units pass through Disarmed, so they stand still and have no attacks until a test gives
 * them some or calls a damage method directly. Run then advances game time, and Dispose fails the
 * test if an error was logged.
 */
namespace Halvorn.Game.Tests;

/// <summary>
/// A world with a battlefield. Its level 10 dummies do nothing by themselves, and take their stats as text:
/// "armor=500 immuneComa".
/// </summary>
internal sealed class Arena : IDisposable
{
    private const string Sturdy = "con=100000 ";

    private readonly World world = new(new WorldOptions { Seed = 11 });
    private readonly List<string> errors = [];

    public Arena()
    {
        // Subscribed before the battlefield is built, so that errors from building it count too.
        Log.Written += Collect;
        Field = new Battlefield();
    }

    public Battlefield Field { get; }

    public static MySkill Skill(int id, float ap = 0, float attack = 0, float effect = 0, float ct = 0, float cooldown = 0)
    {
        // The table's level data is replaced by a single row, so rates that a test does not name
        // are 0.
        var skill = Battlefield.SkillOf(id);
        skill.skillLevelData =
            [new() { apRate = ap, attackRate = attack, effectRate = effect, ct = ct, cooldown = cooldown, durationTime = 5 }];
        return skill;
    }

    public static int HealthLost(RoleStats stats) => stats.Unit!.Health.Maximum - stats.Unit.Health.Current;

    public static RoleStats Placed(RoleStats stats, float x)
    {
        stats.Object.Position = new Vector3(x, 0, 0);
        return stats;
    }

    public RoleStats Hero(RoleJob job, string stats = "", params MySkill[] skills) =>
        Disarmed(Field.Add(new MyHeros { job = job, level = 10, equipedStats = Parse(stats), roleSkill = [.. skills] }));

    public RoleStats Enemy(string stats = "", params MySkill[] skills) =>
        Enemy(new MyEnemy { level = 10, baseStats = Parse(stats), roleSkill = [.. skills] });

    public RoleStats Enemy(MyEnemy kind)
    {
        (kind.EnemyPrefab, kind.needToScale) = (DataBaseManager.Instance.enemyStaticDatas[0].EnemyPrefab, 1);
        return Disarmed(Field.Add(kind));
    }

    /// <summary>Lets game time pass, or less of it if the condition comes true first.</summary>
    public void Run(float seconds, Func<bool>? until = null)
    {
        // The condition is checked before each step, so no time passes if it already holds.
        for (var end = Time.Now + seconds; Time.Now < end && until?.Invoke() != true;)
            world.Step(1 / 60f);
    }

    public void Dispose()
    {
        world.Dispose();
        Log.Written -= Collect;
        Assert.Empty(errors);
    }

    private static RoleStats Disarmed(RoleStats stats)
    {
        // Must follow Field.Add, which returns the unit armed; a test that wants the skills back
        // calls InitRoleSkills.
        stats.Unit!.Combat.Attacks.Clear();
        stats.Unit.Movement.WanderRadius = 0;
        return stats;
    }

    private static MyBaseStats Parse(string text)
    {
        var stats = new MyBaseStats();
        // Entries are set in order and the last one wins, so "con=100" replaces the sturdy 100000.
        // "armor=500" sets a number, while a bare name such as "immuneComa" sets true. Names must
        // match the fields of MyBaseStats exactly.
        foreach (var parts in (Sturdy + text).Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Split('=')))
            typeof(MyBaseStats).GetField(parts[0])!.SetValue(stats, parts is [_, var value] ? float.Parse(value) : true);
        return stats;
    }

    private void Collect(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            errors.Add(message);
    }
}
