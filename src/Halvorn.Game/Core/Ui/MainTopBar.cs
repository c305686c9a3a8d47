/*
 * Shows the player's picture at the start and swaps it on each UpdateEditPlayerPic event while
 * enabled.
 */
namespace Halvorn;

/// <summary>The player's head picture on the home screen.</summary>
public sealed class MainTopBar : Behaviour
{
    public required Image playerIcon;

    protected override void OnStart() => playerIcon.Picture = DataBaseManager.Instance.GetHeadPic();

    protected override void OnEnable() => MyEventHandler.UpdateEditPlayerPic += MyEventHandler_UpdateEditPlayerPic;

    protected override void OnDisable() => MyEventHandler.UpdateEditPlayerPic -= MyEventHandler_UpdateEditPlayerPic;

    /// <summary>
    /// Picture numbers start at 1, so 1 takes the first icon. A number outside the list keeps the
    /// present picture.
    /// </summary>
    private void MyEventHandler_UpdateEditPlayerPic(int pic)
    {
        if (DataBaseManager.Instance.playerHeadIcons.ElementAtOrDefault(pic - 1) is { } picture)
            playerIcon.Picture = picture;
    }
}
