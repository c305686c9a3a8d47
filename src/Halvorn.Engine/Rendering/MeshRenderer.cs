namespace Halvorn.Engine;

/// <summary>Shows a mesh at its object's place, or spread over bones, in one draw call.</summary>
public sealed class MeshRenderer(Mesh? mesh = null) : Behaviour
{
    public const int MostBones = 32;

    private Bounds? knownBounds;
    private Colour flashColour;
    private float flashEnd;
    private float flashSeconds = 1;

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                NoteChange();
            knownBounds = null;
        }
    } = mesh;

    public Material Material { get; set; } = Material.Lit;

    /// <summary>Multiplies the mesh's colours; an alpha below 1 fades it.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>The objects that carry the mesh's corners, by <see cref="Vertex.Bone"/>.</summary>
    public SceneObject[]? Bones
    {
        get;
        set => field = value is { Length: > MostBones } ? throw new ArgumentException($"At most {MostBones} bones.") : value;
    }

    /// <summary>Called just before the bones are read, and only when the mesh or its shadow is in view.</summary>
    public Action? Posing { get; set; }

    /// <summary>The distance from the camera beyond which a <see cref="DistantMesh"/> is drawn instead.</summary>
    public float DetailRange { get; init; } = float.MaxValue;

    public bool CastsShadows { get; init; } = true;

    /// <summary>A promise that the object stands still while it is shown, so that its shadow is drawn once and kept.</summary>
    public bool IsStatic { get; init; }

    public bool IsOpaque => Material.IsOpaque && Tint.A >= 1;

    /// <summary>The colour of the running flash, with what is left of its strength as alpha.</summary>
    public Colour CurrentFlash => flashColour.WithAlpha(flashColour.A * Maths.Clamp01((flashEnd - Time.Now) / flashSeconds));

    /// <summary>A world box that holds the mesh in any pose.</summary>
    public Bounds WorldBounds
    {
        get
        {
            if (Mesh == null)
                return default;
            if (Bones != null)
                return (knownBounds ??= ReachOfBones(Mesh, Bones)).Transformed(Object.WorldMatrix);
            if (IsStatic)
                return knownBounds ??= Mesh.Bounds.Transformed(Object.WorldMatrix);
            return Mesh.Bounds.Transformed(Object.WorldMatrix);
        }
    }

    /// <summary>
    /// A box around <paramref name="mesh"/>, carried as this renderer carries its own, in the pose of the moment and moved
    /// further by <paramref name="then"/>. Far tighter than <see cref="WorldBounds"/> for a figure, but worked out anew.
    /// </summary>
    public Bounds PosedBounds(Mesh mesh, in Matrix4x4 then)
    {
        if (Bones == null)
            return mesh.Bounds.Transformed(Object.WorldMatrix * then);

        Bounds? posed = null;
        foreach (var (bone, box) in mesh.Pieces)
        {
            var placed = box.Transformed(Bones[bone].WorldMatrix * then);
            posed = posed?.Union(placed) ?? placed;
        }

        return posed ?? default;
    }

    /// <summary>Washes the mesh with a colour that fades at once, as when it is hit.</summary>
    public void Flash(Colour colour, float seconds = 0.15f) =>
        (flashColour, flashSeconds, flashEnd) = (colour, seconds, Time.Now + seconds);

    protected override void OnEnable()
    {
        Stage.Current.Meshes.Add(this);
        NoteChange();
    }

    protected override void OnDisable()
    {
        Stage.Current.Meshes.Remove(this);
        NoteChange();
    }

    private void NoteChange()
    {
        if (!IsStatic)
            return;

        knownBounds = null;
        Stage.Current.SceneryVersion++;
    }

    private Bounds ReachOfBones(Mesh skin, SceneObject[] bones)
    {
        var furthestBone = bones.Max(bone => Object.ToLocal(bone.Position).Length());
        var longestPiece = Vector3.Max(-skin.Bounds.Min, skin.Bounds.Max).Length();
        var reach = furthestBone + longestPiece;
        return new Bounds(new Vector3(-reach, -longestPiece, -reach), new Vector3(reach));
    }
}
