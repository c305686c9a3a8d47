using static Halvorn.Engine.Maths;

namespace Halvorn.Engine;

public enum SpriteShape
{
    /// <summary>A bright core that fades far out.</summary>
    Glow,
    Disc,

    /// <summary>A small hot point; stretched, it is a streak.</summary>
    Spark,
    Star,
    Ring,
    Smoke,
    Flame,
    Shard,
    Cross,
    Leaf,
    Crescent,

    /// <summary>A magic circle.</summary>
    Rune,
    Snowflake,

    /// <summary>An upright stripe with soft sides: the cut of lines and trails, or a shaft of light.</summary>
    Band,

    /// <summary>Grows from nothing on the left to a sharp edge on the right: the cut of a weapon's sweep.</summary>
    Sweep,

    /// <summary>A ragged burst of rays: the flash of a blow or, dark and flat, cracked ground.</summary>
    Blast,
}

/// <summary>The one texture that holds every sprite shape, each worked out from a formula.</summary>
public static class SpriteAtlas
{
    public const int Size = Columns * Tile;

    private const int Columns = 4;
    private const int Tile = 128;

    /// <summary>The coverage of each texel, row by row from the bottom.</summary>
    public static byte[] Paint()
    {
        var texels = new byte[Size * Size];
        foreach (var shape in Enum.GetValues<SpriteShape>())
        {
            var (row, column) = Math.DivRem((int)shape, Columns);
            for (var y = 1; y < Tile - 1; y++)
            {
                for (var x = 1; x < Tile - 1; x++)
                {
                    var point = new Vector2(x, y) / (Tile - 1) * 2 - Vector2.One;
                    texels[(row * Tile + y) * Size + column * Tile + x] = Colour.ToByte(Coverage(shape, point));
                }
            }
        }

        return texels;
    }

    internal static (Vector2 Min, Vector2 Max) AreaOf(SpriteShape shape)
    {
        var (row, column) = Math.DivRem((int)shape, Columns);
        var corner = new Vector2(column, row) * Tile;
        return ((corner + new Vector2(0.5f)) / Size, (corner + new Vector2(Tile - 0.5f)) / Size);
    }

    private static float Coverage(SpriteShape shape, Vector2 point)
    {
        var (x, y, radius) = (MathF.Abs(point.X), MathF.Abs(point.Y), point.Length());
        var glow = MathF.Pow(Ramp(radius, 1, 0), 2);
        return shape switch
        {
            SpriteShape.Glow => glow * (0.55f + 0.45f * Ramp(radius, 0.5f, 0)),
            SpriteShape.Disc => Ramp(radius, 0.95f, 0.75f),
            SpriteShape.Spark => Ramp(radius, 0.55f, 0.2f) + glow * 0.6f,
            SpriteShape.Star => Ramp(MathF.Sqrt(x) + MathF.Sqrt(y), 1.02f, 0.75f) + glow * 0.45f,
            SpriteShape.Ring => Ramp(radius, 0.97f, 0.9f) * (Ramp(radius, 0.78f, 0.88f) + 0.3f * Ramp(radius, 0.4f, 0.9f)),
            SpriteShape.Smoke => Ramp(radius + 0.2f * Noise.At(new Vector3(point * 2.6f, 4)), 0.85f, 0.2f),
            SpriteShape.Flame => Flame(point),
            SpriteShape.Shard => Ramp(x * 2.4f + y, 0.98f, 0.88f) * (point.X < 0 ? 0.7f : 1),
            SpriteShape.Cross => Ramp(MathF.Min(x, y), 0.26f, 0.18f) * Ramp(MathF.Max(x, y), 0.78f, 0.7f) + glow * 0.5f,
            SpriteShape.Leaf => Ramp(new Vector2(x + 0.7f, y).Length(), 1.17f, 1.1f) * (point.X < 0 ? 0.8f : 1),
            SpriteShape.Crescent => Ramp(radius, 0.97f, 0.9f) * Ramp((point + new Vector2(0, 0.4f)).Length(), 0.98f, 1.25f),
            SpriteShape.Rune => Rune(point, radius),
            SpriteShape.Snowflake => Snowflake(point, radius) + glow * 0.3f,
            SpriteShape.Band => Ramp(x, 1, 0.3f) * Ramp(y, 1, 0.3f),
            SpriteShape.Blast => Blast(point, radius) + glow * 0.5f,
            _ => MathF.Pow(Ramp(point.X, -1, 0.9f), 2) * Ramp(point.X, 1, 0.9f),
        };
    }

    private static float Stroke(float distance, float width) => Ramp(MathF.Abs(distance), width, width / 3);

    private static float Flame(Vector2 point)
    {
        const float Belly = -0.35f;
        var rise = point.Y - Belly;
        var narrowing = rise > 0 ? 1 + rise * rise * 1.6f : 1;
        return Ramp(new Vector2(point.X * narrowing / 0.65f, rise / (rise > 0 ? 1.3f : 0.6f)).Length(), 1, 0.45f);
    }

    private static float Blast(Vector2 point, float radius)
    {
        const int Rays = 11;
        var number = (int)MathF.Round(MathF.Atan2(point.Y, point.X) / MathF.Tau * Rays);
        var length = 0.74f + 0.24f * Noise.Hash(number);
        var ray = Folded(point, radius, Rays);
        return Ramp(ray.Y - 0.11f * (1 - ray.X / length), 0.012f, -0.012f);
    }

    private static float Rune(Vector2 point, float radius)
    {
        var spoke = Folded(point, radius, 8);
        var circles = Stroke(radius - 0.94f, 0.04f) + Stroke(radius - 0.74f, 0.025f) + Stroke(radius - 0.3f, 0.025f);
        var star = Stroke(spoke.X * 0.42f + spoke.Y * 0.91f - 0.31f, 0.025f) * Ramp(radius, 0.3f, 0.33f);
        var studs = Stroke(MathF.Abs(spoke.X - 0.84f) + spoke.Y, 0.08f);
        return circles + star + studs + 0.12f * Ramp(radius, 0.96f, 0.9f);
    }

    private static float Snowflake(Vector2 point, float radius)
    {
        var arm = Folded(point, radius, 6);
        var twigs = Stroke(arm.X - 0.45f - arm.Y, 0.1f) * Ramp(arm.Y, 0.28f, 0.2f);
        return (Stroke(arm.Y, 0.09f) + twigs) * Ramp(radius, 0.95f, 0.85f);
    }

    /// <summary>The point as seen from the nearest of some evenly spread spokes: x along it, y away from it.</summary>
    private static Vector2 Folded(Vector2 point, float radius, int spokes)
    {
        var (sin, cos) = MathF.SinCos(MathF.IEEERemainder(MathF.Atan2(point.Y, point.X), MathF.Tau / spokes));
        return new Vector2(cos, MathF.Abs(sin)) * radius;
    }
}
