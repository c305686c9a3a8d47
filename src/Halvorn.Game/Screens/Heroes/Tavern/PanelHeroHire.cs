/*
 * Shows the tavern's pools as toggles and its waiting heroes as cards. OnStart fills the panel
 * from the cache or, if that holds no pools, asks the server, whose reply fills the cache and then
 * leads to the same ShowCache. Turning a toggle on sets curSelectIdx, from which ShowSelectedPool
 * draws prices, stock, description and call count. The waiting heroes live in herosAttrInPoolList,
 * and herosItemDic holds their cards, so a change to the list needs CreateHerosInPool or a
 * matching removal of the card.
 */
namespace Halvorn;

/// <summary>One pool of the tavern.</summary>
/// <param name="need">The price of one hero, or the id of the item of which each hero costs one.</param>
public sealed record HeroPoolStruct(int poolId, int needType, int need, string des, Toggle toggleButtonObj);

/// <summary>The tavern, where heroes are called from pools and then wait to be hired. This file shows pools and heroes.</summary>
public sealed partial class PanelHeroHire : Behaviour
{
    private static readonly Colour Unselected = new(0.5f, 0.5f, 0.5f);
    private static readonly Colour SelectedText = new(1, 0.92156863f, 0.015686275f);

    public required Template popupGetNewHeroPool, buttonTempalte, heroIconTemplate;
    public required Grid buttonContainer;
    public required IReadOnlyList<Picture> buttonIcons;
    public required SceneObject heroIconContainer, noheroLabelObject;
    public required Image call1Icon, call10Icon;
    public required Label call1Label, call10Label, allCallCountLabel, desLabel;
    public required MyPopupOpener tipOpener;

    /// <summary>The player's stock of the selected pool's item, shown only for a pool that is paid in one.</summary>
    public required SceneObject ticketObject;

    public required Image ticketIcon;
    public required Label ticketLabel;

    /// <summary>
    /// Keyed by the pool's position in the server's list, not by poolId, so a reply that names a
    /// poolId has to search the values.
    /// </summary>
    public readonly Dictionary<int, HeroPoolStruct> pools = [];
    /// <summary>
    /// Keyed by puid, which is also the uid of the preview hero on the card.
    /// </summary>
    public readonly Dictionary<int, MyHerosItem> herosItemDic = [];
    public List<ServerHeroPoolAttritube> herosAttrInPoolList = [];
    /// <summary>
    /// Position of the chosen pool in pools; -1 matches no key, so SelectedPool is null until a
    /// toggle is on.
    /// </summary>
    public int curSelectIdx = -1;

    private readonly ToggleGroup poolButtons = new();

    public Dictionary<string, int> poolExtra => Cache.poolExtraCache;

    private static DataBaseManager State => DataBaseManager.Instance;

    private static ServerInfoData Cache => State.serverInfoData;

    private HeroPoolStruct? SelectedPool => pools.GetValueOrDefault(curSelectIdx);

    /// <summary>
    /// Needs herosAttrInPoolList to be set already. The count shown here is that of gold calls, and
    /// it stands only until a pool is selected.
    /// </summary>
    public void InitDatas()
    {
        UpdateAllCallCountLabel(ServerInfoData.PoolCountKey(PayType.Gold, need: 0));
        CreateHerosInPool();
    }

    public void InitButtonsData(List<ServerHeroPoolInfo> infos)
    {
        foreach (var (index, info) in infos.Index())
        {
            // The name carries the index, because ClickButton parses it back to find the pool.
            var toggle = buttonTempalte.Instantiate<Toggle>(buttonContainer);
            (toggle.Name, toggle.Text, toggle.Group) = (index.ToString(), info.title, poolButtons);
            // An icon number outside the list gives null instead of an exception.
            toggle.GetInChildren<Image>()!.Picture = buttonIcons.ElementAtOrDefault(info.icon);
            toggle.Changed = _ => ClickButton(toggle);
            pools[index] = new HeroPoolStruct(info.poolid, info.needtype, info.need, info.des, toggle);
            // Called by hand so that the toggle has its colours before its first change. The pool
            // must be stored by then, since a toggle that is on goes straight to ShowSelectedPool,
            // which looks it up.
            ClickButton(toggle);
        }

        buttonContainer.Columns = infos.Count;
        // Selection comes about through ClickButton, not by setting curSelectIdx here. An empty
        // list has no entry 0, and nothing is selected.
        pools.GetValueOrDefault(0)?.toggleButtonObj.IsOn = true;
    }

