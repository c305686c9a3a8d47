namespace Halvorn.Engine;

/// <summary>Seeded noise without state: the same question always gets the same answer, from -1 to 1.</summary>
public static class Noise
{
    /// <summary>An unrelated value for each lattice point.</summary>
    public static float Hash(int x, int y = 0, int z = 0, int seed = 0)
    {
        var bits = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)z * 0xC2B2AE3D + (uint)seed * 0x27D4EB2F + 0x165667B1;
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        bits = (bits ^ (bits >> 12)) * 0x297A2D39;
        return (bits ^ (bits >> 15)) / (uint.MaxValue / 2f) - 1;
    }

    /// <summary>Rolls smoothly, with about one bump a unit.</summary>
    public static float At(float x, float z, int seed = 0) => Layer(x, z, 0, seed);

    public static float At(Vector3 point, int seed = 0)
    {
        var (y, across) = Split(point.Y);
        return float.Lerp(Layer(point.X, point.Z, y, seed), Layer(point.X, point.Z, y + 1, seed), across);
    }

    /// <summary>Rolling noise with finer detail laid over it.</summary>
    public static float Fractal(float x, float z, int seed = 0) =>
        (4 * At(x, z, seed) + 2 * At(x * 2.1f, z * 2.1f, seed + 1) + At(x * 4.3f, z * 4.3f, seed + 2)) / 7;

    private static float Layer(float x, float z, int y, int seed)
    {
        var (column, acrossX) = Split(x);
        var (row, acrossZ) = Split(z);
        var near = float.Lerp(Hash(column, y, row, seed), Hash(column + 1, y, row, seed), acrossX);
        var far = float.Lerp(Hash(column, y, row + 1, seed), Hash(column + 1, y, row + 1, seed), acrossX);
        return float.Lerp(near, far, acrossZ);
    }

    private static (int Cell, float Eased) Split(float value)
    {
        var cell = MathF.Floor(value);
        var rest = value - cell;
        return ((int)cell, Ease.InOut(rest));
    }
}
