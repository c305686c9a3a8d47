/*
 * Builds the ripple for a tapped spot from two flat rings and a burst of six sparks. Squad.Build
 * gives the emitter to HerosControler as clickEffect and hangs its object under the squad.
 */
namespace Halvorn.Content;

/// <summary>The ripple that shows where the ground was tapped.</summary>
public static class TapMarker
{
    private static readonly Colour Light = Colour.Hex(0xFFE08A);

    /// <summary>
    /// Sets no Size: the two copies in Ripple do. The offset lifts it 0.1 off the ground.
    /// </summary>
    private static readonly ParticleLayer Ring = new()
    {
        Shape = SpriteShape.Ring,
        Burst = 1,
        Life = 0.5f,
        Growth = 4,
        Flat = true,
        Offset = new(0, 0.1f, 0),
        Colour = Light,
    };

    private static readonly ParticleLayer Sparks = new()
    {
        Shape = SpriteShape.Star,
        Burst = 6,
        Life = (0.3f, 0.6f),
        Speed = (1, 2.5f),
        Spread = 35,
        Size = (0.15f, 0.3f),
        Colour = Light,
    };

    /// <summary>
    /// The second ring lives from 0.14 to 0.64, outlasting the first, which ends at 0.5.
    /// </summary>
    private static readonly ParticleEffect Ripple =
        new(Ring with { Size = 0.5f }, Ring with { Size = 0.3f, Delay = 0.14f }, Sparks);

    /// <summary>The effect, on a dormant object of its own.</summary>
    public static ParticleEmitter Build() => new SceneObject("TapMarker").Add(new ParticleEmitter(Ripple) { Event = "Click" });
}
