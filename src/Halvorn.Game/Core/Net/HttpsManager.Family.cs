/*
 * Sends the family requests through Post or PostSealed and returns each one, so that the caller
 * can react to a failure. The answers arrive in HandleResponseData, which raises events or, for
 * summary and detail, updates the cached server data. Field names differ between the scripts, such
 * as "fid", "fi" and "f", and are part of what the server expects.
 */
namespace Halvorn;

public sealed partial class HttpsManager
{
    public ServerRequest CreateFamily(string name) => PostSealed(Actions.Family.Create, Named(name));

    public ServerRequest SearchFamily(string strFid) => Post(Actions.Family.Search, new() { { "fid", strFid } });

    public ServerRequest GetFamilyQuestList() => Post(Actions.Family.List, []);

    public ServerRequest JoinFamily(string strFid) =>
        Post(Actions.Family.Apply, new() { { "fi", strFid }, { "ud", Player.myuid } });

    /// <param name="type">0 asks for the summary of the player's family, 1 for its detail.</param>
    public ServerRequest GetFamilyInfo(int type) => Post(Actions.Family.Info, new() { { "u", Player.myuid }, { "ty", type } });

    public ServerRequest GetFamilyNews(int fid) => Post(Actions.Family.News, new() { { "f", fid } });

    public ServerRequest GetFamilyMember(int fid) => Post(Actions.Family.Members, new() { { "f", fid } });

    public ServerRequest GetFamilyRequest(int fid) => Post(Actions.Family.Applicants, new() { { "f", fid } });

    public ServerRequest GetFamilyMemberDetail(int userid) => Post(Actions.Family.PlayerDetail, new() { { "u", userid } });

    /// <summary>
    /// The family id comes from the cached server data, not from the caller, so it is only as
    /// current as the last sync.
    /// </summary>
    public ServerRequest QuitFamily() => PostSealed(Actions.Family.Leave, new FamilyActionsData
    {
        fid = DataBaseManager.Instance.serverInfoData.FamilyId,
        ownerUkey = "",
        targetUid = Player.myuid,
        type = LeaveType.Quit,
        rdm = ServerRequest.Filler(),
    });

    /// <summary>
    /// The record's targetUid carries the item id here, not a player's id.
    /// </summary>
    public ServerRequest FamilyLandExchangeItem(int itemId)
    {
        var exchange = new FamilyActionsData
        {
            ownerUid = Player.myuid,
            ownerUkey = Player.ukey,
            targetUid = itemId,
            type = 1,
            rdm = ServerRequest.Filler(),
        };
        // PostSealed would build the same form but always raises the main overlay, so Post is
        // called directly to choose another.
        return Post(Actions.Family.Exchange, new() { { "data", ServerRequest.Seal(exchange) } }, ShowSceneLoadingType.FamilyLand);
    }
}
