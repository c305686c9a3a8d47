/*
 * Describes a particle effect or glow as plain data and turns it into a scene object on demand.
 * The staging builders store each plume with its position and size already transformed into the
 * place's space, and Place.WithoutGeometry later calls ToObject on each. Particle kinds look up a
 * shared effect, while Halo takes a path of its own.
 */
namespace Halvorn.Content;

/// <summary>
/// A new particle kind also needs an entry in Plume.Effects, or ToObject throws
/// KeyNotFoundException.
/// </summary>
public enum PlumeKind
{
    Flames,
    Embers,
    Smoke,
    Sparkles,

    /// <summary>A still glow in the air around something bright.</summary>
    Halo,
}

/// <summary>Particles that rise from a spot of a place for as long as it is shown.</summary>
public readonly record struct Plume(PlumeKind Kind, Vector3 Position, Colour Colour, float Size)
{
    /// <summary>
    /// Built once and handed to each emitter of a kind, so tuning an entry changes that kind
    /// everywhere. What differs between plumes stays outside: colour goes in as Tint, size as the
    /// object's scale.
    /// </summary>
    private static readonly Dictionary<PlumeKind, ParticleEffect> Effects = new()
    {
        [PlumeKind.Flames] = new(new ParticleLayer
        {
            Shape = SpriteShape.Flame,
            Rate = 12,
            Life = (0.4f, 0.7f),
            Size = (0.55f, 0.85f),
            Growth = 0.4f,
            Speed = (0.9f, 1.5f),
            Spread = 10,
            Area = new Vector3(0.18f, 0.05f, 0.18f),
            EndColour = Colour.Hex(0xA06060),
        }),
        [PlumeKind.Embers] = new(new ParticleLayer
        {
            Shape = SpriteShape.Glow,
            Rate = 7,
            Life = (1.2f, 2.2f),
            Size = (0.1f, 0.18f),
            Speed = (0.8f, 1.7f),
            Spread = 22,
            Wander = 0.3f,
            Area = new Vector3(0.3f),
        }),
        [PlumeKind.Smoke] = new(new ParticleLayer
        {
            Shape = SpriteShape.Smoke,
            Rate = 2,
            Life = (2.5f, 3.5f),
            Size = (0.5f, 0.7f),
            Growth = 2.6f,
            Speed = (0.6f, 0.8f),
            Direction = new Vector3(0.3f, 1, 0.1f),
            Spread = 8,
            Colour = Colour.White.WithAlpha(0.35f),
            FadeIn = 0.2f,
            FadeOut = 0.7f,
            Glow = 0,
        }),
        [PlumeKind.Sparkles] = new(new ParticleLayer
        {
            Shape = SpriteShape.Star,
            Rate = 4,
            Life = (1.8f, 3),
            Size = (0.1f, 0.18f),
            Speed = (0.05f, 0.2f),
            Wander = 0.15f,
            Area = new Vector3(1, 0.5f, 1),
            FadeIn = 0.3f,
            FadeOut = 0.5f,
        }),
    };

    /// <summary>
    /// Halo is tested before the lookup because Effects has no entry for it.
    /// </summary>
    public SceneObject ToObject() => new(Kind.ToString())
    {
        LocalPosition = Position,
        LocalScale = new Vector3(Size),
        Behaviours =
        [
            Kind == PlumeKind.Halo
                ? new Halo { Colour = Colour.WithAlpha(0.35f), Radius = Size }
                : new ParticleEmitter(Effects[Kind]) { Tint = Colour },
        ],
    };
}
