/*
 * Builds the melee clips for one guard and one pace. Coiled, Stepping and Stepped are the common
 * stages of a blow, from weight drawn back to the right foot planted ahead; the methods add the
 * weapon hand and the twist. Slash, Backhand, Thrust and Jab go through Blow, which fixes their
 * timing, while Smash and Whirl set their own keys. All of them end in Paced, which applies the
 * pace. Every clip begins and ends in the guard, so blows can follow one another.
 */
namespace Halvorn.Content;

/// <summary>Blows: each winds up, whips through the moment of the strike, follows through and returns to the guard.</summary>
/// <param name="pace">Stretches every blow: below 1 for light weapons, above for heavy ones.</param>
internal sealed class MeleeMotions(Attitude guard, float pace)
{
    /// <summary>
    /// Where the free left hand goes to balance a blow. It has no effect under a two-handed guard,
    /// whose left hand stays on the haft.
    /// </summary>
    private static readonly Hold Counterweight = new(new(-0.46f, 0.86f, -0.12f), new(-0.3f, 1, 0.2f));

    /// <summary>
    /// A positive Twist turns the chest to the right, which takes the weapon shoulder back. The
    /// feet stay as in the guard.
    /// </summary>
    private Attitude Coiled => guard with
    {
        Twist = 50,
        Lean = -8,
        Lunge = -0.06f,
        Crouch = 0.05f,
        Left = guard.Left.Moved(0.14f, 0.12f, 0.2f),
    };

    private Attitude Stepped => guard with
    {
        Lunge = 0.2f,
        Crouch = 0.12f,
        Lean = 16,
        Flutter = 32,
        RightFoot = new(0.16f, 0, 0.42f),
        LeftFoot = new(-0.16f, 0, -0.06f),
        Left = Counterweight,
    };

    /// <summary>
    /// The right foot is caught in mid-step, lifted by 0.1 and 0.2 ahead, between its place in the
    /// guard and its landing at 0.42 in Stepped. Without this key it would slide along the ground.
    /// </summary>
    private Attitude Stepping => guard with { Lunge = 0.08f, Crouch = 0.04f, RightFoot = new(0.16f, 0.1f, 0.2f), Flutter = 12 };

    /// <summary>From over the right shoulder down to the left hip.</summary>
    public AnimationClip Slash() => Blow(
        Coiled with { Right = new(new(0.48f, 1.3f, -0.14f), new(0.45f, 0.6f, -0.7f)) },
        Stepping with { Twist = 18, Right = new(new(0.44f, 1.32f, 0.3f), new(0.5f, 0.85f, 0.2f)) },
        Stepped with { Twist = -22, Right = new(new(0.12f, 0.98f, 0.6f), new(-0.15f, 0.1f, 1), new(-0.7f, -0.7f, 0)) },
        Stepped with
        {
            Twist = -50,
            Lean = 22,
            Right = new(new(-0.16f, 0.78f, 0.44f), new(-0.85f, -0.35f, 0.35f), new(-0.4f, -0.5f, -0.6f)),
        });

    /// <summary>Level, from the left across to the right.</summary>
    public AnimationClip Backhand() => Blow(
        guard with
        {
            Twist = -52,
            Crouch = 0.08f,
            Left = Counterweight,
            Right = new(new(-0.2f, 1, 0.34f), new(-0.85f, 0.2f, -0.45f)),
        },
        Stepping with { Twist = -30, Left = Counterweight, Right = new(new(-0.08f, 1.02f, 0.5f), new(-0.85f, 0.12f, 0.5f)) },
        Stepped with { Twist = 0, Lean = 10, Right = new(new(0.3f, 1.02f, 0.55f), new(0.2f, 0.05f, 1), new(1, -0.2f, 0)) },
        Stepped with { Twist = 46, Lean = 4, Right = new(new(0.66f, 1.08f, 0.02f), new(1, 0.2f, -0.1f), new(0, -0.3f, -1)) });

    public AnimationClip Thrust()
    {
        // Only the direction is shared; the place is left at zero, so each key below must give its
        // own At.
        var level = new Hold(default, new(-0.05f, 0.08f, 1), -Vector3.UnitY);
        // The hands move with the hips, so Lunge adds to the reach: 0.74 plus 0.28 puts the fist
        // 1.02 ahead.
        var extended = Stepped with { Twist = -42, Lunge = 0.28f, Right = level with { At = new(0.1f, 1.02f, 0.74f) } };
        return Blow(
            Coiled with { Right = level with { At = new(0.38f, 0.92f, -0.26f) } },
            Stepping with { Twist = 10, Right = level with { At = new(0.3f, 0.96f, 0.2f) } },
            extended,
            extended with { Lunge = 0.31f, Lean = 20, Flutter = 14 });
    }

