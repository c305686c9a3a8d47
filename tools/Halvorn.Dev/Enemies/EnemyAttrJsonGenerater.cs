/*
 * Rolls an enemy's attributes from two tables, one keyed by difficulty and one by job, and scales
 * them by level. Generate reads the public fields, which the caller sets beforehand, and takes its
 * randomness from the Chance passed in. The result is a pair of nested records whose short field
 * names become the JSON keys.
 */
using Newtonsoft.Json;

namespace Halvorn.Dev;

/// <summary>A designer's aid: rolls an enemy's attributes from its difficulty, job and level.</summary>
public sealed class EnemyAttrJsonGenerater
{
    private static readonly Dictionary<EnemyQuality, (int Base, int ConPerLevel)> Difficulties = new()
    {
        [EnemyQuality.Normal] = (2, 10),
        [EnemyQuality.JingYing] = (10, 15),
        [EnemyQuality.NormalBoss] = (20, 100),
        [EnemyQuality.JingYingBoss] = (35, 150),
        [EnemyQuality.SuperBoss] = (60, 200),
    };

    /// <summary>The weights of strength, intelligence and agility. Constitution follows from the difficulty alone.</summary>
    private static readonly Dictionary<EnemyJob, int[]> Weights = new()
    {
        [EnemyJob.ZS] = [7, 1, 3],
        [EnemyJob.FS] = [2, 7, 4],
        [EnemyJob.LR] = [5, 1, 5],
        [EnemyJob.DZ] = [4, 1, 7],
    };

    public int enemyId = 50001;
    public string enemyName = "怪物名";
    public int level = 1;
    public EnemyJob job;
    public EnemyQuality enemyDifficulty;
    public float scale;
    public int weaponId;
    public EnemyBody body;

    public TempGeneraterData Generate(Chance chance)
    {
        var isKnown = Difficulties.TryGetValue(enemyDifficulty, out var difficulty);
        // A normal enemy of level 10 gets a constitution of 10 * 10 = 100. A difficulty without a
        // row falls back to 5 and 10, and that 10 is not multiplied by the level.
        var (quality, con) = isKnown ? (difficulty.Base, difficulty.ConPerLevel * level) : (5, 10);
        // The division drops the remainder. For ZS at normal difficulty, strength is rolled
        // between the bounds 2 / 3 + 7 = 7 and 2 + 2 * 7 = 16, and then multiplied by the level.
        var rolled = Weights[job].Select(weight => chance.Range(quality / 3 + weight, quality + 2 * weight) * level);
        return new TempGeneraterData
        {
            id = enemyId,
            d = new EnemyAttrGenerateData
            {
                n = enemyName,
                lv = level,
                j = (int)job,
                sc = scale,
                w = weaponId,
                eb = (int)body,
                att = [10, 20, 100, 100, .. rolled, con, 1],
            },
        };
    }
}

public enum EnemyQuality
{
    Normal,
    JingYing,
    NormalBoss,
    JingYingBoss,
    SuperBoss,
}

/// <summary>
/// The record holds the job as its number, so reordering these members changes what is written.
/// </summary>
public enum EnemyJob
{
    ZS,
    FS,
    LR,
    DZ,
}

/// <summary>An enemy entry in the form in which the server sends it.</summary>
public sealed class TempGeneraterData
{
    public int id;
    public EnemyAttrGenerateData d = new();
}

/// <summary>The keys of <see cref="ServerEnemyDetail"/> that the generator fills.</summary>
public sealed class EnemyAttrGenerateData
{
    public string n = "";
    public int lv;
    public int j;

    /// <summary>
    /// A zero is left out of the JSON altogether.
    /// </summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public float sc;

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int w;

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int eb;

    /// <summary>
    /// Read by position: four fixed numbers, the three rolled ones in the order of the weights,
    /// constitution, and a final 1.
    /// </summary>
    public int[] att = [];
}
