namespace Halvorn.Engine;

/// <summary>
/// Halves the long edges of a mesh until none is longer than a limit, so that it can be lit at its corners. Whether an
/// edge is halved depends on its two ends alone, so neighbours that share it split it at the same point and no crack
/// opens between them.
/// </summary>
public static class EdgeSplitting
{
    /// <summary>The mesh itself when no edge is too long, or else a copy with every long edge cut in halves.</summary>
    /// <param name="highest">Only edges with both ends at or below this height are cut.</param>
    public static Mesh Split(Mesh mesh, float longestEdge, float highest = float.PositiveInfinity)
    {
        if (mesh.LongestEdge <= longestEdge)
            return mesh;

        var splitter = new Splitter(mesh.Vertices, longestEdge * longestEdge, highest);
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            splitter.Add(indices[i], indices[i + 1], indices[i + 2]);

        return new Mesh([.. splitter.Vertices], [.. splitter.Indices]);
    }

    private sealed class Splitter(Vertex[] vertices, float longestSquared, float highest)
    {
        private readonly Dictionary<(int, int), int> middles = [];

        public List<Vertex> Vertices { get; } = [.. vertices];

        public List<int> Indices { get; } = [];

        /// <summary>Adds the triangle (a, b, c), cut into four, three or two as one, two or three of its edges are long.</summary>
        public void Add(int a, int b, int c)
        {
            var (ab, bc, ca) = (IsLong(a, b), IsLong(b, c), IsLong(c, a));
            if (ab && bc && ca)
            {
                var (m, n, o) = (Middle(a, b), Middle(b, c), Middle(c, a));
                Add(a, m, o);
                Add(m, b, n);
                Add(o, n, c);
                Add(m, n, o);
            }
            else if (ab && bc)
            {
                AddTwoCut(a, b, c);
            }
            else if (bc && ca)
            {
                AddTwoCut(b, c, a);
            }
            else if (ca && ab)
            {
                AddTwoCut(c, a, b);
            }
            else if (ab || bc || ca)
            {
                var (from, to, across) = ab ? (a, b, c) : bc ? (b, c, a) : (c, a, b);
                var m = Middle(from, to);
                Add(from, m, across);
                Add(m, to, across);
            }
            else
            {
                Indices.AddRange([a, b, c]);
            }
        }

        /// <summary>The edges (a, b) and (b, c) are long.</summary>
        private void AddTwoCut(int a, int b, int c)
        {
            var (m, n) = (Middle(a, b), Middle(b, c));
            Add(m, b, n);
            Add(a, m, n);
            Add(a, n, c);
        }

        private bool IsLong(int a, int b)
        {
            var (start, end) = (Vertices[a].Position, Vertices[b].Position);
            return Vector3.DistanceSquared(start, end) > longestSquared && MathF.Max(start.Y, end.Y) <= highest;
        }

        private int Middle(int a, int b)
        {
            var key = a < b ? (a, b) : (b, a);
            if (middles.TryGetValue(key, out var known))
                return known;

            var (start, end) = (Vertices[key.Item1], Vertices[key.Item2]);
            var normal = start.Normal + end.Normal;
            Vertices.Add(start with
            {
                Position = (start.Position + end.Position) * 0.5f,
                Normal = normal.LengthSquared() > 1e-6f ? normal.Normalised() : start.Normal,
                R = Mean(start.R, end.R),
                G = Mean(start.G, end.G),
                B = Mean(start.B, end.B),
                A = Mean(start.A, end.A),
                Glow = Mean(start.Glow, end.Glow),
                Sway = Mean(start.Sway, end.Sway),
            });
            return middles[key] = Vertices.Count - 1;
        }

        private static byte Mean(byte a, byte b) => (byte)((a + b + 1) / 2);
    }
}
