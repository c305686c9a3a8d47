namespace Halvorn.Engine;

/// <summary>
/// The strength of the sun or of the soft light. Their colours and directions are the <see cref="Atmosphere"/>'s.
/// </summary>
public sealed class DirectionalLight : Behaviour
{
    /// <summary>Whether this is the soft light, which casts no shadows.</summary>
    public bool IsFill { get; init; }

    public float Intensity { get; set; } = 1;

    /// <summary>The share of the light that a shadow takes away.</summary>
    public float ShadowStrength { get; set; } = 0.75f;

    protected override void OnEnable() => Stage.Current.DirectionalLights.Add(this);

    protected override void OnDisable() => Stage.Current.DirectionalLights.Remove(this);
}
