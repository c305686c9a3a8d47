namespace Halvorn;

/// <summary>Plays an effect on the ground under the pointer whenever a key or button goes down.</summary>
public sealed class ClickManager : Behaviour
{
    public required SceneObject VFXPrefab;

    private ParticleEmitter[] effects = [];

    protected override void OnStart() => effects = [.. VFXPrefab.GetAllInChildren<ParticleEmitter>()];

    protected override void OnUpdate()
    {
        if (!Input.AnythingPressed || Camera.Main is not { } camera)
            return;

        if (Physics.Raycast(camera.ScreenPointToRay(Input.Pointer), camera.Far) is not { } hit)
            return;

        VFXPrefab.Position = hit.Point;
        foreach (var effect in effects)
            effect.SendEvent("Click");
    }
}
