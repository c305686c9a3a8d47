namespace Halvorn;

/// <summary>A tip with a confirm button, whose opener hears of the confirmation.</summary>
public sealed class PopupTipCallback : Behaviour
{
    public required Label titleLabel;
    public required Label contextLabel;
    public EventHandler? OnMessageClosed;

    public void InitTip(string context) => contextLabel.Text = context;

    public void ClickSure()
    {
        OnMessageClosed?.Invoke(this, EventArgs.Empty);
        Object.Require<Popup>().Close();
    }

    protected override void OnDisable() => OnMessageClosed = null;
}
