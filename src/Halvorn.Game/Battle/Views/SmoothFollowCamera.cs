namespace Halvorn;

/// <summary>The follow camera, with its move to the tavern and back.</summary>
public sealed class SmoothFollowCamera : FollowCamera
{
    private const float HireNearPlane = 1;
    private const float TopDownNearPlane = 8;

    public required Camera mainCamera;
    public required Vector3 DesertHirePanelPos, DesertHirePanelRot, CathedralHirePanelPos, CathedralHirePanelRot;
    public float transitionDuration = 0.9f;

    private SceneObject? lastTarget;
    private Quaternion? lastRot;
    private bool isTransitioning;

    public void SetToHeroHirePub(MyPopupOpener opener)
    {
        // A second request would park the empty target and the half-turned rotation in place of the real ones.
        if (isTransitioning)
            return;

        UISoundManager.Instance.PlaySwitchScene();
        mainCamera.Near = HireNearPlane;
        (lastTarget, target) = (target, null);
        lastRot = Object.Rotation;
        StartRoutine(TransitionCameraToHirePanel(opener));
    }

    /// <summary>Turns back at once and glides back to the troop as the follow camera does.</summary>
    public void RestoreToTopDown()
    {
        mainCamera.Near = TopDownNearPlane;
        target = lastTarget ?? target;
        Object.Rotation = lastRot ?? Object.Rotation;
        (lastTarget, lastRot) = (null, null);
    }

    private IEnumerator<Wait> TransitionCameraToHirePanel(MyPopupOpener opener)
    {
        isTransitioning = true;
        var inCathedral = DataBaseManager.Instance.playerData.camp == 1;
        var (startPosition, startRotation) = (Object.Position, Object.Rotation);
        var goalPosition = inCathedral ? CathedralHirePanelPos : DesertHirePanelPos;
        var goalRotation = Maths.Euler(inCathedral ? CathedralHirePanelRot : DesertHirePanelRot);
        for (var elapsed = 0f; elapsed < transitionDuration;)
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            var progress = Maths.Clamp01(elapsed / transitionDuration);
            Object.Position = Vector3.Lerp(startPosition, goalPosition, progress);
            Object.Rotation = Quaternion.Slerp(startRotation, goalRotation, progress);
        }

        isTransitioning = false;
        opener.OpenPopup();
    }
}
