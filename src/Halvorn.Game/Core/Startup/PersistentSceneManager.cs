namespace Halvorn;

/// <summary>The camera, lights and home troop of the scene that stays loaded for the whole game.</summary>
public sealed class PersistentSceneManager : MySingleton<PersistentSceneManager>
{
    public required Camera mainCamera;
    public required SmoothFollowCamera topDownVirtualCamera;
    public required SceneObject troopControl;
    public required DirectionalLight mainLight;
    public required DirectionalLight softLight;

    // This manager starts first in its scene, so the player record is read before any screen asks for it.
    protected override void OnStart() => DataBaseManager.Instance.LogIn();
}
