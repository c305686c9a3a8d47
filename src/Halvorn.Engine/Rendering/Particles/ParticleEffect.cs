namespace Halvorn.Engine;

/// <summary>A value that each particle draws for itself. Write a number or a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Largest => MathF.Max(MathF.Abs(Min), MathF.Abs(Max));

    internal float At(float share) => float.Lerp(Min, Max, share);
}

/// <summary>The description of an effect, as layers of particles that are drawn in order.</summary>
public sealed class ParticleEffect(params ParticleLayer[] layers)
{
    public ParticleLayer[] Layers { get; } = layers;

    /// <summary>Seconds from a burst until its last particle is gone.</summary>
    public float Duration { get; } = layers.Max(layer => layer.Delay.Max + layer.Life.Max);

    /// <summary>A distance from the emitter that no particle passes.</summary>
    internal float Reach { get; } = layers.Max(layer => layer.Reach);
}

/// <summary>One kind of particle. Places and directions are in the emitter's own space.</summary>
public sealed record ParticleLayer
{
    public SpriteShape Shape { get; init; }

    /// <summary>How many appear each time that the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second while the emitter is shown.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds from a burst until a particle of it appears.</summary>
    public Between Delay { get; init; }

    public Between Life { get; init; } = 1;

    /// <summary>The diameter at birth.</summary>
    public Between Size { get; init; } = 0.3f;

    /// <summary>The size at death as a multiple of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    public Vector3 Offset { get; init; }

    /// <summary>The radii of the ellipsoid in which particles are born; with no height it is a disc.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Whether they are born on the edge of the area only.</summary>
    public bool OnRim { get; init; }

    public Between Speed { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The widest angle between a particle's way and <see cref="Direction"/>; 180 is every way.</summary>
    public float Spread { get; init; }

    /// <summary>A further speed away from the middle of the area; a negative one gathers.</summary>
    public Between Outward { get; init; }

    /// <summary>The downward pull; a negative one lifts.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>Degrees a second around the emitter's upright axis.</summary>
    public float Swirl { get; init; }

    /// <summary>How far a particle drifts to and fro.</summary>
    public float Wander { get; init; }

    /// <summary>Degrees a second. A particle that spins also starts at any angle.</summary>
    public Between Spin { get; init; }

    /// <summary>Draws a particle along its way, longer by the distance that it covers in this many seconds.</summary>
    public float Stretch { get; init; }

    public Colour Colour { get; init; } = Colour.White;

    /// <summary>The colour at death, if it differs.</summary>
    public Colour? EndColour { get; init; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; } = 0.1f;

    /// <summary>The share of its life over which a particle vanishes.</summary>
    public float FadeOut { get; init; } = 0.5f;

    /// <summary>1 adds light, like fire; 0 covers, like smoke.</summary>
    public float Glow { get; init; } = 1;

    /// <summary>Whether particles lie level instead of facing the camera.</summary>
    public bool Flat { get; init; }

    /// <summary>How far it is drawn towards the eye, so that the body in which it appears does not hide it.</summary>
    public float Nearer { get; init; }

    /// <summary>Whether particles move with the emitter instead of staying behind.</summary>
    public bool Follows { get; init; }

    internal float Reach =>
        Offset.Length() + Area.Length() + Wander + Size.Max * MathF.Max(1, Growth)
        + (Speed.Largest + Outward.Largest + MathF.Abs(Gravity) * Life.Max / 2) * Life.Max;
}
