namespace Halvorn.Engine;

/// <summary>Small geometry. Space is left-handed (x right, y up, z forward) and angles are degrees.</summary>
public static class Maths
{
    private const float NoLength = 1e-5f;

    /// <summary>
    /// A turn by <paramref name="z"/> about z, then <paramref name="x"/> about x, then <paramref name="y"/> about y.
    /// </summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>A turn about the vertical axis, clockwise seen from above.</summary>
    public static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));

    /// <summary>The yaw that turns +z towards <paramref name="direction"/>.</summary>
    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>The turn, without roll, that points +z along <paramref name="direction"/>.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        var pitch = -MathF.Atan2(direction.Y, direction.Flat().Length());
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), pitch, 0);
    }

    /// <summary>The matrix that scales, then turns, then moves.</summary>
    public static Matrix4x4 Placement(Vector3 position, Quaternion rotation, float scale = 1) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Eases from 0 where the value is <paramref name="none"/> to 1 where it is <paramref name="full"/>.</summary>
    public static float Ramp(float value, float none, float full) => Ease.InOut(Clamp01((value - none) / (full - none)));

    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.DistanceSquared(from, to) <= step * step ? to : from + Vector3.Normalize(to - from) * step;

    /// <summary>The share of the way to cover in this frame so that smoothing looks the same at every frame rate.</summary>
    public static float Damp(float sharpness, float seconds) => 1 - MathF.Exp(-sharpness * seconds);

    /// <summary>The vector laid on the ground plane.</summary>
    public static Vector3 Flat(this Vector3 vector) => new(vector.X, 0, vector.Z);

    /// <summary>The vector at length 1, or zero when it has no direction.</summary>
    public static Vector3 Normalised(this Vector3 vector)
    {
        var length = vector.Length();
        return length > NoLength ? vector / length : Vector3.Zero;
    }
}
