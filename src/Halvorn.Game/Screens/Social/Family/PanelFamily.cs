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
        var hasFamily = State.playerData.fid > 0;
        familyInfoObj.Active = myFamilyList.Active = hasFamily;
        requestJoinList.Active = !hasFamily;
        if (!hasFamily)
        {
            Server.GetFamilyQuestList();
        }
        else if (Caches.familyDetailCacheData != null && !Caches.FamilyDetailIsStale)
        {
            ShowFamily();
        }
        else
        {
            Server.OnMessageServerResp += (_, _) => ShowFamily();
            Server.GetFamilyInfo(FamilyInfoType.Detail);
        }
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
