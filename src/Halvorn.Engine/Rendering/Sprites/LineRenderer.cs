namespace Halvorn.Engine;

/// <summary>A soft line through points of the world.</summary>
public sealed class LineRenderer : SpriteSource
{
    private const float DashShare = 0.6f;

    public IReadOnlyList<Vector3> Points { get; set; } = [];

    public float Width { get; set; } = 0.2f;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>0 covers what is behind the line, 1 adds light to it.</summary>
    public float Glow { get; set; } = 1;

    /// <summary>Whether it lies on the ground instead of facing the camera.</summary>
    public bool Flat { get; set; }

    /// <summary>The distance from one dash to the next; 0 draws an unbroken line.</summary>
    public float DashLength { get; set; }

    protected internal override void Draw(SpriteBatch batch)
    {
        for (var i = 1; i < Points.Count; i++)
        {
            var length = Vector3.Distance(Points[i - 1], Points[i]);
            if (!batch.Sees((Points[i - 1] + Points[i]) / 2, length / 2 + Width))
                continue;

            var (from, to) = (EdgeAt(batch, i - 1), EdgeAt(batch, i));
            if (DashLength <= 0)
            {
                batch.Ribbon(from, to);
                continue;
            }

            var dashes = MathF.Max(1, MathF.Round(length / DashLength));
            for (var dash = 0; dash < dashes; dash++)
                batch.Ribbon(Between(from, to, dash / dashes), Between(from, to, (dash + DashShare) / dashes));
        }
    }

    private static RibbonEdge Between(in RibbonEdge from, in RibbonEdge to, float t) =>
        new(Vector3.Lerp(from.Left, to.Left, t), Vector3.Lerp(from.Right, to.Right, t), Vector4.Lerp(from.Ink, to.Ink, t));

    private RibbonEdge EdgeAt(SpriteBatch batch, int index)
    {
        var last = Points.Count - 1;
        var heading = Points[Math.Min(index + 1, last)] - Points[Math.Max(index - 1, 0)];
        return batch.EdgeAt(Points[index], heading, Width, SpriteBatch.Ink(Colour, Glow), Flat);
    }
}