    /// <summary>A straight punch with the left fist.</summary>
    public AnimationClip Jab()
    {
        // Twist is positive here, unlike in the right-handed strikes, because turning right brings
        // the left shoulder forwards. The guard must be one-handed, since Left is ignored under
        // BothHands.
        var extended = guard with
        {
            Twist = 48,
            Lunge = 0.18f,
            Lean = 12,
            Crouch = 0.09f,
            LeftFoot = new(-0.15f, 0, 0.36f),
            Left = new(new(-0.08f, 1.1f, 0.74f), new(1, 0.3f, 0)),
        };
        return Blow(
            guard with { Twist = -28, Crouch = 0.09f, Left = guard.Left.Moved(-0.1f, -0.05f, -0.3f) },
            guard with { Lunge = 0.08f }, extended, extended with { Lunge = 0.2f });
    }

    /// <summary>Leaps, and brings the weapon down on the ground.</summary>
    public AnimationClip Smash()
    {
        var dip = guard with { Crouch = 0.15f, Twist = 35, Lean = 10, Right = new(new(0.44f, 1.05f, 0), new(0.6f, 0.6f, -0.5f)) };
        var leap = Coiled with
        {
            Hop = 0.5f,
            Twist = 28,
            Lean = -18,
            LeftFoot = new(-0.15f, 0.24f, 0.12f),
            Right = new(new(0.42f, 1.5f, 0.02f), new(0.3f, 0.45f, -0.85f)),
        };
        var dive = Stepping with { Hop = 0.3f, Flutter = 55, Right = new(new(0.3f, 1.42f, 0.4f), new(0.1f, 1, 0.3f)) };
        // Built on Stepped, which has no Hop of its own, so the body comes down from 0.3 in the
        // dive to the guard's height at the moment of the strike.
        var landed = Stepped with
        {
            Crouch = 0.24f,
            Lean = 32,
            Twist = -14,
            Flutter = 70,
            Right = new(new(0.08f, 0.82f, 0.58f), new(-0.05f, -0.28f, 1), -Vector3.UnitY),
        };
        // The strike time must equal the time of the landed key. The key at 0.74 holds the crouch
        // a little deeper while cape and hair settle.
        return Paced(
            strikeTime: 0.56f,
            (0, guard), (0.18f, dip), (0.4f, leap), (0.49f, dive), (0.56f, landed),
            (0.74f, landed with { Crouch = 0.26f, Flutter = 10 }), (1, guard));
    }

    /// <summary>One whole turn with the weapon held out.</summary>
    public AnimationClip Whirl()
    {
        var outstretched = new Hold(new(0.7f, 1.02f, 0.22f), new(1, 0.08f, 0.35f), new(-0.3f, -0.3f, 1));
        // A two-handed guard gets a twist of 40 to the right, the side on which the weapon is held
        // out; otherwise the chest faces ahead.
        var turning = guard with
        {
            Twist = guard.BothHands ? 40 : 0,
            Crouch = 0.07f,
            Flutter = 75,
            Right = outstretched,
            Left = Counterweight.Moved(-0.2f, 0.15f, 0),
        };
        // Spin runs from 25 to -395, in steps of at most 110 degrees, so the way round stays clear
        // from key to key. As a rotation -395 equals -35, so the closing guard lies only 35
        // degrees on and completes the turn instead of unwinding it.
        return Paced(0.44f,
            (0, guard),
            (0.22f, Coiled with { Spin = 25, Crouch = 0.13f, Right = new(new(0.55f, 0.95f, -0.25f), new(0.7f, 0.15f, -0.7f)) }),
            (0.34f, turning with { Spin = -70 }),
            (0.44f, turning with { Spin = -180, Hop = 0.12f }),
            (0.54f, turning with { Spin = -290, Hop = 0.06f }),
            (0.7f, turning with { Spin = -395, Crouch = 0.13f, Flutter = 30 }),
            (0.98f, guard));
    }

    /// <summary>
    /// The wind-up takes 0.22 but the swing reaches the strike in 0.06, which gives the blow its
    /// whip. The return to the guard is the slowest part, at 0.32.
    /// </summary>
    private AnimationClip Blow(Attitude windUp, Attitude swing, Attitude strike, Attitude followThrough) =>
        Paced(0.36f, (0, guard), (0.22f, windUp), (0.3f, swing), (0.36f, strike), (0.5f, followThrough), (0.82f, guard));

    /// <summary>
    /// Scales the strike time and the keys by the same factor, so the strike stays on its key.
    /// Callers give times for pace 1: at 1.2 a Smash strikes at 0.672 instead of 0.56 and ends at
    /// 1.2.
    /// </summary>
    private AnimationClip Paced(float strikeTime, params (float Time, Pose Pose)[] keys) =>
        AnimationClip.Once(strikeTime * pace, Array.ConvertAll(keys, key => (key.Time * pace, key.Pose)));
}
