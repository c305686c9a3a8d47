namespace Halvorn.Content;

/// <summary>Plays a box's, door's or switch's reaction when the bus announces that it was opened.</summary>
internal sealed class WhenOpened(Action react) : Behaviour
{
    protected override void OnEnable()
    {
        MyEventHandler.UpdateOpenBox += HearBox;
        MyEventHandler.UpdateOpenDoor += HearDoor;
    }

    protected override void OnDisable()
    {
        MyEventHandler.UpdateOpenBox -= HearBox;
        MyEventHandler.UpdateOpenDoor -= HearDoor;
    }

    private void HearBox(int uid, int id)
    {
        if (Object.Get<FuBenBox>()?.boxData.u == uid)
            react();
    }

    private void HearDoor(int uid, int id)
    {
        if ((Object.Get<FuBenDoor>()?.doorData ?? Object.Get<FuBenDoorControl>()?.doorControlData)?.u == uid)
            react();
    }
}
