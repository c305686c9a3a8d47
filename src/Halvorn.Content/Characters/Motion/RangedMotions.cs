/*
 * Builds the keyframed clips for a bow shot and for three kinds of spell cast. The methods derive
 * their poses from the caller's guard pose by overriding some fields, so whatever a pose leaves
 * out stays as it was in the guard, and the clips begin and end on that guard. The casts hand a
 * gathered and a released pose to Spell, which owns their shared timing. Shot sets its own times
 * because the length of the aim varies.
 */
namespace Halvorn.Content;

/// <summary>Shots and spells.</summary>
internal static class RangedMotions
{
    /// <summary>Nocks, draws, holds for <paramref name="aimSeconds"/> and looses.</summary>
    /// <param name="rise">How far above the level the bow is aimed: 0 straight ahead, 1 at the sky.</param>
    public static AnimationClip Shot(Attitude guard, float aimSeconds, float crouch = 0.04f, float rise = 0)
    {
        // Raising the aim lifts the bow hand and brings it closer to the body: rise 0 puts it at
        // height 1.15 and 0.7 ahead, rise 1 at height 1.57 and 0.5 ahead.
        var bow = new Hold(new(-0.06f, 1.15f + rise * 0.42f, 0.7f - rise * 0.2f), new(0.2f, 1, -rise), new(0, rise, 1));
        // The base for the three poses below, so feet, crouch, lean and nod stay put through the
        // shot and the arms and twist do the work.
        var aiming = guard with
        {
            Twist = 68,
            Lean = -rise * 22,
            Nod = -rise * 30,
            Crouch = crouch,
            Left = bow,
            LeftFoot = new(-0.1f, 0, 0.22f),
            RightFoot = new(0.14f, 0, -0.18f),
        };
        var nocked = aiming with
        {
            Twist = 35,
            Left = bow.Moved(0, -0.06f, -0.15f),
            Right = new(new(0.04f, 1.1f + rise * 0.2f, 0.4f), Vector3.UnitY),
        };
        // Left is not overridden, so the bow stays exactly on the aim while the right hand goes
        // back from 0.4 to -0.02.
        var drawn = aiming with { Lunge = -0.04f, Right = new(new(0.24f, 1.16f, -0.02f), Vector3.UnitY) };
        var loosed = aiming with
        {
            Twist = 78,
            Lunge = -0.08f,
            Flutter = 20,
            Left = bow.Moved(0, 0.04f, 0.04f),
            Right = new(new(0.36f, 1.22f, -0.42f), Vector3.UnitY),
        };
        // The drawn pose is reached at 0.36 and keyed again at release, which holds it still for
        // aimSeconds. An aim of 0.5 gives release at 0.86, the loosed pose at 0.92 and the guard
        // again at 1.34. A negative aim would put the keys out of order.
        var release = 0.36f + aimSeconds;
        return AnimationClip.Once(
            strikeTime: release,
            (0, guard), (0.17f, nocked), (0.36f, drawn), (release, drawn), (release + 0.06f, loosed),
            (release + 0.2f, loosed), (release + 0.48f, guard));
    }

    /// <summary>Draws the staff back and flings the spell off its head.</summary>
    public static AnimationClip StaffCast(Attitude guard) => Spell(guard,
        guard with
        {
            Twist = 38,
            Lean = -9,
            Lunge = -0.06f,
            Right = new(new(0.5f, 1.22f, -0.1f), new(0.2f, 1, -0.45f)),
            Left = new(new(-0.12f, 1.08f, 0.5f), Vector3.UnitY),
        },
        guard with
        {
            Twist = -30,
            Lean = 14,
            Lunge = 0.14f,
            Crouch = 0.08f,
            Flutter = 35,
            RightFoot = new(0.15f, 0, 0.3f),
            Right = new(new(0.24f, 1.04f, 0.56f), new(-0.1f, 0.65f, 0.8f)),
        });

    /// <summary>Gathers the spell at the breast and pushes it out with the free hand.</summary>
    public static AnimationClip PalmCast(Attitude guard) => Spell(guard,
        guard with { Twist = -32, Crouch = 0.07f, Nod = 10, Left = new(new(-0.2f, 1.02f, 0.14f), Vector3.UnitY) },
        guard with
        {
            Twist = 42,
            Lean = 10,
            Lunge = 0.13f,
            Crouch = 0.07f,
            Flutter = 35,
            LeftFoot = new(-0.15f, 0, 0.3f),
            Left = new(new(-0.1f, 1.14f, 0.72f), Vector3.UnitY),
            Right = guard.Right.Moved(0.08f, 0.06f, -0.3f),
        });

    /// <summary>Lifts the staff high and strikes the ground with its foot.</summary>
    public static AnimationClip StaffSlam(Attitude guard) => Spell(guard,
        guard with
        {
            Hop = 0.14f,
            Lean = -10,
            Nod = -16,
            Right = new(new(0.38f, 1.48f, 0.3f), new(0.1f, 1, 0)),
            Left = new(new(-0.6f, 1.3f, 0.1f), Vector3.UnitY),
        },
        guard with
        {
            Crouch = 0.17f,
            Lean = 16,
            Flutter = 65,
            Right = new(new(0.28f, 1, 0.48f), new(0.05f, 1, 0.1f)),
            Left = new(new(-0.6f, 0.9f, -0.1f), Vector3.UnitY),
        });

    /// <summary>
    /// The strike falls on the released pose, 0.13 seconds after the gathered one. Released poses
    /// start from the guard, not from the gathered pose, so the Hop of StaffSlam is back at the
    /// guard's value by the strike. The fourth key repeats the released pose with a lower Flutter,
    /// holding the body until 0.64 before it returns to guard.
    /// </summary>
    private static AnimationClip Spell(Attitude guard, Attitude gathered, Attitude released) =>
        AnimationClip.Once(
            strikeTime: 0.45f,
            (0, guard), (0.32f, gathered), (0.45f, released), (0.64f, released with { Flutter = 12 }), (0.98f, guard));
}
