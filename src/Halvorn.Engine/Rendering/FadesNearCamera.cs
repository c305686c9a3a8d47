namespace Halvorn.Engine;

/// <summary>
/// Fades the meshes below it while they stand well in front of the spot that the camera looks at, where they would loom
/// large at the foot of the view and hide what the player is watching.
/// </summary>
public sealed class FadesNearCamera : Behaviour
{
    private const float FadeSeconds = 0.35f;
    private const float FadedOpacity = 0.3f;

    /// <summary>How much nearer to the camera than the middle of the view, along the ground, it must stand to fade.</summary>
    private const float Reach = 5;

    private MeshRenderer[] renderers = [];
    private float opacity = 1;

    protected override void OnStart() => renderers = [.. Object.GetAllInChildren<MeshRenderer>()];

    protected override void OnLateUpdate()
    {
        var goal = IsNearCamera() ? FadedOpacity : 1;
        if (opacity == goal)
            return;

        opacity = Maths.MoveTowards(opacity, goal, (1 - FadedOpacity) * Time.Delta / FadeSeconds);
        foreach (var renderer in renderers)
            renderer.Tint = renderer.Tint.WithAlpha(opacity);
    }

    private bool IsNearCamera()
    {
        if (Camera.Main?.Object is not { } camera || camera.Forward.Y > -0.05f)
            return false;

        var forward = camera.Forward;
        var focus = camera.Position + forward * (-camera.Position.Y / forward.Y);
        var along = Vector3.Normalize(forward with { Y = 0 });
        return Vector3.Dot(Object.Position - focus, along) < -Reach;
    }
}
