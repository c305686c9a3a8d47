namespace Halvorn.Engine;

/// <summary>Who fights whom: the player's side and the enemy's attack each other, and leave the neutral alone.</summary>
public enum Side
{
    Player,
    Enemy,
    Neutral,
}

/// <summary>A character that walks and fights by itself. It needs a <see cref="NavAgent"/> beside it.</summary>
public sealed partial class Unit : Behaviour
{
    /// <summary>The radius of an ordinary body, as a hero's.</summary>
    public const float OrdinaryBodyRadius = 0.45f;

    private const float OpacityOfImpactsOnGiants = 0.55f;
    private const float ThinkSeconds = 0.2f;
    private const float TurnSharpness = 14;
    private const float SlowestTurningSpeed = 0.8f;

    private float untilThought;

    public Unit()
    {
        Health = new UnitHealth(this);
        Combat = new UnitCombat(this);
        Detection = new UnitDetection(this);
        Movement = new UnitMovement(this);
    }

    public required Side Side { get; init; }

    /// <summary>The height of the model before its object is scaled.</summary>
    public float Height { get; init; } = 1.8f;

    public UnitHealth Health { get; }

    public UnitCombat Combat { get; }

    public UnitDetection Detection { get; }

    public UnitMovement Movement { get; }

    public NavAgent Agent => field ??= Object.Require<NavAgent>();

    /// <summary>Whether it has nobody to fight and nowhere left to go.</summary>
    public bool IsIdle => !IsDead && !Combat.IsBusy && Movement.IsAtLeisure;

    public Vector3 Position => Object.Position;

    /// <summary>Where hits land and numbers appear: the middle of the chest.</summary>
    public Vector3 DamagePosition => Object.ToWorld(new Vector3(0, 0.6f * Height, 0));

    internal IUnitRules? Rules { get; private set; }

    internal Animator? Animator { get; private set; }

    internal CharacterSounds? Sounds { get; private set; }

    /// <summary>Whether others can see, strike or heal it.</summary>
    internal bool IsInPlay => IsLive && !IsDead && !IsArriving;

    /// <summary>Lands one hit of an ability.</summary>
    internal void Hit(Unit target, Ability ability, int skillId)
    {
        if (!target.IsInPlay)
            return;

        var damage = Rules?.DamageOf(target, skillId) ?? ability.BaseAmount;
        target.Health.Damage(damage, this);
    }

    /// <summary>From 0 for a body of ordinary size to 1 for one twice as wide or wider.</summary>
    public float Bigness => Maths.Clamp01(Agent.BodyRadius / OrdinaryBodyRadius - 1);

    /// <summary>Lands one hit with the ability's impact effect and sound.</summary>
    internal void Strike(Unit target, Ability ability, int skillId)
    {
        var direction = (target.Position - Position).Flat();
        var impact = ShowEffect(ability.Effects.Impact, target.DamagePosition, AbilityEffects.BriefSeconds, Maths.Facing(direction));

        // A giant is struck by many at once, and must still be seen through the flashes on it.
        impact?.Get<ParticleEmitter>()?.Opacity = float.Lerp(1, OpacityOfImpactsOnGiants, target.Bigness);
        if (!PlaySound(ability.Effects.ImpactSound))
            Sounds?.PlayImpact();
        Hit(target, ability, skillId);
    }

    /// <summary>Shows a pooled copy of an effect, if there is one, in this unit's scene.</summary>
    public SceneObject? ShowEffect(Template? effect, Vector3 position, float seconds, Quaternion? rotation = null) =>
        effect == null ? null : Object.Scene?.Pool.Spawn(effect, position, rotation, seconds);

    internal bool PlaySound(AudioClip? clip)
    {
        if (clip != null && Object.Get<AudioSource>() is { IsLive: true } source)
            source.PlayOneShot(clip);
        return clip != null;
    }

    protected override void OnCreate()
    {
        Rules = Object.Get<IUnitRules>();
        Animator = Object.Get<Animator>();
        Sounds = Object.Get<CharacterSounds>();
    }

    protected override void OnEnable()
    {
        // Units that appear together think in different frames.
        untilThought = Chance.Game.Range(0, ThinkSeconds);
        if (!IsDead)
            UnitRoster.Add(this);
    }

    protected override void OnDisable()
    {
        UnitRoster.Remove(this);
        Combat.Disengage();
        Movement.Halt();
        Animator?.MoveSpeed = 0;
    }

    protected override void OnUpdate()
    {
        var seconds = Time.Delta;
        AdvanceLife(seconds);
        if (!IsInPlay)
            return;

        untilThought -= seconds;
        if (untilThought <= 0)
        {
            untilThought = ThinkSeconds;
            Think();
        }

        Movement.Advance(seconds);
        Combat.Advance(seconds);
        ShowMotion(seconds);
    }

    private void Think()
    {
        Detection.LookAround();
        if (Combat.IsStunned)
            return;

        if (!Movement.IsUnderOrders)
            Combat.Think();
        if (!Combat.IsBusy)
            Movement.Think();
    }

    private void ShowMotion(float seconds)
    {
        var speed = Agent.Velocity.Length();
        Animator?.MoveSpeed = speed;
        Animator?.IsStunned = Combat.IsStunned;
        Agent.HoldsGround = Combat.IsBusy && !Agent.HasPath;

        var facing = Agent.HasPath && speed > SlowestTurningSpeed ? Agent.Velocity
            : Combat.Focus is { } focus && !Combat.IsStunned ? focus.Position - Position
            : Vector3.Zero;
        if (facing == Vector3.Zero)
            return;

        var wanted = Maths.Yaw(Maths.YawOf(facing));
        Object.Rotation = Quaternion.Slerp(Object.Rotation, wanted, Maths.Damp(TurnSharpness, seconds));
    }
}
