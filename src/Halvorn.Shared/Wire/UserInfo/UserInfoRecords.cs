namespace Halvorn.Shared;

/// <summary>
/// A payment with something attached. A shop purchase attaches the item id, and puts a new piece's uid in the filler.
/// </summary>
public sealed class ServerUseInUserData
{
    public int userid;
    public string ukey = "";
    public int type; // PayType
    public int amount;
    public int hadAttach;
    public string attach = "";
    public int rdm;
}

/// <summary>The outcome of a payment.</summary>
public sealed class UseInServerRespExtraData
{
    public int type; // PayType
    public int amount;
    public int status; // 1 when accepted
}

/// <summary>What using an item gave.</summary>
public sealed class UseItemInServerRespExtraData
{
    public int itd;
    public int ct;
    public int type; // ItemYield
    public int amount;
    public List<int[]> items = []; // [item id, count]
}

/// <summary>Asks for another head picture.</summary>
public sealed class ServerEditPicUserInfo
{
    public int userid;
    public string ukey = "";
    public int pic;
    public int rdm;
}

/// <summary>The head picture granted, and the day of the month on which it was.</summary>
public sealed class ServerEditPicResp
{
    public int pic;
    public int day;
}
