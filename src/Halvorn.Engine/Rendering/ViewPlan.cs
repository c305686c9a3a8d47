namespace Halvorn.Engine;

/// <summary>A mesh that is to be drawn, with its world box.</summary>
public readonly record struct PlannedMesh(MeshRenderer Renderer, Mesh Mesh, Bounds Bounds, float Distance);

/// <summary>What one camera sees in one frame, culled and in drawing order. It is refilled without allocating.</summary>
public sealed class ViewPlan
{
    private const float FurthestFocus = 40;

    private readonly List<MeshRenderer> rigid = [];
    private Frustum frustum;

    public Matrix4x4 ViewProjection { get; private set; }

    public Vector3 Eye { get; private set; }

    /// <summary>
    /// Where the middle of the view meets the ground, or a point well ahead for a camera that looks at the horizon.
    /// </summary>
    public Vector3 Focus { get; private set; }

    public Lighting Lighting { get; } = new();

    /// <summary>The opaque standing meshes that cast no shadow, highest first.</summary>
    public List<PlannedMesh> Ground { get; } = [];

    /// <summary>The other opaque standing meshes, nearest first, so that hidden pixels are never shaded.</summary>
    public List<PlannedMesh> Opaque { get; } = [];

    /// <summary>The opaque meshes that move, nearest first: drawn after the rest, over what lies under them.</summary>
    public List<PlannedMesh> Figures { get; } = [];

    /// <summary>Furthest first, so that they blend rightly.</summary>
    public List<PlannedMesh> Blended { get; } = [];

    /// <summary>The moving meshes whose shadows may fall into the view.</summary>
    public List<PlannedMesh> MovingCasters { get; } = [];

    /// <summary>Every standing mesh that casts a shadow, in view or not.</summary>
    public List<PlannedMesh> StaticCasters { get; } = [];

    public SpriteBatch Sprites { get; } = new();

    public void Gather(Camera camera)
    {
        ViewProjection = camera.View * camera.Projection;
        frustum = new Frustum(ViewProjection);
        Eye = camera.Object.Position;
        var forward = camera.Object.Forward;
        var toGround = forward.Y < 0 && Eye.Y > 0 ? Eye.Y / -forward.Y : float.MaxValue;
        Focus = Eye + forward * MathF.Min(toGround, MathF.Max(FurthestFocus, Eye.Y * 2));

        if (camera.IsMain)
            Lighting.Gather(frustum, Focus);
        else
            Lighting.SetUpStudio(camera);
        GatherMeshes(camera);
        GatherSprites(camera);
    }

    private static int NearestFirst(PlannedMesh a, PlannedMesh b) => a.Distance.CompareTo(b.Distance);

    private static bool Shows(Camera camera, Behaviour shown) => (camera.LayerMask & Layers.MaskOf(shown.Object.Layer)) != 0;

    private void GatherMeshes(Camera camera)
    {
        Ground.Clear();
        Opaque.Clear();
        Figures.Clear();
        Blended.Clear();
        MovingCasters.Clear();
        StaticCasters.Clear();
        rigid.Clear();

        // Figures go first: posing them moves whatever they hold.
        foreach (var renderer in Stage.Current.Meshes)
        {
            if (!Shows(camera, renderer))
                continue;
            if (renderer.Bones == null)
                rigid.Add(renderer);
            else if (Plan(renderer) && renderer.Posing is { } pose)
                Log.Guard(pose);
        }

        foreach (var renderer in rigid)
            Plan(renderer);

        Ground.Sort(static (a, b) => b.Bounds.Max.Y.CompareTo(a.Bounds.Max.Y));
        Opaque.Sort(NearestFirst);
        Figures.Sort(NearestFirst);
        Blended.Sort(static (a, b) => NearestFirst(b, a));
    }

    /// <returns>Whether the mesh or its shadow is in view.</returns>
    private bool Plan(MeshRenderer renderer)
    {
        if (renderer.Mesh is not { Indices.Length: > 0 } mesh || renderer.Tint.A <= 0)
            return false;

        var bounds = renderer.WorldBounds;
        var isGround = renderer is { IsStatic: true, CastsShadows: false };
        var distance = Vector3.Distance(Eye, bounds.Centre);
        var planned = new PlannedMesh(renderer, distance > renderer.DetailRange ? DistantMesh.Of(mesh) : mesh, bounds, distance);
        var isSeen = frustum.Touches(bounds);
        if (isSeen)
            (!renderer.IsOpaque ? Blended : isGround ? Ground : renderer.IsStatic ? Opaque : Figures).Add(planned);

        if (!renderer.CastsShadows || renderer.Material.Finish != Finish.Solid || renderer.Tint.A < 0.5f)
            return isSeen;

        var isShadowSeen = isSeen || frustum.Touches(WithShadow(bounds));
        if (renderer.IsStatic)
            StaticCasters.Add(planned);
        else if (isShadowSeen)
            MovingCasters.Add(planned);
        return isShadowSeen;
    }

    private Bounds WithShadow(Bounds bounds)
    {
        var sun = Lighting.SunDirection;
        var cast = sun.Flat() * (bounds.Size.Y / 2 / MathF.Max(0.3f, -sun.Y));
        return bounds.Union(new Bounds(bounds.Min + cast, bounds.Max + cast));
    }

    private void GatherSprites(Camera camera)
    {
        Sprites.Begin(camera, frustum);
        foreach (var source in Stage.Current.Sprites)
        {
            if (!Shows(camera, source))
                continue;

            Sprites.FliesOver = source.FliesOver;
            source.Draw(Sprites);
        }

        Sprites.FliesOver = false;

        if (!camera.IsMain)
            return;

        foreach (var burst in Stage.Current.Bursts)
            burst.Draw(Sprites);
    }
}
