namespace Halvorn.Engine;

/// <summary>Key poses over time. The motion flows through a key that it passes and eases at a key where it turns back.</summary>
public sealed class AnimationClip
{
    private readonly (float Time, Pose Pose)[] keys;

    private AnimationClip((float Time, Pose Pose)[] keys, bool loops, float strikeTime)
    {
        this.keys = keys;
        Loops = loops;
        StrikeTime = strikeTime;
    }

    public float Duration => keys[^1].Time;

    public bool Loops { get; }

    /// <summary>Seconds from the start to the moment when the blow lands or the missile leaves.</summary>
    public float StrikeTime { get; }

    /// <summary>A cycle through evenly spaced poses.</summary>
    public static AnimationClip Looping(float seconds, params Pose[] poses) =>
        new([.. poses.Select((pose, i) => (seconds * i / poses.Length, pose)), (seconds, poses[0])], loops: true, 0);

    /// <summary>A cycle through timed poses, the last of which repeats the first.</summary>
    public static AnimationClip Looping(params (float Time, Pose Pose)[] keys) => new(keys, loops: true, 0);

    /// <summary>A motion that plays once and then holds its last pose. It has two keys or more, the first at time 0.</summary>
    public static AnimationClip Once(float strikeTime, params (float Time, Pose Pose)[] keys) =>
        new(keys, loops: false, strikeTime);

    /// <summary>The still pose at a moment, for pictures.</summary>
    public Pose PoseAt(float time, Skeleton skeleton)
    {
        var bones = new BonePose[skeleton.Count];
        Sample(time, bones);
        return Pose.Of(bones);
    }

    public void Sample(float time, Span<BonePose> bones)
    {
        time = Loops ? time % Duration : Math.Clamp(time, 0, Duration);
        var key = 0;
        while (key < keys.Length - 2 && time > keys[key + 1].Time)
            key++;

        var (start, from) = keys[key];
        var (end, to) = keys[key + 1];
        var (before, timeBefore) = KeyBefore(key);
        var (after, timeAfter) = KeyAfter(key + 1);
        var curve = new Curve((time - start) / (end - start), (end - start) / timeBefore, (end - start) / timeAfter);
        for (var bone = 0; bone < bones.Length; bone++)
        {
            BonePose a = before[bone], b = from[bone], c = to[bone], d = after[bone];
            bones[bone] = new BonePose(
                curve.Through(a.Offset, b.Offset, c.Offset, d.Offset),
                curve.Through(a.Rotation, b.Rotation, c.Rotation, d.Rotation),
                curve.Through(a.Scale, b.Scale, c.Scale, d.Scale));
        }
    }

    private (Pose Pose, float Gap) KeyBefore(int key) =>
        key > 0 ? (
            keys[key - 1].Pose, keys[key].Time - keys[key - 1].Time) : (keys[Loops ? ^2 : 0].Pose, Duration - keys[^2].Time);

    private (Pose Pose, float Gap) KeyAfter(int key) =>
        key < keys.Length - 1 ? (
            keys[key + 1].Pose, keys[key + 1].Time - keys[key].Time) : (keys[Loops ? 1 : ^1].Pose, keys[1].Time);

    /// <summary>A monotone cubic from the second to the third of four values: it never overshoots either.</summary>
    private readonly struct Curve(float t, float paceBefore, float paceAfter)
    {
        public Vector3 Through(Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
            Through(a.AsVector4(), b.AsVector4(), c.AsVector4(), d.AsVector4()).AsVector3();

        public Quaternion Through(Quaternion a, Quaternion b, Quaternion c, Quaternion d)
        {
            var from = b.AsVector4();
            var to = Nearest(c, from);
            return Quaternion.Normalize(Through(Nearest(a, from), from, to, Nearest(d, to)).AsQuaternion());
        }

        private Vector4 Through(Vector4 a, Vector4 b, Vector4 c, Vector4 d)
        {
            var step = c - b;
            var leaving = Slope((b - a) * paceBefore, step);
            var arriving = Slope(step, (d - c) * paceAfter);
            return b + step * Ease.InOut(t) + (leaving * (1 - t) - arriving * t) * (t * (1 - t));
        }

        /// <summary>The harmonic mean of two slopes where they agree in sign, else zero.</summary>
        private static Vector4 Slope(Vector4 a, Vector4 b) =>
            (a * Vector4.Abs(b) + b * Vector4.Abs(a)) / (Vector4.Abs(a) + Vector4.Abs(b) + new Vector4(1e-6f));

        /// <summary>Of the two quaternions that mean one rotation, the one on the short way from a neighbour.</summary>
        private static Vector4 Nearest(Quaternion rotation, Vector4 neighbour) =>
            Vector4.Dot(rotation.AsVector4(), neighbour) < 0 ? -rotation.AsVector4() : rotation.AsVector4();
    }
}
