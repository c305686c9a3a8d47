namespace Halvorn;

/// <summary>The button over a character of the family land.</summary>
public sealed class ButtonNpcUIFuc : SquadButton
{
    protected override Canvas PopupCanvas => UISceneManager.Instance.landCanvasTranfrom;

    protected override void OpenMenu() => popupOpener.JustOpenPopupByFamilyLand();
}
