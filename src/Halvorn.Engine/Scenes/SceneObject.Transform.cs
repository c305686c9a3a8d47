namespace Halvorn.Engine;

public partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private bool moved = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Forward => WorldMatrix.Z.AsVector3().Normalised();

    public Vector3 Right => WorldMatrix.X.AsVector3().Normalised();

    public Vector3 Up => WorldMatrix.Y.AsVector3().Normalised();

    /// <summary>Takes this object's own space to the world's. It is worked out only when asked for.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (moved)
                Recompute();
            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        WorldMatrix.IsIdentity || !Matrix4x4.Invert(WorldMatrix, out var inverse)
            ? worldPoint
            : Vector3.Transform(worldPoint, inverse);

    public void LookAt(Vector3 point) => Rotation = Maths.Facing(point - Position);

    private void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        worldMatrix = Parent == null ? local : local * Parent.WorldMatrix;
        moved = false;
    }

    private void MarkMoved()
    {
        // Everything below a moved object is marked already.
        if (moved)
            return;

        moved = true;
        foreach (var child in children)
            child.MarkMoved();
    }
}
