namespace Halvorn;

public sealed partial class HttpsManager
{
    public ServerRequest CreateFamily(string name) => PostSealed(Scripts.Family, "cre", Named(name));

    public ServerRequest SearchFamily(string strFid) => Post(Scripts.Family, "ser", new() { { "fid", strFid } });

    public ServerRequest GetFamilyQuestList() => Post(Scripts.Family, "gfl", []);

    public ServerRequest JoinFamily(string strFid) =>
        Post(Scripts.Family, "req", new() { { "fi", strFid }, { "ud", Player.myuid } });

    /// <param name="type">0 asks for the summary of the player's family, 1 for its detail.</param>
    public ServerRequest GetFamilyInfo(int type) => Post(Scripts.Family, "info", new() { { "u", Player.myuid }, { "ty", type } });

    public ServerRequest GetFamilyNews(int fid) => Post(Scripts.Family, "news", new() { { "f", fid } });

    public ServerRequest GetFamilyMember(int fid) => Post(Scripts.Family, "gms", new() { { "f", fid } });

    public ServerRequest GetFamilyRequest(int fid) => Post(Scripts.Family, "grs", new() { { "f", fid } });

    public ServerRequest GetFamilyMemberDetail(int userid) => Post(Scripts.Family, "gpd", new() { { "u", userid } });

    public ServerRequest QuitFamily() => PostSealed(Scripts.Family, "kt", new FamilyActionsData
    {
        fid = DataBaseManager.Instance.serverInfoData.FamilyId,
        ownerUkey = "",
        targetUid = Player.myuid,
        type = LeaveType.Quit,
        rdm = ServerRequest.Filler(),
    });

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
        return Post(Scripts.Family, "exi", new() { { "data", ServerRequest.Seal(exchange) } }, ShowSceneLoadingType.FamilyLand);
    }
}
