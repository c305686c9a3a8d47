namespace Halvorn.Shared;

/// <summary>A member of a family, or a player who asks to join it.</summary>
public sealed class ServerFamilyMemberCacheData
{
    public int uid;
    public string nickname = "";
    public int pic;
}

/// <summary>What a family sees of one player.</summary>
public sealed class FamilyPlayerInfoData
{
    public int lv; // the best hero's level
    public string lg = ""; // last login, in the form of Protocol.TimeFormat
    public int gx; // contribution
}

/// <summary>An action on a member or an applicant. An exchange names its item as the target.</summary>
public sealed class FamilyActionsData
{
    public int fid;
    public int ownerUid;
    public string ownerUkey = "";
    public int targetUid;
    public int type;
    public int rdm;
}
