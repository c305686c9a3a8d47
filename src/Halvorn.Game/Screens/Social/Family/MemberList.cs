/*
 * Supplies FamilyPlayerList with the family's members. Load builds the page from the cache while
 * memberCacheTime is above 0; otherwise it asks the server, and the answer is synced into the
 * cache and built from there.
 */
namespace Halvorn;

/// <summary>The family's members.</summary>
public sealed class MemberList : FamilyPlayerList
{
    public required Label memberCountLabel;

    protected override void Load(int fid)
    {
        if (Caches.memberCacheTime > 0)
        {
            Log.Info($"有缓存的成员信息，直接读取 memberCacheTime={Caches.memberCacheTime}");
            Build(Caches.familyMemberCacheData, FamilyPlayerType.Member);
        }
        else
        {
            Log.Info("没有有缓存的成员信息，从服务器请求");
            HttpsManager.Instance.GetFamilyMember(fid);
        }
    }

    protected override void ShowCount(int count) => memberCountLabel.Text = $"{count}/{Caches.familyDetailCacheData?.maxmem}";

    protected override void OnEnable()
    {
        // Subscribed before the base call, because that may run Load and send the very request
        // whose answer this handler awaits.
        MyEventHandler.UpdateGetFamilyMembers += MyEventHandler_UpdateGetFamilyMembers;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        MyEventHandler.UpdateGetFamilyMembers -= MyEventHandler_UpdateGetFamilyMembers;
        base.OnDisable();
    }

    private void MyEventHandler_UpdateGetFamilyMembers(string jsonData)
    {
        Caches.SyncFamilyMemberCacheData(jsonData);
        Build(Caches.familyMemberCacheData, FamilyPlayerType.Member);
    }
}