    /// <summary>
    /// Runs for a toggle that goes off too; that one is only dimmed, and the selection is left to
    /// the one that goes on.
    /// </summary>
    public void ClickButton(Toggle toggle)
    {
        toggle.GetInChildren<Image>()!.Tint = toggle.IsOn ? Colour.White : Unselected;
        toggle.Label!.Colour = toggle.IsOn ? SelectedText : Unselected;
        if (!toggle.IsOn)
            return;

        curSelectIdx = int.Parse(toggle.Name);
        ShowSelectedPool();
    }

    /// <summary>
    /// A key without an entry counts as 0 calls.
    /// </summary>
    public void UpdateAllCallCountLabel(string key) =>
        allCallCountLabel.Text = MyAPI.GetStrHadStuff("callct", poolExtra.GetValueOrDefault(key));

    public void CreateHerosInPool()
    {
        // Clearing first lets this run again after each call without doubling the cards.
        ClearAllHerosInPool();
        foreach (var record in herosAttrInPoolList)
        {
            herosItemDic[record.puid] =
                MyHerosItem.Create(heroIconTemplate, heroIconContainer, record.ToPreview(), ItemPopupType.HeroPreviewAndHire);
        }

        noheroLabelObject.Active = herosItemDic.Count == 0;
    }

    /// <summary>
    /// Cards and dictionary are emptied together; otherwise CallHeros would still judge the quality
    /// of destroyed cards.
    /// </summary>
    public void ClearAllHerosInPool()
    {
        heroIconContainer.DestroyChildren();
        herosItemDic.Clear();
    }

    public ServerHeroPoolAttritube? GetAttrInPool(int puid) => herosAttrInPoolList.Find(record => record.puid == puid);

    protected override void OnEnable()
    {
        MyEventHandler.CallUpdateHireHeroOpen();
        MyEventHandler.UpdateClickHireHeroInPool += MyEventHandler_UpdateClickHireHeroInPool;
    }

    protected override void OnStart()
    {
        // An empty pool list means that nothing has been loaded yet. The panel then stays unfilled
        // until HandlePools has stored the reply and called ShowCache.
        if (Cache.heroPubPoolCache.Count == 0)
        {
            Log.Info("缓存中没有有英雄池信息！从服务器读取！");
            Post(Actions.HeroPub.Info, new() { { "userid", State.playerData.myuid } });
        }
        else
        {
            Log.Info("缓存中有英雄池信息！从缓存中初始化！");
            ShowCache();
        }

        UISceneManager.Instance.StartTutorAt(TutorialSteps.CallOne);
    }

    protected override void OnDisable()
    {
        // The scene manager may be gone before the panel is, so the camera and menu are restored
        // only while it exists.
        if (UISceneManager.IsPresent)
        {
            UISceneManager.Instance.smoothFollowCamera.RestoreToTopDown();
            UISceneManager.Instance.ShowMainAllMenu(show: true, includeTroopControl: true);
        }

        MyEventHandler.CallUpdateHireHeroClose();
        MyEventHandler.UpdateClickHireHeroInPool -= MyEventHandler_UpdateClickHireHeroInPool;
    }

    private void ShowCache()
    {
        // Copied so that removing a hired hero here leaves the cache's list alone. The copy comes
        // first because InitDatas makes cards from it, and the buttons come last because selecting
        // a pool replaces the count that InitDatas showed.
        herosAttrInPoolList = [.. Cache.herosAttrInPoolCache];
        InitDatas();
        InitButtonsData(Cache.heroPubPoolCache);
    }

    private void ShowSelectedPool()
    {
        if (SelectedPool is not { } pool)
            return;

        // For an item pool need is the item's id and each hero costs one: need 7 gives item 7 at
        // price 1. For a gold pool need is the price: 500 gives the gold item at price 500.
        var (currencyId, price) = pool.needType switch
        {
            PayType.Item => (pool.need, 1),
            PayType.Diamond => (ItemRow.DiamondId, pool.need),
            _ => (ItemRow.GoldId, pool.need),
        };
        call1Label.Text = $"{price:N0}";
        call10Label.Text = $"{Limits.MaxHeroesPerCall * price:N0}";
        call1Icon.Picture = call10Icon.Picture = ticketIcon.Picture = State.GetStaticItemDetailById(currencyId)?.icon;
        ticketObject.Active = pool.needType == PayType.Item;
        // An item that the player does not own has no entry and shows as 0.
        ticketLabel.Text = $"{State.GetItemById(currencyId)?.curAmount ?? 0}";
        desLabel.Text = pool.des;
        UpdateAllCallCountLabel(ServerInfoData.PoolCountKey(pool.needType, pool.need));
    }
}
