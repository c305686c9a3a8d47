namespace Halvorn.Content;

/// <summary>The ability templates: the plain attack of each weapon, job and monster, and the ability of each skill.</summary>
public static class CombatAbilities
{
    private const float ArrowSpeed = 24;
    private const float BiteDistance = 2.5f;
    private const float ShotDistance = 10;

    // Were an enemy to heal or summon for ever, a troop of healers could fight it for ever.
    private const int EnemySupportUses = 4;
    private const int FirstHeroSkill = 10101;

    /// <summary>The plain attack of each weapon type.</summary>
    public static IReadOnlyDictionary<RoleWeaponType, Ability> ByWeapon { get; } =
        Enum.GetValues<RoleWeaponType>().ToDictionary(type => type, OfWeapon);

    /// <summary>The plain attack of the jobs that have a bolt of their own element.</summary>
    public static IReadOnlyDictionary<RoleJob, Ability> ByJob { get; } = new Dictionary<RoleJob, Ability>
    {
        [RoleJob.HYFS] = Bolt(MagicElement.Fire),
        [RoleJob.BSFS] = Bolt(MagicElement.Frost),
        [RoleJob.LDFS] = Bolt(MagicElement.Lightning),
        [RoleJob.GMMS] = Bolt(MagicElement.Holy),
        [RoleJob.SSMS] = Bolt(MagicElement.Holy),
        [RoleJob.SPZ] = Bolt(MagicElement.Holy),
        [RoleJob.SS] = Bolt(MagicElement.Shadow),
        [RoleJob.SM] = Bolt(MagicElement.Nature),
    };

    /// <summary>The monsters' shots, in the order of the elements.</summary>
    public static IReadOnlyList<Ability> ByElement { get; } = [.. Enum.GetValues<MagicElement>().Select(Bolt)];

    /// <summary>What a creature attacks with until it is given a weapon.</summary>
    public static Attack NaturalAttack(EnemyRow row) => row.Bolt is { } element
        ? new Attack { Ability = Bolt(element), Distance = ShotDistance }
        : new Attack { Ability = OfWeapon(RoleWeaponType.Unarmed), Distance = BiteDistance };

    public static Ability OfSkill(SkillRow skill)
    {
        var effects = CombatEffects.OfSkill(skill);
        var supportUses = skill.Id < FirstHeroSkill ? EnemySupportUses : int.MaxValue;
        return skill.Kind switch
        {
            SkillKind.Melee => new MeleeAbility { Effects = effects },
            SkillKind.Projectile => new BoltAbility { Effects = effects },
            SkillKind.Arrow => new ArrowAbility { Effects = effects, Speed = ArrowSpeed },
            SkillKind.Area => new AreaAbility { Effects = effects, Radius = skill.Radius },
            SkillKind.Healing => new HealingAbility { Effects = effects, Radius = skill.Radius, MaxUses = supportUses },
            SkillKind.Summoning => new SummonAbility
            {
                Effects = effects,
                Creature = new Template($"Summon{skill.Summon}", () => Summon(skill.Summon)),
                Lifetime = skill.First.Duration,
                MaxUses = supportUses,
            },
            _ => new BuffSkillAbility { Effects = effects, Reach = skill.Radius > 0 ? BuffTarget.Nearby : BuffTarget.Target },
        };
    }

    private static Ability OfWeapon(RoleWeaponType weaponType) => weaponType switch
    {
        RoleWeaponType.TwoHandBow => new ArrowAbility { Speed = ArrowSpeed, Effects = CombatEffects.PlainArrow },
        RoleWeaponType.TwoHandStaff => Bolt(MagicElement.Arcane),
        _ => new MeleeAbility { Effects = CombatEffects.PlainBlow },
    };

    private static Ability Bolt(MagicElement element) => new BoltAbility { Effects = CombatEffects.PlainBolt(element) };

    private static SceneObject Summon(int enemyId)
    {
        var kind = DataBaseManager.Instance.GetEnemyDataById(enemyId)!;
        var creature = kind.EnemyPrefab!.Build();
        creature.LocalScale = new Vector3(GameData.FindEnemy(enemyId)!.Scale);
        creature.Require<RoleStats>().enemyData = kind;
        return creature;
    }
}
