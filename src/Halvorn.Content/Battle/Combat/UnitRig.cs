namespace Halvorn.Content;

/// <summary>Turns a dormant rigged model, with its animator on its root, into a unit that walks and fights.</summary>
public static class UnitRig
{
    private const float HeroHeight = 1.9f;
    private const float CorpseSeconds = 2;

    // Near enough to stay in the picture, which follows the leader.
    private const float ShootingRange = 4.5f;

    // A troop's archers can stand ten from their target, and its blessings and calls for help must reach them.
    private const float TroopRadius = 14;

    public static SceneObject Hero(SceneObject model)
    {
        var unit = new Unit
        {
            Side = Side.Player,
            Height = HeroHeight,
            Combat = { PreferredRange = ShootingRange },
            Detection = { AllyRadius = TroopRadius },
        };
        return Equip(model, unit, new NavAgent(), new RoleStats { roleType = RoleType.Hero }, PlateStyle.Hero);
    }

    /// <summary>An enemy or, when the row is one, a summon. The height and radius are the model's at scale 1.</summary>
    public static SceneObject Creature(SceneObject model, EnemyRow row, float height, float radius)
    {
        var isSummon = row.Role == EnemyRole.Summon;
        var unit = isSummon ? Summon(height) : Enemy(height, row.IsBoss);
        unit.Combat.Attacks.Add(CombatAbilities.NaturalAttack(row));

        var stats = new RoleStats { roleType = isSummon ? RoleType.Summons : RoleType.Enemy };
        var style = isSummon ? PlateStyle.Summon : row.IsBoss ? PlateStyle.Boss : PlateStyle.Enemy;
        return Equip(model, unit, new NavAgent { Radius = radius }, stats, style);
    }

    private static Unit Summon(float height) => new()
    {
        Side = Side.Player,
        Height = height,
        CorpseSeconds = CorpseSeconds,
        Combat = { AttackCooldown = 1.5f },
        Detection = { AllyRadius = TroopRadius },
        Movement = { RunSpeed = 5.5f },
    };

    private static Unit Enemy(float height, bool isBoss) => new()
    {
        Side = Side.Enemy,
        Height = height,
        CorpseSeconds = isBoss ? 3 * CorpseSeconds : CorpseSeconds,
        Combat = { AttackCooldown = 1.8f },
        Detection = { SightRadius = 8, AllyRadius = 6 },
        Movement = { RunSpeed = 4, WanderRadius = isBoss ? 0 : 1.5f },
    };

    private static SceneObject Equip(SceneObject model, Unit unit, NavAgent agent, RoleStats stats, PlateStyle style)
    {
        var plate = model.AddChild(new UnitPlate(style, unit.Height));
        stats.skIconPopupTransform = plate.SkillIcons;
        stats.skIconPopupTemplate = UnitPlate.SkillIcon;

        model.Layer = unit.Side == Side.Player ? Layers.Player : Layers.Enemy;
        if (model.Get<AudioSource>() == null)
            model.Add(new AudioSource());
        if (model.Get<CharacterSounds>() == null)
            model.Add(new CharacterSounds());
        model.Add(agent);
        model.Add(unit);
        model.Add(new RoleBuffs { buffIconParentTransfom = plate.BuffIcons, buffIconTempalte = UnitPlate.BuffIcon });
        model.Add(stats);
        model.Add(new UnitView(unit, stats, plate));
        return model;
    }
}
