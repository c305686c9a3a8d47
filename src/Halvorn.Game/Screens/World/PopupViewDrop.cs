/*
 * Shows a cell for each item that a map can drop. InitDropView takes the ids from the cache in
 * serverInfoData if it has them; otherwise it sends a request, and HandleResponseData later pulls
 * the ids out of the reply and caches them. Both paths end in CreateCells. The reply carries no
 * map id that this code reads, so curMid holds it between request and reply.
 */
namespace Halvorn;

/// <summary>What a map can drop.</summary>
public sealed class PopupViewDrop : Behaviour
{
    public required SceneObject listContainer;
    public required Template itemUIObject;
    public int curMid;

    private static DataBaseManager State => DataBaseManager.Instance;

    public void InitDropView(int mid)
    {
        curMid = mid;
        if (State.serverInfoData.GetViewDropData(mid) is { } cached)
        {
            Log.Info("有缓存，直接读取");
            CreateCells(cached.ids);
            return;
        }

        Log.Info("没有缓存，需要请求读取");
        new ServerRequest(Actions.Maps.PreviewDrops)
        {
            Form = { { "data", ServerRequest.Seal(new ServerGetMapUserInfo { wmid = mid, v = ServerRequest.Filler() }) } },
            Owner = this,
            OnReply = HandleResponseData,
        }.Send();
    }

    private void HandleResponseData(string data)
    {
        var reply = ServerRequest.Unseal<ServerExtraMapResponse>(data);
        if (reply.status != Status.Maps.Details)
            return;

        var tables = Json.Read<List<ServerMapDataDropList>>(reply.extraData).SelectMany(boss => boss.dp);
        // Only the first number of a row counts, as the item id: rows starting 5, 0 and 5 give the
        // single id 5.
        var ids = tables.SelectMany(table => table.it).Select(row => row[0]).Where(id => id != 0).Distinct().ToList();
        // An empty result is not cached here.
        if (ids.Count > 0)
            State.serverInfoData.SyncViewDropData(curMid, ids);
        CreateCells(ids);
    }

    private void CreateCells(List<int> ids)
    {
        // OfType drops nulls and whatever is not a MyItem, so such an id gets no cell.
        foreach (var item in ids.Select(State.GetStaticItemOrEquipment).OfType<MyItem>())
        {
            if (Log.Verbose)
                Log.Info($"create item id={item.itemId}");
            MyInventoryItem.CreateView(itemUIObject, listContainer, item);
        }
    }
}
