namespace Halvorn.Engine;

/// <summary>
/// One joint of a skeleton. <paramref name="Position"/> is in the model's space, <paramref name="Offset"/> in the parent's.
/// </summary>
public readonly record struct Bone(string Name, int Parent, Vector3 Position, Vector3 Offset);

/// <summary>
/// The joints of a body plan. No bone is turned in the rest pose, so a body is simply modelled as it stands
/// and its pieces are then bound to the bones that carry them.
/// </summary>
public sealed class Skeleton
{
    public const int NoParent = -1;

    private readonly List<Bone> bones = [];

    public int Count => bones.Count;

    public Bone this[int index] => bones[index];

    /// <summary>Adds a joint at a place in the model's space, after its parent, and returns its index.</summary>
    public int Add(string name, int parent, Vector3 at)
    {
        bones.Add(new Bone(name, parent, at, parent == NoParent ? at : at - bones[parent].Position));
        return bones.Count - 1;
    }

    /// <summary>Joins pieces modelled in the model's space into one mesh, each piece rigid on its bone.</summary>
    public Mesh Bind(IEnumerable<(int Bone, Mesh Mesh)> pieces) => Join(pieces.Select(piece => Bind(piece.Bone, piece.Mesh)));

    /// <summary>Joins meshes that are already bound.</summary>
    public static Mesh Join(IEnumerable<Mesh> meshes)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var mesh in meshes)
        {
            foreach (var index in mesh.Indices)
                indices.Add(vertices.Count + index);
            vertices.AddRange(mesh.Vertices);
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>The matrix that takes a bone's own space to the model's in a pose.</summary>
    public Matrix4x4 MatrixOf(int bone, Pose pose)
    {
        if (bone == NoParent)
            return Matrix4x4.Identity;

        var (offset, rotation, scale) = pose[bone];
        return Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(bones[bone].Offset + offset)
            * MatrixOf(bones[bone].Parent, pose);
    }

    /// <summary>A still copy of a bound mesh in a pose, in the model's space: for pictures and statues.</summary>
    public Mesh Freeze(Mesh bound, Pose pose)
    {
        var matrices = Enumerable.Range(0, Count).Select(bone => MatrixOf(bone, pose)).ToArray();
        var vertices = Array.ConvertAll(bound.Vertices, vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrices[vertex.Bone]),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, matrices[vertex.Bone])),
            Bone = 0,
        });
        return new Mesh(vertices, bound.Indices);
    }

    private Mesh Bind(int bone, Mesh mesh)
    {
        var joint = bones[bone].Position;
        var vertices = Array.ConvertAll(mesh.Vertices, vertex => vertex with
        {
            Position = vertex.Position - joint,
            Bone = (byte)bone,
        });
        return new Mesh(vertices, mesh.Indices);
    }
}
