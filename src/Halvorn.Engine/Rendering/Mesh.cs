using System.Runtime.InteropServices;

namespace Halvorn.Engine;

/// <summary>
/// Coloured triangles. A triangle (a, b, c) faces along <c>Cross(b - a, c - a)</c>.
/// A mesh never changes, so it can be built on any thread, shared freely and uploaded once.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    private float? longestEdge;
    private FaceSieve? sieve;
    private FacingSieve? facingSieve;
    private Mesh? shadowCaster;

    public Vertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;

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

    /// <summary>The coarser shape that casts this mesh's shadow when it moves. Kept, like <see cref="Sieve"/>.</summary>
    public Mesh ShadowCaster => shadowCaster ??= ShadowMesh.Of(this);

    /// <summary>A copy whose top the wind moves by <paramref name="metres"/>, like a plant.</summary>
    public Mesh Swaying(float metres)
    {
        return new Mesh(Array.ConvertAll(Vertices, vertex => vertex with { Sway = SwayAt(vertex.Position) }), Indices);

        byte SwayAt(Vector3 point) => Colour.ToByte(metres * MathF.Pow(HeightShare(point), 2) / Vertex.WidestSway);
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
