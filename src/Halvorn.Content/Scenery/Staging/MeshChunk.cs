using System.Runtime.InteropServices;

namespace Halvorn.Content;

/// <summary>A square piece of a place, small enough to be left undrawn when it is out of view.</summary>
public sealed record MeshChunk(Mesh Mesh, bool CastsShadows)
{
    private const float Side = 12;

    /// <summary>What stays below this height throws no shadow worth drawing.</summary>
    private const float FloorHeight = 0.3f;

    /// <summary>Sorts a place's triangles into chunks, and drops the undersides that lie on the ground.</summary>
    public static IReadOnlyList<MeshChunk> Split(Mesh whole)
    {
        var groups = new Dictionary<(int Column, int Row, bool IsStanding), List<int>>();
        for (var i = 0; i < whole.Indices.Length; i += 3)
        {
            var corners = whole.Indices.AsSpan(i, 3);
            ref readonly var first = ref whole.Vertices[corners[0]];
            var top = MathF.Max(first.Position.Y, MathF.Max(Height(corners[1]), Height(corners[2])));
            if (top < FloorHeight && first.Normal.Y < -0.9f)
                continue;

            var key = ((int)MathF.Round(first.Position.X / Side), (int)MathF.Round(first.Position.Z / Side), top > FloorHeight);
            (CollectionsMarshal.GetValueRefOrAddDefault(groups, key, out _) ??= []).AddRange(corners);
        }

        var newIndices = new int[whole.Vertices.Length];
        return [.. groups.Select(group => new MeshChunk(Extract(whole, group.Value, newIndices), group.Key.IsStanding))];

        float Height(int vertex) => whole.Vertices[vertex].Position.Y;
    }

    /// <param name="newIndices">Scratch space: one more than each vertex's place in the new mesh, and all zero between calls.</param>
    private static Mesh Extract(Mesh whole, List<int> corners, int[] newIndices)
    {
        var vertices = new List<Vertex>(corners.Count);
        var indices = new int[corners.Count];
        for (var i = 0; i < indices.Length; i++)
        {
            if (newIndices[corners[i]] == 0)
            {
                vertices.Add(whole.Vertices[corners[i]]);
                newIndices[corners[i]] = vertices.Count;
            }

            indices[i] = newIndices[corners[i]] - 1;
        }

        foreach (var corner in corners)
            newIndices[corner] = 0;

        return new Mesh([.. vertices], indices);
    }
}
