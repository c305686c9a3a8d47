namespace Halvorn.Shared;

/// <summary>A monster, a boss or a summon. Its numbers follow from its role and the level at which it is met.</summary>
public sealed record EnemyRow
{
    /// <summary>Every enemy draws its attack power from strength, as this job does.</summary>
    public const RoleJob Job = RoleJob.ZS;

    public required int Id { get; init; }
    public required string Name { get; init; }

    /// <summary>The level of its template; a map sets the attributes by its own level.</summary>
    public required int Level { get; init; }

    public required EnemyRole Role { get; init; }
    public required BodyPlan Body { get; init; }
    public BodyVariant Variant { get; init; }
    public required CreaturePalette Palette { get; init; }
    public float Scale { get; init; } = 1;

    /// <summary>The id of the piece in its hand, or 0.</summary>
    public int Weapon { get; init; }

    /// <summary>The element that a monster without a weapon shoots; none for one that bites or strikes.</summary>
    public MagicElement? Bolt { get; init; }

    public IReadOnlyList<int> Skills { get; init; } = [];

    /// <summary>Seconds from a boss's first hit until it turns berserk.</summary>
    public int Berserk { get; init; }

    public bool IsBoss => Role >= EnemyRole.Chief;
    public EnemyBody BodyType => Weapon > 0 ? EnemyBody.Humanoid : EnemyBody.Moster;
    public AttackRange Range => Bolt is null ? AttackRange.Melee : AttackRange.Ranged;

    /// <summary>The index among the monsters' ranged base attacks, of which there is one per element.</summary>
    public int BoltIndex => (int)Bolt.GetValueOrDefault();

    public DamageType DamageType => Bolt is null or MagicElement.Physical
        ? GameData.FindEquipment(Weapon)?.DamageType ?? DamageType.Physical
        : DamageType.Magic;

    public StatBlock Stats => StatsAt(Level);

    /// <param name="power">A map's factor on offence and health.</param>
    public StatBlock StatsAt(int level, float power = 1)
    {
        var balance = GameData.Balance;
        return balance.EnemyRoles[Role].Scaled(
            balance.EnemyOffence.At(level) * power,
            balance.EnemyDefence.At(level),
            balance.EnemyHealth.At(level) * power);
    }
}

/// <summary>How an enemy's strength is shared out. The roles from <see cref="Chief"/> on are bosses.</summary>
public enum EnemyRole
{
    Swarm,
    Fighter,
    Brute,
    Shooter,
    Summon,
    Chief,
    Lord,
    Tyrant,
}
