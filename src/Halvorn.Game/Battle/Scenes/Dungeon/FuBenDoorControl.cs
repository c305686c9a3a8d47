/*
 * Ties a door's switch to its record: it labels the button at the start and hides it when the open
 * event names this door.
 */
namespace Halvorn;

/// <summary>The switch of a door, which loses its button once it has been pressed.</summary>
public sealed class FuBenDoorControl : Behaviour
{
    public SceneObject? doorObj;
    public FuBenDoorData doorControlData = new();

    public void InitControlData(SceneObject door, FuBenDoorData record)
    {
        // Kept even when no button is found, since the early return skips only the labelling.
        doorObj = door;
        doorControlData = record;
        if (Object.GetInChildren<ButtonFuBenUIFuc>() is not { } button)
            return;

        button.menuLabel.Text = record.bn;
        button.ShowDoorControlIcon();
    }

    protected override void OnEnable() => MyEventHandler.UpdateOpenDoor += MyEventHandler_UpdateOpenDoor;

    protected override void OnDisable() => MyEventHandler.UpdateOpenDoor -= MyEventHandler_UpdateOpenDoor;

    private void MyEventHandler_UpdateOpenDoor(int uid, int id)
    {
        // FuBenDoor hears the same event and compares the same two numbers, so one event both
        // sinks the door and retires its switch.
        if (uid == doorControlData.u && id == doorControlData.i)
            Object.GetInChildren<ButtonFuBenUIFuc>()?.Object.Active = false;
    }
}
