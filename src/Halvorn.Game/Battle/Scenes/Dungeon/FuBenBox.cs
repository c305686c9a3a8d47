/*
 * Keeps a treasure box's record, labels its button with it, and hides the box when the open event
 * names it.
 */
namespace Halvorn;

/// <summary>A treasure box, which vanishes when it is opened.</summary>
public sealed class FuBenBox : Behaviour
{
    public FuBenBoxData boxData = new();

    public void InitBoxData(FuBenBoxData record)
    {
        // Stored before the button is looked for, because the open event is matched against it
        // even on a box without a button.
        boxData = record;
        if (Object.GetInChildren<ButtonFuBenUIFuc>() is not { } button)
            return;

        button.menuLabel.Text = record.bn;
        button.ShowBoxIcon();
    }

    protected override void OnEnable() => MyEventHandler.UpdateOpenBox += MyEventHandler_UpdateOpenBox;

    protected override void OnDisable() => MyEventHandler.UpdateOpenBox -= MyEventHandler_UpdateOpenBox;

    private void MyEventHandler_UpdateOpenBox(int uid, int id)
    {
        // Each enabled box hears the event, so both numbers must match.
        if (uid == boxData.u && id == boxData.i)
            Object.Active = false;
    }
}
