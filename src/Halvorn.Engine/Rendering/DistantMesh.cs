using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Halvorn.Engine;

/// <summary>
/// Cheaper stand-ins for meshes that are seen from afar. Facets that small cannot be told apart, so corners of like colour
/// are joined and lit as one, and specks are left out.
/// </summary>
public static class DistantMesh
{
    private const float SmallestArea = 0.00012f;
    private const float LikeColours = 0.11f;
    private const float LikeNormals = -0.15f;

    private static readonly ConditionalWeakTable<Mesh, Mesh> Known = [];

    public static Mesh Of(Mesh mesh) => Known.GetValue(mesh, Simplify);

    private static Mesh Simplify(Mesh mesh)
    {
        List<Vertex> kept = [];
        List<int> indices = [];
        Dictionary<(Vector3 Position, byte Bone), List<int>> keptByPlace = [];
        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            ReadOnlySpan<Vertex> corners =
                [mesh.Vertices[mesh.Indices[first]], mesh.Vertices[mesh.Indices[first + 1]], mesh.Vertices[mesh.Indices[first + 2]]];
            var area = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position).Length() / 2;
            if (area < SmallestArea)
                continue;

            foreach (var corner in corners)
                indices.Add(Join(corner with { Normal = corner.Normal * area }));
        }

        return new Mesh([.. kept.Select(vertex => vertex with { Normal = Vector3.Normalize(vertex.Normal) })], [.. indices]);

        int Join(Vertex corner)
        {
            var neighbours = CollectionsMarshal.GetValueRefOrAddDefault(keptByPlace, (corner.Position, corner.Bone), out _) ??= [];
            foreach (var index in neighbours)
            {
                if (!AreAlike(kept[index], corner))
                    continue;

                CollectionsMarshal.AsSpan(kept)[index].Normal += corner.Normal;
                return index;
            }

            neighbours.Add(kept.Count);
            kept.Add(corner);
            return kept.Count - 1;
        }
    }

    private static bool AreAlike(in Vertex a, in Vertex b) =>
        a.Glow == b.Glow
        && Vector3.Distance(a.Colour.ToVector3(), b.Colour.ToVector3()) < LikeColours
        && Vector3.Dot(Vector3.Normalize(a.Normal), Vector3.Normalize(b.Normal)) > LikeNormals;
}
