/*
 * Keeps the rows of a player page, while a subclass supplies Load and ShowCount. OnEnable empties
 * the page and calls Load, which leads to Build either at once from the cache or later, when the
 * server answers. UpdateFamilyMemberActions takes a single row away without rebuilding the page.
 */
namespace Halvorn;

/// <summary>A page of players in the family panel. Each opening draws it from its cache, or asks when that is stale.</summary>
public abstract class FamilyPlayerList : Behaviour
{
    public required SceneObject itemUIParent;
    public required Template itemPrefab;

    /// <summary>
    /// Matches the children of itemUIParent, so rows and objects must be added and removed together
    /// for the count to hold.
    /// </summary>
    private readonly List<FamilyPlayerInfoItem> rows = [];

    protected static ServerInfoData Caches => DataBaseManager.Instance.serverInfoData;

    protected abstract void Load(int fid);

    protected abstract void ShowCount(int count);

    protected void Build(List<ServerFamilyMemberCacheData> players, FamilyPlayerType type)
    {
        Clear();
        foreach (var player in players)
        {
            var row = itemPrefab.Instantiate<FamilyPlayerInfoItem>(itemUIParent);
            row.InitDatas(player.nickname, player.pic, player.uid, type);
            rows.Add(row);
        }

        ShowCount(rows.Count);
    }

    protected override void OnEnable()
    {
        MyEventHandler.UpdateFamilyMemberActions += MyEventHandler_UpdateFamilyMemberActions;
        Clear();
        // A player without a family, or whose family detail is not cached, gets an empty page and
        // no request.
        if (DataBaseManager.Instance.playerData.fid > 0 && Caches.familyDetailCacheData is { } family)
            Load(family.fid);
    }

    protected override void OnDisable() => MyEventHandler.UpdateFamilyMemberActions -= MyEventHandler_UpdateFamilyMemberActions;

    private void Clear()
    {
        itemUIParent.DestroyChildren();
        rows.Clear();
    }

    private void MyEventHandler_UpdateFamilyMemberActions(int uid)
    {
        // The event names only a uid, so a list without that player ignores it.
        if (rows.Find(row => row.playerUid == uid) is not { } gone)
            return;

        rows.Remove(gone);
        gone.Object.Destroy();
        ShowCount(rows.Count);
    }
}
