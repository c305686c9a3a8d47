namespace Halvorn.Content;

/// <summary>The one place from which abilities and buffs take what they look and sound like.</summary>
public static class CombatEffects
{
    private const int Invocation = 4;

    private static readonly Colour Shaft = Colour.Hex(0x8A6238);
    private static readonly Colour ArrowHead = Colour.Hex(0xD8DEE8);
    private static readonly Colour Fletching = Colour.Hex(0xE8E0CC);
    private static readonly Lazy<Mesh> ArrowMesh = new(BuildArrow);
    private static readonly Dictionary<MagicElement, AbilityEffects> Bolts = [];

    private static readonly ParticleEffect StunStars = new(Look(MagicElement.Holy).Layer(SpriteShape.Star) with
    {
        Rate = 6,
        Life = 0.7f,
        Offset = new Vector3(0, 1.8f, 0),
        Area = new Vector3(0.45f, 0, 0.45f),
        OnRim = true,
        Swirl = 360,
        Follows = true,
    });

    public static AbilityEffects PlainBlow { get; } = new() { Impact = Effect("Blow", Look(MagicElement.Physical).Impact(0.8f)) };

    public static AbilityEffects PlainArrow { get; } = PlainBlow with { Projectile = Arrow(Look(MagicElement.Physical), 0.08f) };

    /// <summary>Burns round a boss that has turned berserk.</summary>
    public static Template Rage { get; } =
        Effect("Rage", new ParticleEffect(Look(MagicElement.Fire).Aura().Layers[0] with { Rate = 24, Size = (0.35f, 0.6f) }));

    public static AbilityEffects PlainBolt(MagicElement element)
    {
        var look = Look(element);
        return Bolts.GetValueOrDefault(element)
            ?? (Bolts[element] = new AbilityEffects { Projectile = Bolt(look, 0.8f), Impact = Effect("Burst", look.Impact(1)) });
    }

    public static AbilityEffects OfSkill(SkillRow skill)
    {
        var look = Look(skill.Element);
        var strike = new AbilityEffects
        {
            Cast = skill.Animation == Invocation ? Effect("Invocation", look.Blessing(look.Mote)) : null,
            Impact = Effect("Impact", skill.Kind == SkillKind.Melee ? look.Slash() : look.Impact(1.6f)),
            ImpactSound = look.Sound,
        };
        return skill.Kind switch
        {
            SkillKind.Melee => strike,
            SkillKind.Projectile => strike with { Projectile = Bolt(look, 1.4f), CastSound = FightSounds.SpellCast },
            SkillKind.Arrow => strike with { Projectile = Arrow(look, 0.25f) },
            SkillKind.Area => strike with { Ground = Effect("Eruption", look.Eruption(skill.Radius)) },
            SkillKind.Healing => Support(look.Blessing(SpriteShape.Cross), FightSounds.Heal),
            SkillKind.Summoning => Support(look.Blessing(look.Mote), FightSounds.Summon),
            _ => Support(look.Blessing(look.Mote), FightSounds.Blessing),
        };
    }

    /// <summary>Shown once at the chest of whoever a boss's skill afflicts.</summary>
    public static Template HitOf(SkillRow skill) => Effect("Affliction", Look(skill.Element).Impact(1.2f));

    /// <summary>Lingers for a few seconds where a boss's skill has afflicted someone.</summary>
    public static Template LingeringOf(SkillRow skill) => Effect("Lingering", Look(skill.Element).Aura());

    /// <summary>Stands at the feet of a buff's holder while it lasts.</summary>
    public static Template OfBuff(BuffRow buff) =>
        Effect("Aura", buff.Id == BuffIds.Stun ? StunStars : Look(buff.Element).Aura());

    private static ElementLook Look(MagicElement element) => ElementLook.Of(element);

    private static AbilityEffects Support(ParticleEffect ground, AudioClip sound) =>
        new() { Ground = Effect("Sigil", ground), CastSound = sound };

    private static Template Effect(string name, ParticleEffect effect) =>
        new(name, () => new SceneObject { Behaviours = [new ParticleEmitter(effect)] });

    private static Template Bolt(ElementLook look, float size) => new("Bolt", () => new SceneObject
    {
        Behaviours =
        [
            new Trail { Colour = look.Edge, Width = 0.4f * size, Seconds = 0.15f },
            new ParticleEmitter(look.Bolt(size)),
        ],
    });

    private static Template Arrow(ElementLook look, float trailWidth) => new("Arrow", () => new SceneObject
    {
        Behaviours =
        [
            new MeshRenderer(ArrowMesh.Value) { CastsShadows = false },
            new Trail { Colour = look.Core, Width = trailWidth, Seconds = 0.12f },
        ],
    });

    private static Mesh BuildArrow()
    {
        var mesh = new MeshBuilder();
        mesh.Paint(Shaft).Beam(new Vector3(0, 0, -0.5f), new Vector3(0, 0, 0.35f), 0.04f, 0.04f);
        mesh.Paint(ArrowHead).Spike(new Vector3(0, 0, 0.3f), new Vector3(0, 0, 0.55f), 0.07f);
        mesh.Paint(Fletching).Spike(new Vector3(0, 0, -0.55f), new Vector3(0, 0, -0.2f), 0.08f);
        return mesh.Build();
    }
}
