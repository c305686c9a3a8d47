namespace Halvorn.Engine;

/// <summary>
/// Merges any number of standing meshes and cuts them into square chunks, so that a scene takes few draw calls and
/// most of it can be culled. It touches no live object and may run on any thread.
/// </summary>
public sealed class StaticGeometry
{
    private const float ChunkSize = 8;

    /// <summary>Faces below this height mostly lie under a floor, so they get their own chunks, drawn after it.</summary>
    private const float SunkenHeight = -0.04f;

    private readonly Dictionary<(Cell Cell, Material Material, bool CastsShadows), Chunk> chunks = [];

    public void Add(
        Mesh mesh, Vector3 position = default, float yaw = 0, float scale = 1,
        Material? material = null, bool castsShadows = true) =>
        Add(mesh, Maths.Placement(position, Maths.Yaw(yaw), scale), material, castsShadows);

    public void Add(Mesh mesh, Matrix4x4 placement, Material? material = null, bool castsShadows = true)
    {
        var vertices = placement.IsIdentity ? mesh.Vertices : Place(mesh.Vertices, placement);
        var copies = new (Chunk? Chunk, int Index)[vertices.Length];
        var isMirrored = placement.GetDeterminant() < 0;
        Cell cell = default;
        Chunk? chunk = null;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            var home = Cell.At((vertices[a].Position + vertices[b].Position + vertices[c].Position) / 3);

            // The triangles of one face stay together, or the seam between two chunks' lamps would be jagged.
            if (chunk == null || (home != cell && a != mesh.Indices[i - 3]))
                (cell, chunk) = (home, ChunkAt(home, material ?? Material.Lit, castsShadows));

            foreach (var corner in (ReadOnlySpan<int>)(isMirrored ? [a, c, b] : [a, b, c]))
            {
                if (copies[corner].Chunk != chunk)
                {
                    copies[corner] = (chunk, chunk.Vertices.Count);
                    chunk.Vertices.Add(vertices[corner]);
                }

                chunk.Indices.Add(copies[corner].Index);
            }
        }
    }

    public Scenery Build() => new(
    [
        .. chunks.Select(pair => new SceneryChunk(
            new Mesh([.. pair.Value.Vertices], [.. pair.Value.Indices]), pair.Key.Material, pair.Key.CastsShadows)),
    ]);

    private static Vertex[] Place(Vertex[] vertices, Matrix4x4 placement)
    {
        Matrix4x4.Invert(placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        return Array.ConvertAll(vertices, vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, placement),
            Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalised(),
        });
    }

    private Chunk ChunkAt(Cell cell, Material material, bool castsShadows)
    {
        var key = (cell, material, castsShadows);
        return chunks.TryGetValue(key, out var chunk) ? chunk : chunks[key] = new Chunk();
    }

    private readonly record struct Cell(int X, int Z, bool IsSunken)
    {
        public static Cell At(Vector3 point) =>
            new((int)MathF.Floor(point.X / ChunkSize), (int)MathF.Floor(point.Z / ChunkSize), point.Y < SunkenHeight);
    }

    private sealed class Chunk
    {
        public List<Vertex> Vertices { get; } = [];

        public List<int> Indices { get; } = [];
    }
}

public sealed record SceneryChunk(Mesh Mesh, Material Material, bool CastsShadows);

/// <summary>Merged geometry, which can be kept and put into a scene any number of times.</summary>
public sealed record Scenery(IReadOnlyList<SceneryChunk> Chunks)
{
    /// <summary>
    /// Lays out the faces of every chunk for culling, side by side, so that the first frame that shows them need not.
    /// For scenery that is built ahead to be shown; it holds the layouts for as long as the meshes live.
    /// </summary>
    public Scenery ReadiedForView()
    {
        Parallel.ForEach(Chunks, chunk => _ = chunk.Mesh.Sieve);
        return this;
    }

    public SceneObject ToObject(string name = "Scenery") => new(name)
    {
        Behaviours =
        [
            .. Chunks.Select(chunk =>
                new MeshRenderer(chunk.Mesh) { Material = chunk.Material, CastsShadows = chunk.CastsShadows, IsStatic = true }),
        ],
    };
}
