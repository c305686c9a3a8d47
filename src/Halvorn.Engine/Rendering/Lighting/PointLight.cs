namespace Halvorn.Engine;

/// <summary>A torch, a fire or a spell: lights its surroundings and may wear a halo.</summary>
public sealed class PointLight : SpriteSource
{
    private const float FlickersPerSecond = 7;
    private const float HaloStrength = 0.4f;

    public Colour Colour { get; set; } = Colour.Hex(0xFFA552);

    public float Intensity { get; set; } = 2;

    /// <summary>The distance at which the light has faded to nothing.</summary>
    public float Range { get; set; } = 7;

    /// <summary>The share by which the brightness wavers.</summary>
    public float Flicker { get; set; }

    /// <summary>The radius of the glow in the air around it.</summary>
    public float Halo { get; set; }

    internal float Waver => Flicker > 0 ? 1 + Flicker * Noise.At(new Vector3(Time.Now * FlickersPerSecond, Seed % 997, 0)) : 1;

    protected internal override void Draw(SpriteBatch batch)
    {
        if (Halo > 0 && batch.Sees(Object.Position, Halo))
            batch.Halo(Object.Position, Halo, Colour.WithAlpha(HaloStrength * Waver * MathF.Min(1, Intensity)));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Stage.Current.PointLights.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stage.Current.PointLights.Remove(this);
    }
}
