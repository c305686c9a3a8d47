/*
 * Assembles one animation profile per weapon type and lists them by job. Each profile starts from
 * a guard, the pose in which the weapon is carried; BodyMotions derives the common clips from it,
 * and MeleeMotions or RangedMotions the attacks. The profiles are built once, when the class is
 * first used, and jobs with the same weapon share one. Static fields are initialised from top to
 * bottom, so the holds and guards must stay above Profiles, which reads them.
 */
using static Halvorn.Shared.RoleJob;
using static Halvorn.Shared.RoleWeaponType;

namespace Halvorn.Content;

/// <summary>The animation profiles of the hero rig, one for each weapon type.</summary>
public static class HeroMotions
{
    /// <summary>
    /// Must stay above SwordGuard and StaffGuard, which copy it; declared later, it would still be
    /// an all-zero hold when they read it.
    /// </summary>
    private static readonly Hold ShieldArm = new(new(-0.39f, 0.8f, 0.15f), new(-0.05f, 1, 0.1f), new(-0.55f, 0, 1));

    private static readonly Attitude Relaxed = new()
    {
        Right = new(new(0.38f, 0.7f, 0.08f), new(-0.1f, 0.4f, 1)),
        Left = new(new(-0.39f, 0.76f, 0.13f), new(0, 1, 0.6f), new(-0.4f, -0.4f, 1)),
    };

    private static readonly Attitude FistsUp = new()
    {
        Crouch = 0.05f,
        Twist = 14,
        Right = new(new(0.24f, 1, 0.24f), new(-0.6f, 1, -0.3f)),
        Left = new(new(-0.2f, 1.02f, 0.36f), new(0.6f, 1, -0.3f)),
    };

    private static readonly Attitude SwordGuard = new()
    {
        Crouch = 0.025f,
        Twist = 6,
        Right = new(new(0.42f, 0.8f, 0.15f), new(0.42f, 0.85f, 0.36f), new(0.85f, -0.5f, 0.2f)),
        Left = ShieldArm,
    };

    /// <summary>
    /// While BothHands is set the solver places the left hand on the haft, so the Left inherited
    /// from SwordGuard is idle. It counts again when a motion lets go, as the end of Cheer does.
    /// </summary>
    private static readonly Attitude HeavyGuard = SwordGuard with
    {
        BothHands = true,
        Crouch = 0.05f,
        Twist = 20,
        Right = new(new(0.17f, 0.88f, 0.29f), new(0.6f, 0.76f, 0.14f), new(0.7f, -0.6f, 0.35f)),
        RightFoot = new(0.2f, 0, -0.09f),
        LeftFoot = new(-0.18f, 0, 0.11f),
    };

    /// <summary>
    /// Takes the wide footing of HeavyGuard, but has to switch BothHands off, or the second
    /// dagger's hand would be drawn to the first.
    /// </summary>
    private static readonly Attitude DaggerGuard = HeavyGuard with
    {
        BothHands = false,
        Crouch = 0.08f,
        Lean = 9,
        Twist = 12,
        Right = new(new(0.44f, 0.88f, 0.15f), new(0.55f, 0.65f, 0.5f), new(0.75f, -0.65f, 0)),
        Left = new(new(-0.3f, 0.94f, 0.32f), new(0.3f, 1, 0.1f)),
    };

    private static readonly Attitude BowGuard = Relaxed with
    {
        Left = new(new(-0.43f, 0.84f, 0.2f), new(-0.16f, 1, 0.3f), new(-0.75f, -0.2f, 0.65f)),
    };

    private static readonly Attitude StaffGuard = new()
    {
        Right = new(new(0.47f, 0.9f, 0.2f), new(0.1f, 1, 0.08f), new(0.75f, 0, 0.65f)),
        Left = ShieldArm,
    };

    /// <summary>The jobs whose family fights with each weapon type. The fifth profile serves any job that has none.</summary>
    private static readonly (RoleWeaponType Weapon, RoleJob[] Jobs)[] Wielders =
    [
        (Unarmed, [NULLJOB]),
        (OneHandMelee, [ZS, SWZ, MJS, QS, YR, LMR, YLR]),
        (TwoHandMelee, [KZS, ZHS, SWQS]),
        (TwoHandDagger, [DZ]),
        (TwoHandBow, [LR]),
        (TwoHandStaff, [FS, MS, SPZ, SS, SM]),
    ];

