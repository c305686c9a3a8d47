namespace Halvorn.Engine;

/// <summary>A glow in the air that lights nothing: for windows, runes and eyes.</summary>
public sealed class Halo : SpriteSource
{
    public Colour Colour { get; set; } = Colour.White.WithAlpha(0.5f);

    public float Radius { get; set; } = 1;

    protected internal override void Draw(SpriteBatch batch)
    {
        if (batch.Sees(Object.Position, Radius))
            batch.Halo(Object.Position, Radius, Colour);
    }
}
