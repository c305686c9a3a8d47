namespace Halvorn.Game.Tests;

/// <summary>
/// The outlines of creatures from the front and from the side, drawn without their rows' scale so that size alone is no
/// difference, and compared by the share of their cells that only one of them covers.
/// </summary>
internal static class Outlines
{
    private const float Cell = 0.07f;
    private const int Rows = 48;
    private const int Columns = 2 * Rows;

    /// <summary>The larger of the front and the side differences, from 0 for one outline to 1 for outlines that never meet.</summary>
    public static float Difference(EnemyRow first, EnemyRow second)
    {
        var (one, other) = (Of(first), Of(second));
        return MathF.Max(Share(one.Front, other.Front), Share(one.Side, other.Side));
    }

    private static (bool[] Front, bool[] Side) Of(EnemyRow row)
    {
        var corners = EnemyModels.Standing(row);
        var indices = EnemyModels.MeshOf(row).Indices;
        var cell = Cell * row.Scale;
        return (Draw(corners, indices, corner => new(corner.X / cell, corner.Y / cell)),
            Draw(corners, indices, corner => new(corner.Z / cell, corner.Y / cell)));
    }

    private static bool[] Draw(Vector3[] corners, int[] indices, Func<Vector3, Vector2> project)
    {
        var cells = new bool[Rows * Columns];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (project(corners[indices[i]]), project(corners[indices[i + 1]]), project(corners[indices[i + 2]]));
            var area = Cross(b - a, c - a);
            if (MathF.Abs(area) < 1e-6f)
                continue;

            var (low, high) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
            for (var y = Math.Max(0, (int)low.Y); y <= Math.Min(Rows - 1, (int)high.Y); y++)
            {
                for (var x = Math.Max(0, (int)low.X + Columns / 2); x <= Math.Min(Columns - 1, (int)high.X + Columns / 2); x++)
                {
                    Vector2 point = new(x - Columns / 2 + 0.5f, y + 0.5f);
                    var (u, v, w) = (Cross(b - a, point - a) / area, Cross(c - b, point - b) / area,
                        Cross(a - c, point - c) / area);
                    cells[y * Columns + x] |= u >= 0 && v >= 0 && w >= 0;
                }
            }
        }

        return cells;
    }

    private static float Share(bool[] first, bool[] second)
    {
        var (either, one) = (0, 0);
        for (var i = 0; i < first.Length; i++)
        {
            either += first[i] || second[i] ? 1 : 0;
            one += first[i] != second[i] ? 1 : 0;
        }

        return one / (float)either;
    }

    private static float Cross(Vector2 first, Vector2 second) => first.X * second.Y - first.Y * second.X;
}