    /// <summary>
    /// Pace stretches the blows only, not the body motions. An ordinary blow strikes at 0.36 times
    /// the pace: 0.432 for the heavy weapon and about 0.28 for the daggers.
    /// </summary>
    private static readonly Dictionary<RoleWeaponType, AnimationProfile> Profiles = new()
    {
        [Unarmed] = Brawler(),
        [OneHandMelee] = Melee(SwordGuard, pace: 1, blows => [blows.Slash(), blows.Backhand()]),
        [TwoHandMelee] = Melee(HeavyGuard, pace: 1.2f, blows => [blows.Slash(), blows.Backhand()]),
        [TwoHandDagger] = Melee(DaggerGuard, pace: 0.78f, blows => [blows.Thrust(), blows.Backhand(), blows.Slash()]),
        [TwoHandBow] = Archer(),
        [TwoHandStaff] = Caster(),
    };

    /// <summary>The profiles as the game looks them up.</summary>
    public static RoleAnimationProfile[] ByJob() =>
        [.. Wielders.SelectMany(
            entry => entry.Jobs, (entry, job) => new RoleAnimationProfile(entry.Weapon, job, For(entry.Weapon)))];

    /// <summary>
    /// A weapon without an entry gets the Unarmed profile, so that entry must exist; without it the
    /// fallback itself would throw.
    /// </summary>
    public static AnimationProfile For(RoleWeaponType weapon) => Profiles.GetValueOrDefault(weapon) ?? Profiles[Unarmed];

    private static AnimationProfile Brawler()
    {
        // The blows start from raised fists while the rest of the profile uses Relaxed, so an
        // attack clip opens in a different pose from the one the hero idles in.
        var blows = new MeleeMotions(FistsUp, pace: 0.85f);
        return Profile(Relaxed, [blows.Thrust(), blows.Jab()], blows.Smash(), blows.Whirl(), RangedMotions.PalmCast(FistsUp));
    }

    /// <summary>
    /// The attacks come as a function because the MeleeMotions they are drawn from exists only once
    /// guard and pace are joined here. Thrust also fills the cast slot.
    /// </summary>
    private static AnimationProfile Melee(Attitude guard, float pace, Func<MeleeMotions, AnimationClip[]> attacks)
    {
        var blows = new MeleeMotions(guard, pace);
        return Profile(guard, attacks(blows), blows.Smash(), blows.Whirl(), blows.Thrust());
    }

    /// <summary>
    /// One shot serves all four slots, told apart by how long the aim lasts, from 0.04 to 0.3, and
    /// by crouch or rise.
    /// </summary>
    private static AnimationProfile Archer() => Profile(
        BowGuard,
        [RangedMotions.Shot(BowGuard, aimSeconds: 0.08f)],
        heavy: RangedMotions.Shot(BowGuard, aimSeconds: 0.3f, crouch: 0.17f),
        sweep: RangedMotions.Shot(BowGuard, aimSeconds: 0.18f, rise: 1),
        cast: RangedMotions.Shot(BowGuard, aimSeconds: 0.04f, crouch: 0.1f));

    private static AnimationProfile Caster()
    {
        // Both clips are used twice, as ordinary attacks and as skills, so they are built once and
        // shared.
        var (fling, push) = (RangedMotions.StaffCast(StaffGuard), RangedMotions.PalmCast(StaffGuard));
        return Profile(StaffGuard, [fling, push], heavy: fling, sweep: RangedMotions.StaffSlam(StaffGuard), cast: push);
    }

    /// <summary>
    /// Skills is told apart by position alone: heavy, sweep, cast, then the invocation. Keep that
    /// order when adding one.
    /// </summary>
    private static AnimationProfile Profile(
        Attitude guard, AnimationClip[] attacks, AnimationClip heavy, AnimationClip sweep, AnimationClip cast) => new()
        {
            Idle = BodyMotions.Idle(guard),
            Run = BodyMotions.Run(guard),
            RunSpeed = BodyMotions.RunSpeed,
            Attacks = attacks,
            Skills = [heavy, sweep, cast, BodyMotions.Invoke(guard)],
            Flinch = BodyMotions.Flinch(guard),
            Stun = BodyMotions.Stun(guard),
            Death = BodyMotions.Death(guard),
            Cheer = BodyMotions.Cheer(guard),
        };
}
