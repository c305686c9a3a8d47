namespace Halvorn.Content;

/// <summary>What the creatures of one body plan share. Sizes are at scale 1.</summary>
internal sealed record Species
{
    public required Skeleton Rig { get; init; }

    public required Func<CreatureLook, CreatureSculptor> Sculptor { get; init; }

    public required AnimationProfile Motions { get; init; }

    public required SoundProfile Sounds { get; init; }

    public required float Height { get; init; }

    /// <summary>
    /// How its rig is stretched. Several builds share the heroes' rig, and a slim one must be widened to read from afar.
    /// </summary>
    public Vector3 Proportions { get; init; } = Vector3.One;

    /// <summary>How one kind's build differs from the others of its variant, on top of the variant's own stretch.</summary>
    public Func<CreatureLook, Vector3> Build { get; init; } = static _ => Vector3.One;

    /// <summary>The room that it takes in a crowd.</summary>
    public float Radius { get; init; } = 0.45f;
}
