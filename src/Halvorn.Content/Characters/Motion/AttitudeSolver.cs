using static Halvorn.Content.HeroRig;

namespace Halvorn.Content;

/// <summary>Works out the rotation of every joint of the hero rig from an <see cref="Attitude"/>.</summary>
internal static class AttitudeSolver
{
    private const float HandSpacing = 0.16f;
    private const float ArmReach = 0.47f;

    /// <summary>The share of an arm's swing that its pauldron follows.</summary>
    private const float PauldronShare = 0.3f;

    /// <summary>How far the toes drop, in degrees, for each unit that the foot is lifted.</summary>
    private const float ToeDrop = 190;

    /// <summary>A shut eye is squashed to a line, and lifted so that the cheek does not swallow it.</summary>
    private const float ShutEye = 0.14f, ShutEyeLift = 1.01f;

    public static Pose Solve(Attitude attitude)
    {
        var hips = new Vector3(0, -attitude.Crouch, attitude.Lunge);
        var pose = Body(attitude, hips);
        var right = attitude.Right with { At = attitude.Right.At + hips };
        var left = attitude.Left with { At = attitude.Left.At + hips };
        if (attitude.BothHands)
            (right, left) = SharedGrip(right, PlaceOf(LeftArm.Shoulder, pose));

        pose = Arm(Arm(pose, RightArm, right, side: 1), LeftArm, left, side: -1);
        pose = Leg(Leg(pose, RightLeg, attitude.RightFoot, side: 1), LeftLeg, attitude.LeftFoot, side: -1);
        return pose.Turn(Root, -attitude.Fall, attitude.Spin).Move(Root, 0, attitude.Hop, 0);
    }

    private static Pose Body(Attitude attitude, Vector3 hips) => Pose.Rest
        .Move(Hips, hips.X, hips.Y, hips.Z)
        .Turn(Hips, 0, attitude.Twist * 0.4f)
        .Turn(Chest, 0, attitude.Twist * 0.6f)
        .Turn(Chest, attitude.Lean)
        .Turn(Head, attitude.Nod - attitude.Lean * 0.7f, -attitude.Twist * 0.8f, attitude.Tilt)
        .Scale(Eyes, 1, attitude.EyesShut ? ShutEye : 1, attitude.EyesShut ? ShutEyeLift : 1)
        .Turn(Cape, attitude.Flutter * 0.6f - Math.Min(attitude.Lean, 0))
        .Turn(CapeHem, attitude.Flutter * 0.55f)
        .Turn(Tresses, attitude.Flutter * 0.5f, 0, attitude.Twist * 0.3f - attitude.Tilt);

    /// <summary>Both hands on one haft, drawn in as far as the left arm needs to reach it.</summary>
    private static (Hold Right, Hold Left) SharedGrip(Hold right, Vector3 leftShoulder)
    {
        var spacing = Vector3.Normalize(right.Points) * HandSpacing;
        var leftAt = Maths.MoveTowards(leftShoulder, right.At - spacing, ArmReach);
        return (right with { At = leftAt + spacing }, new Hold(leftAt, right.Points));
    }

    private static Pose Arm(Pose pose, ArmBones arm, Hold hold, float side)
    {
        var shoulder = PlaceOf(arm.Shoulder, pose);
        var chest = TurnOf(Chest, pose);
        var elbowSide = Vector3.Transform(new Vector3(side * 0.6f, -0.45f, -0.65f), chest);
        var points = Vector3.Normalize(hold.Points);
        var knuckles = Across(hold.Edge ?? hold.At - shoulder - elbowSide * 0.12f, points);
        var (upper, lower) = Reach(shoulder, hold.At + knuckles * Grip.Y, arm.Elbow, arm.Hand, elbowSide, frontSign: -1);

        var swing = Quaternion.Conjugate(chest) * upper;
        var pauldron = Quaternion.Slerp(Quaternion.Identity, swing, PauldronShare);
        return pose
            .Face(arm.Clavicle, pauldron)
            .Face(arm.Shoulder, Quaternion.Conjugate(pauldron) * swing)
            .Face(arm.Elbow, Quaternion.Conjugate(upper) * lower)
            .Face(arm.Hand, Quaternion.Conjugate(lower) * Hanging(knuckles, points));
    }

    private static Pose Leg(Pose pose, LegBones leg, Vector3 sole, float side)
    {
        var ankle = sole + Vector3.UnitY * HeroRig.Skeleton[leg.Ankle].Position.Y;
        var (upper, lower) = Reach(PlaceOf(leg.Thigh, pose), ankle, leg.Knee, leg.Ankle, new(side * 0.2f, 0, 1), frontSign: 1);
        return pose
            .Face(leg.Thigh, Quaternion.Conjugate(TurnOf(Hips, pose)) * upper)
            .Face(leg.Knee, Quaternion.Conjugate(upper) * lower)
            .Face(leg.Ankle, Quaternion.Conjugate(lower) * Maths.Euler(sole.Y * ToeDrop, side * 12, 0));
    }

    /// <summary>The model-space rotations of a limb's two bones that bring its end to a target, bent towards one side.</summary>
    private static (Quaternion Upper, Quaternion Lower) Reach(
        Vector3 from, Vector3 target, int middleBone, int endBone, Vector3 bendSide, float frontSign)
    {
        var (upper, lower) = (HeroRig.Skeleton[middleBone].Offset.Length(), HeroRig.Skeleton[endBone].Offset.Length());
        var distance = Math.Clamp(Vector3.Distance(from, target), 0.12f, (upper + lower) * 0.998f);
        var along = Vector3.Normalize(target - from);
        var bend = Across(bendSide, along);

        var toMiddle = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        var middle = along * toMiddle + bend * float.Sqrt(upper * upper - toMiddle * toMiddle);
        return (Hanging(middle, bend * frontSign), Hanging(along * distance - middle, bend * frontSign));
    }

    /// <summary>
    /// The rotation of a bone that hangs along <paramref name="down"/> with its front towards <paramref name="front"/>.
    /// </summary>
    private static Quaternion Hanging(Vector3 down, Vector3 front)
    {
        var y = -Vector3.Normalize(down);
        var z = Across(front, y);
        var x = Vector3.Cross(y, z);
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(new(x, 0), new(y, 0), new(z, 0), Vector4.UnitW));
    }

    private static Vector3 Across(Vector3 direction, Vector3 axis) =>
        Vector3.Normalize(direction - axis * Vector3.Dot(direction, axis));

    private static Vector3 PlaceOf(int bone, Pose pose) => HeroRig.Skeleton.MatrixOf(bone, pose).Translation;

    private static Quaternion TurnOf(int bone, Pose pose) =>
        Quaternion.CreateFromRotationMatrix(HeroRig.Skeleton.MatrixOf(bone, pose));
}
