/*
 * Checks that packing a mesh loses nothing: each sample is copied to bytes, packed, and compared
 * again once reading its arrays has unpacked it.
 */
using System.Runtime.InteropServices;

namespace Halvorn.Engine.Tests;

public sealed class MeshPackingTests
{
    /// <summary>
    /// These are factories, not meshes, because packing changes a mesh's state and each case needs
    /// a fresh one.
    /// </summary>
    private static readonly Dictionary<string, Func<Mesh>> Meshes = new()
    {
        ["empty"] = () => new Mesh([], []),
        ["smooth glowing sphere on a bone"] = () => new MeshBuilder().Bone(3).Glow(0.4f).Smooth().Sphere(Vector3.One, 1, sides: 12).Build(),
        ["swaying rocks in two colours"] = () => new MeshBuilder(seed: 7)
            .Paint(Colour.Hex(0x336611), Colour.Hex(0xe6cc4d))
            .Rock(new Vector3(-4, 0, 2), new Vector3(2, 1, 3))
            .Rock(new Vector3(5, 1, -3), Vector3.One)
            .Build()
            .Swaying(0.3f),
        ["corners that share a place but not a normal"] = () => new Mesh(
            [
                new Vertex(Vector3.Zero, Vector3.UnitY, Colour.White),
                new Vertex(Vector3.UnitX, Vector3.UnitY, Colour.White),
                new Vertex(Vector3.Zero, -Vector3.UnitZ, Colour.White, glow: 1),
                new Vertex(Vector3.UnitZ, Vector3.UnitY, Colour.White, bone: 31),
            ],
            [0, 1, 3, 2, 3, 1]),
    };

    public static TheoryData<string> Names => [.. Meshes.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_packed_mesh_gives_back_its_corners_and_triangles_byte_for_byte(string name)
    {
        var mesh = Meshes[name]();
        // The copies must be taken before Pack, as there is nothing else to compare with
        // afterwards.
        var (vertices, indices) = (Bytes(mesh.Vertices), Bytes(mesh.Indices));

        mesh.Pack();
        Assert.True(mesh.IsPacked);
        // Reading the indices is what unpacks the mesh, so IsPacked has to be checked on either
        // side of it.
        Assert.Equal(indices, Bytes(mesh.Indices));
        Assert.False(mesh.IsPacked);
        Assert.Equal(vertices, Bytes(mesh.Vertices));

        // The second round shows that an unpacked mesh can be packed again, and this time the
        // vertices are read first.
        mesh.Pack();
        Assert.Equal(vertices, Bytes(mesh.Vertices));
    }

    private static byte[] Bytes<T>(T[] items)
        where T : struct => MemoryMarshal.AsBytes(items.AsSpan()).ToArray();
}
