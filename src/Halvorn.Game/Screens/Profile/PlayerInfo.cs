/*
 * Fills the profile header on start and then follows the edit events while it is enabled. The two
 * events are handled differently: a picture's number is already in the game state when its event
 * comes from PlayerHeadSelection, so only the icon is refreshed, while a nickname is written to
 * the game state here.
 */
namespace Halvorn;

/// <summary>The header of the profile. It also keeps a new nickname in the game state.</summary>
public sealed class PlayerInfo : Behaviour
{
    public required Label playerName, playerUID, familyName;
    public required Image playerHeadIcon;

    private static DataBaseManager State => DataBaseManager.Instance;

    protected override void OnStart()
    {
        playerName.Text = State.playerData.nickName;
        playerUID.Text = $"ID：{State.playerData.myuid}";
        playerHeadIcon.Picture = State.GetHeadPic();
        FamilyLine.Fill(familyName);
    }

    protected override void OnEnable()
    {
        MyEventHandler.UpdateEditNicknameSuccess += MyEventHandler_UpdateEditNicknameSuccess;
        MyEventHandler.UpdateEditPlayerPic += MyEventHandler_UpdateEditPlayerPic;
    }

    protected override void OnDisable()
    {
        MyEventHandler.UpdateEditNicknameSuccess -= MyEventHandler_UpdateEditNicknameSuccess;
        MyEventHandler.UpdateEditPlayerPic -= MyEventHandler_UpdateEditPlayerPic;
    }

    private void MyEventHandler_UpdateEditNicknameSuccess(string name)
    {
        // Label and game state get the same value in one step, and this must come before the save,
        // which would otherwise keep the old name.
        playerName.Text = State.playerData.nickName = name;
        State.SavePlayerData();
    }

    private void MyEventHandler_UpdateEditPlayerPic(int pic) => playerHeadIcon.Picture = State.GetHeadPicByIdx(pic);
}
