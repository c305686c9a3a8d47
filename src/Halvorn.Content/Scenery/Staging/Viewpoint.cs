namespace Halvorn.Content;

/// <summary>Where a camera stands and the point it looks at.</summary>
public readonly record struct Viewpoint(Vector3 Position, Vector3 Target)
{
    public Quaternion Rotation => Maths.Facing(Target - Position);

    /// <summary>The rotation as degrees about x, y and z.</summary>
    public Vector3 Angles
    {
        get
        {
            var look = Target - Position;
            return new Vector3(float.RadiansToDegrees(MathF.Atan2(-look.Y, look.Flat().Length())), Maths.YawOf(look), 0);
        }
    }
}
