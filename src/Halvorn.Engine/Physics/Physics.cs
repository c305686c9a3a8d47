namespace Halvorn.Engine;

/// <summary>A half-line; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Ray casts against the live colliders.</summary>
public static class Physics
{
    internal static HashSet<Collider> Colliders => World.System<Registry>().Colliders;

    /// <summary>Grows whenever a collider comes or goes.</summary>
    internal static int Version => World.System<Registry>().Version;

    /// <summary>The nearest collider along the ray, of one kind if given, or none.</summary>
    public static RayHit? Raycast(Ray ray, float maxDistance, ColliderKind? kind = null)
    {
        RayHit? nearest = null;
        foreach (var collider in Colliders)
        {
            if ((kind == null || collider.Kind == kind) && collider.Intersect(ray) is { } distance && distance <= maxDistance)
            {
                nearest = new RayHit(collider, ray.At(distance), distance);
                maxDistance = distance;
            }
        }

        return nearest;
    }

    internal static void Add(Collider collider)
    {
        Colliders.Add(collider);
        World.System<Registry>().Version++;
    }

    internal static void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        World.System<Registry>().Version++;
    }

    private sealed class Registry : WorldSystem
    {
        public HashSet<Collider> Colliders { get; } = [];

        public int Version { get; set; }
    }
}
