/*
 * Builds the clips that do not depend on the kind of attack: standing, running, being hit, dying,
 * cheering and invoking. Each method takes the weapon's guard, derives key poses from it with
 * `with`, and hands them to AnimationClip with their times; every Attitude is solved into a Pose
 * on the way. What a key does not name is kept from the guard, including its feet and its
 * two-handed grip. Limp and Stride supply the starting poses for the helpless motions and for the
 * run.
 */
namespace Halvorn.Content;

/// <summary>What a hero does whatever the weapon. Each motion grows out of the guard: the way that weapon is carried.</summary>
internal static class BodyMotions
{
    public const float RunSpeed = 4.6f;

    /// <summary>
    /// Eight keys put the phases at 0, 0.25 and so on up to 1.75. Phase 2 would repeat phase 0, so
    /// it is left out.
    /// </summary>
    private const int RunKeys = 8;

    private static readonly Hold Aloft = new(new(0.5f, 1.55f, 0.12f), new(0.22f, 1, 0.08f));
    private static readonly Hold Slack = new(new(0.37f, 0.68f, 0.06f), new(0.35f, -0.1f, 1));

    /// <summary>Two breaths and one blink.</summary>
    public static AnimationClip Idle(Attitude guard)
    {
        // Crouch and Lean are added to the guard's own, so a low stance still breathes downwards
        // from where it stands; Nod and Flutter replace the guard's values.
        var rising = guard with { Crouch = guard.Crouch + 0.012f, Lean = guard.Lean + 1, Nod = 2, Flutter = -1 };
        var sunk = guard with { Crouch = guard.Crouch + 0.024f, Lean = guard.Lean + 2.5f, Nod = 1, Flutter = 7 };
        // The keys around the blink are the same sunk pose, so only the eyes move between 3.5 and
        // 3.72. The last key repeats the first to close the loop without a jump.
        return AnimationClip.Looping(
            (0, guard),
            (1.15f, sunk with { Tilt = 2 }),
            (1.8f, rising),
            (2.4f, guard with { Tilt = -2, Twist = guard.Twist - 4 }),
            (3.5f, sunk),
            (3.58f, sunk with { EyesShut = true }),
            (3.72f, sunk),
            (4.25f, rising),
            (4.8f, guard));
    }

    public static AnimationClip Run(Attitude guard) =>
        AnimationClip.Looping(0.56f, [.. Enumerable.Range(0, RunKeys).Select(key => (Pose)Stride(guard, 2f * key / RunKeys))]);

    public static AnimationClip Flinch(Attitude guard)
    {
        // The solver takes 0.7 of Lean off the head's bow, so Nod -16 with Lean -15 leaves the
        // head only 5.5 degrees further back than the chest.
        var struck = guard with { Lean = -15, Nod = -16, Lunge = -0.07f, Crouch = 0.05f, Tilt = 6, EyesShut = true };
        return AnimationClip.Once(0, (0, guard), (0.08f, struck), (0.34f, guard));
    }

    public static AnimationClip Stun(Attitude guard)
    {
        var dazed = Limp(guard) with { Crouch = 0.07f };
        // The head goes forwards, left, back and right, so the loop reads as one circling sway.
        // The guard is not among the keys.
        return AnimationClip.Looping(1.3f,
            dazed with { Lean = 18, Nod = 26 },
            dazed with { Lean = 8, Nod = 12, Tilt = 16, Twist = -12 },
            dazed with { Lean = -4, Nod = -10 },
            dazed with { Lean = 8, Nod = 12, Tilt = -16, Twist = 12 });
    }

    public static AnimationClip Death(Attitude guard)
    {
        var flung = new Hold(new(0.7f, 1.1f, -0.08f), new(0.5f, 1, -0.02f), new(1, -0.5f, 0));
        var reeling = Limp(guard) with { Lean = -22, Nod = -25, Lunge = -0.08f, Crouch = 0.08f, Fall = 8 };
        var toppling = reeling with
        {
            Lean = 12,
            Crouch = 0.14f,
            Fall = 42,
            Right = flung.Moved(0, 0, 0.3f),
            Left = flung.Moved(0, 0, 0.3f).Mirrored,
        };
        // Fall tips the whole body almost flat, and Hop then raises it by 0.15. The next key, at
        // Fall 80 and Hop 0.2, is a small bounce.
        var down = Limp(guard) with { Fall = 86, Hop = 0.15f, Tilt = 18, Flutter = -22, Right = flung, Left = flung.Mirrored };
        // Ends on the lying pose instead of the guard, so the hero stays down at the end of the
        // clip.
        return AnimationClip.Once(
            strikeTime: 0,
            (0, guard), (0.16f, reeling), (0.42f, toppling), (0.62f, down), (0.73f, down with { Fall = 80, Hop = 0.2f }),
            (0.88f, down));
    }

