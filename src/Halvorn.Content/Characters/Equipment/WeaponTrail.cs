namespace Halvorn.Content;

/// <summary>Lays a weapon's trail during the quick part of its wielder's swing.</summary>
internal sealed class WeaponTrail(Trail trail) : Behaviour
{
    /// <summary>The share of the weapon, from the grip on, that leaves no trail.</summary>
    private const float Hilt = 0.35f;

    private Animator? wielder;

    /// <summary>A trail for a weapon that reaches so far along +y.</summary>
    public static SceneObject Along(float length, Colour colour)
    {
        var trail = new Trail { Blade = Vector3.UnitY * length * (1 - Hilt), Colour = colour, Seconds = 0.16f, Emitting = false };
        return new SceneObject("Trail")
        {
            LocalPosition = Vector3.UnitY * length * Hilt,
            Behaviours = [trail, new WeaponTrail(trail)],
        };
    }

    protected override void OnStart() => wielder = Object.GetInParents<Animator>();

    protected override void OnLateUpdate() => trail.Emitting = wielder is { IsSwinging: true };
}
