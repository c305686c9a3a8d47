namespace Halvorn.Content;

/// <summary>The ripple that shows where the ground was tapped.</summary>
public static class TapMarker
{
    private static readonly Colour Light = Colour.Hex(0xFFE08A);
    private static readonly Vector3 AboveGround = new(0, 0.1f, 0);

    private static readonly ParticleEffect Ripple = new(
        new ParticleLayer { Shape = SpriteShape.Ring, Burst = 1, Life = 0.5f, Size = 0.5f, Growth = 4, Flat = true, Offset = AboveGround, Colour = Light },
        new ParticleLayer { Shape = SpriteShape.Ring, Burst = 1, Delay = 0.14f, Life = 0.5f, Size = 0.3f, Growth = 4, Flat = true, Offset = AboveGround, Colour = Light },
        new ParticleLayer { Shape = SpriteShape.Star, Burst = 6, Life = (0.3f, 0.6f), Speed = (1, 2.5f), Spread = 35, Size = (0.15f, 0.3f), Colour = Light });

    /// <summary>The effect, on a dormant object of its own.</summary>
    public static ParticleEmitter Build() => new SceneObject("TapMarker").Add(new ParticleEmitter(Ripple) { Event = "Click" });
}
