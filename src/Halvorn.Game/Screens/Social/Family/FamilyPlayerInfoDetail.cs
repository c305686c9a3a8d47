/*
 * Shows one player's details and lets the family's owner act on them. InitDatas fills the labels
 * from the cache or asks the server, whose answer arrives through UpdateGetFamilyPlayerDetail and
 * is cached for the next opening. Kicking, accepting and rejecting all run through Order, which
 * posts a sealed order; HandleRespData then makes the cached lists stale and closes the popup.
 */
namespace Halvorn;

/// <summary>What the family knows of one player, with the owner's buttons to kick, accept or reject them.</summary>
public sealed class FamilyPlayerInfoDetail : Behaviour
{
    private const int NoLeaveType = 0;

    public required Label nameLabel, levelLabel, loginLabel, gongxianduLabel;
    public required Image playerIcon;
    public required SceneObject OwnerMemberButtons, OwnerRequestButtons;

    public int playerUid;

    private static DataBaseManager State => DataBaseManager.Instance;

    private static ServerInfoData Caches => State.serverInfoData;

    public void InitDatas(int uid, string name, Picture? picture, FamilyPlayerType type)
    {
        (playerUid, nameLabel.Text, playerIcon.Picture) = (uid, name, picture);
        // Owners who open their own entry get no buttons, so they cannot kick themselves from
        // here.
        var isInCharge = Caches.PlayerOwnsFamily && uid != State.playerData.myuid;
        OwnerMemberButtons.Active = isInCharge && type == FamilyPlayerType.Member;
        OwnerRequestButtons.Active = isInCharge && type == FamilyPlayerType.Applicant;
        // Hidden only while the accept and reject buttons show; someone who does not own the
        // family still sees it on an applicant.
        gongxianduLabel.Active = !OwnerRequestButtons.Active;

        if (Caches.GetFamilyMemberDetailCache(uid) is { } cached)
        {
            Log.Info("用户的详情有缓存");
            (levelLabel.Text, loginLabel.Text, gongxianduLabel.Text) = (cached.level, cached.lastlogin, cached.gongxian);
        }
        else
        {
            HttpsManager.Instance.GetFamilyMemberDetail(uid);
        }
    }

    public void ClickKickoutMember() => Order(Actions.Family.Leave, LeaveType.Kick);

    public void ClickAgreeRequest()
    {
        // With 30 cached members and a maxmem of 30, the player is told at once and no order is
        // sent. Without a cached family detail the comparison with null is false, so the order
        // goes out and the server decides.
        if (Caches.familyMemberCacheData.Count >= Caches.familyDetailCacheData?.maxmem)
            State.PopupTip("memfull");
        else
            Order(Actions.Family.Accept, NoLeaveType);
    }

    public void ClickRejectRequest() => Order(Actions.Family.Reject, NoLeaveType);

    protected override void OnEnable() =>
        MyEventHandler.UpdateGetFamilyPlayerDetail += MyEventHandler_UpdateGetFamilyPlayerDetail;

    protected override void OnDisable() =>
        MyEventHandler.UpdateGetFamilyPlayerDetail -= MyEventHandler_UpdateGetFamilyPlayerDetail;

    private void MyEventHandler_UpdateGetFamilyPlayerDetail(string jsonData)
    {
        var player = ServerRequest.Unseal<FamilyPlayerInfoData>(jsonData);
        levelLabel.Text = MyAPI.GetStrHadStuff("level", player.lv);
        loginLabel.Text = MyAPI.GetStr("lastlogin") + RelativeTime.Since(player.lg, justNow: MyAPI.GetStr("before1min"));
        gongxianduLabel.Text = MyAPI.GetStr("gongxian") + player.gx;
        // The finished label texts are cached, not the raw values, so InitDatas can put them
        // straight back. A cached login time therefore reads as it did when it was fetched.
        Caches.SyncFamilyMemberDetailCache(playerUid, nameLabel.Text, levelLabel.Text, loginLabel.Text, gongxianduLabel.Text);
    }

    private void Order(ServerAction action, int type)
    {
        // Raised before the order is sent, so an enabled player list drops the row at once,
        // whatever the server answers.
        MyEventHandler.CallUpdateFamilyMemberActions(playerUid);
        var order = new FamilyActionsData
        {
            fid = Caches.FamilyId,
            ownerUid = State.playerData.myuid,
            ownerUkey = State.playerData.ukey,
            targetUid = playerUid,
            type = type,
            rdm = ServerRequest.Filler(),
        };
        new ServerRequest(action)
        {
            Form = { { "data", ServerRequest.Seal(order) } },
            OnReply = HandleRespData,
        }.Send();
    }

    private void HandleRespData(string resp)
    {
        ServerRequest.LogReply("HandleRespData resp=", resp);
        var response = Json.Read<ServerResponse>(resp);
        if (response.status is Status.Member.Done or Status.Member.NotOwner or Status.Member.Gone or Status.Member.Full)
            State.PopupTip("", response.extraData);

        // The stale list is still counted when the owner next accepts someone, so a kicked member must leave it.
        Caches.familyMemberCacheData.RemoveAll(member => member.uid == playerUid);
        // Done for every status. A zero time makes MemberList ask the server at its next opening,
        // which also brings back a member whose row was dropped for an order the server refused.
        Caches.memberCacheTime = Caches.requestCacheTime = 0;
        Caches.RenewFamilyDetail();
        Object.Require<Popup>().Close();
    }
}
