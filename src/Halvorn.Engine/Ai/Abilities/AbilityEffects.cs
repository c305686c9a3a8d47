namespace Halvorn.Engine;

/// <summary>What an ability looks and sounds like. The effects are pooled, so each starts afresh when it is enabled.</summary>
public sealed record AbilityEffects
{
    /// <summary>How long a cast, impact or ground effect is kept before it returns to the pool.</summary>
    public const float BriefSeconds = 1.5f;

    public static readonly AbilityEffects None = new();

    /// <summary>Shown at the user's feet, facing as it does, when the ability takes effect.</summary>
    public Template? Cast { get; init; }

    /// <summary>What flies, pointing along +z.</summary>
    public Template? Projectile { get; init; }

    /// <summary>Shown at the chest of each unit that is struck, with +z along the blow.</summary>
    public Template? Impact { get; init; }

    /// <summary>Shown on the ground: over a struck area, or under the unit that is healed, strengthened or summoned.</summary>
    public Template? Ground { get; init; }

    /// <summary>Takes the place of the user's own attack sound.</summary>
    public AudioClip? CastSound { get; init; }

    /// <summary>Takes the place of the user's own impact sound.</summary>
    public AudioClip? ImpactSound { get; init; }
}
