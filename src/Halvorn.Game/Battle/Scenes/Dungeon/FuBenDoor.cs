namespace Halvorn;

/// <summary>A door that sinks into the floor, watched by the camera, when its switch is pressed.</summary>
public sealed class FuBenDoor : Behaviour
{
    public FuBenDoorData doorData = new();
    public float sinkDuration = 3.6f;
    public float sinkDistance = 5;

    public void InitDoorData(FuBenDoorData record) => doorData = record;

    protected override void OnEnable() => MyEventHandler.UpdateOpenDoor += MyEventHandler_UpdateOpenDoor;

    protected override void OnDisable() => MyEventHandler.UpdateOpenDoor -= MyEventHandler_UpdateOpenDoor;

    private void MyEventHandler_UpdateOpenDoor(int uid, int id)
    {
        if (uid != doorData.u || id != doorData.i)
            return;

        var ui = UISceneManager.Instance;
        var watched = ui.GetCameraCurrentTarget();
        ui.SetCameraFollowTarget(Object);
        Tween.Move(Object, Object.LocalPosition - Vector3.UnitY * sinkDistance, sinkDuration).Then(() =>
        {
            Object.Active = false;

            // The leader may have fallen meanwhile, and the camera may have come from another sinking door.
            ui.SetCameraFollowTarget(HerosControler.Instance.leaderHero ?? watched);
        });
    }
}
