/*
 * Fills the settings header once, on start, from the game state, and leaves the family's name to
 * FamilyLine.
 */
namespace Halvorn;

/// <summary>The header of the settings.</summary>
public sealed class SettingGames : Behaviour
{
    public required Label playerName, playerId, familyName;
    public required Image headPic;
    public required SceneObject vipStatusLabel, giftButton, serviceButton, tipLabelObj;

    public void ClickService() => HttpsManager.Instance.GetServiceInfo();

    protected override void OnStart()
    {
        var state = DataBaseManager.Instance;
        playerName.Text = state.playerData.nickName;
        playerId.Text = $"ID:{state.playerData.myuid}";
        vipStatusLabel.Active = state.VIP;
        // All three follow the redeem menu: whether it is active at this moment decides if they
        // are shown.
        giftButton.Active = serviceButton.Active = tipLabelObj.Active = UISceneManager.Instance.redeemMenu.Active;
        headPic.Picture = state.GetHeadPic();
        FamilyLine.Fill(familyName);
    }
}