    public static AnimationClip Cheer(Attitude guard)
    {
        var dip = guard with { Crouch = 0.13f, Lean = 12 };
        // The solver ignores Left while BothHands is set, so the grip must be released here or the
        // raised left arm in the leap would not show.
        var proud = guard with { BothHands = false, Right = Aloft, Lean = -7, Nod = -12, Tilt = 8, Twist = -10 };
        var leap = proud with { Hop = 0.34f, Left = Aloft.Mirrored, LeftFoot = new(-0.15f, 0.2f, -0.12f), Flutter = 25 };
        return AnimationClip.Once(
            strikeTime: 0,
            (0, guard), (0.18f, dip), (0.42f, leap), (0.66f, proud with { Crouch = 0.09f, Flutter = 45 }), (0.85f, proud),
            (1.3f, proud), (1.6f, guard));
    }

    /// <summary>Gathers strength and throws both arms to the sky.</summary>
    public static AnimationClip Invoke(Attitude guard)
    {
        var clasped = new Hold(new(0.14f, 0.98f, 0.36f), new(0.25f, 1, 0.35f));
        var gathered = guard with
        {
            BothHands = false,
            Twist = 0,
            Crouch = 0.12f,
            Lean = 14,
            Nod = 22,
            EyesShut = true,
            Right = clasped,
            Left = clasped.Mirrored,
        };
        var risen = gathered with
        {
            Crouch = 0,
            Hop = 0.08f,
            Lean = -12,
            Nod = -22,
            Flutter = 40,
            Right = Aloft,
            Left = Aloft.Mirrored,
        };
        // The strike time equals the time of the risen key; move both together.
        return AnimationClip.Once(
            strikeTime: 0.5f,
            (0, guard), (0.3f, gathered), (0.5f, risen), (0.78f, risen with { Hop = 0.03f, Flutter = 20 }), (1.05f, guard));
    }

    /// <param name="phase">Half turns of the cycle; the right foot lands at 0 and the left at 1.</param>
    private static Attitude Stride(Attitude guard, float phase)
    {
        // At phase 0 the sine is 0 and the cosine 1: the right foot is 0.30 ahead at height 0, the
        // left 0.36 behind and lifted by 0.1. At phase 1 they change places. Math.Max holds the
        // planted foot at height 0 where the formula would go below it.
        var (sin, cos) = float.SinCosPi(phase);
        // With both hands on one haft the arms can hardly swing, so the swing is small, and the
        // guard's Twist is kept below to go with the grip. Otherwise each hand swings against the
        // foot on its own side.
        var swing = guard.BothHands ? 0.03f : 0.13f;
        return guard with
        {
            RightFoot = new(0.11f, Math.Max(0, -sin * 0.24f - cos * 0.1f), cos * 0.33f - 0.03f),
            LeftFoot = new(-0.11f, Math.Max(0, sin * 0.24f + cos * 0.1f), -cos * 0.33f - 0.03f),
            Crouch = 0.025f + 0.05f * sin * sin,
            Hop = 0.045f * cos * cos,
            Lean = 13,
            Twist = cos * 11 + (guard.BothHands ? guard.Twist : 0),
            Flutter = 38 + 11 * float.SinPi(2 * phase),
            Right = guard.Right.Moved(0, 0.05f - cos * swing * 0.3f, 0.02f - cos * swing),
            Left = guard.Left.Moved(0, 0.05f + cos * swing * 0.3f, 0.02f + cos * swing),
        };
    }

    /// <summary>
    /// Releases the grip so that the Left given here, or by the caller afterwards, takes effect.
    /// </summary>
    private static Attitude Limp(Attitude guard) => guard with
    {
        BothHands = false,
        Twist = 0,
        EyesShut = true,
        Right = Slack,
        Left = Slack.Mirrored,
    };
}
