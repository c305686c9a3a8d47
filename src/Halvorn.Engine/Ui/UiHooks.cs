namespace Halvorn.Engine;

/// <summary>Where a game tells the interface kit where popups belong, and hears the moments that deserve a sound.</summary>
public sealed class UiHooks
{
    /// <summary>The parent of a new popup. Without an answer it is the canvas above the opener.</summary>
    public Func<Widget?>? PopupParent { get; set; }

    public Action? PopupOpened { get; set; }

    public Action? PopupClosing { get; set; }

    public Action? TabChanging { get; set; }

    public Action? ButtonDown { get; set; }

    public Action? ButtonUp { get; set; }

    /// <summary>A field had to leave out some of what was typed, pasted or composed, for want of room.</summary>
    public Action? TextCut { get; set; }
}
