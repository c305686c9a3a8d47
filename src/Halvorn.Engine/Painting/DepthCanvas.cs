namespace Halvorn.Engine;

/// <summary>A square depth buffer that remembers which triangle is nearest at each sample. Greater depth is nearer.</summary>
internal sealed class DepthCanvas
{
    public const int Nothing = -1;

    public DepthCanvas(int side)
    {
        Side = side;
        Depths = new float[side * side];
        Triangles = new int[side * side];
    }

    public int Side { get; }

    public float[] Depths { get; }

    public int[] Triangles { get; }

    /// <summary>The weights of a triangle's corners at a point; all three are positive inside it.</summary>
    public static Vector3 Weights(Vector3 a, Vector3 b, Vector3 c, float x, float y)
    {
        var scale = 1 / Area(a, b, c);
        var second = ((x - a.X) * (c.Y - a.Y) - (y - a.Y) * (c.X - a.X)) * scale;
        var third = ((b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X)) * scale;
        return new Vector3(1 - second - third, second, third);
    }

    public void Draw(Vector3[] corners, int[] indices)
    {
        Array.Fill(Depths, float.MinValue);
        Array.Fill(Triangles, Nothing);
        for (var first = 0; first < indices.Length; first += 3)
            Fill(corners[indices[first]], corners[indices[first + 1]], corners[indices[first + 2]], first);
    }

    /// <summary>The depth at a sample, or at the nearest one for a place beyond the edge.</summary>
    public float DepthAt(int x, int y) => Depths[Math.Clamp(y, 0, Side - 1) * Side + Math.Clamp(x, 0, Side - 1)];

    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private void Fill(Vector3 a, Vector3 b, Vector3 c, int triangle)
    {
        const float seamOverlap = -1e-4f;
        if (Area(a, b, c) < 1e-4f)
            return;

        var min = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new Vector3(Side - 1));
        var depths = new Vector3(a.Z, b.Z, c.Z);
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var weights = Weights(a, b, c, x, y);
                if (weights.X < seamOverlap || weights.Y < seamOverlap || weights.Z < seamOverlap)
                    continue;

                var depth = Vector3.Dot(weights, depths);
                if (depth > Depths[y * Side + x])
                {
                    Depths[y * Side + x] = depth;
                    Triangles[y * Side + x] = triangle;
                }
            }
        }
    }
}
