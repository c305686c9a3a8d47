/*
 * Fills the list of applicants from the cached request data while its cache time is above zero,
 * and otherwise asks the server. The server's answer arrives through the UpdateGetFamilyRequest
 * event, is synced into the cache, and the rows are then built from there, so both paths end in
 * the same Build call.
 */
namespace Halvorn;

/// <summary>The players who ask to join. Only the owner sees them.</summary>
public sealed class RequestMemberList : FamilyPlayerList
{
    private const int ShortestList = 4;

    public required SceneObject norequestGameObj;

    protected override void Load(int fid)
    {
        if (Caches.requestCacheTime > 0)
        {
            Log.Info($"有缓存的请求加入的成员信息，直接读取, requestCacheTime={Caches.requestCacheTime}");
            Build(Caches.familyRequestCacheData, FamilyPlayerType.Applicant);
        }
        else
        {
            Log.Info("没有缓存的请求加入的成员信息，从服务器请求");
            HttpsManager.Instance.GetFamilyRequest(fid);
        }
    }

    protected override void ShowCount(int count) => norequestGameObj.Active = count == 0;

    protected override void OnEnable()
    {
        MyEventHandler.UpdateGetFamilyRequest += MyEventHandler_UpdateGetFamilyRequest;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        MyEventHandler.UpdateGetFamilyRequest -= MyEventHandler_UpdateGetFamilyRequest;
        base.OnDisable();
    }

    private void MyEventHandler_UpdateGetFamilyRequest(string jsonData)
    {
        // A text under four characters, such as "[]", holds no applicant, so the notice is shown
        // and the cache is left as it was.
        if (jsonData.Length < ShortestList)
        {
            ShowCount(0);
            return;
        }

        Caches.SyncFamilyRequestCacheData(jsonData);
        Build(Caches.familyRequestCacheData, FamilyPlayerType.Applicant);
    }
}
