/*
 * Fills the list of family news from the UpdateGetFamilyNews event. On enabling, the list
 * subscribes, but asks for news itself only once PanelFamily has set loadedDynamic, since the
 * panel makes the first request. Each entry becomes a DynamicListItem, which parses its text from
 * the JSON in des.
 */
namespace Halvorn;

/// <summary>The family's news. The panel asks for them when it opens, and the list when the player comes back to it.</summary>
public sealed class DynamicList : Behaviour
{
    public required SceneObject itemParent;
    public required Template itemPrefab;

    protected override void OnEnable()
    {
        MyEventHandler.UpdateGetFamilyNews += MyEventHandler_UpdateGetFamilyNews;
        if (Object.GetInParents<PanelFamily>() is not { } panel)
            return;

        Log.Info("成功获取PanelFamily脚本");
        if (!panel.loadedDynamic)
        {
            Log.Info("第一次由panel面板加载，自己先不加载");
            return;
        }

        Log.Info("panel面板已经加载过了，自己加载");
        // The handler only appends, so the old rows must go before a new answer arrives, or the
        // news would show twice.
        itemParent.DestroyChildren();
        HttpsManager.Instance.GetFamilyNews(DataBaseManager.Instance.serverInfoData.FamilyId);
    }

    protected override void OnDisable() => MyEventHandler.UpdateGetFamilyNews -= MyEventHandler_UpdateGetFamilyNews;

    private void MyEventHandler_UpdateGetFamilyNews(string jsonData)
    {
        foreach (var news in ServerRequest.Unseal<List<FamilyNewsData>>(jsonData))
            itemPrefab.Instantiate<DynamicListItem>(itemParent).InitDatas(news);
    }
}

/// <summary>One line of the family's news.</summary>
public sealed class DynamicListItem : Behaviour
{
    public required Label desLabel, timeLabel;

    public void InitDatas(FamilyNewsData news)
    {
        desLabel.Text = Json.Read<FamilyNewsDesData>(news.des).ct;
        timeLabel.Text = RelativeTime.Since(news.times, justNow: $"0{MyAPI.GetStr("beforeminute")}");
    }
}
