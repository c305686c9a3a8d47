namespace Halvorn.Engine;

/// <summary>A coarse stand-in for casting a mesh's shadow: corners that lie close together are joined into one.</summary>
public static class ShadowMesh
{
    /// <summary>In metres; about three texels of the coarsest shadow map.</summary>
    private const float Grain = 0.1f;

    public static Mesh Of(Mesh mesh)
    {
        List<Vertex> kept = [];
        Dictionary<(Vector3 Cell, byte Bone), int> keptByCell = [];
        var joined = Array.ConvertAll(mesh.Vertices, vertex =>
        {
            var cell = (Vector3.Round(vertex.Position / Grain), vertex.Bone);
            if (keptByCell.TryAdd(cell, kept.Count))
                kept.Add(vertex);
            return keptByCell[cell];
        });

        List<int> indices = [];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (joined[mesh.Indices[i]], joined[mesh.Indices[i + 1]], joined[mesh.Indices[i + 2]]);
            if (a != b && b != c && c != a)
                indices.AddRange(a, b, c);
        }

        return new Mesh([.. kept], [.. indices]);
    }
}
