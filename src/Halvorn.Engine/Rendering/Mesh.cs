using System.Runtime.InteropServices;

namespace Halvorn.Engine;

/// <summary>
/// Coloured triangles. A triangle (a, b, c) faces along <c>Cross(b - a, c - a)</c>.
/// A mesh never changes, so it can be built on any thread, shared freely and uploaded once.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;

    public Bounds Bounds { get; } = Bounds.Around(vertices);
}

/// <summary>One corner of a triangle, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential, Size = 32)]
public struct Vertex(Vector3 position, Vector3 normal, Colour colour, float glow = 0, int bone = 0)
{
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

    public readonly Colour Colour => Colour.Bytes(R, G, B, A);
}
