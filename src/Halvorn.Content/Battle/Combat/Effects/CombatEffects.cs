namespace Halvorn.Content;

/// <summary>
/// The one place from which abilities and buffs take what they look and sound like. A skill's element gives its colours and
/// particles; its kind and the emblem on its icon give the form.
/// </summary>
public static class CombatEffects
{
    /// <summary>The size of the blast of a great spell or stamp that has no radius of its own.</summary>
    private const float SplashRadius = 2.6f;

    private const float ChestHeight = 1;

    private static readonly Dictionary<MagicElement, AbilityEffects> Bolts = Enum.GetValues<MagicElement>().ToDictionary(
        element => element,
        element => new AbilityEffects
        {
            Projectile = Missiles.Bolt(Look(element), size: 0.7f),
            Impact = Strike(Blows.Burst(Look(element), size: 0.9f)),
        });

    public static AbilityEffects PlainBlow { get; } = new() { Impact = Strike(Blows.Spark(Look(MagicElement.Physical))) };

    public static AbilityEffects PlainArrow { get; } =
        PlainBlow with { Projectile = Missiles.Arrow(Look(MagicElement.Physical), isCharged: false) };

    /// <summary>Burns round a boss that has turned berserk.</summary>
    public static Template Rage { get; } = Effect(Blessings.Fury(Look(MagicElement.Blood)));

    public static AbilityEffects PlainBolt(MagicElement element) => Bolts[element];

    public static AbilityEffects OfSkill(SkillRow skill)
    {
        var look = Look(skill.Element);
        var strike = new AbilityEffects { Impact = Strike(Blows.Burst(look, size: 1.5f)), ImpactSound = look.Sound };
        return skill.Kind switch
        {
            SkillKind.Melee => Melee(skill, look, strike),
            SkillKind.Projectile => Spell(skill, look, strike),
            SkillKind.Arrow => strike with { Projectile = Missiles.Arrow(look, isCharged: true) },
            SkillKind.Area => Area(skill, look, strike with { Impact = Strike(Blows.Spark(look)) }),
            SkillKind.Healing => Support(Blessings.Heal(look), FightSounds.Heal),
            SkillKind.Summoning => Support(Blessings.Portal(look), FightSounds.Summon),
            _ => Buff(skill, look),
        };
    }

    /// <summary>Shown once at the chest of whoever a boss's skill afflicts.</summary>
    public static Template HitOf(SkillRow skill) => Strike(Blows.Spark(Look(skill.Element)));

    /// <summary>Lingers for a few seconds where a boss's skill has afflicted someone's chest.</summary>
    public static Template LingeringOf(SkillRow skill) => Effect(Blessings.Affliction(Look(skill.Element), height: 0));

    /// <summary>Stands at the feet of a buff's holder while it lasts.</summary>
    public static Template OfBuff(BuffRow buff) => Effect(buff switch
    {
        { Id: BuffIds.Stun } => Blessings.Daze(Look(MagicElement.Holy)),
        { IsDebuff: true } => Blessings.Affliction(Look(buff.Element), ChestHeight),
        _ => Blessings.Boon(Look(buff.Element)),
    });

    private static AbilityEffects Melee(SkillRow skill, ElementLook look, AbilityEffects strike) => skill.Emblem switch
    {
        Emblem.Whirl or Emblem.Crescent => strike with { Cast = Effect(Blows.Whirl(look)) },
        Emblem.Shout or Emblem.Rage => strike with { Cast = Effect(Blessings.Shout(look)) },
        Emblem.Meteor => strike with { Ground = Eruptions.Of(look, SplashRadius) },
        Emblem.Hammer or Emblem.Fist or Emblem.Shield or Emblem.Stars => strike with { Ground = Underfoot(Blows.Slam(look)) },
        Emblem.Claw or Emblem.CrossedSwords => strike with { Impact = Strike(Blows.Slash(look, cuts: 3)) },
        _ => strike with { Impact = Strike(Blows.Slash(look, cuts: 1)) },
    };

    private static AbilityEffects Spell(SkillRow skill, ElementLook look, AbilityEffects strike)
    {
        var isGreat = skill.Animation == AttackAnimation.Invoke;
        return strike with
        {
            Cast = Effect(Blows.Muzzle(look)),
            CastSound = FightSounds.SpellCast,
            Projectile = Missiles.Bolt(look, size: isGreat ? 1.7f : 1.15f),
            Ground = isGreat ? Eruptions.Of(look, SplashRadius) : null,
        };
    }

    private static AbilityEffects Area(SkillRow skill, ElementLook look, AbilityEffects strike) => skill.Emblem switch
    {
        Emblem.Volley => strike with { Ground = Effect(Eruptions.ArrowRain(look, skill.Radius)) },
        Emblem.Axe => strike with { Cast = Effect(Blows.Whirl(look)), Ground = Underfoot(new(look.Shockwave(skill.Radius))) },
        _ => strike with { Cast = Effect(Blows.Muzzle(look)), Ground = Eruptions.Of(look, skill.Radius) },
    };

    private static AbilityEffects Buff(SkillRow skill, ElementLook look) => skill.Emblem switch
    {
        Emblem.Shield => Support(Blessings.Ward(look), FightSounds.Blessing),
        Emblem.Shout => Support(Blessings.Empower(look), FightSounds.Growl) with { Cast = Effect(Blessings.Shout(look)) },
        _ => Support(Blessings.Empower(look), FightSounds.Blessing),
    };

    private static AbilityEffects Support(ParticleEffect ground, AudioClip sound) =>
        new() { Ground = Effect(ground), CastSound = sound };

    private static ElementLook Look(MagicElement element) => ElementLook.Of(element);

    private static Template Effect(ParticleEffect effect) =>
        new("Effect", () => new SceneObject { Behaviours = [new ParticleEmitter(effect)] });

    /// <summary>Bursts where a blow or a missile lands, over the body that it strikes.</summary>
    private static Template Strike(ParticleEffect effect) =>
        new("Effect", () => new SceneObject { Behaviours = [new ParticleEmitter(effect) { FliesOver = true }] });

    /// <summary>An effect on the ground, under the figures that stand in it.</summary>
    private static Template Underfoot(ParticleEffect effect) =>
        new("Effect", () => new SceneObject { Behaviours = [new ParticleEmitter(effect) { LiesUnder = true }] });
}
