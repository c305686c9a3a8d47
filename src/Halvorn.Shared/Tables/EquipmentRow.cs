namespace Halvorn.Shared;

/// <summary>A piece of equipment. Its numbers follow from its shape, level and quality.</summary>
public sealed record EquipmentRow
{
    /// <summary>Ids from here on are equipment; lower ones are consumables and materials.</summary>
    public const int FirstId = 1000;

    /// <summary>The sword that the first fight hands to a new player.</summary>
    public const int TutorialWeaponId = 41002;

    private const float PointsPerPower = 0.2f;

    public required int Id { get; init; }
    public required string Name { get; init; }
    public required string Description { get; init; }
    public required int Level { get; init; }
    public required ItemQuality Quality { get; init; }
    public required EquipmentShape Shape { get; init; }
    public required EquipmentMaterial Material { get; init; }

    /// <summary>What the wearer's own attributes must reach, or the number of the race that they must be.</summary>
    public IReadOnlyDictionary<WearRequirement, int> Requires { get; init; } = new Dictionary<WearRequirement, int>();

    public EquipmentPart Part => Kind.Part;
    public RoleWeaponType WeaponType => Kind.WeaponType;
    public bool TwoHanded => Kind.TwoHanded;
    public DamageType DamageType => Kind.DamageType;

    /// <summary>The factor on the wearer's attack power; 0 leaves the wearer's own.</summary>
    public float AttackSpeed => Kind.AttackSpeed;

    /// <summary>The jobs that may wear the piece; empty for all.</summary>
    public IReadOnlyList<RoleJob> Jobs => Kind.Jobs;

    public StatBlock Stats => Kind.Shares.Scaled(Power, GameData.Balance.GearDefence.At(Level) * QualityFactor, Power);

    /// <summary>The two bounds of the random attribute points that a new piece gets.</summary>
    public int[] RandomPoints
    {
        get
        {
            var least = (int)MathF.Ceiling(Power * PointsPerPower);
            return [least, least * 2];
        }
    }

    private ShapeRow Kind => GameData.Shapes[Shape];
    private float QualityFactor => GameData.Balance.GearQuality[Quality];
    private float Power => GameData.Balance.GearPower.At(Level) * QualityFactor;
}

/// <summary>What all pieces of one shape have in common.</summary>
public sealed record ShapeRow
{
    public required EquipmentPart Part { get; init; }
    public RoleWeaponType WeaponType { get; init; }
    public bool TwoHanded { get; init; }
    public DamageType DamageType { get; init; }
    public float AttackSpeed { get; init; }
    public IReadOnlyList<RoleJob> Jobs { get; init; } = [];
    public required StatBlock Shares { get; init; }
}

/// <summary>The numbers are the codes that the wear check reads.</summary>
public enum WearRequirement
{
    Str = 1,
    Int,
    Con,
    Agi,
    Race,
}
