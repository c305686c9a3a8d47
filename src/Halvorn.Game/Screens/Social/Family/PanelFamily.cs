namespace Halvorn;

/// <summary>The player's own family or, without one, the families to join.</summary>
public sealed class PanelFamily : Behaviour
{
    private const float NewsListStartSeconds = 0.1f;

    public required SceneObject requestJoinList, myFamilyList, requestListObject, quitButtonObject, familyInfoObj;
    public required Label familyLvLabel, familyIdLabel, familyNameLabel;
    public required FamilyCrest crest;

    /// <summary>Whether the panel has asked for the news, so that from now on the news list asks for itself.</summary>
    public bool loadedDynamic;

    private static DataBaseManager State => DataBaseManager.Instance;

    private static ServerInfoData Caches => State.serverInfoData;

    private static HttpsManager Server => HttpsManager.Instance;

    public void ClickQuitFamily()
    {
        Server.OnMessageServerResp += (_, _) =>
        {
            if (Server.CurrentRespStatus != Status.FamilyLeft)
                return;

            Log.Info("从家族退出成功！！");
            ChangeFamily(0);
        };
        Server.QuitFamily();
    }

    public void ClickEnterLand()
    {
        UISoundManager.Instance.PlayLoading();
        UISceneManager.Instance.ActiveLoadingUI(true);
        UISceneManager.Instance.goHomeFromFamilyLandMenu.Active = true;
        SceneTransitionManager.Instance.EnterToScene(SceneNames.FamilyLand);
        Object.Require<Popup>().Close();
    }

    protected override void OnEnable()
    {
        State.curViewPanel = CurrentViewPanelType.FamilyPanel;
        MyEventHandler.UpdateCreateFamilySuccess += MyEventHandler_UpdateCreateFamilySuccess;
    }

    protected override void OnDisable()
    {
        MyEventHandler.UpdateCreateFamilySuccess -= MyEventHandler_UpdateCreateFamilySuccess;
        if (DataBaseManager.IsPresent)
            State.curViewPanel = CurrentViewPanelType.None;
    }

    protected override void OnStart()
    {
        Caches.requestCacheTime = 0;
        familyInfoObj.Active = myFamilyList.Active = requestJoinList.Active = false;

        // Since the panel last opened an owner may have let the player in or sent them away, and the family may have
        // grown: the server says which family is the player's, and the panel shows that one as it is now.
        new ServerRequest(Actions.Family.Info)
        {
            Form = { { "u", State.playerData.myuid }, { "ty", FamilyInfoType.Detail } },
            Owner = this,
            OnReply = HearFamily,
            OnFailure = ShowPage,
        }.Send();
    }

    private void HearFamily(string reply)
    {
        var response = Json.Read<ServerResponse>(reply);
        if (response.status == Status.FamilyDetail)
        {
            Caches.ReplaceFamilyDetail(response.extraData);
            State.playerData.fid = Caches.FamilyId;
        }
        else if (State.playerData.fid > 0)
        {
            // Refused as a member: the family is no longer the player's.
            State.playerData.fid = 0;
            Caches.DropFamilyCaches();
        }

        ShowPage();
    }

    private void ShowPage()
    {
        var hasFamily = State.playerData.fid > 0;
        familyInfoObj.Active = myFamilyList.Active = hasFamily;
        requestJoinList.Active = !hasFamily;
        if (hasFamily)
            ShowFamily();
        else
            Server.GetFamilyQuestList();
    }

    private void ShowFamily()
    {
        if (!this.Exists() || Caches.familyDetailCacheData is not { } family)
            return;

        Server.GetFamilyNews(family.fid);
        After(NewsListStartSeconds, () => loadedDynamic = true);

        requestListObject.Active = Caches.PlayerOwnsFamily;
        quitButtonObject.Active = !Caches.PlayerOwnsFamily;
        familyLvLabel.Text = MyAPI.GetStrHadStuff("lv", family.level);
        familyIdLabel.Text = MyAPI.GetStr("familyid") + family.fid;
        familyNameLabel.Text = family.name;
        crest.Show(family.pic);
    }

    private void ChangeFamily(int fid)
    {
        State.playerData.fid = fid;
        Caches.DropFamilyCaches();
        Object.Require<Popup>().Close();
    }

    private void MyEventHandler_UpdateCreateFamilySuccess(string fidStr) =>
        ChangeFamily(int.TryParse(fidStr, out var fid) ? fid : State.playerData.fid);
}
