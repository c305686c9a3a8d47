namespace Halvorn.Engine;

public enum ColliderKind
{
    /// <summary>Can be walked on and tapped.</summary>
    Ground,

    /// <summary>Blocks walking.</summary>
    Obstacle,

    /// <summary>Blocks walking and sight.</summary>
    Wall,
}

public enum ColliderShape
{
    Box,

    /// <summary>Upright, with the width of <see cref="Collider.Size"/> as its diameter.</summary>
    Cylinder,
}

/// <summary>A solid shape in its object's own space, for ray casts and navigation.</summary>
public sealed class Collider : Behaviour
{
    public required ColliderKind Kind { get; init; }

    public required Vector3 Size { get; init; }

    public ColliderShape Shape { get; init; }

    public Vector3 Centre { get; init; }

    public Bounds WorldBounds => new Bounds(Centre - Size / 2, Centre + Size / 2).Transformed(Object.WorldMatrix);

    /// <summary>A slab whose top is its object's own ground plane.</summary>
    public static Collider Ground(float width, float depth) =>
        new() { Kind = ColliderKind.Ground, Size = new Vector3(width, 1, depth), Centre = new Vector3(0, -0.5f, 0) };

    /// <summary>A box standing on its object's origin.</summary>
    public static Collider Box(ColliderKind kind, Vector3 size) =>
        new() { Kind = kind, Size = size, Centre = new Vector3(0, size.Y / 2, 0) };

    /// <summary>How far along <paramref name="ray"/> it enters this shape, or none.</summary>
    public float? Intersect(Ray ray)
    {
        if (!Matrix4x4.Invert(Object.WorldMatrix, out var toLocal))
            return null;

        // In this space the shape spans -1 to 1 along every axis.
        var origin = (Vector3.Transform(ray.Origin, toLocal) - Centre) / (Size / 2);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal) / (Size / 2);
        var span = Slab(origin.Y, direction.Y);
        span = Overlap(span, Shape == ColliderShape.Box
            ? Overlap(Slab(origin.X, direction.X), Slab(origin.Z, direction.Z))
            : Tube(origin.Flat(), direction.Flat()));
        return span.Enter >= 0 && span.Enter <= span.Leave ? span.Enter : null;
    }

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable() => Physics.Remove(this);

    private static (float Enter, float Leave) Overlap((float Enter, float Leave) a, (float Enter, float Leave) b) =>
        (MathF.Max(a.Enter, b.Enter), MathF.Min(a.Leave, b.Leave));

    private static (float Enter, float Leave) Always(bool inside) =>
        inside ? (float.MinValue, float.MaxValue) : (float.MaxValue, float.MinValue);

    private static (float Enter, float Leave) Slab(float origin, float direction)
    {
        if (direction == 0)
            return Always(MathF.Abs(origin) <= 1);

        float a = (-1 - origin) / direction, b = (1 - origin) / direction;
        return (MathF.Min(a, b), MathF.Max(a, b));
    }

    private static (float Enter, float Leave) Tube(Vector3 origin, Vector3 direction)
    {
        var speedSquared = direction.LengthSquared();
        if (speedSquared == 0)
            return Always(origin.LengthSquared() <= 1);

        var closest = -Vector3.Dot(origin, direction) / speedSquared;
        var room = 1 - (origin + direction * closest).LengthSquared();
        if (room < 0)
            return Always(inside: false);

        var half = MathF.Sqrt(room / speedSquared);
        return (closest - half, closest + half);
    }
}
