/*
 * Builds a mesh with fewer vertices but as many triangles: corners with the same position and bone
 * merge when they look alike, and the indices are redirected to the survivors. The result is kept
 * for each source mesh, so later changes to that mesh do not reach it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Halvorn.Engine;

/// <summary>
/// Cheaper stand-ins for meshes that are seen from afar. Facets that small cannot be told apart, so corners of like colour
/// are joined and lit as one.
/// </summary>
public static class DistantMesh
{
    private const float LikeColours = 0.11f;
    /// <summary>
    /// A cosine, about 99 degrees: faces of a box meeting at 90 degrees (0) join, opposite sides of
    /// a thin sheet (-1) do not.
    /// </summary>
    private const float LikeNormals = -0.15f;

    private static readonly ConditionalWeakTable<Mesh, Mesh> Known = [];

    public static Mesh Of(Mesh mesh) => Known.GetValue(mesh, Simplify);

    private static Mesh Simplify(Mesh mesh)
    {
        List<Vertex> kept = [];
        Dictionary<(Vector3 Position, byte Bone), List<int>> keptByPlace = [];
        var joined = Array.ConvertAll(mesh.Vertices, Join);
        return new Mesh(
            [.. kept.Select(vertex => vertex with { Normal = Vector3.Normalize(vertex.Normal) })],
            Array.ConvertAll(mesh.Indices, index => joined[index]));

        int Join(Vertex corner)
        {
            var place = (corner.Position, corner.Bone);
            var neighbours = CollectionsMarshal.GetValueRefOrAddDefault(keptByPlace, place, out _) ??= [];
            foreach (var index in neighbours)
            {
                if (!AreAlike(kept[index], corner))
                    continue;

                // The span allows writing in place, as the list's indexer returns a copy. The sum
                // stays unnormalised until the end, so each joined corner counts.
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
