/*
 * Shows families that arrive through two events while the list is enabled; it sends no request
 * itself. A refresh adds its families below those already shown, whereas a search result clears
 * the list first and shows the one family found.
 */
namespace Halvorn;

/// <summary>The families that the player may ask to join.</summary>
public sealed class FamilyQuestJoinList : Behaviour
{
    public required SceneObject itemParent, noFamilyObj;
    public required Template itemPrefab;

    protected override void OnEnable()
    {
        MyEventHandler.UpdateRefreshFaimlyList += MyEventHandler_UpdateRefreshFaimlyList;
        MyEventHandler.UpdateSerachFamilyResp += MyEventHandler_UpdateSerachFamilyResp;
    }

    protected override void OnDisable()
    {
        MyEventHandler.UpdateRefreshFaimlyList -= MyEventHandler_UpdateRefreshFaimlyList;
        MyEventHandler.UpdateSerachFamilyResp -= MyEventHandler_UpdateSerachFamilyResp;
    }

    private void MyEventHandler_UpdateRefreshFaimlyList(string jsonData) =>
        Append(ServerRequest.Unseal<List<FamilyRequestListData>>(jsonData));

    private void MyEventHandler_UpdateSerachFamilyResp(string jsonData)
    {
        itemParent.DestroyChildren();
        ServerRequest.LogReply("jsonData=", jsonData);
        // Unsealed to text and parsed in a separate step, so that the decoded text can be logged
        // in between.
        var family = ServerRequest.Unseal(jsonData);
        ServerRequest.LogReply("after decode jsonData=", family);
        Append([Json.Read<FamilyRequestListData>(family)]);
    }

    private void Append(List<FamilyRequestListData> families)
    {
        // Judged by the batch that has just arrived, not by the rows already on screen.
        noFamilyObj.Active = families.Count == 0;
        foreach (var family in families)
            itemPrefab.Instantiate<FamilyListItem>(itemParent).InitDatas(family);
    }
}
