namespace Halvorn.Engine;

/// <summary>A circle on the ground around its object, crisp at any size: the reach of a skill, or a mark under a unit.</summary>
public sealed class GroundRing : SpriteSource
{
    private const float Lift = 0.06f;

    /// <summary>The radius before the object's scale.</summary>
    public float Radius { get; set; } = 1;

    public float Thickness { get; set; } = 0.14f;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>How strongly the colour also washes the inside, from 0 to 1.</summary>
    public float Fill { get; set; }

    /// <summary>0 covers the ground, 1 adds light to it.</summary>
    public float Glow { get; set; } = 0.7f;

    protected internal override void Draw(SpriteBatch batch)
    {
        var centre = Object.Position + Vector3.UnitY * Lift;
        var radius = Radius * Object.WorldMatrix.X.Length();
        if (!batch.Sees(centre, radius + Thickness))
            return;

        var ink = SpriteBatch.Ink(Colour, Glow);
        batch.LiesUnder = true;
        if (Fill > 0)
            Circle(batch, centre, 0, radius, ink * Fill, SpriteShape.Sweep);
        Circle(batch, centre, radius - Thickness / 2, radius + Thickness / 2, ink, SpriteShape.Band);
        batch.LiesUnder = false;
    }

    private static void Circle(SpriteBatch batch, Vector3 centre, float inner, float outer, Vector4 ink, SpriteShape profile)
    {
        var segments = Math.Clamp((int)(outer * 16), 20, 64);
        RibbonEdge previous = default;
        for (var i = 0; i <= segments; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / segments);
            var outward = new Vector3(cos, 0, sin);
            var edge = new RibbonEdge(centre + outward * inner, centre + outward * outer, ink);
            if (i > 0)
                batch.Ribbon(previous, edge, profile);
            previous = edge;
        }
    }
}
