using System.Runtime.InteropServices;

namespace Halvorn.Engine;

/// <summary>
/// Coloured triangles. A triangle (a, b, c) faces along <c>Cross(b - a, c - a)</c>.
/// A mesh never changes, so it can be built on any thread, shared freely and uploaded once.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    /// <summary>In metres. Between corners further apart, a pool of lamplight or the fog's edge would be missed.</summary>
    public const float LongestEdgeLitAtCorners = 9;

    private readonly Lock packing = new();
    private readonly int vertexCount = vertices.Length;
    private readonly int indexCount = indices.Length;
    private Vertex[]? vertices = vertices;
    private int[]? indices = indices;
    private byte[]? packed;
    private float? longestEdge;
    private FaceSieve? sieve;
    private FacingSieve? facingSieve;
    private Mesh? shadowCaster;
    private (int Bone, Bounds Box)[]? pieces;

    /// <summary>The corners; a packed mesh unpacks here, on whichever thread asks first.</summary>
    public Vertex[] Vertices => Volatile.Read(ref vertices) ?? Unpack().Vertices;

    public int[] Indices => Volatile.Read(ref indices) ?? Unpack().Indices;

    public bool IsPacked => Volatile.Read(ref vertices) == null;

    public Bounds Bounds { get; } = Bounds.Around(vertices);

    public float LongestEdge => longestEdge ??= FindLongestEdge();

    /// <summary>
    /// Picks the faces in view. It takes a while to lay out, so whoever builds standing scenery asks for it there, on a
    /// worker, rather than leaving it to the first frame that shows the mesh.
    /// </summary>
    public FaceSieve Sieve => sieve ??= new FaceSieve(this);

    /// <summary>Picks the faces of a posed figure that face the eye. Kept, like <see cref="Sieve"/>.</summary>
    public FacingSieve FacingSieve => facingSieve ??= new FacingSieve(this);

    /// <summary>Frees the layout of <see cref="Sieve"/>, which is made again when next asked for.</summary>
    public void ForgetSieve() => sieve = null;

    /// <summary>
    /// Swaps the corners and triangles for a packed copy about a third their size, for a mesh kept while nothing shows
    /// it. It may run on a worker while others read them: they keep the arrays they hold, and a later reader unpacks.
    /// </summary>
    public void Pack()
    {
        var (heldVertices, heldIndices) = (Volatile.Read(ref vertices), Volatile.Read(ref indices));
        if (heldVertices == null || heldIndices == null)
            return;

        var squeezed = MeshPacking.Pack(heldVertices, heldIndices);
        lock (packing)
        {
            if (vertices != heldVertices)
                return;
            packed = squeezed;
            Volatile.Write(ref vertices, null);
            Volatile.Write(ref indices, null);
        }
    }

    /// <summary>
    /// For each bone that carries corners, the box around them in that bone's own space. Kept, like <see cref="Sieve"/>.
    /// </summary>
    public (int Bone, Bounds Box)[] Pieces => pieces ??= FindPieces();

    /// <summary>The coarser shape that casts this mesh's shadow when it moves. Kept, like <see cref="Sieve"/>.</summary>
    public Mesh ShadowCaster => shadowCaster ??= ShadowMesh.Of(this);

    /// <summary>A copy whose top the wind moves by <paramref name="metres"/>, like a plant.</summary>
    public Mesh Swaying(float metres)
    {
        return new Mesh(Array.ConvertAll(Vertices, vertex => vertex with { Sway = SwayAt(vertex.Position) }), Indices);

        byte SwayAt(Vector3 point) => Colour.ToByte(metres * MathF.Pow(HeightShare(point), 2) / Vertex.WidestSway);
    }

    private (Vertex[] Vertices, int[] Indices) Unpack()
    {
        lock (packing)
        {
            if (vertices == null || indices == null)
            {
                var (unpackedVertices, unpackedIndices) = MeshPacking.Unpack(packed!, vertexCount, indexCount);
                Volatile.Write(ref indices, unpackedIndices);
                Volatile.Write(ref vertices, unpackedVertices);
                packed = null;
            }

            return (vertices, indices);
        }
    }

    private (int Bone, Bounds Box)[] FindPieces()
    {
        var boxes = new Dictionary<int, Bounds>();
        foreach (ref readonly var vertex in Vertices.AsSpan())
        {
            var corner = new Bounds(vertex.Position, vertex.Position);
            boxes[vertex.Bone] = boxes.TryGetValue(vertex.Bone, out var box) ? box.Union(corner) : corner;
        }

        return [.. boxes.Select(piece => (piece.Key, piece.Value)).OrderBy(piece => piece.Item1)];
    }

    private float FindLongestEdge()
    {
        var longest = 0f;
        for (var i = 0; i < Indices.Length; i++)
        {
            var next = i % 3 == 2 ? i - 2 : i + 1;
            longest = MathF.Max(longest, Vector3.Distance(Vertices[Indices[i]].Position, Vertices[Indices[next]].Position));
        }

        return longest;
    }

    private float HeightShare(Vector3 point) => Bounds.Size.Y > 0 ? (point.Y - Bounds.Min.Y) / Bounds.Size.Y : 0;
}

/// <summary>One corner of a triangle, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential, Size = 32)]
public struct Vertex(Vector3 position, Vector3 normal, Colour colour, float glow = 0, int bone = 0)
{
    public const float WidestSway = 0.5f;

    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public byte R = Colour.ToByte(colour.R);
    public byte G = Colour.ToByte(colour.G);
    public byte B = Colour.ToByte(colour.B);
    public byte A = Colour.ToByte(colour.A);

    /// <summary>How far the surface shines by itself: 0 is lit by the scene, 255 ignores all light.</summary>
    public byte Glow = Colour.ToByte(glow);

    /// <summary>The bone that carries this corner; its position and normal are in that bone's own space.</summary>
    public byte Bone = (byte)bone;

    /// <summary>How far the wind moves this corner: 255 is <see cref="WidestSway"/>.</summary>
    public byte Sway;

    public readonly Colour Colour => Colour.Bytes(R, G, B, A);
}
