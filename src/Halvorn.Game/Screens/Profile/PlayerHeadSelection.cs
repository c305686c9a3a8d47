/*
 * Sends the chosen head picture to the server and changes the game state only from its reply.
 * ClickPic refuses when the stored day of the last change is today, and ignores a click on the
 * picture already in use. HandleEditRespData takes the picture and the day from the unsealed reply
 * and informs listeners such as PlayerInfo.
 */
namespace Halvorn;

/// <summary>Changes the head picture, at most once a day.</summary>
public sealed class PlayerHeadSelection : Behaviour
{
    private const string LastChangeKey = "picd";

    private static DataBaseManager State => DataBaseManager.Instance;

    /// <param name="picIdx">The picture's number, from 1.</param>
    public void ClickPic(int picIdx)
    {
        var player = State.playerData;
        if (DeviceStorage.Current.Get(LastChangeKey, 0) == State.GetToday())
        {
            Close();
            State.PopupTip("piclimit");
        }
        else if (picIdx != player.pic)
        {
            var wish = new ServerEditPicUserInfo
            {
                userid = player.myuid,
                ukey = player.ukey,
                pic = picIdx,
                rdm = ServerRequest.Filler(),
            };
            new ServerRequest(Actions.UserInfo.ChangePicture)
            {
                Form = { { "data", ServerRequest.Seal(wish) } },
                OnReply = HandleEditRespData,
                OnFailure = Close,
            }.Send();
        }
    }

    private void HandleEditRespData(string resp)
    {
        Close();
        var reply = Json.Read<ServerExtraMapResponse>(resp);
        if (reply.status != Status.Done)
        {
            State.PopupTip("piclimit");
            return;
        }

        var change = ServerRequest.Unseal<ServerEditPicResp>(reply.extraData);
        State.playerData.pic = change.pic;
        MyEventHandler.CallUpdateEditPlayerPic(change.pic);
        // The day comes from the reply and is stored only after success, so a refused change does
        // not use up today's turn.
        DeviceStorage.Current.Set(LastChangeKey, change.day);
    }

    private void Close() => Object.Require<Popup>().Close();
}
