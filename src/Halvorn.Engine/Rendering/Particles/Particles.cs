namespace Halvorn.Engine;

/// <summary>Plays effects that need no object.</summary>
public static class Particles
{
    private static int played;

    /// <summary>Fires the effect's bursts once at a place of the world.</summary>
    public static void Burst(ParticleEffect effect, Vector3 position, float scale = 1, Colour? tint = null)
    {
        var origin = new ParticleOrigin(position, Quaternion.Identity, scale, tint ?? Colour.White);
        Stage.Current.Bursts.Add(Begin(effect, origin));
    }

    internal static ParticleBurst Begin(ParticleEffect effect, in ParticleOrigin origin) =>
        new(effect, origin, Time.Now, played++);
}

/// <summary>One playing of an effect.</summary>
internal readonly record struct ParticleBurst(ParticleEffect Effect, ParticleOrigin Origin, float Start, int Seed)
{
    // A layer of one or two particles is a flash or a ring, which a higher graphics level must not double.
    private const int FewestToMultiply = 4;

    public bool IsOver => Time.Now - Start >= Effect.Duration;

    /// <param name="emitter">Where the emitter is now, for the layers that follow it.</param>
    /// <param name="opacity">How much of the layers that stay where they began shows now.</param>
    public void Draw(SpriteBatch batch, ParticleOrigin? emitter = null, float opacity = 1)
    {
        if (!batch.Sees(emitter?.Position ?? Origin.Position, Effect.Reach * Origin.Scale))
            return;

        var age = Time.Now - Start;
        var density = GraphicsQuality.Current.ParticleDensity;
        var number = 0;
        var settled = Origin with { Tint = Origin.Tint.WithAlpha(Origin.Tint.A * opacity) };
        foreach (var layer in Effect.Layers)
        {
            var origin = layer.Follows ? emitter ?? Origin : settled;
            var count = layer.Burst < FewestToMultiply ? layer.Burst : (int)(layer.Burst * density);
            for (var i = 0; i < count; i++)
                new Particle(layer, Seed, number++).Draw(batch, origin, age);
        }
    }
}
