namespace Halvorn.Shared;

/// <summary>One kind of enemy on a map.</summary>
public sealed class ServerMapDataEnemyList
{
    public int id;
    public ServerEnemyDetail d = new();
}

/// <summary>The statistics of one kind of enemy.</summary>
public sealed class ServerEnemyDetail
{
    public string n = ""; // name
    public float sc; // scale
    public float ra; // navigation radius
    public int w; // weapon id, or 0
    public string? cp; // custom model
    public int eb; // EnemyBody
    public int atr; // AttackRange
    public int rb; // index of the ranged base attack
    public int dt; // DamageType
    public int br;
    public int lv;
    public int j;
    public int vy; // seconds until a boss turns berserk
    public ServerBossAttack? vy_e;
    public float[] att = []; // attackMin, attackMax, armor, resist, str, inte, agi, con
    public List<int[]> sk = []; // [skill id, animation index]
    public List<float[]>? es; // one tuning row per skill
}

/// <summary>What a boss gains when it turns berserk.</summary>
public sealed class ServerBossAttack
{
    public float[] att = [];
    public List<int[]>? sk;
}
