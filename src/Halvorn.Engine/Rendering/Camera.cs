namespace Halvorn.Engine;

/// <summary>Looks along its object's forward direction.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>The camera whose view fills the screen: the one last enabled among those that are <see cref="IsMain"/>.</summary>
    public static Camera? Main => World.System<Registry>().Mains is [.., var last] ? last : null;

    public bool IsMain { get; init; } = true;

    /// <summary>The vertical field of view.</summary>
    public float FieldOfView { get; set; } = 45;

    /// <summary>Width over height.</summary>
    public float Aspect { get; set; } = Screen.Aspect;

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 300;

    /// <summary>One bit for each layer that this camera shows.</summary>
    public int LayerMask { get; set; } = Layers.AllMask;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Object.Position, Object.Forward, Object.Up);

    /// <summary>The projection, with depth from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    private Vector2 HalfView => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public Ray ScreenPointToRay(Vector2 point)
    {
        var offset = (point / Screen.Size * 2 - Vector2.One) * HalfView;
        return new Ray(Object.Position, Vector3.Normalize(Object.Forward + Object.Right * offset.X + Object.Up * offset.Y));
    }

    /// <summary>The canvas rectangle that an object's meshes cover, or none when it has none or lies behind the near plane.</summary>
    public SkiaSharp.SKRect? CanvasRectOf(SceneObject subject)
    {
        Bounds? all = null;
        foreach (var mesh in subject.GetAllInChildren<MeshRenderer>())
        {
            if (mesh.Mesh != null)
                all = all?.Union(mesh.WorldBounds) ?? mesh.WorldBounds;
        }

        return all is { } box ? CanvasRectOf(box) : null;
    }

    /// <summary>The canvas rectangle that a world box covers, or none when part of it lies behind the near plane.</summary>
    public SkiaSharp.SKRect? CanvasRectOf(Bounds box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var projected = WorldToScreenPoint(point);
            if (projected.Z < Near)
                return null;

            var onCanvas = new Vector2(projected.X, projected.Y).Flipped();
            (min, max) = (Vector2.Min(min, onCanvas), Vector2.Max(max, onCanvas));
        }

        return new SkiaSharp.SKRect(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>The screen point of a world point, with its distance in front of the camera as z (negative behind it).</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var relative = point - Object.Position;
        var depth = Vector3.Dot(relative, Object.Forward);
        var offset = new Vector2(Vector3.Dot(relative, Object.Right), Vector3.Dot(relative, Object.Up)) / (HalfView * depth);
        return new Vector3((offset + Vector2.One) / 2 * Screen.Size, depth);
    }

    protected override void OnEnable()
    {
        if (IsMain)
            World.System<Registry>().Mains.Add(this);
    }

    protected override void OnDisable() => World.System<Registry>().Mains.Remove(this);

    private sealed class Registry : WorldSystem
    {
        public List<Camera> Mains { get; } = [];
    }
}
