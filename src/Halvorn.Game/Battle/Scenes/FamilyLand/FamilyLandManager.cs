/*
 * Arrive runs the entry as one routine behind the loading screen, and GoHome leaves after a short
 * delay that follows the loading sound.
 */
namespace Halvorn;

/// <summary>Runs the family land: brings the troop in, lights the scene, and takes the player home again.</summary>
public sealed class FamilyLandManager : MySingleton<FamilyLandManager>
{
    private const float CoverSeconds = 1.6f;
    private const float LeaveSeconds = 0.1f;

    public required SceneObject herosControlerTransfom;

    public Vector3 GetRandomPos() => HerosControler.RandomSpawnPoint(Object.Position);

    public void GoHome()
    {
        UISoundManager.Instance.PlayLoading();
        After(LeaveSeconds, SceneTransitionManager.Instance.EnterToHome);
    }

    protected override void OnStart()
    {
        UISceneManager.Instance.inFamilyLandScene = true;
        StartRoutine(Arrive());
    }

    private IEnumerator<Wait> Arrive()
    {
        // Waits until the heroes have been spawned, so the light and the cover's timing start only
        // after that.
        yield return Wait.For(StartRoutine(herosControlerTransfom.Require<HerosControler>().SpawnHeros(GetRandomPos)));
        MyAPI.Utils.SetToFamilyLandLight();
        // The cover time is split so that memory is given back at 0.8 seconds, while the loading
        // screen still hides the scene; it lifts at 1.6.
        yield return Wait.Seconds(CoverSeconds / 2);
        SpareMemory.GiveBack();
        yield return Wait.Seconds(CoverSeconds / 2);
        UISceneManager.Instance.ActiveLoadingUI(false);
        UISceneManager.Instance.landCanvasTranfrom.Active = true;
    }
}
