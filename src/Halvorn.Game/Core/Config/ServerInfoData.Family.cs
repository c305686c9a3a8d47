namespace Halvorn;

public sealed partial class ServerInfoData
{
    public readonly List<ServerFamilyMemberDetailCache> familyMemberDetailCacheData = [];
    public ServerFamilySampleCacheData? familyCacheData;
    public ServerFamilyDetailCacheData? familyDetailCacheData;
    public List<ServerFamilyMemberCacheData> familyMemberCacheData = [];
    public List<ServerFamilyMemberCacheData> familyRequestCacheData = [];

    /// <summary>When the list arrived; a screen sets it to 0 to have the list fetched again.</summary>
    public long memberCacheTime, requestCacheTime;

    /// <summary>Whether the cached detail is only kept until a newer one arrives.</summary>
    public bool FamilyDetailIsStale { get; private set; }

    public int FamilyId => familyDetailCacheData?.fid ?? DataBaseManager.Instance.playerData.fid;

    public bool PlayerOwnsFamily => familyDetailCacheData?.onwer == DataBaseManager.Instance.playerData.myuid;

    private static long Now => DataBaseManager.Instance.curTimeStamp;

    /// <summary>Forgets a family that is no longer the player's.</summary>
    public void DropFamilyCaches()
    {
        (familyCacheData, familyDetailCacheData) = (null, null);
        memberCacheTime = requestCacheTime = 0;
        familyMemberCacheData.Clear();
        familyRequestCacheData.Clear();
        familyMemberDetailCacheData.Clear();
    }

    /// <summary>Fetches the detail again after something has changed it.</summary>
    public void RenewFamilyDetail()
    {
        FamilyDetailIsStale = true;
        HttpsManager.Instance.GetFamilyInfo(FamilyInfoType.Detail);
    }

    /// <summary>Takes the detail as the server has it now, and forgets all that was cached of another family.</summary>
    public void ReplaceFamilyDetail(string data)
    {
        var detail = ServerRequest.Unseal<ServerFamilyDetailCacheData>(data);
        if (detail.fid != familyDetailCacheData?.fid)
            DropFamilyCaches();

        detail.cacheTimeStamp = Now;
        (familyDetailCacheData, FamilyDetailIsStale, memberCacheTime) = (detail, false, 0);
    }

    public void SyncFamilySampleCacheData(string data)
    {
        if (familyCacheData != null)
            return;

        familyCacheData = ServerRequest.Unseal<ServerFamilySampleCacheData>(data);
        familyCacheData.cacheTimeStamp = Now;
    }

    public void SyncFamilyDetailCacheData(string data)
    {
        if (familyDetailCacheData != null && !FamilyDetailIsStale)
            return;

        familyDetailCacheData = ServerRequest.Unseal<ServerFamilyDetailCacheData>(data);
        familyDetailCacheData.cacheTimeStamp = Now;
        FamilyDetailIsStale = false;
    }

    /// <summary>Stores the members in the family's own order.</summary>
    public void SyncFamilyMemberCacheData(string data)
    {
        var order = familyDetailCacheData is { } detail ? Json.Read<List<int>>(detail.member) : [];
        var members = ServerRequest.Unseal<List<ServerFamilyMemberCacheData>>(data);
        familyMemberCacheData = [.. members.OrderBy(member => order.IndexOf(member.uid))];
        memberCacheTime = Now;
    }

    public void SyncFamilyRequestCacheData(string data)
    {
        familyRequestCacheData = ServerRequest.Unseal<List<ServerFamilyMemberCacheData>>(data);
        requestCacheTime = Now;
    }

    public void SyncFamilyMemberDetailCache(int _uid, string _nickname, string _level, string _lastLogin, string _gongxian)
    {
        if (GetFamilyMemberDetailCache(_uid) == null)
            familyMemberDetailCacheData.Add(new ServerFamilyMemberDetailCache(_uid, _nickname, _level, _lastLogin, _gongxian));
    }

    public ServerFamilyMemberDetailCache? GetFamilyMemberDetailCache(int uid) =>
        familyMemberDetailCacheData.Find(member => member.uid == uid);
}

/// <summary>A member's detail, in the words in which it was shown.</summary>
public sealed record ServerFamilyMemberDetailCache(int uid, string nickname, string level, string lastlogin, string gongxian);
