namespace Halvorn.Engine;

/// <summary>How far one bone is from its rest.</summary>
public readonly record struct BonePose(Vector3 Offset, Quaternion Rotation, Vector3 Scale)
{
    public static readonly BonePose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static BonePose Lerp(in BonePose from, in BonePose to, float t) => new(
        Vector3.Lerp(from.Offset, to.Offset, t),
        Quaternion.Lerp(from.Rotation, to.Rotation, t),
        Vector3.Lerp(from.Scale, to.Scale, t));
}

/// <summary>
/// A whole body's attitude. A pose never changes: each operation returns a new one, so poses build on each other.
/// </summary>
public sealed class Pose
{
    public static readonly Pose Rest = new([]);

    private readonly BonePose[] bones;

    private Pose(BonePose[] bones) => this.bones = bones;

    public BonePose this[int bone] => bone < bones.Length ? bones[bone] : BonePose.Rest;

    /// <summary>
    /// Turns a bone further, in degrees about its parent's axes: positive <paramref name="x"/> tips its top forwards,
    /// <paramref name="y"/> turns its front to the right, <paramref name="z"/> tips its top to the left.
    /// </summary>
    public Pose Turn(int bone, float x, float y = 0, float z = 0)
    {
        var radians = Vector3.DegreesToRadians(new Vector3(x, y, z));
        return Face(bone, Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z) * this[bone].Rotation);
    }

    /// <summary>Replaces a bone's rotation.</summary>
    public Pose Face(int bone, Quaternion rotation) => With(bone, this[bone] with { Rotation = rotation });

    public Pose Move(int bone, float x, float y, float z) =>
        With(bone, this[bone] with { Offset = this[bone].Offset + new Vector3(x, y, z) });

    public Pose Scale(int bone, float x, float y, float z) =>
        With(bone, this[bone] with { Scale = this[bone].Scale * new Vector3(x, y, z) });

    internal static Pose Of(BonePose[] bones) => new(bones);

    private Pose With(int bone, BonePose value)
    {
        var copy = new BonePose[Math.Max(bones.Length, bone + 1)];
        Array.Fill(copy, BonePose.Rest);
        bones.CopyTo(copy, 0);
        copy[bone] = value;
        return new Pose(copy);
    }
}
