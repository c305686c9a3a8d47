namespace Halvorn;

/// <summary>Gives every button its press and release sounds, and popups, tabs and full fields theirs.</summary>
public sealed class UIClickEffect : Behaviour
{
    public required UISoundManager sounds;

    protected override void OnEnable() => Connect(sounds);

    protected override void OnDisable() => Connect(null);

    private static void Connect(UISoundManager? player)
    {
        var hooks = Ui.Hooks;
        hooks.ButtonDown = () => player?.PlayButtonDown();
        hooks.ButtonUp = () => player?.PlayButtonUp();
        hooks.TabChanging = () => player?.PlayButtonHover();
        hooks.TextCut = () => player?.PlayButtonHover();
        hooks.PopupOpened = () => player?.PlayPopupUI();
        hooks.PopupClosing = () => player?.PlayCloseUI();
    }
}
