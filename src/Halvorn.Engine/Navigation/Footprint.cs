/*
 * Flattens a collider into a centre, two axes and half sizes on the ground plane, so its distance
 * to many cell centres can be measured without going back to the collider.
 */
namespace Halvorn.Engine;

/// <summary>The outline that a collider leaves on the ground plane.</summary>
internal readonly struct Footprint
{
    private readonly Vector3 centre;
    private readonly Vector3 right;
    private readonly Vector3 forward;
    private readonly Vector2 halfSize;
    private readonly bool isRound;

    public Footprint(Collider collider)
    {
        ref readonly var matrix = ref collider.Object.WorldMatrix;
        // The matrix axis carries the object's scale, so the flattened length is the scaled half
        // size, shorter when the object tilts.
        var across = matrix.X.AsVector3().Flat() * collider.Size.X / 2;
        var along = matrix.Z.AsVector3().Flat() * collider.Size.Z / 2;
        centre = collider.Object.ToWorld(collider.Centre).Flat();
        right = across.Normalised();
        forward = along.Normalised();
        halfSize = new Vector2(across.Length(), along.Length());
        isRound = collider.Shape == ColliderShape.Cylinder;
        Kind = collider.Kind;
        Bounds = collider.WorldBounds;
    }

    public ColliderKind Kind { get; }

    public Bounds Bounds { get; }

    /// <summary>How far a point of the ground plane lies outside the outline; negative inside it.</summary>
    public float DistanceTo(Vector3 point)
    {
        var offset = point - centre;
        if (isRound)
            return offset.Length() - MathF.Max(halfSize.X, halfSize.Y);

        // Half sizes (2, 1) and an offset of (5, 5) leave (3, 4), so 5 outside; the centre leaves
        // (-2, -1), so -1, measured to the nearest side.
        var beyond = Vector2.Abs(new Vector2(Vector3.Dot(offset, right), Vector3.Dot(offset, forward))) - halfSize;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
    }
}
