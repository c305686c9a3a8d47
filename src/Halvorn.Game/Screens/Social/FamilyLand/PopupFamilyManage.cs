/*
 * Shows the family's level and experience and sends the owner's level-up. OnStart takes name and
 * crest from the cache and asks the server for the level table; HandleRespData receives the
 * replies to both requests and tells them apart by status. A level-up is not redrawn here: its
 * result is a tip and a renewed family detail.
 */
namespace Halvorn;

/// <summary>How far the family is from its next level. Once it is there, the owner can raise the level.</summary>
public sealed class PopupFamilyManage : Behaviour
{
    public required SceneObject expNeedDesLabel, highestLevelMark;
    public required Label nameLabel, levelLabel, expLabel, progressLabel;
    public required ProgressBar progressBar;
    public required Button familyLevelUpButton;
    public required FamilyCrest crest;

    private static DataBaseManager State => DataBaseManager.Instance;

    private static ServerInfoData Caches => State.serverInfoData;

    public void ClickLevelUpFamily()
    {
        Post(Actions.Family.RaiseLevel, State.playerData.myuid, State.playerData.ukey);
        Object.Require<Popup>().Close();
    }

    protected override void OnStart()
    {
        if (Caches.familyDetailCacheData is { } family)
        {
            nameLabel.Text = family.name;
            crest.Show(family.pic);
        }

        Post(Actions.Family.ShowLevel, userid: 0, ukey: "");
    }

    /// <summary>The request has no owner: the answer to a level-up comes after the popup has closed.</summary>
    private void Post(ServerAction action, int userid, string ukey)
    {
        var who = new ServerGetMapUserInfo { wmid = Caches.FamilyId, userid = userid, ukey = ukey, v = ServerRequest.Filler() };
        new ServerRequest(action)
        {
            Form = { { "data", ServerRequest.Seal(who) } },
            Overlay = ShowSceneLoadingType.FamilyLand,
            OnReply = HandleRespData,
        }.Send();
    }

    private void HandleRespData(string resp)
    {
        ServerRequest.LogReply("HandleRespData. resp = ", resp);
        var response = Json.Read<ServerResponse>(resp);
        switch (response.status)
        {
            case Status.FamilyLevel.Table:
                // The reply is plain JSON, but the table inside it is sealed. Its fields are
                // reused: itemid carries the level, baseid the experience, and attr a JSON list of
                // the experience needed at each level.
                var table = ServerRequest.Unseal<ServerItemsConfigAttr>(response.extraData);
                ShowProgress(level: table.itemid, exp: table.baseid, Json.Read<List<int>>(table.attr));
                break;
            case Status.FamilyLevel.Raised:
                State.PopupTip("", response.extraData);
                Caches.RenewFamilyDetail();
                break;
            case Status.FamilyLevel.Refused:
                State.PopupTip("", response.extraData);
                break;
        }
    }

    private void ShowProgress(int level, int exp, List<int> expByLevel)
    {
        levelLabel.Text = MyAPI.GetStrHadStuff("lv", level);
        // The entry at index level is what the next level costs, so a level equal to the count has
        // no next one. With 3 entries, level 2 can still rise and level 3 is the highest.
        var isHighest = level >= expByLevel.Count;
        highestLevelMark.Active = isHighest;
        expNeedDesLabel.Active = !isHighest;
        // The test for the highest level comes first, as it keeps the index within the list.
        familyLevelUpButton.Active = !isHighest && exp >= expByLevel[level] && Caches.PlayerOwnsFamily;
        if (isHighest)
        {
            progressBar.Value = 1;
            return;
        }

        var needed = expByLevel[level];
        expLabel.Text = $"{Math.Max(needed - exp, 0)}";
        progressLabel.Text = $"{exp}/{needed}";
        // With 150 of 200 the bar stands at 0.75 and the label above says 50. The comparison also
        // catches a need of 0, which would otherwise be divided by, and without the cast the
        // integer division would give 0.
        progressBar.Value = exp >= needed ? 1 : (float)exp / needed;
    }
}
